namespace SeaPuzzle.Engine.Testing;

/// <summary>
/// A test double of the advert service: records every call and lets a test answer when it likes.
/// With <see cref="AutoAnswer"/> set, loads are answered on the next frame with a showable advert.
/// </summary>
public sealed class ScriptedAdverts : IAdvertService
{
    readonly World world;
    readonly List<(Action Ready, int Generation)> readyCallbacks = [];
    readonly List<LoadCall> loads = [];

    public ScriptedAdverts(World world) => this.world = world;

    public sealed class LoadCall(string unitId, long frame, int generation, Action<IAdvert?, string?> answer)
    {
        public string UnitId { get; } = unitId;
        public long Frame { get; } = frame;
        public int Generation { get; } = generation;

        /// <summary>The caller's answer callback; once answered through the double it is let go.</summary>
        public Action<IAdvert?, string?> Answer { get; internal set; } = answer;

        public bool Answered { get; internal set; }
    }

    public int Starts { get; private set; }
    public IReadOnlyList<LoadCall> Loads => loads;
    public List<ScriptedAdvert> Made { get; } = [];

    /// <summary>Answer every load by itself on the next frame with an advert that can show.</summary>
    public bool AutoAnswer { get; set; }

    /// <summary>Report ready by itself on the next frame after each start.</summary>
    public bool AutoReady { get; set; }

    /// <summary>
    /// Keep every load and advert for the test to read. Long runs turn it off: kept callbacks and adverts
    /// hold on to the managers, and with them whole ended scenes.
    /// </summary>
    public bool KeepHistory { get; set; } = true;

    public void Start(Action ready)
    {
        Starts++;
        if (AutoReady)
            world.Post(ready);
        else
            readyCallbacks.Add((ready, world.SceneGeneration));
    }

    public void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer)
    {
        var call = new LoadCall(unitId, world.FrameNumber, world.SceneGeneration, answer);
        loads.Add(call);
        if (AutoAnswer)
            Answer(loads.Count - 1, advert: true);
        if (!KeepHistory)
            loads.Clear();
    }

    /// <summary>
    /// Delivers the ready callbacks of every start so far, at the next frame; a start made in a scene that
    /// has ended since is answered into nothing, as the real service's late answers are.
    /// </summary>
    public void ReportReady()
    {
        foreach (var (ready, generation) in readyCallbacks)
            world.Post(ready, generation: generation);
        readyCallbacks.Clear();
    }

    /// <summary>Answers load number <paramref name="index"/> at the next frame.</summary>
    public ScriptedAdvert? Answer(int index, bool advert, string? error = null, bool canShow = true)
    {
        var call = loads[index];
        call.Answered = true;
        var deliver = call.Answer;
        call.Answer = static (_, _) => { };
        ScriptedAdvert? ad = advert ? new ScriptedAdvert { Showable = canShow, UnitId = call.UnitId } : null;
        if (ad != null && KeepHistory)
            Made.Add(ad);
        world.Post(() => deliver(ad, error), () => ad?.Destroy(), call.Generation);
        return ad;
    }
}

/// <summary>An advert whose readiness a test sets; it counts shows and destroys.</summary>
public sealed class ScriptedAdvert : IAdvert
{
    public string UnitId { get; init; } = "";
    public bool Showable { get; set; } = true;
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public bool CanShow() => Showable && Shows == 0 && !Destroyed;

    public void Show()
    {
        Shows++;
        Showable = false;
    }

    public void Destroy() => Destroyed = true;

    public void RaiseClosed() => Closed?.Invoke();
    public void RaiseShowFailed(string why) => ShowFailed?.Invoke(why);
}
