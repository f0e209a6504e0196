using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// One entry of the scene list. <see cref="NameFixed"/> marks the names that buttons load; the other
/// scenes are loaded by build index only and carry names of our own.
/// </summary>
public sealed record SceneListMember(int BuildIndex, string Name, SceneKey Key, bool NameFixed);
