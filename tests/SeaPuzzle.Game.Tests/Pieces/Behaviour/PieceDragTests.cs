/*
 * Drives a piece with simulated pointer input and checks its position, draw order and home object
 * while it is held. Input takes effect in steps: a press picks the piece up, MoveTo only changes
 * the pointer, and the next Frame applies the drag. Most tests therefore run a frame before
 * reading the position.
 */
using System.Numerics;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class PieceDragTests
{
    /// <summary>
    /// Positions pass through screen coordinates and back, so they are compared with a small
    /// tolerance instead of exactly.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    [Fact]
    public void A_dragged_piece_keeps_its_grip_offset_and_depth_in_the_frame_the_pointer_moves()
    {
        // Piece, target and pointer points share depth 2, so a piece that fell back to depth 0
        // would miss by 2 units.
        var stage = PieceStage.Of("dragdropsahne88", new StageSetup { PieceAt = new(-3, 0, 2), TargetAt = new(0, 0, 2) });
        var host = stage.Host;
        var grip = new Vector3(0.3f, -0.2f, 0);
        host.PressAt(stage.PiecePosition + grip);

        foreach (var pointer in new Vector3[] { new(-1, 1, 2), new(2.5f, -3, 2), new(-6, 4, 2) })
        {
            host.MoveTo(host.ToScreen(pointer));
            host.Frame();
            // With the grip at (0.3, -0.2, 0), a pointer at (-1, 1, 2) must put the piece at
            // (-1.3, 1.2, 2), not centred under the pointer.
            AssertNear(pointer - grip, stage.PiecePosition);
        }
        host.Release();
        // The last position is (-6.3, 4.2, 2), far from the target at (0, 0, 2), so this release
        // is a miss.
        Assert.False(stage.Piece.isPlaced);
    }

    [Theory]
    [InlineData(float.NaN, float.NaN)]
    [InlineData(float.NaN, 300f)]
    [InlineData(float.PositiveInfinity, 300f)]
    public void A_pointer_reported_as_no_number_leaves_the_dragged_piece_where_it_was(float x, float y)
    {
        var stage = PieceStage.Of("dragdropsahne88");
        var host = stage.Host;
        var held = new Vector3(2, 1, 0);
        host.PressAt(stage.PiecePosition);
        host.MoveTo(host.ToScreen(held));
        host.Frame();

        // Three frames run with the unusable pointer, and the last good position must survive them
        // all. The drag must also resume when a usable pointer returns.
        host.MoveTo(new Vector2(x, y));
        host.Frames(3);
        AssertNear(held, stage.PiecePosition);

        var next = new Vector3(-1, 2, 0);
        host.MoveTo(host.ToScreen(next));
        host.Frame();
        AssertNear(next, stage.PiecePosition);
        // Here the bad pointer arrives with the release and no frame in between. The position is
        // read at once, because a missed piece goes back to its start soon afterwards.
        host.MoveTo(new Vector2(x, y));
        host.Release();
        AssertNear(next, stage.PiecePosition);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_pressed_piece_is_drawn_above_the_others()
    {
        var stage = PieceStage.Of("dragdropsahne88", new StageSetup { Pieces = 3 });
        var world = stage.Host.World;
        // The last entry in the draw order is the topmost. The first piece must not be there
        // already, or the check after the press would prove nothing.
        Assert.NotSame(stage.Piece.Object, world.DrawOrder()[^1]);

        stage.Press();

        Assert.Same(stage.Piece.Object, world.DrawOrder()[^1]);
    }

    [Fact]
    public void A_drag_frame_without_movement_still_places_the_piece_and_switches_the_home_object_off()
    {
        var stage = PieceStage.Of("dragdropsahne88");
        var held = stage.PiecePosition;
        stage.Press();
        stage.Host.Frame();
        Assert.False(stage.Home.ActiveSelf);

        // Home object and piece are disturbed by hand while the pointer stays still. One frame
        // must undo both, so the drag work cannot depend on pointer movement.
        stage.Home.SetActive(true);
        stage.Piece.Object.Position = new Vector3(5, 5, 0);
        stage.Host.Frame();

        AssertNear(held, stage.PiecePosition);
        Assert.False(stage.Home.ActiveSelf);
    }

    [Fact]
    public void A_drag_without_a_home_object_still_moves_the_piece()
    {
        // The home object still exists in the scene, but the piece's field for it is null.
        var stage = PieceStage.Of("dragdropsahne88", new StageSetup { EmptyField = "home_sahne88" });
        var to = new Vector3(2, 3, 0);

        stage.DragTo(to);

        AssertNear(to, stage.PiecePosition);
        // Errors are allowed but not required here; any that appear must come from the drag
        // handler.
        Assert.All(stage.Host.Errors, e => Assert.Contains("failed in drag", e.Text, StringComparison.Ordinal));
    }
}
