using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    static void AddClock(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        // The version check goes to the same command: every version is served here, so it only tells the time.
        table[NetCmdKeys.ReqServerTime] = context => Reply.Ok().Add(NetCmdKeys.ServerNowTime, context.NowText);
        table[NetCmdKeys.ReqServerCheck] = context => Named(context, account => Reply.Ok().Add(NetCmdKeys.UserDataBaseId, account.UserId));
    }
}
