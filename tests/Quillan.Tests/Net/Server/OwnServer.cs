using System;
using Quillan.Server;

namespace Quillan.Tests.Net.Server;

/// <summary>
/// The game's own server as the tests run it: on a free loopback port (or a given one), with the game's wire key and the
/// cheapest password hashes. Started and stopped without awaiting, so that a test stays on the game's thread.
/// </summary>
public static class OwnServer
{
    public static GameServer Start(string database, Action<uint?, int>? answered = null, int port = 0, TimeProvider? clock = null) =>
        GameServer
            .StartAsync(
                new ServerOptions
                {
                    DatabasePath = database,
                    Port = port,
                    WireKey = GameSettings.Shipped.WireKey,
                    PasswordIterations = Quillan.Server.Security.PasswordHasher.MinimumIterations,
                    Answered = answered,
                    Clock = clock ?? TimeProvider.System,
                },
                _ => { }
            )
            .GetAwaiter()
            .GetResult();

    public static void Stop(GameServer server) => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
