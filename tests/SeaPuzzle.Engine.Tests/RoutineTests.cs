/*
 * Tests how the engine runs routines, which are iterators that yield a Wait or null for one frame,
 * and also one-shot audio, scripted adverts and lazily made pictures and clips. Most routine tests
 * build a world with one Runner, start iterators on it, advance a HeadlessHost, and then read what
 * the iterators wrote into a list. Run carries a routine to its first yield at once, so a list can
 * have an entry before any frame is advanced. Scene loads and advert callbacks, by contrast, take
 * effect in a later frame, so the tests step the host before checking them.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// Notes the frame before each wait and once more after the last, so a count of 2 gives three
    /// entries.
    /// </summary>
    static IEnumerator<Wait?> Steps(List<long> at, World w, Wait? wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            at.Add(w.FrameNumber);
            yield return wait;
        }
        at.Add(w.FrameNumber);
    }

    public sealed record WaitCase(string Name, float? Seconds, long[] Frames);

    /// <summary>
    /// The first entry is frame 1, where the host stands when Run is called. Half a second at 60
    /// fps is 30 frames, hence 31 and 61. A wait of zero still costs a frame, just like null.
    /// </summary>
    public static TheoryData<WaitCase> Waits() =>
    [
        new("one frame", null, [1, 2, 3]),
        new("zero seconds is the next resumption", 0f, [1, 2, 3]),
        new("half a second at 60 fps", 0.5f, [1, 31, 61]),
    ];

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waits_resume_on_the_right_frame(WaitCase c)
    {
        var at = new List<long>();
        Runner? r = null;
        // The scene's build function sets r while the host is being made, so r is usable only
        // after this line.
        var host = Scenes.Host(w => r = w.Create("r").Add(new Runner()));
        r!.Run(Steps(at, host.World, c.Seconds is float s ? Wait.For(s) : null, 2));
        host.Frames(70);
        Assert.Equal(c.Frames, at);
    }

    [Fact]
    public void A_routine_survives_its_object_switched_off_and_ends_with_its_removal()
    {
        var at = new List<long>();
        Runner? r = null;
        var host = Scenes.Host(w => r = w.Create("r").Add(new Runner()));
        r!.Run(Steps(at, host.World, null, 100));
        r.Object.SetActive(false);
        host.Frames(5);
        // One entry from Run itself and one from each of the five frames, although the object is
        // switched off.
        Assert.Equal(6, at.Count);

        host.World.Remove(r.Object);
        // The count is taken one frame after the removal, so the test leaves open whether a step
        // still runs in that frame and demands only that none follows.
        host.Frame();
        int count = at.Count;
        host.Frames(5);
        Assert.Equal(count, at.Count);
    }

    static IEnumerator<Wait?> LoadAfter(World w, List<string> ran, string name, string scene)
    {
        yield return Wait.For(0.5f);
        ran.Add(name);
        w.LoadScene(scene);
    }

    [Fact]
    public void Steps_due_in_the_frame_after_a_scene_load_was_asked_for_do_not_run()
    {
        var ran = new List<string>();
        Runner? r = null;
        var list = Scenes.Of(("a", w => r = w.Create("r").Add(new Runner())), ("b", _ => { }), ("c", _ => { }));
        var host = new HeadlessHost(list).Boot();
        // Both waits end in the same frame and this routine was started first, so it asks for "b"
        // first. Were the second step still to run, it would add its name and ask for "c".
        r!.Run(LoadAfter(host.World, ran, "first", "b"));
        r.Run(LoadAfter(host.World, ran, "second", "c"));

        host.Seconds(1);

        Assert.Equal(["first"], ran);
        Assert.Equal("b", host.World.CurrentScene!.Name);
    }

    /// <summary>
    /// With a delay there are two waits in a row, and the second is only made in the frame where
    /// the first one ends.
    /// </summary>
    static IEnumerator<Wait?> Note(List<string> ran, string name, float? delay, float seconds)
    {
        if (delay is float d)
            yield return Wait.For(d);
        yield return Wait.For(seconds);
        ran.Add(name);
    }

    [Fact]
    public void Routines_due_in_one_frame_run_in_the_order_their_waits_end_ties_in_start_order()
    {
        var ran = new List<string>();
        Runner? r = null;
        // One frame a second: every wait below ends between the same two frames.
        var host = new HeadlessHost(Scenes.Of(("only", w => r = w.Create("r").Add(new Runner()))), step: 1f).Boot();
        r!.Run(Note(ran, "late", null, 0.75f));
        r.Run(Note(ran, "tie, started first", null, 0.5f));
        r.Run(Note(ran, "early", null, 0.25f));
        r.Run(Note(ran, "tie, started second", null, 0.5f));
        host.Frame();
        Assert.Equal(["early", "tie, started first", "tie, started second", "late"], ran);

        // A wait's end counts from the frame it was made in: the shorter wait, made a frame later, ends last.
        ran.Clear();
        // With one-second frames from time t, the 0.25 s wait resumes at t + 1 and the next ends
        // at t + 1.95, after the other's t + 1.9. Counted from t + 0.25 it would end at t + 1.2
        // and wrongly run first. Both are due in the frame at t + 2, so only the order tells the
        // difference.
        r.Run(Note(ran, "0.95 s made a frame later", 0.25f, 0.95f));
        r.Run(Note(ran, "1.9 s made now", null, 1.9f));
        host.Frames(3);
        Assert.Equal(["1.9 s made now", "0.95 s made a frame later"], ran);
    }

    [Fact]
    public void A_routine_cannot_be_started_twice()
    {
        var at = new List<long>();
        Runner? r = null;
        var host = Scenes.Host(w => r = w.Create("r").Add(new Runner()));
        // The iterator object is the routine and holds its own position, so the second Run must
        // get this same object; calling Steps again would make a new routine.
        var steps = Steps(at, host.World, null, 3);
        r!.Run(steps);
        Assert.Throws<InvalidOperationException>(() => r.Run(steps));
    }

    [Fact]
    public void A_failing_routine_step_ends_only_that_routine()
    {
        var good = new List<long>();
        Runner? r = null;
        var host = Scenes.Host(w => r = w.Create("r").Add(new Runner()));
        r!.Run(Failing(host.World), "failing");
        r.Run(Steps(good, host.World, null, 3));
        host.Frames(5);
        // Three waits give four entries, so the good routine ran to its end beside the failing
        // one.
        Assert.Equal(4, good.Count);
        Assert.Contains("routine failing", Assert.Single(host.Errors).Text);
    }

    /// <summary>
    /// Find returns null for the unknown name, so the call on it throws. The yield before it puts
    /// the failure inside a frame; without it, the exception would arise within Run.
    /// </summary>
    static IEnumerator<Wait?> Failing(World w)
    {
        yield return null;
        w.Find("nothing")!.SetActive(true);
    }

    [Fact]
    public void Audio_plays_once_per_call_overlapping_and_an_empty_clip_plays_nothing()
    {
        // 4410 samples at 44100 a second make the 0.1 s checked below.
        var clip = new Clip("click", new float[4410], 44100);
        SceneObject? o = null;
        var host = Scenes.Host(w => o = w.Create("o"));
        o!.Audio!.PlayOnce(clip);
        o.Audio.PlayOnce(clip);
        o.Audio.PlayOnce(null);
        // The null clip adds no play; its only trace is the one warning that names the object.
        Assert.Equal(2, host.Audio.Played.Count);
        Assert.All(host.Audio.Played, p => Assert.Equal(1f, p.Volume));
        Assert.Equal(0.1f, clip.Length, 5);
        Assert.Equal("o", host.Audio.Played[0].Source);
        var warning = Assert.Single(host.Log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("'o'", warning.Text);
    }

    [Fact]
    public void Scripted_adverts_answer_a_load_later_and_drop_it_after_the_scene_ends()
    {
        var list = Scenes.Of(("a", _ => { }), ("b", _ => { }));
        var host = new HeadlessHost(list).Boot();
        IAdvert? got = null;
        host.Adverts.Load("unit", new AdvertRequest(), (ad, _) => got = ad);
        var made = host.Adverts.Answer(0, advert: true)!;
        // Answer only prepares the reply; the callback runs in the next frame.
        Assert.Null(got);
        host.Frame();
        Assert.Same(made, got);

        // Cleared so that the advert from the first half cannot be taken for an answer to the
        // second request.
        got = null;
        host.Adverts.Load("unit", new AdvertRequest(), (ad, _) => got = ad);
        host.World.LoadScene("b");
        host.Frame();
        // Index 1 is the second request, made in scene "a" but answered when "b" is open. Its
        // callback must not run, and the advert nobody receives must be destroyed.
        var stale = host.Adverts.Answer(1, advert: true)!;
        host.Frame();
        Assert.Null(got);
        Assert.True(stale.Destroyed);
        // Scene "b" creates nothing itself, yet the world has a main camera at this position.
        Assert.Equal(new Vector3(0, 0, -10), host.World.MainCamera!.Position);
    }

    [Fact]
    public void Scripted_adverts_report_ready_only_to_starts_whose_scene_still_runs()
    {
        var list = Scenes.Of(("a", _ => { }), ("b", _ => { }));
        var host = new HeadlessHost(list).Boot();
        var heard = new List<string>();
        host.Adverts.Start(() => heard.Add("a"));
        host.World.LoadScene("b");
        host.Frame();
        host.Adverts.Start(() => heard.Add("b"));

        // The report reaches listeners one frame later, and the one registered in scene "a" is
        // dropped because that scene has ended.
        host.Adverts.ReportReady();
        Assert.Empty(heard);
        host.Frame();

        Assert.Equal(["b"], heard);
    }
}

/// <summary>
/// Counts calls of the paint and decode functions to show that a lazy asset makes its data once,
/// however often it is read.
/// </summary>
public class LazyAssetTests
{
    [Fact]
    public void A_lazy_picture_paints_once_when_first_needed_and_a_lazy_clip_knows_its_length_undecoded()
    {
        int paints = 0, decodes = 0;
        // A picture of 2 x 1 pixels needs 2 * 1 * 4 = 8 bytes, which the paint function must
        // return exactly.
        var pic = new Picture("label", 2, 1, () =>
        {
            paints++;
            return new byte[8];
        });
        var clip = new Clip("name", 22050, 11025, () =>
        {
            decodes++;
            return new float[11025];
        });
        Assert.False(pic.IsPainted);
        // 11025 samples at 22050 a second are 0.5 s, worked out from the two numbers given to the
        // constructor.
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0, pic.AlphaAt(0.2f, 0.5f));
        _ = pic.Rgba;
        _ = clip.Samples;
        _ = clip.Samples;
        Assert.Equal((1, 1), (paints, decodes));
        // A 2 x 2 picture needs 16 bytes. The wrong size can only show once the paint function has
        // run, so the test has to read Rgba to get the exception.
        Assert.Throws<ArgumentException>(() => new Picture("bad", 2, 2, () => new byte[3]).Rgba);
    }
}
