using System.Text.Json;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    /// <summary>The top list's length, and how far the list around a player reaches up and down.</summary>
    public const int ArenaTopRows = 50;
    public const int ArenaAbove = 10;
    public const int ArenaBelow = 5;

    const int TopList = 1;
    const int Win = 1;
    const int Loss = 2;
    const string Claimable = "1";
    const string Claimed = "2";
    const string NoReward = "0";

    static void AddArena(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        table[NetCmdKeys.ReqMonsterFightRank] = context => Fighter(context, (account, entry) => ArenaList(context, entry));
        table[NetCmdKeys.ReqOpponentPVPData] = context => Fighter(context, (_, _) => OpponentSummary(context));
        table[NetCmdKeys.ReqMFRewardState] = context =>
            Fighter(context, (_, entry) => Reply.Ok().Add(NetCmdKeys.MFRewardState, RewardState(context, entry)));
        table[NetCmdKeys.ReqMonsterFightBegin] = context => Fighter(context, (account, entry) => BeginFight(context, account, entry));
        table[NetCmdKeys.ReqMonsterFightEnd] = context => Fighter(context, (account, entry) => EndFight(context, account, entry));
        table[NetCmdKeys.ReqMonsterFightReward] = context =>
            Fighter(context, (account, entry) => ClaimArenaReward(context, account, entry));
    }

    /// <summary>The arena commands name the account and its user id; both must belong together. Its ladder entry may be absent.</summary>
    static Reply Fighter(CommandContext context, Func<AccountRecord, ArenaEntry?, Reply> then)
    {
        var account = context.Named();
        if (account is null)
            return Reply.Fail(NetCmdKeys.ResNoAccount);
        if (context.Request.Number(NetCmdKeys.UserId, -1) != account.UserId)
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        return then(account, context.Database.Read(connection => Arena.Find(connection, null, account.UserId)));
    }

    /// <summary>
    /// The player's place (0 before the first fight) and the top list or the list around the player, as
    /// rank_name_power_VIP growth_user id records; a player not yet on the ladder sees its last places.
    /// </summary>
    static Reply ArenaList(CommandContext context, ArenaEntry? entry)
    {
        var top = context.Request.Int(NetCmdKeys.MFRankType) == TopList;
        var rows = context.Database.Read(connection =>
        {
            if (top)
                return Arena.Range(connection, 1, ArenaTopRows);
            var around = entry?.Rank ?? Arena.Size(connection) + 1;
            return Arena.Range(connection, Math.Max(1, around - ArenaAbove), around + ArenaBelow);
        });
        var text = string.Join(
            RecordSeparator,
            rows.Select(row =>
                Fields(row.Rank, UnicodeEscape.Escape(row.Nickname), row.LineUp.MonsterPower, row.LineUp.VipGrowth, row.UserId)
            )
        );
        return Reply
            .Ok()
            .Add(NetCmdKeys.ServerNowTime, context.NowText)
            .Add(NetCmdKeys.UserMFRank, entry?.Rank ?? 0)
            .Add(NetCmdKeys.MonsterFRank, text);
    }

    static ArenaEntry? Opponent(CommandContext context) =>
        context.Database.Read(connection => Arena.Find(connection, null, context.Request.Number(NetCmdKeys.OpponentUserId, -1)));

    static Reply OpponentSummary(CommandContext context)
    {
        if (Opponent(context) is not { } opponent)
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var lineUp = opponent.LineUp;
        return Reply
            .Ok()
            .Add(NetCmdKeys.MonsterNum, lineUp.MonsterNum)
            .Add(NetCmdKeys.MonsterPower, lineUp.MonsterPower)
            .Add(NetCmdKeys.TeamPower, lineUp.TeamPower)
            .Add(NetCmdKeys.PartnerTeam, lineUp.PartnerTeam);
    }

    /// <summary>A challenge of another ladder entry with a line-up; the first challenge puts the player on the ladder.</summary>
    static Reply BeginFight(CommandContext context, AccountRecord account, ArenaEntry? entry)
    {
        if (Opponent(context) is not { } opponent || opponent.UserId == account.UserId || opponent.LineUp.Text.Length == 0)
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        if (entry is not null && entry.FightsOn(context.Today) >= context.Content.Arena.DailyChallenges)
            return Reply.Fail(NetCmdKeys.ResMonsterFightNoTimes);
        context.Database.Write(
            (connection, transaction) =>
            {
                Arena.Join(connection, transaction, account.UserId);
                var joined = Arena.Find(connection, transaction, account.UserId)!;
                Arena.BeginFight(connection, transaction, joined, opponent.UserId, context.Today);
                return 0;
            }
        );
        return Reply.Ok().Add(NetCmdKeys.MonsterTeamData, opponent.LineUp.Text);
    }

    /// <summary>
    /// The report of the fight that began last: the player's line-up numbers are kept, a win also keeps its line-up
    /// text and takes the opponent's place when that was better. A report of any other fight changes nothing.
    /// </summary>
    static Reply EndFight(CommandContext context, AccountRecord account, ArenaEntry? entry)
    {
        var request = context.Request;
        var result = request.Int(NetCmdKeys.MFResult);
        if (
            entry is null
            || entry.OpponentId == 0
            || entry.OpponentId != request.Number(NetCmdKeys.OpponentUserId, -1)
            || result is not (Win or Loss)
        )
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var text = result == Win ? request.Text(NetCmdKeys.MonsterTeamData) : "";
        if (text.Length > 0 && !IsJsonObject(text))
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var lineUp = new ArenaLineUp(
            text,
            Math.Max(0, request.Int(NetCmdKeys.MonsterPower)),
            Math.Max(0, request.Int(NetCmdKeys.TeamPower)),
            Math.Max(0, request.Int(NetCmdKeys.VipGrowth)),
            PartnerTeam(request.Text(NetCmdKeys.PartnerTeam)),
            Math.Clamp(request.Int(NetCmdKeys.MonsterNum), 0, Content.RivalBuilder.MonsterSlots)
        );
        context.Database.Write(
            (connection, transaction) =>
            {
                Arena.StoreLineUp(connection, transaction, account.UserId, lineUp);
                Arena.EndFight(connection, transaction, account.UserId);
                var me = Arena.Find(connection, transaction, account.UserId);
                var them = Arena.Find(connection, transaction, entry.OpponentId);
                if (result == Win && me is not null && them is not null)
                    Arena.Promote(connection, transaction, me, them);
                return 0;
            }
        );
        return Reply.Ok();
    }

    /// <summary>At most three partner ids joined by ';'; anything else is kept as no partner.</summary>
    static string PartnerTeam(string text)
    {
        var ids = text.Split(';');
        return ids.Length <= Content.RivalBuilder.PartnerSlots && ids.All(id => int.TryParse(id, out var n) && n is >= 0 and <= 99)
            ? text
            : "";
    }

    static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 16 });
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A placed player may claim the day's reward once: "1" claimable, "2" claimed today, "0" nothing to claim.</summary>
    static string RewardState(CommandContext context, ArenaEntry? entry) =>
        entry is null ? NoReward
        : entry.RewardDay == context.Today ? Claimed
        : Claimable;

    static Reply ClaimArenaReward(CommandContext context, AccountRecord account, ArenaEntry? entry)
    {
        switch (RewardState(context, entry))
        {
            case Claimed:
                return Reply.Fail(NetCmdKeys.ResHadGetReward);
            case NoReward:
                return Reply.Fail(NetCmdKeys.ResNoReward);
        }
        var reward = context.Content.Arena.Rewards.FirstOrDefault(r => entry!.Rank <= r.UpToRank);
        if (reward is null)
            return Reply.Fail(NetCmdKeys.ResNoReward);
        var marked = context.Database.Write(
            (connection, transaction) =>
            {
                // Looked at again inside the write, so two claims sent together pay once.
                if (Arena.Find(connection, transaction, account.UserId) is not { } fresh || fresh.RewardDay == context.Today)
                    return false;
                Arena.MarkRewarded(connection, transaction, account.UserId, context.Today);
                return true;
            }
        );
        if (!marked)
            return Reply.Fail(NetCmdKeys.ResHadGetReward);
        var text = string.Join(RecordSeparator, reward.Items.Select(item => Fields(item.Kind, item.ConfigId, item.Count)));
        return Reply.Ok().Add(NetCmdKeys.MFReward, text);
    }
}
