using System.Collections.Concurrent;
using System.Numerics;

namespace SeaPuzzle.Engine;

/// <summary>The pointer as the host saw it since the last frame, in canvas pixels.</summary>
public readonly record struct PointerFrame(Vector2 Screen, bool Down, bool Pressed, bool Released)
{
    public static PointerFrame Idle(Vector2 at) => new(at, false, false, false);
}

/// <summary>
/// The running game: one scene at a time, its objects and scripts, game time, pointer dispatch,
/// routines, removals and scene loading. Everything runs on the thread that calls <see cref="RunFrame"/>.
/// </summary>
public sealed class World
{
    readonly List<SceneObject> objects = [];
    readonly List<Script> unstarted = [];
    readonly List<Routine> routines = [];
    readonly List<SceneObject> removeNow = [];
    readonly List<(SceneObject Target, float Due)> removeLater = [];
    readonly ConcurrentQueue<(Action Deliver, Action? Dropped, int Generation)> posted = new();
    readonly ConcurrentQueue<Picture> prepared = new();
    readonly HashSet<IEnumerator<Wait?>> startedSteps = new(ReferenceEqualityComparer.Instance);
    long nextOrder;
    long nextRaise;
    long frameNumber;
    bool building;
    readonly List<Script> createPending = [];
    SceneEntry? pendingLoad;
    SceneObject? held;
    bool frameOpen;

    public World(SceneList scenes, int seed = 1)
    {
        Scenes = scenes;
        Random = new GameRandom(seed);
        Log = new Log(() => Time);
    }

    public SceneList Scenes { get; }
    public GameRandom Random { get; }
    public Log Log { get; }
    public IAudioOut AudioOut { get; set; } = new SilentAudio();
    public IAdvertService? Adverts { get; set; }
    public ILinkOpener? Links { get; set; }
    public INetworkProbe? Network { get; set; }

    /// <summary>Seconds since the game started, taken at the start of the frame.</summary>
    public float Time { get; private set; }

    /// <summary>Length of the last frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long FrameNumber => frameNumber;

    /// <summary>The camera scripts project with; null when the scene has none.</summary>
    public Camera? MainCamera { get; set; }

    public PointerFrame Pointer { get; private set; }

    /// <summary>Where the pointer is, in canvas pixels.</summary>
    public Vector2 PointerScreen => Pointer.Screen;

    public SceneEntry? CurrentScene { get; private set; }

    /// <summary>Counts scene loads; answers meant for an ended scene carry an older number.</summary>
    public int SceneGeneration { get; private set; }

    /// <summary>The object the held press began on, if any.</summary>
    public SceneObject? Held => held;

    /// <summary>
    /// An overlay (an advert) that takes every pointer frame while it returns true; scene objects then
    /// get none.
    /// </summary>
    public Func<PointerFrame, bool>? PointerOverlay { get; set; }

    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Raised once a scene is built and its creation handlers ran.</summary>
    public event Action<SceneEntry>? SceneBuilt;

    // ---- objects ----

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, nextOrder++);
        objects.Add(o);
        if (parent != null)
            o.Parent = parent;
        return o;
    }

    /// <summary>The first active object with exactly this name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
            if (o.Active && string.Equals(o.Name, name, StringComparison.Ordinal))
                return o;
        return null;
    }

    /// <summary>A copy of a template at a position, at the top level, unrotated; it is created at once.</summary>
    public SceneObject Spawn(ObjectTemplate template, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(template);
        var wasBuilding = building;
        building = true;
        SceneObject o;
        try
        {
            o = Create(template.Name);
            template.BuildInto(o);
            o.Position = position;
        }
        finally
        {
            building = wasBuilding;
        }
        if (!building)
            RunPendingCreates();
        return o;
    }

    /// <summary>Removes an object (and its children) at the end of this frame. Nothing is no error.</summary>
    public void Remove(SceneObject? target)
    {
        if (target != null && !target.IsRemoved)
            removeNow.Add(target);
    }

    /// <summary>Removes an object once this many seconds of game time have passed.</summary>
    public void Remove(SceneObject? target, float delay)
    {
        if (target != null && !target.IsRemoved)
            removeLater.Add((target, Time + delay));
    }

    internal void Attached(Script script)
    {
        unstarted.Add(script);
        if (building)
            createPending.Add(script);
        else
            Guard(script, "create", script.OnCreate, markCreated: true);
    }

    // ---- routines ----

    internal Routine StartRoutine(Script owner, IEnumerator<Wait?> steps, string name)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (!startedSteps.Add(steps))
            throw new InvalidOperationException($"routine {name} of {owner.Name} was already started; make a new one");
        var r = new Routine(owner, steps, name);
        routines.Add(r);
        Advance(r);
        return r;
    }

    void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception ex)
        {
            Fail(r.Owner, $"routine {r.Name}", ex);
            more = false;
        }
        if (!more)
        {
            Finish(r);
            return;
        }
        var wait = r.Steps.Current;
        r.ResumeFrame = frameNumber + 1;
        r.Timed = wait != null;
        r.ResumeAt = Time + (wait?.Seconds ?? 0);
    }

    void Finish(Routine r)
    {
        r.Finished = true;
        startedSteps.Remove(r.Steps);
    }

    // ---- scenes ----

    public void LoadScene(int buildIndex)
    {
        var entry = Scenes.ByIndex(buildIndex);
        if (entry == null)
            Log.Error($"Scene with build index {buildIndex} is not in the scene list");
        else
            pendingLoad ??= entry;
    }

    public void LoadScene(string name)
    {
        var entry = Scenes.ByName(name);
        if (entry == null)
            Log.Error($"Scene \"{name}\" is not in the scene list");
        else
            pendingLoad ??= entry;
    }

    /// <summary>
    /// Starts making a scene's content in the background, for a load that is likely to follow (a button
    /// whose click is playing). The scene list's own preparer does the work; nothing in the world changes.
    /// The pictures it names are then offered to the host through <see cref="TakePrepared"/>.
    /// </summary>
    public void Prepare(int buildIndex) => Prepare(Scenes.ByIndex(buildIndex));

    public void Prepare(string name) => Prepare(Scenes.ByName(name));

    /// <summary>How preparation work is run: on the thread pool unless a host says otherwise (tests run it at once).</summary>
    public Action<Action> RunAside { get; set; } = work => Task.Run(work);

    void Prepare(SceneEntry? entry)
    {
        if (entry?.Prepare is not { } prepare)
            return;
        RunAside(() =>
        {
            IReadOnlyList<Picture> made;
            try
            {
                made = prepare();
            }
            catch (Exception)
            {
                // Met again, and reported, when the scene is built.
                return;
            }
            foreach (var picture in made)
                prepared.Enqueue(picture);
        });
    }

    /// <summary>A picture that a scene about to load will show, for a host to upload ahead; false when none is waiting.</summary>
    public bool TakePrepared([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Picture? picture) => prepared.TryDequeue(out picture);

    /// <summary>Queues a platform answer for the start of the next frame, from any thread.</summary>
    /// <param name="dropped">Runs instead when the scene that was current at posting has ended by then.</param>
    public void Post(Action deliver, Action? dropped = null, int? generation = null) =>
        posted.Enqueue((deliver, dropped, generation ?? SceneGeneration));

    // ---- the frame ----

    /// <summary>Starts the game at build index 0 at time 0.</summary>
    public void Boot()
    {
        var first = Scenes.ByIndex(0) ?? throw new InvalidOperationException("the scene list is empty");
        BuildScene(first);
    }

    /// <summary>
    /// Runs one frame, and after a frame that built a scene begins the next one at once, at the time
    /// <paramref name="nextFrame"/> reads then: its platform answers and start handlers run before the host
    /// draws, so the new scene is first shown as its start handlers leave it (labels hidden, warnings off).
    /// Scripts see the same order as in an unbroken frame; the next call carries on from the pointer with the
    /// begun frame's time, and its own <paramref name="time"/> and <paramref name="deltaTime"/> are not used.
    /// Every host drives the world through this. True when the frame built a scene.
    /// </summary>
    /// <param name="nextFrame">The time and frame length of the frame to begin; without it the next frame is begun by the next call.</param>
    public bool RunFrame(float time, float deltaTime, PointerFrame pointer, Func<(float Time, float DeltaTime)>? nextFrame = null)
    {
        if (!frameOpen)
            Begin(time, deltaTime);
        else
            DeliverPosted(); // answers that came while the begun frame was drawn are not held back a frame
        frameOpen = false;
        // A window of no size reports the pointer as NaN; scripts see it where it last was instead.
        if (!float.IsFinite(pointer.Screen.X) || !float.IsFinite(pointer.Screen.Y))
            pointer = pointer with { Screen = Pointer.Screen };
        Pointer = pointer;
        DispatchPointer(pointer);
        RunFrames();
        ResumeRoutines();
        ApplyRemovals();
        if (pendingLoad is not { } next)
            return false;
        pendingLoad = null;
        EndScene();
        BuildScene(next);
        if (nextFrame != null)
        {
            var (nextTime, nextDelta) = nextFrame();
            Begin(nextTime, nextDelta);
            frameOpen = true;
        }
        return true;
    }

    void Begin(float time, float deltaTime)
    {
        frameNumber++;
        Time = time;
        DeltaTime = deltaTime;
        DeliverPosted();
        RunStarts();
    }

    void DeliverPosted()
    {
        int count = posted.Count;
        for (int i = 0; i < count && posted.TryDequeue(out var p); i++)
        {
            var action = p.Generation == SceneGeneration ? p.Deliver : p.Dropped;
            if (action == null)
                continue;
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Log.Error($"platform answer failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }

    void RunStarts()
    {
        if (unstarted.Count == 0)
            return;
        var ready = unstarted.Where(s => s.Created && s.Enabled && s.Object.Active).ToList();
        foreach (var s in ready)
        {
            unstarted.Remove(s);
            if (s.Object.IsRemoved)
                continue;
            s.Begun = true;
            Guard(s, "start", s.OnBegin);
        }
        unstarted.RemoveAll(s => s.Object.IsRemoved);
    }

    void DispatchPointer(PointerFrame p)
    {
        if (PointerOverlay is { } overlay && overlay(p))
        {
            // The overlay took the pointer: a press that was held ends where it is.
            if (held != null)
            {
                var h = held;
                held = null;
                ForEachHandler(h, "release", s => s.OnRelease());
            }
            return;
        }
        if (p.Pressed && held == null)
        {
            var target = HitTest(p.Screen);
            if (target != null)
            {
                held = target;
                target.RaiseOrder = ++nextRaise;
                ForEachHandler(target, "press", s => s.OnPress());
            }
        }
        else if (held != null && p.Down && !p.Released)
        {
            if (held.IsRemoved)
                held = null;
            else if (held.Active)
                ForEachHandler(held, "drag", s => s.OnDrag());
        }
        if (p.Released && held != null)
        {
            var h = held;
            held = null;
            if (!h.IsRemoved)
                ForEachHandler(h, "release", s => s.OnRelease());
        }
    }

    void ForEachHandler(SceneObject o, string what, Action<Script> call)
    {
        foreach (var s in o.Scripts.ToArray())
            if (s.Enabled && s.Begun)
                Guard(s, what, () => call(s));
    }

    /// <summary>The top-most active object under a screen point that takes presses.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        if (MainCamera is not { } cam)
            return null;
        var world = cam.ScreenToWorld(new Vector3(screen, 0));
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var o = order[i];
            if (TakesPointer(o) && ContainsGuarded(o, world.X, world.Y))
                return o;
        }
        // Press areas of objects without a shown picture.
        foreach (var o in objects)
            if (o.Active && o.PressSize != null && (o.Sprite is not { Visible: true } || o.Sprite.Picture == null)
                && TakesPointer(o) && Contains(o, world.X, world.Y))
                return o;
        return null;
    }

    // A picture that fails to paint must not take the frame down with it.
    bool ContainsGuarded(SceneObject o, float x, float y)
    {
        try
        {
            return Contains(o, x, y);
        }
        catch (Exception ex)
        {
            Log.Error($"'{o.Name}' cannot be pressed: {ex.GetType().Name}: {ex.Message}");
            return false;
        }
    }

    static bool TakesPointer(SceneObject o) => o.Active && o.Scripts.Any(s => s.Enabled && PointerHandlers.Has(s.GetType()));

    static bool Contains(SceneObject o, float x, float y)
    {
        var pos = o.Position;
        var scale = o.WorldScale;
        if (o.PressSize is { } press)
        {
            float hw = MathF.Abs(press.X * scale.X) / 2, hh = MathF.Abs(press.Y * scale.Y) / 2;
            return x >= pos.X - hw && x <= pos.X + hw && y >= pos.Y - hh && y <= pos.Y + hh;
        }
        if (o.Sprite is not { Visible: true, Picture: { } pic } sprite)
            return false;
        float w = sprite.Size.X * scale.X, h = sprite.Size.Y * scale.Y;
        if (w == 0 || h == 0)
            return false;
        float u = (x - (pos.X - (w / 2))) / w;
        float v = ((pos.Y + (h / 2)) - y) / h;
        return pic.Opaque(u, v);
    }

    /// <summary>Active objects with a shown picture, bottom first: by layer, then last pressed on top.</summary>
    public List<SceneObject> DrawOrder()
    {
        var list = new List<SceneObject>(objects.Count);
        foreach (var o in objects)
            if (o.Active && o.Sprite is { Visible: true, Picture: not null })
                list.Add(o);
        list.Sort(static (a, b) =>
        {
            int c = a.Sprite!.Layer.CompareTo(b.Sprite!.Layer);
            if (c != 0)
                return c;
            c = a.RaiseOrder.CompareTo(b.RaiseOrder);
            return c != 0 ? c : a.CreationOrder.CompareTo(b.CreationOrder);
        });
        return list;
    }

    void RunFrames()
    {
        foreach (var o in objects.ToArray())
        {
            if (!o.Active)
                continue;
            foreach (var s in o.Scripts.ToArray())
                if (s.Enabled && s.Begun && o.Active)
                    Guard(s, "frame", s.OnFrame);
        }
    }

    void ResumeRoutines()
    {
        var due = new List<Routine>();
        foreach (var r in routines)
        {
            if (r.Finished || r.ResumeFrame > frameNumber)
                continue;
            if (r.Timed && !(Time >= r.ResumeAt))
                continue;
            due.Add(r);
        }
        // Those due together run in the order their waits ended, ties in start order (the list's order).
        for (int i = 1; i < due.Count; i++)
        {
            var r = due[i];
            int j = i;
            for (; j > 0 && due[j - 1].ResumeAt > r.ResumeAt; j--)
                due[j] = due[j - 1];
            due[j] = r;
        }
        foreach (var r in due)
        {
            // A scene load asked for by an earlier step ends this scene with the frame: the other steps
            // due now belong to it and never run, so a later one cannot undo what the load was for.
            if (pendingLoad != null)
                break;
            if (!r.Finished && !r.Owner.Object.IsRemoved)
                Advance(r);
        }
        routines.RemoveAll(r => r.Finished);
    }

    void ApplyRemovals()
    {
        for (int i = removeLater.Count - 1; i >= 0; i--)
        {
            if (Time >= removeLater[i].Due)
            {
                removeNow.Add(removeLater[i].Target);
                removeLater.RemoveAt(i);
            }
        }
        if (removeNow.Count == 0)
            return;
        var batch = removeNow.ToArray();
        removeNow.Clear();
        foreach (var o in batch)
            RemoveTree(o);
        objects.RemoveAll(o => o.IsRemoved);
        routines.RemoveAll(r => r.Owner.Object.IsRemoved);
        unstarted.RemoveAll(s => s.Object.IsRemoved);
    }

    void RemoveTree(SceneObject o)
    {
        if (o.IsRemoved)
            return;
        foreach (var c in o.Children.ToArray())
            RemoveTree(c);
        o.IsRemoved = true;
        if (held == o)
            held = null;
        foreach (var r in routines)
            if (r.Owner.Object == o)
                Finish(r);
        foreach (var s in o.Scripts)
            Guard(s, "end", s.OnEnd);
        o.Parent?.RemoveChildInternal(o);
    }

    void EndScene()
    {
        foreach (var o in objects.ToArray())
        {
            if (o.IsRemoved)
                continue;
            o.IsRemoved = true;
            foreach (var s in o.Scripts)
                Guard(s, "end", s.OnEnd);
        }
        objects.Clear();
        foreach (var r in routines)
            Finish(r);
        routines.Clear();
        unstarted.Clear();
        removeNow.Clear();
        removeLater.Clear();
        held = null;
        PointerOverlay = null;
    }

    void BuildScene(SceneEntry entry)
    {
        // What was not uploaded ahead by now is uploaded when drawn; what the new scene prepares follows.
        prepared.Clear();
        SceneGeneration++;
        CurrentScene = entry;
        MainCamera = new Camera();
        building = true;
        try
        {
            entry.Build(this);
        }
        catch (Exception ex)
        {
            Log.Error($"building scene \"{entry.Name}\" failed: {ex.GetType().Name}: {ex.Message}");
        }
        finally
        {
            building = false;
        }
        RunPendingCreates();
        Raise(SceneBuilt, entry);
    }

    void Raise(Action<SceneEntry>? handlers, SceneEntry entry)
    {
        try
        {
            handlers?.Invoke(entry);
        }
        catch (Exception ex)
        {
            Log.Error($"a host's scene handler failed: {ex.GetType().Name}: {ex.Message}");
        }
    }

    void RunPendingCreates()
    {
        while (createPending.Count > 0)
        {
            var batch = createPending.ToArray();
            createPending.Clear();
            foreach (var s in batch)
                if (!s.Object.IsRemoved)
                    Guard(s, "create", s.OnCreate, markCreated: true);
        }
    }

    void Guard(Script s, string what, Action call, bool markCreated = false)
    {
        if (markCreated)
            s.Created = true;
        try
        {
            call();
        }
        catch (Exception ex)
        {
            Fail(s, what, ex);
        }
    }

    void Fail(Script s, string what, Exception ex)
    {
        string where = s.Object is { } o ? o.Name : "?";
        Log.Error($"{s.Name} on '{where}' failed in {what}: {ex.GetType().Name}: {ex.Message}");
    }
}

/// <summary>Which script types handle the pointer, found once per type.</summary>
static class PointerHandlers
{
    static readonly ConcurrentDictionary<Type, bool> cache = new();

    public static bool Has(Type t) => cache.GetOrAdd(t, static type =>
        Overrides(type, "OnPress") || Overrides(type, "OnDrag") || Overrides(type, "OnRelease"));

    static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Script);
    }
}
