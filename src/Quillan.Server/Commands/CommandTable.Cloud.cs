/*
 * Answers the requests that store an account's cloud save, hand it back, and tell when it was made
 * or how long until the next load. Saving and loading go through SignedIn, so the password is
 * checked before a handler runs. A save writes the payload and the figures read from it together;
 * a load returns that payload as stored and starts a cool-down on the account. LoadCoolSeconds,
 * which login and account switching also use, turns the stored end of the cool-down into seconds
 * left.
 */
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    static void AddCloud(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        // A request with a payload but no password is not bookkeeping, so it still has to pass the
        // password check.
        table[NetCmdKeys.ReqSaveData] = context => IsBookkeeping(context) ? Named(context, _ => Reply.Ok()) : SignedIn(context, SaveCloud);
        table[NetCmdKeys.ReqLoadData] = context => IsBookkeeping(context) ? Named(context, _ => Reply.Ok()) : SignedIn(context, LoadCloud);
        table[NetCmdKeys.ReqSaveDataTime] = context => SignedIn(context, SaveTime);
        table[NetCmdKeys.ReqCoolDown] = context =>
            Named(context, account => Reply.Ok().Add(NetCmdKeys.LoadDataCoolTime, LoadCoolSeconds(context, account)));
        // Nothing is left to record here, because LoadCloud started the cool-down when it handed
        // out the save.
        table[NetCmdKeys.ReqLoadDataSuc] = context => SignedIn(context, (_, _) => Reply.Ok());
    }

    /// <summary>The account server's note of a save or load carries only the account name and changes nothing.</summary>
    static bool IsBookkeeping(CommandContext context) =>
        !context.Request.Has(NetCmdKeys.UserPassword) && !context.Request.Has(NetCmdKeys.PlayerAllData);

    /// <summary>Keeps the payload when it unpacks within the limit; the numbers the boards rank by are read from it.</summary>
    static Reply SaveCloud(CommandContext context, AccountRecord account)
    {
        var payload = context.Request.Text(NetCmdKeys.PlayerAllData);
        // Checked before any write, so a refused payload leaves the earlier save and figures as
        // they were.
        if (!CloudPayloadReader.TryOpen(payload, context.State.Options.MaxUnpackedBytes, out var documents))
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var stats = CloudStats.Read(documents);
        context.Database.Write(
            (connection, transaction) =>
            {
                // The save and its figures share one transaction, and the time stored is the same
                // one the reply reports.
                CloudSaves.Store(connection, transaction, account.UserId, payload, context.NowText);
                Stats.Update(connection, transaction, account.UserId, stats);
                return 0;
            }
        );
        return Reply.Ok().Add(NetCmdKeys.SaveDataTime, context.NowText);
    }

    static Reply SaveTime(CommandContext context, AccountRecord account) =>
        context.Database.Read(connection => CloudSaves.SavedAt(connection, account.UserId)) is { } savedAt
            ? Reply.Ok().Add(NetCmdKeys.SaveDataTime, savedAt)
            : Reply.Fail(NetCmdKeys.ResNoDataCache);

    /// <summary>Hands the save back unless there is none or the last load was too recent; a load starts the cool-down.</summary>
    static Reply LoadCloud(CommandContext context, AccountRecord account)
    {
        // A missing save is reported before the cool-down is looked at, so asking for one starts
        // no waiting time.
        var save = context.Database.Read(connection => CloudSaves.Find(connection, account.UserId));
        if (save is not { } found)
            return Reply.Fail(NetCmdKeys.ResNoDataCache).Add(NetCmdKeys.LoadDataTime, account.LastLoad);
        var cool = LoadCoolSeconds(context, account);
        if (cool > 0)
            return Reply
                .Fail(NetCmdKeys.ResLoadDataNoTime)
                .Add(NetCmdKeys.LoadDataTime, account.LastLoad)
                .Add(NetCmdKeys.LoadDataCoolTime, cool);
        var coolSeconds = context.Content.LoadCoolSeconds;
        context.Database.Write(
            (connection, transaction) =>
            {
                Accounts.Set(connection, transaction, account.UserId, "last_load", context.NowText);
                // With 600 seconds, a load at 12:00:00 stores 12:10:00, and a request at 12:04:00
                // is told 360.
                Accounts.Set(
                    connection,
                    transaction,
                    account.UserId,
                    "load_cool_until",
                    ServerTime.Format(context.Now.AddSeconds(coolSeconds))
                );
                return 0;
            }
        );
        // The account record was read before the write, so the new load time comes from the
        // context and not from LastLoad.
        return Reply
            .Ok()
            .Add(NetCmdKeys.PlayerAllData, found.Payload)
            .Add(NetCmdKeys.LoadDataTime, context.NowText)
            .Add(NetCmdKeys.UserDataBaseId, account.UserId)
            .Add(NetCmdKeys.LoadDataCoolTime, coolSeconds);
    }
}
