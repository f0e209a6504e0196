using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>The desktop advert stand-in and link opener, without a window.</summary>
public class StandInTests
{
    /// <summary>
    /// Counts the presses that reach the scene, which shows whether the card let a tap through.
    /// </summary>
    sealed class Pressed : Script
    {
        public int Presses;
        protected override void OnPress() => Presses++;
    }

    /// <summary>
    /// A rig with two small scenes and one known advert unit, "unit-a". Scene "a" holds the button
    /// that the input tests watch; "b" is empty and exists to be switched to.
    /// </summary>
    sealed class Rig : HostRig
    {
        public Pressed Button = null!;

        /// <summary>
        /// The scene list must exist before the base constructor runs, but the button is made only
        /// when scene "a" is built. So Scenes hands out a function, called here after the base
        /// constructor; called before "a" was built it would give null.
        /// </summary>
        public Rig()
            : base(Scenes(out var button), ["unit-a"]) => Button = button();

        static SceneList Scenes(out Func<Pressed> button)
        {
            Pressed? made = null;
            var list = new SceneList();
            list.Add("a", w =>
            {
                var o = w.Create("button");
                // Large enough that the taps at (960, 540) land on it when no card is in the way.
                o.PressSize = new Vector2(20, 12);
                made = o.Add(new Pressed());
            });
            list.Add("b", _ => { });
            button = () => made!;
            return list;
        }
    }

    [Fact]
    public void Ready_and_loads_answer_later_on_a_frame_never_inside_the_call()
    {
        var rig = new Rig();
        bool ready = false;
        rig.Adverts.Start(() => ready = true);
        Assert.False(ready);
        rig.Seconds(1);
        Assert.True(ready);

        string? error = null;
        IAdvert? ad = null;
        // "nobody" is not among the rig's units, so this load must fail. The error too has to
        // wait: it is still null right after the call and is looked for only once the celebration
        // time has passed.
        rig.Adverts.Load("nobody", new AdvertRequest(), (a, e) => (ad, error) = (a, e));
        Assert.Null(error);
        rig.Seconds(rig.Adverts.CelebrationTime + 0.5f);
        Assert.Null(ad);
        Assert.Contains("nobody", error);
    }

    [Fact]
    public void An_advert_can_show_once_and_not_after_it_was_destroyed()
    {
        var rig = new Rig();
        var first = rig.Loaded();
        var second = rig.Loaded();
        // Destroying one advert must leave the other usable. Showing the destroyed one raises
        // ShowFailed instead of throwing, so the handler is attached before Show.
        second.Destroy();
        Assert.False(second.CanShow());
        string? failed = null;
        second.ShowFailed += why => failed = why;
        second.Show();
        rig.Frame();
        Assert.NotNull(failed);

        Assert.True(first.CanShow());
        first.Show();
        // Being shown uses the advert up at once, with no frame in between.
        Assert.False(first.CanShow());
    }

    [Fact]
    public void The_cards_download_button_opens_the_advert_pages_address_once_a_tap_and_leaves_the_card_up()
    {
        var download = GameEntry.SeaPuzzle.AdvertDownload!.Value;
        var rig = new HostRig(GameScenes.Build(), AdvertUnits.All, download: download);
        var links = new RecordingLinks();
        // Records addresses instead of opening them. The expected address is read from the scene's
        // only link button, so the test follows the page if its address changes.
        rig.World.Links = links;
        rig.World.LoadScene(SceneListMembers.ByKey(SceneKey.AdvertPage).Name);
        rig.Frame();
        string pageLink = Assert.Single(rig.World.Objects.Select(o => o.Get<LinkButtonScript>()).OfType<LinkButtonScript>()).playStoreURL;

        var ad = rig.Loaded(AdvertUnits.All[0]);
        ad.Show();
        var button = new Vector2(download.Area.X + (download.Area.Width / 2), download.Area.Y + (download.Area.Height / 2));
        // At once, before the close control shows; held down over several frames it is still one tap.
        rig.Frame(new PointerFrame(button, true, true, false));
        rig.Frame(new PointerFrame(button, true, false, false));
        rig.Frame(new PointerFrame(button, true, false, false));
        rig.Frame(new PointerFrame(button, false, false, true));
        Assert.Equal([pageLink], links.Opened);
        rig.Tap(new Vector2(960, 540));
        // 30 to the left of the button's edge at the same height: a tap just outside must not open
        // anything.
        rig.Tap(new Vector2(download.Area.Left - 30, button.Y));
        Assert.Single(links.Opened);

        rig.Seconds(2);
        rig.Tap(button);
        Assert.Equal([pageLink, pageLink], links.Opened);
        Assert.NotNull(rig.Adverts.Showing);
        rig.Tap(DesktopAdverts.CloseControl.Centre);
        Assert.Null(rig.Adverts.Showing);
        Assert.Equal(2, links.Opened.Count);
    }

    [Fact]
    public void The_card_takes_all_input_and_closes_only_from_its_close_control_once_shown_a_while()
    {
        var rig = new Rig();
        var ad = rig.Loaded();
        bool closed = false;
        ad.Closed += () => closed = true;
        ad.Show();
        var close = DesktopAdverts.CloseControl.Centre;

        rig.Tap(new Vector2(960, 540));
        // The same spot closes the card after the two seconds below, so here it is the card's age
        // that holds it open.
        rig.Tap(close);
        Assert.Equal(0, rig.Button.Presses);
        Assert.False(closed);

        rig.Seconds(2);
        rig.Tap(close);
        rig.Frame();
        Assert.True(closed);
        Assert.Null(rig.Adverts.Showing);

        rig.Tap(new Vector2(960, 540));
        Assert.Equal(1, rig.Button.Presses);
    }

    [Fact]
    public void An_answer_for_an_ended_scene_is_dropped_and_its_advert_destroyed()
    {
        var rig = new Rig();
        IAdvert? got = null;
        rig.Adverts.Load("unit-a", new AdvertRequest(), (ad, _) => got = ad);
        // Leaves the scene while the load is still pending. The wait below runs past the time of
        // the answer, so a callback that was merely late would be seen.
        rig.World.LoadScene("b");
        rig.Frame();
        rig.Seconds(rig.Adverts.CelebrationTime + 0.5f);
        Assert.Null(got);
    }

    /// <summary>
    /// A sound of some length, begun some seconds after the load (before it when negative); when
    /// <paramref name="decoded"/> is given, the length is what the sound's header claims and it decodes to that
    /// many seconds (a damaged file, silent or cut short).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2.5f)]
    [InlineData(1.2f, 0f, 2.5f)]
    [InlineData(4f, 0f, 4f)]
    [InlineData(4f, -1f, 3f)]
    [InlineData(6f, 0.5f, 2.5f)]
    [InlineData(9f, 0f, 2.5f, 0f)]
    [InlineData(9f, 0f, 3.5f, 3.5f)]
    public void A_load_is_answered_after_the_celebration_time_and_the_sounds_begun_by_then(float length, float begun, float answerAfter, float decoded = -1)
    {
        // Clips have 1000 samples a second, so 4 s is 4000 samples. The answer comes at 2.5 s or
        // at the end of a sound already begun, whichever is later: 4 s begun 1 s before the load
        // leaves 3 s, while 6 s begun 0.5 s after it is not waited for. A header claiming 9 s
        // counts only for what decodes: 0 s gives 2.5, 3.5 s gives 3.5.
        var rig = new Rig();
        var clip = decoded < 0
            ? new Clip("sound", new float[(int)(length * 1000)], 1000)
            : new Clip("sound", 1000, (int)(length * 1000), () => new float[(int)(decoded * 1000)]);
        if (begun < 0)
        {
            rig.Sounds.Play(clip, 1, null, null);
            rig.Seconds(-begun);
        }
        float asked = rig.World.Time;
        float? answered = null;
        rig.Adverts.Load("unit-a", new AdvertRequest(), (ad, _) => answered = rig.World.Time);
        // Played after Load but with no time passed between them, so it still counts as begun by
        // then.
        if (begun == 0)
            rig.Sounds.Play(clip, 1, null, null);
        else if (begun > 0)
        {
            rig.Seconds(begun);
            rig.Sounds.Play(clip, 1, null, null);
        }
        Assert.True(rig.RunUntil(() => answered != null, 10));
        // Time moves in frames of 1/60 s, so an answer due at 2.5 s may come up to two frames
        // late, by about 2.533 s.
        Assert.InRange(answered!.Value - asked, answerAfter - 0.001f, answerAfter + (2 / 60f));
    }

    [Fact]
    public void Under_the_card_no_game_time_passes_and_no_frame_runs_and_both_go_on_after_it()
    {
        var rig = new Rig();
        var pauses = new List<bool>();
        rig.Loop.PauseChanged += pauses.Add;
        var ad = rig.Loaded();
        ad.Show();
        rig.Frame();
        float time = rig.World.Time;
        long frames = rig.World.FrameNumber;
        rig.Seconds(5);
        Assert.Equal(time, rig.World.Time);
        Assert.Equal(frames, rig.World.FrameNumber);
        Assert.Equal([true], pauses);

        // The tap's press closes the card; its release comes with the first frame that runs again.
        rig.Tap(DesktopAdverts.CloseControl.Centre);
        Assert.Equal([true, false], pauses);
        Assert.Equal(frames + 1, rig.World.FrameNumber);
        Assert.Equal(time + (1 / 60f), rig.World.Time, 0.001f);
        // The first frame after the card has an ordinary length; the five seconds under it must
        // not arrive as one big step.
        Assert.Equal(1 / 60f, rig.World.DeltaTime, 0.001f);
    }

    [Theory]
    [InlineData("https://store.example.org/apps/sea-puzzle", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("--help", false)]
    [InlineData("/usr/bin/evil", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    public void Only_absolute_web_addresses_are_handed_to_the_opener(string address, bool opened)
    {
        Assert.Equal(opened, DesktopLinks.IsWebAddress(address));
        var log = new World(new SceneList()).Log;
        if (!opened)
        {
            new DesktopLinks(log).Open(address);
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
        }
    }
    [Fact]
    public void A_link_pressed_many_times_within_a_second_opens_once()
    {
        const string store = "https://store.example.org/apps/sea-puzzle";
        const string maker = "https://store.example.org/maker";
        var clock = new ManualClock();
        var opened = new List<string>();
        // The callback takes the place of starting a process; the address is the last argument of
        // the command.
        var links = new DesktopLinks(new World(new SceneList()).Log, clock, info => opened.Add(info.ArgumentList[^1]));
        // Taps fall at 0, 50, ... 950 ms, all within a second of the first, so only the first
        // opens.
        for (int tap = 0; tap < 20; tap++)
        {
            links.Open(store);
            clock.Advance(TimeSpan.FromMilliseconds(50));
        }
        // Another link is its own.
        links.Open(maker);
        Assert.Equal([store, maker], opened);
        // The clock goes from 1000 to 2500 ms, more than a second after both the first tap and the
        // last.
        clock.Advance(TimeSpan.FromSeconds(1.5));
        links.Open(store);
        Assert.Equal([store, maker, store], opened);
    }
}

public class NoDisplayTests
{
    // No X server listens at so high a number; the window layer would crash on it.
    const string Unreachable = ":4091";

    [Theory]
    [InlineData(null, null, "DISPLAY and WAYLAND_DISPLAY are empty")]
    [InlineData(Unreachable, null, "does not answer")]
    [InlineData(null, "wayland-nowhere", "XWayland")]
    [InlineData(Unreachable, "wayland-nowhere", "does not answer")]
    public async Task Without_a_reachable_display_the_program_says_so_and_exits_with_code_2(string? display, string? wayland, string why)
    {
        // On other systems the cases pass without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var info = new System.Diagnostics.ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SeaPuzzle"))
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Both variables are inherited from the test run, so they are removed first; a null case
        // then means unset.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null)
            info.Environment["DISPLAY"] = display;
        if (wayland != null)
            info.Environment["WAYLAND_DISPLAY"] = wayland;
        using var p = System.Diagnostics.Process.Start(info)!;
        // Both streams are read at the same time, since a full pipe nobody reads would block the
        // program before it exits.
        var output = p.StandardOutput.ReadToEndAsync();
        string err = await p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(20_000));
        Assert.Equal(2, p.ExitCode);
        Assert.Contains("needs a graphical display", err, StringComparison.Ordinal);
        Assert.Contains(why, err, StringComparison.Ordinal);
        // A GLFW message would mean the window layer was reached before the display was found
        // missing.
        Assert.DoesNotContain("GLFW", err + await output, StringComparison.Ordinal);
    }
}
