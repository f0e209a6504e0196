using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>A link-button class: opens <see cref="DefaultAddress"/> (its <c>playStoreURL</c> default) outside the game.</summary>
public sealed record LinkButtonMember(string ClassName, SceneKey On, string DefaultAddress);
