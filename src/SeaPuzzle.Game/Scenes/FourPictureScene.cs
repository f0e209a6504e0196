/*
 * Prepare makes the card art before the load and leaves it held under the scene's seed; Build
 * takes it out, or makes it then if none is held. Build next lays out the cards and targets,
 * scatters the pieces clear of them, and hands pieces and objects to the completion manager. Index
 * i means the same creature in the art, cards, targets, footprints, start positions and pieces, so
 * these arrays must keep one order.
 */
using System.Drawing;
using System.Numerics;
using SeaPuzzle.Content;
using SeaPuzzle.Content.Art;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Builds a four-picture scene: four creature cards in a 2x2 board, each with the creature's outline
/// to fill, the four creatures scattered beside it, and the four finished cards for the end.
/// </summary>
public static class FourPictureScene
{
    const float Gap = 0.3f;

    /// <summary>
    /// Keyed by the scene's seed, which Prepare and Build must compute alike or the art is made
    /// twice. Holding a third entry drops the oldest.
    /// </summary>
    static readonly Ahead<FourPictureArt> made = new(2);

    static FourPictureArt MakeArt(SceneKey key) => FourPictureArt.Build(SceneCreatures.FourOf(key), SceneCreatures.FourPictureSeed(key));

    /// <summary>Makes the scene's pictures ahead of its load, on any thread.</summary>
    public static IReadOnlyList<Picture> Prepare(SceneKey key)
    {
        FourPictureArt art = null!;
        // The art is assigned inside one of these actions and read just after, so this relies on
        // all of them having finished when the call returns.
        Painters.All([() => art = made.Make(SceneCreatures.FourPictureSeed(key), () => MakeArt(key)), .. Besides(key)]);
        return SharedArt.Prepare(new[] { SharedArt.BackdropOf(key), SharedArt.HomeButton }
            .Concat(art.Wholes).Concat(art.Pieces.SelectMany(p => new[] { p.Target, p.Piece })));
    }

    /// <summary>As for a level: what the scene needs besides its own pictures, made beside them if it is not made yet.</summary>
    static Action[] Besides(SceneKey key) => [() => _ = SharedArt.BackdropOf(key), .. SharedArt.PuzzleParts, () => _ = SharedArt.Applause];

    public static void Build(World w, SceneKey key)
    {
        // Both rows are looked up before anything is created, so a scene without them throws with
        // the world still untouched.
        var pieceRow = PieceMembers.ByScene(key) ?? throw new ArgumentException($"{key} has no pieces");
        var managerRow = ManagerMembers.ByScene(key) ?? throw new ArgumentException($"{key} has no manager");
        int seed = SceneCreatures.FourPictureSeed(key);
        FourPictureArt art = null!;
        Painters.All([() => art = made.Take(seed, () => MakeArt(key)), .. Besides(key)]);

        Canvas.Show(w, "backdrop", SharedArt.BackdropOf(key), new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        var home = Canvas.Show(w, pieceRow.HomeField, SharedArt.HomeButton, LevelScene.HomeAt, Layers.Button, 0.8f);
        home.Add(new SceneButtonScript(SceneButtonMembers.LevelHomeOf(key))).ClickClip = SharedArt.Click;

        var card = Canvas.SizeOf(art.Wholes[0], Board.PictureFactor);
        var wholes = new SceneObject[4];
        var targets = new SceneObject[4];
        var ghosts = new SceneObject[4];
        // Targets and pieces must be named with the same choice; their numbers start at 1.
        bool suffixed = managerRow.Cleared == ClearedNaming.Suffixed;
        for (int i = 0; i < 4; i++)
        {
            // Cards run left to right, top row first: 0 is top left, 3 bottom right. Moving each
            // by half of card plus gap leaves exactly Gap between neighbours.
            var centre = Board.Centre + new Vector3(
                (i % 2 == 0 ? -1 : 1) * ((card.X + Gap) / 2),
                (i < 2 ? 1 : -1) * ((card.Y + Gap) / 2), 0);
            var ghost = Canvas.Show(w, $"card {i + 1}", art.Wholes[i], centre, Layers.Board, Board.PictureFactor);
            ghost.Sprite!.Opacity = 0.3f;
            ghosts[i] = ghost;
            wholes[i] = Canvas.Show(w, pieceRow.PictureFields[i], art.Wholes[i], centre, Layers.WholePicture, Board.PictureFactor);
            ghost.Add(new BoardUnderPicture(wholes[i]));
            // Bounds are pixels within one card, so the offset is taken from that card's centre,
            // not the board's.
            var at = Board.TargetCentre(art.Pieces[i].Bounds, FourPictureArt.CardWidth, FourPictureArt.CardHeight, centre);
            targets[i] = Canvas.Show(w, PairNames.Target(i + 1, suffixed), art.Pieces[i].Target, at, Layers.Target, Board.PictureFactor);
        }

        // A creature has no tabs: its body is its picture less the shadow's room.
        var footprints = art.Pieces.Select(p => Board.FootprintOf(p.Bounds, RectangleF.Inflate(p.Bounds, -LevelArt.ShadowPad, -LevelArt.ShadowPad))).ToArray();
        var keepOut = ghosts.Append(home).Select(o => Board.KeepOut(o)).ToArray();
        // The same scene scatters the same way each time, as the seed comes only from its key.
        var starts = Board.Scatter(footprints, targets.Select(t => t.Position).ToArray(), keepOut, seed * 7919);
        var pieces = new PuzzlePiece[4];
        var pieceFields = new Dictionary<string, SceneObject?>(StringComparer.Ordinal) { [pieceRow.HomeField] = home };
        for (int p = 0; p < 4; p++)
            pieceFields[pieceRow.PictureFields[p]] = wholes[p];
        for (int i = 0; i < 4; i++)
        {
            var piece = PieceObjects.Add(w, key, pieceRow, PairNames.Piece(i + 1, suffixed), art.Pieces[i].Piece, starts[i], targets[i], pieceFields);
            pieces[i] = piece;
        }

        var objects = new Dictionary<string, SceneObject?>(StringComparer.Ordinal) { [managerRow.HomeField] = home };
        // The manager's field names are matched to cards by position, so their order must follow
        // the cards.
        for (int i = 0; i < 4; i++)
            objects[managerRow.WholePictureFields.ElementAt(i)] = wholes[i];
        ManagerWiring.Add(w, managerRow, pieces, objects, nameClip: null);
    }
}
