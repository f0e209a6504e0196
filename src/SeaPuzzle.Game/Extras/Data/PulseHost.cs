namespace SeaPuzzle.Game.Extras;

public enum PulseHost
{
    /// <summary>The level's whole picture: it pulses only once completion switches it on.</summary>
    WholePicture,

    /// <summary>A decorative object of a menu page, named by <see cref="SizePulseMember.OrnamentObject"/>.</summary>
    MenuOrnament,
}
