/*
 * Compares the entry points GlfwPointer reads from a library file's symbol table with those it
 * finds in the loaded library. Each test takes bas and anchor from the loaded library and hands
 * FromTable a temporary copy under a fresh name, deleted at the end. A whole copy must match Find
 * and leave the reason empty; a damaged one must give null and a reason.
 */
using SeaPuzzle.Desktop;

namespace SeaPuzzle.Window.Tests;

/// <summary>The input hook reads raylib's symbol table: whatever is wrong with it, the answer is "not found".</summary>
public class InputHookTests
{
    [Fact]
    public void The_whole_library_gives_the_entry_points_found_in_the_loaded_one()
    {
        var loaded = GlfwPointer.Find(out string why);
        // Ruled out first, because a null here would equal a null from FromTable below.
        Assert.True(loaded != null, why);
        Assert.True(GlfwPointer.Loaded(out _, out var bas, out var anchor));
        string copy = Path.Combine(Path.GetTempPath(), $"sea-puzzle-raylib-{Guid.NewGuid():N}.so");
        try
        {
            File.Copy(RaylibDamage.Library, copy);
            Assert.Equal(loaded, GlfwPointer.FromTable(copy, bas, anchor, out why));
            Assert.Empty(why);
        }
        finally
        {
            File.Delete(copy);
        }
    }

    [Theory]
    [InlineData(LibraryDamage.NoSymbolTable)]
    [InlineData(LibraryDamage.SymbolsNoise)]
    [InlineData(LibraryDamage.NamesNoise)]
    [InlineData(LibraryDamage.SymbolTableHuge)]
    [InlineData(LibraryDamage.SectionsPastEnd)]
    [InlineData(LibraryDamage.EntryOutsideCode)]
    [InlineData(LibraryDamage.Truncated)]
    public void A_damaged_symbol_table_is_not_found_with_a_reason_and_nothing_thrown(LibraryDamage damage)
    {
        Assert.True(GlfwPointer.Loaded(out _, out var bas, out var anchor));
        string copy = Path.Combine(Path.GetTempPath(), $"sea-puzzle-raylib-{Guid.NewGuid():N}.so");
        try
        {
            // The damage is done to bytes in memory and written to the copy, so the library itself
            // is only read.
            File.WriteAllBytes(copy, RaylibDamage.Apply(File.ReadAllBytes(RaylibDamage.Library), damage));
            Assert.Null(GlfwPointer.FromTable(copy, bas, anchor, out string why));
            Assert.NotEmpty(why);
        }
        finally
        {
            // Delete accepts a file that isn't there, so a failed write above still reports its
            // own error.
            File.Delete(copy);
        }
    }
}
