/*
 * Holds the table of scene buttons to fixed counts and to the scene list, without running a
 * button. Targets go through SceneListMembers.Resolve, which accepts both build indices and scene
 * names, and the result is compared with the button's role, page or opened scene. The game's 266
 * classes and the added home buttons are kept apart: counts look at the former, while rules that
 * concern both use Everything.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell;

public class SceneButtonTests
{
    /// <summary>
    /// The game's classes followed by the added home buttons, for rules that both must keep.
    /// </summary>
    private static readonly IReadOnlyList<SceneButtonMember> Everything =
        [.. SceneButtonMembers.All, .. SceneButtonMembers.AddedHomeButtons];

    [Fact]
    public void The_game_has_266_distinct_classes_145_by_index_and_121_by_name()
    {
        var all = SceneButtonMembers.All;
        Assert.Equal(266, all.Count);
        Assert.Equal(145, all.Count(b => b.Target.BuildIndex is not null));
        Assert.Equal(121, all.Count(b => b.Target.SceneName is not null));
        // Exclusive or: a target has a build index or a scene name, never both and never neither.
        // With the counts above, 145 + 121 = 266 covers the table.
        Assert.All(all, b => Assert.True(b.Target.BuildIndex is null ^ b.Target.SceneName is null, b.ClassName));
        // Class names must be unique across both tables, because ByClass finds a row by its name
        // alone.
        Assert.Equal(Everything.Count, Everything.Select(b => b.ClassName).Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// The counts add up to 266, so no class of the game has a role outside these six.
    /// </summary>
    [Theory]
    [InlineData(ButtonRole.Launch, 170)]
    [InlineData(ButtonRole.Next, 23)]
    [InlineData(ButtonRole.Previous, 23)]
    [InlineData(ButtonRole.PageHome, 18)]
    [InlineData(ButtonRole.Play, 1)]
    [InlineData(ButtonRole.LevelHome, 31)]
    public void Role_counts(ButtonRole role, int count) =>
        Assert.Equal(count, SceneButtonMembers.All.Count(b => b.Role == role));

    /// <summary>
    /// Each row gives the clip field, the flag, the routine and the number of classes that use this
    /// set. The counts add up to 266. The numbers within a set need not match: tik3Sound goes with
    /// isClicked3 in four classes and with isClicked2 in two.
    /// </summary>
    public static TheoryData<string, string, string, int> NameSets => new()
    {
        { "tikSound", "isClicked", "WaitAndLoad", 177 },
        { "tik2Sound", "isClicked1", "WaitAndLoad1", 38 },
        { "tik1Sound", "isClicked1", "WaitAndLoad1", 33 },
        { "tik2Sound", "isClicked2", "WaitAndLoad2", 5 },
        { "tik3Sound", "isClicked3", "WaitAndLoad3", 4 },
        { "tik4Sound", "isClicked4", "WaitAndLoad4", 4 },
        { "tik3Sound", "isClicked2", "WaitAndLoad2", 2 },
        { "tik5Sound", "isClicked5", "WaitAndLoad5", 1 },
        { "tik1Sound", "isClicked", "WaitAndLoad", 1 },
        { "tik0Sound", "isClicked", "WaitAndLoad", 1 },
    };

    [Theory]
    [MemberData(nameof(NameSets))]
    public void Name_sets_occur_as_often_as_the_game_has_them(string clip, string flag, string routine, int count) =>
        Assert.Equal(count, SceneButtonMembers.All.Count(b => b.Names == new ButtonNames(clip, flag, routine)));

    [Fact]
    public void No_class_uses_a_name_set_outside_the_ten()
    {
        // Leaves out the count in row[3] and relies on ButtonNames comparing by value, as the
        // lookup in the set would otherwise find nothing. Unlike the counts, this check covers the
        // added buttons too.
        var sets = NameSets.Select(row => new ButtonNames((string)row[0], (string)row[1], (string)row[2])).ToHashSet();
        Assert.All(Everything, b => Assert.Contains(b.Names, sets));
    }

    [Fact]
    public void Every_target_is_a_scene_of_the_list_and_none_is_the_start_scene()
    {
        Assert.All(Everything, b =>
        {
            var scene = SceneListMembers.Resolve(b.Target);
            // Comes first because the checks below read the scene; a target that does not resolve
            // is reported with its class.
            Assert.True(scene is not null, $"{b.ClassName} loads {b.Target}, which is not in the list");
            Assert.NotEqual(0, scene.BuildIndex);
            // A target given by name must point to a scene whose name is fixed, and one given by
            // index must lie between 1 and LastIndexTarget.
            if (b.Target.SceneName is not null)
                Assert.True(scene.NameFixed, $"{b.ClassName} loads a name the game does not fix");
            else
                Assert.InRange(scene.BuildIndex, 1, SceneListMembers.LastIndexTarget);
        });
    }

    [Fact]
    public void Launch_buttons_sit_on_menu_pages_and_load_the_scene_they_open()
    {
        Assert.All(SceneButtonMembers.All.Where(b => b.Role == ButtonRole.Launch), b =>
        {
            Assert.Equal(SceneKind.MenuPage, b.On.Kind);
            // Opens and Target are separate values of a row, so this keeps the picture of the
            // launched scene and the scene really loaded in step.
            Assert.Equal(b.Opens, SceneListMembers.Resolve(b.Target)!.Key);
        });
    }

    [Fact]
    public void Every_level_and_interlude_has_one_launch_and_a_home_button_of_the_game_that_returns_to_the_launch_page()
    {
        var scenes = SceneListMembers.All.Where(s => s.Key.Kind is SceneKind.Level or SceneKind.Interlude).ToArray();
        Assert.Equal(170, scenes.Length);
        var game = SceneButtonMembers.All.ToHashSet();
        var added = SceneButtonMembers.AddedHomeButtons;
        Assert.All(scenes, s =>
        {
            // Single fails both when no launch button opens the scene and when two do.
            var launch = Assert.Single(Everything, b => b.Role == ButtonRole.Launch && b.Opens == s.Key);
            var home = SceneButtonMembers.LevelHomeOf(s.Key);
            Assert.True(game.Contains(home) || added.Contains(home), $"{s.Key} carries {home.ClassName}");
            // Going home must lead back to the page that holds the scene's launch button.
            Assert.Equal(launch.On, SceneListMembers.Resolve(home.Target)!.Key);
        });
        // Only page 05, which no class of the game loads, needs classes of our own.
        Assert.Equal(Enumerable.Range(34, 8).Select(SceneKey.Level), added.Select(b => b.On));
        // The lookup must hand out the very row from the added table, not an equal copy.
        Assert.All(added, b => Assert.Same(b, SceneButtonMembers.LevelHomeOf(b.On)));
    }

    /// <summary>
    /// One class can serve several scenes, and the number in its name need not be the scene's:
    /// levels 43 and 49 both carry sahne42_home. The class for level 34 is one of the added ones.
    /// </summary>
    public static TheoryData<SceneKind, int, string> SharedHomeClasses => new()
    {
        { SceneKind.Level, 25, "home_button" },
        { SceneKind.Level, 28, "home_sahne6" },
        { SceneKind.Level, 31, "home_sahne11" },
        { SceneKind.Level, 33, "home_sahne16" },
        { SceneKind.Level, 43, "sahne42_home" },
        { SceneKind.Level, 49, "sahne42_home" },
        { SceneKind.Level, 51, "homesahne50" },
        { SceneKind.Level, 57, "homesahne50" },
        { SceneKind.Level, 58, "home_sahne60" },
        { SceneKind.Level, 62, "home_sahne60" },
        { SceneKind.Interlude, 2, "sahne63_home" },
        { SceneKind.Level, 64, "home_10_buton" },
        { SceneKind.Level, 120, "home_17_buton" },
        { SceneKind.Interlude, 31, "home_22_buton" },
        { SceneKind.Level, 34, "home_buton_sahne34" },
        { SceneKind.Level, 60, "home_sahne60" },
    };

    [Theory]
    [MemberData(nameof(SharedHomeClasses))]
    public void Home_objects_carry_the_class_of_the_game_that_loads_their_page(SceneKind kind, int number, string className) =>
        Assert.Equal(className, SceneButtonMembers.LevelHomeOf(new SceneKey(kind, number)).ClassName);

    [Fact]
    public void Page_home_buttons_lead_to_the_language_menu_from_pages_01_to_04_and_reload_their_page_elsewhere()
    {
        Assert.All(SceneButtonMembers.All.Where(b => b.Role == ButtonRole.PageHome), b =>
        {
            // On pages 01 to 04 home leads out to the language menu; from page 05 on it loads the
            // page it sits on, as homesahne58 does on page 08.
            var expected = b.On.Number <= 4 ? SceneKey.LanguageMenu : b.On;
            Assert.Equal(expected, SceneListMembers.Resolve(b.Target)!.Key);
        });
    }

    /// <summary>
    /// Kind and number name the scene that is loaded, not the one the button sits on: pre_10_buton
    /// leads to page 09.
    /// </summary>
    [Theory]
    [InlineData("ahtapot1buton", ButtonRole.Launch, SceneKind.Level, 29)]
    [InlineData("blueshark_genel_buton", ButtonRole.Launch, SceneKind.Level, 43)]
    [InlineData("orkinos_17_buton", ButtonRole.Launch, SceneKind.Level, 120)]
    [InlineData("arasahne16_buton", ButtonRole.Launch, SceneKind.Interlude, 16)]
    [InlineData("mavi_yengec_17_buton", ButtonRole.Launch, SceneKind.Level, 125)]
    [InlineData("homesahne58", ButtonRole.PageHome, SceneKind.MenuPage, 8)]
    [InlineData("home_arasahne_buton", ButtonRole.LevelHome, SceneKind.MenuPage, 8)]
    [InlineData("home_sahne9", ButtonRole.LevelHome, SceneKind.MenuPage, 2)]
    [InlineData("pre_10_buton", ButtonRole.Previous, SceneKind.MenuPage, 9)]
    [InlineData("o4nextbuton", ButtonRole.Next, SceneKind.MenuPage, 5)]
    [InlineData("zandrel_pre", ButtonRole.Previous, SceneKind.MenuPage, 5)]
    [InlineData("play_button", ButtonRole.Play, SceneKind.LanguageMenu, 0)]
    public void Sample_classes_load_their_scene(string className, ButtonRole role, SceneKind kind, int number)
    {
        var button = SceneButtonMembers.ByClass(className);
        Assert.Equal(role, button.Role);
        Assert.Equal(new SceneKey(kind, number), SceneListMembers.Resolve(button.Target)!.Key);
    }

    /// <summary>
    /// The same name in lower case, home_button, is a real class, so only the capital letter can
    /// make this lookup fail.
    /// </summary>
    [Fact]
    public void Class_lookup_is_case_sensitive() =>
        Assert.Throws<KeyNotFoundException>(() => SceneButtonMembers.ByClass("Home_button"));
}
