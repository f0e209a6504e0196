namespace SeaPuzzle.Engine;

/// <summary>
/// A bitmap made at run time: straight (not premultiplied) RGBA8 pixels, rows top to bottom.
/// Hosts upload it once and may drop the upload when no scene object shows it any more. Presses are
/// tested against a one-bit mask of its opaque pixels, so a picture that can be painted again may give
/// up its pixels once they are uploaded.
/// </summary>
public sealed class Picture
{
    /// <summary>The alpha from which a pixel takes presses.</summary>
    public const byte PressAlpha = 40;

    static int nextId;

    readonly Lock gate = new();
    byte[]? rgba;
    Func<byte[]>? paint;
    byte[]? opaque;
    // A host holds the pixels uploaded, so painting them ahead would be wasted.
    bool uploaded;

    /// <param name="repaint">Paints the same pixels again, so that they may be dropped after upload.</param>
    public Picture(string name, int width, int height, byte[] rgba, Func<byte[]>? repaint = null)
        : this(name, width, height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        this.rgba = Checked(rgba);
        paint = repaint;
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

    /// <summary>The pixels, painted (again) if they are not held.</summary>
    public byte[] Rgba
    {
        get
        {
            lock (gate)
                return rgba ??= Checked(paint!());
        }
    }

    public bool IsPainted => rgba != null;

    /// <summary>
    /// Drops the pixels of a picture that can paint them again, keeping its press mask: for hosts, once
    /// the pixels are uploaded, until <see cref="UploadReleased"/>.
    /// </summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (paint == null || rgba == null)
                return;
            opaque ??= MaskOf(rgba);
            rgba = null;
            uploaded = true;
        }
    }

    /// <summary>Tells the picture a host let its upload go: its pixels are needed again before it is next shown.</summary>
    public void UploadReleased()
    {
        lock (gate)
            uploaded = false;
    }

    /// <summary>Paints the pixels ahead of their use (on any thread), unless a host holds them uploaded.</summary>
    public void PaintAhead()
    {
        lock (gate)
        {
            if (!uploaded)
                rgba ??= Checked(paint!());
        }
    }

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

    /// <summary>Whether the pixel at a point (as for <see cref="AlphaAt"/>) takes presses.</summary>
    public bool Opaque(float u, float v)
    {
        if (!(u >= 0f && u < 1f && v >= 0f && v < 1f))
            return false;
        byte[] mask;
        lock (gate)
            mask = opaque ??= MaskOf(rgba ??= Checked(paint!()));
        int x = Math.Min(Width - 1, (int)(u * Width));
        int y = Math.Min(Height - 1, (int)(v * Height));
        int i = (y * Width) + x;
        return (mask[i >> 3] & (1 << (i & 7))) != 0;
    }

    static byte[] MaskOf(byte[] pixels)
    {
        int count = pixels.Length / 4;
        var mask = new byte[(count + 7) / 8];
        for (int i = 0; i < count; i++)
            if (pixels[(i * 4) + 3] >= PressAlpha)
                mask[i >> 3] |= (byte)(1 << (i & 7));
        return mask;
    }
}
