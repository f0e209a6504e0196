/*
 * Checks the balloons released on completion: popping under a press, drifting out of view, and the
 * short-lived effect a pop leaves behind. Each test spawns one balloon from a template into a
 * one-scene headless host, with the clip or effect left out where needed, then presses it or lets
 * frames pass. The last test compares the spawn rectangles with a default camera's view.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

public class BalloonTests
{
    /// <summary>
    /// Shared by the tests, so a played sound can be matched by reference.
    /// </summary>
    static readonly Clip Pop = new("pop", new float[10], 1000);

    sealed class BalloonScene
    {
        /// <summary>
        /// Booting the host builds the scene, and that sets Balloon before the constructor returns.
        /// A null clip or effect makes the incomplete templates.
        /// </summary>
        public BalloonScene(string balloonClass, bool withClip = true, bool withEffect = true, Vector3? at = null)
        {
            var effect = withEffect ? BalloonTemplates.PopEffect(CompletionStage.Square(), new Vector2(1, 1), 31) : null;
            var template = BalloonTemplates.Balloon(balloonClass, CompletionStage.Square(), new Vector2(1, 1.6f), 30, withClip ? Pop : null, effect);
            var list = new SceneList();
            list.Add("level", w => Balloon = w.Spawn(template, at ?? new Vector3(2, -1, 0)));
            Host = new HeadlessHost(list).Boot();
        }

        public HeadlessHost Host { get; }
        public SceneObject Balloon { get; private set; } = null!;
        /// <summary>
        /// Found by name and evaluated again at each read, so it reflects the objects in the world
        /// at that moment.
        /// </summary>
        public IEnumerable<SceneObject> Effects => Host.World.Objects.Where(o => o.Name == "pop effect");
    }

    [Theory]
    [InlineData("Balloon")]
    [InlineData("Balloon2")]
    [InlineData("balon3")]
    public void A_pressed_balloon_pops_where_it_is(string balloonClass)
    {
        var scene = new BalloonScene(balloonClass);
        Assert.Equal(balloonClass, scene.Balloon.Get<Balloon>()!.Name);

        // The press comes before this frame's drift, so the pop is where the balloon was last drawn.
        var at = scene.Balloon.Position;
        scene.Host.PressAt(at);

        var played = Assert.Single(scene.Host.Audio.Played);
        Assert.Same(Pop, played.Clip);
        Assert.Equal(1f, played.Volume);
        Assert.Equal(at, played.At);
        // The sound carries a position and no source object, so it does not depend on the balloon,
        // which is removed by the same press.
        Assert.Null(played.Source);
        Assert.Equal(at, Assert.Single(scene.Effects).Position);
        Assert.True(scene.Balloon.IsRemoved);
        Assert.Empty(scene.Host.Errors);
    }

    /// <summary>
    /// The order of steps shows in the counts. Without a clip the press fails before the effect is
    /// made, giving 0 and 0; with a clip but no effect the sound plays on both presses, giving 2
    /// and 0. Removal comes last and is not reached.
    /// </summary>
    [Theory]
    [InlineData("Balloon", false, true, 0, 0)]
    [InlineData("Balloon2", true, false, 2, 0)]
    [InlineData("balon3", false, false, 0, 0)]
    public void A_balloon_without_its_clip_or_effect_stays_at_every_press(string balloonClass, bool clip, bool effect, int plays, int effects)
    {
        var scene = new BalloonScene(balloonClass, clip, effect);

        scene.Host.PressAt(scene.Balloon.Position);
        // Without the release the second PressAt would not be a new press. Each press then logs
        // one error of its own.
        scene.Host.Release();
        scene.Host.PressAt(scene.Balloon.Position);

        Assert.Equal(plays, scene.Host.Audio.Played.Count);
        Assert.Equal(effects, scene.Effects.Count());
        Assert.False(scene.Balloon.IsRemoved);
        Assert.Equal(2, scene.Host.Errors.Count());
        Assert.All(scene.Host.Errors, e => Assert.StartsWith($"{balloonClass} on ", e.Text));
    }

    [Fact]
    public void A_balloon_rises_and_sways_and_is_gone_once_above_the_view()
    {
        // Starting at x 0 lets the sway be checked as a range around zero.
        var scene = new BalloonScene("Balloon", at: new Vector3(0, -4, 0));
        var drift = scene.Balloon.Get<BalloonDrift>()!;
        var xs = new List<float>();
        float lastY = scene.Balloon.Position.Y;
        for (int i = 0; i < 120; i++)
        {
            scene.Host.Frame();
            Assert.True(scene.Balloon.Position.Y > lastY);
            lastY = scene.Balloon.Position.Y;
            xs.Add(scene.Balloon.Position.X);
        }
        Assert.All(xs, x => Assert.InRange(x, -drift.swayWidth, drift.swayWidth));
        Assert.True(xs.Max() - xs.Min() > drift.swayWidth / 2, "it sways");

        var top = scene.Host.World.MainCamera!.Visible.Top;
        // The limit is 1800 frames, 30 seconds at 60 a second, so a balloon that never leaves
        // fails the test instead of hanging it.
        Assert.True(scene.Host.RunUntil(() => scene.Balloon.IsRemoved, 60 * 30));
        // The balloon is 1.6 high, so its lower edge clears the view once its centre is 0.8 above
        // the top. The extra 0.1 allows for the last frame's rise.
        Assert.InRange(lastY = scene.Balloon.Position.Y, top + 0.8f, top + 0.8f + 0.1f);
    }

    [Fact]
    public void A_pop_effect_removes_itself()
    {
        var scene = new BalloonScene("Balloon2");
        scene.Host.PressAt(scene.Balloon.Position);
        var effect = Assert.Single(scene.Effects);
        // Read from the effect itself, so the waits below follow a changed lifetime: half of it
        // shows the effect growing, and one and a half in total is safely past its end.
        var lifetime = effect.Get<PopBurst>()!.lifetime;

        scene.Host.Seconds(lifetime / 2);
        Assert.False(effect.IsRemoved);
        Assert.True(effect.Scale.X > 1f);

        scene.Host.Seconds(lifetime);
        Assert.True(effect.IsRemoved);
    }

    [Fact]
    public void The_scenes_spawn_rectangles_lie_inside_the_view()
    {
        var (left, bottom, right, top) = new Camera().Visible;
        foreach (var area in (SpawnArea[])[BalloonMembers.FirstSetArea, BalloonMembers.SecondSetArea])
        {
            // The lowest and highest corners bound both axes, so the other two corners need no
            // check.
            foreach (var corner in (Vector2[])[area.Min, area.Max])
            {
                Assert.InRange(corner.X, left, right);
                Assert.InRange(corner.Y, bottom, top);
            }
        }
    }
}
