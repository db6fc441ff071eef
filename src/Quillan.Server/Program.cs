/*
 * Runs one server as a console process until Ctrl+C. The arguments become a ServerOptions,
 * GameServer.StartAsync opens the database and starts listening, and the main flow then waits on a
 * token that the Ctrl+C handler cancels. Unreadable arguments end the process with exit code 2
 * before anything is opened.
 */
using System.Globalization;
using Quillan.Server;

// Runs the server alone: dotnet run --project src/Quillan.Server -- [--port N] [--database FILE] [--listen-all] [--seed FILE]
var options = ParseArguments(args);
if (options is null)
    return 2;
await using var server = await GameServer.StartAsync(options).ConfigureAwait(false);
Console.WriteLine(
    $"Quillan server on {(options.ListenOnAllInterfaces ? "every interface" : "the loopback address")}, port {server.Port}; database {options.DatabasePath}. Ctrl+C stops it."
);
using var stop = new CancellationTokenSource();
Console.CancelKeyPress += (_, e) =>
{
    // Keeps the runtime from ending the process at once, so the wait below ends and the server's
    // disposal can stop the app and close the database.
    e.Cancel = true;
    stop.Cancel();
};
try
{
    await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(false);
}
catch (OperationCanceledException) { }
return 0;

static ServerOptions? ParseArguments(string[] args)
{
    var options = new ServerOptions { DatabasePath = Path.Combine("server-data", "quillan.db") };
    for (var i = 0; i < args.Length; i++)
    {
        // Null after the last argument, which fails the guards below, so a trailing "--port" is
        // refused.
        var value = i + 1 < args.Length ? args[i + 1] : null;
        switch (args[i])
        {
            // Only digits parse: "-1" and "70000" fall to the default case, while 0 passes and
            // lets the system choose.
            case "--port" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= 65535:
                options = options with { Port = port };
                i++;
                break;
            case "--database" when !string.IsNullOrEmpty(value):
                options = options with { DatabasePath = value };
                i++;
                break;
            case "--seed" when !string.IsNullOrEmpty(value):
                options = options with { SeedPath = value };
                i++;
                break;
            case "--listen-all":
                options = options with { ListenOnAllInterfaces = true };
                break;
            default:
                Console.Error.WriteLine(
                    $"Cannot read the option {args[i]}; the options are --port N, --database FILE, --seed FILE and --listen-all."
                );
                return null;
        }
    }
    return options;
}
