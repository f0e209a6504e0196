/*
 * Checks the recorded creature names through VoiceLibrary: each creature has a usable clip in
 * languages 1 to 18, and bad requests are refused. Lengths known without decoding, from OggLength
 * or LoadOnDemand, are compared with those of a fully decoded clip.
 */
using SeaPuzzle.Content.Audio;
using SeaPuzzle.Content.Creatures;

namespace SeaPuzzle.Content.Tests.Creatures;

public class VoiceClipTests
{
    [Fact]
    public void Every_name_has_a_spoken_clip_of_a_plausible_length()
    {
        // Faults are collected, not asserted one by one, so a single run lists each bad clip.
        var faults = new List<string>();
        foreach (var creature in CreatureTable.All)
        {
            for (int language = 1; language <= 18; language++)
            {
                if (!File.Exists(VoiceLibrary.PathOf(creature.Id, language)))
                {
                    faults.Add($"{creature.Id}/{language}: missing");
                    // Without a file there is nothing to decode or measure, so the remaining
                    // checks are skipped.
                    continue;
                }
                var clip = VoiceLibrary.Load(creature.Id, language);
                float peak = clip.Samples.Max(MathF.Abs);
                if (clip.Length is < 0.3f or > 4f || peak < 0.1f)
                    faults.Add($"{creature.Id}/{language}: {clip.Length:0.00} s, peak {peak:0.00}");
                // The length read from the pages alone, as scenes take it, must be the decoded one.
                var (rate, total) = VoiceLibrary.OggLength(VoiceLibrary.PathOf(creature.Id, language));
                if (rate != clip.SampleRate || total != clip.Samples.Length)
                    faults.Add($"{creature.Id}/{language}: pages say {total} at {rate} Hz, decoded {clip.Samples.Length} at {clip.SampleRate} Hz");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Languages 0 and 19 lie just outside the range; the ids try a parent path, capitals and an
    /// empty text. Exceptions derived from ArgumentException also pass.
    /// </summary>
    [Theory]
    [InlineData("octopus-pink", 0)]
    [InlineData("octopus-pink", 19)]
    [InlineData("../octopus-pink", 1)]
    [InlineData("Octopus-Pink", 1)]
    [InlineData("", 1)]
    public void Requests_outside_the_library_are_refused(string id, int language) =>
        Assert.ThrowsAny<ArgumentException>(() => VoiceLibrary.Load(id, language));
}

public class VoiceOnDemandTests
{
    [Fact]
    public void A_clip_on_demand_has_the_decoded_length_before_decoding()
    {
        var id = CreatureTable.ForLevel(1).Id;
        var eager = VoiceLibrary.Load(id, 14);
        var lazy = VoiceLibrary.LoadOnDemand(id, 14);
        // Length is compared before Samples is touched, so it is checked ahead of decoding; it
        // must agree to three decimals.
        Assert.Equal(eager.Length, lazy.Length, 3);
        Assert.Equal(eager.Samples.Length, lazy.Samples.Length);
    }
}
