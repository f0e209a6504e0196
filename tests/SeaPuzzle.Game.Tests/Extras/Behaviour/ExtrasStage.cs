using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Game.Tests.Extras.Behaviour;

/// <summary>
/// The chosen language is process-wide, so the tests that set it run alone, after the parallel tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChosenLanguage
{
    public const string Name = SharedState.Name;
}

/// <summary>Tiny scenes for the extras: objects placed by hand, nothing else.</summary>
static class ExtrasStage
{
    /// <summary>A host over the given scenes, booted; its first frame has run.</summary>
    public static HeadlessHost Boot(float step, params Action<World>[] scenes)
    {
        var list = new SceneList();
        for (int i = 0; i < scenes.Length; i++)
            list.Add($"scene{i}", scenes[i]);
        return new HeadlessHost(list, 1, step).Boot();
    }

    public static HeadlessHost Boot(params Action<World>[] scenes) => Boot(1f / 60f, scenes);

    /// <summary>An object that takes taps over a 1x1 square around its position.</summary>
    public static SceneObject Tappable(World w, string name, Vector3 at, bool withAudio = true)
    {
        var o = w.Create(name);
        o.Position = at;
        o.PressSize = new Vector2(1, 1);
        if (!withAudio)
            o.Audio = null;
        return o;
    }

    /// <summary>A one-second silent clip; a tap's clip still sounds when the next tap comes.</summary>
    public static Clip Clip(string name) => new(name, new float[1000], 1000);

    public static List<string> Names(this HeadlessHost host) => [.. host.Audio.Played.Select(p => p.Clip.Name)];
}
