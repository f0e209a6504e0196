/*
 * Draws the fish as vector shapes, one method per species, using a Sketch that supplies the
 * colours and does the painting. A method takes its sizes from Len and Tall, builds paths around
 * the origin with the head towards positive x and y running down, and paints from back to front.
 * Paint order is therefore the layering: tail and back fins, then the body that hides their roots,
 * then markings held within it by Inside, then eyes and mouth. Stroked and GlassyEye are local
 * helpers. Random markings are seeded from Look.Variant, so a variant repeats its look.
 */
using SeaPuzzle.Content.Creatures;
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

/// <summary>Bony fish of the reef, the river and the open sea, and the spiny round ones.</summary>
public static partial class CreaturePainter
{
    /// <summary>
    /// Nearly every coordinate is a share of a (half length) or b (half height), so Len and Tall
    /// stretch the fish while its parts keep their places. Bare numbers such as the -10 on the top
    /// fin or the eye radius of 12 do not stretch. The side fin, beak and eye come after the body
    /// because they lie on top of it.
    /// </summary>
    static void Parrotfish(Sketch s)
    {
        // Big scales, pink face marks, a crescent tail with long tips and the parrot's beak at the front.
        float a = 70 * Len(s), b = 40 * Tall(s);
        var pink = s.Accent;
        s.Fill(SickleTail(-a * 0.88f, b * 1.0f, 30), pink);
        s.Fill(Blob(P(a * 0.45f, -b * 0.75f), P(a * 0.1f, -b - 10), P(-a * 0.5f, -b - 6), P(-a * 0.82f, -b * 0.4f), P(0, -b * 0.55f)), pink);
        s.Fill(Blob(P(-a * 0.05f, b * 0.8f), P(-a * 0.4f, b + 8), P(-a * 0.8f, b * 0.4f), P(-a * 0.3f, b * 0.5f)), pink);
        var body = FishBody(a * 0.98f, b * 0.05f, a * 0.9f, b, b, b * 0.3f, 0.05f);
        s.Fill(body, s.Body);
        // Inside trims to the body outline, so the oval can be larger than the part it colours: it
        // reaches down to 1.4b and forward to 1.15a, and only the strip within the belly is left.
        s.Inside(body, Oval(a * 0.1f, b * 0.9f, a * 1.05f, b * 0.5f), s.Belly);
        var scales = new SKPath();
        for (int row = -2; row <= 2; row++)
            for (int col = 0; col < 7; col++)
            {
                // Columns step back by 0.19a from 0.35a to -0.79a. Odd rows move forward by 0.09a,
                // about half a step, so the scales interlock like roof tiles. In C# -1 % 2 is -1,
                // not 1, so the test against 0 is what treats rows -1 and 1 alike.
                float x = a * (0.35f - col * 0.19f) + (row % 2 == 0 ? 0 : a * 0.09f), y = row * b * 0.34f;
                // Skia measures angles clockwise from the right, so -80 with a sweep of 160 gives
                // the right-hand half of the circle, bulging towards the head. AddArc starts a new
                // contour each time, which keeps neighbouring scales from being joined by a line.
                scales.AddArc(new SKRect(x - 9, y - 9, x + 9, y + 9), -80, 160);
            }
        // The arcs are open, and filling them directly would close each one into a solid half
        // disc. Stroked turns them into thin bands first, so that Inside can paint them as lines
        // and trim them at the body edge.
        s.Inside(body, Stroked(scales, 2.2f), Sketch.Darker(s.Body, 0.3f));
        s.Inside(body, Tube([P(a * 0.98f, -b * 0.25f), P(a * 0.55f, -b * 0.55f)], 6, 6), pink);
        s.Inside(body, Tube([P(a * 0.92f, b * 0.45f), P(a * 0.5f, b * 0.35f)], 6, 6), pink);
        s.Fill(Blob(P(a * 0.25f, b * 0.15f), P(-a * 0.08f, b * 0.0f), P(-a * 0.14f, b * 0.3f), P(a * 0.1f, b * 0.42f)), pink);
        // The beak: two pale plates meeting in a notch.
        var beak = new SKColor(0xF3, 0xEE, 0xDC);
        s.Fill(Blob(P(a * 0.84f, -b * 0.22f), P(a * 1.08f, -b * 0.12f), P(a * 1.12f, b * 0.08f), P(a * 0.86f, b * 0.06f)), beak);
        s.Fill(Blob(P(a * 0.86f, b * 0.1f), P(a * 1.1f, b * 0.12f), P(a * 1.04f, b * 0.32f), P(a * 0.84f, b * 0.3f)), beak);
        s.Eye(a * 0.6f, -b * 0.28f, 12);
        s.Cheek(a * 0.66f, b * 0.12f, 6);
    }

    /// <summary>
    /// The tail lobes start at -0.8a, inside the body oval, and the top and bottom fins start
    /// within b of the centre, so the body must be painted after them to cover the joins. Only the
    /// side fin is painted later, over the belly.
    /// </summary>
    static void Goldfish(Sketch s)
    {
        // A round little body with a flowing double veil of a tail and long soft fins.
        float a = 48 * Len(s), b = 38 * Tall(s);
        // An alpha of 0xE8 leaves the fins slightly see-through. Overlapping lobes therefore look
        // a little denser, and the side fin takes a tint from the body beneath it.
        var veil = Sketch.Mix(s.Body, s.Accent, 0.5f).WithAlpha(0xE8);
        s.Fill(Blob(P(-a * 0.8f, -b * 0.1f), P(-a - 30, -b - 18), P(-a - 62, -b - 8), P(-a - 52, -b * 0.1f), P(-a - 30, b * 0.05f)), veil);
        s.Fill(Blob(P(-a * 0.8f, b * 0.1f), P(-a - 26, b * 0.05f), P(-a - 58, b * 0.3f), P(-a - 60, b + 14), P(-a - 24, b + 10)), veil);
        // Each t is one fold line, and its height grows from 0.5 through 1.2 to 1.6 times t * b,
        // so the lines fan out from the root. With b = 38, t = 0.6 passes 11.4, 27.4 and 36.5; the
        // negative values mirror this above the middle.
        foreach (float t in new[] { -0.6f, -0.2f, 0.2f, 0.6f })
            s.Detail(Spline(P(-a - 8, t * b * 0.5f), P(-a - 34, t * b * 1.2f), P(-a - 52, t * b * 1.6f)), 0.5f, Sketch.Darker(s.Accent, 0.25f));
        s.Fill(Blob(P(a * 0.3f, -b * 0.85f), P(0, -b - 26), P(-a * 0.6f, -b - 14), P(-a * 0.75f, -b * 0.5f)), veil);
        s.Fill(Blob(P(a * 0.1f, b * 0.8f), P(-a * 0.1f, b + 30), P(-a * 0.4f, b + 26), P(-a * 0.35f, b * 0.6f)), veil);
        var body = Oval(0, 0, a, b);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.2f, b * 0.8f, a * 0.9f, b * 0.5f), s.Belly);
        s.Fill(Blob(P(a * 0.25f, b * 0.25f), P(-a * 0.15f, b * 0.12f), P(-a * 0.2f, b * 0.42f), P(a * 0.08f, b * 0.5f)), veil);
        s.Eye(a * 0.45f, -b * 0.22f, 14);
        s.Cheek(a * 0.55f, b * 0.25f, 7);
        s.Fill(Oval(a * 0.98f, b * 0.12f, 5, 6), new SKColor(0xFF, 0x8A, 0xA0));
    }

    static void BlueFish(Sketch s)
    {
        // The plain blue fish of a picture book: one soft dorsal fin, a forked tail, a round body.
        float a = 62 * Len(s), b = 38 * Tall(s);
        var fin = s.Accent;
        s.Fill(ForkTail(-a * 0.85f, b * 0.9f, 36, 0.6f), fin);
        s.Fill(Blob(P(a * 0.3f, -b * 0.8f), P(0, -b - 24), P(-a * 0.45f, -b - 12), P(-a * 0.55f, -b * 0.6f)), fin);
        s.Fill(Blob(P(-a * 0.1f, b * 0.8f), P(-a * 0.3f, b + 14), P(-a * 0.55f, b * 0.55f)), fin);
        var body = FishBody(a, b * 0.08f, a * 0.88f, b, b, b * 0.3f, 0.05f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.1f, b * 0.85f, a, b * 0.5f), s.Belly);
        var scales = new SKPath();
        for (int row = -1; row <= 1; row++)
            for (int col = 0; col < 4; col++)
            {
                // The middle row is moved by 0.11a, exactly half the 0.22a column step, to
                // interlock with the rows above and below. The columns run from 0.05a back to
                // -0.61a, which keeps the scales clear of the gill at 0.42a and the face.
                float x = a * (0.05f - col * 0.22f) + (row == 0 ? a * 0.11f : 0), y = row * b * 0.36f - b * 0.1f;
                scales.AddArc(new SKRect(x - 8, y - 8, x + 8, y + 8), -70, 140);
            }
        s.Inside(body, Stroked(scales, 2f), Sketch.Darker(s.Body, 0.25f));
        Gill(s, a * 0.42f, b * 0.55f);
        s.Fill(Blob(P(a * 0.2f, b * 0.2f), P(-a * 0.15f, b * 0.05f), P(-a * 0.22f, b * 0.35f), P(a * 0.05f, b * 0.45f)), fin);
        s.Eye(a * 0.62f, -b * 0.2f, 14);
        s.Cheek(a * 0.66f, b * 0.32f, 7);
        s.Smile(a * 0.86f, b * 0.3f, 14);
    }

    /// <summary>
    /// Unlike its neighbours, this fish uses s.Body for the stripe on its side and s.Accent for the
    /// fins and back; the ground colour is a fixed silver. Changing s.Body therefore recolours the
    /// flank, not the whole fish.
    /// </summary>
    static void Salmon(Sketch s)
    {
        // Silver with a pink side, black spots on the back, a small fin behind the dorsal, a square tail and
        // the hooked jaw of a salmon going up its river.
        float a = 80 * Len(s), b = 30 * Tall(s);
        var fin = s.Accent;
        s.Fill(FanTail(-a * 0.9f, b * 0.95f, 30, -4), fin);
        s.Fill(Blob(P(a * 0.15f, -b * 0.85f), P(-a * 0.02f, -b - 20), P(-a * 0.24f, -b - 14), P(-a * 0.3f, -b * 0.75f)), fin);
        s.Fill(Oval(-a * 0.64f, -b * 0.6f, 7, 5, -20), fin);
        s.Fill(Blob(P(-a * 0.4f, b * 0.65f), P(-a * 0.5f, b + 12), P(-a * 0.66f, b * 0.5f)), fin);
        var body = FishBody(a, b * 0.05f, a * 0.92f, b, b * 0.95f, b * 0.3f, 0.1f);
        s.Fill(body, new SKColor(0xC8, 0xD2, 0xDC));
        // Three overlapping bands build the colouring: dark back, coloured flank, pale belly. The
        // later ones cover the earlier where they meet, so swapping them moves the borders.
        s.Inside(body, Oval(0, -b * 0.9f, a * 1.2f, b * 0.6f), Sketch.Darker(fin, 0.05f));
        s.Inside(body, Oval(-a * 0.05f, b * 0.18f, a * 0.95f, b * 0.32f), s.Body);
        s.Inside(body, Oval(0, b * 0.95f, a * 1.1f, b * 0.42f), s.Belly);
        // The same variant gives the same spots at every redraw because the seed is fixed. Each
        // spot uses three draws in the order x, y, radius, so an extra draw anywhere in the loop
        // would move all the spots after it.
        var rnd = new Random(s.Look.Variant + 11);
        var spots = new SKPath();
        for (int i = 0; i < 16; i++)
            spots.AddCircle(a * (0.5f - 1.3f * rnd.NextSingle()), -b * (0.2f + 0.55f * rnd.NextSingle()), 2.4f + rnd.NextSingle() * 1.4f);
        s.Inside(body, spots, NightInk);
        Gill(s, a * 0.48f, b * 0.6f);
        // The hooked jaw: the snout runs on past the mouth and curls down over the chin like a beak.
        var silver = new SKColor(0xC8, 0xD2, 0xDC);
        s.Fill(Blob(P(a * 0.72f, b * 0.36f), P(a * 0.9f, b * 0.34f), P(a * 0.96f, b * 0.5f), P(a * 0.8f, b * 0.64f), P(a * 0.62f, b * 0.58f)), s.Belly);
        // This piece must repeat the body silver exactly, or a seam would show where the snout
        // lies over the head. It runs on to 1.17a, past the body, to form the hook.
        s.Fill(Blob(P(a * 0.6f, -b * 0.55f), P(a * 0.95f, -b * 0.35f), P(a * 1.15f, -b * 0.02f), P(a * 1.17f, b * 0.4f), P(a * 1.1f, b * 0.64f),
            P(a * 1.04f, b * 0.42f), P(a * 0.96f, b * 0.22f), P(a * 0.7f, b * 0.24f)), silver);
        // The snout has just covered the front of the dark back, so the back colour is laid on
        // again. It is held within the body rather than the snout, which leaves the part of the
        // hook beyond the body silver.
        s.Inside(body, Oval(a * 0.7f, -b * 0.9f, a * 0.4f, b * 0.5f), Sketch.Darker(fin, 0.05f));
        s.Detail(Spline(P(a * 0.72f, b * 0.3f), P(a * 0.86f, b * 0.3f), P(a * 0.96f, b * 0.36f)), 0.7f);
        s.Eye(a * 0.7f, -b * 0.22f, 11);
        s.Cheek(a * 0.62f, b * 0.4f, 6);
    }

    static void Viperfish(Sketch s)
    {
        // A dark deep-sea fish: fangs so long they stand outside its closed mouth, a lure on a thin ray from its
        // back, and glowing dots along its belly.
        float a = 86 * Len(s), b = 24 * Tall(s);
        var glow = s.Accent;
        s.Fill(ForkTail(-a * 0.92f, b * 0.9f, 22, 0.7f), Sketch.Darker(s.Body, 0.1f));
        s.Fill(Blob(P(-a * 0.5f, b * 0.65f), P(-a * 0.62f, b + 12), P(-a * 0.82f, b * 0.4f)), Sketch.Darker(s.Body, 0.1f));
        // One point serves the end of the ray, the glow and the bulb, so the lure stays attached
        // when the size changes. With a = 86 and b = 24 it lies at about (90, -68).
        float lx = a * 1.05f, ly = -b - 44;
        s.Limb(Spline(P(a * 0.35f, -b * 0.9f), P(a * 0.45f, -b - 40), P(a * 0.8f, -b - 58), P(lx, ly)), 3.2f, Sketch.Lighter(s.Body, 0.2f));
        var body = Blob(P(a * 1.02f, 0), P(a * 0.8f, -b * 0.9f), P(a * 0.3f, -b), P(-a * 0.5f, -b * 0.6f), P(-a * 0.95f, -b * 0.25f),
            P(-a * 0.95f, b * 0.25f), P(-a * 0.5f, b * 0.6f), P(a * 0.3f, b), P(a * 0.8f, b * 0.95f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.9f, a * 1.1f, b * 0.45f), s.Belly);
        for (int i = 0; i < 9; i++)
        {
            // Nine lights run from 0.5a back to -0.7a in steps of 0.15a. Each wide, half-clear
            // glow goes down before its small solid dot, which would otherwise be veiled.
            float x = a * (0.5f - 0.15f * i);
            s.Glow(x, b * 0.62f, 6, glow.WithAlpha(0x90));
            s.Flat(Circle(x, b * 0.62f, 2.4f), glow);
        }
        // Mouth line, fangs of the upper jaw down past the chin, fangs of the lower jaw up past the snout.
        s.Detail(Spline(P(a * 0.55f, b * 0.3f), P(a * 0.8f, b * 0.25f), P(a * 1.0f, b * 0.05f)), 0.8f);
        // The four teeth share one path and are filled directly instead of through Inside, since
        // trimming to the body would cut off the tips. With b = 24 the longest upper fang ends at
        // 38, which is 14 below the body.
        var fangs = new SKPath();
        fangs.AddPoly([P(a * 0.86f, b * 0.16f), P(a * 0.94f, b * 0.12f), P(a * 0.92f, b + 14)], true);
        fangs.AddPoly([P(a * 0.7f, b * 0.25f), P(a * 0.77f, b * 0.24f), P(a * 0.74f, b + 6)], true);
        fangs.AddPoly([P(a * 0.96f, b * 0.1f), P(a * 1.02f, b * 0.02f), P(a * 1.1f, -b * 0.95f)], true);
        fangs.AddPoly([P(a * 0.78f, b * 0.26f), P(a * 0.84f, b * 0.22f), P(a * 0.86f, -b * 0.5f)], true);
        s.Fill(fangs, SKColors.White);
        s.Glow(lx, ly, 20, glow.WithAlpha(0xB0));
        s.Fill(Circle(lx, ly, 7), Sketch.Lighter(glow, 0.3f));
        s.Eye(a * 0.62f, -b * 0.3f, 14);
    }

    /// <summary>A big glassy eye: a silvery clouded iris that catches the light, for the walleye.</summary>
    static void GlassyEye(Sketch s, float x, float y, float r)
    {
        // Layers go from back to front: halo, pale ball, iris, pupil, highlights. Every offset and
        // radius is a share of r, so the eye keeps its look at any size; for r = 16 the pupil has
        // a radius of about 7.4 and sits 1.9 right of and 1 below the centre. Moving a highlight
        // before the pupil would hide part of it.
        s.Glow(x, y, r * 1.6f, new SKColor(0xFF, 0xFF, 0xF0, 0x90));
        s.Fill(Circle(x, y, r), new SKColor(0xE8, 0xEE, 0xE0), shade: 0.3f);
        s.Flat(Circle(x + r * 0.08f, y + r * 0.04f, r * 0.72f), new SKColor(0xC8, 0xC8, 0x9A));
        s.Flat(Circle(x + r * 0.12f, y + r * 0.06f, r * 0.46f), NightInk);
        s.Flat(Oval(x - r * 0.18f, y - r * 0.3f, r * 0.42f, r * 0.26f, -25), new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
        s.Flat(Circle(x + r * 0.4f, y + r * 0.38f, r * 0.12f), SKColors.White);
    }

    static void Walleye(Sketch s)
    {
        // Olive-gold with dark saddles, a spiny and a soft dorsal, a white tip on the tail and the big glassy eye.
        float a = 80 * Len(s), b = 30 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.1f);
        var tail = ForkTail(-a * 0.9f, b * 1.05f, 32, 0.65f);
        s.Fill(tail, fin);
        // The tail path is kept in a variable so that this oval can be trimmed to it. Its centre
        // is at +b, so only the lower lobe gets the white tip.
        s.Inside(tail, Oval(-a * 0.9f - 30, b * 1.0f, 10, 8), SKColors.White);
        var spiny = SpinyFin(P(a * 0.32f, -b * 0.85f), P(-a * 0.12f, -b * 0.92f), 20, 8);
        s.Fill(spiny, fin);
        s.Inside(spiny, Oval(-a * 0.1f, -b - 4, 8, 8), NightInk);
        s.Fill(Blob(P(-a * 0.18f, -b * 0.88f), P(-a * 0.3f, -b - 16), P(-a * 0.58f, -b - 8), P(-a * 0.64f, -b * 0.5f)), fin);
        s.Fill(Blob(P(-a * 0.28f, b * 0.75f), P(-a * 0.4f, b + 12), P(-a * 0.62f, b * 0.5f)), fin);
        var body = FishBody(a, b * 0.1f, a * 0.92f, b, b * 0.95f, b * 0.25f, 0.1f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.95f, a * 1.1f, b * 0.45f), s.Belly);
        var saddles = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Five saddles are centred from 0.3a to -0.74a, each 18 wide at the top and 8 at the
            // lower end. They start at -1.1b, above the back, so that trimming makes them follow
            // the body edge without a gap.
            float x = a * (0.3f - 0.26f * i);
            saddles.AddPath(Blob(P(x + 9, -b * 1.1f), P(x + 4, -b * 0.1f), P(x - 4, -b * 0.1f), P(x - 9, -b * 1.1f)));
        }
        s.Inside(body, saddles, s.Accent);
        s.Detail(Spline(P(a * 0.45f, -b * 0.65f), P(a * 0.32f, 0), P(a * 0.42f, b * 0.6f)), 0.7f);
        s.Fill(Blob(P(a * 0.22f, b * 0.2f), P(-a * 0.1f, b * 0.05f), P(-a * 0.15f, b * 0.35f), P(a * 0.08f, b * 0.45f)), fin);
        GlassyEye(s, a * 0.66f, -b * 0.22f, 16);
        s.Smile(a * 0.9f, b * 0.38f, 12);
    }

    static void Turbot(Sketch s)
    {
        // A flatfish seen from above: a round flat body inside a fringe of fin, a short tail, knobbly spots,
        // and both eyes together on the one side of its head.
        float r = 62 * Len(s), h = 56 * Tall(s);
        var fringe = Sketch.Darker(s.Body, 0.12f);
        s.Fill(FanTail(-r * 0.95f, h * 0.45f, 26, 6), fringe);
        // The fringe is the same ellipse centre as the rays below, 12 larger than r and h. The
        // rays stop at 10, so they end just inside its rim; change the two margins together.
        s.Fill(Oval(-r * 0.05f, 0, r + 12, h + 12), fringe);
        var rays = new SKPath();
        for (int i = 0; i < 30; i++)
        {
            // Dividing by 29 makes the 30 rays span the whole range, from -0.45π at i = 0 to 1.45π
            // at i = 29. That leaves a gap of 0.1π, or 18 degrees, against a normal spacing of
            // about 12.
            float ang = MathF.PI * (-0.95f + 1.9f * i / 29f) + MathF.PI / 2;
            // Polar takes a single radius, so a point on an ellipse needs two calls: X from the
            // one with the r radius and Y from the one with h. The inner ends at 0.95 are covered
            // by the body, which is painted afterwards.
            rays.MoveTo(Polar(-r * 0.05f, 0, r * 0.95f, ang).X, Polar(-r * 0.05f, 0, h * 0.95f, ang).Y);
            rays.LineTo(Polar(-r * 0.05f, 0, r + 10, ang).X, Polar(-r * 0.05f, 0, h + 10, ang).Y);
        }
        s.Detail(rays, 0.4f, Sketch.Darker(s.Body, 0.3f));
        var body = Blob(P(r, -h * 0.1f), P(r * 0.6f, -h * 0.85f), P(-r * 0.2f, -h), P(-r * 0.85f, -h * 0.5f), P(-r, 0),
            P(-r * 0.85f, h * 0.5f), P(-r * 0.2f, h), P(r * 0.6f, h * 0.82f));
        s.Fill(body, s.Body);
        s.Pattern(body, 1.1f);
        var knobs = new SKPath();
        // A fixed seed keeps the knobs in place from one drawing to the next. Two draws per knob
        // give x from 0.3r to -0.7r, behind the eyes, and y within 0.7h of the middle.
        var rnd = new Random(s.Look.Variant + 3);
        for (int i = 0; i < 10; i++)
            knobs.AddCircle(r * (0.3f - 1.0f * rnd.NextSingle()), h * (-0.7f + 1.4f * rnd.NextSingle()), 2.6f);
        s.Inside(body, knobs, Sketch.Lighter(s.Belly, 0.3f));
        // Both eyes sit on this side, one just above and behind the other.
        s.Eye(r * 0.5f, -h * 0.42f, 12, 0.2f, 0.1f);
        s.Eye(r * 0.66f, -h * 0.14f, 12, 0.2f, 0.1f);
        s.Cheek(r * 0.55f, h * 0.2f, 7);
        s.Smile(r * 0.86f, h * 0.16f, 12, 3);
    }

    static void Lionfish(Sketch s)
    {
        // Red and white stripes on the body and on every spine: a tall fan of spines on the back and two big
        // feathery fans for pectoral fins.
        float a = 54 * Len(s), b = 30 * Tall(s);
        // The roles of the palette are turned round here: s.Belly is the ground of the body and
        // spines, and s.Body is the colour of the stripes.
        var red = s.Body;
        var white = s.Belly;
        // Paints one banded spine: a white limb along the path, then red dashes laid over it. The
        // dashes are cut from the same path by length, so they follow its bend.
        void Ray(SKPath ray, float width)
        {
            s.Limb(ray, width, white);
            var measure = new SKPathMeasure(ray);
            float len = measure.Length;
            // Dashes of 6 start every 12 units from 4 onwards, and one that would begin within 3
            // of the tip is dropped. A spine 34 long gets 4–10, 16–22 and 28–34; the Min keeps the
            // last from running past the end.
            for (float d = 4; d < len - 3; d += 12)
            {
                // GetSegment adds to the path it is given, so each dash needs a new one; reusing
                // it would paint the earlier dashes again.
                var seg = new SKPath();
                measure.GetSegment(d, MathF.Min(len, d + 6), seg, true);
                // Limb is given the width as it stands, while Detail gets it divided by s.Line:
                // with a Line of 2, a width of 4.5 is passed as 2.25. s.Line must not be zero.
                s.Detail(seg, width / s.Line, red);
            }
        }
        // Pectoral fans first, behind the body: long rays spread like a feathered wing, skin between them.
        var fanBase = P(a * 0.25f, b * 0.3f);
        var membrane = Sketch.Lighter(red, 0.55f).WithAlpha(0xC0);
        var fanSkin = new List<SKPoint> { fanBase };
        var fanTips = new List<SKPoint>();
        for (int i = 0; i < 7; i++)
        {
            // The seven rays turn from 0.36π to 1.05π, which with y running down means from below
            // the fish round to behind it.
            float ang = MathF.PI * (0.36f + 0.115f * i);
            // The middle ray, i = 3, is longest at 84 and the outer two are 72. The skin uses the
            // same angles with 66 in place of 84, so 18 units of every spine stand clear of it.
            fanTips.Add(Polar(fanBase.X, fanBase.Y, 84 - 4 * MathF.Abs(i - 3), ang));
            fanSkin.Add(Polar(fanBase.X, fanBase.Y, 66 - 4 * MathF.Abs(i - 3), ang));
        }
        s.Fill(Blob([.. fanSkin]), membrane);
        foreach (var tip in fanTips)
            Ray(Spline(fanBase, P((fanBase.X + tip.X) / 2, (fanBase.Y + tip.Y) / 2 + 3), tip), 4.5f);
        s.Fill(ForkTail(-a * 0.9f, b * 0.8f, 26, 0.9f), membrane);
        s.Fill(Blob(P(-a * 0.3f, b * 0.75f), P(-a * 0.45f, b + 18), P(-a * 0.75f, b * 0.5f)), membrane);
        // The fan of spines on the back, spreading out from the middle of the body.
        var focus = P(-a * 0.1f, b * 0.6f);
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            // Roots move back along the body from 0.5a to -0.7a as t goes from 0 to 1. Each spine
            // points away from the focus, so those in front lean forward and those behind lean
            // back; at i = 4 the root is right above the focus and the spine is upright. Lengths
            // shrink from 62 to 34.
            var root = P(a * (0.5f - 1.2f * t), -b * (0.85f - 0.25f * t));
            float ang = MathF.Atan2(root.Y - focus.Y, root.X - focus.X);
            float len = 62 - 28 * t;
            var tip = Polar(root.X, root.Y, len, ang);
            Ray(Spline(root, P((root.X + tip.X) / 2, (root.Y + tip.Y) / 2 - 2), tip), 4.2f);
        }
        s.Fill(Blob(P(a * 0.4f, -b * 0.75f), P(-a * 0.6f, -b * 1.05f), P(-a * 0.85f, -b * 0.4f), P(0, -b * 0.5f)), membrane);
        var body = FishBody(a, b * 0.1f, a * 0.9f, b, b, b * 0.35f, 0.1f);
        s.Fill(body, white);
        var stripes = new SKPath();
        for (int i = 0; i < 7; i++)
        {
            float x = a * (0.55f - 0.25f * i);
            // Each stripe runs from -1.1b to 1.1b, past the body on both sides, so its ends are
            // cut by the outline instead of stopping short of it.
            stripes.AddPath(Blob(P(x + 4, -b * 1.1f), P(x + 6, 0), P(x + 3, b * 1.1f), P(x - 3, b * 1.1f), P(x - 1, 0), P(x - 4, -b * 1.1f)));
        }
        s.Inside(body, stripes, red);
        // The stripes come right up to the edge, so the contour is drawn once more on top of them.
        s.Detail(body, 1f);
        s.Limb(Spline(P(a * 0.64f, -b * 0.6f), P(a * 0.7f, -b - 10), P(a * 0.82f, -b - 16)), 3, white);
        s.Eye(a * 0.62f, -b * 0.2f, 11);
        s.Cheek(a * 0.7f, b * 0.32f, 6);
        s.Smile(a * 0.9f, b * 0.3f, 12);
    }

    static void Porcupinefish(Sketch s)
    {
        // Round, with long spines standing out all over, very big eyes and a beak-like mouth.
        float rx = 50 * Len(s), ry = 46 * Tall(s);
        var spine = Sketch.Lighter(s.Belly, 0.2f);
        var spines = new SKPath();
        int n = 22;
        for (int i = 0; i < n; i++)
        {
            // The 22 spines share the full circle evenly, and the 0.1 radian turn keeps the first
            // from pointing straight ahead.
            float ang = MathF.PI * 2 * i / n + 0.1f;
            var root = P(MathF.Cos(ang) * rx * 0.8f, MathF.Sin(ang) * ry * 0.8f);
            var tip = P(MathF.Cos(ang) * (rx + 30), MathF.Sin(ang) * (ry + 30));
            // This is the spine direction turned by a right angle and 4 long, so adding and
            // subtracting it gives a base 8 wide. At an angle of 0 the direction is (1, 0) and the
            // side is (0, 4). The bases lie at 0.8 of the radius, under the body painted later.
            var side = P(-MathF.Sin(ang) * 4, MathF.Cos(ang) * 4);
            spines.AddPoly([P(root.X + side.X, root.Y + side.Y), tip, P(root.X - side.X, root.Y - side.Y)], true);
        }
        s.Fill(spines, spine);
        s.Fill(Blob(P(-rx + 6, 0), P(-rx - 24, -20), P(-rx - 16, 0), P(-rx - 24, 20)), s.Accent);
        var body = Oval(0, 0, rx, ry);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, ry * 0.75f, rx * 1.05f, ry * 0.55f), s.Belly);
        s.Pattern(body, 1.2f);
        var marks = new SKPath();
        for (int i = 0; i < 16; i++)
        {
            // A turn of 2.4 radians is close to the golden angle, so successive marks do not line
            // up in spokes. The factor 7 shares no divisor with 10, so i * 7 % 10 takes all ten
            // values (0, 7, 4, 1 and so on) and d spreads from 0.3 to 0.795.
            float ang = i * 2.4f, d = 0.3f + 0.55f * ((i * 7 % 10) / 10f);
            var p = P(MathF.Cos(ang) * rx * d, MathF.Sin(ang) * ry * d);
            marks.MoveTo(p.X - 3, p.Y + 3);
            marks.LineTo(p.X + 3, p.Y - 3);
        }
        s.Detail(marks, 0.5f);
        s.Fill(Blob(P(-4, 10), P(-26, 2), P(-30, 24), P(-8, 26)), s.Accent);
        s.Eye(rx * 0.35f, -ry * 0.25f, 21);
        s.Cheek(rx * 0.5f, ry * 0.22f, 9);
        var beak = new SKColor(0xF3, 0xEE, 0xDC);
        s.Fill(Blob(P(rx * 0.86f, ry * 0.08f), P(rx * 1.08f, ry * 0.14f), P(rx * 1.08f, ry * 0.32f), P(rx * 0.86f, ry * 0.38f)), beak);
        s.Detail(Spline(P(rx * 0.88f, ry * 0.23f), P(rx * 1.07f, ry * 0.23f)), 0.6f);
    }

    static void Marlin(Sketch s)
    {
        // A round spear of a bill, a tall dorsal fin that runs low along the back, a sickle tail, long pelvic
        // fins and pale stripes down the side.
        float a = 80 * Len(s), b = 24 * Tall(s);
        var fin = Sketch.Darker(s.Body, 0.15f);
        // The bill starts at 0.85a, within the head, so the body painted afterwards hides its
        // blunt root. Its tip lies a fixed 60 beyond a.
        s.Limb(Spline(P(a * 0.85f, -b * 0.02f), P(a + 60, -b * 0.1f)), 4.5f, Sketch.Darker(s.Body, 0.1f));
        s.Fill(SickleTail(-a * 0.88f, b * 1.9f, 42), fin);
        s.Fill(Blob(P(a * 0.55f, -b * 0.8f), P(a * 0.45f, -b - 50), P(a * 0.3f, -b - 44), P(a * 0.05f, -b - 14), P(-a * 0.6f, -b * 0.6f), P(0, -b * 0.5f)), fin);
        s.Fill(Blob(P(-a * 0.15f, b * 0.75f), P(-a * 0.25f, b + 18), P(-a * 0.4f, b + 14), P(-a * 0.42f, b * 0.6f)), fin);
        var body = FishBody(a, b * 0.05f, a * 0.9f, b, b, b * 0.18f, 0.15f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.9f, a * 1.1f, b * 0.55f), s.Belly);
        var stripes = new SKPath();
        for (int i = 0; i < 9; i++)
        {
            // Nine stripes run from 0.4a back to -0.72a. Each lower end is 2 further back than the
            // top, which gives them a slight slant.
            float x = a * (0.4f - 0.14f * i);
            stripes.AddPath(Tube([P(x, -b * 0.9f), P(x - 2, b * 0.5f)], 4, 3));
        }
        s.Inside(body, stripes, Sketch.Lighter(s.Accent, 0.2f));
        s.Detail(body, 1f);
        s.Limb(Spline(P(a * 0.35f, b * 0.7f), P(a * 0.2f, b + 16), P(a * 0.05f, b + 26)), 4, fin);
        s.Fill(Blob(P(a * 0.42f, b * 0.2f), P(a * 0.1f, b * 0.15f), P(a * 0.0f, b * 0.4f), P(a * 0.3f, b * 0.42f)), fin);
        s.Eye(a * 0.64f, -b * 0.25f, 12);
        s.Smile(a * 0.85f, b * 0.4f, 11);
    }

    static void ElectricEel(Sketch s)
    {
        // A long, thick, dark eel with a blunt head and an orange belly fin from chin to tail, sparking.
        float len = 180 * Len(s), w = 30 * Tall(s);
        // The line runs from tail to head, and the code below relies on that: the body tube has
        // its width w at the last point, and the head is built around that same point.
        var centre = Wave(P(-len * 0.55f, 6), P(len * 0.4f, -4), 12, 1.2f, 0.3f, 40);
        // The fin is the centre line moved down by 0.42w. It is painted before the body, so only
        // its lower edge shows, and it keeps to every bend.
        var finLine = centre.Select(p => P(p.X, p.Y + w * 0.42f)).ToList();
        s.Fill(Tube(finLine, 4, 16), s.Accent);
        var body = Tube(centre, 8, w);
        s.Fill(body, s.Body);
        s.Inside(body, Tube(centre.Select(p => P(p.X, p.Y + w * 0.36f)).ToList(), 3, w * 0.35f), s.Belly);
        var head = centre[^1];
        var headPath = Blob(P(head.X - 10, head.Y - w * 0.5f), P(head.X + 14, head.Y - w * 0.55f), P(head.X + 28, head.Y - w * 0.1f),
            P(head.X + 26, head.Y + w * 0.35f), P(head.X + 6, head.Y + w * 0.52f), P(head.X - 10, head.Y + w * 0.5f));
        s.Fill(headPath, s.Body);
        s.Inside(headPath, Oval(head.X + 10, head.Y + w * 0.45f, 24, 8), s.Belly);
        s.Eye(head.X + 12, head.Y - w * 0.12f, 10);
        s.Smile(head.X + 22, head.Y + w * 0.2f, 10);
        var bolt = s.Accent;
        // Each entry is a position and a scale k for one bolt, which is 32k high, so 25.6 at k =
        // 0.8. The first follows the head; the others depend only on len and w.
        foreach (var (x, y, k) in new[] { (head.X + 34f, head.Y - w - 6, 1f), (-len * 0.1f, -w - 18, 0.9f), (-len * 0.4f, w + 20, 0.8f), (len * 0.15f, w + 16, 0.8f) })
            s.Fill(Polygon(P(x, y - 16 * k), P(x + 9 * k, y - 16 * k), P(x + 3 * k, y - 3 * k), P(x + 10 * k, y - 3 * k), P(x - 4 * k, y + 16 * k),
                P(x + 0 * k, y + 1 * k), P(x - 7 * k, y + 1 * k)), bolt);
    }

    static void MorayEel(Sketch s)
    {
        // A thick snake-like body in an S, a fin along its back, the head raised with its toothy mouth open.
        float l = Len(s), h = Tall(s);
        var centre = new List<SKPoint>();
        for (int i = 0; i <= 40; i++)
        {
            float t = i / 40f;
            // The sine makes the S, and the -12 * t term lifts the body steadily towards the head.
            // With h = 1 the tail starts about 9 below the origin and the head ends about 36.5
            // above it.
            centre.Add(P(-100 * l + 170 * l * t, 30 * MathF.Sin(t * MathF.PI * 1.6f + 0.3f) * h - 12 * t * h));
        }
        var finLine = centre.Select(p => P(p.X, p.Y - 14 * h)).ToList();
        s.Fill(Tube(finLine, 4, 10), s.Accent);
        var body = Tube(centre, 8, 34 * h);
        s.Fill(body, s.Body);
        s.Pattern(body, 0.9f);
        var head = centre[^1];
        // The head hangs on the last point of the centre line. Its scale k depends on Tall alone,
        // so a longer eel keeps the same head.
        float hx = head.X - 6, hy = head.Y - 4, k = 1.45f * h;
        var skull = Blob(P(hx - 14 * k, hy - 16 * k), P(hx + 14 * k, hy - 20 * k), P(hx + 36 * k, hy - 12 * k), P(hx + 42 * k, hy - 4 * k),
            P(hx + 10 * k, hy + 0 * k), P(hx - 14 * k, hy + 12 * k));
        var jaw = Blob(P(hx - 8 * k, hy + 6 * k), P(hx + 10 * k, hy + 8 * k), P(hx + 34 * k, hy + 18 * k), P(hx + 30 * k, hy + 26 * k),
            P(hx + 4 * k, hy + 22 * k), P(hx - 12 * k, hy + 16 * k));
        // The mouth lining and both rows of teeth go down before jaw and skull, which then cover
        // the roots of the teeth. The skull comes last so that it overlaps the jaw at the hinge.
        s.Fill(Blob(P(hx - 4 * k, hy), P(hx + 40 * k, hy - 4 * k), P(hx + 34 * k, hy + 20 * k), P(hx - 2 * k, hy + 14 * k)), MouthInside);
        s.Fill(Teeth(P(hx + 8 * k, hy - 1 * k), P(hx + 38 * k, hy - 4 * k), 4, 7 * k, 1, 5 * k), SKColors.White);
        s.Fill(Teeth(P(hx + 8 * k, hy + 15 * k), P(hx + 32 * k, hy + 18 * k), 3, 7 * k, -1, 5 * k), SKColors.White);
        s.Fill(jaw, s.Body);
        s.Pattern(jaw, 0.9f);
        s.Fill(skull, s.Body);
        s.Pattern(skull, 0.9f);
        s.Eye(hx + 16 * k, hy - 9 * k, 11);
    }

    /// <summary>Open marks (scale arcs) turned into a thin filled shape, to paint inside a part.</summary>
    static SKPath Stroked(SKPath marks, float width)
    {
        // Only the pen is disposed here; the path handed back is a new one and marks is left as it
        // was. The width has to be above zero, because Skia treats a zero stroke as a hairline,
        // which has no area to fill.
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        return pen.GetFillPath(marks);
    }

    static void Barreleye(Sketch s)
    {
        // A deep-sea fish with a clear dome over its head; inside it two green barrel eyes look up.
        float a = 66 * Len(s), b = 30 * Tall(s);
        var fin = Sketch.Lighter(s.Body, 0.15f);
        s.Fill(FanTail(-a * 0.9f, b * 0.8f, 26, 6), fin);
        s.Fill(Blob(P(-a * 0.35f, -b * 0.8f), P(-a * 0.55f, -b - 14), P(-a * 0.75f, -b * 0.5f)), fin);
        s.Fill(Blob(P(-a * 0.3f, b * 0.8f), P(-a * 0.5f, b + 14), P(-a * 0.75f, b * 0.5f)), fin);
        var body = FishBody(a, b * 0.2f, a * 0.92f, b * 0.8f, b, b * 0.3f, 0.2f);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.9f, a * 1.1f, b * 0.45f), s.Belly);
        s.Fill(Blob(P(a * 0.1f, b * 0.3f), P(-a * 0.35f, b * 0.5f), P(-a * 0.5f, b + 18), P(-a * 0.1f, b + 8)), fin);
        // The eyes: two green tubes pointing up, each topped with a big round lens.
        var green = s.Accent;
        // The second eye is a fixed 12 further forward and is painted over the first. The lens
        // sits at -b - 20, just above the end of its tube at -b - 16, and hides that end.
        foreach (float dx in new[] { 0f, 12f })
        {
            float x = a * 0.4f + dx;
            s.Fill(Tube([P(x, -b * 0.2f), P(x + 2, -b - 16)], 12, 14), Sketch.Darker(green, 0.2f));
            s.Eye(x + 2, -b - 20, 9, 0, -0.25f);
            s.Glow(x + 2, -b - 20, 14, green.WithAlpha(0x50));
        }
        // The dome: clear, with a shine, over the top of the head.
        var dome = Blob(P(a * 0.95f, -b * 0.3f), P(a * 0.9f, -b - 22), P(a * 0.55f, -b - 40), P(a * 0.15f, -b - 34), P(a * 0.0f, -b * 0.6f));
        // The dome is see-through at alpha 0x60 and has to follow the eyes, so that they appear
        // behind it. The two highlights come after it and stay bright.
        s.Fill(dome, new SKColor(0xD8, 0xF4, 0xFF, 0x60), shade: 0.1f);
        s.Flat(Oval(a * 0.72f, -b - 26, 9, 4, -30), new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
        s.Flat(Circle(a * 0.8f, -b - 16, 2.5f), new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
        s.Fill(Circle(a * 0.82f, -b * 0.05f, 3.5f), NightInk, outline: false);
        s.Smile(a * 0.92f, b * 0.35f, 10);
    }
}
