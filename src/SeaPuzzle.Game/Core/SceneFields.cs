namespace SeaPuzzle.Game.Core;

/// <summary>
/// Scene fields whose names differ from copy to copy of one class (<c>home_sahne3</c>, <c>home_genel_0</c>):
/// the scene fills them by the names the class's member row declares; any other name is refused, so a
/// scene that fills a field the copy does not have fails when it is built, not when played.
/// </summary>
public sealed class SceneFields
{
    readonly Dictionary<string, object?> values;
    readonly string owner;

    public SceneFields(string owner, IEnumerable<string> declared)
    {
        this.owner = owner;
        values = declared.ToDictionary(n => n, _ => (object?)null, StringComparer.Ordinal);
    }

    public IEnumerable<string> Names => values.Keys;

    public bool Declares(string name) => values.ContainsKey(name);

    public void Set(string name, object? value)
    {
        if (!values.ContainsKey(name))
            throw new KeyNotFoundException($"{owner} has no field {name}");
        values[name] = value;
    }

    /// <summary>The field's value, null when the scene left it empty.</summary>
    public T? Get<T>(string name) where T : class
    {
        if (!values.TryGetValue(name, out var v))
            throw new KeyNotFoundException($"{owner} has no field {name}");
        return v as T;
    }
}
