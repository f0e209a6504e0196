/*
 * Releases a piece on a stage that lacks its manager, audio source or target, and checks how far
 * the release got before it failed. Each row states which effects must remain: the snap, the clip,
 * the report or the slide back. In all rows one error naming the piece class is logged and the
 * drag has ended.
 */
using System.Numerics;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class ReleaseFailureTests
{
    public sealed record Failure(
        string Name, StageSetup Setup, bool OnTarget, bool Placed, bool CorrectClip, int Reports, bool SlidesBack)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Failure> Failures() =>
    [
        new("no manager in the scene: the snap stands, the report fails", new() { WithManager = false },
            OnTarget: true, Placed: true, CorrectClip: true, Reports: 0, SlidesBack: false),
        new("no audio source: the snap stands but is not reported", new() { WithAudio = false },
            OnTarget: true, Placed: true, CorrectClip: false, Reports: 0, SlidesBack: false),
        new("no audio source: a miss still slides back", new() { WithAudio = false },
            OnTarget: false, Placed: false, CorrectClip: false, Reports: 0, SlidesBack: true),
        new("no target place: the piece stays where it was let go", new() { WithTarget = false },
            OnTarget: true, Placed: false, CorrectClip: false, Reports: 0, SlidesBack: false),
    ];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_release_that_fails_keeps_what_it_did_before_and_logs_an_error(Failure c)
    {
        var stage = PieceStage.Of("dragdropsahne77", c.Setup);
        var start = stage.PiecePosition;
        // A quarter unit off the target, so a snapped piece (at the target) differs from one left
        // where it was let go.
        var at = c.OnTarget ? stage.Target.Position + new Vector3(0.25f, 0, 0) : new Vector3(4, 2, 0);

        stage.DropAt(at);
        stage.Settle();

        var error = Assert.Single(stage.Host.Errors);
        Assert.Contains("dragdropsahne77", error.Text, StringComparison.Ordinal);
        Assert.Equal(c.Placed, stage.Piece.isPlaced);
        // Three end positions are possible: the target after a snap, the start after a slide back,
        // or the release point when neither happened.
        Assert.Equal(c.Placed ? stage.Target.Position : c.SlidesBack ? start : at, stage.PiecePosition);
        Assert.Equal(c.CorrectClip ? 1 : 0, stage.Played(PieceStage.Correct).Count());
        Assert.Empty(stage.Played(PieceStage.Wrong));
        // Without a manager there is no counter to read, so the null case counts as zero reports.
        Assert.Equal(c.Reports, stage.Manager?.Checks ?? 0);
        Assert.False(stage.Piece.IsDragging);
    }
}
