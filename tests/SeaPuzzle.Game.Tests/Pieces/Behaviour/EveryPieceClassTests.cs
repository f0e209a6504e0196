/*
 * Runs each piece class in PieceMembers through one full life: construction, scene start, and a
 * drag onto the target. PieceStage builds the scene from the class's member row, and a Decoy sits
 * in another scene's manager slot throughout. The piece must report once to its own manager and
 * leave the decoy's count at zero.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class EveryPieceClassTests
{
    public static TheoryData<string> Classes() => [.. PieceMembers.All.Select(m => m.ClassName)];

    sealed class Decoy : ICompletionManager
    {
        public int Checks;

        public void CheckAllPieces() => Checks++;
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_piece_class_starts_clean_and_reports_only_to_its_own_manager(string className)
    {
        var member = PieceMembers.ByClass(className)!;
        var piece = new PuzzlePiece(member);
        Assert.Equal(className, piece.Name);
        Assert.Equal(member.SnapDefault, piece.snapDistance);
        Assert.False(piece.isPlaced);

        // Another scene's manager, left in its slot from an earlier visit.
        var other = PieceMembers.All.First(m => m.ManagerClass != member.ManagerClass).ManagerClass;
        // The stage clears only the slot of the member's own manager, so the decoy stays
        // registered during the whole run.
        var decoy = new Decoy();
        CompletionManagers.SetInstance(other, decoy);
        try
        {
            var stage = PieceStage.Of(member, new StageSetup { Pieces = 2 });

            Assert.Empty(stage.Host.Errors);
            Assert.All(member.PictureFields, f => Assert.False(stage.ObjectFields[f].ActiveSelf));
            Assert.Equal(member.IsFourPicture ? 0 : 18, stage.Labels.Count);
            Assert.All(stage.Labels.Values, l => Assert.True(l.Active && l.Sprite is { Visible: false }, l.Name));
            if (member.ExtraField is { } extra)
                Assert.False(stage.ObjectFields[extra].ActiveSelf);
            // Start leaves the home object on; the drag below is what switches it off.
            Assert.True(stage.Home.ActiveSelf);

            stage.DragTo(stage.Target.Position);

            Assert.Empty(stage.Host.Errors);
            Assert.False(stage.Home.ActiveSelf);
            Assert.Equal(stage.Target.Position, stage.PiecePosition);
            // A single entry means one report, and true means that the piece was already marked as
            // placed when it came.
            Assert.Equal([true], stage.Manager!.PlacedAtEachCheck);
            Assert.Equal(0, decoy.Checks);
        }
        finally
        {
            // Manager slots outlive the test, so the decoy is removed even when an assertion
            // fails.
            SharedState.ForgetManager(other);
        }
    }
}
