using System;
using System.Globalization;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

/// <summary>The server clock, the version gate and the connection check.</summary>
public static partial class NetAPI
{
    public const int UpdateRequiredText = 564;
    public const int MaxVersionChecks = 4;

    /// <summary>Asks server 1 for its time; the callback runs after every reply, whatever it says.</summary>
    public static void GetServerTime(Action? callback) =>
        NetManager.SendBackstage(
            reply =>
            {
                if (TryCode(reply, out var code) && code == NetCmdKeys.ResReturnDefaultInfo)
                    SetServerTimeFrom(reply);
                callback?.Invoke();
            },
            new CommandText(NetCmdKeys.ReqServerTime).ToString(),
            HttpRequest.DefaultServer
        );

    /// <summary>The account server judges the version the common suffix carries; 9019 ends the game through its dialog.</summary>
    public static void AndroidGetVersion(Action? callback)
    {
        GetVersionTimes++;
        Front(
            new CommandText(NetCmdKeys.ReqServerTime),
            HttpRequest.AccountServer,
            (code, reply) =>
            {
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                {
                    SetServerTimeFrom(reply);
                    callback?.Invoke();
                }
                else if (code == NetCmdKeys.ResVersionUpdate)
                    WindowManager.Instance.SetOneButtonText(Localization.GetUIText(UpdateRequiredText), Host.Current.RequestQuit);
                else
                    CheckRet(code, () => RetryVersion(callback), "");
            }
        );
    }

    static void RetryVersion(Action? callback)
    {
        if (GetVersionTimes < MaxVersionChecks)
            AndroidGetVersion(callback);
    }

    /// <summary>Refreshes the account's database id; only a successful reply may change it.</summary>
    public static void ConnectServerCheck(Action? callback, string UserAccount, int serverId) =>
        Back(
            new CommandText(NetCmdKeys.ReqServerCheck).Add(NetCmdKeys.UserAccount, UserAccount),
            serverId,
            (code, reply) =>
            {
                if (code != NetCmdKeys.ResReturnDefaultInfo || Account is not { } record)
                    return;
                record.UserDataBaseId = Text(reply, NetCmdKeys.UserDataBaseId);
                callback?.Invoke();
            }
        );

    /// <summary>Reads the public time service; its key "0" holds milliseconds since 1970, of which whole seconds count.</summary>
    public static void GetNetTime() =>
        NetManager.SendGetTimeBackstage(reply =>
        {
            if (!reply.TryGetValue(WireRoutes.TimeMillisecondsKey, out var milliseconds))
                return;
            Debuger.Log("TimeSpan  " + milliseconds);
            var digits = milliseconds.Length > 10 ? milliseconds[..10] : milliseconds;
            if (!long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
                return;
            var time = DateTimeOffset.FromUnixTimeSeconds(seconds).ToLocalTime().DateTime;
            TimeManager.Instance.SetServerTime(GlobalData.TransDateTimeSecondToString(time));
        });
}
