namespace SeaPuzzle.Engine;

/// <summary>
/// One scene of the list: its build index is its position. <paramref name="Prepare"/>, when given, makes
/// ahead of a load, on any thread, what the build would otherwise have to make, and returns the
/// pictures the scene shows when it starts; it touches no scene and no world.
/// </summary>
public sealed record SceneEntry(int BuildIndex, string Name, Action<World> Build, Func<IReadOnlyList<Picture>>? Prepare = null);
