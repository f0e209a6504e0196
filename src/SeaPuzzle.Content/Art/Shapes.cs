/*
 * Builds Skia geometry in two stages: Curl and Wave compute centre lines as point lists, which
 * Tube thickens into a closed outline or Open joins into a line, while the other builders go
 * straight to paths. Star places its points with Polar and lets Blob round them. Nothing is shared
 * between calls, and each returned SKPath is new and the caller's to dispose. Angles are in
 * radians except in Oval, and with y pointing down a growing angle turns clockwise.
 */
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>Path builders for soft, rounded creature parts.</summary>
internal static class Shapes
{
    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A smooth closed shape through the given points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Blob(params SKPoint[] pts)
    {
        // Needs at least one point. Indices wrap around, and adding n keeps i - 1 from going
        // negative at the first point.
        var path = new SKPath();
        int n = pts.Length;
        path.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            // Each handle is a sixth of the chord between a point's neighbours: p0 = (0,0), p1 =
            // (6,0), p2 = (12,6) puts the first handle at (8,1). The curve passes through the
            // points but may bulge beyond them.
            path.CubicTo(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
                p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6, p2.X, p2.Y);
        }
        path.Close();
        return path;
    }

    /// <summary>A smooth open curve through the given points.</summary>
    public static SKPath Spline(params SKPoint[] pts)
    {
        var path = new SKPath();
        int n = pts.Length;
        path.MoveTo(pts[0]);
        for (int i = 0; i + 1 < n; i++)
        {
            // An open curve has no neighbour past its ends, so the end point stands in for the
            // missing one.
            SKPoint p0 = pts[Math.Max(0, i - 1)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(n - 1, i + 2)];
            path.CubicTo(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
                p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6, p2.X, p2.Y);
        }
        return path;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry, float degrees = 0)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        if (degrees != 0)
            path.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Polygon(params SKPoint[] pts)
    {
        var path = new SKPath();
        path.AddPoly(pts, true);
        return path;
    }

    /// <summary>
    /// A tapering tube along a centre line given as points, from width w0 at the start to w1 at the
    /// end, with round ends: arms, tails, tentacles.
    /// </summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> centre, float w0, float w1)
    {
        // Needs at least two points, because the taper divides by n - 1. The contour runs up the
        // left side, round the tip, back down the right side and round the start.
        int n = centre.Count;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            var a = centre[Math.Max(0, i - 1)];
            var b = centre[Math.Min(n - 1, i + 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            // The floor avoids dividing by zero when the neighbours coincide; the tube then
            // pinches to the centre point there.
            float len = MathF.Max(1e-4f, MathF.Sqrt(dx * dx + dy * dy));
            float nx = -dy / len, ny = dx / len;
            // Half the local width: from 22 to 9 over 17 points, the middle one (i = 8) gets 15.5
            // / 2 = 7.75.
            float w = (w0 + (w1 - w0) * i / (n - 1)) / 2;
            left[i] = new SKPoint(centre[i].X + nx * w, centre[i].Y + ny * w);
            right[i] = new SKPoint(centre[i].X - nx * w, centre[i].Y - ny * w);
        }
        var path = new SKPath();
        path.MoveTo(left[0]);
        for (int i = 1; i < n; i++)
            path.LineTo(left[i]);
        Cap(path, centre[n - 1], left[n - 1], w1 / 2);
        for (int i = n - 1; i >= 0; i--)
            path.LineTo(right[i]);
        Cap(path, centre[0], right[0], w0 / 2);
        path.Close();
        return path;
    }

    static void Cap(SKPath path, SKPoint c, SKPoint from, float r)
    {
        // Adds seven points 22.5 degrees apart, leaving out both ends of the half circle because
        // the caller's contour supplies them. The decreasing angle makes the arc bulge outwards;
        // starting from the other side would fold it into the tube.
        float a0 = MathF.Atan2(from.Y - c.Y, from.X - c.X);
        for (int k = 1; k < 8; k++)
        {
            float a = a0 - MathF.PI * k / 8;
            path.LineTo(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r);
        }
    }

    /// <summary>Points along a curling arm: a gentle sweep, then a spiral of shrinking radius at the tip.</summary>
    public static List<SKPoint> Curl(SKPoint start, float heading, float length, float curl, int side, int steps = 28)
    {
        var pts = new List<SKPoint>(steps + 1);
        float x = start.X, y = start.Y, a = heading;
        // The turn is added per step, so steps affects the shape as well as the smoothness: curl 1
        // turns about 4.1 radians in 28 steps but only 2.2 in 14. The sign of side picks the
        // direction.
        float step = length / steps;
        pts.Add(start);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            // Turn slowly at first and fast near the tip, so the end rolls into a spiral.
            a += side * curl * t * t * 0.42f;
            x += MathF.Cos(a) * step;
            y += MathF.Sin(a) * step;
            pts.Add(new SKPoint(x, y));
        }
        return pts;
    }

    /// <summary>Points along a wavy line from a to b.</summary>
    public static List<SKPoint> Wave(SKPoint a, SKPoint b, float amplitude, float waves, float phase = 0, int steps = 24)
    {
        var pts = new List<SKPoint>(steps + 1);
        float dx = b.X - a.X, dy = b.Y - a.Y;
        // The points a and b must differ, since the normal is divided by their distance.
        float len = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / len, ny = dx / len;
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            // Phase counts whole cycles. The amplitude ramps up over the first third, so the line
            // starts exactly at a, but it can miss b: 1.5 waves with phase 0.25 end a full
            // amplitude to the side.
            float off = MathF.Sin((t * waves + phase) * MathF.PI * 2) * amplitude * MathF.Min(1, t * 3);
            pts.Add(new SKPoint(a.X + dx * t + nx * off, a.Y + dy * t + ny * off));
        }
        return pts;
    }

    public static SKPath Open(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPath();
        path.MoveTo(pts[0]);
        for (int i = 1; i < pts.Count; i++)
            path.LineTo(pts[i]);
        return path;
    }

    /// <summary>A rounded star: five fat arms for a starfish.</summary>
    public static SKPath Star(float cx, float cy, int arms, float outer, float inner, float rotation)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < arms; i++)
        {
            // The first arm points up at rotation 0. Each arm adds a valley, a shoulder, the tip
            // and a shoulder; the next arm's valley closes it, so five arms make 20 points.
            float a = rotation + MathF.PI * 2 * i / arms - MathF.PI / 2;
            float half = MathF.PI / arms;
            pts.Add(Polar(cx, cy, inner, a - half));
            pts.Add(Polar(cx, cy, outer * 0.62f, a - half * 0.34f));
            pts.Add(Polar(cx, cy, outer, a));
            pts.Add(Polar(cx, cy, outer * 0.62f, a + half * 0.34f));
        }
        return Blob([.. pts]);
    }

    public static SKPoint Polar(float cx, float cy, float r, float a) => new(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
}
