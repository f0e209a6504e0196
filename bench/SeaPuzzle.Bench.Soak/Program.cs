/*
 * Runs a soak and then a leak tour, each skipped when its count is zero or less, and turns the
 * findings into the exit code. Both parts use the same seed, and the second still runs when the
 * first has failed. The shared status starts at 0 and is only ever raised to 1, so either part can
 * fail the whole run; an unknown option returns 2 before any work starts.
 */
using System.Globalization;
using SeaPuzzle.Game.Testing;

// The long soak and the long leak tour. Usage: [--seed N] [--frames N] [--loads N]; 0 skips a part.
int seed = Environment.TickCount & 0xFFFF;
long frames = 200_000;
int loads = 1_000;
// Arguments are read as pairs of name and value, so a last name without a value is ignored, and a
// value that does not parse throws.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--frames": frames = long.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--loads": loads = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

int status = 0;
if (frames > 0)
{
    Console.WriteLine($"soak, seed {seed}, {frames} frames");
    var report = new Soak(seed).Run(frames);
    Console.WriteLine($"  frames          {report.Frames}");
    Console.WriteLine($"  scenes visited  {report.ScenesVisited} of {report.SceneCount}");
    Console.WriteLine($"  scene loads     {report.SceneLoads} ({report.TourLoads} by the tour)");
    Console.WriteLine($"  completions     {report.Completions} checked after random input");
    Console.WriteLine($"  adverts shown   {report.AdvertsShown}; errors delivered on purpose {report.BrokenOnPurpose}");
    Console.WriteLine($"  seconds         {report.Seconds:0.0} ({report.Frames / report.Seconds:0} frames/s)");
    Console.WriteLine($"  managed memory  {GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0} MB after the run");
    Console.WriteLine($"  errors          {report.Faults.Count}");
    foreach (var fault in report.Faults.Take(40))
        Console.WriteLine($"    {fault}");
    if (report.NotVisited.Count > 0)
        Console.WriteLine($"  not visited     {string.Join(", ", report.NotVisited)}");
    if (report.Faults.Count > 0 || report.NotVisited.Count > 0)
        status = 1;
}

if (loads > 0)
{
    Console.WriteLine($"leak tour, {loads} scene loads");
    var tour = new SceneTour(seed);
    var samples = new List<TourSample>();
    while (tour.Loads < loads)
    {
        samples.Add(tour.Tour(loads - tour.Loads));
        Console.WriteLine($"  {samples[^1]}");
    }
    var first = samples[0];
    // The first sample is the baseline. If the tour gave no other, DefaultIfEmpty compares it with
    // itself and the growth is 0%.
    var worst = samples.Skip(1).DefaultIfEmpty(first).MaxBy(s => s.ManagedBytes);
    Console.WriteLine($"  managed growth  {(worst.ManagedBytes - first.ManagedBytes) / (double)first.ManagedBytes:+0.0%;-0.0%} (limit +10%)");
    Console.WriteLine($"  kept from ended scenes {samples[^1].KeptFromEndedScenes} pictures (one scene shows at most {tour.MostPicturesInOneScene})");
    Console.WriteLine($"  errors          {tour.Errors.Count}");
    foreach (var e in tour.Errors.Take(20))
        Console.WriteLine($"    {e}");
    // Managed memory may rise by a tenth, say from 50 MB to 55 MB, but live pictures and clips get
    // no allowance: one more than in the first sample fails the run.
    bool grew = worst.ManagedBytes > first.ManagedBytes * 1.1
        || samples.Any(s => s.LivePictures > first.LivePictures || s.LiveClips > first.LiveClips);
    if (grew || samples[^1].KeptFromEndedScenes > tour.MostPicturesInOneScene || tour.Errors.Count > 0)
        status = 1;
}
return status;
