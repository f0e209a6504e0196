using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// Level 22's completion manager. It completes like every labelled manager but with the load-and-show
/// advert flow: it asks for an advert only once the service has reported ready, shows it only if it can
/// be shown the moment it arrives, and lets it go when its display closes or fails. Every step of that
/// flow is logged.
/// </summary>
public sealed class puzzlemanagersahne22 : Script, ISceneManager
{
    public const string ClassName = "puzzlemanagersahne22";

    AudioSource? audioSource;
    bool isSdkReady;
    IAdvert? interstitialAd;

    public puzzlemanagersahne22()
        : this(ManagerMembers.ByClass(ClassName)!)
    {
    }

    public puzzlemanagersahne22(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (member.Variant != ManagerVariant.Level22LoadAndShow || member.Labels is null)
            throw new ArgumentException($"{member.ClassName} does not have the load-and-show flow", nameof(member));
        Member = member;
        Fields = new SceneFields(member.ClassName, member.ObjectFields.Select(f => f.Name));
        balloonCount = ManagerFields.DefaultBalloonCount;
        balloonCount2 = ManagerFields.DefaultBalloonCount;
    }

    public ManagerMember Member { get; }

    public override string Name => Member.ClassName;

    public PuzzlePiece?[]? allPieces;

    public Clip? engSound;
    public Clip? trSound;
    public Clip? holSound;
    public Clip? gerSound;
    public Clip? frSound;
    public Clip? itSound;
    public Clip? ispSound;
    public Clip? cekSound;
    public Clip? finSound;
    public Clip? isvecSound;
    public Clip? norvecSound;
    public Clip? porSound;
    public Clip? rusSound;
    public Clip? danSound;
    public Clip? japSound;
    public Clip? korSound;
    public Clip? cinceSound;
    public Clip? arabSound;

    public ObjectTemplate? balloonPrefab;
    public int balloonCount;
    public Vector2 spawnAreaMin;
    public Vector2 spawnAreaMax;
    public ObjectTemplate? balloonPrefab2;
    public int balloonCount2;
    public Vector2 spawnAreaMin2;
    public Vector2 spawnAreaMax2;

    /// <summary><c>home_sahne22</c> and <c>palyaco_genel</c>.</summary>
    public SceneFields Fields { get; }

    public void SetPieces(PuzzlePiece?[] pieces) => allPieces = pieces;

    public void SetBalloons(ObjectTemplate first, SpawnArea firstArea, ObjectTemplate second, SpawnArea secondArea)
    {
        (balloonPrefab, spawnAreaMin, spawnAreaMax) = (first, firstArea.Min, firstArea.Max);
        (balloonPrefab2, spawnAreaMin2, spawnAreaMax2) = (second, secondArea.Min, secondArea.Max);
    }

    public IAdvert? HeldAdvert => interstitialAd;

    public bool IsSdkReady => isSdkReady;

    /// <summary>The name-clip field of a language number 1..18.</summary>
    public ref Clip? NameClip(int languageNumber)
    {
        switch (languageNumber)
        {
            case 1: return ref engSound;
            case 2: return ref gerSound;
            case 3: return ref frSound;
            case 4: return ref itSound;
            case 5: return ref ispSound;
            case 6: return ref holSound;
            case 7: return ref cekSound;
            case 8: return ref finSound;
            case 9: return ref isvecSound;
            case 10: return ref norvecSound;
            case 11: return ref porSound;
            case 12: return ref rusSound;
            case 13: return ref danSound;
            case 14: return ref japSound;
            case 15: return ref korSound;
            case 16: return ref cinceSound;
            case 17: return ref trSound;
            case 18: return ref arabSound;
            default: throw new ArgumentOutOfRangeException(nameof(languageNumber), languageNumber, "language numbers are 1 to 18");
        }
    }

    protected override void OnCreate()
    {
        CompletionManagers.SetInstance(Member.ClassName, this);
        audioSource = Object.Audio;
    }

    protected override void OnBegin() => World.Adverts!.Start(OnSdkReady);

    void OnSdkReady()
    {
        isSdkReady = true;
        World.Log.Info(ManagerLogTexts.Level22Ready);
    }

    public void CheckAllPieces()
    {
        if (!CompletionSteps.AllPlaced(allPieces))
            return;
        CompletionSteps.SwitchOn(Fields, Member.ShownInOrder);
        CompletionSteps.RemoveByName(World, Member.ClearedNames);
        YukleVeGosterReklam();
        SpawnBalloons();
        SpawnBalloons2();
        CompletionSteps.ShowChosenLanguage(World, Member.Labels!, n => NameClip(n), audioSource);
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

    void SpawnBalloons()
    {
        for (int i = 0; i < balloonCount; i++)
            CompletionSteps.SpawnOne(World, balloonPrefab, spawnAreaMin, spawnAreaMax);
    }

    void SpawnBalloons2()
    {
        for (int i = 0; i < balloonCount2; i++)
            CompletionSteps.SpawnOne(World, balloonPrefab2, spawnAreaMin2, spawnAreaMax2);
    }

    protected override void OnEnd()
    {
        DestroyHeld();
        CompletionManagers.Release(Member.ClassName, this);
    }
}
