using SeaPuzzle.Content.Creatures;
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// The bony fish, one body each, drawn with the marks a picture book gives them: the tuna's sickle tail
/// and finlets, the cod's barbel and three dorsal fins, the barracuda's underbite and fangs, and so on.
/// </summary>
public static partial class CreaturePainter
{
    static readonly SKColor NightInk = new(0x24, 0x22, 0x33);
    static readonly SKColor MouthInside = new(0x5A, 0x1E, 0x3C);

    /// <summary>Paints the plans drawn in this file; false for every other plan.</summary>
    static bool BonyFish(Sketch s)
    {
        switch (s.Look.Plan)
        {
            case BodyPlan.Tuna: Tuna(s); return true;
            case BodyPlan.BluefinTuna: BluefinTuna(s); return true;
            case BodyPlan.Clownfish: Clownfish(s); return true;
            case BodyPlan.Cod: Cod(s); return true;
            case BodyPlan.SeaBass: SeaBass(s); return true;
            case BodyPlan.Barracuda: Barracuda(s); return true;
            case BodyPlan.Grouper: Grouper(s); return true;
            case BodyPlan.BlueTang: BlueTang(s); return true;
            case BodyPlan.Parrotfish: Parrotfish(s); return true;
            case BodyPlan.Goldfish: Goldfish(s); return true;
            case BodyPlan.BlueFish: BlueFish(s); return true;
            case BodyPlan.Salmon: Salmon(s); return true;
            case BodyPlan.Viperfish: Viperfish(s); return true;
            case BodyPlan.Walleye: Walleye(s); return true;
            case BodyPlan.Turbot: Turbot(s); return true;
            case BodyPlan.Lionfish: Lionfish(s); return true;
            case BodyPlan.Porcupinefish: Porcupinefish(s); return true;
            case BodyPlan.Marlin: Marlin(s); return true;
            case BodyPlan.ElectricEel: ElectricEel(s); return true;
            case BodyPlan.MorayEel: MorayEel(s); return true;
            case BodyPlan.Barreleye: Barreleye(s); return true;
            default: return false;
        }
    }

    // ---- parts ----

    /// <summary>
    /// A fish body from the nose at (nose, noseY) to a tail root of half height root at x = -a; top and bottom
    /// give the deepest point above and below the middle line, at x = peak.
    /// </summary>
    static SKPath FishBody(float nose, float noseY, float a, float top, float bottom, float root, float peak = 0.1f) =>
        Blob(P(nose, noseY), P(nose * 0.72f, -top * 0.72f), P(a * peak, -top), P(-a * 0.5f, -top * 0.62f), P(-a, -root),
            P(-a, root), P(-a * 0.5f, bottom * 0.62f), P(a * peak, bottom), P(nose * 0.72f, bottom * 0.74f));

    /// <summary>A crescent (sickle) tail on a root at (x, 0): two long points and a deep round notch.</summary>
    static SKPath SickleTail(float x, float span, float len) =>
        Blob(P(x + 6, -span * 0.12f), P(x - len * 0.5f, -span * 0.6f), P(x - len, -span), P(x - len * 0.78f, -span * 0.45f),
            P(x - len * 0.42f, 0), P(x - len * 0.78f, span * 0.45f), P(x - len, span), P(x - len * 0.5f, span * 0.6f), P(x + 6, span * 0.12f));

    /// <summary>A forked tail with a shallow V notch.</summary>
    static SKPath ForkTail(float x, float span, float len, float notch = 0.55f) =>
        Blob(P(x + 6, -span * 0.2f), P(x - len, -span), P(x - len * notch, 0), P(x - len, span), P(x + 6, span * 0.2f));

    /// <summary>A broad tail with a straight or rounded end.</summary>
    static SKPath FanTail(float x, float span, float len, float bulge = 0f) =>
        Blob(P(x + 6, -span * 0.25f), P(x - len, -span), P(x - len - bulge, 0), P(x - len, span), P(x + 6, span * 0.25f));

    /// <summary>A fin of spines joined by a scalloped skin, rising from base line front to back.</summary>
    static SKPath SpinyFin(SKPoint front, SKPoint back, float height, int spines, float lean = 4f)
    {
        var pts = new List<SKPoint> { front };
        for (int i = 0; i < spines; i++)
        {
            float t = (i + 0.6f) / spines;
            float x = front.X + (back.X - front.X) * t, y = front.Y + (back.Y - front.Y) * t;
            float h = height * (0.55f + 0.45f * MathF.Sin(MathF.Min(1, t * 1.6f) * MathF.PI * 0.5f));
            pts.Add(P(x + lean, y - h));
            pts.Add(P(x + lean * 0.2f - (back.X - front.X) / spines * 0.35f, y - h * 0.6f));
        }
        pts.Add(back);
        pts.Add(P((front.X + back.X) / 2, (front.Y + back.Y) / 2 + 10));
        return Blob([.. pts]);
    }

    /// <summary>Small triangular finlets in a row along the back (side -1) or belly (side 1).</summary>
    static void Finlets(Sketch s, float x0, float x1, Func<float, float> edge, int count, int side, float size, SKColor colour)
    {
        var path = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float x = x0 + (x1 - x0) * i / (count - 1);
            float y = edge(x);
            float k = size * (1 - 0.25f * i / count);
            path.AddPoly([P(x + k * 0.55f, y - side * 2), P(x - k * 0.9f, y + side * k), P(x - k * 0.5f, y - side * 2)], true);
        }
        s.Fill(path, colour, shade: 0.1f);
    }

    /// <summary>A row of sharp white teeth along a jaw line, pointing down (side 1) or up (side -1).</summary>
    static SKPath Teeth(SKPoint from, SKPoint to, int count, float length, int side, float width = 5f)
    {
        var teeth = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float t = (i + 0.5f) / count;
            float x = from.X + (to.X - from.X) * t, y = from.Y + (to.Y - from.Y) * t;
            teeth.AddPoly([P(x - width / 2, y), P(x + width / 2, y), P(x + width * 0.1f, y + side * length)], true);
        }
        return teeth;
    }

    static void Gill(Sketch s, float x, float h) => s.Detail(Spline(P(x + 4, -h), P(x - 3, 0), P(x + 4, h)), 0.6f);

    // ---- tuna ----

    static void Tuna(Sketch s)
    {
        // 0 tuna, 1 yellowfin (long yellow sickle fins and a golden side stripe), 2 striped (dark belly stripes).
        int kind = s.Look.Variant % 3;
        float a = 84 * Len(s), b = 30 * Tall(s);
        float fin = kind == 1 ? 2.1f : 1f;
        var edgeColour = Sketch.Darker(s.Body, 0.15f);
        s.Fill(SickleTail(-a * 0.92f, b * 1.7f, 42), edgeColour);
        s.Fill(Blob(P(-a * 0.08f, -b * 0.8f), P(-a * 0.3f, -b - 26 * fin), P(-a * 0.34f, -b - 22 * fin), P(-a * 0.42f, -b * 0.6f)),
            kind == 1 ? s.Accent : edgeColour);
        s.Fill(Blob(P(-a * 0.08f, b * 0.8f), P(-a * 0.3f, b + 24 * fin), P(-a * 0.34f, b + 20 * fin), P(-a * 0.42f, b * 0.6f)),
            kind == 1 ? s.Accent : edgeColour);
        s.Fill(SpinyFin(P(a * 0.38f, -b * 0.86f), P(-a * 0.02f, -b * 0.9f), 16, 6), edgeColour);
        Finlets(s, -a * 0.47f, -a * 0.84f, x => -b * (0.2f + 0.5f * (x + a) / (a * 0.55f)), 6, -1, 7, s.Accent);
        Finlets(s, -a * 0.47f, -a * 0.84f, x => b * (0.2f + 0.5f * (x + a) / (a * 0.55f)), 5, 1, 7, s.Accent);
        var body = FishBody(a + 6, b * 0.1f, a * 0.95f, b, b, b * 0.16f, 0.05f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.05f, b * 0.78f, a * 1.15f, b * 0.72f), s.Belly);
        if (kind == 1)
            s.Inside(body, Tube(Wave(P(a * 0.45f, -b * 0.05f), P(-a, b * 0.02f), 2, 1), 9, 3), s.Accent);
        if (kind == 2)
        {
            var stripes = new SKPath();
            for (int i = 0; i < 4; i++)
                stripes.AddPath(Tube([P(a * 0.5f - i * 8, b * (0.3f + 0.2f * i)), P(-a * 0.2f, b * (0.26f + 0.16f * i)), P(-a * 0.85f, b * (0.08f + 0.07f * i))], 6, 3));
            s.Inside(body, stripes, s.Body);
        }
        s.Pattern(body, 0.9f);
        // The keel on the tail root and a long sickle of a pectoral fin.
        s.Fill(Oval(-a * 0.86f, 0, 9, 4), edgeColour);
        s.Fill(Blob(P(a * 0.36f, b * 0.02f), P(-a * 0.02f, -b * 0.25f), P(-a * 0.24f, -b * 0.24f), P(a * 0.15f, b * 0.2f)), edgeColour);
        Gill(s, a * 0.5f, b * 0.6f);
        s.Eye(a * 0.68f, -b * 0.18f, 12);
        s.Cheek(a * 0.66f, b * 0.35f, 6);
        s.Smile(a * 0.9f, b * 0.32f, 12);
    }

    static void BluefinTuna(Sketch s)
    {
        // Heavier than the others: a deep round front, a steel-blue back and the silver belly speckled with light.
        float a = 84 * Len(s), b = 46 * Tall(s);
        var dark = Sketch.Darker(s.Body, 0.3f);
        s.Fill(SickleTail(-a * 0.92f, b * 1.45f, 44), dark);
        s.Fill(Blob(P(-a * 0.1f, -b * 0.8f), P(-a * 0.26f, -b - 16), P(-a * 0.32f, -b - 13), P(-a * 0.4f, -b * 0.6f)), dark);
        s.Fill(Blob(P(-a * 0.1f, b * 0.8f), P(-a * 0.26f, b + 14), P(-a * 0.32f, b + 11), P(-a * 0.4f, b * 0.6f)), s.Accent);
        s.Fill(SpinyFin(P(a * 0.32f, -b * 0.9f), P(-a * 0.05f, -b * 0.95f), 13, 6), dark);
        Finlets(s, -a * 0.46f, -a * 0.84f, x => -b * (0.14f + 0.5f * (x + a) / (a * 0.55f)), 7, -1, 7, s.Accent);
        Finlets(s, -a * 0.46f, -a * 0.84f, x => b * (0.14f + 0.5f * (x + a) / (a * 0.55f)), 6, 1, 7, s.Accent);
        var body = FishBody(a + 6, b * 0.12f, a * 0.95f, b, b * 0.95f, b * 0.1f, 0.22f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.1f, b * 0.72f, a * 1.2f, b * 0.64f), s.Belly);
        var rnd = new Random(s.Look.Variant + 5);
        var speckles = new SKPath();
        for (int i = 0; i < 14; i++)
            speckles.AddOval(SKRect.Create(a * (0.3f - 1.1f * rnd.NextSingle()) - 3.2f, b * (0.25f + 0.45f * rnd.NextSingle()) - 2, 6.4f, 4));
        s.Inside(body, speckles, Sketch.Lighter(s.Belly, 0.6f));
        s.Inside(body, Tube([P(a * 0.9f, -b * 0.12f), P(a * 0.3f, -b * 0.35f), P(-a, -b * 0.05f)], 3, 2), Sketch.Lighter(s.Body, 0.35f));
        s.Pattern(body, 1f);
        s.Fill(Oval(-a * 0.86f, 0, 10, 4), s.Accent);
        s.Fill(Blob(P(a * 0.34f, b * 0.05f), P(a * 0.05f, -b * 0.1f), P(-a * 0.1f, -b * 0.05f), P(a * 0.15f, b * 0.22f)), dark);
        Gill(s, a * 0.52f, b * 0.6f);
        s.Eye(a * 0.7f, -b * 0.18f, 13);
        s.Cheek(a * 0.7f, b * 0.32f, 7);
        s.Smile(a * 0.92f, b * 0.28f, 13);
    }

    // ---- reef fish ----

    static void Clownfish(Sketch s)
    {
        // Variant 0 has the three white bands; the tomato clownfish (variant 1) a single one behind its head.
        bool tomato = s.Look.Variant % 2 == 1;
        float a = 60 * Len(s), b = 40 * Tall(s);
        var edge = NightInk;
        void BlackEdged(SKPath fin)
        {
            s.Fill(fin, edge);
            var inner = new SKPath(fin);
            var c = fin.Bounds;
            inner.Transform(SKMatrix.CreateScale(0.78f, 0.78f, c.MidX + (c.MidX > 0 ? -3 : 3), c.MidY + (c.MidY > 0 ? -4 : 4)));
            s.Fill(inner, s.Body, outline: false);
        }
        BlackEdged(FanTail(-a * 0.85f, b * 0.7f, 34, 10));
        BlackEdged(Blob(P(a * 0.3f, -b * 0.8f), P(a * 0.1f, -b - 18), P(-a * 0.2f, -b - 12), P(-a * 0.35f, -b - 20), P(-a * 0.72f, -b * 0.5f), P(0, -b * 0.5f)));
        BlackEdged(Blob(P(-a * 0.2f, b * 0.8f), P(-a * 0.45f, b + 16), P(-a * 0.75f, b * 0.45f), P(-a * 0.4f, b * 0.4f)));
        var body = Blob(P(a, b * 0.12f), P(a * 0.72f, -b * 0.78f), P(0, -b), P(-a * 0.68f, -b * 0.66f), P(-a * 0.92f, -b * 0.22f),
            P(-a * 0.92f, b * 0.22f), P(-a * 0.68f, b * 0.66f), P(0, b), P(a * 0.72f, b * 0.8f));
        s.Fill(body, s.Body);
        float[] bands = tomato ? [0.42f] : [0.42f, -0.12f, -0.72f];
        var rims = new SKPath();
        var whites = new SKPath();
        foreach (float f in bands)
        {
            float x = a * f, w = f < -0.5f ? 6 : 10;
            var band = Blob(P(x + w, -b * 1.1f), P(x + w * 1.6f, 0), P(x + w, b * 1.1f), P(x - w, b * 1.1f), P(x - w * 0.4f, 0), P(x - w, -b * 1.1f));
            rims.AddPath(band);
            band.Transform(SKMatrix.CreateScale(0.62f, 1f, x + w * 0.3f, 0));
            whites.AddPath(band);
        }
        s.Inside(body, rims, edge);
        s.Inside(body, whites, SKColors.White, 0.05f);
        s.Fill(Blob(P(a * 0.2f, b * 0.2f), P(-a * 0.12f, b * 0.05f), P(-a * 0.22f, b * 0.38f), P(a * 0.05f, b * 0.5f)), s.Body);
        s.Eye(a * 0.62f, -b * 0.2f, 13);
        s.Cheek(a * 0.7f, b * 0.32f, 7);
        s.Smile(a * 0.88f, b * 0.3f, 14);
    }

    static void BlueTang(Sketch s)
    {
        // A tall oval in royal blue: the black palette mark from eye to tail, the yellow tail and pectoral tips.
        float a = 60 * Len(s), b = 46 * Tall(s);
        var yellow = s.Accent;
        s.Fill(ForkTail(-a * 0.84f, b * 0.62f, 30, 0.75f), yellow);
        s.Detail(Spline(P(-a * 0.84f - 6, -b * 0.2f), P(-a * 0.84f - 22, -b * 0.55f)), 0.5f);
        s.Detail(Spline(P(-a * 0.84f - 6, b * 0.2f), P(-a * 0.84f - 22, b * 0.55f)), 0.5f);
        var dorsal = Blob(P(a * 0.45f, -b * 0.7f), P(a * 0.1f, -b - 10), P(-a * 0.5f, -b * 0.88f), P(-a * 0.82f, -b * 0.3f), P(0, -b * 0.5f));
        s.Fill(dorsal, s.Body);
        s.Inside(dorsal, Tube([P(a * 0.5f, -b - 8), P(-a * 0.5f, -b - 6), P(-a * 0.9f, -b * 0.3f)], 6, 4), NightInk);
        var anal = Blob(P(a * 0.2f, b * 0.7f), P(-a * 0.1f, b + 8), P(-a * 0.55f, b * 0.82f), P(-a * 0.82f, b * 0.3f), P(0, b * 0.5f));
        s.Fill(anal, s.Body);
        s.Inside(anal, Tube([P(a * 0.2f, b + 8), P(-a * 0.5f, b + 5), P(-a * 0.9f, b * 0.3f)], 6, 4), NightInk);
        var body = Blob(P(a, b * 0.08f), P(a * 0.7f, -b * 0.8f), P(0, -b), P(-a * 0.66f, -b * 0.7f), P(-a * 0.9f, -b * 0.12f),
            P(-a * 0.9f, b * 0.12f), P(-a * 0.66f, b * 0.7f), P(0, b), P(a * 0.7f, b * 0.82f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.55f, b * 0.45f, a * 0.4f, b * 0.45f), s.Belly);
        // The palette: a black sweep from behind the eye to the tail, with a blue window in its front loop.
        var palette = Blob(P(a * 0.45f, -b * 0.5f), P(a * 0.05f, -b * 0.78f), P(-a * 0.6f, -b * 0.5f), P(-a * 0.98f, -b * 0.05f),
            P(-a * 0.6f, b * 0.02f), P(-a * 0.2f, b * 0.28f), P(a * 0.15f, b * 0.15f), P(a * 0.35f, -b * 0.1f));
        s.Inside(body, palette, NightInk, 0.05f);
        s.Inside(body, Oval(-a * 0.08f, -b * 0.22f, a * 0.3f, b * 0.16f, -8), s.Body);
        s.Inside(body, Oval(-a * 0.9f, 0, 10, b * 0.16f), yellow);
        s.Fill(Blob(P(a * 0.3f, b * 0.22f), P(-a * 0.02f, b * 0.12f), P(-a * 0.12f, b * 0.36f), P(a * 0.12f, b * 0.46f)), yellow);
        s.Eye(a * 0.6f, -b * 0.16f, 13);
        s.Cheek(a * 0.68f, b * 0.24f, 7);
        s.Smile(a * 0.9f, b * 0.22f, 12);
    }

    // ---- cod, bass, grouper, barracuda ----

    static void Cod(Sketch s)
    {
        // Three round dorsal fins, two anal fins, a square tail, a pale side line and the barbel on the chin.
        float a = 78 * Len(s), b = 34 * Tall(s);
        var fin = s.Accent;
        s.Fill(FanTail(-a * 0.9f, b * 0.85f, 28, -6), fin);
        s.Fill(Blob(P(a * 0.42f, -b * 0.8f), P(a * 0.3f, -b - 22), P(a * 0.08f, -b - 16), P(a * 0.02f, -b * 0.8f)), fin);
        s.Fill(Blob(P(-a * 0.02f, -b * 0.85f), P(-a * 0.14f, -b - 20), P(-a * 0.4f, -b - 10), P(-a * 0.42f, -b * 0.7f)), fin);
        s.Fill(Blob(P(-a * 0.46f, -b * 0.65f), P(-a * 0.56f, -b - 8), P(-a * 0.76f, -b * 0.5f), P(-a * 0.72f, -b * 0.3f)), fin);
        s.Fill(Blob(P(a * 0.0f, b * 0.85f), P(-a * 0.12f, b + 16), P(-a * 0.38f, b + 8), P(-a * 0.4f, b * 0.7f)), fin);
        s.Fill(Blob(P(-a * 0.46f, b * 0.65f), P(-a * 0.56f, b + 7), P(-a * 0.76f, b * 0.5f), P(-a * 0.72f, b * 0.3f)), fin);
        var body = FishBody(a, b * 0.15f, a * 0.9f, b, b * 0.95f, b * 0.3f, 0.25f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.05f, b * 0.8f, a * 1.1f, b * 0.55f), s.Belly);
        s.Pattern(body, 0.75f);
        s.Detail(Spline(P(a * 0.5f, -b * 0.4f), P(a * 0.1f, -b * 0.55f), P(-a * 0.4f, -b * 0.2f), P(-a * 0.88f, 0)), 0.9f, Sketch.Lighter(s.Belly, 0.3f));
        Gill(s, a * 0.5f, b * 0.62f);
        s.Fill(Blob(P(a * 0.34f, b * 0.2f), P(a * 0.02f, b * 0.05f), P(-a * 0.05f, b * 0.32f), P(a * 0.22f, b * 0.42f)), fin);
        s.Limb(Spline(P(a * 0.78f, b * 0.62f), P(a * 0.8f, b * 0.95f), P(a * 0.74f, b + 12)), 3.2f, fin);
        s.Fill(Circle(a * 0.74f, b + 13, 3), fin);
        s.Eye(a * 0.66f, -b * 0.22f, 12);
        s.Cheek(a * 0.64f, b * 0.3f, 6);
        s.Smile(a * 0.88f, b * 0.3f, 14);
    }

    static void SeaBass(Sketch s)
    {
        // A sleek silver-green bass: spiny front dorsal, soft rear one, a big mouth and a spine on the gill cover.
        float a = 76 * Len(s), b = 32 * Tall(s);
        var fin = s.Accent;
        s.Fill(ForkTail(-a * 0.9f, b * 0.95f, 32, 0.7f), fin);
        s.Fill(SpinyFin(P(a * 0.38f, -b * 0.82f), P(-a * 0.05f, -b * 0.92f), 24, 8), fin);
        s.Fill(Blob(P(-a * 0.1f, -b * 0.88f), P(-a * 0.25f, -b - 18), P(-a * 0.55f, -b - 8), P(-a * 0.62f, -b * 0.55f)), fin);
        s.Fill(Blob(P(-a * 0.2f, b * 0.8f), P(-a * 0.32f, b + 14), P(-a * 0.58f, b + 6), P(-a * 0.62f, b * 0.5f)), fin);
        var body = FishBody(a, b * 0.05f, a * 0.92f, b, b, b * 0.24f, 0.12f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.05f, b * 0.85f, a * 1.1f, b * 0.55f), s.Belly);
        s.Pattern(body, 0.55f, 90);
        // Gill cover with its spine, and the mouth reaching back under the eye.
        s.Detail(Spline(P(a * 0.55f, -b * 0.6f), P(a * 0.4f, -b * 0.1f), P(a * 0.3f, b * 0.05f), P(a * 0.5f, b * 0.62f)), 0.7f);
        s.Fill(Polygon(P(a * 0.32f, -b * 0.02f), P(a * 0.12f, b * 0.06f), P(a * 0.3f, b * 0.16f)), Sketch.Lighter(s.Belly, 0.2f));
        s.Fill(Blob(P(a * 0.2f, b * 0.3f), P(-a * 0.1f, b * 0.18f), P(-a * 0.16f, b * 0.42f), P(a * 0.08f, b * 0.5f)), fin);
        s.Detail(Spline(P(a + 2, b * 0.06f), P(a * 0.84f, b * 0.2f), P(a * 0.68f, b * 0.24f)), 0.8f);
        s.Eye(a * 0.7f, -b * 0.25f, 12);
        s.Cheek(a * 0.72f, b * 0.42f, 6);
    }

    static void Grouper(Sketch s)
    {
        // Big and heavy: a broad head, a huge open mouth with thick lips, a rounded tail and low spiny fins.
        float a = 74 * Len(s), b = 46 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.12f);
        s.Fill(FanTail(-a * 0.88f, b * 0.72f, 30, 12), fin);
        s.Fill(SpinyFin(P(a * 0.4f, -b * 0.8f), P(-a * 0.3f, -b * 0.86f), 14, 9), fin);
        s.Fill(Blob(P(-a * 0.28f, -b * 0.86f), P(-a * 0.45f, -b - 14), P(-a * 0.72f, -b * 0.62f), P(-a * 0.6f, -b * 0.5f)), fin);
        s.Fill(Blob(P(-a * 0.3f, b * 0.8f), P(-a * 0.46f, b + 14), P(-a * 0.72f, b * 0.6f), P(-a * 0.55f, b * 0.5f)), fin);
        var body = Blob(P(a * 1.02f, -b * 0.25f), P(a * 0.75f, -b * 0.8f), P(a * 0.2f, -b), P(-a * 0.55f, -b * 0.78f), P(-a * 0.9f, -b * 0.3f),
            P(-a * 0.9f, b * 0.3f), P(-a * 0.55f, b * 0.78f), P(a * 0.2f, b), P(a * 0.8f, b * 0.82f), P(a * 1.08f, b * 0.4f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.1f, b * 0.95f, a * 1.1f, b * 0.45f), s.Belly);
        s.Pattern(body, 1.15f);
        // The mouth: a wide open gape ringed by thick lips, the lower jaw jutting past the upper.
        var lips = Sketch.Lighter(s.Body, 0.25f);
        s.Fill(Oval(a * 0.9f, b * 0.14f, a * 0.24f, b * 0.34f, -8), lips);
        s.Fill(Oval(a * 0.93f, b * 0.14f, a * 0.15f, b * 0.22f, -8), MouthInside);
        s.Fill(Oval(a * 0.9f, b * 0.28f, a * 0.07f, b * 0.06f), new SKColor(0xE5, 0x73, 0x8A), outline: false);
        s.Detail(Spline(P(a * 0.45f, -b * 0.6f), P(a * 0.32f, 0), P(a * 0.4f, b * 0.62f)), 0.7f);
        s.Fill(Blob(P(a * 0.25f, b * 0.18f), P(-a * 0.12f, b * 0.0f), P(-a * 0.2f, b * 0.36f), P(a * 0.1f, b * 0.48f)), fin);
        s.Eye(a * 0.55f, -b * 0.45f, 13);
    }

    static void Barracuda(Sketch s)
    {
        // Long and thin as an arrow, the lower jaw jutting past the upper, fangs showing, two small far-apart
        // dorsal fins, a forked tail and dark bars along the back.
        float a = 98 * Len(s), b = 23 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.25f);
        s.Fill(ForkTail(-a * 0.94f, b * 1.55f, 30, 0.5f), fin);
        s.Fill(Blob(P(a * 0.05f, -b * 0.9f), P(-a * 0.04f, -b - 16), P(-a * 0.14f, -b - 12), P(-a * 0.18f, -b * 0.8f)), fin);
        s.Fill(Blob(P(-a * 0.5f, -b * 0.6f), P(-a * 0.56f, -b - 12), P(-a * 0.64f, -b - 9), P(-a * 0.68f, -b * 0.45f)), fin);
        s.Fill(Blob(P(-a * 0.5f, b * 0.6f), P(-a * 0.56f, b + 11), P(-a * 0.64f, b + 8), P(-a * 0.68f, b * 0.45f)), fin);
        var body = Blob(P(a * 1.0f, -b * 0.12f), P(a * 0.7f, -b * 0.72f), P(a * 0.2f, -b), P(-a * 0.5f, -b * 0.7f), P(-a * 0.95f, -b * 0.3f),
            P(-a * 0.95f, b * 0.3f), P(-a * 0.5f, b * 0.7f), P(a * 0.2f, b), P(a * 0.7f, b * 0.82f), P(a * 1.14f, b * 0.32f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.85f, a * 1.1f, b * 0.55f), s.Belly);
        if (s.Look.Pattern == Pattern.Plain)
        {
            var bars = new SKPath();
            for (int i = 0; i < 9; i++)
            {
                float x = a * (0.35f - 0.14f * i);
                bars.AddPoly([P(x + 6, -b * 1.1f), P(x + 1, -b * 0.15f), P(x - 5, -b * 0.15f), P(x, -b * 1.1f)], true);
            }
            s.Inside(body, bars, s.Accent);
        }
        s.Pattern(body, 0.7f);
        // Upper jaw edge, the jutting lower jaw, and fangs along both.
        // The mouth hangs a little open, so the fangs show against it; the lower jaw juts past the upper.
        s.Fill(Polygon(P(a * 0.6f, b * 0.2f), P(a * 1.0f, -b * 0.12f), P(a * 1.16f, b * 0.3f), P(a * 0.62f, b * 0.36f)), MouthInside);
        s.Fill(Teeth(P(a * 0.68f, b * 0.14f), P(a * 0.98f, -b * 0.1f), 4, 9, 1, 5.5f), SKColors.White, outline: false);
        s.Fill(Teeth(P(a * 0.72f, b * 0.36f), P(a * 1.12f, b * 0.31f), 4, 8, -1, 5.5f), SKColors.White, outline: false);
        Gill(s, a * 0.52f, b * 0.6f);
        s.Fill(Blob(P(a * 0.42f, b * 0.25f), P(a * 0.2f, b * 0.18f), P(a * 0.16f, b * 0.45f), P(a * 0.32f, b * 0.5f)), fin);
        s.Eye(a * 0.7f, -b * 0.3f, 12);
    }
}
