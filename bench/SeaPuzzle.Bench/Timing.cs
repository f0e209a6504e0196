/*
 * Times an action run by run, or takes samples timed elsewhere, and reduces both to the same
 * rank-based figures.
 */
using System.Diagnostics;

namespace SeaPuzzle.Bench;

static class Timing
{
    public sealed record Result(int Count, double Median, double P95, double Max)
    {
        public override string ToString() => $"median {Median:0.000} ms, p95 {P95:0.000} ms, max {Max:0.000} ms";
    }

    public static Result Measure(int runs, Action action)
    {
        var ms = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            action();
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        return Of(ms);
    }

    /// <summary>Nearest-rank median and 95th percentile.</summary>
    public static Result Of(IEnumerable<double> samples)
    {
        var ms = samples.ToArray();
        Array.Sort(ms);
        // Needs at least one sample, since indexing an empty array throws.
        return new Result(ms.Length, Rank(ms, 0.5), Rank(ms, 0.95), ms[^1]);
    }

    /// <summary>
    /// With 10 sorted samples, 0.5 picks index 4 and 0.95 picks index 9, the largest.
    /// </summary>
    static double Rank(double[] sorted, double q) => sorted[Math.Max(0, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
