using SkiaSharp;

namespace SeaPuzzle.Content.Ui;

/// <summary>The shared strokes of the interface style: soft gradients, thick darker rims, a little gloss.</summary>
internal static class UiInk
{
    public static readonly SKColor Gold = new(0xFF, 0xC9, 0x2E);

    /// <summary>
    /// Moves each channel from a towards b: t = 0 gives a, t = 1 gives b, and t should stay in that
    /// range so the byte casts fit. The casts drop the fraction: Gold darkened by 0.45 has red 255
    /// - 107.55 = 147.45, stored as 147.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// The target colour takes c's own alpha, so mixing changes the shade but not the transparency.
    /// </summary>
    public static SKColor Darker(SKColor c, float t = 0.45f) => Mix(c, new SKColor(0x10, 0x18, 0x30, c.Alpha), t);

    public static SKColor Lighter(SKColor c, float t = 0.4f) => Mix(c, new SKColor(0xFF, 0xFF, 0xFF, c.Alpha), t);

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = colour,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKPaint VerticalGradient(float top, float bottom, SKColor from, SKColor to) =>
        Shaded(SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp));

    /// <summary>
    /// A fill with the shader. The paint holds a reference of its own, so the shader's wrapper is let go at
    /// once: left to the finalizer, thousands of them a scene kept a core busy.
    /// </summary>
    public static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
    }

    /// <summary>A soft shadow of a shape, a little below it.</summary>
    public static void Shadow(SKCanvas canvas, SKPath shape, float size, byte alpha = 0x50)
    {
        using var paint = Fill(new SKColor(0x05, 0x1A, 0x33, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.5f);
        canvas.Save();
        // The offset applies only to the shadow; Restore puts the canvas back so that the body
        // drawn next is not shifted.
        canvas.Translate(0, size * 0.6f);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>
    /// A filled body in the house style: shadow, top-lit gradient, gloss on the upper part, thick darker rim.
    /// </summary>
    public static void Body(SKCanvas canvas, SKPath shape, SKColor colour, float rim, bool shadow = true, bool gloss = true)
    {
        SKRect b = shape.Bounds;
        if (shadow)
            Shadow(canvas, shape, rim * 1.6f);
        using (var paint = VerticalGradient(b.Top, b.Bottom, Lighter(colour, 0.35f), Darker(colour, 0.12f)))
            canvas.DrawPath(shape, paint);
        if (gloss)
        {
            // The clip must end before the rim is drawn: the stroke is centred on the outline, and
            // a clip still in force would cut off its outer half.
            canvas.Save();
            canvas.ClipPath(shape, SKClipOperation.Intersect, true);
            using var glossPaint = VerticalGradient(b.Top, b.MidY, new SKColor(0xFF, 0xFF, 0xFF, 0x68), new SKColor(0xFF, 0xFF, 0xFF, 0x00));
            // The gloss follows the shape itself, shrunk towards its top, so it never shows as a separate blob.
            using var sheen = new SKPath(shape);
            // A thicker rim narrows the gloss, down to half width: rim 10 on a 200 by 100 shape
            // gives 1 - 30/100 = 0.7.
            float k = Math.Max(0.5f, 1 - (rim * 3 / Math.Min(b.Width, b.Height)));
            // Scales about a point one rim below the top. With top 0, height 100 and rim 10, the
            // sheen runs from 4.5 to 59.5, and the gradient is fully transparent from 50 on, so
            // its lower edge doesn't show.
            sheen.Transform(SKMatrix.CreateScale(k, 0.55f, b.MidX, b.Top + rim));
            canvas.DrawPath(sheen, glossPaint);
            canvas.Restore();
        }
        using var stroke = Stroke(Darker(colour, 0.5f), rim);
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>A white icon with a rim in the button's dark colour: the rim is drawn first so only its outer half shows.</summary>
    public static void Icon(SKCanvas canvas, SKPath icon, SKColor rimColour, float rim, SKColor? fill = null)
    {
        // The width is doubled because the fill covers the inner half: rim 4 strokes 8 and leaves
        // 4 visible. A translucent fill would let the inner half show through.
        using (var under = Stroke(rimColour, rim * 2))
            canvas.DrawPath(icon, under);
        using var paint = Fill(fill ?? SKColors.White);
        canvas.DrawPath(icon, paint);
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    /// <summary>A star with softly rounded points.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turn = 0f)
    {
        var sharp = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            // Starts straight up, as y grows downwards, and steps half a point at a time: 36
            // degrees for five points. The turn is in radians.
            double a = (-Math.PI / 2) + turn + (i * Math.PI / points);
            float r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + (float)(Math.Cos(a) * r), cy + (float)(Math.Sin(a) * r));
            if (i == 0)
                sharp.MoveTo(pt);
            else
                sharp.LineTo(pt);
        }
        sharp.Close();
        using var corner = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        var round = new SKPath();
        // Bakes the corner effect into the geometry, so the result stays rounded when clipped,
        // stroked or measured without this paint.
        paint.GetFillPath(sharp, round);
        sharp.Dispose();
        return round;
    }

    /// <summary>A closed outline through the points with rounded corners.</summary>
    public static SKPath Rounded(float radius, params SKPoint[] points)
    {
        using var sharp = new SKPath();
        // Closing the polygon makes the first point a corner like the others, so it is rounded
        // too.
        sharp.AddPoly(points, true);
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        var round = new SKPath();
        paint.GetFillPath(sharp, round);
        return round;
    }

    /// <summary>A friendly cloud: overlapping circles on a flat base.</summary>
    public static SKPath Cloud(SKRect r)
    {
        using var a = Circle(r.Left + (r.Width * 0.30f), r.Top + (r.Height * 0.58f), r.Height * 0.30f);
        using var b = Circle(r.Left + (r.Width * 0.50f), r.Top + (r.Height * 0.40f), r.Height * 0.38f);
        using var c = Circle(r.Left + (r.Width * 0.72f), r.Top + (r.Height * 0.56f), r.Height * 0.30f);
        // The circles are placed by width but sized by height, so in a wide rectangle they can
        // stand apart; this base, the lower half of the height, joins them. Its radius is half its
        // own height, which makes the ends round.
        using var d = RoundRect(new SKRect(r.Left + (r.Width * 0.12f), r.Top + (r.Height * 0.50f), r.Right - (r.Width * 0.08f), r.Bottom), r.Height * 0.25f);
        var cloud = a.Op(b, SKPathOp.Union);
        using var cb = cloud;
        var cbc = cb.Op(c, SKPathOp.Union);
        using var cc = cbc;
        return cc.Op(d, SKPathOp.Union);
    }
}
