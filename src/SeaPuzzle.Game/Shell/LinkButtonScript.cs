using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// A link button: every press hands <see cref="playStoreURL"/> to the platform's link opener, which
/// decides what it will open. No sound, no pressed flag, no scene change.
/// </summary>
public sealed class LinkButtonScript : Script
{
    public LinkButtonScript(LinkButton row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Row = row;
        playStoreURL = row.DefaultAddress;
    }

    public LinkButton Row { get; }

    public override string Name => Row.ClassName;

    /// <summary>The class's default address unless the scene stores another on this object.</summary>
    public string playStoreURL;

    protected override void OnPress() => World.Links!.Open(playStoreURL);
}
