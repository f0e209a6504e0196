/*
 * Pins down the language table: eighteen languages, numbered from 1, with their codes, clip
 * fields, fonts, names, colours and flags. Rows holds the expected values as literals, and a
 * theory compares each with what Languages and FontSet return. Flags are drawing code, so
 * FlagPixels draws each on a bitmap of the same size and the test compares the bytes.
 */
using SeaPuzzle.Content.Text;

namespace SeaPuzzle.Content.Tests.Text;

public class LanguagesTests
{
    /// <summary>
    /// A record compares by value, so one assertion covers all six columns. The codes cannot be
    /// derived from each other: Norwegian has "nor" twice but "norvecSound", and English has "eng"
    /// beside "ing".
    /// </summary>
    public sealed record Row(int Number, string English, string Code, string StemCode, string NameClipField, string Font);

    // Written out apart from the table: the numbers the language buttons store, and the codes and fields the scenes' names use.
    public static TheoryData<Row> Rows =>
    [
        new(1, "English", "eng", "ing", "engSound", FontSet.Latin), new(2, "German", "ger", "alm", "gerSound", FontSet.Latin),
        new(3, "French", "fr", "fr", "frSound", FontSet.Latin), new(4, "Italian", "it", "it", "itSound", FontSet.Latin),
        new(5, "Spanish", "isp", "isp", "ispSound", FontSet.Latin), new(6, "Dutch", "hol", "hol", "holSound", FontSet.Latin),
        new(7, "Czech", "cek", "cek", "cekSound", FontSet.Latin), new(8, "Finnish", "fin", "fin", "finSound", FontSet.Latin),
        new(9, "Swedish", "isvec", "isv", "isvecSound", FontSet.Latin), new(10, "Norwegian", "nor", "nor", "norvecSound", FontSet.Latin),
        new(11, "Portuguese", "por", "por", "porSound", FontSet.Latin), new(12, "Russian", "rus", "rus", "rusSound", FontSet.Latin),
        new(13, "Danish", "dan", "dan", "danSound", FontSet.Latin), new(14, "Japanese", "jap", "jap", "japSound", FontSet.Japanese),
        new(15, "Korean", "kor", "kor", "korSound", FontSet.Korean), new(16, "Chinese", "cince", "cin", "cinceSound", FontSet.Chinese),
        new(17, "Turkish", "tr", "tr", "trSound", FontSet.Latin), new(18, "Arabic", "arab", "arab", "arabSound", FontSet.Arabic),
    ];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_language_number_names_its_language_codes_and_font(Row row)
    {
        var language = Languages.Of(row.Number);
        Assert.Equal(row, new Row(language.Number, language.English, language.Code, language.StemCode, language.NameClipField, language.Font));
        // Numbers start at 1 and the list at 0, so Arabic, number 18, sits at index 17. Of must
        // return the list's own object.
        Assert.Same(language, Languages.All[row.Number - 1]);
        // Text is drawn in the font the table names first.
        Assert.Equal(row.Font, FontSet.ChainFor(row.Number)[0].File);
        Assert.Equal(row.Number == 18, language.RightToLeft);
    }

    /// <summary>
    /// 0 and 19 are the nearest numbers outside the range on either side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(19)]
    public void A_number_outside_1_to_18_is_no_language(int number)
    {
        // The two lookups differ on a bad number: Find returns null for the caller to test, Of
        // throws.
        Assert.Null(Languages.Find(number));
        Assert.Throws<ArgumentOutOfRangeException>(() => Languages.Of(number));
    }

    [Fact]
    public void Every_language_has_its_own_name_colour_and_flag()
    {
        Assert.Equal(Enumerable.Range(1, 18), Languages.Numbers);
        Assert.Equal(18, Languages.All.Select(l => l.Name).Distinct().Count());
        Assert.Equal(18, Languages.All.Select(l => l.Colour).Distinct().Count());
        // Distinct compares arrays by reference, which would make any two flags differ; as hex
        // strings they compare by content.
        var flags = Languages.All.Select(l => Convert.ToHexString(FlagPixels(l))).ToList();
        Assert.Equal(18, flags.Distinct().Count());
    }

    static byte[] FlagPixels(Language language)
    {
        using var bitmap = new SkiaSharp.SKBitmap(48, 48);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        language.Flag(canvas, new SkiaSharp.SKRect(0, 0, 48, 48));
        // A single blank flag would still differ from the other seventeen, so it has to be caught
        // here.
        Assert.NotEqual(0, bitmap.Pixels.Count(p => p.Alpha != 0));
        // Bytes is a managed copy, so it outlives the bitmap disposed on return.
        return bitmap.Bytes;
    }
}
