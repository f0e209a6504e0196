/*
 * Presses language buttons on an otherwise empty language menu and checks when the chosen number
 * is stored, against the load that follows. A press writes a log line, plays the click and waits
 * for the clip's length; the number is stored as the wait ends, together with the load of the next
 * page. The stage steps 1/8 s a frame, so clip lengths turn into exact frame counts.
 * VeriAktarici.secilenDeger is static, so each test sets it first and the class runs in the shared
 * collection.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell.Behaviour;

[Collection(ChosenLanguage.Name)]
public class LanguageButtonTests
{
    /// <summary>
    /// Six units apart with press areas one unit wide, so a tap on one button cannot reach the
    /// other.
    /// </summary>
    static readonly Vector3 Left = new(-3, 0, 0);
    static readonly Vector3 Right = new(3, 0, 0);

    /// <summary>
    /// The object is named after its number, as in dil12, and the failure test looks for that name
    /// in the error text.
    /// </summary>
    static ResimSecici Place(World w, int language, Clip? clip, Vector3 at, bool withAudio = true)
    {
        var button = ShellStage.Pressable(w, $"dil{language}", at, withAudio).Add(new ResimSecici());
        button.resimDegeri = language;
        button.tik1Sound = clip;
        return button;
    }

    /// <summary>
    /// Counts presses that got as far as the log line; the text must match exactly, including the
    /// space at its end.
    /// </summary>
    static int PressLines(ShellStage stage) =>
        stage.Host.Log.Count(e => e.Level == LogLevel.Info && e.Text == "tik sesi ");

    public sealed record ChoiceCase(string Name, int Before, int Button);

    public static TheoryData<ChoiceCase> Choices() =>
    [
        new("first choice of the run", 0, 3),
        new("a new choice replaces the old", 7, 18),
        new("a button left at 0 stores 0", 5, 0),
        new("a number outside the languages is stored as it is", 5, 25),
    ];

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_language_changes_only_when_the_wait_ends_in_the_same_frame_as_the_load_of_page_01(ChoiceCase c)
    {
        VeriAktarici.secilenDeger = c.Before;
        var clip = ShellStage.Click(0.5f);
        ResimSecici? button = null;
        var stage = new ShellStage().With(SceneKey.LanguageMenu, w => button = Place(w, c.Button, clip, Left)).Boot();
        stage.Open(SceneKey.LanguageMenu);
        var seen = new List<int>();
        // Subscribed after the menu is open, so it notes the stored number at the moment each
        // later scene is built. One entry means one load, with the number already in place.
        stage.World.SceneBuilt += _ => seen.Add(VeriAktarici.secilenDeger);

        long pressed = stage.Tap(button!.Object);
        // The second tap falls within the wait and must add no sound, log line or load.
        stage.Tap(button.Object);
        Assert.Equal(c.Before, VeriAktarici.secilenDeger);
        stage.Host.Frames(10);

        var load = stage.Loads[^1];
        // The 0.5 s clip lasts 4 frames of 0.125 s.
        Assert.Equal(pressed + 4, load.Frame);
        Assert.Equal(2, load.Scene.BuildIndex);
        Assert.Equal([c.Button], seen);
        Assert.Equal(c.Button, VeriAktarici.secilenDeger);
        Assert.Single(stage.Played(clip));
        Assert.Equal(1, PressLines(stage));
    }

    [Fact]
    public void Of_two_language_buttons_only_the_first_wait_to_end_stores_its_number()
    {
        VeriAktarici.secilenDeger = 0;
        ResimSecici? slow = null, quick = null;
        var stage = new ShellStage().With(SceneKey.LanguageMenu, w =>
        {
            slow = Place(w, 4, ShellStage.Click(1f), Left);
            quick = Place(w, 9, ShellStage.Click(0.25f), Right);
        }).Boot();
        stage.Open(SceneKey.LanguageMenu);

        stage.Tap(slow!.Object);
        stage.Tap(quick!.Object);
        // Longer than both waits, so a late store or load by the slow button would show up below.
        stage.Host.Seconds(3);

        Assert.Equal(9, VeriAktarici.secilenDeger);
        // LoadedScenes already leaves out the boot; Skip(1) leaves out the opening of the menu as
        // well.
        Assert.Equal(2, Assert.Single(stage.LoadedScenes.Skip(1)).BuildIndex);
        // Both presses were taken, so the slow button's number is missing because its wait lost,
        // not because its tap missed.
        Assert.Equal(2, PressLines(stage));
    }

    public sealed record RaceCase(string Name, float FirstClip, float SecondClip, int Stored);

    // Pressed two frames (a quarter second) apart, both waits end before the same frame, 0.04 or 0.05 s apart.
    public static TheoryData<RaceCase> Races() =>
    [
        new("the button pressed first ends first", 0.95f, 0.74f, 4),
        new("the button pressed second ends first", 0.95f, 0.65f, 9),
    ];

    /// <summary>
    /// The first wait ends 0.95 s after the first press. The second starts 0.25 s in and ends at
    /// 0.99 s with the 0.74 s clip, so 4 is stored, or at 0.90 s with the 0.65 s clip, so 9 is
    /// stored. All these times fall between frame 7 at 0.875 s and frame 8 at 1 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void Of_two_waits_ending_in_the_same_frame_only_the_first_to_end_stores_its_number(RaceCase c)
    {
        VeriAktarici.secilenDeger = 0;
        ResimSecici? first = null, second = null;
        var stage = new ShellStage().With(SceneKey.LanguageMenu, w =>
        {
            first = Place(w, 4, ShellStage.Click(c.FirstClip), Left);
            second = Place(w, 9, ShellStage.Click(c.SecondClip), Right);
        }).Boot();
        stage.Open(SceneKey.LanguageMenu);
        var seen = new List<int>();
        stage.World.SceneBuilt += _ => seen.Add(VeriAktarici.secilenDeger);

        long pressed = stage.Tap(first!.Object);
        stage.Tap(second!.Object);
        stage.Host.Seconds(2);

        Assert.Equal(pressed + 8, stage.Loads[^1].Frame);
        // A single entry shows that the wait ending second, though in the same frame, neither
        // loaded again nor changed the number.
        Assert.Equal([c.Stored], seen);
        Assert.Equal(c.Stored, VeriAktarici.secilenDeger);
        Assert.Equal(2, Assert.Single(stage.LoadedScenes.Skip(1)).BuildIndex);
    }

    /// <summary>
    /// PressLines is the number of log lines expected after two taps, and FailedIn is the part of
    /// the error text that says where the script stopped.
    /// </summary>
    public sealed record FailureCase(string Name, bool WithClip, bool WithAudio, int PressLines, string FailedIn);

    public static TheoryData<FailureCase> Failures() =>
    [
        new("empty click clip: the line is written, the routine fails", false, true, 1, "routine WaitAndLoad"),
        new("no audio source: the press stops before the line", true, false, 0, "press"),
    ];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_press_stores_nothing_loads_nothing_and_leaves_the_button_inert(FailureCase c)
    {
        // Neither 0 nor the button's 12, so both a reset and a store would be noticed.
        VeriAktarici.secilenDeger = 6;
        ResimSecici? button = null;
        var stage = new ShellStage().With(SceneKey.LanguageMenu,
            w => button = Place(w, 12, c.WithClip ? ShellStage.Click(0.25f) : null, Left, c.WithAudio)).Boot();
        stage.Open(SceneKey.LanguageMenu);

        stage.Tap(button!.Object);
        // Tapped again to show that the button stays dead after the failure: a second attempt
        // would add another error below.
        stage.Tap(button.Object);
        stage.Host.Seconds(2);

        Assert.Equal(6, VeriAktarici.secilenDeger);
        // The one load is the opening of the menu.
        Assert.Single(stage.LoadedScenes);
        Assert.Empty(stage.Host.Audio.Played);
        Assert.Equal(c.PressLines, PressLines(stage));
        var error = Assert.Single(stage.Host.Errors);
        Assert.StartsWith($"ResimSecici on 'dil12' failed in {c.FailedIn}: NullReferenceException", error.Text);
    }
}
