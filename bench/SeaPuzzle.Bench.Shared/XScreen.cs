/*
 * Drives the pointer and reads back pixels over one Xlib connection, so a bench can act on a
 * program and see the result without its help. Open comes first: it makes the connection that the
 * later calls share, along with the root window. The pointer calls send XTest requests without
 * waiting for a reply, while Grab waits for the server's image and copies it into a managed array.
 * After Dispose closes the connection, no other call may be made.
 */
using System.Runtime.InteropServices;

namespace SeaPuzzle.Bench.Shared;

/// <summary>
/// The X screen as a bench sees it from outside the program under test: XTest pointer events (as
/// xdotool sends them) and grabs of screen pixels, both on a connection of the bench's own.
/// </summary>
public sealed unsafe partial class XScreen : IDisposable
{
    const int ZPixmap = 2;
    readonly IntPtr display;
    readonly IntPtr root;

    XScreen(IntPtr display)
    {
        this.display = display;
        root = XDefaultRootWindow(display);
        Width = XDisplayWidth(display, 0);
        Height = XDisplayHeight(display, 0);
    }

    public int Width { get; }
    public int Height { get; }

    public static XScreen Open()
    {
        var d = XOpenDisplay(IntPtr.Zero);
        return d == IntPtr.Zero ? throw new InvalidOperationException("no X display (run under xvfb-run)") : new XScreen(d);
    }

    /// <summary>The pixels of a screen rectangle as 0xRRGGBB, row by row.</summary>
    public uint[] Grab(int x, int y, int w, int h)
    {
        // All plane bits are requested, and ZPixmap keeps each pixel's bits together, so whole
        // pixels can be read below. The rectangle must lie inside the screen, or the server
        // answers with an error instead of an image.
        var image = XGetImage(display, root, x, y, (uint)w, (uint)h, ~0UL, ZPixmap);
        if (image == IntPtr.Zero)
            throw new InvalidOperationException("the screen could not be read");
        try
        {
            // XImage: data at 16, bytes_per_line at 44, bits_per_pixel at 48 (LP64).
            byte* data = *(byte**)(image + 16);
            int stride = *(int*)(image + 44);
            int bits = *(int*)(image + 48);
            // The copy reads each pixel as one uint, so another pixel size would mix up colours or
            // run past the row.
            if (bits != 32)
                throw new InvalidOperationException($"a {bits}-bit screen is not supported (use a 24-bit Xvfb screen)");
            var pixels = new uint[w * h];
            for (int row = 0; row < h; row++)
            {
                // The stride counts bytes and may include padding, so it is applied to the byte
                // pointer: with a stride of 960, row 2 starts at byte 1920.
                var line = new ReadOnlySpan<uint>(data + (row * stride), w);
                for (int col = 0; col < w; col++)
                    pixels[(row * w) + col] = line[col] & 0xFFFFFF;
            }
            return pixels;
        }
        finally
        {
            _ = XDestroyImage(image);
        }
    }

    public void MoveTo(int x, int y)
    {
        // Screen -1 means the one the pointer is on, and the last 0 asks for no delay. Without the
        // flush the request could wait in Xlib's buffer until a later call sends it.
        _ = XTestFakeMotionEvent(display, -1, x, y, 0);
        _ = XFlush(display);
    }

    public void Button(bool down)
    {
        _ = XTestFakeButtonEvent(display, 1, down ? 1 : 0, 0);
        _ = XFlush(display);
    }

    /// <summary>A press and its release sent together, reaching the program with no gap.</summary>
    public void Click()
    {
        _ = XTestFakeButtonEvent(display, 1, 1, 0);
        _ = XTestFakeButtonEvent(display, 1, 0, 0);
        _ = XFlush(display);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
