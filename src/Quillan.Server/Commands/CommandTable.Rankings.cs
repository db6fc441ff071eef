using System.Globalization;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    /// <summary>The rows a board shows.</summary>
    public const int BoardRows = 100;

    /// <summary>The wealth board names its ten best by title, so it sends ten.</summary>
    public const int RichRows = 10;

    const double LongestBossFight = 3600;

    static void AddRankings(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        AddBoard(table, NetCmdKeys.ReqPowerRank, Board.Power, NetCmdKeys.PowerRank);
        AddBoard(table, NetCmdKeys.ReqLevelRank, Board.Level, NetCmdKeys.LevelRank);
        AddBoard(table, NetCmdKeys.ReqPrestigeRank, Board.Prestige, NetCmdKeys.PrestigeRank);
        AddBoard(table, NetCmdKeys.ReqActivityRank, Board.Activity, NetCmdKeys.ActivityRank);
        AddBoard(table, NetCmdKeys.ReqTowerRank, Board.Tower, NetCmdKeys.TowerRank);
        AddBoard(table, NetCmdKeys.ReqRicherRank, Board.Rich, NetCmdKeys.RicherRank);
        AddBoard(table, NetCmdKeys.ReqHadesRank, Board.Hades, NetCmdKeys.HadesRank);
        table[NetCmdKeys.ReqRankRole] = PlayerDetails;
        table[NetCmdKeys.ReqPlayerTowerRank] = context =>
            SignedIn(context, (_, account) => OwnPlace(context, account, Board.Tower, NetCmdKeys.UserTowerRank));
        table[NetCmdKeys.ReqPlayerHadesRank] = context =>
            Named(context, account => OwnPlace(context, account, Board.Hades, NetCmdKeys.UserHadesRank));
        table[NetCmdKeys.ReqWorldBoss] = context => Named(context, _ => WorldBossSchedule(context));
        table[NetCmdKeys.ReqKillBoss] = context => Named(context, account => KillBoss(context, account));
        table[NetCmdKeys.ReqWorldBossRank] = context => SignedIn(context, (_, _) => WorldBossBoard(context));
        table[NetCmdKeys.ReqPlayerBossRank] = context =>
            Named(context, account => BossPlace(context, account, BossClearsBestTier(context, account)));
    }

    static void AddBoard(Dictionary<uint, Func<CommandContext, Reply>> table, uint command, Board board, string key) =>
        table[command] = context => SignedIn(context, (_, account) => Reply.Ok().Add(key, BoardText(context, account, board)));

    /// <summary>
    /// Records of rank_name_value_user id_VIP growth. The game drops the first record of every board but wealth, so
    /// those start with the player's own record; the wealth board is its ten best alone.
    /// </summary>
    static string BoardText(CommandContext context, AccountRecord account, Board board) =>
        context.Database.Read(connection =>
        {
            var rich = board == Board.Rich;
            var rows = Stats.Board(connection, board, rich ? RichRows : BoardRows);
            var records = rows.Select((row, i) => BoardRecord(i + 1, row, board)).ToList();
            if (!rich && Stats.Find(connection, account.UserId) is { } own)
                records.Insert(0, BoardRecord(Stats.Place(connection, board, own), own, board));
            return string.Join(RecordSeparator, records);
        });

    static string BoardRecord(int rank, StatsRow row, Board board) =>
        Fields(rank, UnicodeEscape.Escape(row.Nickname), row.Value(board), row.UserId, row.VipGrowth);

    static Reply OwnPlace(CommandContext context, AccountRecord account, Board board, string key) =>
        Reply
            .Ok()
            .Add(
                key,
                context.Database.Read(connection =>
                    Stats.Find(connection, account.UserId) is { } row ? Stats.Place(connection, board, row) : 0
                )
            );

    /// <summary>What the details window shows of a ranked player: level, worn equipment, power and artifact.</summary>
    static Reply PlayerDetails(CommandContext context)
    {
        var row = context.Database.Read(connection => Stats.Find(connection, context.Request.Number(NetCmdKeys.UserId, -1)));
        if (row is null)
            return Reply.Fail(NetCmdKeys.ResNoAccount);
        return Reply
            .Ok()
            .Add(NetCmdKeys.PlayerLevel, row.Level)
            .Add(NetCmdKeys.PlayerEquip, row.Equipment)
            .Add(NetCmdKeys.TotalValue, row.Power)
            .Add(NetCmdKeys.UseArtifactID, row.ArtifactId);
    }

    /// <summary>
    /// Open in the listed hours of the local day: the three boss records (tier_level_map_glory), the open hours, the
    /// seconds left in this hour and the server's time. Closed hours answer that the function is closed.
    /// </summary>
    static Reply WorldBossSchedule(CommandContext context)
    {
        var schedule = context.Content.WorldBoss;
        if (!schedule.OpenHours.Contains(context.Now.Hour))
            return Reply.Fail(NetCmdKeys.ResFunctionClose).Add(NetCmdKeys.ServerNowTime, context.NowText);
        var bosses = schedule.Bosses.Select(boss => Fields(boss.Tier, boss.Level, boss.MapId, boss.Glory));
        var info = string.Join(RecordSeparator, bosses.Append(string.Join(FieldSeparator, schedule.OpenHours)));
        var left = (int)(context.Now.Date.AddHours(context.Now.Hour + 1) - context.Now).TotalSeconds;
        return Reply
            .Ok()
            .Add(NetCmdKeys.WorldBossInfo, info)
            .Add(NetCmdKeys.LeftOpenTime, left)
            .Add(NetCmdKeys.ServerNowTime, context.NowText);
    }

    /// <summary>A world-boss fight's end: a kill's time counts for its tier, and the reply tells the place it gives.</summary>
    static Reply KillBoss(CommandContext context, AccountRecord account)
    {
        var request = context.Request;
        if (request.Number(NetCmdKeys.UserId, -1) != account.UserId)
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        if (
            !double.TryParse(request.Text(NetCmdKeys.KillBossTime), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds)
        )
            return Reply.Fail(NetCmdKeys.ResErrorInfo);
        var tier = ReportedTier(request.Int(NetCmdKeys.KillBossDiff));
        var level = request.Number(NetCmdKeys.PlayerLevel, -1);
        context.Database.Write(
            (connection, transaction) =>
            {
                if (seconds is > 0 and < LongestBossFight)
                    BossClears.Record(connection, transaction, account.UserId, tier, Math.Round(seconds, 2), context.NowText);
                if (level > 0)
                    Stats.Update(
                        connection,
                        transaction,
                        account.UserId,
                        new Content.CloudStats { Level = (int)Math.Min(level, int.MaxValue) }
                    );
                return 0;
            }
        );
        return BossPlace(context, account, tier);
    }

    /// <summary>
    /// The tier a kill report names. The game sends the tier itself (its map's difficulty divided by 50, 1 to 3); any other
    /// number is read as the map's difficulty.
    /// </summary>
    public static int ReportedTier(int reported) => reported is >= 1 and <= 3 ? reported : TierOf(reported);

    /// <summary>The boss tier of a map's difficulty: 50 to 99 the first, 100 to 149 the second, any other the third.</summary>
    public static int TierOf(int difficulty) =>
        difficulty switch
        {
            >= 50 and < 100 => 1,
            >= 100 and < 150 => 2,
            _ => 3,
        };

    static int BossClearsBestTier(CommandContext context, AccountRecord account) =>
        context.Database.Read(connection => BossClears.BestTier(connection, account.UserId));

    static Reply BossPlace(CommandContext context, AccountRecord account, int tier)
    {
        var place = tier > 0 ? context.Database.Read(connection => BossClears.Place(connection, account.UserId, tier)) : 0;
        return place > 0 ? Reply.Ok().Add(NetCmdKeys.UserBossRank, place).Add(NetCmdKeys.DreamBossType, tier) : Reply.Ok();
    }

    /// <summary>A tier's clears as rank_name_seconds_user id_VIP growth, fastest first.</summary>
    static Reply WorldBossBoard(CommandContext context)
    {
        var tier = context.Request.Int(NetCmdKeys.DreamBossType);
        if (tier is < 1 or > 3)
            return Reply.Fail(NetCmdKeys.ResNoBossRankData);
        var clears = context.Database.Read(connection => BossClears.Board(connection, tier, BoardRows));
        var text = string.Join(
            RecordSeparator,
            clears.Select(
                (clear, i) =>
                    Fields(
                        i + 1,
                        UnicodeEscape.Escape(clear.Nickname),
                        ((float)clear.Seconds).ToString(CultureInfo.InvariantCulture),
                        clear.UserId,
                        clear.VipGrowth
                    )
            )
        );
        return Reply.Ok().Add(NetCmdKeys.DreamBossRank, text);
    }
}
