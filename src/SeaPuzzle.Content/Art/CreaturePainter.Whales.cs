using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>
    /// A dolphin leaping in an arc: a rounded forehead with a crease down to a clear beak, a long smile,
    /// a hooked fin curving back, flippers and a flat fluke; no gills. The variant sets how high it leaps.
    /// </summary>
    static void Dolphin(Sketch s)
    {
        float a = 80 * Len(s), b = 30 * Tall(s), beak = 20;
        float arc = 0.1f + 0.1f * s.Vary(1), tilt = (-8 - 10 * s.Vary(2)) * MathF.PI / 180;
        float cos = MathF.Cos(tilt), sin = MathF.Sin(tilt);
        // Bends the straight dolphin into the arc of a leap, then tilts it nose-up.
        SKPoint B(float x, float y)
        {
            y += arc * x * x / a - arc * a * 0.5f;
            return P(x * cos - y * sin, x * sin + y * cos);
        }
        var dark = Sketch.Darker(s.Body, 0.1f);
        s.Fill(Blob(B(-a * 0.82f, -b * 0.12f), B(-a - 18, -b * 0.6f - 6), B(-a - 30, -b * 0.7f - 6), B(-a - 18, 0), B(-a - 30, b * 0.7f + 6),
            B(-a - 18, b * 0.6f + 6), B(-a * 0.82f, b * 0.12f)), dark);
        s.Fill(Blob(B(a * 0.14f, -b * 0.8f), B(-a * 0.02f, -b - 16), B(-a * 0.2f, -b - 30), B(-a * 0.36f, -b - 36), B(-a * 0.28f, -b - 22),
            B(-a * 0.32f, -b * 0.62f)), dark);
        var body = Blob(B(a + beak + 2, b * 0.3f), B(a + beak * 0.6f, b * 0.06f), B(a + 2, -b * 0.04f), B(a * 0.9f, -b * 0.45f), B(a * 0.62f, -b * 0.9f),
            B(a * 0.1f, -b), B(-a * 0.5f, -b * 0.62f), B(-a * 0.95f, -b * 0.14f), B(-a * 0.95f, b * 0.1f), B(-a * 0.45f, b * 0.6f), B(a * 0.35f, b * 0.95f),
            B(a * 0.88f, b * 0.72f), B(a + beak * 0.6f, b * 0.58f));
        s.Fill(body, s.Body);
        s.Inside(body, Blob(B(a + beak + 4, b * 0.4f), B(a * 0.6f, b * 0.35f), B(0, b * 0.45f), B(-a * 0.7f, b * 0.3f), B(-a * 0.2f, b * 1.3f),
            B(a * 0.8f, b * 1.2f)), s.Belly);
        s.Pattern(body);
        s.Detail(Spline(B(a + 2, b * 0.04f), B(a + 6, b * 0.3f)), 0.55f);
        s.Flat(Oval(B(a * 0.3f, -b * 0.95f).X, B(a * 0.3f, -b * 0.95f).Y + 3, 4, 2.5f), s.Outline);
        s.Fill(Blob(B(a * 0.36f, b * 0.5f), B(a * 0.02f, b + 16), B(-a * 0.12f, b + 14), B(a * 0.12f, b * 0.45f)), dark);
        // The long smile along the beak, turning up under the eye.
        s.Detail(Spline(B(a + beak * 0.95f, b * 0.32f), B(a + beak * 0.3f, b * 0.4f), B(a * 0.84f, b * 0.36f), B(a * 0.76f, b * 0.2f)), 0.8f);
        var eye = B(a * 0.68f, -b * 0.16f);
        s.Eye(eye.X, eye.Y, 10);
        var cheek = B(a * 0.62f, b * 0.42f);
        s.Cheek(cheek.X, cheek.Y, 6);
        // A few drops thrown up by the leap.
        var tail = B(-a - 10, b * 0.4f);
        s.Fill(Oval(tail.X - 6, tail.Y + 20, 4, 5.5f), Water, shade: 0.1f);
        s.Fill(Oval(tail.X + 10, tail.Y + 28, 3.5f, 5), Water, shade: 0.1f);
        s.Fill(Oval(tail.X - 18, tail.Y + 32, 3.5f, 4.5f), Water, shade: 0.1f);
    }
}
