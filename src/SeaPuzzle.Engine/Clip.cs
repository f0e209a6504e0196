namespace SeaPuzzle.Engine;

/// <summary>A sound as mono 32-bit float samples in -1..1; its length follows from the samples.</summary>
public sealed class Clip
{
    public Clip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Length = samples.Length / (float)sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public override string ToString() => Name;
}
