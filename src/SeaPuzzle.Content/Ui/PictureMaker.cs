using System.Runtime.InteropServices;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Ui;

/// <summary>Paints into a Skia surface and hands the result over as an engine picture (straight RGBA8).</summary>
internal static class PictureMaker
{
    /// <param name="scale">Paints the same drawing into a smaller (or larger) bitmap, for pictures that are
    /// smooth enough to be shown enlarged.</param>
    public static Picture Paint(string name, int width, int height, Action<SKCanvas> draw, float scale = 1f)
    {
        width = Math.Max(1, (int)MathF.Round(width * scale));
        height = Math.Max(1, (int)MathF.Round(height * scale));
        // Drawn straight into the picture's own pixels, which the clear fills before anything reads them.
        var rgba = GC.AllocateUninitializedArray<byte>(width * height * 4);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException($"no surface for {name} {width}x{height}");
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(scale);
            draw(surface.Canvas);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
        Raster.Unpremultiply(rgba);
        return new Picture(name, width, height, rgba);
    }

    /// <summary>Draws an engine picture onto a canvas (premultiplying on the way in).</summary>
    public static void DrawPicture(SKCanvas canvas, Picture picture, SKRect dest)
    {
        using var image = ToImage(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    public static SKImage ToImage(Picture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The pixmap only wraps the array's address, so the array must not move until
        // FromPixelCopy has taken its own copy; after that the handle can be freed.
        var handle = GCHandle.Alloc(picture.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            return SKImage.FromPixelCopy(pixmap)
                ?? throw new InvalidOperationException($"picture {picture.Name} could not be read");
        }
        finally
        {
            handle.Free();
        }
    }
}
