/*
 * Tabulates the size pulses of menu pages and levels and indexes them by class name and by scene.
 * Rows are written out in full or built by two helpers that supply the usual values; both indexes
 * are then derived once from the finished table. A class name leads to at most one row, while a
 * scene may lead to several. The static members initialise from top to bottom, so the shared page
 * array must stay above the table and the indexes below it.
 */
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>The size pulses: the template class and its copies, keyed case-sensitively by class name.</summary>
public static class SizePulseMembers
{
    /// <summary>
    /// The first table row writes this name as its own literal; change both together, or
    /// ByClass(TemplateClass) returns null.
    /// </summary>
    public const string TemplateClass = "BoyutAnimasyonu";

    /// <summary>
    /// One array instance is shared by the two rows that use it, so a change to an element would
    /// show in both. Below the table it would still be null when those rows are built.
    /// </summary>
    private static readonly SceneKey[] FirstPages =
        [SceneKey.Page(1), SceneKey.Page(2), SceneKey.Page(3), SceneKey.Page(4)];

    /// <summary>
    /// Row order matters only within a scene, where ForScene keeps it: level 24 yields
    /// bassfishgenel before bassfish_genel. Gaps are valid: page 5 and levels 21, 34 to 41, 45, 56,
    /// 60 and 61 have no row. A full cycle lasts 2 * (max - min) / hiz of game time, so the first
    /// row takes 2 * 0.4 / 2.0 = 0.4, denizkap_boyut 2 * 0.1 / 0.1 = 2, and yen_genel 2 * 0.3 / 0.1
    /// = 6.
    /// </summary>
    public static IReadOnlyList<SizePulseMember> All { get; } =
    [
        new("BoyutAnimasyonu", FirstPages, PulseHost.MenuOrnament, "kabarcik_nesne_0", 0.8f, 1.2f, 2.0f),
        new("denizkap_boyut", FirstPages, PulseHost.MenuOrnament, "denizkap_nesne_0", 0.9f, 1.0f, 0.1f),
        Ornament(6, "balon_balik_genel", "balon_balik_nesne_0"),
        Ornament(6, "catfish_genel2", "catfish_nesne_0"),
        Ornament(7, "nesneler_boyut_07", "nesne_07_0"),
        Ornament(8, "nesneboyur_08", "nesne_08_0"),
        Ornament(9, "sahne9_nesne_boyut", "nesne_09_0"),
        Ornament(10, "boyut_10", "nesne_10_0"),
        Ornament(11, "nesne_boyut_11", "nesne_11_0"),
        Ornament(12, "boyut_12", "nesne_12_0"),
        Ornament(13, "nesne_boyut_13", "nesne_13_0"),
        Ornament(14, "nesne_boyut_14", "nesne_14_0"),
        Level(1, "denizkap_animasyon", 0.8f, 1.2f, 2.0f),
        Level(2, "balina_animasyon", 0.8f, 1.2f, 2.0f),
        Level(5, "yen_genel", 0.8f, 1.1f, 0.1f),
        // Level 24 has two classes; both sit on its whole picture. With equal values and the shared
        // phase they set the same scale every frame, so the picture pulses as with one.
        Level(24, "bassfishgenel"),
        Level(24, "bassfish_genel"),
        Level(3, "star_genel"),
        Level(4, "jelly_genel"),
        Level(6, "yunus_genel"),
        Level(7, "shark_genel"),
        Level(8, "ah_genel"),
        Level(9, "denizati_genel"),
        Level(10, "istakoz_genel"),
        Level(11, "stingray_genel"),
        Level(12, "tuna_genel"),
        Level(13, "pal_genel"),
        Level(14, "kirpibalik_genel"),
        Level(15, "catfish_genel"),
        Level(16, "morina_genel"),
        Level(17, "midye_genel"),
        Level(18, "kari_genel"),
        Level(19, "sword_genel"),
        Level(20, "istiridye_genel"),
        Level(22, "palyaco_genel"),
        Level(23, "whale_sahrk_genel"),
        Level(25, "mors1genel"),
        Level(26, "fener3genel"),
        Level(27, "seal1genel"),
        Level(28, "bara1genel"),
        Level(29, "ahtapot1genel"),
        Level(30, "fener4genel"),
        Level(31, "balon1genel"),
        Level(32, "dayaisi1genel"),
        Level(33, "namlu1genel"),
        Level(42, "sahne42_genel"),
        Level(43, "blueshark_genel"),
        Level(44, "bluetang_genel"),
        Level(46, "sealion_genel"),
        Level(47, "deger_genel"),
        Level(48, "scgenel"),
        Level(49, "seastar_genel"),
        Level(50, "seahorse_genel"),
        Level(51, "kb_genel"),
        Level(52, "morsbgenel"),
        Level(53, "oecagenel"),
        Level(54, "orfozgenel"),
        Level(55, "papagan_genel"),
        Level(57, "tuna_genel1"),
        Level(58, "vatoz1_genel"),
        Level(59, "crab1_genel"),
        Level(62, "octopus1_genel"),
        Level(63, "octo2_genel"),
        Level(64, "octo3_genel"),
        Level(65, "goldfish_genel"),
        Level(66, "angler3genel"),
        Level(67, "angler4genel"),
        Level(68, "balina2_genel"),
        Level(69, "balinakopekgenel"),
        Level(70, "balina4genel"),
        Level(71, "balon4genel"),
        Level(72, "bara3_genel"),
        Level(73, "bara4_genel"),
        Level(74, "bara5genel"),
        Level(75, "namlu2genel"),
        Level(76, "bass2genel"),
        Level(77, "bass3_genel"),
        Level(78, "bass4genel"),
        Level(79, "babyseal_genel"),
        Level(80, "beyazbeluga_genel"),
        Level(81, "kimeragenel"),
        Level(82, "ham_genel"),
        Level(83, "ahta2_genel"),
        Level(84, "ahta3_genel"),
        Level(85, "sealion2_genel"),
        Level(86, "denizati1_genel"),
        Level(87, "denizati2_genel"),
        Level(88, "denizkap2_genel"),
        Level(89, "kestane1_genel"),
        Level(90, "kestane2_genel"),
        Level(91, "kestane3_genel"),
        Level(92, "kestane4_genel"),
        Level(93, "kestane5genel"),
        Level(94, "dyildizgenel"),
        Level(95, "dyildiz2_genel"),
        Level(96, "yilanbal1_genel"),
        Level(97, "dikenligenel"),
        Level(98, "yunus1_genel"),
        Level(99, "btang2genel"),
        Level(100, "fok3_genel"),
        Level(101, "eyilangenel"),
        Level(102, "fok4genel"),
        Level(103, "fok5genel"),
        Level(104, "devsigenel"),
        Level(105, "devkalamargenel"),
        Level(106, "goblinsharkgenel"),
        Level(107, "ista1_genel"),
        Level(108, "ista2genel"),
        Level(109, "ista3genel"),
        Level(110, "isti1genel"),
        Level(111, "isti2_genel"),
        Level(112, "tigershark_genel"),
        Level(113, "karides2_genel"),
        Level(114, "katil_balina_genel"),
        Level(115, "kilic_genel"),
        Level(116, "kilic2_genel"),
        Level(117, "shark2_genel"),
        Level(118, "shark3_genel"),
        Level(119, "shark4_genel"),
        Level(120, "orkinos_genel"),
        Level(121, "mavibalik_genel"),
        Level(122, "mavibalina_genel"),
        Level(123, "mavi_istakoz_genel"),
        Level(124, "mavituna_genel"),
        Level(125, "mavi_yengec_genel"),
        Level(126, "disimors_genel"),
        Level(127, "muren1_genel"),
        Level(128, "muren3_genel"),
        Level(129, "muren2_genel"),
        Level(130, "shark5_genel"),
        Level(131, "somon_genel"),
        Level(132, "tunafish_genel"),
        Level(133, "vampir_genel"),
        Level(134, "vatoz5_genel"),
        Level(135, "viper_genel"),
        Level(136, "walleye_genel"),
        Level(137, "kalkan_genel"),
        Level(138, "lionfish_genel"),
        Level(139, "catfish5_genel"),
        Level(140, "cekic2_genel"),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated class name, and inside a static initialiser that makes the
    /// whole type unusable. A new row therefore needs a name that differs from the others, if only
    /// in case.
    /// </summary>
    private static readonly Dictionary<string, SizePulseMember> Classes =
        All.ToDictionary(m => m.ClassName, StringComparer.Ordinal);

    /// <summary>
    /// Flattens each row into one pair per scene, so a row for pages 1 to 4 appears under four
    /// keys. A lookup rather than a dictionary, because scenes repeat: pages 1 to 4, page 6 and
    /// level 24 have two rows each. A missing key gives an empty sequence instead of throwing.
    /// </summary>
    private static readonly ILookup<SceneKey, SizePulseMember> Scenes =
        All.SelectMany(m => m.Scenes, (m, scene) => (m, scene)).ToLookup(p => p.scene, p => p.m);

    /// <summary>
    /// Gives null for an unknown name, including one that differs only in case; a null name throws.
    /// </summary>
    public static SizePulseMember? ByClass(string className) => Classes.GetValueOrDefault(className);

    /// <summary>The pulses that a scene carries, in table order; empty where a scene has none.</summary>
    public static IReadOnlyList<SizePulseMember> ForScene(SceneKey scene) => [.. Scenes[scene]];

    /// <summary>
    /// Fixes the bounds at 0.8 and 1.0 and the speed at 0.1, a cycle of 2 * 0.2 / 0.1 = 4. An
    /// ornament with other values or several pages needs a row written out in full, as the first
    /// two are.
    /// </summary>
    private static SizePulseMember Ornament(int page, string className, string ornamentObject) =>
        new(className, [SceneKey.Page(page)], PulseHost.MenuOrnament, ornamentObject, 0.8f, 1.0f, 0.1f);

    /// <summary>
    /// The defaults equal the values in Ornament, but the two sets are separate, so changing one
    /// leaves the other as it was. Only levels 1, 2 and 5 override them. The ornament name is null
    /// because the pulse sits on the whole picture.
    /// </summary>
    private static SizePulseMember Level(int level, string className, float min = 0.8f, float max = 1.0f, float hiz = 0.1f) =>
        new(className, [SceneKey.Level(level)], PulseHost.WholePicture, null, min, max, hiz);
}
