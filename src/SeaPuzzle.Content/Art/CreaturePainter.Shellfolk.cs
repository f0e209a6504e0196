/*
 * Paints shellfish, cephalopods and other bottom dwellers as layered vector shapes, one static
 * method per animal. Each painter takes a Sketch, reads size factors through Len and Tall, builds
 * paths with the Shapes helpers around a fixed local origin, and hands them to the Sketch with a
 * colour. Y grows downwards, so negative values lie towards the top. Calls run from back to front:
 * later shapes cover the roots of earlier ones, and the face comes at or near the end, so
 * reordering calls changes what is visible. The painters keep their working state in locals and do
 * not call one another; Crab and Lobster share the Claw helper.
 */
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>A round pincer with a notch opening towards the given direction.</summary>
    static SKPath Claw(float cx, float cy, float r, float degrees)
    {
        // Eight points round the centre make a slightly uneven disc, which reaches 1.05 r at the
        // top.
        var claw = Blob(P(cx - r, cy), P(cx - r * 0.7f, cy - r * 0.75f), P(cx, cy - r * 1.05f), P(cx + r * 0.75f, cy - r * 0.7f),
            P(cx + r * 0.95f, cy), P(cx + r * 0.6f, cy + r * 0.75f), P(cx, cy + r * 0.95f), P(cx - r * 0.7f, cy + r * 0.7f));
        // The wedge starts just above the centre and ends at 1.4 r, beyond the disc's top edge at
        // 1.05 r, so the cut breaks right through the rim and leaves two pincer tips.
        var notch = Polygon(P(cx - r * 0.05f, cy - r * 0.1f), P(cx - r * 0.55f, cy - r * 1.4f), P(cx + r * 0.4f, cy - r * 1.4f));
        // Op returns null when the path operation fails; the claw is then drawn whole, without its
        // notch.
        var cut = claw.Op(notch, SKPathOp.Difference) ?? claw;
        // The notch is cut facing up, so 0 degrees means open at the top, and positive angles turn
        // it clockwise about the claw's own centre. Crab passes 18 for its right claw and -18 for
        // its left, which leans both outwards.
        cut.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        return cut;
    }

    /// <summary>
    /// Eight arms are sorted into a darker back layer and a body-coloured front layer, then
    /// suckers, head and face go on top. The head reaches down to cy + 0.88 ry while the arms start
    /// at cy + 0.62 ry, so it hides their roots.
    /// </summary>
    static void Octopus(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        // The variant sets the head's shape, how far the arms reach and how tightly they roll.
        float rx = 46 * h * (0.9f + 0.2f * s.Vary(4)), ry = 46 * h * (0.85f + 0.4f * s.Vary(3)), cy = -26 * h;
        float armLen = (70 + 40 * s.Vary(1)) * l, curl = 2.6f + 2.2f * s.Vary(2);
        var back = new List<SKPath>();
        var front = new List<SKPath>();
        var suckers = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Runs from 0 for the leftmost arm to 1 for the rightmost.
            float t = i / 7f;
            float fan = 0.7f + 0.25f * s.Vary(5);
            // Angles are in radians and half a pi points straight down. With fan at 0.7 the
            // headings go from 0.85 pi (153 degrees, down and left) to 0.15 pi (27 degrees, down
            // and right), evenly spread about the vertical.
            float heading = MathF.PI * (0.5f + fan * 0.5f - fan * t);
            int side = i < 4 ? -1 : 1;
            var start = P(-30 * h + 60 * h * t, cy + ry * 0.62f);
            // Even arms keep the full length and go to the back; odd ones are cut to 0.86 and go
            // in front, so neighbours differ in both depth and reach. The side flips after the
            // fourth arm, making the two halves roll opposite ways.
            var arm = Curl(start, heading, armLen * (i % 2 == 0 ? 1f : 0.86f), curl, side);
            (i % 2 == 0 ? back : front).Add(Tube(arm, 17, 5));
            // These are point indexes along the arm, so the curve needs at least 19 points. The
            // radius shrinks with the index, from 2.76 at 8 to 1.96 at 18, to follow the narrowing
            // arm.
            foreach (int k in new[] { 8, 13, 18 })
                suckers.AddCircle(arm[k].X, arm[k].Y, 3.4f - k * 0.08f);
        }
        foreach (var arm in back)
            s.Fill(arm, Sketch.Darker(s.Body, 0.08f));
        foreach (var arm in front)
            s.Fill(arm, s.Body);
        s.Flat(suckers, s.Belly);
        var head = Blob(P(0, cy - ry), P(rx * 0.85f, cy - ry * 0.6f), P(rx, cy + ry * 0.15f), P(rx * 0.55f, cy + ry * 0.8f), P(0, cy + ry * 0.88f),
            P(-rx * 0.55f, cy + ry * 0.8f), P(-rx, cy + ry * 0.15f), P(-rx * 0.85f, cy - ry * 0.6f));
        s.Fill(head, s.Body);
        s.Pattern(head, 1.2f);
        s.Flat(Oval(-rx * 0.4f, cy - ry * 0.6f, 9, 5, -30), Sketch.Lighter(s.Body, 0.45f));
        s.Eye(-17, cy + ry * 0.18f, 14, 0, 0.05f);
        s.Eye(17, cy + ry * 0.18f, 14, 0, 0.05f);
        s.Cheek(-30, cy + ry * 0.5f, 8);
        s.Cheek(30, cy + ry * 0.5f, 8);
        s.Smile(0, cy + ry * 0.55f, 16);
    }

    /// <summary>
    /// Fins, tentacles and arms are all painted before the mantle, which covers their inner ends.
    /// Here the length factor stretches the mantle vertically and the height factor widens it,
    /// because the animal is drawn upright.
    /// </summary>
    static void Squid(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 30 * h, ry = 52 * l;
        s.Fill(Blob(P(0, -ry - 6), P(rx + 34, -ry * 0.45f), P(rx * 0.6f, -ry * 0.05f)), s.Accent);
        s.Fill(Blob(P(0, -ry - 6), P(-rx * 0.6f, -ry * 0.05f), P(-rx - 34, -ry * 0.45f)), s.Accent);
        // Arms and tentacles hang from this level, which is inside the mantle since its lower edge
        // is at 0.9 ry. Raising the factor above 0.9 would detach them.
        var y0 = ry * 0.72f;
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1 : 1;
            // The two feeding tentacles drop 74 units against 48 for the arms, so their clubs show
            // below the bunch. The club is centred on the curve's last point and therefore follows
            // any change to the wave.
            var tent = Wave(P(side * 8, y0), P(side * 30, y0 + 74 * l), 7, 1.2f, i * 0.5f, 24);
            s.Fill(Tube(tent, 7, 5), Sketch.Darker(s.Body, 0.08f));
            s.Fill(Oval(tent[^1].X, tent[^1].Y, 8, 12), Sketch.Darker(s.Body, 0.08f));
        }
        for (int i = 0; i < 8; i++)
        {
            float t = i / 7f;
            var arm = Wave(P(-22 + 44 * t, y0), P(-34 + 68 * t, y0 + 48 * l), 5, 1f, t, 16);
            s.Fill(Tube(arm, 11, 5), s.Body);
        }
        var mantle = Blob(P(0, -ry - 14), P(rx * 0.7f, -ry * 0.5f), P(rx, ry * 0.3f), P(rx * 0.75f, ry * 0.8f), P(0, ry * 0.9f),
            P(-rx * 0.75f, ry * 0.8f), P(-rx, ry * 0.3f), P(-rx * 0.7f, -ry * 0.5f));
        s.Fill(mantle, s.Body);
        s.Pattern(mantle, 0.9f);
        s.Eye(-14, ry * 0.32f, 13, 0, 0.05f);
        s.Eye(14, ry * 0.32f, 13, 0, 0.05f);
        s.Smile(0, ry * 0.6f, 13);
    }

    /// <summary>
    /// Legs, claw arms and eye stalks are built once per side, with side as -1 or 1 mirroring each
    /// x value. The body is filled afterwards to hide where they join it, and the eyes then cap the
    /// stalks.
    /// </summary>
    static void Crab(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 56 * l, ry = 36 * h;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                // The three legs attach at y 2, 13 and 24, and their feet end at 24, 38 and 52, so
                // they fan out instead of running parallel.
                float y = 2 + i * 11;
                s.Limb(Spline(P(side * rx * 0.6f, y), P(side * (rx + 18), y - 10 + i * 4), P(side * (rx + 30 + i * 4), y + 22 + i * 3)), 8,
                    Sketch.Darker(s.Body, 0.08f));
            }
            s.Limb(Spline(P(side * rx * 0.7f, -ry * 0.3f), P(side * (rx + 12), -ry * 0.6f), P(side * (rx + 20), -ry - 16)), 13, s.Body);
            // The claw's centre is 14 units above the end of the arm and its radius is at least 22
            // for non-negative Vary, so the arm's end stays covered. Move both together.
            s.Fill(Claw(side * (rx + 22), -ry - 30, 22 + 4 * s.Vary(1), side * 18), s.Body);
            s.Limb(Spline(P(side * 14, -ry * 0.7f), P(side * 17, -ry - 10)), 6, s.Body);
        }
        var body = Blob(P(0, -ry), P(rx * 0.8f, -ry * 0.8f), P(rx, 0), P(rx * 0.75f, ry * 0.7f), P(0, ry), P(-rx * 0.75f, ry * 0.7f),
            P(-rx, 0), P(-rx * 0.8f, -ry * 0.8f));
        s.Fill(body, s.Body);
        // The belly oval is centred on the body's lower edge and reaches 1.45 ry, well past it,
        // which is why it goes through Inside with the body path rather than a plain Fill.
        s.Inside(body, Oval(0, ry * 1.0f, rx, ry * 0.45f), s.Belly);
        s.Pattern(body);
        s.Eye(-17, -ry - 14, 12, 0, -0.05f);
        s.Eye(17, -ry - 14, 12, 0, -0.05f);
        s.Cheek(-24, 4, 8);
        s.Cheek(24, 4, 8);
        s.Smile(0, 2, 22);
    }

    /// <summary>
    /// The tail is painted first, then limbs and claws, then the body over their inner ends. Most
    /// positions are offsets from cy and ry, so the parts move together when the length factor
    /// changes ry.
    /// </summary>
    static void Lobster(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 26 * h, ry = 34 * l, cy = -12;
        var tailColour = Sketch.Darker(s.Body, 0.05f);
        float fanY = cy + ry + 4 * 13 + 16;
        // The outer petals come first and the middle one last, so the middle lies on top.
        // Multiplying by 57.3 turns radians into degrees, and the minus sign makes each petal lean
        // the way its centre is shifted.
        foreach (float ang in new[] { -0.55f, 0.55f, -0.25f, 0.25f, 0f })
            s.Fill(Oval(MathF.Sin(ang) * 18, fanY + MathF.Cos(ang) * 8, 9, 16, -ang * 57.3f), tailColour);
        // Counting down paints the farthest, narrowest segment first, so each nearer one overlaps
        // the next like plates. Half widths grow from 12.5 at k = 3 to 20 at k = 0.
        for (int k = 3; k >= 0; k--)
            s.Fill(Oval(0, cy + ry + 6 + 13 * k, 20 - 2.5f * k, 11), tailColour);
        for (int side = -1; side <= 1; side += 2)
        {
            s.Detail(Spline(P(side * 6, cy - ry + 4), P(side * 34, cy - ry - 44), P(side * 74, cy - ry - 48)), 0.9f);
            for (int i = 0; i < 3; i++)
                s.Limb(Spline(P(side * rx * 0.8f, cy + i * 10), P(side * (rx + 14), cy + i * 10 + 4), P(side * (rx + 20), cy + i * 10 + 16)), 5, tailColour);
            s.Limb(Spline(P(side * rx * 0.6f, cy - ry * 0.6f), P(side * (rx + 22), cy - ry * 0.8f), P(side * (rx + 34), cy - ry - 8)), 12, s.Body);
            s.Fill(Claw(side * (rx + 40), cy - ry - 26, 26, side * 14), s.Body);
        }
        var body = Blob(P(0, cy - ry), P(rx * 0.8f, cy - ry * 0.7f), P(rx, cy), P(rx * 0.8f, cy + ry * 0.8f), P(0, cy + ry),
            P(-rx * 0.8f, cy + ry * 0.8f), P(-rx, cy), P(-rx * 0.8f, cy - ry * 0.7f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, cy + ry * 0.9f, rx, ry * 0.35f), s.Belly);
        s.Pattern(body);
        s.Eye(-11, cy - ry * 0.55f, 10, 0, -0.1f);
        s.Eye(11, cy - ry * 0.55f, 10, 0, -0.1f);
        s.Smile(0, cy - ry * 0.15f, 14);
    }

    /// <summary>
    /// Everything hangs on one curved centre line: point 0 is the head and point 30 the tail end.
    /// Legs, shell bands, tail fan and face take their positions from it, so changing the number of
    /// points means changing the indexes below as well.
    /// </summary>
    static void Shrimp(Sketch s)
    {
        float r = 42 * Len(s), w = 32 * Tall(s);
        var centre = new List<SKPoint>();
        for (int i = 0; i <= 30; i++)
        {
            // The angle falls from -20 to -235 degrees. With y pointing down, that starts at the
            // right, passes over the top and ends at the lower left. At r = 42 the head point is
            // about (39.5, -4.9).
            float deg = -20 - 215f * i / 30;
            float rad = deg * MathF.PI / 180;
            centre.Add(P(MathF.Cos(rad) * r, 8 + MathF.Sin(rad) * r * 0.9f));
        }
        var end = centre[^1];
        var before = centre[^3];
        // The tail's direction is measured across the last two steps of the curve, and the fan's
        // petals are spread 0.6 radians to either side of it, with the middle one painted last.
        float dir = MathF.Atan2(end.Y - before.Y, end.X - before.X);
        foreach (float off in new[] { -0.6f, 0.6f, 0f })
        {
            var tip = Polar(end.X, end.Y, 20, dir + off);
            s.Fill(Oval((end.X + tip.X) / 2, (end.Y + tip.Y) / 2, 12, 6, (dir + off) * 57.3f), s.Accent);
        }
        for (int i = 4; i < 24; i += 4)
        {
            var p = centre[i];
            // Points from the shell towards the arc's centre at (0, 8). Dividing by its length
            // gives a unit step, and going half the body width plus 10 leaves roughly 10 units of
            // leg showing once the body is painted over it.
            var inward = P(-p.X, 8 - p.Y);
            float len = MathF.Sqrt(inward.X * inward.X + inward.Y * inward.Y);
            s.Limb(Spline(p, P(p.X + inward.X / len * (w * 0.5f + 10), p.Y + inward.Y / len * (w * 0.5f + 10))), 4, s.Accent);
        }
        var head = centre[0];
        s.Detail(Spline(P(head.X + 6, head.Y - 10), P(head.X + 40, head.Y - 40), P(head.X + 70, head.Y - 34)), 0.8f);
        s.Detail(Spline(P(head.X + 4, head.Y - 8), P(head.X + 30, head.Y - 52), P(head.X + 56, head.Y - 66)), 0.8f);
        var body = Tube(centre, w, w * 0.35f);
        s.Fill(body, s.Body);
        s.Pattern(body, 0.8f);
        for (int i = 7; i < 28; i += 4)
        {
            var a = centre[i - 1];
            var b = centre[i + 1];
            float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Sqrt(dx * dx + dy * dy);
            // The neighbours' direction turned by a right angle gives the line across the body.
            // The half length repeats the taper given to Tube, from w to 0.35 w, times 0.45 to
            // stay just inside the edge: at i = 15 and w = 32 it is 9.7. Change both tapers
            // together.
            float nx = -dy / len, ny = dx / len, half = (w + (w * 0.35f - w) * i / 30f) * 0.45f;
            var c = centre[i];
            s.Detail(Spline(P(c.X + nx * half, c.Y + ny * half), P(c.X - nx * half, c.Y - ny * half)), 0.55f);
        }
        var headShape = Oval(head.X + 4, head.Y - 4, w * 0.75f, w * 0.62f, -20);
        s.Fill(headShape, s.Body);
        s.Fill(Polygon(P(head.X + 14, head.Y - 16), P(head.X + 36, head.Y - 20), P(head.X + 18, head.Y - 8)), s.Body);
        s.Eye(head.X + 6, head.Y - 8, 10);
        s.Cheek(head.X + 10, head.Y + 8, 6);
        s.Smile(head.X + 18, head.Y + 4, 10);
    }

    /// <summary>
    /// Only the star and its dots turn with rot; the face keeps fixed positions, so it stays level
    /// however the arms lie.
    /// </summary>
    static void Starfish(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        // Starfish of one kind differ in how plump their arms are and how they lie.
        float outer = 78 * l, inner = 32 * h * (0.85f + 0.35f * s.Vary(2));
        float rot = (s.Vary(1) - 0.5f) * 0.5f;
        var star = Star(0, 6, 5, outer, inner, rot);
        s.Fill(star, s.Body);
        s.Pattern(star, 1.1f);
        var dots = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn puts the first row of dots straight up when rot is 0. The
            // rows match the arms only as long as the same rot is passed to Star.
            float a = rot + MathF.PI * 2 * i / 5 - MathF.PI / 2;
            foreach (float f in new[] { 0.5f, 0.68f, 0.84f })
            {
                var p = Polar(0, 6, outer * f, a);
                // Dots shrink towards the tip to suit the narrowing arm: the radius is 4.4 at half
                // the arm's length and about 3.3 at 0.84.
                dots.AddCircle(p.X, p.Y, 5.5f * (1.1f - f * 0.6f));
            }
        }
        s.Flat(dots, s.Belly);
        s.Eye(-13, -2, 12, 0, 0.05f);
        s.Eye(13, -2, 12, 0, 0.05f);
        s.Cheek(-22, 14, 7);
        s.Cheek(22, 14, 7);
        s.Smile(0, 14, 16);
    }

    /// <summary>
    /// Different Vary indexes set spine count, length, width, tip shape, rotation and colour. The
    /// body disc is filled after the spines, and all of them start inside it, so their bases never
    /// show.
    /// </summary>
    static void Urchin(Sketch s)
    {
        float r = 44 * Tall(s);
        int count = 14 + (int)(20 * s.Vary(1));
        float spine = (16 + 30 * s.Vary(2)) * Len(s);
        float width = 11 - 5 * s.Vary(3);
        bool rounded = s.Vary(4) < 0.5f;
        var front = new SKPath();
        var back = new SKPath();
        // Twice count spines are placed at equal angles, alternating between layers. Each back
        // spine, at 0.8 of the length, falls midway between two front ones; with count 14 the step
        // is about 12.9 degrees.
        for (int i = 0; i < count * 2; i++)
        {
            float a = MathF.PI * 2 * i / (count * 2) + s.Vary(5);
            var target = i % 2 == 0 ? front : back;
            float len = i % 2 == 0 ? spine : spine * 0.8f;
            var root = Polar(0, 0, r * 0.8f, a);
            var tip = Polar(0, 0, r + len, a);
            // Rounded spines are tapering tubes, the others triangles. The triangle's base is
            // given as an angle either side of the spine: with width 11 and r 44 that is 0.156
            // radians, a base of about 11.6 units.
            if (rounded)
                target.AddPath(Tube([root, tip], width, width * 0.45f));
            else
                target.AddPoly([Polar(0, 0, r * 0.85f, a - width / (r * 1.6f)), tip, Polar(0, 0, r * 0.85f, a + width / (r * 1.6f))], true);
        }
        var spineColour = s.Vary(6) < 0.5f ? s.Accent : Sketch.Darker(s.Body, 0.2f);
        s.Fill(back, Sketch.Darker(spineColour, 0.15f));
        s.Fill(front, spineColour);
        var body = Circle(0, 0, r);
        s.Fill(body, s.Body);
        s.Pattern(body, 1.1f);
        var bumps = new SKPath();
        for (int i = 0; i < 12; i++)
        {
            var p = Polar(0, 0, r * 0.8f, MathF.PI * 2 * i / 12 + 0.2f);
            bumps.AddCircle(p.X, p.Y, 3.2f);
        }
        s.Flat(bumps, s.Belly);
        s.Eye(-14, -6, 13, 0, 0.05f);
        s.Eye(14, -6, 13, 0, 0.05f);
        s.Cheek(-24, 12, 7);
        s.Cheek(24, 12, 7);
        s.Smile(0, 12, 16);
    }

    /// <summary>
    /// Tentacles and frilly arms start at y = 0, above the bell's rim at y = 6, and are painted
    /// first so the bell overlaps their upper ends.
    /// </summary>
    static void Jellyfish(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 52 * h, ry = 44 * h;
        // The bell's alpha is 230 of 255, about 90 percent, so what is painted beneath it still
        // shows through faintly.
        var soft = s.Body.WithAlpha(0xE6);
        int tentacles = 5 + (int)(3 * s.Vary(1));
        for (int i = 0; i < tentacles; i++)
        {
            // There are at least five tentacles for a non-negative Vary, so the divisor is not
            // zero and t covers exactly 0 to 1.
            float t = i / (float)(tentacles - 1);
            float x = -rx * 0.75f + rx * 1.5f * t;
            var line = Wave(P(x, 0), P(x * 1.1f, 90 * l), 6, 1.6f, t, 24);
            s.Limb(Open(line), 4, s.Accent);
        }
        for (int i = 0; i < 3; i++)
        {
            float x = -16 + 16 * i;
            var arm = Wave(P(x, 0), P(x * 1.4f, 66 * l), 8, 1.3f, 0.25f * i, 20);
            s.Fill(Tube(arm, 14, 7), Sketch.Lighter(s.Accent, 0.3f));
        }
        var bell = new SKPath();
        bell.MoveTo(-rx, 6);
        // The control points lie at -1.35 ry because a cubic only goes three quarters of the way
        // to them: with ry = 44 the dome peaks near -43, about -ry.
        bell.CubicTo(-rx, -ry * 1.35f, rx, -ry * 1.35f, rx, 6);
        int scallops = 5;
        for (int i = 0; i < scallops; i++)
        {
            // The scallops run from right to left, continuing from the end of the dome, and the
            // last one lands on the starting point at -rx. Each control point at y = 20 pulls the
            // rim down to 13 midway.
            float x0 = rx - 2 * rx * i / scallops, x1 = rx - 2 * rx * (i + 1) / scallops;
            bell.QuadTo((x0 + x1) / 2, 20, x1, 6);
        }
        bell.Close();
        s.Fill(bell, soft);
        s.Pattern(bell, 1f);
        s.Detail(Spline(P(-rx * 0.7f, -ry * 0.45f), P(-rx * 0.45f, -ry * 0.78f), P(-rx * 0.15f, -ry * 0.92f)), 1.3f, SKColors.White.WithAlpha(0xB0));
        s.Eye(-16, -ry * 0.3f, 12, 0, 0.05f);
        s.Eye(16, -ry * 0.3f, 12, 0, 0.05f);
        s.Cheek(-28, -ry * 0.05f, 7);
        s.Cheek(28, -ry * 0.05f, 7);
        s.Smile(0, -ry * 0.06f, 14);
    }

    /// <summary>
    /// Tail and back fin are painted before the body, and the snout before the head, so every joint
    /// is covered. The height factor moves only the front of the body; its back edge stays put,
    /// where the fin is attached.
    /// </summary>
    static void Seahorse(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var tail = Curl(P(-4, 22), MathF.PI * 0.55f, 95 * l, 4.6f, -1, 30);
        s.Fill(Tube(tail, 22, 6), s.Body);
        s.Fill(Blob(P(-16, -22), P(-40, -30), P(-44, -8), P(-40, 10), P(-16, 4)), s.Accent);
        s.Detail(Spline(P(-20, -18), P(-38, -18)), 0.5f);
        s.Detail(Spline(P(-20, -8), P(-40, -4)), 0.5f);
        s.Detail(Spline(P(-20, 2), P(-36, 8)), 0.5f);
        var body = Blob(P(-4, -56), P(16 * h, -48), P(28 * h, -18), P(24 * h, 10), P(8, 30), P(-14, 26), P(-20, 0), P(-18, -32));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(20 * h, -8, 13, 32), s.Belly);
        s.Pattern(body, 0.9f);
        for (int i = 0; i < 4; i++)
        {
            float y = -26 + i * 12;
            s.Detail(Spline(P(12 * h, y), P(20 * h, y + 3), P(27 * h, y + 1)), 0.5f);
        }
        s.Fill(Polygon(P(-8, -78), P(-2, -94), P(4, -80), P(10, -92), P(14, -76)), s.Accent);
        s.Fill(Tube([P(14, -64), P(48, -58)], 13, 10), s.Body);
        var head = Oval(6, -66, 22, 17, 15);
        s.Fill(head, s.Body);
        s.Pattern(head, 0.9f);
        s.Eye(8, -70, 11);
        s.Cheek(18, -56, 6);
        s.Smile(44, -54, 8);
    }

    /// <summary>
    /// Painted from the bottom up: lower shell, dark opening, glow and pearl, then upper shell. The
    /// upper shell's edge rises to y = -18 at the middle, just clear of the pearl's top at -17, so
    /// the pearl stays in view.
    /// </summary>
    static void Clam(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 62 * l;
        // Draws five lines at -0.53, -0.27, 0, 0.27 and 0.53 rx at the top end, drawn in to a
        // quarter of that at the bottom end, which gives a fan. It reads rx from the enclosing
        // method.
        var ridges = (float cx, float cy, float top, float bottom) =>
        {
            for (int i = 1; i < 6; i++)
            {
                float x = -rx * 0.8f + rx * 1.6f * i / 6;
                s.Detail(Spline(P(cx + x * 0.25f, bottom), P(cx + x, top)), 0.5f);
            }
        };
        var lower = Blob(P(-rx, 0), P(-rx * 0.72f, 28 * h), P(0, 38 * h), P(rx * 0.72f, 28 * h), P(rx, 0), P(0, 10));
        s.Fill(lower, s.Body);
        s.Pattern(lower);
        ridges(0, 0, 6, 34 * h);
        s.Fill(Oval(0, 0, rx * 0.88f, 13), Sketch.Darker(s.Belly, 0.25f));
        s.Glow(0, -4, 24, SKColors.White.WithAlpha(0x90));
        s.Fill(Circle(0, -4, 13), new SKColor(0xFB, 0xF7, 0xFF), shade: 0.3f);
        s.Flat(Circle(-4, -9, 4), SKColors.White);
        var upper = Blob(P(-rx - 2, -6), P(-rx * 0.72f, -42 * h), P(0, -60 * h), P(rx * 0.72f, -42 * h), P(rx + 2, -6), P(0, -18));
        s.Fill(upper, s.Body);
        s.Pattern(upper);
        ridges(0, 0, -52 * h, -18);
        s.Eye(-20, -36 * h, 12, 0, 0.05f);
        s.Eye(20, -36 * h, 12, 0, 0.05f);
        s.Cheek(-34, 18 * h, 7);
        s.Cheek(34, 18 * h, 7);
        s.Smile(0, 20 * h, 18);
    }

    /// <summary>
    /// A mussel lying on a slant: a long blue-black shell, pointed at the hinge and broad at the far end,
    /// with a blue sheen and growth lines, and the orange inside peeping out.
    /// </summary>
    static void Mussel(Sketch s)
    {
        // Points are scaled along the shell's own axes first and rotated afterwards, so the length
        // factor stretches the shell along its slant. Minus 22 degrees lifts the right end: with
        // both factors at 1, T(92, 2) lands near (86, -32.6).
        float l = Len(s), h = Tall(s);
        var tilt = SKMatrix.CreateRotationDegrees(-22);
        SKPoint T(float x, float y) => tilt.MapPoint(x * l, y * h);
        // The other valve's edge and the orange inside, seen through the gap along the bottom.
        s.Fill(Blob(T(-70, 10), T(-20, 26), T(40, 28), T(86, 4), T(70, -4), T(0, 12)), s.Belly);
        s.Fill(Blob(T(-78, 12), T(-30, 32), T(40, 36), T(90, 10), T(88, 18), T(40, 42), T(-30, 38)), Sketch.Darker(s.Body, 0.1f));
        var shell = Blob(T(-86, 4), T(-60, -20), T(-10, -38), T(50, -40), T(86, -20), T(92, 2), T(70, 18), T(10, 22), T(-50, 14));
        s.Fill(shell, s.Body, shade: 0.3f);
        s.Inside(shell, Blob(T(-70, -10), T(-10, -34), T(60, -36), T(80, -22), T(20, -18), T(-40, -6)), s.Accent.WithAlpha(0x90), 0.2f);
        s.Pattern(shell);
        var line = Sketch.Lighter(s.Body, 0.3f);
        for (int i = 1; i <= 3; i++)
        {
            // Each line is a smaller copy of the upper edge, at 0.8, 0.6 and 0.4 of its size, with
            // its left end moved 10 units further along each time.
            float f = 1 - i * 0.2f;
            s.Detail(Spline(T(-86 + 10 * i, 8), T(-50 * f, -24 * f), T(50 * f, -38 * f + 4), T(92 * f - 6, 2 + 14 * i * 0.2f)), 0.5f, line);
        }
        // Strokes the shell's outline over the sheen, pattern and growth lines.
        s.Detail(shell, 1f);
        // Face parts go through T as single points, so they move with the tilted shell while their
        // own shapes are not rotated or stretched by it.
        var e1 = T(20, -12);
        var e2 = T(48, -14);
        s.Eye(e1.X, e1.Y, 12);
        s.Eye(e2.X, e2.Y, 11);
        var m = T(40, 4);
        s.Smile(m.X, m.Y, 14);
        var c = T(62, 0);
        s.Cheek(c.X, c.Y, 6);
    }

    /// <summary>
    /// The stalks come before the foot, which covers their bases, and the shell comes after it to
    /// sit on top. Eyes and stalk ends use the same offsets from hx, so they must be changed
    /// together.
    /// </summary>
    static void Snail(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var foot = Blob(P(-60 * l, 26), P(-40 * l, 14), P(30 * l, 12), P(46 * l, -8), P(64 * l, -12), P(74 * l, 4), P(66 * l, 24), P(0, 32));
        var hx = 60 * l;
        s.Limb(Spline(P(hx - 4, -6), P(hx - 8, -22), P(hx - 10, -36)), 6, s.Belly);
        s.Limb(Spline(P(hx + 6, -6), P(hx + 10, -22), P(hx + 14, -34)), 6, s.Belly);
        s.Fill(foot, s.Belly);
        float r = 40 * h, cx = -8 * l, cy = -20;
        var shell = Circle(cx, cy, r);
        s.Fill(shell, s.Body);
        s.Pattern(shell, 1.1f);
        var spiral = new List<SKPoint>();
        for (int i = 0; i <= 40; i++)
        {
            // The angle and the radius both grow evenly with t, giving 2.1 turns with equal gaps.
            // At r = 40 the spiral reaches at most about 37.6 from the shell's centre, so it stays
            // inside the rim.
            float t = i / 40f, a = t * MathF.PI * 4.2f;
            spiral.Add(Polar(cx + 3, cy + 2, r * 0.85f * t, a));
        }
        s.Detail(Spline([.. spiral]), 0.8f);
        s.Eye(hx - 10, -38, 9, 0, 0);
        s.Eye(hx + 14, -36, 9, 0, 0);
        s.Cheek(hx + 6, 10, 5);
        s.Smile(hx + 6, 4, 11);
    }

    /// <summary>
    /// Trunk and branches are merged into one path before filling, so colour, outline and pattern
    /// treat the coral as a single shape.
    /// </summary>
    static void Coral(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        var trunk = Tube([P(0, 50), P(-2, 20), P(0, -8)], 36, 28);
        var shapes = new SKPath(trunk);
        float spread = 0.8f + 0.4f * s.Vary(1);
        var branches = new (SKPoint From, SKPoint Mid, SKPoint To, float W)[]
        {
            (P(0, 0), P(-26 * spread, -22), P(-46 * spread, -60 * h), 20),
            (P(0, -4), P(22 * spread, -30), P(40 * spread, -68 * h), 20),
            (P(-4, 14), P(-46 * spread, 6), P(-70 * spread, -24 * h), 17),
            (P(4, 18), P(48 * spread, 10), P(72 * spread, -18 * h), 17),
            (P(0, -8), P(4, -40), P(0, -82 * h), 18),
        };
        // The cast drops the fraction, so a Vary of 0.4 gives four branches. A value of 1 would
        // give six, which the loop's Math.Min limits to the five in the table. Branches are taken
        // in table order, so the first three are the basic set.
        int used = 3 + (int)(3 * s.Vary(2));
        var tips = new List<SKPoint>();
        for (int i = 0; i < Math.Min(used, branches.Length); i++)
        {
            var (from, mid, to, w) = branches[i];
            var line = new List<SKPoint>();
            for (int k = 0; k <= 12; k++)
            {
                float t = k / 12f, u = 1 - t;
                // A quadratic curve sampled at 13 points. Mid only pulls the curve and is not on
                // it: with spread and h at 1, the first branch passes through (-24.5, -26)
                // halfway, not (-26, -22).
                line.Add(P(u * u * from.X + 2 * u * t * mid.X + t * t * to.X, u * u * from.Y + 2 * u * t * mid.Y + t * t * to.Y));
            }
            // If the union fails and returns null, the shape built so far is kept.
            shapes = shapes.Op(Tube(line, w * l, w * 0.8f * l), SKPathOp.Union) ?? shapes;
            tips.Add(to);
        }
        s.Fill(Oval(0, 52, 62, 14), Sketch.Darker(s.Belly, 0.2f));
        s.Fill(shapes, s.Body);
        s.Pattern(shapes, 0.9f);
        var polyps = new SKPath();
        foreach (var tip in tips)
        {
            polyps.AddCircle(tip.X, tip.Y + 2, 4.2f);
            polyps.AddCircle(tip.X * 0.7f, tip.Y * 0.7f + 6, 3.2f);
        }
        s.Fill(polyps, s.Accent, shade: 0.05f);
        s.Eye(-11, 14, 10, 0, 0.05f);
        s.Eye(11, 14, 10, 0, 0.05f);
        s.Smile(0, 32, 14);
    }

    /// <summary>
    /// A sea spider seen from above: a thin body of a few small segments with a snout in front, and eight
    /// very long, thin legs, each bent at two knobbly joints.
    /// </summary>
    static void SeaSpider(Sketch s)
    {
        // Legs come first, then joints, then the body over the leg roots. Roots and trunk are both
        // left unscaled, so the roots at x = 10 stay within the trunk's half width of 12 for any
        // size factor.
        float l = Len(s), h = Tall(s);
        var joints = new SKPath();
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 4; i++)
            {
                float ry = -12 + i * 14;
                var root = P(side * 10, ry);
                // Takes the values -0.75, -0.25, 0.25 and 0.75, so front legs sweep forward and
                // rear ones back. With h at 1, the first pair's feet are at y = -38.5 and the last
                // pair's at 108.5.
                float fan = (i - 1.5f) * 0.5f;
                var knee = P(side * (46 + 6 * MathF.Abs(fan)) * l, (ry - 34 + fan * 30) * h);
                var ankle = P(side * (88 - 4 * i) * l, (ry - 10 + fan * 60) * h);
                var foot = P(side * (104 - 2 * i) * l, (ry + 26 + fan * 70) * h);
                s.Limb(Open([root, knee, ankle, foot]), 4.5f, s.Body);
                joints.AddCircle(knee.X, knee.Y, 5);
                joints.AddCircle(ankle.X, ankle.Y, 4);
            }
        }
        s.Fill(joints, s.Accent);
        s.Fill(Tube([P(0, 46), P(0, 64)], 10, 5), s.Body);
        var trunk = new SKPath();
        for (int i = 0; i < 4; i++)
            trunk.AddOval(new SKRect(-12, -16 + i * 14, 12, -2 + i * 14 + 8));
        // Simplify removes the overlapping inner edges so the segments share one outline; if it
        // returns null, the separate ovals are used.
        var body = trunk.Simplify() ?? trunk;
        s.Fill(body, s.Body);
        s.Pattern(body);
        s.Fill(Tube([P(0, -30), P(0, -62)], 16, 10), s.Body);
        var head = Oval(0, -32, 25, 19);
        s.Fill(head, s.Body);
        s.Eye(-11, -34, 11, 0, -0.1f);
        s.Eye(11, -34, 11, 0, -0.1f);
        s.Smile(0, -58, 9);
    }
}
