using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>
    /// The whale of picture books, unlike the long slim blue whale: a big blunt square head that is a
    /// third of the whale, a long smiling jaw along its underside, a spout blown forward from the front of
    /// the head, a low hump instead of a fin, a short tail stock and wide raised flukes. Spots, where a
    /// whale has them, are a few soft pale patches on its back, never the grid of a whale shark.
    /// </summary>
    static void Whale(Sketch s)
    {
        float a = 90 * Len(s), b = 46 * Tall(s);
        s.Fill(Fluke(-a * 0.98f, -b * 0.3f, 1.2f), s.Body);
        // The blow leans forward, from the front of the head; its height is the variant's.
        float sx = a * 0.72f, sy = -b * 0.98f, rise = 34 + 10 * s.Vary(1);
        s.Fill(Blob(P(sx - 3, sy + 4), P(sx + 2, sy - rise * 0.5f), P(sx - 8, sy - rise * 0.8f), P(sx - 18, sy - rise * 0.7f), P(sx - 8, sy - rise - 6),
            P(sx + 12, sy - rise - 8), P(sx + 30, sy - rise * 0.75f), P(sx + 20, sy - rise * 0.72f), P(sx + 8, sy - rise * 0.5f), P(sx + 4, sy + 4)), Water);
        s.Fill(Circle(sx - 24, sy - rise * 0.45f, 4.5f), Water);
        s.Fill(Circle(sx + 34, sy - rise * 0.45f, 4.5f), Water);
        s.Fill(Blob(P(-a * 0.3f, -b * 0.78f), P(-a * 0.4f, -b * 0.98f), P(-a * 0.52f, -b * 0.9f), P(-a * 0.56f, -b * 0.66f)), s.Body);
        var body = Blob(P(a * 1.02f, -b * 0.55f), P(a, b * 0.05f), P(a * 0.96f, b * 0.55f), P(a * 0.6f, b * 0.88f), P(0, b * 0.92f), P(-a * 0.55f, b * 0.5f),
            P(-a * 0.96f, b * 0.02f), P(-a * 1.02f, -b * 0.32f), P(-a * 0.6f, -b * 0.68f), P(0, -b * 0.98f), P(a * 0.6f, -b * 1.04f), P(a * 0.92f, -b * 0.94f));
        s.Fill(body, s.Body);
        s.Inside(body, Blob(P(a * 1.1f, b * 0.5f), P(a * 0.5f, b * 0.58f), P(-a * 0.2f, b * 0.5f), P(-a * 0.3f, b * 1.2f), P(a, b * 1.2f)), s.Belly);
        if (s.Look.Pattern == Creatures.Pattern.Spots)
        {
            var patches = new SKPath();
            var rnd = new Random(s.Look.Variant * 17 + 1);
            for (int i = 0; i < 7; i++)
                patches.AddOval(SKRect.Create(-a * 0.6f + i * a * 0.2f + rnd.NextSingle() * 8, -b * 0.85f + rnd.NextSingle() * b * 0.5f, 13 + rnd.NextSingle() * 6, 8));
            s.Inside(body, patches, Sketch.Lighter(s.Body, 0.45f), 0);
        }
        // The long jaw, from the chin back under the eye, turning up into a smile.
        s.Detail(Spline(P(a * 0.97f, b * 0.42f), P(a * 0.6f, b * 0.52f), P(a * 0.22f, b * 0.45f), P(a * 0.12f, b * 0.3f)), 0.85f);
        s.Fill(Blob(P(a * 0.05f, b * 0.45f), P(-a * 0.18f, b + 14), P(-a * 0.3f, b + 10), P(-a * 0.12f, b * 0.38f)), Sketch.Darker(s.Body, 0.08f));
        s.Eye(a * 0.32f, b * 0.06f, 12);
        s.Cheek(a * 0.22f, b * 0.28f, 7);
    }

    /// <summary>
    /// A narwhal: a round spotted whale with a long spiral tusk, a low ridge for a back and a whale's
    /// flat flukes, raised as every whale here lifts them, never a fish's upright forked tail.
    /// </summary>
    static void Narwhal(Sketch s)
    {
        float a = 80 * Len(s), b = 36 * Tall(s), reach = 66;
        s.Fill(Fluke(-a * 0.95f, -b * 0.2f, 1f), s.Body);
        var tusk = Tube([P(a * 0.9f, -b * 0.1f), P(a + reach, -b * 0.55f)], 9, 2.5f);
        s.Fill(tusk, Ivory, shade: 0.05f);
        for (int i = 1; i < 7; i++)
        {
            float t = i / 7f, x = a * 0.9f + (a * 0.1f + reach) * t, y = -b * 0.1f - b * 0.45f * t, w = 4.5f - 3f * t;
            s.Detail(Spline(P(x - 2, y - w), P(x + 2, y + w)), 0.45f);
        }
        var body = Blob(P(a, b * 0.15f), P(a * 0.8f, -b * 0.75f), P(a * 0.3f, -b), P(-a * 0.4f, -b * 0.72f), P(-a * 0.92f, -b * 0.14f),
            P(-a * 0.95f, b * 0.1f), P(-a * 0.4f, b * 0.65f), P(a * 0.3f, b * 0.98f), P(a * 0.85f, b * 0.7f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.2f, b * 0.95f, a * 0.85f, b * 0.5f), s.Belly);
        var spots = new SKPath();
        var rnd = new Random(s.Look.Variant + 5);
        for (int i = 0; i < 14; i++)
            spots.AddOval(SKRect.Create(-a * 0.7f + rnd.NextSingle() * a * 1.2f, -b * 0.9f + rnd.NextSingle() * b * 0.8f, 7, 5));
        s.Inside(body, spots, Sketch.Darker(s.Body, 0.25f), 0);
        s.Pattern(body);
        s.Detail(Spline(P(-a * 0.1f, -b * 0.92f), P(-a * 0.45f, -b * 0.68f)), 0.5f);
        s.Fill(Blob(P(a * 0.35f, b * 0.5f), P(a * 0.08f, b + 18), P(-a * 0.02f, b + 14), P(a * 0.15f, b * 0.45f)), Sketch.Darker(s.Body, 0.08f));
        s.Eye(a * 0.58f, -b * 0.1f, 12);
        s.Cheek(a * 0.7f, b * 0.32f, 7);
        s.Smile(a * 0.86f, b * 0.35f, 16);
    }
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

    /// <summary>
    /// A humpback: a dark chunky whale with knobs on its head, grooves down its throat, a small hump of
    /// a fin, and very long white flippers.
    /// </summary>
    static void HumpbackWhale(Sketch s)
    {
        float a = 88 * Len(s) / 1.2f, b = 38 * Tall(s);
        var pale = s.Belly;
        s.Fill(Fluke(-a * 0.98f, -b * 0.42f, 1.2f), s.Body);
        s.Fill(Blob(P(-a * 0.3f, -b * 0.85f), P(-a * 0.42f, -b - 12), P(-a * 0.5f, -b - 10), P(-a * 0.55f, -b * 0.75f)), s.Body);
        var body = Blob(P(a + 4, b * 0.05f), P(a * 0.8f, -b * 0.62f), P(a * 0.3f, -b * 0.95f), P(-a * 0.4f, -b * 0.8f), P(-a * 0.85f, -b * 0.4f),
            P(-a * 1.02f, -b * 0.5f), P(-a * 0.96f, -b * 0.1f), P(-a * 0.5f, b * 0.5f), P(a * 0.2f, b * 0.95f), P(a * 0.85f, b * 0.7f));
        s.Fill(body, s.Body);
        var throat = Blob(P(a + 6, b * 0.2f), P(a * 0.4f, b * 0.4f), P(-a * 0.3f, b * 0.45f), P(-a * 0.2f, b * 1.1f), P(a * 0.8f, b * 1.0f));
        s.Inside(body, throat, pale);
        for (int i = 0; i < 5; i++)
        {
            float y = b * (0.5f + 0.1f * i);
            s.Detail(Spline(P(-a * 0.15f + i * 6, y), P(a * 0.35f, y + 3), P(a * 0.85f - i * 8, y - 4 - i * 2)), 0.45f);
        }
        // Knobs along the top of the head.
        var knobs = new SKPath();
        for (int i = 0; i < 5; i++)
            knobs.AddCircle(a * (0.88f - 0.1f * i), -b * (0.42f + 0.1f * i) + 2, 3.6f);
        s.Fill(knobs, Sketch.Darker(s.Body, 0.1f), shade: 0.05f);
        // The long near flipper sweeping down and back, with a wavy front edge.
        s.Fill(Blob(P(a * 0.35f, b * 0.4f), P(a * 0.15f, b + 20), P(-a * 0.1f, b + 42), P(-a * 0.35f, b + 58), P(-a * 0.3f, b + 48),
            P(-a * 0.12f, b + 26), P(a * 0.1f, b * 0.5f)), pale);
        s.Eye(a * 0.55f, b * 0.05f, 11);
        s.Cheek(a * 0.66f, b * 0.32f, 7);
        s.Detail(Spline(P(a * 0.62f, b * 0.38f), P(a * 0.82f, b * 0.44f), P(a * 0.98f, b * 0.28f)), 0.8f);
    }

    /// <summary>
    /// The blue whale: very long and slim, a broad flat head, a tiny fin far back, long throat grooves,
    /// pale mottles and a tall narrow spout.
    /// </summary>
    static void BlueWhale(Sketch s)
    {
        float a = 108 * Len(s) / 1.4f, b = 32 * Tall(s);
        float sx = a * 0.5f, sy = -b * 0.95f;
        s.Fill(Blob(P(sx - 3, sy + 4), P(sx - 4, sy - 36), P(sx - 16, sy - 50), P(sx - 10, sy - 62), P(sx, sy - 56), P(sx + 10, sy - 62),
            P(sx + 16, sy - 50), P(sx + 4, sy - 36), P(sx + 3, sy + 4)), Water);
        s.Fill(Fluke(-a * 0.98f, -b * 0.4f, 0.95f), s.Body);
        s.Fill(Blob(P(-a * 0.55f, -b * 0.7f), P(-a * 0.64f, -b - 8), P(-a * 0.7f, -b - 7), P(-a * 0.72f, -b * 0.55f)), s.Body);
        var body = Blob(P(a + 8, b * 0.1f), P(a * 0.85f, -b * 0.7f), P(a * 0.3f, -b), P(-a * 0.5f, -b * 0.7f), P(-a * 0.9f, -b * 0.35f),
            P(-a * 1.02f, -b * 0.45f), P(-a * 0.96f, -b * 0.05f), P(-a * 0.5f, b * 0.55f), P(a * 0.3f, b * 0.95f), P(a * 0.9f, b * 0.7f));
        s.Fill(body, s.Body);
        s.Inside(body, Blob(P(a + 10, b * 0.25f), P(a * 0.3f, b * 0.5f), P(-a * 0.4f, b * 0.4f), P(-a * 0.3f, b * 1.2f), P(a, b * 1.1f)), s.Belly);
        var mottles = new SKPath();
        var rnd = new Random(s.Look.Variant * 13 + 3);
        for (int i = 0; i < 22; i++)
            mottles.AddOval(SKRect.Create(-a * 0.8f + rnd.NextSingle() * a * 1.5f, -b * 0.9f + rnd.NextSingle() * b * 1.1f, 8, 5));
        s.Inside(body, mottles, s.Accent.WithAlpha(0xB0), 0);
        for (int i = 0; i < 4; i++)
        {
            float y = b * (0.55f + 0.11f * i);
            s.Detail(Spline(P(-a * 0.1f + i * 8, y), P(a * 0.4f, y + 3), P(a * 0.92f - i * 8, y - 6 - i * 2)), 0.45f);
        }
        s.Detail(body, 1f);
        s.Fill(Blob(P(a * 0.25f, b * 0.5f), P(a * 0.05f, b + 14), P(-a * 0.05f, b + 10), P(a * 0.1f, b * 0.45f)), Sketch.Darker(s.Body, 0.08f));
        s.Eye(a * 0.62f, b * 0.02f, 10);
        s.Cheek(a * 0.72f, b * 0.3f, 6);
        s.Detail(Spline(P(a * 0.7f, b * 0.36f), P(a * 0.88f, b * 0.42f), P(a + 6, b * 0.26f)), 0.8f);
    }

    /// <summary>
    /// The white whale: a round bulging forehead over a short beak, a neck crease, broad flippers, a low
    /// ridge instead of a back fin, and a big smile.
    /// </summary>
    static void Beluga(Sketch s)
    {
        float a = 80 * Len(s) / 0.9f, b = 34 * Tall(s);
        s.Fill(Fluke(-a * 0.95f, -b * 0.25f, 0.9f), s.Body);
        var body = Blob(P(a + 14, b * 0.42f), P(a + 12, b * 0.2f), P(a * 0.98f, b * 0.08f), P(a + 6, -b * 0.5f), P(a * 0.75f, -b * 1.05f),
            P(a * 0.35f, -b * 1.05f), P(-a * 0.3f, -b * 0.75f), P(-a * 0.92f, -b * 0.14f), P(-a * 0.95f, b * 0.1f), P(-a * 0.4f, b * 0.7f),
            P(a * 0.4f, b * 0.98f), P(a * 0.9f, b * 0.75f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.3f, b * 1.0f, a * 0.8f, b * 0.4f), s.Belly);
        s.Pattern(body);
        s.Detail(Spline(P(a * 0.25f, -b * 0.8f), P(a * 0.2f, -b * 0.3f), P(a * 0.28f, b * 0.3f)), 0.45f, s.Accent);
        s.Detail(Spline(P(-a * 0.1f, -b * 0.8f), P(-a * 0.6f, -b * 0.45f)), 0.6f, s.Accent);
        s.Flat(Oval(a * 0.55f, -b * 0.98f, 4, 2.5f), s.Accent);
        s.Fill(Blob(P(a * 0.4f, b * 0.5f), P(a * 0.22f, b + 20), P(a * 0.05f, b + 20), P(a * 0.12f, b * 0.45f)), Sketch.Darker(s.Body, 0.08f));
        s.Detail(Spline(P(a * 0.98f, b * 0.08f), P(a + 10, b * 0.3f)), 0.5f);
        s.Detail(Spline(P(a * 0.72f, b * 0.3f), P(a * 0.9f, b * 0.48f), P(a + 12, b * 0.36f)), 0.8f);
        s.Eye(a * 0.7f, -b * 0.15f, 11);
        s.Cheek(a * 0.72f, b * 0.25f, 7);
    }
}
