/*
 * Checks the puzzle cutter by drawing its pieces and counting pixels. Cuts supplies the piece
 * counts and picture sizes, and Coverage turns a finished layout into per-pixel counts, per-piece
 * areas and per-piece masks. The tiling test reads all three to prove full cover, similar sizes
 * and interlocking shapes. Two further tests hold the cutter to repeatable seeds and to its range
 * of piece counts.
 */
using SeaPuzzle.Content.Cutting;
using SkiaSharp;

namespace SeaPuzzle.Content.Tests.Cutting;

public class PuzzleCutterTests
{
    public static TheoryData<int, int, int> Cuts()
    {
        var data = new TheoryData<int, int, int>();
        for (int k = PuzzleCutter.MinPieces; k <= PuzzleCutter.MaxPieces; k++)
            data.Add(k, 1040, 780);
        // Odd sizes, so break positions fall between pixels.
        data.Add(5, 1921, 1080);
        // Neither side of this picture divides evenly by 13, and its small size leaves the least
        // room for rounding errors at the cuts.
        data.Add(13, 301, 227);
        data.Add(11, 640, 900);
        return data;
    }

    /// <summary>Rasterises every piece without antialiasing and counts how often each pixel is covered.</summary>
    static (int[] Counts, int[] Areas, bool[][] Masks) Coverage(CutLayout cut)
    {
        int w = cut.Width, h = cut.Height;
        var counts = new int[w * h];
        var areas = new int[cut.Pieces.Count];
        var masks = new bool[cut.Pieces.Count][];
        // Alpha8 stores one byte per pixel, so byte i of the span is the pixel at x = i % w, y = i
        // / w, matching the index used in counts and masks.
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Antialiasing would give pixels on a shared edge partial alpha in both neighbours, and
        // they would be counted as overlaps.
        using var paint = new SKPaint { IsAntialias = false, Color = SKColors.Black };
        for (int p = 0; p < cut.Pieces.Count; p++)
        {
            // The bitmap is reused, so without clearing it the previous pieces would be counted
            // again.
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPath(cut.Pieces[p].Outline, paint);
            var alpha = bitmap.GetPixelSpan();
            masks[p] = new bool[w * h];
            for (int i = 0; i < counts.Length; i++)
            {
                if (alpha[i] != 0)
                {
                    counts[i]++;
                    areas[p]++;
                    masks[p][i] = true;
                }
            }
        }
        return (counts, areas, masks);
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Pieces_tile_the_picture_exactly_once(int pieces, int width, int height)
    {
        var cut = PuzzleCutter.Cut(width, height, pieces, seed: pieces * 7 + width);

        Assert.Equal(pieces, cut.Pieces.Count);
        Assert.Equal(pieces, cut.ColumnsPerRow.Sum());
        var (counts, areas, masks) = Coverage(cut);
        int gaps = counts.Count(c => c == 0), overlaps = counts.Count(c => c > 1);
        Assert.True(gaps == 0 && overlaps == 0, $"{gaps} uncovered and {overlaps} doubly covered pixels");

        foreach (var p in cut.Pieces)
        {
            Assert.True(p.Bounds.Left >= 0 && p.Bounds.Top >= 0 && p.Bounds.Right <= width && p.Bounds.Bottom <= height,
                $"piece {p.Index} bounds {p.Bounds} leave the picture");
        }

        // Similar sizes: tabs move area between neighbours but no piece dwarfs another.
        Assert.True(areas.Max() <= 1.6 * areas.Min(), $"piece areas range {areas.Min()}..{areas.Max()}");

        // Every piece interlocks: its shape differs from its straight cell by a tab or a blank.
        for (int p = 0; p < pieces; p++)
        {
            // Cell is the straight rectangle before tabs and blanks, so a pixel where it disagrees
            // with the drawn mask belongs to one of those.
            var cell = cut.Pieces[p].Cell;
            int differing = 0;
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    // Pixels are tested at their centres, and the right and bottom edges are left
                    // out so that neighbouring cells do not share a pixel.
                    bool inCell = x + 0.5f >= cell.Left && x + 0.5f < cell.Right && y + 0.5f >= cell.Top && y + 0.5f < cell.Bottom;
                    if (inCell != masks[p][y * width + x])
                        differing++;
                }
            }
            // A cell of 260 by 390 has 101,400 pixels, so more than 1,014 must differ, which
            // rounding along the edges should not reach.
            Assert.True(differing > 0.01 * cell.Width * cell.Height, $"piece {p} is a plain rectangle");
        }
    }

    [Fact]
    public void The_seed_fixes_the_cut()
    {
        static string Points(CutLayout cut) => string.Join(";", cut.Pieces.Select(p => string.Join(",", p.Outline.Points)));

        Assert.Equal(Points(PuzzleCutter.Cut(1040, 780, 9, 42)), Points(PuzzleCutter.Cut(1040, 780, 9, 42)));
        Assert.NotEqual(Points(PuzzleCutter.Cut(1040, 780, 9, 42)), Points(PuzzleCutter.Cut(1040, 780, 9, 43)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void Counts_outside_four_to_fourteen_are_refused(int pieces) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => PuzzleCutter.Cut(1040, 780, pieces, 1));
}
