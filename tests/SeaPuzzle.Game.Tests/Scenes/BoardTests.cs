using System.Numerics;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Scenes;

public class BoardTests
{
    public static TheoryData<int> PieceCounts() => [.. Enumerable.Range(4, 11)];

    [Theory]
    [MemberData(nameof(PieceCounts))]
    public void Scattered_pieces_start_fully_on_screen_and_away_from_their_targets(int count)
    {
        var art = LevelArt.Build(CreatureTable.ForLevel(1), count, seed: count);
        var sizes = art.Pieces.Select(p => Canvas.SizeOf(p.Piece, Board.PictureFactor)).ToArray();
        var starts = Board.Scatter(sizes, seed: count * 31);

        Assert.Equal(starts, Board.Scatter(sizes, seed: count * 31));
        for (int i = 0; i < count; i++)
        {
            var half = sizes[i] / 2;
            var s = starts[i];
            Assert.InRange(s.X - half.X, -Canvas.HalfWidthUnits, Canvas.HalfWidthUnits);
            Assert.InRange(s.X + half.X, -Canvas.HalfWidthUnits, Canvas.HalfWidthUnits);
            Assert.InRange(s.Y - half.Y, -Canvas.HalfHeightUnits, Canvas.HalfHeightUnits);
            Assert.InRange(s.Y + half.Y, -Canvas.HalfHeightUnits, Canvas.HalfHeightUnits);
            var target = Board.TargetCentre(art.Pieces[i].Bounds, art.Whole.Width, art.Whole.Height, Board.Centre);
            // Farther than the largest snap distance any piece has.
            Assert.True(Vector3.Distance(s, target) > 1.5f, $"piece {i} starts {Vector3.Distance(s, target)} from its place");
        }
    }

    [Fact]
    public void Target_places_put_the_pieces_together_into_the_whole_picture()
    {
        var art = LevelArt.Build(CreatureTable.ForLevel(2), 6, seed: 2);
        float ppu = Canvas.PixelsPerUnit / Board.PictureFactor;
        foreach (var piece in art.Pieces)
        {
            var at = Board.TargetCentre(piece.Bounds, art.Whole.Width, art.Whole.Height, Board.Centre);
            // Back from world units to picture pixels: the piece's centre in the picture.
            float px = ((at.X - Board.Centre.X) * ppu) + (art.Whole.Width / 2f);
            float py = ((Board.Centre.Y - at.Y) * ppu) + (art.Whole.Height / 2f);
            Assert.Equal(piece.Bounds.X + (piece.Bounds.Width / 2), px, 2);
            Assert.Equal(piece.Bounds.Y + (piece.Bounds.Height / 2), py, 2);
        }
    }
}
