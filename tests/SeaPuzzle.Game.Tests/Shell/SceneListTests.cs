/*
 * Pins down the scene table that SceneListMembers exposes, so that a change to a scene's key, name
 * or build index fails a test. One test checks the table as a whole: its size, numbering, unique
 * names and full set of keys. The theories then look up single scenes by index or by name, with
 * strictness that varies by region: exact indices, blocks whose inner order is left open, and
 * scenes after LastIndexTarget that are tied only to their names.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Shell;

public class SceneListTests
{
    [Fact]
    public void List_holds_every_scene_once_in_build_order()
    {
        var all = SceneListMembers.All;
        // 3 single scenes + 23 pages + 139 levels + 31 interludes = 196.
        Assert.Equal(196, all.Count);
        // A scene's build index must equal its position in the list, so a gap, a repeat or a swap
        // fails here.
        Assert.Equal(Enumerable.Range(0, all.Count), all.Select(s => s.BuildIndex));
        Assert.Equal(all.Count, all.Select(s => s.Name).Distinct(StringComparer.Ordinal).Count());

        var expected = new List<SceneKey> { SceneKey.Start, SceneKey.LanguageMenu, SceneKey.AdvertPage };
        expected.AddRange(Enumerable.Range(1, 23).Select(SceneKey.Page));
        // There is no level 21: build index 25 holds level 20 and index 26 goes straight on to
        // level 22.
        expected.AddRange(Enumerable.Range(1, 140).Where(n => n != 21).Select(SceneKey.Level));
        expected.AddRange(Enumerable.Range(1, 31).Select(SceneKey.Interlude));
        // Sorting both sides by kind and number leaves build order out of it; a missing, extra or
        // repeated key still fails, since the sequences must match item by item.
        Assert.Equal(expected.OrderBy(k => (k.Kind, k.Number)), all.Select(s => s.Key).OrderBy(k => (k.Kind, k.Number)));
    }

    [Theory]
    [InlineData(0, SceneKind.Start, 0, "00")]
    [InlineData(1, SceneKind.LanguageMenu, 0, null)]
    [InlineData(2, SceneKind.MenuPage, 1, null)]
    [InlineData(5, SceneKind.MenuPage, 4, null)]
    [InlineData(6, SceneKind.Level, 1, null)]
    [InlineData(25, SceneKind.Level, 20, null)]
    [InlineData(26, SceneKind.Level, 22, null)]
    [InlineData(37, SceneKind.Level, 33, null)]
    [InlineData(39, SceneKind.MenuPage, 5, null)]
    [InlineData(47, SceneKind.AdvertPage, 0, null)]
    [InlineData(48, SceneKind.MenuPage, 6, null)]
    [InlineData(49, SceneKind.Level, 42, null)]
    [InlineData(66, SceneKind.Level, 59, null)]
    [InlineData(67, SceneKind.MenuPage, 7, null)]
    [InlineData(68, SceneKind.MenuPage, 8, "08")]
    [InlineData(70, SceneKind.Level, 61, null)]
    [InlineData(72, SceneKind.Level, 63, null)]
    [InlineData(75, SceneKind.Level, 66, null)]
    [InlineData(76, SceneKind.Interlude, 1, null)]
    [InlineData(77, SceneKind.MenuPage, 9, "09")]
    [InlineData(78, SceneKind.Level, 67, null)]
    [InlineData(81, SceneKind.Level, 71, null)]
    [InlineData(84, SceneKind.Interlude, 4, null)]
    [InlineData(85, SceneKind.MenuPage, 10, "10")]
    [InlineData(86, SceneKind.Level, 70, null)]
    [InlineData(88, SceneKind.Level, 75, null)]
    [InlineData(91, SceneKind.Interlude, 7, null)]
    [InlineData(93, SceneKind.MenuPage, 11, "11")]
    [InlineData(94, SceneKind.Interlude, 8, null)]
    [InlineData(96, SceneKind.Interlude, 10, null)]
    [InlineData(99, SceneKind.Level, 79, null)]
    [InlineData(101, SceneKind.Level, 81, null)]
    [InlineData(102, SceneKind.MenuPage, 12, "12")]
    public void Fixed_build_indices_hold_their_scenes(int buildIndex, SceneKind kind, int number, string? fixedName)
    {
        var scene = SceneListMembers.ByIndex(buildIndex)!;
        Assert.Equal(new SceneKey(kind, number), scene.Key);
        // A null fixedName means the row pins only the key and leaves the name unchecked.
        if (fixedName is not null)
            Assert.Equal(fixedName, scene.Name);
    }

    /// <summary>
    /// Within a block the order is free: indices 71 and 73 must hold levels 62 and 64, either way
    /// round.
    /// </summary>
    [Theory]
    [InlineData(new[] { 38, 40, 41, 42, 43, 44, 45, 46 }, new[] { 34, 35, 36, 37, 38, 39, 40, 41 })]
    [InlineData(new[] { 71, 73 }, new[] { 62, 64 })]
    [InlineData(new[] { 79, 80 }, new[] { 68, 69 })]
    [InlineData(new[] { 87, 97 }, new[] { 72, 73 })]
    [InlineData(new[] { 92, 98 }, new[] { 76, 77 })]
    public void Open_blocks_hold_each_of_their_levels_once(int[] buildIndices, int[] levels)
    {
        // The set drops repeats, so if 71 and 73 both held level 62 it would be {62} and not equal
        // {62, 64}.
        var held = buildIndices.Select(i => SceneListMembers.ByIndex(i)!.Key).ToHashSet();
        Assert.True(held.SetEquals(levels.Select(SceneKey.Level)));
    }

    [Theory]
    [InlineData("13", SceneKind.MenuPage, 13)]
    [InlineData("23", SceneKind.MenuPage, 23)]
    [InlineData("sahne74", SceneKind.Level, 74)]
    [InlineData("sahne78", SceneKind.Level, 78)]
    [InlineData("sahne82", SceneKind.Level, 82)]
    [InlineData("sahne119", SceneKind.Level, 119)]
    [InlineData("120", SceneKind.Level, 120)]
    [InlineData("sahne121", SceneKind.Level, 121)]
    [InlineData("sahne140", SceneKind.Level, 140)]
    [InlineData("arasahne11", SceneKind.Interlude, 11)]
    [InlineData("arasahne15", SceneKind.Interlude, 15)]
    [InlineData("araresim16", SceneKind.Interlude, 16)]
    [InlineData("arasahne17", SceneKind.Interlude, 17)]
    [InlineData("arasahne31", SceneKind.Interlude, 31)]
    public void Name_only_scenes_sit_after_the_index_targets(string name, SceneKind kind, int number)
    {
        var scene = SceneListMembers.ByName(name)!;
        Assert.Equal(new SceneKey(kind, number), scene.Key);
        // The exact index is left open here; it only has to lie beyond the last one reached by
        // number.
        Assert.True(scene.BuildIndex > SceneListMembers.LastIndexTarget);
        Assert.True(scene.NameFixed);
    }

    /// <summary>
    /// Level 120 is named "120" and interlude 16 "araresim16", so their regular forms must find
    /// nothing; "Sahne74" shows that lookup by name is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("sahne120")]
    [InlineData("arasahne16")]
    [InlineData("sahne21")]
    [InlineData("Sahne74")]
    public void Names_the_pattern_suggests_but_the_game_never_uses_are_absent(string name) =>
        Assert.Null(SceneListMembers.ByName(name));
}
