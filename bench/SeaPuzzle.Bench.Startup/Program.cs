using System.Diagnostics;
using SeaPuzzle.Bench.Shared;

// Startup to the first painted frame, the game against a bare raylib window (raylib's defaults), side by
// side in one run, alternating. The time is taken from just before exec to the first grab of the screen's
// centre that shows a painted, non-black picture where the window opens; beside it, the time to the
// program's own "First frame presented" line, and its peak memory from /proc before the kill.
// Needs a display: run under xvfb-run.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("startup bench needs a display (run it under xvfb-run)");
    return 2;
}
// [runs] [--game PATH]: PATH starts another build of the game (an installed copy) against the same bare window.
int at = Array.IndexOf(args, "--game");
string dir = AppContext.BaseDirectory;
string gameProgram = at >= 0 ? Path.GetFullPath(args[at + 1]) : Path.Combine(dir, "SeaPuzzle");
var rest = at >= 0 ? args.Where((_, i) => i != at && i != at + 1).ToArray() : args;
int runs = rest.Length > 0 ? int.Parse(rest[0]) : 7;
using var screen = XScreen.Open();
var game = new List<Run>();
var bare = new List<Run>();
// One unmeasured start of each, so both read their files from a warm cache.
Measure(Path.Combine(dir, "BareWindow"));
Measure(gameProgram);
for (int i = 0; i < runs; i++)
{
    bare.Add(Measure(Path.Combine(dir, "BareWindow")));
    game.Add(Measure(gameProgram));
}
double gp = Median(game.Select(g => g.PaintedMs)), bp = Median(bare.Select(b => b.PaintedMs));
double gl = Median(game.Select(g => g.LineMs)), bl = Median(bare.Select(b => b.LineMs));
Console.WriteLine($"startup to first painted frame ({runs} runs each, alternating, medians), game {gameProgram}");
Console.WriteLine($"  game        painted {gp:0} ms (range {game.Min(g => g.PaintedMs):0} to {game.Max(g => g.PaintedMs):0}), own report {gl:0} ms, peak memory {Median(game.Select(g => (double)g.PeakKb)) / 1024:0} MiB");
Console.WriteLine($"  bare raylib painted {bp:0} ms (range {bare.Min(b => b.PaintedMs):0} to {bare.Max(b => b.PaintedMs):0}), own report {bl:0} ms, peak memory {Median(bare.Select(b => (double)b.PeakKb)) / 1024:0} MiB");
Console.WriteLine($"  ratio       {gp / bp:0.00} painted (target at most 1.3); {gl / bl:0.00} by the programs' own reports");
return 0;

static double Median(IEnumerable<double> xs)
{
    var a = xs.OrderBy(x => x).ToArray();
    return a.Length % 2 == 1 ? a[a.Length / 2] : (a[(a.Length / 2) - 1] + a[a.Length / 2]) / 2;
}

Run Measure(string program)
{
    // The window opens centred on the screen; watch a block at its centre.
    const int block = 32;
    int bx = (screen.Width - block) / 2, by = (screen.Height - block) / 2;
    var before = screen.Grab(bx, by, block, block);
    var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
    double lineMs = -1;
    var sw = Stopwatch.StartNew();
    using var p = Process.Start(info)!;
    p.ErrorDataReceived += (_, _) => { };
    p.OutputDataReceived += (_, e) =>
    {
        if (lineMs < 0 && e.Data?.Contains("First frame presented", StringComparison.Ordinal) == true)
            lineMs = sw.Elapsed.TotalMilliseconds;
    };
    p.BeginErrorReadLine();
    p.BeginOutputReadLine();
    double paintedMs = -1;
    while (sw.Elapsed.TotalSeconds < 20 && !p.HasExited)
    {
        var now = screen.Grab(bx, by, block, block);
        if (Painted(before, now))
        {
            paintedMs = sw.Elapsed.TotalMilliseconds;
            break;
        }
    }
    while (lineMs < 0 && sw.Elapsed.TotalSeconds < 20 && !p.HasExited)
        Thread.Sleep(5);
    Thread.Sleep(300);
    long peak = 0;
    try
    {
        var hwm = File.ReadAllLines($"/proc/{p.Id}/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        if (hwm != null)
            peak = long.Parse(hwm.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }
    catch (IOException)
    {
    }
    p.Kill(true);
    p.WaitForExit();
    // Let the window go before the next start, so the next grab sees the bare screen again.
    Thread.Sleep(200);
    if (paintedMs < 0 || lineMs < 0)
        throw new InvalidOperationException($"{program} painted no frame");
    return new Run(paintedMs, lineMs, peak);
}

// Painted: most of the block has changed from the screen before the start, and it is not black (an
// opened but unpainted window shows black or what was behind it).
static bool Painted(uint[] before, uint[] now)
{
    int changed = 0, lit = 0;
    for (int i = 0; i < now.Length; i++)
    {
        if (now[i] != before[i])
            changed++;
        uint c = now[i];
        if (((c >> 16) & 0xFF) + ((c >> 8) & 0xFF) + (c & 0xFF) > 24)
            lit++;
    }
    return changed * 2 > now.Length && lit * 10 > now.Length * 9;
}

readonly record struct Run(double PaintedMs, double LineMs, long PeakKb);
