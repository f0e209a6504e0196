/*
 * Checks the creature table against the level table: which levels have a creature, that rows
 * differ where they must, that names and speech text use the right script, and that four-picture
 * scenes show four different body plans. The tests only read static tables, so their order does
 * not matter. Languages are given by number from 1 to 18, with 1 for English. A four-picture scene
 * travels through the theories as a kind word and a number; Scene turns the pair back into a
 * SceneKey, whose position in LevelTable.FourPictureScenes is the index into
 * CreatureTable.FourPictureSets.
 */
using System.Text.RegularExpressions;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Content.Tests.Creatures;

public class CreatureTableTests
{
    [Fact]
    public void Every_labelled_level_and_only_those_has_a_creature_of_the_table()
    {
        // The sweep covers 144 numbers and 129 levels are labelled, so at least 15 numbers must
        // take the throwing branch, -1 among the candidates.
        for (int level = -1; level <= 142; level++)
        {
            bool labelled = LevelTable.LabelledLevels.Contains(level);
            if (labelled)
                Assert.Contains(CreatureTable.ForLevel(level), CreatureTable.All);
            else
                Assert.Throws<ArgumentOutOfRangeException>(() => CreatureTable.ForLevel(level));
        }
        // The loop takes LabelledLevels as its truth, so a level lost from that list needs this
        // fixed count to be noticed.
        Assert.Equal(129, LevelTable.LabelledLevels.Count);
    }

    // Levels whose object names point at different animals, and levels that share a label stem but show
    // different animals: a row slipping by one shows up here first.
    [Theory]
    [InlineData(1, "Sea turtle")]
    [InlineData(10, "Lobster")]
    [InlineData(16, "Cod")]
    [InlineData(32, "Fur seal")]
    [InlineData(47, "Narwhal")]
    [InlineData(49, "Starfish")]
    [InlineData(50, "Seahorse")]
    [InlineData(51, "Humpback whale")]
    [InlineData(71, "Pufferfish")]
    [InlineData(83, "Jellyfish")]
    [InlineData(96, "Eel")]
    [InlineData(114, "Orca")]
    [InlineData(127, "Moray eel")]
    [InlineData(140, "Hammerhead shark")]
    public void A_level_shows_the_animal_its_names_stand_for(int level, string english) =>
        Assert.Equal(english, CreatureTable.ForLevel(level).Name(1));

    /// <summary>
    /// Two levels that led to equal creatures would leave the distinct count one short, 128 against
    /// 129.
    /// </summary>
    [Fact]
    public void Each_labelled_level_has_a_creature_of_its_own() =>
        Assert.Equal(LevelTable.LabelledLevels.Count, LevelTable.LabelledLevels.Select(CreatureTable.ForLevel).Distinct().Count());

    [Fact]
    public void Ids_are_unique_lower_case_ascii()
    {
        var ids = CreatureTable.All.Select(c => c.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
        // Words of a-z joined by single hyphens: "blue-lobster" passes, while "Blue-lobster",
        // "-eel" and "blue--lobster" fail.
        Assert.All(ids, id => Assert.Matches("^[a-z]+(-[a-z]+)*$", id));
        // ById must return the very object in the table, not an equal copy.
        Assert.All(CreatureTable.All, c => Assert.Same(c, CreatureTable.ById(c.Id)));
    }

    // Look-alikes must differ in the picture: a copied row would share plan, variant and colour.
    [Fact]
    public void Creatures_of_one_body_plan_differ_in_variant_and_body_colour()
    {
        foreach (var plan in CreatureTable.All.GroupBy(c => c.Look.Plan))
        {
            Assert.Equal(plan.Count(), plan.Select(c => c.Look.Variant).Distinct().Count());
            Assert.Equal(plan.Count(), plan.Select(c => c.Look.Palette.Body).Distinct().Count());
        }
        // The top byte must be 0xFF throughout, so two body colours that differ above must differ
        // in their lower 24 bits.
        Assert.All(CreatureTable.All, c => Assert.Equal(0xFFu, c.Look.Palette.Body >> 24));
    }

    // One body drawing is one species: it may be recoloured for another row of that animal, never reused for
    // another animal. Names that stand for one species are listed together.
    static readonly string[][] oneSpecies = [["Baby seal", "Seal"], ["Blue lobster", "Lobster"]];

    [Fact]
    public void Different_animals_never_share_a_body_plan()
    {
        foreach (var plan in CreatureTable.All.GroupBy(c => c.Look.Plan))
        {
            // SequenceEqual compares position by position, so a new entry in oneSpecies must list
            // its names in this same ordinal order, as "Baby seal" comes before "Seal".
            string[] names = [.. plan.Select(c => c.Name(1)).Distinct().Order(StringComparer.Ordinal)];
            Assert.True(names.Length == 1 || oneSpecies.Any(names.SequenceEqual), $"{plan.Key} draws {string.Join(", ", names)}");
        }
    }

    // Which script each language's names are written in; a name pasted into the wrong column fails here.
    static readonly Regex latin = new(@"^[\p{IsBasicLatin}\p{IsLatin-1Supplement}\p{IsLatinExtended-A}]+$");

    /// <summary>
    /// The word "latin" stands for the shared regex above; any other value is itself the pattern. A
    /// language without a row here is not checked. The Japanese pattern admits neither kanji nor
    /// spaces, while the Korean and Arabic ones do admit spaces.
    /// </summary>
    public static TheoryData<int, string> Scripts() => new()
    {
        { 1, "latin" }, { 2, "latin" }, { 3, "latin" }, { 4, "latin" }, { 5, "latin" }, { 6, "latin" },
        { 7, "latin" }, { 8, "latin" }, { 9, "latin" }, { 10, "latin" }, { 11, "latin" },
        { 12, @"^[\p{IsCyrillic} -]+$" }, { 13, "latin" }, { 14, @"^[\p{IsHiragana}\p{IsKatakana}]+$" },
        { 15, @"^[\p{IsHangulSyllables} ]+$" }, { 16, @"^\p{IsCJKUnifiedIdeographs}+$" }, { 17, "latin" },
        { 18, @"^[\p{IsArabic} ]+$" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_name_is_written_in_its_languages_own_script(int language, string script)
    {
        var pattern = script == "latin" ? latin : new Regex(script);
        foreach (var c in CreatureTable.All)
        {
            // The language numbers 1 to 18 account for eighteen entries, which leaves slot 0 over.
            Assert.Equal(19, c.Names.Count);
            Assert.Equal("", c.Names[0]);
            string name = c.Name(language);
            // Several patterns allow a space anywhere, so a leading or trailing one has to be
            // caught here.
            Assert.True(name.Length > 0 && name.Trim() == name, $"{c.Id}: '{name}'");
            Assert.True(pattern.IsMatch(name), $"{c.Id} in language {language}: '{name}'");
        }
    }

    [Fact]
    public void Speech_text_is_kana_for_japanese_and_numbered_pinyin_for_chinese()
    {
        var kana = new Regex(@"^[\p{IsHiragana}\p{IsKatakana}]+$");
        // Each syllable is plain a-z with one digit from 1 to 5 at its end, and single spaces
        // between, as in "hai3 gui1".
        var pinyin = new Regex("^[a-z]+[1-5]( [a-z]+[1-5])*$");
        foreach (var c in CreatureTable.All)
        {
            Assert.Matches(kana, c.SpeechJapanese ?? "");
            Assert.Matches(pinyin, c.SpeechChinese ?? "");
            // One syllable per character of the written name.
            Assert.Equal(c.Name(16).Length, c.SpeechChinese!.Split(' ').Length);
        }
    }

    /// <summary>
    /// Scene reads any word but "level" as an interlude, so both methods must keep to the same two
    /// words.
    /// </summary>
    public static IEnumerable<object[]> FourPictureScenes() =>
        LevelTable.FourPictureScenes.Select(s => new object[] { s.Kind == SceneKind.Level ? "level" : "interlude", s.Number });

    // The sets stand in the level table's order of four-picture scenes: the levels, then the interludes.
    static IReadOnlyList<Creature> Scene(string kind, int n) =>
        CreatureTable.FourPictureSets[
            LevelTable.FourPictureScenes.ToList().IndexOf(new SceneKey(kind == "level" ? SceneKind.Level : SceneKind.Interlude, n))];

    [Theory]
    [MemberData(nameof(FourPictureScenes))]
    public void A_four_picture_scene_shows_four_different_kinds_of_the_table(string kind, int n)
    {
        var four = Scene(kind, n);
        Assert.Equal(4, four.Count);
        Assert.All(four, c => Assert.Contains(c, CreatureTable.All));
        // Stricter than four different creatures: two rows of one body plan in other colours would
        // fail.
        Assert.Equal(4, four.Select(c => c.Look.Plan).Distinct().Count());
    }

    [Fact]
    public void Four_picture_scenes_differ_from_each_other()
    {
        // Ids are sorted before joining, so two scenes with the same four creatures in another
        // order give the same string and count as a repeat.
        var sets = FourPictureScenes()
            .Select(s => string.Join(",", Scene((string)s[0], (int)s[1]).Select(c => c.Id).Order(StringComparer.Ordinal)))
            .ToList();
        Assert.Equal(41, sets.Distinct().Count());
    }
}
