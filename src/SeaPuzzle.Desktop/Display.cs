namespace SeaPuzzle.Desktop;

static class Display
{
    public static bool Available(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return true;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x))
        {
            why = "no X or Wayland display is set (DISPLAY and WAYLAND_DISPLAY are empty)";
            return false;
        }
        return true;
    }
}
