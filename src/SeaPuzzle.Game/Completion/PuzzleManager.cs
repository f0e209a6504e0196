using SeaPuzzle.Engine;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of a labelled level with the show-when-ready advert flow: one class for the
/// template and every copy, built from its member row. The row's variant adds the step of levels 19 and
/// 20; the single-clip player of levels 2 and 6 is in the row's list of objects to switch on.
/// </summary>
/// <remarks>
/// Missing scene values are used without a test: the engine ends the completion at that step, logs it
/// under the member class name, and what was done before stays done. The show-when-ready flow never
/// waits for the advertising service's ready flag.
/// </remarks>
public sealed class PuzzleManager : ManagerScript
{
    readonly ShowWhenReadyAdvert advert;

    public PuzzleManager(ManagerMember member)
        : base(Accepted(member))
    {
        advert = new ShowWhenReadyAdvert(this);
    }

    static ManagerMember Accepted(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (member.Labels is null || member.Variant is ManagerVariant.FourPicture or ManagerVariant.Level22LoadAndShow)
            throw new ArgumentException($"{member.ClassName} is not a labelled manager with the show-when-ready flow", nameof(member));
        return member;
    }

    /// <summary>The 18 name clips; the language step plays the chosen language's.</summary>
    public readonly NameClips NameClips = new();

    private protected override NameClips? LanguageClips => NameClips;

    public override IAdvert? HeldAdvert => advert.Held;

    public override void CheckAllPieces()
    {
        if (!CompletionSteps.AllPlaced(allPieces))
            return;
        CompletionSteps.SwitchOn(Fields, Member.ShownInOrder);
        if (Member.Variant == ManagerVariant.Level19)
            SwitchOffExtra();
        CompletionSteps.RemoveByName(World, Member.ClearedNames);
        if (Member.Variant == ManagerVariant.Level20)
            SwitchOffExtra();
        advert.Replace(Member.AdvertUnit);
        Balloons.Spawn(World);
        CompletionSteps.ShowChosenLanguage(World, Member.Labels!, NameClips, audioSource);
    }

    // Levels 19 and 20 hide one object of the board rather than destroying it.
    void SwitchOffExtra() => Fields.Get<SceneObject>(Member.SwitchedOffField!)!.SetActive(false);

    private protected override void ReleaseAdvert() => advert.DestroyHeld();
}
