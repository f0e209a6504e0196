namespace SeaPuzzle.Engine.Testing;

/// <summary>Records addresses instead of opening them.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    readonly List<string> opened = [];
    public IReadOnlyList<string> Opened => opened;
    public void Open(string address) => opened.Add(address);
}
