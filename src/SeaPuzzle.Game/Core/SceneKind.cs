/*
 * Keeps equal numbers apart in SceneKey: page 3 is not level 3.
 */
namespace SeaPuzzle.Game.Core;

public enum SceneKind
{
    Start,
    LanguageMenu,
    MenuPage,
    AdvertPage,
    Level,
    Interlude,
}
