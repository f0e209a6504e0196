/*
 * Checks what happens when a piece is let go: strictly inside the snap distance it lands on the
 * target, is marked as placed and reports to the manager; otherwise it goes back to its start.
 * Each ReleaseCase names a class, a drop point and an optional snap distance. DropAt sets the
 * position directly, which keeps pointer rounding out of cases that hinge on a single float step.
 */
using System.Numerics;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class PieceReleaseTests
{
    /// <param name="At">Where the piece is let go; the target place is at the origin.</param>
    /// <param name="Snap">The stored snap distance; null keeps the class's default.</param>
    public sealed record ReleaseCase(string Name, string Class, Vector3 At, float? Snap, bool Snaps)
    {
        /// <summary>
        /// The short name stands for the case when it is shown as text, in place of the record's
        /// full list of values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The target is at the origin, so the distance is the length of At: (1, 2, 2) gives the root
    /// of 1 + 4 + 4, which is 3. Equal to the snap distance is a miss, and BitIncrement supplies
    /// the next float above it. A comparison with NaN is false, so a NaN on either side is a miss
    /// too.
    /// </summary>
    public static TheoryData<ReleaseCase> Releases() =>
    [
        new("exactly at the snap distance is a miss", "PuzzlePiece", new(0.5f, 0, 0), 0.5f, false),
        new("a hair inside the snap distance snaps", "PuzzlePiece", new(0.5f, 0, 0), MathF.BitIncrement(0.5f), true),
        new("3-D distance exactly at the snap distance", "PuzzlePiece", new(1, 2, 2), 3f, false),
        new("3-D distance a hair inside", "PuzzlePiece", new(1, 2, 2), MathF.BitIncrement(3f), true),
        // Summed in another order, or in double, these two would come out the other way.
        new("single precision, x and y squares first: equal is a miss", "PuzzlePiece", new(0.801f, 0.917f, 0.013f), 1.2176449f, false),
        new("single precision, x and y squares first: just below snaps", "PuzzlePiece", new(0.423f, 0.191f, 0.077f), 0.4704668f, true),
        new("a snap distance of 0 never snaps, even on the target", "PuzzlePiece", Vector3.Zero, 0f, false),
        new("a negative snap distance never snaps", "PuzzlePiece", Vector3.Zero, -1f, false),
        new("a NaN snap distance never snaps", "PuzzlePiece", Vector3.Zero, float.NaN, false),
        new("a NaN distance never snaps", "PuzzlePiece", new(float.NaN, 0, 0), 1000f, false),
        new("template default 0.3: at 0.3 a miss", "PuzzlePiece", new(0, 0.3f, 0), null, false),
        new("level 7 default 0.2: at 0.2 a miss", "dragdrop_sahne7", new(0.2f, 0, 0), null, false),
        new("level 7 default 0.2: just inside snaps", "dragdrop_sahne7", new(MathF.BitDecrement(0.2f), 0, 0), null, true),
        new("level 43 default 1.0: at 1.0 a miss", "dragdropsahne43", new(0, 0, 1f), null, false),
        new("level 43 default 1.0: 0.99 snaps", "dragdropsahne43", new(0.99f, 0, 0), null, true),
        new("a stored value replaces the default", "dragdropsahne43", new(0.99f, 0, 0), 0.5f, false),
        new("four-picture default 0.3: at 0.3 a miss", "dragdroparasahne7", new(-0.3f, 0, 0), null, false),
        new("four-picture default 0.3: 0.29 snaps", "dragdroparasahne7", new(-0.29f, 0, 0), null, true),
    ];

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_release_snaps_only_strictly_inside_the_snap_distance(ReleaseCase c)
    {
        var stage = PieceStage.Of(c.Class);
        // The pattern matches any stored number, including 0, a negative and NaN; only null leaves
        // the class's default in place.
        if (c.Snap is float snap)
            stage.Piece.snapDistance = snap;
        // Read before the pick-up, because this is the place a missed piece must return to.
        var start = stage.PiecePosition;

        stage.DropAt(c.At);
        // Taken before any time passes, so a snap must be complete at the release itself and not
        // reached by gliding there.
        var afterRelease = stage.PiecePosition;
        stage.Settle();

        Assert.Empty(stage.Host.Errors);
        Assert.Equal(c.Snaps, stage.Piece.isPlaced);
        if (c.Snaps)
        {
            Assert.Equal(stage.Target.Position, afterRelease);
            Assert.Equal(stage.Target.Position, stage.PiecePosition);
            Assert.Single(stage.Played(PieceStage.Correct));
            Assert.Empty(stage.Played(PieceStage.Wrong));
            // Placed before the report, so the manager sees this piece done.
            Assert.Equal([true], stage.Manager!.PlacedAtEachCheck);
        }
        else
        {
            // The return is checked only after settling, and exactly. It also covers the piece
            // dropped at NaN, which must get back to a real position.
            Assert.Equal(start, stage.PiecePosition);
            Assert.Single(stage.Played(PieceStage.Wrong));
            Assert.Empty(stage.Played(PieceStage.Correct));
            // A miss must not trigger a completion check.
            Assert.Equal(0, stage.Manager!.Checks);
        }
    }
}
