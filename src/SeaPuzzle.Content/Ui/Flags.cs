using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

/// <summary>
/// The small flags on the language buttons, one per language, each painted into a circle's bounds (the
/// caller clips). Simplified so that they still read at badge size.
/// </summary>
internal static class Flags
{
    static readonly SKColor red = new(0xE0, 0x25, 0x35), white = SKColors.White, blue = new(0x1F, 0x4E, 0xA8),
        yellow = new(0xFF, 0xCE, 0x1F), greenish = new(0x1C, 0x8C, 0x3C), black = new(0x20, 0x20, 0x20),
        navy = new(0x1F, 0x3A, 0x8C), crimson = new(0xC8, 0x20, 0x2E), arabGreen = new(0x12, 0x8A, 0x4A);

    /// <summary>The Union Jack.</summary>
    public static void UnitedKingdom(SKCanvas canvas, SKRect r)
    {
        var f = new Field(canvas, r);
        float x = r.Left, y = r.Top, w = r.Width, h = r.Height;
        f.Rect(0, 0, 1, 1, navy);
        using (var diag = Stroke(white, w * 0.2f))
        {
            canvas.DrawLine(x, y, x + w, y + h, diag);
            canvas.DrawLine(x + w, y, x, y + h, diag);
            diag.Color = red;
            diag.StrokeWidth = w * 0.07f;
            canvas.DrawLine(x, y, x + w, y + h, diag);
            canvas.DrawLine(x + w, y, x, y + h, diag);
        }
        f.Rect(0.38f, 0, 0.62f, 1, white);
        f.Rect(0, 0.38f, 1, 0.62f, white);
        f.Rect(0.43f, 0, 0.57f, 1, red);
        f.Rect(0, 0.43f, 1, 0.57f, red);
    }

    public static void Germany(SKCanvas canvas, SKRect r) => new Field(canvas, r).Bands(false, black, red, yellow);

    public static void France(SKCanvas canvas, SKRect r) => new Field(canvas, r).Bands(true, blue, white, red);

    public static void Italy(SKCanvas canvas, SKRect r) => new Field(canvas, r).Bands(true, greenish, white, red);

    public static void Spain(SKCanvas canvas, SKRect r)
    {
        var f = new Field(canvas, r);
        f.Rect(0, 0, 1, 1, red);
        f.Rect(0, 0.27f, 1, 0.73f, yellow);
    }

    public static void Netherlands(SKCanvas canvas, SKRect r) =>
        new Field(canvas, r).Bands(false, crimson, white, new SKColor(0x22, 0x4A, 0x9A));

    public static void Czechia(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Bands(false, white, red);
        using var tri = new SKPath();
        float x = r.Left, y = r.Top, w = r.Width, h = r.Height;
        tri.AddPoly([new SKPoint(x, y), new SKPoint(x + (w * 0.55f), y + (h * 0.5f)), new SKPoint(x, y + h)], true);
        using var p = Fill(blue);
        canvas.DrawPath(tri, p);
    }

    public static void Finland(SKCanvas canvas, SKRect r) => new Field(canvas, r).NordicCross(white, new SKColor(0x1A, 0x4F, 0xA0), null);

    public static void Sweden(SKCanvas canvas, SKRect r) => new Field(canvas, r).NordicCross(new SKColor(0x1C, 0x63, 0xB0), yellow, null);

    public static void Norway(SKCanvas canvas, SKRect r) => new Field(canvas, r).NordicCross(crimson, white, navy);

    public static void Portugal(SKCanvas canvas, SKRect r)
    {
        var f = new Field(canvas, r);
        f.Rect(0, 0, 0.42f, 1, greenish);
        f.Rect(0.42f, 0, 1, 1, red);
        using var ring = Stroke(yellow, r.Width * 0.07f);
        canvas.DrawCircle(r.Left + (r.Width * 0.42f), r.Top + (r.Height * 0.5f), r.Width * 0.17f, ring);
    }

    public static void Russia(SKCanvas canvas, SKRect r) => new Field(canvas, r).Bands(false, white, new SKColor(0x1F, 0x5A, 0xB8), red);

    public static void Denmark(SKCanvas canvas, SKRect r) => new Field(canvas, r).NordicCross(crimson, white, null);

    public static void Japan(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Rect(0, 0, 1, 1, white);
        using var disc = Fill(red);
        canvas.DrawCircle(r.MidX, r.MidY, r.Width * 0.26f, disc);
    }

    /// <summary>South Korea: the red and blue circle on white, tilted as on the flag; the trigrams are left out.</summary>
    public static void SouthKorea(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Rect(0, 0, 1, 1, white);
        using var disc = Fill(red);
        using var top = new SKPath();
        float cr = r.Width * 0.27f;
        top.AddArc(new SKRect(r.MidX - cr, r.MidY - cr, r.MidX + cr, r.MidY + cr), 180, 180);
        canvas.Save();
        canvas.RotateDegrees(25, r.MidX, r.MidY);
        using var b = Fill(blue);
        canvas.DrawCircle(r.MidX, r.MidY, cr, b);
        canvas.DrawPath(top, disc);
        canvas.DrawCircle(r.MidX - (cr / 2), r.MidY, cr / 2, disc);
        canvas.DrawCircle(r.MidX + (cr / 2), r.MidY, cr / 2, b);
        canvas.Restore();
    }

    /// <summary>
    /// China: one large star and an arc of four small ones, each turned to face it, upper left on red. The
    /// badge is round, so the canton sits a little in from the corner, where the circle shows it.
    /// </summary>
    public static void China(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Rect(0, 0, 1, 1, red);
        float x = r.Left, y = r.Top, w = r.Width, h = r.Height;
        using var p = Fill(yellow);
        var big = new SKPoint(x + (w * 0.34f), y + (h * 0.40f));
        using (var star = Star(big.X, big.Y, w * 0.2f, w * 0.08f))
            canvas.DrawPath(star, p);
        foreach (var (sx, sy) in new[] { (0.60f, 0.19f), (0.71f, 0.32f), (0.71f, 0.49f), (0.60f, 0.62f) })
        {
            float px = x + (sx * w), py = y + (sy * h);
            // One point aims at the large star's centre.
            float turn = MathF.Atan2(big.Y - py, big.X - px) + (MathF.PI / 2);
            using var small = Star(px, py, w * 0.075f, w * 0.03f, 5, turn);
            canvas.DrawPath(small, p);
        }
    }

    public static void Turkey(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Rect(0, 0, 1, 1, red);
        float w = r.Width;
        using var moon = Circle(r.MidX - (w * 0.08f), r.MidY, w * 0.25f);
        using var bite = Circle(r.MidX - (w * 0.01f), r.MidY, w * 0.2f);
        using var crescent = moon.Op(bite, SKPathOp.Difference);
        using var star = Star(r.MidX + (w * 0.24f), r.MidY, w * 0.11f, w * 0.045f, 5, -0.3f);
        using var p = Fill(white);
        canvas.DrawPath(crescent, p);
        canvas.DrawPath(star, p);
    }

    /// <summary>Arabic is spoken in many countries, so its badge is no one country's flag: a white eight-pointed star on green.</summary>
    public static void ArabicStar(SKCanvas canvas, SKRect r)
    {
        new Field(canvas, r).Rect(0, 0, 1, 1, arabGreen);
        float w = r.Width;
        using var a = Star(r.MidX, r.MidY, w * 0.3f, w * 0.2f, 8);
        using var p = Fill(white);
        canvas.DrawPath(a, p);
        using var g = Fill(arabGreen);
        canvas.DrawCircle(r.MidX, r.MidY, w * 0.1f, g);
    }

    /// <summary>Rectangles in fractions of the flag's bounds.</summary>
    readonly struct Field(SKCanvas canvas, SKRect r)
    {
        public void Rect(float l, float t, float rr, float b, SKColor c)
        {
            float x = r.Left, y = r.Top, w = r.Width, h = r.Height;
            using var p = Fill(c);
            canvas.DrawRect(new SKRect(x + (l * w), y + (t * h), x + (rr * w), y + (b * h)), p);
        }

        /// <summary>Equal stripes, top to bottom or left to right.</summary>
        public void Bands(bool vertical, params SKColor[] colours)
        {
            for (int i = 0; i < colours.Length; i++)
            {
                float a = i / (float)colours.Length, b = (i + 1) / (float)colours.Length;
                if (vertical)
                    Rect(a, 0, b, 1, colours[i]);
                else
                    Rect(0, a, 1, b, colours[i]);
            }
        }

        /// <summary>The cross set towards the hoist, with a second, narrower cross inside it where the flag has one.</summary>
        public void NordicCross(SKColor field, SKColor cross, SKColor? inner)
        {
            Rect(0, 0, 1, 1, field);
            Rect(0.30f, 0, 0.50f, 1, cross);
            Rect(0, 0.40f, 1, 0.60f, cross);
            if (inner is SKColor c)
            {
                Rect(0.35f, 0, 0.45f, 1, c);
                Rect(0, 0.45f, 1, 0.55f, c);
            }
        }
    }
}
