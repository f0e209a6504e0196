using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Tests;

/// <summary>
/// Tests that touch the game's static state (the chosen language, the managers' Instance slots) run in this
/// one collection, one after another, so they never see each other's values.
/// </summary>
public static class SharedState
{
    public const string Name = "shared game state";

    /// <summary>Empties a manager class's Instance slot, as if no manager of it had been made.</summary>
    public static void ForgetManager(string managerClass)
    {
        if (CompletionManagers.Instance(managerClass) is { } held)
            CompletionManagers.Release(managerClass, held);
    }
}
