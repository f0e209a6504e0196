namespace SeaPuzzle.Game.Tests.Core;

/// <summary>
/// Written out here, apart from the game's own spelling: the codes a language's label names may carry,
/// either way round (<c>eng_denizkap_0</c>, <c>kes_ing_0</c>).
/// </summary>
internal static class LabelCodes
{
    static readonly string[][] byLanguage =
    [
        ["eng", "ing"], ["ger", "alm"], ["fr"], ["it"], ["isp"], ["hol"], ["cek"], ["fin"], ["isvec", "isv"],
        ["nor", "norvec"], ["por"], ["rus"], ["dan"], ["jap"], ["kor"], ["cince", "cin"], ["tr", "tur"], ["arab"],
    ];

    /// <summary>The codes of language 1..18.</summary>
    public static IReadOnlyList<string> Of(int language) => byLanguage[language - 1];

    /// <summary>Every language number with its codes.</summary>
    public static IEnumerable<(int Language, IReadOnlyList<string> Codes)> All =>
        byLanguage.Select((codes, i) => (i + 1, (IReadOnlyList<string>)codes));
}
