using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// One size-pulse class: its scene or scenes, the object it sits on and its constructor defaults.
/// </summary>
/// <param name="Scenes">The scenes that carry the class (pages 01 to 04 share theirs).</param>
/// <param name="OrnamentObject">Name of the ornament object on each of those pages; null on a whole picture.</param>
public sealed record SizePulseMember(
    string ClassName,
    IReadOnlyList<SceneKey> Scenes,
    PulseHost Host,
    string? OrnamentObject,
    float MinBoyut,
    float MaxBoyut,
    float Hiz)
{
    public IReadOnlyList<string> DeclaredFields => SizePulseFields.DeclaredOrder;
}
