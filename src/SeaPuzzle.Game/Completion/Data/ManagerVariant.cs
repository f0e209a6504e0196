namespace SeaPuzzle.Game.Completion;

/// <summary>Which completion steps a manager runs beyond, or instead of, the labelled template's.</summary>
public enum ManagerVariant
{
    None,

    /// <summary>Switches the single-clip player object in <c>sound_sahne2</c> on between picture and home object.</summary>
    Level2,

    /// <summary>Switches the single-clip player object in <c>sound_sahne6</c> on between picture and home object.</summary>
    Level6,

    /// <summary>Switches the object in <c>a10a_0</c> off after the home object, before the removals.</summary>
    Level19,

    /// <summary>Removes its tenth second object only by switching <c>a10a_0</c> off, after the removals.</summary>
    Level20,

    /// <summary>Requests its advert only once the advertising service is ready and shows it only on arrival.</summary>
    Level22LoadAndShow,

    /// <summary>Four whole pictures, an applause clip, no labels; removals and balloons after the advert request.</summary>
    FourPicture,
}
