/*
 * Guards what is drawn in the very first frame of a scene and which pictures are made for it. One
 * test reaches scenes by boot, by index or by name and compares the names drawn in two successive
 * frames. The other opens a level through its launch button, collects the pictures prepared on the
 * tap and checks that the level shows no others. Both read World.DrawOrder, so only what would
 * really be drawn counts.
 */
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>A window draws after each host frame: what it draws of a new scene must be what its start handlers left.</summary>
[Collection(SharedState.Name)]
public class FirstFrameTests
{
    public enum Load { Boot, ByIndex, ByName }

    public static TheoryData<SceneKind, int, Load> Loads => new()
    {
        { SceneKind.Start, 0, Load.Boot },
        { SceneKind.Start, 0, Load.ByName },
        { SceneKind.LanguageMenu, 0, Load.ByIndex },
        { SceneKind.MenuPage, 4, Load.ByName },
        { SceneKind.AdvertPage, 0, Load.ByIndex },
        { SceneKind.Level, 3, Load.ByIndex },
        { SceneKind.Level, 6, Load.ByName },
        { SceneKind.Level, 50, Load.ByIndex },
        { SceneKind.Level, 34, Load.ByName },
        { SceneKind.Interlude, 5, Load.ByIndex },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void The_first_drawn_frame_of_a_scene_shows_nothing_its_start_handlers_hide(SceneKind kind, int number, Load how)
    {
        var key = new SceneKey(kind, number);
        var player = new ScenePlayer();
        // For Boot the ScenePlayer constructor has already booted the host into the start scene,
        // so nothing more is loaded and no extra frame is run.
        if (how != Load.Boot)
        {
            // From a level, so the old scene is a full one.
            player.Open(SceneKey.Level(12));
            var entry = SceneListMembers.ByKey(key);
            if (how == Load.ByName)
                player.World.LoadScene(entry.Name);
            else
                player.World.LoadScene(entry.BuildIndex);
            // Exactly one frame runs between the load and the first look. A second one here would
            // let late hiding go unnoticed.
            player.Host.Frame();
        }
        Assert.Equal(SceneListMembers.ByKey(key).Name, player.World.CurrentScene!.Name);

        var first = Drawn(player.World);
        player.Host.Frame();
        var second = Drawn(player.World);
        Assert.NotEmpty(first);
        // The check goes one way: whatever is drawn first must still be drawn a frame later, but
        // the second frame may add objects.
        Assert.Empty(first.Except(second));
        if (PieceMembers.ByScene(key) is { } pieces)
        {
            // Whole pictures and labels are also checked by name, since one wrongly left on in
            // both frames would pass the comparison above. Scenes without labels add an empty
            // list.
            var hidden = pieces.PictureFields.Concat(pieces.Labels?.InHidingOrder.Select(l => l.Name) ?? []);
            Assert.Empty(first.Intersect(hidden));
        }
        Assert.Empty(player.Host.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    public void A_level_opened_by_its_button_is_made_while_the_click_plays_and_paints_no_label_it_hides(int level)
    {
        var key = SceneKey.Level(level);
        var player = new ScenePlayer();
        player.Open(SceneButtonMembers.LaunchOf(key).On);
        var launch = player.World.Find(SceneButtonMembers.LaunchOf(key).ClassName)!;
        player.Host.Tap(player.GripOf(launch));
        var offered = new List<Picture>();
        // The queue is emptied before the run below, so the set cannot hold pictures queued only
        // later, when the level loads.
        while (player.World.TakePrepared(out var picture))
            offered.Add(picture);
        Assert.True(player.Host.RunUntil(() => player.World.CurrentScene!.Name == SceneListMembers.ByKey(key).Name, 60));

        // The scene shows what was made ahead, not pictures made again.
        var shown = player.World.DrawOrder().Select(o => o.Sprite!.Picture!).ToHashSet();
        // Assert.Subset takes the superset first: each picture shown must be among those offered,
        // while offered ones may stay unseen, as hidden labels do.
        Assert.Subset(offered.ToHashSet(), shown);
        // Pieces are pressed by their masks; no label is painted for that, or at all while hidden.
        foreach (var (piece, _) in player.Pieces(key))
            player.Host.Tap(player.GripOf(piece));
        // Read after the taps, so a hit test that painted a label would be caught here as well.
        var labels = PieceMembers.ByScene(key)!.Labels!.InHidingOrder.Select(l => player.World.Find(l.Name)!.Sprite!.Picture!);
        Assert.All(labels, l => Assert.False(l.IsPainted, l.Name));
    }

    static string[] Drawn(World world) => [.. world.DrawOrder().Select(o => o.Name)];
}
