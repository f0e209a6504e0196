/*
 * Draws the requested sections in a fixed order as PNG files and prints their paths at the end.
 * Most sections give Sheet a callback that paints cell number i and returns its caption; Sheet
 * works out the grid and hands the drawing to Png.Write, which makes the surface and the file.
 * Exploded calls Png.Write directly, and the interface pictures are left to UiSheets. The local
 * functions capture folder and typeface, so both must be set before the first section runs.
 */
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Sheets;
using SkiaSharp;

// Contact sheets for looking at the art: every labelled level's picture over its English name, every
// four-picture scene the same way, every labelled level with its cut, every creature alone, one level
// taken apart into pieces and outlines, and the interface pictures.
// Arguments: [folder] [only...], where only is any of names, four, levels, creatures, pieces, ui, icon.
string folder = args.Length > 0 && !Sections.Contains(args[0]) ? args[0] : Path.Combine(RepositoryRoot(), "out", "sheets");
// Section names count wherever they stand, and other words after the first are ignored. With "art
// names ui" the folder is art and two sections are drawn; with "art" alone the set stays empty,
// which Wanted takes as all of them.
var only = args.Where(Sections.Contains).ToHashSet();
bool Wanted(string section) => only.Count == 0 || only.Contains(section);
Directory.CreateDirectory(folder);
using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NotoSans-Bold.ttf")) ?? SKTypeface.Default;
var written = new List<string>();
var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);

const int CellW = 400, CellH = 300, CaptionH = 34, Gap = 14;

var levels = LevelTable.LabelledLevels.ToList();
var scenes = new List<(string Name, IReadOnlyList<Creature> Four, int Seed)>();
foreach (var key in LevelTable.All.Where(r => r.IsFourPicture).Select(r => r.Scene))
{
    var name = key.Kind == SceneKind.Interlude ? $"interlude {key.Number}" : $"level {key.Number}";
    scenes.Add((name, SceneCreatures.FourOf(key), SceneCreatures.FourPictureSeed(key)));
}

// The two review sheets: what a child sees, under the name a parent would say, all on one page each.
if (Wanted("names"))
{
    written.Add(Sheet("names.png", 12, (levels.Count + 11) / 12, 300, 225, (canvas, i, cell) =>
    {
        int level = levels[i];
        var creature = CreatureTable.ForLevel(level);
        var art = LevelArt.Build(creature, 4, level);
        using var image = Png.ToImage(art.Whole);
        canvas.DrawImage(image, cell, sampling);
        return creature.Name(1);
    }, levels.Count));
}

if (Wanted("four"))
{
    // Each scene fills four neighbouring cells, so a row of eight holds two scenes and 5 scenes
    // need (5 + 1) / 2 = 3 rows. Cell 6 is picture 6 % 4 = 2 of scene 6 / 4 = 1, both counted from
    // zero.
    written.Add(Sheet("four-names.png", 8, (scenes.Count + 1) / 2, 240, 180, (canvas, i, cell) =>
    {
        var (name, four, seed) = scenes[i / 4];
        var art = FourPictureArt.Build(four, seed);
        using var image = Png.ToImage(art.Wholes[i % 4]);
        canvas.DrawImage(image, cell, sampling);
        return i % 4 == 0 ? $"{name}: {four[0].Name(1)}" : four[i % 4].Name(1);
    }, scenes.Count * 4, small: true));
}

if (Wanted("levels"))
{
    for (int sheet = 0; sheet * 12 < levels.Count; sheet++)
    {
        var chunk = levels.Skip(sheet * 12).Take(12).ToList();
        written.Add(Sheet($"levels-{sheet + 1:00}.png", 4, (chunk.Count + 3) / 4, CellW, CellH, (canvas, i, cell) =>
        {
            int level = chunk[i];
            var creature = CreatureTable.ForLevel(level);
            // Varies the requested cut between 4 and 14 pieces: level 10 gets 14, level 11 starts
            // again at 4.
            int pieces = 4 + (level % 11);
            var art = LevelArt.Build(creature, pieces, level);
            using var image = Png.ToImage(art.Whole);
            canvas.DrawImage(image, cell, sampling);
            // The outlines are in the picture's own pixels, so the canvas is moved to the cell and
            // scaled to match. The one factor, taken from the width, fits the height only while
            // picture and cell have the same proportions. Restore must come before the return,
            // because Sheet then draws the caption in sheet coordinates.
            canvas.Save();
            canvas.Translate(cell.Left, cell.Top);
            canvas.Scale(cell.Width / art.Whole.Width);
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White.WithAlpha(0xC0) };
            foreach (var p in art.Cut.Pieces)
                canvas.DrawPath(p.Outline, line);
            canvas.Restore();
            return $"{level}  {creature.Id}  ({pieces})";
        }, chunk.Count));
    }
    for (int sheet = 0; sheet * 4 < scenes.Count; sheet++)
    {
        var chunk = scenes.Skip(sheet * 4).Take(4).ToList();
        written.Add(Sheet($"four-{sheet + 1:00}.png", 4, chunk.Count, CellW, CellH, (canvas, i, cell) =>
        {
            var (name, four, seed) = chunk[i / 4];
            var art = FourPictureArt.Build(four, seed);
            using var image = Png.ToImage(art.Wholes[i % 4]);
            canvas.DrawImage(image, cell, sampling);
            return $"{name}: {four[i % 4].Id}";
        }, chunk.Count * 4));
    }
}

if (Wanted("creatures"))
{
    var all = CreatureTable.All;
    for (int sheet = 0; sheet * 30 < all.Count; sheet++)
    {
        var chunk = all.Skip(sheet * 30).Take(30).ToList();
        written.Add(Sheet($"creatures-{sheet + 1}.png", 6, (chunk.Count + 5) / 6, CellW, CellH, (canvas, i, cell) =>
        {
            using var back = new SKPaint { Color = new SKColor(0xE8, 0xF6, 0xFC) };
            canvas.DrawRect(cell, back);
            CreaturePainter.Paint(canvas, cell, chunk[i].Look);
            return chunk[i].Id;
        }, chunk.Count));
    }
}

if (Wanted("pieces"))
{
    written.Add(Exploded("pieces-level-5.png", 5, 9));
    written.Add(Exploded("pieces-level-13.png", 13, 13));
}

if (Wanted("ui"))
    written.AddRange(UiSheets.Write(folder));

// The program's icon, as the install puts it beside the desktop entry.
if (Wanted("icon"))
{
    var icon = AppIcon.Paint();
    written.Add(Png.Write(Path.Combine(folder, "sea-puzzle.png"), icon.Width, icon.Height, canvas => Png.Draw(canvas, icon, SKRect.Create(icon.Width, icon.Height))));
}

foreach (var file in written)
    Console.WriteLine(file);
return 0;

// Cells are numbered row by row from zero and draw runs once for each i below count, so the caller
// must pass enough rows. The gap also surrounds the grid: 4 columns of 400 make 14 + 4 * 414 =
// 1670 pixels, 3 rows of 300 make 14 + 3 * 348 = 1058.
string Sheet(string file, int columns, int rows, int cellW, int cellH, Func<SKCanvas, int, SKRect, string> draw, int count, bool small = false)
{
    int captionH = small ? 26 : CaptionH, gap = small ? 8 : Gap;
    int width = gap + columns * (cellW + gap), height = gap + rows * (cellH + captionH + gap);
    using var caption = new SKFont(typeface, small ? 17 : 22);
    return Png.Write(Path.Combine(folder, file), width, height, canvas =>
    {
        canvas.Clear(new SKColor(0x30, 0x3A, 0x48));
        using var text = new SKPaint { IsAntialias = true, Color = SKColors.White };
        for (int i = 0; i < count; i++)
        {
            int col = i % columns, row = i / columns;
            var cell = SKRect.Create(gap + col * (cellW + gap), gap + row * (cellH + captionH + gap), cellW, cellH);
            // The draw argument is evaluated first, so a cell is painted before its caption, whose
            // baseline sits 8 pixels above the foot of the caption strip.
            canvas.DrawText(draw(canvas, i, cell), cell.Left + 4, cell.Bottom + captionH - 8, SKTextAlign.Left, caption, text);
        }
    });
}

// Pieces spread apart with a gap, and beside them the outlines on a board, to check shadow and rim.
string Exploded(string file, int level, int pieces)
{
    var art = LevelArt.Build(CreatureTable.ForLevel(level), pieces, level);
    float spread = 1.12f;
    // Each half holds the spread picture plus 40 pixels on every side: a picture 800 wide gives
    // 896 + 80 = 976, and the sheet is twice that.
    int w = (int)(art.Whole.Width * spread) + 80, h = (int)(art.Whole.Height * spread) + 80;
    return Png.Write(Path.Combine(folder, file), w * 2, h, canvas =>
    {
        canvas.Clear(new SKColor(0x2E, 0x86, 0xB8));
        float cx = art.Whole.Width / 2f, cy = art.Whole.Height / 2f;
        foreach (var p in art.Pieces)
        {
            using var target = Png.ToImage(p.Target);
            canvas.DrawImage(target, w + 40 + p.Bounds.Left, 40 + p.Bounds.Top);
        }
        foreach (var p in art.Pieces)
        {
            float px = p.Bounds.X + p.Bounds.Width / 2, py = p.Bounds.Y + p.Bounds.Height / 2;
            using var piece = Png.ToImage(p.Piece);
            // Moves the piece's centre away from the picture's centre but keeps its size, which
            // opens the gaps. The centre terms cancel out, so a piece centred at x = 200 ends up
            // centred at 40 + 224 = 264.
            canvas.DrawImage(piece, 40 + cx * spread + (px - cx) * spread - p.Bounds.Width / 2, 40 + cy * spread + (py - cy) * spread - p.Bounds.Height / 2);
        }
    });
}

static string RepositoryRoot()
{
    // Climbs from the current directory, not from the program's own, so the default output folder
    // depends on where the tool is started.
    for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
        if (dir.EnumerateFiles("*.slnx").Any())
            return dir.FullName;
    return Environment.CurrentDirectory;
}

static partial class Program
{
    /// <summary>
    /// Decides whether a word is a section or the folder, so a name tested with Wanted must be
    /// listed here too. Matching is case-sensitive.
    /// </summary>
    static readonly HashSet<string> Sections = ["names", "four", "levels", "creatures", "pieces", "ui", "icon"];
}
