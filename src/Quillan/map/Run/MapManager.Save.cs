using System.Buffers;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;

namespace Quillan;

/// <summary>
/// The run save: after every change that must survive, the whole run, every floor made so far with its objects and grids,
/// is written as one document; at start-up it is read back into one record per floor. The document is written straight to
/// UTF-8 in buffers kept from one save to the next, as a run in a fight is saved at every kill.
/// </summary>
public sealed partial class MapManager
{
    readonly ArrayBufferWriter<byte> runText = new();
    readonly RunGridColumns columns = new();
    Utf8JsonWriter? runWriter;

    /// <summary>Writes the whole run to the run save; the developer test fight writes nothing.</summary>
    public void SaveCurMapData()
    {
        if (!IsRealGame)
            return;
        runText.ResetWrittenCount();
        var json = runWriter ??= new Utf8JsonWriter(runText);
        json.Reset(runText);
        WriteRun(json);
        json.Flush();
        LocalArchive.WriteUtf8(GlobalData.PlayerMapTemporary, runText.WrittenSpan);
    }

    /// <summary>The real game, not the developer test fight, whose runs are neither saved nor tidied.</summary>
    static bool IsRealGame => GameFrame.game is not { IsTruthBattle: false };

    void WriteRun(Utf8JsonWriter json)
    {
        var hero = GameApp.player;
        json.WriteStartObject();
        json.WriteNumber(RunSaveKeys.MapId, GetMapID());
        json.WriteNumber(RunSaveKeys.MapStyle, GetMapConfig()?.mapStyle ?? 0);
        json.WriteNumber(RunSaveKeys.lastLevel, currLevel);
        json.WriteString(RunSaveKeys.playerPos, hero is null ? "0_0" : Number(HeroCell(hero).x) + "_" + Number(HeroCell(hero).y));
        json.WriteNumber(RunSaveKeys.Hp, hero?.Hp ?? 0L);
        json.WriteNumber(RunSaveKeys.Mp, hero?.Mp ?? 0);
        foreach (var (key, value) in RunValues())
            json.WriteNumber(key, value);
        json.WriteNumber(RunSaveKeys.WalkCount, hero?.WalkCount ?? 0);
        json.WriteNumber(RunSaveKeys.SuperMonster, IsCreateSuperMonster ? 1 : 0);
        json.WriteNumber(RunSaveKeys.SettlementExp, SettlementExp);
        json.WriteNumber(RunSaveKeys.SettlementGold, SettlementGold);
        json.WriteNumber(RunSaveKeys.fightTimes, fightTimes);
        json.WriteNumber(RunSaveKeys.FightTime, FightingManager.HasInstance ? FightingManager.Instance.FightTime : 0f);
        if (dicKillMonsterId.Count > 0)
            WritePairs(json, RunSaveKeys.KillMonsterId, dicKillMonsterId, RunSaveKeys.ID);
        if (dicKillMonsterType.Count > 0)
            WritePairs(json, RunSaveKeys.KillMonsterType, dicKillMonsterType, RunSaveKeys.Type);
        if (listSettlementEquip.Count > 0)
        {
            json.WriteStartArray(RunSaveKeys.SettlementEquip);
            foreach (var id in listSettlementEquip)
                json.WriteNumberValue(id);
            json.WriteEndArray();
        }
        if (listSettlementItem.Count > 0)
            WritePairs(json, RunSaveKeys.SettlementItem, listSettlementItem, RunSaveKeys.ConfigId);
        json.WriteStartArray(RunSaveKeys.MapLevel);
        foreach (var floor in dungeonList)
            WriteFloor(json, floor);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>The drop buffs and run modifiers, in the order the document lists them.</summary>
    IEnumerable<(string Key, int Value)> RunValues()
    {
        yield return (RunSaveKeys.EquipDrop, EquipDrop);
        yield return (RunSaveKeys.ExpDrop, ExpDrop);
        yield return (RunSaveKeys.Resurgence, Resurgence);
        yield return (RunSaveKeys.GoldDrop, GoldDrop);
        yield return (RunSaveKeys.ItemDrop, ItemDrop);
        yield return (RunSaveKeys.SarVoDrop, SarVoDrop);
        yield return (RunSaveKeys.YaoHunDrop, YaoHunDrop);
        yield return (RunSaveKeys.expAddRotio, expAddRotio);
        yield return (RunSaveKeys.goldAddRotio, goldAddRotio);
        yield return (RunSaveKeys.openCoffinAddItemRotio, openCoffinAddItemRotio);
        yield return (RunSaveKeys.monsterNumAdd, monsterNumAdd);
        yield return (RunSaveKeys.box1Add, box1Add);
        yield return (RunSaveKeys.box2Add, box2Add);
        yield return (RunSaveKeys.box3Add, box3Add);
        yield return (RunSaveKeys.box4Add, box4Add);
        yield return (RunSaveKeys.coffinAdd, coffinAdd);
        yield return (RunSaveKeys.difficult, difficult);
        yield return (RunSaveKeys.mapRangeAdd, mapRangeAdd);
    }

    static void WritePairs(Utf8JsonWriter json, string name, Dictionary<int, int> counts, string keyName)
    {
        json.WriteStartArray(name);
        foreach (var (key, count) in counts)
        {
            json.WriteStartObject();
            json.WriteNumber(keyName, key);
            json.WriteNumber(RunSaveKeys.Count, count);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    void WriteFloor(Utf8JsonWriter json, DungeonGenerator floor)
    {
        var width = floor.DungeonWidht;
        var height = floor.DungeonHeight;
        json.WriteStartObject();
        json.WriteNumber(RunSaveKeys.Width, width);
        json.WriteNumber(RunSaveKeys.Height, height);
        json.WriteStartArray(RunSaveKeys.Box);
        foreach (var box in floor.BoxList)
            WriteThing(json, box.boxConfig?.id ?? 0, box.x, box.y, Closed(box.isOpen));
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Coffin);
        foreach (var coffin in floor.CoffinList)
            WriteCoffin(json, coffin);
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Monster);
        foreach (var monster in floor.MonsterList)
            WriteThing(json, monster.mMonsterConfig.id, CellOf(monster).x, CellOf(monster).y);
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Trap);
        foreach (var trap in floor.TrapList)
            WriteThing(json, (int)trap.etraptype, trap.x, trap.y);
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Mechanism);
        foreach (var mechanism in floor.MechanismList)
            WriteThing(json, (int)mechanism.emechanismtype, mechanism.x, mechanism.y, Closed(mechanism.isOpen));
        json.WriteEndArray();
        columns.Write(json, RunSaveKeys.mapGrid, width, height, RunSaveKeys.Tile, (x, y) => dicTileName[floor.getTile(x, y)]);
        columns.Write(json, RunSaveKeys.mapRegion, width, height, RunSaveKeys.Region, (x, y) => floor.Regions[x, y]);
        columns.Write(json, RunSaveKeys.mapExplore, width + 10, height + 10, RunSaveKeys.Explore, (x, y) => floor.Explored[x, y]);
        json.WriteEndObject();
    }

    /// <summary>A box, monster, trap or mechanism: its row or kind and its cell, and for those that open, whether still closed.</summary>
    static void WriteThing(Utf8JsonWriter json, int id, int x, int y, int? closed = null)
    {
        json.WriteStartObject();
        json.WriteNumber(RunSaveKeys.ID, id);
        json.WriteNumber(RunSaveKeys.X, x);
        json.WriteNumber(RunSaveKeys.Y, y);
        if (closed is { } value)
            json.WriteNumber(RunSaveKeys.Open, value);
        json.WriteEndObject();
    }

    void WriteCoffin(Utf8JsonWriter json, Coffin coffin)
    {
        var first = coffin.CoffinList[0];
        var second = coffin.CoffinList[^1];
        json.WriteStartObject();
        json.WriteNumber(RunSaveKeys.ID, coffin.coffinConfig?.id ?? 0);
        json.WriteNumber(RunSaveKeys.X1, first.x);
        json.WriteNumber(RunSaveKeys.Y1, first.y);
        json.WriteNumber(RunSaveKeys.X2, second.x);
        json.WriteNumber(RunSaveKeys.Y2, second.y);
        json.WriteString(RunSaveKeys.Tile, dicTileName[coffin.Tile]);
        json.WriteNumber(RunSaveKeys.Open, Closed(coffin.open));
        json.WriteEndObject();
    }

    /// <summary>The document has always stored "Open" as 1 while the thing is still closed.</summary>
    static int Closed(bool open) => open ? 0 : 1;

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Forgets the saved run and deletes its file; the run was committed or lost.</summary>
    public void DeleteTemporary()
    {
        lastdungeonList.Clear();
        LocalArchive.DeleteFile(GlobalData.PlayerMapTemporary);
    }
}
