using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Desktop;

/// <summary>
/// The game's fixed canvas, drawn straight into the window through its <see cref="Letterbox"/>: one pass
/// over the window's own pixels, with no full-size canvas to fill and copy each frame.
/// </summary>
static class WindowCanvas
{
    static readonly Color Sea = new(20, 60, 110, 255);

    /// <summary>Where the canvas lands in the window, and its scale.</summary>
    public static (Rectangle Dest, float Scale) Place()
    {
        var (origin, scale) = Letterbox.Place(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return (new Rectangle(origin.X, origin.Y, CanvasSize.Width * scale, CanvasSize.Height * scale), scale);
    }

    /// <summary>A window point in canvas pixels.</summary>
    public static Vector2 ToCanvas(Vector2 window) => Letterbox.ToCanvas(window, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Starts a frame's drawing in canvas pixels (inside BeginDrawing): black bars, the sea behind.</summary>
    public static void Begin()
    {
        Raylib.ClearBackground(Color.Black);
        var (dest, scale) = Place();
        Raylib.BeginScissorMode((int)MathF.Round(dest.X), (int)MathF.Round(dest.Y), (int)MathF.Round(dest.Width), (int)MathF.Round(dest.Height));
        // A clear keeps to the scissor box: the sea costs a fill, not a blended quad over every pixel.
        Raylib.ClearBackground(Sea);
        Raylib.BeginMode2D(new Camera2D(new Vector2(dest.X, dest.Y), Vector2.Zero, 0, scale));
    }

    public static void End()
    {
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }
}
