using System.Diagnostics;

namespace SeaPuzzle.Bench.Frame;

static class Proc
{
    /// <summary>A kB figure of /proc/&lt;pid&gt;/status (VmHWM is the peak resident size), or -1.</summary>
    public static long Status(string field, int? pid = null)
    {
        try
        {
            string path = pid is int p ? $"/proc/{p}/status" : "/proc/self/status";
            var line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith(field + ":", StringComparison.Ordinal));
            return line == null ? -1 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        catch (IOException)
        {
            return -1;
        }
    }

    /// <summary>A program beside this one, by its name.</summary>
    public static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>Runs a program to its end and returns its output lines that start with the prefix.</summary>
    public static List<string> Lines(string program, string prefix, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        var errors = p.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (p.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                lines.Add(line);
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} {string.Join(' ', arguments)} ended with {p.ExitCode}: {errors.Result}");
        return lines;
    }

    /// <summary>Peak resident size of a program that idles after its first frame: read then, and the program ended.</summary>
    public static long PeakAfterFirstFrame(string program)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        while (p.StandardOutput.ReadLine() is { } line)
            if (line.Contains("First frame presented", StringComparison.Ordinal))
                break;
        Thread.Sleep(300);
        long peak = Status("VmHWM", p.Id);
        p.Kill(true);
        p.WaitForExit();
        return peak;
    }
}
