using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// One class of the tap-to-hear player family: a labelled level's player that speaks the animal's
/// name in the chosen language. Members differ only in class name and in the slot word of their
/// 18 clip slots (slot = language code + "_" + slot word).
/// </summary>
public sealed record TapPlayerMember(int Level, string ClassName, string SlotWord)
{
    public const string AudioSourceField = "audioSource";

    public SceneKey Scene => SceneKey.Level(Level);

    /// <summary>The 18 clip slots in declared order.</summary>
    public IReadOnlyList<string> DeclaredSlotFields =>
        [.. TapSlotCodes.DeclaredOrder.Select(code => $"{code}_{SlotWord}")];

    /// <summary>All 19 fields in declared order: the slots, then the private audio source.</summary>
    public IReadOnlyList<string> DeclaredFields => [.. DeclaredSlotFields, AudioSourceField];

    /// <summary>The slot that language number 1..18 plays; null for any other number.</summary>
    public string? SlotField(int languageNumber) =>
        TapSlotCodes.ForLanguage(languageNumber) is string code ? $"{code}_{SlotWord}" : null;
}
