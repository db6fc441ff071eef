/*
 * Registers, logs in and switches accounts, then brings the local account record, stored
 * credentials and save data in line with the reply. The First variants ask the account server,
 * which names a game server; that number goes into NetManager.curServerId, and the same command is
 * then sent there. OnRegistered and OnLogin handle the second reply and split by build, since
 * store-channel builds do not take the account and password from the call. The Send methods,
 * GetNewPlayer and SaveUserDataLogin only send reports and touch no local record.
 */
using System;
using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan;

/// <summary>Registration, login and account change, and the account record they keep in step with the servers.</summary>
public static partial class NetAPI
{
    public const int RegistrationFailedText = 744;
    public const int OtherAccountCoolingText = 576;
    const string AndroidName = "安卓登录服保存昵称";
    const string SameAccount = "账号相同";
    const string OtherAccount = "账号不同";

    /// <summary>An Android build of a store channel: not the publisher's own channel and not the Google-store build.</summary>
    public static bool IsStoreChannelBuild =>
        GameApp.curPlatform == GameApp.PlatformAndroid && Debuger.serverid != (int)eServerId.Google && ZERAZ.ChannalId() != 1;

    /// <summary>
    /// Two steps: the account server takes the registration and names a game server, then
    /// UserRegiste repeats it there. The callback is handed on, so it runs only after the second
    /// step has succeeded.
    /// </summary>
    public static void UserRegisteFirst(Action? callback, string UserAccount, string pwd, string nickName)
    {
        if (Refused(UserAccount, pwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqCreateAccount)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserPassword, pwd)
            .Add(NetCmdKeys.UserName, UnicodeEscape.Escape(nickName));
        Front(
            command,
            HttpRequest.AccountServer,
            Succeeded(reply =>
            {
                // Set before UserRegiste, which sends to curServerId. A reply without a server
                // address leaves the earlier curServerUrl in place.
                NetManager.Instance.curServerId = OneForZero(NeedInt(reply, NetCmdKeys.ServerID));
                if (reply.TryGetValue(NetCmdKeys.ServerUrl, out var url))
                    NetManager.Instance.curServerUrl = url;
                UserRegiste(callback, UserAccount, pwd, nickName);
            })
        );
    }

    /// <summary>
    /// Registers the nickname for the current user id first, and only the success code lets
    /// UserRegiste go on. The account and password are checked only there; with no account record
    /// the id is sent as empty text.
    /// </summary>
    public static void RegisteAndroidLogin(Action? callback, string UserAccount, string pwd, string nickName)
    {
        var command = new CommandText(NetCmdKeys.ReqCreateName)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserName, UnicodeEscape.Escape(nickName))
            .Add(NetCmdKeys.UserId, Account?.UserId ?? "");
        Front(
            command,
            HttpRequest.AccountServer,
            (code, _) =>
            {
                Debuger.Log(AndroidName);
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                    UserRegiste(callback, UserAccount, pwd, nickName);
                else
                    CheckRet(code);
            }
        );
    }

    /// <summary>
    /// Sends to curServerId, so the server must be chosen before the call; UserRegisteFirst does
    /// that from the account server's reply.
    /// </summary>
    public static void UserRegiste(Action? callback, string UserAccount, string pwd, string nickName)
    {
        if (Refused(UserAccount, pwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqCreateAccount)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserPassword, pwd)
            .Add(NetCmdKeys.UserName, UnicodeEscape.Escape(nickName));
        if (IsStoreChannelBuild)
            command.Add(NetCmdKeys.UserId, Account?.UserId ?? "");
        Front(command, NetManager.Instance.curServerId, (code, reply) => OnRegistered(code, reply, callback, UserAccount, pwd, nickName));
    }

    static void OnRegistered(int code, Dictionary<string, string> reply, Action? callback, string account, string pwd, string nickName)
    {
        if (code != NetCmdKeys.ResReturnDefaultInfo)
        {
            CheckRet(code);
            return;
        }
        // StoreRegistration throws when the reply lacks the user id; the player then sees the
        // failure dialog and the callback is skipped. The callback itself stands outside the try,
        // so an error in it is not reported as a failed registration.
        try
        {
            if (IsStoreChannelBuild)
                NameStoreAccount(nickName);
            else
                StoreRegistration(reply, account, pwd, nickName);
        }
        catch (Exception failure)
        {
            Debuger.LogError(failure.Message);
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(RegistrationFailedText), null);
            return;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// Changes the name alone: account, password, ids and server stay as they are. A missing
    /// account or profile is passed over, but the save and the property event happen either way.
    /// </summary>
    static void NameStoreAccount(string nickName)
    {
        if (Account is { } account)
            account.UserName = nickName;
        if (Profile() is { } profile)
            profile.NickName = nickName;
        PlayerManager.Instance.WriteData(false);
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
    }

    /// <summary>
    /// Writes the new account into the account record, recharge record, stored credentials, profile
    /// and the managers' data. The saves and the event come last, so that listeners find the
    /// finished state.
    /// </summary>
    static void StoreRegistration(Dictionary<string, string> reply, string account, string pwd, string nickName)
    {
        // The name is escaped here because SendNewAccount adds it to the command as given.
        if (GameApp.curPlatform != GameApp.PlatformAndroid)
            SendNewAccount(account, pwd, UnicodeEscape.Escape(nickName));
        var userId = Need(reply, NetCmdKeys.UserId);
        var server = GlobalData.CurServer();
        var record = EnsureAccount();
        record.UserAccount = account;
        record.UserPassword = pwd;
        record.UserId = userId;
        // Falls back to the user id when the reply has no database id.
        record.UserDataBaseId = reply.GetValueOrDefault(NetCmdKeys.UserDataBaseId, userId);
        record.ServerID = server;
        record.UserName = nickName;
        FillRecharge(account, userId, userId, server);
        Remember(account, pwd, userId);
        if (Profile() is { } profile)
        {
            profile.NickName = nickName;
            profile.ServerID = server;
        }
        // The one number read above also goes to items, skills, equipment, home and tower, so they
        // name the same server as the account.
        ItemManager.Instance.ServerID = server;
        SkillManager.Instance.ServerID = server;
        EquipmentManager.Instance.ServerID = server;
        HomeManager.Instance.homeData.ServerID = server;
        HomeManager.Instance.towerData.ServerID = server;
        PlayerManager.Instance.WriteData(false);
        ReChargeManager.Instance.SaveRechargeData();
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
    }

    /// <summary>
    /// Learns from the account server which game server and database id the account has, then logs
    /// in there with the same credentials. The two empty texts fill optional fields this path has
    /// no value for.
    /// </summary>
    public static void UserLoginFirst(Action? callback, string UserAccount, string pwd)
    {
        if (Refused(UserAccount, pwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqLogin).Add(NetCmdKeys.UserAccount, UserAccount).Add(NetCmdKeys.UserPassword, pwd);
        Front(
            command,
            HttpRequest.AccountServer,
            Succeeded(reply =>
            {
                NetManager.Instance.curServerId = OneForZero(NeedInt(reply, NetCmdKeys.ServerID));
                UserLogin(callback, UserAccount, pwd, Text(reply, NetCmdKeys.UserDataBaseId), "", "");
            })
        );
    }

    public static void UserLogin(Action? callback, string UserAccount, string pwd, string dataBaseId, string UserName, string cpSign)
    {
        if (Refused(UserAccount, pwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqLogin)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserPassword, pwd)
            .AddOptional(NetCmdKeys.UserDataBaseId, dataBaseId)
            .AddOptional(NetCmdKeys.AndAccount, UserName)
            .AddOptional(NetCmdKeys.CpSign, cpSign);
        Front(command, NetManager.Instance.curServerId, (code, reply) => OnLogin(code, reply, callback, UserAccount, pwd));
    }

    /// <summary>
    /// A failure code goes to CheckRet with the server's own text and a way to restart the channel
    /// login. Success on an ordinary build replaces the account and calls back; on a store-channel
    /// build OnStoreLogin takes over with the reply alone.
    /// </summary>
    static void OnLogin(int code, Dictionary<string, string> reply, Action? callback, string account, string pwd)
    {
        if (code != NetCmdKeys.ResReturnDefaultInfo)
            CheckRet(code, RestartChannelLogin, Text(reply, NetCmdKeys.Errinfo));
        else if (!IsStoreChannelBuild)
        {
            // Read before the record changes, so a reply without it leaves the old account whole.
            var userId = Need(reply, NetCmdKeys.UserId);
            var record = EnsureAccount();
            record.UserAccount = account;
            record.UserPassword = pwd;
            record.UserId = userId;
            record.UserDataBaseId = Text(reply, NetCmdKeys.UserDataBaseId);
            record.ServerID = NetManager.Instance.curServerId;
            // Runs before the callback, so nothing the callback loads or writes is deleted again.
            PlayerManager.Instance.DeleteAllData();
            Remember(account, pwd, record.UserId);
            if (reply.TryGetValue(NetCmdKeys.LoadDataTime, out var loaded))
                record.LoadDataTime = loaded;
            callback?.Invoke();
        }
        else
            OnStoreLogin(reply);
        // Failed logins come here too. A first login that fails has no stored account and skips
        // this, while a successful ordinary login has just stored its own in Remember.
        if (GlobalData.GetAccount().Length > 0)
            SetCoolTimeFrom(reply);
    }

    /// <summary>
    /// The dialog after a failed login offers the channel's login again: the QQ-or-WeChat choice on the Tencent store, the
    /// channel login on the other store-channel builds. Other builds get nothing more: a desktop or own-channel build has no
    /// native login whose result would close its overlay.
    /// </summary>
    static void RestartChannelLogin()
    {
        // Tested before IsStoreChannelBuild because channel 2 on Android can satisfy that as well
        // (2 is not 1); in the other order it would get SDK_Login instead of the choice window.
        if (ZERAZ.ChannalId() == 2)
        {
            WindowManager.Instance.CloseWindow(WindowID.NetConnetWindow);
            WindowManager.Instance.OpenWindow(WindowID.LandingTypeWindow);
        }
        else if (IsStoreChannelBuild)
            ZERAZ.SDK_Login();
    }

    /// <summary>
    /// Switches accounts in a single request, with no second step to a game server. On success a
    /// new record replaces the old one instead of being filled over it, so the previous account's
    /// name or database id does not carry over.
    /// </summary>
    public static void UserChangeAccLogin(Action? callback, string UserAccount, string pwd, string NewUserAccount, string Newpwd)
    {
        if (Refused(UserAccount, pwd, NewUserAccount, Newpwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqChangeAccount)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserPassword, pwd)
            .Add(NetCmdKeys.NewUserAccount, NewUserAccount)
            .Add(NetCmdKeys.NewUserPassword, Newpwd);
        Front(
            command,
            AccountServer(),
            (code, reply) =>
            {
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                {
                    var userId = Need(reply, NetCmdKeys.UserId);
                    var record = new PlayerAccount
                    {
                        UserAccount = NewUserAccount,
                        UserPassword = Newpwd,
                        UserId = userId,
                    };
                    PlayerManager.Instance.curPlayerAccount = record;
                    Remember(NewUserAccount, Newpwd, userId);
                    PlayerManager.Instance.DeleteAllData();
                    if (reply.TryGetValue(NetCmdKeys.LoadDataTime, out var loaded))
                        record.LoadDataTime = loaded;
                    callback?.Invoke();
                }
                else
                {
                    CheckRet(code);
                    // A refused switch keeps the current account, but a load time in the reply
                    // still applies to it.
                    if (reply.TryGetValue(NetCmdKeys.LoadDataTime, out var loaded) && Account is { } record)
                        record.LoadDataTime = loaded;
                }
                SetCoolTimeFrom(reply);
            }
        );
    }

    /// <summary>Whether the server takes new registrations: <paramref name="callback"/> when it does, else <paramref name="Closecallback"/>.</summary>
    public static void ServerAccountRegState(Action? callback, Action? Closecallback, int serverId) =>
        Front(
            new CommandText(NetCmdKeys.ReqServerAccRegState),
            HttpRequest.DefaultServer,
            (code, _) => (code == NetCmdKeys.ResReturnDefaultInfo ? callback : Closecallback)?.Invoke()
        );

    /// <summary>
    /// Reports an account together with the device's identifier and the current game server. The
    /// name must arrive already escaped, as StoreRegistration passes it; the reply is only logged,
    /// so registration does not depend on it.
    /// </summary>
    public static void SendNewAccount(string useracc, string userpwd, string userName) =>
        Back(
            new CommandText(NetCmdKeys.ReqNewAccount)
                .Add(NetCmdKeys.UserAccount, useracc)
                .Add(NetCmdKeys.UserPassword, userpwd)
                .Add(NetCmdKeys.UserName, userName)
                .Add(NetCmdKeys.IOSPhoneIden, ZERAZ.GetNewPhoneIden())
                .Add(NetCmdKeys.GameServerId, GlobalData.CurServer()),
            ServerForNewDevices,
            (_, _) => Debuger.Log("登录服登记新账号")
        );

    public static void SendAccountOnLine(string useracc) =>
        Back(
            new CommandText(NetCmdKeys.ReqAccountOnLine)
                .Add(NetCmdKeys.UserAccount, useracc)
                .Add(NetCmdKeys.GameServerId, GlobalData.CurServer()),
            ServerForNewDevices,
            (_, _) => Debuger.Log("登录服登记账号在线")
        );

    /// <summary>
    /// The callback runs whatever code the handler receives, so it means that an answer was
    /// handled, not that the device was accepted.
    /// </summary>
    public static void GetNewPlayer(Action? callback, string IOSPhoneIden) =>
        Back(
            new CommandText(NetCmdKeys.ReqNewPlayer).Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden),
            ServerForNewDevices,
            (_, _) =>
            {
                Debuger.Log("登录服登记新设备");
                callback?.Invoke();
            }
        );

    /// <summary>
    /// Goes through NetManager.SendLoginBackstage instead of Back, so it turns the command into
    /// text and passes the reply to Handle itself. The server number comes from the caller, not
    /// from GlobalData.CurServer.
    /// </summary>
    public static void SaveUserDataLogin(string UserAccount, string pwd, string userid, string dataBaseId, int serverid) =>
        NetManager.SendLoginBackstage(
            reply => Handle(reply, false, (_, _) => Debuger.Log("登陆服存储成功")),
            new CommandText(NetCmdKeys.ReqSaveAccData)
                .Add(NetCmdKeys.UserAccount, UserAccount)
                .Add(NetCmdKeys.UserPassword, pwd)
                .Add(NetCmdKeys.UserId, userid)
                .Add(NetCmdKeys.UserDataBaseId, dataBaseId)
                .Add(NetCmdKeys.ServerID, serverid)
                .ToString()
        );

    /// <summary>
    /// A reply's 0 becomes HttpRequest.DefaultServer; another number, such as 3, is kept.
    /// </summary>
    static int OneForZero(int server) => server == 0 ? HttpRequest.DefaultServer : server;

    /// <summary>
    /// Creates the record inside the manager when there is none, so fields set on the result are
    /// later read through curPlayerAccount.
    /// </summary>
    static PlayerAccount EnsureAccount() => PlayerManager.Instance.curPlayerAccount ??= new PlayerAccount();

    /// <summary>The hero's profile copy when a hero holds one, else the manager's profile.</summary>
    static PlayerData? Profile() => GameApp.player?.cachePlayerData ?? PlayerManager.Instance.curPlayerData;

    /// <summary>The stored account of this server; the password goes to protected storage through <see cref="GlobalData"/>.</summary>
    static void Remember(string account, string pwd, string userId)
    {
        GlobalData.SetAccount(account);
        GlobalData.SetPassword(pwd);
        GlobalData.SetUserId(userId);
    }

    /// <summary>
    /// The recharge record names the account it belongs to; its password stays out of it, since that record is saved to a
    /// plain file and uploaded, and passwords live in protected storage only.
    /// </summary>
    static void FillRecharge(string account, string userId, string dataBaseId, int server)
    {
        // An existing record is kept and only its identity changed, so its other fields, such as
        // lastLoginTime, stay.
        var recharge = ReChargeManager.Instance.curRechargeData ??= new RechargeData();
        recharge.UserAccount = account;
        // Emptied rather than left alone, so a password held in an existing record is not saved
        // again.
        recharge.UserPassword = "";
        recharge.UserId = userId;
        recharge.UserDataBaseId = dataBaseId;
        recharge.ServerID = server;
    }
}
