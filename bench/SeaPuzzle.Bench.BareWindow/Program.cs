using System.Diagnostics;
using Raylib_cs;

// The yardstick for startup: a bare raylib window that presents one frame, then idles until killed.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(1280, 720, "Bare Window");
Raylib.InitAudioDevice();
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
