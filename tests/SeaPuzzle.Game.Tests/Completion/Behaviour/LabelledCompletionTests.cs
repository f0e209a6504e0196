/*
 * Runs the completion of managers that name an animal in one of 18 languages, and checks the order
 * of its effects, its stopping points, its random draws and its behaviour on a repeat. Each test
 * builds a CompletionStage, calls Complete once per snap, and reads the recorded steps and the
 * scene afterwards. The order under test is shown objects, removals, advert request, two balloon
 * sets, label, then name clip. The stage writes the process-wide language and manager slot, so
 * these tests must not run beside others that use them.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

/// <summary>How far a labelled completion got before a missing scene value stopped it.</summary>
public enum Reached
{
    /// <summary>
    /// The values follow the order of the completion's steps, and the cutoff test compares them
    /// with &gt;=. A new step therefore belongs at its place in the run, not at the end.
    /// </summary>
    Nothing,
    WholePicture,
    AllShown,
    Removed,
    Requested,
    FirstSet,
    SecondSet,
    Label,
    /// <summary>
    /// Means the run got to its end, so it is the one value for which the cutoff test expects no
    /// error.
    /// </summary>
    Clip,
}

[Collection(CompletionSerial.Name)]
public class LabelledCompletionTests
{
    [Theory]
    [InlineData("PuzzleManager", 1, "eng_denizkap_0", "engSound", 'A', "a7a")]
    [InlineData("puzzlemanager", 5, "isp_balina_0", "ispSound", 'A', "a6a")]
    [InlineData("puzzelmanagersahne5", 10, "nor_yen_0", "norvecSound", 'A', "a7a_0")]
    [InlineData("puzzlemanagersahne6", 18, "arab_y_0", "arabSound", 'A', "a10a_0")]
    [InlineData("puzzlemanagersahne19", 16, "cince_sw_0", "cinceSound", 'A', "a7a_0")]
    [InlineData("puzzlemanagersahne20", 17, "tr_ist_0", "trSound", 'A', "a9a_0")]
    [InlineData("puzzlemanagersahne22", 4, "it_pal_0", "itSound", 'B', "a8a_0")]
    [InlineData("puzzlemanagersahne23", 9, "ws_isv_0", "isvecSound", 'B', "a9a_0")]
    [InlineData("puzzlemanagersahne44", 17, "bt_tur_0", "trSound", 'E', "a7a_0")]
    [InlineData("puzzlemanagersahne104", 2, "devsi_alm_0", "gerSound", 'D', "a14a_0")]
    public void Completion_shows_clears_requests_spawns_then_names_the_animal(
        string managerClass, int language, string label, string clip, char unit, string lastCleared)
    {
        // Ready makes the stage report the advert service ready and run one more frame before the
        // snap.
        var stage = CompletionStage.Of(managerClass, new CompletionSetup { Language = language, Ready = true });
        var member = stage.Member;

        stage.Complete();

        string[] expected =
        [
            $"load sea-puzzle-interstitial-{char.ToLowerInvariant(unit)}",
            "balloon1", "balloon1", "balloon2", "balloon2", "balloon2",
            $"play {clip}",
        ];
        Assert.Equal(expected, stage.Steps.Select(s => s.What));
        Assert.Empty(stage.Errors);

        // By the advert request every shown object is on; levels 19 and 20 have switched theirs off.
        var atRequest = stage.Steps[0].ActiveFields;
        // The snapshot lists objects in declaration order, which can differ from the order of
        // showing, so both sides are sorted. The filter drops an object that is not meant to be
        // shown.
        Assert.Equal(member.ShownInOrder.Order(), atRequest.Where(member.ShownInOrder.Contains).Order());
        if (member.SwitchedOffField is { } off)
        {
            // The stage starts this object active, so its absence from the snapshot proves that
            // the completion switched it off. It must be hidden only, not removed with the pieces,
            // although its name a10a_0 looks like one of theirs.
            Assert.DoesNotContain(off, atRequest);
            Assert.False(stage.FieldObjects[off].ActiveSelf);
            Assert.False(stage.FieldObjects[off].IsRemoved);
        }
        // The last two steps are the final balloon and the name clip. No label at the first and
        // one at the second places the label between them.
        Assert.Empty(stage.Steps[^2].VisibleLabels);
        Assert.Equal([label], stage.Steps[^1].VisibleLabels);

        Assert.True(stage.AllClearedGone);
        Assert.Equal(lastCleared, member.ClearedNames[^1]);
        Assert.All(stage.LookAlikes, o => Assert.False(o.IsRemoved, o.Name));
        Assert.Equal([label], stage.VisibleLabels);
    }

    /// <summary>
    /// Each row holds the placed flags, whether the completion runs, and the error count. An empty
    /// array has no unplaced piece and so completes; a null array, or a null entry that the walk
    /// reaches, gives one error instead.
    /// </summary>
    public static TheoryData<bool?[]?, bool, int> Walks => new()
    {
        { [], true, 0 },
        { [true, true, true], true, 0 },
        { [false, true], false, 0 },
        { [true, true, false], false, 0 },
        // The walk stops at the first unplaced piece and never reads what follows it.
        { [true, false, null], false, 0 },
        { [true, null, false], false, 1 },
        { null, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Completion_waits_for_every_piece_from_the_first(bool?[]? pieces, bool completes, int errors)
    {
        var stage = CompletionStage.Of("puzzlemanagersahne10", new CompletionSetup { Pieces = pieces });

        stage.Complete();

        Assert.Equal(completes ? 1 : 0, stage.Loads);
        Assert.Equal(completes, stage.FieldObjects["istakoz_genel_0"].ActiveSelf);
        Assert.Equal(completes, stage.AllClearedGone);
        Assert.Equal(completes ? 2 : 0, stage.Balloons("balloon1"));
        Assert.Equal(completes ? ["engSound"] : [], stage.Played);
        Assert.Equal(errors, stage.Errors.Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_language_outside_1_to_18_completes_without_label_or_name(int language)
    {
        // Balloons come before the language step, so both sets are still made; only the label and
        // the clip are skipped, without an error.
        var stage = CompletionStage.Of("puzzlemanagersahne14", new CompletionSetup { Language = language });

        stage.Complete();

        Assert.Equal(1, stage.Loads);
        Assert.Equal(2, stage.Balloons("balloon1"));
        Assert.Equal(3, stage.Balloons("balloon2"));
        Assert.Empty(stage.VisibleLabels);
        Assert.Empty(stage.Played);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The rows cover a negative count, which makes no balloon, a count of zero, a rectangle shrunk
    /// to a single point, and one whose minimum lies above its maximum.
    /// </summary>
    [Theory]
    [InlineData(0, -3, -2f, -1f, 2f, 1f)]
    [InlineData(3, 0, -2f, -1f, 2f, 1f)]
    [InlineData(4, 2, 1.5f, -2f, 1.5f, -2f)]
    [InlineData(5, 1, 3f, 2f, -3f, -2f)]
    public void Balloon_sets_have_their_counts_inside_their_rectangles_at_depth_0(
        int count1, int count2, float minX, float minY, float maxX, float maxY)
    {
        var area1 = new SpawnArea(new Vector2(minX, minY), new Vector2(maxX, maxY));
        var stage = CompletionStage.Of("PuzzleManager", new CompletionSetup { Count1 = count1, Count2 = count2, Area1 = area1 });

        stage.Complete();

        Assert.Equal(Math.Max(count1, 0), stage.Balloons("balloon1"));
        Assert.Equal(Math.Max(count2, 0), stage.Balloons("balloon2"));
        Assert.All(stage.BalloonPositions("balloon1"), p => AssertInside(area1, p));
        Assert.All(stage.BalloonPositions("balloon2"), p => AssertInside(stage.Setup.Area2, p));
        if (minX == maxX && minY == maxY)
            Assert.All(stage.BalloonPositions("balloon1"), p => Assert.Equal(new Vector3(minX, minY, 0), p));
        // The language step follows the balloons whatever their counts.
        Assert.Equal(["engSound"], stage.Played);
    }

    /// <summary>
    /// Sorts the two corners on each axis first, because a row may give them reversed: x from 3 to
    /// -3 is checked as -3 to 3.
    /// </summary>
    static void AssertInside(SpawnArea area, Vector3 p)
    {
        Assert.InRange(p.X, MathF.Min(area.Min.X, area.Max.X), MathF.Max(area.Min.X, area.Max.X));
        Assert.InRange(p.Y, MathF.Min(area.Min.Y, area.Max.Y), MathF.Max(area.Min.Y, area.Max.Y));
        Assert.Equal(0f, p.Z);
    }

    /// <summary>
    /// Each row names the last step that still took effect. A missing value matters only when its
    /// step uses it: an empty balloonPrefab stops the run after the request, but with Count1 = 0
    /// the template is not needed and the run reaches Clip. A cleared object absent from the scene,
    /// such as a3a, is passed over.
    /// </summary>
    public static TheoryData<string, CompletionSetup, Reached> Cutoffs => new()
    {
        { "PuzzleManager", new() { Empty = "agenel" }, Reached.Nothing },
        { "PuzzleManager", new() { Empty = "home_genel_0" }, Reached.WholePicture },
        // Level 2's single-clip player comes between the whole picture and the home object.
        { "puzzlemanager", new() { Empty = "sound_sahne2" }, Reached.WholePicture },
        { "puzzlemanagersahne6", new() { Empty = "sound_sahne6" }, Reached.WholePicture },
        // Level 19 switches its extra object off before the removals, level 20 after them.
        { "puzzlemanagersahne19", new() { Empty = "a10a_0" }, Reached.AllShown },
        { "puzzlemanagersahne20", new() { Empty = "a10a_0" }, Reached.Removed },
        { "puzzlemanagersahne22", new() { Empty = "balloonPrefab", Ready = true }, Reached.Requested },
        { "PuzzleManager", new() { Empty = "balloonPrefab" }, Reached.Requested },
        { "PuzzleManager", new() { Empty = "balloonPrefab2" }, Reached.FirstSet },
        { "PuzzleManager", new() { Empty = "balloonPrefab", Count1 = 0 }, Reached.Clip },
        { "PuzzleManager", new() { Missing = "eng_denizkap_0" }, Reached.SecondSet },
        { "puzzlemanagersahne50", new() { Language = 17, Pictureless = "sc_tur_0" }, Reached.SecondSet },
        { "PuzzleManager", new() { ManagerAudio = false }, Reached.Label },
        { "PuzzleManager", new() { Missing = "a3a" }, Reached.Clip },
    };

    [Theory]
    [MemberData(nameof(Cutoffs))]
    public void A_missing_scene_value_ends_the_completion_at_its_step(string managerClass, CompletionSetup setup, Reached reached)
    {
        var stage = CompletionStage.Of(managerClass, setup);
        var member = stage.Member;
        var whole = member.WholePictureFields.Single();

        stage.Complete();

        Assert.Equal(reached >= Reached.WholePicture, stage.FieldObjects[whole].ActiveSelf);
        Assert.Equal(reached >= Reached.AllShown, stage.FieldObjects[member.HomeField].ActiveSelf);
        // Either every object present is gone or none is, so a run that stopped halfway through
        // the removals would fail.
        Assert.True(reached >= Reached.Removed ? stage.AllClearedGone : stage.NoneClearedGone);
        Assert.Equal(reached >= Reached.Requested ? 1 : 0, stage.Loads);
        Assert.Equal(reached >= Reached.FirstSet ? setup.Count1 : 0, stage.Balloons("balloon1"));
        Assert.Equal(reached >= Reached.SecondSet ? setup.Count2 : 0, stage.Balloons("balloon2"));
        Assert.Equal(reached >= Reached.Label ? 1 : 0, stage.VisibleLabels.Count());
        Assert.Equal(reached >= Reached.Clip ? 1 : 0, stage.Played.Count());
        Assert.Equal(reached == Reached.Clip ? 0 : 1, stage.Errors.Count());
    }

    [Fact]
    public void Balloon_places_come_from_the_shared_generator_x_before_y_first_set_first()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne71");
        // This relies on the world's generator starting from seed 1 and on nothing drawing from it
        // before the balloons.
        var twin = new GameRandom(1);
        var (a1, a2) = (stage.Setup.Area1, stage.Setup.Area2);

        stage.Complete();

        // Arguments are evaluated from left to right, so x is drawn before y. Each call moves the
        // twin on, which is why the first set has to be asserted before the second.
        Vector3 Next(SpawnArea a) => new(twin.Range(a.Min.X, a.Max.X), twin.Range(a.Min.Y, a.Max.Y), 0);
        Assert.Equal([Next(a1), Next(a1)], stage.BalloonPositions("balloon1"));
        Assert.Equal([Next(a2), Next(a2), Next(a2)], stage.BalloonPositions("balloon2"));
    }

    [Fact]
    public void A_failed_first_set_has_drawn_one_balloons_place()
    {
        var stage = CompletionStage.Of("PuzzleManager", new CompletionSetup { Empty = "balloonPrefab" });
        var twin = new GameRandom(1);

        stage.Complete();

        // The two discarded calls stand for the x and y drawn for one balloon before its empty
        // template raised the error. The next value of both generators should then agree.
        twin.Range(0, 1);
        twin.Range(0, 1);
        Assert.Equal(twin.Range(0, 1), stage.Host.World.Random.Range(0, 1));
    }

    [Fact]
    public void An_empty_name_clip_plays_nothing_and_the_label_still_shows()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne92", new CompletionSetup { Language = 17, Empty = "trSound" });

        stage.Complete();

        Assert.Equal(["kes_tur_0"], stage.VisibleLabels);
        Assert.Empty(stage.Played);
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData("puzzlemanagersahne92", 17, "trSound")]
    [InlineData("puzzlemanagersahne60", 1, "alkis")]
    public void An_empty_own_clip_at_completion_is_one_warning_and_the_completion_goes_on(string managerClass, int language, string clipField)
    {
        var stage = CompletionStage.Of(managerClass, new CompletionSetup { Language = language, Empty = clipField });

        stage.Complete();

        // The stage calls the manager's object "manager", and the warning has to contain that
        // name.
        var warning = Assert.Single(stage.Host.Log, e => e.Level == LogLevel.Warning);
        Assert.Contains(stage.Manager.Object.Name, warning.Text);
        Assert.Empty(stage.Played);
        // For level 60 the applause comes before the balloons, so a full second set shows that the
        // run went on past the empty clip.
        Assert.Equal(3, stage.Balloons("balloon2"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_later_snap_runs_the_whole_completion_again()
    {
        var stage = CompletionStage.Of("PuzzleManagersahne3", new CompletionSetup { Language = 13 });
        stage.Complete();
        var first = stage.AnswerLoad(0)!;
        Assert.Equal(1, first.Shows);

        stage.Complete();

        Assert.True(first.Destroyed);
        // The second request is still unanswered and the first advert was destroyed, so the
        // manager holds none.
        Assert.Null(stage.HeldAdvert);
        Assert.Equal(2, stage.Loads);
        Assert.Equal(4, stage.Balloons("balloon1"));
        Assert.Equal(6, stage.Balloons("balloon2"));
        Assert.Equal(["danSound", "danSound"], stage.Played);
        Assert.Equal(["dan_star_0"], stage.VisibleLabels);
        Assert.True(stage.FieldObjects["star_genel_0"].ActiveSelf);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void The_creation_handler_takes_the_class_slot_leaving_empties_it_and_a_new_visit_takes_it_again()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne57");
        var first = stage.Manager;
        Assert.Same(first, CompletionManagers.Instance("puzzlemanagersahne57"));
        Assert.Equal(1, stage.Adverts.Starts);

        // Leaving lets the ended scene go: the slot does not keep its manager (and its pictures) alive.
        stage.Host.World.LoadScene("elsewhere");
        stage.Host.Frame();
        Assert.Null(CompletionManagers.Instance("puzzlemanagersahne57"));

        stage.Host.World.LoadScene("level");
        stage.Host.Frames(2);
        var second = CompletionManagers.Instance("puzzlemanagersahne57");
        Assert.NotSame(first, second);
        // The slot is found by the scene's class name, while the object in it is exactly of the
        // shared type PuzzleManager.
        Assert.IsType<PuzzleManager>(second);
        Assert.Equal(2, stage.Adverts.Starts);
    }
}
