/*
 * Paints the pictures used for celebration: balloons, a confetti burst and a ring of golden stars.
 * Each method passes a drawing callback to PictureMaker.Paint and layers its shapes from back to
 * front, with shadows of colour first and highlights last. The scatter of the confetti comes from
 * a generator with a fixed seed, created anew inside the callback, so repeated calls draw the same
 * picture. The colour tables are the only fields shared between calls, and they are just read.
 */
using SeaPuzzle.Engine;
using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

public static partial class UiArt
{
    public const int BalloonWidth = 180;
    public const int BalloonHeight = 340;
    public const int EffectSize = 320;

    /// <summary>
    /// The position in this table is the colour index callers pass, so reordering it changes which
    /// balloon an index gives. BalloonColourCount follows the length by itself.
    /// </summary>
    static readonly SKColor[] balloonColours =
    [
        new(0xF2, 0x3B, 0x4C), new(0xFF, 0xB3, 0x1A), new(0x2E, 0xC2, 0x5B), new(0x2D, 0x8C, 0xF0),
        new(0xA3, 0x55, 0xE0), new(0xFF, 0x6F, 0xB5), new(0x14, 0xC8, 0xC8), new(0xFF, 0x7A, 0x1F),
    ];

    /// <summary>
    /// Seven colours against three confetti shapes share no common factor, so the pairing repeats
    /// only after 21 pieces and the 34 pieces show each shape in each colour.
    /// </summary>
    static readonly SKColor[] confettiColours =
    [
        new(0xF2, 0x3B, 0x4C), new(0xFF, 0xC9, 0x2E), new(0x2E, 0xC2, 0x5B), new(0x2D, 0x8C, 0xF0),
        new(0xA3, 0x55, 0xE0), new(0xFF, 0x6F, 0xB5), new(0x14, 0xC8, 0xC8),
    ];

    /// <summary>How many balloon colours there are; any index is taken round them.</summary>
    public static int BalloonColourCount => balloonColours.Length;

    /// <summary>A shiny balloon with its knot and a curly string hanging below.</summary>
    public static Picture Balloon(int colourIndex)
    {
        // The remainder in C# keeps the sign, so a second step is needed for negative numbers: -1
        // gives -1, then 7, then 7. The wrapped index also goes into the picture's name, so 1 and
        // 9 share one name.
        int index = ((colourIndex % balloonColours.Length) + balloonColours.Length) % balloonColours.Length;
        SKColor colour = balloonColours[index];
        return PictureMaker.Paint($"balloon {index}", BalloonWidth, BalloonHeight, canvas =>
        {
            const float cx = BalloonWidth / 2f;
            using (var cord = new SKPath())
            {
                // The string is painted first and starts at 236, behind the knot, which spans 222
                // to 240 and hides its upper end.
                cord.MoveTo(cx, 236);
                cord.CubicTo(cx + 22, 262, cx - 22, 282, cx, 304);
                cord.CubicTo(cx + 16, 318, cx - 8, 328, cx + 4, 336);
                using var paint = Stroke(new SKColor(0x6B, 0x6B, 0x80), 3.5f);
                canvas.DrawPath(cord, paint);
            }
            using var body = new SKPath();
            // The outline starts at the bottom, goes up the left side and comes down the right.
            // The control points beside each join line up at the widest points and the top, which
            // keeps the curve smooth there; the bottom stays pointed for the knot.
            body.MoveTo(cx, 228);
            body.CubicTo(cx - 40, 218, cx - 82, 170, cx - 82, 104);
            body.CubicTo(cx - 82, 46, cx - 44, 10, cx, 10);
            body.CubicTo(cx + 44, 10, cx + 82, 46, cx + 82, 104);
            body.CubicTo(cx + 82, 170, cx + 40, 218, cx, 228);
            body.Close();
            using var knot = Rounded(3, new SKPoint(cx, 222), new SKPoint(cx + 12, 240), new SKPoint(cx - 12, 240));
            // The light centre lies up and to the left of the middle, so the shade deepens towards
            // the lower right. Body and knot use the same gradient, which gives the far-off knot a
            // darker tone without a colour of its own.
            using (var radial = Shaded(SKShader.CreateRadialGradient(new SKPoint(cx - 26, 70), 190,
                    [Lighter(colour, 0.45f), colour, Darker(colour, 0.25f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp)))
            {
                canvas.DrawPath(body, radial);
                canvas.DrawPath(knot, radial);
            }
            using var rim = Stroke(Darker(colour, 0.45f), 6);
            canvas.DrawPath(body, rim);
            canvas.DrawPath(knot, rim);
            using var shine = Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xB0));
            canvas.Save();
            // Turning the canvas tilts the long highlight. The turn is undone before the small
            // round one is drawn, so that one's position is in plain picture coordinates.
            canvas.RotateDegrees(-28, cx - 40, 62);
            canvas.DrawOval(new SKRect(cx - 56, 40, cx - 28, 92), shine);
            canvas.Restore();
            canvas.DrawCircle(cx - 28, 108, 6, shine);
        });
    }

    /// <summary>A burst of confetti: ribbons, dots and little stars flying outwards from the middle.</summary>
    public static Picture PopEffect() => PictureMaker.Paint("pop effect", EffectSize, EffectSize, canvas =>
    {
        // The fixed seed makes the burst repeatable. Each piece takes three numbers in turn, for
        // angle, distance and rotation, so adding or reordering a draw changes the pieces after
        // it.
        var random = new Random(20240611);
        const float c = EffectSize / 2f;
        using (var flash = Shaded(SKShader.CreateRadialGradient(new SKPoint(c, c), 70,
                [new SKColor(0xFF, 0xFF, 0xFF, 0xD0), new SKColor(0xFF, 0xF4, 0xC0, 0x00)], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(c, c, 70, flash);
        for (int i = 0; i < 34; i++)
        {
            // Pieces start about 10.6 degrees apart and are pushed on by up to 0.3 radians, about
            // 17 degrees, so the ring looks uneven. Distances run from 45 to just under 145 from
            // the centre at 160.
            double angle = (i * 2 * Math.PI / 34) + (random.NextDouble() * 0.3);
            float distance = 45 + (float)(random.NextDouble() * 100);
            float x = c + (float)(Math.Cos(angle) * distance), y = c + (float)(Math.Sin(angle) * distance);
            SKColor colour = confettiColours[i % confettiColours.Length];
            using var paint = Fill(colour);
            using var rim = Stroke(Darker(colour, 0.4f), 2.5f);
            canvas.Save();
            // Moving first and turning second spins each shape about its own middle, as the shapes
            // are drawn round (0, 0). The reverse order would swing them round the picture's
            // corner.
            canvas.Translate(x, y);
            canvas.RotateDegrees((float)(random.NextDouble() * 360));
            switch (i % 3)
            {
                case 0:
                    var ribbon = new SKRect(-15, -6.5f, 15, 6.5f);
                    canvas.DrawRoundRect(ribbon, 3, 3, paint);
                    canvas.DrawRoundRect(ribbon, 3, 3, rim);
                    break;
                case 1:
                    canvas.DrawCircle(0, 0, 9.5f, paint);
                    canvas.DrawCircle(0, 0, 9.5f, rim);
                    break;
                default:
                    using (var star = Star(0, 0, 15, 6.5f))
                    {
                        canvas.DrawPath(star, paint);
                        canvas.DrawPath(star, rim);
                    }
                    break;
            }
            canvas.Restore();
        }
    });

    /// <summary>
    /// Big golden stars round a bright sparkle on a warm glow, about a piece across, so a child sees at a
    /// glance that the piece went home.
    /// </summary>
    public static Picture StarBurst() => PictureMaker.Paint("star burst", EffectSize, EffectSize, canvas =>
    {
        const float c = EffectSize / 2f;
        // The glow fades to zero alpha exactly at its radius of 150, so no edge shows against the
        // board behind it.
        using (var glow = Shaded(SKShader.CreateRadialGradient(new SKPoint(c, c), 150,
                [new SKColor(0xFF, 0xF8, 0xD0, 0xF0), new SKColor(0xFF, 0xE0, 0x70, 0x90), new SKColor(0xFF, 0xD0, 0x40, 0x00)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(c, c, 150, glow);
        using (var sparkle = Star(c, c, 80, 16, 4))
        {
            using var white = Fill(new SKColor(0xFF, 0xFF, 0xF4, 0xF0));
            canvas.DrawPath(sparkle, white);
        }
        const int count = 8;
        for (int i = 0; i < count * 2; i++)
        {
            bool big = i % 2 == 0;
            // Sixteen stars stand 22.5 degrees apart. Even ones are big, at distance 100 and size
            // 44, and odd ones small, at 126 and 22. They reach 144 and 148 from the centre,
            // inside the 160 available even with their rims.
            double a = i * Math.PI / count;
            float distance = big ? 100 : 126;
            float size = big ? 44 : 22;
            float x = c + (float)(Math.Cos(a) * distance), y = c + (float)(Math.Sin(a) * distance);
            // The star is also turned by its own angle round the ring, so the stars do not all
            // stand the same way up.
            using var star = Star(x, y, size, size * 0.5f, 5, (float)a);
            // The gradient is set from each star's own top and bottom, so the big and small ones
            // show the full range of gold.
            using (var gold = VerticalGradient(y - size, y + size, new SKColor(0xFF, 0xF0, 0x8A), Gold))
                canvas.DrawPath(star, gold);
            using var rim = Stroke(new SKColor(0xC8, 0x7A, 0x0A), big ? 5f : 3.5f);
            canvas.DrawPath(star, rim);
            using var shine = Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
            canvas.DrawCircle(x - (size * 0.18f), y - (size * 0.22f), size * 0.14f, shine);
        }
    });
}
