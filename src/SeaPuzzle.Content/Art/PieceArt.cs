using System.Drawing;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// One draggable piece and its board outline. Both pictures have the same size and sit at
/// <see cref="Bounds"/> in their whole picture's pixels (shadow padding included), so a piece placed
/// with its centre at Bounds' centre lines up with the finished picture exactly.
/// </summary>
public sealed record PieceArt(Picture Piece, Picture Target, RectangleF Bounds);
