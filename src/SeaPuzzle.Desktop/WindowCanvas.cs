using System.Numerics;
using Raylib_cs;

namespace SeaPuzzle.Desktop;

/// <summary>
/// The game's fixed 1920x1080 canvas, drawn straight into the window, scaled and centred into its
/// letterbox: one pass over the window's own pixels, with no full-size canvas to fill and copy each frame.
/// </summary>
static class WindowCanvas
{
    public const int Width = 1920;
    public const int Height = 1080;
    static readonly Color Sea = new(20, 60, 110, 255);

    /// <summary>Where the canvas lands in the window, and its scale.</summary>
    public static (Rectangle Dest, float Scale) Place()
    {
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        float scale = MathF.Min(sw / Width, sh / Height);
        float w = Width * scale, h = Height * scale;
        return (new Rectangle((sw - w) / 2, (sh - h) / 2, w, h), scale);
    }

    /// <summary>A window point in canvas pixels.</summary>
    public static Vector2 ToCanvas(Vector2 window)
    {
        var (dest, scale) = Place();
        return new Vector2((window.X - dest.X) / scale, (window.Y - dest.Y) / scale);
    }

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
