using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Server.Security;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    /// <summary>The one game server this server is; every account lives on it.</summary>
    public const int GameServerId = 1;

    const string ErrorInfoKey = "Errinfo";
    const string StorePlatform = "Android";
    const int OwnChannel = 1;

    static void AddAccounts(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        // Registration is always open here, so a guest may start playing without an account.
        table[NetCmdKeys.ReqServerAccRegState] = _ => Reply.Ok();
        table[NetCmdKeys.ReqCreateAccount] = Register;
        table[NetCmdKeys.ReqLogin] = Login;
        table[NetCmdKeys.ReqChangeAccount] = ChangeAccount;
        table[NetCmdKeys.ReqNewAccount] = context => SignedIn(context, (_, account) => RecordDevice(context, account));
        table[NetCmdKeys.ReqSaveAccData] = context => SignedIn(context, (_, _) => Reply.Ok());
        table[NetCmdKeys.ReqAccountOnLine] = context => Named(context, account => MarkActive(context, account));
        table[NetCmdKeys.ReqNewPlayer] = _ => Reply.Ok();
    }

    /// <summary>Runs <paramref name="then"/> for the account whose password the request carries, or refuses.</summary>
    static Reply SignedIn(CommandContext context, Func<CommandContext, AccountRecord, Reply> then) =>
        context.SignIn(out var refusal) is { } account ? then(context, account) : refusal;

    /// <summary>Runs <paramref name="then"/> for the account the request names (no password travels), or 9005.</summary>
    static Reply Named(CommandContext context, Func<AccountRecord, Reply> then, string key = NetCmdKeys.UserAccount) =>
        context.Named(key) is { } account ? then(account) : Reply.Fail(NetCmdKeys.ResNoAccount);

    static Reply Register(CommandContext context)
    {
        var request = context.Request;
        var name = request.Text(NetCmdKeys.UserAccount);
        var password = request.Text(NetCmdKeys.UserPassword);
        var nickname = request.Typed(NetCmdKeys.UserName);
        if (!Names.IsAccount(name) || !Names.IsPassword(password) || !Names.IsNickname(nickname))
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        if (context.Named() is { } existing)
            return RegisterAgain(context, existing, password, nickname);
        var hash = context.State.Credentials.Hash(password);
        return context.Database.Write(
            (connection, transaction) =>
            {
                // Looked up again inside the write, so two registrations of one name cannot both make an account.
                if (Accounts.Find(connection, transaction, name) is not null)
                    return Reply.Fail(NetCmdKeys.ResHadSameAccount);
                if (Accounts.NicknameTaken(connection, transaction, nickname, 0))
                    return Reply.Fail(NetCmdKeys.ResHadSameName);
                var userId = Accounts.Create(
                    connection,
                    transaction,
                    new NewAccount(
                        name,
                        hash,
                        nickname,
                        GameServerId,
                        context.NowText,
                        IsRival: false,
                        request.Text(NetCmdKeys.IOSPhoneIden),
                        context.Content.StartingLuck,
                        context.Content.FirstUserId
                    )
                );
                var welcome = context.Content.WelcomeMail;
                foreach (var reward in welcome.Rewards)
                    Mails.Add(connection, transaction, userId, reward, welcome.Text, context.NowText);
                Accounts.MarkActive(connection, transaction, userId, context.Today);
                return AccountIds(userId);
            }
        );
    }

    /// <summary>
    /// A registration of a name that exists: with its own password it is the same request sent again (a retry after a
    /// lost reply, or the second stage of a two-stage registration) and gets the same answer, taking the nickname when the
    /// account has none yet; with another password the name is taken.
    /// </summary>
    static Reply RegisterAgain(CommandContext context, AccountRecord account, string password, string nickname)
    {
        if (!context.State.Credentials.Verify(account, password))
            return Reply.Fail(NetCmdKeys.ResHadSameAccount);
        if (account.Nickname == nickname)
            return AccountIds(account.UserId);
        if (account.Nickname.Length > 0 && !IsStoreChannel(context))
            return Reply.Fail(NetCmdKeys.ResHadSameAccount);
        return Rename(context, account, nickname) ?? AccountIds(account.UserId);
    }

    static Reply AccountIds(long userId) =>
        Reply.Ok().Add(NetCmdKeys.UserId, userId).Add(NetCmdKeys.UserDataBaseId, userId).Add(NetCmdKeys.ServerID, GameServerId);

    /// <summary>Gives the account a nickname; the refusal when another account has it, else null.</summary>
    static Reply? Rename(CommandContext context, AccountRecord account, string nickname) =>
        context.Database.Write(
            (connection, transaction) =>
            {
                if (Accounts.NicknameTaken(connection, transaction, nickname, account.UserId))
                    return Reply.Fail(NetCmdKeys.ResHadSameName);
                Accounts.Set(connection, transaction, account.UserId, "nickname", nickname);
                return null;
            }
        );

    static Reply Login(CommandContext context)
    {
        if (IsStoreChannel(context))
            return StoreLogin(context);
        if (context.SignIn(out var refusal) is not { } account)
            return refusal.Add(ErrorInfoKey, "");
        MarkActive(context, account);
        return AccountIds(account.UserId)
            .Add(NetCmdKeys.LoadDataTime, account.LastLoad)
            .Add(NetCmdKeys.LoadDataCoolTime, LoadCoolSeconds(context, account));
    }

    /// <summary>
    /// A channel login: the channel's user id and token stand for account and password. The first login makes the
    /// account (with no nickname yet, which asks the game for one); later ones must bring the same token.
    /// </summary>
    static Reply StoreLogin(CommandContext context)
    {
        var request = context.Request;
        var name = request.Text(NetCmdKeys.UserAccount);
        var token = request.Text(NetCmdKeys.UserPassword);
        if (!Names.IsAccount(name) || !Names.IsPassword(token))
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var account = context.Named();
        if (account is null)
        {
            var hash = context.State.Credentials.Hash(token);
            context.Database.Write(
                (connection, transaction) =>
                    Accounts.Find(connection, transaction, name) is { } made
                        ? made.UserId
                        : Accounts.Create(
                            connection,
                            transaction,
                            new NewAccount(
                                name,
                                hash,
                                "",
                                GameServerId,
                                context.NowText,
                                false,
                                "",
                                context.Content.StartingLuck,
                                context.Content.FirstUserId
                            )
                        )
            );
            account = context.Named();
        }
        if (account is null || !context.State.Credentials.Verify(account, token))
            return Reply.Fail(NetCmdKeys.ResPwdWrong).Add(ErrorInfoKey, "");
        MarkActive(context, account);
        return AccountIds(account.UserId)
            .Add(NetCmdKeys.UserAccount, account.Account)
            .Add(NetCmdKeys.UserPassword, token)
            .Add(NetCmdKeys.ServerUrl, request.ServerAddress)
            .Add(NetCmdKeys.IsNewAccount, account.Nickname.Length > 0 ? 1 : 0)
            .AddTyped(NetCmdKeys.UserName, account.Nickname)
            .Add(NetCmdKeys.LoadDataTime, account.LastLoad)
            .Add(NetCmdKeys.LoadDataCoolTime, LoadCoolSeconds(context, account));
    }

    static bool IsStoreChannel(CommandContext context) =>
        context.Request.Text(ClientInfo.PlatformKey) == StorePlatform
        && context.Request.Int(ClientInfo.ChannelIdKey, OwnChannel) != OwnChannel;

    /// <summary>Switches to another stored account: both passwords must match, and the new account may not be cooling down.</summary>
    static Reply ChangeAccount(CommandContext context)
    {
        if (context.SignIn(out var refusal) is not { } current)
            return refusal;
        var next = context.Named(NetCmdKeys.NewUserAccount);
        if (next is null)
            return Reply.Fail(NetCmdKeys.ResNewAccNoExist);
        if (next.UserId == current.UserId)
            return Reply.Fail(NetCmdKeys.ResNewAccForbidden);
        if (!context.State.Credentials.Verify(next, context.Request.Text(NetCmdKeys.NewUserPassword)))
            return Reply.Fail(NetCmdKeys.ResNewAccWrongPW);
        var cool = LoadCoolSeconds(context, next);
        if (cool > 0)
            return Reply.Fail(NetCmdKeys.ResNewAccLoadNoTime).Add(NetCmdKeys.LoadDataCoolTime, cool);
        MarkActive(context, next);
        return Reply
            .Ok()
            .Add(NetCmdKeys.UserId, next.UserId)
            .Add(NetCmdKeys.LoadDataTime, next.LastLoad)
            .Add(NetCmdKeys.LoadDataCoolTime, 0);
    }

    static Reply RecordDevice(CommandContext context, AccountRecord account)
    {
        var device = context.Request.Text(NetCmdKeys.IOSPhoneIden);
        if (device.Length > 0 && device.Length <= Names.MaxAccountLength)
            context.Database.Write(
                (connection, transaction) =>
                {
                    Accounts.Set(connection, transaction, account.UserId, "device", device);
                    return 0;
                }
            );
        return Reply.Ok();
    }

    static Reply MarkActive(CommandContext context, AccountRecord account)
    {
        if (account.LastActiveDay == context.Today)
            return Reply.Ok();
        context.Database.Write(
            (connection, transaction) =>
            {
                Accounts.MarkActive(connection, transaction, account.UserId, context.Today);
                return 0;
            }
        );
        return Reply.Ok();
    }

    /// <summary>Seconds before the account may load its cloud save again; 0 when it may now.</summary>
    static long LoadCoolSeconds(CommandContext context, AccountRecord account) =>
        ServerTime.TryParse(account.LoadCoolUntil, out var until) && until > context.Now
            ? (long)Math.Ceiling((until - context.Now).TotalSeconds)
            : 0;
}
