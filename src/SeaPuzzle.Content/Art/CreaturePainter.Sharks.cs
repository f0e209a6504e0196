using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

public static partial class CreaturePainter
{
    /// <summary>
    /// A shark's tail: an upper lobe reaching up and back from the root, a lower one below. Equal lobes
    /// make the half-moon tail of fast sharks; a long upper lobe the tail of most others.
    /// </summary>
    static SKPath SharkTail(float x, float b, float up, float down) => Blob(P(x + 14, -b * 0.18f), P(x - up * 0.8f, -b - up * 0.9f),
        P(x - up * 0.62f, -b - up * 0.92f), P(x - 8, 0), P(x - down * 0.75f, b + down * 0.55f), P(x - down * 0.55f, b + down * 0.62f), P(x + 14, b * 0.18f));

    /// <summary>A swept-back triangular fin standing on the line from front to back.</summary>
    static SKPath SharkFin(SKPoint front, SKPoint back, float height, float sweep) => Blob(front,
        P(back.X - sweep * 0.2f + (front.X - back.X) * 0.1f, Math.Min(front.Y, back.Y) - height),
        P(back.X - sweep * 0.4f, Math.Min(front.Y, back.Y) - height * 0.9f), back, P((front.X + back.X) / 2, (front.Y + back.Y) / 2 + 8));

    /// <summary>Gill slits: short curved lines on the side of the head.</summary>
    static void Gills(Sketch s, float x, float y, float h, int count, float gap)
    {
        for (int i = 0; i < count; i++)
        {
            float gx = x - gap * i;
            s.Detail(Spline(P(gx + 3, y - h / 2), P(gx, y), P(gx + 3, y + h / 2)), 0.6f);
        }
    }

    /// <summary>A wide grin with a row of small white triangle teeth: toothy but still friendly.</summary>
    static void ToothyGrin(Sketch s, SKPoint left, SKPoint right, float sag, int teeth)
    {
        var mouth = new SKPath();
        mouth.MoveTo(left);
        mouth.QuadTo((left.X + right.X) / 2, (left.Y + right.Y) / 2 + sag * 2, right.X, right.Y);
        mouth.QuadTo((left.X + right.X) / 2, (left.Y + right.Y) / 2 + sag * 0.6f, left.X, left.Y);
        mouth.Close();
        s.Fill(mouth, new SKColor(0x7A, 0x2E, 0x40), shade: 0.1f);
        var row = new SKPath();
        for (int i = 0; i < teeth; i++)
        {
            float t = (i + 0.5f) / teeth;
            float x = left.X + (right.X - left.X) * t;
            float top = left.Y + (right.Y - left.Y) * t + sag * 0.6f * 2 * t * (1 - t) * 2;
            float w = MathF.Abs(right.X - left.X) / teeth * 0.42f;
            row.AddPoly([P(x - w, top - 1), P(x + w, top - 1), P(x, top + sag * 0.55f)], true);
        }
        s.Flat(row, SKColors.White);
    }

    /// <summary>A big, heavy shark with a pointed nose, a half-moon tail, a zigzag white belly and a toothy grin.</summary>
    static void GreatWhiteShark(Sketch s)
    {
        float a = 86 * Len(s), b = 40 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.1f);
        s.Fill(SharkTail(-a * 0.86f, b * 0.55f, 52, 44), fin);
        s.Fill(SharkFin(P(a * 0.18f, -b * 0.85f), P(-a * 0.38f, -b * 0.78f), 50, 20), fin);
        s.Fill(Blob(P(-a * 0.6f, -b * 0.5f), P(-a * 0.66f, -b * 0.72f), P(-a * 0.74f, -b * 0.42f)), fin);
        var body = Blob(P(a + 20, -b * 0.08f), P(a * 0.78f, -b * 0.72f), P(a * 0.2f, -b), P(-a * 0.5f, -b * 0.7f), P(-a * 0.92f, -b * 0.16f),
            P(-a * 0.92f, b * 0.14f), P(-a * 0.45f, b * 0.66f), P(a * 0.3f, b * 0.96f), P(a * 0.88f, b * 0.55f));
        s.Fill(body, s.Body);
        // The sharp line between grey back and white belly, zigzagging like a great white's.
        var belly = new List<SKPoint> { P(a + 24, b * 0.1f) };
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f, x = a * 1.0f - a * 1.95f * t;
            belly.Add(P(x, b * (0.12f + 0.1f * MathF.Sin(t * MathF.PI)) + (i % 2 == 0 ? -5 : 5)));
        }
        belly.Add(P(-a, b * 1.2f));
        belly.Add(P(a + 24, b * 1.2f));
        s.Inside(body, Polygon([.. belly]), s.Belly, 0.04f);
        s.Pattern(body, 1.1f);
        Gills(s, a * 0.36f, b * 0.05f, b * 0.5f, 5, 8);
        s.Fill(Blob(P(a * 0.22f, b * 0.5f), P(-a * 0.12f, b + 34), P(-a * 0.2f, b + 30), P(-a * 0.1f, b * 0.45f)), fin);
        ToothyGrin(s, P(a * 0.56f, b * 0.32f), P(a + 6, b * 0.22f), 9, 7);
        s.Eye(a * 0.66f, -b * 0.3f, 12);
        s.Cheek(a * 0.58f, b * 0.08f, 7);
    }

    /// <summary>A long slender shark: pointed snout, very long swept wing-like side fins, a big eye.</summary>
    static void BlueShark(Sketch s)
    {
        float a = 88 * Len(s), b = 28 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.1f);
        s.Fill(SharkTail(-a * 0.9f, b * 0.5f, 56, 26), fin);
        s.Fill(SharkFin(P(a * 0.02f, -b * 0.85f), P(-a * 0.3f, -b * 0.75f), 30, 18), fin);
        // The long side fin, reaching far back and down.
        s.Fill(Blob(P(a * 0.34f, b * 0.4f), P(a * 0.05f, b + 22), P(-a * 0.42f, b + 44), P(-a * 0.38f, b + 36), P(a * 0.05f, b * 0.55f)), fin);
        var body = Blob(P(a + 30, b * 0.1f), P(a * 0.7f, -b * 0.7f), P(0, -b), P(-a * 0.55f, -b * 0.62f), P(-a * 0.96f, -b * 0.12f),
            P(-a * 0.96f, b * 0.12f), P(-a * 0.5f, b * 0.62f), P(a * 0.3f, b * 0.95f), P(a * 0.9f, b * 0.62f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.2f, b * 1.05f, a * 1.1f, b * 0.62f), s.Belly);
        s.Pattern(body, 0.9f);
        Gills(s, a * 0.42f, b * 0.05f, b * 0.55f, 5, 6);
        s.Eye(a * 0.72f, -b * 0.18f, 14);
        s.Cheek(a * 0.72f, b * 0.42f, 6);
        s.Smile(a * 0.98f, b * 0.42f, 18);
    }

    /// <summary>A chunky shark with a blunt square snout and dark tiger bars across its back.</summary>
    static void TigerShark(Sketch s)
    {
        float a = 90 * Len(s), b = 34 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.1f);
        s.Fill(SharkTail(-a * 0.88f, b * 0.5f, 60, 30), fin);
        s.Fill(SharkFin(P(a * 0.12f, -b * 0.85f), P(-a * 0.3f, -b * 0.78f), 40, 16), fin);
        var body = Blob(P(a + 10, -b * 0.34f), P(a + 12, b * 0.18f), P(a * 0.82f, b * 0.66f), P(a * 0.3f, b * 0.96f), P(-a * 0.45f, b * 0.66f),
            P(-a * 0.94f, b * 0.14f), P(-a * 0.94f, -b * 0.16f), P(-a * 0.5f, -b * 0.68f), P(a * 0.2f, -b), P(a * 0.8f, -b * 0.8f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.15f, b * 1.05f, a * 1.05f, b * 0.6f), s.Belly);
        var bars = new SKPath();
        for (int i = 0; i < 9; i++)
        {
            float x = a * 0.5f - i * a * 0.16f;
            bars.AddPath(Blob(P(x, -b * 1.05f), P(x + 5, -b * 0.55f), P(x - 2, -b * 0.12f), P(x - 6, -b * 0.55f)));
        }
        s.Inside(body, bars, s.Accent, 0.05f);
        s.Detail(body, 1f);
        Gills(s, a * 0.4f, b * 0.1f, b * 0.45f, 5, 7);
        s.Fill(Blob(P(a * 0.25f, b * 0.55f), P(-a * 0.05f, b + 28), P(-a * 0.13f, b + 24), P(-a * 0.05f, b * 0.5f)), fin);
        s.Eye(a * 0.7f, -b * 0.2f, 12);
        s.Cheek(a * 0.72f, b * 0.32f, 7);
        s.Smile(a * 0.9f, b * 0.42f, 18);
    }

    /// <summary>
    /// The biggest fish: a broad flat head with its wide mouth right at the front, ridges along the side
    /// and a checkerboard of pale spots and lines.
    /// </summary>
    static void WhaleShark(Sketch s)
    {
        float a = 96 * Len(s) / 1.3f, b = 42 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.1f);
        s.Fill(SharkTail(-a * 0.9f, b * 0.42f, 58, 42), fin);
        s.Fill(SharkFin(P(-a * 0.05f, -b * 0.9f), P(-a * 0.45f, -b * 0.7f), 36, 16), fin);
        var body = Blob(P(a + 6, -b * 0.55f), P(a + 14, 0), P(a + 6, b * 0.45f), P(a * 0.6f, b * 0.9f), P(-a * 0.2f, b * 0.8f),
            P(-a * 0.92f, b * 0.12f), P(-a * 0.92f, -b * 0.14f), P(-a * 0.4f, -b * 0.78f), P(a * 0.3f, -b), P(a * 0.85f, -b * 0.85f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.2f, b * 1.0f, a * 1.1f, b * 0.45f), s.Belly);
        // Checkerboard: rows of pale spots between thin pale lines.
        var lines = new SKPath();
        var spots = new SKPath();
        for (int col = 0; col < 8; col++)
        {
            float x = a * 0.6f - col * a * 0.22f;
            lines.AddRect(new SKRect(x - 1.2f, -b * 1.1f, x + 1.2f, b * 0.55f));
            for (int row = 0; row < 3; row++)
                spots.AddCircle(x - a * 0.11f, -b * 0.72f + row * b * 0.42f + (col % 2) * 5, 5.5f - row * 0.6f);
        }
        s.Inside(body, lines, s.Accent.WithAlpha(0x90), 0);
        s.Inside(body, spots, s.Accent, 0);
        foreach (float y in new[] { -b * 0.5f, -b * 0.15f })
            s.Detail(Spline(P(a * 0.5f, y - 6), P(0, y), P(-a * 0.7f, y + 8)), 0.55f);
        s.Detail(body, 1f);
        s.Fill(Blob(P(a * 0.35f, b * 0.6f), P(a * 0.05f, b + 30), P(-a * 0.05f, b + 26), P(a * 0.1f, b * 0.55f)), fin);
        // The wide mouth right across the front of the flat head.
        ToothyGrin(s, P(a * 0.66f, b * 0.3f), P(a + 14, b * 0.02f), 6, 0);
        s.Eye(a * 0.72f, -b * 0.12f, 11);
        s.Cheek(a * 0.64f, b * 0.45f, 7);
    }

    /// <summary>A pink deep-sea shark: a long flat blade of a snout sticking out over a jaw full of teeth.</summary>
    static void GoblinShark(Sketch s)
    {
        float a = 84 * Len(s) / 1.1f, b = 30 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.08f);
        // A long low tail with hardly any lower lobe.
        s.Fill(Blob(P(-a * 0.7f, -b * 0.3f), P(-a - 30, -b * 0.8f), P(-a - 44, -b * 0.5f), P(-a - 24, b * 0.25f), P(-a * 0.7f, b * 0.3f)), fin);
        s.Fill(Blob(P(-a * 0.1f, -b * 0.85f), P(-a * 0.3f, -b - 14), P(-a * 0.42f, -b - 12), P(-a * 0.45f, -b * 0.7f)), fin);
        s.Fill(Blob(P(-a * 0.5f, -b * 0.6f), P(-a * 0.62f, -b - 8), P(-a * 0.72f, -b - 6), P(-a * 0.72f, -b * 0.4f)), fin);
        var body = Blob(P(a * 0.9f, -b * 0.5f), P(a * 0.9f, b * 0.3f), P(a * 0.4f, b * 0.85f), P(-a * 0.4f, b * 0.7f), P(-a * 0.9f, b * 0.2f),
            P(-a * 0.9f, -b * 0.2f), P(-a * 0.4f, -b * 0.8f), P(a * 0.3f, -b));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 1.0f, a, b * 0.4f), s.Belly);
        s.Pattern(body);
        Gills(s, a * 0.25f, b * 0.15f, b * 0.5f, 5, 6);
        s.Fill(Blob(P(a * 0.1f, b * 0.6f), P(-a * 0.1f, b + 16), P(-a * 0.22f, b + 12), P(-a * 0.1f, b * 0.5f)), fin);
        // The jaw pushed out below the head, open and lined with thin teeth.
        s.Fill(Blob(P(a * 0.45f, b * 0.2f), P(a * 0.95f, b * 0.12f), P(a + 30, b * 0.3f), P(a + 22, b * 0.62f), P(a * 0.9f, b * 0.95f),
            P(a * 0.5f, b * 0.75f)), new SKColor(0x7A, 0x2E, 0x40), shade: 0.1f);
        s.Fill(Blob(P(a * 0.5f, b * 0.55f), P(a * 0.95f, b * 0.5f), P(a + 24, b * 0.55f), P(a + 16, b * 0.8f), P(a * 0.9f, b * 1.05f),
            P(a * 0.55f, b * 0.85f)), Sketch.Lighter(s.Body, 0.1f));
        var teeth = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            float x = a * 0.62f + i * 9, y = b * 0.52f - i * 0.6f;
            teeth.AddPoly([P(x - 3, y), P(x + 3, y), P(x + 1, y - 10)], true);
            teeth.AddPoly([P(x + 1, b * 0.22f), P(x + 7, b * 0.22f), P(x + 4, b * 0.22f + 9)], true);
        }
        s.Flat(teeth, SKColors.White);
        // The long flat snout, like a paddle, held out in front over the jaw.
        var snout = Blob(P(a * 0.55f, -b * 0.8f), P(a + 34, -b * 0.55f), P(a + 58, -b * 0.35f), P(a + 60, -b * 0.05f), P(a + 34, 0),
            P(a * 0.8f, b * 0.2f), P(a * 0.5f, b * 0.1f));
        s.Fill(snout, s.Body);
        s.Inside(snout, Oval(a + 26, b * 0.12f, 44, 10), s.Belly);
        s.Eye(a * 0.66f, -b * 0.4f, 11);
        s.Cheek(a * 0.48f, b * 0.05f, 6);
    }

    /// <summary>
    /// The ghost shark: a big rounded head with huge eyes and rabbit teeth, wing-like side fins, a spined
    /// fin on its back, and a body that thins into a long whip of a tail.
    /// </summary>
    static void Chimaera(Sketch s)
    {
        float a = 60 * Len(s) / 1.4f, b = 36 * Tall(s) / 0.9f;
        var fin = Sketch.Darker(s.Body, 0.1f);
        // The whip tail, thinning to a thread.
        var whip = Wave(P(-a * 0.6f, b * 0.1f), P(-a - 96, -6), 8, 0.8f, 0.1f, 30);
        s.Fill(Tube(whip, 22, 2), s.Body);
        s.Fill(Tube(whip.Select(p => P(p.X, p.Y + 7)).Take(22).ToList(), 8, 3), fin);
        // A long low fin along the back, then the tall spined first fin.
        s.Fill(Blob(P(-a * 0.05f, -b * 0.7f), P(-a * 0.5f, -b * 0.75f), P(-a - 20, -b * 0.3f), P(-a * 0.7f, -b * 0.15f)), fin);
        s.Fill(Blob(P(a * 0.35f, -b * 0.8f), P(a * 0.2f, -b - 44), P(a * 0.12f, -b - 40), P(a * 0.0f, -b * 0.75f)), fin);
        s.Limb(Spline(P(a * 0.32f, -b * 0.8f), P(a * 0.22f, -b - 46)), 4, Ivory);
        var body = Blob(P(a + 8, -b * 0.05f), P(a * 0.8f, -b * 0.75f), P(a * 0.3f, -b * 0.95f), P(-a * 0.3f, -b * 0.6f), P(-a * 0.8f, -b * 0.1f),
            P(-a * 0.8f, b * 0.3f), P(-a * 0.2f, b * 0.65f), P(a * 0.5f, b * 0.8f), P(a * 0.95f, b * 0.45f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.2f, b * 0.9f, a * 1.1f, b * 0.4f), s.Belly);
        s.Pattern(body);
        // A pale line along the side, as chimaeras have.
        s.Detail(Spline(P(a * 0.8f, b * 0.05f), P(a * 0.2f, -b * 0.1f), P(-a * 0.5f, b * 0.05f), P(-a - 40, -2)), 0.5f, Sketch.Lighter(s.Body, 0.5f));
        // The big wing-like side fin.
        s.Fill(Blob(P(a * 0.3f, b * 0.3f), P(a * 0.05f, b + 30), P(-a * 0.4f, b + 40), P(-a * 0.35f, b + 24), P(-a * 0.1f, b * 0.3f)), fin);
        s.Flat(Polygon(P(a + 2, b * 0.28f), P(a + 8, b * 0.28f), P(a + 5, b * 0.42f)), SKColors.White);
        s.Detail(Spline(P(a * 0.82f, b * 0.3f), P(a * 0.92f, b * 0.38f), P(a + 8, b * 0.26f)), 0.8f);
        s.Eye(a * 0.55f, -b * 0.3f, 21);
        s.Cheek(a * 0.62f, b * 0.25f, 7);
    }

    /// <summary>
    /// An eagle ray seen from above, flying: long pointed wings swept back like a bird's, a head standing
    /// out in front with a rounded duck-bill snout, a very long thin tail, spots on its back.
    /// </summary>
    static void EagleRay(Sketch s)
    {
        float l = Len(s) / 1.1f, h = Tall(s);
        s.Limb(Open(Wave(P(0, 30 * h), P(6, 116 * h), 6, 0.9f, 0.1f, 20)), 3.5f, s.Body);
        var wings = Blob(P(0, -26 * h), P(-34 * l, -30 * h), P(-76 * l, -18 * h), P(-116 * l, 10 * h), P(-84 * l, 12 * h), P(-44 * l, 22 * h),
            P(-14 * l, 38 * h), P(0, 44 * h), P(14 * l, 38 * h), P(44 * l, 22 * h), P(84 * l, 12 * h), P(116 * l, 10 * h), P(76 * l, -18 * h),
            P(34 * l, -30 * h));
        s.Fill(wings, s.Body);
        s.Pattern(wings, 0.9f);
        s.Detail(Spline(P(-16 * l, -18 * h), P(-10 * l, 10 * h), P(0, 34 * h)), 0.45f);
        s.Detail(Spline(P(16 * l, -18 * h), P(10 * l, 10 * h), P(0, 34 * h)), 0.45f);
        var head = Blob(P(0, -74 * h), P(14, -68 * h), P(18, -50 * h), P(24, -32 * h), P(0, -22 * h), P(-24, -32 * h), P(-18, -50 * h), P(-14, -68 * h));
        s.Fill(head, s.Body);
        s.Eye(-13, -54 * h, 9, 0, -0.1f);
        s.Eye(13, -54 * h, 9, 0, -0.1f);
        s.Smile(0, -36 * h, 12);
        s.Cheek(-15, -38 * h, 4);
        s.Cheek(15, -38 * h, 4);
    }
}
