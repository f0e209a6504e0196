namespace SeaPuzzle.Game.Completion;

/// <summary>What a per-scene object field of a manager holds.</summary>
public enum ObjectRole
{
    HomeObject,
    WholePicture,
    SingleClipPlayer,

    /// <summary>Switched off (not destroyed) at completion; levels 19 and 20.</summary>
    SwitchedOff,
}
