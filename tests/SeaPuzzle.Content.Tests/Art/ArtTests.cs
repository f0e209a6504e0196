/*
 * Judges painted art by measuring pixels, with no stored reference pictures. The creature tests
 * reduce each painting to its alpha channel through Alpha and then compare coverage and outlines.
 * The level and four-picture tests build a full set of art, read single pixels through At, and
 * look up each piece's pixels in the picture it was cut from, shifted by the piece's Bounds.
 * Repeated builds with equal arguments must give equal bytes, so the painters have to stay
 * deterministic.
 */
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Tests.Art;

public class CreaturePainterTests
{
    /// <summary>
    /// Shared by the looks painted here, so outlines can differ only through plan and variant.
    /// </summary>
    static readonly Palette Colours = new(0xFF3A8FE0, 0xFFE8F4FF, 0xFFFFB300, 0xFF1A4060);

    /// <summary>Paints a look into a box in the middle of a transparent canvas; returns the alpha of every pixel.</summary>
    static byte[] Alpha(CreatureLook look, SKRectI box, int width = 400, int height = 300)
    {
        // Rgba8888 puts alpha in the fourth byte of each pixel, which the copy loop below relies
        // on.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            CreaturePainter.Paint(canvas, box, look);
        }
        var pixels = bitmap.GetPixelSpan();
        var alpha = new byte[width * height];
        // Pixel i starts at byte i * 4, so the alpha of pixel 2 is byte 11.
        for (int i = 0; i < alpha.Length; i++)
            alpha[i] = pixels[i * 4 + 3];
        return alpha;
    }

    /// <summary>
    /// Read from the enum itself, so a newly added plan is tested without editing a list.
    /// </summary>
    public static TheoryData<BodyPlan> Plans() => [.. Enum.GetValues<BodyPlan>()];

    [Theory]
    [MemberData(nameof(Plans))]
    public void Every_plan_fills_a_good_part_of_its_box_and_stays_inside(BodyPlan plan)
    {
        // Leaves a margin of 40 to 60 pixels around the box, so paint that strays out of it lands
        // on the canvas and is counted.
        var box = new SKRectI(60, 40, 340, 250);
        var alpha = Alpha(new CreatureLook(plan, Colours), box);

        int inside = 0, outside = 0;
        for (int y = 0; y < 300; y++)
        {
            for (int x = 0; x < 400; x++)
            {
                // Inside the box a pixel counts only when more than half opaque; outside, the
                // faintest trace counts, so even a soft antialiased edge may not cross the border.
                bool opaque = alpha[y * 400 + x] > 128;
                if (box.Contains(x, y))
                    inside += opaque ? 1 : 0;
                else
                    outside += alpha[y * 400 + x] > 0 ? 1 : 0;
            }
        }
        // The box holds 280 * 210 = 58800 pixels, so a plan must cover roughly 7056 to 52920 of
        // them.
        double share = inside / (double)(box.Width * box.Height);
        Assert.Equal(0, outside);
        Assert.InRange(share, 0.12, 0.9);
    }

    [Theory]
    [InlineData(BodyPlan.Urchin)]
    [InlineData(BodyPlan.Fish)]
    [InlineData(BodyPlan.Octopus)]
    public void Variants_of_one_plan_have_different_shapes(BodyPlan plan)
    {
        var box = new SKRectI(0, 0, 400, 300);
        // ToList paints each variant once, before the pair loops read the shapes repeatedly.
        var shapes = Enumerable.Range(0, 5).Select(v => Alpha(new CreatureLook(plan, Colours, Variant: v), box)).ToList();
        for (int a = 0; a < shapes.Count; a++)
        {
            for (int b = a + 1; b < shapes.Count; b++)
            {
                int differing = 0;
                for (int i = 0; i < shapes[a].Length; i++)
                    if ((shapes[a][i] > 128) != (shapes[b][i] > 128))
                        differing++;
                // The canvas has 120000 pixels, so two variants must differ in more than 2400.
                Assert.True(differing > 0.02 * shapes[a].Length, $"{plan} variants {a} and {b} look alike ({differing} pixels differ)");
            }
        }
    }

    // Two species never share a body: a plan that falls back to another's drawing, or copies it with a
    // small change, draws nearly the same outline and fails here.
    [Fact]
    public void Every_plan_draws_an_outline_of_its_own()
    {
        // A smaller canvas than the other tests use keeps the comparison of every pair of plans
        // cheap.
        var box = new SKRectI(0, 0, 160, 120);
        var plans = Enum.GetValues<BodyPlan>();
        var shapes = plans.Select(p => Alpha(new CreatureLook(p, Colours), box, 160, 120).Select(a => a > 128).ToArray()).ToList();
        for (int a = 0; a < plans.Length; a++)
        {
            for (int b = a + 1; b < plans.Length; b++)
            {
                // The difference is measured against the pixels either shape covers, not the
                // canvas, so small creatures are held to the same standard as large ones. With
                // 6000 covered pixels, more than 600 must differ. Two blank drawings fail too,
                // since 0 is not greater than 0.
                int differing = 0, covered = 0;
                for (int i = 0; i < shapes[a].Length; i++)
                {
                    differing += shapes[a][i] != shapes[b][i] ? 1 : 0;
                    covered += shapes[a][i] || shapes[b][i] ? 1 : 0;
                }
                Assert.True(differing > 0.1 * covered, $"{plans[a]} and {plans[b]} draw nearly the same outline ({differing} of {covered} pixels differ)");
            }
        }
    }

    [Fact]
    public void Background_is_opaque_and_fixed_by_its_seed()
    {
        static byte[] Paint(int seed)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(320, 240, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
                SeaBackground.Paint(canvas, new SKRect(0, 0, 320, 240), seed);
            // Copied out because the span points into the bitmap, which is disposed on return.
            return bitmap.GetPixelSpan().ToArray();
        }

        var first = Paint(5);
        Assert.All(Enumerable.Range(0, first.Length / 4), i => Assert.Equal(255, first[i * 4 + 3]));
        Assert.Equal(first, Paint(5));
        Assert.NotEqual(first, Paint(6));
    }
}

public class LevelArtTests
{
    /// <summary>
    /// Reads one pixel from row-major RGBA bytes. It does no range check of its own: an x past the
    /// width would land in the next row, so callers must keep within the picture.
    /// </summary>
    static (byte R, byte G, byte B, byte A) At(Picture p, int x, int y)
    {
        int i = (y * p.Width + x) * 4;
        return (p.Rgba[i], p.Rgba[i + 1], p.Rgba[i + 2], p.Rgba[i + 3]);
    }

    /// <summary>
    /// Checks four points at distance r, not the whole area between. The range tests come first and
    /// short-circuit, so At is not asked for a pixel beyond the edge.
    /// </summary>
    static bool SolidAround(Picture p, int x, int y, int r) =>
        x >= r && y >= r && x + r < p.Width && y + r < p.Height &&
        At(p, x - r, y).A == 255 && At(p, x + r, y).A == 255 && At(p, x, y - r).A == 255 && At(p, x, y + r).A == 255;

    [Theory]
    [InlineData(8, 4)]
    [InlineData(13, 7)]
    [InlineData(104, 14)]
    public void Pieces_put_at_their_bounds_rebuild_the_whole_picture(int level, int pieces)
    {
        var art = LevelArt.Build(CreatureTable.ForLevel(level), pieces, level);

        Assert.Equal((1040, 780), (art.Whole.Width, art.Whole.Height));
        Assert.All(Enumerable.Range(0, 1040 * 780), i => Assert.Equal(255, art.Whole.Rgba[i * 4 + 3]));
        Assert.Equal(pieces, art.Pieces.Count);
        foreach (var p in art.Pieces)
        {
            // The piece, its target and its bounds share one size, which lets the loops below use
            // the same x and y for both pictures.
            Assert.Equal((p.Piece.Width, p.Piece.Height), ((int)p.Bounds.Width, (int)p.Bounds.Height));
            Assert.Equal((p.Target.Width, p.Target.Height), (p.Piece.Width, p.Piece.Height));
            int opaque = 0, matching = 0;
            // Steps of 3 both ways sample about one pixel in nine.
            for (int y = 0; y < p.Piece.Height; y += 3)
            {
                for (int x = 0; x < p.Piece.Width; x += 3)
                {
                    var px = At(p.Piece, x, y);
                    if (px.A != 255)
                        continue;
                    // Wherever the piece is solid its board outline shows too.
                    Assert.True(At(p.Target, x, y).A > 0, $"target has a hole at {x},{y}");
                    // The white rim covers the edge; compare only well inside it.
                    if (!SolidAround(p.Piece, x, y, 4))
                        continue;
                    opaque++;
                    // Bounds gives the piece's place in the whole: with bounds at (200, 100),
                    // piece pixel (30, 12) is compared with whole pixel (230, 112).
                    var whole = At(art.Whole, (int)p.Bounds.X + x, (int)p.Bounds.Y + y);
                    // Two steps of difference per channel are allowed for rounding in blending.
                    if (Math.Abs(px.R - whole.R) <= 2 && Math.Abs(px.G - whole.G) <= 2 && Math.Abs(px.B - whole.B) <= 2)
                        matching++;
                }
            }
            // Without the check for at least one opaque sample, an empty piece would pass with 0
            // of 0 matching.
            Assert.True(opaque > 0 && matching == opaque, $"piece at {p.Bounds}: {matching} of {opaque} pixels match the whole");
            // Shadow padding: the border of each picture stays clear.
            Assert.Equal(0, At(p.Piece, 0, 0).A);
            Assert.Equal(0, At(p.Target, p.Target.Width - 1, p.Target.Height - 1).A);
        }
    }

    [Fact]
    public void Same_inputs_give_the_same_pixels()
    {
        var creature = CreatureTable.ForLevel(29);
        var a = LevelArt.Build(creature, 9, 3);
        var b = LevelArt.Build(creature, 9, 3);
        Assert.Equal(a.Whole.Rgba, b.Whole.Rgba);
        Assert.Equal(a.Pieces.Select(p => p.Bounds), b.Pieces.Select(p => p.Bounds));
        // Piece 4 is the middle one of nine; the bounds above are compared for all of them, the
        // pixels for this one.
        Assert.Equal(a.Pieces[4].Piece.Rgba, b.Pieces[4].Piece.Rgba);
        Assert.Equal(a.Pieces[4].Target.Rgba, b.Pieces[4].Target.Rgba);
    }

    [Fact]
    public void Four_picture_pieces_are_the_creatures_of_their_cards()
    {
        var four = CreatureTable.FourPictureSets[2];
        var art = FourPictureArt.Build(four, 36);

        Assert.Equal(4, art.Wholes.Count);
        Assert.Equal(4, art.Pieces.Count);
        for (int i = 0; i < 4; i++)
        {
            var card = art.Wholes[i];
            var p = art.Pieces[i];
            Assert.Equal((FourPictureArt.CardWidth, FourPictureArt.CardHeight), (card.Width, card.Height));
            Assert.Equal(0, At(card, 0, 0).A);
            Assert.Equal(255, At(card, card.Width / 2, card.Height / 2).A);
            // Also keeps the card lookups below within the card's pixels.
            Assert.True(p.Bounds.Left >= 0 && p.Bounds.Top >= 0 && p.Bounds.Right <= card.Width && p.Bounds.Bottom <= card.Height);

            int solid = 0, matching = 0, outline = 0;
            for (int y = 0; y < p.Piece.Height; y += 2)
            {
                for (int x = 0; x < p.Piece.Width; x += 2)
                {
                    var px = At(p.Piece, x, y);
                    // Counted before the opacity test, so it includes places where the creature is
                    // soft or absent. That is why the total is expected to reach at least the
                    // solid count.
                    if (At(p.Target, x, y).A > 0)
                        outline++;
                    if (px.A != 255)
                        continue;
                    solid++;
                    var c = At(card, (int)p.Bounds.X + x, (int)p.Bounds.Y + y);
                    if (Math.Abs(px.R - c.R) <= 2 && Math.Abs(px.G - c.G) <= 2 && Math.Abs(px.B - c.B) <= 2)
                        matching++;
                }
            }
            // Up to one percent may differ, unlike the exact match asked of level pieces: of 5000
            // solid samples, more than 4950 must match.
            Assert.True(solid > 0 && matching > 0.99 * solid, $"card {i}: {matching} of {solid} creature pixels match");
            Assert.True(outline >= solid, $"card {i}: the outline covers less than the creature");
        }
    }
}
