/*
 * Solves a labelled level in a given language and follows the balloons until one lies under an
 * opaque part of the name. On the way it checks that the label is drawn after them all, then it
 * presses at the point found and expects the balloon to pop. LabelAlpha says where the letters
 * are, while the world's hit test says what a press would reach.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class NameLabelTests
{
    /// <summary>The label's opacity at a world point, 0 outside it.</summary>
    static byte LabelAlpha(SceneObject label, Vector3 at)
    {
        // Turns the world point into picture coordinates from 0 to 1, with v running down from the
        // top edge. For a 2 by 1 label at the origin, the point (0.5, 0.25) gives u = 1.5 / 2 =
        // 0.75 and v = 0.25 / 1 = 0.25.
        var size = label.Sprite!.Size;
        float u = (at.X - (label.Position.X - (size.X / 2))) / size.X;
        float v = ((label.Position.Y + (size.Y / 2)) - at.Y) / size.Y;
        return u is < 0 or > 1 || v is < 0 or > 1 ? (byte)0 : label.Sprite.Picture!.AlphaAt(u, v);
    }

    [Theory]
    [InlineData(3, 17)]
    [InlineData(1, 1)]
    [InlineData(47, 14)]
    public void The_name_is_drawn_above_every_balloon_and_a_balloon_over_it_still_pops(int level, int language)
    {
        VeriAktarici.secilenDeger = language;
        var key = SceneKey.Level(level);
        var player = new ScenePlayer(seed: level);
        player.Open(key);
        player.Solve(key);
        player.Host.Frame();
        var label = player.World.Find(PieceMembers.ByScene(key)!.Labels!.InHidingOrder.Single(l => l.LanguageNumber == language).Name)!;
        Assert.True(label.Sprite!.Visible);

        // The scene's balloons rise beside the picture, past the ends of the label; a second later one of
        // its own balloons is let go under the letters. Wait for a balloon across the letters, checking
        // the drawing order on the way.
        var balloon = player.World.Objects.SelectMany(o => o.Scripts).OfType<ISceneManager>().Single().Balloons.balloonPrefab!;
        (SceneObject Balloon, Vector3 At)? over = null;
        for (int frame = 0; frame < 600 && over == null; frame++)
        {
            if (frame == 60)
                player.World.Spawn(balloon, label.Position - new Vector3(0, 1.5f, 0));
            // A later place in the order is drawn on top, so each balloon must come before the
            // label.
            var order = player.World.DrawOrder();
            int labelAt = order.IndexOf(label);
            var balloons = player.World.Objects.Where(o => o.Get<Balloon>() != null).ToList();
            Assert.All(balloons, b => Assert.True(order.IndexOf(b) < labelAt, $"'{b.Name}' is drawn over the name"));
            foreach (var b in balloons)
            {
                // Tries points up and down the balloon's middle, as its centre may fall in a gap
                // between letters.
                for (float dy = -0.3f; dy <= 0.3f && over == null; dy += 0.1f)
                {
                    var at = b.Position + new Vector3(0, dy, 0);
                    // Both must hold: the letter fully hides the balloon here, and the press still
                    // goes to the balloon and not to the label.
                    if (LabelAlpha(label, at) == 255 && player.World.HitTest(player.Host.ToScreen(at)) == b)
                        over = (b, at);
                }
            }
            // No frame is run once a point is found, so the balloon is still there when it is
            // pressed.
            if (over == null)
                player.Host.Frame();
        }
        Assert.NotNull(over);
        player.Host.PressAt(over.Value.At);
        Assert.True(over.Value.Balloon.IsRemoved, "a balloon pressed where the name covers it did not pop");
        Assert.Empty(player.Host.Errors);
    }
}
