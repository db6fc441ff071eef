using Quillan.Server.Data;
using Quillan.Server.Exchange;

namespace Quillan.Server.Commands;

/// <summary>What a command handler works with: the request, the database and the server's clock and limits.</summary>
public sealed class CommandContext(CommandRequest request, ServerDatabase database, ServerOptions options)
{
    public CommandRequest Request { get; } = request;
    public ServerDatabase Database { get; } = database;
    public ServerOptions Options { get; } = options;

    /// <summary>The server's local time, which every schedule follows.</summary>
    public DateTime Now => Options.Clock.GetLocalNow().DateTime;

    /// <summary>The local time in the game's "yyyyMMddHHmmss" form.</summary>
    public string NowText => ServerTime.Format(Now);
}
