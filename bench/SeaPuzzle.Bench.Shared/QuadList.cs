using System.Globalization;
using System.Text;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Bench.Shared;

/// <summary>The quads the desktop renderer draws for a world's frame, as the bare window reads them.</summary>
public static class QuadList
{
    /// <summary>
    /// The frame's draw list: one line per picture ("texture width height"), then one per quad
    /// ("quad texture x y width height angle alpha"), in canvas pixels.
    /// </summary>
    public static (string Text, int Quads, int Textures) Of(World world)
    {
        var textures = new Dictionary<int, int>();
        var head = new StringBuilder();
        var body = new StringBuilder();
        var drawn = DrawList.Of(world);
        foreach (var d in drawn)
        {
            var pic = d.Picture;
            if (!textures.TryGetValue(pic.Id, out int index))
            {
                index = textures.Count;
                textures[pic.Id] = index;
                head.AppendLine(CultureInfo.InvariantCulture, $"texture {pic.Width} {pic.Height}");
            }
            float w = MathF.Abs(d.Size.X), h = MathF.Abs(d.Size.Y);
            body.AppendLine(CultureInfo.InvariantCulture, $"quad {index} {d.Centre.X:0.###} {d.Centre.Y:0.###} {w:0.###} {h:0.###} {d.Rotation:0.###} {d.Alpha}");
        }
        return (head.ToString() + body, drawn.Count, textures.Count);
    }
}
