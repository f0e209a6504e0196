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
        int count = cut.Pieces.Count;
        using var raster = new Raster();

        // Side by side, each thread with scratch memory and paints of its own: first the finished
        // picture beside everything of the pieces that needs only their outlines (targets, shadows),
        // then the pieces, which are cut from the finished picture.
        Picture? whole = null;
        var outlined = new Outlined[count];
        try
        {
            Painters.For(count + 1, () => new PieceInk(), (i, ink) =>
            {
                if (i == 0)
                    whole = PaintWhole(raster, creature, seed, width, height);
                else
                    outlined[i - 1] = Outline(cut.Pieces[i - 1], ink, creature.Id);
            }, ink => ink.Dispose());
            using var image = raster.WholeImage(width, height);
            var pieces = new PieceArt[count];
            Painters.For(count, () => new PieceInk(), (i, ink) => pieces[i] = CutOut(cut.Pieces[i], outlined[i], image, ink, creature.Id), ink => ink.Dispose());
            return new LevelArt(whole!, pieces, cut);
        }
        finally
        {
            foreach (var o in outlined)
                o?.Dispose();
        }
    }

    static Picture PaintWhole(Raster raster, Creature creature, int seed, int width, int height)
    {
        using var surface = raster.WholeSurface(width, height);
        SeaBackground.Paint(surface.Canvas, new SKRect(0, 0, width, height), seed);
        CreaturePainter.Paint(surface.Canvas, CreatureBox(width, height), creature.Look);
        return Raster.Read(surface, width, height, $"{creature.Id} whole");
    }

    /// <summary>A piece's picture size and place: its outline's bounds with room for the shadow, in whole pixels.</summary>
    static (int Left, int Top, int Width, int Height) Frame(CutPiece cp)
    {
        var b = cp.Bounds;
        int left = (int)MathF.Floor(b.Left) - ShadowPad, top = (int)MathF.Floor(b.Top) - ShadowPad;
        return (left, top, (int)MathF.Ceiling(b.Right) + ShadowPad - left, (int)MathF.Ceiling(b.Bottom) + ShadowPad - top);
    }

    /// <summary>What of a piece its outline alone gives: its target, and its soft shadow with the inside the picture covers.</summary>
    sealed class Outlined(Picture target, SKImage softShadow, SKRegion inside) : IDisposable
    {
        public Picture Target { get; } = target;
        public SKImage SoftShadow { get; } = softShadow;
        public SKRegion Inside { get; } = inside;

        public void Dispose()
        {
            SoftShadow.Dispose();
            Inside.Dispose();
        }
    }

    static Outlined Outline(CutPiece cp, PieceInk ink, string creatureId)
    {
        var (left, top, w, h) = Frame(cp);
        Picture target;
        using (var surface = ink.Raster.Surface(w, h))
        {
            var c = surface.Canvas;
            c.Translate(-left, -top);
            c.DrawPath(cp.Outline, ink.Ghost);
            c.DrawPath(cp.Outline, ink.GhostRim);
            target = Raster.ReadTinted(surface, w, h, SKColors.White, $"{creatureId} target {cp.Index + 1}");
        }

        // Soft shadow: the outline filled at a quarter size, to be stretched back up; a blur costs
        // four times as much here.
        int sw = Math.Max(1, w / ShadowShrink), sh = Math.Max(1, h / ShadowShrink);
        using var small = SKSurface.Create(new SKImageInfo(sw, sh, SKColorType.Bgra8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"no surface for {sw}x{sh}");
        small.Canvas.Clear(SKColors.Transparent);
        small.Canvas.Scale((float)sw / w, (float)sh / h);
        small.Canvas.Translate(-left, -top);
        small.Canvas.DrawPath(cp.Outline, ink.Shadow);
        var soft = small.Snapshot();
        try
        {
            return new Outlined(target, soft, Inside(cp.Outline, left, top, w, h));
        }
        catch
        {
            soft.Dispose();
            throw;
        }
    }

    static PieceArt CutOut(CutPiece cp, Outlined outlined, SKImage image, PieceInk ink, string creatureId)
    {
        var (left, top, w, h) = Frame(cp);
        Picture piece;
        using (var surface = ink.Raster.Surface(w, h))
        {
            var c = surface.Canvas;
            // Stretching the shadow is the dearest step, and inside the outline the opaque picture
            // covers it anyway: only the rim and the outside get the shadow.
            c.Save();
            c.ClipRegion(outlined.Inside, SKClipOperation.Difference);
            c.DrawImage(outlined.SoftShadow, new SKRect(0, ShadowDrop, w, h + ShadowDrop), new SKSamplingOptions(SKFilterMode.Linear));
            c.Restore();
            c.Translate(-left, -top);
            // The picture is drawn through the outline as a shader: one antialiased fill, no clip layer.
            using (var pictureShader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest)))
            {
                ink.ClipFill.Shader = pictureShader;
                c.DrawPath(cp.Outline, ink.ClipFill);
                ink.ClipFill.Shader = null;
            }
            c.DrawPath(cp.Outline, ink.Rim);
            piece = Raster.Read(surface, w, h, $"{creatureId} piece {cp.Index + 1}");
        }
        return new PieceArt(piece, outlined.Target, new RectangleF(left, top, w, h));
    }

    /// <summary>What one thread paints pieces with.</summary>
    sealed class PieceInk : IDisposable
    {
        public Raster Raster { get; } = new();

        public SKPaint Shadow { get; } = new() { IsAntialias = true, Color = ShadowColour };

        public SKPaint ClipFill { get; } = new() { IsAntialias = true };

        public SKPaint Rim { get; } = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White.WithAlpha(0xB4),
        };

        public SKPaint Ghost { get; } = new() { IsAntialias = true, Color = SKColors.White.WithAlpha(0x5A) };

        public SKPaint GhostRim { get; } = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4f,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White.WithAlpha(0xD8),
        };

        public void Dispose()
        {
            Raster.Dispose();
            Shadow.Dispose();
            ClipFill.Dispose();
            Rim.Dispose();
            Ghost.Dispose();
            GhostRim.Dispose();
        }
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
