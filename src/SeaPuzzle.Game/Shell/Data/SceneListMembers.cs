using SeaPuzzle.Game.Core;
using static SeaPuzzle.Game.Core.SceneKey;

namespace SeaPuzzle.Game.Shell;

/// <summary>The 196 scenes in build order: the position in <see cref="All"/> is the build index.</summary>
public static class SceneListMembers
{
    /// <summary>Build indices up to this one hold the scenes that buttons load by index.</summary>
    public const int LastIndexTarget = 102;

    // The order of the build indices is not the order of the levels: pages, levels and interlude
    // scenes are interleaved where the buttons load them by index. Where a pair or block could go
    // either way, the lower level takes the lower index.
    private static readonly SceneKey[] Order =
    [
        Start, LanguageMenu, Page(1), Page(2), Page(3), Page(4),                  // 0..5
        .. Levels(1, 20),                                                           // 6..25
        .. Levels(22, 33),                                                          // 26..37
        Level(34), Page(5), .. Levels(35, 41),                                      // 38..46
        AdvertPage, Page(6),                                                        // 47, 48
        .. Levels(42, 59),                                                          // 49..66
        Page(7), Page(8), Level(60), Level(61),                                     // 67..70
        Level(62), Level(63), Level(64), Level(65), Level(66), Interlude(1),        // 71..76
        Page(9), Level(67), Level(68), Level(69), Level(71),                        // 77..81
        .. Interludes(2, 4),                                                        // 82..84
        Page(10), Level(70), Level(72), Level(75), .. Interludes(5, 7), Level(76),  // 85..92
        Page(11), .. Interludes(8, 10), Level(73), Level(77),                       // 93..98
        Level(79), Level(80), Level(81), Page(12),                                  // 99..102

        // Loaded by name only: each page from 13 on, then the scenes it launches, in the
        // order the pages show them; page 12's name-only scenes come first.
        Level(74), Level(78), Level(82), Level(83), Level(85), .. Interludes(11, 13),
        Page(13), Level(84), .. Levels(86, 89), .. Interludes(14, 16),
        Page(14), .. Levels(90, 97),
        Page(15), .. Levels(98, 105),
        Page(16), .. Levels(106, 113),
        Page(17), .. Levels(114, 121),
        Page(18), .. Levels(122, 129),
        Page(19), .. Levels(130, 137),
        Page(20), .. Levels(138, 140), .. Interludes(17, 21),
        Page(21), .. Interludes(22, 29),
        Page(22), .. Interludes(30, 31),
        Page(23),
    ];

    public static IReadOnlyList<SceneListMember> All { get; } =
        Array.AsReadOnly(Order.Select((key, index) => new SceneListMember(index, NameOf(key), key, IsNameFixed(key))).ToArray());

    private static readonly Dictionary<string, SceneListMember> byName = All.ToDictionary(s => s.Name, StringComparer.Ordinal);
    private static readonly Dictionary<SceneKey, SceneListMember> byKey = All.ToDictionary(s => s.Key);

    public static SceneListMember? ByIndex(int buildIndex) =>
        buildIndex >= 0 && buildIndex < All.Count ? All[buildIndex] : null;

    /// <summary>Exact and case-sensitive, as the engine loads names.</summary>
    public static SceneListMember? ByName(string name) => byName.GetValueOrDefault(name);

    public static SceneListMember ByKey(SceneKey key) =>
        byKey.TryGetValue(key, out var scene) ? scene : throw new KeyNotFoundException($"{key} is not in the scene list");

    /// <summary>The scene a button's target loads, or null when the list has no such entry.</summary>
    public static SceneListMember? Resolve(SceneTarget target) => target switch
    {
        { BuildIndex: int index } => ByIndex(index),
        { SceneName: string name } => ByName(name),
        _ => null,
    };

    private static string NameOf(SceneKey key) => key.Kind switch
    {
        SceneKind.Start => "00",
        SceneKind.LanguageMenu => "dilmenu",
        SceneKind.AdvertPage => "zandrelreklam",
        SceneKind.MenuPage => key.Number.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
        // The game loads level 120 as "120" and interlude 16 as "araresim16", against the pattern.
        SceneKind.Level when key.Number == 120 => "120",
        SceneKind.Level => $"sahne{key.Number}",
        SceneKind.Interlude when key.Number == 16 => "araresim16",
        SceneKind.Interlude => $"arasahne{key.Number}",
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    private static bool IsNameFixed(SceneKey key) => key.Kind switch
    {
        SceneKind.Start => true,
        SceneKind.MenuPage => key.Number >= 8,
        SceneKind.Level => key.Number is 74 or 78 or >= 82,
        SceneKind.Interlude => key.Number >= 11,
        _ => false,
    };

    private static IEnumerable<SceneKey> Levels(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(Level);

    private static IEnumerable<SceneKey> Interludes(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(Interlude);
}
