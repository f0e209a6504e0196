using SeaPuzzle.Content.Text;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// The language codes that name a tap-to-hear player's clip slots. Every player uses the
/// language-first codes ("nor", "cince", "tr"), whatever codes its level's labels use.
/// </summary>
public static class TapSlotCodes
{
    /// <summary>Codes in the order the slots are declared; this is not the language order.</summary>
    public static IReadOnlyList<string> DeclaredOrder { get; } =
    [
        "eng", "hol", "tr", "ger", "fr", "it", "isp", "cek", "fin",
        "jap", "rus", "dan", "arab", "isvec", "nor", "por", "kor", "cince",
    ];

    /// <summary>The code of language number 1..18; null for any other number (no language chosen).</summary>
    public static string? ForLanguage(int languageNumber) => Languages.Find(languageNumber)?.Code;
}
