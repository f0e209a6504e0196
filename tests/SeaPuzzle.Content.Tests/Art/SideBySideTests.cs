using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Tests.Art;

/// <summary>
/// Pictures painted side by side, and by several builds at once, are the pictures painted on one
/// thread, pixel for pixel: nothing the painters share (fonts, shapers, paints, scratch memory) leaks
/// from one picture into another.
/// </summary>
public class SideBySideTests
{
    const int AtOnce = 3;

    /// <summary>The same work run by a few threads at the same moment, each painting side by side.</summary>
    static T[] AtTheSameTime<T>(Func<T> work)
    {
        using var go = new ManualResetEventSlim();
        var runs = Enumerable.Range(0, AtOnce).Select(_ => Task.Run(() =>
        {
            go.Wait();
            return work();
        })).ToArray();
        go.Set();
        return Task.WhenAll(runs).GetAwaiter().GetResult();
    }

    static void Same(Picture expected, Picture actual)
    {
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.True(expected.Rgba.AsSpan().SequenceEqual(actual.Rgba), $"{actual.Name} differs from the one painted alone");
    }

    static void Same(PieceArt expected, PieceArt actual)
    {
        Assert.Equal(expected.Bounds, actual.Bounds);
        Same(expected.Piece, actual.Piece);
        Same(expected.Target, actual.Target);
    }

    public static TheoryData<int, int> Levels => new()
    {
        { 3, 4 },
        { 20, 9 },
        { 77, 14 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_painted_side_by_side_is_the_level_painted_alone(int level, int pieceCount)
    {
        var creature = CreatureTable.ForLevel(level);
        var alone = Painters.Alone(() => LevelArt.Build(creature, pieceCount, level));
        foreach (var art in AtTheSameTime(() => LevelArt.Build(creature, pieceCount, level)))
        {
            Same(alone.Whole, art.Whole);
            Assert.Equal(pieceCount, art.Pieces.Count);
            for (int i = 0; i < pieceCount; i++)
                Same(alone.Pieces[i], art.Pieces[i]);
        }
    }

    public static TheoryData<int> FourPictureSets => [0, 5];

    [Theory]
    [MemberData(nameof(FourPictureSets))]
    public void Four_pictures_painted_side_by_side_are_the_four_painted_alone(int set)
    {
        var four = CreatureTable.FourPictureSets[set];
        var alone = Painters.Alone(() => FourPictureArt.Build(four, set + 11));
        foreach (var art in AtTheSameTime(() => FourPictureArt.Build(four, set + 11)))
        {
            for (int i = 0; i < 4; i++)
            {
                Same(alone.Wholes[i], art.Wholes[i]);
                Same(alone.Pieces[i], art.Pieces[i]);
            }
        }
    }

    [Fact]
    public void Menu_pictures_painted_side_by_side_are_those_painted_alone()
    {
        var looks = CreatureTable.All.Select(c => c.Look).ToArray();
        // A background, launch buttons of one and of four creatures, and language buttons in every script.
        var makers = new List<Func<Picture>>
        {
            () => UiArt.PageBackground(7, 0.5f),
            () => UiArt.LaunchButton([looks[0]]),
            () => UiArt.LaunchButton(looks[4..8]),
            () => UiArt.LaunchButton([looks[^1]]),
        };
        foreach (int language in new[] { 1, 7, 12, 14, 15, 16, 18 })
            makers.Add(() => UiArt.LanguageButton(language));

        var alone = Painters.Alone(() => makers.Select(make => make()).ToArray());
        foreach (var made in AtTheSameTime(() => Painters.Make(makers)))
        {
            Assert.Equal(alone.Length, made.Length);
            for (int i = 0; i < alone.Length; i++)
                Same(alone[i], made[i]);
        }
    }
}
