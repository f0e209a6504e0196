/*
 * Follows a level's advert from the completion that asks for it to its showing, closing or
 * destruction. Each test builds a stage around one manager class, completes the level, answers the
 * load by its index and then looks at the held advert, the log and the advert's own counts. Two
 * behaviours are covered: managers whose routine waits until the advert can be shown, and level
 * 22, which needs the service to be ready, tests the advert once on arrival and reacts to its
 * close and failure events. In both, an advert that is dropped must also be destroyed.
 */
using SeaPuzzle.Game.Completion;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

/// <summary>
/// Classes in the same xUnit collection run one after another, so stages of this class and of
/// others in the collection are not alive in parallel.
/// </summary>
[Collection(CompletionSerial.Name)]
public class AdvertFlowTests
{
    /// <summary>
    /// The error text is appended to this; a null error adds nothing, which leaves the prefix alone
    /// as the whole message.
    /// </summary>
    const string Prefix = "Interstitial reklam yüklenemedi: ";

    /// <summary>
    /// A load counts as good only with an advert and no error. An advert that comes with an error
    /// is logged as a failure and destroyed, and a missing advert is a failure even when no error
    /// is given.
    /// </summary>
    [Theory]
    [InlineData("puzzlemanagersahne31", true, null, null)]
    [InlineData("puzzlemanagersahne31", false, "No fill", Prefix + "No fill")]
    [InlineData("puzzlemanagersahne31", false, null, Prefix)]
    [InlineData("puzzlemanagersahne31", true, "Timeout", Prefix + "Timeout")]
    [InlineData("puzzlemanagerarasahne7", true, null, null)]
    [InlineData("puzzlemanagerarasahne7", true, "Timeout", Prefix + "Timeout")]
    [InlineData("puzzlemanagerarasahne7", false, null, Prefix)]
    public void A_load_answer_is_shown_at_once_or_logged_and_let_go(string managerClass, bool advert, string? error, string? logged)
    {
        var stage = CompletionStage.Of(managerClass);
        stage.Complete();

        var made = stage.AnswerLoad(0, advert, error);

        // A row with no expected log line is a successful one, and the remaining checks follow
        // from that. When no advert was made, the counts fall back to 0 and false.
        bool kept = logged is null;
        Assert.Equal(logged is null ? [] : [logged], stage.Errors.Select(e => e.Text));
        Assert.Same(kept ? made : null, stage.HeldAdvert);
        // Shown inside the frame that delivered it: the waiting routine's first test runs at once.
        Assert.Equal(kept ? 1 : 0, made?.Shows ?? 0);
        Assert.Equal(advert && !kept, made?.Destroyed ?? false);
        Assert.Equal(1, stage.Loads);
    }

    [Fact]
    public void An_advert_not_ready_at_first_is_shown_on_its_first_ready_frame_and_once()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne88");
        stage.Complete();
        var advert = new EagerAdvert { Ready = false };
        stage.Answer(0, advert, null);
        // The routine keeps testing the advert each frame without showing it or giving up.
        stage.Host.Frames(10);
        Assert.Equal(0, advert.Shows);

        advert.Ready = true;
        stage.Host.Frame();
        Assert.Equal(1, advert.Shows);

        // Once shown, the advert stays in the field, so these frames prove that the routine has
        // ended and does not show it again.
        stage.Host.Frames(10);
        Assert.Equal(1, advert.Shows);
        Assert.Same(advert, stage.HeldAdvert);
    }

    [Fact]
    public void Two_completions_in_flight_keep_the_later_advert_and_let_the_earlier_go()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne66");
        stage.Complete();
        stage.Complete();
        Assert.Equal(2, stage.Loads);

        // Neither can be shown on arrival, so both routines are still waiting when the second
        // answer replaces the first advert.
        var first = new EagerAdvert { Ready = false, OnceOnly = true };
        var second = new EagerAdvert { Ready = false, OnceOnly = true };
        stage.Answer(0, first, null);
        stage.Answer(1, second, null);

        Assert.Same(second, stage.HeldAdvert);
        Assert.Equal(1, first.Destroys);
        Assert.Equal(0, second.Destroys);

        // Both routines watch the one field; the first to find it showable shows it, and the other sees
        // what the service says of an advert already shown.
        second.Ready = true;
        stage.Host.Frame();
        Assert.Equal(1, second.Shows);
        Assert.Equal(0, first.Shows);
    }

    [Fact]
    public void The_scene_end_destroys_the_advert_held_unshown()
    {
        var stage = CompletionStage.Of("puzzlemanagersahne60");
        stage.Complete();
        // An advert that cannot be shown stays held, which is the state the scene end has to clean
        // up.
        var held = stage.AnswerLoad(0, canShow: false)!;
        Assert.False(held.Destroyed);

        stage.Host.World.LoadScene("elsewhere");
        // The load asked for above takes effect in this frame; without it the old scene would
        // still be running.
        stage.Host.Frame();

        Assert.True(held.Destroyed);
        Assert.Equal(0, held.Shows);
    }

    [Fact]
    public void Before_ready_level_22_warns_and_asks_for_no_advert_but_completes()
    {
        // Ready is not set, so the level must skip the advert yet still release its balloons, show
        // the label and play the sound for language 12.
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Language = 12 });

        stage.Complete();

        Assert.Equal(0, stage.Loads);
        Assert.Contains(stage.Host.Log, e => e is { Level: Engine.LogLevel.Warning, Text: "AdMob henüz hazır değil." });
        Assert.Equal(2, stage.Balloons("balloon1"));
        Assert.Equal(3, stage.Balloons("balloon2"));
        Assert.Equal(["rus_pal_0"], stage.VisibleLabels);
        Assert.Equal(["rusSound"], stage.Played);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void After_ready_level_22_shows_its_advert_on_arrival_and_lets_it_go_when_closed()
    {
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Ready = true });
        Assert.Contains(stage.Host.Log, e => e is { Level: Engine.LogLevel.Info, Text: "AdMob başlatıldı." });

        stage.Complete();
        Assert.Equal("sea-puzzle-interstitial-b", stage.Adverts.Loads.Single().UnitId);
        var advert = stage.AnswerLoad(0)!;
        // Shown as soon as it arrives, but held until it closes, because the close handler
        // destroys whatever the field holds.
        Assert.Equal(1, advert.Shows);
        Assert.Same(advert, stage.HeldAdvert);

        advert.RaiseClosed();

        Assert.Contains(stage.Host.Log, e => e is { Level: Engine.LogLevel.Info, Text: "Reklam kapatıldı, temizleniyor..." });
        Assert.True(advert.Destroyed);
        Assert.Null(stage.HeldAdvert);

        // A second close finds the field empty: its log line and nothing more.
        advert.RaiseClosed();
        Assert.Equal(2, stage.Host.Log.Count(e => e.Text == "Reklam kapatıldı, temizleniyor..."));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Level_22_never_shows_an_advert_that_could_not_be_shown_on_arrival()
    {
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Ready = true });
        stage.Complete();
        var advert = new EagerAdvert { Ready = false };

        stage.Answer(0, advert, null);
        // Becoming showable later must change nothing: level 22 has no routine watching the
        // advert, unlike the level 88 case above. It stays held and unshown.
        advert.Ready = true;
        stage.Host.Frames(30);

        Assert.Contains(stage.Host.Log, e => e is { Level: Engine.LogLevel.Warning, Text: "Reklam yüklendi ama gösterilemiyor." });
        Assert.Equal(0, advert.Shows);
        Assert.Same(advert, stage.HeldAdvert);
    }

    [Theory]
    [InlineData("Renderer lost", "Reklam gösteriminde hata: Renderer lost")]
    [InlineData(null, "Reklam gösteriminde hata: ")]
    public void A_failed_display_of_level_22_is_logged_and_its_advert_destroyed(string? why, string logged)
    {
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Ready = true });
        stage.Complete();
        var advert = stage.AnswerLoad(0)!;

        // The null row passes no reason, and the log line then ends after the colon and space
        // instead of failing.
        advert.RaiseShowFailed(why!);

        Assert.Equal([logged], stage.Errors.Select(e => e.Text));
        Assert.True(advert.Destroyed);
        Assert.Null(stage.HeldAdvert);
    }

    [Theory]
    [InlineData(true, "Timeout", Prefix + "Timeout")]
    [InlineData(false, null, Prefix)]
    public void A_failed_load_of_level_22_is_logged_and_nothing_is_kept(bool advert, string? error, string logged)
    {
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Ready = true });
        stage.Complete();

        // Level 22 treats a load as the other managers do: an error spoils it even when an advert
        // came along, and that advert is destroyed without being shown.
        var made = stage.AnswerLoad(0, advert, error);

        Assert.Equal([logged], stage.Errors.Select(e => e.Text));
        Assert.Null(stage.HeldAdvert);
        Assert.Equal(advert, made?.Destroyed ?? false);
        Assert.Equal(0, made?.Shows ?? 0);
    }

    [Fact]
    public void PuzzleTamamlandi_replaces_the_held_advert_whether_or_not_the_pieces_are_placed()
    {
        // The second piece is not placed, so the level is not complete. The method is called
        // directly on the manager to show that its advert work does not depend on the pieces.
        var stage = CompletionStage.Of(puzzlemanagersahne22.ClassName, new CompletionSetup { Ready = true, Pieces = [true, false] });
        var manager = (puzzlemanagersahne22)stage.Manager;
        manager.PuzzleTamamlandi();
        var held = stage.AnswerLoad(0, canShow: false)!;

        manager.PuzzleTamamlandi();

        Assert.True(held.Destroyed);
        Assert.Null(stage.HeldAdvert);
        Assert.Equal(2, stage.Loads);
        // The finished picture stays hidden, while the old advert was destroyed and a second load
        // asked for.
        Assert.False(stage.FieldObjects["palyaco_genel"].ActiveSelf);
    }
}
