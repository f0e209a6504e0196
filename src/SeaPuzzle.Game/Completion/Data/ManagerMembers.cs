using System.Collections.ObjectModel;
using SeaPuzzle.Game.Core;
using static SeaPuzzle.Game.Completion.AdvertUnit;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The completion manager of every level and interlude scene: 129 labelled levels and 41 four-picture
/// scenes, levels in number order, then the interludes.
/// </summary>
public static class ManagerMembers
{
    private const int Norwegian = 10;
    private const int Turkish = 17;

    // Declared before All: static fields initialise in text order. Codes for language numbers 1..18.
    private static readonly Spelling LanguageFirst = new(LabelNaming.LanguageFirst,
        ["eng", "ger", "fr", "it", "isp", "hol", "cek", "fin", "isvec", "nor", "por", "rus", "dan", "jap", "kor", "cince", "tr", "arab"]);

    // Levels 23 to 43 keep the language-first "tr" for Turkish; from level 44 on it is "tur".
    private static readonly Spelling StemFirstTr = new(LabelNaming.StemFirst,
        ["ing", "alm", "fr", "it", "isp", "hol", "cek", "fin", "isv", "nor", "por", "rus", "dan", "jap", "kor", "cin", "tr", "arab"]);

    private static readonly Spelling StemFirstTur = StemFirstTr.With(Turkish, "tur");

    private static readonly string[] FourPictures = ["a1genel", "a2genel", "a3genel", "a4genel"];

    public static IReadOnlyList<ManagerMember> All { get; } =
    [
        Labelled(1, "PuzzleManager", "PuzzlePiece", [Home("home_genel_0"), Whole("agenel")], 7, "denizkap", LanguageFirst, A,
            bare: true),
        Labelled(2, "puzzlemanager", "dragdrop_sahne2", [Clip("sound_sahne2"), Whole("balina_genel_0"), Home("home_sahne2")], 6, "balina", LanguageFirst, A,
            bare: true, variant: ManagerVariant.Level2),
        Labelled(3, "PuzzleManagersahne3", "dragdropsahne3", [Whole("star_genel_0"), Home("home_sahne3")], 6, "star", LanguageFirst, A),
        Labelled(4, "puzzlemanagersahne4", "drogdropsahne4", [Whole("jely_genel_0"), Home("home_sahne4")], 7, "jely", LanguageFirst, A,
            norwegian: "norvec"),
        Labelled(5, "puzzelmanagersahne5", "dragdropsahne5", [Whole("yen_genel_0"), Home("home_sahne5")], 7, "yen", LanguageFirst, A,
            choice: new(Norwegian, "nor_yen_0", "norvec_yen_0")),
        Labelled(6, "puzzlemanagersahne6", "dragdropsahne6", [Whole("yunus_genel_0"), Clip("sound_sahne6"), Home("home_sahne6")], 10, "y", LanguageFirst, A,
            variant: ManagerVariant.Level6),
        Labelled(7, "puzzlemanagersahne7", "dragdrop_sahne7", [Whole("shark_genel_0"), Home("home_sahne7")], 8, "shark", LanguageFirst, A),
        Labelled(8, "puzzlemanagersahne8", "dragdropsahne8", [Home("home_sahne8"), Whole("ah_genel_0")], 8, "ah", LanguageFirst, A),
        Labelled(9, "puzzlemanagersahne9", "dragdropsahne9", [Home("home_sahne9"), Whole("denizati_genel_0")], 7, "dati", LanguageFirst, A),
        Labelled(10, "puzzlemanagersahne10", "dragdropsahne10", [Home("home_sahne10"), Whole("istakoz_genel_0")], 6, "is", LanguageFirst, A),
        Labelled(11, "puzzlemanagersahne11", "dragdropsahne11", [Home("home_sahne11"), Whole("vatoz_genel_0")], 7, "vat", LanguageFirst, A),
        Labelled(12, "puzzlemanagersahne12", "dragdropsahne12", [Home("home_sahne12"), Whole("tuna_genel_0")], 7, "tuna", LanguageFirst, A),
        Labelled(13, "puzzlemanagersahne13", "dragdropsahne13", [Home("home_sahne13"), Whole("pal_genel_0")], 9, "pal", LanguageFirst, A),
        Labelled(14, "puzzlemanagersahne14", "dragdropsahne14", [Home("home_sahne14"), Whole("kirpi_genel_0")], 8, "kir", LanguageFirst, A),
        Labelled(15, "puzzlemanagersahne15", "dragdropsahne15", [Home("home_sahne15"), Whole("catb_genel_0")], 6, "catb", LanguageFirst, A),
        Labelled(16, "puzzlemanagersahne16", "dragdropsahne16", [Home("home_sahne16"), Whole("mor_genel_0")], 9, "mor", LanguageFirst, A,
            choice: new(Norwegian, "nor_mor_0", "norvec_mor_0")),
        Labelled(17, "puzzlemanagersahne17", "dragdropsahne17", [Home("home_sahne17"), Whole("midye_genel_0")], 8, "mid", LanguageFirst, A),
        Labelled(18, "puzzlemanagersahne18", "dragdropsahne18", [Home("home_sahne18"), Whole("karides_genel_0")], 8, "kar", LanguageFirst, A),
        Labelled(19, "puzzlemanagersahne19", "dragdropsahne19", [Home("home_sahne19"), Whole("sword_genel_0"), Off("a10a_0")], 7, "sw", LanguageFirst, A,
            variant: ManagerVariant.Level19),
        Labelled(20, "puzzlemanagersahne20", "dragdropsahne20", [Off("a10a_0"), Home("home_sahne20"), Whole("istiridye_genel_0")], 10, "ist", LanguageFirst, A,
            secondCount: 9, variant: ManagerVariant.Level20),
        Labelled(22, "puzzlemanagersahne22", "dragdropsahne22", [Home("home_sahne22"), Whole("palyaco_genel")], 8, "pal", LanguageFirst, B,
            variant: ManagerVariant.Level22LoadAndShow),
        Labelled(23, "puzzlemanagersahne23", "dragdropsahne23", [Home("home_sahne23"), Whole("balina_kopek1")], 9, "ws", StemFirstTr, B),
        Labelled(24, "puzzlemanagersahne24", "dragdropsahne24", [Home("home_sahne24"), Whole("bassfish")], 9, "bass", StemFirstTr, B),
        Labelled(25, "puzzlemanagersahne25", "dragdropsahne25", [Home("home_sahne25"), Whole("mors1")], 9, "mors", StemFirstTr, B),
        Labelled(26, "puzzlemanagersahne26", "dragdropsahne26", [Home("home_sahne26"), Whole("fener3")], 8, "fener3", StemFirstTr, B),
        Labelled(27, "puzzlemanagersahne27", "dragdropsahne27", [Home("home_sahne27"), Whole("seal1")], 11, "seal1", StemFirstTr, C),
        Labelled(28, "puzzlemanagersahne28", "dragdropsahne28", [Home("home_sahne28"), Whole("bara1")], 7, "bara1", StemFirstTr, C),
        Labelled(29, "puzzlemanagersahne29", "dragdropsahne29", [Home("home_sahne29"), Whole("ahta1")], 11, "ahta1", StemFirstTr, C),
        Labelled(30, "puzzlemanagersahne30", "dragdropsahne30", [Home("home_sahne30"), Whole("fener4")], 7, "fener4", StemFirstTr, C),
        Labelled(31, "puzzlemanagersahne31", "dragdropsahne31", [Home("home_sahne31"), Whole("balon1")], 7, "balon1", StemFirstTr, D),
        Labelled(32, "puzzlemanagersahne32", "dragdropsahne32", [Home("home_sahne32"), Whole("dayisi1")], 6, "dayisi1", StemFirstTr, D),
        Labelled(33, "puzzlemanagersahne33", "dragdropsahne33", [Home("home_sahne33"), Whole("namlu1")], 8, "namlu1", StemFirstTr, D),
        .. FourPictureLevels(34, 41),
        Labelled(42, "puzzlemanagersahne42", "dragdrop_sahne42", [Home("home_sahne42"), Whole("balon1")], 6, "balon1", StemFirstTr, E),
        Labelled(43, "puzzlemanagersahne43", "dragdropsahne43", [Home("home_sahne43"), Whole("sahne43_genel")], 9, "blues", StemFirstTr, E),
        Labelled(44, "puzzlemanagersahne44", "dragdropsahne44", [Home("home_sahne44"), Whole("bluetang_genel")], 7, "bt", StemFirstTur, E,
            choice: new(Turkish, "bt_tur_0", "bt_tr_0")),
        Labelled(45, "puzzlemanagersahne45", "dragdropsahne45", [Home("home_sahne45"), Whole("catfish_genel")], 8, "cf", StemFirstTur, E),
        Labelled(46, "puzzlemanagersahne46", "dragdropsahne46", [Home("home_sahne46"), Whole("sealion_genel")], 8, "sl", StemFirstTur, E),
        Labelled(47, "puzzlemanagersahne47", "dragdropsahne47", [Home("home_sahne47"), Whole("deger_genel")], 9, "deger", StemFirstTur, E),
        Labelled(48, "puzzlemanagersahne48", "dragdropsahne48", [Home("home_sahne48"), Whole("sc_genel")], 8, "seac", StemFirstTur, E),
        Labelled(49, "puzzlemanagersahne49", "dragdropsahne49", [Home("home_sahne49"), Whole("seastar_genel")], 6, "sc", StemFirstTur, E),
        Labelled(50, "puzzlemanagersahne50", "dragdropsahne50", [Home("home_sahne50"), Whole("seahorse_genel")], 8, "sc", StemFirstTur, E),
        Labelled(51, "puzzlemanagersahne51", "dragdropsahne51", [Home("home_sahne51"), Whole("kb_genel")], 12, "kb", StemFirstTur, F),
        Labelled(52, "puzzlemanagersahne52", "dragdropsahne52", [Home("home_sahne52"), Whole("morsb_genel")], 12, "mors", StemFirstTur, F),
        Labelled(53, "puzzlemanagersahne53", "dragdropsahne53", [Home("home_sahne53"), Whole("orca_genel")], 12, "orca", StemFirstTur, F),
        Labelled(54, "puzzlemanagersahne54", "dragdropsahne54", [Home("home_sahne54"), Whole("orfoz_genel")], 10, "orfoz", StemFirstTur, F),
        Labelled(55, "puzzlemanagersahne55", "dragdropsahne55", [Home("home_sahne55"), Whole("papagan_genel")], 9, "papagan", StemFirstTur, F),
        Labelled(56, "puzzlemanagersahne56", "dragdropsahne56", [Home("home_sahne56"), Whole("reals_genel")], 10, "reals", StemFirstTur, F),
        Labelled(57, "puzzlemanagersahne57", "dragdropsahne57", [Home("home_sahne57"), Whole("tuna_genel")], 10, "tuna", StemFirstTur, F),
        Labelled(58, "puzzlemanagersahne58", "dragdropsahne58", [Home("home_sahne58"), Whole("vatoz1_genel")], 10, "vatoz1", StemFirstTur, F),
        Labelled(59, "puzzlemanagersahne59", "dragdropsahne59", [Home("home_sahne59"), Whole("crab1_genel")], 7, "crab1", StemFirstTur, F),
        .. FourPictureLevels(60, 61),
        Labelled(62, "puzzlemanagersahne62", "dragdropsahne62", [Home("home_sahne62"), Whole("octo1_genel")], 9, "ah", StemFirstTur, B),
        Labelled(63, "puzzlemanagersahne63", "dragdropsahne63", [Home("home_sahne63"), Whole("octo2_genel")], 11, "ah", StemFirstTur, B),
        Labelled(64, "puzzlemanagersahne64", "dragdropsahne64", [Home("home_sahne64"), Whole("octo3_genel")], 8, "ah", StemFirstTur, B),
        Labelled(65, "puzzlemanagersahne65", "dragdropsahne65", [Home("home_sahne65"), Whole("goldfish_genel")], 9, "gold", StemFirstTur, B),
        Labelled(66, "puzzlemanagersahne66", "dragdropsahne66", [Home("home_sahne66"), Whole("angler3_genel")], 8, "fener3", StemFirstTur, B),
        Labelled(67, "puzzlemanagersahne67", "dragdropsahne67", [Home("home_sahne67"), Whole("angler4_genel")], 8, "fener3", StemFirstTur, B),
        Labelled(68, "puzzlemanagersahne68", "dragdropsahne68", [Home("home_sahne68"), Whole("balina2_genel")], 10, "balina", StemFirstTur, B),
        Labelled(69, "puzzlemanagersahne69", "dragdropsahne69", [Home("home_sahne69"), Whole("balinakopek_genel")], 11, "ws", StemFirstTur, B),
        Labelled(70, "puzzlemanagersahne70", "dragdropsahne70", [Home("home_sahne70"), Whole("balina4_genel")], 7, "balina", StemFirstTur, B),
        Labelled(71, "puzzlemanagersahne71", "dragdropsahne71", [Home("home_sahne71"), Whole("balon4_genel")], 8, "kirpi", StemFirstTur, C),
        Labelled(72, "puzzlemanagersahne72", "dragdropsahne72", [Home("home_sahne72"), Whole("bara3_genel")], 9, "bara1", StemFirstTur, C),
        Labelled(73, "puzzlemanagersahne73", "dragdropsahne73", [Home("home_sahne73"), Whole("bara4_genel")], 8, "bara1", StemFirstTur, C),
        Labelled(74, "puzzlemanagersahne74", "dragdropsahne74", [Home("home_sahne74"), Whole("bara5_genel")], 7, "bara1", StemFirstTur, C),
        Labelled(75, "puzzlemanagersahne75", "dragdropsahne75", [Home("home_sahne75"), Whole("namlu2_genel")], 7, "namlu1", StemFirstTur, C),
        Labelled(76, "puzzlemanagersahne76", "dragdropsahne76", [Home("home_sahne76"), Whole("bass2_genel")], 7, "bass", StemFirstTur, C),
        Labelled(77, "puzzlemanagersahne77", "dragdropsahne77", [Home("home_sahne77"), Whole("bass3_genel")], 9, "bass", StemFirstTur, C),
        Labelled(78, "puzzlemanagersahne78", "dragdropsahne78", [Home("home_sahne78"), Whole("bass4_genel")], 8, "bass", StemFirstTur, C),
        Labelled(79, "puzzlemanagersahne79", "dragdropsahne79", [Home("home_sahne79"), Whole("babyseal_genel")], 9, "bebekfok", StemFirstTur, C),
        Labelled(80, "puzzlemanagersahne80", "dragdropsahne80", [Home("home_sahne80"), Whole("beyazbalina_genel")], 11, "beluga", StemFirstTur, C),
        Labelled(81, "puzzlemanagersahne81", "dragdropsahne81", [Home("home_sahne81"), Whole("kimera_genel")], 11, "kimera", StemFirstTur, C),
        Labelled(82, "puzzlemanagersahne82", "dragdropsahne82", [Home("home_sahne82"), Whole("ham_genel")], 9, "ham", StemFirstTur, C),
        Labelled(83, "puzzlemanagersahne83", "dragdropsahne83", [Home("home_sahne83"), Whole("ahta2_genel")], 7, "jely", StemFirstTur, C),
        Labelled(84, "puzzlemanagersahne84", "dragdropsahne84", [Home("home_sahne84"), Whole("ahta3_genel")], 7, "jely", StemFirstTur, C),
        Labelled(85, "puzzlemanagersahne85", "dragdropsahne85", [Home("home_sahne85"), Whole("sealion2_genel")], 10, "sl", StemFirstTur, C),
        Labelled(86, "puzzlemanagersahne86", "dragdropsahne86", [Home("home_sahne86"), Whole("denizati1_genel")], 8, "dati", StemFirstTur, C),
        Labelled(87, "puzzlemanagersahne87", "dragdropsahne87", [Home("home_sahne87"), Whole("denizati2_genel")], 7, "dati", StemFirstTur, C),
        Labelled(88, "puzzlemanagersahne88", "dragdropsahne88", [Home("home_sahne88"), Whole("denizkap2_genel")], 10, "dkap", StemFirstTur, C),
        Labelled(89, "puzzlemanagersahne89", "dragdropsahne89", [Home("home_sahne89"), Whole("kestane1_genel")], 7, "kes", StemFirstTur, C),
        Labelled(90, "puzzlemanagersahne90", "dragdropsahne90", [Home("home_sahne90"), Whole("kestane2_genel")], 8, "kes", StemFirstTur, C),
        Labelled(91, "puzzlemanagersahne91", "dragdropsahne91", [Home("home_sahne91"), Whole("kestane3_genel")], 7, "kes", StemFirstTur, D),
        Labelled(92, "puzzlemanagersahne92", "dragdropsahne92", [Home("home_sahne92"), Whole("kestane4_genel")], 6, "kes", StemFirstTur, D),
        Labelled(93, "puzzlemanagersahne93", "dragdropsahne93", [Home("home_sahne93"), Whole("kestane5_genel")], 6, "kes", StemFirstTur, D),
        Labelled(94, "puzzlemanagersahne94", "dragdropsahne94", [Home("home_sahne94"), Whole("dyildiz1_genel")], 6, "star", StemFirstTur, D),
        Labelled(95, "puzzlemanagersahne95", "dragdropsahne95", [Home("home_sahne95"), Whole("dyildiz2_genel")], 7, "star", StemFirstTur, D),
        Labelled(96, "puzzlemanagersahne96", "dragdropsahne96", [Home("home_sahne96"), Whole("yilanbal1_genel")], 6, "yilanbal", StemFirstTur, D),
        Labelled(97, "puzzlemanagersahne97", "dragdropsahne97", [Home("home_sahne97"), Whole("dikenli_genel")], 8, "dikbal", StemFirstTur, D),
        Labelled(98, "puzzlemanagersahne98", "dragdropsahne98", [Home("home_sahne98"), Whole("yunus1_genel")], 11, "yunus", StemFirstTur, D),
        Labelled(99, "puzzlemanagersahne99", "dragdropsahne99", [Home("home_sahne99"), Whole("btang2_genel")], 9, "bt", StemFirstTur, D),
        Labelled(100, "puzzlemanagersahne100", "dragdropsahne100", [Home("home_sahne100"), Whole("fok3_genel")], 9, "seal1", StemFirstTur, D),
        Labelled(101, "puzzlemanagersahne101", "dragdropsahne101", [Home("home_sahne101"), Whole("eyilan_genel")], 11, "eyilan", StemFirstTur, D),
        Labelled(102, "puzzlemanagersahne102", "dragdropsahne102", [Home("home_sahne102"), Whole("fok4_genel")], 10, "seal1", StemFirstTur, D),
        Labelled(103, "puzzlemanagersahne103", "dragdropsahne103", [Home("home_sahne103"), Whole("fok5_genel")], 10, "seal1", StemFirstTur, D),
        Labelled(104, "puzzlemanagersahne104", "dragdropsahne104", [Home("home_sahne104"), Whole("devsi_genel")], 14, "devsi", StemFirstTur, D),
        Labelled(105, "puzzlemanagersahne105", "dragdropsahne105", [Home("home_sahne105"), Whole("devkalamar_genel")], 9, "devkalamar", StemFirstTur, D),
        Labelled(106, "puzzlemanagersahne106", "dragdropsahne106", [Home("home_sahne106"), Whole("goblin_genel")], 6, "goblin", StemFirstTur, D),
        Labelled(107, "puzzlemanagersahne107", "dragdropsahne107", [Home("home_sahne107"), Whole("ista1_genel")], 7, "ista1", StemFirstTur, D),
        Labelled(108, "puzzlemanagersahne108", "dragdropsahne108", [Home("home_sahne108"), Whole("ista2_genel")], 9, "ista1", StemFirstTur, D),
        Labelled(109, "puzzlemanagersahne109", "dragdropsahne109", [Home("home_sahne109"), Whole("ista3_genel")], 10, "ista1", StemFirstTur, D),
        Labelled(110, "puzzlemanagersahne110", "dragdropsahne110", [Home("home_sahne110"), Whole("isti1_genel")], 8, "ist", StemFirstTur, D),
        Labelled(111, "puzzlemanagersahne111", "dragdropsahne111", [Home("home_sahne111"), Whole("isti2_genel")], 7, "ist", StemFirstTur, E),
        Labelled(112, "puzzlemanagersahne112", "dragdropsahne112", [Home("home_sahne112"), Whole("kaplanko_genel")], 9, "ts", StemFirstTur, E),
        Labelled(113, "puzzlemanagersahne113", "dragdropsahne113", [Home("home_sahne113"), Whole("karides2_genel")], 4, "kar", StemFirstTur, G),
        Labelled(114, "puzzlemanagersahne114", "dragdropsahne114", [Home("home_sahne114"), Whole("katilbalina2_genel")], 8, "kb", StemFirstTur, E),
        Labelled(115, "puzzlemanagersahne115", "dragdropsahne115", [Home("home_sahne115"), Whole("kilic_genel")], 7, "sw", StemFirstTur, E),
        Labelled(116, "puzzlemanagersahne116", "dragdropsahne116", [Home("home_sahne116"), Whole("kilic2_genel")], 10, "sw", StemFirstTur, E),
        Labelled(117, "puzzlemanagersahne117", "dragdropsahne117", [Home("home_sahne117"), Whole("shark2_genel")], 10, "shark", StemFirstTur, E),
        Labelled(118, "puzzlemanagersahne118", "dragdropsahne118", [Home("home_sahne118"), Whole("shark3_genel")], 10, "shark", StemFirstTur, E),
        Labelled(119, "puzzlemanagersahne119", "dragdropsahne119", [Home("home_sahne119"), Whole("shark4_genel")], 10, "shark", StemFirstTur, E),
        Labelled(120, "puzzlemanagersahne120", "dragdropsahne120", [Home("home_sahne120"), Whole("orkinos_genel")], 8, "ork", StemFirstTur, E),
        Labelled(121, "puzzlemanagersahne121", "dragdropsahne121", [Home("home_sahne121"), Whole("mavibalik_genel")], 9, "mb", StemFirstTur, E),
        Labelled(122, "puzzlemanagersahne122", "dragdropsahne122", [Home("home_sahne122"), Whole("mavibalina_genel")], 7, "mavib", StemFirstTur, E),
        Labelled(123, "puzzlemanagersahne123", "dragdropsahne123", [Home("home_sahne123"), Whole("mavi_istakoz_genel")], 11, "maviis", StemFirstTur, E),
        Labelled(124, "puzzlemanagersahne124", "dragdropsahne124", [Home("home_sahne124"), Whole("mavi_tuna_genel")], 9, "btuna", StemFirstTur, E),
        Labelled(125, "puzzlemanagersahne125", "dragdropsahne125", [Home("home_sahne125"), Whole("maviyengec_genel")], 12, "mayen", StemFirstTur, E),
        Labelled(126, "puzzlemanagersahne126", "dragdropsahne126", [Home("home_sahne126"), Whole("disimors_genel")], 9, "dmors", StemFirstTur, F),
        Labelled(127, "puzzlemanagersahne127", "dragdropsahne127", [Home("home_sahne127"), Whole("muren1_genel")], 8, "mor", StemFirstTur, F),
        Labelled(128, "puzzlemanagersahne128", "dragdropsahne128", [Home("home_sahne128"), Whole("muren3_genel")], 11, "mor", StemFirstTur, F),
        Labelled(129, "puzzlemanagersahne129", "dragdropsahne129", [Home("home_sahne129"), Whole("muren2_genel")], 7, "mor", StemFirstTur, F),
        Labelled(130, "puzzlemanagersahne130", "dragdropsahne130", [Home("home_sahne130"), Whole("shark5_genel")], 9, "shark", StemFirstTur, F),
        Labelled(131, "puzzlemanagersahne131", "dragdropsahne131", [Home("home_sahne131"), Whole("somon_genel")], 8, "somon", StemFirstTur, F),
        Labelled(132, "puzzlemanagersahne132", "dragdropsahne132", [Home("home_sahne132"), Whole("tunafish5_genel")], 12, "tuna", StemFirstTur, F),
        Labelled(133, "puzzlemanagersahne133", "dragdropsahne133", [Home("home_sahne133"), Whole("vampir_genel")], 11, "vk", StemFirstTur, F),
        Labelled(134, "puzzlemanagersahne134", "dragdropsahne134", [Home("home_sahne134"), Whole("vatoz5_genel")], 10, "vat", StemFirstTur, F),
        Labelled(135, "puzzlemanagersahne135", "dragdropsahne135", [Home("home_sahne135"), Whole("viper_genel")], 6, "vf", StemFirstTur, F),
        Labelled(136, "puzzlemanagersahne136", "dragdropsahne136", [Home("home_sahne136"), Whole("walleye_genel")], 9, "wal", StemFirstTur, F),
        Labelled(137, "puzzlemanagersahne137", "dragdropsahne137", [Home("home_sahne137"), Whole("kalkan_genel")], 8, "kalkan", StemFirstTur, F),
        Labelled(138, "puzzlemanagersahne138", "dragdropsahne138", [Home("home_sahne138"), Whole("lionfish_genel")], 7, "asbal", StemFirstTur, F),
        Labelled(139, "puzzlemanagersahne139", "dragdropsahne139", [Home("home_sahne139"), Whole("catfish5_genel")], 9, "catb", StemFirstTur, F),
        Labelled(140, "puzzlemanagersahne140", "dragdropsahne140", [Home("home_sahne140"), Whole("cekic2_genel")], 12, "ham", StemFirstTur, F),
        .. Interludes(31),
    ];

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

    private static ObjectField Home(string name) => new(name, ObjectRole.HomeObject);

    private static ObjectField Whole(string name) => new(name, ObjectRole.WholePicture);

    private static ObjectField Clip(string name) => new(name, ObjectRole.SingleClipPlayer);

    private static ObjectField Off(string name) => new(name, ObjectRole.SwitchedOff);

    private static ManagerMember Labelled(
        int level, string className, string pieceClass, ObjectField[] fields, int pairs, string stem,
        Spelling spelling, AdvertUnit unit, bool bare = false, int? secondCount = null,
        ManagerVariant variant = ManagerVariant.None, string? norwegian = null, LabelNameChoice? choice = null)
    {
        if (norwegian is not null)
        {
            spelling = spelling.With(Norwegian, norwegian);
        }
        var labels = new ManagerLabels(stem, spelling.Naming, spelling.Names(stem), choice);
        if (choice is not null && labels.NameOf(choice.LanguageNumber) != choice.Chosen)
        {
            throw new InvalidOperationException($"Level {level}: the chosen label {choice.Chosen} is not the one spelt.");
        }
        var naming = bare ? ClearedNaming.Bare : ClearedNaming.Suffixed;
        var advertField = variant == ManagerVariant.Level22LoadAndShow ? ManagerFields.HeldAdvertLevel22 : ManagerFields.HeldAdvert;
        string[] shown =
        [
            .. fields.Where(f => f.Role == ObjectRole.WholePicture).Select(f => f.Name),
            .. fields.Where(f => f.Role == ObjectRole.SingleClipPlayer).Select(f => f.Name),
            .. fields.Where(f => f.Role == ObjectRole.HomeObject).Select(f => f.Name),
        ];
        return new ManagerMember(
            SceneKey.Level(level), className, pieceClass, ReadOnly(fields), pairs, naming,
            ClearedNames(pairs, secondCount ?? pairs, naming), labels, unit, variant, advertField,
            BalloonMembers.LabelledScenes, ReadOnly(shown),
            Declared(ManagerFields.NameClipsDeclared, fields, advertField));
    }

    private static IEnumerable<ManagerMember> FourPictureLevels(int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            yield return FourPicture(SceneKey.Level(n), $"puzzlemanagersahne{n}", $"dragdropsahne{n}", $"home_sahne{n}");
        }
    }

    private static IEnumerable<ManagerMember> Interludes(int count)
    {
        for (var n = 1; n <= count; n++)
        {
            yield return FourPicture(
                SceneKey.Interlude(n), $"puzzlemanagerarasahne{n}", $"dragdroparasahne{n}", $"home_arasahne{n}");
        }
    }

    private static ManagerMember FourPicture(SceneKey scene, string className, string pieceClass, string homeField)
    {
        ObjectField[] fields = [Home(homeField), .. FourPictures.Select(Whole)];
        return new ManagerMember(
            scene, className, pieceClass, ReadOnly(fields), 4, ClearedNaming.Bare,
            ClearedNames(4, 4, ClearedNaming.Bare), null, H, ManagerVariant.FourPicture, ManagerFields.HeldAdvert,
            BalloonMembers.FourPictureScenes, ReadOnly([.. FourPictures, homeField]),
            Declared([ManagerFields.Applause], fields, ManagerFields.HeldAdvert));
    }

    // First kind for k = 1..K, then second kind for k = 1..second, k counted as a number ("a9_0" before "a10_0").
    private static ReadOnlyCollection<string> ClearedNames(int pairs, int second, ClearedNaming naming)
    {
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

    private static ReadOnlyCollection<T> ReadOnly<T>(T[] items) => Array.AsReadOnly(items);

    /// <summary>A label code list for language numbers 1..18 and where the code stands in the name.</summary>
    private sealed record Spelling(LabelNaming Naming, string[] Codes)
    {
        public Spelling With(int languageNumber, string code)
        {
            var codes = (string[])Codes.Clone();
            codes[languageNumber - 1] = code;
            return this with { Codes = codes };
        }

        public ReadOnlyCollection<string> Names(string stem) => Array.AsReadOnly(
            Codes.Select(code => Naming == LabelNaming.LanguageFirst ? $"{code}_{stem}_0" : $"{stem}_{code}_0").ToArray());
    }
}
