/*
 * Tabulates the buttons that move a player between scenes and works out which home button each
 * launchable level and interlude gets. The helpers at the end turn the rows of All into
 * SceneButtonMember records, and the lookups are built from that table. The static members depend
 * on their textual order: name sets, All, launchOf, AddedHomeButtons, byClass, levelHomeOf. One
 * moved above what it reads would find null while the class initialises. Afterwards callers use
 * the lookups, which throw KeyNotFoundException for an unknown key, or On, which gives an empty
 * list when nothing matches.
 */
using SeaPuzzle.Game.Core;
using static SeaPuzzle.Game.Core.SceneKey;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// The 266 scene-button classes of the game, and the few level home buttons of our own for scenes whose
/// page no class of the game loads.
/// </summary>
public static class SceneButtonMembers
{
    // Name sets: T is the template's; Tc_f is tik<c>Sound, isClicked<f>, WaitAndLoad<f>, where a 0 is no digit.
    private static readonly ButtonNames T = ButtonNames.Template;
    /// <summary>
    /// The first digit goes into the clip field even when it is 0, giving tik0Sound, while a second
    /// digit of 0 leaves isClicked and WaitAndLoad bare. The play button's row uses this set.
    /// </summary>
    private static readonly ButtonNames T0_0 = new("tik0Sound", "isClicked", "WaitAndLoad");
    private static readonly ButtonNames T1_0 = new("tik1Sound", "isClicked", "WaitAndLoad");
    /// <summary>
    /// The clip digit and the flag digit vary independently between sets, so compare both when
    /// giving a row its set: T1_0 and T2_1 each share just one of them with this one.
    /// </summary>
    private static readonly ButtonNames T1_1 = new("tik1Sound", "isClicked1", "WaitAndLoad1");
    /// <summary>
    /// Clip 2 goes with flag and routine 1. Putting T1_1 or T2_2 in its place still compiles, as
    /// they are all ButtonNames, but records different member names for the class.
    /// </summary>
    private static readonly ButtonNames T2_1 = new("tik2Sound", "isClicked1", "WaitAndLoad1");
    private static readonly ButtonNames T2_2 = new("tik2Sound", "isClicked2", "WaitAndLoad2");
    private static readonly ButtonNames T3_2 = new("tik3Sound", "isClicked2", "WaitAndLoad2");
    private static readonly ButtonNames T3_3 = new("tik3Sound", "isClicked3", "WaitAndLoad3");
    private static readonly ButtonNames T4_4 = new("tik4Sound", "isClicked4", "WaitAndLoad4");
    /// <summary>
    /// The flag and the routine share their digit in all of these sets: here 5 gives isClicked5 and
    /// WaitAndLoad5, as on jely_buton.
    /// </summary>
    private static readonly ButtonNames T5_5 = new("tik5Sound", "isClicked5", "WaitAndLoad5");

    /// <summary>The game's own 266 classes, page by page.</summary>
    public static IReadOnlyList<SceneButtonMember> All { get; } =
    [
        // Pages 01 to 04, their launch buttons, the play button, page 05, the advert page and page 06.
        Next(Page(1), "next_01", At(3), T3_2),
        PageHome(Page(1), "home_01", At(1), T2_1),
        Next(Page(2), "next_02", At(4), T2_2),
        Previous(Page(2), "pre_02", At(2), T1_1),
        PageHome(Page(2), "home_02", At(1), T),
        Next(Page(3), "next03", At(5), T2_2),
        Previous(Page(3), "pre03", At(3), T1_1),
        PageHome(Page(3), "home03", At(1), T),
        Next(Page(4), "o4nextbuton", At(39), T3_2),
        Previous(Page(4), "pre04", At(4), T),
        PageHome(Page(4), "home04", At(1), T1_1),
        Launch(Page(1), "sea_turtle_genel", At(6), Level(1), T1_0),
        Launch(Page(1), "balina_buton", At(7), Level(2), T2_1),
        Launch(Page(1), "star_buton", At(8), Level(3), T3_3),
        Launch(Page(1), "jely_buton", At(9), Level(4), T5_5),
        Launch(Page(1), "yengec_buton", At(10), Level(5), T4_4),
        Launch(Page(2), "yunus_buton", At(11), Level(6), T1_1),
        Launch(Page(2), "shark_buton", At(12), Level(7), T2_2),
        Launch(Page(2), "ahtopot_buton", At(13), Level(8), T4_4),
        Launch(Page(2), "denizati_buton", At(14), Level(9), T),
        Launch(Page(2), "yengec_buton1", At(15), Level(10), T3_3),
        Launch(Page(3), "vatoz_buton", At(16), Level(11), T3_3),
        Launch(Page(3), "tuna_buton", At(17), Level(12), T4_4),
        Launch(Page(3), "palyaco_buton", At(18), Level(13), T),
        Launch(Page(3), "kirpi_buton", At(19), Level(14), T2_2),
        Launch(Page(3), "kedibaligi_buton", At(20), Level(15), T1_1),
        Launch(Page(4), "morina_buton", At(21), Level(16), T),
        Launch(Page(4), "midye_buton", At(22), Level(17), T4_4),
        Launch(Page(4), "karides_buton", At(23), Level(18), T3_3),
        Launch(Page(4), "sword_buton", At(24), Level(19), T1_1),
        Launch(Page(4), "istiridye_buton", At(25), Level(20), T2_2),
        Launch(Page(4), "palyaco2_buton", At(26), Level(22), T),
        // Levels 23 to 33 fill pages 01 to 04 up to eight launch buttons each.
        Launch(Page(1), "whale_shark_buton", At(27), Level(23), T),
        Launch(Page(1), "bassfishbuton", At(28), Level(24), T),
        Launch(Page(1), "morsbuton", At(29), Level(25), T),
        Launch(Page(2), "fener3buton", At(30), Level(26), T),
        Launch(Page(2), "seal1buton", At(31), Level(27), T),
        Launch(Page(2), "bara1buton", At(32), Level(28), T),
        Launch(Page(3), "ahtapot1buton", At(33), Level(29), T),
        Launch(Page(3), "fener4buton", At(34), Level(30), T),
        Launch(Page(3), "balon1buton", At(35), Level(31), T),
        Launch(Page(4), "dayisi1buton", At(36), Level(32), T),
        Launch(Page(4), "namlu1buton", At(37), Level(33), T),
        // The start scene carries the play button: it is how a child leaves the network check.
        Play(Start, "play_button", At(1), T0_0),
        Next(Page(5), "next_05", At(47), T1_1),
        Previous(Page(5), "prebuton", At(5), T1_1),
        // Page 05 opens the four-picture levels 34 to 41 in the order of their build indices.
        Launch(Page(5), "ara11buton", At(38), Level(34), T1_1),
        Launch(Page(5), "ara12buton", At(40), Level(35), T1_1),
        Launch(Page(5), "ara13buton", At(41), Level(36), T1_1),
        Launch(Page(5), "ara14buton", At(42), Level(37), T1_1),
        Launch(Page(5), "ara15buton", At(43), Level(38), T1_1),
        Launch(Page(5), "ara16buton", At(44), Level(39), T1_1),
        Launch(Page(5), "ara17buton", At(45), Level(40), T1_1),
        Launch(Page(5), "ara18buton", At(46), Level(41), T1_1),
        Next(AdvertPage, "zandrel_next", At(48), T1_1),
        Previous(AdvertPage, "zandrel_pre", At(39), T1_1),
        Next(Page(6), "next_06", At(67), T2_1),
        Previous(Page(6), "pre_06", At(47), T2_1),
        Launch(Page(6), "balon_balik_buton", At(49), Level(42), T2_1),
        Launch(Page(6), "blueshark_genel_buton", At(50), Level(43), T2_1),
        Launch(Page(6), "bluetang_buton", At(51), Level(44), T2_1),
        Launch(Page(6), "catfish_buton", At(52), Level(45), T2_1),
        Launch(Page(6), "sealion_buton", At(53), Level(46), T2_1),
        Launch(Page(6), "deger_buton", At(54), Level(47), T2_1),
        Launch(Page(6), "seac_buton", At(55), Level(48), T2_1),
        Launch(Page(6), "seastar_buton", At(56), Level(49), T2_1),

        // Level home buttons of their own.
        LevelHome(Level(1), "home_button", At(2), T),
        LevelHome(Level(2), "home_sahne2", At(2), T2_1),
        LevelHome(Level(3), "home_sahne3", At(2), T2_1),
        LevelHome(Level(4), "home_sahne4", At(2), T2_1),
        LevelHome(Level(5), "home_sahne5", At(2), T2_1),
        LevelHome(Level(6), "home_sahne6", At(3), T1_1),
        LevelHome(Level(7), "home_sahne7", At(3), T1_1),
        LevelHome(Level(8), "home_sahne8", At(3), T1_1),
        LevelHome(Level(9), "home_sahne9", At(3), T),
        LevelHome(Level(10), "home_sahne10", At(3), T1_1),
        LevelHome(Level(11), "home_sahne11", At(4), T1_1),
        LevelHome(Level(12), "home_sahne12", At(4), T1_1),
        LevelHome(Level(13), "home_sahne13", At(4), T1_1),
        LevelHome(Level(14), "home_sahne14", At(4), T1_1),
        LevelHome(Level(15), "home_sahne15", At(4), T1_1),
        LevelHome(Level(16), "home_sahne16", At(5), T1_1),
        LevelHome(Level(17), "home_sahne17", At(5), T1_1),
        LevelHome(Level(18), "home_sahne18", At(5), T1_1),
        LevelHome(Level(19), "home_sahne19", At(5), T1_1),
        LevelHome(Level(20), "home_sahne20", At(5), T1_1),
        LevelHome(Level(22), "home_sahne22", At(5), T1_1),
        LevelHome(Level(42), "sahne42_home", At(48), T2_1),
        LevelHome(Level(50), "homesahne50", At(67), T2_1),
        LevelHome(Level(60), "home_sahne60", Named("08"), T),
        LevelHome(Level(61), "home_sahne61", Named("08"), T),
        LevelHome(Level(63), "sahne63_home", At(77), T),
        LevelHome(Level(67), "home_sahne67", At(77), T),
        LevelHome(Level(68), "home_sahne68", At(77), T),
        LevelHome(Level(69), "home_sahne69", At(77), T),
        LevelHome(Level(71), "home_sahne_71", At(77), T),
        LevelHome(Interlude(1), "home_arasahne_buton", Named("08"), T),

        // Pages 07 to 09.
        Next(Page(7), "next_o7", At(68), T2_1),
        Previous(Page(7), "pre_07", At(48), T2_1),
        Launch(Page(7), "seahorse1_genel_buton", At(57), Level(50), T2_1),
        Launch(Page(7), "kamburbalina1_buton", At(58), Level(51), T2_1),
        Launch(Page(7), "mors1_genel", At(59), Level(52), T2_1),
        Launch(Page(7), "orca_buton", At(60), Level(53), T2_1),
        Launch(Page(7), "grouper_buton", At(61), Level(54), T2_1),
        Launch(Page(7), "papagan_buton", At(62), Level(55), T2_1),
        Launch(Page(7), "reals_buton", At(63), Level(56), T2_1),
        Launch(Page(7), "tunafish_buton", At(64), Level(57), T2_1),
        Next(Page(8), "next_buton_08", At(77), T),
        Previous(Page(8), "pre_08", At(67), T2_1),
        PageHome(Page(8), "homesahne58", At(68), T2_1),
        Launch(Page(8), "vatoz1_buton", At(65), Level(58), T2_1),
        Launch(Page(8), "crab1_buton", At(66), Level(59), T2_1),
        Launch(Page(8), "sahne60_buton", At(69), Level(60), T2_1),
        Launch(Page(8), "sahne61_buton", At(70), Level(61), T2_1),
        Launch(Page(8), "ahtapod3_buton", At(71), Level(62), T2_1),
        Launch(Page(8), "altinbalik_buton", At(74), Level(65), T2_1),
        Launch(Page(8), "angler1_buton", At(75), Level(66), T2_1),
        Launch(Page(8), "arasahne1_buton", At(76), Interlude(1), T2_1),
        Next(Page(9), "next_09_buton", At(85), T),
        Previous(Page(9), "pre_09_buton", At(68), T),
        Launch(Page(9), "beyaz_ahtapod_buton", At(72), Level(63), T),
        Launch(Page(9), "angler_09_buton", At(78), Level(67), T),
        Launch(Page(9), "balina_09_buton", At(79), Level(68), T),
        Launch(Page(9), "mavibalina09_buton", At(80), Level(69), T),
        Launch(Page(9), "sari_turuncu_balon_buton", At(81), Level(71), T),
        Launch(Page(9), "arasahne2_buton", At(82), Interlude(2), T),
        Launch(Page(9), "arasahne3_buton", At(83), Interlude(3), T),
        Launch(Page(9), "arasahne4_buton", At(84), Interlude(4), T),

        // Pages 10 to 15.
        Launch(Page(10), "pink_ahtapod_buton", At(73), Level(64), T),
        Launch(Page(10), "balina_10_buton", At(86), Level(70), T),
        Launch(Page(10), "baracuda_10_buton", At(87), Level(72), T),
        Launch(Page(10), "namlu_balik2_buton", At(88), Level(75), T),
        Launch(Page(10), "bass_10_buton", At(92), Level(76), T),
        Launch(Page(10), "araresim5_buton", At(89), Interlude(5), T),
        Launch(Page(10), "araresim6_buton", At(90), Interlude(6), T),
        Launch(Page(10), "araresim7_buton", At(91), Interlude(7), T),
        Next(Page(10), "next_10_buton", At(93), T),
        Previous(Page(10), "pre_10_buton", Named("09"), T),
        PageHome(Page(10), "home_10_buton", At(85), T),
        Launch(Page(11), "baracuda_11_buton", At(97), Level(73), T),
        Launch(Page(11), "bassfish_11_buton", At(98), Level(77), T),
        Launch(Page(11), "bebekfok11_buton", At(99), Level(79), T),
        Launch(Page(11), "beyazbalina_buton", At(100), Level(80), T),
        Launch(Page(11), "cimerafish_11_buton", At(101), Level(81), T),
        Launch(Page(11), "arasahne8_buton", At(94), Interlude(8), T),
        Launch(Page(11), "arasahne9_buton", At(95), Interlude(9), T),
        Launch(Page(11), "arasahne10_buton", At(96), Interlude(10), T),
        Next(Page(11), "next_11_buton", At(102), T),
        Previous(Page(11), "pre_11_buton", Named("10"), T),
        PageHome(Page(11), "home_11_buton", At(93), T),
        Launch(Page(12), "barakuda_12_buton", Named("sahne74"), Level(74), T),
        Launch(Page(12), "bassfish_12_buton", Named("sahne78"), Level(78), T),
        Launch(Page(12), "cekic_12_buton", Named("sahne82"), Level(82), T),
        Launch(Page(12), "denizanasi_12_buton", Named("sahne83"), Level(83), T),
        Launch(Page(12), "denizaslani_12_buton", Named("sahne85"), Level(85), T),
        Launch(Page(12), "arasahne11_buton", Named("arasahne11"), Interlude(11), T),
        Launch(Page(12), "arasahne12_buton", Named("arasahne12"), Interlude(12), T),
        Launch(Page(12), "arasahne13_buton", Named("arasahne13"), Interlude(13), T),
        Next(Page(12), "next_12_buton", Named("13"), T),
        Previous(Page(12), "pre_12_buton", Named("11"), T),
        PageHome(Page(12), "home_12_buton", Named("12"), T),
        Launch(Page(13), "denizanasi_13_buton", Named("sahne84"), Level(84), T),
        Launch(Page(13), "yesil_denizati_13_buton", Named("sahne86"), Level(86), T),
        Launch(Page(13), "sari_denizati_13_buton", Named("sahne87"), Level(87), T),
        Launch(Page(13), "dkap_13_buton", Named("sahne88"), Level(88), T),
        Launch(Page(13), "mor_dkes_13_buton", Named("sahne89"), Level(89), T),
        Launch(Page(13), "arasahne14_buton", Named("arasahne14"), Interlude(14), T),
        Launch(Page(13), "arasahne15_buton", Named("arasahne15"), Interlude(15), T),
        Launch(Page(13), "arasahne16_buton", Named("araresim16"), Interlude(16), T),
        Next(Page(13), "next_13_buton", Named("14"), T),
        Previous(Page(13), "pre_13_buton", Named("12"), T),
        PageHome(Page(13), "home_13_buton", Named("13"), T),
        Launch(Page(14), "kahverengi_deniz_kes_14_buton", Named("sahne90"), Level(90), T),
        Launch(Page(14), "dikenli_deniz_kestane_ger_buton", Named("sahne91"), Level(91), T),
        Launch(Page(14), "dikenli_deniz_kestane_animasyon_buton", Named("sahne92"), Level(92), T),
        Launch(Page(14), "yuksek_kahverengi_deniz_kestanebuton", Named("sahne93"), Level(93), T),
        Launch(Page(14), "denizyildizi_kirmizi_buton", Named("sahne94"), Level(94), T),
        Launch(Page(14), "deniz_yildizi_sari_buton", Named("sahne95"), Level(95), T),
        Launch(Page(14), "deniz_yilani_buton", Named("sahne96"), Level(96), T),
        Launch(Page(14), "dikenli_balon_baligibuton", Named("sahne97"), Level(97), T),
        Next(Page(14), "next_14_buton", Named("15"), T),
        Previous(Page(14), "pre_14_buton", Named("13"), T),
        PageHome(Page(14), "home_14_buton", Named("14"), T),
        Launch(Page(15), "yunus_15_buton", Named("sahne98"), Level(98), T),
        Launch(Page(15), "dorry_15_buton", Named("sahne99"), Level(99), T),
        Launch(Page(15), "yavrufok_15_buton", Named("sahne100"), Level(100), T),
        Launch(Page(15), "electric_yilan_15_buton", Named("sahne101"), Level(101), T),
        Launch(Page(15), "fok_15_real_buton", Named("sahne102"), Level(102), T),
        Launch(Page(15), "fok_mavi_15_buton", Named("sahne103"), Level(103), T),
        Launch(Page(15), "sea_spider_15_buton", Named("sahne104"), Level(104), T),
        Launch(Page(15), "dev_kalamar_15_buton", Named("sahne105"), Level(105), T),
        Next(Page(15), "next_15_buton", Named("16"), T),
        Previous(Page(15), "pre_15_buton", Named("14"), T),
        PageHome(Page(15), "home_15_buton", Named("15"), T),

        // Pages 16 to 23.
        Next(Page(16), "next_16_buton", Named("17"), T),
        Previous(Page(16), "pre_16_buton", Named("15"), T),
        PageHome(Page(16), "home_16_buton", Named("16"), T),
        Launch(Page(16), "goblin_16_buton", Named("sahne106"), Level(106), T),
        Launch(Page(16), "turuncu_istakoz_16_buton", Named("sahne107"), Level(107), T),
        Launch(Page(16), "real_istakoz_suz_16_buton", Named("sahne108"), Level(108), T),
        Launch(Page(16), "real_istakoz_lu_16_buton", Named("sahne109"), Level(109), T),
        Launch(Page(16), "istiridye_beyaz_16_buton", Named("sahne110"), Level(110), T),
        Launch(Page(16), "istiridye_mavi_16_buton", Named("sahne111"), Level(111), T),
        Launch(Page(16), "kaplan_kopek_16_buton", Named("sahne112"), Level(112), T),
        Launch(Page(16), "karides_16_buton", Named("sahne113"), Level(113), T),
        Next(Page(17), "next_17_buton", Named("18"), T),
        Previous(Page(17), "pre_17_buton", Named("16"), T),
        PageHome(Page(17), "home_17_buton", Named("17"), T),
        Launch(Page(17), "orca_17_buton", Named("sahne114"), Level(114), T),
        Launch(Page(17), "kilic_17_buton", Named("sahne115"), Level(115), T),
        Launch(Page(17), "marlin_17_buton", Named("sahne116"), Level(116), T),
        Launch(Page(17), "laci_shark_17_buton", Named("sahne117"), Level(117), T),
        Launch(Page(17), "shark3_17_buton", Named("sahne118"), Level(118), T),
        Launch(Page(17), "shark4_17_buton", Named("sahne119"), Level(119), T),
        Launch(Page(17), "orkinos_17_buton", Named("120"), Level(120), T),
        Launch(Page(17), "mavibalik_17_buton", Named("sahne121"), Level(121), T),
        Next(Page(18), "next_18_buton", Named("19"), T),
        Previous(Page(18), "pre_18_buton", Named("17"), T),
        PageHome(Page(18), "home_18_buton", Named("18"), T),
        Launch(Page(18), "mavi_balina_18_buton", Named("sahne122"), Level(122), T),
        Launch(Page(18), "mavi_istakoz_18_buton", Named("sahne123"), Level(123), T),
        Launch(Page(18), "mavituna_18_buton", Named("sahne124"), Level(124), T),
        Launch(Page(18), "mavi_yengec_17_buton", Named("sahne125"), Level(125), T),
        Launch(Page(18), "disi_mors_18_buton", Named("sahne126"), Level(126), T),
        Launch(Page(18), "muren_18_127_buton", Named("sahne127"), Level(127), T),
        Launch(Page(18), "muren_sari_18_buton", Named("sahne128"), Level(128), T),
        Launch(Page(18), "muren2_129_18_buton", Named("sahne129"), Level(129), T),
        Next(Page(19), "next_19_buton", Named("20"), T),
        Previous(Page(19), "pre_19_buton", Named("18"), T),
        PageHome(Page(19), "home_19_buton", Named("19"), T),
        Launch(Page(19), "shark_19_buton", Named("sahne130"), Level(130), T),
        Launch(Page(19), "somon_19_131", Named("sahne131"), Level(131), T),
        Launch(Page(19), "tuna_19_buton", Named("sahne132"), Level(132), T),
        Launch(Page(19), "vampir_kalamar_19_buton", Named("sahne133"), Level(133), T),
        Launch(Page(19), "vatoz_19_buton", Named("sahne134"), Level(134), T),
        Launch(Page(19), "viperfish_19_buton", Named("sahne135"), Level(135), T),
        Launch(Page(19), "walleye_19_buton", Named("sahne136"), Level(136), T),
        Launch(Page(19), "kalkan_19_buton", Named("sahne137"), Level(137), T),
        Next(Page(20), "next_20_buton", Named("21"), T),
        Previous(Page(20), "pre_20_buton", Named("19"), T),
        PageHome(Page(20), "home_20_buton", Named("20"), T),
        Launch(Page(20), "lionfish_20_buton", Named("sahne138"), Level(138), T),
        Launch(Page(20), "catfish_20_buton", Named("sahne139"), Level(139), T),
        Launch(Page(20), "cekic_20_buton", Named("sahne140"), Level(140), T),
        Launch(Page(20), "arasahne17_buton", Named("arasahne17"), Interlude(17), T),
        Launch(Page(20), "arasahne18_buton", Named("arasahne18"), Interlude(18), T),
        Launch(Page(20), "arasahne19_buton", Named("arasahne19"), Interlude(19), T),
        Launch(Page(20), "arasahne20_buton", Named("arasahne20"), Interlude(20), T),
        Launch(Page(20), "arasahne21_buton", Named("arasahne21"), Interlude(21), T),
        Next(Page(21), "next_21_buton", Named("22"), T),
        Previous(Page(21), "pre_21_buton", Named("20"), T),
        PageHome(Page(21), "home_21_buton", Named("21"), T),
        Launch(Page(21), "arasahne22_buton", Named("arasahne22"), Interlude(22), T),
        Launch(Page(21), "arasahne23_buton", Named("arasahne23"), Interlude(23), T),
        Launch(Page(21), "arasahne24_buton", Named("arasahne24"), Interlude(24), T),
        Launch(Page(21), "arasahne25_buton", Named("arasahne25"), Interlude(25), T),
        Launch(Page(21), "arasahne26_buton", Named("arasahne26"), Interlude(26), T),
        Launch(Page(21), "arasahne27_buton", Named("arasahne27"), Interlude(27), T),
        Launch(Page(21), "arasahne28_buton", Named("arasahne28"), Interlude(28), T),
        Launch(Page(21), "arasahne29_buton", Named("arasahne29"), Interlude(29), T),
        Next(Page(22), "next_22_buton", Named("23"), T),
        Previous(Page(22), "pre_22_buton", Named("21"), T),
        PageHome(Page(22), "home_22_buton", Named("22"), T),
        Launch(Page(22), "arasahne30_buton", Named("arasahne30"), Interlude(30), T),
        Launch(Page(22), "arasahne31_buton", Named("arasahne31"), Interlude(31), T),
        Previous(Page(23), "pre_23_buton", Named("22"), T),
    ];

    /// <summary>
    /// Keyed by the scene a launch row opens, not by the page it sits on. ToDictionary throws if
    /// two rows open the same scene, so a scene has one launch button and with it one page, which
    /// MenuPageMembers.PageOf relies on. Opens is set on these rows because the Launch helper
    /// requires it. Scenes without a row are absent: the table goes from Level(20) to Level(22), so
    /// LaunchOf(Level(21)) throws. The keys also decide which scenes get an entry in levelHomeOf.
    /// </summary>
    private static readonly Dictionary<SceneKey, SceneButtonMember> launchOf =
        All.Where(b => b.Role == ButtonRole.Launch).ToDictionary(b => b.Opens!.Value);

    /// <summary>
    /// Level home buttons of our own, for the scenes whose page no class of the game loads: page 05, which
    /// only page 04's next button and the advert page's previous button open. Template names, named after
    /// the scene, loading page 05 by its build index.
    /// </summary>
    public static IReadOnlyList<SceneButtonMember> AddedHomeButtons { get; } = MakeAddedHomeButtons();

    /// <summary>
    /// Joins both tables, so a name must be unique across them: a repeated one makes ToDictionary
    /// throw, which fails the whole class and not just this lookup. The comparison is ordinal, so
    /// spelling counts as written: next_o7 has a letter o, and asking for next_07 finds nothing.
    /// </summary>
    private static readonly Dictionary<string, SceneButtonMember> byClass =
        All.Concat(AddedHomeButtons).ToDictionary(b => b.ClassName, StringComparer.Ordinal);

    /// <summary>
    /// Chooses the home button of each launchable scene once, so that LevelHomeOf is a plain
    /// lookup. One class can serve several scenes: Level(43) gets sahne42_home, whose On is still
    /// Level(42), and Level(64) gets home_10_buton, whose Role is PageHome. Callers must therefore
    /// not read the asked scene from On or expect the LevelHome role. A scene for which no button
    /// is found throws here, and the class then cannot be used at all.
    /// </summary>
    private static readonly Dictionary<SceneKey, SceneButtonMember> levelHomeOf = launchOf.Keys.ToDictionary(s => s, HomeClassFor);

    /// <summary>A class of either table, by its exact, case-sensitive name.</summary>
    public static SceneButtonMember ByClass(string className) =>
        byClass.TryGetValue(className, out var button) ? button : throw new KeyNotFoundException($"no scene button class \"{className}\"");

    /// <summary>Every button class whose own scene this is (a class shared by other home objects counts on its own scene only).</summary>
    public static IReadOnlyList<SceneButtonMember> On(SceneKey scene) =>
        All.Concat(AddedHomeButtons).Where(b => b.On == scene).ToArray();

    /// <summary>The launch button of a level or interlude scene.</summary>
    public static SceneButtonMember LaunchOf(SceneKey scene) =>
        launchOf.TryGetValue(scene, out var button) ? button : throw new KeyNotFoundException($"{scene} has no launch button");

    /// <summary>
    /// The class of the level home button on the home object of a level or interlude scene: its own, or a
    /// class of the game that loads the page of its launch button, or one of <see cref="AddedHomeButtons"/>.
    /// </summary>
    public static SceneButtonMember LevelHomeOf(SceneKey scene) =>
        levelHomeOf.TryGetValue(scene, out var button) ? button : throw new KeyNotFoundException($"{scene} has no level home button");

    // The scene's own level home class; else the first level home class that loads the page of its launch
    // button (sahne42_home for page 06, homesahne50 for page 07, ...); else that page's own home button, where
    // it reloads the page (pages 10 to 22); else a class of our own.
    private static SceneButtonMember HomeClassFor(SceneKey scene)
    {
        // The indexer throws for a scene without a launch button; levelHomeOf passes launchOf's
        // own keys, so that does not arise.
        var page = launchOf[scene].On;
        // Compares where a target leads, not how it is written, since a page may be reached by
        // index or by name: next_o7 uses At(68) and home_sahne60 uses Named("08"), and both mean
        // page 08. When Resolve returns null the comparison is false, so an unresolved target is
        // passed over without an error. This runs while the class is still initialising, so
        // SceneListMembers must not read back tables here that are not yet set.
        bool LoadsPage(SceneButtonMember b) => SceneListMembers.Resolve(b.Target)?.Key == page;
        // Each step is tried only when the one before gives null. Level(60) has its own
        // home_sahne60. Level(43) has none, so the first level home row leading to page 06,
        // sahne42_home, is taken; table order decides between several such rows. Level(64) on page
        // 10 finds no level home leading there and takes home_10_buton, which reloads that page.
        // The LoadsPage test in that step matters because the home buttons of pages 01 to 04 lead
        // to the language menu. Level(34) on page 05 passes all three and reaches Single, which
        // throws unless exactly one added button belongs to it.
        return All.FirstOrDefault(b => b.Role == ButtonRole.LevelHome && b.On == scene)
            ?? All.FirstOrDefault(b => b.Role == ButtonRole.LevelHome && LoadsPage(b))
            ?? All.FirstOrDefault(b => b.Role == ButtonRole.PageHome && b.On == page && LoadsPage(b))
            ?? AddedHomeButtons.Single(b => b.On == scene);
    }

    /// <summary>
    /// Makes one button for each launch row on page 05, which are levels 34 to 41. The launch row's
    /// Opens becomes the new row's On, and its number ends the class name: ara11buton opens
    /// Level(34), which gives home_buton_sahne34. The target index is looked up in the scene list,
    /// unlike those typed into All. The name holds the number but not the kind of scene, so a level
    /// and an interlude with the same number on page 05 would clash in byClass.
    /// </summary>
    private static SceneButtonMember[] MakeAddedHomeButtons() =>
        [
            .. launchOf.Values
                .Where(launch => launch.On == SceneKey.Page(5))
                .Select(launch => LevelHome(launch.Opens!.Value, $"home_buton_sahne{launch.Opens!.Value.Number}",
                    At(SceneListMembers.ByKey(launch.On).BuildIndex), T)),
        ];

    /// <summary>
    /// Targets a scene by its build index, which is not the level number: Level(34) is at 38 but
    /// Level(35) at 40, because 39 is page 05. The literals in All repeat positions held in the
    /// scene list, so inserting or removing a scene there shifts what later indices open, and the
    /// rows have to change with it.
    /// </summary>
    private static SceneTarget At(int buildIndex) => SceneTarget.Index(buildIndex);

    /// <summary>
    /// Targets a scene by name. The names follow no single pattern: Level(119) uses sahne119 but
    /// Level(120) uses 120, and Interlude(15) uses arasahne15 but Interlude(16) uses araresim16.
    /// Take the name from the scene list instead of building it from the number.
    /// </summary>
    private static SceneTarget Named(string sceneName) => SceneTarget.Named(sceneName);

    /// <summary>
    /// Takes the page first and the opened scene fourth, both SceneKey, so swapping them compiles
    /// but files the button under the wrong scene. The row states its destination twice, and target
    /// and opens must mean the same scene: the button's picture and launchOf go by opens.
    /// MenuScenes places a page's launches by their order in All, four to a row: whale_shark_buton
    /// is the sixth launch of page 01, so i is 5 and it stands at x 790, y 660. Its picture cache
    /// is sized for eight launches a page.
    /// </summary>
    private static SceneButtonMember Launch(SceneKey on, string className, SceneTarget target, SceneKey opens, ButtonNames names) =>
        new(className, names, target, ButtonRole.Launch, on, opens);

    /// <summary>
    /// A page may have at most one of these, as MenuPageMembers.Gather uses SingleOrDefault, which
    /// throws on a second. Page 23 has none, and MenuScenes then draws no button. PrepareNeighbours
    /// also resolves the target, to make the next page ahead of the tap.
    /// </summary>
    private static SceneButtonMember Next(SceneKey on, string className, SceneTarget target, ButtonNames names) =>
        new(className, names, target, ButtonRole.Next, on);

    /// <summary>
    /// Each row carries its own target, so inserting a page means changing the Next of the page
    /// before it and the Previous of the page after it. The advert page stands between pages 05 and
    /// 06: next_05 and pre_06 both use At(47), and its own zandrel_pre and zandrel_next lead to
    /// At(39) and At(48).
    /// </summary>
    private static SceneButtonMember Previous(SceneKey on, string className, SceneTarget target, ButtonNames names) =>
        new(className, names, target, ButtonRole.Previous, on);

    /// <summary>
    /// Limited to one per page, like Next. On pages 01 to 04 the target is the language menu; from
    /// page 08 on it is the page itself, and such a row can also become the home button of that
    /// page's levels. Giving page 05 one that reloads it would make HomeClassFor return it for
    /// levels 34 to 41 in place of the added buttons.
    /// </summary>
    private static SceneButtonMember PageHome(SceneKey on, string className, SceneTarget target, ButtonNames names) =>
        new(className, names, target, ButtonRole.PageHome, on);

    /// <summary>
    /// The start scene needs exactly one of these, since MenuScenes.Start picks it with Single,
    /// which throws on none or several. Its target, At(1), is the language menu that Start prepares
    /// in advance.
    /// </summary>
    private static SceneButtonMember Play(SceneKey on, string className, SceneTarget target, ButtonNames names) =>
        new(className, names, target, ButtonRole.Play, on);

    /// <summary>
    /// Here on is the level or interlude the button stands in, not the page it leads to. Adding a
    /// row to All can change other scenes too: the first row leading to a page is the fallback for
    /// scenes launched there without a row of their own, so one for page 06 placed above
    /// sahne42_home would take over levels 43 to 49.
    /// </summary>
    private static SceneButtonMember LevelHome(SceneKey on, string className, SceneTarget target, ButtonNames names) =>
        new(className, names, target, ButtonRole.LevelHome, on);
}
