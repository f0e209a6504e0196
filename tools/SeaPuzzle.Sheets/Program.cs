using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SkiaSharp;

// Contact sheets for looking at the art: every labelled level with its cut, every four-picture scene,
// every creature alone, and one level taken apart into pieces and outlines.
string folder = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "out", "sheets");
Directory.CreateDirectory(folder);
using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NotoSans-Bold.ttf")) ?? SKTypeface.Default;
using var font = new SKFont(typeface, 22);
var written = new List<string>();

const int CellW = 400, CellH = 300, CaptionH = 34, Gap = 14;

var levels = Enumerable.Range(1, 140).Where(CreatureTable.IsLabelledLevel).ToList();
for (int sheet = 0; sheet * 12 < levels.Count; sheet++)
{
    var chunk = levels.Skip(sheet * 12).Take(12).ToList();
    written.Add(Sheet($"levels-{sheet + 1:00}.png", 4, (chunk.Count + 3) / 4, (canvas, i, cell) =>
    {
        int level = chunk[i];
        var creature = CreatureTable.ForLevel(level);
        int pieces = 4 + (level % 11);
        var art = LevelArt.Build(creature, pieces, level);
        using var image = ToImage(art.Whole);
        canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Save();
        canvas.Translate(cell.Left, cell.Top);
        canvas.Scale(cell.Width / art.Whole.Width);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White.WithAlpha(0xC0) };
        foreach (var p in art.Cut.Pieces)
            canvas.DrawPath(p.Outline, line);
        canvas.Restore();
        return $"{level}  {creature.Id}  ({pieces})";
    }));
}

var scenes = new List<(string Name, IReadOnlyList<Creature> Four, int Seed)>();
foreach (int level in new[] { 34, 35, 36, 37, 38, 39, 40, 41, 60, 61 })
    scenes.Add(($"level {level}", CreatureTable.ForFourPictureLevel(level), level));
for (int n = 1; n <= CreatureTable.InterludeCount; n++)
    scenes.Add(($"interlude {n}", CreatureTable.ForInterlude(n), 1000 + n));
for (int sheet = 0; sheet * 4 < scenes.Count; sheet++)
{
    var chunk = scenes.Skip(sheet * 4).Take(4).ToList();
    written.Add(Sheet($"four-{sheet + 1:00}.png", 4, chunk.Count, (canvas, i, cell) =>
    {
        var (name, four, seed) = chunk[i / 4];
        var art = FourPictureArt.Build(four, seed);
        using var image = ToImage(art.Wholes[i % 4]);
        canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return $"{name}: {four[i % 4].Id}";
    }, chunk.Count * 4));
}

var all = CreatureTable.All;
for (int sheet = 0; sheet * 30 < all.Count; sheet++)
{
    var chunk = all.Skip(sheet * 30).Take(30).ToList();
    written.Add(Sheet($"creatures-{sheet + 1}.png", 6, (chunk.Count + 5) / 6, (canvas, i, cell) =>
    {
        using var back = new SKPaint { Color = new SKColor(0xE8, 0xF6, 0xFC) };
        canvas.DrawRect(cell, back);
        CreaturePainter.Paint(canvas, cell, chunk[i].Look);
        return chunk[i].Id;
    }));
}

written.Add(Exploded("pieces-level-5.png", 5, 9));
written.Add(Exploded("pieces-level-13.png", 13, 13));

// The ui helper's sheets (buttons, icons, labels), when that part is built.
written.AddRange(SeaPuzzle.Content.Ui.UiSheets.Write(folder));

foreach (var file in written)
    Console.WriteLine(file);
return 0;

string Sheet(string file, int columns, int rows, Func<SKCanvas, int, SKRect, string> draw, int? count = null)
{
    int n = count ?? columns * rows;
    int width = Gap + columns * (CellW + Gap), height = Gap + rows * (CellH + CaptionH + Gap);
    using var surface = SKSurface.Create(new SKImageInfo(width, height));
    var canvas = surface.Canvas;
    canvas.Clear(new SKColor(0x30, 0x3A, 0x48));
    using var text = new SKPaint { IsAntialias = true, Color = SKColors.White };
    for (int i = 0; i < n; i++)
    {
        int col = i % columns, row = i / columns;
        var cell = SKRect.Create(Gap + col * (CellW + Gap), Gap + row * (CellH + CaptionH + Gap), CellW, CellH);
        string caption;
        try
        {
            caption = draw(canvas, i, cell);
        }
        catch (ArgumentOutOfRangeException)
        {
            continue;
        }
        canvas.DrawText(caption, cell.Left + 4, cell.Bottom + 25, SKTextAlign.Left, font, text);
    }
    string path = Path.Combine(folder, file);
    using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
    using (var stream = File.Create(path))
        png.SaveTo(stream);
    return path;
}

// Pieces spread apart with a gap, and beside them the outlines on a board, to check shadow and rim.
string Exploded(string file, int level, int pieces)
{
    var art = LevelArt.Build(CreatureTable.ForLevel(level), pieces, level);
    float spread = 1.12f;
    int w = (int)(art.Whole.Width * spread) + 80, h = (int)(art.Whole.Height * spread) + 80;
    using var surface = SKSurface.Create(new SKImageInfo(w * 2, h));
    var canvas = surface.Canvas;
    canvas.Clear(new SKColor(0x2E, 0x86, 0xB8));
    float cx = art.Whole.Width / 2f, cy = art.Whole.Height / 2f;
    foreach (var p in art.Pieces)
    {
        using var target = ToImage(p.Target);
        canvas.DrawImage(target, w + 40 + p.Bounds.Left, 40 + p.Bounds.Top);
    }
    foreach (var p in art.Pieces)
    {
        float px = p.Bounds.X + p.Bounds.Width / 2, py = p.Bounds.Y + p.Bounds.Height / 2;
        using var piece = ToImage(p.Piece);
        canvas.DrawImage(piece, 40 + cx * spread + (px - cx) * spread - p.Bounds.Width / 2, 40 + cy * spread + (py - cy) * spread - p.Bounds.Height / 2);
    }
    string path = Path.Combine(folder, file);
    using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
    using (var stream = File.Create(path))
        png.SaveTo(stream);
    return path;
}

static SKImage ToImage(Picture picture) =>
    SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), picture.Rgba);

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
        if (dir.EnumerateFiles("*.slnx").Any())
            return dir.FullName;
    return Environment.CurrentDirectory;
}
