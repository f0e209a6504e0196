/*
 * Checks how a picture lets go of its pixels, paints them again on demand and answers presses
 * meanwhile, and how a world offers a coming scene's pictures ahead of time. The picture tests
 * share one 4x2 pixel pattern and count repaints through a boxed integer that the paint callback
 * raises. The last test drives a headless host through preparing, taking and loading scenes.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Engine.Tests;

public class PictureTests
{
    /// <summary>A 4x2 picture: its left half opaque, its right half faint, below the press alpha.</summary>
    static byte[] HalfOpaque()
    {
        // Four bytes a pixel with alpha last. The colour bytes stay zero, since the tests look at
        // alpha alone.
        var px = new byte[4 * 2 * 4];
        // i % 4 is the column: pixels 0, 1, 4 and 5 get alpha 255, and 2, 3, 6 and 7 get one less
        // than the press alpha, the highest value that must still let a press through.
        for (int i = 0; i < 8; i++)
            px[(i * 4) + 3] = (byte)(i % 4 < 2 ? 255 : Picture.PressAlpha - 1);
        return px;
    }

    /// <summary>A half-opaque picture that can paint itself again, counting its repaints.</summary>
    static Picture Repaintable(string name, StrongBox<int> paints) => new(name, 4, 2, HalfOpaque(), repaint: () =>
    {
        paints.Value++;
        return HalfOpaque();
    });

    [Fact]
    public void A_picture_that_can_repaint_gives_up_its_pixels_and_still_takes_presses_where_it_is_opaque()
    {
        var paints = new StrongBox<int>();
        var pic = Repaintable("piece", paints);
        pic.ReleasePixels();
        Assert.False(pic.IsPainted);

        var host = Scenes.Host(w =>
        {
            var o = w.Create("piece");
            o.Sprite = new Sprite(pic, new Vector2(4, 2));
            o.Add(new Journal { Lines = [] });
        });
        // The sprite is 4 wide around the origin, so x -1 falls in the opaque half and x 1 in the
        // faint one.
        var left = host.ToScreen(new Vector3(-1, 0, 0));
        var right = host.ToScreen(new Vector3(1, 0, 0));
        Assert.Equal("piece", host.World.HitTest(left)?.Name);
        Assert.Null(host.World.HitTest(right));
        // Both hit tests were answered without the pixels, so a press costs no repaint.
        Assert.Equal(0, paints.Value);

        // Asked for again (an upload after the old one was let go), the pixels come back the same.
        Assert.Equal(HalfOpaque(), pic.Rgba);
        Assert.Equal(1, paints.Value);
    }

    [Fact]
    public void Painting_ahead_skips_a_picture_a_host_holds_uploaded_and_paints_it_once_the_upload_is_let_go()
    {
        var paints = new StrongBox<int>();
        var pic = Repaintable("button", paints);
        pic.ReleasePixels();

        // After ReleasePixels the picture counts as uploaded, so painting ahead does nothing until
        // UploadReleased is called.
        pic.PaintAhead();
        Assert.Equal(0, paints.Value);
        Assert.False(pic.IsPainted);

        pic.UploadReleased();
        pic.PaintAhead();
        // The second call finds the pixels already there, which keeps the count at 1.
        pic.PaintAhead();
        Assert.Equal(1, paints.Value);
        Assert.True(pic.IsPainted);
    }

    [Fact]
    public void A_picture_that_cannot_repaint_keeps_its_pixels()
    {
        var pic = new Picture("whole", 4, 2, HalfOpaque());
        pic.ReleasePixels();
        Assert.True(pic.IsPainted);
        // Coordinates are fractions of the size: 0.1 of 4 columns is column 0, opaque, and 0.9 is
        // column 3, faint.
        Assert.True(pic.Opaque(0.1f, 0.5f));
        Assert.False(pic.Opaque(0.9f, 0.5f));
    }

    [Fact]
    public void A_prepared_scene_offers_its_pictures_until_a_scene_is_built()
    {
        var ahead = Scenes.Square();
        int prepares = 0;
        var list = new SceneList();
        list.Add("one", _ => { });
        list.Add("two", w => w.Create("shown").Sprite = new Sprite(ahead, Vector2.One), () =>
        {
            prepares++;
            return [ahead];
        });
        var host = new HeadlessHost(list).Boot();

        host.World.Prepare("two");
        // Scene "one" was added without a prepare callback and "nowhere" is not in the list. Both
        // calls must pass quietly, leaving the count at 1.
        host.World.Prepare("one");
        host.World.Prepare("nowhere");
        Assert.Equal(1, prepares);
        Assert.True(host.World.TakePrepared(out var offered));
        Assert.Same(ahead, offered);
        Assert.False(host.World.TakePrepared(out _));
        Assert.Equal("one", host.World.CurrentScene!.Name);

        // Index 1 is "two" again. Its offer is left untaken here, so building the scene has to
        // drop it.
        host.World.Prepare(1);
        host.World.LoadScene(1);
        host.Frame();
        Assert.False(host.World.TakePrepared(out _));
        Assert.Same(ahead, host.World.Find("shown")!.Sprite!.Picture);
        Assert.Empty(host.Errors);
    }
}
