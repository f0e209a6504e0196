using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>One star-effect class: the class that marks a piece's arrival in one level or interlude scene.</summary>
public sealed record StarEffectMember(
    SceneKey Scene,
    string ClassName,
    float KabulMesafesi = StarEffectFields.DefaultKabulMesafesi)
{
    public IReadOnlyList<string> DeclaredFields => StarEffectFields.DeclaredOrder;
}
