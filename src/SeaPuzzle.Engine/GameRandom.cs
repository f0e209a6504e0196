namespace SeaPuzzle.Engine;

/// <summary>The one random generator every script shares; the host seeds it.</summary>
public sealed class GameRandom
{
    readonly Random random;

    public GameRandom(int seed) => random = new Random(seed);

    /// <summary>Uniform in the closed range [min, max]; with min above max the two swap roles.</summary>
    public float Range(float min, float max)
    {
        // 2^24 + 1 steps so both ends are reachable in single precision.
        int step = random.Next(0, (1 << 24) + 1);
        float t = step / (float)(1 << 24);
        return min + ((max - min) * t);
    }

    /// <summary>Integer in [min, max).</summary>
    public int Next(int min, int max) => random.Next(min, max);
}
