using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Pieces;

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
    LevelLabels? Labels)
{
    public bool IsFourPicture => Variant == PieceVariant.FourPicture;

    /// <summary>The label name of a language number, or null (no labels, or a number outside 1..18).</summary>
    public string? LabelName(int languageNumber) => Labels?.NameOf(languageNumber);
}
