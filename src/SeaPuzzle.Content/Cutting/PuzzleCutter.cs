using SkiaSharp;

namespace SeaPuzzle.Content.Cutting;

/// <summary>
/// Cuts a picture into K jigsaw pieces. Rows may hold different numbers of pieces (so 5, 7, 11 and
/// 13 work); each row's height follows its piece count, which gives every piece the same area.
/// Every shared edge is built once as a polyline and walked forwards by one neighbour and backwards
/// by the other, so the pieces tile the picture with no gap and no overlap.
/// </summary>
public static class PuzzleCutter
{
    public const int MinPieces = 4;
    public const int MaxPieces = 14;

    const int StepsPerCurve = 8;

    public static CutLayout Cut(int width, int height, int pieceCount, int seed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfLessThan(pieceCount, MinPieces);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pieceCount, MaxPieces);

        var random = new Random(seed);
        int[] columns = ChooseRows(width, height, pieceCount, random);
        int rows = columns.Length;

        // Break positions come from one exact division each, so equal fractions give equal floats.
        var xs = new float[rows][];
        for (int r = 0; r < rows; r++)
        {
            xs[r] = new float[columns[r] + 1];
            for (int c = 0; c <= columns[r]; c++)
                xs[r][c] = (float)((double)width * c / columns[r]);
        }
        var ys = new float[rows + 1];
        int sum = 0;
        for (int r = 0; r <= rows; r++)
        {
            ys[r] = (float)((double)height * sum / pieceCount);
            if (r < rows)
                sum += columns[r];
        }

        // Vertical edges inside each row: vertical[r][c] runs top to bottom at xs[r][c], 1 <= c < columns.
        var vertical = new List<SKPoint>[rows][];
        for (int r = 0; r < rows; r++)
        {
            vertical[r] = new List<SKPoint>[columns[r] + 1];
            float rowHeight = ys[r + 1] - ys[r];
            for (int c = 1; c < columns[r]; c++)
            {
                float across = Math.Min(xs[r][c] - xs[r][c - 1], xs[r][c + 1] - xs[r][c]);
                vertical[r][c] = Edge(new SKPoint(xs[r][c], ys[r]), new SKPoint(xs[r][c], ys[r + 1]), rowHeight, across, random);
            }
        }

        // Horizontal boundaries between rows, split wherever either row has a break.
        var horizontal = new List<(float From, float To, List<SKPoint> Points)>[rows + 1];
        for (int b = 1; b < rows; b++)
        {
            var cuts = xs[b - 1].Concat(xs[b]).Distinct().Order().ToArray();
            horizontal[b] = [];
            float across = Math.Min(ys[b] - ys[b - 1], ys[b + 1] - ys[b]);
            for (int i = 0; i + 1 < cuts.Length; i++)
            {
                var pts = Edge(new SKPoint(cuts[i], ys[b]), new SKPoint(cuts[i + 1], ys[b]), cuts[i + 1] - cuts[i], across, random);
                horizontal[b].Add((cuts[i], cuts[i + 1], pts));
            }
        }

        var pieces = new List<CutPiece>(pieceCount);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns[r]; c++)
            {
                float x0 = xs[r][c], x1 = xs[r][c + 1], y0 = ys[r], y1 = ys[r + 1];
                var path = new SKPath();
                path.MoveTo(x0, y0);
                // Top, left to right.
                if (r == 0)
                    path.LineTo(x1, y0);
                else
                    foreach (var seg in horizontal[r].Where(s => s.From >= x0 && s.To <= x1))
                        Append(path, seg.Points, false);
                // Right, top to bottom.
                if (c == columns[r] - 1)
                    path.LineTo(x1, y1);
                else
                    Append(path, vertical[r][c + 1], false);
                // Bottom, right to left.
                if (r == rows - 1)
                    path.LineTo(x0, y1);
                else
                    foreach (var seg in horizontal[r + 1].Where(s => s.From >= x0 && s.To <= x1).Reverse())
                        Append(path, seg.Points, true);
                // Left, bottom to top.
                if (c > 0)
                    Append(path, vertical[r][c], true);
                path.Close();
                pieces.Add(new CutPiece(pieces.Count, new SKRect(x0, y0, x1, y1), path));
            }
        }
        return new CutLayout(width, height, columns, pieces);
    }

    /// <summary>Row layout whose pieces are closest to square; which rows get the extra piece depends on the seed.</summary>
    static int[] ChooseRows(int width, int height, int count, Random random)
    {
        int[] best = [];
        double bestScore = double.MaxValue;
        for (int rows = 1; rows <= count; rows++)
        {
            int baseColumns = count / rows, extra = count % rows;
            double score = 0;
            for (int i = 0; i < rows; i++)
            {
                int c = baseColumns + (i < extra ? 1 : 0);
                double aspect = (double)width * count / ((double)height * c * c);
                score += Math.Pow(Math.Log(aspect), 2);
            }
            score /= rows;
            if (score < bestScore - 1e-9)
            {
                bestScore = score;
                best = new int[rows];
                for (int i = 0; i < rows; i++)
                    best[i] = baseColumns + (i < extra ? 1 : 0);
            }
        }
        random.Shuffle(best);
        return best;
    }

    static void Append(SKPath path, List<SKPoint> points, bool backwards)
    {
        int n = points.Count;
        for (int i = 1; i < n; i++)
        {
            var p = points[backwards ? n - 1 - i : i];
            path.LineTo(p);
        }
    }

    /// <summary>
    /// A straight edge from a to b with one tab in a random direction. The tab is sized by the edge's
    /// length and by the room across it, and kept in the middle so it never meets another edge's tab.
    /// </summary>
    static List<SKPoint> Edge(SKPoint a, SKPoint b, float length, float across, Random random)
    {
        var points = new List<SKPoint> { a };
        bool tab = length >= 0.5f * across;
        float flip = random.Next(2) == 0 ? 1f : -1f;
        float centreJitter = (float)(random.NextDouble() * 2 - 1);
        float sizeJitter = (float)random.NextDouble();
        if (tab)
        {
            float size = Math.Min(length, across) * (0.92f + 0.12f * sizeJitter);
            float centre = length * (0.5f + 0.05f * centreJitter);
            float neck = 0.1f * size, bulb = 0.17f * size, depth = 0.26f * size * flip;
            var dir = new SKPoint((b.X - a.X) / length, (b.Y - a.Y) / length);
            var normal = new SKPoint(-dir.Y, dir.X);
            SKPoint At(float u, float v) => new(a.X + dir.X * u + normal.X * v, a.Y + dir.Y * u + normal.Y * v);

            var p0 = At(centre - neck, 0);
            points.Add(p0);
            Curve(points, p0, At(centre - neck * 0.4f, 0.32f * depth), At(centre - bulb, 0.3f * depth), At(centre - bulb, 0.62f * depth));
            Curve(points, points[^1], At(centre - bulb, 0.88f * depth), At(centre - bulb * 0.55f, depth), At(centre, depth));
            Curve(points, points[^1], At(centre + bulb * 0.55f, depth), At(centre + bulb, 0.88f * depth), At(centre + bulb, 0.62f * depth));
            Curve(points, points[^1], At(centre + bulb, 0.3f * depth), At(centre + neck * 0.4f, 0.32f * depth), At(centre + neck, 0));
        }
        points.Add(b);
        return points;
    }

    static void Curve(List<SKPoint> points, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        for (int i = 1; i <= StepsPerCurve; i++)
        {
            float t = (float)i / StepsPerCurve, s = 1 - t;
            float a = s * s * s, b = 3 * s * s * t, c = 3 * s * t * t, d = t * t * t;
            points.Add(new SKPoint(a * p0.X + b * p1.X + c * p2.X + d * p3.X, a * p0.Y + b * p1.Y + c * p2.Y + d * p3.Y));
        }
    }
}
