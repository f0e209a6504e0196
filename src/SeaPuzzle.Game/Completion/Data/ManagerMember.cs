using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// One completion-manager class: its scene, the names it looks up and the data its completion uses.
/// Cleared names are in destroy order; shown objects in the order the completion switches them on.
/// </summary>
public sealed record ManagerMember(
    SceneKey Scene,
    string ClassName,
    string PieceClass,
    IReadOnlyList<ObjectField> ObjectFields,
    int PairCount,
    ClearedNaming Cleared,
    IReadOnlyList<string> ClearedNames,
    LevelLabels? Labels,
    AdvertUnit AdvertUnit,
    ManagerVariant Variant,
    string AdvertField,
    BalloonClasses Balloons,
    IReadOnlyList<string> ShownInOrder,
    IReadOnlyList<string> DeclaredFields)
{
    public bool IsFourPicture => Variant == ManagerVariant.FourPicture;

    public string HomeField => Single(ObjectRole.HomeObject)!;

    public IEnumerable<string> WholePictureFields =>
        ObjectFields.Where(f => f.Role == ObjectRole.WholePicture).Select(f => f.Name);

    /// <summary><c>sound_sahne2</c> or <c>sound_sahne6</c>; null elsewhere.</summary>
    public string? SingleClipPlayerField => Single(ObjectRole.SingleClipPlayer);

    /// <summary><c>a10a_0</c> in levels 19 and 20; null elsewhere.</summary>
    public string? SwitchedOffField => Single(ObjectRole.SwitchedOff);

    /// <summary>The applause clip field of a four-picture manager; null in labelled levels.</summary>
    public string? ApplauseField => IsFourPicture ? ManagerFields.Applause : null;

    /// <summary>The label the completion shows for a language number, or null (four-picture scene, or no language).</summary>
    public string? LabelName(int languageNumber) => Labels?.NameOf(languageNumber);

    /// <summary>The name clip played for a language number, or null (four-picture scene, or no language).</summary>
    public string? NameClipField(int languageNumber) =>
        Labels is null ? null : ManagerFields.NameClipOf(languageNumber);

    private string? Single(ObjectRole role) =>
        ObjectFields.Where(f => f.Role == role).Select(f => f.Name).SingleOrDefault();
}
