/*
 * Stamps each play call with the time and frame of the world given to Bind, or with zeros before
 * that.
 */
using System.Numerics;

namespace SeaPuzzle.Engine.Testing;

public sealed record PlayedClip(Clip Clip, float Volume, Vector3? At, string? Source, float Time, long Frame);

/// <summary>Keeps every clip the game plays, with when and where.</summary>
public sealed class RecordingAudio : IAudioOut
{
    readonly List<PlayedClip> played = [];
    World? world;

    public IReadOnlyList<PlayedClip> Played => played;

    internal void Bind(World w) => world = w;

    /// <summary>
    /// Keeps the source's name at the time of the call, so a later rename does not alter the entry.
    /// </summary>
    public void Play(Clip clip, float volume, Vector3? at, SceneObject? source) =>
        played.Add(new PlayedClip(clip, volume, at, source?.Name, world?.Time ?? 0, world?.FrameNumber ?? 0));

    public void Clear() => played.Clear();
}
