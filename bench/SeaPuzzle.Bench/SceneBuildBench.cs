using System.Diagnostics;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Bench;

/// <summary>
/// Build cost of the real scenes in the headless host, per kind, side by side: every scene of the list in
/// a shuffled tour, several tours. "build" is the frame that loads the scene (the old scene ends, the new
/// one is built); "shown" adds the next frame (start handlers) and painting every picture the scene shows,
/// which a window does before it can draw the scene.
/// </summary>
static class SceneBuildBench
{
    const double P95Budget = 50;

    static readonly string[] KindOrder =
        ["start", "language menu", "menu page", "advert page", "labelled level", "four-picture level", "interlude"];

    static string KindOf(SceneKey key) => key.Kind switch
    {
        SceneKind.Start => "start",
        SceneKind.LanguageMenu => "language menu",
        SceneKind.MenuPage => "menu page",
        SceneKind.AdvertPage => "advert page",
        SceneKind.Level when LevelTable.IsLabelledLevel(key.Number) => "labelled level",
        SceneKind.Level => "four-picture level",
        _ => "interlude",
    };

    public static bool Run(int rounds)
    {
        VeriAktarici.secilenDeger = 1;
        var host = new HeadlessHost(GameScenes.Build(), seed: 1);
        // Not the recording double: it keeps every callback, and with them every scene.
        host.World.Adverts = new UnansweredAdverts();

        // The very first build pays for the JIT, the native libraries, fonts and the first shared art.
        long t0 = Stopwatch.GetTimestamp();
        host.Boot();
        double firstEver = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;

        // The first tour builds each scene's own shared art (its backdrop, launch pictures); later
        // tours find it made.
        var first = KindOrder.ToDictionary(k => k, _ => new List<double>());
        var build = KindOrder.ToDictionary(k => k, _ => new List<double>());
        var shown = KindOrder.ToDictionary(k => k, _ => new List<double>());
        var order = SceneListMembers.All.ToArray();
        long t1 = Stopwatch.GetTimestamp();
        var pausedBefore = GC.GetTotalPauseDuration();
        int gen2Before = GC.CollectionCount(2);
        for (int round = 0; round <= rounds; round++)
        {
            new Random(round).Shuffle(order);
            foreach (var listed in order)
            {
                VeriAktarici.secilenDeger = ((round * 7) + listed.BuildIndex) % 18 + 1;
                var (b, s) = Load(host, listed.BuildIndex);
                string kind = KindOf(listed.Key);
                (round == 0 ? first : build)[kind].Add(b);
                if (round > 0)
                    shown[kind].Add(s);
            }
        }
        double seconds = Stopwatch.GetElapsedTime(t1).TotalSeconds;
        double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalSeconds;
        int gen2 = GC.CollectionCount(2) - gen2Before;

        int errors = host.Errors.Count();
        Console.WriteLine($"scene build, headless: a first tour of {order.Length} scenes, then {rounds} more, shuffled; " +
            $"{seconds:0.0} s, {errors} error lines, managed heap after a full collection {GC.GetTotalMemory(true) / (1024 * 1024)} MiB");
        Console.WriteLine($"  collector pauses {paused:0.0} s in all, {gen2} full collections");
        Console.WriteLine($"  first-ever build (start scene, cold process): {firstEver:0.0} ms");
        Console.WriteLine($"  {"ms",-19} {"scenes",6}  {"first tour",10} {"p95",6}  {"later tours",11} {"p95",6} {"max",6}  {"shown",6} {"p95",6}");
        bool ok = true;
        foreach (string kind in KindOrder)
        {
            var f = Timing.Of(first[kind]);
            var b = Timing.Of(build[kind]);
            var s = Timing.Of(shown[kind]);
            ok &= b.P95 <= P95Budget;
            Console.WriteLine($"  {kind,-19} {f.Count,6}  {f.Median,10:0.0} {f.P95,6:0.0}  {b.Median,11:0.0} {b.P95,6:0.0} {b.Max,6:0.0}  {s.Median,6:0.0} {s.P95,6:0.0}");
        }
        Console.WriteLine($"  p95 of the later tours against {P95Budget:0} ms per kind: {(ok ? "met" : "MISSED")}");
        return ok;
    }

    static (double Build, double Shown) Load(HeadlessHost host, int buildIndex)
    {
        long t0 = Stopwatch.GetTimestamp();
        host.World.LoadScene(buildIndex);
        host.Frame();
        double build = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        host.Frame();
        foreach (var o in host.World.DrawOrder())
            _ = o.Sprite!.Picture!.Rgba;
        return (build, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
    }
}

/// <summary>An advert service that never answers: building a scene does not wait on adverts.</summary>
sealed class UnansweredAdverts : IAdvertService
{
    public void Start(Action ready)
    {
    }

    public void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer)
    {
    }
}
