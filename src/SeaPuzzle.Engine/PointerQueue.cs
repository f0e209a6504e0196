using System.Numerics;

namespace SeaPuzzle.Engine;

/// <summary>
/// Pointer events as a window reports them, in order, handed to the world one frame at a time. A press
/// and its release that arrive between two frames (a quick tap, or several taps during a long frame)
/// all reach the world, in order, instead of cancelling out as a button state read once a frame does.
/// </summary>
public sealed class PointerQueue
{
    enum Kind
    {
        Move,
        Press,
        Release,
    }

    readonly List<(Kind Kind, Vector2 At)> events = [];
    int head;
    Vector2 position;
    bool down;

    public PointerQueue(Vector2 start) => position = start;

    /// <summary>Events not yet handed out.</summary>
    public int Pending => events.Count - head;

    public void Move(Vector2 at)
    {
        // Moves in a row only matter by where they end.
        if (Pending > 0 && events[^1].Kind == Kind.Move)
            events[^1] = (Kind.Move, at);
        else
            events.Add((Kind.Move, at));
    }

    public void Press(Vector2 at) => events.Add((Kind.Press, at));

    public void Release(Vector2 at) => events.Add((Kind.Release, at));

    /// <summary>
    /// The next frame's pointer. A frame takes at most one press and then at most one release; a press
    /// keeps the position it was made at, so moves after it wait for the next frame, and a release after
    /// moves that dragged waits too, so the drag is seen where it ended. Whatever is left goes to later
    /// frames, which then show the pointer where those events left it rather than where it is now.
    /// </summary>
    public PointerFrame Next()
    {
        bool pressed = false, released = false, dragged = false;
        while (Pending > 0 && !released)
        {
            var (kind, at) = events[head];
            if (kind == Kind.Move)
            {
                if (pressed)
                    break;
                dragged |= down && at != position;
                position = at;
            }
            else if (kind == Kind.Press)
            {
                if (pressed)
                    break;
                // A second press without a release between (the release went elsewhere) changes nothing.
                if (!down)
                {
                    position = at;
                    down = pressed = true;
                }
            }
            else
            {
                if (dragged)
                    break;
                if (down)
                {
                    if (!pressed)
                        position = at;
                    down = false;
                    released = true;
                }
            }
            head++;
        }
        if (Pending == 0)
        {
            events.Clear();
            head = 0;
        }
        return new PointerFrame(position, down, pressed, released);
    }
}
