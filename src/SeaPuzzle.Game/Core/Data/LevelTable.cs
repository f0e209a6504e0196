/*
 * Builds one fixed list of LevelRow records when the type is first used and derives the scene
 * index and the number lists from it. Labelled levels are written out as calls to Level, while
 * four-picture levels and interludes come from generators that form their names from a number and
 * end in FourPicture. Static initialisers run in text order, so the picture names come before the
 * list, and the index and the number lists after it. Queries by scene or level number go through
 * the index, and a missing key is answered with null or false, never an exception. Nothing changes
 * after start-up, so callers share the same rows.
 */
using System.Collections.ObjectModel;
using static SeaPuzzle.Content.Text.Languages;
using static SeaPuzzle.Game.Core.AdvertUnit;
using static SeaPuzzle.Game.Core.LabelForm;

namespace SeaPuzzle.Game.Core;

/// <summary>
/// Every puzzle scene, once: 129 labelled levels and 41 four-picture scenes, levels in number order, then the
/// interludes. The piece classes and the completion managers are both made from these rows.
/// </summary>
public static class LevelTable
{
    /// <summary>
    /// Must equal the argument given to Interludes in the last entry of All, which is written there
    /// as its own literal, so the two have to change together. With 31, the interlude scenes are
    /// numbered 1 to 31 and make up 31 of the 41 four-picture rows; the other 10 are levels 34 to
    /// 41, 60 and 61.
    /// </summary>
    public const int InterludeCount = 31;

    // Declared before All: static fields initialise in text order.
    static readonly string[] FourPictureFields = ["a1genel", "a2genel", "a3genel", "a4genel"];

    /// <summary>
    /// Row order matters: the number lists and FourPictureScenes filter these rows without sorting,
    /// so a row out of place would put those lists out of order too. Class names are spelled out
    /// because they follow no single pattern: level 4 has "drogdropsahne4", level 5
    /// "puzzelmanagersahne5". Level 1's "PuzzleManager" and level 2's "puzzlemanager" differ only
    /// in case, so a lookup that ignored case would merge them. Label stems may repeat, as "kes"
    /// does in levels 89 to 93, so a stem does not identify a level. Level 113 alone uses advert
    /// unit G, within a run of E.
    /// </summary>
    public static IReadOnlyList<LevelRow> All { get; } =
    [
        Level(1, "PuzzlePiece", "PuzzleManager", 0.3f, "home_genel_0", "agenel", 7, "denizkap", LanguageFirst, A,
            bare: true),
        Level(2, "dragdrop_sahne2", "puzzlemanager", 0.5f, "home_sahne2", "balina_genel_0", 6, "balina", LanguageFirst, A,
            quirk: LevelQuirk.Level2, bare: true, managerOrder: ["sound_sahne2", "balina_genel_0", "home_sahne2"],
            pieceOrder: ["audioSource", "sound_sahne2", "balina_genel_0", "isPlaced", "home_sahne2"]),
        Level(3, "dragdropsahne3", "PuzzleManagersahne3", 0.3f, "home_sahne3", "star_genel_0", 6, "star", LanguageFirst, A,
            managerOrder: ["star_genel_0", "home_sahne3"], pieceOrder: ["audioSource", "star_genel_0", "home_sahne3", "isPlaced"]),
        Level(4, "drogdropsahne4", "puzzlemanagersahne4", 0.5f, "home_sahne4", "jely_genel_0", 7, "jely", LanguageFirst, A,
            managerOrder: ["jely_genel_0", "home_sahne4"], norwegianCode: "norvec",
            pieceOrder: ["audioSource", "jely_genel_0", "home_sahne4", "isPlaced"]),
        Level(5, "dragdropsahne5", "puzzelmanagersahne5", 0.5f, "home_sahne5", "yen_genel_0", 7, "yen", LanguageFirst, A,
            managerOrder: ["yen_genel_0", "home_sahne5"],
            pieceOrder: ["snapDistance", "yen_genel_0", "correctSound", "wrongSound", "audioSource", "home_sahne5", "isPlaced"],
            choice: new(Norwegian, "nor_yen_0", "norvec_yen_0")),
        Level(6, "dragdropsahne6", "puzzlemanagersahne6", 0.5f, "home_sahne6", "yunus_genel_0", 10, "y", LanguageFirst, A,
            quirk: LevelQuirk.Level6, managerOrder: ["yunus_genel_0", "sound_sahne6", "home_sahne6"],
            pieceOrder: ["audioSource", "yunus_genel_0", "sound_sahne6", "home_sahne6", "isPlaced"]),
        Level(7, "dragdrop_sahne7", "puzzlemanagersahne7", 0.2f, "home_sahne7", "shark_genel_0", 8, "shark", LanguageFirst, A,
            managerOrder: ["shark_genel_0", "home_sahne7"], pieceOrder: ["audioSource", "shark_genel_0", "home_sahne7", "isPlaced"]),
        Level(8, "dragdropsahne8", "puzzlemanagersahne8", 0.3f, "home_sahne8", "ah_genel_0", 8, "ah", LanguageFirst, A),
        Level(9, "dragdropsahne9", "puzzlemanagersahne9", 0.3f, "home_sahne9", "denizati_genel_0", 7, "dati", LanguageFirst, A),
        Level(10, "dragdropsahne10", "puzzlemanagersahne10", 0.5f, "home_sahne10", "istakoz_genel_0", 6, "is", LanguageFirst, A),
        Level(11, "dragdropsahne11", "puzzlemanagersahne11", 0.3f, "home_sahne11", "vatoz_genel_0", 7, "vat", LanguageFirst, A),
        Level(12, "dragdropsahne12", "puzzlemanagersahne12", 0.5f, "home_sahne12", "tuna_genel_0", 7, "tuna", LanguageFirst, A),
        Level(13, "dragdropsahne13", "puzzlemanagersahne13", 0.3f, "home_sahne13", "pal_genel_0", 9, "pal", LanguageFirst, A),
        Level(14, "dragdropsahne14", "puzzlemanagersahne14", 0.3f, "home_sahne14", "kirpi_genel_0", 8, "kir", LanguageFirst, A),
        Level(15, "dragdropsahne15", "puzzlemanagersahne15", 0.5f, "home_sahne15", "catb_genel_0", 6, "catb", LanguageFirst, A),
        Level(16, "dragdropsahne16", "puzzlemanagersahne16", 0.3f, "home_sahne16", "mor_genel_0", 9, "mor", LanguageFirst, A,
            choice: new(Norwegian, "nor_mor_0", "norvec_mor_0")),
        Level(17, "dragdropsahne17", "puzzlemanagersahne17", 0.3f, "home_sahne17", "midye_genel_0", 8, "mid", LanguageFirst, A),
        Level(18, "dragdropsahne18", "puzzlemanagersahne18", 0.3f, "home_sahne18", "karides_genel_0", 8, "kar", LanguageFirst, A),
        Level(19, "dragdropsahne19", "puzzlemanagersahne19", 0.3f, "home_sahne19", "sword_genel_0", 7, "sw", LanguageFirst, A,
            quirk: LevelQuirk.Level19, managerOrder: ["home_sahne19", "sword_genel_0", "a10a_0"]),
        Level(20, "dragdropsahne20", "puzzlemanagersahne20", 0.3f, "home_sahne20", "istiridye_genel_0", 10, "ist", LanguageFirst, A,
            quirk: LevelQuirk.Level20, managerOrder: ["a10a_0", "home_sahne20", "istiridye_genel_0"]),
        Level(22, "dragdropsahne22", "puzzlemanagersahne22", 0.3f, "home_sahne22", "palyaco_genel", 8, "pal", LanguageFirst, B,
            quirk: LevelQuirk.Level22),
        Level(23, "dragdropsahne23", "puzzlemanagersahne23", 0.3f, "home_sahne23", "balina_kopek1", 9, "ws", StemFirstTr, B),
        Level(24, "dragdropsahne24", "puzzlemanagersahne24", 0.3f, "home_sahne24", "bassfish", 9, "bass", StemFirstTr, B),
        Level(25, "dragdropsahne25", "puzzlemanagersahne25", 0.3f, "home_sahne25", "mors1", 9, "mors", StemFirstTr, B),
        Level(26, "dragdropsahne26", "puzzlemanagersahne26", 0.3f, "home_sahne26", "fener3", 8, "fener3", StemFirstTr, B),
        Level(27, "dragdropsahne27", "puzzlemanagersahne27", 0.3f, "home_sahne27", "seal1", 11, "seal1", StemFirstTr, C),
        Level(28, "dragdropsahne28", "puzzlemanagersahne28", 0.3f, "home_sahne28", "bara1", 7, "bara1", StemFirstTr, C),
        Level(29, "dragdropsahne29", "puzzlemanagersahne29", 0.3f, "home_sahne29", "ahta1", 11, "ahta1", StemFirstTr, C),
        Level(30, "dragdropsahne30", "puzzlemanagersahne30", 0.3f, "home_sahne30", "fener4", 7, "fener4", StemFirstTr, C),
        Level(31, "dragdropsahne31", "puzzlemanagersahne31", 0.3f, "home_sahne31", "balon1", 7, "balon1", StemFirstTr, D),
        Level(32, "dragdropsahne32", "puzzlemanagersahne32", 0.3f, "home_sahne32", "dayisi1", 6, "dayisi1", StemFirstTr, D),
        Level(33, "dragdropsahne33", "puzzlemanagersahne33", 0.3f, "home_sahne33", "namlu1", 8, "namlu1", StemFirstTr, D),
        .. FourPictureRange(34, 41),
        Level(42, "dragdrop_sahne42", "puzzlemanagersahne42", 1.0f, "home_sahne42", "sahne42_genel", 6, "balon1", StemFirstTr, E,
            managerPicture: "balon1"),
        Level(43, "dragdropsahne43", "puzzlemanagersahne43", 1.0f, "home_sahne43", "sahne43_genel", 9, "blues", StemFirstTr, E),
        Level(44, "dragdropsahne44", "puzzlemanagersahne44", 1.0f, "home_sahne44", "bluetang_genel", 7, "bt", StemFirstTur, E,
            choice: new(Turkish, "bt_tur_0", "bt_tr_0")),
        Level(45, "dragdropsahne45", "puzzlemanagersahne45", 1.0f, "home_sahne45", "catfish_genel", 8, "cf", StemFirstTur, E),
        Level(46, "dragdropsahne46", "puzzlemanagersahne46", 1.0f, "home_sahne46", "sealion_genel", 8, "sl", StemFirstTur, E),
        Level(47, "dragdropsahne47", "puzzlemanagersahne47", 1.0f, "home_sahne47", "deger_genel", 9, "deger", StemFirstTur, E),
        Level(48, "dragdropsahne48", "puzzlemanagersahne48", 1.0f, "home_sahne48", "sc_genel", 8, "seac", StemFirstTur, E),
        Level(49, "dragdropsahne49", "puzzlemanagersahne49", 1.0f, "home_sahne49", "seastar_genel", 6, "sc", StemFirstTur, E),
        Level(50, "dragdropsahne50", "puzzlemanagersahne50", 1.0f, "home_sahne50", "seahorse_genel", 8, "sc", StemFirstTur, E),
        Level(51, "dragdropsahne51", "puzzlemanagersahne51", 1.0f, "home_sahne51", "kb_genel", 12, "kb", StemFirstTur, F),
        Level(52, "dragdropsahne52", "puzzlemanagersahne52", 1.0f, "home_sahne52", "morsb_genel", 12, "mors", StemFirstTur, F),
        Level(53, "dragdropsahne53", "puzzlemanagersahne53", 1.0f, "home_sahne53", "orca_genel", 12, "orca", StemFirstTur, F),
        Level(54, "dragdropsahne54", "puzzlemanagersahne54", 1.0f, "home_sahne54", "orfoz_genel", 10, "orfoz", StemFirstTur, F),
        Level(55, "dragdropsahne55", "puzzlemanagersahne55", 1.0f, "home_sahne55", "papagan_genel", 9, "papagan", StemFirstTur, F),
        Level(56, "dragdropsahne56", "puzzlemanagersahne56", 1.0f, "home_sahne56", "reals_genel", 10, "reals", StemFirstTur, F),
        Level(57, "dragdropsahne57", "puzzlemanagersahne57", 1.0f, "home_sahne57", "tuna_genel", 10, "tuna", StemFirstTur, F),
        Level(58, "dragdropsahne58", "puzzlemanagersahne58", 1.0f, "home_sahne58", "vatoz1_genel", 10, "vatoz1", StemFirstTur, F),
        Level(59, "dragdropsahne59", "puzzlemanagersahne59", 1.0f, "home_sahne59", "crab1_genel", 7, "crab1", StemFirstTur, F),
        .. FourPictureRange(60, 61),
        Level(62, "dragdropsahne62", "puzzlemanagersahne62", 1.0f, "home_sahne62", "octo1_genel", 9, "ah", StemFirstTur, B),
        Level(63, "dragdropsahne63", "puzzlemanagersahne63", 1.0f, "home_sahne63", "octo2_genel", 11, "ah", StemFirstTur, B),
        Level(64, "dragdropsahne64", "puzzlemanagersahne64", 1.0f, "home_sahne64", "octo3_genel", 8, "ah", StemFirstTur, B),
        Level(65, "dragdropsahne65", "puzzlemanagersahne65", 1.0f, "home_sahne65", "goldfish_genel", 9, "gold", StemFirstTur, B),
        Level(66, "dragdropsahne66", "puzzlemanagersahne66", 1.0f, "home_sahne66", "angler3_genel", 8, "fener3", StemFirstTur, B),
        Level(67, "dragdropsahne67", "puzzlemanagersahne67", 1.0f, "home_sahne67", "angler4_genel", 8, "fener3", StemFirstTur, B),
        Level(68, "dragdropsahne68", "puzzlemanagersahne68", 1.0f, "home_sahne68", "balina2_genel", 10, "balina", StemFirstTur, B),
        Level(69, "dragdropsahne69", "puzzlemanagersahne69", 1.0f, "home_sahne69", "balinakopek_genel", 11, "ws", StemFirstTur, B),
        Level(70, "dragdropsahne70", "puzzlemanagersahne70", 1.0f, "home_sahne70", "balina4_genel", 7, "balina", StemFirstTur, B),
        Level(71, "dragdropsahne71", "puzzlemanagersahne71", 1.0f, "home_sahne71", "balon4_genel", 8, "kirpi", StemFirstTur, C),
        Level(72, "dragdropsahne72", "puzzlemanagersahne72", 1.0f, "home_sahne72", "bara3_genel", 9, "bara1", StemFirstTur, C),
        Level(73, "dragdropsahne73", "puzzlemanagersahne73", 1.0f, "home_sahne73", "bara4_genel", 8, "bara1", StemFirstTur, C),
        Level(74, "dragdropsahne74", "puzzlemanagersahne74", 1.0f, "home_sahne74", "bara5_genel", 7, "bara1", StemFirstTur, C),
        Level(75, "dragdropsahne75", "puzzlemanagersahne75", 1.0f, "home_sahne75", "namlu2_genel", 7, "namlu1", StemFirstTur, C),
        Level(76, "dragdropsahne76", "puzzlemanagersahne76", 1.0f, "home_sahne76", "bass2_genel", 7, "bass", StemFirstTur, C),
        Level(77, "dragdropsahne77", "puzzlemanagersahne77", 1.0f, "home_sahne77", "bass3_genel", 9, "bass", StemFirstTur, C),
        Level(78, "dragdropsahne78", "puzzlemanagersahne78", 1.0f, "home_sahne78", "bass4_genel", 8, "bass", StemFirstTur, C),
        Level(79, "dragdropsahne79", "puzzlemanagersahne79", 1.0f, "home_sahne79", "babyseal_genel", 9, "bebekfok", StemFirstTur, C),
        Level(80, "dragdropsahne80", "puzzlemanagersahne80", 1.0f, "home_sahne80", "beyazbalina_genel", 11, "beluga", StemFirstTur, C),
        Level(81, "dragdropsahne81", "puzzlemanagersahne81", 1.0f, "home_sahne81", "kimera_genel", 11, "kimera", StemFirstTur, C),
        Level(82, "dragdropsahne82", "puzzlemanagersahne82", 1.0f, "home_sahne82", "ham_genel", 9, "ham", StemFirstTur, C),
        Level(83, "dragdropsahne83", "puzzlemanagersahne83", 1.0f, "home_sahne83", "ahta2_genel", 7, "jely", StemFirstTur, C),
        Level(84, "dragdropsahne84", "puzzlemanagersahne84", 1.0f, "home_sahne84", "ahta3_genel", 7, "jely", StemFirstTur, C),
        Level(85, "dragdropsahne85", "puzzlemanagersahne85", 1.0f, "home_sahne85", "sealion2_genel", 10, "sl", StemFirstTur, C),
        Level(86, "dragdropsahne86", "puzzlemanagersahne86", 1.0f, "home_sahne86", "denizati1_genel", 8, "dati", StemFirstTur, C),
        Level(87, "dragdropsahne87", "puzzlemanagersahne87", 1.0f, "home_sahne87", "denizati2_genel", 7, "dati", StemFirstTur, C),
        Level(88, "dragdropsahne88", "puzzlemanagersahne88", 1.0f, "home_sahne88", "denizkap2_genel", 10, "dkap", StemFirstTur, C),
        Level(89, "dragdropsahne89", "puzzlemanagersahne89", 1.0f, "home_sahne89", "kestane1_genel", 7, "kes", StemFirstTur, C),
        Level(90, "dragdropsahne90", "puzzlemanagersahne90", 1.0f, "home_sahne90", "kestane2_genel", 8, "kes", StemFirstTur, C),
        Level(91, "dragdropsahne91", "puzzlemanagersahne91", 1.0f, "home_sahne91", "kestane3_genel", 7, "kes", StemFirstTur, D),
        Level(92, "dragdropsahne92", "puzzlemanagersahne92", 1.0f, "home_sahne92", "kestane4_genel", 6, "kes", StemFirstTur, D),
        Level(93, "dragdropsahne93", "puzzlemanagersahne93", 1.0f, "home_sahne93", "kestane5_genel", 6, "kes", StemFirstTur, D),
        Level(94, "dragdropsahne94", "puzzlemanagersahne94", 1.0f, "home_sahne94", "dyildiz1_genel", 6, "star", StemFirstTur, D),
        Level(95, "dragdropsahne95", "puzzlemanagersahne95", 1.0f, "home_sahne95", "dyildiz2_genel", 7, "star", StemFirstTur, D),
        Level(96, "dragdropsahne96", "puzzlemanagersahne96", 1.0f, "home_sahne96", "yilanbal1_genel", 6, "yilanbal", StemFirstTur, D),
        Level(97, "dragdropsahne97", "puzzlemanagersahne97", 1.0f, "home_sahne97", "dikenli_genel", 8, "dikbal", StemFirstTur, D),
        Level(98, "dragdropsahne98", "puzzlemanagersahne98", 1.0f, "home_sahne98", "yunus1_genel", 11, "yunus", StemFirstTur, D),
        Level(99, "dragdropsahne99", "puzzlemanagersahne99", 1.0f, "home_sahne99", "btang2_genel", 9, "bt", StemFirstTur, D),
        Level(100, "dragdropsahne100", "puzzlemanagersahne100", 1.0f, "home_sahne100", "fok3_genel", 9, "seal1", StemFirstTur, D),
        Level(101, "dragdropsahne101", "puzzlemanagersahne101", 1.0f, "home_sahne101", "eyilan_genel", 11, "eyilan", StemFirstTur, D),
        Level(102, "dragdropsahne102", "puzzlemanagersahne102", 1.0f, "home_sahne102", "fok4_genel", 10, "seal1", StemFirstTur, D),
        Level(103, "dragdropsahne103", "puzzlemanagersahne103", 1.0f, "home_sahne103", "fok5_genel", 10, "seal1", StemFirstTur, D),
        Level(104, "dragdropsahne104", "puzzlemanagersahne104", 1.0f, "home_sahne104", "devsi_genel", 14, "devsi", StemFirstTur, D),
        Level(105, "dragdropsahne105", "puzzlemanagersahne105", 1.0f, "home_sahne105", "devkalamar_genel", 9, "devkalamar", StemFirstTur, D),
        Level(106, "dragdropsahne106", "puzzlemanagersahne106", 1.0f, "home_sahne106", "goblin_genel", 6, "goblin", StemFirstTur, D),
        Level(107, "dragdropsahne107", "puzzlemanagersahne107", 1.0f, "home_sahne107", "ista1_genel", 7, "ista1", StemFirstTur, D),
        Level(108, "dragdropsahne108", "puzzlemanagersahne108", 1.0f, "home_sahne108", "ista2_genel", 9, "ista1", StemFirstTur, D),
        Level(109, "dragdropsahne109", "puzzlemanagersahne109", 1.0f, "home_sahne109", "ista3_genel", 10, "ista1", StemFirstTur, D),
        Level(110, "dragdropsahne110", "puzzlemanagersahne110", 1.0f, "home_sahne110", "isti1_genel", 8, "ist", StemFirstTur, D),
        Level(111, "dragdropsahne111", "puzzlemanagersahne111", 1.0f, "home_sahne111", "isti2_genel", 7, "ist", StemFirstTur, E),
        Level(112, "dragdropsahne112", "puzzlemanagersahne112", 1.0f, "home_sahne112", "kaplanko_genel", 9, "ts", StemFirstTur, E),
        Level(113, "dragdropsahne113", "puzzlemanagersahne113", 1.0f, "home_sahne113", "karides2_genel", 4, "kar", StemFirstTur, G),
        Level(114, "dragdropsahne114", "puzzlemanagersahne114", 1.0f, "home_sahne114", "katilbalina2_genel", 8, "kb", StemFirstTur, E),
        Level(115, "dragdropsahne115", "puzzlemanagersahne115", 1.0f, "home_sahne115", "kilic_genel", 7, "sw", StemFirstTur, E),
        Level(116, "dragdropsahne116", "puzzlemanagersahne116", 1.0f, "home_sahne116", "kilic2_genel", 10, "sw", StemFirstTur, E),
        Level(117, "dragdropsahne117", "puzzlemanagersahne117", 1.0f, "home_sahne117", "shark2_genel", 10, "shark", StemFirstTur, E),
        Level(118, "dragdropsahne118", "puzzlemanagersahne118", 1.0f, "home_sahne118", "shark3_genel", 10, "shark", StemFirstTur, E),
        Level(119, "dragdropsahne119", "puzzlemanagersahne119", 1.0f, "home_sahne119", "shark4_genel", 10, "shark", StemFirstTur, E),
        Level(120, "dragdropsahne120", "puzzlemanagersahne120", 1.0f, "home_sahne120", "orkinos_genel", 8, "ork", StemFirstTur, E),
        Level(121, "dragdropsahne121", "puzzlemanagersahne121", 1.0f, "home_sahne121", "mavibalik_genel", 9, "mb", StemFirstTur, E),
        Level(122, "dragdropsahne122", "puzzlemanagersahne122", 1.0f, "home_sahne122", "mavibalina_genel", 7, "mavib", StemFirstTur, E),
        Level(123, "dragdropsahne123", "puzzlemanagersahne123", 1.0f, "home_sahne123", "mavi_istakoz_genel", 11, "maviis", StemFirstTur, E),
        Level(124, "dragdropsahne124", "puzzlemanagersahne124", 1.0f, "home_sahne124", "mavi_tuna_genel", 9, "btuna", StemFirstTur, E),
        Level(125, "dragdropsahne125", "puzzlemanagersahne125", 1.0f, "home_sahne125", "maviyengec_genel", 12, "mayen", StemFirstTur, E),
        Level(126, "dragdropsahne126", "puzzlemanagersahne126", 1.0f, "home_sahne126", "disimors_genel", 9, "dmors", StemFirstTur, F),
        Level(127, "dragdropsahne127", "puzzlemanagersahne127", 1.0f, "home_sahne127", "muren1_genel", 8, "mor", StemFirstTur, F),
        Level(128, "dragdropsahne128", "puzzlemanagersahne128", 1.0f, "home_sahne128", "muren3_genel", 11, "mor", StemFirstTur, F),
        Level(129, "dragdropsahne129", "puzzlemanagersahne129", 1.0f, "home_sahne129", "muren2_genel", 7, "mor", StemFirstTur, F),
        Level(130, "dragdropsahne130", "puzzlemanagersahne130", 1.0f, "home_sahne130", "shark5_genel", 9, "shark", StemFirstTur, F),
        Level(131, "dragdropsahne131", "puzzlemanagersahne131", 1.0f, "home_sahne131", "somon_genel", 8, "somon", StemFirstTur, F),
        Level(132, "dragdropsahne132", "puzzlemanagersahne132", 1.0f, "home_sahne132", "tunafish5_genel", 12, "tuna", StemFirstTur, F),
        Level(133, "dragdropsahne133", "puzzlemanagersahne133", 1.0f, "home_sahne133", "vampir_genel", 11, "vk", StemFirstTur, F),
        Level(134, "dragdropsahne134", "puzzlemanagersahne134", 1.0f, "home_sahne134", "vatoz5_genel", 10, "vat", StemFirstTur, F),
        Level(135, "dragdropsahne135", "puzzlemanagersahne135", 1.0f, "home_sahne135", "viper_genel", 6, "vf", StemFirstTur, F),
        Level(136, "dragdropsahne136", "puzzlemanagersahne136", 1.0f, "home_sahne136", "walleye_genel", 9, "wal", StemFirstTur, F),
        Level(137, "dragdropsahne137", "puzzlemanagersahne137", 1.0f, "home_sahne137", "kalkan_genel", 8, "kalkan", StemFirstTur, F),
        Level(138, "dragdropsahne138", "puzzlemanagersahne138", 1.0f, "home_sahne138", "lionfish_genel", 7, "asbal", StemFirstTur, F),
        Level(139, "dragdropsahne139", "puzzlemanagersahne139", 1.0f, "home_sahne139", "catfish5_genel", 9, "catb", StemFirstTur, F),
        Level(140, "dragdropsahne140", "puzzlemanagersahne140", 1.0f, "home_sahne140", "cekic2_genel", 12, "ham", StemFirstTur, F),
        .. Interludes(31),
    ];

    /// <summary>
    /// Has to stay below All, which it reads while the type initialises. ToDictionary throws on a
    /// duplicate key, so two rows for the same scene would make the whole type fail on first use
    /// instead of one row silently hiding the other. Lookups depend on SceneKey equality:
    /// ByScene(SceneKey.Level(5)) finds level 5's row because the row was stored under a key made
    /// the same way. Level 21 has no row, so its lookup gives null, and IsLevel and IsLabelledLevel
    /// both answer false for it.
    /// </summary>
    static readonly Dictionary<SceneKey, LevelRow> SceneIndex = All.ToDictionary(r => r.Scene);

    /// <summary>Every level's number in order: 1 to 140 without 21.</summary>
    public static IReadOnlyList<int> Levels { get; } = LevelNumbers(_ => true);

    /// <summary>The labelled levels' numbers in order: 1 to 20, 22 to 33, 42 to 59 and 62 to 140.</summary>
    public static IReadOnlyList<int> LabelledLevels { get; } = LevelNumbers(r => !r.IsFourPicture);

    /// <summary>The four-picture levels' numbers in order: 34 to 41, 60 and 61.</summary>
    public static IReadOnlyList<int> FourPictureLevels { get; } = LevelNumbers(r => r.IsFourPicture);

    /// <summary>Every scene that shows four pictures: the four-picture levels, then the interludes.</summary>
    public static IReadOnlyList<SceneKey> FourPictureScenes { get; } = [.. All.Where(r => r.IsFourPicture).Select(r => r.Scene)];

    /// <summary>The row of a level or interlude scene, or null for scenes without a puzzle.</summary>
    public static LevelRow? ByScene(SceneKey scene) => SceneIndex.GetValueOrDefault(scene);

    /// <summary>Whether a level shows one creature with its name (the others show four pictures).</summary>
    public static bool IsLabelledLevel(int level) => ByScene(SceneKey.Level(level)) is { IsFourPicture: false };

    /// <summary>Whether a level number has a scene at all (level 21 has none).</summary>
    public static bool IsLevel(int level) => ByScene(SceneKey.Level(level)) is not null;

    /// <summary>
    /// Tests the scene kind before calling keep, so interludes are left out even when keep accepts
    /// everything. Without that test, interlude 1 would add a second 1 to Levels, since interludes
    /// count from 1 as levels do. The result keeps the order of All and is computed once per list:
    /// Levels gets 139 numbers, made of 129 labelled and 10 four-picture ones. The numbers are
    /// copied to a new array and wrapped, so a caller cannot cast the list back to something
    /// writable. It reads All, so an initialiser that calls it must stand after All.
    /// </summary>
    static ReadOnlyCollection<int> LevelNumbers(Func<LevelRow, bool> keep) =>
        Array.AsReadOnly([.. All.Where(r => r.Scene.Kind == SceneKind.Level && keep(r)).Select(r => r.Scene.Number)]);

    /// <summary>
    /// Makes a labelled row, whose non-null Labels is what makes IsFourPicture false. The manager's
    /// fields default to the home object, then the picture; managerPicture replaces only the
    /// picture's name there, so level 42's pieces use "sahne42_genel" while its manager uses
    /// "balon1". A managerOrder replaces that whole list, and managerPicture then has no effect.
    /// For levels 2 and 6 the orders must spell the clip field as LevelRow.SingleClipField builds
    /// it, such as "sound_sahne2". A null pieceOrder stays null, because null means no field moved
    /// and wrapping it would throw. Home field and picture are neighbouring strings, so a swap
    /// would still compile.
    /// </summary>
    static LevelRow Level(
        int level, string pieceClass, string managerClass, float snapDefault, string homeField, string pictureField,
        int pairs, string stem, LabelForm form, AdvertUnit unit, LevelQuirk quirk = LevelQuirk.None, bool bare = false,
        string? managerPicture = null, string[]? managerOrder = null, string norwegianCode = "nor",
        string[]? pieceOrder = null, LabelChoice? choice = null) =>
        new(SceneKey.Level(level), pieceClass, managerClass, snapDefault, pairs, homeField, ReadOnly([pictureField]),
            ReadOnly(managerOrder ?? [homeField, managerPicture ?? pictureField]),
            new LevelLabels(stem, form, norwegianCode, choice), unit, quirk, bare,
            pieceOrder is null ? null : ReadOnly(pieceOrder));

    /// <summary>
    /// Makes rows for a run of four-picture levels whose names all follow from the number: 34 gives
    /// "dragdropsahne34", "puzzlemanagersahne34" and "home_sahne34". A level with an irregular
    /// name, like level 42's "dragdrop_sahne42", cannot come from here and needs its own row. As an
    /// iterator it does no work when called; the rows are made when the spread in All runs through
    /// it, still inside the initialiser of All. FourPictureFields must therefore already be set at
    /// that moment.
    /// </summary>
    static IEnumerable<LevelRow> FourPictureRange(int first, int last)
    {
        // Both ends are included, so 34 to 41 gives eight rows and 60 to 61 gives two. A range
        // whose last number is below its first gives no rows and no error. A range that overlaps a
        // level written out in All would produce a second row for the same scene, which then fails
        // when SceneIndex is built.
        for (var n = first; n <= last; n++)
            yield return FourPicture(SceneKey.Level(n), $"dragdropsahne{n}", $"puzzlemanagersahne{n}", $"home_sahne{n}");
    }

    /// <summary>
    /// Makes the interlude rows, which stand last in All so that FourPictureScenes lists them after
    /// the four-picture levels. They share numbers with levels, so only the scene kind keeps
    /// interlude 1 and level 1 apart as keys of SceneIndex. Level lookups build their key with
    /// SceneKey.Level and so do not find these rows; callers reach them through ByScene with an
    /// interlude key, or through All and FourPictureScenes.
    /// </summary>
    static IEnumerable<LevelRow> Interludes(int count)
    {
        // Numbering starts at 1 and includes count, so 31 gives interludes 1 to 31, and a count of
        // zero gives none. Raising the count adds scenes at the end and leaves the existing
        // numbers and names as they are.
        for (var n = 1; n <= count; n++)
        {
            // The names carry "ara" before "sahne", which keeps them distinct from the level
            // names: interlude 7 has "dragdroparasahne7", "puzzlemanagerarasahne7" and
            // "home_arasahne7", while level 7 has "dragdrop_sahne7", "puzzlemanagersahne7" and
            // "home_sahne7". Dropping it would give an interlude the same class name as a level,
            // and CompletionManagers keeps a single slot per class name.
            yield return FourPicture(
                SceneKey.Interlude(n), $"dragdroparasahne{n}", $"puzzlemanagerarasahne{n}", $"home_arasahne{n}");
        }
    }

    /// <summary>
    /// Fills in what the 41 four-picture rows have in common: snap distance 0.3, four pairs, advert
    /// unit H, no quirk, bare object names such as "a1" and "a1a", and no field order of their own.
    /// The null labels are what marks the row, since IsFourPicture tests nothing else; giving such
    /// a row labels would move it into LabelledLevels. The manager's list holds five names, the
    /// home object first and then the four pictures in order, while the pieces' list holds only the
    /// pictures. A scene that needs a different value for any of these has to get a parameter here
    /// or a row of its own.
    /// </summary>
    static LevelRow FourPicture(SceneKey scene, string pieceClass, string managerClass, string homeField) =>
        new(scene, pieceClass, managerClass, 0.3f, 4, homeField, ReadOnly(FourPictureFields),
            ReadOnly([homeField, .. FourPictureFields]), null, H, LevelQuirk.None, true, null);

    /// <summary>
    /// Wraps the array without copying it, so the caller must not write to the array afterwards.
    /// This matters for FourPictureFields: the PictureFields lists of all four-picture rows are
    /// views of that one array, and a change to it would show in every one of them. The wrapper
    /// also stops a reader from casting a row's list back to string[] and altering shared data. A
    /// null array throws, which is why Level tests pieceOrder before calling this.
    /// </summary>
    static ReadOnlyCollection<string> ReadOnly(string[] items) => Array.AsReadOnly(items);
}
