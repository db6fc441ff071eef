using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Server.Security;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    static void AddProfile(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        table[NetCmdKeys.ReqCreateName] = SetNickname;
        table[NetCmdKeys.ReqInvitationCode] = context => SignedIn(context, OwnInvitation);
        table[NetCmdKeys.ReqInvitatedCode] = context => Named(context, account => EnterInvitation(context, account));
        table[NetCmdKeys.ReqAccRealNameState] = context =>
            SignedIn(context, (_, account) => WithRealName(Reply.Ok(), account.RealType, account.RealAge));
        table[NetCmdKeys.ReqAccRealName] = context => SignedIn(context, VerifyIdentity);
        // The word list comes from the game's own table; the server keeps its own rules for names.
        table[NetCmdKeys.ReqShieldWord] = _ => Reply.Ok();
    }

    /// <summary>The account is named and its user id must match, since this command carries no password.</summary>
    static Reply SetNickname(CommandContext context)
    {
        var account = context.Named();
        if (account is null)
            return Reply.Fail(NetCmdKeys.ResNoAccount);
        if (context.Request.Number(NetCmdKeys.UserId, -1) != account.UserId)
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var nickname = context.Request.Typed(NetCmdKeys.UserName);
        if (!Names.IsNickname(nickname))
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        return Rename(context, account, nickname) ?? Reply.Ok();
    }

    static Reply OwnInvitation(CommandContext context, AccountRecord account) =>
        Reply
            .Ok()
            .Add(NetCmdKeys.InvitationCode, account.InvitationCode)
            .Add(
                NetCmdKeys.InvitationNum,
                context.Database.Read(connection => Accounts.InvitationCount(connection, account.InvitationCode))
            )
            .Add(NetCmdKeys.InvitatedState, account.InvitedWith.Length > 0 ? 1 : 0);

    /// <summary>A code counts once per account and once per device, and never for its own owner.</summary>
    static Reply EnterInvitation(CommandContext context, AccountRecord account)
    {
        var code = context.Request.Text(NetCmdKeys.InvitationCode).Trim().ToUpperInvariant();
        var device = context.Request.Text(NetCmdKeys.IOSPhoneIden);
        return context.Database.Write(
            (connection, transaction) =>
            {
                var owner = code.Length == 0 ? null : Accounts.FindByInvitation(connection, transaction, code);
                if (owner is null || owner.UserId == account.UserId)
                    return Reply.Fail(NetCmdKeys.ResInvitationCodeError);
                var fresh = Accounts.FindById(connection, transaction, account.UserId)!;
                var deviceUsed =
                    device.Length > 0
                    && ServerDatabase.Scalar(connection, transaction, "SELECT 1 FROM invited_devices WHERE device = $d", ("$d", device))
                        is not null;
                if (fresh.InvitedWith.Length > 0 || deviceUsed)
                    return Reply.Fail(NetCmdKeys.ResPhoneSameInvitated);
                Accounts.Set(connection, transaction, account.UserId, "invited_with", code);
                if (device.Length > 0)
                    ServerDatabase.Execute(
                        connection,
                        transaction,
                        "INSERT INTO invited_devices (device, user_id) VALUES ($d, $id)",
                        ("$d", device),
                        ("$id", account.UserId)
                    );
                return Reply.Ok();
            }
        );
    }

    static Reply VerifyIdentity(CommandContext context, AccountRecord account)
    {
        var (result, age) = IdentityCheck.Check(
            context.Request.Text(NetCmdKeys.IdentityID),
            context.Request.Typed(NetCmdKeys.RealName),
            context.Now
        );
        if (result != IdentityCheck.Verified)
            return Reply.Ok().Add(NetCmdKeys.RealRescode, result);
        var type = IdentityCheck.TypeFor(age);
        context.Database.Write(
            (connection, transaction) =>
            {
                Accounts.Set(connection, transaction, account.UserId, "real_type", type);
                Accounts.Set(connection, transaction, account.UserId, "real_age", age);
                return 0;
            }
        );
        return WithRealName(Reply.Ok(), type, age).Add(NetCmdKeys.RealRescode, result);
    }

    static Reply WithRealName(Reply reply, int type, int age) =>
        type > 0 ? reply.Add(NetCmdKeys.RealType, type).Add(NetCmdKeys.RealAge, age) : reply;
}
