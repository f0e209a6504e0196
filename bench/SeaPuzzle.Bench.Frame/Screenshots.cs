using System.Runtime.InteropServices;
using SeaPuzzle.Bench.Shared;
using SkiaSharp;

namespace SeaPuzzle.Bench.Frame;

static class Screenshots
{
    /// <summary>Saves what the screen shows now as a PNG.</summary>
    public static void Save(XScreen screen, string path)
    {
        var pixels = screen.Grab(0, 0, screen.Width, screen.Height);
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] |= 0xFF000000u; // 0xRRGGBB read as BGRA bytes, made opaque
        using var bitmap = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Marshal.Copy((int[])(object)pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 80);
        File.WriteAllBytes(path, data.ToArray());
    }
}
