using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Pieces;

/// <summary>What a piece class does at start-up beyond hiding its whole picture and labels.</summary>
public enum PieceVariant
{
    None,

    /// <summary>Also switches off the single-clip player object in <c>sound_sahne2</c>.</summary>
    Level2,

    /// <summary>Also switches off <c>sound_sahne6</c>, then switches its home object on.</summary>
    Level6,

    /// <summary>Switches off four whole pictures and looks up no label.</summary>
    FourPicture,
}

/// <summary>How a level's 18 label names are spelt.</summary>
public enum LabelForm
{
    /// <summary><c>&lt;code&gt;_&lt;stem&gt;_0</c>, codes "eng", "ger", ... "cince", "tr", "arab".</summary>
    LanguageFirst,

    /// <summary><c>&lt;stem&gt;_&lt;code&gt;_0</c>, codes "ing", "alm", ... "cin", with "tr" for Turkish.</summary>
    StemFirstTr,

    /// <summary>As <see cref="StemFirstTr"/> but with "tur" for Turkish.</summary>
    StemFirstTur,
}

/// <summary>The order in which a piece switches its labels' pictures off.</summary>
public enum HidingOrder
{
    /// <summary>Turkish, English, Dutch, German, ... Chinese (language-first levels).</summary>
    Template,

    /// <summary>Japanese, Korean, Norwegian, ... French (stem-first levels).</summary>
    StemFirst,
}

/// <summary>One language label: the language number (1..18) and the scene object's name.</summary>
public readonly record struct LanguageLabel(int LanguageNumber, string Name);

/// <summary>A label whose name could have been either of two; the data keeps the chosen one.</summary>
public sealed record LabelChoice(int LanguageNumber, string Chosen, string Alternative);

/// <summary>The 18 language labels a labelled level's pieces hide and its manager shows.</summary>
public sealed record PieceLabels(
    string Stem,
    LabelForm Form,
    string NorwegianCode,
    HidingOrder Order,
    IReadOnlyList<LanguageLabel> InHidingOrder,
    LabelChoice? OpenChoice)
{
    /// <summary>The label name of a language number, or null outside 1..18.</summary>
    public string? NameOf(int languageNumber)
    {
        foreach (var label in InHidingOrder)
        {
            if (label.LanguageNumber == languageNumber)
            {
                return label.Name;
            }
        }
        return null;
    }
}

/// <summary>One piece class: a copy of the piece template under its scene's own names and defaults.</summary>
/// <param name="PictureFields">The whole-picture field; four of them in a four-picture scene.</param>
/// <param name="DeclaredFields">Every field of the class in declared order.</param>
/// <param name="ExtraField">The single-clip player field of levels 2 and 6.</param>
/// <param name="Labels">Null in four-picture scenes, which have no labels.</param>
public sealed record PieceMember(
    SceneKey Scene,
    string ClassName,
    string ManagerClass,
    float SnapDefault,
    string HomeField,
    IReadOnlyList<string> PictureFields,
    IReadOnlyList<string> DeclaredFields,
    PieceVariant Variant,
    string? ExtraField,
    PieceLabels? Labels)
{
    public bool IsFourPicture => Variant == PieceVariant.FourPicture;

    /// <summary>The label name of a language number, or null (no labels, or a number outside 1..18).</summary>
    public string? LabelName(int languageNumber) => Labels?.NameOf(languageNumber);
}
