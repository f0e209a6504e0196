using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The yardstick raylib program. By default a bare window that presents one frame, then idles until
// killed (startup and memory). With --quads FILE it draws the listed textured quads into a 1920x1080
// canvas letterboxed into the window, with no frame cap, and prints each frame's time (--frames N).
int at = Array.IndexOf(args, "--quads");
if (at >= 0)
{
    if (at + 1 >= args.Length)
    {
        Console.Error.WriteLine("usage: BareWindow [--quads FILE [--frames N]]");
        return 2;
    }
    int f = Array.IndexOf(args, "--frames");
    int frames = f >= 0 && f + 1 < args.Length && int.TryParse(args[f + 1], CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 300;
    return Quads(File.ReadAllLines(args[at + 1]), frames);
}

// raylib's defaults: no window flags, no audio; only the frame cap, so that idling costs little.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Bare Window");
Raylib.SetTargetFPS(60);
bool first = true;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkBlue);
    Raylib.EndDrawing();
    if (first)
    {
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"[info] First frame presented {ms:0} ms after start");
        first = false;
    }
}
Raylib.CloseWindow();
return 0;

// Lines "texture W H" and "quad T X Y W H ANGLE ALPHA" (centre, size and angle in canvas pixels and degrees).
static int Quads(string[] lines, int frames)
{
    const int canvasWidth = 1920, canvasHeight = 1080;
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(1280, 720, "Bare Window");
    Raylib.SetTargetFPS(0);
    var canvas = Raylib.LoadRenderTexture(canvasWidth, canvasHeight);
    Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);

    var textures = new List<Texture2D>();
    var quads = new List<(int Texture, Rectangle Dest, float Angle, Color Tint)>();
    foreach (var line in lines)
    {
        var p = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float F(int i) => float.Parse(p[i], CultureInfo.InvariantCulture);
        if (p.Length == 3 && p[0] == "texture")
        {
            var image = Raylib.GenImageGradientRadial((int)F(1), (int)F(2), 0.6f, Color.White, Color.Blank);
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            textures.Add(tex);
        }
        else if (p.Length == 8 && p[0] == "quad")
        {
            quads.Add(((int)F(1), new Rectangle(F(2), F(3), F(4), F(5)), F(6), new Color((byte)255, (byte)255, (byte)255, (byte)F(7))));
        }
    }

    var ms = new double[frames];
    for (int i = -60; i < frames; i++)
    {
        long t0 = Stopwatch.GetTimestamp();
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color((byte)20, (byte)60, (byte)110, (byte)255));
        foreach (var (t, dest, angle, tint) in quads)
        {
            var tex = textures[t];
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, new Vector2(dest.Width / 2, dest.Height / 2), angle, tint);
        }
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = MathF.Min(sw / canvasWidth, sh / canvasHeight);
        float w = canvasWidth * scale, h = canvasHeight * scale;
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, canvasWidth, -canvasHeight), new Rectangle((sw - w) / 2, (sh - h) / 2, w, h), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
        if (i >= 0)
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
    Console.WriteLine("[frame-ms] " + string.Join(' ', ms.Select(m => m.ToString("0.0000", CultureInfo.InvariantCulture))));
    Console.WriteLine($"[memory] VmHWM {File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] ?? "?"} kB");

    foreach (var tex in textures)
        Raylib.UnloadTexture(tex);
    Raylib.UnloadRenderTexture(canvas);
    Raylib.CloseWindow();
    return 0;
}
