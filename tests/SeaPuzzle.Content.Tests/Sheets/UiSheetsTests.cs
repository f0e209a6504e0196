/*
 * Writes the UI sheets into a fresh temporary folder, checks their names, order and size, and
 * removes the folder even when an assertion fails.
 */
using SeaPuzzle.Sheets;

namespace SeaPuzzle.Content.Tests.Sheets;

public class UiSheetsTests
{
    [Fact]
    public void Sheets_are_written_for_buttons_icons_and_backgrounds()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sea-ui-sheets-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = UiSheets.Write(folder, []);
            Assert.Equal(["language-buttons.png", "icons.png", "backgrounds.png"], files.Select(Path.GetFileName));
            // The size floor catches files that exist but hold next to nothing.
            Assert.All(files, f => Assert.True(new FileInfo(f).Length > 10_000, f));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
