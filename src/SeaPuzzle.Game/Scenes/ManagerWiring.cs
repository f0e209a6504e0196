/*
 * Builds a puzzle scene's completion manager from its table row. The script gets its pieces, two
 * balloon sets with their lanes, scene objects and language clips, and only then joins a new
 * object. Pieces and scene objects must exist beforehand, as they are only looked up here.
 */
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Scenes;

/// <summary>Puts a scene's completion manager on its object and fills its fields from the scene.</summary>
public static class ManagerWiring
{
    /// <summary>Balloons: the first set in warm colours, the second in cool ones.</summary>
    static readonly int[] warm = [0, 1, 2, 3];
    static readonly int[] cool = [4, 5, 6, 7];

    public static Script Add(World w, ManagerMember row, IReadOnlyList<PuzzlePiece> pieces,
        IReadOnlyDictionary<string, SceneObject?> objects, Func<int, Clip>? nameClip)
    {
        var o = w.Create(row.ClassName);
        var script = ManagerScripts.Create(row);
        var classes = row.IsFourPicture ? BalloonMembers.FourPictureScenes : BalloonMembers.LabelledScenes;
        var size = Canvas.SizeOf(SharedArt.Balloon(0), 0.8f);
        var pop = BalloonTemplates.PopEffect(SharedArt.PopEffect, Canvas.SizeOf(SharedArt.PopEffect, 0.8f), Layers.Effect);
        var first = BalloonTemplates.Balloon(classes.FirstSet, i => SharedArt.Balloon(warm[i % warm.Length]), size, Layers.Balloon, SharedArt.Pop, pop);
        // The remainder wraps the colours: an i of 5 gives cool[1], colour 5.
        var second = BalloonTemplates.Balloon(classes.SecondSet, i => SharedArt.Balloon(cool[i % cool.Length]), size, Layers.Balloon, SharedArt.Pop, pop);
        var all = pieces.ToArray();

        ISceneManager manager = script;
        manager.SetPieces(all);
        // Whole-picture fields that are missing or null are skipped, whereas the home field below
        // must have an object.
        var picture = BalloonLanes.Around(row.WholePictureFields.Select(objects.GetValueOrDefault).OfType<SceneObject>().Select(o => Board.KeepOut(o, 0)));
        var (left, right) = BalloonLanes.For(picture, Board.KeepOut(objects[row.HomeField]!, 0), size, BalloonDrift.DefaultSway);
        manager.Balloons.Set(first, left, second, right);
        // A name absent from objects leaves its field untouched; one present with null is still
        // written.
        foreach (var name in manager.Fields.Names.ToArray())
            if (objects.TryGetValue(name, out var value))
                manager.Fields.Set(name, value);
        if (manager.NameClips is { } clips)
        {
            // nameClip may be null only for managers without NameClips.
            foreach (int n in Languages.Numbers)
                clips.Of(n) = nameClip!(n);
        }
        if (script is FourPictureManager four)
            four.alkis = SharedArt.Applause;
        // Attached last, so the object receives a script whose fields are already filled.
        o.Add(script);
        return script;
    }
}
