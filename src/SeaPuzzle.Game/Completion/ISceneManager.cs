using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>What a scene builder fills in on any completion manager, whichever flow it runs.</summary>
public interface ISceneManager : ICompletionManager
{
    ManagerMember Member { get; }

    /// <summary>The object fields by the row's names: home object, whole pictures and any extra.</summary>
    SceneFields Fields { get; }

    void SetPieces(PuzzlePiece?[] pieces);

    BalloonSets Balloons { get; }

    /// <summary>The name clips of a labelled manager; null on a manager without a language step.</summary>
    NameClips? NameClips { get; }
}
