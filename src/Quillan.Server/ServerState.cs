using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Server.Security;

namespace Quillan.Server;

/// <summary>Everything a command handler shares with the others: the database, the content, the options and the password check.</summary>
public sealed class ServerState(ServerDatabase database, ServerContent content, ServerOptions options)
{
    public ServerDatabase Database { get; } = database;
    public ServerContent Content { get; } = content;
    public ServerOptions Options { get; } = options;
    public CredentialCheck Credentials { get; } = new(options.PasswordIterations, options.Clock);
}
