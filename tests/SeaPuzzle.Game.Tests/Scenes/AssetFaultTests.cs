using SeaPuzzle.Content;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Tests.Scenes;

public enum Damage
{
    Missing,
    /// <summary>
    /// A file of zero bytes, or a folder with nothing in it.
    /// </summary>
    Empty,

    /// <summary>Only the first 20 bytes are left.</summary>
    Stub,

    /// <summary>Cut in half.</summary>
    Truncated,

    /// <summary>As long as before, but noise.</summary>
    Garbage,

    /// <summary>A font's table (<see cref="AssetFault.Table"/>) is noise behind a sound table directory.</summary>
    TableNoise,

    /// <summary>Part of a voice clip's setup header is noise, its page's checksum made right again.</summary>
    SetupHeaderNoise,

    /// <summary>A voice clip's last page claims 10^9 samples.</summary>
    ClaimsBillionSamples,

    /// <summary>A voice clip's last page claims 2^31 - 1 samples, the most an array holds.</summary>
    ClaimsIntMaxSamples,

    /// <summary>A voice clip's last page claims 2^31 samples.</summary>
    Claims2Pow31Samples,
}

/// <summary>A file or folder of the assets, damaged; the language the walk picks to see it used.</summary>
public sealed record AssetFault(string Path, Damage Damage, int Language, string? Table = null)
{
    public override string ToString() => Table == null ? $"{Path} {Damage}" : $"{Path} {Damage} '{Table}'";
}

/// <summary>
/// A temporary copy of the assets to damage, and how the walk looks with the assets whole. The game
/// reads this copy only while a test points it there.
/// </summary>
public sealed class AssetCopy : IDisposable
{
    public AssetCopy()
    {
        Original = Assets.Folder ?? throw new InvalidOperationException("no assets folder");
        Folder = Path.Combine(Path.GetTempPath(), $"sea-puzzle-assets-{Guid.NewGuid():N}");
        Copy(Original, Folder);
        // Runs while the game still reads the original folder. Walk asserts that no error was
        // logged, so a faulty reference stops the tests at once.
        Whole = AssetFaultTests.Walk(null);
    }

    public string Original { get; }
    public string Folder { get; }

    /// <summary>What every scene of the walk holds when nothing is damaged.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Whole { get; }

    /// <summary>Damages the copy; the returned action mends it.</summary>
    public Action Apply(AssetFault fault)
    {
        string path = Path.Combine(Folder, fault.Path);
        string original = Path.Combine(Original, fault.Path);
        if (Directory.Exists(path))
        {
            string away = path + ".away";
            Directory.Move(path, away);
            if (fault.Damage == Damage.Empty)
                Directory.CreateDirectory(path);
            return () =>
            {
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                Directory.Move(away, path);
            };
        }
        byte[] bytes = File.ReadAllBytes(original);
        if (fault.Damage == Damage.Missing)
            File.Delete(path);
        else
            File.WriteAllBytes(path, fault.Damage switch
            {
                Damage.Empty => [],
                Damage.Stub => bytes[..20],
                Damage.Truncated => bytes[..(bytes.Length / 2)],
                Damage.TableNoise => FontTableNoise(bytes, fault.Table!),
                Damage.SetupHeaderNoise => OggSetupNoise(bytes),
                Damage.ClaimsBillionSamples => OggClaim(bytes, 1_000_000_000),
                Damage.ClaimsIntMaxSamples => OggClaim(bytes, int.MaxValue),
                Damage.Claims2Pow31Samples => OggClaim(bytes, 1L << 31),
                _ => Noise(bytes.Length),
            });
        return () => File.WriteAllBytes(path, bytes);
    }

    /// <summary>The font with one table's bytes replaced by noise; the table directory still lists it whole.</summary>
    static byte[] FontTableNoise(byte[] font, string tag)
    {
        var bytes = (byte[])font.Clone();
        int tables = (bytes[4] << 8) | bytes[5];
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + (16 * i);
            if (System.Text.Encoding.ASCII.GetString(bytes, record, 4) != tag)
                continue;
            int offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 8));
            int length = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(record + 12));
            new Random(17).NextBytes(bytes.AsSpan(offset, length));
            return bytes;
        }
        throw new InvalidOperationException($"the font has no '{tag}' table");
    }

    /// <summary>Where each Ogg page of the file starts.</summary>
    static List<int> OggPages(byte[] ogg)
    {
        var pages = new List<int>();
        for (int at = 0; at + 27 <= ogg.Length;)
        {
            pages.Add(at);
            int segments = ogg[at + 26];
            int body = 0;
            for (int k = 0; k < segments; k++)
                body += ogg[at + 27 + k];
            at += 27 + segments + body;
        }
        return pages;
    }

    /// <summary>Writes the page's checksum again (CRC-32, polynomial 0x04C11DB7, over the page with the field zero).</summary>
    static void OggChecksum(byte[] ogg, int page, int next)
    {
        ogg.AsSpan(page + 22, 4).Clear();
        uint crc = 0;
        for (int i = page; i < next; i++)
        {
            crc ^= (uint)ogg[i] << 24;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }
        BitConverter.TryWriteBytes(ogg.AsSpan(page + 22), crc);
    }

    /// <summary>
    /// The clip with 100 bytes of its setup header (the third Vorbis header) noise, inside its codebooks:
    /// there the decoder reads past its own tables (IndexOutOfRangeException) rather than finding the header bad.
    /// </summary>
    static byte[] OggSetupNoise(byte[] ogg)
    {
        var bytes = (byte[])ogg.Clone();
        int setup = bytes.AsSpan().IndexOf("\x05vorbis"u8) + 7;
        var pages = OggPages(bytes);
        pages.Add(bytes.Length);
        int page = pages.FindLastIndex(p => p < setup);
        new Random(1).NextBytes(bytes.AsSpan(setup + 507, 100));
        OggChecksum(bytes, pages[page], pages[page + 1]);
        return bytes;
    }

    /// <summary>The clip with its last page claiming another sample count.</summary>
    static byte[] OggClaim(byte[] ogg, long samples)
    {
        var bytes = (byte[])ogg.Clone();
        int last = OggPages(bytes)[^1];
        BitConverter.TryWriteBytes(bytes.AsSpan(last + 6), samples);
        OggChecksum(bytes, last, bytes.Length);
        return bytes;
    }

    static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same noise in every run, so a failure can be repeated.
        new Random(17).NextBytes(bytes);
        return bytes;
    }

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string dir in Directory.GetDirectories(from))
            Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    public void Dispose()
    {
        // The game is pointed away from the copy before the copy is deleted.
        Assets.UseFolder(Original);
        Directory.Delete(Folder, recursive: true);
    }
}

[Collection(SharedState.Name)]
public class AssetFaultTests(AssetCopy copy) : IClassFixture<AssetCopy>
{
    const string Turtle = "voices/sea-turtle/1.ogg";
    static readonly string[] Fonts =
    [
        "fonts/NotoSans-Bold.ttf", "fonts/NotoSansArabic-Bold.ttf", "fonts/NotoSansJP-Bold.otf",
        "fonts/NotoSansKR-Bold.otf", "fonts/NotoSansSC-Bold.otf",
    ];
    static readonly int[] FontLanguage = [1, 18, 14, 15, 16];

    public static TheoryData<AssetFault> VoiceFaults()
    {
        var rows = new TheoryData<AssetFault>();
        foreach (var damage in Enum.GetValues<Damage>().Where(d => d != Damage.TableNoise))
            rows.Add(new AssetFault(Turtle, damage, 1));
        rows.Add(new AssetFault("voices", Damage.Missing, 1));
        rows.Add(new AssetFault("voices", Damage.Empty, 1));
        return rows;
    }

    public static TheoryData<AssetFault> FontFaults()
    {
        var rows = new TheoryData<AssetFault>();
        for (int i = 0; i < Fonts.Length; i++)
        {
            foreach (var damage in Enum.GetValues<Damage>().Where(d => d < Damage.TableNoise))
                rows.Add(new AssetFault(Fonts[i], damage, FontLanguage[i]));
            // TrueType fonts keep their outlines in glyf, found through loca; the others in CFF.
            string[] tables = Fonts[i].EndsWith(".ttf", StringComparison.Ordinal) ? ["glyf", "loca", "cmap"] : ["CFF ", "cmap"];
            foreach (string table in tables)
                rows.Add(new AssetFault(Fonts[i], Damage.TableNoise, FontLanguage[i], table));
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(VoiceFaults))]
    public void Every_scene_of_the_walk_builds_whole_plays_and_goes_home_with_the_voice_fault_logged_once(AssetFault fault) =>
        WalkWhole(fault);

    [Theory]
    [MemberData(nameof(FontFaults))]
    public void Every_scene_of_the_walk_builds_whole_plays_and_goes_home_with_the_font_fault_logged_once(AssetFault fault) =>
        WalkWhole(fault);

    void WalkWhole(AssetFault fault)
    {
        var mend = copy.Apply(fault);
        try
        {
            Assets.UseFolder(copy.Folder);
            var seen = Walk(fault);
            Assert.Equal(copy.Whole.Keys, seen.Keys);
            foreach (var (scene, objects) in copy.Whole)
                Assert.True(objects.SequenceEqual(seen[scene]), $"{scene} was built otherwise: {string.Join(", ", objects.Except(seen[scene]))}");
        }
        finally
        {
            mend();
            Assets.UseFolder(copy.Original);
        }
    }

    [Fact]
    public void Without_the_voices_folder_every_labelled_level_builds_whole_and_one_line_says_so()
    {
        var (whole, none) = LevelsAsBuilt();
        Assert.Empty(none);
        var mend = copy.Apply(new AssetFault("voices", Damage.Missing, 1));
        try
        {
            Assets.UseFolder(copy.Folder);
            var (built, errors) = LevelsAsBuilt();
            Assert.Equal(whole, built);
            Assert.Contains("voices", Assert.Single(errors), StringComparison.Ordinal);
        }
        finally
        {
            mend();
            Assets.UseFolder(copy.Original);
        }
    }

    static (Dictionary<int, string> Built, string[] Errors) LevelsAsBuilt()
    {
        var player = new ScenePlayer();
        var built = new Dictionary<int, string>();
        foreach (int level in LevelTable.LabelledLevels)
        {
            player.Open(SceneKey.Level(level));
            built[level] = string.Join("; ", Contents(player.World));
        }
        return (built, [.. player.Host.Errors.Select(e => e.Text)]);
    }

    /// <summary>
    /// Starts the game, picks the language, opens level 1 from page 01, solves it, hears its name, goes home,
    /// and does it all once more; every picture on the way is painted. Returns what each scene held.
    /// </summary>
    internal static IReadOnlyDictionary<string, IReadOnlyList<string>> Walk(AssetFault? fault)
    {
        VeriAktarici.secilenDeger = 0;
        var player = new ScenePlayer();
        var seen = new Dictionary<string, IReadOnlyList<string>>();
        void Note(string visit) => seen[visit] = Contents(player.World);
        var level = SceneKey.Level(1);

        Note("start");
        Follow(player, player.World.Find("play_button")!, SceneKey.LanguageMenu);
        Note("language menu");
        int language = fault?.Language ?? 1;
        Follow(player, player.World.Objects.Single(o => o.Get<ResimSecici>() is { } b && b.resimDegeri == language), SceneKey.Page(1));
        Assert.Equal(language, VeriAktarici.secilenDeger);
        Note("page 01");
        for (int visit = 1; visit <= 2; visit++)
        {
            Follow(player, player.World.Find(SceneButtonMembers.LaunchOf(level).ClassName)!, level);
            Note($"level 1, visit {visit}");
            int played = player.Host.Audio.Played.Count;
            player.Solve(level);
            player.Host.TapObject(player.World.Find(TapPlayerMembers.CarrierObjectName)!);
            var names = player.Host.Audio.Played.Skip(played).Where(p => p.Clip.Name.StartsWith("voice", StringComparison.Ordinal)).ToArray();
            Assert.Equal(2, names.Length);
            // What could not be read is silent; every other name is heard.
            bool silent = fault is { Path: Turtle or "voices" };
            Assert.All(names, p => Assert.Equal(silent, p.Clip.Samples.Length == 0));
            var label = PieceMembers.ByScene(level)!.Labels!.InHidingOrder.Single(l => l.LanguageNumber == language);
            var shown = player.World.Find(label.Name)!.Sprite!;
            Assert.True(shown.Visible, $"{label.Name} is not shown");
            // The name is drawn, in the other fonts when its own is gone; only Arabic letters have no other font.
            if (fault?.Path != Fonts[1])
                Assert.True(HasInk(shown.Picture!), $"{label.Name} shows no letters");
            Paint(player.World);
            Follow(player, player.World.Find(PieceMembers.ByScene(level)!.HomeField)!, SceneKey.Page(1));
        }

        var errors = player.Host.Errors.Select(e => e.Text).ToArray();
        if (fault == null)
        {
            Assert.Empty(errors);
        }
        else
        {
            var line = Assert.Single(errors);
            Assert.Contains(fault.Path, line, StringComparison.Ordinal);
        }
        return seen;
    }

    /// <summary>Taps an object and runs until the scene it opens has started.</summary>
    static void Follow(ScenePlayer player, SceneObject button, SceneKey to)
    {
        int generation = player.World.SceneGeneration;
        player.Host.Tap(player.GripOf(button));
        Assert.True(player.Host.RunUntil(() => player.World.SceneGeneration != generation, 300), $"'{button.Name}' loaded nothing");
        player.Host.Frame();
        Assert.Equal(SceneListMembers.ByKey(to).Name, player.World.CurrentScene!.Name);
        Paint(player.World);
    }

    static bool HasInk(Picture picture)
    {
        for (int i = 3; i < picture.Rgba.Length; i += 4)
            if (picture.Rgba[i] > 128)
                return true;
        return false;
    }

    /// <summary>Paints every picture of the scene, shown or not: none may fail.</summary>
    static void Paint(World world)
    {
        foreach (var o in world.Objects)
            if (o.Sprite?.Picture is { } picture)
                Assert.Equal(picture.Width * picture.Height * 4, picture.Rgba.Length);
    }

    /// <summary>Each object of the scene with its scripts and picture size, in the order they were made.</summary>
    static IReadOnlyList<string> Contents(World world) =>
        [.. world.Objects.Select(o => $"{o.Name} [{string.Join(" ", o.Scripts.Select(s => s.Name))}] {o.Sprite?.Picture?.Width}x{o.Sprite?.Picture?.Height}")];
}
