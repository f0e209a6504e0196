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
    Empty,

    /// <summary>Only the first 20 bytes are left.</summary>
    Stub,

    /// <summary>Cut in half.</summary>
    Truncated,

    /// <summary>As long as before, but noise.</summary>
    Garbage,
}

/// <summary>A file or folder of the assets, damaged; the language the walk picks to see it used.</summary>
public sealed record AssetFault(string Path, Damage Damage, int Language)
{
    public override string ToString() => $"{Path} {Damage}";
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
                _ => Noise(bytes.Length),
            });
        return () => File.WriteAllBytes(path, bytes);
    }

    static byte[] Noise(int length)
    {
        var bytes = new byte[length];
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

    public static TheoryData<AssetFault> Faults()
    {
        var rows = new TheoryData<AssetFault>();
        foreach (var damage in Enum.GetValues<Damage>())
            rows.Add(new AssetFault(Turtle, damage, 1));
        rows.Add(new AssetFault("voices", Damage.Missing, 1));
        rows.Add(new AssetFault("voices", Damage.Empty, 1));
        for (int i = 0; i < Fonts.Length; i++)
            foreach (var damage in Enum.GetValues<Damage>())
                rows.Add(new AssetFault(Fonts[i], damage, FontLanguage[i]));
        return rows;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Every_scene_of_the_walk_builds_whole_plays_and_goes_home_with_the_fault_logged_once(AssetFault fault)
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
            Assert.True(player.World.Find(label.Name)!.Sprite!.Visible, $"{label.Name} is not shown");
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
