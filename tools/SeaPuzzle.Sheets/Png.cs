using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Sheets;

/// <summary>The few picture conversions the sheets need: an engine picture as a Skia image, a surface as a PNG file.</summary>
public static class Png
{
    public static SKImage ToImage(Picture picture) =>
        SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), picture.Rgba);

    public static void Draw(SKCanvas canvas, Picture picture, SKRect dest)
    {
        using var image = ToImage(picture);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Paints into a new surface of the given size and writes it to the path.</summary>
    public static string Write(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height))
            ?? throw new InvalidOperationException($"no surface for {path} {width}x{height}");
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        using (var stream = File.Create(path))
            png.SaveTo(stream);
        return path;
    }
}
