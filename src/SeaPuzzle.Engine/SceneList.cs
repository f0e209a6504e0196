namespace SeaPuzzle.Engine;

/// <summary>The fixed, ordered list of the game's scenes.</summary>
public sealed class SceneList
{
    readonly List<SceneEntry> entries = [];
    readonly Dictionary<string, SceneEntry> byName = new(StringComparer.Ordinal);

    public IReadOnlyList<SceneEntry> Entries => entries;

    public int Count => entries.Count;

    /// <summary>Appends a scene at the next build index; names must be unique.</summary>
    public SceneEntry Add(string name, Action<World> build, Func<IReadOnlyList<Picture>>? prepare = null)
    {
        if (byName.ContainsKey(name))
            throw new ArgumentException($"scene name \"{name}\" is already in the list", nameof(name));
        var entry = new SceneEntry(entries.Count, name, build, prepare);
        entries.Add(entry);
        byName.Add(name, entry);
        return entry;
    }

    public SceneEntry? ByIndex(int buildIndex) =>
        buildIndex >= 0 && buildIndex < entries.Count ? entries[buildIndex] : null;

    public SceneEntry? ByName(string name) => byName.GetValueOrDefault(name);
}
