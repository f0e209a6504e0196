/*
 * Checks the size-pulse table, `SizePulseMembers`, against counts, scenes and default values
 * written out here by hand. The first test sweeps the whole table for its shape, the next two ask
 * it scene by scene, and the last two pin the sets of defaults and picked rows. The tests read
 * static tables and change nothing, so none depends on another having run.
 */
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras;

public class SizePulseTableTests
{
    [Fact]
    public void The_template_and_its_139_copies_split_into_12_menu_and_128_level_classes()
    {
        var all = SizePulseMembers.All;
        Assert.Equal(140, all.Select(m => m.ClassName).Distinct(StringComparer.Ordinal).Count());
        Assert.Single(all, m => m.ClassName == SizePulseMembers.TemplateClass);
        Assert.Equal(12, all.Count(m => m.Host == PulseHost.MenuOrnament));
        // 12 and 128 add up to the 140 distinct names, which leaves no class for a third kind of
        // host.
        Assert.Equal(128, all.Count(m => m.Host == PulseHost.WholePicture));
        Assert.All(all, m =>
        {
            var onPages = m.Scenes.All(s => s.Kind == SceneKind.MenuPage);
            // The list pattern matches a list of exactly one scene, and that scene must be a
            // level.
            var onOneLevel = m.Scenes is [{ Kind: SceneKind.Level }];
            // The conditional binds looser than `&&`, so the host picks a whole pair of
            // conditions: menu pages with a named object, or one level with none.
            Assert.True(m.Host == PulseHost.MenuOrnament ? onPages && m.OrnamentObject is not null
                                                         : onOneLevel && m.OrnamentObject is null);
            Assert.True(m.MinBoyut < m.MaxBoyut);
        });
    }

    [Fact]
    public void Each_labelled_level_but_45_and_56_pulses_its_whole_picture()
    {
        foreach (var level in LevelTable.Levels)
        {
            // These counts add up to the 128 level classes: 129 labelled levels, less 45 and 56,
            // plus the second class of level 24.
            var expected = level switch
            {
                45 or 56 => 0,
                24 => 2,
                _ when LevelTable.FourPictureLevels.Contains(level) => 0,
                _ => 1,
            };
            Assert.True(expected == SizePulseMembers.ForScene(SceneKey.Level(level)).Count, $"level {level}");
        }
        Assert.All(Enumerable.Range(1, 31), n => Assert.Empty(SizePulseMembers.ForScene(SceneKey.Interlude(n))));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    [InlineData(23, 0)]
    public void Menu_pages_carry_their_ornament_pulses(int page, int count)
    {
        var pulses = SizePulseMembers.ForScene(SceneKey.Page(page));
        Assert.Equal(count, pulses.Count);
        // Two pulses on one page must drive two different objects, so the distinct count has to
        // match as well.
        Assert.Equal(count, pulses.Select(m => m.OrnamentObject).Distinct().Count());
    }

    /// <summary>
    /// The class counts 3, 135, 1 and 1 make 140, so these four sets cover the whole table.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.2f, 2.0f, 3)]
    [InlineData(0.8f, 1.0f, 0.1f, 135)]
    [InlineData(0.8f, 1.1f, 0.1f, 1)]
    [InlineData(0.9f, 1.0f, 0.1f, 1)]
    public void Four_sets_of_defaults_occur(float min, float max, float hiz, int classes)
    {
        // Tuple equality compares the floats exactly, without tolerance, so the table must hold
        // the same float values as the rows.
        Assert.Equal(classes, SizePulseMembers.All.Count(m => (m.MinBoyut, m.MaxBoyut, m.Hiz) == (min, max, hiz)));
    }

    [Theory]
    [InlineData("BoyutAnimasyonu", SceneKind.MenuPage, 1, 0.8f, 1.2f, 2.0f)]
    [InlineData("denizkap_boyut", SceneKind.MenuPage, 3, 0.9f, 1.0f, 0.1f)]
    [InlineData("nesneboyur_08", SceneKind.MenuPage, 8, 0.8f, 1.0f, 0.1f)]
    [InlineData("balina_animasyon", SceneKind.Level, 2, 0.8f, 1.2f, 2.0f)]
    [InlineData("yen_genel", SceneKind.Level, 5, 0.8f, 1.1f, 0.1f)]
    [InlineData("bassfishgenel", SceneKind.Level, 24, 0.8f, 1.0f, 0.1f)]
    [InlineData("bassfish_genel", SceneKind.Level, 24, 0.8f, 1.0f, 0.1f)]
    [InlineData("dayaisi1genel", SceneKind.Level, 32, 0.8f, 1.0f, 0.1f)]
    [InlineData("kimeragenel", SceneKind.Level, 81, 0.8f, 1.0f, 0.1f)]
    [InlineData("muren3_genel", SceneKind.Level, 128, 0.8f, 1.0f, 0.1f)]
    [InlineData("muren2_genel", SceneKind.Level, 129, 0.8f, 1.0f, 0.1f)]
    [InlineData("cekic2_genel", SceneKind.Level, 140, 0.8f, 1.0f, 0.1f)]
    public void Spot_rows(string className, SceneKind kind, int number, float min, float max, float hiz)
    {
        var member = SizePulseMembers.ByClass(className)!;
        Assert.Contains(new SceneKey(kind, number), member.Scenes);
        Assert.Equal((min, max, hiz), (member.MinBoyut, member.MaxBoyut, member.Hiz));
    }
}
