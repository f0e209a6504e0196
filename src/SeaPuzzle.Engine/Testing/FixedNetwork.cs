/*
 * Answers each reachability query from a flag a test can flip mid-run, and counts the queries
 * made.
 */
namespace SeaPuzzle.Engine.Testing;

/// <summary>A probe with a fixed answer.</summary>
public sealed class FixedNetwork(bool reachable) : INetworkProbe
{
    public bool Reachable { get; set; } = reachable;
    public int Queries { get; private set; }

    public bool IsReachable()
    {
        Queries++;
        return Reachable;
    }
}
