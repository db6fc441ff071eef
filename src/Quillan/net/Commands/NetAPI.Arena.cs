/*
 * Sends the monster arena's requests to HttpRequest.DefaultServer and hands the replies to the
 * caller's callbacks. Every request starts from ArenaCommand, and every handler compares the code
 * with ResReturnDefaultInfo before using the reply's data. A failing code goes to CheckRet, which
 * shows a dialog; only the background reward query drops it. Callbacks run on success alone, so a
 * caller must not rely on them for clean-up. MonsterFightEnd builds its report from the data
 * PVPDataManager holds at that moment.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Wire;

namespace Quillan;

/// <summary>The monster arena: leaderboards, opponents, fight reports and the season reward, all on server 1.</summary>
public static partial class NetAPI
{
    /// <summary>
    /// Both the value sent as MFResult and the test for attaching the whole line-up, so changing it
    /// changes the message as well.
    /// </summary>
    public const int ArenaWin = 1;
    const string NoOpponentData = "无对手竞技数据";

    /// <summary>
    /// Without an account record the user id goes out as an empty text. The command is returned so
    /// that callers can chain their own fields.
    /// </summary>
    static CommandText ArenaCommand(uint id) =>
        new CommandText(id).Add(NetCmdKeys.UserId, Account?.UserId ?? "").Add(NetCmdKeys.UserAccount, AccountName);

    public static void MonsterFightRank(Action<int, string> callback, int rankType) =>
        Front(
            ArenaCommand(NetCmdKeys.ReqMonsterFightRank).Add(NetCmdKeys.MFRankType, rankType),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // Runs before the code is checked, so a refused request's reply is used for the
                // server time too.
                SetServerTimeFrom(reply);
                // Both the rank and the board must be present; a successful reply lacking either
                // ends with no callback and no message.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    CheckRet(code);
                else if (reply.ContainsKey(NetCmdKeys.UserMFRank) && reply.TryGetValue(NetCmdKeys.MonsterFRank, out var board))
                    callback(NeedInt(reply, NetCmdKeys.UserMFRank), board);
            }
        );

    public static void MonsterFightOpponent(Action<Dictionary<string, string>> callback, int userId) =>
        Front(
            ArenaCommand(NetCmdKeys.ReqOpponentPVPData).Add(NetCmdKeys.OpponentUserId, userId),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // The whole reply is passed on unchecked, so the callback must test for the keys
                // it reads.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    CheckRet(code);
                else
                    callback(reply);
            }
        );

    public static void MonsterFightRewardState(Action<string> callback) =>
        Front(
            ArenaCommand(NetCmdKeys.ReqMFRewardState),
            HttpRequest.DefaultServer,
            (code, reply) => PassOn(code, reply, NetCmdKeys.MFRewardState, callback, true)
        );

    /// <summary>
    /// Sends the same request as MonsterFightRewardState, but through Back and with show false, so
    /// a failure opens no dialog.
    /// </summary>
    public static void BackGetMFRewardState(Action<string> callback) =>
        Back(
            ArenaCommand(NetCmdKeys.ReqMFRewardState),
            HttpRequest.DefaultServer,
            (code, reply) => PassOn(code, reply, NetCmdKeys.MFRewardState, callback, false)
        );

    public static void MonsterFightReward(Action<string> callback) =>
        Front(
            ArenaCommand(NetCmdKeys.ReqMonsterFightReward),
            HttpRequest.DefaultServer,
            (code, reply) => PassOn(code, reply, NetCmdKeys.MFReward, callback, true)
        );

    /// <summary>
    /// Hands one field of a successful reply to the callback. A missing field is ignored silently,
    /// whatever show says.
    /// </summary>
    static void PassOn(int code, Dictionary<string, string> reply, string key, Action<string> callback, bool show)
    {
        if (code != NetCmdKeys.ResReturnDefaultInfo)
        {
            if (show)
                CheckRet(code);
        }
        else if (reply.TryGetValue(key, out var value))
            callback(value);
    }

    public static void MonsterFightBegin(Action<string> callback, int userId) =>
        Front(
            ArenaCommand(NetCmdKeys.ReqMonsterFightBegin).Add(NetCmdKeys.OpponentUserId, userId),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // Unlike PassOn, a success without the team leaves a log line.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    CheckRet(code);
                else if (reply.TryGetValue(NetCmdKeys.MonsterTeamData, out var team))
                    callback(team);
                else
                    Debuger.Log(NoOpponentData);
            }
        );

    /// <summary>Reports a fight: the player's line-up summary, and after a win the whole line-up.</summary>
    public static void MonsterFightEnd(int userId, int result)
    {
        var arena = PVPDataManager.Instance;
        // May be null: the power is then sent as 0 and the partner list as an empty text.
        var mine = arena.myPVPDetailData;
        var command = ArenaCommand(NetCmdKeys.ReqMonsterFightEnd)
            .Add(NetCmdKeys.OpponentUserId, userId)
            .Add(NetCmdKeys.MFResult, result)
            .Add(NetCmdKeys.MonsterPower, mine?.Power ?? 0)
            .Add(NetCmdKeys.TeamPower, HomeManager.Instance.GetAllPower())
            .Add(NetCmdKeys.VipGrowth, ReChargeManager.Instance.curRechargeData?.VipGrowth ?? 0)
            .Add(NetCmdKeys.NickName, UnicodeEscape.Escape(PlayerManager.Instance.curPlayerData?.NickName))
            .Add(NetCmdKeys.PartnerTeam, string.Join(";", (mine?.parterTeam ?? []).Select(Int)))
            .Add(NetCmdKeys.MonsterNum, arena.GetMonsterNum());
        // The line-up travels under the key in which MonsterFightBegin receives an opponent's
        // team.
        if (result == ArenaWin)
            command.Add(NetCmdKeys.MonsterTeamData, arena.GetFightDataString(mine));
        Front(
            command,
            HttpRequest.DefaultServer,
            (code, _) =>
            {
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    CheckRet(code);
            }
        );
    }

    /// <summary>
    /// Gives Select an overload for int elements. The cast picks the long overload; without it the
    /// method would call itself endlessly.
    /// </summary>
    static string Int(int value) => Int((long)value);
}
