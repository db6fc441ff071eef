using System.Buffers;
using System.Collections.Generic;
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
    readonly RunGridColumns.TextBuffer position = new();
    const char PositionSeparator = '_';
    Utf8JsonWriter? runWriter;
    bool runWritten;

    /// <summary>
    /// Whether this run has a save on disk: one written since the last commit or loss, or a kept run read back at start-up.
    /// </summary>
    public bool HasRunSave => runWritten || lastdungeonList.Count > 0;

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
        runWritten = true;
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
        WritePosition(json, hero);
        json.WriteNumber(RunSaveKeys.Hp, hero?.Hp ?? 0L);
        json.WriteNumber(RunSaveKeys.Mp, hero?.Mp ?? 0);
        WriteRunValues(json);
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
    void WriteRunValues(Utf8JsonWriter json)
    {
        json.WriteNumber(RunSaveKeys.EquipDrop, EquipDrop);
        json.WriteNumber(RunSaveKeys.ExpDrop, ExpDrop);
        json.WriteNumber(RunSaveKeys.Resurgence, Resurgence);
        json.WriteNumber(RunSaveKeys.GoldDrop, GoldDrop);
        json.WriteNumber(RunSaveKeys.ItemDrop, ItemDrop);
        json.WriteNumber(RunSaveKeys.SarVoDrop, SarVoDrop);
        json.WriteNumber(RunSaveKeys.YaoHunDrop, YaoHunDrop);
        json.WriteNumber(RunSaveKeys.expAddRotio, expAddRotio);
        json.WriteNumber(RunSaveKeys.goldAddRotio, goldAddRotio);
        json.WriteNumber(RunSaveKeys.openCoffinAddItemRotio, openCoffinAddItemRotio);
        json.WriteNumber(RunSaveKeys.monsterNumAdd, monsterNumAdd);
        json.WriteNumber(RunSaveKeys.box1Add, box1Add);
        json.WriteNumber(RunSaveKeys.box2Add, box2Add);
        json.WriteNumber(RunSaveKeys.box3Add, box3Add);
        json.WriteNumber(RunSaveKeys.box4Add, box4Add);
        json.WriteNumber(RunSaveKeys.coffinAdd, coffinAdd);
        json.WriteNumber(RunSaveKeys.difficult, difficult);
        json.WriteNumber(RunSaveKeys.mapRangeAdd, mapRangeAdd);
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
            WriteThing(json, monster.mMonsterConfig.id, monster.CellX, monster.CellY);
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Trap);
        foreach (var trap in floor.TrapList)
            WriteThing(json, (int)trap.etraptype, trap.x, trap.y);
        json.WriteEndArray();
        json.WriteStartArray(RunSaveKeys.Mechanism);
        foreach (var mechanism in floor.MechanismList)
            WriteThing(json, (int)mechanism.emechanismtype, mechanism.x, mechanism.y, Closed(mechanism.isOpen));
        json.WriteEndArray();
        columns.Write(json, RunSaveKeys.mapGrid, width, height, RunSaveKeys.Tile, new TileNames(floor, dicTileName));
        columns.Write(json, RunSaveKeys.mapRegion, width, height, RunSaveKeys.Region, new Cells(floor.Regions));
        columns.Write(json, RunSaveKeys.mapExplore, width + 10, height + 10, RunSaveKeys.Explore, new Cells(floor.Explored));
        json.WriteEndObject();
    }

    readonly struct TileNames(DungeonGenerator floor, Dictionary<Tile, string> names) : RunGridColumns.IGrid
    {
        public void Add(RunGridColumns.TextBuffer values, int x, int y) => values.Add(names[floor.getTile(x, y)]);
    }

    readonly struct Cells(int[,] grid) : RunGridColumns.IGrid
    {
        public void Add(RunGridColumns.TextBuffer values, int x, int y) => values.Add(grid[x, y]);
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

    // The hero's cell as "x_y", made in a kept buffer.
    void WritePosition(Utf8JsonWriter json, Player? hero)
    {
        position.Clear();
        position.Add(hero?.X ?? 0);
        position.Add(PositionSeparator);
        position.Add(hero?.Y ?? 0);
        json.WriteString(RunSaveKeys.playerPos, position.Text);
    }

    /// <summary>Forgets the saved run and deletes its file; the run was committed or lost.</summary>
    public void DeleteTemporary()
    {
        lastdungeonList.Clear();
        runWritten = false;
        LocalArchive.DeleteFile(GlobalData.PlayerMapTemporary);
    }
}
