namespace SeaPuzzle.Game.Core;

/// <summary>
/// The static <c>Instance</c> of every completion-manager class, by class name. One manager class serves
/// many scenes through its member table, so each member class keeps its own slot here. A manager sets its
/// slot when it is created and it is set anew each time its scene loads.
/// </summary>
/// <remarks>
/// A manager empties its slot when its scene ends. Nothing can reach an ended scene's manager (its pieces
/// ended with it, and the next load sets the slot before any piece can snap), but a kept one would hold
/// its whole scene's pictures: a tour of the levels would keep every level in memory.
/// </remarks>
public static class CompletionManagers
{
    static readonly Dictionary<string, ICompletionManager> instances = new(StringComparer.Ordinal);

    public static void SetInstance(string managerClass, ICompletionManager manager) => instances[managerClass] = manager;

    /// <summary>The class's Instance, or null when no manager of that class was ever created.</summary>
    public static ICompletionManager? Instance(string managerClass) => instances.GetValueOrDefault(managerClass);

    /// <summary>Empties the slot if it still holds this manager.</summary>
    public static void Release(string managerClass, ICompletionManager manager)
    {
        if (instances.TryGetValue(managerClass, out var held) && ReferenceEquals(held, manager))
            instances.Remove(managerClass);
    }
}
