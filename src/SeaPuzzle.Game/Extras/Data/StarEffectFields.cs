namespace SeaPuzzle.Game.Extras;

/// <summary>Field names and constants that every star-effect class shares.</summary>
public static class StarEffectFields
{
    public const string DogruYer = "dogruYer";
    public const string KabulMesafesi = "kabulMesafesi";
    public const string YildizEfektiPrefab = "YildizEfektiPrefab";
    public const string Yerlesti = "yerlesti";

    public static IReadOnlyList<string> DeclaredOrder { get; } = [DogruYer, KabulMesafesi, YildizEfektiPrefab, Yerlesti];

    /// <summary>Default acceptance distance, world units (the float nearest 0.01).</summary>
    public const float DefaultKabulMesafesi = 0.01f;

    /// <summary>Seconds after which the engine removes a star burst.</summary>
    public const float StarBurstLifetime = 2.0f;
}
