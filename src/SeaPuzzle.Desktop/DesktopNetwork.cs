using System.Net.NetworkInformation;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>Reachable when some network interface other than loopback is up.</summary>
public sealed class DesktopNetwork : INetworkProbe
{
    public bool IsReachable()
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
