using System;
using System.Globalization;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// The addresses of the server roles, settings of the build. By default every role is the local server on the loopback
/// port, so that nothing leaves the machine unless a setting names another server.
/// </summary>
public sealed record NetServers(
    string Account,
    string Payment,
    string DefaultGame,
    string StorePayment,
    string StoreData,
    string TimeService
)
{
    public const int DefaultPort = 8080;

    public static NetServers Loopback(int port = DefaultPort) =>
        At(new Uri($"http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}"));

    /// <summary>Every role served by the one game server at <paramref name="root"/>, a scheme, a host and a port.</summary>
    public static NetServers At(Uri root)
    {
        var address = root.GetLeftPart(UriPartial.Authority);
        var server = address + WireRoutes.ServerPath;
        return new(server, server, server, server, server, address + WireRoutes.TimePath + "?" + WireRoutes.TimeQuery);
    }
}
