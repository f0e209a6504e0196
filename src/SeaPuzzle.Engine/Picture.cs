namespace SeaPuzzle.Engine;

/// <summary>
/// A bitmap made at run time: straight (not premultiplied) RGBA8 pixels, rows top to bottom.
/// Hosts upload it once and may drop the upload when no scene object shows it any more.
/// </summary>
public sealed class Picture
{
    static int nextId;

    public Picture(string name, int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"picture {name}: {rgba.Length} bytes for {width}x{height}", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>Unique per instance; hosts key their uploads by it.</summary>
    public int Id { get; }

    /// <summary>Alpha (0..255) at a point in picture coordinates (0..1 from the top-left); 0 outside.</summary>
    public byte AlphaAt(float u, float v)
    {
        if (!(u >= 0f && u < 1f && v >= 0f && v < 1f))
            return 0;
        int x = Math.Min(Width - 1, (int)(u * Width));
        int y = Math.Min(Height - 1, (int)(v * Height));
        return Rgba[((y * Width) + x) * 4 + 3];
    }
}
