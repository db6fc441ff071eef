using System.Collections.Generic;

namespace Quillan;

/// <summary>The current floor, handed out by reference: callers read and change its grids and lists in place.</summary>
public sealed partial class MapManager
{
    DungeonGenerator Floor => GetCurLevel()!;

    /// <summary>The cell kinds with their 5-cell border: cell (x, y) at (x + 5, y + 5).</summary>
    public Tile[,] GetDungeonTile() => Floor.Dungeon;

    /// <summary>Width and height of the floor, without border.</summary>
    public IntVector2 GetDungeonWH() => new(Floor.DungeonWidht, Floor.DungeonHeight);

    /// <summary>The walkability grid: 1 walkable, 0 blocked.</summary>
    public int[,] GetDungeon() => Floor.Regions;

    public int[,] GetLastRegions() => Floor.LastRegions;

    /// <summary>The fog: 1 where seen.</summary>
    public int[,] GetExplored() => Floor.Explored;

    public string[,] GetSpName() => Floor.SpName;

    public void SaveSpName(IntVector2 pos, string name) => Floor.SetSpName(pos, name);

    public List<Monster> GetMonsters() => Floor.MonsterList;

    public List<Coffin> GetCoffins() => Floor.CoffinList;

    public List<BoxItem> GetBoxes() => Floor.BoxList;

    public List<Trap> GetTraps() => Floor.TrapList;

    public List<Trap> GetCacheTraps() => Floor.CacheTrapList;

    public List<MechanismLadder> GetMechanism() => Floor.MechanismList;

    public List<Ladder> GetLadders() => Floor.LaddersList;

    /// <summary>The cells of the floor's ladders.</summary>
    public List<IntVector2> GetLadder() => Floor.LadderList;

    /// <summary>The hero's start cell on the floor.</summary>
    public IntVector2? PlayerPos() => Floor.PlayerPos;

    public List<IntVector2>? WalkPath(int x, int y) => Floor.WalkPath(x, y);

    /// <summary>The map object on the cell; none on the floor's first row and column, as always.</summary>
    public MapEventBase? GetEvent(int x, int y)
    {
        var objects = Floor.EventObjects;
        if (x <= 0 || y <= 0 || x >= objects.GetLength(0) || y >= objects.GetLength(1))
            return null;
        return objects[x, y];
    }

    public bool IsOutBorder(int x, int y) => x < 0 || y < 0 || x >= Floor.DungeonWidht || y >= Floor.DungeonHeight;

    public void SetWalk(int x, int y) => Floor.SetWalk(x, y);

    /// <summary>A dead monster gives its own cell back to the walk.</summary>
    public void ReleaseMonsterCell(Monster monster) => Floor.ReleaseMonsterCell(monster);

    public void SetEventObject(int x, int y, MapEventBase eventBase) => Floor.SetEvents(x, y, eventBase);

    /// <summary>Places a monster that an opened coffin let out.</summary>
    public void AddCoffinMonster(int x, int y, int Id) => Floor.CoffinAddMonster(x, y, Id);

    public void DeleteMonster(Monster monster) => Floor.DeleteMonster(monster);

    public void RemoveCoffin(Coffin coffin) => Floor.RemoveCoffin(coffin);

    public void RemoveCoffin(int x, int y) => Floor.RemoveCoffin(x, y);

    public void RemoveBox(BoxItem box) => Floor.RemoveBox(box);

    public void RemoveBox(int x, int y) => Floor.RemoveBox(x, y);

    public void RemoveTrap(Trap trap)
    {
        if (Floor.TrapList.Contains(trap))
            Floor.RemoveTrap(trap);
    }

    public void RemoveCacheTrap(Trap trap)
    {
        if (Floor.CacheTrapList.Contains(trap))
            Floor.RemoveCacheTrap(trap);
    }

    /// <summary>Takes a killed monster off the floor, counts the kill by kind and by row, and saves the run.</summary>
    public void RemoveMonster(Monster monster)
    {
        Floor.RemoveMonster(monster);
        var row = monster.mMonsterConfig;
        Count(dicKillMonsterType, row.TagType);
        Count(dicKillMonsterId, row.id);
        SaveCurMapData();
    }

    /// <summary>Whether a monster of the map's boss rows still stands on the current floor: the map's boss is not beaten.</summary>
    public bool BossStands() =>
        GetMapConfig() is { SuperMonsterID: { Length: > 0 } bosses }
        && Floor.MonsterList.Exists(monster => !monster.IsDead && System.Array.IndexOf(bosses, monster.mMonsterConfig.id) >= 0);

    /// <summary>The monster standing on the cell of the current floor, if any.</summary>
    public Monster? MonsterAt(int x, int y) => Floor.MonsterList.Find(monster => monster.CellX == x && monster.CellY == y);

    /// <summary>The cell the hero stands on.</summary>
    public static IntVector2 HeroCell(Player hero) => new(hero.X, hero.Y);

    /// <summary>The cell a monster stands on.</summary>
    public static IntVector2 CellOf(Monster monster) => new(monster.CellX, monster.CellY);

    static void Count(Dictionary<int, int> kills, int key, int count = 1) => kills[key] = kills.GetValueOrDefault(key) + count;
}
