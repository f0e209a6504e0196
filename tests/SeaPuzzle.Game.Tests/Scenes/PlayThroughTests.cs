using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection("completion manager slots")]
public class PlayThroughTests
{
    public static TheoryData<SceneKind, int> AllPuzzleScenes()
    {
        var data = new TheoryData<SceneKind, int>();
        foreach (var row in PieceMembers.All)
            data.Add(row.Scene.Kind, row.Scene.Number);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllPuzzleScenes))]
    public void Every_piece_of_every_scene_snaps_when_dragged_onto_its_place(SceneKind kind, int number)
    {
        var key = new SceneKey(kind, number);
        var player = new ScenePlayer(seed: number);
        player.Open(key);
        Assert.Empty(player.Host.Errors);
        player.Solve(key);
    }
}
