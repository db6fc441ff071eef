/*
 * Brings a saved run back in two stages that share lastdungeonList. At start-up LoadLastMapData
 * parses the document, and Adopt puts its values into the run's fields and onto each floor record.
 * When the player continues, SetLastMap takes those values from a record and ReloadDungeonList
 * turns the records into playable floors. The copies on the records are needed because SetConfigID
 * resets the run's modifiers, drop buffs and settlement but leaves lastdungeonList alone, so
 * SetLastMap must come after that reset.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Reading the run save back at start-up, and rebuilding the run from it when the player continues.</summary>
public sealed partial class MapManager
{
    /// <summary>
    /// Reads the run save into one record per floor. A damaged save is logged and kept aside, and counts as no saved run:
    /// nothing of it reaches the run.
    /// </summary>
    public void LoadLastMapData()
    {
        var file = GlobalData.PlayerMapTemporary;
        // A null result or an empty object ends here, with the fields and any records already held
        // left as they were.
        if (LocalArchive.ReadJsonObject(file) is not { Count: > 0 } document)
            return;
        RunSave save;
        try
        {
            // The whole save is read into a separate object before Adopt changes a field, so a
            // failure halfway leaves no mix of old and new state. Only InvalidDataException counts
            // as damage; other exceptions go on to the caller.
            save = RunSaveReader.Read(document, dicNameTile, id => Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(id) is not null);
        }
        catch (InvalidDataException e)
        {
            LocalArchive.KeepAside(file, e.Message);
            return;
        }
        Adopt(save);
    }

    void Adopt(RunSave save)
    {
        lastdungeonList.Clear();
        // While this is above zero, NextLevel does not release the views of the floor being left;
        // its next successful step down sets it back to 0.
        lastMapLevel = save.Level;
        // Must come before the loop over the floors, since CopyRunState reads the fields set here
        // and not the save.
        foreach (var (key, value) in save.RunValues)
            SetRunValue(key, value);
        lastMapPlayerPos = save.PlayerPos;
        // The fight count and the kills go to the run alone, not onto the records, because OnReset
        // does not clear them.
        fightTimes = save.FightTimes;
        dicKillMonsterId.Clear();
        dicKillMonsterType.Clear();
        foreach (var (id, count) in save.KillsById)
            Count(dicKillMonsterId, id, count);
        foreach (var (type, count) in save.KillsByType)
            Count(dicKillMonsterType, type, count);
        FightingManager.Instance.FightTime = save.FightTime;
        foreach (var record in save.Floors)
        {
            // These values belong to the run, not to a floor, so each record gets the same ones
            // and any single record is enough for SetLastMap.
            CopyRunState(record);
            record.SuperMonster = save.SuperMonster;
            record.SettlementExp = save.SettlementExp;
            record.SettlementGold = save.SettlementGold;
            record.listSettlementItem = save.SettlementItem;
            record.listSettlementEquip = save.SettlementEquip;
            lastdungeonList.Add(record);
        }
    }

    /// <summary>
    /// Matches the keys that WriteRunValues writes. An unknown key is ignored, and a field whose
    /// key is absent keeps its present value. A new run value needs a line in WriteRunValues, a
    /// case here, and its copy in both CopyRunState and SetLastMap to survive a resume.
    /// </summary>
    void SetRunValue(string key, int value)
    {
        switch (key)
        {
            case RunSaveKeys.EquipDrop:
                EquipDrop = value;
                break;
            case RunSaveKeys.Resurgence:
                Resurgence = value;
                break;
            case RunSaveKeys.ExpDrop:
                ExpDrop = value;
                break;
            case RunSaveKeys.GoldDrop:
                GoldDrop = value;
                break;
            case RunSaveKeys.ItemDrop:
                ItemDrop = value;
                break;
            case RunSaveKeys.SarVoDrop:
                SarVoDrop = value;
                break;
            case RunSaveKeys.YaoHunDrop:
                YaoHunDrop = value;
                break;
            case RunSaveKeys.expAddRotio:
                expAddRotio = value;
                break;
            case RunSaveKeys.goldAddRotio:
                goldAddRotio = value;
                break;
            case RunSaveKeys.openCoffinAddItemRotio:
                openCoffinAddItemRotio = value;
                break;
            case RunSaveKeys.monsterNumAdd:
                monsterNumAdd = value;
                break;
            case RunSaveKeys.box1Add:
                box1Add = value;
                break;
            case RunSaveKeys.box2Add:
                box2Add = value;
                break;
            case RunSaveKeys.box3Add:
                box3Add = value;
                break;
            case RunSaveKeys.box4Add:
                box4Add = value;
                break;
            case RunSaveKeys.coffinAdd:
                coffinAdd = value;
                break;
            case RunSaveKeys.difficult:
                difficult = value;
                break;
            case RunSaveKeys.mapRangeAdd:
                mapRangeAdd = value;
                break;
        }
    }

    /// <summary>
    /// The inverse of SetLastMap. Some names differ between the two sides: difficult is kept as
    /// DifficultAdd, and goldAddRotio as GoldAddRatio.
    /// </summary>
    void CopyRunState(LastMapTemporaryData record)
    {
        record.ExpAddRotio = expAddRotio;
        record.GoldAddRatio = goldAddRotio;
        record.OpenCoffinAddItemratio = openCoffinAddItemRotio;
        record.Box1Add = box1Add;
        record.Box2Add = box2Add;
        record.Box3Add = box3Add;
        record.Box4Add = box4Add;
        record.DifficultAdd = difficult;
        record.monsterNumAdd = monsterNumAdd;
        record.coffinAdd = coffinAdd;
        record.mapRangeAdd = mapRangeAdd;
        record.Resurgence = Resurgence;
        record.ExpDrop = ExpDrop;
        record.SarVoDrop = SarVoDrop;
        record.YaoHunDrop = YaoHunDrop;
        record.EquipDrop = EquipDrop;
        record.ItemDrop = ItemDrop;
        record.GoldDrop = GoldDrop;
    }

    /// <summary>Puts a saved record's run state back into the run; the map scene calls it with the first record on resuming.</summary>
    public void SetLastMap(LastMapTemporaryData data)
    {
        // Eleven ints passed by position, so a swapped pair still compiles. The monster count
        // comes before the four box tiers, and the coffins before the difficulty.
        SetOtherMapProp(
            data.ExpAddRotio,
            data.GoldAddRatio,
            data.OpenCoffinAddItemratio,
            data.monsterNumAdd,
            data.Box1Add,
            data.Box2Add,
            data.Box3Add,
            data.Box4Add,
            data.coffinAdd,
            data.DifficultAdd,
            data.mapRangeAdd
        );
        Resurgence = data.Resurgence;
        ExpDrop = data.ExpDrop;
        SarVoDrop = data.SarVoDrop;
        YaoHunDrop = data.YaoHunDrop;
        EquipDrop = data.EquipDrop;
        ItemDrop = data.ItemDrop;
        GoldDrop = data.GoldDrop;
        SettlementExp = data.SettlementExp;
        SettlementGold = data.SettlementGold;
        // The contents are copied into the run's own list, so clearing that list later does not
        // empty the record.
        listSettlementEquip.Clear();
        listSettlementEquip.AddRange(data.listSettlementEquip);
        listSettlementItem.Clear();
        foreach (var (id, count) in data.listSettlementItem)
            listSettlementItem[id] = count;
    }

    /// <summary>
    /// Rebuilds the run's floors from the saved records. Each floor that was made from a designed floor is marked so again,
    /// so that it stays closed to digging and jumping.
    /// </summary>
    public void ReloadDungeonList()
    {
        // Only the floors are replaced; the records stay, and HasRunSave stays true through them
        // until DeleteTemporary.
        dungeonList.Clear();
        for (var i = 0; i < lastdungeonList.Count; i++)
        {
            var record = lastdungeonList[i];
            var floor = new DungeonGenerator();
            floor.GenerateLastDungeon(record);
            // Repeats the arguments CreateMap used when the floor was first made: its number i + 1
            // and the i floors before it. For a map with id below 100000, MapType 1, level 3 and a
            // filled tomb, i = 2 gives 2 == 3 - 1, a designed floor, while i = 0 and 1 give null,
            // random ones. Without a config row the flag is not touched here.
            if (Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(record.mapID) is { } row)
                floor.IsMainDungeon = DesignedFloorOf(row, i + 1, i) is not null;
            dungeonList.Add(floor);
        }
    }
}
