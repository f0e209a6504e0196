/*
 * Holds the hand-written pixel shortcuts in LevelArt and Raster to what Skia itself draws. One
 * test compares the region from LevelArt.Inside with an antialiased drawing of the same outline.
 * The other runs tinting and fading both ways on a small picture and passes the surface pairs to
 * AssertClose, which allows small rounding differences but insists that the picture is not nearly
 * empty.
 */
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Cutting;
using SkiaSharp;

namespace SeaPuzzle.Content.Tests.Art;

public class RasterTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(9, 7)]
    [InlineData(14, 23)]
    public void The_inside_of_a_piece_is_only_pixels_its_outline_covers_fully(int pieces, int seed)
    {
        var cut = PuzzleCutter.Cut(1040, 780, pieces, seed);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        foreach (var piece in cut.Pieces)
        {
            var b = piece.Bounds;
            // Whole-pixel box with 12 spare pixels per side. Bounds from 100.4 to 250.2 give left
            // = 88 and w = 251 + 12 - 88 = 175.
            int left = (int)MathF.Floor(b.Left) - 12, top = (int)MathF.Floor(b.Top) - 12;
            int w = (int)MathF.Ceiling(b.Right) + 12 - left, h = (int)MathF.Ceiling(b.Bottom) + 12 - top;
            using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                // Moves the outline from picture coordinates into the bitmap; Inside gets the same
                // left and top, so x and y mean the same pixel in both.
                canvas.Translate(-left, -top);
                canvas.DrawPath(piece.Outline, paint);
            }
            using var inside = LevelArt.Inside(piece.Outline, left, top, w, h);
            int counted = 0, partly = 0, covered = 0;
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    byte alpha = bitmap.GetPixel(x, y).Alpha;
                    if (alpha == 255)
                        covered++;
                    if (!inside.Contains(x, y))
                        continue;
                    counted++;
                    if (alpha != 255)
                        partly++;
                }
            }
            // One partly covered pixel is enough to fail: code that treats the inside as solid
            // would paint such an edge pixel wrongly.
            Assert.Equal(0, partly);
            // It still saves most of the work: the bulk of the piece is inside.
            Assert.True(counted > covered * 0.8, $"piece {piece.Index}: {counted} inside of {covered} covered");
        }
    }

    [Fact]
    public void Tint_and_fade_match_what_skia_draws()
    {
        const int W = 64, H = 48;
        var info = new SKImageInfo(W, H, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var source = SKSurface.Create(info);
        source.Canvas.Clear(SKColors.Transparent);
        // The fill is translucent and its edge antialiased, so the shortcuts meet full, partial
        // and zero alpha.
        using (var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0, 0x80, 0x30, 0xC0) })
            source.Canvas.DrawOval(W / 2f, H / 2f, 25, 17, fill);
        using var image = source.Snapshot();
        // A view of the surface's own memory, not a copy, so the source must stay alive and
        // undrawn while it is in use.
        using var pixels = source.PeekPixels();
        var colour = new SKColor(0x10, 0x30, 0x48, 0x70);

        using var expectedTint = SKSurface.Create(info);
        expectedTint.Canvas.Clear(SKColors.Transparent);
        using (var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn))
        using (var paint = new SKPaint { ColorFilter = filter })
            expectedTint.Canvas.DrawImage(image, 0, 0, paint);
        using var tint = Raster.Tinted(pixels, colour);
        using var actualTint = SKSurface.Create(info);
        actualTint.Canvas.Clear(SKColors.Transparent);
        actualTint.Canvas.DrawImage(tint, 0, 0);
        AssertClose(expectedTint, actualTint);

        using var expectedFade = SKSurface.Create(info);
        using var actualFade = SKSurface.Create(info);
        foreach (var s in new[] { expectedFade, actualFade })
        {
            // An opaque ground with the picture shifted by (3, 2) gives the fade varied pixels to
            // work on, not just one flat colour.
            s.Canvas.Clear(new SKColor(0x40, 0xA0, 0xFF, 0xFF));
            s.Canvas.DrawImage(image, 3, 2);
        }
        // DstOut keeps 1 - source alpha of what is there. In the oval's middle that alpha is 192 *
        // 160 / 255, about 120, so an opaque pixel drops to about 135.
        using (var paint = new SKPaint { Color = SKColors.Black.WithAlpha(0xA0), BlendMode = SKBlendMode.DstOut })
            expectedFade.Canvas.DrawImage(image, 0, 0, paint);
        Raster.Fade(actualFade, pixels, 0xA0);
        AssertClose(expectedFade, actualFade);
    }

    static void AssertClose(SKSurface expected, SKSurface actual)
    {
        using var e = expected.PeekPixels();
        using var a = actual.PeekPixels();
        var ep = e.GetPixelSpan<byte>();
        var ap = a.GetPixelSpan<byte>();
        int changed = 0;
        for (int i = 0; i < ep.Length; i++)
        {
            // Bytes subtract as int, so a darker result gives a negative difference and does not
            // wrap.
            Assert.InRange(ap[i] - ep[i], -2, 2);
            if (ep[i] != 0)
                changed++;
        }
        // Two blank surfaces would match perfectly. Of 12288 bytes more than 3072 must be
        // non-zero; the oval alone fills about 5300.
        Assert.True(changed > ep.Length / 4, "the test picture should have something in it");
    }
}
