using System.Numerics;
using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Window.Tests;

/// <summary>The desktop advert stand-in and link opener, without a window.</summary>
public class StandInTests
{
    sealed class Pressed : Script
    {
        public int Presses;
        protected override void OnPress() => Presses++;
    }

    sealed class Rig
    {
        public readonly World World;
        public readonly DesktopAdverts Adverts;
        public Pressed Button = null!;
        int frame;

        public Rig()
        {
            var list = new SceneList();
            list.Add("a", w =>
            {
                var o = w.Create("button");
                o.PressSize = new Vector2(20, 12);
                Button = o.Add(new Pressed());
            });
            list.Add("b", _ => { });
            World = new World(list);
            Adverts = new DesktopAdverts(World, ["unit-a"]);
            World.Adverts = Adverts;
            World.Boot();
            Frame();
        }

        public float Now => frame / 60f;

        public void Frame(PointerFrame? pointer = null)
        {
            Adverts.Tick(Now);
            World.RunFrame(Now, 1 / 60f, pointer ?? PointerFrame.Idle(new Vector2(10, 10)));
            frame++;
        }

        public void Seconds(float s)
        {
            for (int i = 0; i < s * 60; i++)
                Frame();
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
            Seconds(1);
            return got ?? throw new InvalidOperationException("no advert came");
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
        rig.Adverts.Load("nobody", new AdvertRequest(), (a, e) => (ad, error) = (a, e));
        Assert.Null(error);
        rig.Seconds(1);
        Assert.Null(ad);
        Assert.Contains("nobody", error);
    }

    [Fact]
    public void An_advert_can_show_once_and_not_after_it_was_destroyed()
    {
        var rig = new Rig();
        var first = rig.Loaded();
        Assert.True(first.CanShow());
        first.Show();
        Assert.False(first.CanShow());

        var second = rig.Loaded();
        second.Destroy();
        Assert.False(second.CanShow());
        string? failed = null;
        second.ShowFailed += why => failed = why;
        second.Show();
        rig.Frame();
        Assert.NotNull(failed);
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
        rig.World.LoadScene("b");
        rig.Frame();
        rig.Seconds(1);
        Assert.Null(got);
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
}

public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_with_code_2()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var info = new System.Diagnostics.ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SeaPuzzle"))
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        using var p = System.Diagnostics.Process.Start(info)!;
        string err = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(20_000));
        Assert.Equal(2, p.ExitCode);
        Assert.Contains("display", err, StringComparison.OrdinalIgnoreCase);
    }
}
