/*
 * Tests TextPainter in three stages: whether a text has all its glyphs, how Arabic is shaped, and
 * how a label sits in its box. The shaping test compares the glyphs of the shaped run with those
 * the same font gives for single letters. The box test renders a label and judges only its pixels,
 * which InkBounds reduces to the smallest rectangle around the ink.
 */
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Tests.Text;

public class LabelTests
{
    public static TheoryData<int> LanguageNumbers() => [.. Languages.Numbers];

    [Theory]
    [MemberData(nameof(LanguageNumbers))]
    public void Each_language_name_has_every_glyph_in_its_own_language(int language) =>
        Assert.True(TextPainter.HasAllGlyphs(Languages.Of(language).Name, language), Languages.Of(language).Name);

    /// <summary>
    /// One character without a glyph is enough to fail a text: in "Wal🐋" it is only the emoji.
    /// </summary>
    [Theory]
    [InlineData("ปลาวาฬ", 1)]     // Thai: no bundled font has it
    [InlineData("Wal🐋", 1)]      // an emoji in a Latin name
    [InlineData("龘", 16)]        // a hanzi left out of the Chinese subset
    [InlineData("", 1)]
    public void Missing_glyphs_are_reported(string text, int language) =>
        Assert.False(TextPainter.HasAllGlyphs(text, language));

    [Fact]
    public void Arabic_is_joined_and_runs_right_to_left()
    {
        const string word = "العربية";
        var line = TextPainter.Shape(word, 18);
        // Glyph ids mean something only within one font, so the comparison below needs the whole
        // word in a single run.
        var run = Assert.Single(line.Runs);
        var isolated = word.Select(ch => (uint)run.Font.Typeface.GetGlyph(ch)).ToArray();

        // Joining swaps letters for their initial, medial and final forms (and ligatures).
        Assert.NotEqual(isolated.Order(), run.Glyphs.Order());
        // The inequality above would already hold with one changed glyph; this asks for at least
        // three that match no isolated letter.
        Assert.True(run.Glyphs.Count(g => !isolated.Contains(g)) >= 3, "too few joined forms");
        // Visual order starts with the last letter: the first glyph drawn belongs to the end of the word.
        Assert.True(run.Clusters[0] > run.Clusters[^1], string.Join(",", run.Clusters));
    }

    public static TheoryData<string, int, int, int> Boxes() => new()
    {
        { "Orca", 1, 300, 100 },
        { "Großer Tümmler", 2, 300, 100 },                    // long: must shrink to the width
        { "Weißer Hai mit einem sehr langen Namen", 2, 300, 100 },
        { "العربية", 18, 300, 100 },
        { "日本語", 14, 120, 300 },                             // narrow and tall
        { "한국어", 15, 600, 80 },
        { "Русский", 12, 260, 60 },
        { "Čeština", 7, 500, 200 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_label_fills_its_box_without_touching_the_edges_and_is_centred(string text, int language, int width, int height)
    {
        var label = TextPainter.RenderLabel(text, language, width, height);
        Assert.Equal((width, height), (label.Width, label.Height));

        var (left, top, right, bottom) = InkBounds(label);
        // The outermost pixels must stay free: in a box 300 wide, ink may run from column 1 to
        // column 298.
        Assert.True(left > 0 && top > 0 && right < width - 1 && bottom < height - 1,
            $"ink {left},{top}..{right},{bottom} reaches the edge of {width}x{height}");
        // Bounds are inclusive, hence the + 1: ink from 10 to 289 is 280 pixels, 0.93 of 300. The
        // larger share counts, because a long text is held back by the width and a short one by
        // the height.
        float filled = Math.Max((right - left + 1) / (float)width, (bottom - top + 1) / (float)height);
        Assert.True(filled > 0.6f, $"label fills only {filled:P0} of its box");
        // In a 300 x 100 box the middle of the ink may lie from 135 to 165 across and from 40 to
        // 60 down.
        Assert.InRange((left + right) / 2f, width * 0.45f, width * 0.55f);
        Assert.InRange((top + bottom) / 2f, height * 0.4f, height * 0.6f);
    }

    static (int Left, int Top, int Right, int Bottom) InkBounds(Picture picture)
    {
        // The bounds start inside out, so the first ink pixel sets all four, and right stays -1
        // when there is none.
        int left = picture.Width, top = picture.Height, right = -1, bottom = -1;
        // Pixels are four bytes with alpha last. An alpha of 8 or less does not count as ink, so a
        // faint fringe does not widen the bounds.
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                if (picture.Rgba[((y * picture.Width) + x) * 4 + 3] > 8)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
        Assert.True(right >= 0, "label has no ink");
        return (left, top, right, bottom);
    }
}
