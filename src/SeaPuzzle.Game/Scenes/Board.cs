using System.Drawing;
using System.Numerics;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Where a level's board, target places and scattered pieces go. Pieces start in the side columns
/// beside the board: fully on screen and away from their targets.
/// </summary>
public static class Board
{
    /// <summary>How much smaller than its pixel size the level picture is shown.</summary>
    public const float PictureFactor = 0.8f;

    public static readonly Vector3 Centre = new(0, -0.4f, 0);

    /// <summary>Side columns for scattered pieces, in world units: x from the board's edge to the screen's.</summary>
    const float SideInner = 4.05f;
    const float ScatterTop = 3.2f;
    const float ScatterBottom = -4.85f;
    const float Margin = 0.08f;

    /// <summary>The world centre of a target place whose piece sits at <paramref name="bounds"/> in the picture.</summary>
    public static Vector3 TargetCentre(RectangleF bounds, float pictureWidth, float pictureHeight, Vector3 boardCentre, float factor = PictureFactor)
    {
        float cx = bounds.X + (bounds.Width / 2) - (pictureWidth / 2);
        float cy = bounds.Y + (bounds.Height / 2) - (pictureHeight / 2);
        return boardCentre + new Vector3(cx * factor / Canvas.PixelsPerUnit, -cy * factor / Canvas.PixelsPerUnit, 0);
    }

    /// <summary>
    /// Start positions for pieces of the given world sizes, split between the two side columns in a
    /// shuffled order that depends only on the seed.
    /// </summary>
    public static Vector3[] Scatter(IReadOnlyList<Vector2> sizes, int seed)
    {
        int n = sizes.Count;
        var order = Enumerable.Range(0, n).ToArray();
        var random = new Random(seed);
        random.Shuffle(order);
        var result = new Vector3[n];
        int left = (n + 1) / 2;
        Place(order.Take(left).ToArray(), sizes, random, result, -1);
        Place(order.Skip(left).ToArray(), sizes, random, result, +1);
        return result;
    }

    static void Place(int[] which, IReadOnlyList<Vector2> sizes, Random random, Vector3[] into, int side)
    {
        if (which.Length == 0)
            return;
        float zoneWidth = Canvas.HalfWidthUnits - SideInner;
        float widest = which.Max(i => sizes[i].X);
        float tallest = which.Max(i => sizes[i].Y);
        float zoneHeight = ScatterTop - ScatterBottom;
        // The grid whose cells fit the pieces best, so neighbours overlap as little as they can.
        int cols = Enumerable.Range(1, Math.Min(3, which.Length)).MaxBy(c =>
        {
            int r = (which.Length + c - 1) / c;
            return MathF.Min(zoneWidth / c / widest, zoneHeight / r / tallest);
        });
        int rows = (which.Length + cols - 1) / cols;
        for (int k = 0; k < which.Length; k++)
        {
            int i = which[k];
            int col = k % cols, row = k / cols;
            float x = SideInner + (zoneWidth * (col + 0.5f) / cols);
            float y = ScatterTop - (zoneHeight * (row + 0.5f) / rows);
            x += (float)(random.NextDouble() - 0.5) * 0.3f;
            y += (float)(random.NextDouble() - 0.5) * 0.3f;
            into[i] = Clamp(new Vector3(side * x, y, 0), sizes[i]);
        }
    }

    /// <summary>Keeps a piece fully on screen.</summary>
    static Vector3 Clamp(Vector3 p, Vector2 size)
    {
        float hx = (size.X / 2) + Margin, hy = (size.Y / 2) + Margin;
        float x = Math.Clamp(p.X, -Canvas.HalfWidthUnits + hx, Canvas.HalfWidthUnits - hx);
        float y = Math.Clamp(p.Y, -Canvas.HalfHeightUnits + hy, Canvas.HalfHeightUnits - hy);
        return new Vector3(x, y, p.Z);
    }
}
