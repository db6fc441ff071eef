using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

/// <summary>Every command the game can send, by id, with the handler that answers it.</summary>
public static partial class CommandTable
{
    static readonly Dictionary<uint, Func<CommandContext, Reply>> handlers = Build();

    public static IReadOnlyCollection<uint> Commands => handlers.Keys;

    /// <summary>The reply to one request; an unknown or missing command id gets the general error.</summary>
    public static Reply Answer(CommandContext context) =>
        context.Request.CommandId is { } id && handlers.TryGetValue(id, out var handler)
            ? handler(context)
            : Reply.Fail(NetCmdKeys.ResErrorInfo);

    static Dictionary<uint, Func<CommandContext, Reply>> Build()
    {
        var table = new Dictionary<uint, Func<CommandContext, Reply>>();
        AddClock(table);
        AddAccounts(table);
        AddProfile(table);
        AddCloud(table);
        AddHub(table);
        AddPayment(table);
        AddRankings(table);
        AddArena(table);
        return table;
    }
}
