using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    static void AddAccounts(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        // Registration is always open here, so a guest may start playing without an account.
        table[NetCmdKeys.ReqServerAccRegState] = _ => Reply.Ok();
    }
}
