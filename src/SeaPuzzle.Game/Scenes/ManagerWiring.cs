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
        var pop = EffectTemplates.PopEffect;
        var first = BalloonTemplates.Balloon(classes.FirstSet, i => SharedArt.Balloon(warm[i % warm.Length]), size, Layers.Balloon, SharedArt.Pop, pop);
        var second = BalloonTemplates.Balloon(classes.SecondSet, i => SharedArt.Balloon(cool[i % cool.Length]), size, Layers.Balloon, SharedArt.Pop, pop);
        var a = BalloonMembers.FirstSetArea;
        var b = BalloonMembers.SecondSetArea;
        var all = pieces.ToArray();

        switch (script)
        {
            case PuzzleManager m:
                m.allPieces = all;
                Fill(m.Fields, objects);
                for (int n = 1; n <= 18; n++)
                    m.NameClip(n) = nameClip!(n);
                (m.balloonPrefab, m.spawnAreaMin, m.spawnAreaMax) = (first, a.Min, a.Max);
                (m.balloonPrefab2, m.spawnAreaMin2, m.spawnAreaMax2) = (second, b.Min, b.Max);
                break;
            case puzzlemanagersahne22 m:
                m.allPieces = all;
                Fill(m.Fields, objects);
                for (int n = 1; n <= 18; n++)
                    m.NameClip(n) = nameClip!(n);
                (m.balloonPrefab, m.spawnAreaMin, m.spawnAreaMax) = (first, a.Min, a.Max);
                (m.balloonPrefab2, m.spawnAreaMin2, m.spawnAreaMax2) = (second, b.Min, b.Max);
                break;
            case FourPictureManager m:
                m.allPieces = all;
                Fill(m.Fields, objects);
                m.alkis = SharedArt.Applause;
                (m.balloonPrefab, m.spawnAreaMin, m.spawnAreaMax) = (first, a.Min, a.Max);
                (m.balloonPrefab2, m.spawnAreaMin2, m.spawnAreaMax2) = (second, b.Min, b.Max);
                break;
            default:
                throw new InvalidOperationException($"no wiring for {script.GetType().Name}");
        }
        o.Add(script);
        return script;
    }

    static void Fill(Core.SceneFields fields, IReadOnlyDictionary<string, SceneObject?> objects)
    {
        foreach (var name in fields.Names.ToArray())
            if (objects.TryGetValue(name, out var value))
                fields.Set(name, value);
    }
}
