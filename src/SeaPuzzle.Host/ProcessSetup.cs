using System.Runtime.InteropServices;

namespace SeaPuzzle.Host;

/// <summary>
/// What a process that runs the game sets up before anything else: the program and the test launcher both
/// call it first, so the window tests and benches run the game as a player does.
/// </summary>
public static partial class ProcessSetup
{
    /// <summary>Call first, before any other thread starts: it changes the environment and the C heap's settings.</summary>
    public static void Apply()
    {
        NativeHeap.Limit();
        SkipComposeTable();
    }

    /// <summary>
    /// The game takes no typed text, yet the window layer opens X's input method, which reads and parses
    /// the locale's whole compose table (some 6,000 lines for every UTF-8 locale): 25 to 35 ms of every
    /// start. An empty table is named in its place, unless the player named one.
    /// </summary>
    static void SkipComposeTable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            _ = SetEnv("XCOMPOSEFILE", "/dev/null", 0);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
