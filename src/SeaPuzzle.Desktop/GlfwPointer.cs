using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Feeds every left-button press and release, and the moves between them, into a <see cref="PointerQueue"/>
/// as the window reports them, and notes when the window's contents are asked for again. raylib keeps only a button state that its frame reads once, so a press
/// and release between two frames would cancel out; its window library (GLFW, built into raylib's
/// library) reports each event through a callback. raylib exports none of GLFW's functions, but its
/// library keeps its symbol table, which says where they are. The callbacks raylib installed still run
/// first, so raylib's own state and gestures are unchanged.
/// </summary>
static unsafe class GlfwPointer
{
    static PointerQueue? queue;
    static Func<Vector2, Vector2>? toCanvas;
    static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> raylibButton;
    static delegate* unmanaged[Cdecl]<IntPtr, double, double, void> raylibCursor;
    static delegate* unmanaged[Cdecl]<IntPtr, void> raylibRefresh;
    static delegate* unmanaged[Cdecl]<double, void> waitEvents;
    static bool refreshAsked;
    static bool stirred;

    /// <summary>The GLFW entry points, found without touching the window (safe beside its opening).</summary>
    public sealed record Entries(IntPtr CurrentContext, IntPtr SetMouseButtonCallback, IntPtr SetCursorPosCallback, IntPtr SetWindowRefreshCallback, IntPtr WaitEventsTimeout);

    /// <summary>
    /// Finds GLFW's entry points in raylib's loaded library; null, with the reason, when they can't be. Any
    /// failure on the way means only that: the window then reads the pointer once a frame.
    /// </summary>
    public static Entries? Find(out string why)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            {
                why = "only the Linux x64 build of raylib is looked into";
                return null;
            }
            if (!Loaded(out string file, out IntPtr bas, out IntPtr anchor))
            {
                why = "raylib's library file could not be located";
                return null;
            }
            return FromTable(file, bas, anchor, out why);
        }
        catch (Exception ex)
        {
            why = $"{ex.GetType().Name}: {ex.Message}";
            return null;
        }
    }

    /// <summary>The file raylib's library was loaded from, its load address and where its export InitWindow is.</summary>
    internal static bool Loaded(out string file, out IntPtr bas, out IntPtr anchor)
    {
        var raylib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        anchor = NativeLibrary.GetExport(raylib, "InitWindow");
        return Located(anchor, out file, out bas);
    }

    /// <summary>
    /// The entry points from the symbol table of the library file loaded at <paramref name="bas"/>, whose
    /// export InitWindow is at <paramref name="anchor"/>; null, with the reason, when the table can't be read
    /// or is not this library's.
    /// </summary>
    internal static Entries? FromTable(string file, IntPtr bas, IntPtr anchor, out string why)
    {
        try
        {
            var found = ElfSymbols.Find(file, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetWindowRefreshCallback", "glfwWaitEventsTimeout");
            // The exported anchor must land where the table says, or the table is not this library's; and
            // what it says of the others is checked as far as it can be: inside the library's code.
            if (found.Count < 6 || bas + (nint)found["InitWindow"] != anchor)
            {
                why = "raylib's library has no usable symbol table for GLFW";
                return null;
            }
            var code = ElfSymbols.Code(file);
            if (!found.Values.All(at => code.Any(c => at >= c.From && at < c.To)))
            {
                why = "raylib's symbol table places GLFW outside the library's code";
                return null;
            }
            why = "";
            return new Entries(
                bas + (nint)found["glfwGetCurrentContext"], bas + (nint)found["glfwSetMouseButtonCallback"],
                bas + (nint)found["glfwSetCursorPosCallback"], bas + (nint)found["glfwSetWindowRefreshCallback"],
                bas + (nint)found["glfwWaitEventsTimeout"]);
        }
        catch (Exception ex)
        {
            why = $"raylib's symbol table could not be read ({ex.GetType().Name}: {ex.Message})";
            return null;
        }
    }

    /// <summary>
    /// Installs the callbacks on the open window (on the window's thread), chaining raylib's; false, with the
    /// reason, when there is no window to install them on or anything fails on the way.
    /// </summary>
    public static bool Attach(Entries entries, PointerQueue into, Func<Vector2, Vector2> windowToCanvas, out string why)
    {
        try
        {
            var window = ((delegate* unmanaged[Cdecl]<IntPtr>)entries.CurrentContext)();
            if (window == IntPtr.Zero)
            {
                why = "no GLFW window";
                return false;
            }
            queue = into;
            toCanvas = windowToCanvas;
            var setButton = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetMouseButtonCallback;
            var setCursor = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetCursorPosCallback;
            raylibButton = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)setButton(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
            raylibCursor = (delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)setCursor(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)&OnCursor);
            var setRefresh = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetWindowRefreshCallback;
            raylibRefresh = (delegate* unmanaged[Cdecl]<IntPtr, void>)setRefresh(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, void>)&OnRefresh);
            waitEvents = (delegate* unmanaged[Cdecl]<double, void>)entries.WaitEventsTimeout;
            why = "";
            return true;
        }
        catch (Exception ex)
        {
            // The callbacks that did go in only chain raylib's; with no queue they feed nothing.
            queue = null;
            toCanvas = null;
            why = $"GLFW's callbacks could not be installed ({ex.GetType().Name}: {ex.Message})";
            return false;
        }
    }

    /// <summary>Forgets pointer events seen so far: <see cref="Wait"/> then tells of later ones only.</summary>
    public static void Settle() => stirred = false;

    /// <summary>
    /// Lets the window's events in (into raylib's state and the queue, as its own poll does) until the
    /// timestamp <paramref name="until"/>, or sooner once a pointer event has come since <see cref="Settle"/>
    /// and the time is past <paramref name="answerFrom"/>.
    /// </summary>
    public static void Wait(long until, long answerFrom)
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            if (now >= until || (stirred && now >= answerFrom))
                return;
            long end = stirred ? Math.Min(until, answerFrom) : until;
            // Any other event (focus, the window manager) ends the wait too: then wait on for the rest.
            waitEvents((end - now) / (double)Stopwatch.Frequency);
        }
    }

    /// <summary>Whether the window system asked for the window's contents again (uncovered, resized) since last asked.</summary>
    public static bool TakeRefresh()
    {
        bool asked = refreshAsked;
        refreshAsked = false;
        return asked;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRefresh(IntPtr window)
    {
        if (raylibRefresh != null)
            raylibRefresh(window);
        refreshAsked = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (raylibButton != null)
            raylibButton(window, button, action, mods);
        stirred = true;
        // GLFW_MOUSE_BUTTON_LEFT, GLFW_PRESS / GLFW_RELEASE. Nothing may throw back into native code.
        if (button != 0 || queue == null || toCanvas == null)
            return;
        try
        {
            var at = toCanvas(Raylib.GetMousePosition());
            if (action == 1)
                queue.Press(at);
            else if (action == 0)
                queue.Release(at);
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"pointer event lost: {ex.Message}");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnCursor(IntPtr window, double x, double y)
    {
        if (raylibCursor != null)
            raylibCursor(window, x, y);
        stirred = true;
        if (queue == null || toCanvas == null)
            return;
        try
        {
            queue.Move(toCanvas(Raylib.GetMousePosition()));
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"pointer event lost: {ex.Message}");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr Base;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    /// <summary>The file and load address of the library that holds an address (dladdr).</summary>
    static bool Located(IntPtr address, out string file, out IntPtr bas)
    {
        file = "";
        bas = IntPtr.Zero;
        IntPtr dladdr = IntPtr.Zero;
        foreach (var lib in new[] { "libc.so.6", "libdl.so.2" })
            if (NativeLibrary.TryLoad(lib, out var h) && NativeLibrary.TryGetExport(h, "dladdr", out dladdr))
                break;
        if (dladdr == IntPtr.Zero)
            return false;
        DlInfo info;
        if (((delegate* unmanaged[Cdecl]<IntPtr, DlInfo*, int>)dladdr)(address, &info) == 0 || info.FileName == IntPtr.Zero)
            return false;
        file = Marshal.PtrToStringUTF8(info.FileName) ?? "";
        bas = info.Base;
        return file.Length > 0;
    }
}

/// <summary>Reads function addresses (relative to the load address) from an ELF64 file's symbol table.</summary>
static class ElfSymbols
{
    const uint SymbolTable = 2;
    const int Function = 2;

    /// <summary>The address ranges (relative to the load address) that the file's executable segments take.</summary>
    public static List<(ulong From, ulong To)> Code(string path)
    {
        using var read = Open(path);
        var file = read.BaseStream;
        var (headers, entrySize, count) = Table(read, 0x20, 0x36);
        var ranges = new List<(ulong, ulong)>();
        for (int i = 0; i < count; i++)
        {
            file.Position = headers + ((long)i * entrySize);
            uint type = read.ReadUInt32();
            uint flags = read.ReadUInt32();
            read.ReadUInt64();
            ulong address = read.ReadUInt64();
            read.ReadUInt64();
            read.ReadUInt64();
            ulong size = read.ReadUInt64();
            // PT_LOAD with PF_X.
            if (type == 1 && (flags & 1) != 0)
                ranges.Add((address, address + size));
        }
        return ranges;
    }

    static BinaryReader Open(string path)
    {
        var read = new BinaryReader(File.OpenRead(path));
        var ident = read.ReadBytes(16);
        if (ident.Length < 16 || ident[0] != 0x7F || ident[1] != (byte)'E' || ident[2] != (byte)'L' || ident[3] != (byte)'F' || ident[4] != 2 || ident[5] != 1)
        {
            read.Dispose();
            throw new InvalidDataException("not a little-endian ELF64 file");
        }
        return read;
    }

    /// <summary>Where a table of the file's header lies: its offset, entry size and entry count.</summary>
    static (long At, int EntrySize, int Count) Table(BinaryReader read, long offsetAt, long sizeAt)
    {
        read.BaseStream.Position = offsetAt;
        long at = (long)read.ReadUInt64();
        read.BaseStream.Position = sizeAt;
        return (at, read.ReadUInt16(), read.ReadUInt16());
    }

    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var read = Open(path);
        var file = read.BaseStream;
        var (sections, entrySize, count) = Table(read, 0x28, 0x3A);

        (uint Type, long Offset, long Size, uint Link, long EntrySize) Section(int index)
        {
            file.Position = sections + ((long)index * entrySize);
            read.ReadUInt32();
            uint type = read.ReadUInt32();
            read.ReadUInt64();
            read.ReadUInt64();
            long offset = (long)read.ReadUInt64();
            long size = (long)read.ReadUInt64();
            uint link = read.ReadUInt32();
            read.ReadUInt32();
            read.ReadUInt64();
            long each = (long)read.ReadUInt64();
            return (type, offset, size, link, each);
        }

        for (int i = 0; i < count; i++)
        {
            var symbols = Section(i);
            if (symbols.Type != SymbolTable || symbols.EntrySize != 24)
                continue;
            var strings = Section((int)symbols.Link);
            file.Position = strings.Offset;
            var text = read.ReadBytes((int)strings.Size);
            file.Position = symbols.Offset;
            var table = read.ReadBytes((int)symbols.Size);
            for (int at = 0; at + 24 <= table.Length; at += 24)
            {
                var entry = table.AsSpan(at, 24);
                if ((entry[4] & 0xF) != Function)
                    continue;
                int name = BitConverter.ToInt32(entry[..4]);
                int end = Array.IndexOf(text, (byte)0, name);
                if (name <= 0 || end < 0)
                    continue;
                string s = System.Text.Encoding.ASCII.GetString(text, name, end - name);
                if (wanted.Contains(s))
                    found[s] = BitConverter.ToUInt64(entry[8..16]);
            }
        }
        return found;
    }
}
