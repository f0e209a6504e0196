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

public static class SingleClipPlayerMembers
{
    public const string AudioSourceField = "audioSource";

    public static IReadOnlyList<SingleClipPlayerMember> All { get; } =
    [
        new(2, "sound_sahne2_click", ["balinaSound", AudioSourceField, "sound_sahne2"],
            "balinaSound", "sound_sahne2", UnreadFieldHoldsCarrier: true, "sound_sahne2"),
        new(6, "sound_sahne6_click", ["yunusSound", AudioSourceField],
            "yunusSound", null, UnreadFieldHoldsCarrier: false, "sound_sahne6"),
    ];

    public static SingleClipPlayerMember? ByClass(string className) =>
        All.FirstOrDefault(m => string.Equals(m.ClassName, className, StringComparison.Ordinal));

    public static SingleClipPlayerMember? ForLevel(int level) => All.FirstOrDefault(m => m.Level == level);
}
