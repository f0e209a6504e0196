using System.Runtime.CompilerServices;
using SeaPuzzle.Content;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>Writes each asset fault into a world's log once, as its scenes are built.</summary>
static class AssetFaultLog
{
    static readonly ConditionalWeakTable<World, HashSet<string>> logged = new();

    public static void Flush(World w)
    {
        var seen = logged.GetOrCreateValue(w);
        foreach (string fault in Assets.Faults)
            if (seen.Add(fault))
                w.Log.Error(fault);
    }
}
