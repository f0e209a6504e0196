/*
 * Drops a piece away from its target and follows the slide back frame by frame. The timeline test
 * sets frame lengths by hand to pin the position after each frame, and the others check that a new
 * press ends the slide and that clip and slide begin at the release. The rows imply a slide of 0.3
 * seconds of game time, in which a frame's length shows in the position one frame later.
 */
using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class SlideBackTests
{
    static readonly Vector3 Dropped = new(3, 2, 0);

    /// <param name="ReleaseFrame">Length of the frame in which the piece is let go.</param>
    /// <param name="Later">Lengths of the frames after it.</param>
    /// <param name="Along">Where the piece is after the release frame and after each later frame, as a
    /// fraction of the way back; 1 means exactly on the start position.</param>
    public sealed record Timeline(string Name, float ReleaseFrame, float[] Later, float[] Along)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// In the first row the release frame leaves the piece at 0, and the next frame shows 0.1 / 0.3
    /// = 1/3. In the second row the third later frame lasts 0.1 but still shows 1/3, because that
    /// time is counted in the frame after it.
    /// </summary>
    public static TheoryData<Timeline> Timelines() =>
    [
        new("the release frame counts, then thirds", 0.1f, [0.1f, 0.1f, 0.1f, 0.1f], [0, 1 / 3f, 2 / 3f, 1, 1]),
        new("frames of no time do not advance", 0.1f, [0f, 0f, 0.1f, 0.1f], [0, 1 / 3f, 1 / 3f, 1 / 3f, 2 / 3f]),
        new("one long release frame ends at the next step", 0.3f, [0.01f], [0, 1]),
        new("a long later frame ends exactly", 1 / 60f, [0.5f, 0.01f], [0, 1 / 18f, 1]),
    ];

    [Theory]
    [MemberData(nameof(Timelines))]
    public void A_miss_slides_back_linearly_by_game_time_and_ends_exactly_on_the_start(Timeline c)
    {
        var stage = PieceStage.Of("PuzzlePiece", new StageSetup { Step = c.ReleaseFrame });
        var world = stage.Host.World;
        var start = stage.PiecePosition;
        var along = new List<Vector3>();

        stage.DropAt(Dropped);
        along.Add(stage.PiecePosition);
        // Continues from the world's own clock, so that time and frame length stay consistent
        // after the drop.
        float time = world.Time;
        foreach (var dt in c.Later)
        {
            time += dt;
            world.RunFrame(time, dt, PointerFrame.Idle(Vector2.Zero));
            along.Add(stage.PiecePosition);
        }

        Assert.Equal(c.Along.Length, along.Count);
        for (int i = 0; i < along.Count; i++)
        {
            // The end must be hit exactly, so an overshoot or rounding rest fails here; points on
            // the way are allowed a small tolerance.
            if (c.Along[i] == 1)
                Assert.Equal(start, along[i]);
            else
                AssertNear(Vector3.Lerp(Dropped, start, c.Along[i]), along[i]);
        }
        Assert.Single(stage.Played(PieceStage.Wrong));
    }

    public sealed record SecondDrop(string Name, bool OnTarget)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<SecondDrop> SecondDrops() =>
    [
        new("dropped on its target it stays there", true),
        new("missed again it slides to where it was picked up", false),
    ];

    [Theory]
    [MemberData(nameof(SecondDrops))]
    public void A_press_during_a_slide_back_takes_the_piece_out_of_it(SecondDrop c)
    {
        var stage = PieceStage.Of("dragdropsahne43");
        var host = stage.Host;
        stage.DropAt(Dropped);
        host.Frames(3);
        // The piece is caught in mid-slide, so this point differs from both the drop and the
        // original start. A second miss must return here.
        var pickedUp = stage.PiecePosition;
        Assert.NotEqual(Dropped, pickedUp);

        // Picked up and moved while the old slide would still run: the piece stays in the hand.
        stage.Press();
        var to = c.OnTarget ? stage.Target.Position : new Vector3(-5, -3, 0);
        for (int i = 1; i <= 4; i++)
        {
            var pointer = Vector3.Lerp(pickedUp, to, i / 4f);
            host.MoveTo(host.ToScreen(pointer));
            host.Frame();
            // If the old slide were still running, it would pull the piece off the pointer in one
            // of these four frames.
            AssertNear(pointer, stage.PiecePosition);
        }
        host.Release();
        // One second outlasts a 0.3 second slide, so a second miss has come to rest before the
        // checks.
        host.Seconds(1);

        Assert.Equal(c.OnTarget ? stage.Target.Position : pickedUp, stage.PiecePosition);
        Assert.Equal(c.OnTarget, stage.Piece.isPlaced);
        // The first miss has already played the wrong clip once, so a second miss makes two.
        Assert.Equal(c.OnTarget ? 1 : 2, stage.Played(PieceStage.Wrong).Count());
    }

    [Fact]
    public void The_wrong_clip_plays_in_the_release_frame_and_the_slide_starts_there()
    {
        var stage = PieceStage.Of("PuzzlePiece");
        stage.DropAt(Dropped);
        long releaseFrame = stage.Host.World.FrameNumber;

        Assert.Equal(releaseFrame, Assert.Single(stage.Played(PieceStage.Wrong)).Frame);
        Assert.Equal(Dropped, stage.PiecePosition);
        stage.Host.Frame();
        Assert.NotEqual(Dropped, stage.PiecePosition);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, was {actual}");
}
