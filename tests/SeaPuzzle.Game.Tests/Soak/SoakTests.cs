/*
 * Runs the whole game under seeded random input and judges the report that Testing.Soak returns.
 * One test wants a long run free of faults, one compares runs by seed, and a theory turns the
 * check round: it spoils a real level on purpose and wants the soak to say so. For that, a
 * Saboteur script is added to the level's own scene and does one kind of damage from inside the
 * frame loop. The Sabotages table ties each kind to the words the report must hold.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Game.Testing;

namespace SeaPuzzle.Game.Tests.Soak;

[Collection(SharedState.Name)]
public class SoakTests
{
    /// <summary>SOAK_SEED replays the run a failure (or the soak bench) reported.</summary>
    static int Seed => int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out int s) ? s : 2718;

    /// <summary>
    /// Only the first 25 faults are printed, but the seed is there to replay the run and see the
    /// rest.
    /// </summary>
    static string Describe(SoakReport report) =>
        $"{report}\nreplay with SOAK_SEED={report.Seed}\n" + string.Join("\n", report.Faults.Take(25));

    [Fact]
    public void Random_input_over_the_whole_game_breaks_nothing_and_every_puzzle_can_still_be_finished()
    {
        var report = new Testing.Soak(Seed).Run(30_000);

        Assert.True(report.Faults.Count == 0, Describe(report));
        Assert.True(report.NotVisited.Count == 0, $"not visited: {string.Join(", ", report.NotVisited)}\n{Describe(report)}");
        // The run really went through the paths it is meant to shake: finished puzzles, adverts up, failures delivered.
        Assert.True(report.Completions >= 100, Describe(report));
        Assert.True(report.AdvertsShown > 0 && report.BrokenOnPurpose > 0, Describe(report));
    }

    [Fact]
    public void A_run_replays_exactly_from_its_seed()
    {
        // Seed 11 runs twice and seed 12 once: the first two must agree, and the third shows that
        // the trace depends on the seed at all, since a constant trace would pass the first
        // comparison.
        var first = new Testing.Soak(11).Run(1_500);
        var again = new Testing.Soak(11).Run(1_500);
        var other = new Testing.Soak(12).Run(1_500);

        Assert.Equal((first.Trace, first.Frames, first.SceneLoads, first.Completions), (again.Trace, again.Frames, again.SceneLoads, again.Completions));
        Assert.NotEqual(first.Trace, other.Trace);
    }

    /// <summary>
    /// A new value needs a row in Sabotages and a branch in Saboteur, in OnBegin or OnFrame;
    /// without a branch the scene stays whole and the expected fault is not caused.
    /// </summary>
    public enum Sabotage
    {
        ThrowEveryFrame,
        PushPieceOffScreen,
        UnplaceAPlacedPiece,
        SwitchOffAPiece,
        HideTheWholePicture,
        PictureThatCannotPaint,
    }

    /// <summary>
    /// The text is a fragment looked for, case and all, inside a fault's What, so rewording a
    /// message in the soak or renaming the Saboteur class or its object means changing it here too.
    /// </summary>
    public static TheoryData<Sabotage, string> Sabotages => new()
    {
        { Sabotage.ThrowEveryFrame, "error in the log: Saboteur on 'saboteur' failed in frame" },
        { Sabotage.PushPieceOffScreen, "rests with its centre off screen" },
        { Sabotage.UnplaceAPlacedPiece, "was placed and is no longer" },
        { Sabotage.SwitchOffAPiece, "can't be finished: no press reaches" },
        { Sabotage.HideTheWholePicture, "but the whole picture" },
        // The press test logs the failure as an error, which the soak reports.
        { Sabotage.PictureThatCannotPaint, "InvalidOperationException: cannot paint" },
    };

    /// <summary>Each check of the soak catches the fault it is there for, naming the scene.</summary>
    [Theory]
    [MemberData(nameof(Sabotages))]
    public void The_soak_reports_a_broken_scene(Sabotage sabotage, string expected)
    {
        var level = SceneListMembers.ByKey(SceneKey.Level(1));
        var real = GameScenes.Build().ByIndex(level.BuildIndex)!;
        var scenes = new SceneList();
        // The list holds this one scene under the level's real name, which is what the fault's
        // Scene is compared with at the end.
        scenes.Add(real.Name, w =>
        {
            // The real level is built first, so the saboteur joins a world that already has the
            // pieces and the picture it spoils.
            real.Build(w);
            w.Create("saboteur").Add(new Saboteur(sabotage, PieceMembers.ByScene(level.Key)!.PictureFields[0]));
        });

        var report = new Testing.Soak(5, scenes).Run(900);

        // One matching fault is enough; the damage may cause others besides.
        Assert.Contains(report.Faults, f => f.What.Contains(expected, StringComparison.Ordinal) && f.Scene == real.Name);
    }

    sealed class Saboteur(Sabotage sabotage, string wholePicture) : Script
    {
        /// <summary>
        /// Raised before the switch, so the first OnFrame sees 1 and the guards below count from
        /// there.
        /// </summary>
        int frames;
        /// <summary>
        /// The pieces that were placed when the previous frame looked; empty until one has been
        /// seen.
        /// </summary>
        PuzzlePiece[] placedBefore = [];

        protected override void OnBegin()
        {
            if (sabotage != Sabotage.PictureThatCannotPaint)
                return;
            // A picture over everything that fails when first tested for a press.
            Object.Sprite = new Sprite(new Picture("broken", 4, 4, () => throw new InvalidOperationException("cannot paint")), new Vector2(40, 40), 1000);
            Object.Add(new Pressable());
        }

        protected override void OnFrame()
        {
            frames++;
            var pieces = World.Objects.Select(o => o.Get<PuzzlePiece>()).OfType<PuzzlePiece>().ToArray();
            switch (sabotage)
            {
                case Sabotage.ThrowEveryFrame:
                    throw new InvalidOperationException("sabotage");
                // Done once, in the fifth frame, and not repeated, so the piece stays at x = 30
                // unless something else moves it.
                case Sabotage.PushPieceOffScreen when frames == 5:
                    pieces[0].Object.Position = new Vector3(30, 0, 0);
                    break;
                case Sabotage.UnplaceAPlacedPiece:
                    // A frame after the snap, so the placed state was there to be seen.
                    foreach (var p in placedBefore)
                        p.isPlaced = false;
                    // Collected after the reset above: a piece first seen placed in frame 10 is
                    // unplaced in frame 11 and is then left out of the new array.
                    placedBefore = pieces.Where(p => p.isPlaced).ToArray();
                    break;
                case Sabotage.SwitchOffAPiece when frames == 1:
                    pieces[0].Enabled = false;
                    break;
                // Repeated each frame, so the picture is hidden again if the game switches it on
                // when the puzzle is finished.
                case Sabotage.HideTheWholePicture:
                    World.Find(wholePicture)?.SetActive(false);
                    break;
            }
        }
    }

    /// <summary>
    /// Makes the object answer to presses and does nothing with them; the failure comes from its
    /// picture.
    /// </summary>
    sealed class Pressable : Script
    {
        protected override void OnPress()
        {
        }
    }
}
