namespace Quillan;

public sealed partial class PlayerManager
{
    const int FirstServer = 1;

    /// <summary>Starts the game over, keeping purchases and the clock.</summary>
    public void ResetGameData()
    {
        HomeManager.Instance.ResetData();
        ResetData();
        EquipmentManager.Instance.ResetData();
        ItemManager.Instance.ResetData();
        SkillManager.Instance.ResetData();
        TaskManager.Instance.ResetData();
        MapManager.Instance.ResetData();
        PVPDataManager.Instance.ResetData();
        ReloadAllData(false);
    }

    /// <summary>Starts the game over and forgets purchases too.</summary>
    public void ResetAllGameData()
    {
        ResetEveryManager();
        ReloadAllData(false);
    }

    /// <summary>
    /// Forgets everything without loading: the managers stay empty until their next load, and the new hero, built while no
    /// profile exists, stays unfilled until then.
    /// </summary>
    public void DeleteAllData()
    {
        ResetEveryManager();
        Player.Create();
    }

    /// <summary>Makes every document belong to the server now chosen.</summary>
    public void CheckServerData()
    {
        CheckProfileServer();
        HomeManager.Instance.CheckServerData();
        ReChargeManager.Instance.CheckServerData();
        EquipmentManager.Instance.CheckServerData();
        ItemManager.Instance.CheckServerData();
        SkillManager.Instance.CheckServerData();
        TaskManager.Instance.CheckServerData();
        PVPDataManager.Instance.CheckServerData();
    }

    void ResetEveryManager()
    {
        HomeManager.Instance.ResetData();
        ResetData();
        ReChargeManager.Instance.ResetData();
        EquipmentManager.Instance.ResetData();
        ItemManager.Instance.ResetData();
        SkillManager.Instance.ResetData();
        TaskManager.Instance.ResetData();
        MapManager.Instance.ResetData();
        PVPDataManager.Instance.ResetData();
        TimeManager.Instance.ResetData();
    }

    // A profile without a server belongs to the first one. Elsewhere it is started afresh and stamped with the chosen server,
    // as a profile of another server is: the other stores follow their own records, and a profile is the hero itself.
    void CheckProfileServer()
    {
        var current = GlobalData.CurServer();
        var server = curPlayerData?.ServerID ?? 0;
        if (server != 0 && server == current)
            return;
        if (server == 0 && current is 0 or FirstServer)
        {
            StampServer(FirstServer);
            return;
        }
        ResetData();
        DeleteAllTemporaryData();
        LoadData(false);
        StampServer(current);
    }

    void StampServer(int server)
    {
        if (curPlayerData is { } data)
            data.ServerID = server;
        if (HeroCopy is { } copy)
            copy.ServerID = server;
        WriteData(false);
    }
}
