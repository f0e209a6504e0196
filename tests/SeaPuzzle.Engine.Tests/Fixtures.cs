/*
 * Shared helpers for the engine tests. Journal scripts append handler calls to a list the test
 * owns, and Scenes builds the scene lists, booted hosts and pressable objects they are attached
 * to. A test usually passes one list to several journals and then compares the order of the lines.
 * Boot has already run frame 1 when Host returns, so the first press or frame made by a test is
 * frame 2.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Engine.Tests;

/// <summary>A script that writes every handler call into a shared journal.</summary>
sealed class Journal : Script
{
    public required List<string> Lines { get; init; }
    public string Tag { get; init; } = "j";
    public Action? OnFrameDo { get; init; }
    public Action? OnPressDo { get; init; }

    /// <summary>
    /// A press on tag "p" in frame 2 is written as "p.press@2".
    /// </summary>
    void Note(string what) => Lines.Add($"{Tag}.{what}@{World.FrameNumber}");

    protected override void OnCreate() => Note("create");
    protected override void OnBegin() => Note("begin");
    protected override void OnFrame()
    {
        // The line is written before the callback runs, so it remains even if the callback throws.
        Note("frame");
        OnFrameDo?.Invoke();
    }
    protected override void OnPress()
    {
        Note("press");
        OnPressDo?.Invoke();
    }
    protected override void OnDrag() => Note("drag");
    protected override void OnRelease() => Note("release");
    protected override void OnEnd() => Note("end");
}

/// <summary>Runs any routine body handed to it when told.</summary>
sealed class Runner : Script
{
}

static class Scenes
{
    /// <summary>A list of named scenes built by the given actions, in order.</summary>
    public static SceneList Of(params (string Name, Action<World> Build)[] scenes)
    {
        var list = new SceneList();
        foreach (var (name, build) in scenes)
            list.Add(name, build);
        return list;
    }

    public static HeadlessHost Host(Action<World> build, int seed = 1) =>
        new HeadlessHost(Of(("only", build)), seed).Boot();

    /// <summary>An opaque square picture.</summary>
    public static Picture Square(int size = 8)
    {
        // Filling every byte with 255 gives opaque white, so a press anywhere on the picture meets
        // a solid pixel.
        var px = new byte[size * size * 4];
        Array.Fill(px, (byte)255);
        return new Picture("square", size, size, px);
    }

    public static SceneObject Pressable(World w, string name, Vector3 at, List<string> lines, int layer = 0)
    {
        var o = w.Create(name);
        o.Position = at;
        // The sprite measures one world unit a side whatever its pixel size, which the positions
        // in the tests count on.
        o.Sprite = new Sprite(Square(), new Vector2(1, 1), layer);
        o.Add(new Journal { Lines = lines, Tag = name });
        return o;
    }
}
