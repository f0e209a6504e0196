using SeaPuzzle.Content.Creatures;
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// A creature drawn in its own design units, recorded as a list of steps so that it can be measured
/// first and then fitted into any box. Every step uses the house style: soft top-to-bottom gradient,
/// thick rounded darker outline.
/// </summary>
internal sealed class Sketch
{
    readonly List<Action<SKCanvas, Ink>> steps = [];
    SKRect bounds;
    bool empty = true;

    public Sketch(CreatureLook look)
    {
        Look = look;
        Body = Colour(look.Palette.Body);
        Belly = Colour(look.Palette.Belly);
        Accent = Colour(look.Palette.Accent);
        Outline = Colour(look.Palette.Outline);
    }

    public CreatureLook Look { get; }
    public SKColor Body { get; }
    public SKColor Belly { get; }
    public SKColor Accent { get; }
    public SKColor Outline { get; }

    /// <summary>Outline width in design units; creatures are about 200 units across.</summary>
    public float Line { get; set; } = 3.4f;

    public static SKColor Colour(uint argb) => new(argb);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);
    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>A number in [0, 1) fixed by the look's variant and a salt, for variant-driven shapes.</summary>
    public float Vary(int salt)
    {
        uint h = (uint)(Look.Variant + 1) * 2654435761u ^ (uint)(salt + 17) * 40503u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    void Grow(SKRect r, float pad)
    {
        r.Inflate(pad, pad);
        if (empty)
        {
            bounds = r;
            empty = false;
        }
        else
        {
            bounds.Union(r);
        }
    }

    /// <summary>A body part: gradient fill and outline.</summary>
    public void Fill(SKPath path, SKColor colour, bool outline = true, float shade = 0.22f)
    {
        Grow(path.Bounds, outline ? Line : 0);
        steps.Add((c, ink) =>
        {
            ink.Gradient(path.Bounds, colour, shade);
            c.DrawPath(path, ink.Fill);
            ink.Fill.Shader = null;
            if (outline)
                c.DrawPath(path, ink.Stroke(Outline, Line));
        });
    }

    /// <summary>A flat shape painted only inside another (a belly inside a body), no outline.</summary>
    public void Inside(SKPath clip, SKPath shape, SKColor colour, float shade = 0.12f)
    {
        steps.Add((c, ink) =>
        {
            c.Save();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            ink.Gradient(shape.Bounds, colour, shade);
            c.DrawPath(shape, ink.Fill);
            ink.Fill.Shader = null;
            c.Restore();
        });
    }

    /// <summary>The look's surface pattern inside a part, then the part's outline again so it stays crisp.</summary>
    public void Pattern(SKPath clip, float scale = 1f, float angle = 0f)
    {
        if (Look.Pattern == Creatures.Pattern.Plain)
            return;
        var area = clip.Bounds;
        var marks = new SKPath();
        float cx = area.MidX, cy = area.MidY;
        switch (Look.Pattern)
        {
            case Creatures.Pattern.Stripes:
                {
                    float step = 16f * scale;
                    for (float x = area.Left + step * 0.7f; x < area.Right; x += step)
                        marks.AddRoundRect(new SKRect(x, area.Top - 20, x + step * 0.36f, area.Bottom + 20), 3, 3);
                    break;
                }
            case Creatures.Pattern.Bands:
                {
                    float w = area.Width;
                    foreach (float f in new[] { 0.3f, 0.62f })
                    {
                        float x = area.Left + w * f;
                        marks.AddRoundRect(new SKRect(x - 7 * scale, area.Top - 20, x + 7 * scale, area.Bottom + 20), 6, 6);
                    }
                    break;
                }
            case Creatures.Pattern.Spots:
                {
                    var rnd = new Random(Look.Variant * 31 + 7);
                    float r = 5.5f * scale;
                    for (float y = area.Top + r; y < area.Bottom; y += r * 3.4f)
                    {
                        float shift = rnd.NextSingle() * r * 3f;
                        for (float x = area.Left + shift; x < area.Right; x += r * 3.6f)
                            marks.AddCircle(x + rnd.NextSingle() * r, y + rnd.NextSingle() * r, r * (0.7f + 0.5f * rnd.NextSingle()));
                    }
                    break;
                }
        }
        if (angle != 0)
            marks.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        bool bands = Look.Pattern == Creatures.Pattern.Bands;
        steps.Add((c, ink) =>
        {
            c.Save();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            ink.Fill.Color = Accent;
            c.DrawPath(marks, ink.Fill);
            if (bands)
            {
                // Bands get their own outline, the way a clownfish's white bands are edged in black.
                c.DrawPath(marks, ink.Stroke(Outline, Line * 0.6f));
            }
            c.Restore();
            c.DrawPath(clip, ink.Stroke(Outline, Line));
        });
    }

    /// <summary>A thin part drawn along an open path: an outline-coloured stroke under a coloured one.</summary>
    public void Limb(SKPath centre, float width, SKColor colour)
    {
        Grow(centre.Bounds, width / 2 + Line);
        steps.Add((c, ink) =>
        {
            c.DrawPath(centre, ink.Stroke(Outline, width + 2 * Line));
            c.DrawPath(centre, ink.Stroke(colour, width));
        });
    }

    /// <summary>A detail line (gill, groove, whisker).</summary>
    public void Detail(SKPath path, float widthFactor = 0.7f, SKColor? colour = null)
    {
        Grow(path.Bounds, Line);
        var col = colour ?? Outline;
        steps.Add((c, ink) => c.DrawPath(path, ink.Stroke(col, Line * widthFactor)));
    }

    /// <summary>A big friendly eye: white, a large dark pupil looking slightly forward, a white highlight.</summary>
    public void Eye(float x, float y, float r, float lookX = 0.18f, float lookY = 0.05f)
    {
        Grow(new SKRect(x - r, y - r, x + r, y + r), Line);
        steps.Add((c, ink) =>
        {
            ink.Fill.Color = SKColors.White;
            c.DrawCircle(x, y, r, ink.Fill);
            c.DrawCircle(x, y, r, ink.Stroke(Outline, Line * 0.9f));
            float pr = r * 0.64f, px = x + r * lookX, py = y + r * lookY;
            ink.Fill.Color = new SKColor(0x24, 0x22, 0x33);
            c.DrawCircle(px, py, pr, ink.Fill);
            ink.Fill.Color = SKColors.White;
            c.DrawCircle(px + pr * 0.32f, py - pr * 0.36f, pr * 0.36f, ink.Fill);
            c.DrawCircle(px - pr * 0.34f, py + pr * 0.36f, pr * 0.15f, ink.Fill);
        });
    }

    /// <summary>A small smile centred at (x, y), w wide.</summary>
    public void Smile(float x, float y, float w, float tilt = 0f)
    {
        var p = new SKPath();
        p.MoveTo(x - w / 2, y - w * 0.08f + tilt);
        p.QuadTo(x, y + w * 0.5f, x + w / 2, y - w * 0.08f - tilt);
        Detail(p, 0.8f);
    }

    /// <summary>A soft pink cheek.</summary>
    public void Cheek(float x, float y, float r)
    {
        steps.Add((c, ink) =>
        {
            ink.Fill.Color = new SKColor(0xFF, 0x7A, 0x9A, 0x70);
            c.DrawOval(x, y, r, r * 0.62f, ink.Fill);
        });
    }

    /// <summary>A flat fill with no outline and no gradient (highlights, pads).</summary>
    public void Flat(SKPath path, SKColor colour)
    {
        Grow(path.Bounds, 0);
        steps.Add((c, ink) =>
        {
            ink.Fill.Color = colour;
            c.DrawPath(path, ink.Fill);
        });
    }

    /// <summary>A soft radial glow (a lure, a light spot).</summary>
    public void Glow(float x, float y, float r, SKColor colour)
    {
        Grow(new SKRect(x - r, y - r, x + r, y + r), 0);
        steps.Add((c, ink) =>
        {
            using var glow = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            ink.Fill.Shader = glow;
            c.DrawCircle(x, y, r, ink.Fill);
            ink.Fill.Shader = null;
        });
    }

    /// <summary>Design-unit bounds of everything drawn, outlines included.</summary>
    public SKRect Bounds => empty ? new SKRect(-100, -75, 100, 75) : bounds;

    float Scale(SKRect box, float margin)
    {
        var b = Bounds;
        float inner = 1 - 2 * margin;
        return Math.Min(box.Width * inner / b.Width, box.Height * inner / b.Height);
    }

    /// <summary>Where <see cref="Play"/> puts the drawing inside a box, in the box's units.</summary>
    public SKRect Placed(SKRect box, float margin = 0.05f)
    {
        var b = Bounds;
        float scale = Scale(box, margin);
        float w = b.Width * scale, h = b.Height * scale;
        return new SKRect(box.MidX - w / 2, box.MidY - h / 2, box.MidX + w / 2, box.MidY + h / 2);
    }

    /// <summary>Draws the creature as large as fits in the box, centred, keeping its proportions.</summary>
    public void Play(SKCanvas canvas, SKRect box, float margin = 0.05f)
    {
        var b = Bounds;
        float scale = Scale(box, margin);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale);
        canvas.Translate(-b.MidX, -b.MidY);
        using var ink = new Ink();
        foreach (var step in steps)
            step(canvas, ink);
        canvas.Restore();
    }
}

/// <summary>The two paints a sketch reuses for every step.</summary>
internal sealed class Ink : IDisposable
{
    public SKPaint Fill { get; } = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKPaint Stroke(SKColor colour, float width)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        return stroke;
    }

    SKShader? shader;

    public void Gradient(SKRect area, SKColor colour, float shade)
    {
        Fill.Color = colour;
        Fill.Shader = null;
        shader?.Dispose();
        Fill.Shader = shader = Strip.Vertical(area.Top, area.Bottom,
            [Sketch.Lighter(colour, shade), colour, Sketch.Darker(colour, shade * 0.45f)], [0f, 0.55f, 1f]);
    }

    public void Dispose()
    {
        Fill.Shader = null;
        shader?.Dispose();
        Fill.Dispose();
        stroke.Dispose();
    }
}
