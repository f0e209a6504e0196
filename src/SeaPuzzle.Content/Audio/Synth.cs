using SeaPuzzle.Engine;
using static SeaPuzzle.Content.Audio.SynthDsp;

namespace SeaPuzzle.Content.Audio;

/// <summary>
/// The interface sounds, made in code at 44100 Hz mono: soft (peak at most 0.6), faded at both ends, and the same
/// samples on every call.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = Rate;

    /// <summary>The loudest any of these sounds gets.</summary>
    public const float MaxPeak = 0.6f;

    /// <summary>How many different jingles there are; any variant is taken round them.</summary>
    public const int JingleCount = 4;

    /// <summary>A short gentle wooden tick, 0.09 s, so a button's wait for it stays short.</summary>
    public static Clip Click()
    {
        var s = Silence(0.09);
        AddBell(s, 0, 880, 0.014, 1f, 0.0015, (2.01, 0.35f, 0.6), (3.2, 0.12f, 0.4));
        AddBell(s, 0, 1320, 0.008, 0.35f, 0.001);
        return Finish("click", s, 0.42f, 0.001, 0.02);
    }

    /// <summary>A rising three-note chime, about half a second.</summary>
    public static Clip Correct()
    {
        var s = Silence(0.55);
        double[] notes = [1046.5, 1318.5, 1568.0];
        for (int i = 0; i < notes.Length; i++)
            AddBell(s, i * 0.085, notes[i], i == notes.Length - 1 ? 0.16 : 0.11, 1f, 0.003, (2.0, 0.28f, 0.5), (3.0, 0.08f, 0.3));
        return Finish("correct", s, 0.5f, 0.002, 0.08);
    }

    /// <summary>A low, round, friendly "boop" that sinks a little, about a third of a second.</summary>
    public static Clip Wrong()
    {
        var s = Silence(0.35);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Rate;
            double f = 300 - (90 * Math.Min(1, t / 0.25));
            phase += 2 * Math.PI * f / Rate;
            double envelope = Math.Min(1, t / 0.02) * Math.Exp(-t / 0.16);
            s[i] = (float)(envelope * (Math.Sin(phase) + (0.25 * Math.Sin(2 * phase)) + (0.06 * Math.Sin(3 * phase))));
        }
        LowPass(s, 1200);
        return Finish("wrong", s, 0.5f, 0.004, 0.09);
    }

    /// <summary>A bubbly pop: a quick upward blip over a puff of air, a fifth of a second.</summary>
    public static Clip Pop()
    {
        var s = Silence(0.2);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Rate;
            double f = 380 + (1300 * (1 - Math.Exp(-t / 0.025)));
            phase += 2 * Math.PI * f / Rate;
            s[i] = (float)(Math.Min(1, t / 0.002) * Math.Exp(-t / 0.035) * Math.Sin(phase));
        }
        var puff = Noise(s.Length, 7);
        for (int i = 0; i < puff.Length; i++)
            puff[i] *= (float)(0.5 * Math.Exp(-i / (double)Rate / 0.012));
        BandPass(puff, 2500, 1.2);
        for (int i = 0; i < s.Length; i++)
            s[i] += puff[i];
        return Finish("pop", s, 0.5f, 0.001, 0.06);
    }

    /// <summary>
    /// Two seconds of applause: many short hand claps (band-passed noise bursts) from a small crowd, swelling in
    /// and dying away, over a soft bed of the same noise.
    /// </summary>
    public static Clip Applause()
    {
        var s = Silence(2.0);
        var random = new Random(5150);
        const int clappers = 14;
        for (int c = 0; c < clappers; c++)
        {
            // Each person claps at their own pace and pitch; together they blur into applause.
            double interval = 0.11 + (random.NextDouble() * 0.08);
            double centre = 900 + (random.NextDouble() * 1800);
            float gain = 0.5f + (float)(random.NextDouble() * 0.5);
            var clap = Noise((int)(0.05 * Rate), (uint)(100 + c));
            for (int i = 0; i < clap.Length; i++)
                clap[i] *= (float)Math.Exp(-i / (double)Rate / 0.009);
            BandPass(clap, centre, 1.4);
            for (double t = random.NextDouble() * 0.15; t < 1.95; t += interval * (0.85 + (random.NextDouble() * 0.3)))
            {
                int at = (int)(t * Rate);
                for (int i = 0; i < clap.Length && at + i < s.Length; i++)
                    s[at + i] += gain * clap[i];
            }
        }
        var bed = Noise(s.Length, 99);
        BandPass(bed, 1800, 0.6);
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Rate;
            // A quick swell and a long tail, as a crowd starts together and stops one by one.
            double swell = Math.Min(1, t / 0.18) * (t < 1.2 ? 1 : Math.Exp(-(t - 1.2) / 0.3));
            s[i] = (float)(swell * (s[i] + (0.15 * bed[i])));
        }
        LowPass(s, 6500);
        // Claps that happen to coincide make rare tall peaks; a gentle squash keeps the crowd as loud as the rest.
        Normalize(s, 1f);
        for (int i = 0; i < s.Length; i++)
            s[i] = MathF.Tanh(2.2f * s[i]);
        return Finish("applause", s, 0.45f, 0.01, 0.25);
    }

    /// <summary>A short happy marimba tune, about 1.5 s; variants differ in melody.</summary>
    public static Clip Jingle(int variant)
    {
        int v = ((variant % JingleCount) + JingleCount) % JingleCount;
        // Steps of a major pentatonic scale on C5, as (beat, step); a beat is 0.15 s.
        (double Beat, int Step)[][] tunes =
        [
            [(0, 0), (1, 2), (2, 4), (3, 5), (4, 4), (5, 5), (6, 7)],
            [(0, 4), (1, 2), (2, 4), (3, 7), (5, 5), (6, 7)],
            [(0, 0), (0.5, 1), (1, 2), (2, 0), (3, 2), (4, 4), (6, 5)],
            [(0, 7), (1, 5), (2, 4), (3, 5), (4, 2), (5, 4), (6, 7)],
        ];
        double[] scale = [523.25, 587.33, 659.25, 783.99, 880.0, 1046.5, 1174.66, 1318.51];
        var s = Silence(1.5);
        foreach (var (beat, step) in tunes[v])
        {
            double start = beat * 0.15;
            bool last = beat >= 6;
            AddBell(s, start, scale[step], last ? 0.28 : 0.12, 1f, 0.003, (4.0, 0.2f, 0.15));
            if (beat % 2 == 0)
                AddBell(s, start, scale[step] / 4, 0.18, 0.35f, 0.006);
        }
        return Finish($"jingle {v}", s, 0.5f, 0.002, 0.12);
    }

    static Clip Finish(string name, float[] samples, float peak, double fadeIn, double fadeOut)
    {
        Normalize(samples, peak);
        Fade(samples, fadeIn, fadeOut);
        return new Clip(name, samples, Rate);
    }

    /// <summary>White noise from a fixed seed (xorshift), so a sound is the same on every machine.</summary>
    static float[] Noise(int length, uint seed)
    {
        var noise = new float[length];
        uint x = 2463534242u ^ (seed * 2654435761u);
        for (int i = 0; i < length; i++)
        {
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            noise[i] = (x / (float)uint.MaxValue * 2) - 1;
        }
        return noise;
    }
}
