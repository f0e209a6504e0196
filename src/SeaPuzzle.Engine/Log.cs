namespace SeaPuzzle.Engine;

/// <summary>The game's only report channel.</summary>
public sealed class Log
{
    readonly List<LogEntry> entries = [];
    readonly Func<float> clock;

    internal Log(Func<float> clock) => this.clock = clock;

    /// <summary>Kept so tests and tools can read what happened; cleared by nobody but the host.</summary>
    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Keep at most this many entries (oldest dropped), so a long run stays small.</summary>
    public int Capacity { get; set; } = 10_000;

    public event Action<LogEntry>? Written;

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Clear() => entries.Clear();

    void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text, clock());
        if (entries.Count >= Capacity)
            entries.RemoveRange(0, Math.Max(1, Capacity / 10));
        entries.Add(entry);
        Written?.Invoke(entry);
    }
}
