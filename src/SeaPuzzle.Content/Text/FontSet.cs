using System.Runtime.CompilerServices;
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
/// language gets an explicit chain: its own font first, then the others for stray characters.
/// </summary>
internal static class FontSet
{
    public const string Latin = "NotoSans-Bold.ttf";
    public const string Arabic = "NotoSansArabic-Bold.ttf";
    public const string Japanese = "NotoSansJP-Bold.otf";
    public const string Korean = "NotoSansKR-Bold.otf";
    public const string Chinese = "NotoSansSC-Bold.otf";

    static readonly Lazy<Dictionary<string, BundledFont>> fonts = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The folder that holds the fonts: beside the program, or in the repository when run from a source tree.</summary>
    public static string Folder { get; } = FindFolder();

    public static BundledFont Get(string file) => fonts.Value[file];

    /// <summary>Fonts to try for a language, best first.</summary>
    public static IReadOnlyList<BundledFont> ChainFor(int languageNumber)
    {
        string first = languageNumber switch
        {
            14 => Japanese,
            15 => Korean,
            16 => Chinese,
            18 => Arabic,
            _ => Latin,
        };
        var chain = new List<BundledFont> { Get(first) };
        foreach (string f in new[] { Latin, Arabic, Japanese, Chinese, Korean })
            if (f != first)
                chain.Add(Get(f));
        return chain;
    }

    static Dictionary<string, BundledFont> Load()
    {
        var all = new Dictionary<string, BundledFont>();
        foreach (string file in new[] { Latin, Arabic, Japanese, Korean, Chinese })
        {
            string path = Path.Combine(Folder, file);
            var typeface = SKTypeface.FromFile(path)
                ?? throw new InvalidOperationException($"font {file} could not be loaded from {Folder}");
            all[file] = new BundledFont(file, typeface);
        }
        return all;
    }

    static string FindFolder()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        if (File.Exists(Path.Combine(beside, Latin)))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(candidate, Latin)))
                return candidate;
        }
        return beside;
    }
}
