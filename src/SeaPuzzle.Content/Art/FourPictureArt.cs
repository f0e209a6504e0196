using System.Drawing;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// A four-picture scene: four creatures, each on a small rounded card, and one piece per card that is
/// the creature itself. Pieces[i] belongs to Wholes[i]; its Bounds are in that card's pixels.
/// </summary>
public sealed class FourPictureArt
{
    public const int CardWidth = 480;
    public const int CardHeight = 360;
    const float Corner = 40;
    const int Pad = LevelArt.ShadowPad;
    const float RimWidth = 3;

    FourPictureArt(IReadOnlyList<Picture> wholes, IReadOnlyList<PieceArt> pieces)
    {
        Wholes = wholes;
        Pieces = pieces;
    }

    public IReadOnlyList<Picture> Wholes { get; }
    public IReadOnlyList<PieceArt> Pieces { get; }

    /// <summary>Where the creature sits on a card.</summary>
    public static SKRect CreatureBox => new(CardWidth * 0.1f, CardHeight * 0.08f, CardWidth * 0.9f, CardHeight * 0.86f);

    public static FourPictureArt Build(IReadOnlyList<Creature> four, int seed)
    {
        ArgumentNullException.ThrowIfNull(four);
        if (four.Count != 4)
            throw new ArgumentException($"a four-picture scene needs 4 creatures, got {four.Count}", nameof(four));
        // The four cards are painted side by side, each thread with scratch memory of its own.
        var wholes = new Picture[4];
        var pieces = new PieceArt[4];
        Painters.For(4, () => new Raster(), (i, raster) => (wholes[i], pieces[i]) = PaintCard(four[i], seed * 4 + i, raster), raster => raster.Dispose());
        return new FourPictureArt(wholes, pieces);
    }

    static (Picture Whole, PieceArt Piece) PaintCard(Creature creature, int seaSeed, Raster raster)
    {
        var cardRect = new SKRect(0, 0, CardWidth, CardHeight);
        using var frame = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 8,
            Color = SKColors.White.WithAlpha(0xE0),
        };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var sketch = CreaturePainter.Build(creature.Look);
        var placed = sketch.Placed(CreatureBox);
        int left = (int)MathF.Floor(placed.Left) - Pad, top = (int)MathF.Floor(placed.Top) - Pad;
        int w = (int)MathF.Ceiling(placed.Right) + Pad - left, h = (int)MathF.Ceiling(placed.Bottom) + Pad - top;

        // The creature alone, drawn once; piece and target are made from this one image.
        using var alone = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("no surface");
        alone.Canvas.Clear(SKColors.Transparent);
        alone.Canvas.Translate(-left, -top);
        sketch.Play(alone.Canvas, CreatureBox);
        using var image = alone.Snapshot();
        using var alonePixels = alone.PeekPixels();

        Picture whole;
        using (var surface = raster.Surface(CardWidth, CardHeight))
        {
            var c = surface.Canvas;
            using var card = new SKRoundRect(new SKRect(4, 4, CardWidth - 4, CardHeight - 4), Corner);
            c.Save();
            c.ClipRoundRect(card, SKClipOperation.Intersect, true);
            SeaBackground.Paint(c, cardRect, seaSeed);
            c.DrawImage(image, left, top);
            c.Restore();
            c.DrawRoundRect(card, frame);
            whole = Raster.Read(surface, CardWidth, CardHeight, $"{creature.Id} card");
        }

        Picture piece;
        using (var surface = raster.Surface(w, h))
        {
            var c = surface.Canvas;
            // A soft shadow: the silhouette drawn small and stretched back up blurs it for almost nothing.
            int sw = Math.Max(1, w / LevelArt.ShadowShrink), sh = Math.Max(1, h / LevelArt.ShadowShrink);
            using (var small = SKSurface.Create(new SKImageInfo(sw, sh, SKColorType.Bgra8888, SKAlphaType.Premul)))
            {
                small.Canvas.Clear(SKColors.Transparent);
                using var dark = Raster.Tinted(alonePixels, LevelArt.ShadowColour);
                small.Canvas.DrawImage(dark, new SKRect(0, 0, sw, sh), smooth);
                using var soft = small.Snapshot();
                c.DrawImage(soft, new SKRect(0, LevelArt.ShadowDrop, w, h + LevelArt.ShadowDrop), smooth);
            }
            c.DrawImage(image, 0, 0);
            piece = Raster.Read(surface, w, h, $"{creature.Id} piece");
        }

        Picture target;
        using (var surface = raster.Surface(w, h))
        {
            var c = surface.Canvas;
            // A white rim (the silhouette nudged around a small circle) with a paler inside. The
            // silhouette is tinted once; the nudged copies are then plain, fast image draws.
            using (var silhouette = Raster.Tinted(alonePixels, SKColors.White))
            {
                for (int k = 0; k < 8; k++)
                {
                    float a = MathF.PI * k / 4;
                    c.DrawImage(silhouette, MathF.Cos(a) * RimWidth, MathF.Sin(a) * RimWidth);
                }
            }
            Raster.Fade(surface, alonePixels, 0xA0);
            target = Raster.Read(surface, w, h, $"{creature.Id} target");
        }
        return (whole, new PieceArt(piece, target, new RectangleF(left, top, w, h)));
    }
}
