/*
 * Runs balloons in a headless world and checks how they pop, drift and leave, then checks the
 * lanes they start in as plain geometry. BalloonScene spawns one balloon from a template and boots
 * the host; a test then presses or advances frames and reads back the audio log, the error log and
 * the world's objects. The lane test needs no scene: it calls BalloonLanes with sample pictures
 * and compares the result with the camera's view.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

public class BalloonTests
{
    static readonly Clip Pop = new("pop", new float[10], 1000);

    sealed class BalloonScene
    {
        /// <summary>
        /// Balloon is assigned inside the scene builder, so it stays null until Boot has built the
        /// level; read it only after construction.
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
        /// A lazy query, run again at each use, so it sees effects spawned after construction. It
        /// matches on the object's name, which must stay equal to the one the effect template
        /// gives.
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
        // With no source object the sound stands on its own at a point, so it does not depend on
        // the balloon that this press removes.
        Assert.Null(played.Source);
        Assert.Equal(at, Assert.Single(scene.Effects).Position);
        Assert.True(scene.Balloon.IsRemoved);
        Assert.Empty(scene.Host.Errors);
    }

    /// <summary>
    /// The rows pin the order clip, effect, removal: a missing clip stops the pop before the
    /// effect, while a missing effect is met after the clip has played, hence two plays for two
    /// presses.
    /// </summary>
    [Theory]
    [InlineData("Balloon", false, true, 0, 0)]
    [InlineData("Balloon2", true, false, 2, 0)]
    [InlineData("balon3", false, false, 0, 0)]
    public void A_balloon_without_its_clip_or_effect_stays_at_every_press(string balloonClass, bool clip, bool effect, int plays, int effects)
    {
        var scene = new BalloonScene(balloonClass, clip, effect);

        scene.Host.PressAt(scene.Balloon.Position);
        scene.Host.Release();
        // The position is read again because the balloon has drifted since the first press.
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
        // The start at x = 0 makes the sway range symmetric around zero.
        Assert.All(xs, x => Assert.InRange(x, -drift.swayWidth, drift.swayWidth));
        Assert.True(xs.Max() - xs.Min() > drift.swayWidth / 2, "it sways");

        var top = scene.Host.World.MainCamera!.Visible.Top;
        Assert.True(scene.Host.RunUntil(() => scene.Balloon.IsRemoved, 60 * 30));
        // 0.8 is half the template height of 1.6, so removal must wait until the lower edge has
        // passed the top of the view; 0.1 allows for the last step's overshoot.
        Assert.InRange(lastY = scene.Balloon.Position.Y, top + 0.8f, top + 0.8f + 0.1f);
    }

    [Fact]
    public void A_pop_effect_removes_itself()
    {
        var scene = new BalloonScene("Balloon2");
        scene.Host.PressAt(scene.Balloon.Position);
        var effect = Assert.Single(scene.Effects);
        var lifetime = effect.Get<PopBurst>()!.lifetime;

        scene.Host.Seconds(lifetime / 2);
        Assert.False(effect.IsRemoved);
        Assert.True(effect.Scale.X > 1f);

        // One and a half lifetimes have now passed in total.
        scene.Host.Seconds(lifetime);
        Assert.True(effect.IsRemoved);
    }

    public static TheoryData<string, Area> Pictures => new()
    {
        { "a level's", new Area(-3.8f, -3.3f, 3.8f, 2.5f) },
        { "four cards", new Area(-3.3f, -2.9f, 3.3f, 2.1f) },
        { "too wide for a lane", new Area(-7.5f, -3.3f, 8f, 2.5f) },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_balloons_start_below_the_view_beside_the_picture_and_clear_of_the_home_button(string what, Area picture)
    {
        var home = Area.Around(new Vector3(-8f, 4.1f, 0), new Vector2(1.5f, 1.5f));
        var size = new Vector2(1.3f, 2.5f);
        const float sway = 0.25f, rounding = 1e-4f;
        var (left, right) = BalloonLanes.For(picture, home, size, sway);
        var (viewLeft, viewBottom, viewRight, _) = new Camera().Visible;
        // The widths are 7.6, 6.6 and 15.5, so only the last picture is not roomy.
        bool roomy = picture.Right - picture.Left < 10;
        foreach (var (lane, side) in new[] { (left, "left"), (right, "right") })
        {
            Assert.True(lane.Min.X <= lane.Max.X && lane.Min.Y < lane.Max.Y, $"{what}, {side}: an empty lane");
            // Wholly below the view at the start, and never past its sides however it sways.
            Assert.True(lane.Max.Y + (size.Y / 2) <= viewBottom, $"{what}, {side}: starts in view");
            // Lanes bound the balloon's centre, so half its width plus the sway, 0.65 + 0.25 =
            // 0.9, must fit on either side.
            Assert.True(lane.Min.X - (size.X / 2) - sway >= viewLeft - rounding && lane.Max.X + (size.X / 2) + sway <= viewRight + rounding, $"{what}, {side}: off screen");
        }
        Assert.True(left.Min.X - (size.X / 2) - sway >= home.Right - rounding, $"{what}: the left lane reaches under the home button");
        // The wide picture's left edge at -7.5 would need centres at or below -8.4, which
        // contradicts staying right of the home button, so there the picture may be overlapped.
        if (roomy)
        {
            Assert.True(left.Max.X + (size.X / 2) + sway <= picture.Left + rounding, $"{what}: the left lane reaches over the picture");
            Assert.True(right.Min.X - (size.X / 2) - sway >= picture.Right - rounding, $"{what}: the right lane reaches over the picture");
        }
    }
}
