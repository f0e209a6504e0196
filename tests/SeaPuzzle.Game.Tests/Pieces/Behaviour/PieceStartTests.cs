/*
 * Checks what a piece does when its scene starts: it switches off whole pictures, hides labels
 * and, on levels 2 and 6, changes extra objects. These steps run in a fixed order, and a missing
 * object ends the sequence at that point while earlier effects remain. The tests use this by
 * removing one object and looking at what was still done. Several then drag the piece to show that
 * a failed start leaves its other handlers working.
 */
namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

[Collection(ManagerSlots.Name)]
public class PieceStartTests
{
    /// <summary>
    /// Hidden lists the labels that come before the missing one in the class's hiding order.
    /// </summary>
    public sealed record MissingLabel(string Name, string Class, string Missing, string[] Hidden)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Two hiding orders occur, one starting with Turkish and one with Japanese. In the first,
    /// Norwegian is fifteenth, so its absence leaves 14 labels hidden; in the second, French is
    /// last and 17 are hidden before it. Changing a class's label order changes these lists.
    /// </summary>
    public static TheoryData<MissingLabel> MissingLabels() =>
    [
        new("template order: the first label missing hides none", "PuzzlePiece", "tr_denizkap_0", []),
        new("template order: the second missing hides only Turkish", "PuzzlePiece", "eng_denizkap_0", ["tr_denizkap_0"]),
        new("template order, Norwegian spelt norvec", "drogdropsahne4", "norvec_jely_0",
            ["tr_jely_0", "eng_jely_0", "hol_jely_0", "ger_jely_0", "fr_jely_0", "it_jely_0", "isp_jely_0", "cek_jely_0",
             "fin_jely_0", "jap_jely_0", "rus_jely_0", "arab_jely_0", "dan_jely_0", "isvec_jely_0"]),
        new("stem-first order: Japanese first", "dragdropsahne53", "orca_jap_0", []),
        new("stem-first order: French last", "dragdropsahne53", "orca_fr_0",
            ["orca_jap_0", "orca_kor_0", "orca_nor_0", "orca_por_0", "orca_rus_0", "orca_tur_0", "orca_it_0", "orca_isv_0",
             "orca_isp_0", "orca_ing_0", "orca_hol_0", "orca_alm_0", "orca_arab_0", "orca_cek_0", "orca_cin_0", "orca_dan_0",
             "orca_fin_0"]),
        new("stem-first order: Turkish sixth", "dragdropsahne114", "kb_tur_0",
            ["kb_jap_0", "kb_kor_0", "kb_nor_0", "kb_por_0", "kb_rus_0"]),
        new("stem-first order: Turkish spelt tr keeps its place", "dragdropsahne23", "ws_tr_0",
            ["ws_jap_0", "ws_kor_0", "ws_nor_0", "ws_por_0", "ws_rus_0"]),
    ];

    [Theory]
    [MemberData(nameof(MissingLabels))]
    public void A_missing_label_ends_the_hiding_there(MissingLabel c)
    {
        var stage = PieceStage.Of(c.Class, new StageSetup { MissingLabel = c.Missing });

        // Both lists are sorted, so this compares which labels were hidden; the order shows in
        // where each case stops.
        Assert.Equal(c.Hidden.Order(StringComparer.Ordinal), stage.HiddenLabels.Order(StringComparer.Ordinal));
        // The whole pictures go off before the labels are handled, so a missing label cannot keep
        // them on.
        Assert.All(stage.Member.PictureFields, f => Assert.False(stage.ObjectFields[f].ActiveSelf));
        // Hiding works through the sprite and leaves the label object active.
        Assert.All(stage.Labels.Values, l => Assert.True(l.Active));
        Assert.Contains(stage.Host.Errors, e => e.Text.Contains(c.Class, StringComparison.Ordinal));

        // The other handlers keep working.
        stage.DragTo(stage.Target.Position);
        Assert.True(stage.Piece.isPlaced);
    }

    [Fact]
    public void Without_its_whole_picture_a_piece_hides_no_label_but_keeps_its_sound()
    {
        var stage = PieceStage.Of("dragdropsahne105", new StageSetup { EmptyField = "devkalamar_genel" });

        Assert.Empty(stage.HiddenLabels);
        // The labels do exist, so the empty list above means that hiding was not reached, not that
        // there was nothing to hide.
        Assert.Equal(18, stage.Labels.Count);
        stage.DragTo(stage.Target.Position);
        Assert.Single(stage.Played(PieceStage.Correct));
    }

    /// <summary>
    /// HomeStored is the home object's state before start and HomeAfter its state afterwards.
    /// ExtraOff matters only for classes that have an extra field.
    /// </summary>
    public sealed record StartUp(
        string Name, string Class, bool HomeStored, string? EmptyField, bool HomeAfter, bool ExtraOff, int HiddenLabels)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The level 6 rows reveal its order: picture off, single-clip player off, home on, labels
    /// hidden. With sound_sahne6 empty it stops at the second step, so home stays off and 0 labels
    /// are hidden. With home_sahne6 empty the player is already off, but the labels are not
    /// reached.
    /// </summary>
    public static TheoryData<StartUp> StartUps() =>
    [
        new("level 2: its single-clip player goes off, the home object is left", "dragdrop_sahne2", true, null, true, true, 18),
        new("level 2 with its home object stored off", "dragdrop_sahne2", false, null, false, true, 18),
        new("level 6: its single-clip player goes off and its home object on", "dragdropsahne6", false, null, true, true, 18),
        new("level 6 without its single-clip player: stops before home and labels", "dragdropsahne6", false, "sound_sahne6", false, false, 0),
        new("level 6 without its home object: stops before the labels", "dragdropsahne6", false, "home_sahne6", false, true, 0),
        new("level 1 leaves its home object alone", "PuzzlePiece", false, null, false, false, 18),
    ];

    [Theory]
    [MemberData(nameof(StartUps))]
    public void The_level_2_and_6_pieces_switch_their_extra_objects_at_start(StartUp c)
    {
        // Three pieces share these objects and each runs its own start, so the result must hold
        // when the steps are repeated.
        var stage = PieceStage.Of(c.Class, new StageSetup { HomeOn = c.HomeStored, EmptyField = c.EmptyField, Pieces = 3 });

        Assert.Equal(c.HomeAfter, stage.Home.ActiveSelf);
        if (stage.Member.ExtraField is { } extra)
            Assert.Equal(!c.ExtraOff, stage.ObjectFields[extra].ActiveSelf);
        Assert.Equal(c.HiddenLabels, stage.HiddenLabels.Count);
        // The first whole picture is off in every row, even where start stops early, because that
        // step comes first.
        Assert.False(stage.ObjectFields[stage.Member.PictureFields[0]].ActiveSelf);
    }

    [Fact]
    public void Level_6_home_object_goes_off_again_on_the_first_drag_frame()
    {
        // The home object is stored off, so finding it on shows that start switched it.
        var stage = PieceStage.Of("dragdropsahne6", new StageSetup { HomeOn = false, Pieces = 2 });
        Assert.True(stage.Home.ActiveSelf);

        // The press alone leaves the home object on; it takes a frame with the piece held to
        // switch it off.
        stage.Press();
        Assert.True(stage.Home.ActiveSelf);
        stage.Host.Frame();
        Assert.False(stage.Home.ActiveSelf);
    }

    /// <summary>
    /// OnAfter gives the active state of a1genel to a4genel in that order.
    /// </summary>
    public sealed record FourPictures(string Name, string? EmptyField, bool[] OnAfter)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// With a3genel empty, the first two pictures are already off, the third cannot be reached
    /// through its null field, and the fourth is not tried, which gives off, off, on, on.
    /// </summary>
    public static TheoryData<FourPictures> FourPictureStarts() =>
    [
        new("all four whole pictures go off", null, [false, false, false, false]),
        new("an empty third picture stops there", "a3genel", [false, false, true, true]),
        new("an empty first picture stops at once", "a1genel", [true, true, true, true]),
    ];

    [Theory]
    [MemberData(nameof(FourPictureStarts))]
    public void A_four_picture_piece_switches_off_its_four_pictures_in_order(FourPictures c)
    {
        var stage = PieceStage.Of("dragdroparasahne12", new StageSetup { EmptyField = c.EmptyField, HomeOn = true });

        string[] fields = ["a1genel", "a2genel", "a3genel", "a4genel"];
        Assert.Equal(c.OnAfter, fields.Select(f => stage.ObjectFields[f].ActiveSelf));
        Assert.True(stage.Home.ActiveSelf);
        // The stage has one piece, so one failed start logs one error; with more pieces the count
        // would differ.
        Assert.Equal(c.EmptyField is null ? 0 : 1, stage.Host.Errors.Count());

        // Even a start that stopped at the first picture must leave dragging, snapping and
        // reporting intact.
        stage.DragTo(stage.Target.Position);
        Assert.False(stage.Home.ActiveSelf);
        Assert.True(stage.Piece.isPlaced);
        Assert.Equal(1, stage.Manager!.Checks);
    }
}
