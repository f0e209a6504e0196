/*
 * Opens scenes through ScenePlayer and holds the pictures they show against pictures painted
 * inside Painters.Alone. Levels and an interlude are built twice, once inside Alone and once
 * plainly, and compared object by object. Menus are built once, and the picture of each expected
 * object is compared with one painted afresh for it. Both tests end in SamePixels and require that
 * the plainly opened scene reported no errors.
 */
using SeaPuzzle.Content;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>
/// Scenes whose pictures are painted side by side are the scenes built on one thread: the same objects
/// in the same order, with the same scripts, showing the same pixels.
/// </summary>
[Collection(SharedState.Name)]
public class SideBySideBuildTests
{
    /// <summary>Every object of the open scene: its name, its scripts and its picture.</summary>
    static List<(string Name, string Scripts, Picture? Picture)> Objects(World w) =>
        [.. w.Objects.Select(o => (o.Name, string.Join(" ", o.Scripts.Select(s => s.GetType().Name)), o.Sprite?.Picture))];

    static void SamePixels(Picture expected, Picture actual, string shownBy)
    {
        // Name and size are checked before the pixels, so a wrong or resized picture is reported
        // as such and not as a pixel difference.
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.True(expected.Rgba.AsSpan().SequenceEqual(actual.Rgba), $"'{shownBy}' shows other pixels ({actual.Name})");
    }

    public static TheoryData<SceneKind, int> Built => new()
    {
        { SceneKind.Level, 12 },
        { SceneKind.Level, 77 },
        { SceneKind.Level, 34 },
        { SceneKind.Interlude, 5 },
    };

    [Theory]
    [MemberData(nameof(Built))]
    public void A_scene_built_with_its_pictures_painted_side_by_side_is_the_scene_built_alone(SceneKind kind, int number)
    {
        var key = new SceneKey(kind, number);
        var alonePlayer = new ScenePlayer();
        // Alone returns the result of the function it runs; opening a scene has none, so the
        // lambda returns a 0 that nobody reads.
        Painters.Alone(() =>
        {
            alonePlayer.Open(key);
            return 0;
        });
        var alone = Objects(alonePlayer.World);
        var player = new ScenePlayer();
        player.Open(key);
        var sideBySide = Objects(player.World);

        // Comparing the two sequences also proves they have the same length, which is what lets
        // the loop below index both lists with one i.
        Assert.Equal(alone.Select(o => (o.Name, o.Scripts)), sideBySide.Select(o => (o.Name, o.Scripts)));
        for (int i = 0; i < alone.Count; i++)
        {
            var (expected, actual) = (alone[i].Picture, sideBySide[i].Picture);
            Assert.Equal(expected == null, actual == null);
            // Pictures painted only when shown (the name labels) are left unpainted by both.
            if (expected != null && actual != null && (expected.IsPainted || actual.IsPainted))
                SamePixels(expected, actual, alone[i].Name);
        }
        Assert.Empty(player.Host.Errors);
    }

    public static TheoryData<SceneKind, int> Menus => new()
    {
        { SceneKind.MenuPage, 9 },
        { SceneKind.MenuPage, 17 },
        { SceneKind.LanguageMenu, 0 },
    };

    [Theory]
    [MemberData(nameof(Menus))]
    public void Each_button_of_a_menu_shows_the_picture_painted_alone_for_it(SceneKind kind, int number)
    {
        var key = new SceneKey(kind, number);
        var player = new ScenePlayer();
        player.Open(key);
        var w = player.World;

        // Pairs an object name with a function that paints its picture; the painting is put off so
        // that it runs inside Painters.Alone in the loop at the end.
        var expected = new List<(string Object, Func<Picture> Paint)>
        {
            ("backdrop", () => UiArt.PageBackground(number, SharedArt.BackgroundScale)),
        };
        if (kind == SceneKind.MenuPage)
        {
            foreach (var launch in MenuPageMembers.ByKey(key).Launches)
                expected.Add((launch.ClassName, () => UiArt.LaunchButton([.. SceneCreatures.Of(launch.Opens!.Value).Select(c => c.Look)])));
        }
        else
        {
            for (int language = 1; language <= 18; language++)
            {
                // A for loop has one variable for all its rounds, so the lambda must capture a
                // copy; without it each later paint would ask for language 19.
                int l = language;
                expected.Add(($"dil_{l}", () => UiArt.LanguageButton(l)));
            }
        }

        foreach (var (name, paint) in expected)
        {
            // A missing object, sprite or picture stops the test with the object's name instead of
            // a bare null failure.
            var shown = w.Find(name)?.Sprite?.Picture ?? throw new InvalidOperationException($"no '{name}' with a picture");
            SamePixels(Painters.Alone(paint), shown, name);
        }
        Assert.Empty(player.Host.Errors);
    }
}
