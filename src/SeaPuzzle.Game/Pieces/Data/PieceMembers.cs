using System.Collections.ObjectModel;
using SeaPuzzle.Game.Core;
using static SeaPuzzle.Game.Pieces.LabelForm;

namespace SeaPuzzle.Game.Pieces;

/// <summary>
/// The piece class of every level and interlude scene: 129 labelled levels and 41 four-picture scenes,
/// levels in number order, then the interludes.
/// </summary>
public static class PieceMembers
{
    // Declared before All: static fields initialise in text order.
    // Fields every copy shares, in the template's order, up to the home-object field.
    private static readonly string[] LeadingFields =
        ["offset", "startPosition", "isDragging", "targetPosition", "snapDistance", "correctSound", "wrongSound", "audioSource"];

    private static readonly string[] FourPictureFields = ["a1genel", "a2genel", "a3genel", "a4genel"];

    public static IReadOnlyList<PieceMember> All { get; } =
    [
        Labelled(1, "PuzzlePiece", "PuzzleManager", 0.3f, "home_genel_0", "agenel", "denizkap", LanguageFirst),
        Labelled(2, "dragdrop_sahne2", "puzzlemanager", 0.5f, "home_sahne2", "balina_genel_0", "balina", LanguageFirst,
            variant: PieceVariant.Level2, extraField: "sound_sahne2",
            ownOrder: ["audioSource", "sound_sahne2", "balina_genel_0", "isPlaced", "home_sahne2"]),
        Labelled(3, "dragdropsahne3", "PuzzleManagersahne3", 0.3f, "home_sahne3", "star_genel_0", "star", LanguageFirst,
            ownOrder: ["audioSource", "star_genel_0", "home_sahne3", "isPlaced"]),
        Labelled(4, "drogdropsahne4", "puzzlemanagersahne4", 0.5f, "home_sahne4", "jely_genel_0", "jely", LanguageFirst,
            norwegianCode: "norvec", ownOrder: ["audioSource", "jely_genel_0", "home_sahne4", "isPlaced"]),
        Labelled(5, "dragdropsahne5", "puzzelmanagersahne5", 0.5f, "home_sahne5", "yen_genel_0", "yen", LanguageFirst,
            ownOrder: ["snapDistance", "yen_genel_0", "correctSound", "wrongSound", "audioSource", "home_sahne5", "isPlaced"],
            choice: new(LabelCodes.Norwegian, "nor_yen_0", "norvec_yen_0")),
        Labelled(6, "dragdropsahne6", "puzzlemanagersahne6", 0.5f, "home_sahne6", "yunus_genel_0", "y", LanguageFirst,
            variant: PieceVariant.Level6, extraField: "sound_sahne6",
            ownOrder: ["audioSource", "yunus_genel_0", "sound_sahne6", "home_sahne6", "isPlaced"]),
        Labelled(7, "dragdrop_sahne7", "puzzlemanagersahne7", 0.2f, "home_sahne7", "shark_genel_0", "shark", LanguageFirst,
            ownOrder: ["audioSource", "shark_genel_0", "home_sahne7", "isPlaced"]),
        Labelled(8, "dragdropsahne8", "puzzlemanagersahne8", 0.3f, "home_sahne8", "ah_genel_0", "ah", LanguageFirst),
        Labelled(9, "dragdropsahne9", "puzzlemanagersahne9", 0.3f, "home_sahne9", "denizati_genel_0", "dati", LanguageFirst),
        Labelled(10, "dragdropsahne10", "puzzlemanagersahne10", 0.5f, "home_sahne10", "istakoz_genel_0", "is", LanguageFirst),
        Labelled(11, "dragdropsahne11", "puzzlemanagersahne11", 0.3f, "home_sahne11", "vatoz_genel_0", "vat", LanguageFirst),
        Labelled(12, "dragdropsahne12", "puzzlemanagersahne12", 0.5f, "home_sahne12", "tuna_genel_0", "tuna", LanguageFirst),
        Labelled(13, "dragdropsahne13", "puzzlemanagersahne13", 0.3f, "home_sahne13", "pal_genel_0", "pal", LanguageFirst),
        Labelled(14, "dragdropsahne14", "puzzlemanagersahne14", 0.3f, "home_sahne14", "kirpi_genel_0", "kir", LanguageFirst),
        Labelled(15, "dragdropsahne15", "puzzlemanagersahne15", 0.5f, "home_sahne15", "catb_genel_0", "catb", LanguageFirst),
        Labelled(16, "dragdropsahne16", "puzzlemanagersahne16", 0.3f, "home_sahne16", "mor_genel_0", "mor", LanguageFirst,
            choice: new(LabelCodes.Norwegian, "nor_mor_0", "norvec_mor_0")),
        Labelled(17, "dragdropsahne17", "puzzlemanagersahne17", 0.3f, "home_sahne17", "midye_genel_0", "mid", LanguageFirst),
        Labelled(18, "dragdropsahne18", "puzzlemanagersahne18", 0.3f, "home_sahne18", "karides_genel_0", "kar", LanguageFirst),
        Labelled(19, "dragdropsahne19", "puzzlemanagersahne19", 0.3f, "home_sahne19", "sword_genel_0", "sw", LanguageFirst),
        Labelled(20, "dragdropsahne20", "puzzlemanagersahne20", 0.3f, "home_sahne20", "istiridye_genel_0", "ist", LanguageFirst),
        Labelled(22, "dragdropsahne22", "puzzlemanagersahne22", 0.3f, "home_sahne22", "palyaco_genel", "pal", LanguageFirst),
        Labelled(23, "dragdropsahne23", "puzzlemanagersahne23", 0.3f, "home_sahne23", "balina_kopek1", "ws", StemFirstTr),
        Labelled(24, "dragdropsahne24", "puzzlemanagersahne24", 0.3f, "home_sahne24", "bassfish", "bass", StemFirstTr),
        Labelled(25, "dragdropsahne25", "puzzlemanagersahne25", 0.3f, "home_sahne25", "mors1", "mors", StemFirstTr),
        Labelled(26, "dragdropsahne26", "puzzlemanagersahne26", 0.3f, "home_sahne26", "fener3", "fener3", StemFirstTr),
        Labelled(27, "dragdropsahne27", "puzzlemanagersahne27", 0.3f, "home_sahne27", "seal1", "seal1", StemFirstTr),
        Labelled(28, "dragdropsahne28", "puzzlemanagersahne28", 0.3f, "home_sahne28", "bara1", "bara1", StemFirstTr),
        Labelled(29, "dragdropsahne29", "puzzlemanagersahne29", 0.3f, "home_sahne29", "ahta1", "ahta1", StemFirstTr),
        Labelled(30, "dragdropsahne30", "puzzlemanagersahne30", 0.3f, "home_sahne30", "fener4", "fener4", StemFirstTr),
        Labelled(31, "dragdropsahne31", "puzzlemanagersahne31", 0.3f, "home_sahne31", "balon1", "balon1", StemFirstTr),
        Labelled(32, "dragdropsahne32", "puzzlemanagersahne32", 0.3f, "home_sahne32", "dayisi1", "dayisi1", StemFirstTr),
        Labelled(33, "dragdropsahne33", "puzzlemanagersahne33", 0.3f, "home_sahne33", "namlu1", "namlu1", StemFirstTr),
        .. FourPictureLevels(34, 41),
        Labelled(42, "dragdrop_sahne42", "puzzlemanagersahne42", 1.0f, "home_sahne42", "sahne42_genel", "balon1", StemFirstTr),
        Labelled(43, "dragdropsahne43", "puzzlemanagersahne43", 1.0f, "home_sahne43", "sahne43_genel", "blues", StemFirstTr),
        Labelled(44, "dragdropsahne44", "puzzlemanagersahne44", 1.0f, "home_sahne44", "bluetang_genel", "bt", StemFirstTur,
            choice: new(LabelCodes.Turkish, "bt_tur_0", "bt_tr_0")),
        Labelled(45, "dragdropsahne45", "puzzlemanagersahne45", 1.0f, "home_sahne45", "catfish_genel", "cf", StemFirstTur),
        Labelled(46, "dragdropsahne46", "puzzlemanagersahne46", 1.0f, "home_sahne46", "sealion_genel", "sl", StemFirstTur),
        Labelled(47, "dragdropsahne47", "puzzlemanagersahne47", 1.0f, "home_sahne47", "deger_genel", "deger", StemFirstTur),
        Labelled(48, "dragdropsahne48", "puzzlemanagersahne48", 1.0f, "home_sahne48", "sc_genel", "seac", StemFirstTur),
        Labelled(49, "dragdropsahne49", "puzzlemanagersahne49", 1.0f, "home_sahne49", "seastar_genel", "sc", StemFirstTur),
        Labelled(50, "dragdropsahne50", "puzzlemanagersahne50", 1.0f, "home_sahne50", "seahorse_genel", "sc", StemFirstTur),
        Labelled(51, "dragdropsahne51", "puzzlemanagersahne51", 1.0f, "home_sahne51", "kb_genel", "kb", StemFirstTur),
        Labelled(52, "dragdropsahne52", "puzzlemanagersahne52", 1.0f, "home_sahne52", "morsb_genel", "mors", StemFirstTur),
        Labelled(53, "dragdropsahne53", "puzzlemanagersahne53", 1.0f, "home_sahne53", "orca_genel", "orca", StemFirstTur),
        Labelled(54, "dragdropsahne54", "puzzlemanagersahne54", 1.0f, "home_sahne54", "orfoz_genel", "orfoz", StemFirstTur),
        Labelled(55, "dragdropsahne55", "puzzlemanagersahne55", 1.0f, "home_sahne55", "papagan_genel", "papagan", StemFirstTur),
        Labelled(56, "dragdropsahne56", "puzzlemanagersahne56", 1.0f, "home_sahne56", "reals_genel", "reals", StemFirstTur),
        Labelled(57, "dragdropsahne57", "puzzlemanagersahne57", 1.0f, "home_sahne57", "tuna_genel", "tuna", StemFirstTur),
        Labelled(58, "dragdropsahne58", "puzzlemanagersahne58", 1.0f, "home_sahne58", "vatoz1_genel", "vatoz1", StemFirstTur),
        Labelled(59, "dragdropsahne59", "puzzlemanagersahne59", 1.0f, "home_sahne59", "crab1_genel", "crab1", StemFirstTur),
        .. FourPictureLevels(60, 61),
        Labelled(62, "dragdropsahne62", "puzzlemanagersahne62", 1.0f, "home_sahne62", "octo1_genel", "ah", StemFirstTur),
        Labelled(63, "dragdropsahne63", "puzzlemanagersahne63", 1.0f, "home_sahne63", "octo2_genel", "ah", StemFirstTur),
        Labelled(64, "dragdropsahne64", "puzzlemanagersahne64", 1.0f, "home_sahne64", "octo3_genel", "ah", StemFirstTur),
        Labelled(65, "dragdropsahne65", "puzzlemanagersahne65", 1.0f, "home_sahne65", "goldfish_genel", "gold", StemFirstTur),
        Labelled(66, "dragdropsahne66", "puzzlemanagersahne66", 1.0f, "home_sahne66", "angler3_genel", "fener3", StemFirstTur),
        Labelled(67, "dragdropsahne67", "puzzlemanagersahne67", 1.0f, "home_sahne67", "angler4_genel", "fener3", StemFirstTur),
        Labelled(68, "dragdropsahne68", "puzzlemanagersahne68", 1.0f, "home_sahne68", "balina2_genel", "balina", StemFirstTur),
        Labelled(69, "dragdropsahne69", "puzzlemanagersahne69", 1.0f, "home_sahne69", "balinakopek_genel", "ws", StemFirstTur),
        Labelled(70, "dragdropsahne70", "puzzlemanagersahne70", 1.0f, "home_sahne70", "balina4_genel", "balina", StemFirstTur),
        Labelled(71, "dragdropsahne71", "puzzlemanagersahne71", 1.0f, "home_sahne71", "balon4_genel", "kirpi", StemFirstTur),
        Labelled(72, "dragdropsahne72", "puzzlemanagersahne72", 1.0f, "home_sahne72", "bara3_genel", "bara1", StemFirstTur),
        Labelled(73, "dragdropsahne73", "puzzlemanagersahne73", 1.0f, "home_sahne73", "bara4_genel", "bara1", StemFirstTur),
        Labelled(74, "dragdropsahne74", "puzzlemanagersahne74", 1.0f, "home_sahne74", "bara5_genel", "bara1", StemFirstTur),
        Labelled(75, "dragdropsahne75", "puzzlemanagersahne75", 1.0f, "home_sahne75", "namlu2_genel", "namlu1", StemFirstTur),
        Labelled(76, "dragdropsahne76", "puzzlemanagersahne76", 1.0f, "home_sahne76", "bass2_genel", "bass", StemFirstTur),
        Labelled(77, "dragdropsahne77", "puzzlemanagersahne77", 1.0f, "home_sahne77", "bass3_genel", "bass", StemFirstTur),
        Labelled(78, "dragdropsahne78", "puzzlemanagersahne78", 1.0f, "home_sahne78", "bass4_genel", "bass", StemFirstTur),
        Labelled(79, "dragdropsahne79", "puzzlemanagersahne79", 1.0f, "home_sahne79", "babyseal_genel", "bebekfok", StemFirstTur),
        Labelled(80, "dragdropsahne80", "puzzlemanagersahne80", 1.0f, "home_sahne80", "beyazbalina_genel", "beluga", StemFirstTur),
        Labelled(81, "dragdropsahne81", "puzzlemanagersahne81", 1.0f, "home_sahne81", "kimera_genel", "kimera", StemFirstTur),
        Labelled(82, "dragdropsahne82", "puzzlemanagersahne82", 1.0f, "home_sahne82", "ham_genel", "ham", StemFirstTur),
        Labelled(83, "dragdropsahne83", "puzzlemanagersahne83", 1.0f, "home_sahne83", "ahta2_genel", "jely", StemFirstTur),
        Labelled(84, "dragdropsahne84", "puzzlemanagersahne84", 1.0f, "home_sahne84", "ahta3_genel", "jely", StemFirstTur),
        Labelled(85, "dragdropsahne85", "puzzlemanagersahne85", 1.0f, "home_sahne85", "sealion2_genel", "sl", StemFirstTur),
        Labelled(86, "dragdropsahne86", "puzzlemanagersahne86", 1.0f, "home_sahne86", "denizati1_genel", "dati", StemFirstTur),
        Labelled(87, "dragdropsahne87", "puzzlemanagersahne87", 1.0f, "home_sahne87", "denizati2_genel", "dati", StemFirstTur),
        Labelled(88, "dragdropsahne88", "puzzlemanagersahne88", 1.0f, "home_sahne88", "denizkap2_genel", "dkap", StemFirstTur),
        Labelled(89, "dragdropsahne89", "puzzlemanagersahne89", 1.0f, "home_sahne89", "kestane1_genel", "kes", StemFirstTur),
        Labelled(90, "dragdropsahne90", "puzzlemanagersahne90", 1.0f, "home_sahne90", "kestane2_genel", "kes", StemFirstTur),
        Labelled(91, "dragdropsahne91", "puzzlemanagersahne91", 1.0f, "home_sahne91", "kestane3_genel", "kes", StemFirstTur),
        Labelled(92, "dragdropsahne92", "puzzlemanagersahne92", 1.0f, "home_sahne92", "kestane4_genel", "kes", StemFirstTur),
        Labelled(93, "dragdropsahne93", "puzzlemanagersahne93", 1.0f, "home_sahne93", "kestane5_genel", "kes", StemFirstTur),
        Labelled(94, "dragdropsahne94", "puzzlemanagersahne94", 1.0f, "home_sahne94", "dyildiz1_genel", "star", StemFirstTur),
        Labelled(95, "dragdropsahne95", "puzzlemanagersahne95", 1.0f, "home_sahne95", "dyildiz2_genel", "star", StemFirstTur),
        Labelled(96, "dragdropsahne96", "puzzlemanagersahne96", 1.0f, "home_sahne96", "yilanbal1_genel", "yilanbal", StemFirstTur),
        Labelled(97, "dragdropsahne97", "puzzlemanagersahne97", 1.0f, "home_sahne97", "dikenli_genel", "dikbal", StemFirstTur),
        Labelled(98, "dragdropsahne98", "puzzlemanagersahne98", 1.0f, "home_sahne98", "yunus1_genel", "yunus", StemFirstTur),
        Labelled(99, "dragdropsahne99", "puzzlemanagersahne99", 1.0f, "home_sahne99", "btang2_genel", "bt", StemFirstTur),
        Labelled(100, "dragdropsahne100", "puzzlemanagersahne100", 1.0f, "home_sahne100", "fok3_genel", "seal1", StemFirstTur),
        Labelled(101, "dragdropsahne101", "puzzlemanagersahne101", 1.0f, "home_sahne101", "eyilan_genel", "eyilan", StemFirstTur),
        Labelled(102, "dragdropsahne102", "puzzlemanagersahne102", 1.0f, "home_sahne102", "fok4_genel", "seal1", StemFirstTur),
        Labelled(103, "dragdropsahne103", "puzzlemanagersahne103", 1.0f, "home_sahne103", "fok5_genel", "seal1", StemFirstTur),
        Labelled(104, "dragdropsahne104", "puzzlemanagersahne104", 1.0f, "home_sahne104", "devsi_genel", "devsi", StemFirstTur),
        Labelled(105, "dragdropsahne105", "puzzlemanagersahne105", 1.0f, "home_sahne105", "devkalamar_genel", "devkalamar", StemFirstTur),
        Labelled(106, "dragdropsahne106", "puzzlemanagersahne106", 1.0f, "home_sahne106", "goblin_genel", "goblin", StemFirstTur),
        Labelled(107, "dragdropsahne107", "puzzlemanagersahne107", 1.0f, "home_sahne107", "ista1_genel", "ista1", StemFirstTur),
        Labelled(108, "dragdropsahne108", "puzzlemanagersahne108", 1.0f, "home_sahne108", "ista2_genel", "ista1", StemFirstTur),
        Labelled(109, "dragdropsahne109", "puzzlemanagersahne109", 1.0f, "home_sahne109", "ista3_genel", "ista1", StemFirstTur),
        Labelled(110, "dragdropsahne110", "puzzlemanagersahne110", 1.0f, "home_sahne110", "isti1_genel", "ist", StemFirstTur),
        Labelled(111, "dragdropsahne111", "puzzlemanagersahne111", 1.0f, "home_sahne111", "isti2_genel", "ist", StemFirstTur),
        Labelled(112, "dragdropsahne112", "puzzlemanagersahne112", 1.0f, "home_sahne112", "kaplanko_genel", "ts", StemFirstTur),
        Labelled(113, "dragdropsahne113", "puzzlemanagersahne113", 1.0f, "home_sahne113", "karides2_genel", "kar", StemFirstTur),
        Labelled(114, "dragdropsahne114", "puzzlemanagersahne114", 1.0f, "home_sahne114", "katilbalina2_genel", "kb", StemFirstTur),
        Labelled(115, "dragdropsahne115", "puzzlemanagersahne115", 1.0f, "home_sahne115", "kilic_genel", "sw", StemFirstTur),
        Labelled(116, "dragdropsahne116", "puzzlemanagersahne116", 1.0f, "home_sahne116", "kilic2_genel", "sw", StemFirstTur),
        Labelled(117, "dragdropsahne117", "puzzlemanagersahne117", 1.0f, "home_sahne117", "shark2_genel", "shark", StemFirstTur),
        Labelled(118, "dragdropsahne118", "puzzlemanagersahne118", 1.0f, "home_sahne118", "shark3_genel", "shark", StemFirstTur),
        Labelled(119, "dragdropsahne119", "puzzlemanagersahne119", 1.0f, "home_sahne119", "shark4_genel", "shark", StemFirstTur),
        Labelled(120, "dragdropsahne120", "puzzlemanagersahne120", 1.0f, "home_sahne120", "orkinos_genel", "ork", StemFirstTur),
        Labelled(121, "dragdropsahne121", "puzzlemanagersahne121", 1.0f, "home_sahne121", "mavibalik_genel", "mb", StemFirstTur),
        Labelled(122, "dragdropsahne122", "puzzlemanagersahne122", 1.0f, "home_sahne122", "mavibalina_genel", "mavib", StemFirstTur),
        Labelled(123, "dragdropsahne123", "puzzlemanagersahne123", 1.0f, "home_sahne123", "mavi_istakoz_genel", "maviis", StemFirstTur),
        Labelled(124, "dragdropsahne124", "puzzlemanagersahne124", 1.0f, "home_sahne124", "mavi_tuna_genel", "btuna", StemFirstTur),
        Labelled(125, "dragdropsahne125", "puzzlemanagersahne125", 1.0f, "home_sahne125", "maviyengec_genel", "mayen", StemFirstTur),
        Labelled(126, "dragdropsahne126", "puzzlemanagersahne126", 1.0f, "home_sahne126", "disimors_genel", "dmors", StemFirstTur),
        Labelled(127, "dragdropsahne127", "puzzlemanagersahne127", 1.0f, "home_sahne127", "muren1_genel", "mor", StemFirstTur),
        Labelled(128, "dragdropsahne128", "puzzlemanagersahne128", 1.0f, "home_sahne128", "muren3_genel", "mor", StemFirstTur),
        Labelled(129, "dragdropsahne129", "puzzlemanagersahne129", 1.0f, "home_sahne129", "muren2_genel", "mor", StemFirstTur),
        Labelled(130, "dragdropsahne130", "puzzlemanagersahne130", 1.0f, "home_sahne130", "shark5_genel", "shark", StemFirstTur),
        Labelled(131, "dragdropsahne131", "puzzlemanagersahne131", 1.0f, "home_sahne131", "somon_genel", "somon", StemFirstTur),
        Labelled(132, "dragdropsahne132", "puzzlemanagersahne132", 1.0f, "home_sahne132", "tunafish5_genel", "tuna", StemFirstTur),
        Labelled(133, "dragdropsahne133", "puzzlemanagersahne133", 1.0f, "home_sahne133", "vampir_genel", "vk", StemFirstTur),
        Labelled(134, "dragdropsahne134", "puzzlemanagersahne134", 1.0f, "home_sahne134", "vatoz5_genel", "vat", StemFirstTur),
        Labelled(135, "dragdropsahne135", "puzzlemanagersahne135", 1.0f, "home_sahne135", "viper_genel", "vf", StemFirstTur),
        Labelled(136, "dragdropsahne136", "puzzlemanagersahne136", 1.0f, "home_sahne136", "walleye_genel", "wal", StemFirstTur),
        Labelled(137, "dragdropsahne137", "puzzlemanagersahne137", 1.0f, "home_sahne137", "kalkan_genel", "kalkan", StemFirstTur),
        Labelled(138, "dragdropsahne138", "puzzlemanagersahne138", 1.0f, "home_sahne138", "lionfish_genel", "asbal", StemFirstTur),
        Labelled(139, "dragdropsahne139", "puzzlemanagersahne139", 1.0f, "home_sahne139", "catfish5_genel", "catb", StemFirstTur),
        Labelled(140, "dragdropsahne140", "puzzlemanagersahne140", 1.0f, "home_sahne140", "cekic2_genel", "ham", StemFirstTur),
        .. Interludes(31),
    ];

    private static readonly Dictionary<string, PieceMember> ClassIndex =
        All.ToDictionary(m => m.ClassName, StringComparer.Ordinal);

    private static readonly Dictionary<SceneKey, PieceMember> SceneIndex = All.ToDictionary(m => m.Scene);

    /// <summary>The member with this exact, case-sensitive class name, or null.</summary>
    public static PieceMember? ByClass(string className) => ClassIndex.GetValueOrDefault(className);

    /// <summary>The piece class of a level or interlude scene, or null for scenes without pieces.</summary>
    public static PieceMember? ByScene(SceneKey scene) => SceneIndex.GetValueOrDefault(scene);

    private static PieceMember Labelled(
        int level, string className, string managerClass, float snapDefault, string homeField,
        string pictureField, string stem, LabelForm form,
        PieceVariant variant = PieceVariant.None, string? extraField = null, string norwegianCode = "nor",
        string[]? ownOrder = null, LabelChoice? choice = null)
    {
        var labels = new PieceLabels(
            stem, form, norwegianCode, LabelCodes.OrderOf(form),
            LabelCodes.InHidingOrder(stem, form, norwegianCode), choice);
        string[] pictures = [pictureField];
        return new PieceMember(
            SceneKey.Level(level), className, managerClass, snapDefault, homeField,
            ReadOnly(pictures), DeclaredOrder(homeField, pictures, ownOrder), variant, extraField, labels);
    }

    private static IEnumerable<PieceMember> FourPictureLevels(int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            yield return FourPicture(SceneKey.Level(n), $"dragdropsahne{n}", $"puzzlemanagersahne{n}", $"home_sahne{n}");
        }
    }

    private static IEnumerable<PieceMember> Interludes(int count)
    {
        for (var n = 1; n <= count; n++)
        {
            yield return FourPicture(
                SceneKey.Interlude(n), $"dragdroparasahne{n}", $"puzzlemanagerarasahne{n}", $"home_arasahne{n}");
        }
    }

    private static PieceMember FourPicture(SceneKey scene, string className, string managerClass, string homeField) =>
        new(scene, className, managerClass, 0.3f, homeField, ReadOnly(FourPictureFields),
            DeclaredOrder(homeField, FourPictureFields, null), PieceVariant.FourPicture, null, null);

    // A class with its own order names its fields from the first one that moved; those before it keep the template's places.
    private static ReadOnlyCollection<string> DeclaredOrder(string homeField, string[] pictureFields, string[]? ownOrder)
    {
        string[] template = [.. LeadingFields, homeField, .. pictureFields, "isPlaced"];
        if (ownOrder is null)
        {
            return ReadOnly(template);
        }
        var cut = Array.IndexOf(template, ownOrder[0]);
        return ReadOnly([.. template[..cut], .. ownOrder]);
    }

    private static ReadOnlyCollection<string> ReadOnly(string[] items) => Array.AsReadOnly(items);
}
