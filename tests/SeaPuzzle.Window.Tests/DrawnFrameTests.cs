/*
 * Builds a small scene without a window, takes the sum of its draw list, changes one thing and
 * takes the sum again. The theory wants a different sum for each row of Changes. The last test
 * wants the opposite for a scene left alone, so that a sum which differs each time cannot pass.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>The window skips frames whose sum matches the last drawn one: every visible change must change it.</summary>
public class DrawnFrameTests
{
    /// <summary>
    /// Two by two pixels of four bytes make the 16 bytes, all 255. Such a plain picture looks the
    /// same mirrored, yet that row must change the sum too: it is taken from the draw list, not
    /// from pixels.
    /// </summary>
    static Picture Solid(string name) => new(name, 2, 2, Enumerable.Repeat((byte)255, 16).ToArray());

    /// <summary>
    /// Has the same size and bytes as the picture on b, so swapping it in tests that the sum tells
    /// pictures apart by more than their content.
    /// </summary>
    static readonly Picture Other = Solid("other");

    /// <summary>
    /// Each row makes one change to a fresh Scene, so a sum that ignores one property fails under
    /// that row's name. A new property that affects drawing needs a row here.
    /// </summary>
    public static TheoryData<string, Action<World>> Changes => new()
    {
        { "moved", w => w.Find("b")!.Position += new Vector3(0.01f, 0, 0) },
        { "moved with its parent", w => w.Find("parent")!.Position += new Vector3(0, 0.5f, 0) },
        { "scaled", w => w.Find("b")!.Scale = new Vector3(1.1f, 1, 1) },
        { "mirrored", w => w.Find("b")!.Scale = new Vector3(-1, 1, 1) },
        { "turned", w => w.Find("b")!.Sprite!.Angle = 3 },
        { "faded", w => w.Find("b")!.Sprite!.Opacity = 0.5f },
        { "resized", w => w.Find("b")!.Sprite!.Size = new Vector2(2, 1) },
        { "another picture", w => w.Find("b")!.Sprite!.Picture = Other },
        { "its picture hidden", w => w.Find("b")!.Sprite!.Visible = false },
        { "switched off", w => w.Find("b")!.SetActive(false) },
        { "drawn above the other", w => w.Find("a")!.Sprite!.Layer = 5 },
        { "the camera moved", w => w.MainCamera!.Position += new Vector3(0.1f, 0, 0) },
        { "the camera zoomed", w => w.MainCamera!.HalfHeight = 4 },
        { "a new object shown", w => w.Create("c").Sprite = new Sprite(Other, Vector2.One) },
    };

    static HeadlessHost Scene()
    {
        var list = new SceneList();
        list.Add("only", w =>
        {
            var a = w.Create("a");
            a.Sprite = new Sprite(Solid("a"), Vector2.One);
            // Has no sprite of its own, so moving it can reach the sum only through the position
            // of its child b.
            var parent = w.Create("parent");
            var b = w.Create("b", parent);
            b.Position = new Vector3(1, 0, 0);
            b.Sprite = new Sprite(Solid("b"), Vector2.One);
        });
        return new HeadlessHost(list).Boot();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_changes_what_the_screen_shows_changes_the_sum(string what, Action<World> change)
    {
        var host = Scene();
        // The overlay argument is 0 both times, which leaves the change to the world as the only
        // difference.
        int before = DrawnFrame.Of(DrawList.Of(host.World), 0);
        change(host.World);
        Assert.True(DrawnFrame.Of(DrawList.Of(host.World), 0) != before, $"{what}: the sum stayed");
    }

    [Fact]
    public void Frames_that_show_the_same_have_the_same_sum_and_the_overlay_counts()
    {
        var host = Scene();
        int before = DrawnFrame.Of(DrawList.Of(host.World), 0);
        // Nothing in this scene moves by itself, so five more frames must leave the sum alone; one
        // that took in the time or a frame count would fail here.
        host.Frames(5);
        Assert.Equal(before, DrawnFrame.Of(DrawList.Of(host.World), 0));
        // The same world with 1 in place of 0: a change in the overlay alone must also give a new
        // sum.
        Assert.NotEqual(before, DrawnFrame.Of(DrawList.Of(host.World), 1));
    }
}
