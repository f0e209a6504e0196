/*
 * Taps the speaker object of a level and checks what the host's audio then played. The chosen
 * language is the static VeriAktarici.secilenDeger, so each test writes it before opening the
 * scene and the class runs in the shared-state collection.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class SpeakerTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(47, 14)]
    [InlineData(82, 18)]
    [InlineData(120, 16)]
    public void A_tap_on_a_level_speaker_speaks_the_animal_in_the_chosen_language(int level, int language)
    {
        VeriAktarici.secilenDeger = language;
        var player = new ScenePlayer();
        player.Open(SceneKey.Level(level));
        // Drops anything played while the scene opened, so that what is counted below comes from
        // the tap alone.
        player.Host.Audio.Clear();
        player.Host.Tap(player.GripOf(player.World.Find(TapPlayerMembers.CarrierObjectName)!));
        var spoken = Assert.Single(player.Host.Audio.Played);
        Assert.Equal($"voice {CreatureTable.ForLevel(level).Id} {language}", spoken.Clip.Name);
        // Samples divided by sample rate gives seconds; the cast to float keeps the division from
        // being cut to whole seconds.
        Assert.InRange(spoken.Clip.Samples.Length / (float)spoken.Clip.SampleRate, 0.3f, 4f);
    }

    [Fact]
    public void Before_a_language_is_chosen_the_speaker_says_nothing()
    {
        // 0 stands for no language chosen, and it must be written here because another test may
        // have left its own number behind.
        VeriAktarici.secilenDeger = 0;
        var player = new ScenePlayer();
        player.Open(SceneKey.Level(3));
        player.Host.Audio.Clear();
        player.Host.Tap(player.GripOf(player.World.Find(TapPlayerMembers.CarrierObjectName)!));
        Assert.Empty(player.Host.Audio.Played);
    }
}
