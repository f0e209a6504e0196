/*
 * Plays each puzzle scene from opening to completion by dragging, then checks what the finish
 * leaves behind. ScenePlayer.Solve places the pieces and asserts that each one snaps; a few frames
 * later the test looks at the pictures, the cleared objects, the balloons, the advert and the
 * sounds. Scenes with four pictures end in applause, the others in a visible name label and a
 * spoken name.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters because the chosen
/// language is a static value.
/// </summary>
[Collection(SharedState.Name)]
public class PlayThroughTests
{
    public static TheoryData<SceneKind, int> AllPuzzleScenes()
    {
        var data = new TheoryData<SceneKind, int>();
        foreach (var row in PieceMembers.All)
            data.Add(row.Scene.Kind, row.Scene.Number);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllPuzzleScenes))]
    public void Every_scene_completes_from_pointer_drags_alone(SceneKind kind, int number)
    {
        var key = new SceneKey(kind, number);
        var row = ManagerMembers.ByScene(key)!;
        // Spreads the 18 languages over the scenes: number 17 gives 18, number 18 wraps round to
        // 1.
        int language = (number % 18) + 1;
        VeriAktarici.secilenDeger = language;
        var player = new ScenePlayer(seed: number);
        player.Open(key);
        Assert.Empty(player.Host.Errors);

        var pieces = player.Solve(key);
        player.Host.Frames(3);

        var world = player.World;
        foreach (var field in row.WholePictureFields)
            Assert.True(FindByName(player, key, field) is { Active: true, Sprite.Visible: true }, $"{key}: {field} is not shown");
        Assert.True(world.Find(row.HomeField)?.Active, $"{key}: the home object is off");
        foreach (var name in row.ClearedNames)
            Assert.Null(world.Find(name));
        Assert.Equal(2 * BalloonMembers.SceneCount, world.Objects.Count(o => o.Name.StartsWith("balloon", StringComparison.Ordinal)));

        var load = Assert.Single(player.Host.Adverts.Loads);
        Assert.Equal(AdvertUnits.IdOf(row.AdvertUnit), load.UnitId);
        // One advert may be made and it must have been shown exactly once, so a finish that fires
        // twice fails here.
        Assert.Equal(1, Assert.Single(player.Host.Adverts.Made).Shows);

        var played = player.Host.Audio.Played.Select(p => p.Clip.Name).ToArray();
        // One sound per placed piece: a missing or a repeated one both change the count.
        Assert.Equal(pieces.Count, played.Count(n => n == SharedArt.Correct.Name));
        if (row.IsFourPicture)
        {
            Assert.Contains(SharedArt.Applause.Name, played);
        }
        else
        {
            Assert.True(world.Find(row.LabelName(language)!)!.Sprite!.Visible, $"{key}: label {language} is hidden");
            Assert.Contains($"voice {CreatureTable.ForLevel(number).Id} {language}", played);
        }
        Assert.Empty(player.Host.Errors);
    }

    // The whole picture is found by its field's object: the pieces and the manager may name the field apart.
    static Engine.SceneObject? FindByName(ScenePlayer player, SceneKey key, string managerField)
    {
        var piece = PieceMembers.ByScene(key)!;
        var row = ManagerMembers.ByScene(key)!;
        // The two tables are matched by position, so their picture lists must keep the same order.
        // A field missing from the manager's list gives -1 and the lookup below throws.
        int i = row.WholePictureFields.ToList().IndexOf(managerField);
        return player.World.Find(piece.PictureFields[i]);
    }
}
