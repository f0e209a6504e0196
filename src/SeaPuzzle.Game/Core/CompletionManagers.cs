namespace SeaPuzzle.Game.Core;

/// <summary>What a piece needs of its scene's completion manager.</summary>
public interface ICompletionManager
{
    void CheckAllPieces();
}

/// <summary>
/// The static <c>Instance</c> of every completion-manager class, by class name. One manager class serves
/// many scenes through its member table, so each member class keeps its own slot here. A manager sets its
/// slot when it is created; nothing clears it, so after its scene ends the slot still holds the old one
/// until the scene loads again.
/// </summary>
public static class CompletionManagers
{
    static readonly Dictionary<string, ICompletionManager> instances = new(StringComparer.Ordinal);

    public static void SetInstance(string managerClass, ICompletionManager manager) => instances[managerClass] = manager;

    /// <summary>The class's Instance, or null when no manager of that class was ever created.</summary>
    public static ICompletionManager? Instance(string managerClass) => instances.GetValueOrDefault(managerClass);

    /// <summary>For tests that need a process-fresh state.</summary>
    public static void Forget(string managerClass) => instances.Remove(managerClass);
}
