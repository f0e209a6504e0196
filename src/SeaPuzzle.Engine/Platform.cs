namespace SeaPuzzle.Engine;

/// <summary>Opens a web or store address in the user's browser.</summary>
public interface ILinkOpener
{
    void Open(string address);
}

/// <summary>Answers whether the machine can reach a network.</summary>
public interface INetworkProbe
{
    bool IsReachable();
}

/// <summary>A probe with a fixed answer, for hosts and tests.</summary>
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

/// <summary>Records addresses instead of opening them.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    readonly List<string> opened = [];
    public IReadOnlyList<string> Opened => opened;
    public void Open(string address) => opened.Add(address);
}
