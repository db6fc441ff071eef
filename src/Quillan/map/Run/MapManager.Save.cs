using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// The run save: after every change that must survive, the whole run, every floor made so far with its objects and grids,
/// is written as one document; at start-up it is read back into one record per floor.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>Writes the whole run to the run save; the developer test fight writes nothing.</summary>
    public void SaveCurMapData()
    {
        if (IsRealGame)
            LocalArchive.WriteJson(GlobalData.PlayerMapTemporary, RunDocument());
    }

    /// <summary>The real game, not the developer test fight, whose runs are neither saved nor tidied.</summary>
    static bool IsRealGame => GameFrame.game is not { IsTruthBattle: false };

    JsonObject RunDocument()
    {
        var hero = GameApp.player;
        var document = new JsonObject
        {
            [RunSaveKeys.MapId] = GetMapID(),
            [RunSaveKeys.MapStyle] = GetMapConfig()?.mapStyle ?? 0,
            [RunSaveKeys.lastLevel] = currLevel,
            [RunSaveKeys.playerPos] = hero is null ? "0_0" : Number(HeroCell(hero).x) + "_" + Number(HeroCell(hero).y),
            [RunSaveKeys.Hp] = hero?.Hp ?? 0L,
            [RunSaveKeys.Mp] = hero?.Mp ?? 0,
        };
        foreach (var (key, value) in RunValues())
            document[key] = value;
        document[RunSaveKeys.WalkCount] = hero?.WalkCount ?? 0;
        document[RunSaveKeys.SuperMonster] = IsCreateSuperMonster ? 1 : 0;
        document[RunSaveKeys.SettlementExp] = SettlementExp;
        document[RunSaveKeys.SettlementGold] = SettlementGold;
        document[RunSaveKeys.fightTimes] = fightTimes;
        document[RunSaveKeys.FightTime] = FightingManager.HasInstance ? FightingManager.Instance.FightTime : 0f;
        if (dicKillMonsterId.Count > 0)
            document[RunSaveKeys.KillMonsterId] = Pairs(dicKillMonsterId, RunSaveKeys.ID);
        if (dicKillMonsterType.Count > 0)
            document[RunSaveKeys.KillMonsterType] = Pairs(dicKillMonsterType, RunSaveKeys.Type);
        if (listSettlementEquip.Count > 0)
            document[RunSaveKeys.SettlementEquip] = new JsonArray([.. listSettlementEquip.ConvertAll(id => (JsonNode?)id)]);
        if (listSettlementItem.Count > 0)
            document[RunSaveKeys.SettlementItem] = Pairs(listSettlementItem, RunSaveKeys.ConfigId);
        var floors = new JsonArray();
        foreach (var floor in dungeonList)
            floors.Add(FloorDocument(floor));
        document[RunSaveKeys.MapLevel] = floors;
        return document;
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

    static JsonArray Pairs(Dictionary<int, int> counts, string keyName)
    {
        var list = new JsonArray();
        foreach (var (key, count) in counts)
            list.Add(new JsonObject { [keyName] = key, [RunSaveKeys.Count] = count });
        return list;
    }

    JsonObject FloorDocument(DungeonGenerator floor)
    {
        var boxes = new JsonArray();
        foreach (var box in floor.BoxList)
            boxes.Add(
                new JsonObject
                {
                    [RunSaveKeys.ID] = box.boxConfig?.id ?? 0,
                    [RunSaveKeys.X] = box.x,
                    [RunSaveKeys.Y] = box.y,
                    [RunSaveKeys.Open] = Closed(box.isOpen),
                }
            );
        var coffins = new JsonArray();
        foreach (var coffin in floor.CoffinList)
            coffins.Add(CoffinDocument(coffin));
        var monsters = new JsonArray();
        foreach (var monster in floor.MonsterList)
            monsters.Add(
                new JsonObject
                {
                    [RunSaveKeys.ID] = monster.mMonsterConfig.id,
                    [RunSaveKeys.X] = CellOf(monster).x,
                    [RunSaveKeys.Y] = CellOf(monster).y,
                }
            );
        var traps = new JsonArray();
        foreach (var trap in floor.TrapList)
            traps.Add(
                new JsonObject
                {
                    [RunSaveKeys.ID] = (int)trap.etraptype,
                    [RunSaveKeys.X] = trap.x,
                    [RunSaveKeys.Y] = trap.y,
                }
            );
        var mechanisms = new JsonArray();
        foreach (var mechanism in floor.MechanismList)
            mechanisms.Add(
                new JsonObject
                {
                    [RunSaveKeys.ID] = (int)mechanism.emechanismtype,
                    [RunSaveKeys.X] = mechanism.x,
                    [RunSaveKeys.Y] = mechanism.y,
                    [RunSaveKeys.Open] = Closed(mechanism.isOpen),
                }
            );
        var width = floor.DungeonWidht;
        var height = floor.DungeonHeight;
        return new JsonObject
        {
            [RunSaveKeys.Width] = width,
            [RunSaveKeys.Height] = height,
            [RunSaveKeys.Box] = boxes,
            [RunSaveKeys.Coffin] = coffins,
            [RunSaveKeys.Monster] = monsters,
            [RunSaveKeys.Trap] = traps,
            [RunSaveKeys.Mechanism] = mechanisms,
            [RunSaveKeys.mapGrid] = Columns(width, height, RunSaveKeys.Tile, (x, y) => dicTileName[floor.getTile(new IntVector2(x, y))]),
            [RunSaveKeys.mapRegion] = Columns(width, height, RunSaveKeys.Region, (x, y) => Number(floor.Regions[x, y])),
            [RunSaveKeys.mapExplore] = Columns(width + 10, height + 10, RunSaveKeys.Explore, (x, y) => Number(floor.Explored[x, y])),
        };
    }

    JsonObject CoffinDocument(Coffin coffin)
    {
        var first = coffin.CoffinList[0];
        var second = coffin.CoffinList[^1];
        return new JsonObject
        {
            [RunSaveKeys.ID] = coffin.coffinConfig?.id ?? 0,
            [RunSaveKeys.X1] = first.x,
            [RunSaveKeys.Y1] = first.y,
            [RunSaveKeys.X2] = second.x,
            [RunSaveKeys.Y2] = second.y,
            [RunSaveKeys.Tile] = dicTileName[coffin.Tile],
            [RunSaveKeys.Open] = Closed(coffin.open),
        };
    }

    /// <summary>The document has always stored "Open" as 1 while the thing is still closed.</summary>
    static int Closed(bool open) => open ? 0 : 1;

    /// <summary>One entry per column: its index, the row numbers and the column's values, each list joined by ','.</summary>
    static JsonArray Columns(int width, int height, string valueKey, System.Func<int, int, string> value)
    {
        var columns = new JsonArray();
        var rows = new StringBuilder();
        for (var y = 0; y < height; y++)
            rows.Append(y == 0 ? "" : ",").Append(Number(y));
        var rowText = rows.ToString();
        var values = new StringBuilder();
        for (var x = 0; x < width; x++)
        {
            values.Clear();
            for (var y = 0; y < height; y++)
                values.Append(y == 0 ? "" : ",").Append(value(x, y));
            columns.Add(
                new JsonObject
                {
                    [RunSaveKeys.X] = x,
                    [RunSaveKeys.Y] = rowText,
                    [valueKey] = values.ToString(),
                }
            );
        }
        return columns;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Forgets the saved run and deletes its file; the run was committed or lost.</summary>
    public void DeleteTemporary()
    {
        lastdungeonList.Clear();
        LocalArchive.DeleteFile(GlobalData.PlayerMapTemporary);
    }
}
