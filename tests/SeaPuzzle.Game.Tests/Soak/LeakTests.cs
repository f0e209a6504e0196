using SeaPuzzle.Game.Testing;

namespace SeaPuzzle.Game.Tests.Soak;

[Collection(SharedState.Name)]
public class LeakTests
{
    [Fact]
    public void A_thousand_scene_loads_leave_memory_and_live_content_where_the_first_tour_left_them()
    {
        var tour = new SceneTour(seed: 3);
        var samples = new List<TourSample>();
        // Whole tours, and then a shorter one up to the thousandth load, which ends like the others.
        while (tour.Loads < 1_000)
            samples.Add(tour.Tour(1_000 - tour.Loads));
        Assert.Equal(1_000, tour.Loads);
        Assert.All(samples.SkipLast(1).Select((s, i) => (s.Loads, Whole: (i + 1) * tour.ScenesInATour)), t => Assert.Equal(t.Whole, t.Loads));

        var first = samples[0];
        string all = string.Join("\n", samples);
        foreach (var later in samples.Skip(1))
        {
            Assert.True(later.ManagedBytes <= first.ManagedBytes * 1.10, $"managed memory grew\n{all}");
            Assert.True(later.LivePictures <= first.LivePictures && later.LivePixelBytes <= first.LivePixelBytes, $"pictures pile up\n{all}");
            Assert.True(later.LiveClips <= first.LiveClips, $"clips pile up\n{all}");
        }
        // Scene content goes when its scene ends: of what only one load showed, at most a scene's worth is kept.
        Assert.True(samples[^1].KeptFromEndedScenes <= tour.MostPicturesInOneScene,
            $"ended scenes' pictures are still held (one scene shows at most {tour.MostPicturesInOneScene})\n{all}");
        Assert.Empty(tour.Errors);
    }
}
