/*
 * Paints full-canvas scenes (menu seas, the start scene and the advert card), the no-network sign
 * and the small menu ornaments. The scenes build on SeaFloor, which lays down water, light, dunes,
 * weed, sand and bubbles from back to front, and then add fish, coral or a submarine on top.
 * Placement is random but seeded, and one generator is passed through a whole scene, so the order
 * in which numbers are drawn is part of the picture. Ornament reuses the same helpers for coral,
 * weed and bubbles at its own size. Helpers that move, flip or clip the canvas restore it before
 * they return.
 */
using System.Drawing;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;
using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

public static partial class UiArt
{
    public const int OrnamentSize = 240;
    /// <summary>
    /// This must agree with the switch in Ornament, which handles 0 to 6 by case and leaves 7 to
    /// its default. Raising the count alone would give the new numbers the sand dollar.
    /// </summary>
    public const int OrnamentKindCount = 8;
    public const int WarningWidth = 520;
    public const int WarningHeight = 420;


    // Calm water colours for the menu pages: (surface, deep).
    static readonly (SKColor Top, SKColor Bottom)[] waters =
    [
        (new(0x8E, 0xDD, 0xF7), new(0x1F, 0x78, 0xC0)),
        (new(0x92, 0xE6, 0xE0), new(0x17, 0x86, 0xA6)),
        (new(0x9C, 0xD8, 0xFA), new(0x2A, 0x6C, 0xC8)),
        (new(0xA0, 0xEC, 0xD8), new(0x1C, 0x8E, 0x98)),
        (new(0xA8, 0xD4, 0xF8), new(0x3A, 0x64, 0xC0)),
    ];

    /// <summary>
    /// Paints a tiny picture, which loads the painter's native library and its first-use code, so that a
    /// host can pay for that beside its other start-up work instead of in front of the first real picture.
    /// </summary>
    public static void WarmUp() => PictureMaker.Paint("warm-up", 2, 2, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(1, 1, 1, paint);
    });

    /// <summary>A calm sea for a menu page: the water colour and the scattering of bubbles and weed vary by page.</summary>
    /// <param name="scale">Bitmap size against the canvas; backgrounds are smooth, so half size shown doubled looks the same.</param>
    public static Picture PageBackground(int page, float scale = 1f) => PictureMaker.Paint($"page background {page}", CanvasSize.Width, CanvasSize.Height, canvas =>
    {
        // Water colours repeat after five pages, and the double remainder keeps negative pages in
        // range: -1 gives 4. The seed uses the page number itself, so pages 0 and 5 share their
        // water but not their scattering.
        var water = waters[((page % waters.Length) + waters.Length) % waters.Length];
        SeaFloor(canvas, new Random(1000 + page), water.Top, water.Bottom, 0.86f, rays: 4, weeds: 5, bubbles: 22);
    }, scale);

    /// <summary>The start scene: sky and sun over a bright sea, with fish, weed and coral along the edges.</summary>
    public static Picture StartBackground(float scale = 1f) => PictureMaker.Paint("start background", CanvasSize.Width, CanvasSize.Height, canvas =>
    {
        var random = new Random(77);
        // The mean height of the waterline, shared by the sky's gradient and the wave outline.
        const float surface = 250;
        using (var sky = VerticalGradient(0, surface, new SKColor(0x7C, 0xC8, 0xFF), new SKColor(0xD8, 0xF2, 0xFF)))
            canvas.DrawRect(0, 0, CanvasSize.Width, surface + 40, sky);
        // The last gradient colour has zero alpha, so the sun melts into the sky at its radius
        // instead of ending in a hard circle.
        using (var sun = Shaded(SKShader.CreateRadialGradient(new SKPoint(1640, 120), 170,
                [new SKColor(0xFF, 0xF4, 0xA0), new SKColor(0xFF, 0xD8, 0x40), new SKColor(0xFF, 0xE8, 0x80, 0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(1640, 120, 170, sun);
        // Each entry is a cloud's left, top and scale. At 0.7 the cloud is fitted into a box of
        // 182 by 84.
        foreach (var (x, y, s) in new[] { (260f, 70f, 1f), (820f, 120f, 0.7f), (1250f, 60f, 0.85f) })
        {
            using var cloud = Cloud(SKRect.Create(x, y, 260 * s, 120 * s));
            using var white = Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xF0));
            canvas.DrawPath(cloud, white);
        }

        canvas.Save();
        using var waterShape = new SKPath();
        waterShape.MoveTo(0, surface);
        // The waterline is a sine wave 12 pixels up and down, sampled each 20 pixels, with crests
        // about 440 apart. The sky was painted 40 pixels below the mean line, so no gap opens
        // under the troughs at 262.
        for (int x = 0; x <= CanvasSize.Width; x += 20)
            waterShape.LineTo(x, surface + (float)(Math.Sin(x / 70.0) * 12));
        waterShape.LineTo(CanvasSize.Width, CanvasSize.Height);
        waterShape.LineTo(0, CanvasSize.Height);
        waterShape.Close();
        // SeaFloor paints its water from the top of the canvas down, so without this clip it would
        // cover the sky.
        canvas.ClipPath(waterShape, SKClipOperation.Intersect, true);
        SeaFloor(canvas, random, new SKColor(0x6C, 0xD8, 0xF4), new SKColor(0x1A, 0x6E, 0xBE), 0.84f, rays: 6, weeds: 6, bubbles: 30);
        // Corals and fish come after SeaFloor, or its water and sand would hide them. The sand
        // line is at 0.84 of the height, about 907, so the corals' feet at 960 and 970 stand on
        // sand.
        Coral(canvas, 250, 960, 1.3f, new SKColor(0xFF, 0x7A, 0x8A));
        Coral(canvas, 1700, 970, 1.1f, new SKColor(0xB4, 0x7C, 0xF0));
        Fish(canvas, 420, 520, 110, new SKColor(0xFF, 0x9E, 0x2C), true);
        Fish(canvas, 1480, 430, 90, new SKColor(0xFF, 0x6F, 0xB5), false);
        Fish(canvas, 1380, 700, 70, new SKColor(0xFF, 0xD3, 0x3A), false);
        // The clip is lifted before the foam is stroked, since it would cut off the half of the
        // line that lies above the water.
        canvas.Restore();
        using var foam = Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0xC0), 8);
        canvas.DrawPath(waterShape, foam);
    }, scale);

    /// <summary>Where the advert card's get-it button is, in card (and canvas) pixels: a host that shows the card full screen makes it open the advertised game's page.</summary>
    public static RectangleF AdvertCardGetButton { get; } = new(760, 830, 400, 150);

    /// <summary>
    /// A full-screen card for another sea game of ours: a bright scene, a short title, a get-it button and a big
    /// close control in the top-right corner (see <see cref="AdvertClose"/>).
    /// </summary>
    /// <remarks>The card has no close control of its own: the desktop overlay draws one once closing is
    /// allowed, and the advert page's card needs none.</remarks>
    public static Picture AdvertCard() => PictureMaker.Paint("advert card", CanvasSize.Width, CanvasSize.Height, canvas =>
    {
        using (var dim = VerticalGradient(0, CanvasSize.Height, new SKColor(0x0A, 0x3D, 0x6B), new SKColor(0x05, 0x22, 0x40)))
            canvas.DrawRect(0, 0, CanvasSize.Width, CanvasSize.Height, dim);
        // On the 1920 by 1080 canvas the panel covers 150 to 1770 across and 90 to 1010 down,
        // which is 1620 by 920.
        var panel = new SKRect(150, 90, CanvasSize.Width - 150, CanvasSize.Height - 70);
        using var panelShape = RoundRect(panel, 70);
        Shadow(canvas, panelShape, 24, 0x80);
        canvas.Save();
        canvas.ClipPath(panelShape, SKClipOperation.Intersect, true);
        canvas.Translate(panel.Left, panel.Top);
        // The scene below is written in full canvas coordinates and squeezed into the panel, by
        // about 0.844 across and 0.852 down. The submarine at (960, 560) therefore lands near
        // (960, 567).
        canvas.Scale(panel.Width / CanvasSize.Width, panel.Height / CanvasSize.Height);
        SeaFloor(canvas, new Random(4242), new SKColor(0x9F, 0xF0, 0xE8), new SKColor(0x12, 0x9A, 0xB8), 0.82f, rays: 5, weeds: 4, bubbles: 26);
        Submarine(canvas, 960, 560, 1.25f);
        Fish(canvas, 300, 700, 120, new SKColor(0xFF, 0x6F, 0x61), true);
        Fish(canvas, 1520, 420, 100, new SKColor(0xA3, 0x6C, 0xF0), false);
        Fish(canvas, 1560, 760, 80, new SKColor(0xFF, 0xC9, 0x2E), false);
        Fish(canvas, 330, 380, 70, new SKColor(0x3E, 0xD0, 0x7E), true);
        canvas.Restore();
        // The rim, title and button are drawn after the restore, in plain canvas pixels. That is
        // what lets AdvertCardGetButton give the button's place without any conversion.
        using (var rim = Stroke(new SKColor(0xFF, 0xFF, 0xFF), 14))
            canvas.DrawPath(panelShape, rim);

        var titleStyle = new TextStyle(new SKColor(0xFF, 0xF7, 0xA8), new SKColor(0xFF, 0xB8, 0x2E), new SKColor(0x0E, 0x4A, 0x7A), 0.16f,
            new SKColor(0x05, 0x1A, 0x33, 0x70));
        TextPainter.Draw(canvas, "Bubble Sea", 1, new SKRect(560, 110, 1360, 290), titleStyle, 0.8f);

        // The get-it button: a green pill with a download arrow.
        var get = SKRect.Create(AdvertCardGetButton.X, AdvertCardGetButton.Y, AdvertCardGetButton.Width, AdvertCardGetButton.Height);
        // The radius of 75 is half the button's height of 150, which makes the ends round. If the
        // height changes, this should follow.
        using (var pill = RoundRect(get, 75))
            Body(canvas, pill, green, 9);
        // The arrow's points are fixed canvas pixels, centred on x 960 and running from y 850 to
        // 948 inside the pill. They are not derived from AdvertCardGetButton, so moving the button
        // means moving them as well.
        using (var arrow = Rounded(6,
            new SKPoint(938, 850), new SKPoint(982, 850), new SKPoint(982, 896), new SKPoint(1012, 896),
            new SKPoint(960, 948), new SKPoint(908, 896), new SKPoint(938, 896)))
            Icon(canvas, arrow, Darker(green, 0.5f), 5);
    });

    /// <summary>A friendly no-network sign: a cloud with a wifi symbol and a red cross, no words.</summary>
    public static Picture NetworkWarning() => PictureMaker.Paint("network warning", WarningWidth, WarningHeight, canvas =>
    {
        using var cloud = Cloud(new SKRect(30, 40, 470, 330));
        Body(canvas, cloud, new SKColor(0xE6, 0xF4, 0xFF), 10);
        SKColor wave = new(0x3A, 0x7B, 0xC8);
        // The shared centre of the wifi waves, on the cloud's vertical middle line and low enough
        // for three arcs to fit above it.
        const float wx = 250, wy = 270;
        ReadOnlySpan<float> radii = [70f, 120f, 170f];
        foreach (float r in radii)
        {
            using var arc = new SKPath();
            // From -135 the arc sweeps 90 degrees to -45, the quarter that faces straight up.
            // Strokes of 24 on radii 50 apart leave gaps of 26 between the waves.
            arc.AddArc(new SKRect(wx - r, wy - r, wx + r, wy + r), -135, 90);
            using var paint = Stroke(wave, 24);
            canvas.DrawPath(arc, paint);
        }
        using (var dot = Fill(wave))
            canvas.DrawCircle(wx, wy - 8, 20, dot);

        // The badge sits over the cloud's lower right and reaches x 470 and y 394, inside the
        // picture's 520 by 420.
        const float bx = 392, by = 316, br = 78;
        using var badge = Circle(bx, by, br);
        Body(canvas, badge, new SKColor(0xF2, 0x4A, 0x4A), 8);
        using var cross = new SKPath();
        // Each stroke of the cross goes about 33 pixels out in both directions, some 46 along the
        // diagonal, which keeps it well within the radius of 78.
        float arm = br * 0.42f;
        cross.MoveTo(bx - arm, by - arm);
        cross.LineTo(bx + arm, by + arm);
        cross.MoveTo(bx + arm, by - arm);
        cross.LineTo(bx - arm, by + arm);
        using var white = Stroke(SKColors.White, 20);
        canvas.DrawPath(cross, white);
    });

    /// <summary>
    /// A menu decoration: 0 scallop shell, 1 bubbles, 2 starfish, 3 coral, 4 spiral shell, 5 seaweed, 6 clam with a
    /// pearl, 7 sand dollar. Other numbers are taken round these.
    /// </summary>
    public static Picture Ornament(int kind)
    {
        // Wraps in both directions: 8 gives 0 and -1 gives 7. The wrapped number names the
        // picture, so equal pictures share a name.
        int k = ((kind % OrnamentKindCount) + OrnamentKindCount) % OrnamentKindCount;
        return PictureMaker.Paint($"ornament {k}", OrnamentSize, OrnamentSize, canvas =>
        {
            const float c = OrnamentSize / 2f;
            switch (k)
            {
                case 0: Scallop(canvas, c, c + 8, 1f, new SKColor(0xFF, 0xA8, 0x8C)); break;
                case 1:
                    // Ornaments sit on light pages too, so their bubbles get a blue rim.
                    SKColor rim = new(0x4A, 0x9C, 0xD8);
                    Bubble(canvas, 92, 140, 56, 0xF0, rim);
                    Bubble(canvas, 166, 88, 36, 0xF0, rim);
                    Bubble(canvas, 150, 180, 24, 0xF0, rim);
                    Bubble(canvas, 70, 56, 22, 0xF0, rim);
                    Bubble(canvas, 190, 150, 14, 0xF0, rim);
                    break;
                case 2: Starfish(canvas, c, c + 4, 100, new SKColor(0xFF, 0x8A, 0x3D)); break;
                // Coral and seaweed are placed by their foot, here near the bottom edge, and grow
                // upwards, unlike the ornaments placed by their centre.
                case 3: Coral(canvas, c, 226, 1f, new SKColor(0xFF, 0x6F, 0x7F)); break;
                case 4: SpiralShell(canvas, c, c, new SKColor(0xF7, 0xC8, 0x8C)); break;
                case 5: Seaweed(canvas, c - 6, 226, 200, new SKColor(0x3C, 0xB8, 0x5E), 3, 1.6f); break;
                case 6: Clam(canvas, c, c + 14); break;
                default: SandDollar(canvas, c, c, 96); break;
            }
        });
    }

    /// <summary>Gradient water, soft light from above, bubbles, a sandy floor and weed along the edges.</summary>
    static void SeaFloor(SKCanvas canvas, Random random, SKColor top, SKColor bottom, float sandAt, int rays, int weeds, int bubbles)
    {
        // Numbers are drawn from the generator in a fixed order: rays, dunes, weeds, sand, specks,
        // bubbles. Changing a count or adding a draw shifts what comes after it, so a scene with
        // the same seed will look different. The layers also hide parts of one another, so their
        // order matters.
        const float w = CanvasSize.Width, h = CanvasSize.Height;
        using (var water = VerticalGradient(0, h * sandAt, top, bottom))
            canvas.DrawRect(0, 0, w, h, water);

        for (int i = 0; i < rays; i++)
        {
            // Each ray gets an equal slice of the width and moves up to 80 pixels from its middle.
            // With 4 rays on 1920 the middles are 240, 720, 1200 and 1680.
            float x = (w * (i + 0.5f) / rays) + (float)((random.NextDouble() - 0.5) * 160);
            float spread = 90 + (float)(random.NextDouble() * 120);
            using var ray = new SKPath();
            // The ray is 80 wide where it starts, above the canvas, and twice its spread wide at
            // the sand, 180 to 420. The lower end is shifted 160 to the right, so the light falls
            // at a slant.
            ray.MoveTo(x - 40, -10);
            ray.LineTo(x + 40, -10);
            ray.LineTo(x + spread + 160, h * sandAt);
            ray.LineTo(x + 160 - spread, h * sandAt);
            ray.Close();
            // The light fades to nothing at the sand line, which hides the ray's lower edge.
            using var light = VerticalGradient(0, h * sandAt, new SKColor(0xFF, 0xFF, 0xFF, 0x30), new SKColor(0xFF, 0xFF, 0xFF, 0x00));
            canvas.DrawPath(ray, light);
        }

        // Far dunes in a hazy tone of the water.
        using (var far = new SKPath())
        {
            // Adding 1 to the sine keeps the dunes between 0 and 56 pixels above this line. Each
            // point takes its own random number, which roughens the slope.
            float baseY = h * (sandAt - 0.06f);
            far.MoveTo(0, h);
            far.LineTo(0, baseY);
            for (int x = 0; x <= w; x += 40)
                far.LineTo(x, baseY - (float)((Math.Sin((x / 260.0) + random.NextDouble() * 0.2) + 1) * 28));
            far.LineTo(w, h);
            far.Close();
            using var paint = Fill(Mix(bottom, top, 0.35f).WithAlpha(0xA0));
            canvas.DrawPath(far, paint);
        }

        for (int i = 0; i < weeds; i++)
        {
            bool left = i % 2 == 0;
            // Weeds alternate between the left and right edges, 60 to 360 pixels in, and leave the
            // middle free for what the page shows.
            float x = left ? 60 + (float)(random.NextDouble() * 300) : w - 60 - (float)(random.NextDouble() * 300);
            float height = 180 + (float)(random.NextDouble() * 200);
            SKColor colour = i % 3 == 0 ? new SKColor(0x2E, 0xA8, 0x5A) : i % 3 == 1 ? new SKColor(0x4C, 0xC0, 0x6A) : new SKColor(0x22, 0x94, 0x6E);
            // Roots sit 30 pixels below the sand line. The sand drawn next rises and falls by 14,
            // so it always covers them; painted the other way round, the cut ends would show.
            Seaweed(canvas, x, h * sandAt + 30, height, colour, 2 + (i % 2));
        }

        using (var sand = new SKPath())
        {
            float baseY = h * sandAt;
            sand.MoveTo(0, h);
            sand.LineTo(0, baseY);
            // One phase is drawn for the whole line, so this wave stays smooth while its start
            // differs from scene to scene.
            double phase = random.NextDouble() * 6;
            for (int x = 0; x <= w; x += 30)
                sand.LineTo(x, baseY + (float)(Math.Sin((x / 180.0) + phase) * 14));
            sand.LineTo(w, h);
            sand.Close();
            // The gradient starts at the highest crest, 14 above the base line, so the crests get
            // the lightest sand.
            using var paint = VerticalGradient(baseY - 14, h, new SKColor(0xFA, 0xE6, 0xA8), new SKColor(0xE8, 0xC2, 0x7A));
            canvas.DrawPath(sand, paint);
            using var edge = Stroke(new SKColor(0xD9, 0xAE, 0x64), 6);
            canvas.DrawPath(sand, edge);
        }
        using (var speck = Fill(new SKColor(0xD4, 0xA8, 0x60, 0xA0)))
            for (int i = 0; i < 70; i++)
                canvas.DrawCircle((float)(random.NextDouble() * w), h * (sandAt + 0.04f) + (float)(random.NextDouble() * h * (0.93f - sandAt)),
                    2 + (float)(random.NextDouble() * 3), speck);

        for (int i = 0; i < bubbles; i++)
        {
            // Mostly near the edges so the middle stays quiet.
            double side = random.NextDouble();
            // Four in ten bubbles fall in the left 22 percent, four in ten in the right 22 percent
            // and the rest anywhere. Each branch draws one number, so the choice does not shift
            // the later draws.
            float x = side < 0.4 ? (float)(random.NextDouble() * w * 0.22)
                : side < 0.8 ? w - (float)(random.NextDouble() * w * 0.22)
                : (float)(random.NextDouble() * w);
            // Bubbles start 30 from the top and stop short of the sand: with 0.86 on 1080 the
            // lowest centre is near 851 and the sand line near 929.
            float y = 30 + (float)(random.NextDouble() * h * (sandAt - 0.1f));
            Bubble(canvas, x, y, 6 + (float)(random.NextDouble() * 16), 0x90);
        }
    }

    static void Bubble(SKCanvas canvas, float x, float y, float r, byte alpha = 0xE0, SKColor? rimColour = null)
    {
        // The alpha argument governs the whole bubble, and the filling gets a fraction of it to
        // stay see-through: 0x90 gives 36 near the light point and 64 at the edge. The light point
        // is shifted up and left, on the side of the highlight.
        using (var inside = Shaded(SKShader.CreateRadialGradient(new SKPoint(x - (r * 0.3f), y - (r * 0.3f)), r * 1.3f,
                [new SKColor(0xFF, 0xFF, 0xFF, (byte)(alpha * 0.25f)), new SKColor(0xC8, 0xF0, 0xFF, (byte)(alpha * 0.45f))], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(x, y, r, inside);
        // The coloured rim is wider than the white one drawn over it, so it shows on both sides of
        // it. At radius 56 they are about 9 and 5.6 wide; the minimums of 3 and 2 keep that order
        // for tiny bubbles.
        if (rimColour is SKColor outer)
        {
            using var dark = Stroke(outer, Math.Max(3, r * 0.16f));
            canvas.DrawCircle(x, y, r, dark);
        }
        using (var rim = Stroke(new SKColor(0xFF, 0xFF, 0xFF, alpha), Math.Max(2, r * 0.1f)))
            canvas.DrawCircle(x, y, r, rim);
        using var shine = Fill(new SKColor(0xFF, 0xFF, 0xFF, alpha));
        canvas.DrawOval(new SKRect(x - (r * 0.55f), y - (r * 0.6f), x - (r * 0.15f), y - (r * 0.3f)), shine);
    }

    static void Seaweed(SKCanvas canvas, float x, float bottom, float height, SKColor colour, int strands, float thickness = 1f)
    {
        for (int s = 0; s < strands; s++)
        {
            // Strands are spread evenly about x: three stand at -22, 0 and 22, two at -11 and 11,
            // times the thickness.
            float offset = (s - ((strands - 1) / 2f)) * 22 * thickness;
            // Outer strands are shorter. Three strands at thickness 1.6 put the outer ones 35.2
            // away, so a height of 200 becomes about 141. The offset has to stay under 120 for a
            // strand to have any height.
            float tall = height * (1 - (Math.Abs(offset) / 120f));
            // A gentle sway through a few points, joined smoothly through their midpoints.
            const int steps = 5;
            var points = new SKPoint[steps + 1];
            // The sway grows with i / steps, so the root stays fixed at the bottom and the tip
            // moves most. Adding s * 1.7 bends each strand differently.
            for (int i = 0; i <= steps; i++)
                points[i] = new SKPoint(x + offset + ((float)Math.Sin((i * 1.3) + (s * 1.7)) * 16 * thickness * i / steps),
                    bottom - (tall * i / steps));
            using var stem = new SKPath();
            stem.MoveTo(points[0]);
            // Each inner point only steers a curve that ends halfway to the next one. Neighbouring
            // curves meet in the same direction there, so the stem has no kinks. The last half
            // step is a straight line to the tip.
            for (int i = 1; i < steps; i++)
                stem.QuadTo(points[i], new SKPoint((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2));
            stem.LineTo(points[steps]);
            // The stem is stroked three times, each narrower: dark outline, leaf colour, light
            // vein. Doing this per strand lets a later strand's outline separate it from the one
            // behind.
            using var under = Stroke(Darker(colour, 0.4f), 26 * thickness);
            canvas.DrawPath(stem, under);
            using var leaf = Stroke(colour, 16 * thickness);
            canvas.DrawPath(stem, leaf);
            using var light = Stroke(Lighter(colour, 0.35f).WithAlpha(0xA0), 4 * thickness);
            canvas.DrawPath(stem, light);
        }
    }

    static void Coral(SKCanvas canvas, float x, float bottom, float scale, SKColor colour)
    {
        // The branches are collected in one path and stroked together, so the dark outline
        // surrounds the whole coral instead of crossing it at each fork.
        using var tree = new SKPath();
        void Branch(float x0, float y0, double angle, float length, int depth)
        {
            // Angles are in radians with y pointing down, so -pi/2 is straight up and a smaller
            // angle leans left.
            float x1 = x0 + (float)(Math.Cos(angle) * length), y1 = y0 + (float)(Math.Sin(angle) * length);
            tree.MoveTo(x0, y0);
            tree.QuadTo(x0 + ((x1 - x0) * 0.4f) + (float)(Math.Cos(angle + 1.2) * length * 0.15), y0 + ((y1 - y0) * 0.5f), x1, y1);
            // Depth counts the forks still to come and ends the recursion at zero. Starting from 3
            // gives 1 + 2 + 4 + 8 = 15 branches. The two sides differ in turn and length, so the
            // coral does not look mirrored.
            if (depth > 0)
            {
                Branch(x1, y1, angle - 0.5, length * 0.72f, depth - 1);
                Branch(x1, y1, angle + 0.45, length * 0.68f, depth - 1);
            }
        }
        // The trunk is 78 times the scale, and following the longer side adds at most 0.72, 0.52
        // and 0.37 of that. The centre lines therefore rise less than 204 at scale 1, which fits
        // the ornament.
        Branch(x, bottom, -Math.PI / 2, 78 * scale, 3);
        using var under = Stroke(Darker(colour, 0.45f), 34 * scale);
        canvas.DrawPath(tree, under);
        using var body = Stroke(colour, 24 * scale);
        canvas.DrawPath(tree, body);
        using var light = Stroke(Lighter(colour, 0.4f), 7 * scale);
        canvas.DrawPath(tree, light);
    }

    static void Scallop(SKCanvas canvas, float cx, float cy, float s, SKColor colour)
    {
        using var shell = new SKPath();
        float r = 92 * s;
        shell.MoveTo(cx, cy + (r * 0.72f));
        shell.LineTo(cx - (r * 0.95f), cy - (r * 0.1f));
        // The fan's arc runs clockwise over the top from 190 to 350 degrees. Passing false joins
        // it to the outline by a line instead of starting a new one.
        shell.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 190, 160, false);
        shell.Close();
        // The corner effect is baked into a real path here, because Body is given a path and would
        // not know about an effect held by this paint.
        using var round = new SKPath();
        using (var corner = SKPathEffect.CreateCorner(14 * s))
        using (var p = new SKPaint { PathEffect = corner })
            p.GetFillPath(shell, round);
        Body(canvas, round, colour, 7 * s);
        using var ridge = Stroke(Darker(colour, 0.35f), 5 * s);
        for (int i = 1; i < 7; i++)
        {
            // The fan between the two side margins of 0.25 radians is cut into seven equal parts,
            // and only the six inner lines are drawn. They run from about 216 to 324 degrees,
            // evenly about straight up.
            double a = Math.PI + 0.25 + (i * (Math.PI - 0.5) / 7);
            canvas.DrawLine(cx, cy + (r * 0.62f), cx + (float)(Math.Cos(a) * r * 0.85f), cy + (float)(Math.Sin(a) * r * 0.85f), ridge);
        }
        // The hinge starts at 0.6r below the centre, just above the 0.62r where the ridges meet,
        // so it covers their joint and must be drawn after them.
        using var hinge = Rounded(6 * s, new SKPoint(cx - (26 * s), cy + (r * 0.6f)), new SKPoint(cx + (26 * s), cy + (r * 0.6f)),
            new SKPoint(cx + (16 * s), cy + (r * 0.95f)), new SKPoint(cx - (16 * s), cy + (r * 0.95f)));
        Body(canvas, hinge, Darker(colour, 0.1f), 6 * s, shadow: false, gloss: false);
    }

    static void Starfish(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var star = Star(cx, cy, r, r * 0.45f, 5, 0.1f);
        Body(canvas, star, colour, 7);
        using var dot = Fill(Lighter(colour, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            // The dots use the same turn of 0.1 that was given to Star, measured from straight up,
            // so they run along the arms. Change both together.
            double a = (-Math.PI / 2) + 0.1 + (i * 2 * Math.PI / 5);
            // Three dots per arm at 0.22, 0.44 and 0.66 of the radius, shrinking from 5 to 3 as
            // the arm narrows.
            for (int j = 1; j <= 3; j++)
                canvas.DrawCircle(cx + (float)(Math.Cos(a) * r * 0.22f * j), cy + (float)(Math.Sin(a) * r * 0.22f * j), 6 - j, dot);
        }
        using var centre = Fill(Lighter(colour, 0.55f));
        canvas.DrawCircle(cx, cy, 9, centre);
    }

    static void SpiralShell(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        using var shell = new SKPath();
        // The oval's centre is (cx - 18, cy + 4), which the spiral below uses as its own centre.
        shell.AddOval(new SKRect(cx - 86, cy - 64, cx + 50, cy + 72));
        using var tip = Rounded(10, new SKPoint(cx + 20, cy - 50), new SKPoint(cx + 100, cy + 8), new SKPoint(cx + 30, cy + 60));
        using var whole = shell.Op(tip, SKPathOp.Union);
        Body(canvas, whole, colour, 7);
        using var spiral = new SKPath();
        for (int i = 0; i <= 120; i++)
        {
            // The angle runs through 2.1 turns while the radius shrinks evenly from 58 to about 5.
            // Dividing by 4.6 rather than 4.2 is what stops it before zero, so the line does not
            // bunch up in the middle.
            double t = i / 120.0 * 4.2 * Math.PI;
            float rr = (float)(58 * (1 - (t / (4.6 * Math.PI))));
            var pt = new SKPoint(cx - 18 + (float)(Math.Cos(t) * rr), cy + 4 + (float)(Math.Sin(t) * rr * 0.95));
            if (i == 0)
                spiral.MoveTo(pt);
            else
                spiral.LineTo(pt);
        }
        using var line = Stroke(Darker(colour, 0.4f), 6);
        canvas.DrawPath(spiral, line);
    }

    static void Clam(SKCanvas canvas, float cx, float cy)
    {
        SKColor shell = new(0xC9, 0xA8, 0xF0);
        using var lid = new SKPath();
        // This is the upper half of an oval centred on cy - 40, and Close adds the flat edge. The
        // cup is a lower half whose flat edge is at cy + 20, so the shell stands open by 60
        // pixels.
        lid.AddArc(new SKRect(cx - 100, cy - 120, cx + 100, cy + 40), 180, 180);
        lid.Close();
        using var cup = new SKPath();
        cup.AddArc(new SKRect(cx - 100, cy - 40, cx + 100, cy + 80), 0, 180);
        cup.Close();
        Body(canvas, lid, shell, 7);
        Body(canvas, cup, shell, 7);
        // The lining and then the pearl go over both halves. The pearl spans cy - 42 to cy + 18
        // and so fills most of the opening.
        using (var inside = Fill(new SKColor(0xFF, 0xD6, 0xE4)))
            canvas.DrawOval(new SKRect(cx - 88, cy - 26, cx + 88, cy + 18), inside);
        using var pearl = Shaded(SKShader.CreateRadialGradient(new SKPoint(cx - 10, cy - 22), 40,
                [SKColors.White, new SKColor(0xE4, 0xE8, 0xF8), new SKColor(0xB4, 0xB8, 0xD8)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp));
        canvas.DrawCircle(cx, cy - 12, 30, pearl);
        using var rim = Stroke(new SKColor(0x8A, 0x8E, 0xB0), 4);
        canvas.DrawCircle(cx, cy - 12, 30, rim);
    }

    static void SandDollar(SKCanvas canvas, float cx, float cy, float r)
    {
        using var disc = Circle(cx, cy, r);
        Body(canvas, disc, new SKColor(0xF2, 0xDC, 0xB0), 7);
        using var petal = Fill(new SKColor(0xD8, 0xB8, 0x80));
        for (int i = 0; i < 5; i++)
        {
            canvas.Save();
            // The petal is drawn pointing up and the canvas turned about the disc's centre, 72
            // degrees per petal. Without the restore the turns would add up and the petals would
            // be unevenly placed.
            canvas.RotateDegrees(i * 72, cx, cy);
            canvas.DrawOval(new SKRect(cx - 12, cy - (r * 0.72f), cx + 12, cy - (r * 0.18f)), petal);
            canvas.Restore();
        }
        using var hole = Fill(new SKColor(0xC8, 0xA0, 0x68));
        canvas.DrawCircle(cx, cy, 8, hole);
    }

    /// <summary>A round friendly fish: body, tail, fin, big eye with a highlight and a small smile.</summary>
    static void Fish(SKCanvas canvas, float cx, float cy, float size, SKColor colour, bool facingRight)
    {
        canvas.Save();
        // The fish is drawn facing right round (0, 0). Moving before flipping mirrors it about its
        // own centre, so it stays at (cx, cy) in either direction.
        canvas.Translate(cx, cy);
        if (!facingRight)
            canvas.Scale(-1, 1);
        // Size is a scale, not a length: at 100 the body is 160 by 110, and nose to tail is about
        // 190.
        float u = size / 100f;
        // The tail goes first because its point at -60 lies inside the body, which starts at -80
        // and hides the joint.
        using var tail = Rounded(8 * u, new SKPoint(-60 * u, 0), new SKPoint(-110 * u, -40 * u), new SKPoint(-104 * u, 40 * u));
        Body(canvas, tail, Darker(colour, 0.12f), 6 * u, gloss: false);
        using var body = new SKPath();
        body.AddOval(new SKRect(-80 * u, -55 * u, 80 * u, 55 * u));
        Body(canvas, body, colour, 7 * u);
        using var fin = Rounded(6 * u, new SKPoint(-20 * u, -48 * u), new SKPoint(10 * u, -78 * u), new SKPoint(28 * u, -48 * u));
        Body(canvas, fin, Darker(colour, 0.12f), 5 * u, shadow: false, gloss: false);
        using (var white = Fill(SKColors.White))
            canvas.DrawCircle(38 * u, -12 * u, 19 * u, white);
        using (var rim = Stroke(Darker(colour, 0.5f), 4 * u))
            canvas.DrawCircle(38 * u, -12 * u, 19 * u, rim);
        using (var pupil = Fill(new SKColor(0x1A, 0x1A, 0x2E)))
            canvas.DrawCircle(42 * u, -11 * u, 10 * u, pupil);
        using (var shine = Fill(SKColors.White))
            canvas.DrawCircle(45 * u, -15 * u, 4 * u, shine);
        using var smile = new SKPath();
        // With y pointing down, 20 to 130 degrees is the lower part of the oval, which reads as a
        // smile.
        smile.AddArc(new SKRect(40 * u, 8 * u, 66 * u, 30 * u), 20, 110);
        using var mouth = Stroke(Darker(colour, 0.55f), 4.5f * u);
        canvas.DrawPath(smile, mouth);
        canvas.Restore();
    }

    static void Submarine(SKCanvas canvas, float cx, float cy, float s)
    {
        SKColor yellow = new(0xFF, 0xD0, 0x2E);
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(s, s);
        // The tower reaches down to -60, below the hull's top at -110, and the hull painted later
        // covers its foot.
        using var tower = RoundRect(new SKRect(-70, -170, 70, -60), 30);
        Body(canvas, tower, Darker(yellow, 0.08f), 9);
        // An L-shaped line that starts inside the tower. Stroking it 26 wide and then 14 wide
        // leaves a dark edge of 6 on each side.
        using var periscope = new SKPath();
        periscope.MoveTo(30, -160);
        periscope.LineTo(30, -220);
        periscope.LineTo(80, -220);
        using (var pipe = Stroke(new SKColor(0xB0, 0x7A, 0x10), 26))
            canvas.DrawPath(periscope, pipe);
        using (var pipeLight = Stroke(Darker(yellow, 0.05f), 14))
            canvas.DrawPath(periscope, pipeLight);
        using var hull = RoundRect(new SKRect(-280, -110, 280, 130), 120);
        Body(canvas, hull, yellow, 10);
        using var propeller = Rounded(10, new SKPoint(-280, 10), new SKPoint(-350, -50), new SKPoint(-350, 70));
        Body(canvas, propeller, new SKColor(0xF5, 0x8A, 0x2E), 8, gloss: false);
        foreach (float x in new[] { -140f, 10f, 160f })
        {
            using var glass = Shaded(SKShader.CreateRadialGradient(new SKPoint(x - 14, -4), 60,
                    [new SKColor(0xD8, 0xF6, 0xFF), new SKColor(0x5C, 0xB8, 0xEA)], SKShaderTileMode.Clamp));
            canvas.DrawCircle(x, 10, 46, glass);
            using var ring = Stroke(new SKColor(0xB0, 0x7A, 0x10), 14);
            canvas.DrawCircle(x, 10, 46, ring);
            using var shine = Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
            canvas.DrawOval(new SKRect(x - 28, -22, x - 6, -6), shine);
        }
        // Fish and Bubble take canvas coordinates, so the move and scale are undone first and
        // their positions are multiplied by s by hand.
        canvas.Restore();
        // The fish sits on the centre of the left porthole at (-140, 10). At 34 it reaches about
        // 37 back and 27 forward, inside the glass of radius 46, so it seems to look out.
        Fish(canvas, cx - (140 * s), cy + (10 * s), 34 * s, new SKColor(0xFF, 0x7A, 0x1F), true);
        // The bubbles rise at the right, ahead of the hull and opposite the propeller. Their
        // places scale with s while their radii stay fixed.
        Bubble(canvas, cx + (330 * s), cy - (120 * s), 22);
        Bubble(canvas, cx + (370 * s), cy - (190 * s), 14);
        Bubble(canvas, cx + (345 * s), cy - (250 * s), 9);
    }
}
