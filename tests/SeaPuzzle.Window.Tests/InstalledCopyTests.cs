using System.Diagnostics;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SkiaSharp;

namespace SeaPuzzle.Window.Tests;

/// <summary>
/// The copy a family installs, made once for the class by the README's install command into a temporary
/// folder outside the checkout: the self-contained program and its tarball.
/// </summary>
public sealed class InstalledCopy : IDisposable
{
    public InstalledCopy()
    {
        // Where the window tests are skipped, nothing is built for them.
        if (GameWindow.WhyNot() != null && !GameWindow.UnderCi)
            return;
        string checkout = Checkout();
        Folder = Directory.CreateTempSubdirectory("sea-puzzle-install-").FullName;
        if (Folder.StartsWith(checkout + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new InvalidOperationException($"the temporary folder {Folder} is inside the checkout");
        var info = new ProcessStartInfo("bash")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Folder,
        };
        info.ArgumentList.Add(Path.Combine(checkout, "tools", "install.sh"));
        info.ArgumentList.Add(Folder);
        // The test run's own MSBuild settings must not steer the install's build.
        foreach (string key in info.Environment.Keys.Where(k => k.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)).ToList())
            info.Environment.Remove(key);
        using var p = Process.Start(info)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(600_000) || p.ExitCode != 0)
        {
            // A fixture that fails here is never disposed.
            Dispose();
            throw new InvalidOperationException($"the install command failed:\n{output}\n{err.Result}");
        }
    }

    /// <summary>The temporary folder the install command wrote into; null where the window tests are skipped.</summary>
    public string? Folder { get; }

    public string Copy => Path.Combine(Folder!, "sea-puzzle");

    public string Tarball => Path.Combine(Folder!, "sea-puzzle-linux-x64.tar.gz");

    static string Checkout()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SeaPuzzle.slnx")) && File.Exists(Path.Combine(dir.FullName, "tools", "install.sh")))
                return dir.FullName;
        throw new InvalidOperationException($"no checkout above {AppContext.BaseDirectory}");
    }

    public void Dispose()
    {
        if (Folder != null)
            Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>
/// The installed copy in a real window, started from another folder with the checkout out of its reach:
/// it draws the language names and reads the spoken names from its own assets, and without them it falls
/// back as the game does, never reading an assets folder that lies above it.
/// </summary>
[Collection("window")]
public class InstalledCopyTests(InstalledCopy install) : IClassFixture<InstalledCopy>
{
    // Before any run here: a file whose last read is this old, and is later, has been read since.
    static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [WindowFact]
    public void The_copy_is_self_contained_with_its_entry_icon_and_tarball()
    {
        string copy = install.Copy;
        // Self-contained: the runtime comes with it, so the host never looks for an installed .NET.
        Assert.Contains("\"includedFrameworks\"", File.ReadAllText(Path.Combine(copy, "SeaPuzzle.runtimeconfig.json")), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(copy, "libcoreclr.so")), "no runtime in the copy");
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(copy, "assets", "fonts")));
        Assert.NotEmpty(Directory.GetDirectories(Path.Combine(copy, "assets", "voices")));
        Assert.False(Directory.Exists(Path.Combine(copy, "runtimes")), "the copy carries other platforms' natives");

        var entry = File.ReadAllLines(Path.Combine(copy, "sea-puzzle.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Type=Application", entry);
        Assert.Contains("Name=Sea Puzzle", entry);
        Assert.Contains($"Exec=\"{Path.Combine(copy, "SeaPuzzle")}\"", entry);
        Assert.Contains($"Icon={Path.Combine(copy, "sea-puzzle.png")}", entry);
        using (var icon = SKBitmap.Decode(Path.Combine(copy, "sea-puzzle.png")))
        {
            Assert.NotNull(icon);
            Assert.Equal((256, 256), (icon.Width, icon.Height));
            // Drawn, not blank: the tile's centre is opaque.
            Assert.Equal(255, icon.GetPixel(128, 128).Alpha);
        }

        // The tarball holds the same folder.
        var list = GameWindow.Run("tar", "-tzf", install.Tarball);
        Assert.Contains("sea-puzzle/SeaPuzzle\n", list, StringComparison.Ordinal);
        Assert.Contains("sea-puzzle/assets/fonts/NotoSans-Bold.ttf\n", list, StringComparison.Ordinal);
        Assert.Contains("sea-puzzle/sea-puzzle.desktop\n", list, StringComparison.Ordinal);
    }

    [WindowFact]
    public void Started_from_elsewhere_it_draws_the_language_names_and_loads_a_name_clip()
    {
        string voices = Path.Combine(install.Copy, "assets", "voices");
        string clips = Path.Combine(voices, CreatureTable.ForLevel(1).Id);
        foreach (var file in Directory.EnumerateFiles(voices, "*", SearchOption.AllDirectories))
            File.SetLastAccessTimeUtc(file, LongAgo);
        AssertReadsAreRecorded(install.Folder!);

        string elsewhere = Directory.CreateDirectory(Path.Combine(install.Folder!, "elsewhere")).FullName;
        using var game = GameWindow.Start(Elsewhere(install.Copy, elsewhere));
        var mirror = new HeadlessHost(GameScenes.Build(), 1).Boot();
        using (var shot = ToLanguageMenu(game, mirror, "installed-01-language-menu", drawn: true))
        {
            var (names, buttons) = LanguageMenuShows(shot, mirror);
            Assert.True(buttons >= 0.75, $"the language buttons do not show ({buttons:P0} of their body)");
            Assert.True(names >= 0.75, $"the language names are not drawn: {names:P0} of their letters show");
        }
        ToLevel1(game, mirror, "installed-01b-level-1");
        Assert.Contains(Directory.EnumerateFiles(clips), f => File.GetLastAccessTimeUtc(f) > LongAgo);
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    [WindowFact]
    public void Without_its_assets_it_logs_each_missing_font_once_and_does_not_read_an_assets_folder_above_it()
    {
        // A copy without assets/ in a folder beside a full assets/ folder, the decoy.
        string place = Path.Combine(install.Folder!, "decoy");
        string copy = Path.Combine(place, "sea-puzzle");
        string decoy = Path.Combine(place, "assets");
        Directory.CreateDirectory(place);
        GameWindow.Run("cp", "-a", install.Copy, copy);
        GameWindow.Run("mv", Path.Combine(copy, "assets"), decoy);
        var decoyFiles = Directory.GetFiles(decoy, "*", SearchOption.AllDirectories);
        foreach (var file in decoyFiles)
            File.SetLastAccessTimeUtc(file, LongAgo);
        AssertReadsAreRecorded(install.Folder!);

        // Started from the decoy's own folder, so not even a look in the working folder would miss it.
        using var game = GameWindow.Start(Elsewhere(copy, place));
        var mirror = new HeadlessHost(GameScenes.Build(), 1).Boot();
        using (var shot = ToLanguageMenu(game, mirror, "installed-02-language-menu-no-assets", drawn: false))
        {
            var (names, buttons) = LanguageMenuShows(shot, mirror);
            Assert.True(buttons >= 0.75, $"the language buttons do not show ({buttons:P0} of their body)");
            Assert.True(names <= 0.25, $"the language names are drawn ({names:P0} of their letters) though the copy has no fonts");
        }
        ToLevel1(game, mirror, "installed-02b-level-1-no-assets");

        var fonts = Directory.GetFiles(Path.Combine(decoy, "fonts")).Select(Path.GetFileName)
            .Where(f => f!.EndsWith(".ttf", StringComparison.Ordinal) || f.EndsWith(".otf", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(fonts);
        foreach (var font in fonts)
            Assert.Single(game.Output, l => l.Contains($"font fonts/{font} could not be loaded (missing)", StringComparison.Ordinal));
        Assert.Single(game.Output, l => l.Contains("voices folder is missing", StringComparison.Ordinal));
        Assert.False(game.Exited, "the game stopped without its assets");
        var read = decoyFiles.Where(f => File.GetLastAccessTimeUtc(f) > LongAgo).ToList();
        Assert.True(read.Count == 0, $"the copy read the decoy: {string.Join(", ", read.Take(5))}");
    }

    /// <summary>The program started from another working folder, with no .NET to lean on.</summary>
    static ProcessStartInfo Elsewhere(string copy, string workingFolder)
    {
        var info = new ProcessStartInfo(Path.Combine(copy, "SeaPuzzle")) { WorkingDirectory = workingFolder };
        info.Environment["DOTNET_ROOT"] = Path.Combine(workingFolder, "no-dotnet");
        foreach (string key in info.Environment.Keys.Where(k => k.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)).ToList())
            info.Environment.Remove(key);
        return info;
    }

    /// <summary>Play, in the window and the mirror; returns the language menu as the window shows it.</summary>
    static Shot ToLanguageMenu(GameWindow game, HeadlessHost mirror, string name, bool drawn)
    {
        VeriAktarici.secilenDeger = 0;
        Tap(game, mirror, mirror.World.Find("play_button")!);
        string menu = SceneListMembers.ByKey(SceneKey.LanguageMenu).Name;
        game.WaitForScene(menu);
        mirror.RunUntil(() => mirror.World.CurrentScene!.Name == menu, 120);
        mirror.Frames(2);
        // Drawn names show within a moment; blank ones are looked at once the buttons have come up.
        return game.ScreenshotWhen(name, s =>
        {
            var (names, buttons) = LanguageMenuShows(s, mirror);
            return buttons >= 0.75 && (!drawn || names >= 0.75);
        });
    }

    /// <summary>English, then level 1 from page 01: the level's content reads its spoken names.</summary>
    static void ToLevel1(GameWindow game, HeadlessHost mirror, string shot)
    {
        Tap(game, mirror, mirror.World.Objects.Single(o => o.Get<ResimSecici>() is { resimDegeri: 1 }));
        string page = SceneListMembers.ByKey(SceneKey.Page(1)).Name;
        game.WaitForScene(page);
        mirror.RunUntil(() => mirror.World.CurrentScene!.Name == page, 120);
        mirror.Frames(2);
        Tap(game, mirror, mirror.World.Find(SceneButtonMembers.LaunchOf(SceneKey.Level(1)).ClassName)!);
        game.WaitForScene(SceneListMembers.ByKey(SceneKey.Level(1)).Name);
        game.Screenshot(shot).Dispose();
    }

    static void Tap(GameWindow game, HeadlessHost mirror, SceneObject o)
    {
        var at = mirror.GripOf(o);
        game.Tap(at);
        mirror.Tap(at);
    }

    /// <summary>
    /// How much of the 18 language buttons the window shows as the mirror paints them: the share of their
    /// letters' inner points (bright, in the name's part of the button) and of their plain body.
    /// </summary>
    static (double Names, double Buttons) LanguageMenuShows(Shot shot, HeadlessHost mirror)
    {
        int letters = 0, lettersShown = 0, body = 0, bodyShown = 0;
        foreach (var button in mirror.World.Objects.Where(o => o.Get<ResimSecici>() != null))
        {
            var pic = button.Sprite!.Picture!;
            var size = button.Sprite.Size * new System.Numerics.Vector2(button.WorldScale.X, button.WorldScale.Y);
            byte[] rgba = pic.Rgba;
            SKColor At(int x, int y)
            {
                int i = ((Math.Clamp(y, 0, pic.Height - 1) * pic.Width) + Math.Clamp(x, 0, pic.Width - 1)) * 4;
                return new SKColor(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            }
            bool Bright(SKColor c) => c.Alpha == 255 && Math.Min(c.Red, Math.Min(c.Green, c.Blue)) >= 235;
            // The name's part of the button: right of the badge, inside the rim.
            for (int y = (int)(pic.Height * 0.12); y < pic.Height * 0.8; y += 2)
            {
                for (int x = (int)(pic.Width * 0.3); x < pic.Width * 0.94; x += 2)
                {
                    var c = At(x, y);
                    bool letter = Bright(c) && Bright(At(x - 3, y)) && Bright(At(x + 3, y)) && Bright(At(x, y - 3)) && Bright(At(x, y + 3));
                    bool plain = !letter && c.Alpha == 255 && Enumerable.Range(-6, 13).All(d => Near(At(x + d, y), c, 12) && Near(At(x, y + d), c, 12));
                    if (!letter && !plain)
                        continue;
                    var world = new System.Numerics.Vector3(
                        button.Position.X - (size.X / 2) + ((x + 0.5f) / pic.Width * size.X),
                        button.Position.Y + (size.Y / 2) - ((y + 0.5f) / pic.Height * size.Y), 0);
                    bool shown = Near(shot.At(mirror.ToScreen(world)), c, 40);
                    if (letter)
                    {
                        letters++;
                        lettersShown += shown ? 1 : 0;
                    }
                    else
                    {
                        body++;
                        bodyShown += shown ? 1 : 0;
                    }
                }
            }
        }
        Assert.True(letters > 100 && body > 100, $"too few points to look at: {letters} in letters, {body} on the bodies");
        return (lettersShown / (double)letters, bodyShown / (double)body);
    }

    static bool Near(SKColor a, SKColor b, int tolerance) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    /// <summary>The checks of what was read stand on the file system noting reads (not mounted noatime).</summary>
    static void AssertReadsAreRecorded(string folder)
    {
        string probe = Path.Combine(folder, "read-probe");
        File.WriteAllText(probe, "probe");
        File.SetLastAccessTimeUtc(probe, LongAgo);
        _ = File.ReadAllText(probe);
        Assert.True(File.GetLastAccessTimeUtc(probe) > LongAgo, $"the file system under {folder} does not note reads, so reads can't be checked");
    }
}

/// <summary>A build folder (this one) carries the natives of the machine's own runtime only.</summary>
public class BuildFolderTests
{
    [Fact]
    public void Only_this_runtimes_natives_and_no_native_debug_files_reach_the_build_folder()
    {
        string runtimes = Path.Combine(AppContext.BaseDirectory, "runtimes");
        // By the files: a build leaves empty the folders of natives an earlier build copied and it cleans away.
        var found = Directory.GetFiles(runtimes, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(runtimes, f).Split(Path.DirectorySeparatorChar)[0]).Distinct().ToList();
        Assert.Equal([System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier], found);
        Assert.NotEmpty(Directory.GetFiles(runtimes, "*.so", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(runtimes, "*.pdb", SearchOption.AllDirectories));
    }
}
