/*
 * Checks the tables of menu pages, links and scene buttons against each other without building a
 * scene. Buttons are treated as edges from the scene they sit on to the scene their target
 * resolves to. One test walks the Next or Previous chain page by page, another floods the whole
 * graph from the start scene, and the rest count launch buttons and inspect link addresses.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell;

public class MenuPageTests
{
    /// <summary>
    /// The advert page stands between pages 05 and 06, and the last range runs from 6 to 23, which
    /// makes 24 stops.
    /// </summary>
    private static readonly SceneKey[] Chain =
        [.. Enumerable.Range(1, 5).Select(SceneKey.Page), SceneKey.AdvertPage, .. Enumerable.Range(6, 18).Select(SceneKey.Page)];

    [Theory]
    [InlineData(ButtonRole.Next)]
    [InlineData(ButtonRole.Previous)]
    public void Paging_one_way_visits_every_page_in_order_and_stops_at_the_end(ButtonRole role)
    {
        var expected = role == ButtonRole.Next ? Chain : Chain.Reverse().ToArray();
        var visited = new List<SceneKey> { expected[0] };
        // The loop has no condition of its own: it ends at the page without a button in this
        // direction, and the check for visited pages fails the test if the chain ever runs in a
        // circle.
        for (var page = MenuPageMembers.ByKey(expected[0]); ;)
        {
            var button = role == ButtonRole.Next ? page.Next : page.Previous;
            if (button is null)
                break;
            var to = SceneListMembers.Resolve(button.Target)!.Key;
            Assert.DoesNotContain(to, visited);
            visited.Add(to);
            page = MenuPageMembers.ByKey(to);
        }
        Assert.Equal(expected, visited);
    }

    [Fact]
    public void Every_scene_is_reachable_from_the_start_scene_through_buttons()
    {
        // Language buttons are not scene buttons; they open page 01 at build index 2.
        var edges = SceneButtonMembers.All.Concat(SceneButtonMembers.AddedHomeButtons)
            .Select(b => (From: b.On, To: SceneListMembers.Resolve(b.Target)!.Key))
            .Append((From: SceneKey.LanguageMenu, To: SceneListMembers.ByIndex(2)!.Key))
            .ToLookup(e => e.From, e => e.To);
        var reached = new HashSet<SceneKey> { SceneKey.Start };
        var queue = new Queue<SceneKey>(reached);
        // Add returns false for a scene already reached, so each scene is queued once and the
        // search ends even though the buttons form circles. A scene without buttons yields an
        // empty group from the lookup.
        while (queue.TryDequeue(out var scene))
            foreach (var next in edges[scene])
                if (reached.Add(next))
                    queue.Enqueue(next);
        // Targets are resolved from the scene list, so reached holds nothing foreign and an equal
        // count means that no scene is left out.
        Assert.Equal(SceneListMembers.All.Count, reached.Count);
    }

    [Fact]
    public void Pages_hold_eight_launch_buttons_but_the_last_two()
    {
        // Pages 01 to 21 give 21 × 8 = 168 launches and page 22 adds 2, which makes the 170 summed
        // below.
        Assert.All(MenuPageMembers.All.Where(p => p.Key.Kind == SceneKind.MenuPage), p =>
            Assert.Equal(p.Key.Number switch { 22 => 2, 23 => 0, _ => 8 }, p.Launches.Count));
        Assert.Empty(MenuPageMembers.AdvertPage.Launches);
        Assert.Equal(170, MenuPageMembers.All.Sum(p => p.Launches.Count));
    }

    [Fact]
    public void Link_buttons_have_distinct_classes_and_absolute_https_addresses()
    {
        var links = LinkButtonMembers.All;
        Assert.Equal(7, links.Select(l => l.ClassName).Distinct(StringComparer.Ordinal).Count());
        // TryCreate must succeed before the scheme is read; the class name is the message when
        // either check fails.
        Assert.All(links, l => Assert.True(
            Uri.TryCreate(l.DefaultAddress, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps, l.ClassName));
        Assert.Equal(4, MenuPageMembers.Page(23).Links.Count);
        Assert.All(links, l => Assert.Contains(l.On.Kind, new[] { SceneKind.MenuPage, SceneKind.AdvertPage }));
    }
}
