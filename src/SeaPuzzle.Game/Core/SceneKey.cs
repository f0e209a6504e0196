/*
 * Identifies a scene by kind and number; as a record struct it compares by value, so a freshly
 * made key finds its entry in a lookup.
 */
namespace SeaPuzzle.Game.Core;

/// <summary>What a scene is, independent of where the scene list puts it.</summary>
public readonly record struct SceneKey(SceneKind Kind, int Number)
{
    public static SceneKey Start => new(SceneKind.Start, 0);
    public static SceneKey LanguageMenu => new(SceneKind.LanguageMenu, 0);
    public static SceneKey AdvertPage => new(SceneKind.AdvertPage, 0);
    public static SceneKey Page(int number) => new(SceneKind.MenuPage, number);
    public static SceneKey Level(int number) => new(SceneKind.Level, number);
    public static SceneKey Interlude(int number) => new(SceneKind.Interlude, number);

    /// <summary>
    /// Menu pages are padded to two digits: Page(3) gives "page 03", Level(3) gives "level 3".
    /// Start, LanguageMenu and AdvertPage print the bare kind.
    /// </summary>
    public override string ToString() => Kind switch
    {
        SceneKind.MenuPage => $"page {Number:00}",
        SceneKind.Level => $"level {Number}",
        SceneKind.Interlude => $"interlude {Number}",
        _ => Kind.ToString(),
    };
}
