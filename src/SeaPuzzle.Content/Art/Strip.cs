using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// Vertical gradients as a one-pixel-wide image stretched over an area. Skia's gradient shaders run
/// on its slow general pipeline here (about eight times the cost of an image fill), and every body
/// part and the water use one.
/// </summary>
internal static class Strip
{
    const int Size = 64;

    public static SKShader Vertical(float top, float bottom, ReadOnlySpan<SKColor> colours, ReadOnlySpan<float> stops)
    {
        var pixels = new SKColor[Size];
        for (int i = 0; i < Size; i++)
        {
            float t = i / (float)(Size - 1);
            int k = 0;
            while (k < stops.Length - 2 && t > stops[k + 1])
                k++;
            float span = stops[k + 1] - stops[k];
            float u = span <= 0 ? 0 : Math.Clamp((t - stops[k]) / span, 0, 1);
            var c = Sketch.Mix(colours[k], colours[k + 1], u);
            // Stored premultiplied: an unpremultiplied source sends Skia down its slow path again.
            int a = c.Alpha;
            pixels[i] = new SKColor((byte)(c.Red * a / 255), (byte)(c.Green * a / 255), (byte)(c.Blue * a / 255), (byte)a);
        }
        using var bitmap = new SKBitmap(new SKImageInfo(1, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Pixels = pixels;
        using var image = SKImage.FromBitmap(bitmap);
        float height = Math.Max(1, bottom - top);
        var local = SKMatrix.CreateScale(1, height / Size).PostConcat(SKMatrix.CreateTranslation(0, top));
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), local);
    }
}
