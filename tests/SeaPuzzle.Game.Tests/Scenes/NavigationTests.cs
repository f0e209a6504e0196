/*
 * Walks the game by its buttons alone to prove that scenes can be reached and left again. The
 * first test starts as a new player, picks a language and then searches breadth first through the
 * menu and advert pages. The second loads each level and interlude and follows its home button.
 * Both rely on TapAndFollow, which taps an object and waits until a new scene has loaded.
 */
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

[Collection(SharedState.Name)]
public class NavigationTests
{
    /// <summary>Taps an object and runs until another scene (or the same one anew) has loaded.</summary>
    static SceneListMember TapAndFollow(ScenePlayer player, SceneObject button)
    {
        // Read before the tap. The generation is compared instead of the scene's name because a
        // button may load the same scene anew, which leaves the name unchanged.
        int generation = player.World.SceneGeneration;
        player.Host.Tap(player.GripOf(button));
        Assert.True(player.Host.RunUntil(() => player.World.SceneGeneration != generation, 300),
            $"'{button.Name}' in {player.World.CurrentScene!.Name} loaded nothing");
        player.Host.Frame();
        return SceneListMembers.ByName(player.World.CurrentScene!.Name)!;
    }

    /// <summary>
    /// Counts only active objects that carry a scene button or language choice script, so
    /// decoration and switched-off buttons are not tapped.
    /// </summary>
    static SceneObject[] Buttons(World world) =>
        world.Objects.Where(o => o.Active && o.Scripts.Any(s => s is SceneButtonScript or ResimSecici)).ToArray();

    [Fact]
    public void A_new_player_starts_picks_a_language_and_reaches_every_level_and_interlude_through_buttons()
    {
        VeriAktarici.secilenDeger = 0;
        var player = new ScenePlayer();
        Assert.Equal("00", player.World.CurrentScene!.Name);
        Assert.Equal(SceneKey.LanguageMenu, TapAndFollow(player, player.World.Find("play_button")!).Key);
        // The play button must leave the language at 0; only the choice below may set it to 1.
        Assert.Equal(0, VeriAktarici.secilenDeger);
        var english = player.World.Objects.Single(o => o.Get<ResimSecici>() is { resimDegeri: 1 });
        Assert.Equal(SceneKey.Page(1), TapAndFollow(player, english).Key);
        Assert.Equal(1, VeriAktarici.secilenDeger);

        var reached = new HashSet<SceneKey> { SceneKey.Start, SceneKey.LanguageMenu, SceneKey.Page(1) };
        var pages = new Queue<SceneKey>([SceneKey.Page(1)]);
        while (pages.Count > 0)
        {
            var page = pages.Dequeue();
            var listed = SceneListMembers.ByKey(page);
            player.World.LoadScene(listed.BuildIndex);
            player.Host.Frame();
            // Names are kept instead of objects, because the page is loaded again for each button
            // and the object must be looked up in the new scene.
            foreach (string name in Buttons(player.World).Select(b => b.Name).ToArray())
            {
                // The previous tap left this page, so it is loaded afresh before the next button
                // is tried.
                player.World.LoadScene(listed.BuildIndex);
                player.Host.Frame();
                var target = TapAndFollow(player, player.World.Find(name)!).Key;
                // Add returns false for a scene seen before, which stops pages that link to one
                // another from being queued forever. Levels and interludes are recorded but not
                // searched further.
                if (reached.Add(target) && target.Kind is SceneKind.MenuPage or SceneKind.AdvertPage)
                    pages.Enqueue(target);
            }
        }

        var expected = SceneListMembers.All.Select(s => s.Key).ToHashSet();
        Assert.Empty(expected.Except(reached));
        Assert.Empty(player.Host.Errors);
    }

    [Fact]
    public void Every_level_and_interlude_home_button_returns_to_the_page_of_its_launch_button()
    {
        var player = new ScenePlayer();
        // Problems are collected instead of asserted one at a time, so a failing run names every
        // scene with a wrong button.
        var wrong = new List<string>();
        foreach (var scene in SceneListMembers.All.Where(s => s.Key.Kind is SceneKind.Level or SceneKind.Interlude))
        {
            player.World.LoadScene(scene.BuildIndex);
            player.Host.Frame();
            var home = SceneButtonMembers.LevelHomeOf(scene.Key);
            var homeObject = player.World.Find(HomeObjectName(scene.Key))!;
            var carried = Assert.Single(homeObject.Scripts.OfType<SceneButtonScript>()).Member;
            if (!SceneButtonMembers.All.Contains(carried) && !SceneButtonMembers.AddedHomeButtons.Contains(carried))
                wrong.Add($"{scene.Key}: carries {carried.ClassName}, a class of neither table");
            var landed = TapAndFollow(player, homeObject);
            // The expected page comes from the menu table and the actual one from the tap; home
            // serves only to name the class in the message.
            if (landed.Key != MenuPageMembers.PageOf(scene.Key))
                wrong.Add($"{scene.Key}: {home.ClassName} went to {landed.Key}");
        }
        Assert.Empty(wrong);
    }

    static string HomeObjectName(SceneKey key) => SeaPuzzle.Game.Pieces.PieceMembers.ByScene(key)!.HomeField;
}
