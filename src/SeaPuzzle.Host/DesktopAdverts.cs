using System.Drawing;
using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// The desktop's stand-in for an interstitial advert network: it answers later, on the main thread
/// through the world's queue, and shows an advert as a full-screen card of our own that takes all input
/// until its close control is tapped. Its answers take as long as a phone network's: never before the
/// celebration has been seen and the spoken name heard. While the card is up the host stands the game
/// still (see <see cref="HostLoop"/>), so the card keeps its own time.
/// </summary>
public sealed class DesktopAdverts : IAdvertService
{
    readonly World world;
    readonly HashSet<string> units;
    readonly List<(float Due, Action Run)> timers = [];
    float now;

    public DesktopAdverts(World world, IEnumerable<string> knownUnits)
    {
        this.world = world;
        units = new HashSet<string>(knownUnits, StringComparer.Ordinal);
    }

    public float ReadyDelay { get; init; } = 0.5f;

    /// <summary>
    /// The shortest time from a load to its answer, in game seconds; the answer also waits until every
    /// sound begun by the time of the load (the last chime, the spoken name, applause) has ended.
    /// </summary>
    public float CelebrationTime { get; init; } = DefaultCelebrationTime;

    public const float DefaultCelebrationTime = 2.5f;

    /// <summary>The sounds the answers wait for; none when not given.</summary>
    public SoundTimeline? Sounds { get; init; }

    /// <summary>How long the card stays up before its close control appears (at most 2 s).</summary>
    public float CloseDelay { get; init; } = 1.0f;

    /// <summary>
    /// The card's download button: a press on it opens the advertised game's page through the world's
    /// link opener, as a real advert's button does, and leaves the card up. None when not given.
    /// </summary>
    public (string Address, RectangleF Area)? Download { get; init; }

    /// <summary>The close control, in canvas pixels.</summary>
    public static readonly (Vector2 Centre, float Radius) CloseControl = (new Vector2(1800, 120), 90);

    internal DesktopAdvert? Showing { get; private set; }
    internal bool CloseVisible => Showing != null && shownFor >= CloseDelay;
    float shownFor;

    public void Start(Action ready)
    {
        int generation = world.SceneGeneration;
        After(ReadyDelay, () => world.Post(ready, null, generation));
    }

    public void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer)
    {
        int generation = world.SceneGeneration;
        bool known = units.Contains(unitId);
        float asked = now;
        After(CelebrationTime, () => WhenQuiet(asked, () =>
        {
            if (!known)
            {
                world.Post(() => answer(null, $"No advert unit \"{unitId}\""), null, generation);
                return;
            }
            var ad = new DesktopAdvert(this, unitId, generation);
            world.Post(() => answer(ad, null), ad.Destroy, generation);
        }));
    }

    /// <summary>Runs once every sound begun by <paramref name="since"/> has ended.</summary>
    void WhenQuiet(float since, Action run)
    {
        float end = Sounds?.EndOfSoundsBegunBy(since) ?? since;
        if (end > now)
            After(end - now, () => WhenQuiet(since, run));
        else
            run();
    }

    /// <summary>Called by the host before each frame of the world with the game time.</summary>
    public void Tick(float time)
    {
        now = time;
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due <= now)
            {
                var run = timers[i].Run;
                timers.RemoveAt(i--);
                run();
            }
        }
    }

    void After(float delay, Action run) => timers.Add((now + delay, run));

    internal void Show(DesktopAdvert ad)
    {
        if (Showing != null)
        {
            ad.RaiseLater(failed: "another advert is on screen");
            return;
        }
        Showing = ad;
        shownFor = 0;
    }

    internal void Hide(DesktopAdvert ad, bool closedByUser)
    {
        if (Showing != ad)
            return;
        Showing = null;
        // A press held when the card came up ended under it: the world's next frame ends it there.
        world.PointerOverlay = _ =>
        {
            world.PointerOverlay = null;
            return world.Held != null;
        };
        if (closedByUser)
            ad.RaiseLater(failed: null);
    }

    /// <summary>Called by the host on each frame the card is up, with the real seconds since the last.</summary>
    public void CardFrame(float seconds, PointerFrame p)
    {
        if (Showing is not { } ad)
            return;
        shownFor += seconds;
        if (!p.Pressed)
            return;
        if (CloseVisible && Vector2.Distance(p.Screen, CloseControl.Centre) <= CloseControl.Radius * 1.3f)
            Hide(ad, closedByUser: true);
        else if (Download is { } download && download.Area.Contains(p.Screen.X, p.Screen.Y))
            world.Links?.Open(download.Address);
    }

    internal void Post(Action deliver, int generation) => world.Post(deliver, null, generation);
}

/// <summary>One loaded advert of the stand-in.</summary>
public sealed class DesktopAdvert : IAdvert
{
    readonly DesktopAdverts owner;
    readonly int generation;
    bool shown;
    bool destroyed;

    internal DesktopAdvert(DesktopAdverts owner, string unitId, int generation)
    {
        this.owner = owner;
        this.generation = generation;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public bool CanShow() => !shown && !destroyed;

    public void Show()
    {
        if (!CanShow())
        {
            RaiseLater(failed: destroyed ? "the advert was destroyed" : "the advert was already shown");
            return;
        }
        shown = true;
        owner.Show(this);
    }

    public void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        owner.Hide(this, closedByUser: false);
    }

    internal void RaiseLater(string? failed) => owner.Post(() =>
    {
        if (failed == null)
            Closed?.Invoke();
        else
            ShowFailed?.Invoke(failed);
    }, generation);
}
