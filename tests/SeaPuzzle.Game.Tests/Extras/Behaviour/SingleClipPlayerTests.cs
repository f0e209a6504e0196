/*
 * Checks that a single-clip player sounds its one clip on a tap, whatever language is chosen.
 * Build boots a small world with one tappable object carrying the player; each test then taps
 * through the headless host and reads back the clips played and the errors logged. The chosen
 * language is static state shared by the whole process, which is why the class belongs to the
 * ChosenLanguage collection.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras.Behaviour;

[Collection(ChosenLanguage.Name)]
public class SingleClipPlayerTests
{
    sealed record Stage(HeadlessHost Host, SceneObject Carrier);

    /// <summary>The level's single-clip player object, carrying the player, on or off when the scene starts.</summary>
    static Stage Build(int level, bool startsOn = true, bool withAudio = true, bool withClip = true)
    {
        var member = SingleClipPlayerMembers.ForLevel(level)!;
        SceneObject carrier = null!;
        // Booting runs the scene delegate, so carrier is assigned before the Stage is built from
        // it.
        var host = ExtrasStage.Boot(w =>
        {
            carrier = ExtrasStage.Tappable(w, member.CarrierField, new Vector3(-4, 2, 0), withAudio);
            var player = carrier.Add(new SingleClipPlayer(member));
            if (withClip)
                player.Fields.Set(member.ClipField, ExtrasStage.Clip(member.ClipField));
            if (member.UnreadFieldHoldsCarrier)
                player.Fields.Set(member.UnreadObjectField!, carrier);
            carrier.SetActive(startsOn);
        });
        return new Stage(host, carrier);
    }

    [Theory]
    [InlineData(6, 0, "yunusSound")]
    [InlineData(6, 1, "yunusSound")]
    [InlineData(6, 18, "yunusSound")]
    [InlineData(6, 99, "yunusSound")]
    [InlineData(2, 0, "balinaSound")]
    [InlineData(2, 7, "balinaSound")]
    public void A_tap_plays_the_one_clip_whatever_the_language(int level, int language, string clip)
    {
        var stage = Build(level);
        // Set after the boot and just before the tap, so a player that looked at the language
        // while handling the tap would see this value.
        VeriAktarici.secilenDeger = language;

        stage.Host.TapObject(stage.Carrier);

        Assert.Equal([clip], stage.Host.Names());
        Assert.Empty(stage.Host.Errors);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void The_clip_is_heard_only_once_completion_switched_its_object_on(int level)
    {
        var stage = Build(level, startsOn: false);
        var at = stage.Carrier.Position;

        // Taps a world position rather than the object, because the carrier is switched off here
        // and these two taps must reach nothing.
        stage.Host.TapAt(at);
        stage.Host.TapAt(at);
        Assert.Empty(stage.Host.Audio.Played);

        // As the level's manager does at completion; the very next tap already finds the player started.
        stage.Carrier.SetActive(true);
        stage.Host.TapAt(at);
        stage.Host.TapAt(at);

        var clip = SingleClipPlayerMembers.ForLevel(level)!.ClipField;
        Assert.Equal([clip, clip], stage.Host.Names());
        Assert.Empty(stage.Host.Errors);
    }

    /// <summary>
    /// In the last row both clip and source are missing, and the missing source decides: one error,
    /// not silence.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, 0)]
    [InlineData(6, true, false, 0)]
    [InlineData(2, false, true, 1)]
    [InlineData(6, false, false, 1)]
    public void An_empty_clip_is_silent_and_a_missing_source_fails_the_tap(int level, bool withAudio, bool withClip, int errors)
    {
        var stage = Build(level, withAudio: withAudio, withClip: withClip);

        stage.Host.TapObject(stage.Carrier);

        Assert.Empty(stage.Host.Audio.Played);
        Assert.Equal(errors, stage.Host.Errors.Count());
        // Passes trivially for the rows that expect no errors, so the count above is what checks
        // those.
        Assert.All(stage.Host.Errors, e => Assert.StartsWith($"sound_sahne{level}_click ", e.Text));
    }
}
