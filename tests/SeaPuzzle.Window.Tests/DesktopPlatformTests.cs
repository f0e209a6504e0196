using SeaPuzzle.Desktop;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>The desktop's voice bound and network answer, without a window or a sound card.</summary>
public class DesktopPlatformTests
{
    /// <summary>Voices are numbers in the order they were made; a taken voice plays until it is stopped or finishes.</summary>
    sealed class Voices(int bound)
    {
        public readonly VoicePool<int> Pool = new(bound);
        public readonly HashSet<int> Playing = [];
        public readonly List<int> Stopped = [];
        int made;

        public int Play()
        {
            int v = Pool.Take(Playing.Contains, () => made++, v =>
            {
                Playing.Remove(v);
                Stopped.Add(v);
            });
            Playing.Add(v);
            return v;
        }
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(6, 6)]
    [InlineData(6, 7)]
    [InlineData(6, 20)]
    [InlineData(1, 3)]
    public void Overlapping_plays_of_one_clip_stay_within_the_bound_and_the_oldest_gives_way(int bound, int plays)
    {
        var voices = new Voices(bound);
        for (int k = 0; k < plays; k++)
        {
            int v = voices.Play();
            // The newest play always sounds; past the bound it takes the voice that started longest ago.
            Assert.Equal(k % bound, v);
        }
        Assert.Equal(Math.Min(plays, bound), voices.Pool.Voices.Count);
        Assert.Equal(Math.Min(plays, bound), voices.Playing.Count);
        Assert.Equal(Enumerable.Range(bound, Math.Max(0, plays - bound)).Select(k => k % bound), voices.Stopped);
    }

    [Fact]
    public void A_finished_voice_is_taken_before_a_sounding_one_is_cut()
    {
        var voices = new Voices(3);
        for (int k = 0; k < 3; k++)
            voices.Play();
        voices.Playing.Remove(1);
        Assert.Equal(1, voices.Play());
        Assert.Empty(voices.Stopped);
        // Voice 0 is now the one that started longest ago; 2 and 1 started later.
        Assert.Equal(0, voices.Play());
        Assert.Equal([0], voices.Stopped);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_network_that_comes_up_between_two_loads_of_the_start_scene_is_seen_by_the_next(int offlineFrames)
    {
        bool up = false;
        int asked = 0;
        var host = new HeadlessHost(GameScenes.Build());
        host.World.Network = new DesktopNetwork(() =>
        {
            asked++;
            return up;
        });
        host.Boot();
        // Offline the start scene reloads every frame, each load asking once.
        host.Frames(offlineFrames);
        int loads = host.Log.Count(e => e.Text == InternetCheck.OfflineLine);
        Assert.Equal(loads, asked);

        up = true;
        host.Frames(3);

        Assert.Equal(loads + 1, asked);
        Assert.Equal(loads, host.Log.Count(e => e.Text == InternetCheck.OfflineLine));
        Assert.Single(host.Log, e => e.Text == InternetCheck.OnlineLine);
        Assert.Equal(InternetCheck.StartSceneName, host.World.CurrentScene!.Name);
        Assert.Empty(host.Errors);
    }
}
