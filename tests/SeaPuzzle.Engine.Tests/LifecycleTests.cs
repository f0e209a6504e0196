/*
 * Follows objects and scenes from creation to removal: delayed removal, scene loads, spawning,
 * parenting and posted answers. Tests build scenes from lambdas, step the headless host and look
 * at the journal or the world afterwards. Work asked for in one frame often shows its effect in
 * the next, so the number of Frame calls before an assertion matters. Boot runs frame 1, and a
 * scene loaded after it is created in frame 2 and begins in frame 3.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Static, so it lies outside the world that a scene load tears down. The first scene sets 41
    /// and the second adds one, giving 42 if the value was kept.
    /// </summary>
    static int survivesLoads;

    [Fact]
    public void A_delayed_removal_outlives_the_script_that_asked_for_it()
    {
        var lines = new List<string>();
        var host = Scenes.Host(w =>
        {
            var creator = w.Create("creator");
            creator.Add(new Journal
            {
                Lines = lines,
                Tag = "creator",
                OnFrameDo = () =>
                {
                    // The test on burst keeps a later frame from creating a second one, and the
                    // test on creator stops the work once its owner is gone.
                    if (w.Find("burst") == null && w.Find("creator") != null)
                    {
                        var burst = w.Create("burst");
                        burst.Add(new Journal { Lines = lines, Tag = "burst" });
                        // The world must hold this countdown, since the script that asks for it is
                        // removed on the next line.
                        w.Remove(burst, 2f);
                        w.Remove(w.Find("creator"));
                    }
                },
            });
        });
        host.Frames(2);
        Assert.Null(host.World.Find("creator"));
        Assert.NotNull(host.World.Find("burst"));
        // Burst was made at time 0 and is due at 2. Two frames and 1.9 seconds bring the clock to
        // about 1.93, and the next 0.2 seconds carry it past the limit.
        host.Seconds(1.9f);
        Assert.NotNull(host.World.Find("burst"));
        host.Seconds(0.2f);
        Assert.Null(host.World.Find("burst"));
        Assert.Contains(lines, l => l.StartsWith("burst.end", StringComparison.Ordinal));
    }

    [Fact]
    public void Removing_nothing_or_twice_is_no_error()
    {
        var host = Scenes.Host(w =>
        {
            var o = w.Create("o");
            // Null is accepted with and without a delay, so callers can pass the result of Find
            // without checking it.
            w.Remove(null);
            w.Remove(o);
            w.Remove(o);
            w.Remove(null, 1f);
        });
        host.Frames(2);
        Assert.Empty(host.Errors);
        Assert.Null(host.World.Find("o"));
    }

    [Fact]
    public void A_scene_load_ends_every_object_and_keeps_static_state()
    {
        var lines = new List<string>();
        var list = Scenes.Of(
            ("first", w =>
            {
                survivesLoads = 41;
                w.Create("a").Add(new Journal { Lines = lines, Tag = "a" });
                var parent = w.Create("parent");
                w.Create("kid", parent).Add(new Journal { Lines = lines, Tag = "kid" });
                // Kid sits under an inactive parent, yet must still get its end handler when the
                // scene is unloaded.
                parent.SetActive(false);
            }
        ),
            ("second", w =>
            {
                survivesLoads++;
                w.Create("b").Add(new Journal { Lines = lines, Tag = "b" });
            }
        ));
        var host = new HeadlessHost(list).Boot();
        // The load is a request that the next frame carries out, which is why b is created in
        // frame 2.
        host.World.LoadScene("second");
        host.Frame();

        Assert.Contains(lines, l => l.StartsWith("a.end", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("kid.end", StringComparison.Ordinal));
        Assert.Contains("b.create@2", lines);
        Assert.Null(host.World.Find("a"));
        Assert.Equal(42, survivesLoads);
        Assert.Equal("second", host.World.CurrentScene!.Name);
        host.Frame();
        Assert.Contains("b.begin@3", lines);
    }

    [Fact]
    public void A_host_draws_a_new_scene_only_after_its_start_handlers_and_scripts_see_the_usual_order()
    {
        var lines = new List<string>();
        var times = new List<float>();
        var list = Scenes.Of(
            ("first", _ => { }
        ),
            ("second", w =>
            {
                var label = w.Create("label");
                label.Sprite = new Sprite(Scenes.Square(), Vector2.One);
                var hider = w.Create("hider");
                hider.Sprite = new Sprite(Scenes.Square(), Vector2.One);
                hider.Add(new Hider { Lines = lines, Times = times, Label = label });
            }
        ));
        var host = new HeadlessHost(list).Boot();
        host.World.LoadScene("second");
        // This one call finishes frame 2 with the load and then opens frame 3 as far as its start
        // handlers, so that nothing is drawn before they have run.
        host.Frame();

        // Label is missing because Hider turned its sprite off in the start handler, before there
        // was anything to draw.
        Assert.Equal(["hider"], host.World.DrawOrder().Select(o => o.Name));
        Assert.Equal(["create@2", "answer", "begin@3"], lines);
        // The second call completes the frame already opened, so the frame handler still reports 3
        // and begin is not repeated.
        host.Frame();
        Assert.Equal(["create@2", "answer", "begin@3", "frame@3"], lines);
        // The begun frame keeps its own time: start and frame handlers of one frame see the same.
        Assert.Equal(2 * host.Step, times[0]);
        // The first entry was taken in the start handler and the second in the frame handler, one
        // host call later.
        Assert.Equal(times[0], times[1]);
    }

    /// <summary>
    /// Notes the order of its handlers and the time each one sees, and hides another object's
    /// sprite as it begins.
    /// </summary>
    sealed class Hider : Script
    {
        public required List<string> Lines { get; init; }
        public required List<float> Times { get; init; }
        public required SceneObject Label { get; init; }

        protected override void OnCreate()
        {
            Lines.Add($"create@{World.FrameNumber}");
            // A platform answer asked for while building still comes before the start handlers.
            World.Post(() => Lines.Add("answer"));
        }

        protected override void OnBegin()
        {
            Lines.Add($"begin@{World.FrameNumber}");
            Times.Add(World.Time);
            Label.Sprite!.Visible = false;
        }
        protected override void OnFrame()
        {
            // Once a frame line is last in the list this test fails, so a single frame is recorded
            // however long the host runs.
            if (Lines[^1].StartsWith("begin", StringComparison.Ordinal))
            {
                Lines.Add($"frame@{World.FrameNumber}");
                Times.Add(World.Time);
            }
        }
    }

    [Theory]
    [InlineData("nowhere", -1)]
    [InlineData(null, 99)]
    [InlineData(null, -3)]
    public void Loading_an_unknown_scene_only_logs(string? name, int index)
    {
        var host = Scenes.Host(w => w.Create("kept"));
        // Rows with a name use the overload by name and ignore the index. The others try an index
        // past the end and a negative one.
        if (name != null)
            host.World.LoadScene(name);
        else
            host.World.LoadScene(index);
        host.Frames(2);
        // The failed load is reported once, not again in each frame, and the running scene stays
        // as it was.
        Assert.Single(host.Errors);
        Assert.NotNull(host.World.Find("kept"));
        Assert.Equal("only", host.World.CurrentScene!.Name);
    }

    [Fact]
    public void Spawned_copies_sit_at_the_top_level_at_the_position_and_are_created_at_once()
    {
        var lines = new List<string>();
        // The template's action sets up the object made by Spawn, so the scale and the journal
        // belong to the copy.
        var template = new ObjectTemplate("balloon", o =>
        {
            o.Scale = new Vector3(2, 2, 1);
            o.Add(new Journal { Lines = lines, Tag = "copy" });
        });
        // Held outside the scene so that the ??= in the frame handler spawns a single copy, in
        // frame 1.
        SceneObject? made = null;
        var host = Scenes.Host(w => w.Create("spawner").Add(new Journal
        {
            Lines = lines,
            Tag = "s",
            OnFrameDo = () => made ??= w.Spawn(template, new Vector3(1, 2, 3)),
        }));
        Assert.NotNull(made);
        // The copy has no parent, although a script on another object spawned it.
        Assert.Null(made!.Parent);
        Assert.Equal(new Vector3(1, 2, 3), made.Position);
        // Its create line comes last in frame 1, right after the spawner's own frame line, so
        // creation ran inside Spawn. Begin has to wait for frame 2.
        Assert.Equal("copy.create@1", lines[^1]);
        host.Frame();
        Assert.Contains("copy.begin@2", lines);
    }

    [Fact]
    public void Children_follow_their_parent()
    {
        var host = Scenes.Host(w =>
        {
            var p = w.Create("p");
            p.Position = new Vector3(1, 1, 0);
            p.Scale = new Vector3(2, 2, 1);
            var c = w.Create("c", p);
            c.LocalPosition = new Vector3(1, 0, 0);
        });
        var child = host.World.Find("c")!;
        // The parent's position plus its scale times the local offset: 1 + 2 * 1 = 3 across, and 1
        // + 2 * 0 = 1 up.
        Assert.Equal(new Vector3(3, 1, 0), child.Position);
        host.World.Find("p")!.Position = Vector3.Zero;
        // The child's position is worked out from its parent's present one, so moving the parent
        // to zero gives 0 + 2 * 1 = 2.
        Assert.Equal(new Vector3(2, 0, 0), child.Position);
    }

    [Fact]
    public void Posted_answers_arrive_next_frame_or_are_dropped_after_their_scene_ended()
    {
        var got = new List<string>();
        var list = Scenes.Of(("one", _ => { }), ("two", _ => { }));
        var host = new HeadlessHost(list).Boot();
        host.World.Post(() => got.Add("kept"));
        // The second action runs in place of the first when the answer's scene has ended by the
        // time it is delivered.
        host.World.Post(() => got.Add("stale"), () => got.Add("dropped"));
        host.World.LoadScene("two");
        Assert.Empty(got);
        host.Frame();
        // Both answers ran although a load was pending, so the frame delivers its posts before it
        // changes scene.
        Assert.Equal(["kept", "stale"], got);

        // An answer posted during the frame that loads another scene is meant for the old one.
        int old = host.World.SceneGeneration;
        host.World.LoadScene("one");
        host.Frame();
        // Passing the old generation ties the answer to the scene that has just ended, so its drop
        // action runs and "late" is not added.
        host.World.Post(() => got.Add("late"), () => got.Add("dropped"), old);
        host.Frame();
        Assert.Equal("dropped", got[^1]);
    }
}
