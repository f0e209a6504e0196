/*
 * Checks that pointer events arriving faster than frames are handed out one frame at a time
 * without losing or reordering a press or release. A table of cases is written as text: Feed turns
 * the events into queue calls, and Describe turns each frame taken back into text to compare. Two
 * further tests cover the folding of moves and the path from the queue through a running world to
 * the pressed objects.
 */
using System.Globalization;
using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Engine.Tests;

public class PointerQueueTests
{
    /// <summary>
    /// Differs from every position in the cases, so a frame that reads "5 5" proves the pointer was
    /// never moved.
    /// </summary>
    static readonly Vector2 Start = new(5, 5);

    /// <summary>
    /// Events written as "P x y" (press), "R x y" (release), "M x y" (move), with "|" where one frame is
    /// taken before the rest come; frames as "x y" plus "down", "pressed", "released" where they hold, every
    /// frame in order, after which nothing is left.
    /// </summary>
    public static TheoryData<string, string, string[]> Cases => new()
    {
        { "a tap within one frame", "P 10 10, R 10 10", ["10 10 pressed released"] },
        { "two taps within one long frame", "P 10 10, R 10 10, P 30 40, R 30 40", ["10 10 pressed released", "30 40 pressed released"] },
        { "a drag within one long frame", "P 10 10, M 20 10, M 50 60, R 50 60", ["10 10 down pressed", "50 60 down", "50 60 released"] },
        { "a release and a new press", "P 10 10 | R 10 10, P 70 70", ["10 10 down pressed", "10 10 released", "70 70 down pressed"] },
        { "moves in a row", "M 1 1, M 2 2, M 3 3", ["3 3"] },
        { "a press, then moves before the next frame", "P 10 10, M 12 12", ["10 10 down pressed", "12 12 down"] },
        { "a release with no press", "R 10 10", ["5 5"] },
        { "a second press with no release between", "P 10 10, P 20 20, R 20 20", ["10 10 down pressed", "20 20 released"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_frame_takes_one_press_and_one_release_in_the_order_they_came(string what, string events, string[] frames)
    {
        // One frame is taken after each batch but the last; the loop below takes the rest. For "P
        // 10 10 | R 10 10, P 70 70" that is one frame between the batches and two after them.
        var queue = new PointerQueue(Start);
        var seen = new List<string>();
        var batches = events.Split('|');
        for (int i = 0; i < batches.Length; i++)
        {
            Feed(queue, batches[i]);
            if (i < batches.Length - 1)
                seen.Add(Describe(queue.Next()));
        }
        // Reads no more frames than the case expects. Events left over are caught by the Pending
        // check, and events used up too early show as idle frames in the comparison.
        while (seen.Count < frames.Length)
            seen.Add(Describe(queue.Next()));
        Assert.True(frames.SequenceEqual(seen), $"{what}: expected [{string.Join(" / ", frames)}], saw [{string.Join(" / ", seen)}]");
        Assert.Equal(0, queue.Pending);
        // A drained queue still answers Next, but must not repeat the last press or release.
        var idle = queue.Next();
        Assert.False(idle.Pressed || idle.Released, what);
    }

    [Fact]
    public void Moves_in_a_row_are_kept_as_one()
    {
        var queue = new PointerQueue(Start);
        for (int i = 0; i < 100; i++)
            queue.Move(new Vector2(i, i));
        // The hundred moves fold into one entry, the press is the second, and the two moves after
        // it fold into a third. Moves must not fold across a press, or the press would lose its
        // place.
        queue.Press(new Vector2(99, 99));
        queue.Move(new Vector2(1, 2));
        queue.Move(new Vector2(3, 4));
        Assert.Equal(3, queue.Pending);
    }

    [Fact]
    public void Taps_made_during_a_long_frame_reach_their_objects_as_press_then_release_in_order()
    {
        var lines = new List<string>();
        var host = Scenes.Host(w =>
        {
            Scenes.Pressable(w, "a", new Vector3(-3, 0, 0), lines);
            Scenes.Pressable(w, "b", new Vector3(3, 0, 0), lines);
        });
        var a = host.ToScreen(new Vector3(-3, 0, 0));
        var b = host.ToScreen(new Vector3(3, 0, 0));
        // Drops whatever the objects logged while the scene started, so that the list holds the
        // queued taps alone.
        lines.Clear();

        var queue = new PointerQueue(Vector2.Zero);
        queue.Move(a);
        queue.Press(a);
        queue.Release(a);
        queue.Move(b);
        queue.Press(b);
        queue.Release(b);
        var world = host.World;
        // The world is run directly, so that its pointer comes from the queue. Four frames are
        // enough for both taps to be delivered.
        for (int i = 0; i < 4; i++)
            world.RunFrame(world.Time + (1f / 60f), 1f / 60f, queue.Next());

        // Per-frame lines are left out and the text from '@' on is cut away, which leaves the
        // object and event names in order.
        Assert.Equal(["a.press", "a.release", "b.press", "b.release"], lines.Where(l => !l.Contains(".frame", StringComparison.Ordinal)).Select(l => l[..l.IndexOf('@', StringComparison.Ordinal)]));
    }

    /// <summary>
    /// Trimming matters: the batch after a "|" starts with a space, which would otherwise make the
    /// first word empty and turn a release into a move. Any letter but P and R counts as a move.
    /// Numbers are parsed the same way on every machine's culture.
    /// </summary>
    static void Feed(PointerQueue queue, string events)
    {
        foreach (var e in events.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var p = e.Split(' ');
            var at = new Vector2(float.Parse(p[1], CultureInfo.InvariantCulture), float.Parse(p[2], CultureInfo.InvariantCulture));
            switch (p[0])
            {
                case "P":
                    queue.Press(at);
                    break;
                case "R":
                    queue.Release(at);
                    break;
                default:
                    queue.Move(at);
                    break;
            }
        }
    }

    /// <summary>
    /// The words come in a fixed order, down, pressed, released, and the expected frames in the
    /// table must be written in that order. A tap that begins and ends in one frame reads "pressed
    /// released" without "down".
    /// </summary>
    static string Describe(PointerFrame f)
    {
        var words = new List<string> { f.Screen.X.ToString(CultureInfo.InvariantCulture), f.Screen.Y.ToString(CultureInfo.InvariantCulture) };
        if (f.Down)
            words.Add("down");
        if (f.Pressed)
            words.Add("pressed");
        if (f.Released)
            words.Add("released");
        return string.Join(' ', words);
    }
}
