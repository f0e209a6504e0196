/*
 * Goes through the scene list, taps each home button it finds, and looks in the scene that loads
 * for anything pressable overlapping the place where the button was. The button's rectangle has to
 * be taken before the tap, because its scene is gone afterwards. Clashes are collected instead of
 * failing one by one, so a single run reports all of them.
 */
using System.Reflection;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>A second tap on the spot of a home button, once its scene has gone, meets nothing to press.</summary>
[Collection(SharedState.Name)]
public class HomeDoubleTapTests
{
    static readonly string[] PointerHandlers = ["OnPress", "OnDrag", "OnRelease"];

    /// <summary>
    /// GetMethod finds the most derived version of a handler, so a declaring type other than Script
    /// means the script overrides it. Inactive objects and disabled scripts do not count.
    /// </summary>
    static bool TakesPresses(SceneObject o) => o.Active && o.Scripts.Any(s => s.Enabled && PointerHandlers.Any(h =>
        s.GetType().GetMethod(h, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Script)));

    static Area AreaOf(SceneObject o) => Area.Around(o.Position, o.Sprite!.Size * new System.Numerics.Vector2(o.WorldScale.X, o.WorldScale.Y));

    [Fact]
    public void No_scene_a_home_button_loads_has_anything_to_press_where_that_home_button_was()
    {
        var player = new ScenePlayer();
        var wrong = new List<string>();
        int pairs = 0;
        foreach (var scene in SceneListMembers.All)
        {
            player.World.LoadScene(scene.BuildIndex);
            player.Host.Frame();
            var homes = player.World.Objects
                .Where(o => o.Active && o.Scripts.OfType<SceneButtonScript>().Any(b => b.Member.Role is ButtonRole.LevelHome or ButtonRole.PageHome))
                .ToArray();
            for (int i = 0; i < homes.Length; i++)
            {
                var home = homes[i];
                var spot = AreaOf(home);
                // The scene as loaded above serves its first home button; another needs it loaded again.
                if (i > 0)
                {
                    player.World.LoadScene(scene.BuildIndex);
                    player.Host.Frame();
                }
                // After a reload the objects in homes belong to the scene that went, so the button
                // is looked up again by name.
                var again = player.World.Find(home.Name)!;
                // The generation tells a reload of the same scene from no load at all, which the
                // scene's name could not.
                int generation = player.World.SceneGeneration;
                player.Host.Tap(player.GripOf(again));
                Assert.True(player.Host.RunUntil(() => player.World.SceneGeneration != generation, 300), $"{scene.Key}: '{home.Name}' loaded nothing");
                player.Host.Frame();
                var landed = player.World.CurrentScene!.Name;
                // A page whose home reloads the page itself: a second tap only reloads it again.
                if (landed == scene.Name)
                    continue;
                pairs++;
                // The sprite test must come first, since AreaOf reads the sprite's size.
                foreach (var under in player.World.Objects.Where(o => o.Sprite != null && TakesPresses(o) && AreaOf(o).Overlaps(spot)))
                    wrong.Add($"{scene.Key}'s '{home.Name}' loads {landed}, whose '{under.Name}' lies under it");
            }
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {pairs}:\n{string.Join("\n", wrong)}");
        // Guards against a pass that tried too little: finding few or no home buttons would leave
        // the list of clashes empty too.
        Assert.True(pairs >= 170 + 4, $"only {pairs} home buttons were tried");
    }
}
