namespace SeaPuzzle.Engine;

/// <summary>
/// A bitmap made at run time: straight (not premultiplied) RGBA8 pixels, rows top to bottom.
/// Hosts upload it once and may drop the upload when no scene object shows it any more.
/// </summary>
public sealed class Picture
{
    static int nextId;

    byte[]? rgba;
    Func<byte[]>? paint;

    public Picture(string name, int width, int height, byte[] rgba)
        : this(name, width, height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        this.rgba = Checked(rgba);
    }

    /// <summary>A picture painted only when first drawn or tested, for the many that are never shown.</summary>
    public Picture(string name, int width, int height, Func<byte[]> paint)
        : this(name, width, height)
    {
        ArgumentNullException.ThrowIfNull(paint);
        this.paint = paint;
    }

    Picture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    public byte[] Rgba
    {
        get
        {
            if (rgba == null)
            {
                rgba = Checked(paint!());
                paint = null;
            }
            return rgba;
        }
    }

    public bool IsPainted => rgba != null;

    byte[] Checked(byte[] pixels) => pixels.Length == Width * Height * 4
        ? pixels
        : throw new ArgumentException($"picture {Name}: {pixels.Length} bytes for {Width}x{Height}");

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
