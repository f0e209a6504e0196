using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Plays clips through raylib. Each clip is uploaded once; overlapping plays of one clip use aliases.
/// Sounds played at a world position are panned by their x.
/// </summary>
sealed unsafe class RaylibAudio : IAudioOut, IDisposable
{
    const int MaxVoicesPerClip = 6;
    readonly Dictionary<Clip, List<Sound>> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Func<Camera?> camera;

    public RaylibAudio(Func<Camera?> camera) => this.camera = camera;

    public void Play(Clip clip, float volume, Vector3? at, SceneObject? source)
    {
        if (clip.Samples.Length == 0)
            return;
        if (!sounds.TryGetValue(clip, out var voices))
        {
            voices = [Upload(clip)];
            sounds[clip] = voices;
        }
        Sound voice = default;
        bool found = false;
        foreach (var v in voices)
        {
            if (!Raylib.IsSoundPlaying(v))
            {
                voice = v;
                found = true;
                break;
            }
        }
        if (!found)
        {
            if (voices.Count >= MaxVoicesPerClip)
                return;
            voice = Raylib.LoadSoundAlias(voices[0]);
            voices.Add(voice);
        }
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
        foreach (var (clip, voices) in sounds.ToArray())
        {
            if (voices.Any(v => Raylib.IsSoundPlaying(v)))
                continue;
            Unload(voices);
            sounds.Remove(clip);
        }
    }

    public int Loaded => sounds.Count;

    readonly List<Sound> paused = [];

    /// <summary>Holds every playing sound where it is, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        foreach (var voices in sounds.Values)
        {
            foreach (var v in voices)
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

    // Aliases first: they share the first sound's samples.
    static void Unload(List<Sound> voices)
    {
        for (int i = voices.Count - 1; i >= 1; i--)
            Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
    }

    public void Dispose()
    {
        foreach (var voices in sounds.Values)
            Unload(voices);
        sounds.Clear();
    }
}
