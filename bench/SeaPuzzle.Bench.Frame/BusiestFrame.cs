using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using SeaPuzzle.Bench.Shared;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Bench.Frame;

/// <summary>
/// A labelled level solved with pointer drags in the headless host, then run and drawn in the window
/// with all its balloons up. Game time then advances 0.1 ms a frame, so that no balloon rises out of
/// view while frames are timed.
/// </summary>
sealed class BusiestFrame
{
    const float HeldStep = 0.0001f;
    static readonly PointerFrame Idle = PointerFrame.Idle(new Vector2(960, 540));
    readonly HeadlessHost host;
    readonly GameWindow window;
    float time;

    BusiestFrame(HeadlessHost host, GameWindow window, SceneKey key)
    {
        this.host = host;
        this.window = window;
        Key = key;
        time = host.NextTime;
    }

    public SceneKey Key { get; }
    public World World => host.World;
    public int Balloons => World.Objects.Count(o => o.Name.StartsWith("balloon", StringComparison.Ordinal));

    /// <summary>Solves the level and runs until every balloon of both sets is up.</summary>
    public static BusiestFrame Prepare(GameWindow window, int? level)
    {
        var row = level is int l
            ? ManagerMembers.ByScene(SceneKey.Level(l)) ?? throw new ArgumentException($"level {l} has no manager")
            : ManagerMembers.All.Where(m => !m.IsFourPicture).MaxBy(m => m.PairCount)!;
        var key = row.Scene;
        VeriAktarici.secilenDeger = 1;
        var host = new HeadlessHost(GameScenes.Build(), seed: 1);
        host.Boot();
        host.World.LoadScene(SceneListMembers.ByKey(key).BuildIndex);
        host.Frames(2);

        bool suffixed = row.Cleared == ClearedNaming.Suffixed;
        for (int k = 1; k <= row.PairCount; k++)
        {
            var piece = host.World.Find(PairNames.Piece(k, suffixed))!;
            var target = host.World.Find(PairNames.Target(k, suffixed))!;
            var grip = host.GripOf(piece);
            host.Drag(grip, host.DropFor(piece, grip, target.Position), 8);
            if (!piece.Get<PuzzlePiece>()!.isPlaced)
                throw new InvalidOperationException($"{key}: '{piece.Name}' did not snap");
        }
        var busy = new BusiestFrame(host, window, key);
        int all = 2 * BalloonMembers.SceneCount;
        if (!host.RunUntil(() => busy.Balloons >= all, 600))
            throw new InvalidOperationException($"{key}: {busy.Balloons} of {all} balloons came up");
        busy.time = host.NextTime;
        return busy;
    }

    /// <summary>One frame as the desktop runs it; returns the update's share in milliseconds.</summary>
    public double Frame()
    {
        long t0 = Stopwatch.GetTimestamp();
        World.RunFrame(time, HeldStep, Idle);
        time += HeldStep;
        double update = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        window.Draw(World);
        return update;
    }

    /// <summary>Times frames: whole frame and update alone, in milliseconds.</summary>
    public (double[] Frame, double[] Update) Measure(int frames)
    {
        var whole = new double[frames];
        var update = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            update[i] = Frame();
            whole[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        return (whole, update);
    }

    /// <summary>The quads the renderer draws this frame, for the bare window.</summary>
    public (string Text, int Quads, int Textures) Quads() => QuadList.Of(World);
}
