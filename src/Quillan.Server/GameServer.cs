using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quillan.Server.Commands;
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server;

/// <summary>
/// One running server: the game's POSTs on the server path, the time service's GET, and nothing else. It listens on
/// the loopback address unless its options say otherwise.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;

    GameServer(WebApplication app, ServerDatabase database)
    {
        this.app = app;
        Database = database;
        Addresses = [.. app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses];
        Port = new Uri(Addresses[0]).Port;
    }

    /// <summary>The addresses listened on, such as "http://127.0.0.1:8080".</summary>
    public IReadOnlyList<string> Addresses { get; }

    public ServerDatabase Database { get; }

    /// <summary>The port actually listened on (the system's choice when the options asked for 0).</summary>
    public int Port { get; }

    /// <summary>The root address for this machine's clients, such as "http://127.0.0.1:8080".</summary>
    public string Root => $"http://127.0.0.1:{Port}";

    public static async Task<GameServer> StartAsync(ServerOptions options, Action<ILoggingBuilder>? logging = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        var content = ServerContent.Load(options.SeedPath ?? DatabaseSeed.DefaultPath);
        var database = ServerDatabase.Open(options.DatabasePath);
        try
        {
            DatabaseSeed.EnsureSeeded(database, content, ServerTime.Format(options.Clock.GetLocalNow().DateTime));
            var app = Build(new ServerState(database, content, options), logging);
            await app.StartAsync().ConfigureAwait(false);
            return new GameServer(app, database);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Database.Dispose();
    }

    /// <summary>The loopback address, or every interface when the options say so.</summary>
    public static IPAddress ListenAddress(ServerOptions options) =>
        options?.ListenOnAllInterfaces == true ? IPAddress.IPv6Any : IPAddress.Loopback;

    static WebApplication Build(ServerState state, Action<ILoggingBuilder>? logging)
    {
        var options = state.Options;
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        if (logging is null)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        else
            logging(builder.Logging);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = options.MaxRequestBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxRequestLineSize = 8 * 1024;
            kestrel.Listen(ListenAddress(options), options.Port);
        });
        var app = builder.Build();
        var endpoint = new WireEndpoint(state, app.Services.GetRequiredService<ILoggerFactory>());
        app.MapPost(WireRoutes.ServerPath, endpoint.HandleAsync);
        app.MapGet(WireRoutes.TimePath, endpoint.HandleTime);
        return app;
    }
}
