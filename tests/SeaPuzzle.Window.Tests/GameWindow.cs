using System.Diagnostics;
using System.Numerics;
using SeaPuzzle.Bench.Shared;
using SeaPuzzle.Host;
using SkiaSharp;

namespace SeaPuzzle.Window.Tests;

/// <summary>
/// Skips a test when there is no X display or the X tools are missing, except under CI (CI=true), where
/// such a test runs and fails: a CI that can't open a window must not pass by skipping.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (GameWindow.WhyNot() is string why && !GameWindow.UnderCi)
            Skip = why;
    }
}

[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection
{
}

/// <summary>
/// The real program in a real window, driven with X pointer events and read back with screenshots.
/// Screenshots are kept in the test output's screenshots folder.
/// </summary>
public sealed class GameWindow : IDisposable
{
    readonly Process process;
    readonly string windowId;
    readonly List<string> output = [];

    GameWindow(Process process, string windowId)
    {
        this.process = process;
        this.windowId = windowId;
    }

    public static string ShotsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public IReadOnlyList<string> Output
    {
        get
        {
            lock (output)
                return output.ToArray();
        }
    }

    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux())
            return "window tests run on Linux under X";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "no X display (run under xvfb-run)";
        if (!OnPath("xdotool"))
            return "xdotool is not installed";
        return null;
    }

    public static bool UnderCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    public static GameWindow Start(params string[] args) => StartFrom(AppContext.BaseDirectory, args);

    /// <summary>Starts the program from another copy of the test's output folder.</summary>
    public static GameWindow StartFrom(string folder, params string[] args)
    {
        var info = new ProcessStartInfo(Path.Combine(folder, "SeaPuzzle.Launcher"));
        foreach (var a in args)
            info.ArgumentList.Add(a);
        return Start(info);
    }

    /// <summary>Starts another program (an installed copy), with its own folder and environment.</summary>
    public static GameWindow Start(ProcessStartInfo info)
    {
        if (WhyNot() is string why)
            throw new InvalidOperationException($"the window tests can't run here: {why}");
        info.UseShellExecute = false;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        var p = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        var lines = new List<string>();
        var window = new GameWindow(p, "");
        p.OutputDataReceived += (_, e) => window.Add(e.Data);
        p.ErrorDataReceived += (_, e) => window.Add(e.Data);
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        var deadline = DateTime.UtcNow.AddSeconds(30);
        string id = "";
        while (DateTime.UtcNow < deadline && !p.HasExited)
        {
            id = Run("xdotool", "search", "--name", "^Sea Puzzle$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            if (id.Length > 0 && window.Output.Any(l => l.Contains("First frame presented", StringComparison.Ordinal)))
                break;
            Thread.Sleep(100);
        }
        if (id.Length == 0)
        {
            p.Kill(true);
            throw new InvalidOperationException("no game window appeared:\n" + string.Join("\n", window.Output));
        }
        var started = new GameWindow(p, id);
        started.output.AddRange(window.Output);
        p.OutputDataReceived += (_, e) => started.Add(e.Data);
        p.ErrorDataReceived += (_, e) => started.Add(e.Data);
        return started;
    }

    void Add(string? line)
    {
        if (line == null)
            return;
        lock (output)
            output.Add(line);
    }

    (int X, int Y, int W, int H)? geometry;
    // Scene-shown lines already waited for.
    int scenesSeen;

    /// <summary>The window's position and size on the screen, read once: the window does not move during a test.</summary>
    public (int X, int Y, int W, int H) Geometry() => geometry ??= ReadGeometry();

    (int X, int Y, int W, int H) ReadGeometry()
    {
        var text = Run("xdotool", "getwindowgeometry", "--shell", windowId);
        int Get(string key) => int.Parse(text.Split('\n').First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]);
        return (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT"));
    }

    /// <summary>A canvas point as a screen point, through the window's letterbox.</summary>
    public Vector2 ToScreen(Vector2 canvas) => ToScreen(canvas, Geometry());

    /// <summary>As above, through a window geometry read before.</summary>
    public static Vector2 ToScreen(Vector2 canvas, (int X, int Y, int W, int H) geometry)
    {
        var (x, y, w, h) = geometry;
        return new Vector2(x, y) + Letterbox.ToWindow(canvas, w, h);
    }

    public void MoveTo(Vector2 canvas) => Run("xdotool", [.. Move(canvas)]);

    string[] Move(Vector2 canvas)
    {
        var s = ToScreen(canvas);
        return ["mousemove", ((int)s.X).ToString(), ((int)s.Y).ToString()];
    }

    /// <summary>
    /// A drag as a hand makes it, a step a frame; the window takes its pointer events in order. A window that
    /// reads the pointer once a frame needs the hand to rest at the end (<paramref name="rest"/> seconds).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12, double rest = 0, double press = 0.05)
    {
        var args = new List<string>([.. Move(from), "mousedown", "1", "sleep", press.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        for (int i = 1; i <= steps; i++)
            args.AddRange([.. Move(Vector2.Lerp(from, to, i / (float)steps)), "sleep", "0.017"]);
        if (rest > 0)
            args.AddRange(["sleep", rest.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        args.AddRange(["mouseup", "1"]);
        Run("xdotool", [.. args]);
    }

    /// <summary>Waits until the game says it shows this scene, after the scenes waited for before.</summary>
    public void WaitForScene(string name, int seconds = 20)
    {
        string line = $"Scene shown: {name}";
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            var shown = Output.Where(l => l.Contains("Scene shown: ", StringComparison.Ordinal)).ToArray();
            for (; scenesSeen < shown.Length; scenesSeen++)
            {
                if (shown[scenesSeen].EndsWith(line, StringComparison.Ordinal))
                {
                    scenesSeen++;
                    return;
                }
            }
            Thread.Sleep(20);
        }
        throw new TimeoutException($"the game did not show {name}:\n" + string.Join("\n", Output));
    }

    /// <summary>Waits until the game writes a line containing the text; false when it did not in time or ended.</summary>
    public bool WaitForOutput(string text, int seconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            if (Output.Any(l => l.Contains(text, StringComparison.Ordinal)))
                return true;
            Thread.Sleep(20);
        }
        return Output.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Looks at the screen until it passes the check or the time is up, and keeps and returns the last look,
    /// for the caller's assertions: what the window shows a moment after an input, without guessing that moment.
    /// </summary>
    public Shot ScreenshotWhen(string name, Func<Shot, bool> ready, int seconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            var shot = Look();
            if (ready(shot) || DateTime.UtcNow >= deadline)
                return Keep(shot, name);
            shot.Dispose();
            Thread.Sleep(30);
        }
    }

    /// <summary>
    /// Pointer steps sent in one xdotool call, with no gap between them, from a canvas point: "down", "up",
    /// or "move" to a canvas point.
    /// </summary>
    public void Burst(Vector2 from, params (string Step, Vector2? To)[] steps)
    {
        var args = new List<string>([.. Move(from), "sleep", "0.05"]);
        foreach (var (step, to) in steps)
        {
            if (to is { } canvas)
                args.AddRange(Move(canvas));
            else
                args.AddRange([step == "down" ? "mousedown" : "mouseup", "1"]);
        }
        Run("xdotool", [.. args]);
    }

    /// <summary>A tap held for a few frames, as a finger's is.</summary>
    public void Tap(Vector2 canvas) => Run("xdotool", [.. Move(canvas), "mousedown", "1", "sleep", "0.07", "mouseup", "1"]);

    /// <summary>Takes a screenshot of the whole screen, keeps it, and returns it for pixel checks.</summary>
    public Shot Screenshot(string name) => Keep(Look(), name);

    static readonly Lazy<XScreen> screen = new(XScreen.Open);
    readonly List<Task> saving = [];

    Shot Look() => new(screen.Value.GrabBitmap(), this);

    /// <summary>Writes the screenshot to the screenshots folder beside the test run, while the test goes on.</summary>
    Shot Keep(Shot shot, string name)
    {
        Directory.CreateDirectory(ShotsFolder);
        var path = Path.Combine(ShotsFolder, name + ".png");
        var copy = shot.Copy();
        saving.Add(Task.Run(() =>
        {
            using (copy)
            {
                // The least compression: the files are there to be looked at, and writing them stays cheap.
                using var pixels = copy.PeekPixels();
                using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1))
                    ?? throw new InvalidOperationException($"screenshot {name} could not be encoded");
                using var file = File.Create(path);
                data.SaveTo(file);
            }
        }));
        return shot;
    }

    public bool Exited => process.HasExited;

    public void Dispose()
    {
        Task.WaitAll(saving);
        if (!process.HasExited)
        {
            process.Kill(true);
            process.WaitForExit(5000);
        }
        process.Dispose();
    }

    internal static string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        string text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }
}

/// <summary>A screenshot, read in canvas coordinates.</summary>
public sealed class Shot(SKBitmap bitmap, GameWindow window) : IDisposable
{
    // Read once: the window does not move while a screenshot is looked at.
    readonly (int X, int Y, int W, int H) geometry = window.Geometry();

    public SKColor At(Vector2 canvas)
    {
        var s = GameWindow.ToScreen(canvas, geometry);
        return bitmap.GetPixel((int)s.X, (int)s.Y);
    }

    /// <summary>The pixels, copied, to outlive this screenshot.</summary>
    public SKBitmap Copy()
    {
        var copy = new SKBitmap(bitmap.Info);
        if (!bitmap.CopyTo(copy))
            throw new InvalidOperationException("the screenshot could not be copied");
        return copy;
    }

    public void Dispose() => bitmap.Dispose();
}
