using System.Numerics;

namespace SeaPuzzle.Engine.Testing;

/// <summary>
/// Runs the real world without a window: a fixed step, scripted pointer input, recorded sounds,
/// links and advert calls, a seeded random generator and the captured log.
/// </summary>
public sealed class HeadlessHost
{
    long frames;
    Vector2 pointer = new(960, 540);
    bool down;
    bool pressPending;
    bool releasePending;
    readonly Func<(float, float)> nextFrame;

    public HeadlessHost(SceneList scenes, int seed = 1, float step = 1f / 60f)
    {
        Step = step;
        nextFrame = NextFrame;
        // Content made ahead is made at once, so what a test sees does not depend on a race.
        World = new World(scenes, seed) { RunAside = work => work() };
        Audio = new RecordingAudio();
        Audio.Bind(World);
        Adverts = new ScriptedAdverts(World);
        Links = new RecordingLinks();
        Network = new FixedNetwork(true);
        World.AudioOut = Audio;
        World.Adverts = Adverts;
        World.Links = Links;
        World.Network = Network;
    }

    public World World { get; }
    public float Step { get; }
    public RecordingAudio Audio { get; }
    public ScriptedAdverts Adverts { get; }
    public RecordingLinks Links { get; }
    public FixedNetwork Network { get; }
    public IReadOnlyList<LogEntry> Log => World.Log.Entries;
    public IEnumerable<LogEntry> Errors => World.Log.Entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>Game time of the next frame; frames are counted in double so time stays exact.</summary>
    public float NextTime => (float)(frames * (double)Step);

    /// <summary>Builds scene 0 and runs its first frame.</summary>
    public HeadlessHost Boot()
    {
        World.Boot();
        Frame();
        return this;
    }

    /// <summary>
    /// Runs one frame with the pointer as it stands. After a frame that built a scene, the next frame is
    /// begun at once, at its own time, as a window does before it draws.
    /// </summary>
    public void Frame()
    {
        var p = new PointerFrame(pointer, down, pressPending, releasePending);
        pressPending = releasePending = false;
        float time = NextTime, delta = frames == 0 ? 0f : Step;
        frames++;
        World.RunFrame(time, delta, p, nextFrame);
    }

    (float, float) NextFrame() => (NextTime, Step);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Step));

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Frame();
        }
        return condition();
    }

    // ---- pointer in canvas pixels ----

    public void MoveTo(Vector2 screen) => pointer = screen;

    public void Press(Vector2 screen)
    {
        pointer = screen;
        down = true;
        pressPending = true;
        Frame();
    }

    public void Release()
    {
        down = false;
        releasePending = true;
        Frame();
    }

    /// <summary>Presses, moves in straight steps (one frame each) and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            pointer = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }
        Release();
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    // ---- pointer in world units, through the scene's camera ----

    public Vector2 ToScreen(Vector3 world)
    {
        var cam = World.MainCamera ?? throw new InvalidOperationException("the scene has no camera");
        var s = cam.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// A screen point on the object where a press lands on it and on nothing above it, searched outward
    /// from its centre; pictures have holes and neighbours may overlap.
    /// </summary>
    public Vector2 GripOf(SceneObject o) => FindGrip(o) ?? throw new InvalidOperationException($"'{o.Name}' can't be pressed anywhere");

    /// <summary>As <see cref="GripOf"/>, or null where no press on the canvas reaches the object (or the scene has no camera).</summary>
    public Vector2? FindGrip(SceneObject o)
    {
        if (World.MainCamera is not { } cam)
            return null;
        var size = (o.Sprite?.Size ?? o.PressSize ?? Vector2.One) * new Vector2(MathF.Abs(o.WorldScale.X), MathF.Abs(o.WorldScale.Y));
        for (int ring = 0; ring <= 6; ring++)
        {
            for (int i = -ring; i <= ring; i++)
            {
                foreach (var (dx, dy) in new[] { (i, -ring), (i, ring), (-ring, i), (ring, i) })
                {
                    var at = cam.WorldToScreen(o.Position + new Vector3(dx * size.X / 14, dy * size.Y / 14, 0));
                    var screen = new Vector2(at.X, at.Y);
                    if (OnCanvas(screen) && World.HitTest(screen) == o)
                        return screen;
                }
            }
        }
        return null;
    }

    static bool OnCanvas(Vector2 p) => p.X >= 0 && p.X < CanvasSize.Width && p.Y >= 0 && p.Y < CanvasSize.Height;

    /// <summary>Where to drop a piece gripped at <paramref name="grip"/> so that it comes to rest on <paramref name="target"/>.</summary>
    public Vector2 DropFor(SceneObject piece, Vector2 grip, Vector3 target)
    {
        var cam = World.MainCamera ?? throw new InvalidOperationException("the scene has no camera");
        var gripWorld = cam.ScreenToWorld(new Vector3(grip, 0));
        var offset = new Vector3(gripWorld.X - piece.Position.X, gripWorld.Y - piece.Position.Y, 0);
        return ToScreen(target + offset);
    }

    public void PressAt(Vector3 world) => Press(ToScreen(world));
    public void TapAt(Vector3 world) => Tap(ToScreen(world));
    public void DragWorld(Vector3 from, Vector3 to, int steps = 10) => Drag(ToScreen(from), ToScreen(to), steps);
    public void TapObject(SceneObject o) => TapAt(o.Position);
}
