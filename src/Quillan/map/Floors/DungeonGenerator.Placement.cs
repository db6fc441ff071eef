using System.Collections.Generic;
using System.Globalization;
using System.Numerics;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    const string MissingCoffin = "Coffin id {0} no exist";
    const string MissingBox = "boxID:{0}不存在";

    static MapManager Run => MapManager.Instance;

    static ConfigPool Pool => Singleton<ConfigPool>.Instance;

    /// <summary>True when no in-floor straight neighbour is a cell of a coffin.</summary>
    public bool FourDirNoCoffin(int x, int y)
    {
        foreach (var next in InFloorNeighbours(x, y))
        {
            foreach (var coffin in CoffinList)
            {
                if (coffin.CoffinList.Contains(next))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Stands a box on the cell; the cell blocks the walk even when the box's row is missing.</summary>
    public void CarveBox(int x, int y, int boxId)
    {
        _regions[x, y] = kBoxItem;
        _lastregions[x, y] = kBoxItem;
        if (Run.GetMapConfig() is not { } row)
            return;
        if (boxId == 0)
            boxId = BoxOfTier(row, BoxList.Count);
        if (Pool.GetConfig<BoxConfig>(boxId) is not { } config)
        {
            Debuger.LogError(string.Format(CultureInfo.InvariantCulture, MissingBox, boxId));
            return;
        }
        var box = new BoxItem(config, x, y);
        eventObjects[x, y] = box;
        BoxList.Add(box);
    }

    /// <summary>The box of the tier the floor has reached: each tier holds its count plus the run's addition.</summary>
    static int BoxOfTier(MapConfig row, int boxesSoFar)
    {
        var tiers = new[] { (row.Box1, Run.box1Add), (row.Box2, Run.box2Add), (row.Box3, Run.box3Add), (row.Box4, Run.box4Add) };
        var limit = 0;
        foreach (var (tier, added) in tiers)
        {
            limit += System.Math.Max(0, (tier.Length > 1 ? tier[1] : 0) + added);
            if (boxesSoFar < limit)
                return tier.Length > 0 ? tier[0] : 0;
        }
        return 0;
    }

    /// <summary>Stands a monster on the cell; the cell blocks the walk even when the registry has no such monster.</summary>
    public void CarveMonster(int x, int y, int Id) => StandMonster(x, y, Id, kMonsterItem);

    /// <summary>Lets a monster out of an opened coffin onto the cell.</summary>
    public void CoffinAddMonster(int x, int y, int Id) => StandMonster(x, y, Id, kNoWalk);

    /// <summary>Marks the cell with the code given and, when the registry knows the monster, stands it there.</summary>
    void StandMonster(int x, int y, int Id, int code)
    {
        _regions[x, y] = code;
        _lastregions[x, y] = code;
        if (Singleton<EntityManager>.Instance.CreateMonster(Id, new Vector3(x, y, 0)) is not { } monster)
            return;
        eventObjects[x, y] = monster;
        MonsterList.Add(monster);
    }

    /// <summary>Lays a coffin over its cells, left or upper cell first; an id of 0 draws one for its lie from the map row.</summary>
    public void AddCoffin(List<IntVector2> posList, Tile tile, int coffinId)
    {
        if (coffinId == 0 && Run.GetMapConfig() is { } row)
        {
            var ids = tile == Tile.HorizontalCoffin ? row.hCoffinID : row.vCoffinID;
            coffinId = ids.Length > 0 ? ids[Engine.Rng.Range(0, ids.Length)] : 0;
        }
        var config = Pool.GetConfig<CoffinConfig>(coffinId);
        if (config is null)
            Debuger.LogError(string.Format(CultureInfo.InvariantCulture, MissingCoffin, coffinId));
        var coffin = new Coffin(config);
        foreach (var cell in posList)
        {
            _regions[cell.x, cell.y] = kCoffin;
            _lastregions[cell.x, cell.y] = kCoffin;
            coffin.Add(cell, tile);
            eventObjects[cell.x, cell.y] = coffin;
        }
        CoffinList.Add(coffin);
    }

    /// <summary>Two neighbouring cells as one coffin: across when they share a row (left first), standing when they share a column (upper first).</summary>
    void AddCoffins(IntVector2 first, IntVector2 second)
    {
        if (first == second)
            return;
        if (first.x != second.x)
        {
            var (left, right) = first.x < second.x ? (first, second) : (second, first);
            AddCoffin([left, right], Tile.HorizontalCoffin, 0);
            return;
        }
        var (upper, lower) = first.y > second.y ? (first, second) : (second, first);
        AddCoffin([upper, lower], Tile.VerticalCoffin, 0);
    }

    /// <summary>Records a ladder cell of a stored grid; a ladder tile gets its ladder, blocking nothing.</summary>
    public void AddLadder(IntVector2 pos, Tile tile)
    {
        ladderList.Add(pos);
        if (tile is not (Tile.DownLadder or Tile.UpLadder))
        {
            eventObjects[pos.x, pos.y] = null;
            return;
        }
        var type = tile == Tile.DownLadder ? LadderType.Down : LadderType.Up;
        var ladder = new Ladder(type, pos.x, pos.y);
        _regions[pos.x, pos.y] = kUpLadder + (int)type;
        _lastregions[pos.x, pos.y] = kUpLadder + (int)type;
        eventObjects[pos.x, pos.y] = ladder;
        LaddersList.Add(ladder);
    }

    /// <summary>Puts a random ladder on floor that is free; the carved-cell grid keeps its region there.</summary>
    void AddLadder(int code, Tile tile)
    {
        var cell = Search((x, y, _) => IsFloor(new IntVector2(x, y)) && IsWalk(x, y)) ?? Search((x, y, _) => IsFreeOpen(x, y));
        if (cell is null)
            return;
        _regions[cell.x, cell.y] = code;
        _dungeon[cell.x + Ring, cell.y + Ring] = tile;
        ladderList.Add(cell);
        var ladder = new Ladder(tile == Tile.DownLadder ? LadderType.Down : LadderType.Up, cell.x, cell.y);
        eventObjects[cell.x, cell.y] = ladder;
        LaddersList.Add(ladder);
    }
}
