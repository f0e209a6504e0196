using SkiaSharp;

namespace SeaPuzzle.Content.Cutting;

/// <summary>One piece of a cut: its outline in picture pixels and the grid cell it grew from.</summary>
public sealed class CutPiece(int index, SKRect cell, SKPath outline)
{
    public int Index { get; } = index;

    /// <summary>The straight-edged cell before tabs and blanks were added.</summary>
    public SKRect Cell { get; } = cell;

    /// <summary>Closed outline with tabs and blanks; neighbours share their edges point for point.</summary>
    public SKPath Outline { get; } = outline;

    /// <summary>Tight bounds of the outline, tabs included.</summary>
    public SKRect Bounds { get; } = outline.TightBounds;
}

/// <summary>A picture cut into pieces that tile it exactly.</summary>
public sealed class CutLayout(int width, int height, IReadOnlyList<int> columnsPerRow, IReadOnlyList<CutPiece> pieces)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pieces in each row, top row first; rows may differ by one so any count fits.</summary>
    public IReadOnlyList<int> ColumnsPerRow { get; } = columnsPerRow;

    public IReadOnlyList<CutPiece> Pieces { get; } = pieces;
}
