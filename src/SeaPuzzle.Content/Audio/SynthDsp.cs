namespace SeaPuzzle.Content.Audio;

/// <summary>The few signal tools the synthesized sounds need: tones, filters, fades and levelling.</summary>
internal static class SynthDsp
{
    public const int Rate = 44100;

    public static float[] Silence(double seconds) => new float[(int)Math.Round(seconds * Rate)];

    /// <summary>Adds a decaying bell-like tone (fundamental plus soft partials) starting at <paramref name="start"/> seconds.</summary>
    public static void AddBell(float[] into, double start, double frequency, double decay, float gain, double attack = 0.004,
        params (double Ratio, float Gain, double DecayShare)[] partials)
    {
        int first = (int)(start * Rate);
        double phase = 0;
        for (int i = first; i < into.Length; i++)
        {
            double t = (i - first) / (double)Rate;
            double envelope = Math.Min(1, t / attack) * Math.Exp(-t / decay);
            if (envelope < 1e-5 && t > attack)
                break;
            phase += 2 * Math.PI * frequency / Rate;
            double s = Math.Sin(phase);
            foreach (var (ratio, g, share) in partials)
                s += g * Math.Sin(phase * ratio) * Math.Exp(-t / (decay * share));
            into[i] += (float)(gain * envelope * s);
        }
    }

    /// <summary>Scales the sound so its loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        float max = 0;
        foreach (float s in samples)
            max = Math.Max(max, Math.Abs(s));
        if (max <= 0)
            return;
        float k = peak / max;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= k;
    }

    /// <summary>Raised-cosine fades at both ends, so playback starts and stops without a click.</summary>
    public static void Fade(float[] samples, double inSeconds, double outSeconds)
    {
        int fadeIn = Math.Min(samples.Length, (int)(inSeconds * Rate));
        int fadeOut = Math.Min(samples.Length, (int)(outSeconds * Rate));
        for (int i = 0; i < fadeIn; i++)
            samples[i] *= (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / fadeIn)));
        for (int i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / fadeOut)));
    }

    /// <summary>A second-order band-pass filter (constant peak gain), run in place.</summary>
    public static void BandPass(float[] samples, double centre, double q) =>
        Biquad(samples, centre, q, (alpha, cos) => (alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha));

    /// <summary>A second-order low-pass filter, run in place.</summary>
    public static void LowPass(float[] samples, double cutoff, double q = 0.707) =>
        Biquad(samples, cutoff, q, (alpha, cos) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha));

    static void Biquad(float[] samples, double frequency, double q,
        Func<double, double, (double B0, double B1, double B2, double A0, double A1, double A2)> design)
    {
        double w = 2 * Math.PI * frequency / Rate;
        double alpha = Math.Sin(w) / (2 * q);
        var (b0, b1, b2, a0, a1, a2) = design(alpha, Math.Cos(w));
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 /= a0;
        a2 /= a0;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            samples[i] = (float)y;
        }
    }
}
