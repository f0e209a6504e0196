using System.Diagnostics;
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Testing;

/// <summary>Something the soak saw go wrong: when, where and what.</summary>
/// <param name="Steps">The pointer steps that led to it, oldest first, for the first faults of a run.</param>
public sealed record SoakFault(long Frame, string Scene, string What, IReadOnlyList<string>? Steps = null)
{
    public override string ToString() =>
        $"frame {Frame}, scene {Scene}: {What}" + (Steps is { Count: > 0 } ? "\n      " + string.Join("\n      ", Steps) : "");
}

/// <summary>What one soak run did and found.</summary>
public sealed class SoakReport
{
    public int Seed { get; init; }
    public long Frames { get; init; }
    public int SceneCount { get; init; }
    public int ScenesVisited { get; init; }
    public IReadOnlyList<string> NotVisited { get; init; } = [];
    public int SceneLoads { get; init; }
    public int TourLoads { get; init; }
    public int Completions { get; init; }
    public int AdvertsShown { get; init; }
    public int BrokenOnPurpose { get; init; }
    public double Seconds { get; init; }

    /// <summary>A digest of everything that happened; equal seeds must give equal digests.</summary>
    public ulong Trace { get; init; }

    public IReadOnlyList<SoakFault> Faults { get; init; } = [];

    public override string ToString() =>
        $"seed {Seed}: {Frames} frames, {ScenesVisited}/{SceneCount} scenes visited, {SceneLoads} scene loads " +
        $"({TourLoads} by the tour), {Completions} completions checked, {AdvertsShown} adverts shown, " +
        $"{BrokenOnPurpose} errors delivered on purpose, {Seconds:0.0} s, {Faults.Count} faults, trace {Trace:x16}";
}

/// <summary>
/// Plays the whole game with seeded random pointer input in the headless host: presses, drags and
/// releases anywhere on the canvas, taps aimed at whatever takes presses, adverts that answer late, fail,
/// can't show or sit on screen as an overlay. A scene that holds the input too long is left for the next
/// scene of a shuffled tour, after checking that a puzzle can still be finished with plain drags. The
/// same seed replays the same run.
/// </summary>
/// <remarks>
/// Uses the game's static state (the chosen language, the managers' Instance slots): run one at a time.
/// </remarks>
public sealed class Soak
{
    /// <summary>Errors the soak caused on purpose carry this, so they are told apart from real ones.</summary>
    public const string Marker = "soak:";

    const float Width = CanvasSize.Width, Height = CanvasSize.Height;
    const int SettleFrames = 24;
    const int MaxFaults = 500;

    static readonly Lazy<SceneList> sharedScenes = new(GameScenes.Build);

    readonly HeadlessHost host;
    readonly Random random;
    readonly int seed;
    readonly List<SoakFault> faults = [];
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    readonly Queue<string> recentSteps = new();
    readonly HashSet<string> visited = new(StringComparer.Ordinal);
    readonly Queue<int> tour = new();
    readonly Dictionary<PuzzlePiece, PieceWatch> watches = new(ReferenceEqualityComparer.Instance);
    readonly List<PendingAnswer> pendingAnswers = [];
    readonly HashSet<ScriptedAdvert> seenShown = new(ReferenceEqualityComparer.Instance);
    int answeredLoads;
    long frames;
    long frameBudget;
    int sceneLoads;
    int tourLoads;
    int completions;
    int advertsShown;
    int brokenOnPurpose;
    int brokenCounter;
    ulong trace = 14695981039346656037UL;
    bool tourLoadPending;
    bool crashed;

    // The scene as the soak sees it.
    long sceneStartFrame;
    long sceneLimit;
    bool sceneChecked;

    // The advert overlay: up while an advert is "on screen", taking all input.
    ScriptedAdvert? overlayAdvert;
    int overlayGeneration;
    long overlayUntil;

    // The gesture in progress.
    readonly Queue<Gesture> plan = new();

    sealed class PieceWatch
    {
        public Vector3 Last;
        public int Still;
        public bool WasPlaced;
    }

    readonly record struct PendingAnswer(int Index, long Due, AnswerKind Kind);

    enum AnswerKind
    {
        Showable,
        Error,
        NotShowable,
        NotShowableThenReady,
        AdvertAndError,
        AfterTheSceneEnds,
    }

    readonly record struct Gesture(GestureKind Kind, Vector2 At);

    enum GestureKind
    {
        Move,
        Press,
        Release,
    }

    public Soak(int seed, SceneList? scenes = null)
    {
        this.seed = seed;
        random = new Random(seed);
        host = new HeadlessHost(scenes ?? sharedScenes.Value, seed);
        // Readiness and answers come when the soak says, late or badly.
        host.Adverts.AutoReady = false;
        host.Adverts.AutoAnswer = false;
        host.World.Log.Written += OnLog;
        host.World.SceneBuilt += OnSceneBuilt;
    }

    public HeadlessHost Host => host;
    World World => host.World;
    string SceneName => World.CurrentScene?.Name ?? "(none)";

    /// <summary>Runs at least this many frames (a puzzle being finished runs to its end) and reports.</summary>
    public SoakReport Run(long frameCount)
    {
        var clock = Stopwatch.StartNew();
        frameBudget = frameCount;
        VeriAktarici.secilenDeger = random.Next(0, 19);
        Refill();
        Guarded(() => host.Boot());
        // Past the budget only to reach the scenes the tour has not visited yet.
        while ((frames < frameBudget || (visited.Count < World.Scenes.Count && frames < 2 * frameBudget)) && !crashed)
        {
            try
            {
                if (frames - sceneStartFrame >= sceneLimit && !tourLoadPending)
                    LeaveScene();
                else
                    Tick(NextRandomStep());
            }
            catch (Exception ex)
            {
                // The soak's own look at the world (a hit test, a lookup) met something the engine should not hold.
                Fault($"probing the world threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                crashed = true;
            }
        }
        var allNames = World.Scenes.Entries.Select(e => e.Name).ToArray();
        return new SoakReport
        {
            Seed = seed,
            Frames = frames,
            SceneCount = allNames.Length,
            ScenesVisited = visited.Count,
            NotVisited = allNames.Where(n => !visited.Contains(n)).ToArray(),
            SceneLoads = sceneLoads,
            TourLoads = tourLoads,
            Completions = completions,
            AdvertsShown = advertsShown,
            BrokenOnPurpose = brokenOnPurpose,
            Seconds = clock.Elapsed.TotalSeconds,
            Trace = trace,
            Faults = faults.ToArray(),
        };
    }

    // ---- frames ----

    /// <summary>One frame with one pointer step, then every check. Nothing the engine throws escapes.</summary>
    void Tick(Gesture step)
    {
        if (crashed)
            return;
        PumpAdverts();
        switch (step.Kind)
        {
            case GestureKind.Press:
                Guarded(() => host.Press(step.At));
                break;
            case GestureKind.Release:
                Guarded(host.Release);
                break;
            default:
                host.MoveTo(step.At);
                Guarded(host.Frame);
                break;
        }
        Remember(step);
        Fold(World.PointerScreen.X);
        Fold(World.PointerScreen.Y);
        CheckPieces();
        FoldSounds();
    }

    void Guarded(Action frame)
    {
        try
        {
            frame();
        }
        catch (Exception ex)
        {
            Fault($"the frame threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            crashed = true;
        }
        frames++;
    }

    const int StepsKept = 60;
    const int FaultsWithSteps = 10;

    void Fault(string what)
    {
        if (faults.Count >= MaxFaults)
            return;
        var steps = faults.Count < FaultsWithSteps ? recentSteps.ToArray() : null;
        faults.Add(new SoakFault(frames, SceneName, what, steps));
    }

    void Remember(Gesture step)
    {
        var held = World.Held;
        var piece = held?.Get<PuzzlePiece>();
        string state = piece == null ? "" : $" ({held!.Position.X:0.00}, {held.Position.Y:0.00}){(piece.isPlaced ? " placed" : "")}";
        recentSteps.Enqueue($"{frames} {World.CurrentScene?.Name} {step.Kind} ({step.At.X:0}, {step.At.Y:0}) held {held?.Name ?? "-"}{state}");
        if (recentSteps.Count > StepsKept)
            recentSteps.Dequeue();
    }

    void OnLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        if (entry.Text.Contains(Marker, StringComparison.Ordinal))
            brokenOnPurpose++;
        else
            Fault($"error in the log: {entry.Text}");
    }

    void OnSceneBuilt(SceneEntry entry)
    {
        sceneLoads++;
        if (tourLoadPending)
            tourLoads++;
        tourLoadPending = false;
        visited.Add(entry.Name);
        watches.Clear();
        // Answers held back for the scene's whole life come now, too late: the world drops them.
        for (int i = 0; i < pendingAnswers.Count; i++)
        {
            if (pendingAnswers[i].Kind == AnswerKind.AfterTheSceneEnds)
                pendingAnswers[i] = pendingAnswers[i] with { Due = frames };
        }
        // The gesture in progress goes on in the new scene: a press held over a change stays held.
        sceneStartFrame = frames;
        sceneChecked = false;
        sceneLimit = NextSceneLimit();
        Fold(entry.BuildIndex);
        Fold(frames);
        // The overlay belongs to the screen, not the scene: it stays up across a scene change.
        if (overlayAdvert != null)
            World.PointerOverlay = TakeEverything;
    }

    /// <summary>Frames the random input may stay in one scene: sized so the tour visits every scene in time.</summary>
    long NextSceneLimit()
    {
        int unvisited = Math.Max(1, World.Scenes.Count - visited.Count);
        long left = Math.Max(0, frameBudget - frames);
        long share = visited.Count < World.Scenes.Count ? left / unvisited : 900;
        // A puzzle's finishing drags take frames too, so random input gets only part of the share.
        long mean = Math.Clamp(share * 3 / 10, 24, 900);
        return (long)(mean * (0.6 + (random.NextDouble() * 0.8)));
    }

    void Refill()
    {
        var order = Enumerable.Range(0, World.Scenes.Count).ToArray();
        random.Shuffle(order);
        foreach (var i in order)
            tour.Enqueue(i);
    }

    /// <summary>Checks a puzzle can still be finished, then loads the next scene of the tour not yet visited.</summary>
    void LeaveScene()
    {
        if (!sceneChecked && CurrentPuzzle() is { } key)
        {
            sceneChecked = true;
            int generation = World.SceneGeneration;
            FinishPuzzle(key);
            // A little more random input in the finished scene, then an abrupt change, maybe mid-press.
            if (World.SceneGeneration == generation)
                sceneLimit = (frames - sceneStartFrame) + random.Next(10, 60);
            return;
        }
        int next;
        do
        {
            if (tour.Count == 0)
                Refill();
            next = tour.Dequeue();
        }
        while (visited.Contains(World.Scenes.ByIndex(next)!.Name) && visited.Count < World.Scenes.Count);
        tourLoadPending = true;
        World.LoadScene(next);
        Tick(NextRandomStep());
    }

    SceneKey? CurrentPuzzle()
    {
        if (World.CurrentScene is not { } scene || SceneListMembers.ByName(scene.Name) is not { } listed)
            return null;
        return ManagerMembers.ByScene(listed.Key) != null ? listed.Key : null;
    }

    // ---- random input ----

    Gesture NextRandomStep()
    {
        if (plan.Count == 0)
            PlanGesture();
        return plan.Dequeue();
    }

    Vector2 Anywhere() => new(random.NextSingle() * (Width - 1), random.NextSingle() * (Height - 1));

    static Vector2 Inside(Vector2 p) => new(Math.Clamp(p.X, 0, Width - 1), Math.Clamp(p.Y, 0, Height - 1));

    void PlanGesture()
    {
        var here = World.PointerScreen;
        if (host.World.Pointer.Down)
        {
            plan.Enqueue(new Gesture(GestureKind.Release, here));
            return;
        }
        for (int i = random.Next(0, 12); i > 0; i--)
            plan.Enqueue(new Gesture(GestureKind.Move, Inside(here + new Vector2(random.Next(-40, 41), random.Next(-40, 41)))));
        int roll = random.Next(100);
        if (roll < 35)
        {
            Tap(Anywhere(), random.Next(0, 6));
        }
        else if (roll < 55)
        {
            Stroke(Anywhere(), Anywhere(), random.Next(1, 40), random.Next(0, 8));
        }
        else if (roll < 85 && Pressables() is { Count: > 0 } targets)
        {
            var o = targets[random.Next(targets.Count)];
            if (GripOf(o) is not { } grip)
                Tap(Anywhere(), 1);
            else if (o.Get<PuzzlePiece>() is { targetPosition: { } target } && random.Next(100) < 60)
                Stroke(grip, Near(DropPointFor(o, grip, target), random.Next(0, 90)), random.Next(2, 25), random.Next(0, 4));
            else if (o.Get<PuzzlePiece>() != null)
                Stroke(grip, Anywhere(), random.Next(2, 30), random.Next(0, 4));
            else
                Tap(grip, random.Next(0, 4));
        }
        else if (roll < 92)
        {
            // A long hold that wanders: the press stays with whatever it began on.
            var start = Anywhere();
            plan.Enqueue(new Gesture(GestureKind.Press, start));
            var p = start;
            for (int i = random.Next(30, 240); i > 0; i--)
            {
                p = Inside(p + new Vector2(random.Next(-25, 26), random.Next(-25, 26)));
                plan.Enqueue(new Gesture(GestureKind.Move, p));
            }
            plan.Enqueue(new Gesture(GestureKind.Release, p));
        }
        else
        {
            // Quick repeated taps on one spot.
            var at = random.Next(2) == 0 ? Anywhere() : (Pressables() is { Count: > 0 } t && GripOf(t[random.Next(t.Count)]) is { } g ? g : Anywhere());
            for (int i = random.Next(2, 6); i > 0; i--)
                Tap(at, 0);
        }
    }

    Vector2 Near(Vector2 p, int pixels) => Inside(p + new Vector2(random.Next(-pixels, pixels + 1), random.Next(-pixels, pixels + 1)));

    void Tap(Vector2 at, int hold)
    {
        plan.Enqueue(new Gesture(GestureKind.Press, at));
        for (int i = 0; i < hold; i++)
            plan.Enqueue(new Gesture(GestureKind.Move, at));
        plan.Enqueue(new Gesture(GestureKind.Release, at));
    }

    void Stroke(Vector2 from, Vector2 to, int steps, int hold)
    {
        plan.Enqueue(new Gesture(GestureKind.Press, from));
        for (int i = 1; i <= steps; i++)
            plan.Enqueue(new Gesture(GestureKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
        for (int i = 0; i < hold; i++)
            plan.Enqueue(new Gesture(GestureKind.Move, to));
        plan.Enqueue(new Gesture(GestureKind.Release, to));
    }

    /// <summary>Objects that would take a press right now.</summary>
    List<SceneObject> Pressables() =>
        World.Objects.Where(o => o.Active && o.Scripts.Any(s => s.Enabled && s is PuzzlePiece or SceneButtonScript or ResimSecici
            or LinkButtonScript or Balloon or ClickSoundPlayer or SingleClipPlayer)).ToList();

    Vector2? GripOf(SceneObject o) => host.FindGrip(o);

    /// <summary>Where to let go of a piece held at <paramref name="grip"/> so that it rests on the target, kept on the canvas.</summary>
    Vector2 DropPointFor(SceneObject piece, Vector2 grip, SceneObject target) => Inside(host.DropFor(piece, grip, target.Position));

    // ---- adverts ----

    /// <summary>
    /// Answers the game's advert loads late and not always well, and plays the overlay of a shown advert:
    /// it takes every pointer frame for a while, then reports closed (now and then: failed).
    /// </summary>
    void PumpAdverts()
    {
        if (host.Adverts.Starts > startsSeen)
        {
            startsSeen = host.Adverts.Starts;
            readyDue ??= frames + random.Next(0, 90);
        }
        if (readyDue <= frames)
        {
            // Every start so far hears ready, old scenes' too; the double keeps none of them after this.
            host.Adverts.ReportReady();
            readyDue = null;
        }
        var loads = host.Adverts.Loads;
        for (; answeredLoads < loads.Count; answeredLoads++)
        {
            int roll = random.Next(100);
            var kind = roll switch
            {
                < 62 => AnswerKind.Showable,
                < 74 => AnswerKind.Error,
                < 80 => AnswerKind.NotShowable,
                < 88 => AnswerKind.NotShowableThenReady,
                < 93 => AnswerKind.AdvertAndError,
                _ => AnswerKind.AfterTheSceneEnds,
            };
            long due = kind == AnswerKind.AfterTheSceneEnds ? long.MaxValue : frames + random.Next(0, 120);
            pendingAnswers.Add(new PendingAnswer(answeredLoads, due, kind));
        }
        for (int i = pendingAnswers.Count - 1; i >= 0; i--)
        {
            var p = pendingAnswers[i];
            if (p.Due > frames)
                continue;
            pendingAnswers.RemoveAt(i);
            switch (p.Kind)
            {
                case AnswerKind.Showable or AnswerKind.AfterTheSceneEnds:
                    host.Adverts.Answer(p.Index, advert: true);
                    break;
                case AnswerKind.Error:
                    host.Adverts.Answer(p.Index, advert: false, error: BreakOnPurpose("no fill"));
                    break;
                case AnswerKind.AdvertAndError:
                    host.Adverts.Answer(p.Index, advert: true, error: BreakOnPurpose("advert with an error"));
                    break;
                case AnswerKind.NotShowable:
                    host.Adverts.Answer(p.Index, advert: true, canShow: false);
                    break;
                case AnswerKind.NotShowableThenReady:
                    if (host.Adverts.Answer(p.Index, advert: true, canShow: false) is { } late)
                        readyLater.Add((late, frames + random.Next(30, 400)));
                    break;
            }
        }
        for (int i = readyLater.Count - 1; i >= 0; i--)
        {
            if (readyLater[i].Due <= frames)
            {
                if (readyLater[i].Advert.Shows == 0)
                    readyLater[i].Advert.Showable = true;
                readyLater.RemoveAt(i);
            }
        }

        if (overlayAdvert is { } up)
        {
            if (up.Destroyed)
                HideOverlay();
            else if (frames >= overlayUntil)
                CloseOverlay(fail: random.Next(100) < 8);
        }
        foreach (var ad in host.Adverts.Made)
        {
            if (ad.Shows == 0 || !seenShown.Add(ad))
                continue;
            advertsShown++;
            if (overlayAdvert == null)
            {
                overlayAdvert = ad;
                overlayGeneration = World.SceneGeneration;
                overlayUntil = frames + random.Next(20, 300);
                World.PointerOverlay = TakeEverything;
            }
            else
            {
                // One advert on screen at a time; the second one's show fails, as the desktop's would.
                var second = ad;
                World.Post(() => second.RaiseShowFailed(BreakOnPurpose("another advert is on screen")), null, World.SceneGeneration);
            }
        }
    }

    readonly List<(ScriptedAdvert Advert, long Due)> readyLater = [];
    int startsSeen;
    long? readyDue;

    static bool TakeEverything(PointerFrame p) => true;

    string BreakOnPurpose(string what) => $"{Marker} {what} #{++brokenCounter}";

    void CloseOverlay(bool fail)
    {
        var ad = overlayAdvert!;
        HideOverlay();
        if (fail)
            World.Post(() => ad.RaiseShowFailed(BreakOnPurpose("display failed")), null, overlayGeneration);
        else
            World.Post(ad.RaiseClosed, null, overlayGeneration);
    }

    void HideOverlay()
    {
        overlayAdvert = null;
        World.PointerOverlay = null;
    }

    // ---- invariants ----

    void CheckPieces()
    {
        if (World.MainCamera is not { } cam)
            return;
        var (left, bottom, right, top) = cam.Visible;
        var pointer = cam.ScreenToWorld(new Vector3(World.PointerScreen, 0));
        foreach (var o in World.Objects)
        {
            if (!o.Active || o.Get<PuzzlePiece>() is not { } piece)
                continue;
            if (!watches.TryGetValue(piece, out var watch))
                watches[piece] = watch = new PieceWatch { Last = o.Position };
            var at = o.Position;
            Fold(at.X);
            Fold(at.Y);

            if (watch.WasPlaced && !piece.isPlaced)
                Report(o, "unplaced", $"'{o.Name}' was placed and is no longer");
            watch.WasPlaced |= piece.isPlaced;

            var half = (o.Sprite?.Size ?? Vector2.Zero) * new Vector2(MathF.Abs(o.WorldScale.X), MathF.Abs(o.WorldScale.Y)) / 2;
            bool still = at == watch.Last && !piece.IsDragging;
            watch.Still = still ? watch.Still + 1 : 0;
            watch.Last = at;
            if (piece.IsDragging)
            {
                // A dragged piece keeps the point it was picked up by under the pointer.
                if (MathF.Abs(at.X - pointer.X) > half.X + 0.01f || MathF.Abs(at.Y - pointer.Y) > half.Y + 0.01f)
                    Report(o, "left the pointer", $"'{o.Name}' at ({at.X:0.00}, {at.Y:0.00}) has left the pointer at ({pointer.X:0.00}, {pointer.Y:0.00})");
            }
            else if (watch.Still >= 3)
            {
                if (at.X < left || at.X > right || at.Y < bottom || at.Y > top)
                    Report(o, "rests off screen", $"'{o.Name}' rests with its centre off screen at ({at.X:0.00}, {at.Y:0.00})");
            }
            else if (at.X < left - half.X || at.X > right + half.X || at.Y < bottom - half.Y || at.Y > top + half.Y)
            {
                Report(o, "moved off screen", $"'{o.Name}' moved off screen to ({at.X:0.00}, {at.Y:0.00})");
            }
        }
    }

    /// <summary>A piece's fault once per scene load, not on every frame it lasts.</summary>
    void Report(SceneObject piece, string kind, string what)
    {
        if (reported.Add($"{World.SceneGeneration} {piece.Name} {kind}"))
            Fault(what);
    }

    /// <summary>Finishes the open puzzle with plain drags, as a child would, and checks the whole picture shows.</summary>
    void FinishPuzzle(SceneKey key)
    {
        int generation = World.SceneGeneration;
        if (World.Pointer.Down)
            Tick(new Gesture(GestureKind.Release, World.PointerScreen));
        if (overlayAdvert != null)
            CloseOverlay(fail: false);
        plan.Clear();
        for (int i = 0; i < SettleFrames; i++)
            Tick(new Gesture(GestureKind.Move, World.PointerScreen));
        if (World.SceneGeneration != generation || crashed)
            return;

        var pieces = World.Objects.Where(o => o.Active && o.Get<PuzzlePiece>() != null).ToList();
        for (int pass = 0; pass < 3; pass++)
        {
            foreach (var o in pieces)
            {
                var piece = o.Get<PuzzlePiece>()!;
                if (piece.isPlaced || o.IsRemoved || World.SceneGeneration != generation || crashed)
                    continue;
                if (GripOf(o) is not { } grip)
                {
                    MoveAside(o);
                    if (GripOf(o) is not { } freed)
                        continue;
                    grip = freed;
                }
                DragTo(grip, DropPointFor(o, grip, piece.targetPosition!));
                if (!piece.isPlaced && pass == 2)
                    Fault($"'{o.Name}' did not snap when dropped on its target");
            }
        }
        if (World.SceneGeneration != generation || crashed)
            return;
        var unplaced = pieces.Where(o => !o.Get<PuzzlePiece>()!.isPlaced).Select(o => o.Name).ToArray();
        if (unplaced.Length > 0)
        {
            Fault($"can't be finished: no press reaches {string.Join(", ", unplaced)}");
            return;
        }
        for (int i = 0; i < 3; i++)
            Tick(new Gesture(GestureKind.Move, World.PointerScreen));
        completions++;
        var pictures = PieceMembers.ByScene(key)!.PictureFields;
        foreach (var name in pictures)
        {
            if (World.Find(name) is not { Active: true, Sprite.Visible: true })
                Fault($"all pieces are placed but the whole picture '{name}' is not shown");
        }
    }

    void DragTo(Vector2 from, Vector2 to)
    {
        Tick(new Gesture(GestureKind.Press, from));
        for (int i = 1; i <= 4; i++)
            Tick(new Gesture(GestureKind.Move, Vector2.Lerp(from, to, i / 4f)));
        Tick(new Gesture(GestureKind.Release, to));
    }

    /// <summary>
    /// A piece no press reaches lies under another: lift that one away and let go; while it slides back
    /// the buried piece is free for a moment.
    /// </summary>
    void MoveAside(SceneObject buried)
    {
        var cam = World.MainCamera!;
        var centre = cam.WorldToScreen(buried.Position);
        var over = World.HitTest(Inside(new Vector2(centre.X, centre.Y)));
        if (over == null || over == buried || GripOf(over) is not { } grip)
            return;
        var away = new Vector2(grip.X < Width / 2 ? Width - 80 : 80, grip.Y < Height / 2 ? Height - 80 : 80);
        DragTo(grip, away);
    }

    // ---- the trace ----

    void FoldSounds()
    {
        foreach (var p in host.Audio.Played)
        {
            foreach (char c in p.Clip.Name)
                Fold(c);
            Fold(p.Frame);
        }
        host.Audio.Clear();
    }

    void Fold(long value)
    {
        unchecked
        {
            trace = (trace ^ (ulong)value) * 1099511628211UL;
        }
    }

    void Fold(float value) => Fold((long)BitConverter.SingleToInt32Bits(value));
}
