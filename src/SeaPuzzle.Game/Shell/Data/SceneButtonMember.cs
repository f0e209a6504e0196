using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// One scene-button class: its case-sensitive class name, its field and routine names, its fixed target,
/// the scene it lives on and, for a launch button, the scene it opens.
/// </summary>
public sealed record SceneButtonMember(
    string ClassName,
    ButtonNames Names,
    SceneTarget Target,
    ButtonRole Role,
    SceneKey On,
    SceneKey? Opens = null);
