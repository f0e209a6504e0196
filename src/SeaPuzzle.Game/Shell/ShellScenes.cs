using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Shell;

/// <summary>Turns the game's scene list into the engine's, with a builder for each scene.</summary>
public static class ShellScenes
{
    /// <summary>
    /// The engine's list in build-index order, each scene under its listed name, so loads by index and
    /// by name reach the same scenes the buttons expect.
    /// </summary>
    /// <param name="preparerFor">Makes a scene's content ahead of its load, if the scene has such work.</param>
    public static SceneList BuildList(Func<SceneListMember, Action<World>> builderFor, Func<SceneListMember, Func<IReadOnlyList<Picture>>?>? preparerFor = null)
    {
        ArgumentNullException.ThrowIfNull(builderFor);
        var list = new SceneList();
        foreach (var listed in SceneListMembers.All)
            list.Add(listed.Name, builderFor(listed), preparerFor?.Invoke(listed));
        return list;
    }
}
