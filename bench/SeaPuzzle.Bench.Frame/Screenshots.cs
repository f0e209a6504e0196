using SeaPuzzle.Bench.Shared;
using SkiaSharp;

namespace SeaPuzzle.Bench.Frame;

static class Screenshots
{
    /// <summary>Saves what the screen shows now as a PNG.</summary>
    public static void Save(XScreen screen, string path)
    {
        using var bitmap = screen.GrabBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 80);
        File.WriteAllBytes(path, data.ToArray());
    }
}
