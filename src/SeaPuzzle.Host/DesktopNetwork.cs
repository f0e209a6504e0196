using System.Net.NetworkInformation;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Host;

/// <summary>
/// Reachable when some network interface other than loopback is up. The system is asked afresh every
/// time, so the first start scene after a network comes up sees it. Offline that is once a frame, as
/// the start scene reloads: reading the interfaces costs some 0.2 to 0.4 ms, about 2 % of one core at
/// 60 loads a second.
/// </summary>
public sealed class DesktopNetwork : INetworkProbe
{
    readonly Func<bool> ask;

    public DesktopNetwork()
        : this(AskSystem)
    {
    }

    internal DesktopNetwork(Func<bool> ask) => this.ask = ask;

    public bool IsReachable() => ask();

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
