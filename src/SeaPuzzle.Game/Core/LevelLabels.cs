using static SeaPuzzle.Content.Text.Languages;

namespace SeaPuzzle.Game.Core;

/// <summary>
/// The 18 language labels of a labelled level: the one naming that its pieces hide and its manager shows.
/// </summary>
public sealed class LevelLabels
{
    /// <summary>The order in which a piece of a language-first level switches its labels off: Turkish, English, Dutch, German, ... Chinese.</summary>
    static readonly int[] TemplateOrder = [17, 1, 6, 2, 3, 4, 5, 7, 8, 14, 12, 18, 13, 9, 10, 11, 15, 16];

    /// <summary>The order for a stem-first level: Japanese, Korean, Norwegian, ... French.</summary>
    static readonly int[] StemFirstOrder = [14, 15, 10, 11, 12, 17, 4, 9, 5, 1, 6, 2, 18, 7, 16, 13, 8, 3];

    readonly string[] byLanguage;

    public LevelLabels(string stem, LabelForm form, string norwegianCode = "nor", LabelChoice? choice = null)
    {
        Stem = stem;
        Form = form;
        NorwegianCode = norwegianCode;
        Choice = choice;
        byLanguage = [.. Numbers.Select(Spell)];
        var order = IsLanguageFirst ? TemplateOrder : StemFirstOrder;
        InHidingOrder = Array.AsReadOnly(order.Select(n => new LanguageLabel(n, byLanguage[n - 1])).ToArray());
        if (choice is not null && NameOf(choice.LanguageNumber) != choice.Chosen)
            throw new ArgumentException($"the chosen label {choice.Chosen} is not the one spelt", nameof(choice));
    }

    public string Stem { get; }
    public LabelForm Form { get; }
    public string NorwegianCode { get; }

    /// <summary>Where the names could have gone two ways, the way taken; null elsewhere.</summary>
    public LabelChoice? Choice { get; }

    public bool IsLanguageFirst => Form == LabelForm.LanguageFirst;

    /// <summary>The 18 labels in the order the pieces switch them off.</summary>
    public IReadOnlyList<LanguageLabel> InHidingOrder { get; }

    /// <summary>The label name of a language number, or null outside 1..18.</summary>
    public string? NameOf(int languageNumber) =>
        languageNumber is >= 1 and <= Count ? byLanguage[languageNumber - 1] : null;

    string Spell(int languageNumber)
    {
        if (IsLanguageFirst)
        {
            var code = languageNumber == Norwegian ? NorwegianCode : Of(languageNumber).Code;
            return $"{code}_{Stem}_0";
        }
        var stemCode = languageNumber switch
        {
            Norwegian => NorwegianCode,
            Turkish => Form == LabelForm.StemFirstTur ? "tur" : "tr",
            _ => Of(languageNumber).StemCode,
        };
        return $"{Stem}_{stemCode}_0";
    }
}
