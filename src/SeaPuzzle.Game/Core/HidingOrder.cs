namespace SeaPuzzle.Game.Core;

/// <summary>The order in which a piece switches its labels' pictures off.</summary>
public enum HidingOrder
{
    /// <summary>Turkish, English, Dutch, German, ... Chinese (language-first levels).</summary>
    Template,

    /// <summary>Japanese, Korean, Norwegian, ... French (stem-first levels).</summary>
    StemFirst,
}
