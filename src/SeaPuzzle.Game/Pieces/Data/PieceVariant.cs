namespace SeaPuzzle.Game.Pieces;

/// <summary>What a piece class does at start-up beyond hiding its whole picture and labels.</summary>
public enum PieceVariant
{
    None,

    /// <summary>Also switches off the single-clip player object in <c>sound_sahne2</c>.</summary>
    Level2,

    /// <summary>Also switches off <c>sound_sahne6</c>, then switches its home object on.</summary>
    Level6,

    /// <summary>Switches off four whole pictures and looks up no label.</summary>
    FourPicture,
}
