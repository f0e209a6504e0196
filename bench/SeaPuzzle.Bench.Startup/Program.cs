using System.Diagnostics;

// Startup to first presented frame, the game against a bare raylib window, side by side in one run.
// Needs a display: run under xvfb-run. Each program prints a line when its first frame is presented;
// the time is taken here, from process start to that line, and peak memory from /proc before the kill.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("startup bench needs a display (run it under xvfb-run)");
    return 2;
}
int runs = args.Length > 0 ? int.Parse(args[0]) : 7;
string dir = AppContext.BaseDirectory;
var game = new List<(double Ms, long PeakKb)>();
var bare = new List<(double Ms, long PeakKb)>();
Measure(Path.Combine(dir, "BareWindow"));
Measure(Path.Combine(dir, "SeaPuzzle"));
for (int i = 0; i < runs; i++)
{
    bare.Add(Measure(Path.Combine(dir, "BareWindow")));
    game.Add(Measure(Path.Combine(dir, "SeaPuzzle")));
}
double gm = Median(game.Select(g => g.Ms)), bm = Median(bare.Select(b => b.Ms));
Console.WriteLine($"startup to first frame ({runs} runs each, median)");
Console.WriteLine($"  game        {gm:0} ms, peak memory {Median(game.Select(g => (double)g.PeakKb)) / 1024:0} MiB");
Console.WriteLine($"  bare raylib {bm:0} ms, peak memory {Median(bare.Select(b => (double)b.PeakKb)) / 1024:0} MiB");
Console.WriteLine($"  ratio       {gm / bm:0.00} (target at most 1.3)");
return 0;

static double Median(IEnumerable<double> xs)
{
    var a = xs.OrderBy(x => x).ToArray();
    return a[a.Length / 2];
}

static (double Ms, long PeakKb) Measure(string program)
{
    var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
    var sw = Stopwatch.StartNew();
    using var p = Process.Start(info)!;
    p.ErrorDataReceived += (_, _) => { };
    p.BeginErrorReadLine();
    double ms = -1;
    while (p.StandardOutput.ReadLine() is { } line)
    {
        if (line.Contains("First frame presented", StringComparison.Ordinal))
        {
            ms = sw.Elapsed.TotalMilliseconds;
            break;
        }
    }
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
    if (ms < 0)
        throw new InvalidOperationException($"{program} presented no frame");
    return (ms, peak);
}
