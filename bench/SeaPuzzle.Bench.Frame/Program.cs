using System.Globalization;
using SeaPuzzle.Bench.Frame;

// The busiest frame of the game (a completed level with every balloon up) against a bare raylib program
// drawing the same quads, side by side in one run; then the peak memory of the game through a tour of
// every scene beside a bare window's. Needs a display: run under xvfb-run.
// Arguments: [--frames N] [--rounds N] [--level N] [--no-memory] [--random-loads N]; --memory measures memory
// alone; --loads [--first N] [--pages N] times scene loads instead; --tour and --loads-run are the child processes.
// The game's own process set-up, so the tour's memory is the game's.
SeaPuzzle.Host.ProcessSetup.Apply();
if (args.Contains("--tour"))
    return Tour.Run(Number("--loads") ?? 0);
if (args.Contains("--loads-run"))
    return Loads.Run(Number("--first") ?? 1, Number("--pages") ?? 6, args[Array.IndexOf(args, "--quads-out") + 1], Text("--shots"));
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
{
    Console.Error.WriteLine("the frame bench needs a display (run it under xvfb-run)");
    return 2;
}
int frames = Number("--frames") ?? 300;
int rounds = Number("--rounds") ?? 3;
if (args.Contains("--loads"))
    return Loads.Report(rounds, Number("--first") ?? 1, Number("--pages") ?? 6, frames);
int? level = Number("--level");
string bareWindow = Proc.Beside("BareWindow");

if (!args.Contains("--memory"))
{
    var game = new List<double>();
    var update = new List<double>();
    var bare = new List<double>();
    string quadsFile = Path.Combine(Path.GetTempPath(), $"seapuzzle-quads-{Environment.ProcessId}.txt");
    string scene;
    int balloons, quads, textures;
    using (var window = GameWindow.Open("Sea Puzzle frame bench"))
    {
        var busy = BusiestFrame.Prepare(window, level);
        scene = busy.Key.ToString();
        busy.Measure(60); // uploads and the JIT
        (string text, quads, textures) = busy.Quads();
        File.WriteAllText(quadsFile, text);
        // Alternating blocks, so that a slow spell of the machine falls on both sides.
        for (int r = 0; r < rounds; r++)
        {
            var (f, u) = busy.Measure(frames);
            game.AddRange(f);
            update.AddRange(u);
            foreach (string line in Proc.Lines(bareWindow, "[frame-ms]", "--quads", quadsFile, "--frames", frames.ToString(CultureInfo.InvariantCulture)))
                bare.AddRange(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(s => double.Parse(s, CultureInfo.InvariantCulture)));
        }
        balloons = busy.Balloons;
    }
    File.Delete(quadsFile);

    double gameMedian = Median(game), bareMedian = Median(bare);
    Console.WriteLine($"busiest frame: {scene} completed, {balloons} balloons up, {quads} quads of {textures} pictures; {rounds} x {frames} frames each side, no frame cap");
    Console.WriteLine($"  game frame    median {gameMedian:0.00} ms, p95 {P95(game):0.00} ms (update alone median {Median(update):0.000} ms)");
    Console.WriteLine($"  bare raylib   median {bareMedian:0.00} ms, p95 {P95(bare):0.00} ms (the same quads, drawn the same way)");
    Console.WriteLine($"  ratio         {gameMedian / bareMedian:0.00} (target at most 1.2)");
}

if (!args.Contains("--no-memory"))
{
    // The yardstick before and after the tour, so a slow spell of the machine falls on both sides.
    long bareHwm = Math.Max(Proc.PeakAfterFirstFrame(bareWindow), 0);
    string tour = Proc.Lines(Proc.Beside("SeaPuzzle.Bench.Frame"), "[tour]", "--tour", "--loads", (Number("--random-loads") ?? 1000).ToString(CultureInfo.InvariantCulture)).Single();
    bareHwm = (bareHwm + Proc.PeakAfterFirstFrame(bareWindow)) / 2;
    var f = tour.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Chunk(2).ToDictionary(p => p[0], p => p[1]);
    Console.WriteLine("peak memory (VmHWM)");
    Console.WriteLine($"  game, tour of {f["scenes"]} scenes and {f["random-loads"]} random loads  {long.Parse(f["hwm-kib"], CultureInfo.InvariantCulture) / 1024} MiB " +
        $"(after it: resident {long.Parse(f["rss-kib"], CultureInfo.InvariantCulture) / 1024} MiB, managed heap {f["managed-mib"]} MiB of {f["committed-mib"]} MiB committed, " +
        $"{f["textures"]} live textures; audio {f["audio"]}; {f["seconds"]} s, {f["errors"]} error lines)");
    Console.WriteLine($"  bare raylib window       {bareHwm / 1024} MiB (one frame presented; mean of one run before and one after)");
    Console.WriteLine(FormattableString.Invariant($"  ratio                    {long.Parse(f["hwm-kib"], CultureInfo.InvariantCulture) / (double)bareHwm:0.00} (target at most 2.5)"));
}
return 0;

string? Text(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

int? Number(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;
}

static double Median(List<double> xs) => Rank(xs, 0.5);

static double P95(List<double> xs) => Rank(xs, 0.95);

static double Rank(List<double> xs, double q)
{
    var sorted = xs.Order().ToArray();
    return sorted[Math.Max(0, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
