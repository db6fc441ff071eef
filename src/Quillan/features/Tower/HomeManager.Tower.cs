using System;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

public sealed partial class HomeManager
{
    static readonly HostLocal<Func<TowerProfile>> towerProfile = new(() => static () => TowerProfile.None);

    /// <summary>The tower record; it has no temporary copy, so every change is written at once.</summary>
    public TowerData towerData { get; private set; } = new();

    /// <summary>The world-boss schedule the server last sent.</summary>
    public DreamBossData curBoss { get; set; } = new();

    /// <summary>The player's own world-boss rank and its tier, as the server last reported them; not saved.</summary>
    public int bossRank { get; set; }

    public int bossType { get; set; }

    /// <summary>Tells the tower record how to learn the account and whether the hero is in a map.</summary>
    public static void WatchTowerProfileOf(Func<TowerProfile> current) => towerProfile.Value = current;

    static TowerProfile TowerPlayer => towerProfile.Value();

    public void LoadTowerData()
    {
        towerData = new TowerData();
        var file = GlobalData.PlayerTowerFile;
        if (LocalArchive.ReadValidateJsonObject(file) is not { } document)
        {
            WriteTowerData();
            return;
        }
        var reader = new TowerDocumentReader(document, file);
        // A document written before the player had an account has no owner and belongs to whoever logs in.
        if (reader.Owner is { Length: > 0 } owner && TowerPlayer.Account is { Length: > 0 } account && account != owner)
        {
            DeleteTower();
            return;
        }
        reader.Read(towerData);
        curBoss = reader.Boss();
    }

    public void WriteTowerData() =>
        LocalArchive.WriteValidateJson(
            GlobalData.PlayerTowerFile,
            TowerDocument.Build(towerData, curBoss, TowerPlayer.Account, ZERAZ.GetPhoneIden)
        );

    public void DeleteTower()
    {
        ResetTowerRecord();
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
    }

    /// <summary>A record of another server starts afresh under this one; an unstamped one is adopted only by the first server.</summary>
    void CheckTowerServer() =>
        GlobalData.BindToServer(
            towerData.ServerID,
            () =>
            {
                DeleteTower();
                LoadTowerData();
            },
            server =>
            {
                towerData.ServerID = server;
                WriteTowerData();
            }
        );

    void ResetTowerRecord()
    {
        towerData = new TowerData();
        curBoss = new DreamBossData();
        bossRank = 0;
        bossType = 0;
    }
}
