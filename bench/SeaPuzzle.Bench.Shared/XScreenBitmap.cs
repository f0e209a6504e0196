using SkiaSharp;

namespace SeaPuzzle.Bench.Shared;

/// <summary>Screen grabs as Skia bitmaps, for the programs that save or inspect whole screenshots.</summary>
public static class XScreenBitmap
{
    /// <summary>The whole screen as an opaque bitmap; the caller owns it.</summary>
    public static SKBitmap GrabBitmap(this XScreen screen)
    {
        var pixels = screen.Grab(0, 0, screen.Width, screen.Height);
        var bitmap = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var pixmap = bitmap.PeekPixels();
        var into = pixmap.GetPixelSpan<uint>();
        for (int i = 0; i < pixels.Length; i++)
            into[i] = pixels[i] | 0xFF000000u; // 0xRRGGBB read as BGRA bytes, made opaque
        return bitmap;
    }
}
