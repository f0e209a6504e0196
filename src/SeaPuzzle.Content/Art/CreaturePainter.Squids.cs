using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>
    /// A vampire squid: a dark red round body with two ear-like fins, huge eyes, and arms joined by a web
    /// into a cloak that spreads like an umbrella, each arm tip pale.
    /// </summary>
    static void VampireSquid(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        float top = -70 * h, rim = 60 * h, half = 92 * l;
        var dark = Sketch.Darker(s.Body, 0.18f);
        // The cloak: from the body out to eight arm tips, scalloped between them.
        var cloak = new SKPath();
        cloak.MoveTo(-34 * l, -6 * h);
        int arms = 7;
        var tips = new List<SKPoint>();
        for (int i = 0; i <= arms; i++)
        {
            float t = i / (float)arms;
            float x = -half + 2 * half * t;
            float y = rim - MathF.Abs(x) / half * 24 * h;
            tips.Add(P(x, y));
        }
        cloak.LineTo(tips[0]);
        for (int i = 1; i < tips.Count; i++)
        {
            var a = tips[i - 1];
            var b = tips[i];
            cloak.QuadTo((a.X + b.X) / 2, (a.Y + b.Y) / 2 - 22 * h, b.X, b.Y);
        }
        cloak.LineTo(34 * l, -6 * h);
        cloak.Close();
        s.Fill(cloak, dark);
        var ribs = new SKPath();
        foreach (var tip in tips)
            ribs.AddPath(Spline(P(tip.X * 0.3f, 0), P(tip.X * 0.75f, tip.Y * 0.6f), tip));
        s.Detail(ribs, 0.5f, Sketch.Darker(s.Body, 0.4f));
        var tipMarks = new SKPath();
        foreach (var tip in tips)
            tipMarks.AddCircle(tip.X, tip.Y, 5);
        s.Fill(tipMarks, SKColors.White, shade: 0.1f);
        for (int side = -1; side <= 1; side += 2)
            s.Fill(Oval(side * 40 * l, top + 26 * h, 16, 11, side * -30), s.Body);
        var body = Blob(P(0, top), P(32 * l, top + 18 * h), P(40 * l, 0), P(20 * l, 14 * h), P(0, 16 * h), P(-20 * l, 14 * h), P(-40 * l, 0),
            P(-32 * l, top + 18 * h));
        s.Fill(body, s.Body);
        s.Pattern(body);
        s.Flat(Oval(-14 * l, top + 14 * h, 8, 5, -30), Sketch.Lighter(s.Body, 0.35f));
        // Huge eyes ringed with the accent's glow colour.
        s.Fill(Circle(-17, -12 * h, 17), s.Accent, shade: 0.1f);
        s.Fill(Circle(17, -12 * h, 17), s.Accent, shade: 0.1f);
        s.Eye(-17, -12 * h, 13, 0, 0.05f);
        s.Eye(17, -12 * h, 13, 0, 0.05f);
        s.Smile(0, 8 * h, 12);
    }

    /// <summary>
    /// A giant squid swimming sideways: a long arrow-finned body, one huge eye, a bunch of arms and two
    /// very long tentacles ending in broad clubs.
    /// </summary>
    static void GiantSquid(Sketch s)
    {
        float l = Len(s) / 1.3f, h = Tall(s);
        float back = -90 * l, front = 20 * l;
        var dark = Sketch.Darker(s.Body, 0.1f);
        // The two long tentacles trail forward and down, rolling up at their clubs.
        for (int i = 0; i < 2; i++)
        {
            var tentacle = Curl(P(front + 30, 10 + i * 6), 0.2f + i * 0.5f, (160 - 30 * i) * l, 1.3f, i == 0 ? 1 : -1, 30);
            s.Fill(Tube(tentacle, 7, 5), dark);
            var end = tentacle[^1];
            var before = tentacle[^4];
            float ang = MathF.Atan2(end.Y - before.Y, end.X - before.X) * 57.3f;
            s.Fill(Oval(end.X, end.Y, 13, 7, ang), dark);
        }
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            var arm = Wave(P(front + 22, -12 + 24 * t), P(front + 78 * l, -44 + 88 * t), 5, 1f, t, 14);
            s.Fill(Tube(arm, 12, 4), i % 2 == 0 ? dark : s.Body);
        }
        s.Fill(Blob(P(back + 20, 0), P(back - 4, -30 * h), P(back - 22, 0), P(back - 4, 30 * h)), s.Accent);
        var mantle = Blob(P(back - 6, 0), P(back + 30, -20 * h), P(front, -24 * h), P(front + 26, -14 * h), P(front + 30, 8 * h),
            P(front + 20, 22 * h), P(front, 24 * h), P(back + 30, 20 * h));
        s.Fill(mantle, s.Body);
        s.Inside(mantle, Oval(back * 0.4f, 26 * h, 80 * l, 12 * h), s.Belly);
        s.Pattern(mantle);
        s.Flat(Oval(back * 0.5f, -14 * h, 18, 4), Sketch.Lighter(s.Body, 0.35f));
        s.Eye(front + 8, -2 * h, 17, 0.2f);
        s.Cheek(front + 2, 16 * h, 6);
    }
}
