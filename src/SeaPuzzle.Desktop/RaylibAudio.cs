using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Plays clips through raylib. Each clip is uploaded once; overlapping plays of one clip use aliases, a
/// few at most (see <see cref="VoicePool{T}"/>). Sounds played at a world position are panned by their x.
/// </summary>
sealed unsafe class RaylibAudio : IAudioOut, IDisposable
{
    const int MaxVoicesPerClip = 6;
    readonly Dictionary<Clip, (Sound Samples, VoicePool<Sound> Pool)> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Func<Camera?> camera;

    public RaylibAudio(Func<Camera?> camera) => this.camera = camera;

    public void Play(Clip clip, float volume, Vector3? at, SceneObject? source)
    {
        if (clip.Samples.Length == 0)
            return;
        if (!sounds.TryGetValue(clip, out var entry))
        {
            entry = (Upload(clip), new VoicePool<Sound>(MaxVoicesPerClip));
            sounds[clip] = entry;
        }
        var samples = entry.Samples;
        // The upload itself is the first voice; further voices are aliases of its samples.
        var voice = entry.Pool.Take(
            v => Raylib.IsSoundPlaying(v),
            () => entry.Pool.Voices.Count == 0 ? samples : Raylib.LoadSoundAlias(samples),
            Raylib.StopSound);
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        float pan = 0.5f;
        if (at is { } p && camera() is { } cam)
            pan = Math.Clamp(0.5f - ((p.X - cam.Position.X) / (cam.HalfWidth * 4f)), 0.25f, 0.75f);
        Raylib.SetSoundPan(voice, pan);
        Raylib.PlaySound(voice);
    }

    static Sound Upload(Clip clip)
    {
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * 32767f);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>Drops the uploads of clips that are not playing, e.g. after a scene change.</summary>
    public void ReleaseIdle()
    {
        foreach (var (clip, entry) in sounds.ToArray())
        {
            if (entry.Pool.Voices.Any(v => Raylib.IsSoundPlaying(v)))
                continue;
            Unload(entry.Samples, entry.Pool);
            sounds.Remove(clip);
        }
    }

    public int Loaded => sounds.Count;

    readonly List<Sound> paused = [];

    /// <summary>Holds every playing sound where it is, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        foreach (var (_, pool) in sounds.Values)
        {
            foreach (var v in pool.Voices)
            {
                if (Raylib.IsSoundPlaying(v))
                {
                    Raylib.PauseSound(v);
                    paused.Add(v);
                }
            }
        }
    }

    public void Resume()
    {
        foreach (var v in paused)
            Raylib.ResumeSound(v);
        paused.Clear();
    }

    // Aliases first: they share the upload's samples.
    static void Unload(Sound samples, VoicePool<Sound> pool)
    {
        foreach (var v in pool.Voices)
            if (v.Stream.Buffer != samples.Stream.Buffer)
                Raylib.UnloadSoundAlias(v);
        Raylib.UnloadSound(samples);
    }

    public void Dispose()
    {
        foreach (var (samples, pool) in sounds.Values)
            Unload(samples, pool);
        sounds.Clear();
    }
}
