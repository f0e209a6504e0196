namespace SeaPuzzle.Game.Extras;

/// <summary>
/// A single-clip tap player (levels 2 and 6): a tap plays one fixed clip, whatever the language.
/// It sits on the level's single-clip player object, the object that the level's pieces and
/// manager hold in <see cref="CarrierField"/>, so it can be heard only once the level is complete.
/// </summary>
/// <param name="DeclaredFields">All fields in declared order.</param>
/// <param name="ClipField">The one clip a tap plays.</param>
/// <param name="UnreadObjectField">An object field that no code reads, or null.</param>
/// <param name="UnreadFieldHoldsCarrier">Whether the scene puts the carrier object into that field.</param>
/// <param name="CarrierField">Field name under which the pieces and manager hold the carrier object.</param>
public sealed record SingleClipPlayerMember(
    int Level,
    string ClassName,
    IReadOnlyList<string> DeclaredFields,
    string ClipField,
    string? UnreadObjectField,
    bool UnreadFieldHoldsCarrier,
    string CarrierField);
