using System.Net.NetworkInformation;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Reachable when some network interface other than loopback is up. Asking the system reads every
/// interface's files, and offline the start scene asks on every frame, so an answer is kept for a
/// second: a cable plugged in is still seen within that second.
/// </summary>
public sealed class DesktopNetwork : INetworkProbe
{
    static readonly TimeSpan MaxAge = TimeSpan.FromSeconds(1);
    readonly TimeProvider clock;
    readonly Func<bool> ask;
    long askedAt;
    bool answer;
    bool asked;

    public DesktopNetwork()
        : this(TimeProvider.System, AskSystem)
    {
    }

    internal DesktopNetwork(TimeProvider clock, Func<bool> ask)
    {
        this.clock = clock;
        this.ask = ask;
    }

    public bool IsReachable()
    {
        long now = clock.GetTimestamp();
        if (!asked || clock.GetElapsedTime(askedAt, now) >= MaxAge)
        {
            answer = ask();
            askedAt = now;
            asked = true;
        }
        return answer;
    }

    static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up
                && n.NetworkInterfaceType != NetworkInterfaceType.Loopback
                && n.NetworkInterfaceType != NetworkInterfaceType.Tunnel);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
