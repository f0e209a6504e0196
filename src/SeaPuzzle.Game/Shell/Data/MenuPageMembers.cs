using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>Pages 01 to 23 and the advert page, gathered from the button tables by the scene each button lives on.</summary>
public static class MenuPageMembers
{
    /// <summary>Pages 01 to 23 in number order, then the advert page.</summary>
    public static IReadOnlyList<MenuPageMember> All { get; } =
        Array.AsReadOnly(Enumerable.Range(1, 23).Select(SceneKey.Page).Append(SceneKey.AdvertPage).Select(Gather).ToArray());

    private static readonly Dictionary<SceneKey, MenuPageMember> byKey = All.ToDictionary(p => p.Key);

    public static MenuPageMember Page(int number) => ByKey(SceneKey.Page(number));

    public static MenuPageMember AdvertPage => ByKey(SceneKey.AdvertPage);

    public static MenuPageMember ByKey(SceneKey key) =>
        byKey.TryGetValue(key, out var page) ? page : throw new KeyNotFoundException($"{key} is not a menu page");

    /// <summary>The page that holds the launch button of a level or interlude scene.</summary>
    public static SceneKey PageOf(SceneKey scene) => SceneButtonMembers.LaunchOf(scene).On;

    private static MenuPageMember Gather(SceneKey key)
    {
        var buttons = SceneButtonMembers.All.Where(b => b.On == key).ToArray();
        return new MenuPageMember(
            key,
            Array.AsReadOnly(buttons.Where(b => b.Role == ButtonRole.Launch).ToArray()),
            buttons.SingleOrDefault(b => b.Role == ButtonRole.Next),
            buttons.SingleOrDefault(b => b.Role == ButtonRole.Previous),
            buttons.SingleOrDefault(b => b.Role == ButtonRole.PageHome),
            LinkButtonMembers.On(key));
    }
}
