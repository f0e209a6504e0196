using System.Runtime.InteropServices;
using SkiaSharp;

namespace SeaPuzzle.Window.Tests;

/// <summary>
/// Reads the whole screen of an X display straight from the X server into a bitmap: a few milliseconds,
/// where starting a screenshot tool that writes and then decoding its file takes a quarter of a second.
/// </summary>
public sealed partial class ScreenGrab : IDisposable
{
    const int ZPixmap = 2;
    const int LsbFirst = 0;

    readonly IntPtr display;

    /// <summary>Opens the display named like DISPLAY, or DISPLAY itself when none is given.</summary>
    public ScreenGrab(string? displayName = null)
    {
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException($"cannot open X display {displayName ?? Environment.GetEnvironmentVariable("DISPLAY")}");
    }

    /// <summary>The whole screen as an opaque bitmap; the caller owns it.</summary>
    public SKBitmap Grab()
    {
        int screen = XDefaultScreen(display);
        int width = XDisplayWidth(display, screen), height = XDisplayHeight(display, screen);
        var image = XGetImage(display, XRootWindow(display, screen), 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image == IntPtr.Zero)
            throw new InvalidOperationException("the X server returned no image of the screen");
        try
        {
            var x = Marshal.PtrToStructure<XImage>(image);
            // A 24-bit screen keeps a pixel in 32 bits, blue first: Skia's BGRA with the fourth byte unused.
            if (x.BitsPerPixel != 32 || x.ByteOrder != LsbFirst || x.Depth < 24)
                throw new InvalidOperationException($"unexpected screen format: {x.Depth}-bit colour in {x.BitsPerPixel}-bit pixels, byte order {x.ByteOrder}");
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            var row = new byte[width * 4];
            IntPtr into = bitmap.GetPixels();
            for (int y = 0; y < height; y++)
            {
                Marshal.Copy(x.Data + (y * x.BytesPerLine), row, 0, row.Length);
                Marshal.Copy(row, 0, into + (y * bitmap.RowBytes), row.Length);
            }
            return bitmap;
        }
        finally
        {
            var data = Marshal.PtrToStructure<XImage>(image).Data;
            _ = XFree(data);
            _ = XFree(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    // The start of Xlib's XImage, up to the fields read here.
    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width, Height, XOffset, Format;
        public IntPtr Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    const string X11 = "libX11.so.6";

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport(X11)]
    private static partial IntPtr XRootWindow(IntPtr display, int screen);

    [LibraryImport(X11)]
    private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(X11)]
    private static partial int XFree(IntPtr data);
}
