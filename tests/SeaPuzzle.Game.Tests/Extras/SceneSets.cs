using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Tests.Extras;

/// <summary>The game's scene sets, written out independently of the tables under test.</summary>
internal static class SceneSets
{
    public static readonly int[] FourPictureLevels = [34, 35, 36, 37, 38, 39, 40, 41, 60, 61];

    public static readonly int[] Levels = [.. Enumerable.Range(1, 140).Where(n => n != 21)];

    public static readonly int[] LabelledLevels = [.. Levels.Except(FourPictureLevels)];

    public static IEnumerable<SceneKey> PieceScenes =>
        Levels.Select(SceneKey.Level).Concat(Enumerable.Range(1, 31).Select(SceneKey.Interlude));
}
