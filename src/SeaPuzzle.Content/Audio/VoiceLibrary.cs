using NVorbis;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Audio;

/// <summary>
/// The spoken creature names, committed as assets/voices/&lt;creature id&gt;/&lt;language number&gt;.ogg and decoded
/// on demand. Each clip is decoded afresh and belongs to the caller.
/// </summary>
public static class VoiceLibrary
{
    const string VoicesFolder = "voices";

    /// <summary>The folder holding one sub-folder per creature, or null when there is no assets folder.</summary>
    public static string? Folder => Assets.Folder is { } root ? Path.Combine(root, VoicesFolder) : null;

    public static string PathOf(string creatureId, int languageNumber)
    {
        CheckName(creatureId, languageNumber);
        string root = Folder ?? throw new DirectoryNotFoundException(
            $"no assets/{VoicesFolder} folder beside {AppContext.BaseDirectory}");
        return Path.Combine(root, creatureId, $"{languageNumber}.ogg");
    }

    static void CheckName(string creatureId, int languageNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(languageNumber, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(languageNumber, 18);
        // Ids are lower-case ascii words joined by '-': anything else would reach outside the voices folder.
        if (creatureId.Length == 0 || !creatureId.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-'))
            throw new ArgumentException($"'{creatureId}' is not a creature id", nameof(creatureId));
    }

    /// <summary>
    /// The longest a spoken name may claim to last. The committed names last 3 s at most; a length past this
    /// is a damaged header, and everything that waits for a name (the advert card) would wait on it.
    /// </summary>
    public const float LongestName = 10f;

    /// <summary>
    /// The most samples one byte of an Ogg Vorbis file can stand for: every audio packet takes at least a
    /// byte and a lacing byte, and gives at most half the longest block (8192 samples). A claim past this is
    /// more than the file can hold.
    /// </summary>
    const int MostSamplesPerByte = 8192 / 2 / 2;

    public static Clip Load(string creatureId, int languageNumber)
    {
        string path = PathOf(creatureId, languageNumber);
        var (rate, total) = OggLength(path);
        using var reader = new VorbisReader(path);
        return new Clip($"voice {creatureId} {languageNumber}", ReadMono(reader, total), rate);
    }

    /// <summary>
    /// The clip with its length read from the file's header; the samples are decoded when it first plays,
    /// so a scene can hold all 18 names and decode only the one it speaks. A clip that cannot be read is
    /// silent (no samples) and is noted once among <see cref="Assets.Faults"/>.
    /// </summary>
    public static Clip LoadOnDemand(string creatureId, int languageNumber)
    {
        CheckName(creatureId, languageNumber);
        string name = $"voice {creatureId} {languageNumber}";
        const string NoVoices = $"the {VoicesFolder} folder is missing or empty: every spoken name is silent";
        if (Folder is not { } root)
            return Silent(name, VoicesFolder, NoVoices);
        string path = Path.Combine(root, creatureId, $"{languageNumber}.ogg");
        int rate;
        long total;
        try
        {
            // Reading the two numbers straight from the Ogg pages is some 20 times cheaper than opening a
            // decoder, and a level holds 18 of these.
            (rate, total) = OggLength(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Only a clip that can't be read pays for finding out how much is missing.
            string folder = Path.GetDirectoryName(path)!;
            if (!Directory.Exists(root) || !Directory.EnumerateFileSystemEntries(root).Any())
                return Silent(name, VoicesFolder, NoVoices);
            if (!Directory.Exists(folder))
                return Silent(name, Assets.Shown(folder), $"{Assets.Shown(folder)} is missing: the names of {creatureId} are silent");
            string why = ex is FileNotFoundException ? "missing" : ex.Message;
            string shown = Assets.Shown(path);
            return Silent(name, shown, $"voice clip {shown} could not be read ({why}): that name is silent");
        }
        return new Clip(name, rate, (int)total, () =>
        {
            try
            {
                using var reader = new VorbisReader(path);
                return ReadMono(reader, total);
            }
            catch (Exception ex)
            {
                // Whatever the decoder meets in a damaged file, it throws its own kind of exception: none of
                // them may reach the script that played the name.
                string shown = Assets.Shown(path);
                Assets.Fault(shown, $"voice clip {shown} could not be decoded ({ex.GetType().Name}: {ex.Message}): that name is silent");
                return [];
            }
        });
    }

    static Clip Silent(string name, string faultKey, string fault)
    {
        Assets.Fault(faultKey, fault);
        return new Clip(name, [], 22050);
    }

    /// <summary>
    /// The sample rate (from the identification header on the first page) and the sample count (the
    /// granule position of the last page) of an Ogg Vorbis file. A file that ends before its last page is
    /// refused: it was cut short.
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
            throw new InvalidDataException("not an Ogg Vorbis file");
        int rate = BitConverter.ToInt32(head.Slice(packet + 12, 4));
        // Vorbis names rates up to 192 kHz.
        if (rate is <= 0 or > 192_000)
            throw new InvalidDataException("not an Ogg Vorbis file");

        // The longest Ogg page is 27 + 255 + 255 * 255 bytes.
        int tailLength = (int)Math.Min(file.Length, 27 + 255 + (255 * 255));
        var tail = new byte[tailLength];
        file.Seek(-tailLength, SeekOrigin.End);
        file.ReadExactly(tail);
        // The last page ends the stream and ends exactly where the file does; a page that does not is an
        // earlier one (or the bytes "OggS" inside a packet), and a file whose last page is cut has none.
        bool pages = false;
        for (int i = tailLength - 27; i >= 0; i--)
        {
            if (tail[i] != (byte)'O' || tail[i + 1] != (byte)'g' || tail[i + 2] != (byte)'g' || tail[i + 3] != (byte)'S')
                continue;
            pages = true;
            int count = tail[i + 26];
            long end = i + 27 + count;
            for (int k = 0; k < count && i + 27 + k < tailLength; k++)
                end += tail[i + 27 + k];
            long samples = BitConverter.ToInt64(tail, i + 6);
            if (end == tailLength && (tail[i + 5] & 0x04) != 0)
            {
                if (samples < 0 || samples > file.Length * MostSamplesPerByte)
                    throw new InvalidDataException($"its last page claims {samples} samples, more than {file.Length} bytes can hold");
                if (samples > LongestName * rate)
                    throw new InvalidDataException($"its last page claims {samples / (double)rate:0.#} seconds, longer than any name is spoken");
                return (rate, samples);
            }
        }
        throw new InvalidDataException(pages ? "cut short" : "no last Ogg page");
    }

    /// <summary>The clip's samples, at most <paramref name="total"/> of them: the count its last page gives,
    /// checked already, rather than what the decoder reads there again.</summary>
    static float[] ReadMono(VorbisReader reader, long total)
    {
        int channels = reader.Channels;
        var mono = new float[total];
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
}
