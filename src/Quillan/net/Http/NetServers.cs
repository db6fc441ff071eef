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

    public static NetServers Loopback(int port = DefaultPort)
    {
        var root = $"http://127.0.0.1:{port.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        var server = root + WireRoutes.ServerPath;
        return new(server, server, server, server, server, root + WireRoutes.TimePath + "?" + WireRoutes.TimeQuery);
    }
}
