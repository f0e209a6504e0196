using SeaPuzzle.Content.Ui;
using SkiaSharp;

namespace SeaPuzzle.Content.Text;

/// <summary>
/// One of the languages a child can choose. The game keeps only its number (1..18); everything else a
/// scene needs about a language is looked up here.
/// </summary>
public sealed class Language
{
    internal Language(
        int number, string english, string code, string stemCode, string nameClipField, string name, string font,
        SKColor colour, Action<SKCanvas, SKRect> flag)
    {
        Number = number;
        English = english;
        Code = code;
        StemCode = stemCode;
        NameClipField = nameClipField;
        Name = name;
        Font = font;
        Colour = colour;
        Flag = flag;
    }

    /// <summary>1 English .. 18 Arabic, the value the language buttons store.</summary>
    public int Number { get; }

    /// <summary>The language's name in English, for logs and tests.</summary>
    public string English { get; }

    /// <summary>The code inside language-first label names (<c>eng_denizkap_0</c>) and the tap players' slots.</summary>
    public string Code { get; }

    /// <summary>The code inside stem-first label names (<c>kes_ing_0</c>); some levels spell Turkish and Norwegian otherwise.</summary>
    public string StemCode { get; }

    /// <summary>The field of a labelled level's manager that holds the animal's name spoken in this language.</summary>
    public string NameClipField { get; }

    /// <summary>The language's own name in its own script, as its button shows it.</summary>
    public string Name { get; }

    /// <summary>The bundled font its text is drawn in first.</summary>
    public string Font { get; }

    /// <summary>Whether its text reads from right to left.</summary>
    public bool RightToLeft => Number == Languages.Arabic;

    /// <summary>The colour of its button.</summary>
    internal SKColor Colour { get; }

    /// <summary>Paints its flag into a circle's bounds; the caller clips.</summary>
    internal Action<SKCanvas, SKRect> Flag { get; }

    public override string ToString() => $"{Number} {English}";
}

/// <summary>The 18 languages in number order.</summary>
public static class Languages
{
    public const int Count = 18;
    public const int Norwegian = 10;
    public const int Turkish = 17;
    public const int Arabic = 18;

    const string Latin = FontSet.Latin;

    public static IReadOnlyList<Language> All { get; } =
    [
        new(1, "English", "eng", "ing", "engSound", "English", Latin, new(0x2F, 0x8F, 0xE8), Flags.UnitedKingdom),
        new(2, "German", "ger", "alm", "gerSound", "Deutsch", Latin, new(0xF2, 0x8C, 0x28), Flags.Germany),
        new(3, "French", "fr", "fr", "frSound", "Français", Latin, new(0x3C, 0x6F, 0xE0), Flags.France),
        new(4, "Italian", "it", "it", "itSound", "Italiano", Latin, new(0x33, 0xB0, 0x5A), Flags.Italy),
        new(5, "Spanish", "isp", "isp", "ispSound", "Español", Latin, new(0xF2, 0x5C, 0x4A), Flags.Spain),
        new(6, "Dutch", "hol", "hol", "holSound", "Nederlands", Latin, new(0xF5, 0x7F, 0x17), Flags.Netherlands),
        new(7, "Czech", "cek", "cek", "cekSound", "Čeština", Latin, new(0x5C, 0x6B, 0xD8), Flags.Czechia),
        new(8, "Finnish", "fin", "fin", "finSound", "Suomi", Latin, new(0x22, 0x9C, 0xD8), Flags.Finland),
        new(9, "Swedish", "isvec", "isv", "isvecSound", "Svenska", Latin, new(0x2E, 0x86, 0xC8), Flags.Sweden),
        new(10, "Norwegian", "nor", "nor", "norvecSound", "Norsk", Latin, new(0xD9, 0x48, 0x5A), Flags.Norway),
        new(11, "Portuguese", "por", "por", "porSound", "Português", Latin, new(0x27, 0xA3, 0x7A), Flags.Portugal),
        new(12, "Russian", "rus", "rus", "rusSound", "Русский", Latin, new(0x4A, 0x6C, 0xD6), Flags.Russia),
        new(13, "Danish", "dan", "dan", "danSound", "Dansk", Latin, new(0xE0, 0x4A, 0x4A), Flags.Denmark),
        new(14, "Japanese", "jap", "jap", "japSound", "日本語", FontSet.Japanese, new(0xE8, 0x5A, 0x8C), Flags.Japan),
        new(15, "Korean", "kor", "kor", "korSound", "한국어", FontSet.Korean, new(0x7A, 0x5C, 0xD6), Flags.SouthKorea),
        new(16, "Chinese", "cince", "cin", "cinceSound", "中文", FontSet.Chinese, new(0xE8, 0x4C, 0x3D), Flags.China),
        new(17, "Turkish", "tr", "tr", "trSound", "Türkçe", Latin, new(0xD6, 0x3C, 0x5A), Flags.Turkey),
        new(18, "Arabic", "arab", "arab", "arabSound", "العربية", FontSet.Arabic, new(0x1E, 0x9E, 0x6E), Flags.ArabicStar),
    ];

    /// <summary>The numbers 1..18 in order.</summary>
    public static IEnumerable<int> Numbers => All.Select(l => l.Number);

    /// <summary>Language 1..18; any other number is a caller's fault.</summary>
    public static Language Of(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Count);
        return All[number - 1];
    }

    /// <summary>Language 1..18, or null for any other number (0 is "none chosen yet").</summary>
    public static Language? Find(int number) => number is >= 1 and <= Count ? All[number - 1] : null;
}
