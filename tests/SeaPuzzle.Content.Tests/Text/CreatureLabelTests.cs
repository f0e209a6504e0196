/*
 * Collects each creature name that TextPainter lacks a glyph for, across all language numbers, so
 * one failing run lists every miss with its id and language.
 */
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Text;

namespace SeaPuzzle.Content.Tests.Text;

public class CreatureLabelTests
{
    [Fact]
    public void Every_name_of_every_creature_has_every_glyph_in_its_language()
    {
        var missing = (from creature in CreatureTable.All
                       from language in Enumerable.Range(1, Languages.Count)
                       let name = creature.Name(language)
                       where !TextPainter.HasAllGlyphs(name, language)
                       select $"{creature.Id} {language} '{name}'").ToList();
        // An empty table would give no misses and pass without this.
        Assert.NotEmpty(CreatureTable.All);
        Assert.Empty(missing);
    }
}
