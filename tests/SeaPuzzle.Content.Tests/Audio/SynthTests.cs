/*
 * Checks the synthesised sounds by measuring their samples: length, loudness, quiet ends, pitch
 * and repeatability. Make turns a name from the Lengths table into a freshly built clip, so a
 * sound can be built twice and compared. Pitch estimates frequency for the chime and boop test.
 */
using SeaPuzzle.Content.Audio;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Names outside the fixed five must be "jingle " plus a number: "jingle 2" is cut after seven
    /// characters and parsed as 2.
    /// </summary>
    static Clip Make(string name) => name switch
    {
        "click" => SoundSynth.Click(),
        "correct" => SoundSynth.Correct(),
        "wrong" => SoundSynth.Wrong(),
        "pop" => SoundSynth.Pop(),
        "applause" => SoundSynth.Applause(),
        _ => SoundSynth.Jingle(int.Parse(name[7..])),
    };

    public static TheoryData<string, float, float> Lengths() => new()
    {
        { "click", 0.03f, 0.12f },
        { "correct", 0.4f, 0.6f },
        { "wrong", 0.28f, 0.42f },
        { "pop", 0.15f, 0.25f },
        { "applause", 1.8f, 2.2f },
        { "jingle 0", 1.3f, 1.7f },
        { "jingle 1", 1.3f, 1.7f },
        { "jingle 2", 1.3f, 1.7f },
        { "jingle 3", 1.3f, 1.7f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void A_sound_is_soft_faded_at_both_ends_of_its_promised_length_and_the_same_every_time(string name, float shortest, float longest)
    {
        var clip = Make(name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, shortest, longest);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        float peak = clip.Samples.Max(Math.Abs);
        Assert.InRange(peak, 0.2f, SoundSynth.MaxPeak);
        // No click: the first and last few milliseconds stay near silence.
        Assert.True(clip.Samples.Take(22).Max(Math.Abs) < 0.05f, "starts with a click");
        // 22 samples at 44100 Hz are about half a millisecond. The end has a tighter limit than
        // the start, 0.01 against 0.05.
        Assert.True(clip.Samples.TakeLast(22).Max(Math.Abs) < 0.01f, "ends with a click");
        Assert.Equal(clip.Samples, Make(name).Samples);
    }

    [Fact]
    public void The_correct_chime_rises_and_the_wrong_boop_is_low()
    {
        var correct = SoundSynth.Correct();
        // The early note must lie below 85 percent of the later one: for a later 1000 Hz, under
        // 850 Hz.
        Assert.True(Pitch(correct, 0.01, 0.07) < Pitch(correct, 0.2, 0.3) * 0.85,
            $"{Pitch(correct, 0.01, 0.07):F0} Hz then {Pitch(correct, 0.2, 0.3):F0} Hz");
        Assert.InRange(Pitch(SoundSynth.Wrong(), 0.02, 0.3), 150, 400);
    }

    [Fact]
    public void Jingles_differ_by_variant_and_any_variant_plays_one_of_them()
    {
        var tunes = Enumerable.Range(0, SoundSynth.JingleCount).Select(v => SoundSynth.Jingle(v).Samples).ToList();
        for (int i = 0; i < tunes.Count; i++)
            for (int j = i + 1; j < tunes.Count; j++)
                Assert.NotEqual(tunes[i], tunes[j]);
        // Variants wrap round in both directions: one past the count gives tune 1, and -1 gives
        // the last tune.
        Assert.Equal(tunes[1], SoundSynth.Jingle(SoundSynth.JingleCount + 1).Samples);
        Assert.Equal(tunes[SoundSynth.JingleCount - 1], SoundSynth.Jingle(-1).Samples);
    }

    // Rough pitch from upward zero crossings of a stretch of the sound.
    static double Pitch(Clip clip, double from, double to)
    {
        // Seconds become sample indexes: 0.2 to 0.3 at 44100 Hz is 8820 to 13230. The clip must
        // last at least until the end of the stretch.
        int a = (int)(from * clip.SampleRate), b = (int)(to * clip.SampleRate);
        int crossings = 0;
        for (int i = a + 1; i < b; i++)
            if (clip.Samples[i - 1] < 0 && clip.Samples[i] >= 0)
                crossings++;
        // A wave crosses zero upwards once per cycle, so 60 crossings in 0.1 s read as 600 Hz.
        return crossings / (to - from);
    }
}
