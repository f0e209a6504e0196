/*
 * Renders the interface pictures into three fixed sheets and the creature names into numbered
 * label sheets, and returns the paths in the order written. Write gathers the pictures for each
 * sheet; Grid sizes the page from their number and places them, drawing through Png. The creature
 * list affects only the label sheets, and an empty one yields none of those.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Sheets;

/// <summary>PNG contact sheets of the interface pictures and of every name label, for looking over by eye.</summary>
public static class UiSheets
{
    public const int LabelWidth = 300;
    public const int LabelHeight = 100;
    const int CreaturesPerSheet = 6;

    /// <summary>Writes the sheets into the folder (created if needed) and returns the files written.</summary>
    public static IReadOnlyList<string> Write(string folder) => Write(folder, CreatureTable.All);

    public static IReadOnlyList<string> Write(string folder, IReadOnlyList<Creature> creatures)
    {
        ArgumentNullException.ThrowIfNull(creatures);
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        void Save(string file, IReadOnlyList<Picture> items, int columns, int cellWidth, int cellHeight, SKColor background, int bands = 0) =>
            written.Add(Grid(Path.Combine(folder, file), items, columns, cellWidth, cellHeight, background, bands));

        var light = new SKColor(0x9F, 0xDC, 0xF5);
        // Languages are numbered from 1, while the balloon and ornament ranges below start at 0.
        var buttons = Enumerable.Range(1, Languages.Count).Select(UiArt.LanguageButton).ToList();
        Save("language-buttons.png", buttons, 3, UiArt.LanguageButtonWidth + 20, UiArt.LanguageButtonHeight + 20, light);

        var icons = new List<Picture>
        {
            UiArt.PlayButton(), UiArt.NextButton(), UiArt.PreviousButton(), UiArt.HomeButton(), UiArt.SpeakerButton(),
        };
        icons.AddRange(UiArt.LinkKinds.Select(UiArt.LinkButton));
        icons.Add(UiArt.LaunchFrame());
        icons.Add(UiArt.LaunchButton(UiArt.Ornament(2)));
        icons.Add(UiArt.NetworkWarning());
        icons.Add(UiArt.PopEffect());
        icons.Add(UiArt.StarBurst());
        icons.AddRange(Enumerable.Range(0, UiArt.BalloonColourCount).Select(UiArt.Balloon));
        icons.AddRange(Enumerable.Range(0, UiArt.OrnamentKindCount).Select(UiArt.Ornament));
        Save("icons.png", icons, 6, 340, 340, light);

        var scenes = new List<Picture> { UiArt.StartBackground(), UiArt.AdvertCard() };
        scenes.AddRange(Enumerable.Range(1, 4).Select(p => UiArt.PageBackground(p)));
        Save("backgrounds.png", scenes, 2, 960, 540, SKColors.Black);

        for (int first = 0, sheet = 1; first < creatures.Count; first += CreaturesPerSheet, sheet++)
        {
            var labels = new List<Picture>();
            // Labels go creature by creature, and a third of the language count as columns gives
            // each creature exactly three rows, matching bands: 3. That holds only while the count
            // divides by three: 18 languages make 6 columns by 3 rows.
            foreach (var creature in creatures.Skip(first).Take(CreaturesPerSheet))
                for (int language = 1; language <= Languages.Count; language++)
                    labels.Add(TextPainter.RenderLabel(creature.Name(language), language, LabelWidth, LabelHeight));
            Save($"labels-{sheet:D2}.png", labels, Languages.Count / 3, LabelWidth + 10, LabelHeight + 10, light, bands: 3);
        }
        return written;
    }

    /// <summary>
    /// Pictures laid out in a grid, each scaled down to its cell if needed; with bands, every group of that many
    /// rows gets its own shade so that blocks (one creature's names) stand apart.
    /// </summary>
    static string Grid(string path, IReadOnlyList<Picture> items, int columns, int cellWidth, int cellHeight, SKColor background, int bands)
    {
        // Rounds up, so 13 items in 6 columns take 3 rows. An empty list still gets one row,
        // because a surface of zero height cannot be created and Png.Write would throw.
        int rows = Math.Max(1, (items.Count + columns - 1) / columns);
        return Png.Write(path, columns * cellWidth, rows * cellHeight, canvas =>
        {
            canvas.Clear(background);
            using var shade = new SKPaint { Color = new SKColor(0x1E, 0x6F, 0xB8) };
            // Zero means no shading and must be kept away from the division below. With 3, rows 0
            // to 2 keep the background, 3 to 5 are shaded and 6 to 8 are plain again.
            if (bands > 0)
                for (int row = 0; row < rows; row++)
                    if (row / bands % 2 == 1)
                        canvas.DrawRect(0, row * cellHeight, columns * cellWidth, cellHeight, shade);
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                // Takes the tighter of the two fits, less 10 pixels so that a margin stays, and
                // never enlarges. A 680 x 340 picture in a 340 x 340 cell gets 330 / 680, about
                // 0.485, and is drawn 330 x 165.
                float scale = Math.Min(1f, Math.Min((cellWidth - 10f) / item.Width, (cellHeight - 10f) / item.Height));
                float w = item.Width * scale, h = item.Height * scale;
                float x = (i % columns * cellWidth) + ((cellWidth - w) / 2), y = (i / columns * cellHeight) + ((cellHeight - h) / 2);
                Png.Draw(canvas, item, SKRect.Create(x, y, w, h));
            }
        });
    }
}
