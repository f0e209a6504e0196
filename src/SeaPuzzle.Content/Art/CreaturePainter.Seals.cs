using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>A closed shape around a centre whose edge is a ring of soft bumps: fur, a fluffy ruff.</summary>
    static SKPath Fluffy(float cx, float cy, float rx, float ry, int bumps, float depth)
    {
        var pts = new SKPoint[bumps * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = MathF.PI * 2 * i / pts.Length;
            float k = i % 2 == 0 ? 1 : 1 - depth;
            pts[i] = P(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k);
        }
        return Blob(pts);
    }

    /// <summary>Whiskers fanning out from both sides of a snout.</summary>
    static void Whiskers(Sketch s, float x, float y, float gap, float length, float spread)
    {
        for (int i = 0; i < 3; i++)
        {
            float dy = (i - 1) * spread;
            s.Detail(Spline(P(x + gap, y + dy * 0.3f), P(x + gap + length, y + dy * 1.4f - 3)), 0.35f);
            s.Detail(Spline(P(x - gap, y + dy * 0.3f), P(x - gap - length, y + dy * 1.4f - 3)), 0.35f);
        }
    }

    /// <summary>
    /// A sea lion sitting up on its front flippers, long neck and sleek head held high, a small ear flap,
    /// balancing a striped ball on its nose.
    /// </summary>
    static void SeaLion(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var dark = Sketch.Darker(s.Body, 0.12f);
        // Rear flippers splayed on the ground behind.
        s.Fill(Blob(P(-70 * l, 40), P(-104 * l, 26), P(-98 * l, 40), P(-108 * l, 54), P(-72 * l, 54)), dark);
        var body = Blob(P(-86 * l, 46), P(-70 * l, 24), P(-36 * l, 6), P(-8, -22 * h), P(6, -58 * h), P(26, -78 * h), P(48, -60 * h),
            P(44, -24 * h), P(38, 18), P(20, 48), P(-40 * l, 54));
        s.Fill(body, s.Body);
        s.Inside(body, Blob(P(50, -58 * h), P(56, -10), P(36, 40), P(10, 30), P(26, -20 * h)), s.Belly);
        s.Pattern(body);
        // Front flippers planted in front.
        s.Fill(Blob(P(22, 10), P(52, 36), P(70, 52), P(44, 56), P(14, 40)), dark);
        // The head, tipped up so the nose points at the ball.
        float hx = 36, hy = -84 * h;
        var head = Oval(hx, hy, 24, 18, -28);
        s.Fill(Tube([P(18, hy + 6), P(24, hy - 10)], 8, 6), dark);
        s.Fill(head, s.Body);
        var snout = Oval(hx + 22, hy - 14, 14, 10, -36);
        s.Fill(snout, s.Body);
        s.Flat(Oval(hx + 32, hy - 22, 4.5f, 3.5f, -36), s.Outline);
        s.Detail(Spline(P(hx + 14, hy - 2), P(hx + 24, hy - 2), P(hx + 32, hy - 12)), 0.7f);
        for (int i = 0; i < 3; i++)
            s.Detail(Spline(P(hx + 26, hy - 8 + i * 3), P(hx + 44, hy - 4 + i * 7)), 0.35f);
        s.Eye(hx + 2, hy - 6, 10, 0.2f, -0.15f);
        s.Cheek(hx + 10, hy + 8, 6);
        // The ball on the nose: white with two coloured stripes.
        float bx = hx + 40, by = hy - 50, r = 20;
        var ball = Circle(bx, by, r);
        s.Fill(ball, SKColors.White, shade: 0.15f);
        var stripes = new SKPath();
        stripes.AddRect(new SKRect(bx - r * 0.7f, by - r - 2, bx - r * 0.25f, by + r + 2));
        stripes.AddRect(new SKRect(bx + r * 0.2f, by - r - 2, bx + r * 0.65f, by + r + 2));
        stripes.Transform(SKMatrix.CreateRotationDegrees(25, bx, by));
        s.Inside(ball, stripes, s.Accent, 0.1f);
        s.Detail(ball, 1f);
    }

    /// <summary>
    /// A fur seal sitting up on a rock, facing us: a thick fluffy coat and ruff, tiny ear flaps, a pointed
    /// nose with long whiskers, long flippers held out to the sides.
    /// </summary>
    static void FurSeal(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var dark = Sketch.Darker(s.Body, 0.12f);
        s.Fill(Blob(P(-70, 86 * h), P(-56, 62 * h), P(-10, 54 * h), P(50, 58 * h), P(76, 80 * h), P(40, 96 * h), P(-30, 98 * h)), Sketch.Colour(0xFF9EA7AD));
        for (int side = -1; side <= 1; side += 2)
        {
            // Rear flippers fanned out at the bottom, front flippers long paddles held out and down.
            s.Fill(Blob(P(side * 8, 52 * h), P(side * 44 * l, 60 * h), P(side * 62 * l, 56 * h), P(side * 58 * l, 70 * h), P(side * 16, 68 * h)), dark);
            s.Fill(Blob(P(side * 26 * l, -6 * h), P(side * 50 * l, 16 * h), P(side * 74 * l, 46 * h), P(side * 64 * l, 52 * h), P(side * 36 * l, 34 * h),
                P(side * 22 * l, 20 * h)), dark);
        }
        var body = Blob(P(0, -34 * h), P(30 * l, -20 * h), P(40 * l, 14 * h), P(30 * l, 44 * h), P(12, 60 * h), P(-12, 60 * h), P(-30 * l, 44 * h),
            P(-40 * l, 14 * h), P(-30 * l, -20 * h));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, 22 * h, 20 * l, 34 * h), s.Belly);
        s.Pattern(body);
        var fur = Sketch.Lighter(s.Body, 0.35f);
        foreach (var (x, y) in new[] { (-26, 0), (26, 4), (-28, 30), (28, 32), (-14, 50), (14, 52) })
            s.Detail(Spline(P(x * l - 5, y * h), P(x * l, y * h + 6), P(x * l + 5, y * h)), 0.5f, fur);
        // The thick ruff of fur around the neck.
        s.Fill(Fluffy(0, -30 * h, 36, 16, 12, 0.24f), dark);
        float hy = -54 * h;
        var head = Blob(P(0, hy - 24), P(20, hy - 16), P(22, hy + 4), P(12, hy + 18), P(0, hy + 22), P(-12, hy + 18), P(-22, hy + 4), P(-20, hy - 16));
        for (int side = -1; side <= 1; side += 2)
            s.Fill(Oval(side * 21, hy - 8, 3.5f, 7, side * -35), dark);
        s.Fill(head, s.Body);
        var muzzle = Blob(P(0, hy - 2), P(12, hy + 8), P(9, hy + 22), P(0, hy + 30), P(-9, hy + 22), P(-12, hy + 8));
        s.Fill(muzzle, s.Belly);
        s.Flat(Oval(0, hy + 10, 6, 4), s.Outline);
        s.Detail(Spline(P(-6, hy + 24), P(0, hy + 27), P(6, hy + 24)), 0.7f);
        Whiskers(s, 0, hy + 18, 10, 30, 5);
        s.Eye(-11, hy - 9, 9, 0, 0.05f);
        s.Eye(11, hy - 9, 9, 0, 0.05f);
        s.Cheek(-17, hy + 8, 5);
        s.Cheek(17, hy + 8, 5);
    }

    /// <summary>
    /// A walrus: a huge heavy body with folds, the head sunk into it, big bristly whisker pads and two
    /// long ivory tusks.
    /// </summary>
    static void Walrus(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var dark = Sketch.Darker(s.Body, 0.12f);
        s.Fill(Blob(P(-84 * l, 36), P(-118 * l, 22), P(-112 * l, 38), P(-120 * l, 54), P(-84 * l, 52)), dark);
        var body = Blob(P(-96 * l, 46), P(-88 * l, 10 * h), P(-50 * l, -30 * h), P(10, -50 * h), P(60, -48 * h), P(88, -20 * h), P(84, 24),
            P(48, 52), P(-40 * l, 56));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(-10, 60, 90 * l, 22), s.Belly);
        s.Pattern(body);
        // Folds of thick skin.
        for (int i = 0; i < 3; i++)
        {
            float x = -10 * l - i * 22 * l;
            s.Detail(Spline(P(x + 6, -34 * h + i * 8), P(x - 4, 0), P(x + 4, 36)), 0.5f);
        }
        s.Fill(Blob(P(20, 30), P(54, 48), P(70, 64), P(34, 66), P(6, 50)), dark);
        float hx = 58, hy = -36 * h;
        s.Fill(Oval(hx, hy, 36, 30), s.Body);
        // Tusks first, so the whisker pads sit over their roots.
        s.Fill(Tube([P(hx - 10, hy + 10), P(hx - 14, hy + 58)], 10, 5), Ivory, shade: 0.05f);
        s.Fill(Tube([P(hx + 12, hy + 10), P(hx + 16, hy + 58)], 10, 5), Ivory, shade: 0.05f);
        s.Fill(Oval(hx - 11, hy + 10, 15, 12), s.Belly);
        s.Fill(Oval(hx + 12, hy + 10, 15, 12), s.Belly);
        var bristles = new SKPath();
        foreach (float side in new[] { -11f, 12f })
            for (int i = 0; i < 6; i++)
                bristles.AddCircle(hx + side - 7 + (i % 3) * 7, hy + 8 + (i / 3) * 6, 1.5f);
        s.Flat(bristles, s.Outline);
        s.Flat(Oval(hx, hy - 1, 6, 4), s.Outline);
        s.Eye(hx - 14, hy - 14, 8, 0.1f);
        s.Eye(hx + 14, hy - 14, 8, 0.1f);
        s.Cheek(hx - 26, hy + 2, 6);
        s.Cheek(hx + 28, hy + 2, 6);
    }

    /// <summary>
    /// A seal pup: a plump fluffy white body lying on the ice, a big round head turned to us, huge dark
    /// eyes, a little black nose and whiskers, tiny flippers.
    /// </summary>
    static void BabySeal(Sketch s)
    {
        float l = Len(s) / 0.8f, h = Tall(s) / 0.9f;
        var shade = Sketch.Darker(s.Body, 0.08f);
        s.Fill(Blob(P(-70 * l, 20 * h), P(-100 * l, 6 * h), P(-96 * l, 20 * h), P(-104 * l, 34 * h), P(-72 * l, 34 * h)), shade);
        var body = Fluffy(-20 * l, 14 * h, 64 * l, 30 * h, 14, 0.05f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(-20 * l, 40 * h, 60 * l, 14 * h), s.Belly);
        s.Pattern(body);
        s.Fill(Blob(P(10 * l, 30 * h), P(0, 50 * h), P(-14 * l, 48 * h), P(-6 * l, 30 * h)), shade);
        float hx = 38 * l, hy = -12 * h, r = 38;
        var head = Fluffy(hx, hy, r, r * 0.92f, 12, 0.04f);
        s.Fill(head, s.Body);
        s.Pattern(head);
        s.Fill(Oval(hx - 9, hy + 16, 11, 8), s.Belly);
        s.Fill(Oval(hx + 9, hy + 16, 11, 8), s.Belly);
        s.Flat(Oval(hx, hy + 9, 6, 4.5f), Sketch.Colour(0xFF2A2A33));
        s.Detail(Spline(P(hx - 5, hy + 24), P(hx, hy + 27), P(hx + 5, hy + 24)), 0.7f);
        Whiskers(s, hx, hy + 16, 18, 20, 4);
        s.Eye(hx - 15, hy - 8, 14, 0, 0.05f);
        s.Eye(hx + 15, hy - 8, 14, 0, 0.05f);
        s.Cheek(hx - 27, hy + 10, 6);
        s.Cheek(hx + 27, hy + 10, 6);
    }
}
