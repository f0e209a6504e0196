/*
 * Checks that pictures come out with exactly the straight, not premultiplied, RGBA bytes that Skia
 * gives for the same drawing. One test goes through PictureMaker.Paint, the other through a Raster
 * surface and Raster.Read; SkiaStraight makes the reference and AssertStraight compares byte by
 * byte. Both sides must run the same Draw commands at the same size and scale, or a difference
 * would come from the drawing and not from the conversion.
 */
using System.Runtime.InteropServices;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Ui;
using SkiaSharp;

namespace SeaPuzzle.Content.Tests.Ui;

public class PictureMakerTests
{
    /// <summary>
    /// A ramp across 256 columns steps alpha by about one per pixel. At scale 0.5 there are 128
    /// columns, still enough for the more than 100 alphas that AssertStraight demands.
    /// </summary>
    const int Width = 256, Height = 96;

    /// <summary>Drawings whose edges, glows and fades give every alpha over many colours.</summary>
    public static TheoryData<string, float> Drawings() => new()
    {
        { "ramps", 1f },
        { "strokes", 1f },
        { "ramps", 0.5f },
    };

    static void Draw(SKCanvas canvas, string drawing)
    {
        if (drawing == "ramps")
        {
            // Each band fades one colour from solid to clear across the width.
            SKColor[] colours = [new(0xFF, 0x40, 0x10), new(0x12, 0x9A, 0xB8), new(0xFA, 0xE6, 0xA8), new(0x05, 0x22, 0x40)];
            for (int i = 0; i < colours.Length; i++)
            {
                using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, 0),
                    [colours[i], colours[i].WithAlpha(0)], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawRect(0, i * Height / 4f, Width, Height / 4f, paint);
            }
            return;
        }
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f };
        for (int i = 0; i < 24; i++)
        {
            // The byte casts wrap, which scatters the colours: red is 259 at i = 7 and becomes 3.
            // Alpha does not wrap, running from 40 to 247. The circles overlap, so blending and
            // soft edges add further alphas.
            stroke.Color = new SKColor((byte)(i * 37), (byte)(255 - (i * 11)), (byte)(i * 90), (byte)(40 + (i * 9)));
            canvas.DrawCircle(20 + (i * 9.3f), 48, 6 + i, stroke);
        }
    }

    /// <summary>What Skia itself reads back as straight RGBA from the same drawing on a surface of the given order.</summary>
    static byte[] SkiaStraight(string drawing, float scale, SKColorType order = SKColorType.Rgba8888)
    {
        int w = (int)MathF.Round(Width * scale), h = (int)MathF.Round(Height * scale);
        // Drawing happens premultiplied in the given channel order, while the read below asks for
        // unpremultiplied RGBA, so Skia does both conversions.
        using var surface = SKSurface.Create(new SKImageInfo(w, h, order, SKAlphaType.Premul))!;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        Draw(surface.Canvas, drawing);
        var straight = new byte[w * h * 4];
        // Native code writes through the raw address, so the collector must not move the array
        // meanwhile. The finally block frees the handle even when the assertion fails; otherwise
        // the array would stay pinned.
        var handle = GCHandle.Alloc(straight, GCHandleType.Pinned);
        try
        {
            Assert.True(surface.ReadPixels(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul), handle.AddrOfPinnedObject(), w * 4, 0, 0));
        }
        finally
        {
            handle.Free();
        }
        return straight;
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_painted_picture_has_the_straight_pixels_skia_reads_back(string drawing, float scale)
    {
        var picture = PictureMaker.Paint(drawing, Width, Height, canvas => Draw(canvas, drawing), scale);
        AssertStraight(SkiaStraight(drawing, scale), picture.Rgba);
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_picture_read_from_a_native_order_surface_has_the_straight_pixels_skia_reads_back(string drawing, float scale)
    {
        int w = (int)MathF.Round(Width * scale), h = (int)MathF.Round(Height * scale);
        using var raster = new Raster();
        using var surface = raster.Surface(w, h);
        surface.Canvas.Scale(scale);
        Draw(surface.Canvas, drawing);
        // The reference surface is Bgra8888 but is read back as RGBA, so Raster.Read must also
        // deliver red first to match.
        AssertStraight(SkiaStraight(drawing, scale, SKColorType.Bgra8888), Raster.Read(surface, w, h, drawing).Rgba);
    }

    static void AssertStraight(byte[] expected, byte[] actual)
    {
        // The drawing must reach the cases that matter: partly clear pixels of many alphas.
        var alphas = expected.Where((_, i) => i % 4 == 3).Distinct().Count();
        Assert.True(alphas > 100, $"only {alphas} alphas drawn");
        // Equal lengths are settled first, so that actual[first] is within range in the message
        // below.
        Assert.Equal(expected.Length, actual.Length);
        // The common prefix is the full length when all bytes agree, else the index of the first
        // difference: byte 1030 is in pixel 257, which is column 1 of row 1 at width 256.
        int first = expected.AsSpan().CommonPrefixLength(actual);
        // The message is built even when the test passes; then first equals the length, and the
        // conditions keep it from indexing past the end.
        Assert.True(first == expected.Length, $"byte {first} (pixel {first / 4}) is {(first < expected.Length ? actual[first] : 0)}, Skia gives {(first < expected.Length ? expected[first] : 0)}");
    }
}
