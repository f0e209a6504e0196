using System.Collections.ObjectModel;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Pieces;

/// <summary>
/// The piece class of every level and interlude scene, made from the level table: 129 labelled levels and
/// 41 four-picture scenes, levels in number order, then the interludes.
/// </summary>
public static class PieceMembers
{
    // Declared before All: static fields initialise in text order.
    // Fields every copy shares, in the template's order, up to the home-object field.
    static readonly string[] LeadingFields =
        ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource"];

    public static IReadOnlyList<PieceMember> All { get; } = [.. LevelTable.All.Select(Of)];

    static readonly Dictionary<string, PieceMember> ClassIndex =
        All.ToDictionary(m => m.ClassName, StringComparer.Ordinal);

    static readonly Dictionary<SceneKey, PieceMember> SceneIndex = All.ToDictionary(m => m.Scene);

    /// <summary>The member with this exact, case-sensitive class name, or null.</summary>
    public static PieceMember? ByClass(string className) => ClassIndex.GetValueOrDefault(className);

    /// <summary>The piece class of a level or interlude scene, or null for scenes without pieces.</summary>
    public static PieceMember? ByScene(SceneKey scene) => SceneIndex.GetValueOrDefault(scene);

    static PieceMember Of(LevelRow row)
    {
        var variant = row switch
        {
            { IsFourPicture: true } => PieceVariant.FourPicture,
            { Quirk: LevelQuirk.Level2 } => PieceVariant.Level2,
            { Quirk: LevelQuirk.Level6 } => PieceVariant.Level6,
            _ => PieceVariant.None,
        };
        return new PieceMember(
            row.Scene, row.PieceClass, row.ManagerClass, row.SnapDefault, row.HomeField, row.PictureFields,
            DeclaredOrder(row.HomeField, row.PictureFields, row.PieceOwnOrder), variant, row.SingleClipField, row.Labels);
    }

    // A class with its own order names its fields from the first one that moved; those before it keep the template's places.
    static ReadOnlyCollection<string> DeclaredOrder(
        string homeField, IReadOnlyList<string> pictureFields, IReadOnlyList<string>? ownOrder)
    {
        string[] template = [.. LeadingFields, homeField, .. pictureFields, "isPlaced"];
        if (ownOrder is null)
            return Array.AsReadOnly(template);
        var cut = Array.IndexOf(template, ownOrder[0]);
        return Array.AsReadOnly([.. template[..cut], .. ownOrder]);
    }
}
