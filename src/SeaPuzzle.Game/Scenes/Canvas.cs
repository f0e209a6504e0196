using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// The canvas and the world it shows: the camera is 10 units tall, so one world unit is
/// 108 canvas pixels and the visible world runs from (-8.89, -5) to (8.89, 5).
/// </summary>
public static class Canvas
{
    public const float Width = CanvasSize.Width;
    public const float Height = CanvasSize.Height;
    public const float PixelsPerUnit = Height / 10f;
    public const float HalfWidthUnits = Width / PixelsPerUnit / 2f;
    public const float HalfHeightUnits = 5f;

    /// <summary>World size of a picture shown at its own pixel size times a factor.</summary>
    public static Vector2 SizeOf(Picture picture, float factor = 1f) =>
        new(picture.Width * factor / PixelsPerUnit, picture.Height * factor / PixelsPerUnit);

    /// <summary>World point of a canvas point (pixels from the top-left).</summary>
    public static Vector3 World(float x, float y, float z = 0) =>
        new((x - (Width / 2)) / PixelsPerUnit, ((Height / 2) - y) / PixelsPerUnit, z);

    /// <summary>An object showing a picture at a world position.</summary>
    public static SceneObject Show(World world, string name, Picture picture, Vector3 at, int layer, float factor = 1f, SceneObject? parent = null)
    {
        var o = world.Create(name, parent);
        o.Position = at;
        o.Sprite = new Sprite(picture, SizeOf(picture, factor), layer);
        return o;
    }
}
