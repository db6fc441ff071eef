namespace Quillan;

public sealed partial class PlayerManager
{
    /// <summary>Commits everything to the permanent copies: clearing the run flag first sends every write there.</summary>
    public void SaveAllData()
    {
        Commit(refill: true);
        PVPDataManager.Instance.WriteData();
    }

    /// <summary>The commit between two floors of the underworld: no refill of hit points and mana, and no arena write.</summary>
    public void YouMingSaveAllData() => Commit(refill: false);

    void Commit(bool refill)
    {
        InMapScene = false;
        IsNewPlayer = false;
        GameApp.player?.RestWalkCount();
        if (refill)
            Refill();
        WriteData(false);
        HomeManager.Instance.WriteData(false);
        ItemManager.Instance.SaveDataWhenNeed();
        SkillManager.Instance.SaveDataWhenNeed();
        EquipmentManager.Instance.SaveDataWhenNeed();
        TaskManager.Instance.SaveDataWhenNeed();
    }

    /// <summary>Writes every temporary copy.</summary>
    public void SaveAllTemporaryData()
    {
        WriteData(true);
        HomeManager.Instance.WriteData(true);
        MapManager.Instance.SaveCurMapData();
        ItemManager.Instance.WriteData(true);
        SkillManager.Instance.WriteData(true);
        EquipmentManager.Instance.WriteData(true);
        TaskManager.Instance.WriteData(true);
        TaskManager.Instance.WriteDailyTask(true);
    }

    /// <summary>Reloads every permanent copy; with <paramref name="addGirl"/> the hero is rebuilt from them afterwards.</summary>
    public void ReloadAllData(bool addGirl)
    {
        ReChargeManager.Instance.LoadData();
        LoadData(false);
        HomeManager.Instance.ReloadDataWhenNeed(false);
        ItemManager.Instance.ReloadDataWhenNeed(false);
        SkillManager.Instance.ReloadDataWhenNeed(false);
        EquipmentManager.Instance.ReloadDataWhenNeed(false);
        TaskManager.Instance.ReloadDataWhenNeed(false);
        if (addGirl && GameApp.player is { } hero)
        {
            hero.OnInitPlayerConfig();
            SkillManager.Instance.ActivatePassiveSkill(hero);
            FriendManaLvUp();
        }
        PVPDataManager.Instance.ReloadDataWhenNeed();
    }

    /// <summary>Reloads the temporary copies of an unfinished run; the caller rebuilds the hero.</summary>
    public void ReloadAllTemporaryData()
    {
        ReChargeManager.Instance.LoadData();
        LoadData(true);
        HomeManager.Instance.ReloadDataWhenNeed(true);
        MapManager.Instance.ReloadDungeonList();
        ItemManager.Instance.ReloadDataWhenNeed(true);
        SkillManager.Instance.ReloadDataWhenNeed(true);
        EquipmentManager.Instance.ReloadDataWhenNeed(true);
        TaskManager.Instance.ReloadDataWhenNeed(true);
    }

    // A committed run leaves the hero at full hit points and mana.
    static void Refill()
    {
        if (GameApp.player is not { } hero)
            return;
        hero.ChangeHp(hero.HpMax);
        hero.ChangeMp(hero.MpMax);
    }

    /// <summary>Throws the temporary copies away; nothing in memory changes and the permanent copies stay.</summary>
    public void DeleteAllTemporaryData()
    {
        LocalArchive.DeleteFile(GlobalData.PlayerTemporaryManagerFile);
        HomeManager.Instance.DeleteTemporary();
        MapManager.Instance.DeleteTemporary();
        ItemManager.Instance.DeleteTemporary();
        SkillManager.Instance.DeleteTemporary();
        EquipmentManager.Instance.DeleteTemporary();
        TaskManager.Instance.DeleteTemporary();
    }
}
