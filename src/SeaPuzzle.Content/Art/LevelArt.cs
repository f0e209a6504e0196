using System.Drawing;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Cutting;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>A level's pictures: the finished animal on its sea, and the pieces it is cut into.</summary>
public sealed class LevelArt
{
    /// <summary>Room around each piece for its shadow, in pixels; part of every piece's Bounds.</summary>
    public const int ShadowPad = 12;

    internal const int ShadowShrink = 4;
    internal const float ShadowDrop = 4f;
    internal static readonly SKColor ShadowColour = new(0x10, 0x30, 0x48, 0x70);

    LevelArt(Picture whole, IReadOnlyList<PieceArt> pieces, CutLayout cut)
    {
        Whole = whole;
        Pieces = pieces;
        Cut = cut;
    }

    public Picture Whole { get; }
    public IReadOnlyList<PieceArt> Pieces { get; }

    /// <summary>The cut the pieces were made from, in whole-picture pixels.</summary>
    public CutLayout Cut { get; }

    /// <summary>Where the creature sits in a level picture of the given size.</summary>
    public static SKRect CreatureBox(int width, int height) =>
        new(width * 0.07f, height * 0.06f, width * 0.93f, height * 0.88f);

    public static LevelArt Build(Creature creature, int pieceCount, int seed, int width = 1040, int height = 780)
    {
        ArgumentNullException.ThrowIfNull(creature);
        var cut = PuzzleCutter.Cut(width, height, pieceCount, seed);
        using var raster = new Raster();

        using var wholeSurface = raster.WholeSurface(width, height);
        SeaBackground.Paint(wholeSurface.Canvas, new SKRect(0, 0, width, height), seed);
        CreaturePainter.Paint(wholeSurface.Canvas, CreatureBox(width, height), creature.Look);
        var whole = Raster.Read(wholeSurface, width, height, $"{creature.Id} whole");
        using var image = raster.WholeImage(width, height);

        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = ShadowColour,
        };
        using var clipFill = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White.WithAlpha(0xB4),
        };
        using var ghost = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x5A) };
        using var ghostRim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4f,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White.WithAlpha(0xD8),
        };

        var pieces = new List<PieceArt>(cut.Pieces.Count);
        foreach (var cp in cut.Pieces)
        {
            var b = cp.Bounds;
            int left = (int)MathF.Floor(b.Left) - ShadowPad, top = (int)MathF.Floor(b.Top) - ShadowPad;
            int w = (int)MathF.Ceiling(b.Right) + ShadowPad - left, h = (int)MathF.Ceiling(b.Bottom) + ShadowPad - top;
            string id = $"{creature.Id} piece {cp.Index + 1}";

            Picture piece;
            using (var surface = raster.Surface(w, h))
            {
                var c = surface.Canvas;
                // Soft shadow: the outline filled at a quarter size and stretched back up; a blur costs
                // four times as much here.
                int sw = Math.Max(1, w / ShadowShrink), sh = Math.Max(1, h / ShadowShrink);
                using (var small = SKSurface.Create(new SKImageInfo(sw, sh, SKColorType.Bgra8888, SKAlphaType.Premul)))
                {
                    small.Canvas.Clear(SKColors.Transparent);
                    small.Canvas.Scale((float)sw / w, (float)sh / h);
                    small.Canvas.Translate(-left, -top);
                    small.Canvas.DrawPath(cp.Outline, shadow);
                    using var soft = small.Snapshot();
                    // Stretching is the dearest step, and inside the outline the opaque picture covers
                    // it anyway: only the rim and the outside get the shadow.
                    using var inside = Inside(cp.Outline, left, top, w, h);
                    c.Save();
                    c.ClipRegion(inside, SKClipOperation.Difference);
                    c.DrawImage(soft, new SKRect(0, ShadowDrop, w, h + ShadowDrop), new SKSamplingOptions(SKFilterMode.Linear));
                    c.Restore();
                }
                c.Translate(-left, -top);
                // The picture is drawn through the outline as a shader: one antialiased fill, no clip layer.
                using (var pictureShader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest)))
                {
                    clipFill.Shader = pictureShader;
                    c.DrawPath(cp.Outline, clipFill);
                    clipFill.Shader = null;
                }
                c.DrawPath(cp.Outline, rim);
                piece = Raster.Read(surface, w, h, id);
            }

            Picture target;
            using (var surface = raster.Surface(w, h))
            {
                var c = surface.Canvas;
                c.Translate(-left, -top);
                c.DrawPath(cp.Outline, ghost);
                c.DrawPath(cp.Outline, ghostRim);
                target = Raster.ReadTinted(surface, w, h, SKColors.White, $"{creature.Id} target {cp.Index + 1}");
            }
            pieces.Add(new PieceArt(piece, target, new RectangleF(left, top, w, h)));
        }
        return new LevelArt(whole, pieces, cut);
    }

    /// <summary>
    /// The pixels an outline covers completely, in a w x h surface whose origin is (left, top): the
    /// pixels whose centres it holds, less two pixels all round so that no edge pixel is among them.
    /// </summary>
    internal static SKRegion Inside(SKPath outline, int left, int top, int w, int h)
    {
        using var local = new SKPath(outline);
        local.Offset(-left, -top);
        using var surface = new SKRegion(new SKRectI(0, 0, w, h));
        var inside = new SKRegion();
        inside.SetPath(local, surface);
        Erode(inside, 1, 0);
        Erode(inside, 0, 1);
        return inside;
    }

    /// <summary>Keeps only the pixels whose neighbours up to two steps along (dx, dy) either way are in the region too.</summary>
    static void Erode(SKRegion region, int dx, int dy)
    {
        using var before = new SKRegion(region);
        using var moved = new SKRegion();
        for (int k = -2; k <= 2; k++)
        {
            if (k == 0)
                continue;
            moved.SetRegion(before);
            moved.Translate(k * dx, k * dy);
            region.Op(moved, SKRegionOperation.Intersect);
        }
    }
}
