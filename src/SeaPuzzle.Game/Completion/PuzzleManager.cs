using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of a labelled level with the show-when-ready advert flow: one class for the
/// template and every copy, built from its member row. The row's variant adds the step of levels 19 and
/// 20; the single-clip player of levels 2 and 6 is in the row's list of objects to switch on.
/// </summary>
/// <remarks>
/// Missing scene values are used without a test: the engine ends the completion at that step, logs it
/// under the member class name, and what was done before stays done.
/// </remarks>
public sealed class PuzzleManager : Script, ISceneManager
{
    readonly ShowWhenReadyAdvert advert;
    AudioSource? audioSource;
    bool isSdkReady;

    public PuzzleManager(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (member.Labels is null || member.Variant is ManagerVariant.FourPicture or ManagerVariant.Level22LoadAndShow)
            throw new ArgumentException($"{member.ClassName} is not a labelled manager with the show-when-ready flow", nameof(member));
        Member = member;
        Fields = new SceneFields(member.ClassName, member.ObjectFields.Select(f => f.Name));
        advert = new ShowWhenReadyAdvert(this);
        balloonCount = ManagerFields.DefaultBalloonCount;
        balloonCount2 = ManagerFields.DefaultBalloonCount;
    }

    public ManagerMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>Every piece of the scene, of the row's piece class.</summary>
    public PuzzlePiece?[]? allPieces;

    // The name clips in the class's declared order; NameClip pairs them with language numbers.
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

    /// <summary>The row's object fields by their declared names: home object, whole picture and any extra.</summary>
    public SceneFields Fields { get; }

    public void SetPieces(PuzzlePiece?[] pieces) => allPieces = pieces;

    public void SetBalloons(ObjectTemplate first, SpawnArea firstArea, ObjectTemplate second, SpawnArea secondArea)
    {
        (balloonPrefab, spawnAreaMin, spawnAreaMax) = (first, firstArea.Min, firstArea.Max);
        (balloonPrefab2, spawnAreaMin2, spawnAreaMax2) = (second, secondArea.Min, secondArea.Max);
    }

    /// <summary>The advert held since its answer came, shown or not.</summary>
    public IAdvert? HeldAdvert => advert.Held;

    /// <summary>Set once the advertising service reported ready; the show-when-ready flow never waits for it.</summary>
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

    void OnSdkReady() => isSdkReady = true;

    public void CheckAllPieces()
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
        SpawnBalloons();
        SpawnBalloons2();
        CompletionSteps.ShowChosenLanguage(World, Member.Labels!, n => NameClip(n), audioSource);
    }

    // Levels 19 and 20 hide one object of the board rather than destroying it.
    void SwitchOffExtra() => Fields.Get<SceneObject>(Member.SwitchedOffField!)!.SetActive(false);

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
        advert.DestroyHeld();
        CompletionManagers.Release(Member.ClassName, this);
    }
}
