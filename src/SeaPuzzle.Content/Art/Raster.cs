using System.Runtime.InteropServices;
using SeaPuzzle.Engine;
using SkiaSharp;

namespace SeaPuzzle.Content.Art;

/// <summary>
/// Drawing surfaces and their hand-over as engine pictures. Surfaces use Skia's native BGRA order,
/// which keeps it on its fast blitters (RGBA surfaces were many times slower here). Skia draws
/// premultiplied and pictures are straight alpha: the swizzle is Skia's, and only the few partly
/// transparent pixels (edges, shadows) need dividing, which a plain loop does faster than Skia's
/// full-picture conversion.
/// </summary>
internal sealed class Raster : IDisposable
{
    IntPtr scratch;
    int capacity;

    /// <summary>A cleared surface over reusable native memory; valid until the next call.</summary>
    public SKSurface Surface(int width, int height)
    {
        int bytes = width * height * 4;
        if (bytes > capacity)
        {
            if (scratch != IntPtr.Zero)
                Marshal.FreeHGlobal(scratch);
            scratch = Marshal.AllocHGlobal(bytes);
            capacity = bytes;
        }
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(info, scratch, width * 4)
            ?? throw new InvalidOperationException($"no surface for {width}x{height}");
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>
    /// Reads a surface drawn in one colour only (board outlines): each pixel is that colour with its
    /// own alpha, so there is nothing to divide.
    /// </summary>
    public static Picture ReadTinted(SKSurface surface, int width, int height, SKColor colour, string name)
    {
        var rgba = ReadPremultiplied(surface, width, height, name);
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        uint rgb = (uint)(colour.Red | colour.Green << 8 | colour.Blue << 16);
        for (int i = 0; i < pixels.Length; i++)
        {
            uint a = pixels[i] & 0xFF000000u;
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

    // 255 / a in 16.16 fixed point, so the loop multiplies instead of dividing.
    static readonly int[] reciprocal = [.. Enumerable.Range(0, 256).Select(a => a == 0 ? 0 : (255 * 65536 + a / 2) / a)];

    internal static void Unpremultiply(byte[] rgba)
    {
        var table = reciprocal;
        for (int i = 3; i < rgba.Length; i += 4)
        {
            int a = rgba[i];
            if (a == 255 || a == 0)
                continue;
            int k = table[a];
            rgba[i - 3] = (byte)Math.Min(255, (rgba[i - 3] * k + 32768) >> 16);
            rgba[i - 2] = (byte)Math.Min(255, (rgba[i - 2] * k + 32768) >> 16);
            rgba[i - 1] = (byte)Math.Min(255, (rgba[i - 1] * k + 32768) >> 16);
        }
    }

    public void Dispose()
    {
        if (scratch != IntPtr.Zero)
            Marshal.FreeHGlobal(scratch);
        scratch = IntPtr.Zero;
        capacity = 0;
    }
}
