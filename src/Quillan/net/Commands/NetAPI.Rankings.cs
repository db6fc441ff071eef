/*
 * Fetches ranking data and keeps the world boss's schedule and the player's boss place in
 * HomeManager. The board methods only choose a request id and a reply key and leave the work to
 * Leaderboard; the tower and Hades places do the same through OwnPlace. UserBossRank and KillBoss
 * share bossRank and bossType: both clear the pair before sending and fill it again only from a
 * successful reply that holds rank and type. WorldBoss fills curBoss and reports open or closed
 * through one of two callbacks.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Wire;

namespace Quillan;

/// <summary>Leaderboards, the player's own places, another player's details and the world boss.</summary>
public static partial class NetAPI
{
    /// <summary>
    /// The least number of '|' separated parts WorldBossInfo must have: "a|b|c|d" gives 4 and is
    /// accepted, "a|b|c" gives 3 and counts as closed. Further parts are ignored.
    /// </summary>
    public const int WorldBossFields = 4;

    public static void PowerRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqPowerRank, NetCmdKeys.PowerRank, callback, UserAccount, pwd);

    public static void LevelRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqLevelRank, NetCmdKeys.LevelRank, callback, UserAccount, pwd);

    public static void PrestigeRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqPrestigeRank, NetCmdKeys.PrestigeRank, callback, UserAccount, pwd);

    public static void ActivityRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqActivityRank, NetCmdKeys.ActivityRank, callback, UserAccount, pwd);

    public static void TowerRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqTowerRank, NetCmdKeys.TowerRank, callback, UserAccount, pwd);

    public static void RicherRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqRicherRank, NetCmdKeys.RicherRank, callback, UserAccount, pwd);

    public static void HadesRank(Action<string>? callback, string UserAccount, string pwd) =>
        Leaderboard(NetCmdKeys.ReqHadesRank, NetCmdKeys.HadesRank, callback, UserAccount, pwd);

    /// <summary>
    /// The one board that passes a boss type, and its reply key is DreamBossRank although the
    /// request is named after the world boss.
    /// </summary>
    public static void WorldBossRank(Action<string>? callback, string UserAccount, string pwd, int type) =>
        Leaderboard(NetCmdKeys.ReqWorldBossRank, NetCmdKeys.DreamBossRank, callback, UserAccount, pwd, type);

    /// <summary>
    /// The board is handed on as the reply's raw text, so parsing is up to the callback. A new
    /// board needs only its request id and the key its text arrives under.
    /// </summary>
    static void Leaderboard(uint id, string key, Action<string>? callback, string account, string pwd, int? bossType = null)
    {
        var command = new CommandText(id).Add(NetCmdKeys.UserAccount, account).Add(NetCmdKeys.UserPassword, pwd);
        // The test is for null and not for zero, so a boss type of 0 is still sent while the other
        // boards leave the field out.
        if (bossType is { } type)
            command.Add(NetCmdKeys.DreamBossType, type);
        Front(
            command,
            AccountServer(),
            Succeeded(reply =>
            {
                // Without a callback the key is not looked up, so its absence is no error then.
                if (callback is not null)
                    callback(Need(reply, key));
            })
        );
    }

    /// <summary>Another player's level, equipment, total value and worn artifact, for the details view.</summary>
    public static void RankRole(Action<string, string, string, int>? callback, int UserId) =>
        Front(
            new CommandText(NetCmdKeys.ReqRankRole).Add(NetCmdKeys.UserId, UserId),
            AccountServer(),
            Succeeded(reply =>
            {
                // Level and equipment must be in the reply, while a missing artifact id becomes 0.
                // With a null callback none of these arguments is evaluated.
                callback?.Invoke(
                    Need(reply, NetCmdKeys.PlayerLevel),
                    Need(reply, NetCmdKeys.PlayerEquip),
                    Text(reply, NetCmdKeys.TotalValue),
                    IntOr(reply, NetCmdKeys.UseArtifactID, 0)
                );
            })
        );

    public static void UserTowerRank(Action<int>? callback, string UserAccount, string pwd) =>
        OwnPlace(
            new CommandText(NetCmdKeys.ReqPlayerTowerRank).Add(NetCmdKeys.UserAccount, UserAccount).Add(NetCmdKeys.UserPassword, pwd),
            NetCmdKeys.UserTowerRank,
            callback
        );

    /// <summary>
    /// Identifies the player by account without a password, unlike the tower request.
    /// </summary>
    public static void UserHadesRank(Action<int>? callback, string UserAccount) =>
        OwnPlace(
            new CommandText(NetCmdKeys.ReqPlayerHadesRank).Add(NetCmdKeys.UserAccount, UserAccount),
            NetCmdKeys.UserHadesRank,
            callback
        );

    /// <summary>
    /// Shared by the places that are a single number. A failure code or a reply without the key
    /// ends quietly, so the caller must not wait for the callback to learn that there is no place.
    /// </summary>
    static void OwnPlace(CommandText command, string key, Action<int>? callback) =>
        Back(
            command.AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount),
            AccountServer(),
            (code, reply) =>
            {
                if (code == NetCmdKeys.ResReturnDefaultInfo && callback is not null && reply.TryGetValue(key, out var place))
                    callback(ParseInt(place, key));
            }
        );

    public static void UserBossRank(Action<int, int>? callback, string UserAccount)
    {
        // Cleared before sending, so a failed or incomplete reply leaves 0 and 0 and not the place
        // from an earlier request.
        ForgetBossPlace();
        Back(
            new CommandText(NetCmdKeys.ReqPlayerBossRank)
                .Add(NetCmdKeys.UserAccount, UserAccount)
                .AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount),
            AccountServer(),
            (code, reply) =>
            {
                // A missing rank is accepted quietly, but once a rank is present the boss type is
                // required as well.
                if (code != NetCmdKeys.ResReturnDefaultInfo || callback is null || !reply.ContainsKey(NetCmdKeys.UserBossRank))
                    return;
                var rank = NeedInt(reply, NetCmdKeys.UserBossRank);
                var type = NeedInt(reply, NetCmdKeys.DreamBossType);
                // The callback runs before the place is stored, so it must use its arguments:
                // HomeManager still holds the cleared pair unless something else has written it.
                callback(rank, type);
                StoreBossPlace(rank, type);
            }
        );
    }

    /// <summary>
    /// The world boss's schedule: three boss records and the opening hours. A schedule of fewer fields stores nothing and
    /// counts as closed.
    /// </summary>
    public static void WorldBoss(Action<List<string>>? IsOpen, Action? IsClose, string UserAccount) =>
        Front(
            new CommandText(NetCmdKeys.ReqWorldBoss).Add(NetCmdKeys.UserAccount, UserAccount),
            AccountServer(),
            (code, reply) =>
            {
                // A failure code is treated as a closed boss, so the caller still gets an answer.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                {
                    IsClose?.Invoke();
                    return;
                }
                // Without IsOpen the schedule is neither read nor stored, and IsClose is not
                // called either.
                if (IsOpen is null)
                    return;
                var fields = Need(reply, NetCmdKeys.WorldBossInfo).Split('|');
                if (fields.Length < WorldBossFields)
                {
                    Debuger.LogWarning("WorldBossInfo has " + fields.Length + " fields");
                    IsClose?.Invoke();
                    return;
                }
                // An existing record is updated in place, so holders of the reference see the new
                // schedule; one is created only when there is none.
                var boss = HomeManager.Instance.curBoss ??= new DreamBossData();
                boss.BossData1 = fields[0];
                boss.BossData2 = fields[1];
                boss.BossData3 = fields[2];
                boss.OpenHour = fields[3];
                // The list's positions are fixed: three boss records, then the time left, then the
                // server's time. The opening hours are not in it and must be read from curBoss.
                IsOpen([fields[0], fields[1], fields[2], Need(reply, NetCmdKeys.LeftOpenTime), Need(reply, NetCmdKeys.ServerNowTime)]);
            }
        );

    /// <summary>
    /// Reports a finished boss fight and takes the player's new place from the reply if it has one.
    /// </summary>
    public static void KillBoss(Action? callback, string UserAccount, float Second, int difficult, long totalHurt)
    {
        ForgetBossPlace();
        // The time is written with up to seven significant digits and a point in every locale:
        // 83.25 goes out as "83.25", never as "83,25". A missing account sends an empty user id,
        // and a missing player sends level 0.
        var command = new CommandText(NetCmdKeys.ReqKillBoss)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.KillBossTime, Second.ToString("G7", CultureInfo.InvariantCulture))
            .Add(NetCmdKeys.KillBossDiff, difficult)
            .Add(NetCmdKeys.KillBossHurt, totalHurt)
            .Add(NetCmdKeys.UserId, Account?.UserId ?? "")
            .Add(NetCmdKeys.PlayerLevel, GameApp.player?.Level ?? 0)
            .AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount);
        Back(
            command,
            AccountServer(),
            (code, reply) =>
            {
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    return;
                // The place is optional, but rank and type are stored only as a pair. The callback
                // runs after this on any success, with or without a place.
                if (reply.ContainsKey(NetCmdKeys.UserBossRank) && reply.ContainsKey(NetCmdKeys.DreamBossType))
                    StoreBossPlace(NeedInt(reply, NetCmdKeys.UserBossRank), NeedInt(reply, NetCmdKeys.DreamBossType));
                callback?.Invoke();
            }
        );
    }

    static void ForgetBossPlace() => StoreBossPlace(0, 0);

    /// <summary>
    /// Writes both values together so that a rank is not left beside the type of another boss.
    /// </summary>
    static void StoreBossPlace(int rank, int type)
    {
        HomeManager.Instance.bossRank = rank;
        HomeManager.Instance.bossType = type;
    }
}
