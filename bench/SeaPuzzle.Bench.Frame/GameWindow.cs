using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Bench.Frame;

/// <summary>
/// The desktop host's window and frame, without its frame-rate cap: the world's frame, drawn by the
/// desktop renderer into the 1920x1080 canvas, then letterboxed into the window.
/// </summary>
sealed class GameWindow : IDisposable
{
    public const int CanvasWidth = 1920;
    public const int CanvasHeight = 1080;
    readonly RenderTexture2D canvas;

    GameWindow()
    {
        canvas = Raylib.LoadRenderTexture(CanvasWidth, CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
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
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color((byte)20, (byte)60, (byte)110, (byte)255));
        Renderer.Draw(world);
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = MathF.Min(sw / CanvasWidth, sh / CanvasHeight);
        float w = CanvasWidth * scale, h = CanvasHeight * scale;
        var dest = new Rectangle((sw - w) / 2, (sh - h) / 2, w, h);
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, CanvasWidth, -CanvasHeight), dest, Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();
    }
}
