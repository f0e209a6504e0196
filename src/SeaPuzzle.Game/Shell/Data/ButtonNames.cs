namespace SeaPuzzle.Game.Shell;

/// <summary>The names a button class gives its click-clip field, its pressed flag and its routine.</summary>
public sealed record ButtonNames(string ClickClip, string PressedFlag, string Routine)
{
    public static ButtonNames Template { get; } = new("tikSound", "isClicked", "WaitAndLoad");
}
