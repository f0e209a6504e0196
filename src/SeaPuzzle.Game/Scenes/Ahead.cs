namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Content made ahead of a scene's load (while a button's click plays), handed once to the build of
/// that scene, which then owns it. Holds a few at most, so content made for a load that never came is
/// soon let go.
/// </summary>
sealed class Ahead<T>(int capacity)
    where T : class
{
    readonly Lock gate = new();
    readonly List<(int Key, Lazy<T> Made)> held = [];

    /// <summary>Makes the content for a key on the calling thread, unless it is held or being made.</summary>
    public T Make(int key, Func<T> make)
    {
        Lazy<T> made;
        lock (gate)
        {
            int at = held.FindIndex(h => h.Key == key);
            if (at >= 0)
            {
                made = held[at].Made;
            }
            else
            {
                made = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);
                held.Add((key, made));
                if (held.Count > capacity)
                    held.RemoveAt(0);
            }
        }
        return made.Value;
    }

    /// <summary>The content made ahead for a key (waiting for it if it is still being made), or made now.</summary>
    public T Take(int key, Func<T> make)
    {
        Lazy<T>? made = null;
        lock (gate)
        {
            int at = held.FindIndex(h => h.Key == key);
            if (at >= 0)
            {
                made = held[at].Made;
                held.RemoveAt(at);
            }
        }
        return made?.Value ?? make();
    }
}

/// <summary>A small cache that forgets what was used longest ago; safe on any thread.</summary>
sealed class Recent<TKey, T>(int capacity)
    where TKey : notnull
    where T : class
{
    readonly Lock gate = new();
    readonly Dictionary<TKey, Lazy<T>> items = [];
    readonly LinkedList<TKey> order = new();

    public T Get(TKey key, Func<T> make)
    {
        Lazy<T>? made;
        lock (gate)
        {
            if (items.TryGetValue(key, out made))
            {
                order.Remove(key);
            }
            else
            {
                made = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);
                items[key] = made;
                if (items.Count > capacity)
                {
                    items.Remove(order.Last!.Value);
                    order.RemoveLast();
                }
            }
            order.AddFirst(key);
        }
        return made.Value;
    }
}
