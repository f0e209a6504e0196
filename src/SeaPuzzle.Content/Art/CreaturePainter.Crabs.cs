using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>
    /// A blue crab: a wide shell with a long sharp spine at each side, long slim claws with coloured tips,
    /// and flat paddles on its back legs for swimming.
    /// </summary>
    static void BlueCrab(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float rx = 62 * l, ry = 30 * h;
        var legs = Sketch.Darker(s.Body, 0.08f);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                float y = 4 + i * 9;
                s.Limb(Spline(P(side * rx * 0.5f, y), P(side * (rx + 4), y + 4 + i * 3), P(side * (rx + 14 + i * 4), y + 24 + i * 4)), 7, legs);
            }
            // The swimming paddle on the last leg.
            s.Limb(Spline(P(side * rx * 0.4f, ry * 0.6f), P(side * (rx * 0.7f), ry + 12)), 7, legs);
            s.Fill(Oval(side * (rx * 0.78f), ry + 20, 9, 14, side * 30), legs);
            // A long arm, then a slim claw with a coloured tip.
            s.Limb(Spline(P(side * rx * 0.55f, -ry * 0.4f), P(side * (rx * 0.85f), -ry - 12), P(side * (rx * 0.55f), -ry - 34)), 10, s.Body);
            var claw = Claw(side * rx * 0.45f, -ry - 50, 18, side * -12);
            s.Fill(claw, s.Body);
            s.Inside(claw, Oval(side * rx * 0.45f, -ry - 66, 18, 10), s.Accent);
            s.Detail(claw, 1f);
            s.Limb(Spline(P(side * 12, -ry * 0.7f), P(side * 15, -ry - 10)), 6, s.Body);
        }
        var shell = Blob(P(0, -ry), P(rx * 0.6f, -ry * 0.85f), P(rx + 28, -ry * 0.3f), P(rx * 0.75f, ry * 0.1f), P(rx * 0.55f, ry * 0.7f), P(0, ry),
            P(-rx * 0.55f, ry * 0.7f), P(-rx * 0.75f, ry * 0.1f), P(-rx - 28, -ry * 0.3f), P(-rx * 0.6f, -ry * 0.85f));
        s.Fill(shell, s.Body);
        s.Inside(shell, Oval(0, ry * 1.0f, rx, ry * 0.45f), s.Belly);
        s.Pattern(shell);
        s.Eye(-15, -ry - 12, 11, 0, -0.05f);
        s.Eye(15, -ry - 12, 11, 0, -0.05f);
        s.Cheek(-24, 2, 7);
        s.Cheek(24, 2, 7);
        s.Smile(0, 0, 20);
    }
}
