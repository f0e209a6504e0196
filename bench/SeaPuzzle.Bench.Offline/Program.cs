using System.Diagnostics;
using System.Globalization;
using SeaPuzzle.Game.Shell;

// CPU of the offline start scene in the real window, beside the same scene online and a bare raylib
// window. Offline the start scene reloads itself every frame; online it stays built. The game is made
// offline by running it in a network namespace of its own (`unshare -rn`), where only loopback exists.
// Each round runs the three one after another (the order rotates), lets each settle, then reads the
// CPU time of every thread from /proc over the same span. Software GL draws on threads of its own
// ("llvmpipe-N"), so the time outside them is shown apart: that is where a reload runs.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("offline bench needs a display (run it under xvfb-run)");
    return 2;
}
if (!Unshares())
{
    Console.Error.WriteLine("offline bench needs `unshare -rn` (util-linux, with user namespaces allowed)");
    return 2;
}
int rounds = Option("--rounds", 5);
double settle = Option("--settle", 3);
double span = Option("--seconds", 5);
string dir = AppContext.BaseDirectory;
var runs = new (string Name, string Program, bool Offline)[]
{
    ("bare raylib window", "BareWindow", false),
    ("game online, start scene", "SeaPuzzle", false),
    ("game offline, start scene", "SeaPuzzle", true),
};
var results = runs.Select(_ => new List<Sample>()).ToArray();
for (int round = 0; round < rounds; round++)
{
    for (int i = 0; i < runs.Length; i++)
    {
        int k = (round + i) % runs.Length;
        results[k].Add(Measure(Path.Combine(dir, runs[k].Program), runs[k].Offline, settle, span));
    }
}

Console.WriteLine($"CPU in the window, % of one core ({rounds} rounds of {span:0} s after {settle:0} s, interleaved, medians)");
Console.WriteLine($"  {"",-28} {"process",8} {"outside GL",11} {"reloads/s",10}");
for (int k = 0; k < runs.Length; k++)
{
    var s = results[k];
    string reloads = runs[k].Offline ? Median(s.Select(x => x.ReloadsPerSecond)).ToString("0", CultureInfo.InvariantCulture) : "";
    Console.WriteLine($"  {runs[k].Name,-28} {Median(s.Select(x => x.Process)),7:0} % {Median(s.Select(x => x.OutsideGl)),9:0.0} % {reloads,10}");
}
// Paired by round: the offline run against the online run of the same round. The target is held to
// the time outside the rasterizer threads, where a reload runs: the process total moves by more than
// the target from round to round, though both runs draw the same picture.
double cost = Median(Enumerable.Range(0, rounds).Select(r => results[2][r].Process - results[1][r].Process));
double costOutside = Median(Enumerable.Range(0, rounds).Select(r => results[2][r].OutsideGl - results[1][r].OutsideGl));
Console.WriteLine($"  reloading, offline less online: outside GL {Math.Round(costOutside, 1):+0.0;-0.0;0.0} % (target at most 15 %), process {Math.Round(cost):+0;-0;0} %");
return costOutside <= 15 ? 0 : 1;

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int v) && v > 0 ? v : fallback;
}

static bool Unshares()
{
    try
    {
        using var p = Process.Start(new ProcessStartInfo("unshare", ["-rn", "true"]) { UseShellExecute = false, RedirectStandardError = true })!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }
    catch (System.ComponentModel.Win32Exception)
    {
        return false;
    }
}

static double Median(IEnumerable<double> xs)
{
    var a = xs.OrderBy(x => x).ToArray();
    return a.Length % 2 == 1 ? a[a.Length / 2] : (a[(a.Length / 2) - 1] + a[a.Length / 2]) / 2;
}

static Sample Measure(string program, bool offline, double settle, double span)
{
    var info = offline ? new ProcessStartInfo("unshare", ["-rn", program]) : new ProcessStartInfo(program);
    info.UseShellExecute = false;
    info.RedirectStandardOutput = true;
    info.RedirectStandardError = true;
    using var p = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
    var presented = new ManualResetEventSlim();
    long reloads = 0;
    bool sawOnline = false;
    p.OutputDataReceived += (_, e) =>
    {
        if (e.Data is not { } line)
            return;
        if (line.Contains("First frame presented", StringComparison.Ordinal))
            presented.Set();
        else if (line.Contains(InternetCheck.OfflineLine, StringComparison.Ordinal))
            Interlocked.Increment(ref reloads);
        else if (line.Contains(InternetCheck.OnlineLine, StringComparison.Ordinal))
            sawOnline = true;
    };
    p.ErrorDataReceived += (_, _) => { };
    p.BeginOutputReadLine();
    p.BeginErrorReadLine();
    try
    {
        if (!presented.Wait(TimeSpan.FromSeconds(30)))
            throw new InvalidOperationException($"{Path.GetFileName(program)} presented no frame");
        Thread.Sleep(TimeSpan.FromSeconds(settle));
        var before = Threads.Read(p.Id);
        long reloadsBefore = Interlocked.Read(ref reloads);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(span));
        var after = Threads.Read(p.Id);
        double seconds = clock.Elapsed.TotalSeconds;
        long reloaded = Interlocked.Read(ref reloads) - reloadsBefore;
        if (program.EndsWith("SeaPuzzle", StringComparison.Ordinal) && offline == sawOnline)
            throw new InvalidOperationException(offline ? "the game found a network in its own namespace" : "the game found no network: the online run needs one");
        return Threads.Between(before, after, seconds) with { ReloadsPerSecond = reloaded / seconds };
    }
    finally
    {
        p.Kill(true);
        p.WaitForExit();
    }
}

/// <summary>One run's CPU, in % of one core, and the offline reloads it logged.</summary>
sealed record Sample(double Process, double OutsideGl, double ReloadsPerSecond);

static class Threads
{
    // /proc counts CPU time in clock ticks of 1/100 s on Linux.
    const double TicksPerSecond = 100;

    /// <summary>CPU ticks so far of each thread of a process, by thread id, with whether it is a GL rasterizer thread.</summary>
    public static Dictionary<int, (long Ticks, bool Gl)> Read(int pid)
    {
        var threads = new Dictionary<int, (long, bool)>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                // The name in brackets may hold spaces: count fields after its closing bracket.
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                bool gl = File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal);
                threads[int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture)] = (ticks, gl);
            }
            catch (IOException)
            {
                // The thread ended between listing and reading.
            }
        }
        return threads;
    }

    public static Sample Between(Dictionary<int, (long Ticks, bool Gl)> before, Dictionary<int, (long Ticks, bool Gl)> after, double seconds)
    {
        long all = 0, outside = 0;
        foreach (var (tid, (ticks, gl)) in after)
        {
            long used = ticks - (before.TryGetValue(tid, out var b) ? b.Ticks : 0);
            all += used;
            if (!gl)
                outside += used;
        }
        double percent = 100 / TicksPerSecond / seconds;
        return new Sample(all * percent, outside * percent, 0);
    }
}
