using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    const int ItemRewardKind = 2;

    /// <summary>The next floor to play; 101 once all are passed this week.</summary>
    public int GetTowerPass() => TowerData.Leading(towerData.PassDateTime) + 1;

    /// <summary>The highest floor ever reached, kept across the weekly resets.</summary>
    public int GetLastPass() => TowerData.Leading(towerData.HighFloorTime);

    public void SetNewPass(MapConfig map)
    {
        if (RecordFloorPass(map))
            WriteTowerData();
    }

    public void SetSweepPass(List<MapConfig> maps)
    {
        foreach (var map in maps)
            SetNewPass(map);
    }

    // The pass goes into the first empty slot: the tower page always enters the next floor, so the two agree.
    bool RecordFloorPass(MapConfig map)
    {
        var floor = map.id - TowerMaps.TowerBase;
        if (floor is < 1 or > TowerData.TowerFloors)
            return false;
        var now = TowerNow();
        var slot = TowerData.FirstEmpty(towerData.PassDateTime);
        if (slot >= 0)
            towerData.PassDateTime[slot] = now;
        towerData.HighFloorTime[floor - 1] = now;
        return true;
    }

    /// <summary>Runs the weekly tower reset, then tells whether a floor passed this week has its reward uncollected.</summary>
    public bool IsNeedGetTowerReward()
    {
        var first = towerData.PassDateTime[0];
        if (first.Length > 0 && IsBeforeThisWeek(first))
        {
            ClearTowerWeek();
            WriteTowerData();
        }
        return UncollectedFloor() >= 0;
    }

    public bool SetNewGetReward()
    {
        var slot = UncollectedFloor();
        if (slot < 0)
            return false;
        towerData.GetRewardTime[slot] = TowerNow();
        WriteTowerData();
        return true;
    }

    public void SetSweepGetReward()
    {
        while (SetNewGetReward()) { }
    }

    public void ResetTower()
    {
        towerData.lastResetTime = TowerNow();
        ClearTowerWeek();
        WriteTowerData();
    }

    /// <summary>The map's floor reward as items, in cell order; a cell whose item has no row gives nothing.</summary>
    public List<ItemBase> GetFloorRewards(MapConfig? map)
    {
        var items = new List<ItemBase>();
        foreach (var (id, count) in RewardCells(map))
        {
            if (ItemManager.Instance.CreateItem(id, count) is { } item)
                items.Add(item);
        }
        return items;
    }

    public int[][] GetFloorRewardsArr(MapConfig? map, bool isDouble) =>
        RewardCells(map).Select(cell => new[] { ItemRewardKind, cell.Id, isDouble ? cell.Count * 2 : cell.Count }).ToArray();

    /// <summary>All the maps' rewards, one entry per item id in order of first appearance.</summary>
    public Dictionary<int, int> SweepRewardsArr(List<MapConfig> maps)
    {
        var rewards = new Dictionary<int, int>();
        foreach (var (id, count) in maps.SelectMany(RewardCells))
            rewards[id] = rewards.GetValueOrDefault(id) + count;
        return rewards;
    }

    public List<MapConfig> SweepMapConfig() => MapRows(towerData.SweepMapID);

    public List<MapConfig> SweepSingleMapConfig() => MapRows(towerData.SweepSingleMapID);

    public void RemoveSweepMapId(int mapId)
    {
        if (towerData.SweepMapID.Remove(mapId))
            WriteTowerData();
    }

    public void RemoveSweepSingleMapId(int mapId)
    {
        if (towerData.SweepSingleMapID.Remove(mapId))
            WriteTowerData();
    }

    /// <summary>A developer setter: the tower as if floors 1 to level - 1 had been passed and collected now.</summary>
    public void SetTowerLevel(int level)
    {
        if (TowerPlayer.InMapScene)
            return;
        TowerData.Empty(towerData.PassDateTime);
        TowerData.Empty(towerData.GetRewardTime);
        var now = TowerNow();
        for (var i = 0; i < Math.Min(level - 1, TowerData.TowerFloors); i++)
        {
            towerData.PassDateTime[i] = now;
            towerData.GetRewardTime[i] = now;
        }
        WriteTowerData();
    }

    int UncollectedFloor()
    {
        var data = towerData;
        for (var i = 0; i < TowerData.TowerFloors; i++)
        {
            if (data.PassDateTime[i].Length > 0 && data.GetRewardTime[i].Length == 0)
                return i;
        }
        return -1;
    }

    void ClearTowerWeek()
    {
        var data = towerData;
        data.IsSweepRewardGot = false;
        data.SweepItems.Clear();
        data.SweepMapID.Clear();
        data.SweepSingleMapID.Clear();
        TowerData.Empty(data.PassDateTime);
        TowerData.Empty(data.GetRewardTime);
    }

    static List<MapConfig> MapRows(List<int> ids) =>
        ids.Select(id => ConfigPool.Instance.GetConfig<MapConfig>(id)).OfType<MapConfig>().ToList();

    static IEnumerable<(int Id, int Count)> RewardCells(MapConfig? map)
    {
        if (map == null)
            yield break;
        foreach (var cell in new[] { map.ItemsReward1, map.ItemsReward2, map.ItemsReward3, map.ItemsReward4, map.ItemsReward5 })
        {
            if (cell is { Length: >= 2 })
                yield return (cell[0], cell[1]);
        }
    }
}
