namespace SeaPuzzle.Host;

/// <summary>
/// Everything that decides what a frame shows, summed into one number: a frame whose sum equals the last
/// drawn frame's would put the same pixels on the screen, so the window keeps the ones it has.
/// </summary>
static class DrawnFrame
{
    /// <param name="drawn">The frame's <see cref="DrawList"/>.</param>
    /// <param name="overlay">What the host draws over the world (the advert card, the window's size).</param>
    public static int Of(IReadOnlyList<DrawnPicture> drawn, int overlay)
    {
        var sum = new HashCode();
        sum.Add(overlay);
        foreach (var d in drawn)
        {
            sum.Add(d.Picture.Id);
            sum.Add(d.Centre);
            sum.Add(d.Size);
            sum.Add(d.Rotation);
            sum.Add(d.Alpha);
        }
        return sum.ToHashCode();
    }
}
