namespace SeaPuzzle.Game.Core;

/// <summary>What a level does beyond the template's steps, at start-up and at completion.</summary>
public enum LevelQuirk
{
    None,

    /// <summary>A single-clip player in <c>sound_sahne2</c>: off while the puzzle is played, on at completion.</summary>
    Level2,

    /// <summary>As <see cref="Level2"/> with <c>sound_sahne6</c>; its pieces also switch their home object on.</summary>
    Level6,

    /// <summary>The manager switches the object in <c>a10a_0</c> off after the home object.</summary>
    Level19,

    /// <summary>The manager removes its tenth second object only by switching <c>a10a_0</c> off.</summary>
    Level20,

    /// <summary>The manager requests its advert once the service is ready and shows it on arrival.</summary>
    Level22,
}
