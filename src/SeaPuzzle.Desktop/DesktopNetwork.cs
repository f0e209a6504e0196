using System.Net.NetworkInformation;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>Reachable when some network interface other than loopback is up.</summary>
public sealed class DesktopNetwork : INetworkProbe
{
    /// <summary>Loads what a query needs without answering one.</summary>
    public static void WarmUp()
    {
        try
        {
            _ = NetworkInterface.GetAllNetworkInterfaces().Length;
        }
        catch (NetworkInformationException)
        {
        }
    }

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
