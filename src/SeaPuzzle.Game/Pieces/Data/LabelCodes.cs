/*
 * Builds the object names under which a level's labels are found in its scene. InHidingOrder picks
 * one of two fixed orders by label form and passes each language number through Name, giving 18
 * labels that PuzzlePiece looks up and hides at start-up.
 */
namespace SeaPuzzle.Game.Pieces;

/// <summary>Language codes as they appear inside label names, and the two hiding orders.</summary>
internal static class LabelCodes
{
    // Index 0 unused so that a language number indexes directly.
    private static readonly string[] LanguageFirstCodes =
        ["", "eng", "ger", "fr", "it", "isp", "hol", "cek", "fin", "isvec", "nor", "por", "rus", "dan", "jap", "kor", "cince", "tr", "arab"];

    private static readonly string[] StemFirstCodes =
        ["", "ing", "alm", "fr", "it", "isp", "hol", "cek", "fin", "isv", "nor", "por", "rus", "dan", "jap", "kor", "cin", "tr", "arab"];

    private static readonly int[] TemplateOrder = [17, 1, 6, 2, 3, 4, 5, 7, 8, 14, 12, 18, 13, 9, 10, 11, 15, 16];

    /// <summary>
    /// Like the other order, this holds each number from 1 to 18 once; a missing number would leave
    /// that language's label out of the result.
    /// </summary>
    private static readonly int[] StemFirstOrder = [14, 15, 10, 11, 12, 17, 4, 9, 5, 1, 6, 2, 18, 7, 16, 13, 8, 3];

    public const int Norwegian = 10;
    public const int Turkish = 17;

    public static HidingOrder OrderOf(LabelForm form) =>
        form == LabelForm.LanguageFirst ? HidingOrder.Template : HidingOrder.StemFirst;

    /// <summary>
    /// Expects a number from 1 to 18. For stem "x", number 2 gives "ger_x_0" in the language-first
    /// form and "x_alm_0" otherwise.
    /// </summary>
    public static string Name(string stem, LabelForm form, string norwegianCode, int languageNumber)
    {
        if (form == LabelForm.LanguageFirst)
        {
            var code = languageNumber == Norwegian ? norwegianCode : LanguageFirstCodes[languageNumber];
            return $"{code}_{stem}_0";
        }
        var stemCode = languageNumber switch
        {
            Norwegian => norwegianCode,
            Turkish => form == LabelForm.StemFirstTur ? "tur" : "tr",
            _ => StemFirstCodes[languageNumber],
        };
        return $"{stem}_{stemCode}_0";
    }

    public static IReadOnlyList<LanguageLabel> InHidingOrder(string stem, LabelForm form, string norwegianCode)
    {
        var order = OrderOf(form) == HidingOrder.Template ? TemplateOrder : StemFirstOrder;
        return Array.AsReadOnly(order.Select(n => new LanguageLabel(n, Name(stem, form, norwegianCode, n))).ToArray());
    }
}
