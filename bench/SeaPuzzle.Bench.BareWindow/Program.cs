using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The yardstick raylib program: a plain window with raylib's defaults (no window flags, no audio).
//   (no arguments)          presents one frame, then idles at 60 frames a second until killed (startup, memory)
//   --follow                a square that follows the mouse, at 60 frames a second (pointer latency)
//   --quads FILE            draws the listed textured quads of a 1920x1080 canvas scaled into the window's
//                           letterbox (a 2D camera), with no frame cap, and prints each frame's time (--frames N)
//   --quads FILE --idle     the same quads at 60 frames a second until killed (idle cost); with --follow
//                           the last quad's centre follows the mouse (pointer latency with the same drawing)
int at = Array.IndexOf(args, "--quads");
if (at >= 0)
{
    if (at + 1 >= args.Length)
    {
        Console.Error.WriteLine("usage: BareWindow [--follow | --quads FILE [--frames N | --idle]]");
        return 2;
    }
    int f = Array.IndexOf(args, "--frames");
    int frames = f >= 0 && f + 1 < args.Length && int.TryParse(args[f + 1], CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 300;
    return Quads(File.ReadAllLines(args[at + 1]), args.Contains("--idle") ? null : frames, args.Contains("--follow"));
}
bool follow = args.Contains("--follow");

Open();
Raylib.SetTargetFPS(60);
bool first = true;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkBlue);
    if (follow)
    {
        var mouse = Raylib.GetMousePosition();
        Raylib.DrawRectangle((int)mouse.X - 50, (int)mouse.Y - 50, 100, 100, Color.White);
    }
    Raylib.EndDrawing();
    if (first)
        Presented(ref first);
}
Raylib.CloseWindow();
return 0;

static void Open()
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(1280, 720, "Bare Window");
}

static void Presented(ref bool first)
{
    double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    Console.WriteLine($"[info] First frame presented {ms:0} ms after start");
    first = false;
}

// Lines "texture W H" and "quad T X Y W H ANGLE ALPHA" (centre, size and angle in canvas pixels and degrees).
// With no frame count it runs at 60 frames a second until killed.
static int Quads(string[] lines, int? frames, bool follow)
{
    const int canvasWidth = 1920, canvasHeight = 1080;
    Open();
    Raylib.SetTargetFPS(frames == null ? 60 : 0);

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

    int count = frames ?? 0;
    var ms = new double[count];
    bool first = true;
    for (int i = -60; frames == null ? !Raylib.WindowShouldClose() : i < count; i++)
    {
        long t0 = Stopwatch.GetTimestamp();
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = MathF.Min(sw / canvasWidth, sh / canvasHeight);
        float w = canvasWidth * scale, h = canvasHeight * scale;
        if (follow && quads.Count > 0)
        {
            var mouse = Raylib.GetMousePosition();
            var q = quads[^1];
            quads[^1] = q with { Dest = q.Dest with { X = (mouse.X - ((sw - w) / 2)) / scale, Y = (mouse.Y - ((sh - h) / 2)) / scale } };
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginScissorMode((int)((sw - w) / 2), (int)((sh - h) / 2), (int)w, (int)h);
        Raylib.BeginMode2D(new Camera2D(new Vector2((sw - w) / 2, (sh - h) / 2), Vector2.Zero, 0, scale));
        Raylib.DrawRectangle(0, 0, canvasWidth, canvasHeight, new Color((byte)20, (byte)60, (byte)110, (byte)255));
        foreach (var (t, dest, angle, tint) in quads)
        {
            var tex = textures[t];
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, new Vector2(dest.Width / 2, dest.Height / 2), angle, tint);
        }
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
        if (first)
            Presented(ref first);
        if (i >= 0 && i < count)
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
    if (frames != null)
    {
        Console.WriteLine("[frame-ms] " + string.Join(' ', ms.Select(m => m.ToString("0.0000", CultureInfo.InvariantCulture))));
        Console.WriteLine($"[memory] VmHWM {File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] ?? "?"} kB");
    }

    foreach (var tex in textures)
        Raylib.UnloadTexture(tex);
    Raylib.CloseWindow();
    return 0;
}
