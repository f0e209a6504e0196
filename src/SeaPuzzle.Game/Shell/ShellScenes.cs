using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Shell;

/// <summary>Turns the game's scene list into the engine's, with a builder for each scene.</summary>
public static class ShellScenes
{
    /// <summary>
    /// The engine's list in build-index order, each scene under its listed name, so loads by index and
    /// by name reach the same scenes the buttons expect.
    /// </summary>
    public static SceneList BuildList(Func<ListedScene, Action<World>> builderFor)
    {
        ArgumentNullException.ThrowIfNull(builderFor);
        var list = new SceneList();
        foreach (var listed in SceneListMembers.All)
            list.Add(listed.Name, builderFor(listed));
        return list;
    }
}
