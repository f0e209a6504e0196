using System.Globalization;
using System.Text;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Text;

/// <summary>How shaped text is coloured: a vertical fill gradient, an outline and a soft shadow.</summary>
internal sealed record TextStyle(SKColor FillTop, SKColor FillBottom, SKColor Outline, float OutlineWidth, SKColor Shadow)
{
    /// <summary>Names over the finished picture: white and warm, with a deep sea-blue rim.</summary>
    public static TextStyle Label { get; } = new(new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xFF, 0xF1, 0xB8),
        new SKColor(0x14, 0x3A, 0x6E), 0.15f, new SKColor(0x06, 0x1C, 0x3A, 0x70));
}

/// <summary>One run of text shaped with one font, positions at <see cref="TextPainter.ReferenceSize"/>.</summary>
internal sealed record ShapedRun(BundledFont Font, string Text, uint[] Glyphs, uint[] Clusters, SKPoint[] Points, float Width);

/// <summary>Shaped text laid out on one line, left to right in visual order.</summary>
internal sealed record ShapedLine(IReadOnlyList<ShapedRun> Runs, float Width, bool Complete);

/// <summary>Draws names as shaped text (HarfBuzz) from the bundled fonts: joined Arabic, CJK, Cyrillic, accents.</summary>
public static class TextPainter
{
    internal const float ReferenceSize = 100f;

    // HarfBuzz fonts are safe to share, but the shapers' buffers are not worth the risk: shaping is cheap.
    static readonly Lock shapeLock = new();

    /// <summary>
    /// The text as a big, friendly label fitted into a box of the given size: shrunk until it fits, centred,
    /// with a soft outline so it reads on any background. Transparent around the letters.
    /// </summary>
    public static Picture RenderLabel(string text, int languageNumber, int boxWidth, int boxHeight)
    {
        ArgumentNullException.ThrowIfNull(text);
        return PictureMaker.Paint($"label {languageNumber} {text}", boxWidth, boxHeight,
            canvas => Draw(canvas, text, languageNumber, new SKRect(0, 0, boxWidth, boxHeight), TextStyle.Label, 0.62f));
    }

    /// <summary>
    /// Loads the bundled fonts now, if they are not loaded yet, so that a font that cannot be read is among
    /// <see cref="Assets.Faults"/> before anything is drawn.
    /// </summary>
    public static void LoadFonts() => FontSet.Ensure();

    /// <summary>True when every character of the text has a glyph in the fonts used for that language.</summary>
    public static bool HasAllGlyphs(string text, int languageNumber)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Length > 0 && Shape(text, languageNumber).Complete;
    }

    /// <summary>
    /// Draws text into a box: at most <paramref name="heightShare"/> of the box height as font size, smaller
    /// when it would not fit, centred on its ink. A name of several words that would have to shrink a lot is
    /// broken onto two lines when that lets it stay bigger.
    /// </summary>
    internal static void Draw(SKCanvas canvas, string text, int languageNumber, SKRect box, TextStyle style, float heightShare)
    {
        // Room kept round the ink for the outline and shadow, as a share of the font size.
        float pad = (style.OutlineWidth * 0.5f) + 0.12f;
        float cap = heightShare * box.Height / ReferenceSize;
        float Fit(SKRect ink) => Math.Min(cap,
            Math.Min(box.Width / (ink.Width + (2 * pad * ReferenceSize)), box.Height / (ink.Height + (2 * pad * ReferenceSize))));

        var path = OutlinePath(Shape(text, languageNumber));
        float scale = Fit(path.TightBounds);
        if (scale < cap * 0.75f && TwoLines(text) is (string first, string second))
        {
            var stacked = Stacked(Shape(first, languageNumber), Shape(second, languageNumber));
            float stackedScale = Math.Min(Fit(stacked.TightBounds), cap * 0.8f);
            if (stackedScale > scale * 1.3f)
            {
                path.Dispose();
                (path, scale) = (stacked, stackedScale);
            }
            else
            {
                stacked.Dispose();
            }
        }
        using var _ = path;
        SKRect ink = path.TightBounds;
        if (ink.Width <= 0 || ink.Height <= 0)
            return;
        float size = scale * ReferenceSize;

        var matrix = SKMatrix.CreateTranslation(-ink.MidX, -ink.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY - (0.02f * size)));
        path.Transform(matrix);
        SKRect placed = path.TightBounds;
        float outline = style.OutlineWidth * size;

        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = style.Shadow,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = outline,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.045f * size),
        })
        {
            canvas.Save();
            canvas.Translate(0, 0.045f * size);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }

        // A wide faint rim under a crisp one makes the outline soft rather than hard-edged.
        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Color = style.Outline.WithAlpha(0x60),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = outline * 1.45f,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f * size),
        })
            canvas.DrawPath(path, rim);
        using (var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = style.Outline,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = outline,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        })
            canvas.DrawPath(path, stroke);
        using var fill = UiInk.Shaded(SKShader.CreateLinearGradient(new SKPoint(0, placed.Top), new SKPoint(0, placed.Bottom),
                [style.FillTop, style.FillBottom], SKShaderTileMode.Clamp));
        canvas.DrawPath(path, fill);
    }

    /// <summary>
    /// Shapes text at the reference size. Characters go to the first font of the language's chain that has
    /// them; each run is shaped on its own and runs are placed in reading order (right to left for Arabic).
    /// </summary>
    internal static ShapedLine Shape(string text, int languageNumber)
    {
        var chain = FontSet.ChainFor(languageNumber);
        if (chain.Count == 0)
            return new ShapedLine([], 0, Complete: false);
        var runs = new List<ShapedRun>();
        bool complete = true;
        lock (shapeLock)
        {
            foreach (var (font, part) in SplitByFont(text, chain))
            {
                using var skFont = new SKFont(font.Typeface, ReferenceSize) { Subpixel = true };
                var result = font.Shaper.Shape(part, 0, 0, skFont);
                foreach (var rune in part.EnumerateRunes())
                    if (!IsJoiner(rune) && !font.Covers(rune.Value))
                        complete = false;
                if (result.Codepoints.Any(g => g == 0))
                    complete = false;
                runs.Add(new ShapedRun(font, part, result.Codepoints, result.Clusters, result.Points, result.Width));
            }
        }
        if (Languages.Find(languageNumber) is { RightToLeft: true })
            runs.Reverse();
        return new ShapedLine(runs, runs.Sum(r => r.Width), complete && runs.Count > 0);
    }

    /// <summary>All glyph outlines of a line as one path, at the reference size, baseline at y = 0.</summary>
    internal static SKPath OutlinePath(ShapedLine line)
    {
        var path = new SKPath();
        float x = 0;
        foreach (var run in line.Runs)
        {
            using var skFont = new SKFont(run.Font.Typeface, ReferenceSize) { Subpixel = true };
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                // A character no font has (its font could not be loaded) is left out rather than drawn as a box.
                if (run.Glyphs[i] == 0)
                    continue;
                using var glyph = skFont.GetGlyphPath((ushort)run.Glyphs[i]);
                if (glyph == null || glyph.IsEmpty)
                    continue;
                path.AddPath(glyph, x + run.Points[i].X, run.Points[i].Y);
            }
            x += run.Width;
        }
        return path;
    }

    /// <summary>Two lines, each centred on the other, the second one line-height below.</summary>
    static SKPath Stacked(ShapedLine first, ShapedLine second)
    {
        var path = OutlinePath(first);
        using var lower = OutlinePath(second);
        float shift = (first.Width - second.Width) / 2;
        path.AddPath(lower, shift, ReferenceSize * 1.18f);
        return path;
    }

    /// <summary>The text broken at the space nearest its middle, or null when it is one word.</summary>
    static (string, string)? TwoLines(string text)
    {
        text = text.Trim();
        int best = -1;
        for (int i = 0; i < text.Length; i++)
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - (text.Length / 2.0)) < Math.Abs(best - (text.Length / 2.0))))
                best = i;
        return best <= 0 ? null : (text[..best].TrimEnd(), text[(best + 1)..].TrimStart());
    }

    static IEnumerable<(BundledFont Font, string Text)> SplitByFont(string text, IReadOnlyList<BundledFont> chain)
    {
        BundledFont? current = null;
        var part = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            BundledFont font = current != null && (Follows(rune) || current.Covers(rune.Value))
                ? current
                : chain.FirstOrDefault(f => f.Covers(rune.Value)) ?? current ?? chain[0];
            if (current != null && font != current)
            {
                yield return (current, part.ToString());
                part.Clear();
            }
            current = font;
            part.Append(rune.ToString());
        }
        if (current != null && part.Length > 0)
            yield return (current, part.ToString());
    }

    // Spaces, marks and joiners stay with the run they are in, so a word is shaped in one piece.
    static bool Follows(Rune rune) => Rune.IsWhiteSpace(rune) || IsJoiner(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    static bool IsJoiner(Rune rune) => rune.Value is 0x200C or 0x200D or 0x200E or 0x200F;
}
