/*
 * Pins down what happens within a frame: the order of handlers, who receives a press, what Find
 * sees, and how time, camera and random numbers behave. Most tests build one scene through
 * Scenes.Host, drive the pointer with the headless host and read the shared journal. Press, Frame
 * and Release each advance the host by one frame, so the frame numbers in the expected lines
 * follow from the calls made.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Engine.Tests;

public class FrameTests
{
    [Fact]
    public void Handlers_run_in_frame_order_create_begin_press_drag_frame_release()
    {
        var lines = new List<string>();
        var host = Scenes.Host(w => Scenes.Pressable(w, "p", Vector3.Zero, lines));
        host.Press(host.ToScreen(Vector3.Zero));
        host.Frame();
        host.Release();
        // Boot accounts for frame 1, Press for 2, Frame for 3 and Release for 4. Pointer handlers
        // come before the frame handler of the same frame, and that includes release.
        Assert.Equal(
            ["p.create@0", "p.begin@1", "p.frame@1", "p.press@2", "p.frame@2", "p.drag@3", "p.frame@3", "p.release@4", "p.frame@4"],
            lines);
    }

    [Fact]
    public void An_object_switched_on_late_begins_before_its_first_press()
    {
        var lines = new List<string>();
        SceneObject? late = null;
        var host = Scenes.Host(w =>
        {
            late = Scenes.Pressable(w, "late", Vector3.Zero, lines);
            late.SetActive(false);
        });
        // These frames show that time alone does not begin an inactive object.
        host.Frames(3);
        Assert.DoesNotContain(lines, l => l.StartsWith("late.begin", StringComparison.Ordinal));

        late!.SetActive(true);
        // Begin and press fall due in the same frame here, so the journal shows which the engine
        // runs first.
        host.Press(host.ToScreen(Vector3.Zero));

        int begin = lines.FindIndex(l => l.StartsWith("late.begin", StringComparison.Ordinal));
        int press = lines.FindIndex(l => l.StartsWith("late.press", StringComparison.Ordinal));
        Assert.True(begin >= 0 && begin < press, string.Join(", ", lines));
    }

    [Fact]
    public void A_failing_handler_keeps_what_it_did_and_later_handlers_run()
    {
        var lines = new List<string>();
        var host = Scenes.Host(w =>
        {
            var o = Scenes.Pressable(w, "p", Vector3.Zero, lines);
            // This second script on the same object throws from its press handler, because Find
            // returns null for a missing name.
            o.Add(new Journal
            {
                Lines = lines,
                Tag = "bad",
                OnPressDo = () => w.Find("missing")!.SetActive(false),
            });
        });
        host.Press(host.ToScreen(Vector3.Zero));
        host.Frame();
        host.Release();

        Assert.Contains("bad.press@2", lines);
        Assert.Contains("bad.drag@3", lines);
        Assert.Contains("bad.release@4", lines);
        // One error for the whole gesture shows that the failure was logged once and that drag and
        // release ran without another.
        var error = Assert.Single(host.Errors);
        Assert.Contains("NullReferenceException", error.Text);
        Assert.Contains("'p'", error.Text);
    }

    [Fact]
    public void Release_goes_to_the_pressed_object_wherever_the_pointer_is()
    {
        var lines = new List<string>();
        var host = Scenes.Host(w =>
        {
            Scenes.Pressable(w, "a", new Vector3(-3, 0, 0), lines);
            Scenes.Pressable(w, "b", new Vector3(3, 0, 0), lines);
        });
        // The pointer ends over b, but the gesture belongs to a, the object under it when it was
        // pressed. The three steps account for the three drag lines expected below.
        host.DragWorld(new Vector3(-3, 0, 0), new Vector3(3, 0, 0), steps: 3);

        Assert.Contains(lines, l => l.StartsWith("a.release", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("b.press", StringComparison.Ordinal) || l.StartsWith("b.release", StringComparison.Ordinal));
        Assert.Equal(3, lines.Count(l => l.StartsWith("a.drag", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_goes_to_the_top_most_object_and_raises_it()
    {
        var lines = new List<string>();
        SceneObject? low = null, high = null;
        var host = Scenes.Host(w =>
        {
            low = Scenes.Pressable(w, "low", Vector3.Zero, lines, layer: 0);
            high = Scenes.Pressable(w, "high", Vector3.Zero, lines, layer: 1);
            // Created after low on the same layer and overlapping it, this object would be drawn
            // above low if a press did not raise what it hits.
            Scenes.Pressable(w, "second", new Vector3(0.4f, 0, 0), lines, layer: 0);
        });
        host.Tap(host.ToScreen(Vector3.Zero));
        Assert.Contains(lines, l => l.StartsWith("high.press", StringComparison.Ordinal));

        // With high switched off, the next tap can reach low, and low can come last in the draw
        // order.
        high!.SetActive(false);
        host.Tap(host.ToScreen(new Vector3(-0.2f, 0, 0)));
        Assert.Contains(lines, l => l.StartsWith("low.press", StringComparison.Ordinal));
        Assert.Equal(low, host.World.DrawOrder()[^1]);
    }

    [Fact]
    public void Find_ignores_inactive_objects_but_sees_objects_whose_picture_is_off()
    {
        var host = Scenes.Host(w =>
        {
            var off = w.Create("off");
            off.SetActive(false);
            var hidden = w.Create("hidden");
            hidden.Sprite = new Sprite(Scenes.Square(), Vector2.One) { Visible = false };
            var parent = w.Create("parent");
            // The child is active itself, but its inactive parent must hide it from Find as well.
            w.Create("child", parent);
            parent.SetActive(false);
        });
        var world = host.World;
        Assert.Null(world.Find("off"));
        Assert.Null(world.Find("child"));
        Assert.NotNull(world.Find("hidden"));
        // Names are matched with regard to case.
        Assert.Null(world.Find("Hidden"));
    }

    [Fact]
    public void Time_and_frame_length_come_from_the_host()
    {
        var host = Scenes.Host(_ => { });
        host.Frames(59);
        // The first frame, run by Boot, has time 0, so after 59 more the clock shows 59 steps and
        // not 60.
        Assert.Equal(59 / 60f, host.World.Time, 5);
        Assert.Equal(1 / 60f, host.World.DeltaTime);
    }

    [Fact]
    public void Camera_round_trips_between_world_and_screen_at_any_depth()
    {
        var cam = new Camera();
        var p = new Vector3(3.25f, -1.5f, 2f);
        var s = cam.WorldToScreen(p);
        // Screen z is the distance from the camera. The origin lies 10 away, as checked below, so
        // a point at z = 2 gives 12.
        Assert.Equal(12f, s.Z);
        var back = cam.ScreenToWorld(s);
        Assert.Equal(p.X, back.X, 4);
        Assert.Equal(p.Y, back.Y, 4);
        Assert.Equal(p.Z, back.Z, 4);
        Assert.Equal(new Vector3(960, 540, 10), cam.WorldToScreen(Vector3.Zero));
        // Five units above the centre reaches the top row, so at that depth 540 pixels cover 5
        // units, or 108 each, and screen y grows downwards.
        Assert.Equal(0f, cam.WorldToScreen(new Vector3(0, 5, 0)).Y, 3);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(-5f, 5f)]
    public void Random_range_is_closed_and_seeded(float min, float max)
    {
        // Two generators with one seed must agree on every draw. The row with equal ends checks
        // that an empty span returns that value, here 2.
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        for (int i = 0; i < 1000; i++)
        {
            float x = a.Range(min, max);
            Assert.InRange(x, min, max);
            Assert.Equal(x, b.Range(min, max));
        }
    }
}
