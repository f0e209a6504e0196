/*
 * Taps a speaker object in a headless scene and checks which clip the tap player plays for the
 * language number held in the static VeriAktarici.secilenDeger. Build boots a scene with one
 * ClickSoundPlayer whose slots each hold a clip named after the slot, so the names of the played
 * clips reveal which slot was chosen. Each scene test builds first, then sets the language, then
 * taps. Because the language is process-wide state, the class belongs to the ChosenLanguage
 * collection, whose tests do not run in parallel with one another.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras.Behaviour;

[Collection(ChosenLanguage.Name)]
public class TapPlayerTests
{
    sealed record Stage(HeadlessHost Host, SceneObject Speaker);

    /// <summary>A labelled level's speaker with every slot filled by a clip named after its slot.</summary>
    static Stage Build(string className, bool withAudio = true, string? leaveEmpty = null)
    {
        // The scene callback assigns this, so it holds an object only once Boot has run that
        // callback; the return below depends on it.
        SceneObject speaker = null!;
        var host = ExtrasStage.Boot(w =>
        {
            speaker = ExtrasStage.Tappable(w, TapPlayerMembers.CarrierObjectName, new Vector3(2, 1, 0), withAudio);
            var player = speaker.Add(new ClickSoundPlayer(TapPlayerMembers.ByClass(className)!));
            // The slot named by leaveEmpty is skipped and keeps whatever a fresh player has there;
            // with null, no slot is skipped.
            foreach (var slot in player.Member.DeclaredSlotFields.Where(s => s != leaveEmpty))
                player.Fields.Set(slot, ExtrasStage.Clip(slot));
        });
        return new Stage(host, speaker);
    }

    /// <summary>
    /// Slot names depend on the class as well as the language: number 2 gives ger_catfish in one
    /// class, while number 6 gives hol_ist in another. The numbers 0, 19 and -1 lie just outside 1
    /// to 18 and must stay silent.
    /// </summary>
    public static TheoryData<string, int, string?> Slots => new()
    {
        // class, language number, slot heard (null: silence)
        { "clicksoundplayer", 2, "ger_catfish" },
        { "clicksoundplayer", 9, "isvec_catfish" },
        { "clicksoundplayer", 17, "tr_catfish" },
        { "clicksoundplayer", 18, "arab_catfish" },
        { "clicksoundplayer", 0, null },
        { "ClickSoundPlayer", 1, "eng_ist" },
        { "ClickSoundPlayer", 6, "hol_ist" },
        { "ClickSoundPlayer", 10, "nor_ist" },
        { "ClickSoundPlayer", 0, null },
        { "ClickSoundPlayer", 19, null },
        { "ClickSoundPlayer", -1, null },
        { "clicksoundplayersahne43", 16, "cince_blueshark" },
        { "ClickSoundPlayersahne2", 12, "rus_balina" },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_tap_speaks_exactly_the_slot_of_the_chosen_language(string className, int language, string? heard)
    {
        var stage = Build(className);
        VeriAktarici.secilenDeger = language;

        stage.Host.TapObject(stage.Speaker);

        // Comparing the whole list also rules out a second clip played by the same tap.
        Assert.Equal(heard is null ? [] : [heard], stage.Host.Names());
        Assert.All(stage.Host.Audio.Played, p => Assert.Equal(stage.Speaker.Name, p.Source));
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void The_language_is_read_at_each_tap_and_a_quick_second_tap_plays_over_the_first()
    {
        // Language 3 is tapped twice and 14 once without rebuilding, so a number cached at start
        // or at the first tap would make the third clip wrong.
        var stage = Build("clicksoundplayersahne86");
        VeriAktarici.secilenDeger = 3;
        stage.Host.TapObject(stage.Speaker);
        stage.Host.TapObject(stage.Speaker);
        VeriAktarici.secilenDeger = 14;
        stage.Host.TapObject(stage.Speaker);

        Assert.Equal(["fr_catfish", "fr_catfish", "jap_catfish"], stage.Host.Names());
        var first = stage.Host.Audio.Played[0];
        // The gap between the two start times is shorter than the first clip, so the second began
        // while the first still had time to run.
        Assert.True(stage.Host.Audio.Played[1].Time - first.Time < first.Clip.Length);
    }

    /// <summary>
    /// In the third row no language matches 0, so the absent audio source is not reached and
    /// nothing is logged. In the last row the source exists but the slot is empty, which gives
    /// silence without an error.
    /// </summary>
    public static TheoryData<int, bool, bool, int> Failures => new()
    {
        // language, speaker has audio, slot of language 5 filled, errors logged
        { 5, false, true, 1 },
        { 5, false, false, 1 },
        { 0, false, true, 0 },
        { 5, true, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_missing_source_fails_only_when_a_language_matches_and_an_empty_slot_is_silent(
        int language, bool withAudio, bool slotFilled, int errors)
    {
        // For this class isp_star is the slot of language 5, so leaving it empty affects just the
        // taps made with that number.
        var stage = Build("ClickSoundPlayersahne3", withAudio, leaveEmpty: slotFilled ? null : "isp_star");
        VeriAktarici.secilenDeger = language;

        stage.Host.TapObject(stage.Speaker);

        Assert.Empty(stage.Host.Audio.Played);
        Assert.Equal(errors, stage.Host.Errors.Count());
        Assert.All(stage.Host.Errors, e => Assert.StartsWith("ClickSoundPlayersahne3 ", e.Text));
    }

    [Fact]
    public void Level_82s_player_and_the_template_differ_by_letter_case_and_slot_names()
    {
        var level82 = new ClickSoundPlayer(TapPlayerMembers.ByClass("clicksoundplayer")!);
        var template = new ClickSoundPlayer(TapPlayerMembers.ByClass("ClickSoundPlayer")!);

        Assert.Equal((82, 1), (level82.Member.Level, template.Member.Level));
        // Each player accepts only the slot names of its own member row, so a name from the other
        // class is an unknown key.
        Assert.Throws<KeyNotFoundException>(() => level82.Fields.Set("eng_ist", ExtrasStage.Clip("x")));
        Assert.Throws<KeyNotFoundException>(() => template.Fields.Set("eng_catfish", ExtrasStage.Clip("x")));
    }
}
