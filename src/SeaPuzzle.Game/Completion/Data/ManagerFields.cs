using System.Numerics;
using SeaPuzzle.Content.Text;

namespace SeaPuzzle.Game.Completion;

/// <summary>Field names and defaults that every manager class shares.</summary>
public static class ManagerFields
{
    public const string Instance = "Instance";
    public const string AllPieces = "allPieces";
    public const string AudioSource = "audioSource";
    public const string Applause = "alkis";

    /// <summary>Our name for the private flag the advertising service's ready callback sets.</summary>
    public const string SdkReadyFlag = "isSdkReady";

    public const string HeldAdvert = "reklamObjesi";

    /// <summary>Level 22 holds its advert under this name instead of <see cref="HeldAdvert"/>.</summary>
    public const string HeldAdvertLevel22 = "interstitialAd";

    public const int DefaultBalloonCount = 20;

    public static BalloonSetFields FirstBalloonSet { get; } =
        new("balloonPrefab", "balloonCount", "spawnAreaMin", "spawnAreaMax", DefaultBalloonCount, Vector2.Zero, Vector2.Zero);

    public static BalloonSetFields SecondBalloonSet { get; } =
        new("balloonPrefab2", "balloonCount2", "spawnAreaMin2", "spawnAreaMax2", DefaultBalloonCount, Vector2.Zero, Vector2.Zero);

    /// <summary>The 18 name-clip fields in declared order, which is not the language order.</summary>
    public static IReadOnlyList<string> NameClipsDeclared { get; } =
    [
        "engSound", "trSound", "holSound", "gerSound", "frSound", "itSound", "ispSound", "cekSound", "finSound",
        "isvecSound", "norvecSound", "porSound", "rusSound", "danSound", "japSound", "korSound", "cinceSound", "arabSound",
    ];

    /// <summary>The name clip of a language number 1..18, whatever codes a level's labels use; null for any other number.</summary>
    public static string? NameClipOf(int languageNumber) => Languages.Find(languageNumber)?.NameClipField;
}
