/*
 * Places a piece on its target, drags it a second time, and checks the outcome for a labelled and
 * a four-picture class. On target, the snap, clip and report happen again. Off target, the piece
 * returns to where it was picked up, which is the target itself, and stays placed.
 */
using System.Numerics;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class PlacedPieceTests
{
    public sealed record Regrab(string Name, string Class, bool BackOnTarget)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Regrab> Regrabs() =>
    [
        new("labelled: dropped on its place again, it reports again", "PuzzlePiece", true),
        new("labelled: dropped elsewhere, it slides back to its place", "PuzzlePiece", false),
        new("four-picture: dropped on its place again, it reports again", "dragdropsahne60", true),
        new("four-picture: dropped elsewhere, it slides back to its place", "dragdropsahne60", false),
    ];

    [Theory]
    [MemberData(nameof(Regrabs))]
    public void A_placed_piece_can_be_picked_up_again_and_stays_placed(Regrab c)
    {
        var stage = PieceStage.Of(c.Class);
        var target = stage.Target.Position;
        stage.DragTo(target);
        Assert.True(stage.Piece.isPlaced);
        // As the manager does at completion.
        stage.Home.SetActive(true);

        // The 0.01 offset tells a snap from a plain drop, since the position must end up equal to
        // the target.
        stage.DragTo(c.BackOnTarget ? target + new Vector3(0.01f, 0, 0) : new Vector3(4, 3, 0));
        stage.Settle();

        Assert.False(stage.Home.ActiveSelf);
        Assert.True(stage.Piece.isPlaced);
        Assert.Equal(target, stage.PiecePosition);
        // The first drop already accounts for one check, so 2 means the second drop reported too.
        Assert.Equal(c.BackOnTarget ? 2 : 1, stage.Manager!.Checks);
        Assert.Equal(c.BackOnTarget ? 2 : 1, stage.Played(PieceStage.Correct).Count());
        Assert.Equal(c.BackOnTarget ? 0 : 1, stage.Played(PieceStage.Wrong).Count());
    }
}
