using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Everything that decides what a frame shows, summed into one number: a frame whose sum equals the last
/// drawn frame's would put the same pixels on the screen, so the window keeps the ones it has.
/// </summary>
static class DrawnFrame
{
    /// <param name="overlay">What the host draws over the world (the advert card, the window's size).</param>
    public static int Of(World world, int overlay)
    {
        var sum = new HashCode();
        sum.Add(overlay);
        if (world.MainCamera is { } cam)
        {
            sum.Add(cam.Position);
            sum.Add(cam.HalfHeight);
            sum.Add(cam.ScreenSize);
        }
        foreach (var o in world.DrawOrder())
        {
            var sprite = o.Sprite!;
            sum.Add(sprite.Picture!.Id);
            sum.Add(o.Position);
            sum.Add(o.WorldScale);
            sum.Add(sprite.Size);
            sum.Add(sprite.Angle);
            sum.Add(sprite.Opacity);
        }
        return sum.ToHashCode();
    }
}
