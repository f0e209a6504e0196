using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>Which completion steps a manager runs beyond, or instead of, the labelled template's.</summary>
public enum ManagerVariant
{
    None,

    /// <summary>Switches the single-clip player object in <c>sound_sahne2</c> on between picture and home object.</summary>
    Level2,

    /// <summary>Switches the single-clip player object in <c>sound_sahne6</c> on between picture and home object.</summary>
    Level6,

    /// <summary>Switches the object in <c>a10a_0</c> off after the home object, before the removals.</summary>
    Level19,

    /// <summary>Removes its tenth second object only by switching <c>a10a_0</c> off, after the removals.</summary>
    Level20,

    /// <summary>Requests its advert only once the advertising service is ready and shows it only on arrival.</summary>
    Level22LoadAndShow,

    /// <summary>Four whole pictures, an applause clip, no labels; removals and balloons after the advert request.</summary>
    FourPicture,
}

/// <summary>What a per-scene object field of a manager holds.</summary>
public enum ObjectRole
{
    HomeObject,
    WholePicture,
    SingleClipPlayer,

    /// <summary>Switched off (not destroyed) at completion; levels 19 and 20.</summary>
    SwitchedOff,
}

/// <summary>One per-scene object field, by its declared name.</summary>
public readonly record struct ObjectField(string Name, ObjectRole Role);

/// <summary>Whether cleared-object names carry the "_0" suffix ("a1_0", "a1a_0") or not ("a1", "a1a").</summary>
public enum ClearedNaming
{
    Bare,
    Suffixed,
}

/// <summary>Which balloon script the scene's balloon templates carry, one per balloon set.</summary>
public readonly record struct BalloonClasses(string FirstSet, string SecondSet);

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
