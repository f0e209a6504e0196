using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Scenes;

/// <summary>A draggable piece as every puzzle scene has it: the piece script, its star effect and its lift.</summary>
public static class PieceObjects
{
    /// <param name="objects">The piece's object fields by name: home object, whole picture(s), any extra.</param>
    public static PuzzlePiece Add(World w, SceneKey key, PieceMember row, string name, Picture picture, Vector3 start,
        SceneObject target, IReadOnlyDictionary<string, SceneObject?> objects)
    {
        var o = Canvas.Show(w, name, picture, start, Layers.Piece, Board.PictureFactor);
        var piece = o.Add(new PuzzlePiece(row)
        {
            targetPosition = target,
            correctSound = SharedArt.Correct,
            wrongSound = SharedArt.Wrong,
        });
        foreach (var field in piece.Fields.Names.ToArray())
            piece.Fields.Set(field, objects[field]);
        o.Add(new PuzzleParcasi(StarEffectMembers.ForScene(key)!)
        {
            dogruYer = target,
            YildizEfektiPrefab = EffectTemplates.StarBurst,
        });
        o.Add(new LiftWhileHeld());
        return piece;
    }
}
