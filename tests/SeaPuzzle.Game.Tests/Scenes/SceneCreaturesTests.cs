/*
 * Holds the level table and the creature lookup to level sets written out by hand. The first test
 * fixes which numbers are labelled, four-picture or no level at all; the others rely on that split
 * to check which creatures a scene gets and which scenes are refused.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game.Tests.Scenes;

public class SceneCreaturesTests
{
    // The one place the tests write the level sets out; every other test takes them from the level table.
    static readonly int[] LabelledLevels =
        [.. Enumerable.Range(1, 20), .. Enumerable.Range(22, 12), .. Enumerable.Range(42, 18), .. Enumerable.Range(62, 79)];

    /// <summary>
    /// With the 129 labelled levels above these 10 make 139, the numbers 1 to 140 without 21. The
    /// second argument of Enumerable.Range is a count, so Range(22, 12) ends at 33.
    /// </summary>
    static readonly int[] FourPictureLevels = [34, 35, 36, 37, 38, 39, 40, 41, 60, 61];

    [Fact]
    public void Levels_1_to_20_22_to_33_42_to_59_and_62_to_140_are_labelled_the_others_show_four_pictures()
    {
        // Starts below 1 and ends above 140 so that numbers outside the table are asked about too.
        for (int level = -1; level <= 142; level++)
        {
            Assert.Equal(LabelledLevels.Contains(level), LevelTable.IsLabelledLevel(level));
            Assert.Equal(LabelledLevels.Contains(level) || FourPictureLevels.Contains(level), LevelTable.IsLevel(level));
        }
        Assert.Equal(LevelTable.InterludeCount, LevelTable.All.Count(r => r.Scene.Kind == SceneKind.Interlude));
        Assert.Equal(31, LevelTable.InterludeCount);
        Assert.Equal(LabelledLevels, LevelTable.LabelledLevels);
        Assert.Equal(FourPictureLevels, LevelTable.FourPictureLevels);
        Assert.Equal([.. Enumerable.Range(1, 140).Where(n => n != 21)], LevelTable.Levels);
        // Order matters here: the ten levels come first, then the 31 interludes, and the creature
        // sets are indexed in the same order.
        Assert.Equal(
            FourPictureLevels.Select(SceneKey.Level).Concat(Enumerable.Range(1, 31).Select(SceneKey.Interlude)),
            LevelTable.FourPictureScenes);
    }

    [Fact]
    public void A_labelled_level_shows_its_own_animal_and_each_four_picture_scene_its_own_four()
    {
        Assert.All(LevelTable.LabelledLevels, n => Assert.Equal([CreatureTable.ForLevel(n)], SceneCreatures.Of(SceneKey.Level(n))));
        var fourPicture = LevelTable.All.Where(r => r.IsFourPicture).Select(r => SceneCreatures.Of(r.Scene)).ToList();
        Assert.Equal(CreatureTable.FourPictureSets.Count, fourPicture.Count);
        Assert.Equal(CreatureTable.FourPictureSets, fourPicture);
        Assert.Same(CreatureTable.FourPictureSets[0], SceneCreatures.Of(SceneKey.Level(34)));
        // Levels take places 0 to 9, so interlude 1 is at 10. Assert.Same asks for the table's own
        // set, not an equal copy.
        Assert.Same(CreatureTable.FourPictureSets[10], SceneCreatures.Of(SceneKey.Interlude(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneCreatures.Of(SceneKey.Level(21)));
    }

    /// <summary>
    /// The cases sit right beside the valid ranges: 33 and 42 around 34 to 41, 62 after 61, and 0
    /// and 32 around interludes 1 to 31.
    /// </summary>
    [Theory]
    [InlineData(SceneKind.Level, 33)]
    [InlineData(SceneKind.Level, 42)]
    [InlineData(SceneKind.Level, 62)]
    [InlineData(SceneKind.Interlude, 0)]
    [InlineData(SceneKind.Interlude, 32)]
    public void Scenes_without_four_pictures_are_refused(SceneKind kind, int n) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneCreatures.FourOf(new SceneKey(kind, n)));
}
