namespace SeaPuzzle.Game.Core;

/// <summary>What a piece needs of its scene's completion manager.</summary>
public interface ICompletionManager
{
    void CheckAllPieces();
}
