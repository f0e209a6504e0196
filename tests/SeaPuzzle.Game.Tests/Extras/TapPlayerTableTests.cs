/*
 * Checks the table of tap players, which ties a labelled level to a class with one sound slot per
 * language, and the small table of single-clip players beside it. `SlotField` goes from a language
 * number to a field name, while `DeclaredSlotFields` keeps the order of declaration; the tests
 * hold the two orders apart and check that they contain the same names. Lookups by level and by
 * class name must lead to the same member.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras;

public class TapPlayerTableTests
{
    [Fact]
    public void Every_labelled_level_has_exactly_one_player_and_no_other_scene_has_one()
    {
        Assert.Equal(129, LevelTable.LabelledLevels.Count);
        // The levels are sorted and compared as a sequence, so a missing level fails and so does
        // one with two players.
        Assert.Equal(LevelTable.LabelledLevels, TapPlayerMembers.All.Select(m => m.Level).Order());
        Assert.Equal(129, TapPlayerMembers.All.Select(m => m.ClassName).Distinct(StringComparer.Ordinal).Count());
        Assert.All(LevelTable.FourPictureLevels, n => Assert.Null(TapPlayerMembers.ForLevel(n)));
    }

    [Fact]
    public void Every_player_has_18_distinct_slots_and_each_language_plays_its_own()
    {
        Assert.All(TapPlayerMembers.All, m =>
        {
            var played = Enumerable.Range(1, 18).Select(m.SlotField).ToList();
            Assert.Equal(18, played.Distinct().Count());
            // Both sides are sorted because language order and declared order differ; what must
            // agree is the set of names.
            Assert.Equal(m.DeclaredSlotFields.Order(StringComparer.Ordinal), played.Order(StringComparer.Ordinal));
            // 18 slots and the closing `audioSource` make 19 fields.
            Assert.Equal(19, m.DeclaredFields.Count);
            Assert.Equal("audioSource", m.DeclaredFields[^1]);
            // Numbers outside 1 to 18 give null rather than an exception or a neighbouring slot.
            Assert.All(new[] { 0, -1, 19 }, n => Assert.Null(m.SlotField(n)));
        });
    }

    /// <summary>
    /// Language 6 of level 1 plays `hol_ist`, which is declared second, so a language number must
    /// not be used as an index into the declared fields.
    /// </summary>
    public static TheoryData<int, int, string, int> SlotCases => new()
    {
        // level, language number, slot played, its 1-based declared position
        { 1, 1, "eng_ist", 1 },
        { 1, 6, "hol_ist", 2 },
        { 1, 17, "tr_ist", 3 },
        { 1, 10, "nor_ist", 15 },
        { 1, 18, "arab_ist", 13 },
        { 2, 1, "eng_balina", 1 },
        { 43, 1, "eng_blueshark", 1 },
        { 43, 16, "cince_blueshark", 18 },
        { 82, 2, "ger_catfish", 4 },
        { 82, 9, "isvec_catfish", 14 },
        { 140, 18, "arab_catfish", 13 },
    };

    [Theory]
    [MemberData(nameof(SlotCases))]
    public void A_language_number_plays_the_slot_of_its_own_code(int level, int language, string slot, int position)
    {
        var member = TapPlayerMembers.ForLevel(level)!;
        Assert.Equal(slot, member.SlotField(language));
        Assert.Equal(slot, member.DeclaredSlotFields[position - 1]);
    }

    /// <summary>
    /// The first two rows differ in case alone yet belong to levels 1 and 82; a lookup that ignored
    /// case would confuse them.
    /// </summary>
    [Theory]
    [InlineData(1, "ClickSoundPlayer", "ist")]
    [InlineData(82, "clicksoundplayer", "catfish")]
    [InlineData(2, "ClickSoundPlayersahne2", "balina")]
    [InlineData(4, "soundplayersahne4", "jely")]
    [InlineData(8, "clicksounplayer_sahne8", "ah")]
    [InlineData(20, "clicksoundplayersahne20", "ist")]
    [InlineData(25, "clicksoundplayer25", "mors")]
    [InlineData(42, "clicksoundplayersahne42", "fener4")]
    [InlineData(44, "clicksoundplayersahne44", "bluetang")]
    [InlineData(52, "clicksoundplayer52", "catfish")]
    [InlineData(75, "clicksoundplayersahne75", "catfish")]
    [InlineData(113, "clicksoundplayersahne113", "catfish")]
    public void Class_names_are_case_sensitive_keys(int level, string className, string slotWord)
    {
        var member = TapPlayerMembers.ByClass(className);
        Assert.NotNull(member);
        Assert.Equal((level, slotWord), (member.Level, member.SlotWord));
        // Both lookups must hand out the same instance, not two equal ones.
        Assert.Same(member, TapPlayerMembers.ForLevel(level));
    }

    [Fact]
    public void Levels_from_45_on_share_the_catfish_slot_word()
    {
        Assert.All(TapPlayerMembers.All.Where(m => m.Level >= 45), m => Assert.Equal("catfish", m.SlotWord));
    }

    [Theory]
    [InlineData(2, "sound_sahne2_click", "balinaSound", 3)]
    [InlineData(6, "sound_sahne6_click", "yunusSound", 2)]
    public void Single_clip_players_sit_beside_a_tap_player(int level, string className, string clip, int fieldCount)
    {
        var member = SingleClipPlayerMembers.ByClass(className)!;
        Assert.Equal((level, clip, fieldCount), (member.Level, member.ClipField, member.DeclaredFields.Count));
        Assert.Equal(clip, member.DeclaredFields[0]);
        // The carrier field has the name that the level's piece class declares as its extra field,
        // `sound_sahne2` or `sound_sahne6`.
        Assert.Equal($"sound_sahne{level}", member.CarrierField);
        Assert.NotNull(TapPlayerMembers.ForLevel(level));
        // With two entries in the table, the two rows above cover it completely.
        Assert.Equal(2, SingleClipPlayerMembers.All.Count);
    }
}
