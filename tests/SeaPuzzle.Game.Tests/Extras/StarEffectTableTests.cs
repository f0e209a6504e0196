/*
 * Checks that the star-effect table gives each level and interlude one class, and that oddly
 * spelled class names stay as they are. `Irregular` serves two tests: one looks its rows up by
 * scene and by class name, the other takes its scenes as the exact set of exceptions to the naming
 * rule. The last test pins the default and the field order the classes share.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras;

public class StarEffectTableTests
{
    [Fact]
    public void Every_piece_scene_has_exactly_one_class_and_no_other_scene_has_one()
    {
        // 139 levels (1 to 140 without 21) and 31 interludes make 170.
        Assert.Equal(170, StarEffectMembers.All.Count);
        Assert.Equal(170, StarEffectMembers.All.Select(m => m.ClassName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(LevelTable.All.Select(r => r.Scene).ToHashSet(), StarEffectMembers.All.Select(m => m.Scene).ToHashSet());
        Assert.Null(StarEffectMembers.ForScene(SceneKey.Page(1)));
        Assert.Null(StarEffectMembers.ForScene(SceneKey.Level(21)));
    }

    /// <summary>
    /// A number inside a name is no guide to its scene: level 2 owns the name ending in `sahne1`.
    /// </summary>
    public static TheoryData<SceneKind, int, string> Irregular => new()
    {
        { SceneKind.Level, 1, "puzzleparcasi" },
        { SceneKind.Level, 2, "puzzleparcasisahne1" },
        { SceneKind.Level, 4, "PuzzleParcasisahne4" },
        { SceneKind.Level, 5, "puzleparcasisahne5" },
        { SceneKind.Level, 6, "puzleparcasisahne6" },
        { SceneKind.Level, 9, "puzleparcasisahne9" },
        { SceneKind.Level, 11, "puzleparcasisahne11" },
        { SceneKind.Level, 42, "puzzleparcasi_sahne42" },
        { SceneKind.Level, 44, "puzzleparcasi_sahne44" },
        { SceneKind.Interlude, 14, "puzzleparcasiarsahne14" },
        { SceneKind.Interlude, 31, "puzulparcasiarasahne31" },
    };

    [Theory]
    [MemberData(nameof(Irregular))]
    public void Irregular_names_are_kept_as_given(SceneKind kind, int number, string className)
    {
        var scene = new SceneKey(kind, number);
        Assert.Equal(className, StarEffectMembers.ForScene(scene)?.ClassName);
        Assert.Equal(scene, StarEffectMembers.ByClass(className)?.Scene);
    }

    [Fact]
    public void Every_other_class_follows_the_scene_naming_rule()
    {
        var irregular = Irregular.Select(row => new SceneKey((SceneKind)row[0], (int)row[1])).ToHashSet();
        var offRule = StarEffectMembers.All
            .Where(m => m.ClassName != (m.Scene.Kind == SceneKind.Level
                ? $"puzzleparcasisahne{m.Scene.Number}"
                : $"puzzleparcasiarasahne{m.Scene.Number}"))
            .Select(m => m.Scene)
            .ToHashSet();
        // Set equality works both ways: a new odd spelling fails, and so does a listed scene whose
        // name follows the rule.
        Assert.Equal(irregular, offRule);
    }

    [Fact]
    public void Every_class_defaults_to_the_float_nearest_one_hundredth()
    {
        // The constant is the bit pattern of 0.01f; comparing bits allows no rounding difference.
        Assert.All(StarEffectMembers.All, m =>
            Assert.Equal(0x3C23D70A, BitConverter.SingleToInt32Bits(m.KabulMesafesi)));
        Assert.Equal(["dogruYer", "kabulMesafesi", "YildizEfektiPrefab", "yerlesti"], StarEffectFields.DeclaredOrder);
    }
}
