using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

public static partial class NetAPI
{
    const string NewAccountLog = "IsNewAccount= ";

    /// <summary>The keys every branch of a store login may store; a reply lacking one changes nothing.</summary>
    static readonly string[] StoreAccountKeys = [NetCmdKeys.UserPassword, NetCmdKeys.UserId, NetCmdKeys.UserDataBaseId];

    /// <summary>
    /// A store channel's login: the account server names the game account to use. The same account only picks its server;
    /// another one, once its cool-down allows, replaces the local game; a first one is restored from the cloud or named.
    /// Every value a branch needs is read before anything changes, so a reply that lacks one leaves the chosen server, the
    /// account and the recharge record as they were.
    /// </summary>
    static void OnStoreLogin(Dictionary<string, string> reply)
    {
        if (!reply.TryGetValue(NetCmdKeys.UserAccount, out var account))
            return;
        var isNew = NeedInt(reply, NetCmdKeys.IsNewAccount);
        var server = NeedInt(reply, NetCmdKeys.ServerID);
        var url = Need(reply, NetCmdKeys.ServerUrl);
        foreach (var key in StoreAccountKeys)
            _ = Need(reply, key);
        var known = Account is { UserAccount.Length: > 0 } record ? record : null;
        var cooling = known is not null && known.UserAccount != account && NeedInt(reply, NetCmdKeys.LoadDataCoolTime) >= 1;
        NetManager.Instance.curServerId = server;
        NetManager.Instance.curServerUrl = url;
        Debuger.Log("ServerUrl = " + url + "  ServerID = " + server);
        if (known is null)
            FirstStoreAccount(reply, isNew);
        else if (known.UserAccount == account)
        {
            Debuger.Log(SameAccount);
            if (isNew == 0)
                WindowManager.Instance.OpenWindow(WindowID.LandingAndroidWindow);
        }
        else
            SwitchStoreAccount(reply, isNew, cooling);
    }

    static void SwitchStoreAccount(Dictionary<string, string> reply, int isNew, bool cooling)
    {
        Debuger.Log(OtherAccount);
        if (cooling)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(OtherAccountCoolingText), ZERAZ.SDK_HandLogin);
            return;
        }
        ReChargeManager.Instance.ResetData();
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount();
        PlayerManager.Instance.DeleteAllTemporaryData();
        PlayerManager.Instance.ResetGameData();
        GamePlayerSettings.DeleteKey([GlobalData.PerServer("QuillanSaveData"), GlobalData.PerServer("QuillanLoadData")]);
        FillAccountFromReply(reply);
        ReChargeManager.Instance.curRechargeData = new RechargeData();
        FillRechargeFromReply(reply);
        ReChargeManager.Instance.SaveRechargeData();
        // Stored as the first-account branch does, or the next start would see the old account and wipe again.
        RememberReplyAccount(reply);
        if (isNew == 1)
            RestoreStoreAccount(reply);
        else
            WindowManager.Instance.OpenWindow(WindowID.LandingAndroidWindow);
    }

    static void FirstStoreAccount(Dictionary<string, string> reply, int isNew)
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount();
        FillAccountFromReply(reply);
        FillRechargeFromReply(reply);
        Debuger.Log(NewAccountLog + isNew);
        if (isNew != 0)
            RestoreStoreAccount(reply);
        else
        {
            PlayerManager.Instance.DeleteAllTemporaryData();
            PlayerManager.Instance.ResetGameData();
            ReChargeManager.Instance.curRechargeData = new RechargeData();
            FillRechargeFromReply(reply);
            WindowManager.Instance.OpenWindow(WindowID.LandingAndroidWindow);
        }
        PlayerManager.Instance.WriteData(false);
        ReChargeManager.Instance.SaveRechargeData();
        RememberReplyAccount(reply);
    }

    static void FillAccountFromReply(Dictionary<string, string> reply)
    {
        var record = EnsureAccount();
        record.UserAccount = Need(reply, NetCmdKeys.UserAccount);
        record.UserPassword = Need(reply, NetCmdKeys.UserPassword);
        record.UserId = Need(reply, NetCmdKeys.UserId);
        record.UserDataBaseId = Need(reply, NetCmdKeys.UserDataBaseId);
        record.ServerID = NetManager.Instance.curServerId;
    }

    static void FillRechargeFromReply(Dictionary<string, string> reply) =>
        FillRecharge(
            Need(reply, NetCmdKeys.UserAccount),
            Need(reply, NetCmdKeys.UserId),
            Account?.UserDataBaseId ?? "",
            NetManager.Instance.curServerId
        );

    static void RememberReplyAccount(Dictionary<string, string> reply) =>
        Remember(Need(reply, NetCmdKeys.UserAccount), Need(reply, NetCmdKeys.UserPassword), Need(reply, NetCmdKeys.UserId));

    static void RestoreStoreAccount(Dictionary<string, string> reply)
    {
        if (reply.TryGetValue(NetCmdKeys.UserName, out var escaped))
        {
            var name = GlobalData.TransUnicodeToChinese(escaped);
            EnsureAccount().UserName = name;
            if (Profile() is { } profile)
                profile.NickName = name;
            PlayerManager.Instance.WriteData(false);
        }
        LoadData(null, Need(reply, NetCmdKeys.UserAccount), Need(reply, NetCmdKeys.UserPassword));
    }
}
