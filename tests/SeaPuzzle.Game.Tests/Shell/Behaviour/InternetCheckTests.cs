/*
 * Runs the InternetCheck script in an otherwise nearly empty start scene, against a FixedNetwork
 * whose answer the test sets and whose queries it counts. While the network is unreachable the
 * start scene loads itself again, so each start adds one query, one log line and one entry in the
 * stage's loads. The tests tie these counts to each other.
 */
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell.Behaviour;

public class InternetCheckTests
{
    const string Online = "İnternet bağlantısı var, diğer sahneye geçiliyor...";
    const string Offline = "İnternet bağlantısı yok!";

    /// <summary>The start scene as it is stored: the warning switched on, the check beside it.</summary>
    static ShellStage StartScene(FixedNetwork network, bool withWarning = true)
    {
        // The builder runs again on each reload, so each built scene gets a new check and a new
        // warning object.
        return new ShellStage().With(SceneKey.Start, w =>
        {
            var warning = withWarning ? w.Create("uyari2_0") : null;
            w.Create("check").Add(new InternetCheck { uyari2_0 = warning });
        }).Boot(network);
    }

    static int Lines(ShellStage stage, string text) =>
        stage.Host.Log.Count(e => e.Level == LogLevel.Info && e.Text == text);

    /// <summary>
    /// False both for an inactive warning and for one that does not exist.
    /// </summary>
    static bool WarningShown(ShellStage stage) => stage.World.Find("uyari2_0") is { Active: true };

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Offline_every_start_queries_once_and_reloads_itself_with_the_warning_shown_until_the_network_comes(int offlineStarts)
    {
        // With 0 offline starts the network is reachable from the first query and the loop below
        // is skipped.
        var network = new FixedNetwork(offlineStarts == 0);
        var stage = StartScene(network);
        // Each reloaded scene has started, and queried, before a frame of it is drawn.
        while (network.Queries < offlineStarts)
        {
            Assert.True(WarningShown(stage));
            stage.Host.Frame();
        }

        // Four starts have found no network by now, so the fifth query is the first to succeed: 5
        // queries, 4 offline lines, 1 online line and 5 loads.
        network.Reachable = true;
        stage.Host.Frames(5);

        Assert.Equal(offlineStarts + 1, network.Queries);
        Assert.Equal(offlineStarts, Lines(stage, Offline));
        Assert.Equal(1, Lines(stage, Online));
        Assert.Equal(offlineStarts + 1, stage.Loads.Count);
        // Although the online line speaks of another scene, the script stays in the start scene.
        Assert.All(stage.Loads, l => Assert.Equal("00", l.Scene.Name));
        Assert.False(WarningShown(stage));
        Assert.NotNull(stage.World.Find("check"));
        Assert.Empty(stage.Host.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void An_empty_warning_field_fails_after_the_line_and_the_reload_still_follows(bool reachable, int scenesBuilt)
    {
        // Online, the one start fails and nothing reloads; offline, the scene has already been
        // built a second time when Boot returns, and both starts have failed.
        var stage = StartScene(new FixedNetwork(reachable), withWarning: false);

        // Every scene built so far has started once.
        Assert.Equal(scenesBuilt, Lines(stage, reachable ? Online : Offline));
        Assert.Equal(scenesBuilt, stage.Loads.Count);
        Assert.Equal(scenesBuilt, stage.Host.Errors.Count());
        Assert.All(stage.Host.Errors, error =>
            Assert.StartsWith("InternetCheck on 'check' failed in start: NullReferenceException", error.Text));
    }
}
