/*
 * Checks the labels of labelled levels in two ways. The first two tests open a level through
 * LabelObjects, which pairs each language with its label object, and compare the picture's name or
 * its pixels with the creature table. The last test opens no scene and compares the piece table
 * with the manager table.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Tests.Core;

namespace SeaPuzzle.Game.Tests.Scenes;

/// <summary>A label object's name says which language it is for; what it shows must be that language's name.</summary>
[Collection(SharedState.Name)]
public class LabelObjectTests
{
    /// <summary>
    /// Taken from the piece table, so a level that gains labels there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> LabelledLevels =>
        [.. PieceMembers.All.Where(m => m.Labels is not null).Select(m => m.Scene.Number)];

    [Theory]
    [MemberData(nameof(LabelledLevels))]
    public void The_label_named_for_a_language_shows_that_languages_name_of_the_animal(int level)
    {
        // The expected name comes from the creature table by level number, independently of the
        // label object's own name.
        var creature = CreatureTable.ForLevel(level);
        foreach (var (language, label) in LabelObjects(level))
            Assert.EndsWith($": {creature.Name(language)}", label.Sprite!.Picture!.Name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(44)]
    public void A_label_object_paints_the_text_of_its_language(int level)
    {
        var creature = CreatureTable.ForLevel(level);
        foreach (var (language, label) in LabelObjects(level))
        {
            // Painted afresh at the size the level content uses and compared byte by byte, so any
            // difference in text, font or size fails.
            var expected = TextPainter.RenderLabel(creature.Name(language), language, LevelContent.LabelWidth, LevelContent.LabelHeight);
            Assert.True(expected.Rgba.AsSpan().SequenceEqual(label.Sprite!.Picture!.Rgba), $"{label.Name} does not show {creature.Name(language)}");
        }
    }

    // Opens the level and finds, for each language, the one label object whose name carries one of its codes.
    static IEnumerable<(int Language, SceneObject Label)> LabelObjects(int level)
    {
        // As an iterator this runs when the caller starts its loop, and the level is opened once
        // for all languages.
        var key = SceneKey.Level(level);
        var stem = PieceMembers.ByScene(key)!.Labels!.Stem;
        var player = new ScenePlayer();
        player.Open(key);
        foreach (var (language, codes) in LabelCodes.All)
        {
            // The code may stand before or after the stem: code c with stem s matches c_s_0 and
            // s_c_0. Assert.Single then fails if no object matches or if two do.
            var spellings = codes.SelectMany(c => new[] { $"{c}_{stem}_0", $"{stem}_{c}_0" }).ToHashSet(StringComparer.Ordinal);
            yield return (language, Assert.Single(player.World.Objects, o => spellings.Contains(o.Name)));
        }
    }

    [Fact]
    public void Pieces_and_managers_name_the_same_18_labels_as_the_scene_has()
    {
        foreach (var piece in PieceMembers.All.Where(m => m.Labels is not null))
        {
            var manager = ManagerMembers.ByScene(piece.Scene)!;
            var hidden = piece.Labels!.InHidingOrder.Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
            var shown = Enumerable.Range(1, 18).Select(n => manager.LabelName(n)!).ToHashSet(StringComparer.Ordinal);
            // The names are in a set, so a count of 18 also shows that no two are alike.
            Assert.Equal(18, hidden.Count);
            Assert.Equal(hidden, shown);
            // Equal sets say nothing of order; this holds both tables to the same name for the
            // same number.
            Assert.All(Enumerable.Range(1, 18), n => Assert.Equal(piece.LabelName(n), manager.LabelName(n)));
        }
    }
}
