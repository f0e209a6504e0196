using SeaPuzzle.Content.Text;

namespace SeaPuzzle.Content;

/// <summary>
/// The folder of committed assets (fonts/, voices/) and the faults met reading it. A missing or damaged
/// file never stops a scene: its loader falls back (a silent name, the other fonts) and notes the fault
/// here, once, for the game to log.
/// </summary>
public static class Assets
{
    static readonly Lock gate = new();
    static readonly List<string> faults = [];
    static readonly HashSet<string> faultKeys = new(StringComparer.Ordinal);
    static string? folder;
    static bool chosen;

    /// <summary>assets/ beside the program (in its own base folder); null when there is none.</summary>
    public static string? Folder
    {
        get
        {
            lock (gate)
            {
                if (!chosen)
                {
                    folder = Find();
                    chosen = true;
                }
                return folder;
            }
        }
    }

    /// <summary>Every fault noted since the folder was chosen, each once, oldest first.</summary>
    public static IReadOnlyList<string> Faults
    {
        get
        {
            lock (gate)
                return [.. faults];
        }
    }

    /// <summary>Raised when another folder is chosen: whatever was made from the old files is stale.</summary>
    public static event Action? Changed;

    /// <summary>Reads assets from another folder from now on (tests, tools); earlier faults are forgotten.</summary>
    public static void UseFolder(string? path)
    {
        lock (gate)
        {
            folder = path;
            chosen = true;
            faults.Clear();
            faultKeys.Clear();
        }
        FontSet.Reset();
        Changed?.Invoke();
    }

    /// <summary>A path inside the folder for messages: relative, with forward slashes.</summary>
    internal static string Shown(string path)
    {
        string? root = Folder;
        string shown = root == null ? path : Path.GetRelativePath(root, path);
        return shown.Replace(Path.DirectorySeparatorChar, '/');
    }

    /// <summary>Notes a fault under a key; a key already noted is not noted again.</summary>
    internal static void Fault(string key, string text)
    {
        lock (gate)
        {
            if (faultKeys.Add(key))
                faults.Add(text);
        }
    }

    // Only the program's own folder: a copy without its assets must not read whatever assets/ happens to
    // lie above it. A run from the source tree finds the copy the build puts beside the program.
    static string? Find()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "assets");
        return Directory.Exists(beside) ? beside : null;
    }
}
