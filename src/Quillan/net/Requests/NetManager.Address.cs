using System;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Quillan;

public sealed partial class NetManager
{
    /// <summary>
    /// The first IPv4 unicast address of the first interface that has one, or null. A device whose interfaces cannot be
    /// read answers null as well: the address only goes with a pre-pay order, and must not stop the manager's start.
    /// </summary>
    public static string? GetIPAddress()
    {
        var address = FirstIPv4(ReadInterfaces());
        if (address is not null)
            Debuger.Log(IpFound + address);
        return address;
    }

    /// <summary>
    /// Interfaces in the platform's order; those without IPv4 are skipped, and the first IPv4 address of the first one that
    /// has it wins.
    /// </summary>
    internal static string? FirstIPv4(IEnumerable<(bool SupportsIPv4, IEnumerable<IPAddress> Unicast)> interfaces)
    {
        foreach (var (supportsIPv4, unicast) in interfaces)
        {
            if (!supportsIPv4)
                continue;
            if (unicast.FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork) is { } address)
                return address.ToString();
        }
        return null;
    }

    static IEnumerable<(bool, IEnumerable<IPAddress>)> ReadInterfaces()
    {
        NetworkInterface[] adapters;
        try
        {
            adapters = NetworkInterface.GetAllNetworkInterfaces();
        }
        catch (Exception failure) when (failure is NetworkInformationException or PlatformNotSupportedException)
        {
            Debuger.LogWarning(NoInterfaces + failure.Message);
            yield break;
        }
        foreach (var adapter in adapters)
        {
            if (!adapter.Supports(NetworkInterfaceComponent.IPv4))
            {
                yield return (false, []);
                continue;
            }
            IPAddress[] unicast;
            try
            {
                unicast = adapter.GetIPProperties().UnicastAddresses.Select(u => u.Address).ToArray();
            }
            catch (Exception failure) when (failure is NetworkInformationException or PlatformNotSupportedException)
            {
                // One interface that cannot be read says nothing of the others.
                Debuger.LogWarning(NoInterfaces + failure.Message);
                unicast = [];
            }
            yield return (true, unicast);
        }
    }
}
