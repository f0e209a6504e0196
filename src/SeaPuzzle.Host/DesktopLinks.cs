using System.Diagnostics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Opens web and store addresses with the system's opener. Only absolute http and https addresses are
/// handed over, as one argument and never through a shell. An address pressed again within a second of
/// its last press is not opened again: a child tapping a link fast would start a browser per tap.
/// </summary>
public sealed class DesktopLinks : ILinkOpener
{
    static readonly TimeSpan Repeat = TimeSpan.FromSeconds(1);
    readonly Log log;
    readonly TimeProvider clock;
    readonly Action<ProcessStartInfo> start;
    readonly Dictionary<string, long> lastPress = new(StringComparer.Ordinal);

    public DesktopLinks(Log log)
        : this(log, TimeProvider.System, info => Process.Start(info)?.Dispose())
    {
    }

    internal DesktopLinks(Log log, TimeProvider clock, Action<ProcessStartInfo> start)
    {
        this.log = log;
        this.clock = clock;
        this.start = start;
    }

    public void Open(string address)
    {
        if (!IsWebAddress(address))
        {
            log.Error($"Not opening \"{address}\": only http and https addresses are opened");
            return;
        }
        long now = clock.GetTimestamp();
        bool repeated = lastPress.TryGetValue(address, out long last) && clock.GetElapsedTime(last, now) < Repeat;
        lastPress[address] = now;
        if (repeated)
            return;
        try
        {
            start(Opener(address));
        }
        catch (Exception ex)
        {
            log.Error($"Could not open \"{address}\": {ex.Message}");
        }
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    static ProcessStartInfo Opener(string address)
    {
        var info = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else if (OperatingSystem.IsMacOS())
        {
            info.FileName = "open";
        }
        else
        {
            info.FileName = "xdg-open";
        }
        info.ArgumentList.Add(new Uri(address).AbsoluteUri);
        return info;
    }
}
