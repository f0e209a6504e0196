using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// Level 22's completion manager. It completes like every labelled manager but with the load-and-show
/// advert flow: it asks for an advert only once the service has reported ready, shows it only if it can
/// be shown the moment it arrives, and lets it go when its display closes or fails. Every step of that
/// flow is logged.
/// </summary>
public sealed class puzzlemanagersahne22 : ManagerScript
{
    public const string ClassName = "puzzlemanagersahne22";

    IAdvert? interstitialAd;

    public puzzlemanagersahne22()
        : this(ManagerMembers.ByClass(ClassName)!)
    {
    }

    public puzzlemanagersahne22(ManagerMember member)
        : base(Accepted(member))
    {
    }

    static ManagerMember Accepted(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (member.Variant != ManagerVariant.Level22LoadAndShow || member.Labels is null)
            throw new ArgumentException($"{member.ClassName} does not have the load-and-show flow", nameof(member));
        return member;
    }

    /// <summary>The 18 name clips; the language step plays the chosen language's.</summary>
    public readonly NameClips NameClips = new();

    private protected override NameClips? LanguageClips => NameClips;

    public override IAdvert? HeldAdvert => interstitialAd;

    private protected override void OnSdkReady()
    {
        isSdkReady = true;
        World.Log.Info(ManagerLogTexts.Level22Ready);
    }

    public override void CheckAllPieces()
    {
        if (!CompletionSteps.AllPlaced(allPieces))
            return;
        CompletionSteps.SwitchOn(Fields, Member.ShownInOrder);
        CompletionSteps.RemoveByName(World, Member.ClearedNames);
        YukleVeGosterReklam();
        Balloons.Spawn(World);
        CompletionSteps.ShowChosenLanguage(World, Member.Labels!, NameClips, audioSource);
    }

    /// <summary>Asks for a new advert now, whether or not the pieces are placed; for the scene to bind.</summary>
    public void PuzzleTamamlandi() => YukleVeGosterReklam();

    void YukleVeGosterReklam()
    {
        if (!isSdkReady)
        {
            World.Log.Warning(ManagerLogTexts.Level22NotReady);
            return;
        }
        DestroyHeld();
        World.Adverts!.Load(AdvertUnits.IdOf(Member.AdvertUnit), new AdvertRequest(), OnAdvertLoaded);
    }

    void OnAdvertLoaded(IAdvert? advert, string? error)
    {
        if (advert == null || error != null)
        {
            World.Log.Error(ManagerLogTexts.LoadFailedPrefix + error);
            // An advert that comes with an error is never used, so it is released here.
            advert?.Destroy();
            return;
        }
        // A second answer in flight would otherwise leave the first advert loaded and unreachable.
        if (interstitialAd != null && !ReferenceEquals(interstitialAd, advert))
            interstitialAd.Destroy();
        interstitialAd = advert;
        if (interstitialAd.CanShow())
            interstitialAd.Show();
        else
            World.Log.Warning(ManagerLogTexts.Level22NotShowable);
        interstitialAd.Closed += OnDisplayClosed;
        interstitialAd.ShowFailed += OnDisplayFailed;
    }

    // Both display handlers act on the advert held when they run, which a later answer may have replaced.
    void OnDisplayClosed()
    {
        World.Log.Info(ManagerLogTexts.Level22Closed);
        DestroyHeld();
    }

    void OnDisplayFailed(string? error)
    {
        World.Log.Error(ManagerLogTexts.Level22ShowFailedPrefix + error);
        DestroyHeld();
    }

    void DestroyHeld()
    {
        if (interstitialAd != null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }
    }

    private protected override void ReleaseAdvert() => DestroyHeld();
}
