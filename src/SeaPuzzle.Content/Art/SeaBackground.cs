/*
 * Paints the sea scene into a box in one call, back to front: water gradient, light rays, seaweed,
 * sand, sand marks, bubbles. The sand path is built before the seaweed but filled after it, so it
 * covers the weeds' feet. One seeded Random drives the whole layout, so the same seed and box
 * repeat the same picture, and adding, removing or reordering a draw from it shifts everything
 * that follows. Sizes are fractions of the box or multiples of a unit taken from its shorter side.
 */
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// Calm water behind every puzzle: a light gradient, faint light rays, a few bubbles near the edges,
/// a sandy floor and soft seaweed at the sides. Muted on purpose so the creature and the pieces stand out.
/// </summary>
public static class SeaBackground
{
    static readonly SKColor Top = new(0xC8, 0xF1, 0xFF);
    static readonly SKColor Bottom = new(0x6C, 0xC8, 0xEA);
    static readonly SKColor Sand = new(0xF8, 0xE3, 0xAE);
    static readonly SKColor SandShade = new(0xEB, 0xCB, 0x86);
    static readonly SKColor Weed = new(0x7C, 0xCB, 0x8E);
    static readonly SKColor WeedLine = new(0x4A, 0x9A, 0x66);

    public static void Paint(SKCanvas canvas, SKRect box, int seed)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var rnd = new Random(seed);
        // Stroke widths and radii scale with u, which is 1 when the shorter side is 780 and 0.5 at
        // 390, where a width of 3 * u becomes 1.5.
        float w = box.Width, h = box.Height, u = Math.Min(w, h) / 780f;
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);

        using var paint = new SKPaint { IsAntialias = true };
        using (var water = Strip.Vertical(0, h, [Top, Bottom], [0f, 1f]))
        {
            paint.Shader = water;
            canvas.DrawRect(0, 0, w, h, paint);
            // Detach the shader before it is disposed; while set, it would also override the plain
            // colours used next.
            paint.Shader = null;
        }

        paint.Color = SKColors.White.WithAlpha(0x1C);
        for (int i = 0; i < 3; i++)
        {
            float x = w * (0.15f + 0.3f * i + 0.1f * rnd.NextSingle());
            float spread = w * (0.05f + 0.04f * rnd.NextSingle());
            // Rays lean left and widen downwards: with w = 1000, x = 200 and spread = 60, the top
            // runs from 200 to 260 and the bottom from 80 to 236.
            using var ray = Polygon(P(x, 0), P(x + spread, 0), P(x + spread * 2.6f - w * 0.12f, h * 0.85f), P(x - w * 0.12f, h * 0.85f));
            canvas.DrawPath(ray, paint);
        }

        float sandTop = h * 0.84f;
        using var sand = new SKPath();
        sand.MoveTo(0, sandTop + h * 0.02f * rnd.NextSingle());
        float phase = rnd.NextSingle() * 6.28f;
        for (int i = 1; i <= 16; i++)
        {
            float x = w * i / 16;
            // The crest stays between 0.822h and 0.858h, just below the sand gradient's start at
            // 0.82h.
            sand.LineTo(x, sandTop + MathF.Sin(phase + i * 0.55f) * h * 0.018f);
        }
        sand.LineTo(w, h);
        sand.LineTo(0, h);
        sand.Close();

        // Seaweed stands at the sides only, so the middle stays clear for the creature.
        using var weedPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        int weeds = 3 + rnd.Next(3);
        for (int i = 0; i < weeds; i++)
        {
            // Alternating sides puts weeds on both: three weeds give two left and one right.
            bool left = i % 2 == 0;
            float x = left ? w * (0.02f + 0.12f * rnd.NextSingle()) : w * (0.86f + 0.12f * rnd.NextSingle());
            float tall = h * (0.22f + 0.2f * rnd.NextSingle());
            // The foot at 0.92h lies below the lowest sand crest, so the later sand fill hides it.
            var line = Wave(P(x, h * 0.92f), P(x + (rnd.NextSingle() - 0.5f) * w * 0.04f, h * 0.92f - tall), w * 0.012f, 1.5f, rnd.NextSingle(), 16);
            using var tube = Tube(line, 22 * u, 9 * u);
            paint.Color = Sketch.Mix(Weed, Top, 0.15f * rnd.NextSingle());
            canvas.DrawPath(tube, paint);
            weedPaint.Color = WeedLine.WithAlpha(0xA0);
            weedPaint.StrokeWidth = 3 * u;
            canvas.DrawPath(tube, weedPaint);
        }

        using (var sandShader = Strip.Vertical(sandTop - h * 0.02f, h, [Sand, SandShade], [0f, 1f]))
        {
            paint.Shader = sandShader;
            canvas.DrawPath(sand, paint);
            paint.Shader = null;
        }
        paint.Color = SandShade.WithAlpha(0xC0);
        for (int i = 0; i < 9; i++)
            canvas.DrawOval(w * rnd.NextSingle(), sandTop + h * (0.05f + 0.1f * rnd.NextSingle()), 6 * u * (1 + rnd.NextSingle()), 3 * u * (1 + rnd.NextSingle()), paint);

        // Five to eight bubbles; sides are drawn at random here, so they may be uneven.
        int bubbles = 5 + rnd.Next(4);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White.WithAlpha(0x90), StrokeWidth = 2.5f * u };
        for (int i = 0; i < bubbles; i++)
        {
            bool left = rnd.Next(2) == 0;
            float x = left ? w * (0.03f + 0.14f * rnd.NextSingle()) : w * (0.83f + 0.14f * rnd.NextSingle());
            float y = h * (0.08f + 0.65f * rnd.NextSingle());
            float r = (7 + 12 * rnd.NextSingle()) * u;
            paint.Color = SKColors.White.WithAlpha(0x30);
            canvas.DrawCircle(x, y, r, paint);
            canvas.DrawCircle(x, y, r, ring);
            paint.Color = SKColors.White.WithAlpha(0xB0);
            // The highlight reaches about 0.71r from the centre, so it stays inside the ring.
            canvas.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, paint);
        }
        canvas.Restore();
    }
}
