using Quillan.Server;
using Starting = System.Threading.Tasks.Task<Quillan.NetServers>;

namespace Quillan.Desktop;

/// <summary>
/// The game's server, run inside the desktop program on a free loopback port with its database in the data folder, so
/// that every server-fed feature works with no network. It starts when the game does, so a start-up that fails before
/// the window opens leaves the data folder as it was. <c>--no-server</c> leaves it out and talks to a server that already
/// listens on the default port; <c>--server</c> leaves it out and talks to the one it names.
/// </summary>
sealed class LocalServer(string dataFolder, bool wanted, Uri? elsewhere = null) : IDisposable
{
    public const string FolderName = "server";
    public const string DatabaseName = "quillan.db";

    GameServer? server;
    Starting? starting;

    public static string DatabasePath(string dataFolder) => Path.Combine(dataFolder, FolderName, DatabaseName);

    /// <summary>
    /// Starts the server once and gives the addresses the client should use: this server's, the named server's, or the
    /// default port's when none runs here. When it cannot start the game still runs and its requests end in the usual dialogs.
    /// </summary>
    public NetServers Start() => StartInBackground().GetAwaiter().GetResult();

    /// <summary>
    /// <see cref="Start"/> on a worker, so that the window's first frame does not wait for the server: the task gives the
    /// addresses once the server listens. Asked again, it gives the same task.
    /// </summary>
    public Starting StartInBackground() =>
        starting ??=
            elsewhere is not null ? Starting.FromResult(NetServers.At(elsewhere))
            : wanted ? Starting.Run(Listen)
            : Starting.FromResult(NetServers.Loopback());

    public void Dispose()
    {
        // A start still under way is let finish, so that the server it makes is stopped with the rest.
        if (starting is { IsCompleted: false } pending)
            ((IAsyncResult)pending).AsyncWaitHandle.WaitOne();
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server = null;
    }

    NetServers Listen()
    {
        server = TryStart();
        return server is null ? NetServers.Loopback() : NetServers.Loopback(server.Port);
    }

    GameServer? TryStart()
    {
        var options = new ServerOptions
        {
            DatabasePath = DatabasePath(dataFolder),
            Port = 0,
            WireKey = GameSettings.Shipped.WireKey,
        };
        try
        {
            return GameServer.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (Exception e)
            when (e
                    is IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or InvalidOperationException
                        or Microsoft.Data.Sqlite.SqliteException
            )
        {
            Console.Error.WriteLine(
                $"Quillan could not start its local server, so online features will fail ({e.Message.Split('\n')[0].TrimEnd('.')})."
            );
            return null;
        }
    }
}
