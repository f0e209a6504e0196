/*
 * Checks how Letterbox places a 1920 by 1080 canvas in windows of four sizes, and that ToCanvas
 * undoes ToWindow. Both theories run over the same rows, each a label for failure messages, a
 * window size, and the expected origin and scale.
 */
using System.Numerics;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>The canvas keeps its shape in any window, centred, and a pointer maps back to where it was drawn.</summary>
public class LetterboxTests
{
    /// <summary>
    /// For 2000 by 720 the ratios are about 1.04 and 2/3; the smaller makes the canvas 1280 wide,
    /// and half of the 720 left over puts the origin at 360.
    /// </summary>
    public static TheoryData<string, float, float, Vector2, float> Windows => new()
    {
        { "the default window", 1280, 720, Vector2.Zero, 2f / 3 },
        { "the canvas's own size", 1920, 1080, Vector2.Zero, 1 },
        { "wider: bars left and right", 2000, 720, new Vector2(360, 0), 2f / 3 },
        { "taller: bars above and below", 1280, 1000, new Vector2(0, 140), 2f / 3 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_is_scaled_by_the_smaller_ratio_and_centred(string window, float width, float height, Vector2 origin, float scale)
    {
        var placed = Letterbox.Place(width, height);
        Assert.True(Vector2.Distance(origin, placed.Origin) < 0.01f, $"{window}: origin {placed.Origin}");
        Assert.Equal(scale, placed.Scale, 0.0001f);
        var corner = Letterbox.ToWindow(new Vector2(1920, 1080), width, height);
        // Equal bars on both sides put the far corner at the window size less the origin: (1280,
        // 860) for 1280 by 1000.
        Assert.True(Vector2.Distance(new Vector2(width, height) - origin, corner) < 0.01f, $"{window}: far corner at {corner}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_point_maps_back_to_the_canvas_point_drawn_there(string window, float width, float height, Vector2 origin, float scale)
    {
        // The round trip needs no expected placement, but the shared rows carry one.
        _ = (origin, scale);
        foreach (var canvas in new[] { new Vector2(0, 0), new Vector2(960, 540), new Vector2(1800, 120) })
        {
            var back = Letterbox.ToCanvas(Letterbox.ToWindow(canvas, width, height), width, height);
            Assert.True(Vector2.Distance(canvas, back) < 0.01f, $"{window}: {canvas} came back as {back}");
        }
    }
}
