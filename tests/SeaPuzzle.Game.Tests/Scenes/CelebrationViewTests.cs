/*
 * Solves a scene with a fixed seed, then steps the game frame by frame and compares the rectangles
 * of the balloons with those of the finished picture and the home button. Touching the home button
 * fails at once. The worst cover, the balloons that came into view and whether one rose past the
 * picture are gathered over the loop and judged after it. The chosen language is static, so the
 * class runs in the shared collection and sets the language before the scene opens.
 */
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>What a child sees of the finished picture while the balloons go up, frame by frame from the last snap.</summary>
[Collection(SharedState.Name)]
public class CelebrationViewTests
{
    /// <summary>
    /// Game seconds during which cover counts towards MostCovered; the other checks go on until
    /// BeforeTheCard.
    /// </summary>
    const float Watched = 1.5f;
    const float MostCovered = 0.15f;

    /// <summary>The stand-in's card does not come before this, in game seconds after the last snap.</summary>
    const float BeforeTheCard = 2.5f;

    /// <summary>
    /// The sprite's rectangle at its world scale, so transparent corners count as part of the
    /// object; the object must have a sprite.
    /// </summary>
    static Area AreaOf(SceneObject o) => Area.Around(o.Position, o.Sprite!.Size * new System.Numerics.Vector2(o.WorldScale.X, o.WorldScale.Y));

    /// <summary>The share of the picture's cells, on a grid of <paramref name="cell"/> world units, that some balloon covers.</summary>
    static float Covered(IReadOnlyList<Area> picture, IReadOnlyList<Area> balloons, float cell = 0.05f)
    {
        int cells = 0, covered = 0;
        foreach (var part in picture)
        {
            // Samples cell centres: a part 1 unit wide gives about 20 columns at 0.05, the first
            // 0.025 in from its left edge. A cell under several balloons counts once, but where
            // two parts overlap their cells count twice.
            for (float x = part.Left + (cell / 2); x < part.Right; x += cell)
            {
                for (float y = part.Bottom + (cell / 2); y < part.Top; y += cell)
                {
                    cells++;
                    if (balloons.Any(b => x >= b.Left && x <= b.Right && y >= b.Bottom && y <= b.Top))
                        covered++;
                }
            }
        }
        return (float)covered / cells;
    }

    [Theory]
    [InlineData(SceneKind.Level, 1, 3)]
    [InlineData(SceneKind.Level, 2, 11)]
    [InlineData(SceneKind.Level, 104, 5)]
    [InlineData(SceneKind.Level, 34, 8)]
    [InlineData(SceneKind.Interlude, 1, 2)]
    public void The_balloons_leave_the_finished_picture_in_view_and_the_home_button_free(SceneKind kind, int number, int seed)
    {
        var key = new SceneKey(kind, number);
        VeriAktarici.secilenDeger = 1;
        var player = new ScenePlayer(seed);
        player.Open(key);
        player.Solve(key);
        var world = player.World;
        var row = PieceMembers.ByScene(key)!;
        // Measured once, after the last piece has snapped, and used for all the frames that
        // follow.
        var picture = row.PictureFields.Select(f => AreaOf(world.Find(f)!)).ToArray();
        var home = AreaOf(world.Find(row.HomeField)!);
        float top = picture.Max(p => p.Top);
        var view = world.MainCamera!.Visible;

        float worst = 0;
        var seenInView = new HashSet<SceneObject>();
        bool rosePast = false;
        // The checks come before the frame is advanced, so frame 0 is the state the last snap left
        // behind.
        for (int frame = 0; frame * player.Host.Step < BeforeTheCard; frame++)
        {
            var balloons = world.Objects.Where(o => o.Get<Balloon>() != null).ToArray();
            if (frame == 0)
                Assert.Equal(2 * BalloonMembers.SceneCount, balloons.Length);
            var areas = balloons.Select(AreaOf).ToArray();
            Assert.False(areas.Any(a => a.Overlaps(home)), $"{key}: a balloon is over the home button {frame} frames after the last snap");
            if (frame * player.Host.Step <= Watched)
                worst = MathF.Max(worst, Covered(picture, areas));
            foreach (var (balloon, area) in balloons.Zip(areas))
            {
                // Partly in view is enough, and the set counts a balloon once however many frames
                // it stays there.
                if (area.Top > view.Bottom && area.Bottom < view.Top)
                    seenInView.Add(balloon);
                rosePast |= area.Top > top;
            }
            player.Host.Frame();
        }

        Assert.True(worst <= MostCovered, $"{key}: balloons covered {worst:P0} of the finished picture {string.Join(" ", picture)} home {home}");
        Assert.True(seenInView.Count >= BalloonMembers.SceneCount, $"{key}: only {seenInView.Count} balloons came into view before the card");
        Assert.True(rosePast, $"{key}: no balloon rose as high as the picture before the card");
    }
}
