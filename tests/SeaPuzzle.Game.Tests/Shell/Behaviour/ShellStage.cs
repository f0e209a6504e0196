using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell.Behaviour;

/// <summary>The chosen language is process-wide, so tests that write it run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChosenLanguage
{
    public const string Name = SharedState.Name;
}

/// <summary>
/// The game's real scene list, every scene empty unless a test fills it, on a step of 1/8 s so that
/// clip lengths and frame times add up exactly. Records every scene load with its frame.
/// </summary>
sealed class ShellStage
{
    public const float Step = 0.125f;

    readonly Dictionary<SceneKey, Action<World>> builders = [];

    public HeadlessHost Host { get; private set; } = null!;
    public World World => Host.World;
    public List<(long Frame, SceneEntry Scene)> Loads { get; } = [];

    /// <summary>Loads after the boot of the start scene.</summary>
    public IEnumerable<SceneEntry> LoadedScenes => Loads.Skip(1).Select(l => l.Scene);

    public static Clip Click(float seconds, string name = "click") =>
        new(name, 1000, (int)MathF.Round(seconds * 1000), () => new float[(int)MathF.Round(seconds * 1000)]);

    public ShellStage With(SceneKey scene, Action<World> build)
    {
        builders[scene] = builders.TryGetValue(scene, out var before) ? w => { before(w); build(w); } : build;
        return this;
    }

    public ShellStage Boot(FixedNetwork? network = null)
    {
        var list = ShellScenes.BuildList(listed => builders.GetValueOrDefault(listed.Key, _ => { }));
        Host = new HeadlessHost(list, step: Step);
        if (network != null)
            Host.World.Network = network;
        World.SceneBuilt += scene => Loads.Add((World.FrameNumber, scene));
        Host.Boot();
        return this;
    }

    /// <summary>Loads a scene; its start handlers run in the next frame, before any press.</summary>
    public void Open(SceneKey scene)
    {
        World.LoadScene(SceneListMembers.ByKey(scene).BuildIndex);
        Host.Frame();
    }

    /// <summary>Presses on the object and holds; returns the frame of the press.</summary>
    public long PressOn(SceneObject o)
    {
        Host.PressAt(o.Position);
        return World.FrameNumber;
    }

    public long Tap(SceneObject o)
    {
        long frame = PressOn(o);
        Host.Release();
        return frame;
    }

    public IEnumerable<PlayedClip> Played(Clip clip) => Host.Audio.Played.Where(p => p.Clip == clip);

    public static SceneObject Pressable(World w, string name, Vector3 at, bool withAudio = true)
    {
        var o = w.Create(name);
        o.Position = at;
        o.PressSize = new Vector2(1, 1);
        if (!withAudio)
            o.Audio = null;
        return o;
    }

    public static SceneButtonScript PlaceButton(World w, SceneButtonMember row, Clip? clip, Vector3 at, bool withAudio = true)
    {
        var button = Pressable(w, row.ClassName, at, withAudio).Add(new SceneButtonScript(row));
        button.ClickClip = clip;
        return button;
    }
}
