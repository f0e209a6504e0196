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

    /// <summary>Finds GLFW's entry points in raylib's loaded library; null, with the reason, when they can't be.</summary>
    public static Entries? Find(out string why)
    {
        try
        {
            if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            {
                why = "only the Linux x64 build of raylib is looked into";
                return null;
            }
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(raylib, "InitWindow");
            if (!Located(anchor, out string file, out IntPtr bas))
            {
                why = "raylib's library file could not be located";
                return null;
            }
            var found = ElfSymbols.Find(file, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetWindowRefreshCallback", "glfwWaitEventsTimeout");
            // The exported anchor must land where the table says, or the table is not this library's.
            if (found.Count < 6 || bas + (nint)found["InitWindow"] != anchor)
            {
                why = "raylib's library has no usable symbol table for GLFW";
                return null;
            }
            why = "";
            return new Entries(
                bas + (nint)found["glfwGetCurrentContext"], bas + (nint)found["glfwSetMouseButtonCallback"],
                bas + (nint)found["glfwSetCursorPosCallback"], bas + (nint)found["glfwSetWindowRefreshCallback"],
                bas + (nint)found["glfwWaitEventsTimeout"]);
        }
        catch (Exception ex) when (ex is IOException or DllNotFoundException or EntryPointNotFoundException or InvalidDataException or UnauthorizedAccessException)
        {
            why = ex.Message;
            return null;
        }
    }

    /// <summary>Installs the callbacks on the open window (on the window's thread), chaining raylib's.</summary>
    public static bool Attach(Entries entries, PointerQueue into, Func<Vector2, Vector2> windowToCanvas)
    {
        var window = ((delegate* unmanaged[Cdecl]<IntPtr>)entries.CurrentContext)();
        if (window == IntPtr.Zero)
            return false;
        queue = into;
        toCanvas = windowToCanvas;
        var setButton = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetMouseButtonCallback;
        var setCursor = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetCursorPosCallback;
        raylibButton = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)setButton(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
        raylibCursor = (delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)setCursor(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)&OnCursor);
        var setRefresh = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)entries.SetWindowRefreshCallback;
        raylibRefresh = (delegate* unmanaged[Cdecl]<IntPtr, void>)setRefresh(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, void>)&OnRefresh);
        waitEvents = (delegate* unmanaged[Cdecl]<double, void>)entries.WaitEventsTimeout;
        return true;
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

    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        using var read = new BinaryReader(file);
        var ident = read.ReadBytes(16);
        if (ident.Length < 16 || ident[0] != 0x7F || ident[1] != (byte)'E' || ident[2] != (byte)'L' || ident[3] != (byte)'F' || ident[4] != 2 || ident[5] != 1)
            throw new InvalidDataException("not a little-endian ELF64 file");
        file.Position = 0x28;
        long sections = (long)read.ReadUInt64();
        file.Position = 0x3A;
        int entrySize = read.ReadUInt16();
        int count = read.ReadUInt16();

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
