/*
 * Presses scene buttons on a ShellStage and checks when, and to which scene, they load. A press
 * sets the button's flag, plays its click clip and starts a routine that waits for the clip's
 * length and then loads the target of the button's row. Since a frame lasts 1/8 s, the tests can
 * name the exact frame of a load. The first entry of Loads is always the boot of the start scene,
 * so the tests skip it or count from a later point.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell.Behaviour;

public class SceneButtonBehaviourTests
{
    /// <summary>
    /// The two places are 6 units apart and a pressable is 1 unit wide, so a press on one button
    /// cannot reach the other.
    /// </summary>
    static readonly Vector3 Left = new(-3, 0, 0);
    static readonly Vector3 Right = new(3, 0, 0);

    /// <summary>
    /// Finds the listed scene for a target, whether the row gives it as a build index or as a scene
    /// name.
    /// </summary>
    static SceneListMember TargetOf(SceneButtonMember row) => SceneListMembers.Resolve(row.Target)!;

    public sealed record WaitCase(string Name, float ClipSeconds, int FramesAfterPress);

    /// <summary>
    /// The load comes at the first frame at or after the end of the clip, and never in the frame of
    /// the press: 0.5 s is exactly 4 frames, while 0.501 s needs a fifth and 0 s still takes one.
    /// </summary>
    public static TheoryData<WaitCase> Waits() =>
    [
        new("empty length loads at the next resumption", 0f, 1),
        new("one step", 0.125f, 1),
        new("exactly four steps, no margin", 0.5f, 4),
        new("a hair over four steps", 0.501f, 5),
        new("two seconds", 2f, 16),
    ];

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_load_comes_exactly_the_clip_length_after_the_press(WaitCase c)
    {
        var row = SceneButtonMembers.ByClass("next_01");
        var clip = ShellStage.Click(c.ClipSeconds);
        SceneButtonScript? button = null;
        var stage = new ShellStage().With(SceneKey.Start, w => button = ShellStage.PlaceButton(w, row, clip, Left)).Boot();
        stage.Host.Frames(3);

        // The button is held and not released, which shows that the press itself starts the wait.
        long pressed = stage.PressOn(button!.Object);
        // 20 frames outlast the longest wait of 16.
        stage.Host.Frames(20);

        var load = Assert.Single(stage.Loads.Skip(1));
        Assert.Equal(pressed + c.FramesAfterPress, load.Frame);
        Assert.Equal(TargetOf(row).BuildIndex, load.Scene.BuildIndex);
        Assert.Equal([pressed], stage.Played(clip).Select(p => p.Frame));
    }

    [Fact]
    public void A_second_press_during_the_wait_plays_nothing_and_does_not_restart_the_wait()
    {
        var row = SceneButtonMembers.ByClass("jely_buton");
        var clip = ShellStage.Click(1f);
        SceneButtonScript? button = null;
        var stage = new ShellStage().With(SceneKey.Start, w => button = ShellStage.PlaceButton(w, row, clip, Left)).Boot();

        long first = stage.Tap(button!.Object);
        stage.Host.Frames(2);
        stage.Tap(button.Object);
        stage.Host.Frames(20);

        Assert.Single(stage.Played(clip));
        var load = Assert.Single(stage.Loads.Skip(1));
        // The clip of 1 s ends 8 frames after the first press. The second press comes at frame 4,
        // so a restarted wait would have loaded at frame 12, which the 20 frames above would have
        // caught.
        Assert.Equal(first + 8, load.Frame);
        Assert.Empty(stage.Host.Errors);
    }

    public sealed record RaceCase(string Name, float FirstClip, float SecondClip, bool FirstWins);

    /// <summary>
    /// With the first press at frame p, the second comes at p + 2. The waits end at p + 8 and p + 4
    /// in the first case, at p + 2 and p + 10 in the second, and both at p + 4 in the third.
    /// </summary>
    public static TheoryData<RaceCase> Races() =>
    [
        new("the later press with the shorter clip ends first", 1f, 0.25f, false),
        new("the earlier press with the shorter clip ends first", 0.25f, 1f, true),
        new("both waits end in one frame: the earlier press asked first", 0.5f, 0.25f, true),
    ];

    [Theory]
    [MemberData(nameof(Races))]
    public void Of_two_pressed_buttons_the_first_wait_to_end_loads_and_the_other_never_does(RaceCase c)
    {
        var first = SceneButtonMembers.ByClass("next_01");
        var second = SceneButtonMembers.ByClass("pre_22_buton");
        var firstClip = ShellStage.Click(c.FirstClip, "first");
        var secondClip = ShellStage.Click(c.SecondClip, "second");
        SceneButtonScript? a = null, b = null;
        var stage = new ShellStage().With(SceneKey.Start, w =>
        {
            a = ShellStage.PlaceButton(w, first, firstClip, Left);
            b = ShellStage.PlaceButton(w, second, secondClip, Right);
        }).Boot();

        stage.Tap(a!.Object);
        stage.Tap(b!.Object);
        stage.Host.Seconds(3);

        Assert.Single(stage.Played(firstClip));
        // The losing button still played its click. In the second case it is pressed in the very
        // frame in which the other wait ends, so the press is handled before the load.
        Assert.Single(stage.Played(secondClip));
        var loaded = Assert.Single(stage.LoadedScenes);
        Assert.Equal(TargetOf(c.FirstWins ? first : second), SceneListMembers.ByIndex(loaded.BuildIndex));
        Assert.Empty(stage.Host.Errors);
    }

    public sealed record FailureCase(string Name, bool WithClip, bool WithAudio, string FailedIn, int ClipsPlayed);

    public static TheoryData<FailureCase> Failures() =>
    [
        new("empty click clip: the routine fails before its wait", false, true, "routine WaitAndLoad5", 0),
        new("no audio source: the press stops after setting the flag", true, false, "press", 0),
    ];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_press_that_fails_leaves_the_button_pressed_and_inert(FailureCase c)
    {
        var row = SceneButtonMembers.ByClass("jely_buton");
        var clip = ShellStage.Click(0.25f);
        SceneButtonScript? button = null;
        var stage = new ShellStage().With(SceneKey.Start,
            w => button = ShellStage.PlaceButton(w, row, c.WithClip ? clip : null, Left, c.WithAudio)).Boot();

        stage.Tap(button!.Object);
        // This tap finds the flag already set, so it causes no second error.
        stage.Tap(button.Object);
        stage.Host.Seconds(2);

        // The flag is set before anything can fail and nothing clears it afterwards.
        Assert.True(button.IsPressed);
        Assert.Empty(stage.LoadedScenes);
        Assert.Equal(c.ClipsPlayed, stage.Host.Audio.Played.Count);
        var error = Assert.Single(stage.Host.Errors);
        // The error names the script by its row's class and then the object, which PlaceButton
        // gives the same name.
        Assert.StartsWith($"jely_buton on 'jely_buton' failed in {c.FailedIn}: NullReferenceException", error.Text);
    }

    [Theory]
    [InlineData("homesahne58")]
    [InlineData("home_12_buton")]
    public void A_page_home_button_reloads_its_page_with_every_button_ready_again(string className)
    {
        var row = SceneButtonMembers.ByClass(className);
        var clip = ShellStage.Click(0.25f);
        // The builder adds a button for each build of the page, so the length of the list tells
        // how often the page was built.
        var made = new List<SceneButtonScript>();
        var stage = new ShellStage().With(row.On, w => made.Add(ShellStage.PlaceButton(w, row, clip, Left))).Boot();
        stage.Open(row.On);

        stage.Tap(made[0].Object);
        stage.Host.Seconds(1);
        Assert.Equal(2, made.Count);
        // The reload made a new script with its flag clear; the pressed one went with the old
        // scene.
        Assert.False(made[1].IsPressed);

        stage.Tap(made[1].Object);
        stage.Host.Seconds(1);

        Assert.Equal(3, made.Count);
        Assert.All(stage.LoadedScenes, s => Assert.Equal(SceneListMembers.ByKey(row.On).BuildIndex, s.BuildIndex));
        // One load is the test's own Open and two come from the presses.
        Assert.Equal(3, stage.LoadedScenes.Count());
    }

    public static TheoryData<string> EveryRow() =>
        [.. SceneButtonMembers.All.Concat(SceneButtonMembers.AddedHomeButtons).Select(b => b.ClassName)];

    [Theory]
    [MemberData(nameof(EveryRow))]
    public void Every_button_class_pressed_on_its_own_scene_loads_exactly_its_target(string className)
    {
        var row = SceneButtonMembers.ByClass(className);
        var clip = ShellStage.Click(0.25f);
        SceneButtonScript? button = null;
        var stage = new ShellStage().With(row.On, w => button = ShellStage.PlaceButton(w, row, clip, Left)).Boot();
        if (row.On != SceneKey.Start)
            stage.Open(row.On);
        // Makes sure that the scene is the button's own, so that a load seen later really comes
        // from the press.
        Assert.Equal(row.On, SceneListMembers.ByIndex(stage.World.CurrentScene!.BuildIndex)!.Key);
        // The script must declare a clip field under the name that its row gives, as these names
        // differ between the classes.
        Assert.True(button!.Fields.Declares(row.Names.ClickClip));
        int before = stage.Loads.Count;

        long pressed = stage.PressOn(button.Object);
        stage.Host.Frames(4);

        var load = Assert.Single(stage.Loads.Skip(before));
        // A clip of 0.25 s is 2 frames long.
        Assert.Equal(pressed + 2, load.Frame);
        var expected = TargetOf(row);
        Assert.Equal(expected.BuildIndex, load.Scene.BuildIndex);
        Assert.Equal(expected.Name, load.Scene.Name);
        Assert.Empty(stage.Host.Errors);
    }
}
