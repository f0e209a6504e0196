namespace SeaPuzzle.Game.Core;

/// <summary>
/// The one place that turns an advert unit letter into the identifier the advertising service is asked
/// for. The values are placeholders until the game has real units; nothing else names them.
/// </summary>
public static class AdvertUnits
{
    public static string IdOf(AdvertUnit unit) => unit switch
    {
        AdvertUnit.A => "sea-puzzle-interstitial-a",
        AdvertUnit.B => "sea-puzzle-interstitial-b",
        AdvertUnit.C => "sea-puzzle-interstitial-c",
        AdvertUnit.D => "sea-puzzle-interstitial-d",
        AdvertUnit.E => "sea-puzzle-interstitial-e",
        AdvertUnit.F => "sea-puzzle-interstitial-f",
        AdvertUnit.G => "sea-puzzle-interstitial-g",
        AdvertUnit.H => "sea-puzzle-interstitial-h",
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit, "no such advert unit"),
    };

    /// <summary>Every identifier, in unit order; the advertising service is told these are known.</summary>
    public static IReadOnlyList<string> All { get; } = [.. Enum.GetValues<AdvertUnit>().Select(IdOf)];
}
