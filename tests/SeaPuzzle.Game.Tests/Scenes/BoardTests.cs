/*
 * Checks how pieces and boards are laid out, first on the raw scatter and then on scenes as
 * played. The scatter test cuts pieces from LevelArt, feeds their footprints, targets and keep-out
 * areas to Board.Scatter and measures the returned centres. The scene tests drive a ScenePlayer,
 * which boots a headless host, opens a scene and can solve it by dragging. The last test turns
 * target places back into picture pixels, which ties Board.TargetCentre to the cut of the picture.
 */
using System.Drawing;
using System.Numerics;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class BoardTests
{
    /// <summary>
    /// Range takes a start and a count, so this gives 4 up to 14 pieces, not 4 up to 11.
    /// </summary>
    public static TheoryData<int> PieceCounts() => [.. Enumerable.Range(4, 11)];

    /// <summary>Pieces of each count, cut from the pictures of a few levels, with stand-ins for the buttons in the top corners.</summary>
    [Theory]
    [MemberData(nameof(PieceCounts))]
    public void Scattered_pieces_start_on_screen_clear_of_the_board_the_buttons_their_targets_and_each_others_bodies(int count)
    {
        foreach (int level in new[] { 1, 17, 90 })
        {
            var art = LevelArt.Build(CreatureTable.ForLevel(level), count, seed: level + count);
            var sizes = art.Pieces.Select(p => Canvas.SizeOf(p.Piece, Board.PictureFactor)).ToArray();
            var footprints = art.Pieces.Select((p, i) =>
            {
                // The i-th piece is matched with the i-th cell of the cut, so art.Pieces and
                // art.Cut.Pieces must keep the same order. The footprint needs both: the bounds
                // take in the tabs, the cell is the part without them.
                var cell = art.Cut.Pieces[i].Cell;
                return Board.FootprintOf(p.Bounds, new RectangleF(cell.Left, cell.Top, cell.Width, cell.Height));
            }).ToArray();
            var targets = art.Pieces.Select(p => Board.TargetCentre(p.Bounds, art.Whole.Width, art.Whole.Height, Board.Centre)).ToArray();
            var keepOut = new[]
            {
                Area.Around(Board.Centre, Canvas.SizeOf(art.Whole, Board.PictureFactor)),
                new Area(-8.9f, 3.4f, -5.5f, 5f),
                new Area(6f, 3.4f, 8.9f, 5f),
            };
            int seed = count * 31;
            var starts = Board.Scatter(footprints, targets, keepOut, seed);

            // A second call with the same input must give the same places, so the scatter may
            // depend on nothing but its arguments and the seed.
            Assert.Equal(starts, Board.Scatter(footprints, targets, keepOut, seed));
            for (int i = 0; i < count; i++)
            {
                // The box spans the piece's full picture size, tabs included, so the screen and
                // keep-out checks below are stricter than checks on the body would be.
                var box = Area.Around(starts[i], sizes[i]);
                Assert.InRange(box.Left, -Canvas.HalfWidthUnits, Canvas.HalfWidthUnits);
                Assert.InRange(box.Right, -Canvas.HalfWidthUnits, Canvas.HalfWidthUnits);
                Assert.InRange(box.Bottom, -Canvas.HalfHeightUnits, Canvas.HalfHeightUnits);
                Assert.InRange(box.Top, -Canvas.HalfHeightUnits, Canvas.HalfHeightUnits);
                Assert.DoesNotContain(keepOut, box.Overlaps);
                // Farther than the largest snap distance any piece has.
                Assert.True(Vector3.Distance(starts[i], targets[i]) > 1.5f, $"piece {i} starts {Vector3.Distance(starts[i], targets[i])} from its place");
                // Bodies apart; what others' tab margins cover of a body stays small.
                var body = footprints[i].Body.At(starts[i].X, starts[i].Y);
                float covered = 0;
                for (int j = 0; j < count; j++)
                {
                    if (j == i)
                        continue;
                    Assert.False(body.Overlaps(footprints[j].Body.At(starts[j].X, starts[j].Y)), $"level {level}: pieces {i} and {j} lie on one another");
                    // Adds the overlap with each neighbour's full box. A spot under two neighbours
                    // counts twice, so the sum can overstate the cover but not understate it.
                    covered += Area.Around(starts[j], sizes[j]).OverlapWith(body);
                }
                Assert.True(covered <= (Board.CoverableShare * body.Size) + 0.001f, $"level {level}: piece {i} lies {covered / body.Size:P0} under its neighbours' tabs");
            }
        }
    }

    /// <summary>
    /// Takes the distinct pair counts found in the manager table, sorted, so a scene with a new
    /// count gets a test case without a change here.
    /// </summary>
    public static TheoryData<int> SceneCounts() => [.. ManagerMembers.All.Select(m => m.PairCount).Distinct().Order()];

    /// <summary>Every scene with this many pieces, as built: each piece is shown and pressed all over but at its tabs.</summary>
    [Theory]
    [MemberData(nameof(SceneCounts))]
    public void Every_scene_starts_with_each_piece_in_full_view_and_pressable(int count)
    {
        var scenes = ManagerMembers.All.Where(m => m.PairCount == count).Select(m => m.Scene).ToList();
        var player = new ScenePlayer();
        foreach (var key in scenes)
        {
            player.Open(key);
            var pieces = player.Pieces(key).Select(p => p.Piece).ToList();
            // Board and button objects are gathered once per scene, before the loop over its
            // pieces. A piece's box must miss their full boxes, even where those pictures are
            // transparent.
            var fixedOnes = player.World.DrawOrder().Where(o => o.Sprite!.Layer is Layers.Board or Layers.Button).ToList();
            var (left, bottom, right, top) = player.World.MainCamera!.Visible;
            foreach (var piece in pieces)
            {
                var box = Area.Around(piece.Position, piece.Sprite!.Size);
                Assert.True(box.Left >= left && box.Right <= right && box.Bottom >= bottom && box.Top <= top, $"{key}: '{piece.Name}' is not wholly on screen");
                foreach (var o in fixedOnes)
                    Assert.False(box.Overlaps(Area.Around(o.Position, o.Sprite!.Size)), $"{key}: '{piece.Name}' lies over '{o.Name}'");

                var pic = piece.Sprite.Picture!;
                int solid = 0, pressed = 0;
                for (int gy = 0; gy < 24; gy++)
                {
                    for (int gx = 0; gx < 24; gx++)
                    {
                        // Samples the middle of each cell in a 24 by 24 grid: column 0 gives u =
                        // 0.5 / 24, about 0.021, and column 23 gives about 0.979, so no sample
                        // falls on the picture's edge.
                        float u = (gx + 0.5f) / 24, v = (gy + 0.5f) / 24;
                        // Only fully opaque points count, which keeps soft edges and the empty
                        // space around tabs out of the share.
                        if (pic.AlphaAt(u, v) < 255)
                            continue;
                        solid++;
                        // v runs down from the top of the picture while world y runs up, hence the
                        // subtraction from box.Top. Without it the alpha and the hit test would
                        // look at different points.
                        var at = new Vector3(box.Left + (u * (box.Right - box.Left)), box.Top - (v * (box.Top - box.Bottom)), 0);
                        if (player.World.HitTest(player.Host.ToScreen(at)) == piece)
                            pressed++;
                    }
                }
                // Only a little may lie under a neighbour's tabs.
                Assert.True(pressed >= solid * 0.9f, $"{key}: only {pressed} of {solid} points of '{piece.Name}' are in view");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    public void No_board_shows_around_a_finished_picture_while_it_pulses(int level)
    {
        var key = SceneKey.Level(level);
        var player = new ScenePlayer();
        player.Open(key);
        // Proves that a board is drawn before solving. Without this the check inside the frame
        // loop would also pass for a level that never had one.
        Assert.Contains(player.World.DrawOrder(), o => o.Sprite!.Layer == Layers.Board);
        player.Solve(key);
        var whole = player.World.Find(PieceMembers.ByScene(key)!.PictureFields[0])!;
        Assert.NotNull(whole.Get<BoyutAnimasyonu>());
        var scales = new List<float>();
        for (int frame = 0; frame < 240; frame++)
        {
            // The frame is advanced before both looks, so the recorded scale and the drawing order
            // belong to the same frame.
            player.Host.Frame();
            scales.Add(whole.Scale.X);
            Assert.DoesNotContain(player.World.DrawOrder(), o => o.Sprite!.Layer == Layers.Board);
        }
        // The picture did shrink below its board's size on the way.
        Assert.True(scales.Min() < 1f, $"the picture never shrank: {scales.Min()}");
    }

    [Fact]
    public void Target_places_put_the_pieces_together_into_the_whole_picture()
    {
        var art = LevelArt.Build(CreatureTable.ForLevel(2), 6, seed: 2);
        // Picture pixels per world unit on the board, used to undo the scaling in TargetCentre. A
        // target at Board.Centre comes back as half the width and half the height of the picture.
        float ppu = Canvas.PixelsPerUnit / Board.PictureFactor;
        foreach (var piece in art.Pieces)
        {
            var at = Board.TargetCentre(piece.Bounds, art.Whole.Width, art.Whole.Height, Board.Centre);
            // Back from world units to picture pixels: the piece's centre in the picture.
            float px = ((at.X - Board.Centre.X) * ppu) + (art.Whole.Width / 2f);
            // The operands are swapped compared with px because picture rows count downwards while
            // world y grows upwards.
            float py = ((Board.Centre.Y - at.Y) * ppu) + (art.Whole.Height / 2f);
            Assert.Equal(piece.Bounds.X + (piece.Bounds.Width / 2), px, 2);
            Assert.Equal(piece.Bounds.Y + (piece.Bounds.Height / 2), py, 2);
        }
    }
}
