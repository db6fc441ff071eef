/*
 * Carries the hub's smaller exchanges with the servers: mail, notices, the daily activity,
 * challenge starts, luck and the hero's state. The two daily activity calls share WindowManager's
 * IsOpenDailyActivity flag: GetDailyActivity sets it from the answer, and DailyActivity clears it
 * when the server refuses. Those two also run their callbacks after a failing code, while the
 * notice and background mail callbacks need a success. Hero figures are read when a command is
 * built and fall back to zero when there is no hero.
 */
using System;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>Mail, notices, the daily activity, challenge reports, the account's luck and the hero's state report.</summary>
public static partial class NetAPI
{
    /// <summary>
    /// The callback receives the reply as a dictionary, so picking the mail out of it is the
    /// caller's task.
    /// </summary>
    public static void GetMail(Action<Dictionary<string, string>> callback, string UserAccount, string pwd) =>
        Front(MailCommand(NetCmdKeys.ReqGetMail, UserAccount, pwd), HttpRequest.DefaultServer, Succeeded(callback));

    /// <summary>The hub's quiet mail check; a reply that arrives during a fight is dropped.</summary>
    public static void GetMailBackstage(Action<Dictionary<string, string>> callback, string UserAccount, string pwd) =>
        Back(
            MailCommand(NetCmdKeys.ReqGetMail, UserAccount, pwd),
            AccountServer(),
            (code, reply) =>
            {
                // The fight is tested when the reply arrives, not when the request is sent: a
                // check begun in the hub and answered in a fight is dropped. HasInstance comes
                // first, so without a fighting manager the reply passes.
                if (code == NetCmdKeys.ResReturnDefaultInfo && !(FightingManager.HasInstance && FightingManager.Instance.fighting))
                    callback(reply);
            }
        );

    public static void ReceiveMail(Action callback, string UserAccount, string pwd, string PlayerMailId) =>
        Front(
            MailCommand(NetCmdKeys.ReqReceiveMail, UserAccount, pwd).Add(NetCmdKeys.PlayerMail, PlayerMailId),
            AccountServer(),
            Succeeded(_ =>
            {
                // The success tip opens before the callback, so a window the callback opens comes
                // after it.
                WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.ReceiveSuccess);
                callback();
            })
        );

    static CommandText MailCommand(uint id, string account, string pwd) =>
        new CommandText(id).Add(NetCmdKeys.UserAccount, account).Add(NetCmdKeys.UserPassword, pwd);

    public static void GetNoticeMsg(Action<string>? callback) =>
        Back(
            new CommandText(NetCmdKeys.ReqNoticeMsg),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // With a null callback the request is still sent and its reply ignored. Failures
                // and missing notices are silent too.
                if (
                    code == NetCmdKeys.ResReturnDefaultInfo
                    && callback is not null
                    && reply.TryGetValue(NetCmdKeys.NoticeMessage, out var notices)
                )
                    callback(notices);
            }
        );

    /// <summary>Whether a daily activity is open; the callback runs once whatever the answer.</summary>
    public static void GetDailyActivity(Action? callback) =>
        NetManager.SendBackstage(
            reply =>
            {
                // SendBackstage hands over the bare reply without a code, so this handler reads
                // the code itself.
                SetServerTimeFrom(reply);
                // An unreadable code is logged but does not end the handler, because the callback
                // must run in that case too.
                if (!TryCode(reply, out var code))
                    Debuger.LogError(BadReply + "no numeric cmdId");
                // Written for every answer, so a failing code also closes an activity that was
                // open before.
                WindowManager.Instance.IsOpenDailyActivity = code == NetCmdKeys.ResReturnDefaultInfo;
                callback?.Invoke();
            },
            new CommandText(NetCmdKeys.ReqDailyActOpen).ToString(),
            HttpRequest.DefaultServer
        );

    public static void DailyActivity(Action<int>? callback) =>
        Front(
            new CommandText(NetCmdKeys.ReqDailyActivity),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                SetServerTimeFrom(reply);
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                {
                    // A success without a definition saves nothing and leaves the flag alone.
                    if (reply.TryGetValue(NetCmdKeys.DailyActivity, out var definition))
                        HomeManager.Instance.SaveCurDailyActivity(definition);
                }
                else
                    WindowManager.Instance.IsOpenDailyActivity = false;
                // Runs after success and failure alike. The id falls back to 0, so a refusal
                // without an ActivityId calls the callback with 0, and the caller must accept that
                // value.
                callback?.Invoke(IntOr(reply, NetCmdKeys.ActivityId, 0));
            }
        );

    /// <summary>Reports the start of a tower (1), trial (2) or underworld (3) challenge; the callback starts it.</summary>
    public static void SendChallenge(Action? callback, int type)
    {
        // May be null, in which case level, CP and gold are reported as 0.
        var hero = GameApp.player;
        Front(
            new CommandText(NetCmdKeys.ReqChallengeState)
                .Add(NetCmdKeys.UserAccount, AccountName)
                .Add(NetCmdKeys.Type, type)
                .Add(NetCmdKeys.AppTime, GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime()))
                .Add(NetCmdKeys.Level, hero?.Level ?? 0)
                .Add(NetCmdKeys.CP, hero?.CP ?? 0)
                .Add(NetCmdKeys.Gold, hero?.Gold ?? 0),
            AccountServer(),
            Succeeded(_ => callback?.Invoke())
        );
    }

    public static void GetLuck() =>
        Back(
            new CommandText(NetCmdKeys.ReqAccountLuck).Add(NetCmdKeys.UserAccount, AccountName),
            HttpRequest.DefaultServer,
            (code, reply) =>
            {
                // On a failure or a missing field, Lucky keeps its earlier value.
                if (code == NetCmdKeys.ResReturnDefaultInfo && reply.TryGetValue(NetCmdKeys.AccountLuck, out var luck))
                    ReChargeManager.Instance.Lucky = ParseInt(luck, NetCmdKeys.AccountLuck);
            }
        );

    /// <summary>
    /// Although it goes through Back, a failing code still reaches CheckRet and opens a dialog,
    /// unlike the background mail, notice and luck requests.
    /// </summary>
    public static void SendSomeDataBack()
    {
        var hero = GameApp.player;
        Back(
            new CommandText(NetCmdKeys.ReqAccData)
                .Add(NetCmdKeys.UserAccount, AccountName)
                .Add(NetCmdKeys.UserName, hero?.cachePlayerData?.NickName ?? "")
                .Add(NetCmdKeys.Level, hero?.Level ?? 0)
                .Add(NetCmdKeys.CP, hero?.CP ?? 0)
                .Add(NetCmdKeys.Gold, hero?.Gold ?? 0)
                .Add(NetCmdKeys.AppTime, GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime()))
                .Add(NetCmdKeys.UserId, Account?.UserId ?? ""),
            AccountServer(),
            (code, _) => CheckRet(code)
        );
    }
}
