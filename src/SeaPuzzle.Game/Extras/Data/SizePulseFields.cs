namespace SeaPuzzle.Game.Extras;

/// <summary>Field names that every size-pulse class declares, in declared order.</summary>
public static class SizePulseFields
{
    public const string MinBoyut = "minBoyut";
    public const string MaxBoyut = "maxBoyut";
    public const string Hiz = "hiz";
    public const string OrijinalBoyut = "orijinalBoyut";

    public static IReadOnlyList<string> DeclaredOrder { get; } = [MinBoyut, MaxBoyut, Hiz, OrijinalBoyut];
}
