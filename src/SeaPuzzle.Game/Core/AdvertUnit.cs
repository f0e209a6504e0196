namespace SeaPuzzle.Game.Core;

/// <summary>The eight interstitial advert units; their identifiers are settings in <see cref="AdvertUnits"/>.</summary>
public enum AdvertUnit
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
}
