namespace SeaPuzzle.Game.Core;

/// <summary>
/// One puzzle scene: the names its piece class and its manager go by, and the facts both share.
/// </summary>
/// <param name="PictureFields">The pieces' whole-picture field; four of them in a four-picture scene.</param>
/// <param name="ManagerObjectFields">The manager's per-scene object fields in declared order.</param>
/// <param name="Labels">Null in four-picture scenes, which have no labels.</param>
/// <param name="BareNames">Cleared objects are "a1", "a1a" rather than "a1_0", "a1a_0".</param>
/// <param name="PieceOwnOrder">The piece class's own field order from the first field that moved; null if none moved.</param>
public sealed record LevelRow(
    SceneKey Scene,
    string PieceClass,
    string ManagerClass,
    float SnapDefault,
    int PairCount,
    string HomeField,
    IReadOnlyList<string> PictureFields,
    IReadOnlyList<string> ManagerObjectFields,
    LevelLabels? Labels,
    AdvertUnit AdvertUnit,
    LevelQuirk Quirk,
    bool BareNames,
    IReadOnlyList<string>? PieceOwnOrder)
{
    public const string SwitchedOffObject = "a10a_0";

    public bool IsFourPicture => Labels is null;

    /// <summary><c>sound_sahne2</c> or <c>sound_sahne6</c>; null elsewhere.</summary>
    public string? SingleClipField => Quirk is LevelQuirk.Level2 or LevelQuirk.Level6 ? $"sound_sahne{Scene.Number}" : null;
}
