using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Testing;

/// <summary>Memory and live content after one tour of every scene.</summary>
/// <param name="ManagedBytes">Managed heap after a full collection.</param>
/// <param name="LivePictures">Pictures ever shown by a scene object that are still reachable.</param>
/// <param name="LivePixelBytes">Pixel bytes those live pictures hold.</param>
/// <param name="LiveClips">Clips ever held by a scene object's scripts that are still reachable.</param>
/// <param name="KeptFromEndedScenes">
/// Live pictures that only one scene load ever showed, and not the scene now open: content of an ended
/// scene that something still holds (a cache of the last page, or a leak). Shared art shows up in every
/// tour, so it is not counted here.
/// </param>
public readonly record struct TourSample(
    int Tour, int Loads, long ManagedBytes, int LivePictures, long LivePixelBytes, int LiveClips, int KeptFromEndedScenes, double Seconds)
{
    public override string ToString() =>
        $"tour {Tour}: {Loads} loads, {ManagedBytes / 1e6:0.0} MB managed, {LivePictures} live pictures " +
        $"({LivePixelBytes / 1e6:0.0} MB of pixels, {KeptFromEndedScenes} kept from ended scenes), {LiveClips} live clips, {Seconds:0.0} s";
}

/// <summary>
/// Loads every scene of the game in a shuffled order, again and again, in the headless host; every
/// picture on screen is painted as the desktop's renderer would, so pixel buffers count. After each tour
/// it collects garbage fully and counts what is still alive of everything the scenes ever showed.
/// </summary>
public sealed class SceneTour
{
    static readonly Lazy<SceneList> sharedScenes = new(GameScenes.Build);

    readonly HeadlessHost host;
    readonly Random random;
    readonly List<WeakReference<Picture>> pictures = [];
    readonly List<WeakReference<Clip>> clips = [];
    readonly ConditionalWeakTable<object, StrongBox<int>> seen = [];
    readonly List<string> errors = [];
    int tours;

    public SceneTour(int seed, SceneList? scenes = null)
    {
        random = new Random(seed);
        host = new HeadlessHost(scenes ?? sharedScenes.Value, seed);
        host.World.Log.Written += e =>
        {
            if (e.Level == LogLevel.Error)
                errors.Add($"{host.World.CurrentScene?.Name}: {e.Text}");
        };
        VeriAktarici.secilenDeger = 1 + random.Next(18);
        host.Boot();
    }

    public IReadOnlyList<string> Errors => errors;
    public int Loads { get; private set; }

    /// <summary>The loads of one whole tour: every scene once.</summary>
    public int ScenesInATour => host.World.Scenes.Count;

    /// <summary>The most pictures one scene load showed: the most a bounded cache of one ended scene may keep.</summary>
    public int MostPicturesInOneScene { get; private set; }

    /// <summary>
    /// One load of every scene, shuffled, ending on pages 01 to 05 and then the first scene, so tours end
    /// alike: the bounded caches of pages and their neighbours then hold the same pictures. At most
    /// <paramref name="loads"/> loads: with fewer than a tour's, a share of the shuffled scenes, then the same ending.
    /// </summary>
    public TourSample Tour(int loads)
    {
        var clock = Stopwatch.StartNew();
        int[] tail = [.. Enumerable.Range(1, 5).Select(p => SceneListMembers.ByKey(SceneKey.Page(p)).BuildIndex), 0];
        var shuffled = Enumerable.Range(0, host.World.Scenes.Count).Except(tail).ToArray();
        random.Shuffle(shuffled);
        int share = Math.Clamp(loads - tail.Length, 0, shuffled.Length);
        foreach (int index in shuffled.Take(share).Concat(tail))
            Load(index);
        tours++;

        // What the harness itself keeps (sounds heard, log lines, its weak references) must not look like growth.
        host.Audio.Clear();
        host.World.Log.Clear();
        pictures.RemoveAll(w => !w.TryGetTarget(out _));
        clips.RemoveAll(w => !w.TryGetTarget(out _));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        var open = host.World.Objects.Select(o => o.Sprite?.Picture).OfType<Picture>().ToHashSet();
        int livePictures = 0, kept = 0;
        long pixels = 0;
        foreach (var w in pictures)
        {
            if (w.TryGetTarget(out var p))
            {
                livePictures++;
                pixels += p.IsPainted ? p.Rgba.Length : 0;
                if (seen.TryGetValue(p, out var shown) && shown.Value == 1 && !open.Contains(p))
                    kept++;
            }
        }
        int liveClips = clips.Count(w => w.TryGetTarget(out _));
        return new TourSample(tours, Loads, managed, livePictures, pixels, liveClips, kept, clock.Elapsed.TotalSeconds);
    }

    void Load(int buildIndex)
    {
        host.World.LoadScene(buildIndex);
        host.Frames(2);
        Loads++;
        // The double keeps every ready callback until told; a real service forgets them once called.
        host.Adverts.ReportReady();
        foreach (var o in host.World.DrawOrder())
            _ = o.Sprite!.Picture!.Rgba;
        var thisLoad = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var o in host.World.Objects)
        {
            if (o.Sprite?.Picture is { } picture && thisLoad.Add(picture))
                Remember(picture, pictures);
            foreach (var script in o.Scripts)
                foreach (var clip in ClipsOf(script))
                    if (thisLoad.Add(clip))
                        Remember(clip, clips);
        }
        MostPicturesInOneScene = Math.Max(MostPicturesInOneScene, thisLoad.OfType<Picture>().Count());
    }

    /// <summary>Counts the loads that showed the item; the first one starts watching whether it stays alive.</summary>
    void Remember<T>(T item, List<WeakReference<T>> into) where T : class
    {
        if (seen.TryGetValue(item, out var loads))
        {
            loads.Value++;
            return;
        }
        seen.Add(item, new StrongBox<int>(1));
        into.Add(new WeakReference<T>(item));
    }

    /// <summary>Clips a script holds in its fields, directly, in arrays or in its named scene fields.</summary>
    static IEnumerable<Clip> ClipsOf(Script script)
    {
        for (var type = script.GetType(); type != null && type != typeof(Script); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                switch (field.GetValue(script))
                {
                    case Clip clip:
                        yield return clip;
                        break;
                    case Clip?[] many:
                        foreach (var c in many)
                            if (c != null)
                                yield return c;
                        break;
                    case SceneFields named:
                        foreach (var name in named.Names)
                            if (named.Get<object>(name) is Clip c)
                                yield return c;
                        break;
                    case NameClips names:
                        for (int language = 1; language <= 18; language++)
                            if (names.Of(language) is { } c)
                                yield return c;
                        break;
                }
            }
        }
    }
}
