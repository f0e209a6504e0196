/*
 * Starts the real program on its demo square and works it with mouse and keyboard input from
 * outside. Results are read back as the outside sees them: the colour at a point of a screenshot,
 * the program's printed lines, and whether it has exited. Input is handled some time after it is
 * sent, so the tests wait for its effect before they judge it.
 */
using System.Numerics;
using SkiaSharp;

namespace SeaPuzzle.Window.Tests;

[Collection("window")]
public class DemoWindowTests
{
    /// <summary>
    /// Leaves room for blending and scaling: (200, 60, 60) counts as red, (170, 0, 0) does not.
    /// </summary>
    static bool IsRed(SKColor c) => c.Red > 180 && c.Green < 90 && c.Blue < 90;

    [WindowFact]
    public void The_program_opens_a_window_and_a_square_follows_a_mouse_drag()
    {
        using var game = GameWindow.Start("--demo");
        var centre = new Vector2(960, 540);
        var target = new Vector2(1500, 300);
        // Without this look beforehand, a target that was red from the start would pass for a
        // successful drag.
        using (var before = game.Screenshot("demo-before"))
        {
            Assert.True(IsRed(before.At(centre)), $"centre is {before.At(centre)}");
            Assert.False(IsRed(before.At(target)));
        }

        game.Drag(centre, target);

        // Both points matter: red at the target alone could be a stretched or second square. The
        // asserts repeat the condition one by one so that a failure names the point and its
        // colour.
        using (var after = game.ScreenshotWhen("demo-after", s => IsRed(s.At(target)) && !IsRed(s.At(centre))))
        {
            Assert.True(IsRed(after.At(target)), $"target is {after.At(target)}");
            Assert.False(IsRed(after.At(centre)), $"centre is {after.At(centre)}");
        }
        Assert.False(game.Exited);
    }

    [WindowFact]
    public void Presses_releases_and_moves_that_reach_the_window_with_no_gap_all_count_in_order()
    {
        using var game = GameWindow.Start("--demo");
        var centre = new Vector2(960, 540);
        var first = new Vector2(1500, 300);
        // Away from both earlier points, so each burst leaves a spot that must stop being red.
        var second = new Vector2(500, 850);
        // Press, move and release in one burst, well within one frame.
        game.Burst(centre, ("down", null), ("move", first), ("up", null));
        using (var shot = game.ScreenshotWhen("demo-burst-drag", s => IsRed(s.At(first)) && !IsRed(s.At(centre))))
        {
            Assert.True(IsRed(shot.At(first)), $"the square is not where the burst dragged it: {shot.At(first)}");
            Assert.False(IsRed(shot.At(centre)));
        }

        // A tap, then a drag, all in one burst: the tap is its own press and release, before the drag.
        game.Burst(first, ("down", null), ("up", null), ("down", null), ("move", second), ("up", null));
        // The second burst begins at the point where the first one left the square, so it can only
        // succeed after that one did.
        using (var shot = game.ScreenshotWhen("demo-burst-tap-drag", s => IsRed(s.At(second)) && !IsRed(s.At(first))))
        {
            Assert.True(IsRed(shot.At(second)), $"the square is not where the second burst dragged it: {shot.At(second)}");
            Assert.False(IsRed(shot.At(first)));
        }
        Assert.DoesNotContain(game.Output, l => l.Contains("Pointer events come as a state", StringComparison.Ordinal));
    }

    [WindowFact]
    public void Escape_does_not_quit_but_control_q_does()
    {
        using var game = GameWindow.Start("--demo");
        GameWindowKeys.Press(game, "Escape");
        // The printed line proves that the key arrived. Checking Exited straight away would also
        // pass while Escape was still on its way.
        Assert.True(game.WaitForOutput("Escape pressed: the game goes on"), "the game did not say it went on past Escape:\n" + string.Join("\n", game.Output));
        Assert.False(game.Exited);
        GameWindowKeys.Press(game, "ctrl+q");
        var deadline = DateTime.UtcNow.AddSeconds(5);
        // Looks every 50 ms and stops as soon as the program has gone; the five seconds are only
        // the limit.
        while (!game.Exited && DateTime.UtcNow < deadline)
            Thread.Sleep(50);
        Assert.True(game.Exited);
    }
}

static class GameWindowKeys
{
    public static void Press(GameWindow game, string key)
    {
        // xdotool is given no window here, so the key goes wherever the keyboard focus is; the
        // pointer is brought over the game first.
        game.MoveTo(new Vector2(100, 100));
        using var p = System.Diagnostics.Process.Start("xdotool", ["key", "--delay", "120", key])!;
        // Waits for xdotool to end, not for the game to act on the key, so callers must wait for
        // the effect themselves.
        p.WaitForExit();
    }
}
