using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// What every completion manager class shares: its member row, the scene values a builder fills in, its
/// instance slot while its scene runs and the advertising service's ready flag. Each class adds its own
/// completion and advert flow.
/// </summary>
public abstract class ManagerScript : Script, ISceneManager
{
    private protected AudioSource? audioSource;
    private protected bool isSdkReady;

    // Subclasses check the row before this runs, so a wrong row never gets this far.
    private protected ManagerScript(ManagerMember member)
    {
        Member = member;
        Fields = new SceneFields(member.ClassName, member.ObjectFields.Select(f => f.Name));
    }

    public ManagerMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>Every piece of the scene, of the row's piece class.</summary>
    public PuzzlePiece?[]? allPieces;

    /// <summary>Both balloon sets, counts at their defaults until the scene sets them.</summary>
    public readonly BalloonSets Balloons = new();

    BalloonSets ISceneManager.Balloons => Balloons;

    NameClips? ISceneManager.NameClips => LanguageClips;

    /// <summary>The name clips of a class with a language step.</summary>
    private protected virtual NameClips? LanguageClips => null;

    /// <summary>The row's object fields by their declared names: home object, whole pictures and any extra.</summary>
    public SceneFields Fields { get; }

    public void SetPieces(PuzzlePiece?[] pieces) => allPieces = pieces;

    /// <summary>The advert held since its answer came, shown or not.</summary>
    public abstract IAdvert? HeldAdvert { get; }

    public abstract void CheckAllPieces();

    protected override void OnCreate()
    {
        CompletionManagers.SetInstance(Member.ClassName, this);
        audioSource = Object.Audio;
    }

    protected override void OnBegin() => World.Adverts!.Start(OnSdkReady);

    private protected virtual void OnSdkReady() => isSdkReady = true;

    protected override void OnEnd()
    {
        ReleaseAdvert();
        CompletionManagers.Release(Member.ClassName, this);
    }

    /// <summary>Destroys the held advert, if any, as the scene ends.</summary>
    private protected abstract void ReleaseAdvert();
}
