using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>One picture as a frame draws it, in canvas pixels.</summary>
/// <param name="Centre">Where the picture's centre lands.</param>
/// <param name="Size">Its drawn size; a negative width or height shows it mirrored that way.</param>
/// <param name="Rotation">Degrees, clockwise on the screen.</param>
/// <param name="Alpha">Its opacity as the screen gets it.</param>
public readonly record struct DrawnPicture(Picture Picture, Vector2 Centre, Vector2 Size, float Rotation, byte Alpha);

/// <summary>
/// What a frame of the world draws, bottom first, through its camera: the renderer draws this list and the
/// still-frame check sums it, so whatever the one sees the other sees.
/// </summary>
public static class DrawList
{
    /// <summary>Fills <paramref name="into"/> (made when not given) with the frame's pictures; empty without a camera.</summary>
    public static List<DrawnPicture> Of(World world, List<DrawnPicture>? into = null)
    {
        into ??= [];
        into.Clear();
        if (world.MainCamera is not { } cam)
            return into;
        float pixelsPerUnit = cam.ScreenSize.Y / (2f * cam.HalfHeight);
        foreach (var o in world.DrawOrder())
        {
            var sprite = o.Sprite!;
            var scale = o.WorldScale;
            var centre = cam.WorldToScreen(o.Position);
            var size = new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y) * pixelsPerUnit;
            byte alpha = (byte)Math.Clamp(sprite.Opacity * 255f, 0f, 255f);
            into.Add(new DrawnPicture(sprite.Picture!, new Vector2(centre.X, centre.Y), size, -sprite.Angle, alpha));
        }
        return into;
    }
}
