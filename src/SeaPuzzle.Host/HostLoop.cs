using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// What one displayed frame of the host does. The world runs on the host's clock, except while the
/// advert card covers the screen: then the game stands still as a phone's app does under a full-screen
/// advert (no game time passes, no frame of the world runs, sounds are paused) and the card alone takes
/// the pointer. When the card closes, the game carries on from where it stood.
/// </summary>
public sealed class HostLoop(World world, DesktopAdverts adverts, Func<double> realClock)
{
    /// <summary>Real seconds the game stood still under the card, all told.</summary>
    double stoodStill;
    double lastReal = double.NaN;
    bool ran;
    bool paused;
    const int CollectAfter = 3;
    int sinceLoad = -1;

    /// <summary>Raised with true when the game stops for the card, and with false when it goes on.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Game time of the last frame the world ran.</summary>
    public float GameTime { get; private set; }

    public bool Paused => paused;

    /// <summary>Runs one frame of the world, or of the card while it is up.</summary>
    public void Frame(PointerFrame pointer)
    {
        double real = realClock();
        double passed = double.IsNaN(lastReal) ? 0 : real - lastReal;
        lastReal = real;
        if (adverts.Showing != null)
        {
            if (!paused)
                SetPaused(true);
            stoodStill += passed;
            adverts.CardFrame((float)passed, pointer);
            return;
        }
        if (paused)
            SetPaused(false);
        float now = GameNow();
        adverts.Tick(now);
        // After a frame that builds a scene the next one begins at once, at the clock's time then.
        bool built = world.RunFrame(now, ran ? now - world.Time : 0f, pointer, nextFrame ??= NextFrame);
        ran = true;
        if (built)
            sinceLoad = 0;
        else if (sinceLoad >= 0 && ++sinceLoad == CollectAfter)
        {
            // By now the old scene's pictures are garbage and the new one's pixels are uploaded: a
            // background collection returns them before the next scene's are made, instead of letting
            // dead pixel buffers pile up until the collector's own schedule comes round.
            sinceLoad = -1;
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
        GameTime = world.Time;
    }

    float GameNow() => (float)(realClock() - stoodStill);

    // Made once, not a delegate a frame.
    Func<(float, float)>? nextFrame;

    (float, float) NextFrame()
    {
        float now = GameNow();
        return (now, now - world.Time);
    }

    void SetPaused(bool value)
    {
        paused = value;
        PauseChanged?.Invoke(value);
    }
}
