/*
 * Runs the completion of managers whose scene shows four pictures and a home object, and checks
 * what it does, in which order, and where it stops when the scene lacks something. Each test
 * builds its own CompletionStage, calls Complete to report a snap inside one frame, and then reads
 * the recorded steps, scene objects, sounds and errors. The stage sets the process-wide language
 * and empties the manager's slot, so the class has to stay in the serial collection.
 */
namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

/// <summary>What a four-picture completion has done when a scene value it needs is missing.</summary>
public sealed record FourPictureCut(
    CompletionSetup Setup, int PicturesOn, bool Home, bool Requested, bool Applause, bool Cleared, int Set1, int Set2, int Errors);

[Collection(CompletionSerial.Name)]
public class FourPictureCompletionTests
{
    static readonly string[] Pictures = ["a1genel", "a2genel", "a3genel", "a4genel"];

    [Theory]
    [InlineData("puzzlemanagersahne34", "home_sahne34", 0)]
    [InlineData("puzzlemanagersahne61", "home_sahne61", 5)]
    [InlineData("puzzlemanagerarasahne1", "home_arasahne1", 17)]
    [InlineData("puzzlemanagerarasahne31", "home_arasahne31", 99)]
    public void Pictures_and_home_then_advert_then_applause_then_clearing_and_balloons(string managerClass, string home, int language)
    {
        var stage = CompletionStage.Of(managerClass, new CompletionSetup { Language = language });

        stage.Complete();

        string[] expected =
        [
            "load sea-puzzle-interstitial-h", "play alkis",
            "balloon1", "balloon1", "balloon2", "balloon2", "balloon2",
        ];
        Assert.Equal(expected, stage.Steps.Select(s => s.What));
        // Steps[0] is the advert request, and a step keeps a snapshot of the active objects, so
        // this shows that the pictures and home were on before the request went out.
        Assert.Equal([.. Pictures, home], stage.Steps[0].ActiveFields.Order());
        Assert.True(stage.AllClearedGone);
        Assert.Equal(["a1", "a2", "a3", "a4", "a1a", "a2a", "a3a", "a4a"], stage.Cleared.Keys);
        // "a5", "a5a" and the suffixed names stay: only the eight names are cleared.
        Assert.All(stage.LookAlikes, o => Assert.False(o.IsRemoved, o.Name));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// A missing object or balloon template raises one error and ends the run there: without
    /// a3genel only a1genel and a2genel come on, and without balloonPrefab the second set is not
    /// made either. An empty alkis field costs only the sound. One unplaced piece prevents every
    /// step without an error, while an empty array counts as complete.
    /// </summary>
    public static TheoryData<FourPictureCut> Cutoffs => new()
    {
        new(new() { Empty = "a3genel" }, PicturesOn: 2, Home: false, Requested: false, Applause: false, Cleared: false, Set1: 0, Set2: 0, Errors: 1),
        new(new() { Empty = "home_arasahne5" }, 4, false, false, false, false, 0, 0, 1),
        new(new() { ManagerAudio = false }, 4, true, true, false, false, 0, 0, 1),
        new(new() { Empty = "alkis" }, 4, true, true, false, true, 2, 3, 0),
        new(new() { Empty = "balloonPrefab" }, 4, true, true, true, true, 0, 0, 1),
        new(new() { Empty = "balloonPrefab2" }, 4, true, true, true, true, 2, 0, 1),
        new(new() { Pieces = [true, false] }, 0, false, false, false, false, 0, 0, 0),
        new(new() { Pieces = [] }, 4, true, true, true, true, 2, 3, 0),
    };

    [Theory]
    [MemberData(nameof(Cutoffs))]
    public void A_missing_scene_value_ends_the_four_picture_completion_at_its_step(FourPictureCut cut)
    {
        var stage = CompletionStage.Of("puzzlemanagerarasahne5", cut.Setup);

        stage.Complete();

        Assert.Equal(Pictures.Take(cut.PicturesOn), Pictures.Where(p => stage.FieldObjects[p].ActiveSelf));
        Assert.Equal(cut.Home, stage.FieldObjects["home_arasahne5"].ActiveSelf);
        Assert.Equal(cut.Requested ? 1 : 0, stage.Loads);
        Assert.Equal(cut.Applause ? ["alkis"] : [], stage.Played);
        Assert.True(cut.Cleared ? stage.AllClearedGone : stage.NoneClearedGone);
        Assert.Equal(cut.Set1, stage.Balloons("balloon1"));
        Assert.Equal(cut.Set2, stage.Balloons("balloon2"));
        Assert.Equal(cut.Errors, stage.Errors.Count());
    }

    [Fact]
    public void A_later_snap_completes_the_four_pictures_again()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne40");
        stage.Complete();
        // The answer gives the manager an advert, so the second completion has one to destroy. The
        // first run's balloons stay, hence 2 + 2 and 3 + 3 below.
        var first = stage.AnswerLoad(0)!;

        stage.Complete();

        Assert.True(first.Destroyed);
        Assert.Equal(2, stage.Loads);
        Assert.Equal(["alkis", "alkis"], stage.Played);
        Assert.Equal(4, stage.Balloons("balloon1"));
        Assert.Equal(6, stage.Balloons("balloon2"));
        Assert.Empty(stage.Errors);
    }
}
