using SeaPuzzle.Game.Core;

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

/// <summary>The names a button class gives its click-clip field, its pressed flag and its routine.</summary>
public sealed record ButtonNames(string ClickClip, string PressedFlag, string Routine)
{
    public static ButtonNames Template { get; } = new("tikSound", "isClicked", "WaitAndLoad");
}

/// <summary>
/// One scene-button class: its case-sensitive class name, its field and routine names, its fixed target,
/// the scene it lives on and, for a launch button, the scene it opens.
/// </summary>
public sealed record SceneButton(
    string ClassName,
    ButtonNames Names,
    SceneTarget Target,
    ButtonRole Role,
    SceneKey On,
    SceneKey? Opens = null);
