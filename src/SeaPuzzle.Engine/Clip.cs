namespace SeaPuzzle.Engine;

/// <summary>A sound as mono 32-bit float samples in -1..1; its length follows from the samples.</summary>
public sealed class Clip
{
    float[]? samples;
    Func<float[]>? decode;
    readonly float claimed;

    public Clip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose length is known up front and whose samples are decoded when first played.</summary>
    public Clip(string name, int sampleRate, int sampleCount, Func<float[]> decode)
    {
        ArgumentNullException.ThrowIfNull(decode);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        Name = name;
        this.decode = decode;
        SampleRate = sampleRate;
        claimed = sampleCount / (float)sampleRate;
    }

    public string Name { get; }

    public float[] Samples
    {
        get
        {
            if (samples == null)
            {
                samples = decode!();
                decode = null;
            }
            return samples;
        }
    }
    public int SampleRate { get; }

    /// <summary>
    /// Seconds. A clip decoded on demand has the length it was made with until it is decoded, and from then
    /// on the length of its samples: a file that decodes to less (or to nothing) is heard for no longer.
    /// </summary>
    public float Length => samples is { } s ? s.Length / (float)SampleRate : claimed;

    public override string ToString() => Name;
}
