using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

[assembly: InternalsVisibleTo("SeaPuzzle.Content.Tests")]

namespace SeaPuzzle.Content.Text;

/// <summary>One bundled font: its typeface and a shaper bound to it.</summary>
internal sealed class BundledFont(string file, SKTypeface typeface)
{
    public string File { get; } = file;
    public SKTypeface Typeface { get; } = typeface;
    public SKShaper Shaper { get; } = new(typeface);

    public bool Covers(int codePoint) => Typeface.GetGlyph(codePoint) != 0;
}

/// <summary>
/// The committed font subsets, loaded once. Skia's build here has no system font fallback, so each
/// language gets an explicit chain: its own font first, then the others for stray characters. A font that
/// cannot be read is left out of every chain (noted once as an asset fault), so its languages are drawn in
/// the fonts that remain; with none left, text is simply not drawn.
/// </summary>
internal static class FontSet
{
    public const string Latin = "NotoSans-Bold.ttf";
    public const string Arabic = "NotoSansArabic-Bold.ttf";
    public const string Japanese = "NotoSansJP-Bold.otf";
    public const string Korean = "NotoSansKR-Bold.otf";
    public const string Chinese = "NotoSansSC-Bold.otf";

    static readonly string[] Files = [Latin, Arabic, Japanese, Korean, Chinese];

    /// <summary>
    /// What a font is for, in characters it must draw: the own names of the languages drawn in it first. A
    /// font can have a sound table directory and still be damaged inside (its character map, its outlines),
    /// and then it draws nothing at all.
    /// </summary>
    static string SampleOf(string file) => string.Join(' ', Languages.All.Where(l => l.Font == file).Select(l => l.Name));

    static Lazy<Dictionary<string, BundledFont>> fonts = NewSet();

    static Lazy<Dictionary<string, BundledFont>> NewSet() => new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The folder that holds the fonts, or null when there is no assets folder.</summary>
    public static string? Folder => Assets.Folder is { } root ? Path.Combine(root, "fonts") : null;

    /// <summary>Loads the set now, if it is not loaded yet.</summary>
    public static void Ensure() => _ = fonts.Value;

    /// <summary>Forgets the loaded set; the next use reads the folder again.</summary>
    public static void Reset() => Volatile.Write(ref fonts, NewSet());

    /// <summary>A font of the set, or null when it could not be loaded.</summary>
    public static BundledFont? Get(string file) => Volatile.Read(ref fonts).Value.GetValueOrDefault(file);

    /// <summary>Fonts to try for a language, best first; empty when no font could be loaded.</summary>
    public static IReadOnlyList<BundledFont> ChainFor(int languageNumber)
    {
        string first = Languages.Find(languageNumber)?.Font ?? Latin;
        var chain = new List<BundledFont>();
        foreach (string f in new[] { first, Latin, Arabic, Japanese, Chinese, Korean }.Distinct())
            if (Get(f) is { } font)
                chain.Add(font);
        return chain;
    }

    static Dictionary<string, BundledFont> Load()
    {
        var all = new Dictionary<string, BundledFont>();
        foreach (string file in Files)
        {
            string? why;
            BundledFont? font = null;
            try
            {
                font = Open(file, out why);
            }
            catch (Exception ex)
            {
                // A damaged font may trip the font library anywhere: it is then a font that can't be read.
                why = $"{ex.GetType().Name}: {ex.Message}";
            }
            if (font != null)
                all[file] = font;
            else
                Assets.Fault($"font {file}", $"font fonts/{file} could not be loaded ({why}): its languages are drawn in the other fonts");
        }
        return all;
    }

    static BundledFont? Open(string file, out string? why)
    {
        string? path = Folder is { } folder ? Path.Combine(folder, file) : null;
        if (path == null || !File.Exists(path))
        {
            why = "missing";
            return null;
        }
        // Skia reads a cut-off font without complaint and then draws nothing for the glyphs past the cut.
        if (!TablesInside(path))
        {
            why = "cut short or not a font";
            return null;
        }
        var typeface = SKTypeface.FromFile(path);
        if (typeface == null || typeface.GlyphCount < 2)
        {
            typeface?.Dispose();
            why = "not a font";
            return null;
        }
        var font = new BundledFont(file, typeface);
        why = Unusable(font, SampleOf(file));
        if (why == null)
            return font;
        font.Shaper.Dispose();
        typeface.Dispose();
        return null;
    }

    /// <summary>
    /// Why the font can't draw its sample, or null when it can: the sample shapes to a glyph for every
    /// character, and every glyph that is not a space has an outline of a sensible size.
    /// </summary>
    static string? Unusable(BundledFont font, string sample)
    {
        const float Size = 100;
        using var skFont = new SKFont(font.Typeface, Size);
        var shaped = font.Shaper.Shape(sample, 0, 0, skFont);
        if (shaped.Codepoints.Length == 0)
            return "it shapes nothing";
        var letters = new SKRect(-Size, -2 * Size, 2 * Size, Size);
        // The shaper counts its clusters in UTF-8 bytes.
        byte[] utf8 = Encoding.UTF8.GetBytes(sample);
        for (int i = 0; i < shaped.Codepoints.Length; i++)
        {
            uint glyph = shaped.Codepoints[i];
            int at = (int)Math.Min(shaped.Clusters[i], (uint)utf8.Length);
            _ = Rune.DecodeFromUtf8(utf8.AsSpan(at), out var rune, out _);
            if (glyph == 0 || glyph >= font.Typeface.GlyphCount)
                return $"its character map has no glyph for '{rune}'";
            if (Rune.IsWhiteSpace(rune))
                continue;
            using var outline = skFont.GetGlyphPath((ushort)glyph);
            if (outline == null || outline.IsEmpty)
                return $"its glyph for '{rune}' has no outline";
            var ink = outline.TightBounds;
            if (!(ink.Width > 0 && ink.Height > 0 && letters.Contains(ink)))
                return $"its glyph for '{rune}' has an outline out of all proportion";
        }
        return null;
    }

    /// <summary>True when the file has an OpenType table directory and every table it lists lies inside the file.</summary>
    static bool TablesInside(string path)
    {
        using var stream = File.OpenRead(path);
        long length = stream.Length;
        Span<byte> head = stackalloc byte[12];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length)
            return false;
        uint version = ReadUInt32(head);
        // TrueType outlines (0x00010000 or 'true') or CFF outlines ('OTTO').
        if (version is not (0x00010000u or 0x74727565u or 0x4F54544Fu))
            return false;
        int tables = (head[4] << 8) | head[5];
        if (tables == 0)
            return false;
        var records = new byte[tables * 16];
        if (stream.ReadAtLeast(records, records.Length, throwOnEndOfStream: false) < records.Length)
            return false;
        for (int i = 0; i < tables; i++)
        {
            var record = records.AsSpan(i * 16, 16);
            long offset = ReadUInt32(record[8..]);
            long size = ReadUInt32(record[12..]);
            if (offset + size > length)
                return false;
        }
        return true;
    }

    static uint ReadUInt32(ReadOnlySpan<byte> b) => ((uint)b[0] << 24) | ((uint)b[1] << 16) | ((uint)b[2] << 8) | b[3];
}
