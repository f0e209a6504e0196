/*
 * Finishes level 1 by marking its pieces placed and calling the manager's check, then follows the
 * celebration on the world's clock. The advert card must come once the longer of the celebration
 * time and the spoken name is over. While it is up the world stands still, and a tap on its close
 * control lets the same balloons go on from where they were.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

namespace SeaPuzzle.Window.Tests;

/// <summary>Level 1 finished under the window host's loop and stand-in, without a window.</summary>
[Collection("window")]
public class CelebrationTests
{
    /// <summary>
    /// Keeps the order of the world's objects, which lets the last comparison check for the same
    /// balloons in the same order.
    /// </summary>
    static List<SceneObject> Balloons(World w) => w.Objects.Where(o => o.Get<Balloon>() != null).ToList();

    [Fact]
    public void A_finished_level_celebrates_before_the_card_and_its_balloons_wait_under_it()
    {
        // Language number 1, set before the scene loads; the name clip and the label below are
        // looked up by the same number.
        VeriAktarici.secilenDeger = 1;
        var key = SceneKey.Level(1);
        var rig = new HostRig(GameScenes.Build(), AdvertUnits.All, seed: 7);
        rig.World.LoadScene(SceneListMembers.ByKey(key).Name);
        rig.Seconds(1);
        var manager = rig.World.Objects.Select(o => o.Get<ManagerScript>()).Single(m => m != null)!;
        foreach (var piece in manager.allPieces!)
            piece!.isPlaced = true;
        // Read before the check, so the measured wait starts at the moment the level is found
        // finished.
        float finished = rig.World.Time;
        manager.CheckAllPieces();
        var name = ((ISceneManager)manager).NameClips!.Of(1)!;
        float celebration = MathF.Max(rig.Adverts.CelebrationTime, name.Length);

        Assert.True(rig.RunUntil(() => rig.Adverts.Showing != null, 10), "no advert card came");
        float shown = rig.World.Time;
        // The card may not come early at all, and at most three frames late, 0.05 s at 60 frames a
        // second.
        Assert.InRange(shown - finished, celebration, celebration + (3 / 60f));
        string label = PieceMembers.ByScene(key)!.Labels!.InHidingOrder.Single(l => l.LanguageNumber == 1).Name;
        Assert.True(rig.World.Find(label)!.Sprite!.Visible);
        var balloons = Balloons(rig.World);
        Assert.NotEmpty(balloons);
        // Vector3 is a value type, so these are the positions at this moment and do not follow the
        // balloons.
        var before = balloons.ToDictionary(b => b, b => b.Position);

        rig.Seconds(8);
        Assert.Equal(shown, rig.World.Time);
        Assert.All(balloons, b => Assert.Equal(before[b], b.Position));

        rig.Tap(DesktopAdverts.CloseControl.Centre);
        Assert.Null(rig.Adverts.Showing);
        Assert.Equal(balloons, Balloons(rig.World));
        // Where they stood, give or take the frame or two of the tap: fast as balloons rise, that is not
        // the eight seconds under the card.
        var drift = new BalloonDrift();
        // Adds rise and sway as if both pointed the same way, which gives an upper bound. With a
        // riseSpeed of 2, a swayWidth of 0.5 and a swaySpeed of 1 it is 2 * (2.4 + 0.5) / 60,
        // about 0.097.
        float twoFrames = 2 * ((drift.riseSpeed * 1.2f) + (drift.swayWidth * drift.swaySpeed)) / 60f;
        Assert.All(balloons, b => Assert.InRange(Vector3.Distance(before[b], b.Position), 0f, twoFrames));
    }
}
