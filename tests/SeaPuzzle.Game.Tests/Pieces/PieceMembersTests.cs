/*
 * Checks the table of puzzle pieces, `PieceMembers`: which class, manager, home field, snap
 * distance, labels and declared fields belong to each level and interlude. Sweeps over the whole
 * table test the general rules, with exceptions listed by level number, and theories pin single
 * rows. Labels are looked at from two sides, by position in the hiding order and by language
 * number through `LabelName`, and both must give the same name. The expectations are written out
 * here, apart from the scene lists, which come from `LevelTable`.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Pieces;

public class PieceMembersTests
{
    /// <summary>
    /// The `!` only quiets the compiler: a level without a piece, such as 21, comes back null and
    /// fails where the result is used.
    /// </summary>
    private static PieceMember Level(int n) => PieceMembers.ByScene(SceneKey.Level(n))!;

    [Fact]
    public void Every_level_and_interlude_has_one_piece_class_under_a_unique_name()
    {
        var all = PieceMembers.All;
        Assert.Equal(170, all.Count);
        Assert.Equal(129, all.Count(m => m.Labels is not null));
        // The 41 are the ten four-picture levels and the 31 interludes; with the 129 labelled
        // pieces they make 170.
        Assert.Equal(41, all.Count(m => m.IsFourPicture));
        Assert.Equal(170, all.Select(m => m.ClassName).Distinct(StringComparer.Ordinal).Count());
        // Ordinal comparison is needed: `PuzzleManager` of level 1 and `puzzlemanager` of level 2
        // differ in case alone and would otherwise count as one.
        Assert.Equal(170, all.Select(m => m.ManagerClass).Distinct(StringComparer.Ordinal).Count());

        var expectedScenes = LevelTable.All.Select(r => r.Scene);
        Assert.Equal(expectedScenes.ToHashSet(), all.Select(m => m.Scene).ToHashSet());
        Assert.All(LevelTable.LabelledLevels, n => Assert.NotNull(Level(n).Labels));
        // Looking a member up by its own name or scene must return that very instance, so no entry
        // can hide another under the same key.
        Assert.All(all, m => Assert.Same(m, PieceMembers.ByClass(m.ClassName)));
        Assert.All(all, m => Assert.Same(m, PieceMembers.ByScene(m.Scene)));

        // Keys are exact: no level 21, and odd spellings are not corrected.
        Assert.Null(PieceMembers.ByScene(SceneKey.Level(21)));
        Assert.Null(PieceMembers.ByClass("puzzlepiece"));
        Assert.Null(PieceMembers.ByClass("dragdropsahne4"));
    }

    [Fact]
    public void Names_follow_the_per_scene_pattern_except_the_named_copies()
    {
        // These dictionaries hold the exceptions alone; a level not listed falls back to the
        // pattern with its number. Level 5 shows that the two are independent: its class follows
        // the pattern, its manager does not.
        var ownClass = new Dictionary<int, string>
        {
            [1] = "PuzzlePiece",
            [2] = "dragdrop_sahne2",
            [4] = "drogdropsahne4",
            [7] = "dragdrop_sahne7",
            [42] = "dragdrop_sahne42",
        };
        var ownManager = new Dictionary<int, string>
        {
            [1] = "PuzzleManager",
            [2] = "puzzlemanager",
            [3] = "PuzzleManagersahne3",
            [5] = "puzzelmanagersahne5",
        };
        foreach (var m in PieceMembers.All)
        {
            var n = m.Scene.Number;
            // Interludes are settled first because their numbers overlap with the levels:
            // interlude 2 must not pick up the exceptions of level 2.
            if (m.Scene.Kind == SceneKind.Interlude)
            {
                Assert.Equal(($"dragdroparasahne{n}", $"puzzlemanagerarasahne{n}", $"home_arasahne{n}"),
                    (m.ClassName, m.ManagerClass, m.HomeField));
                continue;
            }
            Assert.Equal(SceneKind.Level, m.Scene.Kind);
            Assert.Equal(ownClass.GetValueOrDefault(n, $"dragdropsahne{n}"), m.ClassName);
            Assert.Equal(ownManager.GetValueOrDefault(n, $"puzzlemanagersahne{n}"), m.ManagerClass);
            Assert.Equal(n == 1 ? "home_genel_0" : $"home_sahne{n}", m.HomeField);
        }
    }

    [Fact]
    public void Snap_defaults_follow_the_level_groups()
    {
        int[] half = [2, 4, 5, 6, 10, 12, 15];
        foreach (var m in PieceMembers.All)
        {
            var n = m.Scene.Number;
            // The order of the cases matters. Four-picture pieces come first, or levels 60 and 61
            // would get 1.0 from the `n >= 42` case, and interludes 5 and 7 would get the values
            // of the levels with those numbers.
            var expected = m.IsFourPicture ? 0.3f
                : half.Contains(n) ? 0.5f
                : n == 7 ? 0.2f
                : n >= 42 ? 1.0f
                : 0.3f;
            // `Assert.True` with a message names the class that failed, which a plain comparison
            // inside the loop would not.
            Assert.True(expected == m.SnapDefault, $"{m.ClassName}: {m.SnapDefault}");
        }
    }

    /// <summary>
    /// The gaps between the ranges are level 21 and the four-picture levels 34 to 41, 60 and 61;
    /// the ranges hold 20 + 1 + 11 + 2 + 16 + 79 = 129 levels. This has to stay a computed
    /// property: static fields are initialised in textual order, so a field here would pick up the
    /// two arrays below while they are still null.
    /// </summary>
    public static TheoryData<int, int, LabelForm, int[]> FormRanges => new()
    {
        { 1, 20, LabelForm.LanguageFirst, TemplateOrder },
        { 22, 22, LabelForm.LanguageFirst, TemplateOrder },
        { 23, 33, LabelForm.StemFirstTr, StemFirstOrder },
        { 42, 43, LabelForm.StemFirstTr, StemFirstOrder },
        { 44, 59, LabelForm.StemFirstTur, StemFirstOrder },
        { 62, 140, LabelForm.StemFirstTur, StemFirstOrder },
    };

    /// <summary>
    /// The index is the place in the hiding order and the value is the language number: place 0
    /// holds 17, which is `tr_denizkap_0` in level 1. Both arrays name each of the 18 languages
    /// once.
    /// </summary>
    private static readonly int[] TemplateOrder = [17, 1, 6, 2, 3, 4, 5, 7, 8, 14, 12, 18, 13, 9, 10, 11, 15, 16];
    private static readonly int[] StemFirstOrder = [14, 15, 10, 11, 12, 17, 4, 9, 5, 1, 6, 2, 18, 7, 16, 13, 8, 3];

    [Theory]
    [MemberData(nameof(FormRanges))]
    public void Labels_of_each_range_have_its_form_and_hiding_order(int first, int last, LabelForm form, int[] order)
    {
        foreach (var n in LevelTable.LabelledLevels.Where(n => n >= first && n <= last))
        {
            var labels = Level(n).Labels!;
            Assert.Equal(form, labels.Form);
            Assert.Equal(order, labels.InHidingOrder.Select(l => l.LanguageNumber));
            Assert.Equal(18, labels.InHidingOrder.Select(l => l.Name).Distinct(StringComparer.Ordinal).Count());
            // In the language-first form the code leads, as in `eng_denizkap_0`, so checking the
            // end is enough. In the other forms it sits in the middle, as in `ws_jap_0`, so both
            // ends are checked.
            Assert.All(labels.InHidingOrder, l => Assert.True(
                form == LabelForm.LanguageFirst
                    ? l.Name.EndsWith($"_{labels.Stem}_0", StringComparison.Ordinal)
                    : l.Name.StartsWith($"{labels.Stem}_", StringComparison.Ordinal) && l.Name.EndsWith("_0", StringComparison.Ordinal),
                l.Name));
        }
    }

    /// <summary>
    /// Positions count from 0 and languages from 1. For level 45, position 9 of `StemFirstOrder`
    /// holds language 1, hence `cf_ing_0`. The code of one language can change between levels:
    /// language 10 is `norvec` in level 4 and `nor` in level 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 17, "tr_denizkap_0")]
    [InlineData(1, 1, 1, "eng_denizkap_0")]
    [InlineData(1, 11, 18, "arab_denizkap_0")]
    [InlineData(1, 17, 16, "cince_denizkap_0")]
    [InlineData(4, 14, 10, "norvec_jely_0")]
    [InlineData(5, 14, 10, "nor_yen_0")]
    [InlineData(16, 14, 10, "nor_mor_0")]
    [InlineData(10, 1, 1, "eng_is_0")]
    [InlineData(23, 0, 14, "ws_jap_0")]
    [InlineData(23, 2, 10, "ws_nor_0")]
    [InlineData(23, 5, 17, "ws_tr_0")]
    [InlineData(23, 17, 3, "ws_fr_0")]
    [InlineData(25, 5, 17, "mors_tr_0")]
    [InlineData(44, 5, 17, "bt_tur_0")]
    [InlineData(45, 5, 17, "cf_tur_0")]
    [InlineData(45, 9, 1, "cf_ing_0")]
    [InlineData(52, 5, 17, "mors_tur_0")]
    [InlineData(53, 0, 14, "orca_jap_0")]
    [InlineData(53, 12, 18, "orca_arab_0")]
    [InlineData(105, 0, 14, "devkalamar_jap_0")]
    [InlineData(105, 17, 3, "devkalamar_fr_0")]
    [InlineData(114, 5, 17, "kb_tur_0")]
    [InlineData(114, 11, 2, "kb_alm_0")]
    [InlineData(120, 7, 9, "ork_isv_0")]
    [InlineData(124, 14, 16, "btuna_cin_0")]
    public void Known_labels_sit_at_their_place_in_the_hiding_order(int level, int position, int language, string name)
    {
        var member = Level(level);
        Assert.Equal(new LanguageLabel(language, name), member.Labels!.InHidingOrder[position]);
        // The lookup by language must agree with the entry found by position.
        Assert.Equal(name, member.LabelName(language));
    }

    /// <summary>
    /// The array lists the languages whose names differ between the two levels. The last two pairs
    /// straddle the change from `tr` to `tur` at level 44, so language 17 differs: `mors_tr_0` in
    /// level 25, `mors_tur_0` in level 52.
    /// </summary>
    public static TheoryData<int, int, int[]> SharedStems => new()
    {
        { 13, 22, [] },
        { 31, 42, [] },
        { 49, 50, [] },
        { 62, 64, [] },
        { 100, 103, [] },
        { 117, 130, [] },
        { 44, 99, [] },
        { 25, 52, [17] },
        { 27, 100, [17] },
    };

    [Theory]
    [MemberData(nameof(SharedStems))]
    public void Levels_sharing_a_stem_look_up_the_same_names_but_where_the_turkish_code_differs(int a, int b, int[] differing)
    {
        for (var language = 1; language <= 18; language++)
        {
            var (nameA, nameB) = (Level(a).LabelName(language), Level(b).LabelName(language));
            if (differing.Contains(language))
            {
                // A listed language must really differ, so a row cannot keep an exception that no
                // longer holds.
                Assert.NotEqual(nameA, nameB);
            }
            else
            {
                Assert.Equal(nameA, nameB);
            }
        }
    }

    [Fact]
    public void Open_label_names_are_decided_once_and_used()
    {
        var decided = PieceMembers.All.Where(m => m.Labels?.Choice is not null).ToList();
        // This compares a sequence, so the table must also list these three levels in ascending
        // order.
        Assert.Equal([5, 16, 44], decided.Select(m => m.Scene.Number));
        Assert.All(decided, m =>
        {
            var choice = m.Labels!.Choice!;
            Assert.Equal(choice.Chosen, m.LabelName(choice.LanguageNumber));
            // The rejected spelling must not turn up under any language of that level, or the
            // choice would have been made in one place and ignored in another.
            Assert.DoesNotContain(m.Labels.InHidingOrder, l => l.Name == choice.Alternative);
        });
        // Asking for a label that does not exist gives null instead of an exception, both for a
        // piece without labels and for language 0.
        Assert.All(PieceMembers.All.Where(m => m.IsFourPicture), m => Assert.Null(m.LabelName(1)));
        Assert.Null(Level(1).LabelName(0));
    }

    [Fact]
    public void Declared_fields_hold_each_field_of_the_class_once()
    {
        // These nine fields are common to all pieces. A plain level adds its picture and home
        // field for 11, levels 2 and 6 add an extra field for 12, and a four-picture piece has 9 +
        // 4 + 1 = 14.
        string[] shared =
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "isPlaced"];
        foreach (var m in PieceMembers.All)
        {
            var own = m.PictureFields.Append(m.HomeField);
            if (m.ExtraField is not null)
            {
                own = own.Append(m.ExtraField);
            }
            // Sorting both sides leaves the order out but still catches a field that is missing,
            // unknown or declared twice.
            Assert.Equal(shared.Concat(own).Order(StringComparer.Ordinal), m.DeclaredFields.Order(StringComparer.Ordinal));
            Assert.Equal(m.IsFourPicture ? 4 : 1, m.PictureFields.Count);
        }
    }

    /// <summary>
    /// The order needs rows of its own because the class-specific fields have no fixed place: level
    /// 5 declares its picture before `correctSound`, and level 2 puts its home field after
    /// `isPlaced`.
    /// </summary>
    public static TheoryData<SceneKey, string, PieceVariant, string?, string[]> FieldRows => new()
    {
        { SceneKey.Level(1), "PuzzlePiece", PieceVariant.None, null,
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "home_genel_0", "agenel", "isPlaced"] },
        { SceneKey.Level(2), "dragdrop_sahne2", PieceVariant.Level2, "sound_sahne2",
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "sound_sahne2", "balina_genel_0", "isPlaced", "home_sahne2"] },
        { SceneKey.Level(5), "dragdropsahne5", PieceVariant.None, null,
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "yen_genel_0", "correctSound", "wrongSound", "audioSource", "home_sahne5", "isPlaced"] },
        { SceneKey.Level(6), "dragdropsahne6", PieceVariant.Level6, "sound_sahne6",
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "yunus_genel_0", "sound_sahne6", "home_sahne6", "isPlaced"] },
        { SceneKey.Level(114), "dragdropsahne114", PieceVariant.None, null,
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "home_sahne114", "katilbalina2_genel", "isPlaced"] },
        { SceneKey.Interlude(7), "dragdroparasahne7", PieceVariant.FourPicture, null,
            ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource", "home_arasahne7", "a1genel", "a2genel", "a3genel", "a4genel", "isPlaced"] },
    };

    [Theory]
    [MemberData(nameof(FieldRows))]
    public void Spot_rows_declare_their_fields_in_order(SceneKey scene, string className, PieceVariant variant, string? extra, string[] fields)
    {
        var m = PieceMembers.ByScene(scene)!;
        Assert.Equal((className, variant, extra), (m.ClassName, m.Variant, m.ExtraField));
        // Unlike the sorted sweep over the whole table, this comparison fails when two fields
        // merely swap places.
        Assert.Equal(fields, m.DeclaredFields);
    }
}
