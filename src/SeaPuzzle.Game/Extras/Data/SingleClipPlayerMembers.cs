/*
 * Describes the single-clip tap players of levels 2 and 6 and finds a row by linear scan, giving
 * null for any other class or level.
 */
namespace SeaPuzzle.Game.Extras;

public static class SingleClipPlayerMembers
{
    public const string AudioSourceField = "audioSource";

    /// <summary>
    /// Level 2 declares a third field that holds the carrier; level 6 has none, hence null with
    /// false.
    /// </summary>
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
