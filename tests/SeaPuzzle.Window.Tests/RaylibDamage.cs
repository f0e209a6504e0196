namespace SeaPuzzle.Window.Tests;

public enum LibraryDamage
{
    /// <summary>The symbol table's section is marked empty, as in a stripped library.</summary>
    NoSymbolTable,

    /// <summary>The symbol table's entries are noise.</summary>
    SymbolsNoise,

    /// <summary>The names the symbols point into are noise.</summary>
    NamesNoise,

    /// <summary>The symbol table claims to be larger than any file.</summary>
    SymbolTableHuge,

    /// <summary>The section headers are said to lie past the end of the file.</summary>
    SectionsPastEnd,

    /// <summary>One GLFW entry point is moved to the start of the file, outside the library's code.</summary>
    EntryOutsideCode,

    /// <summary>Cut in half.</summary>
    Truncated,
}

/// <summary>Damaged copies of raylib's library file: what a library the input hook cannot use looks like.</summary>
static class RaylibDamage
{
    /// <summary>The raylib library beside the tests.</summary>
    public static string Library { get; } = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    public static byte[] Apply(byte[] whole, LibraryDamage damage)
    {
        var bytes = (byte[])whole.Clone();
        var span = bytes.AsSpan();
        long sections = BitConverter.ToInt64(span[0x28..]);
        int entrySize = BitConverter.ToUInt16(span[0x3A..]);
        int count = BitConverter.ToUInt16(span[0x3C..]);
        int symtab = Enumerable.Range(0, count).First(i => BitConverter.ToUInt32(bytes, (int)(sections + (i * entrySize) + 4)) == 2);
        int header = (int)(sections + (symtab * entrySize));
        int Offset(int h) => (int)BitConverter.ToInt64(bytes, h + 24);
        int Size(int h) => (int)BitConverter.ToInt64(bytes, h + 32);
        int strings = (int)(sections + (BitConverter.ToUInt32(span[(header + 40)..]) * entrySize));
        var noise = new Random(24);
        switch (damage)
        {
            case LibraryDamage.NoSymbolTable:
                BitConverter.TryWriteBytes(span[(header + 4)..], 0u);
                break;
            case LibraryDamage.SymbolsNoise:
                noise.NextBytes(span.Slice(Offset(header), Size(header)));
                break;
            case LibraryDamage.NamesNoise:
                noise.NextBytes(span.Slice(Offset(strings), Size(strings)));
                break;
            case LibraryDamage.SymbolTableHuge:
                BitConverter.TryWriteBytes(span[(header + 32)..], 0xFFFF_FFFF_FFFFL);
                break;
            case LibraryDamage.SectionsPastEnd:
                BitConverter.TryWriteBytes(span[0x28..], (long)bytes.Length + 4096);
                break;
            case LibraryDamage.EntryOutsideCode:
                var names = span.Slice(Offset(strings), Size(strings));
                for (int at = Offset(header); at + 24 <= Offset(header) + Size(header); at += 24)
                {
                    int name = BitConverter.ToInt32(span[at..]);
                    int end = names[name..].IndexOf((byte)0);
                    if (System.Text.Encoding.ASCII.GetString(names.Slice(name, end)) == "glfwSetCursorPosCallback")
                        BitConverter.TryWriteBytes(span[(at + 8)..], 16L);
                }
                break;
            case LibraryDamage.Truncated:
                return bytes[..(bytes.Length / 2)];
        }
        return bytes;
    }
}

/// <summary>
/// A copy of the test's output folder (its files linked, not copied) whose raylib library is damaged, for
/// starting the program with it; removed on dispose.
/// </summary>
public sealed class ProgramCopy : IDisposable
{
    ProgramCopy(string folder) => Folder = folder;

    public string Folder { get; }

    public static ProgramCopy WithDamagedRaylib(LibraryDamage damage)
    {
        // Beside the output folder, on the same file system, so that its files can be linked.
        string output = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var copy = new ProgramCopy(Path.Combine(Path.GetDirectoryName(output)!, $"program-copy-{Guid.NewGuid():N}"));
        using (var cp = System.Diagnostics.Process.Start("cp", ["-al", output, copy.Folder]))
        {
            cp.WaitForExit();
            if (cp.ExitCode != 0)
                throw new InvalidOperationException("the output folder could not be linked");
        }
        string library = Path.Combine(copy.Folder, Path.GetRelativePath(AppContext.BaseDirectory, RaylibDamage.Library));
        // A new file in the link's place: the one linked is the tests' own.
        File.Delete(library);
        File.WriteAllBytes(library, RaylibDamage.Apply(File.ReadAllBytes(RaylibDamage.Library), damage));
        return copy;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
