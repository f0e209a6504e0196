/*
 * Drags a piece far beyond the screen and checks that it can never be lost there. The three cases
 * leave by different sides, and each drags twice: once to test the moment of release, once to
 * catch the piece again on its way back and test where it rests.
 */
using System.Numerics;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class OffScreenTests
{
    [Theory]
    [InlineData(-600f, 540f)]
    [InlineData(2600f, -300f)]
    [InlineData(960f, 1900f)]
    public void A_piece_dragged_past_the_screen_edge_keeps_its_centre_in_view_and_comes_back_there(float x, float y)
    {
        var player = new ScenePlayer();
        player.Open(SceneKey.Level(46));
        var (piece, _) = player.Pieces(SceneKey.Level(46))[0];
        var (left, bottom, right, top) = player.World.MainCamera!.Visible;
        // Tests the centre alone, so part of the piece may hang over the edge. The position is
        // read anew on each call.
        bool InView() => piece.Position.X >= left && piece.Position.X <= right && piece.Position.Y >= bottom && piece.Position.Y <= top;

        player.Host.Drag(player.GripOf(piece), new Vector2(x, y), steps: 6);
        Assert.True(InView(), $"released at {piece.Position}");
        // Caught again while it slides back, and dropped elsewhere: it must rest in view.
        player.Host.Frame();
        player.Host.Drag(player.GripOf(piece), new Vector2(x, y), steps: 3);
        // Gives the slide half a second to end before the resting place is checked.
        player.Host.Seconds(0.5f);
        Assert.True(InView(), $"rests at {piece.Position}");
        Assert.Empty(player.Host.Errors);
    }
}
