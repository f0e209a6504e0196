/*
 * Pins the table of completion managers, which holds one row for each level or interlude scene.
 * Some tests walk the whole table and check rules that tie a row to LevelTable, the label codes
 * and the declared clip fields; the theories check chosen levels or blocks against literal values.
 * A broken naming rule and a slip in a single row therefore tend to show up in different tests.
 * Rows are fetched by scene or class name and read directly, so no scene is built and no order of
 * tests matters.
 */
using System.Text.RegularExpressions;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Tests.Core;

namespace SeaPuzzle.Game.Tests.Completion;

public partial class ManagerMembersTests
{
    /// <summary>
    /// The lookup gives null for a scene without a row, such as level 21, and the null-forgiving
    /// mark hides that from the compiler. Pass only numbers known to have a row, or the test ends
    /// in a null reference instead of a clear assertion.
    /// </summary>
    private static ManagerMember Level(int n) => ManagerMembers.ByScene(SceneKey.Level(n))!;

    private static ManagerMember Of(SceneKind kind, int n) => ManagerMembers.ByScene(new SceneKey(kind, n))!;

    [Fact]
    public void Every_level_and_interlude_has_one_manager_under_unique_case_sensitive_names()
    {
        var all = ManagerMembers.All;
        // The two kinds add up to the whole, 129 + 41 = 170. Adding a scene means changing the
        // total and one of the parts.
        Assert.Equal(170, all.Count);
        Assert.Equal(129, all.Count(m => m.Labels is not null));
        Assert.Equal(41, all.Count(m => m.IsFourPicture));
        // Ordinal comparison counts names that differ only in case as different, which matches the
        // lookups below.
        Assert.Equal(170, all.Select(m => m.ClassName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(170, all.Select(m => m.PieceClass).Distinct(StringComparer.Ordinal).Count());

        // Sets are compared, so the table may list its scenes in another order than LevelTable.
        Assert.Equal(LevelTable.All.Select(r => r.Scene).ToHashSet(), all.Select(m => m.Scene).ToHashSet());
        Assert.All(LevelTable.LabelledLevels, n => Assert.NotNull(Level(n).Labels));
        // Same rather than Equal: a lookup must hand back the row instance held in All, not an
        // equal copy.
        Assert.All(all, m => Assert.Same(m, ManagerMembers.ByClass(m.ClassName)));
        Assert.All(all, m => Assert.Same(m, ManagerMembers.ByPieceClass(m.PieceClass)));

        // The class names mix upper and lower case, so the same letters in another case must find
        // nothing.
        Assert.Equal(3, ManagerMembers.ByClass("PuzzleManagersahne3")!.Scene.Number);
        Assert.Null(ManagerMembers.ByClass("puzzlemanagersahne3"));
        Assert.Null(ManagerMembers.ByClass("puzzlemanagersahne5"));
        Assert.Null(ManagerMembers.ByScene(SceneKey.Level(21)));
    }

    [Fact]
    public void Labelled_managers_show_18_distinct_labels_with_the_clip_of_the_same_language()
    {
        foreach (var m in ManagerMembers.All.Where(m => m.Labels is not null))
        {
            var labels = m.Labels!;
            // Languages are numbered from 1, so the label of language n sits at index n - 1.
            var names = Enumerable.Range(1, 18).Select(n => m.LabelName(n)!).ToList();
            Assert.Equal(18, names.Distinct(StringComparer.Ordinal).Count());
            for (var n = 1; n <= 18; n++)
            {
                // Strips the stem and the ending to leave the language code. "tr_denizkap_0" with
                // stem "denizkap" gives "tr" when the language comes first; "ws_tr_0" with stem
                // "ws" gives "tr" when the stem does. Null means the name does not have the
                // expected shape.
                var code = labels.IsLanguageFirst
                    ? Between(names[n - 1], "", $"_{labels.Stem}_0")
                    : Between(names[n - 1], $"{labels.Stem}_", "_0");
                // A language can have several accepted codes, such as "nor" and "norvec" for 10 or
                // "tr" and "tur" for 17, so the code only has to be among them.
                Assert.True(code is not null && LabelCodes.Of(n).Contains(code), $"{m.ClassName}: {names[n - 1]} for {n}");
            }

            var clips = Enumerable.Range(1, 18).Select(n => m.NameClipField(n)!).ToList();
            // Sorting both sides shows that the 18 languages use every declared clip exactly once,
            // but not which language gets which. The three spot checks below tie down numbers that
            // a swap would otherwise leave unnoticed.
            Assert.Equal(ManagerFields.NameClipsDeclared.Order(), clips.Order());
            Assert.Equal("isvecSound", m.NameClipField(9));
            Assert.Equal("norvecSound", m.NameClipField(10));
            Assert.Equal("trSound", m.NameClipField(17));
            // Numbers outside 1 to 18 give null instead of throwing.
            Assert.Null(m.LabelName(0));
            Assert.Null(m.LabelName(19));
            Assert.Null(m.NameClipField(0));

            // Only some rows carry a choice; where one exists, its chosen name must be what the
            // normal lookup returns for that language.
            if (labels.Choice is { } choice)
            {
                Assert.Equal(choice.Chosen, m.LabelName(choice.LanguageNumber));
            }
        }
    }

    /// <summary>
    /// Languages 10 and 17 are checked because their codes change between blocks, while the flag
    /// tells whether the code stands before or after the stem.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, "nor", "tr")]
    [InlineData(4, 4, true, "norvec", "tr")]
    [InlineData(5, 22, true, "nor", "tr")]
    [InlineData(23, 43, false, "nor", "tr")]
    [InlineData(44, 140, false, "nor", "tur")]
    public void Label_spelling_of_level_blocks(int first, int last, bool languageFirst, string norwegian, string turkish)
    {
        // The range is cut down to labelled levels, so a block may span numbers without one: 5 to
        // 22 includes 21, which has no row.
        var block = Enumerable.Range(first, last - first + 1).Where(LevelTable.LabelledLevels.Contains).ToList();
        Assert.All(block, n =>
        {
            var labels = Level(n).Labels!;
            Assert.Equal(languageFirst, labels.IsLanguageFirst);
            // Rebuilds the full name from the row's own stem: "norvec" at level 4 gives
            // "norvec_jely_0", and "tr" at level 29 gives "ahta1_tr_0".
            string Spelt(string code) => languageFirst ? $"{code}_{labels.Stem}_0" : $"{labels.Stem}_{code}_0";
            Assert.Equal(Spelt(norwegian), labels.NameOf(10));
            Assert.Equal(Spelt(turkish), labels.NameOf(17));
        });
    }

    [Fact]
    public void Four_picture_managers_show_four_pictures_and_home_request_unit_H_and_show_no_label()
    {
        var fourPicture = ManagerMembers.All.Where(m => m.IsFourPicture).ToList();
        // This compares sequences, so the rows must also stand in the same order as
        // FourPictureScenes.
        Assert.Equal(LevelTable.FourPictureScenes, fourPicture.Select(m => m.Scene));
        Assert.All(fourPicture, m =>
        {
            Assert.Equal(AdvertUnit.H, m.AdvertUnit);
            Assert.Null(m.Labels);
            Assert.Null(m.LabelName(1));
            Assert.Null(m.NameClipField(1));
            Assert.Equal("alkis", m.ApplauseField);
            // The home object comes last, after the four pictures. Its name differs from scene to
            // scene, so it is taken from the row.
            Assert.Equal(["a1genel", "a2genel", "a3genel", "a4genel", m.HomeField], m.ShownInOrder);
            Assert.Equal(["a1", "a2", "a3", "a4", "a1a", "a2a", "a3a", "a4a"], m.ClearedNames);
        });
        // The reverse also holds: a labelled manager has no applause field.
        Assert.All(ManagerMembers.All.Where(m => !m.IsFourPicture), m => Assert.Null(m.ApplauseField));
    }

    [Fact]
    public void Cleared_names_run_every_first_object_then_every_second_in_numeric_order()
    {
        foreach (var m in ManagerMembers.All)
        {
            // The bounds match the spot rows below: 8 names make 4 pairs at level 60, and 28 names
            // make 14 at level 104.
            Assert.InRange(m.PairCount, 4, 14);
            var parsed = m.ClearedNames.Select(name => ClearedName().Match(name)).ToList();
            Assert.All(parsed, match => Assert.True(match.Success, m.ClassName));
            // The "_0" ending must agree with the row's naming style on every name, so a row
            // cannot mix the two spellings.
            Assert.All(parsed, match => Assert.Equal(m.Cleared == ClearedNaming.Suffixed, match.Groups[3].Success));

            // Takes names up to the first one with the second "a". Whatever follows must be
            // seconds throughout, so an interleaved list such as a1, a1a, a2 fails.
            var firsts = parsed.TakeWhile(p => !p.Groups[2].Success).Select(p => int.Parse(p.Groups[1].Value));
            var seconds = parsed.SkipWhile(p => !p.Groups[2].Success).ToList();
            Assert.All(seconds, p => Assert.True(p.Groups[2].Success, m.ClassName));
            // Level 20 clears one second object fewer: a10a_0 is an object field there, switched
            // off at completion, which leaves 10 firsts and 9 seconds.
            var secondCount = m.Variant == ManagerVariant.Level20 ? m.PairCount - 1 : m.PairCount;
            // Numbers are compared as integers, so a10 has to follow a9, with no gap, repeat or
            // text sorting.
            Assert.Equal(Enumerable.Range(1, m.PairCount), firsts);
            Assert.Equal(Enumerable.Range(1, secondCount), seconds.Select(p => int.Parse(p.Groups[1].Value)));
        }

        // Bare names only in levels 1 and 2 and in the four-picture scenes.
        var bare = ManagerMembers.All.Where(m => m.Cleared == ClearedNaming.Bare).Select(m => m.Scene).ToHashSet();
        int[] ownBare = [1, 2];
        var expected = ownBare.Select(SceneKey.Level).Concat(LevelTable.FourPictureScenes);
        Assert.Equal(expected.ToHashSet(), bare);
    }

    [Theory]
    [InlineData(SceneKind.Level, 1, 14, "a7", "a7a")]
    [InlineData(SceneKind.Level, 2, 12, "a6", "a6a")]
    [InlineData(SceneKind.Level, 6, 20, "a10_0", "a10a_0")]
    [InlineData(SceneKind.Level, 19, 14, "a7_0", "a7a_0")]
    [InlineData(SceneKind.Level, 20, 19, "a10_0", "a9a_0")]
    [InlineData(SceneKind.Level, 22, 16, "a8_0", "a8a_0")]
    [InlineData(SceneKind.Level, 29, 22, "a11_0", "a11a_0")]
    [InlineData(SceneKind.Level, 60, 8, "a4", "a4a")]
    [InlineData(SceneKind.Level, 81, 22, "a11_0", "a11a_0")]
    [InlineData(SceneKind.Level, 104, 28, "a14_0", "a14a_0")]
    [InlineData(SceneKind.Level, 113, 8, "a4_0", "a4a_0")]
    [InlineData(SceneKind.Level, 125, 24, "a12_0", "a12a_0")]
    [InlineData(SceneKind.Level, 135, 12, "a6_0", "a6a_0")]
    [InlineData(SceneKind.Interlude, 31, 8, "a4", "a4a")]
    public void Cleared_names_of_spot_rows(SceneKind kind, int number, int count, string lastFirst, string last)
    {
        var m = Of(kind, number);
        Assert.Equal(count, m.ClearedNames.Count);
        // The firsts fill indexes 0 to PairCount - 1. At level 20, with 10 pairs, index 9 is
        // "a10_0", and the last of its 19 names is "a9a_0".
        Assert.Equal(lastFirst, m.ClearedNames[m.PairCount - 1]);
        Assert.Equal(last, m.ClearedNames[^1]);
    }

    /// <summary>
    /// Units come back in later blocks, so the unit alone does not identify a block, and level 113
    /// stands apart inside the block for E.
    /// </summary>
    [Theory]
    [InlineData(1, 20, AdvertUnit.A)]
    [InlineData(22, 26, AdvertUnit.B)]
    [InlineData(27, 30, AdvertUnit.C)]
    [InlineData(31, 33, AdvertUnit.D)]
    [InlineData(42, 50, AdvertUnit.E)]
    [InlineData(51, 59, AdvertUnit.F)]
    [InlineData(62, 70, AdvertUnit.B)]
    [InlineData(71, 90, AdvertUnit.C)]
    [InlineData(91, 110, AdvertUnit.D)]
    [InlineData(111, 112, AdvertUnit.E)]
    [InlineData(113, 113, AdvertUnit.G)]
    [InlineData(114, 125, AdvertUnit.E)]
    [InlineData(126, 140, AdvertUnit.F)]
    public void Labelled_levels_request_the_advert_unit_of_their_block(int first, int last, AdvertUnit unit)
    {
        var block = Enumerable.Range(first, last - first + 1).Where(LevelTable.LabelledLevels.Contains).ToList();
        // Assert.All passes on an empty list, so without this check a block with no labelled level
        // would prove nothing.
        Assert.NotEmpty(block);
        Assert.All(block, n => Assert.Equal(unit, Level(n).AdvertUnit));
    }

    /// <summary>
    /// Label codes and clip names are spelt independently: "tr" and "tur" both go with "trSound",
    /// and "alm" with "gerSound". Stems may repeat, as levels 13 and 22 share "eng_pal_0".
    /// </summary>
    [Theory]
    [InlineData(1, 17, "tr_denizkap_0", "trSound")]
    [InlineData(1, 9, "isvec_denizkap_0", "isvecSound")]
    [InlineData(4, 10, "norvec_jely_0", "norvecSound")]
    [InlineData(5, 10, "nor_yen_0", "norvecSound")]
    [InlineData(13, 1, "eng_pal_0", "engSound")]
    [InlineData(14, 16, "cince_kir_0", "cinceSound")]
    [InlineData(16, 10, "nor_mor_0", "norvecSound")]
    [InlineData(22, 1, "eng_pal_0", "engSound")]
    [InlineData(22, 18, "arab_pal_0", "arabSound")]
    [InlineData(23, 17, "ws_tr_0", "trSound")]
    [InlineData(23, 2, "ws_alm_0", "gerSound")]
    [InlineData(29, 17, "ahta1_tr_0", "trSound")]
    [InlineData(42, 1, "balon1_ing_0", "engSound")]
    [InlineData(44, 17, "bt_tur_0", "trSound")]
    [InlineData(45, 17, "cf_tur_0", "trSound")]
    [InlineData(58, 9, "vatoz1_isv_0", "isvecSound")]
    [InlineData(80, 10, "beluga_nor_0", "norvecSound")]
    [InlineData(82, 16, "ham_cin_0", "cinceSound")]
    [InlineData(85, 17, "sl_tur_0", "trSound")]
    [InlineData(105, 8, "devkalamar_fin_0", "finSound")]
    [InlineData(112, 17, "ts_tur_0", "trSound")]
    [InlineData(126, 10, "dmors_nor_0", "norvecSound")]
    [InlineData(129, 14, "mor_jap_0", "japSound")]
    [InlineData(137, 16, "kalkan_cin_0", "cinceSound")]
    public void Label_and_name_clip_of_spot_rows(int level, int language, string label, string clip)
    {
        var m = Level(level);
        Assert.Equal(label, m.LabelName(language));
        Assert.Equal(clip, m.NameClipField(language));
    }

    /// <summary>
    /// Declared order and switching order are separate facts. Level 1 declares its home object
    /// first but shows it last, and levels 19 and 20 declare a10a_0 without showing it, because it
    /// is switched off instead.
    /// </summary>
    [Theory]
    [InlineData(1, ManagerVariant.None, "home_genel_0 agenel", "agenel home_genel_0", null, "reklamObjesi")]
    [InlineData(2, ManagerVariant.Level2, "sound_sahne2 balina_genel_0 home_sahne2",
        "balina_genel_0 sound_sahne2 home_sahne2", null, "reklamObjesi")]
    [InlineData(3, ManagerVariant.None, "star_genel_0 home_sahne3", "star_genel_0 home_sahne3", null, "reklamObjesi")]
    [InlineData(6, ManagerVariant.Level6, "yunus_genel_0 sound_sahne6 home_sahne6",
        "yunus_genel_0 sound_sahne6 home_sahne6", null, "reklamObjesi")]
    [InlineData(8, ManagerVariant.None, "home_sahne8 ah_genel_0", "ah_genel_0 home_sahne8", null, "reklamObjesi")]
    [InlineData(19, ManagerVariant.Level19, "home_sahne19 sword_genel_0 a10a_0",
        "sword_genel_0 home_sahne19", "a10a_0", "reklamObjesi")]
    [InlineData(20, ManagerVariant.Level20, "a10a_0 home_sahne20 istiridye_genel_0",
        "istiridye_genel_0 home_sahne20", "a10a_0", "reklamObjesi")]
    [InlineData(22, ManagerVariant.Level22LoadAndShow, "home_sahne22 palyaco_genel",
        "palyaco_genel home_sahne22", null, "interstitialAd")]
    [InlineData(42, ManagerVariant.None, "home_sahne42 balon1", "balon1 home_sahne42", null, "reklamObjesi")]
    [InlineData(61, ManagerVariant.FourPicture, "home_sahne61 a1genel a2genel a3genel a4genel",
        "a1genel a2genel a3genel a4genel home_sahne61", null, "reklamObjesi")]
    public void Object_fields_and_their_switching_order(
        int level, ManagerVariant variant, string declared, string shown, string? switchedOff, string advertField)
    {
        var m = Level(level);
        Assert.Equal(variant, m.Variant);
        // Joining the names with spaces makes the comparison cover order and count as well as
        // spelling.
        Assert.Equal(declared, string.Join(' ', m.ObjectFields.Select(f => f.Name)));
        Assert.Equal(shown, string.Join(' ', m.ShownInOrder));
        Assert.Equal(switchedOff, m.SwitchedOffField);
        Assert.Equal(advertField, m.AdvertField);

        // The object fields sit between the second spawn rectangle and the ready flag, and every name appears once.
        var fields = m.DeclaredFields.ToList();
        Assert.Equal(fields.Count, fields.Distinct(StringComparer.Ordinal).Count());
        // The slice starts just after spawnAreaMax2 and stops before isSdkReady; for level 1 it
        // must hold home_genel_0 and agenel, in that order.
        Assert.Equal(m.ObjectFields.Select(f => f.Name), fields[(fields.IndexOf("spawnAreaMax2") + 1)..fields.IndexOf("isSdkReady")]);
        Assert.Equal(advertField, fields[^1]);
    }

    [Fact]
    public void Every_balloon_template_carries_a_known_balloon_script()
    {
        Assert.Equal(3, BalloonMembers.All.Select(b => b.ClassName).Distinct(StringComparer.Ordinal).Count());
        var used = ManagerMembers.All.SelectMany(m => new[] { m.Balloons.FirstSet, m.Balloons.SecondSet }).ToHashSet();
        // Equality works both ways: a template may not name an unknown script, and each known
        // script must be used by at least one manager's first or second set.
        Assert.Equal(BalloonMembers.All.Select(b => b.ClassName).ToHashSet(), used);
        Assert.Equal("popSound2", BalloonMembers.ByClass("Balloon2")!.PopClipField);
        Assert.Null(BalloonMembers.ByClass("balloon2"));

    }

    private static string? Between(string name, string prefix, string suffix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(suffix, StringComparison.Ordinal)
            ? name[prefix.Length..^suffix.Length]
            : null;

    /// <summary>
    /// Group 1 is the number, group 2 the "a" that marks a second object, and group 3 the "_0"
    /// ending. "a10a_0" yields 10 with both marks, and "a7" yields 7 with neither.
    /// </summary>
    [GeneratedRegex(@"^a(\d+)(a)?(_0)?$")]
    private static partial Regex ClearedName();
}
