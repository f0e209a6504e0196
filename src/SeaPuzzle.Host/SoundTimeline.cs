using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Passes sounds on to the device and notes, in game time, when each began and when it will end, so the
/// advert stand-in can let a spoken name finish. Game time stands still while the game is paused, and so
/// do the sounds, so the noted ends stay true.
/// </summary>
public sealed class SoundTimeline(World world) : IAudioOut
{
    readonly List<(float Start, float End)> sounds = [];

    /// <summary>Where the sounds are heard; silent until a device opens.</summary>
    public IAudioOut Output { get; set; } = new SilentAudio();

    public void Play(Clip clip, float volume, Vector3? at, SceneObject? source)
    {
        float now = world.Time;
        sounds.RemoveAll(s => s.End < now);
        // Decoded first, so the end noted is the samples' own and not what a damaged file's header claims.
        _ = clip.Samples;
        sounds.Add((now, now + clip.Length));
        Output.Play(clip, volume, at, source);
    }

    /// <summary>The game time by which every sound begun at or before <paramref name="time"/> has ended.</summary>
    public float EndOfSoundsBegunBy(float time)
    {
        float end = time;
        foreach (var s in sounds)
            if (s.Start <= time)
                end = MathF.Max(end, s.End);
        return end;
    }
}
