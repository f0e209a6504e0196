namespace SeaPuzzle.Game.Core;

/// <summary>The names of a scene's pieces and target places: "a3" and "a3a", or "a3_0" and "a3a_0".</summary>
public static class PairNames
{
    public static string Piece(int k, bool suffixed) => suffixed ? $"a{k}_0" : $"a{k}";

    public static string Target(int k, bool suffixed) => suffixed ? $"a{k}a_0" : $"a{k}a";
}
