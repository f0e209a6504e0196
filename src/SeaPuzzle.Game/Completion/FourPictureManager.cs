using SeaPuzzle.Engine;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of a four-picture scene (levels 34 to 41, 60, 61 and every interlude scene):
/// one class for all 41 copies, built from its member row. It has no language step; its completion
/// shows the four pictures and the home object, replaces its advert and plays the applause before it
/// clears the board and lets the balloons go.
/// </summary>
public sealed class FourPictureManager : ManagerScript
{
    readonly ShowWhenReadyAdvert advert;

    public FourPictureManager(ManagerMember member)
        : base(Accepted(member))
    {
        advert = new ShowWhenReadyAdvert(this);
    }

    static ManagerMember Accepted(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (!member.IsFourPicture)
            throw new ArgumentException($"{member.ClassName} is not a four-picture manager", nameof(member));
        return member;
    }

    /// <summary>The applause clip.</summary>
    public Clip? alkis;

    public override IAdvert? HeldAdvert => advert.Held;

    public override void CheckAllPieces()
    {
        if (!CompletionSteps.AllPlaced(allPieces))
            return;
        CompletionSteps.SwitchOn(Fields, Member.ShownInOrder);
        advert.Replace(Member.AdvertUnit);
        audioSource!.PlayOnce(alkis);
        CompletionSteps.RemoveByName(World, Member.ClearedNames);
        Balloons.Spawn(World);
    }

    private protected override void ReleaseAdvert() => advert.DestroyHeld();
}
