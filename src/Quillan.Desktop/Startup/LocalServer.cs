using Quillan.Server;

namespace Quillan.Desktop;

/// <summary>
/// The game's server, run inside the desktop program on a free loopback port with its database in the data folder, so
/// that every server-fed feature works with no network. <c>--no-server</c> leaves it out and talks to a server that
/// already listens on the default port.
/// </summary>
sealed class LocalServer : IDisposable
{
    public const string FolderName = "server";
    public const string DatabaseName = "quillan.db";

    readonly GameServer? server;

    LocalServer(GameServer? server) => this.server = server;

    /// <summary>The addresses the client should use: this server's, or the default port's when none runs here.</summary>
    public NetServers Servers => server is null ? NetServers.Loopback() : NetServers.Loopback(server.Port);

    public static string DatabasePath(string dataFolder) => Path.Combine(dataFolder, FolderName, DatabaseName);

    /// <summary>Starts the server; when it cannot start the game still runs and its requests end in the usual dialogs.</summary>
    public static LocalServer Start(string dataFolder, bool wanted)
    {
        if (!wanted)
            return new LocalServer(null);
        try
        {
            var options = new ServerOptions
            {
                DatabasePath = DatabasePath(dataFolder),
                Port = 0,
                WireKey = GameSettings.Shipped.WireKey,
            };
            return new LocalServer(GameServer.StartAsync(options).GetAwaiter().GetResult());
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or InvalidOperationException or Microsoft.Data.Sqlite.SqliteException)
        {
            Console.Error.WriteLine(
                $"Quillan could not start its local server, so online features will fail ({e.Message.Split('\n')[0].TrimEnd('.')})."
            );
            return new LocalServer(null);
        }
    }

    public void Dispose() => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
