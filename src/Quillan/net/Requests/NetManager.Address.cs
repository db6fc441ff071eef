using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Quillan;

public sealed partial class NetManager
{
    /// <summary>The first IPv4 unicast address of the first interface that has one, or null.</summary>
    public static string? GetIPAddress()
    {
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (!adapter.Supports(NetworkInterfaceComponent.IPv4))
                continue;
            foreach (var unicast in adapter.GetIPProperties().UnicastAddresses)
            {
                if (unicast.Address.AddressFamily != AddressFamily.InterNetwork)
                    continue;
                var address = unicast.Address.ToString();
                Debuger.Log(IpFound + address);
                return address;
            }
        }
        return null;
    }
}
