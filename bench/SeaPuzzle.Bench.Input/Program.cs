using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SeaPuzzle.Bench.Shared;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

// The game in its real window against bare raylib programs, side by side in one run, alternating:
//   latency  pointer move (an XTest motion event, as xdotool sends) to the dragged piece moving on the
//            screen, found by polling screen grabs; against a bare window drawing the same quads whose
//            held piece follows the mouse, and a bare window whose one square follows it
//   idle     processor time of a level nobody touches; against a bare window drawing the same quads
// Arguments: latency|idle [--rounds N] [--moves N] [--seconds S] [--level N] [--game PATH]. Needs a display.
if (args.Length == 0 || args[0] is not ("latency" or "idle"))
{
    Console.Error.WriteLine("usage: SeaPuzzle.Bench.Input latency|idle [--rounds N] [--moves N] [--seconds S] [--level N] [--game PATH]");
    return 2;
}
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("the input bench needs a display (run it under xvfb-run)");
    return 2;
}
const int Seed = 7;
int rounds = Number("--rounds") ?? 3;
int moves = Number("--moves") ?? 40;
int seconds = Number("--seconds") ?? 5;
var key = SceneKey.Level(Number("--level") ?? 5);
string scene = SceneListMembers.ByKey(key).Name;

// A headless copy of the game with the same seed says where the pieces are and what is drawn.
var mirror = new HeadlessHost(GameScenes.Build(), Seed).Boot();
mirror.World.LoadScene(scene);
mirror.Frames(2);
using var screen = XScreen.Open();
// --game PATH times another build of the game against the same yardstick.
int gameAt = Array.IndexOf(args, "--game");
// The game opens its level through the test launcher, which takes a seed and a first scene.
string game = gameAt >= 0 && gameAt + 1 < args.Length ? args[gameAt + 1] : Beside("SeaPuzzle.Launcher"), bare = Beside("BareWindow");
string[] gameArgs = ["--seed", Seed.ToString(CultureInfo.InvariantCulture), "--scene", scene];
return args[0] == "latency" ? Latency() : Idle();

int Latency()
{
    var piece = mirror.World.Find(PairNames.Piece(1, suffixed: false)) ?? mirror.World.Find(PairNames.Piece(1, suffixed: true))!;
    var grip = mirror.GripOf(piece);
    // The scene as it is drawn with the piece held: the held piece is drawn last.
    mirror.MoveTo(grip);
    mirror.Press(grip);
    mirror.Frames(60);
    string quadsFile = Path.Combine(Path.GetTempPath(), $"seapuzzle-held-quads-{Environment.ProcessId}.txt");
    File.WriteAllText(quadsFile, QuadList.Of(mirror.World).Text);
    var gameMs = new List<double>();
    var quadsMs = new List<double>();
    var bareMs = new List<double>();
    for (int r = 0; r < rounds; r++)
    {
        using (var w = Window.Start(game, "Sea Puzzle", gameArgs))
        {
            Thread.Sleep(1500);
            var at = w.ToScreen(grip);
            screen.MoveTo(at.X, at.Y);
            Thread.Sleep(100);
            screen.Button(true);
            // The piece lifts when taken up; let that settle before timing moves.
            Thread.Sleep(800);
            gameMs.AddRange(Moves(at));
            screen.Button(false);
        }
        using (var w = Window.Start(bare, "Bare Window", "--quads", quadsFile, "--idle", "--follow"))
            quadsMs.AddRange(Follow(w, grip));
        using (var w = Window.Start(bare, "Bare Window", "--follow"))
            bareMs.AddRange(Follow(w, new Vector2(960, 540)));
    }
    File.Delete(quadsFile);
    double g = Median(gameMs), q = Median(quadsMs), b = Median(bareMs);
    Console.WriteLine($"pointer move to picture moved on screen: {scene}, piece 1 held; {rounds} rounds x {moves} moves each side, alternating");
    Console.WriteLine($"  game                                 median {g:0.0} ms, p95 {Rank(gameMs, 0.95):0.0} ms");
    Console.WriteLine($"  bare follower drawing the same quads median {q:0.0} ms, p95 {Rank(quadsMs, 0.95):0.0} ms");
    Console.WriteLine($"  bare follower, one square            median {b:0.0} ms, p95 {Rank(bareMs, 0.95):0.0} ms");
    Console.WriteLine($"  ratio                                {g / b:0.00} to one square (target at most 1.1), {g / q:0.00} to the same quads");
    return 0;
}

List<double> Follow(Window w, Vector2 canvas)
{
    Thread.Sleep(500);
    var at = w.ToScreen(canvas);
    screen.MoveTo(at.X, at.Y);
    Thread.Sleep(300);
    return Moves(at);
}

// Moves the pointer 30 pixels right and back, and times each move until the block around it changes.
List<double> Moves((int X, int Y) at)
{
    const int step = 30, bw = 240, bh = 120;
    int bx = at.X + (step / 2) - (bw / 2), by = at.Y - (bh / 2);
    var found = new List<double>();
    for (int i = 0; i < moves; i++)
    {
        var still = Settled(bx, by, bw, bh);
        int x = i % 2 == 0 ? at.X + step : at.X;
        var sw = Stopwatch.StartNew();
        screen.MoveTo(x, at.Y);
        while (sw.ElapsedMilliseconds < 500)
        {
            if (!screen.Grab(bx, by, bw, bh).AsSpan().SequenceEqual(still))
            {
                found.Add(sw.Elapsed.TotalMilliseconds);
                break;
            }
        }
        // A random phase against the frame clock.
        Thread.Sleep(60 + Random.Shared.Next(17));
    }
    return found;
}

// The block once two grabs 40 ms apart agree, so that only the move can change it.
uint[] Settled(int x, int y, int w, int h)
{
    var last = screen.Grab(x, y, w, h);
    for (int tries = 0; tries < 20; tries++)
    {
        Thread.Sleep(40);
        var now = screen.Grab(x, y, w, h);
        if (now.AsSpan().SequenceEqual(last))
            return now;
        last = now;
    }
    throw new InvalidOperationException("the screen does not settle around the pointer");
}

int Idle()
{
    string quadsFile = Path.Combine(Path.GetTempPath(), $"seapuzzle-idle-quads-{Environment.ProcessId}.txt");
    var (text, quads, textures) = QuadList.Of(mirror.World);
    File.WriteAllText(quadsFile, text);
    var gameCores = new List<double>();
    var bareCores = new List<double>();
    try
    {
        for (int r = 0; r < rounds; r++)
        {
            using (var w = Window.Start(game, "Sea Puzzle", gameArgs))
                gameCores.Add(w.Cores(seconds));
            using (var w = Window.Start(bare, "Bare Window", "--quads", quadsFile, "--idle"))
                bareCores.Add(w.Cores(seconds));
        }
    }
    finally
    {
        File.Delete(quadsFile);
    }
    double g = Median(gameCores), b = Median(bareCores);
    Console.WriteLine($"idle processor time: {scene} untouched, {quads} quads of {textures} pictures; {rounds} rounds x {seconds} s each side, alternating, 60 frames a second");
    Console.WriteLine($"  game                         median {g:0.00} cores (each round: {string.Join(", ", gameCores.Select(c => c.ToString("0.00", CultureInfo.InvariantCulture)))})");
    Console.WriteLine($"  bare window, the same quads  median {b:0.00} cores (each round: {string.Join(", ", bareCores.Select(c => c.ToString("0.00", CultureInfo.InvariantCulture)))})");
    Console.WriteLine($"  ratio                        {g / b:0.00} (target at most 1.3)");
    return 0;
}

int? Number(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;
}

static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);

static double Median(List<double> xs) => Rank(xs, 0.5);

static double Rank(List<double> xs, double q)
{
    if (xs.Count == 0)
        return double.NaN;
    var sorted = xs.Order().ToArray();
    return sorted[Math.Max(0, (int)Math.Ceiling(q * sorted.Length) - 1)];
}

/// <summary>A program under test in its window: started, found on the screen, ended.</summary>
sealed class Window : IDisposable
{
    readonly Process process;

    Window(Process process, (int X, int Y, int W, int H) geometry)
    {
        this.process = process;
        Geometry = geometry;
    }

    public (int X, int Y, int W, int H) Geometry { get; }

    public static Window Start(string program, string title, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        var p = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        bool presented = false;
        p.OutputDataReceived += (_, e) => presented |= e.Data?.Contains("First frame presented", StringComparison.Ordinal) == true;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        var sw = Stopwatch.StartNew();
        while (!presented && !p.HasExited && sw.Elapsed.TotalSeconds < 30)
            Thread.Sleep(20);
        string text = Run("xdotool", "search", "--sync", "--name", $"^{title}$", "getwindowgeometry", "--shell");
        int Get(string k) => int.Parse(text.Split('\n').First(l => l.StartsWith(k + "=", StringComparison.Ordinal))[(k.Length + 1)..], CultureInfo.InvariantCulture);
        if (!presented || !text.Contains("WIDTH=", StringComparison.Ordinal))
        {
            p.Kill(true);
            throw new InvalidOperationException($"{Path.GetFileName(program)} showed no window");
        }
        return new Window(p, (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT")));
    }

    /// <summary>A canvas point on the screen, through the window's letterbox.</summary>
    public (int X, int Y) ToScreen(Vector2 canvas)
    {
        var (x, y, w, h) = Geometry;
        var s = new Vector2(x, y) + Letterbox.ToWindow(canvas, w, h);
        return ((int)s.X, (int)s.Y);
    }

    /// <summary>Processor time of all the program's threads over some seconds, in cores, once the scene's
    /// first seconds (its entry, pictures made after the first frame) are over.</summary>
    public double Cores(int seconds)
    {
        Thread.Sleep(5000);
        double t0 = CpuSeconds();
        var sw = Stopwatch.StartNew();
        Thread.Sleep(seconds * 1000);
        return (CpuSeconds() - t0) / sw.Elapsed.TotalSeconds;
    }

    double CpuSeconds()
    {
        // Fields 14 and 15 of /proc/PID/stat (user and system time in clock ticks), counted after the name.
        string stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(true);
        process.WaitForExit();
        process.Dispose();
        Thread.Sleep(200);
    }

    static string Run(string tool, params string[] arguments)
    {
        var info = new ProcessStartInfo(tool, arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(info)!;
        string text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }
}
