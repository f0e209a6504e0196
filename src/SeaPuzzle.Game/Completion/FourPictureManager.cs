using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of a four-picture scene (levels 34 to 41, 60, 61 and every interlude scene):
/// one class for all 41 copies, built from its member row. It has no language step; its completion
/// shows the four pictures and the home object, replaces its advert and plays the applause before it
/// clears the board and lets the balloons go.
/// </summary>
public sealed class FourPictureManager : Script, ISceneManager
{
    readonly ShowWhenReadyAdvert advert;
    AudioSource? audioSource;
    bool isSdkReady;

    public FourPictureManager(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (!member.IsFourPicture)
            throw new ArgumentException($"{member.ClassName} is not a four-picture manager", nameof(member));
        Member = member;
        Fields = new SceneFields(member.ClassName, member.ObjectFields.Select(f => f.Name));
        advert = new ShowWhenReadyAdvert(this);
        balloonCount = ManagerFields.DefaultBalloonCount;
        balloonCount2 = ManagerFields.DefaultBalloonCount;
    }

    public ManagerMember Member { get; }

    public override string Name => Member.ClassName;

    public PuzzlePiece?[]? allPieces;

    /// <summary>The applause clip.</summary>
    public Clip? alkis;

    public ObjectTemplate? balloonPrefab;
    public int balloonCount;
    public Vector2 spawnAreaMin;
    public Vector2 spawnAreaMax;
    public ObjectTemplate? balloonPrefab2;
    public int balloonCount2;
    public Vector2 spawnAreaMin2;
    public Vector2 spawnAreaMax2;

    /// <summary>The home object (named after the scene) and <c>a1genel</c> to <c>a4genel</c>.</summary>
    public SceneFields Fields { get; }

    public void SetPieces(PuzzlePiece?[] pieces) => allPieces = pieces;

    public void SetBalloons(ObjectTemplate first, SpawnArea firstArea, ObjectTemplate second, SpawnArea secondArea)
    {
        (balloonPrefab, spawnAreaMin, spawnAreaMax) = (first, firstArea.Min, firstArea.Max);
        (balloonPrefab2, spawnAreaMin2, spawnAreaMax2) = (second, secondArea.Min, secondArea.Max);
    }

    public IAdvert? HeldAdvert => advert.Held;

    public bool IsSdkReady => isSdkReady;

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
        advert.Replace(Member.AdvertUnit);
        audioSource!.PlayOnce(alkis);
        CompletionSteps.RemoveByName(World, Member.ClearedNames);
        SpawnBalloons();
        SpawnBalloons2();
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
        advert.DestroyHeld();
        CompletionManagers.Release(Member.ClassName, this);
    }
}
