/*
 * Runs a copy of the built program from a temporary folder, with the SkiaSharp native library left
 * out, and checks its exit code and error text. The folder the tests run from stays whole, so
 * other window tests can still draw.
 */
using System.Diagnostics;

namespace SeaPuzzle.Window.Tests;

[Collection("window")]
public class PainterFailureTests
{
    /// <summary>
    /// The picture painter's native library needs fontconfig; where it can't be loaded, nothing can be
    /// drawn, and the program must say why and end instead of dying on a background thread.
    /// </summary>
    [WindowFact]
    public async Task Without_the_painters_native_library_the_program_says_so_and_exits_with_code_2()
    {
        string from = AppContext.BaseDirectory;
        string copy = Directory.CreateTempSubdirectory("seapuzzle-no-painter-").FullName;
        try
        {
            // GetFiles does not go into subfolders, so the runtimes folder is not copied here; the
            // part needed is rebuilt below.
            foreach (var file in Directory.GetFiles(from))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            string native = Path.Combine("runtimes", "linux-x64", "native");
            Directory.CreateDirectory(Path.Combine(copy, native));
            foreach (var lib in Directory.GetFiles(Path.Combine(from, native)).Where(f => !Path.GetFileName(f).Contains("SkiaSharp", StringComparison.Ordinal)))
                File.Copy(lib, Path.Combine(copy, native, Path.GetFileName(lib)));

            var info = new ProcessStartInfo(Path.Combine(copy, "SeaPuzzle"))
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            using var p = Process.Start(info)!;
            // Standard output is drained while standard error is awaited; otherwise a full pipe
            // could block the program and the test would hang.
            var output = p.StandardOutput.ReadToEndAsync();
            string err = await p.StandardError.ReadToEndAsync();
            // These 20 seconds start only once standard error has closed.
            Assert.True(p.WaitForExit(20_000));
            Assert.Equal(2, p.ExitCode);
            Assert.Contains("could not load its picture painter", err, StringComparison.Ordinal);
            Assert.DoesNotContain("Unhandled exception", err + await output, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
