using System.Numerics;

namespace SeaPuzzle.Engine;

/// <summary>
/// Orthographic camera looking along +z. Screen points are canvas pixels from the top-left, y down;
/// the z of a screen point is its depth in front of the camera.
/// </summary>
public sealed class Camera
{
    public Vector3 Position { get; set; } = new(0, 0, -10);

    /// <summary>Half the visible height in world units.</summary>
    public float HalfHeight { get; set; } = 5f;

    public Vector2 ScreenSize { get; set; } = new(CanvasSize.Width, CanvasSize.Height);

    public float HalfWidth => HalfHeight * ScreenSize.X / ScreenSize.Y;

    public Vector3 WorldToScreen(Vector3 world)
    {
        float sx = ((world.X - Position.X) / HalfWidth * 0.5f + 0.5f) * ScreenSize.X;
        float sy = (0.5f - ((world.Y - Position.Y) / HalfHeight * 0.5f)) * ScreenSize.Y;
        return new Vector3(sx, sy, world.Z - Position.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        float wx = Position.X + ((screen.X / ScreenSize.X) - 0.5f) * 2f * HalfWidth;
        float wy = Position.Y + (0.5f - (screen.Y / ScreenSize.Y)) * 2f * HalfHeight;
        return new Vector3(wx, wy, Position.Z + screen.Z);
    }

    /// <summary>The visible world rectangle at any depth: (left, bottom, right, top).</summary>
    public (float Left, float Bottom, float Right, float Top) Visible =>
        (Position.X - HalfWidth, Position.Y - HalfHeight, Position.X + HalfWidth, Position.Y + HalfHeight);
}
