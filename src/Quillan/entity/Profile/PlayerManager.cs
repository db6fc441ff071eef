using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// Keeps the player profile and is the one place that writes, reloads, resets and deletes the saved state of every manager
/// at once. While the hero is inside a dungeon run every save goes to temporary copies, which leaving the run commits.
/// </summary>
public sealed partial class PlayerManager : MonoSingleton<PlayerManager>
{
    WarehouseData warehouse = new();

    /// <summary>The id a new profile takes; a number read from a document replaces it.</summary>
    public int PlayerId { get; set; } = 1;

    /// <summary>The current profile; null until loaded and after a reset.</summary>
    public PlayerData? curPlayerData { get; set; }

    /// <summary>The warehouse's size record; the warehouse checks its fullness against this same record.</summary>
    public WarehouseData watehouseData
    {
        get => warehouse;
        private set => WarehouseManager.Instance.Data = warehouse = value;
    }

    /// <summary>The hero is inside a dungeon run, so that every ordinary save goes to the temporary copies.</summary>
    public bool InMapScene { get; set; }

    /// <summary>The profile was created new since the game started; the hero's set-up then gives the starting kit.</summary>
    public bool IsNewPlayer { get; set; }

    /// <summary>Ids of the finished guides.</summary>
    public List<int> doneGuideList { get; } = [];

    Action<SaveJsonWriter>? profileDocument;

    /// <summary>The shortcut bar's working map: position to item table id.</summary>
    public OrderedDictionary<int, int> doneShortCutList { get; } = new();

    /// <summary>A death has sent the player back to the login flow; cleared when play starts again.</summary>
    public bool IsLoadingLogin { get; set; }

    /// <summary>The login account, in memory only; null until the login flow or a loaded profile makes it.</summary>
    public PlayerAccount? curPlayerAccount { get; set; }

    /// <summary>Whether the hero is inside a dungeon run, without making the manager: none is before the first login.</summary>
    public static bool IsInMapScene => HasInstance && Instance.InMapScene;

    /// <summary>The logged-in account's name, or null when no account with a name is known; the stores' documents carry it.</summary>
    public static string? LoggedAccount => HasInstance && Instance.curPlayerAccount?.UserAccount is { Length: > 0 } name ? name : null;

    public override void Initialize()
    {
        WatchRuns();
        LoadData(false);
    }

    /// <summary>Drops the profile and the lists and deletes the warehouse and the permanent profile documents.</summary>
    public override void ResetData()
    {
        Forget();
        WarehouseData.DeleteFile();
        LocalArchive.DeleteFile(GlobalData.PlayerManagerFile);
    }

    public override void Release()
    {
        Forget();
        base.Release();
    }

    /// <summary>Replaces the account record with the server selection's choice.</summary>
    public void ResetAccount(string acc, string pwd, string load, string save)
    {
        // A profile still waiting to be written was the old account's.
        LocalArchive.WriteWaiting();
        curPlayerAccount = new PlayerAccount
        {
            UserAccount = acc,
            UserPassword = pwd,
            LoadDataTime = load,
            ServerDataTime = save,
        };
    }

    void Forget()
    {
        LocalArchive.WriteWaiting();
        curPlayerData = null;
        watehouseData = new WarehouseData();
        doneGuideList.Clear();
        doneShortCutList.Clear();
        IsNewPlayer = false;
    }
}
