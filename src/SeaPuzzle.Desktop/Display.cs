using System.Runtime.InteropServices;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Whether a window can open. raylib's window layer speaks X11 only (on Wayland through XWayland) and
/// crashes inside window creation when it cannot reach an X server, so the server is tried here first.
/// </summary>
static unsafe partial class Display
{
    // The connection the check opened, kept until the window has its own: an X server that resets when
    // its last client leaves (Xvfb does) would otherwise be resetting just as the window layer connects.
    static nint held;
    static delegate* unmanaged<nint, int> closeDisplay;

    /// <summary>Closes the connection the check kept open; call once the window is open (or failed to).</summary>
    public static void Release()
    {
        if (held != 0)
            _ = closeDisplay(held);
        held = 0;
    }

    /// <summary>How long the X server has to answer before the game gives up on it.</summary>
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(4);

    public static bool Available(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x))
        {
            why = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no X or Wayland display is set (DISPLAY and WAYLAND_DISPLAY are empty)"
                : "it draws through X11, and on Wayland that needs XWayland, but DISPLAY is empty";
            return false;
        }
        return XServerAnswers(x, out why);
    }

    static bool XServerAnswers(string name, out string why)
    {
        why = "";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            why = "the X11 client library (libX11.so.6) is not installed";
            return false;
        }
        // The library stays loaded: the window layer loads it next anyway.
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        // Null asks for DISPLAY, as the window layer will. A busy server can refuse one connection
        // for a moment, so it is asked a few times before the game gives up. A server that takes the
        // connection and never answers would hold XOpenDisplay for ever, so it is asked on a thread of its
        // own, given a few seconds, and left behind if it has not answered by then.
        nint display = 0;
        // Not disposed: a thread left behind still sets it.
        var answered = new ManualResetEventSlim();
        var asking = new Thread(() =>
        {
            nint opened = 0;
            for (int tries = 0; opened == 0 && tries < 5; tries++)
            {
                if (tries > 0)
                    Thread.Sleep(100);
                opened = open(null);
            }
            display = opened;
            answered.Set();
        })
        { IsBackground = true, Name = "display check" };
        asking.Start();
        if (!answered.Wait(AnswerTime))
        {
            why = $"the X display \"{name}\" does not answer (nothing came back in {AnswerTime.TotalSeconds:0} seconds)";
            return false;
        }
        if (display == 0)
        {
            why = $"the X display \"{name}\" does not answer";
            return false;
        }
        held = display;
        closeDisplay = close;
        return true;
    }
}
