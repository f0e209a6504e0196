/*
 * Times picture building by calling LevelArt.Build for the labelled levels and
 * FourPictureArt.Build for the four-picture scenes, over several rounds in one process. Each build
 * adds one sample to a list, which Report sorts, summarises and compares with the budget. The
 * labelled levels alone decide the exit code: 0 when met, 1 when missed.
 */
using System.Diagnostics;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;

// Content build time per scene: the pictures a scene needs when it loads, built one scene at a time
// the way the game does it. Budget: median 30 ms, p95 50 ms per labelled level.
const double MedianBudget = 30, P95Budget = 50;
int rounds = args.Length > 0 && int.TryParse(args[0], out int r) ? r : 3;

var levels = LevelTable.LabelledLevels.ToList();
static int PieceCount(int level) => 4 + (level % 11);

// Warm up native code paths and the JIT before timing.
for (int i = 0; i < 5; i++)
    LevelArt.Build(CreatureTable.ForLevel(levels[i]), PieceCount(levels[i]), levels[i]);

var levelTimes = new List<double>();
for (int round = 0; round < rounds; round++)
{
    foreach (int level in levels)
    {
        var creature = CreatureTable.ForLevel(level);
        long start = Stopwatch.GetTimestamp();
        LevelArt.Build(creature, PieceCount(level), level);
        levelTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

var fourTimes = new List<double>();
var fourScenes = LevelTable.All.Where(r => r.IsFourPicture).Select(r => r.Scene).ToList();
for (int round = 0; round < rounds; round++)
{
    foreach (var key in fourScenes)
    {
        // The clock starts before the creature and seed lookups, so these samples include them,
        // unlike the labelled ones.
        long start = Stopwatch.GetTimestamp();
        FourPictureArt.Build(SceneCreatures.FourOf(key), SceneCreatures.FourPictureSeed(key));
        fourTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

bool ok = Report("labelled level (LevelArt.Build)", levelTimes, MedianBudget, P95Budget);
Report("four-picture scene (FourPictureArt.Build)", fourTimes, MedianBudget, P95Budget);
return ok ? 0 : 1;

static bool Report(string what, List<double> times, double medianBudget, double p95Budget)
{
    // Sorts the caller's list in place; Percentile and the maximum, times[^1], rely on that order.
    times.Sort();
    double median = Percentile(times, 0.5), p95 = Percentile(times, 0.95);
    bool ok = median <= medianBudget && p95 <= p95Budget;
    Console.WriteLine($"{what}: n={times.Count} median {median:F1} ms, p95 {p95:F1} ms, max {times[^1]:F1} ms " +
        $"(budget {medianBudget:F0}/{p95Budget:F0} ms: {(ok ? "met" : "MISSED")})");
    return ok;
}

// Interpolates between the two nearest samples of a non-empty ascending list: with 4 samples and q
// 0.95, pos is 2.85, so the result lies 85% of the way from sorted[2] to sorted[3].
static double Percentile(List<double> sorted, double q)
{
    double pos = (sorted.Count - 1) * q;
    int lo = (int)Math.Floor(pos), hi = (int)Math.Ceiling(pos);
    return sorted[lo] + (sorted[hi] - sorted[lo]) * (pos - lo);
}
