namespace SeaPuzzle.Engine;

/// <summary>Opens a web or store address in the user's browser.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
