using System.Drawing;
using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Where a level's board, target places and scattered pieces go. Pieces start around the board, each
/// in full view: fully on screen, off the board and the buttons, and away from their targets.
/// </summary>
public static class Board
{
    /// <summary>How much smaller than its pixel size the level picture is shown.</summary>
    public const float PictureFactor = 0.7f;

    public static readonly Vector3 Centre = new(0, -0.4f, 0);

    /// <summary>Room kept between a scattered piece and the screen's edge, in world units.</summary>
    const float Margin = 0.05f;

    /// <summary>The world centre of a target place whose piece sits at <paramref name="bounds"/> in the picture.</summary>
    public static Vector3 TargetCentre(RectangleF bounds, float pictureWidth, float pictureHeight, Vector3 boardCentre, float factor = PictureFactor)
    {
        float cx = bounds.X + (bounds.Width / 2) - (pictureWidth / 2);
        float cy = bounds.Y + (bounds.Height / 2) - (pictureHeight / 2);
        return boardCentre + new Vector3(cx * factor / Canvas.PixelsPerUnit, -cy * factor / Canvas.PixelsPerUnit, 0);
    }

    /// <summary>The room an object's picture takes, with a gap around it that pieces keep clear of.</summary>
    public static Area KeepOut(SceneObject o, float gap = 0.1f) => Area.Around(o.Position, o.Sprite!.Size).Grown(gap);

    /// <summary>The footprint of a piece whose picture sits at <paramref name="bounds"/>: <paramref name="body"/>, both in picture pixels.</summary>
    public static Footprint FootprintOf(RectangleF bounds, RectangleF body, float factor = PictureFactor)
    {
        float k = factor / Canvas.PixelsPerUnit;
        float cx = (body.X + (body.Width / 2) - (bounds.X + (bounds.Width / 2))) * k;
        float cy = -(body.Y + (body.Height / 2) - (bounds.Y + (bounds.Height / 2))) * k;
        float hw = body.Width * k / 2, hh = body.Height * k / 2;
        return new Footprint(new Vector2(bounds.Width * k, bounds.Height * k), new Area(cx - hw, cy - hh, cx + hw, cy + hh));
    }

    /// <summary>
    /// Start positions for pieces, in a shuffled order that depends only on the seed. Each piece lies
    /// wholly on screen, clear of the keep-out areas (the board, the buttons) and of its target. No
    /// piece lies over another's body; only tabs reach over a neighbour, and never over more than a
    /// small part of it, so every piece is seen and can be pressed. Where there is room, pieces keep
    /// apart altogether.
    /// </summary>
    public static Vector3[] Scatter(IReadOnlyList<Footprint> pieces, IReadOnlyList<Vector3> targets, IReadOnlyList<Area> keepOut, int seed)
    {
        int n = pieces.Count;
        var order = Enumerable.Range(0, n).ToArray();
        new Random(seed).Shuffle(order);
        // Biggest first, so the last ones fill the gaps; the shuffle decides between equals.
        order = [.. order.OrderByDescending(i => pieces[i].Size.X * pieces[i].Size.Y)];
        var screen = new Area(-Canvas.HalfWidthUnits + Margin, -Canvas.HalfHeightUnits + Margin, Canvas.HalfWidthUnits - Margin, Canvas.HalfHeightUnits - Margin);
        var result = new Vector3[n];
        var boxes = new Area[n];
        var bodies = new Area[n];
        var covered = new float[n];
        var placed = new List<int>(n);
        // Packed in from the screen's corners in turn, the first corner chosen by the seed.
        var corners = new[] { (screen.Left, screen.Top), (screen.Right, screen.Bottom), (screen.Right, screen.Top), (screen.Left, screen.Bottom) };
        int turn = seed & 3;
        foreach (int i in order)
        {
            var p = pieces[i];
            float hx = p.Size.X / 2, hy = p.Size.Y / 2;
            float cap = CoverableShare * p.Body.Size;
            var (cx, cy) = corners[(turn + placed.Count) & 3];
            Vector3 best = default;
            float bestScore = float.MaxValue, bestExcess = float.MaxValue;
            for (float y = screen.Bottom + hy; y <= screen.Top - hy + 0.001f; y += Step)
            {
                for (float x = screen.Left + hx; x <= screen.Right - hx + 0.001f; x += Step)
                {
                    var box = new Area(x - hx, y - hy, x + hx, y + hy);
                    if (BlockedBy(box, keepOut) is int k)
                    {
                        // On along the row, on the same grid, to the first place past what blocks it.
                        x += MathF.Max(0, MathF.Ceiling((keepOut[k].Right + hx - x) / Step) - 1) * Step;
                        continue;
                    }
                    if (Vector2.DistanceSquared(new Vector2(x, y), new Vector2(targets[i].X, targets[i].Y)) < TargetClearance * TargetClearance)
                        continue;
                    var body = p.Body.At(x, y);
                    // How far the rules are broken (0 when kept) and how much the pictures share.
                    float excess = 0, shared = 0, over = 0;
                    foreach (int j in placed)
                    {
                        excess += body.OverlapWith(bodies[j]);
                        float onOther = box.OverlapWith(bodies[j]);
                        excess += MathF.Max(0, covered[j] + onOther - (CoverableShare * pieces[j].Body.Size));
                        over += boxes[j].OverlapWith(body);
                        shared += box.OverlapWith(boxes[j]);
                        if (excess > bestExcess + 1e-6f)
                            break;
                    }
                    excess += MathF.Max(0, over - cap);
                    if (excess > bestExcess + 1e-6f)
                        continue;
                    float score = (shared * 4) + Math.Min(MathF.Abs(box.Left - cx), MathF.Abs(box.Right - cx)) + Math.Min(MathF.Abs(box.Bottom - cy), MathF.Abs(box.Top - cy));
                    if (excess < bestExcess - 1e-6f || score < bestScore)
                    {
                        best = new Vector3(x, y, 0);
                        bestScore = score;
                        bestExcess = excess;
                    }
                }
            }
            result[i] = bestExcess < float.MaxValue ? best : Clamp(targets[i] + new Vector3(Canvas.HalfWidthUnits, 0, 0), p.Size);
            boxes[i] = Area.Around(result[i], p.Size);
            bodies[i] = p.Body.At(result[i].X, result[i].Y);
            foreach (int j in placed)
            {
                covered[j] += boxes[i].OverlapWith(bodies[j]);
                covered[i] += boxes[j].OverlapWith(bodies[i]);
            }
            placed.Add(i);
        }
        return result;
    }

    static int? BlockedBy(Area box, IReadOnlyList<Area> keepOut)
    {
        for (int k = 0; k < keepOut.Count; k++)
            if (box.Overlaps(keepOut[k]))
                return k;
        return null;
    }

    /// <summary>At most this share of a piece's body may lie under its neighbours' tabs, counted as their
    /// whole tab margins, so the share of the piece that is really hidden is a good deal smaller.</summary>
    public const float CoverableShare = 0.15f;

    const float Step = 0.2f;

    /// <summary>A piece starts at least this far from its target, beyond any piece's snap distance.</summary>
    const float TargetClearance = 1.6f;

    /// <summary>Keeps a piece fully on screen.</summary>
    static Vector3 Clamp(Vector3 p, Vector2 size)
    {
        float hx = (size.X / 2) + Margin, hy = (size.Y / 2) + Margin;
        float x = Math.Clamp(p.X, -Canvas.HalfWidthUnits + hx, Canvas.HalfWidthUnits - hx);
        float y = Math.Clamp(p.Y, -Canvas.HalfHeightUnits + hy, Canvas.HalfHeightUnits - hy);
        return new Vector3(x, y, p.Z);
    }
}

/// <summary>A rectangle in world units, y up.</summary>
public readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The area a picture of a world size covers at a position.</summary>
    public static Area Around(Vector3 centre, Vector2 size) =>
        new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), centre.X + (size.X / 2), centre.Y + (size.Y / 2));

    public Area At(float x, float y) => new(Left + x, Bottom + y, Right + x, Top + y);

    public Area Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public float Size => (Right - Left) * (Top - Bottom);

    public bool Overlaps(Area o) => Left < o.Right && o.Left < Right && Bottom < o.Top && o.Bottom < Top;

    public float OverlapWith(Area o) =>
        MathF.Max(0, MathF.Min(Right, o.Right) - MathF.Max(Left, o.Left)) * MathF.Max(0, MathF.Min(Top, o.Top) - MathF.Max(Bottom, o.Bottom));
}

/// <summary>
/// What a piece takes up, in world units: its picture's size (tabs and shadow included) and its body,
/// the cell it was cut from, relative to its centre. Others' tabs may reach over a piece's tabs, never over its body.
/// </summary>
public readonly record struct Footprint(Vector2 Size, Area Body);
