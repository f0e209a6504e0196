namespace SeaPuzzle.Game.Shell;

/// <summary>What a scene button is for; all roles share the same press, wait and load.</summary>
public enum ButtonRole
{
    /// <summary>On a menu page, opens one level or interlude scene.</summary>
    Launch,
    Next,
    Previous,

    /// <summary>Pages 01 to 04: the language menu; every other page with one: reloads itself.</summary>
    PageHome,

    /// <summary>Opens the language menu from the start scene.</summary>
    Play,

    /// <summary>On a level's home object, returns to the page holding that level's launch button.</summary>
    LevelHome,
}
