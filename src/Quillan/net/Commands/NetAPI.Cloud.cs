/*
 * Uploads the player's local files as one cloud payload and loads such a payload back over them. A
 * load runs from LoadData to OnLoaded, which unpacks the payload before any file is written;
 * WriteDownloaded then replaces the files, EnterLoadedGame rebuilds the running game from them,
 * and AfterLoad updates the account record and reports the load. That order must hold, because the
 * reload reads what was just written. Where TellsAccountServer is true, a finished save or load
 * also sends a short background message to HttpRequest.AccountServer.
 */
using System;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>The cloud save and load, the time of the last save, and the account server's bookkeeping of both.</summary>
public static partial class NetAPI
{
    /// <summary>
    /// A text id for Localization.GetUIText, as is NoCloudDataText, not a result code.
    /// </summary>
    public const int SavedText = 409;
    public const int NoCloudDataText = 1003;
    const string DamagedPayload = "云存档无法解包";

    /// <summary>
    /// Needs both the Android platform and a server id other than Google's; it decides whether the
    /// extra account server message is sent.
    /// </summary>
    static bool TellsAccountServer => GameApp.curPlatform == GameApp.PlatformAndroid && Debuger.serverid != (int)eServerId.Google;

    public static void SaveData(Action? callback, string UserAccount, string pwd)
    {
        // A refusal ends the call before anything is packed or sent, and the callback does not
        // run.
        if (Refused(UserAccount, pwd))
            return;
        // The files are packed while the command is built, so the save holds their state at this
        // moment, not at the time of the reply.
        var command = new CommandText(NetCmdKeys.ReqSaveData)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.UserPassword, pwd)
            .Add(NetCmdKeys.PlayerAllData, CloudPayload.PackLocalFiles())
            .AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount);
        Front(
            command,
            AccountServer(),
            Succeeded(_ =>
            {
                WindowManager.Instance.SetOneButtonText(Localization.GetUIText(SavedText), null);
                // Stored before the callback runs, so the callback can already read the new save
                // time.
                GlobalData.SetSaveDataTime(TimeManager.Instance.GetCurTime());
                callback?.Invoke();
                if (TellsAccountServer)
                    SaveAndroidLogin(UserAccount);
            })
        );
    }

    /// <summary>
    /// Uses the save request's id but carries only the account name, no payload. The reply is
    /// merely logged, so its result has no effect on the finished save.
    /// </summary>
    public static void SaveAndroidLogin(string UserAccount) =>
        Back(
            new CommandText(NetCmdKeys.ReqSaveData).Add(NetCmdKeys.UserAccount, UserAccount),
            HttpRequest.AccountServer,
            (_, _) => Debuger.Log("安卓登录服保存存档时间")
        );

    /// <summary>The time text of the last cloud save; null when the server holds none.</summary>
    public static void SaveDataTime(Action<string?> callback, string UserAccount, string pwd)
    {
        if (Refused(UserAccount, pwd))
            return;
        Front(
            new CommandText(NetCmdKeys.ReqSaveDataTime)
                .Add(NetCmdKeys.UserAccount, UserAccount)
                .Add(NetCmdKeys.UserPassword, pwd)
                .AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount),
            AccountServer(),
            (code, reply) =>
            {
                // Having no cloud save is an ordinary answer here: the callback gets null. Passing
                // that code to CheckRet would show a dialog and reload the local data.
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                    callback(Need(reply, NetCmdKeys.SaveDataTime));
                else if (code == NetCmdKeys.ResNoDataCache)
                    callback(null);
                else
                    CheckRet(code);
            }
        );
    }

    public static void LoadData(Action? callback, string UserAccount, string pwd)
    {
        if (Refused(UserAccount, pwd))
            return;
        var command = new CommandText(NetCmdKeys.ReqLoadData).Add(NetCmdKeys.UserAccount, UserAccount).Add(NetCmdKeys.UserPassword, pwd);
        // A load can start without an account record; the database id is then left out, and
        // AfterLoad stores the one from the reply.
        if (Account is not null)
            command.AddOptional(NetCmdKeys.UserDataBaseId, DataBaseIdOfAccount);
        Front(command, AccountServer(), (code, reply) => OnLoaded(code, reply, callback, UserAccount, pwd));
    }

    static void OnLoaded(int code, Dictionary<string, string> reply, Action? callback, string account, string pwd)
    {
        // Four outcomes: a failing code, a success without a payload, a payload that cannot be
        // unpacked, and usable documents. Only the last writes downloaded files, so a damaged
        // payload leaves the local save in place.
        if (code != NetCmdKeys.ResReturnDefaultInfo)
        {
            CheckRet(code);
            // Even a refusal may carry a load time; it is kept only when an account name is stored
            // and a record exists to hold it.
            if (GlobalData.GetAccount().Length > 0 && reply.TryGetValue(NetCmdKeys.LoadDataTime, out var loaded) && Account is { } record)
                record.LoadDataTime = loaded;
        }
        else if (!reply.TryGetValue(NetCmdKeys.PlayerAllData, out var packed))
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoCloudDataText), null);
        else if (!CloudPayload.TryUnpack(packed, out var documents))
            Fault(true, DamagedPayload);
        else
        {
            WriteDownloaded(documents);
            EnterLoadedGame();
            AfterLoad(reply, callback, account, pwd);
        }
        // Reached after all four outcomes, since a refused load's reply is also used for the
        // cool-down.
        SetCoolTimeFrom(reply);
    }

    static void WriteDownloaded(Dictionary<string, string> documents)
    {
        foreach (var (key, file, validated) in CloudPayload.Documents)
        {
            // Validated entries are left to the code below, which writes the tower and arena files
            // with WriteValidate. For the others, a document missing from the payload leaves the
            // local file unchanged.
            if (validated)
                continue;
            if (documents.TryGetValue(key, out var document))
                LocalArchive.Write(file(), document);
        }
        // Here absence has a meaning: a save without a tower deletes the local one, so the old
        // tower does not survive into the loaded game.
        if (documents.TryGetValue(NetCmdKeys.PlayerTower, out var tower))
            LocalArchive.WriteValidate(GlobalData.PlayerTowerFile, tower);
        else
            HomeManager.Instance.DeleteTower();
        if (documents.TryGetValue(NetCmdKeys.PlayerPVPData, out var arena))
        {
            // The manager is released before its file is replaced; when the save has no arena
            // document, ResetData is called instead.
            PVPDataManager.Instance.Release();
            LocalArchive.WriteValidate(GlobalData.PlayerPVPFile, arena);
        }
        else
            PVPDataManager.Instance.ResetData();
    }

    static void EnterLoadedGame()
    {
        var players = PlayerManager.Instance;
        players.DeleteAllTemporaryData();
        // Must follow WriteDownloaded. The false argument makes it read the files again; a reset
        // would delete the save just written.
        players.ReloadAllData(false);
        var windows = WindowManager.Instance;
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        windows.CloseAllWindow(true);
        windows.isLoginAndroid = true;
        // Inside a map the load type set above is replaced by LoadLogin before the change to the
        // Main scene. Elsewhere the scene stays and the loading window is opened with the login
        // window's name.
        if (players.InMapScene)
        {
            LevelManager.Instance.LoadType = eLoadType.LoadLogin;
            LevelManager.Instance.ChangeScene("Main", true, true);
        }
        else
            windows.OpenWindow(WindowID.LoadingWindow, 1, nameof(WindowID.LoginWindow));
        // Runs after the reload, and only when both a control and a hero exist.
        if (PlayerControl.Player is { } control && GameApp.player is { } hero)
            control.Init(hero);
    }

    static void AfterLoad(Dictionary<string, string> reply, Action? callback, string account, string pwd)
    {
        var record = EnsureAccount();
        if (reply.TryGetValue(NetCmdKeys.LoadDataTime, out var loaded))
            record.LoadDataTime = loaded;
        GlobalData.SetLoadDataTime(TimeManager.Instance.GetCurTime());
        // Set before LoadDataSuccess, which sends this id back to the server.
        record.UserDataBaseId = Text(reply, NetCmdKeys.UserDataBaseId);
        callback?.Invoke();
        LoadDataSuccess(account, pwd, record.UserDataBaseId);
        if (TellsAccountServer)
            LoadAndroidLogin(account);
    }

    public static void LoadAndroidLogin(string UserAccount) =>
        Back(
            new CommandText(NetCmdKeys.ReqLoadData).Add(NetCmdKeys.UserAccount, UserAccount),
            HttpRequest.AccountServer,
            (_, _) => Debuger.Log("安卓登录服保存读档时间")
        );

    /// <summary>
    /// Confirms to the server that the load has been carried out, so it belongs after the files are
    /// written and reloaded. Any answer is only logged.
    /// </summary>
    public static void LoadDataSuccess(string UserAccount, string pwd, string UserDataBaseId) =>
        Back(
            new CommandText(NetCmdKeys.ReqLoadDataSuc)
                .Add(NetCmdKeys.UserAccount, UserAccount)
                .Add(NetCmdKeys.UserDataBaseId, UserDataBaseId)
                .Add(NetCmdKeys.UserPassword, pwd),
            AccountServer(),
            (_, _) => Debuger.Log("数据服保存读档时间")
        );

    public static void LoadDataCoolDown(string UserAccount) =>
        Back(
            new CommandText(NetCmdKeys.ReqCoolDown).Add(NetCmdKeys.UserAccount, UserAccount),
            AccountServer(),
            (code, reply) =>
            {
                // A failing code is ignored without a dialog, and the known cool-down stays as it
                // was.
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                    SetCoolTimeFrom(reply);
            }
        );
}
