using System.Drawing;
using System.Numerics;
using SeaPuzzle.Content;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Builds a labelled level: backdrop, a faint board with the target places, the pieces scattered beside
/// it, the whole picture (hidden by the pieces at start), the 18 name labels, the speaker, the home
/// object with its home button, and the completion manager.
/// </summary>
public static class LevelScene
{
    public static readonly Vector3 LabelAt = new(0, 4.2f, 0);
    public static readonly Vector3 SpeakerAt = new(6.9f, 4.2f, 0);
    public static readonly Vector3 HomeAt = new(-8.0f, 4.1f, 0);
    public static readonly Vector3 SingleClipAt = new(-6.3f, 4.1f, 0);

    static readonly Ahead<LevelContent> made = new(2);

    /// <summary>Makes a level's pictures ahead of its load, on any thread.</summary>
    public static IReadOnlyList<Picture> Prepare(int level)
    {
        var managerRow = ManagerMembers.ByScene(SceneKey.Level(level)) ?? throw new ArgumentException($"level {level} has no manager");
        LevelArt art = null!;
        Painters.All([() => art = made.Make(level, () => LevelContent.Build(level, managerRow.PairCount)).Art, .. Besides(level)]);
        var shown = new List<Picture> { SharedArt.BackdropOf(SceneKey.Level(level)), art.Whole, SharedArt.HomeButton, SharedArt.SpeakerButton };
        if (SingleClipPlayerMembers.ForLevel(level) != null)
            shown.Add(SharedArt.Ornament(0));
        shown.AddRange(art.Pieces.SelectMany(p => new[] { p.Target, p.Piece }));
        return SharedArt.Prepare(shown);
    }

    /// <summary>
    /// What a level shows or plays besides its own pictures and that may not be made yet, to be made
    /// beside them: the backdrop (painted already when the level is opened from its page), the parts of
    /// every puzzle scene, and the tune of a level with a shell that plays one.
    /// </summary>
    static Action[] Besides(int level)
    {
        Action backdrop = () => _ = SharedArt.BackdropOf(SceneKey.Level(level));
        return SingleClipPlayerMembers.ForLevel(level) != null
            ? [backdrop, .. SharedArt.PuzzleParts, () => _ = SharedArt.Jingle(level)]
            : [backdrop, .. SharedArt.PuzzleParts];
    }

    public static void Build(World w, int level)
    {
        var key = SceneKey.Level(level);
        var pieceRow = PieceMembers.ByScene(key) ?? throw new ArgumentException($"{key} has no pieces");
        var managerRow = ManagerMembers.ByScene(key) ?? throw new ArgumentException($"{key} has no manager");
        LevelContent content = null!;
        Painters.All([() => content = made.Take(level, () => LevelContent.Build(level, managerRow.PairCount)), .. Besides(level)]);
        var art = content.Art;
        float pw = art.Whole.Width, ph = art.Whole.Height;

        Canvas.Show(w, "backdrop", SharedArt.BackdropOf(key), new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        var board = Canvas.Show(w, "board", art.Whole, Board.Centre, Layers.Board, Board.PictureFactor);
        board.Sprite!.Opacity = 0.28f;

        var whole = Canvas.Show(w, pieceRow.PictureFields[0], art.Whole, Board.Centre, Layers.WholePicture, Board.PictureFactor);
        board.Add(new BoardUnderPicture(whole));
        var home = Canvas.Show(w, pieceRow.HomeField, SharedArt.HomeButton, HomeAt, Layers.Button, 0.8f);
        home.Add(new SceneButtonScript(SceneButtonMembers.LevelHomeOf(key))).ClickClip = SharedArt.Click;

        foreach (var label in pieceRow.Labels!.InHidingOrder)
            Canvas.Show(w, label.Name, content.Label(label.LanguageNumber), LabelAt, Layers.Label);

        var speaker = Canvas.Show(w, TapPlayerMembers.CarrierObjectName, SharedArt.SpeakerButton, SpeakerAt, Layers.Button, 0.8f);
        var tap = speaker.Add(new ClickSoundPlayer(TapPlayerMembers.ForLevel(level)!));
        foreach (int language in Languages.Numbers)
            tap.Fields.Set(tap.Member.SlotField(language)!, content.Name(language));

        foreach (var pulse in SizePulseMembers.ForScene(key))
            whole.Add(new BoyutAnimasyonu(pulse));

        SceneObject? singleClip = null;
        if (SingleClipPlayerMembers.ForLevel(level) is { } single)
        {
            // A shell that plays a little tune when tapped.
            singleClip = Canvas.Show(w, single.CarrierField, SharedArt.Ornament(0), SingleClipAt, Layers.Button, 0.6f);
            var player = singleClip.Add(new SingleClipPlayer(single));
            player.Fields.Set(single.ClipField, SharedArt.Jingle(level));
            if (single.UnreadObjectField is { } unread)
                player.Fields.Set(unread, singleClip);
        }

        int k = managerRow.PairCount;
        bool suffixed = managerRow.Cleared == ClearedNaming.Suffixed;
        var footprints = art.Pieces.Select((p, i) => Board.FootprintOf(p.Bounds, CellOf(art, i))).ToArray();
        var places = art.Pieces.Select(p => Board.TargetCentre(p.Bounds, pw, ph, Board.Centre)).ToArray();
        var keepOut = new[] { board, home, speaker, singleClip }.OfType<SceneObject>().Select(o => Board.KeepOut(o)).ToArray();
        var starts = Board.Scatter(footprints, places, keepOut, seed: level * 7919);
        var pieces = new List<PuzzlePiece>(k);
        SceneObject? switchedOff = null;
        var pieceFields = new Dictionary<string, SceneObject?>(StringComparer.Ordinal)
        {
            [pieceRow.HomeField] = home,
            [pieceRow.PictureFields[0]] = whole,
        };
        if (pieceRow.ExtraField is { } extra)
            pieceFields[extra] = singleClip;
        for (int i = 0; i < k; i++)
        {
            var pa = art.Pieces[i];
            var target = Canvas.Show(w, PairNames.Target(i + 1, suffixed), pa.Target, places[i], Layers.Target, Board.PictureFactor);
            var piece = PieceObjects.Add(w, key, pieceRow, PairNames.Piece(i + 1, suffixed), pa.Piece, starts[i], target, pieceFields);
            pieces.Add(piece);
            if (managerRow.SwitchedOffField == target.Name)
                switchedOff = target;
        }

        // Level 19's manager also switches off an object of its own at completion: a shell on the sand.
        if (managerRow.SwitchedOffField is { } extraOff && switchedOff == null)
            switchedOff = Canvas.Show(w, extraOff, SharedArt.Ornament(6), new Vector3(-5.6f, -4.3f, 0), Layers.Ornament, 0.5f);

        var objects = new Dictionary<string, SceneObject?>(StringComparer.Ordinal)
        {
            [managerRow.HomeField] = home,
            [managerRow.WholePictureFields.First()] = whole,
        };
        if (managerRow.SingleClipPlayerField is { } singleField)
            objects[singleField] = singleClip;
        if (managerRow.SwitchedOffField is { } offField)
            objects[offField] = switchedOff;
        ManagerWiring.Add(w, managerRow, pieces, objects, content.Name);
    }

    static RectangleF CellOf(LevelArt art, int piece)
    {
        var c = art.Cut.Pieces[piece].Cell;
        return new RectangleF(c.Left, c.Top, c.Width, c.Height);
    }
}
