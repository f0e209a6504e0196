/*
 * Steps a World through HostLoop with no window, on a clock that is a frame counter divided by 60,
 * so time passes only when a test runs frames. The constructor ties sounds and adverts to the
 * world, boots it and runs one frame. Tap, Seconds, RunUntil and Loaded all advance through Frame.
 */
using System.Drawing;
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>The window host's loop, stand-in and sound timeline around a world, on a made-up clock of 60 frames a second.</summary>
class HostRig
{
    public readonly World World;
    public readonly DesktopAdverts Adverts;
    public readonly SoundTimeline Sounds;
    public readonly HostLoop Loop;
    int frame;

    public HostRig(SceneList scenes, IEnumerable<string> units, int seed = 1, (string Address, RectangleF Area)? download = null)
    {
        World = new World(scenes, seed);
        Sounds = new SoundTimeline(World);
        World.AudioOut = Sounds;
        Adverts = new DesktopAdverts(World, units) { Sounds = Sounds, Download = download };
        World.Adverts = Adverts;
        Loop = new HostLoop(World, Adverts, () => Now);
        // Boot follows the wiring, so the world already has its AudioOut and Adverts when it
        // starts.
        World.Boot();
        Frame();
    }

    /// <summary>The host's own clock, which runs on under the card.</summary>
    public double Now => frame / 60.0;

    public void Frame(PointerFrame? pointer = null)
    {
        Loop.Frame(pointer ?? PointerFrame.Idle(new Vector2(10, 10)));
        // Counted after the loop has run: the first frame sees Now at 0, the second at 1/60.
        frame++;
    }

    public void Seconds(float s)
    {
        // A part frame counts as a whole one: 0.51 s is 30.6, so 31 frames run.
        for (int i = 0; i < s * 60; i++)
            Frame();
    }

    public bool RunUntil(Func<bool> condition, float seconds)
    {
        // Checked before each frame, so a condition that already holds runs none.
        for (int i = 0; i < seconds * 60 && !condition(); i++)
            Frame();
        return condition();
    }

    public void Tap(Vector2 at)
    {
        Frame(new PointerFrame(at, true, true, false));
        Frame(new PointerFrame(at, false, false, true));
    }

    public IAdvert Loaded(string unit = "unit-a")
    {
        IAdvert? got = null;
        Adverts.Load(unit, new AdvertRequest(), (ad, _) => got = ad);
        Seconds(Adverts.CelebrationTime + 0.5f);
        return got ?? throw new InvalidOperationException("no advert came");
    }
}
