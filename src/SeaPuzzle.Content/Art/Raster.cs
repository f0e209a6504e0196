using System.Runtime.InteropServices;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// Drawing surfaces and their hand-over as engine pictures. Surfaces use Skia's native BGRA order,
/// which keeps it on its fast blitters (RGBA surfaces were many times slower here). Skia draws
/// premultiplied and pictures are straight alpha: the swizzle is Skia's, and only the few partly
/// transparent pixels (edges, shadows) need converting, which a loop through Skia's own conversion
/// table does faster than Skia's full-picture conversion.
/// </summary>
internal sealed class Raster : IDisposable
{
    readonly Scratch pieces = new(), whole = new();

    /// <summary>A cleared surface over reusable native memory; valid until the next call.</summary>
    public SKSurface Surface(int width, int height) => pieces.Surface(width, height);

    /// <summary>
    /// Like <see cref="Surface"/> over memory of its own, so that it stays valid while the pieces
    /// are drawn from it; until the next call.
    /// </summary>
    public SKSurface WholeSurface(int width, int height) => whole.Surface(width, height);

    /// <summary>The whole surface's pixels as an image, without a copy; valid until the next <see cref="WholeSurface"/>.</summary>
    public SKImage WholeImage(int width, int height) =>
        SKImage.FromPixels(Scratch.Info(width, height), whole.Memory, width * 4)
            ?? throw new InvalidOperationException($"no image for {width}x{height}");

    public void Dispose()
    {
        pieces.Free();
        whole.Free();
    }

    sealed class Scratch
    {
        int capacity;

        public IntPtr Memory { get; private set; }

        public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

        public SKSurface Surface(int width, int height)
        {
            int bytes = width * height * 4;
            if (bytes > capacity)
            {
                Free();
                Memory = Marshal.AllocHGlobal(bytes);
                capacity = bytes;
            }
            var surface = SKSurface.Create(Info(width, height), Memory, width * 4)
                ?? throw new InvalidOperationException($"no surface for {width}x{height}");
            surface.Canvas.Clear(SKColors.Transparent);
            return surface;
        }

        public void Free()
        {
            if (Memory != IntPtr.Zero)
                Marshal.FreeHGlobal(Memory);
            Memory = IntPtr.Zero;
            capacity = 0;
        }
    }

    /// <summary>
    /// Reads a surface drawn in one colour only (board outlines): each pixel is that colour with its
    /// own alpha, so only the alpha is read, straight from the surface's memory.
    /// </summary>
    public static Picture ReadTinted(SKSurface surface, int width, int height, SKColor colour, string name)
    {
        using var pixmap = surface.PeekPixels() ?? throw new InvalidOperationException($"could not read back {name}");
        var drawn = Pixels(pixmap);
        var rgba = GC.AllocateUninitializedArray<byte>(width * height * 4);
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        uint rgb = (uint)(colour.Red | colour.Green << 8 | colour.Blue << 16);
        for (int i = 0; i < pixels.Length; i++)
        {
            uint a = drawn[i] & 0xFF000000u;
            pixels[i] = a == 0 ? 0u : rgb | a;
        }
        return new Picture(name, width, height, rgba);
    }

    public static Picture Read(SKSurface surface, int width, int height, string name)
    {
        var rgba = ReadPremultiplied(surface, width, height, name);
        Unpremultiply(rgba);
        return new Picture(name, width, height, rgba);
    }

    static byte[] ReadPremultiplied(SKSurface surface, int width, int height, string name)
    {
        // Every byte is written by the read-back, so the array need not be cleared first.
        var rgba = GC.AllocateUninitializedArray<byte>(width * height * 4);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!surface.ReadPixels(info, handle.AddrOfPinnedObject(), width * 4, 0, 0))
                throw new InvalidOperationException($"could not read back {name}");
        }
        finally
        {
            handle.Free();
        }
        return rgba;
    }

    /// <summary>
    /// The colour wherever the source has alpha, scaled by that alpha: a SrcIn tint. Skia runs colour
    /// filters and unusual blend modes on its slow general pipeline here; this loop is many times faster.
    /// </summary>
    public static SKImage Tinted(SKPixmap source, SKColor colour)
    {
        int w = source.Width, h = source.Height;
        var from = Pixels(source);
        var tinted = GC.AllocateUninitializedArray<uint>(w * h);
        for (int i = 0; i < tinted.Length; i++)
        {
            uint a = Mul(from[i] >> 24, colour.Alpha);
            tinted[i] = a == 0 ? 0u : a << 24 | Mul(colour.Red, a) << 16 | Mul(colour.Green, a) << 8 | Mul(colour.Blue, a);
        }
        return SKImage.FromPixelCopy(source.Info, MemoryMarshal.AsBytes(tinted.AsSpan()), w * 4)
            ?? throw new InvalidOperationException($"no image for {w}x{h}");
    }

    /// <summary>Weakens the surface where the mask has alpha, by up to <paramref name="amount"/>: a DstOut draw of the mask.</summary>
    public static void Fade(SKSurface surface, SKPixmap mask, byte amount)
    {
        using var pixmap = surface.PeekPixels() ?? throw new InvalidOperationException("no pixels to fade");
        var target = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan<byte>());
        var by = Pixels(mask);
        for (int i = 0; i < target.Length; i++)
        {
            uint p = target[i];
            if (p == 0)
                continue;
            uint keep = 255 - Mul(by[i] >> 24, amount);
            target[i] = Mul(p >> 24, keep) << 24 | Mul(p >> 16 & 0xFF, keep) << 16 | Mul(p >> 8 & 0xFF, keep) << 8 | Mul(p & 0xFF, keep);
        }
    }

    static ReadOnlySpan<uint> Pixels(SKPixmap pixmap)
    {
        if (pixmap.ColorType != SKColorType.Bgra8888 || pixmap.RowBytes != pixmap.Width * 4)
            throw new ArgumentException("expected tightly packed BGRA pixels", nameof(pixmap));
        return MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan<byte>());
    }

    /// <summary>x * y / 255, rounded, for bytes.</summary>
    static uint Mul(uint x, uint y)
    {
        uint t = x * y + 128;
        return (t + (t >> 8)) >> 8;
    }

    /// <summary>
    /// Skia's own premultiplied-to-straight conversion, as a table of (alpha, channel): the same bytes its
    /// read-back gives, in a loop that passes over the many fully opaque pixels.
    /// </summary>
    static readonly Lazy<byte[]> straightOf = new(() =>
    {
        var premul = new byte[256 * 256 * 4];
        for (int a = 0; a < 256; a++)
        {
            for (int c = 0; c < 256; c++)
            {
                int i = ((a * 256) + c) * 4;
                premul[i] = premul[i + 1] = premul[i + 2] = (byte)c;
                premul[i + 3] = (byte)a;
            }
        }
        var from = new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul);
        var to = new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var straight = new byte[premul.Length];
        var table = new byte[256 * 256];
        var inHandle = GCHandle.Alloc(premul, GCHandleType.Pinned);
        var outHandle = GCHandle.Alloc(straight, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(from, inHandle.AddrOfPinnedObject(), from.RowBytes);
            if (!pixmap.ReadPixels(to, outHandle.AddrOfPinnedObject(), to.RowBytes))
                throw new InvalidOperationException("the painter could not convert premultiplied pixels");
        }
        finally
        {
            inHandle.Free();
            outHandle.Free();
        }
        for (int i = 0; i < table.Length; i++)
            table[i] = straight[i * 4];
        return table;
    });

    /// <summary>Premultiplied RGBA to straight, in place, exactly as Skia converts it.</summary>
    internal static void Unpremultiply(byte[] rgba)
    {
        var table = straightOf.Value;
        for (int i = 3; i < rgba.Length; i += 4)
        {
            int a = rgba[i];
            if (a == 255)
                continue;
            int row = a << 8;
            rgba[i - 3] = table[row | rgba[i - 3]];
            rgba[i - 2] = table[row | rgba[i - 2]];
            rgba[i - 1] = table[row | rgba[i - 1]];
        }
    }
}
