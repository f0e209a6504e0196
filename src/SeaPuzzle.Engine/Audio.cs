using System.Numerics;

namespace SeaPuzzle.Engine;

/// <summary>Where sounds go: the desktop's audio device, or a recorder in tests.</summary>
public interface IAudioOut
{
    /// <param name="at">World position for a sound played at a point; null for an object's own source.</param>
    void Play(Clip clip, float volume, Vector3? at, SceneObject? source);
}

/// <summary>An object's own audio source; clips played on it overlap.</summary>
public sealed class AudioSource
{
    internal AudioSource(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Plays a clip once at full volume. An empty clip plays nothing and is logged as a warning.</summary>
    public void PlayOnce(Clip? clip)
    {
        if (clip != null)
            Owner.World.AudioOut.Play(clip, 1f, null, Owner);
        else
            Owner.World.Log.Warning($"the audio source of '{Owner.Name}' was given no clip to play");
    }
}

/// <summary>Drops every sound: for hosts without an audio device.</summary>
public sealed class SilentAudio : IAudioOut
{
    public void Play(Clip clip, float volume, Vector3? at, SceneObject? source)
    {
    }
}
