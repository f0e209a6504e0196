using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Bench.Frame;

/// <summary>
/// The desktop host's window and frame, without its frame-rate cap: the world's frame, drawn by the
/// desktop renderer as the 1920x1080 canvas scaled into the window's letterbox.
/// </summary>
sealed class GameWindow : IDisposable
{
    GameWindow()
    {
    }

    public Renderer Renderer { get; } = new();

    /// <summary>The desktop's window flags less the vsync hint, and no target frame rate.</summary>
    public static GameWindow Open(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("the window could not be opened");
        Raylib.SetTargetFPS(0);
        return new GameWindow();
    }

    /// <summary>Draws the world as the desktop host does after each world frame.</summary>
    public void Draw(World world)
    {
        Renderer.UploadAhead(world);
        Raylib.BeginDrawing();
        WindowCanvas.Begin();
        Renderer.Draw(DrawList.Of(world));
        WindowCanvas.End();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
