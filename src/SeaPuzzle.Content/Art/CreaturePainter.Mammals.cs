/*
 * Paints five sea animals, each by a method that takes a Sketch and lays filled shapes over one
 * another. Every painter first turns Len and Tall into a half-length and half-height, then places
 * points around an origin near the middle of the body, with y growing downward. Multiples of those
 * sizes stretch with the animal, while bare numbers stay fixed, so small features keep their size.
 * The order of calls is the layering: rear parts go first so the body hides their roots, then
 * belly and pattern, then near flippers and the face. All but the front-facing penguin look to the
 * right.
 */
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    static readonly SKColor Water = new(0xCF, 0xF1, 0xFF);
    static readonly SKColor Ivory = new(0xFF, 0xF6, 0xE0);

    /// <summary>A raised whale fluke rooted at (x, y).</summary>
    static SKPath Fluke(float x, float y, float size) => Blob(P(x + 8, y + 6), P(x + 22 * size, y - 26 * size), P(x + 12 * size, y - 28 * size),
        P(x - 3, y - 12 * size), P(x - 30 * size, y - 24 * size), P(x - 34 * size, y - 16 * size), P(x - 10, y + 6));

    static void Orca(Sketch s)
    {
        // With Len and Tall at 1, a is 80 and b is 33.6. The snout tip and the mouth line both use
        // beak, so changing it moves them together.
        float a = 80 * Len(s), b = 28 * Tall(s) * 1.2f, beak = 4;
        s.Fill(Blob(P(-a * 0.85f, -b * 0.1f), P(-a - 24, -b - 12), P(-a - 30, -b - 6), P(-a - 14, 0), P(-a - 30, b + 6), P(-a - 24, b + 12),
            P(-a * 0.85f, b * 0.1f)), s.Body);
        s.Fill(Blob(P(a * 0.05f, -b * 0.8f), P(-a * 0.18f, -b - 52), P(-a * 0.25f, -b - 50), P(-a * 0.42f, -b * 0.7f)), Sketch.Darker(s.Body, 0.08f));
        var body = Blob(P(a + beak, b * 0.3f), P(a + beak * 0.75f, b * 0.05f), P(a * 0.9f, -b * 0.62f), P(a * 0.4f, -b), P(-a * 0.4f, -b * 0.7f),
            P(-a * 0.92f, -b * 0.14f), P(-a * 0.95f, b * 0.1f), P(-a * 0.4f, b * 0.62f), P(a * 0.4f, b * 0.95f), P(a * 0.9f, b * 0.62f),
            P(a + beak * 0.85f, b * 0.48f));
        s.Fill(body, s.Body);
        // This oval reaches down to 1.45 b, well past the body's lowest points at 0.95 b, so it
        // must be drawn through Inside to stay within the outline.
        s.Inside(body, Oval(a * 0.35f, b * 0.95f, a * 0.75f, b * 0.5f), s.Belly);
        s.Inside(body, Oval(a * 0.45f, -b * 0.38f, 15, 7, -12), SKColors.White, 0.05f);
        s.Pattern(body);
        s.Fill(Blob(P(a * 0.35f, b * 0.5f), P(a * 0.08f, b + 20), P(-a * 0.02f, b + 16), P(a * 0.15f, b * 0.45f)), Sketch.Darker(s.Body, 0.08f));
        s.Eye(a * 0.72f, -b * 0.12f, 11);
        s.Cheek(a * 0.74f, b * 0.3f, 7);
        s.Detail(Spline(P(a * 0.78f, b * 0.36f), P(a + beak * 0.3f, b * 0.5f), P(a + beak * 0.85f, b * 0.36f)), 0.8f);
    }

    static void Manatee(Sketch s)
    {
        float a = 72 * Len(s), b = 38 * Tall(s);
        // The paddle tail's front edge lies at -a + 12, inside the body's rear end at -0.95 a, so
        // the body drawn next covers the join.
        s.Fill(Oval(-a - 16, b * 0.05f, 28, 24), s.Body);
        var body = Blob(P(a * 0.95f, -b * 0.05f), P(a * 0.6f, -b), P(-a * 0.4f, -b * 0.95f), P(-a * 0.9f, -b * 0.4f), P(-a * 0.95f, b * 0.3f),
            P(-a * 0.3f, b * 0.9f), P(a * 0.5f, b * 0.85f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.95f, a * 0.9f, b * 0.45f), s.Belly);
        s.Pattern(body);
        s.Detail(Spline(P(-a * 0.3f, -b * 0.7f), P(-a * 0.2f, -b * 0.2f), P(-a * 0.3f, b * 0.3f)), 0.5f);
        s.Detail(Spline(P(-a * 0.5f, -b * 0.6f), P(-a * 0.42f, -b * 0.15f), P(-a * 0.5f, b * 0.3f)), 0.5f);
        s.Fill(Blob(P(a * 0.3f, b * 0.5f), P(a * 0.1f, b + 18), P(-a * 0.02f, b + 12), P(a * 0.12f, b * 0.45f)), Sketch.Darker(s.Body, 0.08f));
        var snout = Oval(a * 0.9f, b * 0.2f, 24, 19);
        s.Fill(snout, s.Belly);
        s.Flat(Oval(a * 0.98f, b * 0.05f, 3, 2.2f), s.Outline);
        s.Flat(Oval(a * 1.05f, b * 0.08f, 3, 2.2f), s.Outline);
        // Bristle dots step 5 to the right and alternate between two heights: the offsets down are
        // 0, 4, 0, 4, 0.
        for (int i = 0; i < 5; i++)
            s.Flat(Circle(a * 0.84f + i * 5, b * 0.28f + (i % 2) * 4, 1.5f), s.Outline);
        s.Eye(a * 0.58f, -b * 0.35f, 10);
        s.Cheek(a * 0.62f, b * 0.05f, 7);
        s.Smile(a * 0.9f, b * 0.5f, 13);
    }

    static void Seal(Sketch s)
    {
        float a = 70 * Len(s), b = 32 * Tall(s), hr = 29;
        // Seals of one kind take different poses: lying flat, tail curled up like a banana, or waving a flipper.
        int pose = s.Look.Variant % 3;
        // Only pose 1 bends the body and only pose 2 changes the flipper; any other value gives
        // the flat pose.
        float curl = pose == 1 ? 0.9f : 0;
        // Lifts points behind the centre by the square of their distance, so the bend starts
        // smoothly at x = 0 and the front stays put. With curl 0.9 and b 32, the lift is 7.2 at -a
        // / 2 and 28.8 at -a.
        SKPoint Q(float x, float y) => P(x, y - curl * b * MathF.Pow(MathF.Max(0, -x / a), 2));
        var tailRoot = Q(-a * 0.92f, b * 0.5f);
        float up = curl * 16;
        // The tail fin is built from the already bent root with plain P; passing these points
        // through Q would lift them a second time.
        s.Fill(Blob(tailRoot, P(tailRoot.X - 30, tailRoot.Y - 22 - up), P(tailRoot.X - 22, tailRoot.Y - 4 - up * 0.5f), P(tailRoot.X - 34, tailRoot.Y + 10 - up),
            P(tailRoot.X - 6, tailRoot.Y + 14)), Sketch.Darker(s.Body, 0.1f));
        var body = Blob(Q(-a, b * 0.3f), Q(-a * 0.45f, -b * 0.35f), Q(a * 0.3f, -b * 0.6f), Q(a * 0.7f, -b * 0.5f), Q(a * 0.8f, b * 0.2f),
            Q(a * 0.3f, b * 0.78f), Q(-a * 0.4f, b * 0.82f), Q(-a * 0.9f, b * 0.7f));
        s.Fill(body, s.Body);
        // The belly goes through Q as well, so its edge follows the curled body.
        s.Inside(body, Blob(Q(-a * 1.1f, b * 0.5f), Q(-a * 0.5f, b * 0.55f), Q(a * 0.5f, b * 0.55f), Q(a, b * 0.7f), Q(a, b * 1.5f), Q(-a, b * 1.5f)), s.Belly);
        s.Pattern(body);
        var flipper = pose == 2
            ? Blob(P(a * 0.42f, b * 0.3f), P(a * 0.3f, -b * 0.3f), P(a * 0.14f, -b * 0.6f - 20), P(-a * 0.06f, -b * 0.6f - 30), P(-a * 0.12f, -b * 0.6f - 20),
                P(a * 0.02f, -b * 0.3f), P(a * 0.14f, b * 0.35f))
            : Blob(P(a * 0.4f, b * 0.45f), P(a * 0.2f, b + 18), P(a * 0.02f, b + 14), P(a * 0.2f, b * 0.4f));
        s.Fill(flipper, Sketch.Darker(s.Body, 0.1f));
        float hx = a * 0.62f, hy = -b * 0.85f;
        // The radius is fixed while the centre moves with a and b, so the face keeps its
        // proportions on a long or tall seal.
        var head = Circle(hx, hy, hr);
        s.Fill(head, s.Body);
        s.Pattern(head);
        s.Eye(hx - hr * 0.3f, hy - hr * 0.28f, 11, 0.1f);
        s.Eye(hx + hr * 0.36f, hy - hr * 0.32f, 11, 0.1f);
        float mx = hx + hr * 0.12f, my = hy + hr * 0.38f, pad = 9;
        // The pads sit 7.2 either side of mx with a half-width of 9, so they overlap by 3.6 and
        // the nose covers the top of that join.
        s.Fill(Oval(mx - pad * 0.8f, my, pad, pad * 0.8f), s.Belly);
        s.Fill(Oval(mx + pad * 0.8f, my, pad, pad * 0.8f), s.Belly);
        s.Flat(Oval(mx, my - pad * 0.7f, 6, 4.2f), s.Outline);
        for (int i = 0; i < 3; i++)
        {
            s.Flat(Circle(mx - pad * 0.8f + (i - 1) * 4, my + 1 + (i % 2) * 3, 1.4f), s.Outline);
            s.Flat(Circle(mx + pad * 0.8f + (i - 1) * 4, my + 1 + (i % 2) * 3, 1.4f), s.Outline);
        }
        // The gap of 13.5 is less than the pads' outer edge at 16.2, so the whiskers start on the
        // pads and must be drawn after them.
        Whiskers(s, mx, my + 2, pad * 1.5f, 18, 4);
        s.Smile(mx, my + pad * 0.7f, 10);
        s.Cheek(hx - hr * 0.6f, hy + hr * 0.15f, 6);
        s.Cheek(hx + hr * 0.78f, hy + hr * 0.1f, 6);
    }

    static void Penguin(Sketch s)
    {
        float rx = 42 * Len(s), ry = 62 * Tall(s);
        var orange = new SKColor(0xFF, 0xA6, 0x2B);
        s.Fill(Oval(-16, ry * 0.95f, 16, 8), orange);
        s.Fill(Oval(16, ry * 0.95f, 16, 8), orange);
        s.Fill(Tube(Curl(P(-rx * 0.7f, -ry * 0.2f), MathF.PI * 0.72f, 48, 0.6f, 1, 10), 18, 8), Sketch.Darker(s.Body, 0.05f));
        // The two angles add up to pi and the curl sign flips, which makes this flipper the mirror
        // of the other; change both together.
        s.Fill(Tube(Curl(P(rx * 0.7f, -ry * 0.2f), MathF.PI * 0.28f, 48, 0.6f, -1, 10), 18, 8), Sketch.Darker(s.Body, 0.05f));
        var body = Blob(P(0, -ry), P(rx * 0.75f, -ry * 0.75f), P(rx, 0), P(rx * 0.8f, ry * 0.7f), P(0, ry), P(-rx * 0.8f, ry * 0.7f),
            P(-rx, 0), P(-rx * 0.75f, -ry * 0.75f));
        s.Fill(body, s.Body);
        var front = Blob(P(0, -ry * 0.62f), P(rx * 0.5f, -ry * 0.55f), P(rx * 0.75f, ry * 0.2f), P(0, ry * 0.92f), P(-rx * 0.75f, ry * 0.2f),
            P(-rx * 0.5f, -ry * 0.55f));
        s.Fill(front, s.Belly, outline: false, shade: 0.06f);
        // The pattern is limited to the front panel, leaving the back colour plain around it.
        s.Pattern(front);
        s.Eye(-14, -ry * 0.52f, 11, 0.05f);
        s.Eye(14, -ry * 0.52f, 11, 0.05f);
        s.Fill(Blob(P(-9, -ry * 0.36f), P(0, -ry * 0.42f), P(9, -ry * 0.36f), P(0, -ry * 0.2f)), orange);
        s.Cheek(-24, -ry * 0.32f, 7);
        s.Cheek(24, -ry * 0.32f, 7);
    }

    static void Turtle(Sketch s)
    {
        float a = 62 * Len(s), b = 44 * Tall(s);
        s.Fill(Polygon(P(-a * 0.9f, b * 0.05f), P(-a - 16, b * 0.12f), P(-a * 0.85f, b * 0.25f)), s.Belly);
        s.Fill(Blob(P(-a * 0.55f, b * 0.15f), P(-a * 0.8f, b * 0.45f), P(-a * 0.55f, b * 0.55f), P(-a * 0.35f, b * 0.2f)), s.Belly);
        s.Fill(Tube([P(a * 0.7f, -b * 0.05f), P(a * 0.9f, -b * 0.25f), P(a + 8, -b * 0.38f)], 22, 22), s.Belly);
        var head = Oval(a + 16, -b * 0.42f, 24, 20);
        s.Fill(head, s.Belly);
        var shell = new SKPath();
        shell.MoveTo(-a, b * 0.12f);
        // The control points beside the top share its height, -b, so the two curves meet there
        // without a kink.
        shell.CubicTo(-a, -b * 0.7f, -a * 0.5f, -b, 0, -b);
        shell.CubicTo(a * 0.5f, -b, a, -b * 0.7f, a, b * 0.12f);
        // The lower edge sags to 0.21 b in the middle, halfway between its ends at 0.12 b and the
        // control point at 0.3 b.
        shell.QuadTo(0, b * 0.3f, -a, b * 0.12f);
        shell.Close();
        s.Fill(shell, s.Body);
        s.Inside(shell, Oval(0, b * 0.22f, a * 1.05f, b * 0.16f), s.Belly);
        // The three plates do not overlap, so one path can hold them all and be filled in a single
        // call.
        var plates = new SKPath();
        plates.AddPath(Blob(P(-a * 0.22f, -b * 0.62f), P(a * 0.22f, -b * 0.62f), P(a * 0.32f, -b * 0.28f), P(0, -b * 0.12f), P(-a * 0.32f, -b * 0.28f)));
        plates.AddPath(Blob(P(-a * 0.78f, -b * 0.25f), P(-a * 0.5f, -b * 0.58f), P(-a * 0.42f, -b * 0.15f), P(-a * 0.72f, -b * 0.02f)));
        plates.AddPath(Blob(P(a * 0.78f, -b * 0.25f), P(a * 0.5f, -b * 0.58f), P(a * 0.42f, -b * 0.15f), P(a * 0.72f, -b * 0.02f)));
        s.Fill(plates, s.Accent, shade: 0.12f);
        s.Pattern(shell, 1.2f);
        // The front flipper comes after the shell and lies over its edge, unlike the rear one,
        // whose root the shell hides.
        s.Fill(Blob(P(a * 0.4f, b * 0.12f), P(a * 0.75f, b * 0.55f), P(a * 0.55f, b * 0.75f), P(a * 0.15f, b * 0.25f)), s.Belly);
        s.Eye(a + 20, -b * 0.52f, 10);
        s.Cheek(a + 26, -b * 0.3f, 6);
        s.Smile(a + 30, -b * 0.34f, 12);
    }
}
