/*
 * Holds the buttons that lead out of the game and finds them by class name or by scene.
 * MenuPageMembers collects each page's links through On when it gathers its pages. MenuScenes then
 * places them by their position in that list.
 */
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>The seven link buttons and their default addresses, the only place the addresses are set.</summary>
public static class LinkButtonMembers
{
    // Our own store pages are not published yet: placeholders under a reserved example domain.
    public const string StorePage = "https://store.example.org/apps/sea-puzzle";
    public const string DeveloperPage = "https://store.example.org/developers/sea-puzzle-makers";
    public const string OtherGamePage = "https://store.example.org/apps/zandrel";

    public const string Freepik = "https://www.freepik.com/";
    public const string Imgbin = "https://imgbin.com/";
    public const string Pngwing = "https://www.pngwing.com/";
    public const string Vecteezy = "https://www.vecteezy.com/";

    /// <summary>
    /// Page 23 picks its pictures by position in UiArt.StockImageKinds, not by class name, so
    /// reordering its rows changes which picture each link gets.
    /// </summary>
    public static IReadOnlyList<LinkButtonMember> All { get; } =
    [
        new("moregamesbuton", SceneKey.Page(1), DeveloperPage),
        new("rateusbuton", SceneKey.Page(1), StorePage),
        new("zandrel_download", SceneKey.AdvertPage, OtherGamePage),
        new("freepik_buton", SceneKey.Page(23), Freepik),
        new("imgbin_buton", SceneKey.Page(23), Imgbin),
        new("pngwing_buton", SceneKey.Page(23), Pngwing),
        new("vecteezy_buton", SceneKey.Page(23), Vecteezy),
    ];

    /// <summary>
    /// Reads All, so it must stay below it; a repeated class name throws here.
    /// </summary>
    private static readonly Dictionary<string, LinkButtonMember> byClass = All.ToDictionary(b => b.ClassName, StringComparer.Ordinal);

    public static LinkButtonMember ByClass(string className) =>
        byClass.TryGetValue(className, out var button) ? button : throw new KeyNotFoundException($"no link button class \"{className}\"");

    /// <summary>
    /// Gives an empty list for a scene without links.
    /// </summary>
    public static IReadOnlyList<LinkButtonMember> On(SceneKey scene) => All.Where(b => b.On == scene).ToArray();
}
