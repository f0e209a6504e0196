namespace SeaPuzzle.Game.Extras;

/// <summary>Which objects of a scene carry the scene's star-effect class.</summary>
public enum StarEffectCarrier
{
    /// <summary>Every piece, with <c>dogruYer</c> holding the same object as the piece's <c>targetPosition</c>.</summary>
    EveryPiece,
}
