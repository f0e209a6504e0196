/*
 * Turns the rows of the level table into immutable manager descriptions once, when the type is
 * first used, and answers lookups by manager class, piece class or scene. Each row passes through
 * one builder, which settles the variant first, because the second-object count and the advert
 * field depend on it, and then gives the object fields their roles, from which the switch-on order
 * is drawn. Three dictionaries index the finished list, so the lookups share the same instances
 * and return null for an unknown key.
 */
using System.Collections.ObjectModel;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of every level and interlude scene: 129 labelled levels and 41 four-picture
/// scenes, levels in number order, then the interludes.
/// </summary>
public static class ManagerMembers
{
    /// <summary>
    /// Must stay above the three indexes: static initializers run in textual order, and an index
    /// built earlier would read null here.
    /// </summary>
    public static IReadOnlyList<ManagerMember> All { get; } = [.. LevelTable.All.Select(Of)];

    /// <summary>
    /// A class name repeated in the table makes ToDictionary throw, and the whole type then fails
    /// to initialize; the same holds for the two indexes below.
    /// </summary>
    private static readonly Dictionary<string, ManagerMember> ClassIndex =
        All.ToDictionary(m => m.ClassName, StringComparer.Ordinal);

    private static readonly Dictionary<string, ManagerMember> PieceIndex =
        All.ToDictionary(m => m.PieceClass, StringComparer.Ordinal);

    private static readonly Dictionary<SceneKey, ManagerMember> SceneIndex = All.ToDictionary(m => m.Scene);

    /// <summary>The manager with this exact, case-sensitive class name, or null.</summary>
    public static ManagerMember? ByClass(string className) => ClassIndex.GetValueOrDefault(className);

    /// <summary>The manager that pieces of this exact piece class report to, or null.</summary>
    public static ManagerMember? ByPieceClass(string pieceClass) => PieceIndex.GetValueOrDefault(pieceClass);

    /// <summary>The manager of a level or interlude scene, or null for scenes without one.</summary>
    public static ManagerMember? ByScene(SceneKey scene) => SceneIndex.GetValueOrDefault(scene);

    /// <summary>
    /// Runs during static initialization, before the indexes are filled, so it must work from the
    /// row alone and not call the lookups.
    /// </summary>
    static ManagerMember Of(LevelRow row)
    {
        // The first matching arm wins, so a four-picture row stays FourPicture whatever its quirk.
        var variant = row switch
        {
            { IsFourPicture: true } => ManagerVariant.FourPicture,
            { Quirk: LevelQuirk.Level2 } => ManagerVariant.Level2,
            { Quirk: LevelQuirk.Level6 } => ManagerVariant.Level6,
            { Quirk: LevelQuirk.Level19 } => ManagerVariant.Level19,
            { Quirk: LevelQuirk.Level20 } => ManagerVariant.Level20,
            { Quirk: LevelQuirk.Level22 } => ManagerVariant.Level22LoadAndShow,
            _ => ManagerVariant.None,
        };
        ObjectField[] fields = [.. row.ManagerObjectFields.Select(name => new ObjectField(name, RoleOf(row, name)))];
        var naming = row.BareNames ? ClearedNaming.Bare : ClearedNaming.Suffixed;
        // Level 20 removes its tenth second object only by switching it off.
        var secondCount = variant == ManagerVariant.Level20 ? row.PairCount - 1 : row.PairCount;
        var advertField = variant == ManagerVariant.Level22LoadAndShow ? ManagerFields.HeldAdvertLevel22 : ManagerFields.HeldAdvert;
        // SwitchOn walks this list as it stands, so its order is the order on screen. A
        // SwitchedOff field is left out, or completion would switch it on.
        string[] shown =
        [
            .. fields.Where(f => f.Role == ObjectRole.WholePicture).Select(f => f.Name),
            .. fields.Where(f => f.Role == ObjectRole.SingleClipPlayer).Select(f => f.Name),
            .. fields.Where(f => f.Role == ObjectRole.HomeObject).Select(f => f.Name),
        ];
        IReadOnlyList<string> clips = row.IsFourPicture ? [ManagerFields.Applause] : ManagerFields.NameClipsDeclared;
        return new ManagerMember(
            row.Scene, row.ManagerClass, row.PieceClass, ReadOnly(fields), row.PairCount, naming,
            ClearedNames(row.PairCount, secondCount, naming), row.Labels, row.AdvertUnit, variant, advertField,
            row.IsFourPicture ? BalloonMembers.FourPictureScenes : BalloonMembers.LabelledScenes, ReadOnly(shown),
            Declared(clips, fields, advertField));
    }

    static ObjectRole RoleOf(LevelRow row, string field)
    {
        if (field == row.HomeField)
            return ObjectRole.HomeObject;
        if (field == row.SingleClipField)
            return ObjectRole.SingleClipPlayer;
        // The "or" joins the two quirks inside the pattern, so the name test applies to both; in
        // other levels this name falls through to WholePicture.
        if (field == LevelRow.SwitchedOffObject && row.Quirk is LevelQuirk.Level19 or LevelQuirk.Level20)
            return ObjectRole.SwitchedOff;
        return ObjectRole.WholePicture;
    }

    // First kind for k = 1..K, then second kind for k = 1..second, k counted as a number ("a9_0" before "a10_0").
    private static ReadOnlyCollection<string> ClearedNames(int pairs, int second, ClearedNaming naming)
    {
        // With 10 pairs, level 20 passes second = 9 and gets 10 + 9 = 19 names; other variants get
        // 20.
        bool suffixed = naming == ClearedNaming.Suffixed;
        return ReadOnly(
        [
            .. Enumerable.Range(1, pairs).Select(k => PairNames.Piece(k, suffixed)),
            .. Enumerable.Range(1, second).Select(k => PairNames.Target(k, suffixed)),
        ]);
    }

    private static ReadOnlyCollection<string> Declared(
        IEnumerable<string> clips, IEnumerable<ObjectField> objectFields, string advertField)
    {
        // Thirteen names are fixed, so a labelled manager with its 18 clips declares 31 plus its
        // object fields, a four-picture one 14 plus its own.
        var first = ManagerFields.FirstBalloonSet;
        var second = ManagerFields.SecondBalloonSet;
        return ReadOnly(
        [
            ManagerFields.Instance, ManagerFields.AllPieces, .. clips, ManagerFields.AudioSource,
            first.TemplateField, first.CountField, first.MinField, first.MaxField,
            second.TemplateField, second.CountField, second.MinField, second.MaxField,
            .. objectFields.Select(f => f.Name), ManagerFields.SdkReadyFlag, advertField,
        ]);
    }

    /// <summary>
    /// Wraps the array without copying it, so callers must not write to the array afterwards.
    /// </summary>
    private static ReadOnlyCollection<T> ReadOnly<T>(T[] items) => Array.AsReadOnly(items);
}
