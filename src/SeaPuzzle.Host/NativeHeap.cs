using System.Runtime.InteropServices;

namespace SeaPuzzle.Host;

/// <summary>
/// glibc keeps much of what is freed: each thread that allocates gets its own arena, and once a large
/// block (a texture, a painting surface) is freed it raises its threshold for mapping blocks of their
/// own, so later ones of that size come from the heaps and stay resident after they are freed. Pictures
/// come and go with every scene, so this left a hundred megabytes or more resident. Two arenas and a
/// fixed threshold keep large blocks mapped on their own and given back when freed.
/// </summary>
static partial class NativeHeap
{
    const int ArenaMax = -8; // M_ARENA_MAX
    const int MapThreshold = -3; // M_MMAP_THRESHOLD
    const int TrimThreshold = -1; // M_TRIM_THRESHOLD

    /// <summary>Call before any other thread starts.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallOpt(ArenaMax, 2);
            _ = MallOpt(MapThreshold, 256 * 1024);
            _ = MallOpt(TrimThreshold, 1024 * 1024);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);
}
