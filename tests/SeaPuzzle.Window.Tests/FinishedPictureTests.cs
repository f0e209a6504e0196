using System.Diagnostics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;
using static SeaPuzzle.Window.Tests.PlayAsANewUserTests;

namespace SeaPuzzle.Window.Tests;

/// <summary>Level 1 finished in the real window: what the child sees of it, and the first tap on home.</summary>
[Collection("window")]
public class FinishedPictureTests
{
    static readonly SceneKey Key = SceneKey.Level(1);

    /// <summary>Picks English on the language menu and opens level 1 from page 01, in the window and in the mirror.</summary>
    static GameWindow OpenLevel1InEnglish(out HeadlessHost mirror)
    {
        VeriAktarici.secilenDeger = 0;
        var game = StartOn(SceneListMembers.ByKey(SceneKey.LanguageMenu).Name, out mirror);
        var english = mirror.World.Objects.Single(o => o.Get<ResimSecici>() is { resimDegeri: 1 });
        var at = mirror.GripOf(english);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.Page(1)).Name, "40-page-01");
        at = mirror.GripOf(mirror.World.Find(SceneButtonMembers.LaunchOf(Key).ClassName)!);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(Key).Name, "40b-level-1");
        return game;
    }

    /// <summary>Places every piece; with a pause between pieces, as a child takes, each star burst is over before the next.</summary>
    static void Solve(GameWindow game, HeadlessHost mirror, int pauseMs = 0)
    {
        int pieces = ManagerMembers.ByScene(Key)!.PairCount;
        for (int k = 1; k <= pieces; k++)
        {
            PlacePiece(game, mirror, k);
            if (k < pieces)
                Thread.Sleep(pauseMs);
        }
    }

    /// <summary>How long a piece's star burst glows over the picture.</summary>
    static readonly float BurstLife = new EffectAnimation().Life;

    /// <summary>
    /// The share of the finished picture's solid points that the window shows as they are, at the best
    /// fitting size of its pulse (it is shown at its own size, scaled by the pulse alone): the window's
    /// game time is known only to a fraction of a second. The search stops at the first size that shows
    /// enough: only whether some size does is asked.
    /// </summary>
    static float ShownAtSomeSize(Shot shot, HeadlessHost mirror, SceneObject whole, float enough)
    {
        var pulse = whole.Get<BoyutAnimasyonu>();
        var kept = whole.Scale;
        float best = 0;
        const int sizes = 60;
        for (int i = 0; i <= sizes; i++)
        {
            float f = pulse == null ? 1f : pulse.minBoyut + ((pulse.maxBoyut - pulse.minBoyut) * i / sizes);
            whole.Scale = new System.Numerics.Vector3(f, f, 1);
            best = MathF.Max(best, AssertShows(shot, mirror, whole, "the finished picture", share: 0f));
            if (pulse == null || best >= enough)
                break;
        }
        whole.Scale = kept;
        return best;
    }

    [WindowFact]
    public void From_the_last_snap_to_the_card_the_animal_and_its_name_stay_in_view()
    {
        using var game = OpenLevel1InEnglish(out var mirror);
        Solve(game, mirror, (int)(BurstLife * 1000) + 200);
        var finishedAt = Stopwatch.StartNew();
        var whole = mirror.World.Find(PieceMembers.ByScene(Key)!.PictureFields[0])!;
        var label = mirror.World.Find("eng_denizkap_0")!;
        var name = ((ISceneManager)mirror.World.Objects.Select(o => o.Get<ManagerScript>()).Single(m => m != null)!).NameClips!.Of(1)!;
        float celebration = MathF.Max(DesktopAdverts.DefaultCelebrationTime, name.Length);

        // A shot every 0.3 s. Before the card, the picture and the name show; a little after the
        // celebration, the card does.
        int seen = 0;
        var shares = new List<string>();

        bool carded = false;
        // The first comes 0.3 s on, once the window has surely drawn the frame of the last release.
        for (int i = 1; !carded && i * 0.3f < celebration + 1.5f; i++)
        {
            SleepUntil(finishedAt, i * 0.3f);
            float at = (float)finishedAt.Elapsed.TotalSeconds;
            using var shot = game.Screenshot($"41-finished-{i * 0.3f:0.0}s");
            carded = CardShows(shot, mirror, whole);
            if (carded)
            {
                Assert.True(at >= celebration - 0.1f, $"the card came {at:0.00} s after the last snap");
                break;
            }
            const float enough = 0.5f;
            float shown = ShownAtSomeSize(shot, mirror, whole, enough);
            shares.Add($"{at:0.0} s: {shown:P0}");
            // Read through the window's scaling and a pulse fitted only roughly, a picture in full view
            // shows 60 to 95 % of its points, the last star burst included; balloons rising all over the
            // view hid two thirds of it and more.
            Assert.True(shown >= enough, $"{at:0.0} s after the last snap only {shown:P0} of the finished picture shows ({string.Join(", ", shares)})");
            AssertShows(shot, mirror, label, $"the name {at:0.0} s after the last snap");
            seen++;
        }
        Assert.True(carded, "no advert card came");
        Assert.True(seen >= 6, $"only {seen} shots before the card");
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    [WindowFact]
    public void One_tap_on_home_right_after_the_last_snap_goes_to_the_page()
    {
        var game = StartOn(SceneListMembers.ByKey(Key).Name, out var mirror);
        using (game)
        {
            Solve(game, mirror);
            Thread.Sleep(300);
            var home = mirror.World.Find(PieceMembers.ByScene(Key)!.HomeField)!;
            game.Tap(mirror.GripOf(home));
            var tapped = Stopwatch.StartNew();
            game.WaitForScene(SceneListMembers.ByKey(SceneKey.Page(1)).Name, 5);
            Assert.True(tapped.Elapsed.TotalSeconds < DesktopAdverts.DefaultCelebrationTime, $"the page came {tapped.Elapsed.TotalSeconds:0.0} s after the tap");
            game.Screenshot("42-home-after-finishing").Dispose();
            Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
        }
    }
}
