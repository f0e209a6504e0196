/*
 * Measures scene changes in a real window, with the work split between processes. Report starts
 * this program again once a round; that child enters Run, which plays through the menus, prints
 * its timings to standard output and saves one level's quads to a file. Report then has the bare
 * window draw that file, and sums up both sets of samples with Stats. The two halves share only
 * the text of the "[load]" lines and the quads file, so a change to either format must be made on
 * both sides.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SeaPuzzle.Bench.Shared;
using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

namespace SeaPuzzle.Bench.Frame;

/// <summary>
/// A child's way through the game in a window, with taps on the buttons only: the play button, English,
/// then page after page every launch button and the level's home button. Each frame is run as the
/// desktop host runs it (world frame, the next frame begun after a load, drawing), without a frame cap,
/// and the frame that loads a scene and the one after it are timed.
/// </summary>
static class Loads
{
    const int SettleFrames = 30;

    /// <summary>Runs the way in this process and prints one "[load]" line per scene change.</summary>
    /// <param name="shots">A folder for screen grabs of every frame across the first labelled level's load, or null.</param>
    public static int Run(int first, int pages, string quadsFile, string? shots = null)
    {
        using var window = GameWindow.Open("Sea Puzzle loads");
        var world = new World(GameScenes.Build(), 1)
        {
            Network = new FixedNetwork(true),
            Adverts = new UnansweredAdverts(),
        };
        world.SceneBuilt += _ => window.Renderer.ReleaseUnused(world.Objects, []);
        var clock = Stopwatch.StartNew();
        var frames = new HostLoop(world, new DesktopAdverts(world, []), () => clock.Elapsed.TotalSeconds);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var pointer = new Vector2(960, 540);
        bool quadsWritten = false;
        // The world's share of the latest frame, overwritten by each call of Frame.
        double lastUpdate = 0;

        using var screen = shots != null ? XScreen.Open() : null;
        // Below zero no grabs are taken; from 0 on it is also the number in the next grab's file
        // name.
        int shot = -1;
        // Runs and draws one frame at the current pointer position and returns its whole time. The
        // time is taken before any screen grab, so saving the PNG does not count.
        double Frame(bool down, bool pressed, bool released)
        {
            long t0 = Stopwatch.GetTimestamp();
            frames.Frame(new PointerFrame(pointer, down, pressed, released));
            lastUpdate = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            window.Draw(world);
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (shot >= 0 && screen != null)
                Screenshots.Save(screen, Path.Combine(shots!, $"frame-{shot++:000}-{world.CurrentScene!.Name}.png"));
            return ms;
        }

        // Presses on one frame, releases on the next, then runs up to 600 frames until the current
        // scene is another one. The frame on which the change is seen gives the load time, and the
        // one after it the next-frame time.
        void Tap(SceneObject button)
        {
            var from = world.CurrentScene;
            var s = world.MainCamera!.WorldToScreen(button.Position);
            pointer = new Vector2(s.X, s.Y);
            Frame(true, true, false);
            Frame(false, false, true);
            for (int i = 0; i < 600; i++)
            {
                double ms = Frame(false, false, false);
                if (world.CurrentScene != from)
                {
                    var scene = world.CurrentScene!;
                    // Copied now, because the next call of Frame replaces lastUpdate.
                    double update = lastUpdate;
                    var key = SceneListMembers.All[scene.BuildIndex].Key;
                    double next = Frame(false, false, false);
                    bool first = seen.Add(scene.Name);
                    // Report splits this line at spaces and reads fields 1 to 4 by position: in
                    // "[load] interlude 12.50 8.10 1 ..." they are the kind, the load frame, the
                    // next frame and the first-visit flag. New fields therefore belong after
                    // these.
                    Console.WriteLine(FormattableString.Invariant($"[load] {KindOf(key)} {ms:0.00} {next:0.00} {(first ? 1 : 0)} {scene.Name} update {update:0.00}"));
                    // Only the first level scene with a board is written, once per run, after its
                    // two timed frames so that the writing is not measured.
                    if (!quadsWritten && key.Kind == SceneKind.Level && world.Find("board") != null)
                    {
                        File.WriteAllText(quadsFile, QuadList.Of(world).Text);
                        quadsWritten = true;
                    }
                    // A child looks at a scene a while before tapping again.
                    for (int j = 0; j < SettleFrames; j++)
                        Frame(false, false, false);
                    return;
                }
            }
            // Left uncaught, this ends the child with a non-zero code, which Proc.Lines turns into
            // an exception in Report.
            throw new InvalidOperationException($"tapping '{button.Name}' on {from?.Name} loaded nothing");
        }

        SceneObject ButtonOf(ButtonRole role) =>
            world.Objects.First(o => o.Get<SceneButtonScript>() is { } b && b.Member.Role == role);

        world.Boot();
        for (int i = 0; i < 30; i++)
            Frame(false, false, false);
        seen.Add(world.CurrentScene!.Name);
        Tap(ButtonOf(ButtonRole.Play));
        Tap(world.Objects.First(o => o.Get<ResimSecici>() is { resimDegeri: 1 }));
        for (int page = 1; page <= pages; page++)
        {
            var key = SceneKey.Page(page);
            // Pages before the first one wanted are still walked through, since the way on is a
            // tap on Next; only their launch buttons are skipped. With first 3 and pages 4, pages
            // 1 and 2 are just passed.
            foreach (var launch in page < first ? [] : MenuPageMembers.ByKey(key).Launches)
            {
                // Set before the tap, so the grabs begin with the press frame and run on through
                // the settling frames.
                if (shots != null && shot < 0 && launch.Opens is { Kind: SceneKind.Level } opens && LevelTable.IsLabelledLevel(opens.Number))
                    shot = 0;
                Tap(world.Find(launch.ClassName)!);
                if (shot >= 0)
                    return 0;
                // Going home has to bring the menu page back before the next launch button can be
                // found by name.
                Tap(world.Find(PieceMembers.ByScene(launch.Opens!.Value)!.HomeField)!);
            }
            // Next is tapped after the last requested page too, so the load that follows it is
            // also timed.
            if (page < 23)
            {
                Tap(ButtonOf(ButtonRole.Next));
                // An advert page can come between two menu pages, and takes a second tap to pass.
                if (world.CurrentScene!.Name == SceneListMembers.ByKey(SceneKey.AdvertPage).Name)
                    Tap(ButtonOf(ButtonRole.Next));
            }
        }
        return 0;
    }

    /// <summary>
    /// The order of the two Level arms matters: the second takes whatever levels the first lets
    /// through. Report filters on these exact words, and they must hold no spaces or the fields of
    /// the "[load]" line would shift.
    /// </summary>
    static string KindOf(SceneKey key) => key.Kind switch
    {
        SceneKind.Level when LevelTable.IsLabelledLevel(key.Number) => "labelled-level",
        SceneKind.Level => "four-picture-level",
        SceneKind.Interlude => "interlude",
        SceneKind.LanguageMenu => "language-menu",
        SceneKind.AdvertPage => "advert-page",
        SceneKind.MenuPage => "menu-page",
        _ => "start",
    };

    /// <summary>Runs the way in fresh processes, alternating with the bare window drawing a level's quads, and reports.</summary>
    public static int Report(int rounds, int first, int pages, int frames)
    {
        string self = Proc.Beside("SeaPuzzle.Bench.Frame");
        string bareWindow = Proc.Beside("BareWindow");
        string quadsFile = Path.Combine(Path.GetTempPath(), $"seapuzzle-load-quads-{Environment.ProcessId}.txt");
        var loads = new List<(string Kind, double Load, double Next, bool First)>();
        var bare = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            // The child goes first in each round because it writes the quads file that the bare
            // window reads next. Alternating the two spreads a slow spell of the machine over
            // both.
            foreach (var line in Proc.Lines(self, "[load]", "--loads-run", "--first", first.ToString(CultureInfo.InvariantCulture),
                "--pages", pages.ToString(CultureInfo.InvariantCulture), "--quads-out", quadsFile))
            {
                var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                loads.Add((p[1], double.Parse(p[2], CultureInfo.InvariantCulture), double.Parse(p[3], CultureInfo.InvariantCulture), p[4] == "1"));
            }
            foreach (string line in Proc.Lines(bareWindow, "[frame-ms]", "--quads", quadsFile, "--frames", frames.ToString(CultureInfo.InvariantCulture)))
                bare.AddRange(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(s => double.Parse(s, CultureInfo.InvariantCulture)));
        }
        File.Delete(quadsFile);

        Console.WriteLine($"scene loads in the window, by taps on buttons: {rounds} runs, the scenes of pages {first} to {pages}, no frame cap");
        Console.WriteLine("  kind                 loads   load frame median / p95 / max     next frame median / p95 / max");
        // A kind with no samples gets no row, which also keeps the empty list away from Stats.Rank
        // and Max.
        void Row(string label, IEnumerable<(string Kind, double Load, double Next, bool First)> rows)
        {
            var list = rows.ToList();
            if (list.Count == 0)
                return;
            var l = list.Select(x => x.Load).ToList();
            var n = list.Select(x => x.Next).ToList();
            Console.WriteLine(FormattableString.Invariant(
                $"  {label,-20} {list.Count,5}   {Stats.Median(l),7:0.0} / {Stats.P95(l),5:0.0} / {l.Max(),5:0.0} ms   {Stats.Median(n),7:0.0} / {Stats.P95(n),5:0.0} / {n.Max(),5:0.0} ms"));
        }
        foreach (var kind in new[] { "labelled-level", "four-picture-level", "interlude", "menu-page" })
            Row(kind, loads.Where(x => x.Kind == kind));
        // Each child starts with an empty set of seen scenes, so every round adds its own first
        // visit here; later visits are left out.
        Row("language menu, 1st", loads.Where(x => x.Kind == "language-menu" && x.First));
        Row("advert page, 1st", loads.Where(x => x.Kind == "advert-page" && x.First));
        Console.WriteLine(FormattableString.Invariant(
            $"  bare raylib, a level's quads: frame median {Stats.Median(bare):0.0} ms, p95 {Stats.P95(bare):0.0} ms ({bare.Count} frames)"));
        Console.WriteLine("  targets: level, four-picture and interlude load and next frames p95 at most 33 ms; first visits at most 50 ms");
        // The targets are only printed: a miss does not change the exit code.
        return 0;
    }
}

static class Stats
{
    public static double Median(IReadOnlyCollection<double> xs) => Rank(xs, 0.5);

    public static double P95(IReadOnlyCollection<double> xs) => Rank(xs, 0.95);

    /// <summary>
    /// Takes the nearest rank without interpolating, so the result is one of the samples. For 10
    /// samples, q 0.95 gives ceil(9.5) - 1 = 9, the largest; for 4 samples the median is index 1,
    /// the lower of the middle two. An empty collection throws.
    /// </summary>
    static double Rank(IReadOnlyCollection<double> xs, double q)
    {
        var sorted = xs.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(q * sorted.Length) - 1)];
    }
}
