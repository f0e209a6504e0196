using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Where the canvas lands in a window: scaled by the smaller of the two ratios and centred, bars on the
/// other sides. The window draws through it and pointers are mapped back through it.
/// </summary>
public static class Letterbox
{
    /// <summary>The canvas's top-left corner in the window, and its scale.</summary>
    public static (Vector2 Origin, float Scale) Place(float windowWidth, float windowHeight)
    {
        float scale = MathF.Min(windowWidth / CanvasSize.Width, windowHeight / CanvasSize.Height);
        var origin = new Vector2((windowWidth - (CanvasSize.Width * scale)) / 2, (windowHeight - (CanvasSize.Height * scale)) / 2);
        return (origin, scale);
    }

    /// <summary>A window point in canvas pixels.</summary>
    public static Vector2 ToCanvas(Vector2 window, float windowWidth, float windowHeight)
    {
        var (origin, scale) = Place(windowWidth, windowHeight);
        return (window - origin) / scale;
    }

    /// <summary>A canvas point in window pixels.</summary>
    public static Vector2 ToWindow(Vector2 canvas, float windowWidth, float windowHeight)
    {
        var (origin, scale) = Place(windowWidth, windowHeight);
        return origin + (canvas * scale);
    }
}
