/*
 * Puts two buttons of each link class on the scene that the class belongs to and checks which
 * addresses the host was asked to open. One button keeps the default address of its row and the
 * other has its own playStoreURL.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell.Behaviour;

public class LinkButtonTests
{
    public static TheoryData<string> Classes() => [.. LinkButtonMembers.All.Select(b => b.ClassName)];

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_press_opens_the_address_again_and_a_stored_address_replaces_the_default_on_that_object_only(string className)
    {
        var row = LinkButtonMembers.ByClass(className);
        SceneObject? plain = null, stored = null;
        var stage = new ShellStage().With(row.On, w =>
        {
            plain = ShellStage.Pressable(w, "plain", new Vector3(-3, 0, 0));
            plain.Add(new LinkButtonScript(row));
            stored = ShellStage.Pressable(w, "stored", new Vector3(3, 0, 0));
            stored.Add(new LinkButtonScript(row)).playStoreURL = "https://example.org/other";
        }).Boot();
        // Boot has already loaded the start scene, so only a class that sits elsewhere needs its
        // scene opened.
        if (row.On != SceneKey.Start)
            stage.Open(row.On);
        int loads = stage.Loads.Count;

        stage.Tap(plain!);
        // Link buttons have no pressed state that blocks them, so the same object opens its
        // address twice.
        stage.Tap(plain!);
        stage.Tap(stored!);
        stage.Host.Seconds(1);

        Assert.Equal([row.DefaultAddress, row.DefaultAddress, "https://example.org/other"], stage.Host.Links.Opened);
        // Following a link neither changes the scene, plays a click nor writes to the log.
        Assert.Equal(loads, stage.Loads.Count);
        Assert.Empty(stage.Host.Audio.Played);
        Assert.Empty(stage.Host.Log);
    }
}
