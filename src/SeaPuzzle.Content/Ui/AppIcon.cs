using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

/// <summary>
/// The program's icon for a desktop's menus: level 1's creature on a rounded tile of sea, with one jigsaw
/// knob cut into the tile's edge so it reads as a puzzle at a small size too.
/// </summary>
public static class AppIcon
{
    public const int Size = 256;

    static readonly SKColor top = new(0x6F, 0xD3, 0xF5);
    static readonly SKColor deep = new(0x12, 0x6B, 0xB0);

    public static Picture Paint(int size = Size) => PictureMaker.Paint("app icon", Size, Size, canvas =>
    {
        const float s = Size, margin = s * 0.06f, knob = s * 0.08f;
        // The knob stands out of the right edge, at mid height, inside the picture with its rim.
        var tile = new SKRect(margin, margin, s - margin - (knob * 0.8f), s - margin);
        using var shape = RoundRect(tile, s * 0.2f);
        using (var bump = Circle(tile.Right + (knob * 0.35f), tile.MidY, knob))
            shape.Op(bump, SKPathOp.Union, shape);
        using (var sea = VerticalGradient(tile.Top, tile.Bottom, top, deep))
            canvas.DrawPath(shape, sea);

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var creature = CreatureTable.ForLevel(1);
        var box = new SKRect(tile.Left + (s * 0.06f), tile.Top + (s * 0.12f), tile.Right - (s * 0.06f), tile.Bottom - (s * 0.08f));
        CreaturePainter.Paint(canvas, box, creature.Look);
        canvas.Restore();

        using var rim = Stroke(Darker(deep, 0.4f), s * 0.025f);
        canvas.DrawPath(shape, rim);
    }, size / (float)Size);
}
