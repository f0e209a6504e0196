namespace SeaPuzzle.Content.Text;

/// <summary>Each language's own name in its own script, indexed by language number (1 English .. 18 Arabic).</summary>
public static class LanguageNames
{
    public const int Count = 18;

    static readonly string[] names =
    [
        "",
        "English",
        "Deutsch",
        "Français",
        "Italiano",
        "Español",
        "Nederlands",
        "Čeština",
        "Suomi",
        "Svenska",
        "Norsk",
        "Português",
        "Русский",
        "Dansk",
        "日本語",
        "한국어",
        "中文",
        "Türkçe",
        "العربية",
    ];

    /// <summary>The name of language 1..18.</summary>
    public static string Of(int languageNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(languageNumber, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(languageNumber, Count);
        return names[languageNumber];
    }
}
