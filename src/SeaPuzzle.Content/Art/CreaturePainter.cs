/*
 * Turns a creature's look into a drawing by recording shapes in a Sketch, which is then played
 * onto a canvas. Paint does both steps at once, while FourPictureArt calls Build itself, because
 * it must ask the sketch for its placed bounds before playing it. Build picks one routine by body
 * plan, and that routine draws through the Sketch it is handed, the only state they pass along.
 * Order of calls is the layering: tails and back fins come first, then the body that hides their
 * roots, then belly and pattern, and the face near the end.
 */
using SeaPuzzle.Content.Creatures;
using SkiaSharp;
using static SeaPuzzle.Content.Art.Shapes;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// Draws one friendly creature per body plan. Each plan is built in design units (about 200 across,
/// facing right, y down) from the look's proportions and variant, then fitted into the box.
/// </summary>
public static partial class CreaturePainter
{
    public static void Paint(SKCanvas canvas, SKRect box, CreatureLook look)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(look);
        Build(look).Play(canvas, box);
    }

    /// <summary>
    /// Records the drawing without a canvas, so a caller can measure it and play it more than once.
    /// The look is not null-checked here; Paint does that for its own callers.
    /// </summary>
    internal static Sketch Build(CreatureLook look)
    {
        var s = new Sketch(look);
        // BonyFish gets the first say. When it returns true the sketch is finished and the switch
        // is skipped, so for such a look, editing the case below changes nothing.
        if (BonyFish(s))
            return s;
        switch (look.Plan)
        {
            case BodyPlan.Fish: Fish(s); break;
            case BodyPlan.Pufferfish: Pufferfish(s); break;
            case BodyPlan.Swordfish: Swordfish(s); break;
            case BodyPlan.Anglerfish: Anglerfish(s); break;
            case BodyPlan.Shark: Shark(s, false); break;
            case BodyPlan.HammerheadShark: Shark(s, true); break;
            case BodyPlan.GreatWhiteShark: GreatWhiteShark(s); break;
            case BodyPlan.BlueShark: BlueShark(s); break;
            case BodyPlan.TigerShark: TigerShark(s); break;
            case BodyPlan.WhaleShark: WhaleShark(s); break;
            case BodyPlan.GoblinShark: GoblinShark(s); break;
            case BodyPlan.Chimaera: Chimaera(s); break;
            case BodyPlan.Whale: Whale(s); break;
            case BodyPlan.HumpbackWhale: HumpbackWhale(s); break;
            case BodyPlan.BlueWhale: BlueWhale(s); break;
            case BodyPlan.Beluga: Beluga(s); break;
            case BodyPlan.Dolphin: Dolphin(s); break;
            case BodyPlan.Orca: Orca(s); break;
            case BodyPlan.Seal: Seal(s); break;
            case BodyPlan.SeaLion: SeaLion(s); break;
            case BodyPlan.FurSeal: FurSeal(s); break;
            case BodyPlan.BabySeal: BabySeal(s); break;
            case BodyPlan.Walrus: Walrus(s); break;
            case BodyPlan.Penguin: Penguin(s); break;
            case BodyPlan.Turtle: Turtle(s); break;
            case BodyPlan.Octopus: Octopus(s); break;
            case BodyPlan.Squid: Squid(s); break;
            case BodyPlan.GiantSquid: GiantSquid(s); break;
            case BodyPlan.VampireSquid: VampireSquid(s); break;
            case BodyPlan.Crab: Crab(s); break;
            case BodyPlan.BlueCrab: BlueCrab(s); break;
            case BodyPlan.Lobster: Lobster(s); break;
            case BodyPlan.Shrimp: Shrimp(s); break;
            case BodyPlan.Starfish: Starfish(s); break;
            case BodyPlan.Urchin: Urchin(s); break;
            case BodyPlan.Jellyfish: Jellyfish(s); break;
            case BodyPlan.Seahorse: Seahorse(s); break;
            case BodyPlan.Ray: Ray(s); break;
            case BodyPlan.EagleRay: EagleRay(s); break;
            case BodyPlan.Eel: Eel(s); break;
            case BodyPlan.Clam: Clam(s); break;
            case BodyPlan.Mussel: Mussel(s); break;
            case BodyPlan.Snail: Snail(s); break;
            case BodyPlan.Coral: Coral(s); break;
            case BodyPlan.Narwhal: Narwhal(s); break;
            case BodyPlan.Manatee: Manatee(s); break;
            case BodyPlan.SeaSpider: SeaSpider(s); break;
            case BodyPlan.Catfish: Catfish(s); break;
            // A plan without a case of its own is drawn as a plain fish instead of throwing.
            default: Fish(s); break;
        }
        return s;
    }

    /// <summary>
    /// Limits the length factor to 0.5 to 2, so a look with length 0 still draws at half size and
    /// the body never collapses to nothing.
    /// </summary>
    static float Len(Sketch s) => Math.Clamp(s.Look.Length, 0.5f, 2f);
    /// <summary>
    /// The same limits for height. Length and height are clamped apart, so the most stretched look
    /// is 2 by 0.5.
    /// </summary>
    static float Tall(Sketch s) => Math.Clamp(s.Look.Height, 0.5f, 2f);

    // ---- fish and sharks ----

    static void Fish(Sketch s)
    {
        // The variant picks a body roundness, a tail and a dorsal fin, so the many fish differ in shape.
        float round = 0.85f + 0.3f * s.Vary(4);
        // Half length and half height of the body. Dividing one by the root of the roundness and
        // multiplying the other by it keeps their product the same, so a rounder fish is not a
        // bigger one: at factors of 1, round 1 gives 66 by 44 and round 1.15 gives about 61.5 by
        // 47.2.
        float a = 66 * Len(s) / MathF.Sqrt(round), b = 44 * Tall(s) * MathF.Sqrt(round);
        float finH = 14 + 18 * s.Vary(2);
        float tx = -a * 0.8f;
        // The cast cuts the fraction off, so a Vary value of 0.5 becomes 1.5 and picks shape 1.
        // Anything outside 0 and 1 falls to the last arm.
        var tail = (int)(s.Vary(1) * 3) switch
        {
            0 => Blob(P(tx + 8, 0), P(tx - 28, -b * 0.8f), P(tx - 44, -b * 0.62f), P(tx - 38, 0), P(tx - 44, b * 0.62f), P(tx - 28, b * 0.8f)),
            1 => Blob(P(tx + 8, 0), P(tx - 32, -b * 0.95f), P(tx - 46, -b * 0.85f), P(tx - 24, 0), P(tx - 46, b * 0.85f), P(tx - 32, b * 0.95f)),
            _ => Blob(P(tx + 8, -b * 0.2f), P(tx - 40, -b * 1.05f), P(tx - 22, 0), P(tx - 40, b * 1.05f), P(tx + 8, b * 0.2f)),
        };
        // Filled before the body, which reaches back to -a and so covers the tail's root near
        // -0.8a.
        s.Fill(tail, s.Accent);
        // Reads another Vary number than the tail does. The fin heights are added above -b,
        // because up is negative y, and each shape starts and ends inside the body so that the
        // later body fill hides its base.
        var dorsal = (int)(s.Vary(3) * 3) switch
        {
            0 => Blob(P(a * 0.35f, -b * 0.7f), P(a * 0.05f, -b - finH), P(-a * 0.35f, -b - finH * 0.7f), P(-a * 0.6f, -b * 0.6f), P(0, -b * 0.4f)),
            1 => Blob(P(a * 0.45f, -b * 0.65f), P(a * 0.2f, -b - finH * 1.6f), P(-a * 0.1f, -b - finH * 1.2f), P(-a * 0.55f, -b * 0.6f), P(0, -b * 0.4f)),
            _ => Spiky(P(a * 0.4f, -b * 0.6f), P(-a * 0.6f, -b * 0.55f), -b - finH * 1.3f, 5),
        };
        s.Fill(dorsal, s.Accent);
        s.Fill(Blob(P(-a * 0.05f, b * 0.7f), P(-a * 0.3f, b + finH * 0.55f), P(-a * 0.6f, b * 0.6f), P(-a * 0.3f, b * 0.3f)), s.Accent);
        // The points run from the nose over the back to the tail and home along the belly. The
        // order matters, as it is the order in which the outline is joined.
        var body = Blob(P(a, b * 0.12f), P(a * 0.72f, -b * 0.8f), P(0, -b), P(-a * 0.72f, -b * 0.72f), P(-a, 0),
            P(-a * 0.72f, b * 0.72f), P(0, b), P(a * 0.72f, b * 0.82f));
        s.Fill(body, s.Body);
        // The oval is centred at 0.95b with a half height of 0.55b, so the pale belly begins at
        // 0.4b, below the middle. Its lower part would hang out of the fish if it were not kept
        // inside the body.
        s.Inside(body, Oval(a * 0.1f, b * 0.95f, a * 1.0f, b * 0.55f), s.Belly);
        s.Pattern(body, Tall(s));
        s.Detail(Spline(P(a * 0.36f, -b * 0.6f), P(a * 0.27f, 0), P(a * 0.36f, b * 0.6f)));
        s.Fill(Blob(P(a * 0.12f, b * 0.12f), P(-a * 0.25f, -b * 0.02f), P(-a * 0.32f, b * 0.3f), P(-a * 0.05f, b * 0.42f)), s.Accent);
        // The eye grows with height only up to a factor of 1.2: height 0.5 gives 13, 1 gives 16,
        // and anything from 1.2 up gives 17.2.
        float er = 10 + 6 * MathF.Min(Tall(s), 1.2f);
        s.Eye(a * 0.56f, -b * 0.2f, er);
        s.Cheek(a * 0.64f, b * 0.3f, 7);
        s.Smile(a * 0.83f, b * 0.3f, 15);
    }

    /// <summary>A fin of several rounded spines rising from a base line, for spiny fish.</summary>
    static SKPath Spiky(SKPoint front, SKPoint back, float top, int spines)
    {
        var pts = new List<SKPoint> { front };
        for (int i = 0; i < spines; i++)
        {
            // Centres each spine in its share of the base: five spines stand at 0.1, 0.3, 0.5, 0.7
            // and 0.9.
            float t = (i + 0.5f) / spines;
            float x = front.X + (back.X - front.X) * t;
            float baseY = front.Y + (back.Y - front.Y) * t;
            // Lets the tips follow an arc. At the middle the sine is 1 and the tip is at top; at t
            // = 0.1 it is about 0.31, so the tip drops by 0.69 * 0.35, roughly a quarter of the
            // way to the base.
            float tip = top + (1 - MathF.Sin(t * MathF.PI)) * (baseY - top) * 0.35f;
            pts.Add(P(x + 4, tip));
            // The dip between spines. The two minus signs cancel, so x moves half a share towards
            // the back, and the dip keeps 45% of the spine's height.
            pts.Add(P(x - (back.X - front.X) / spines * -0.5f, baseY - (baseY - tip) * 0.45f));
        }
        pts.Add(back);
        // Closes the fin 12 units below its base line, where the body painted afterwards covers
        // it.
        pts.Add(P((front.X + back.X) / 2, (front.Y + back.Y) / 2 + 12));
        return Blob([.. pts]);
    }

    static void Catfish(Sketch s)
    {
        float a = 76 * Len(s), b = 34 * Tall(s);
        s.Fill(Blob(P(-a * 0.8f, 0), P(-a - 30, -b * 0.9f), P(-a - 36, 0), P(-a - 30, b * 0.9f)), s.Accent);
        s.Fill(Blob(P(a * 0.15f, -b * 0.8f), P(-a * 0.02f, -b - 26), P(-a * 0.22f, -b - 20), P(-a * 0.3f, -b * 0.7f)), s.Accent);
        s.Fill(Blob(P(-a * 0.1f, b * 0.7f), P(-a * 0.4f, b + 14), P(-a * 0.75f, b * 0.5f), P(-a * 0.4f, b * 0.3f)), s.Accent);
        var body = Blob(P(a, b * 0.2f), P(a * 0.8f, -b * 0.75f), P(a * 0.2f, -b), P(-a * 0.6f, -b * 0.6f), P(-a * 0.95f, 0),
            P(-a * 0.6f, b * 0.6f), P(a * 0.2f, b * 0.95f), P(a * 0.85f, b * 0.8f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.1f, b * 1.0f, a, b * 0.5f), s.Belly);
        s.Pattern(body);
        var whisker = Sketch.Darker(s.Body, 0.25f);
        // The whiskers come after the body, as they start on the snout and lie over it. Their
        // reach beyond a is in fixed units, so they do not lengthen with the fish.
        s.Limb(Spline(P(a * 0.92f, b * 0.15f), P(a + 22, b * 0.3f), P(a + 36, b * 0.9f), P(a + 30, b + 16)), 3.5f, whisker);
        s.Limb(Spline(P(a * 0.86f, b * 0.3f), P(a + 6, b * 0.8f), P(a + 6, b + 22)), 3.5f, whisker);
        s.Limb(Spline(P(a * 0.92f, -b * 0.05f), P(a + 24, -b * 0.45f), P(a + 40, -b * 0.2f)), 3.5f, whisker);
        s.Eye(a * 0.58f, -b * 0.3f, 13);
        s.Cheek(a * 0.62f, b * 0.3f, 7);
        s.Smile(a * 0.8f, b * 0.32f, 22);
    }

    static void Pufferfish(Sketch s)
    {
        // A puffed-up smooth balloon: short prickles only on its pale belly, a little fin on top, a pouting mouth.
        float rx = 52 * Len(s), ry = 50 * Tall(s);
        // At least 9 prickles, which also keeps the division by n - 1 below away from zero.
        int n = 9 + (int)(4 * s.Vary(1));
        var prickles = new SKPath();
        for (int i = 0; i < n; i++)
        {
            // Spreads the prickles from 0.12 to 0.88 of a half turn, about 22 to 158 degrees. With
            // y pointing down, these angles lie on the underside.
            float ang = MathF.PI * (0.12f + 0.76f * i / (n - 1));
            float w = 0.09f;
            // Each prickle is a triangle with its foot at 0.95 of the body's radius and its tip 9
            // units outside. The feet vanish under the body, which must therefore be filled later.
            prickles.AddPoly([P(MathF.Cos(ang - w) * rx * 0.95f, MathF.Sin(ang - w) * ry * 0.95f),
                P(MathF.Cos(ang) * (rx + 9), MathF.Sin(ang) * (ry + 9)),
                P(MathF.Cos(ang + w) * rx * 0.95f, MathF.Sin(ang + w) * ry * 0.95f)], true);
        }
        s.Fill(prickles, s.Belly);
        s.Fill(Blob(P(-rx + 6, 0), P(-rx - 26, -24), P(-rx - 18, 0), P(-rx - 26, 24)), s.Accent);
        s.Fill(Blob(P(-rx * 0.2f, -ry * 0.9f), P(-rx * 0.45f, -ry - 18), P(-rx * 0.7f, -ry * 0.6f)), s.Accent);
        var body = Oval(0, 0, rx, ry);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, ry * 0.75f, rx * 1.05f, ry * 0.55f), s.Belly);
        s.Pattern(body, 1.1f);
        s.Fill(Blob(P(-4, 8), P(-26, 0), P(-30, 22), P(-8, 24)), s.Accent);
        s.Eye(rx * 0.38f, -ry * 0.22f, 17);
        s.Cheek(rx * 0.55f, ry * 0.2f, 9);
        // The lips poke out past the body's edge: at length 1 they reach 47.8 + 8 = 55.8 against a
        // radius of 52.
        s.Fill(Oval(rx * 0.92f, ry * 0.18f, 8, 9), new SKColor(0xFF, 0x8A, 0xA0));
        s.Flat(Oval(rx * 0.93f, ry * 0.18f, 3, 4), Sketch.Darker(s.Outline, 0.1f));
    }

    static void Swordfish(Sketch s)
    {
        float a = 84 * Len(s), b = 26 * Tall(s);
        // A broad flat sword, the swordfish's own mark (the marlin's bill is a thin round spear).
        s.Fill(Blob(P(a * 0.75f, -b * 0.32f), P(a + 40, -b * 0.14f), P(a + 84, 0), P(a + 40, b * 0.16f), P(a * 0.75f, b * 0.3f)), Sketch.Lighter(s.Body, 0.35f));
        s.Fill(Blob(P(-a * 0.8f, -b * 0.25f), P(-a - 30, -b - 30), P(-a - 12, 0), P(-a - 30, b + 30), P(-a * 0.8f, b * 0.25f)), s.Accent);
        s.Fill(Blob(P(a * 0.5f, -b * 0.7f), P(a * 0.3f, -b - 50), P(-a * 0.1f, -b - 38), P(-a * 0.45f, -b * 0.7f), P(0, -b * 0.3f)), s.Accent);
        // Covers the roots of the sword, tail and back fin. The sword runs a fixed 84 units past
        // a, so a shorter fish has a relatively longer one.
        var body = Blob(P(a, 0), P(a * 0.6f, -b), P(-a * 0.3f, -b * 0.85f), P(-a * 0.85f, -b * 0.25f), P(-a * 0.85f, b * 0.25f),
            P(-a * 0.3f, b * 0.85f), P(a * 0.6f, b));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 1.0f, a, b * 0.55f), s.Belly);
        s.Pattern(body, 0.9f);
        s.Fill(Blob(P(a * 0.35f, b * 0.35f), P(a * 0.05f, b + 20), P(-a * 0.05f, b + 16), P(a * 0.15f, b * 0.3f)), s.Accent);
        s.Eye(a * 0.62f, -b * 0.22f, 13);
        s.Smile(a * 0.86f, b * 0.38f, 12);
    }

    static void Anglerfish(Sketch s)
    {
        float a = 56 * Len(s), b = 46 * Tall(s);
        s.Fill(Blob(P(-a * 0.8f, 0), P(-a - 26, -28), P(-a - 18, 0), P(-a - 26, 28)), s.Accent);
        s.Fill(Blob(P(-a * 0.1f, -b * 0.9f), P(-a * 0.4f, -b - 16), P(-a * 0.7f, -b * 0.6f)), s.Accent);
        var body = Blob(P(a, b * 0.1f), P(a * 0.7f, -b * 0.9f), P(-a * 0.2f, -b), P(-a * 0.85f, -b * 0.5f), P(-a, 0),
            P(-a * 0.8f, b * 0.6f), P(0, b), P(a * 0.75f, b * 0.75f));
        // The end of the stalk, also used for the glow and the bulb, so that the three stay joined
        // when the proportions change.
        float lx = a * 0.95f, ly = -b - 30;
        s.Limb(Spline(P(a * 0.15f, -b * 0.92f), P(a * 0.45f, -b - 30), P(a * 0.85f, -b - 40), P(lx, ly)), 5, s.Accent);
        s.Fill(body, s.Body);
        s.Inside(body, Oval(0, b * 0.95f, a, b * 0.5f), s.Belly);
        s.Pattern(body);
        var mouth = Blob(P(a * 0.98f, -b * 0.02f), P(a * 0.72f, b * 0.52f), P(a * 0.3f, b * 0.46f), P(a * 0.18f, b * 0.18f), P(a * 0.6f, b * 0.2f));
        s.Fill(mouth, new SKColor(0x5A, 0x1E, 0x3C));
        var teeth = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Steps the teeth from 0.26a to 0.86a. Their y falls from about 0.2b to 0.02b
            // meanwhile, so the row climbs towards the snout along the upper lip.
            float t = 0.26f + i * 0.15f;
            float x = a * t, y = b * (0.2f - (t - 0.25f) * 0.3f);
            teeth.AddPoly([P(x - 5, y - 2), P(x + 5, y - 2), P(x, y + 9)], true);
        }
        s.Fill(teeth, SKColors.White, outline: false);
        // The glow goes down before the bulb, which would otherwise be veiled by it.
        s.Glow(lx, ly, 24, new SKColor(0xFF, 0xF3, 0x80, 0xC0));
        s.Fill(Circle(lx, ly, 9), new SKColor(0xFF, 0xE8, 0x4A));
        s.Eye(a * 0.15f, -b * 0.35f, 17);
        s.Cheek(a * 0.05f, b * 0.15f, 8);
    }

    /// <summary>
    /// Draws both the plain shark and the hammerhead. A hammerhead ignores the variant, which
    /// counts as 0 and leaves it without long nose, stout body or dark tips.
    /// </summary>
    static void Shark(Sketch s, bool hammer)
    {
        // Sharks of one kind differ by their variant: a longer nose, a taller fin, a stouter body, dark fin tips.
        int v = hammer ? 0 : s.Look.Variant;
        // The remainders combine: variant 5 has the tall fin (5 % 3 = 2) and dark tips (odd),
        // while variant 2 has the tall fin and, on the next line, the stout body.
        float nose = v % 3 == 1 ? 12 : 0, finH = hammer ? 58 : v % 3 == 2 ? 50 : 40;
        float a = 88 * Len(s), b = 30 * Tall(s) * (v % 4 == 2 ? 1.15f : 1f);
        var fins = Sketch.Darker(s.Body, 0.12f);
        var tail = Blob(P(-a * 0.85f, -b * 0.2f), P(-a - 34, -b - 34), P(-a - 26, -b - 34), P(-a - 12, 0), P(-a - 26, b + 14),
            P(-a - 20, b + 16), P(-a * 0.85f, b * 0.2f));
        s.Fill(tail, fins);
        var dorsal = Blob(P(a * 0.15f, -b * 0.8f), P(-a * 0.05f, -b - finH), P(-a * 0.13f, -b - finH + 2), P(-a * 0.35f, -b * 0.75f), P(-a * 0.1f, -b * 0.4f));
        s.Fill(dorsal, fins);
        bool tips = v % 2 == 1;
        if (tips)
        {
            var tip = Sketch.Darker(s.Body, 0.6f);
            // The tint is placed from finH, so it follows a taller fin. It paints over the fin's
            // edge, hence the outline drawn again after it.
            s.Inside(dorsal, Oval(-a * 0.1f, -b - finH, 16, 14), tip, 0);
            s.Detail(dorsal, 1f);
            s.Inside(tail, Oval(-a - 30, -b - 34, 14, 14), tip, 0);
            s.Detail(tail, 1f);
        }
        var body = Blob(P(a + 6 + nose, b * 0.15f), P(a * 0.75f, -b * 0.8f), P(0, -b), P(-a * 0.6f, -b * 0.6f), P(-a * 0.95f, -b * 0.15f),
            P(-a * 0.95f, b * 0.15f), P(-a * 0.5f, b * 0.7f), P(a * 0.3f, b), P(a * 0.85f, b * 0.72f));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(a * 0.15f, b * 1.05f, a * 0.95f, b * 0.62f), s.Belly);
        s.Pattern(body, 1.1f);
        // Three gill slits at 0.42a, 0.33a and 0.24a, their ends bent 3 units forward.
        for (int i = 0; i < 3; i++)
        {
            float x = a * (0.42f - 0.09f * i);
            s.Detail(Spline(P(x + 3, -b * 0.3f), P(x, 0), P(x + 3, b * 0.3f)), 0.6f);
        }
        // This fin lies on the near side, over the body, so its dark tip cannot be done with the
        // others above.
        var side = Blob(P(a * 0.25f, b * 0.55f), P(-a * 0.05f, b + 28), P(-a * 0.13f, b + 24), P(-a * 0.05f, b * 0.5f));
        s.Fill(side, Sketch.Darker(s.Body, 0.08f));
        if (tips)
        {
            s.Inside(side, Oval(-a * 0.1f, b + 28, 12, 10), Sketch.Darker(s.Body, 0.6f), 0);
            s.Detail(side, 1f);
        }
        if (hammer)
        {
            // The head bar stands 30 units wider than the body's half height on either side of hy:
            // with b = 30 it spans -63 to 57. The eyes sit 6 units in from its ends.
            float hx = a * 0.86f, hy = -b * 0.1f, half = b + 30;
            s.Fill(Blob(P(hx - 12, hy - half), P(hx + 12, hy - half + 4), P(hx + 18, hy), P(hx + 12, hy + half - 4), P(hx - 12, hy + half), P(hx - 10, hy)), s.Body);
            s.Eye(hx, hy - half + 6, 12, 0.25f, 0);
            s.Eye(hx, hy + half - 6, 12, 0.25f, 0);
            s.Smile(a * 0.55f, b * 0.45f, 22);
        }
        else
        {
            s.Eye(a * 0.62f, -b * 0.2f, 13);
            s.Cheek(a * 0.64f, b * 0.32f, 7);
            // The mouth follows a longer nose by 0.4 of its extra length, 4.8 units for 12.
            s.Smile(a * 0.84f + nose * 0.4f, b * 0.38f, 22);
        }
    }

    static void Eel(Sketch s)
    {
        float len = 170 * Len(s), amp = 16 * Tall(s);
        float waves = 1.1f + 0.5f * s.Vary(1);
        var centre = Wave(P(-len * 0.6f, 10), P(len * 0.4f, -8), amp, waves, 0.1f, 40);
        // The body's own centre line raised by 7 units. Painted first, it shows only as a strip
        // along the back.
        var fin = centre.Select(p => P(p.X, p.Y - 7)).ToList();
        s.Fill(Tube(fin, 5, 30), s.Accent);
        var body = Tube(centre, 6, 30 * Tall(s));
        s.Fill(body, s.Body);
        s.Pattern(body, 0.9f);
        // The wave runs from tail to head, so its last point is where the head goes. Swapping its
        // ends would put the face on the tail.
        var head = centre[^1];
        var headPath = Oval(head.X + 8, head.Y - 2, 24, 17 * Tall(s));
        s.Fill(headPath, s.Body);
        s.Inside(headPath, Oval(head.X + 8, head.Y + 14, 24, 10), s.Belly);
        // The head's fill hides the body pattern beneath it, so the head needs the pattern again.
        s.Pattern(headPath, 0.9f);
        s.Eye(head.X + 12, head.Y - 8, 11);
        s.Smile(head.X + 24, head.Y + 6, 13);
    }

    /// <summary>
    /// Unlike the side views, the ray is seen facing the viewer and is mirrored about x = 0, apart
    /// from its tail. A change to one side's points or angles needs the same change, with the sign
    /// turned, on the other.
    /// </summary>
    static void Ray(Sketch s)
    {
        float l = Len(s), h = Tall(s);
        // The tail starts at 36h, inside the body's lower edge at 42h, so the body hides the
        // joint.
        s.Limb(Spline(P(0, 36 * h), P(8, 70 * h), P(-6, 100 * h)), 5, s.Body);
        s.Fill(Oval(-16 * l, -40 * h, 7, 12, -15), s.Body);
        s.Fill(Oval(16 * l, -40 * h, 7, 12, 15), s.Body);
        var body = Blob(P(0, -34 * h), P(40 * l, -30 * h), P(100 * l, -6 * h), P(62 * l, 18 * h), P(14 * l, 38 * h), P(0, 42 * h),
            P(-14 * l, 38 * h), P(-62 * l, 18 * h), P(-100 * l, -6 * h), P(-40 * l, -30 * h));
        s.Fill(body, s.Body);
        s.Inside(body, Oval(-48 * l, -6 * h, 22, 10, -10), s.Belly);
        s.Inside(body, Oval(48 * l, -6 * h, 22, 10, 10), s.Belly);
        s.Pattern(body, 1.2f);
        s.Eye(-20 * l, -16 * h, 11, 0, -0.1f);
        s.Eye(20 * l, -16 * h, 11, 0, -0.1f);
        s.Cheek(-34 * l, 2, 7);
        s.Cheek(34 * l, 2, 7);
        s.Smile(0, 2 * h, 22);
    }
}
