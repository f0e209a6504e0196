/*
 * Open passes an address through IsWebAddress, then starts the platform's launcher as Opener
 * describes it. A refused address or a failed start ends in the log, not in an exception for the
 * caller.
 */
using System.Diagnostics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Opens web and store addresses with the system's opener. Only absolute http and https addresses are
/// handed over, as one argument and never through a shell.
/// </summary>
public sealed class DesktopLinks(Log log) : ILinkOpener
{
    public void Open(string address)
    {
        if (!IsWebAddress(address))
        {
            log.Error($"Not opening \"{address}\": only http and https addresses are opened");
            return;
        }
        try
        {
            // Disposing releases only the process handle: the launcher runs on, and its exit code
            // is not read.
            using var process = Process.Start(Opener(address));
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
        // AbsoluteUri is the escaped form: a space in the path goes out as %20.
        info.ArgumentList.Add(new Uri(address).AbsoluteUri);
        return info;
    }
}
