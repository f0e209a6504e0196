using NVorbis;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Audio;

/// <summary>
/// The spoken creature names, committed as assets/voices/&lt;creature id&gt;/&lt;language number&gt;.ogg and decoded
/// on demand. Only the folder is remembered; each clip is decoded afresh and belongs to the caller.
/// </summary>
public static class VoiceLibrary
{
    const string VoicesFolder = "voices";

    static readonly Lazy<string?> folder = new(FindFolder);

    /// <summary>The folder holding one sub-folder per creature, or null when no build output or checkout has one.</summary>
    public static string? Folder => folder.Value;

    public static string PathOf(string creatureId, int languageNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(languageNumber, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(languageNumber, 18);
        // Ids are lower-case ascii words joined by '-': anything else would reach outside the voices folder.
        if (creatureId.Length == 0 || !creatureId.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-'))
            throw new ArgumentException($"'{creatureId}' is not a creature id", nameof(creatureId));
        string root = Folder ?? throw new DirectoryNotFoundException(
            $"no assets/{VoicesFolder} folder beside {AppContext.BaseDirectory} or above it");
        return Path.Combine(root, creatureId, $"{languageNumber}.ogg");
    }

    public static Clip Load(string creatureId, int languageNumber)
    {
        string path = PathOf(creatureId, languageNumber);
        using var reader = new VorbisReader(path);
        return new Clip($"voice {creatureId} {languageNumber}", ReadMono(reader), reader.SampleRate);
    }

    /// <summary>
    /// The clip with its length read from the file's header; the samples are decoded when it first plays,
    /// so a scene can hold all 18 names and decode only the one it speaks.
    /// </summary>
    public static Clip LoadOnDemand(string creatureId, int languageNumber)
    {
        string path = PathOf(creatureId, languageNumber);
        // Reading the two numbers straight from the Ogg pages is some 20 times cheaper than opening a
        // decoder, and a level holds 18 of these.
        var (rate, total) = OggLength(path);
        return new Clip($"voice {creatureId} {languageNumber}", rate, (int)total, () =>
        {
            using var reader = new VorbisReader(path);
            return ReadMono(reader);
        });
    }

    /// <summary>
    /// The sample rate (from the identification header on the first page) and the sample count (the
    /// granule position of the last page) of an Ogg Vorbis file.
    /// </summary>
    internal static (int Rate, long Samples) OggLength(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[64];
        int read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        // First page: 27-byte header, one segment-table byte for the identification packet, then
        // "\x01vorbis", version (4), channels (1), rate (4).
        int segments = read > 26 ? head[26] : 0;
        int packet = 27 + segments;
        if (read < packet + 16 || head[packet] != 1 || head[packet + 1] != (byte)'v')
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file");
        int rate = BitConverter.ToInt32(head.Slice(packet + 12, 4));

        int tailLength = (int)Math.Min(file.Length, 16 * 1024);
        var tail = new byte[tailLength];
        file.Seek(-tailLength, SeekOrigin.End);
        file.ReadExactly(tail);
        for (int i = tailLength - 27; i >= 0; i--)
        {
            if (tail[i] == (byte)'O' && tail[i + 1] == (byte)'g' && tail[i + 2] == (byte)'g' && tail[i + 3] == (byte)'S')
                return (rate, BitConverter.ToInt64(tail, i + 6));
        }
        throw new InvalidDataException($"{path} has no last Ogg page");
    }

    static float[] ReadMono(VorbisReader reader)
    {
        int channels = reader.Channels;
        var mono = new float[Math.Max(0, reader.TotalSamples)];
        int filled = 0;
        if (channels == 1)
        {
            // The clips are mono: decode straight into the result.
            int read;
            while (filled < mono.Length && (read = reader.ReadSamples(mono, filled, mono.Length - filled)) > 0)
                filled += read;
        }
        else
        {
            var frame = new float[1024 * channels];
            int read;
            while (filled < mono.Length && (read = reader.ReadSamples(frame, 0, frame.Length)) > 0)
            {
                for (int i = 0; i + channels <= read && filled < mono.Length; i += channels)
                {
                    float sum = 0;
                    for (int c = 0; c < channels; c++)
                        sum += frame[i + c];
                    mono[filled++] = sum / channels;
                }
            }
        }
        return filled == mono.Length ? mono : mono[..filled];
    }

    static string? FindFolder()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "assets", VoicesFolder);
        if (Directory.Exists(shipped))
            return shipped;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", VoicesFolder);
            if (Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
