using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

/// <summary>What a command handler works with: the request, the shared state and the server's local clock.</summary>
public sealed class CommandContext(CommandRequest request, ServerState state)
{
    public CommandRequest Request { get; } = request;
    public ServerState State { get; } = state;
    public ServerDatabase Database => State.Database;
    public ServerContent Content => State.Content;

    /// <summary>The server's local time, which every schedule follows; read once per request.</summary>
    public DateTime Now { get; } = state.Options.Clock.GetLocalNow().DateTime;

    /// <summary>The local time in the game's "yyyyMMddHHmmss" form.</summary>
    public string NowText => ServerTime.Format(Now);

    public string Today => Now.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The language the request's common suffix names.</summary>
    public string Language => LocalText.LanguageOf(Request.Pairs);

    /// <summary>
    /// The account named by <paramref name="accountKey"/> when <paramref name="passwordKey"/> holds its password, else
    /// the refusal: no such account (9005) or a wrong password (9006). Nothing is read or written for a refusal.
    /// </summary>
    public AccountRecord? SignIn(
        out Reply refusal,
        string accountKey = NetCmdKeys.UserAccount,
        string passwordKey = NetCmdKeys.UserPassword
    )
    {
        var account = Named(accountKey);
        refusal = Reply.Fail(account is null ? NetCmdKeys.ResNoAccount : NetCmdKeys.ResPwdWrong);
        return account is not null && State.Credentials.Verify(account, Request.Text(passwordKey)) ? account : null;
    }

    /// <summary>
    /// The account a request names, for the commands that carry no password. A computer rival is nobody's account, so
    /// no request can speak for one.
    /// </summary>
    public AccountRecord? Named(string accountKey = NetCmdKeys.UserAccount)
    {
        var name = Request.Text(accountKey);
        var account = name.Length == 0 ? null : Database.Read(connection => Accounts.Find(connection, null, name));
        return account is { IsRival: false } ? account : null;
    }
}
