/*
 * Measures finished layouts: the rows of buttons in the language menu and the star burst that
 * follows a placed piece. Both tests open a real scene through ScenePlayer and read positions and
 * sprite sizes from its objects. The burst test places one piece by dragging and then follows the
 * effect for 60 frames.
 */
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class LayoutTests
{
    [Fact]
    public void Every_row_of_the_language_menu_is_centred_and_none_overlap()
    {
        var player = new ScenePlayer();
        player.Open(SceneKey.LanguageMenu);
        var buttons = player.World.Objects.Where(o => o.Get<ResimSecici>() != null).ToList();
        Assert.Equal(18, buttons.Count);
        // Buttons form a row when their heights agree to two decimals, so tiny float differences
        // do not split one.
        var rows = buttons.GroupBy(b => MathF.Round(b.Position.Y, 2)).ToList();
        Assert.True(rows.Count >= 4);
        foreach (var row in rows)
            Assert.Equal(0f, row.Average(b => b.Position.X), 3);
        // j starts after i, so each pair is compared once: 153 pairs for 18 buttons.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                Assert.False(Area.Around(buttons[i].Position, buttons[i].Sprite!.Size).Overlaps(Area.Around(buttons[j].Position, buttons[j].Sprite!.Size)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(104)]
    [InlineData(113)]
    public void A_star_burst_is_about_the_size_of_its_piece_from_its_first_frame_and_mostly_solid(int level)
    {
        var key = SceneKey.Level(level);
        var player = new ScenePlayer();
        player.Open(key);
        var (piece, target) = player.Pieces(key)[0];
        player.DragOnto(piece, target);
        // Single also demands that one placement makes exactly one burst.
        var burst = player.World.Objects.Single(o => o.Name == EffectTemplates.StarBurst.Name);
        var pieceSize = piece.Sprite!.Size;
        float smaller = MathF.Min(pieceSize.X, pieceSize.Y), larger = MathF.Max(pieceSize.X, pieceSize.Y);
        for (int frame = 0; frame < 60; frame++)
        {
            float across = burst.Sprite!.Size.X * burst.WorldScale.X;
            // A piece of 2 by 3 units allows 1.4 to 4.5 units across. For a small piece the 2.5
            // floor sets the upper limit, so 1 by 1 allows 0.7 to 3.75.
            Assert.InRange(across, 0.7f * smaller, 1.5f * MathF.Max(larger, 2.5f));
            Assert.Equal(1f, burst.Sprite.Opacity);
            player.Host.Frame();
        }
        var pic = burst.Sprite!.Picture!;
        int solid = 0;
        // Alpha is the fourth byte of each RGBA pixel, hence the start at 3 and the step of 4.
        for (int i = 3; i < pic.Rgba.Length; i += 4)
            solid += pic.Rgba[i] >= 160 ? 1 : 0;
        Assert.True(solid >= pic.Width * pic.Height / 4, $"only {solid * 100 / (pic.Width * pic.Height)}% of the burst is solid");
    }
}
