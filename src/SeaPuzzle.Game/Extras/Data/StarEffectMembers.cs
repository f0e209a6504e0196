/*
 * Holds the star-effect table as data, so that the single script class PuzzleParcasi can stand for
 * all of the listed classes. A row supplies what differs from scene to scene, namely the scene
 * key, the class name and the acceptance distance, while StarEffectFields holds the names and
 * numbers the rows share. Static initialisation builds the list first and then two dictionaries
 * over it, one by class name and one by scene. A caller looks a row up through either index and
 * passes it to the PuzzleParcasi constructor, which copies the distance and reports the row's
 * class name as its own. Nothing here changes after initialisation.
 */
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>Field names and constants that every star-effect class shares.</summary>
public static class StarEffectFields
{
    /// <summary>
    /// The place that PuzzleParcasi measures against. It reads this object's position again in each
    /// frame until the effect fires, so a place that moves is followed, and the field must be
    /// filled before the first frame runs.
    /// </summary>
    public const string DogruYer = "dogruYer";
    /// <summary>
    /// The constant is capitalised but its value is not, and the value is the spelling of the
    /// script's field. PuzzleParcasi fires when the straight-line distance over x, y and z is at or
    /// below this number. With the default, a piece 0.003 off in x and 0.004 off in y is 0.005 away
    /// and fires, while one 0.03 off in x does not.
    /// </summary>
    public const string KabulMesafesi = "kabulMesafesi";
    /// <summary>
    /// Unlike the other three values this one starts with a capital, matching the field in
    /// PuzzleParcasi. The burst is spawned at the object's own position, not at the place's, so the
    /// two can differ by up to the acceptance distance.
    /// </summary>
    public const string YildizEfektiPrefab = "YildizEfektiPrefab";
    /// <summary>
    /// The one private field of the four in PuzzleParcasi. It goes from false to true once, just
    /// before the burst is spawned, and is never cleared there, so one script instance makes at
    /// most one burst even if the piece is dragged off and brought back.
    /// </summary>
    public const string Yerlesti = "yerlesti";

    /// <summary>
    /// This order is data in its own right and does not follow the source text of PuzzleParcasi,
    /// where yerlesti stands first. The initialiser uses only compile-time constants, so it does
    /// not depend on the order of other static members.
    /// </summary>
    public static IReadOnlyList<string> DeclaredOrder { get; } = [DogruYer, KabulMesafesi, YildizEfektiPrefab, Yerlesti];

    /// <summary>Default acceptance distance, world units (the float nearest 0.01).</summary>
    public const float DefaultKabulMesafesi = 0.01f;

    /// <summary>Seconds after which the engine removes a star burst.</summary>
    public const float StarBurstLifetime = 2.0f;
}

/// <summary>Which objects of a scene carry the scene's star-effect class.</summary>
public enum StarEffectCarrier
{
    /// <summary>Every piece, with <c>dogruYer</c> holding the same object as the piece's <c>targetPosition</c>.</summary>
    EveryPiece,
}

/// <summary>One star-effect class: the class that marks a piece's arrival in one level or interlude scene.</summary>
public sealed record StarEffectMember(
    SceneKey Scene,
    string ClassName,
    float KabulMesafesi = StarEffectFields.DefaultKabulMesafesi)
{
    /// <summary>
    /// Computed on each read and not stored, so it takes no part in the record's equality, which
    /// compares scene, class name and distance. All members return the same shared list, because
    /// their classes differ in name and not in fields.
    /// </summary>
    public IReadOnlyList<string> DeclaredFields => StarEffectFields.DeclaredOrder;
}

/// <summary>The star effects: exactly one class per level and interlude scene, keyed case-sensitively.</summary>
public static class StarEffectMembers
{
    /// <summary>
    /// One constant covers all scenes, so no row carries its own choice. Because the place is the
    /// same object as the piece's target, a snap in PuzzlePiece.OnRelease puts the piece exactly on
    /// it; the distance is then 0, which is within the acceptance distance, and the star fires
    /// without the two scripts calling each other.
    /// </summary>
    public const StarEffectCarrier Carrier = StarEffectCarrier.EveryPiece;

    /// <summary>
    /// Levels run from 1 to 140 without 21, followed by interludes 1 to 31, which makes 139 + 31 =
    /// 170 rows, the same total as the 129 labelled levels and 41 four-picture scenes that
    /// PieceMembers describes. Names must be kept letter for letter and cannot be built from the
    /// number: level 1 has no suffix, level 2 ends in 1, level 4 starts with capitals, levels 5, 6,
    /// 9 and 11 have a single z, levels 42 and 44 have an underscore, and interludes 14 and 31 have
    /// spellings of their own. No row passes a distance, so all use the default 0.01.
    /// </summary>
    public static IReadOnlyList<StarEffectMember> All { get; } =
    [
        new(SceneKey.Level(1), "puzzleparcasi"),
        new(SceneKey.Level(2), "puzzleparcasisahne1"),
        new(SceneKey.Level(3), "puzzleparcasisahne3"),
        new(SceneKey.Level(4), "PuzzleParcasisahne4"),
        new(SceneKey.Level(5), "puzleparcasisahne5"),
        new(SceneKey.Level(6), "puzleparcasisahne6"),
        new(SceneKey.Level(7), "puzzleparcasisahne7"),
        new(SceneKey.Level(8), "puzzleparcasisahne8"),
        new(SceneKey.Level(9), "puzleparcasisahne9"),
        new(SceneKey.Level(10), "puzzleparcasisahne10"),
        new(SceneKey.Level(11), "puzleparcasisahne11"),
        new(SceneKey.Level(12), "puzzleparcasisahne12"),
        new(SceneKey.Level(13), "puzzleparcasisahne13"),
        new(SceneKey.Level(14), "puzzleparcasisahne14"),
        new(SceneKey.Level(15), "puzzleparcasisahne15"),
        new(SceneKey.Level(16), "puzzleparcasisahne16"),
        new(SceneKey.Level(17), "puzzleparcasisahne17"),
        new(SceneKey.Level(18), "puzzleparcasisahne18"),
        new(SceneKey.Level(19), "puzzleparcasisahne19"),
        new(SceneKey.Level(20), "puzzleparcasisahne20"),
        new(SceneKey.Level(22), "puzzleparcasisahne22"),
        new(SceneKey.Level(23), "puzzleparcasisahne23"),
        new(SceneKey.Level(24), "puzzleparcasisahne24"),
        new(SceneKey.Level(25), "puzzleparcasisahne25"),
        new(SceneKey.Level(26), "puzzleparcasisahne26"),
        new(SceneKey.Level(27), "puzzleparcasisahne27"),
        new(SceneKey.Level(28), "puzzleparcasisahne28"),
        new(SceneKey.Level(29), "puzzleparcasisahne29"),
        new(SceneKey.Level(30), "puzzleparcasisahne30"),
        new(SceneKey.Level(31), "puzzleparcasisahne31"),
        new(SceneKey.Level(32), "puzzleparcasisahne32"),
        new(SceneKey.Level(33), "puzzleparcasisahne33"),
        new(SceneKey.Level(34), "puzzleparcasisahne34"),
        new(SceneKey.Level(35), "puzzleparcasisahne35"),
        new(SceneKey.Level(36), "puzzleparcasisahne36"),
        new(SceneKey.Level(37), "puzzleparcasisahne37"),
        new(SceneKey.Level(38), "puzzleparcasisahne38"),
        new(SceneKey.Level(39), "puzzleparcasisahne39"),
        new(SceneKey.Level(40), "puzzleparcasisahne40"),
        new(SceneKey.Level(41), "puzzleparcasisahne41"),
        new(SceneKey.Level(42), "puzzleparcasi_sahne42"),
        new(SceneKey.Level(43), "puzzleparcasisahne43"),
        new(SceneKey.Level(44), "puzzleparcasi_sahne44"),
        new(SceneKey.Level(45), "puzzleparcasisahne45"),
        new(SceneKey.Level(46), "puzzleparcasisahne46"),
        new(SceneKey.Level(47), "puzzleparcasisahne47"),
        new(SceneKey.Level(48), "puzzleparcasisahne48"),
        new(SceneKey.Level(49), "puzzleparcasisahne49"),
        new(SceneKey.Level(50), "puzzleparcasisahne50"),
        new(SceneKey.Level(51), "puzzleparcasisahne51"),
        new(SceneKey.Level(52), "puzzleparcasisahne52"),
        new(SceneKey.Level(53), "puzzleparcasisahne53"),
        new(SceneKey.Level(54), "puzzleparcasisahne54"),
        new(SceneKey.Level(55), "puzzleparcasisahne55"),
        new(SceneKey.Level(56), "puzzleparcasisahne56"),
        new(SceneKey.Level(57), "puzzleparcasisahne57"),
        new(SceneKey.Level(58), "puzzleparcasisahne58"),
        new(SceneKey.Level(59), "puzzleparcasisahne59"),
        new(SceneKey.Level(60), "puzzleparcasisahne60"),
        new(SceneKey.Level(61), "puzzleparcasisahne61"),
        new(SceneKey.Level(62), "puzzleparcasisahne62"),
        new(SceneKey.Level(63), "puzzleparcasisahne63"),
        new(SceneKey.Level(64), "puzzleparcasisahne64"),
        new(SceneKey.Level(65), "puzzleparcasisahne65"),
        new(SceneKey.Level(66), "puzzleparcasisahne66"),
        new(SceneKey.Level(67), "puzzleparcasisahne67"),
        new(SceneKey.Level(68), "puzzleparcasisahne68"),
        new(SceneKey.Level(69), "puzzleparcasisahne69"),
        new(SceneKey.Level(70), "puzzleparcasisahne70"),
        new(SceneKey.Level(71), "puzzleparcasisahne71"),
        new(SceneKey.Level(72), "puzzleparcasisahne72"),
        new(SceneKey.Level(73), "puzzleparcasisahne73"),
        new(SceneKey.Level(74), "puzzleparcasisahne74"),
        new(SceneKey.Level(75), "puzzleparcasisahne75"),
        new(SceneKey.Level(76), "puzzleparcasisahne76"),
        new(SceneKey.Level(77), "puzzleparcasisahne77"),
        new(SceneKey.Level(78), "puzzleparcasisahne78"),
        new(SceneKey.Level(79), "puzzleparcasisahne79"),
        new(SceneKey.Level(80), "puzzleparcasisahne80"),
        new(SceneKey.Level(81), "puzzleparcasisahne81"),
        new(SceneKey.Level(82), "puzzleparcasisahne82"),
        new(SceneKey.Level(83), "puzzleparcasisahne83"),
        new(SceneKey.Level(84), "puzzleparcasisahne84"),
        new(SceneKey.Level(85), "puzzleparcasisahne85"),
        new(SceneKey.Level(86), "puzzleparcasisahne86"),
        new(SceneKey.Level(87), "puzzleparcasisahne87"),
        new(SceneKey.Level(88), "puzzleparcasisahne88"),
        new(SceneKey.Level(89), "puzzleparcasisahne89"),
        new(SceneKey.Level(90), "puzzleparcasisahne90"),
        new(SceneKey.Level(91), "puzzleparcasisahne91"),
        new(SceneKey.Level(92), "puzzleparcasisahne92"),
        new(SceneKey.Level(93), "puzzleparcasisahne93"),
        new(SceneKey.Level(94), "puzzleparcasisahne94"),
        new(SceneKey.Level(95), "puzzleparcasisahne95"),
        new(SceneKey.Level(96), "puzzleparcasisahne96"),
        new(SceneKey.Level(97), "puzzleparcasisahne97"),
        new(SceneKey.Level(98), "puzzleparcasisahne98"),
        new(SceneKey.Level(99), "puzzleparcasisahne99"),
        new(SceneKey.Level(100), "puzzleparcasisahne100"),
        new(SceneKey.Level(101), "puzzleparcasisahne101"),
        new(SceneKey.Level(102), "puzzleparcasisahne102"),
        new(SceneKey.Level(103), "puzzleparcasisahne103"),
        new(SceneKey.Level(104), "puzzleparcasisahne104"),
        new(SceneKey.Level(105), "puzzleparcasisahne105"),
        new(SceneKey.Level(106), "puzzleparcasisahne106"),
        new(SceneKey.Level(107), "puzzleparcasisahne107"),
        new(SceneKey.Level(108), "puzzleparcasisahne108"),
        new(SceneKey.Level(109), "puzzleparcasisahne109"),
        new(SceneKey.Level(110), "puzzleparcasisahne110"),
        new(SceneKey.Level(111), "puzzleparcasisahne111"),
        new(SceneKey.Level(112), "puzzleparcasisahne112"),
        new(SceneKey.Level(113), "puzzleparcasisahne113"),
        new(SceneKey.Level(114), "puzzleparcasisahne114"),
        new(SceneKey.Level(115), "puzzleparcasisahne115"),
        new(SceneKey.Level(116), "puzzleparcasisahne116"),
        new(SceneKey.Level(117), "puzzleparcasisahne117"),
        new(SceneKey.Level(118), "puzzleparcasisahne118"),
        new(SceneKey.Level(119), "puzzleparcasisahne119"),
        new(SceneKey.Level(120), "puzzleparcasisahne120"),
        new(SceneKey.Level(121), "puzzleparcasisahne121"),
        new(SceneKey.Level(122), "puzzleparcasisahne122"),
        new(SceneKey.Level(123), "puzzleparcasisahne123"),
        new(SceneKey.Level(124), "puzzleparcasisahne124"),
        new(SceneKey.Level(125), "puzzleparcasisahne125"),
        new(SceneKey.Level(126), "puzzleparcasisahne126"),
        new(SceneKey.Level(127), "puzzleparcasisahne127"),
        new(SceneKey.Level(128), "puzzleparcasisahne128"),
        new(SceneKey.Level(129), "puzzleparcasisahne129"),
        new(SceneKey.Level(130), "puzzleparcasisahne130"),
        new(SceneKey.Level(131), "puzzleparcasisahne131"),
        new(SceneKey.Level(132), "puzzleparcasisahne132"),
        new(SceneKey.Level(133), "puzzleparcasisahne133"),
        new(SceneKey.Level(134), "puzzleparcasisahne134"),
        new(SceneKey.Level(135), "puzzleparcasisahne135"),
        new(SceneKey.Level(136), "puzzleparcasisahne136"),
        new(SceneKey.Level(137), "puzzleparcasisahne137"),
        new(SceneKey.Level(138), "puzzleparcasisahne138"),
        new(SceneKey.Level(139), "puzzleparcasisahne139"),
        new(SceneKey.Level(140), "puzzleparcasisahne140"),
        new(SceneKey.Interlude(1), "puzzleparcasiarasahne1"),
        new(SceneKey.Interlude(2), "puzzleparcasiarasahne2"),
        new(SceneKey.Interlude(3), "puzzleparcasiarasahne3"),
        new(SceneKey.Interlude(4), "puzzleparcasiarasahne4"),
        new(SceneKey.Interlude(5), "puzzleparcasiarasahne5"),
        new(SceneKey.Interlude(6), "puzzleparcasiarasahne6"),
        new(SceneKey.Interlude(7), "puzzleparcasiarasahne7"),
        new(SceneKey.Interlude(8), "puzzleparcasiarasahne8"),
        new(SceneKey.Interlude(9), "puzzleparcasiarasahne9"),
        new(SceneKey.Interlude(10), "puzzleparcasiarasahne10"),
        new(SceneKey.Interlude(11), "puzzleparcasiarasahne11"),
        new(SceneKey.Interlude(12), "puzzleparcasiarasahne12"),
        new(SceneKey.Interlude(13), "puzzleparcasiarasahne13"),
        new(SceneKey.Interlude(14), "puzzleparcasiarsahne14"),
        new(SceneKey.Interlude(15), "puzzleparcasiarasahne15"),
        new(SceneKey.Interlude(16), "puzzleparcasiarasahne16"),
        new(SceneKey.Interlude(17), "puzzleparcasiarasahne17"),
        new(SceneKey.Interlude(18), "puzzleparcasiarasahne18"),
        new(SceneKey.Interlude(19), "puzzleparcasiarasahne19"),
        new(SceneKey.Interlude(20), "puzzleparcasiarasahne20"),
        new(SceneKey.Interlude(21), "puzzleparcasiarasahne21"),
        new(SceneKey.Interlude(22), "puzzleparcasiarasahne22"),
        new(SceneKey.Interlude(23), "puzzleparcasiarasahne23"),
        new(SceneKey.Interlude(24), "puzzleparcasiarasahne24"),
        new(SceneKey.Interlude(25), "puzzleparcasiarasahne25"),
        new(SceneKey.Interlude(26), "puzzleparcasiarasahne26"),
        new(SceneKey.Interlude(27), "puzzleparcasiarasahne27"),
        new(SceneKey.Interlude(28), "puzzleparcasiarasahne28"),
        new(SceneKey.Interlude(29), "puzzleparcasiarasahne29"),
        new(SceneKey.Interlude(30), "puzzleparcasiarasahne30"),
        new(SceneKey.Interlude(31), "puzulparcasiarasahne31"),
    ];

    /// <summary>
    /// Must stay below All, since static initialisers run in text order and a list still null here
    /// would make ToDictionary throw and leave the whole class unusable. The same happens if two
    /// rows share a class name, so a repeated name shows up at first use and not as a wrong lookup.
    /// Ordinal comparison keeps "PuzzleParcasisahne4" distinct from a lower-case spelling.
    /// </summary>
    private static readonly Dictionary<string, StarEffectMember> Classes =
        All.ToDictionary(m => m.ClassName, StringComparer.Ordinal);

    /// <summary>
    /// Also depends on All being initialised first, and throws on a second row for the same scene,
    /// which enforces one effect per scene. Keys are matched by SceneKey's own equality, as no
    /// comparer is given.
    /// </summary>
    private static readonly Dictionary<SceneKey, StarEffectMember> Scenes = All.ToDictionary(m => m.Scene);

    /// <summary>
    /// Returns null for a name that is not in the table, including one that differs only in case:
    /// "puzzleparcasisahne4" finds nothing. A null name is not treated as unknown; the dictionary
    /// throws on it.
    /// </summary>
    public static StarEffectMember? ByClass(string className) => Classes.GetValueOrDefault(className);

    /// <summary>The star effect of a level or interlude scene; null for every other scene.</summary>
    public static StarEffectMember? ForScene(SceneKey scene) => Scenes.GetValueOrDefault(scene);
}
