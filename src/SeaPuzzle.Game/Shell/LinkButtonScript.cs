using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// A link button: every press hands <see cref="playStoreURL"/> to the platform's link opener, which
/// decides what it will open. No sound, no pressed flag, no scene change.
/// </summary>
public sealed class LinkButtonScript : Script
{
    public LinkButtonScript(LinkButtonMember row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Member = row;
        playStoreURL = row.DefaultAddress;
    }

    public LinkButtonMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The class's default address unless the scene stores another on this object.</summary>
    public string playStoreURL;

    protected override void OnPress() => World.Links!.Open(playStoreURL);
}
