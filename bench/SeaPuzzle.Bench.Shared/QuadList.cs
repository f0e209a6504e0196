using System.Globalization;
using System.Text;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Bench.Shared;

/// <summary>The quads the desktop renderer draws for a world's frame, as the bare window reads them.</summary>
public static class QuadList
{
    /// <summary>
    /// Computed the renderer's way: one line per picture ("texture width height"), then one per quad
    /// ("quad texture x y width height angle alpha"), in canvas pixels.
    /// </summary>
    public static (string Text, int Quads, int Textures) Of(World world)
    {
        var cam = world.MainCamera!;
        float pixelsPerUnit = cam.ScreenSize.Y / (2f * cam.HalfHeight);
        var textures = new Dictionary<int, int>();
        var head = new StringBuilder();
        var body = new StringBuilder();
        var order = world.DrawOrder();
        foreach (var o in order)
        {
            var sprite = o.Sprite!;
            var pic = sprite.Picture!;
            if (!textures.TryGetValue(pic.Id, out int index))
            {
                index = textures.Count;
                textures[pic.Id] = index;
                head.AppendLine(CultureInfo.InvariantCulture, $"texture {pic.Width} {pic.Height}");
            }
            var centre = cam.WorldToScreen(o.Position);
            float w = MathF.Abs(sprite.Size.X * o.WorldScale.X * pixelsPerUnit);
            float h = MathF.Abs(sprite.Size.Y * o.WorldScale.Y * pixelsPerUnit);
            byte alpha = (byte)Math.Clamp(sprite.Opacity * 255f, 0f, 255f);
            body.AppendLine(CultureInfo.InvariantCulture, $"quad {index} {centre.X:0.###} {centre.Y:0.###} {w:0.###} {h:0.###} {-sprite.Angle:0.###} {alpha}");
        }
        return (head.ToString() + body, order.Count, textures.Count);
    }
}
