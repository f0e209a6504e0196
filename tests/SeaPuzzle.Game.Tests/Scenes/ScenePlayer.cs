using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>Plays the real game's scenes in the headless host with the pointer only, as a child would.</summary>
sealed class ScenePlayer
{
    static readonly Lazy<SceneList> scenes = new(GameScenes.Build);

    public ScenePlayer(int seed = 1)
    {
        Host = new HeadlessHost(scenes.Value, seed);
        Host.Adverts.AutoReady = true;
        Host.Adverts.AutoAnswer = true;
        Host.Boot();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    public void Open(SceneKey key)
    {
        World.LoadScene(SceneListMembers.ByKey(key).BuildIndex);
        Host.Frames(2);
        Assert.Equal(SceneListMembers.ByKey(key).Name, World.CurrentScene!.Name);
    }

    /// <summary>The pieces of the open scene, in pair order, with their target places.</summary>
    public IReadOnlyList<(SceneObject Piece, SceneObject Target)> Pieces(SceneKey key)
    {
        var row = ManagerMembers.ByScene(key)!;
        bool suffixed = row.Cleared == ClearedNaming.Suffixed;
        return Enumerable.Range(1, row.PairCount)
            .Select(k => (World.Find(PairNames.Piece(k, suffixed))!, World.Find(PairNames.Target(k, suffixed))!)).ToArray();
    }

    public Vector2 GripOf(SceneObject o) => Host.GripOf(o);

    /// <summary>Drags a piece by a point on it so that it comes to rest on its target.</summary>
    public void DragOnto(SceneObject piece, SceneObject target, int steps = 8)
    {
        var grip = GripOf(piece);
        Host.Drag(grip, Host.DropFor(piece, grip, target.Position), steps);
    }

    /// <summary>Places every piece of the open scene; returns each piece's script.</summary>
    public IReadOnlyList<PuzzlePiece> Solve(SceneKey key)
    {
        var pairs = Pieces(key);
        foreach (var (piece, target) in pairs)
        {
            DragOnto(piece, target);
            Assert.True(piece.Get<PuzzlePiece>()!.isPlaced, $"{key}: '{piece.Name}' did not snap");
        }
        return pairs.Select(p => p.Piece.Get<PuzzlePiece>()!).ToArray();
    }
}
