using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Scenes;

/// <summary>Which creatures a puzzle scene shows: a labelled level its one named animal, a four-picture scene four.</summary>
public static class SceneCreatures
{
    // The content's four-picture sets come in the order of the game's four-picture scenes.
    static readonly Dictionary<SceneKey, int> fourPictureIndex = LevelTable.All
        .Where(r => r.IsFourPicture).Select((r, i) => (r.Scene, i)).ToDictionary(p => p.Scene, p => p.i);

    public static IReadOnlyList<Creature> Of(SceneKey key) =>
        key.Kind == SceneKind.Level && LevelTable.IsLabelledLevel(key.Number) ? [CreatureTable.ForLevel(key.Number)] : FourOf(key);

    /// <summary>The four creatures of a four-picture scene, in picture order.</summary>
    public static IReadOnlyList<Creature> FourOf(SceneKey key) =>
        fourPictureIndex.TryGetValue(key, out var i)
            ? CreatureTable.FourPictureSets[i]
            : throw new ArgumentOutOfRangeException(nameof(key), key, "not a four-picture scene");

    /// <summary>The seed a four-picture scene's pictures are made with; interludes apart from levels.</summary>
    public static int FourPictureSeed(SceneKey key) => key.Kind == SceneKind.Interlude ? 1000 + key.Number : key.Number;
}
