namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>Writes a cell kind at ringed coordinates (floor cell + 5), as the floor view and the builders address it.</summary>
    public void SetTile(IntVector2 pos, Tile tile) => _dungeon[pos.x, pos.y] = tile;

    public void SetSpName(IntVector2 pos, string name) => _spname[pos.x, pos.y] = name;

    /// <summary>Makes the cell a typed wall of the given piece and records it as a wall.</summary>
    public void AddWallType(IntVector2 pos, Tile tile)
    {
        _regions[pos.x, pos.y] = WALL_CELL;
        _lastregions[pos.x, pos.y] = WALL_CELL;
        _dungeon[pos.x + Ring, pos.y + Ring] = tile;
        nodeList.Add(pos);
    }

    /// <summary>Frees a cell: walkable, nothing standing on it, no longer recorded as a wall.</summary>
    public void SetWalk(int x, int y)
    {
        _regions[x, y] = kIsWalk;
        _lastregions[x, y] = kIsWalk;
        eventObjects[x, y] = null;
        ForgetNode(x, y);
    }

    /// <summary>
    /// Frees the monster's cell when the floor holds that monster there; a cell that another object has taken, or a monster
    /// that stands elsewhere, is left as it is.
    /// </summary>
    public void ReleaseMonsterCell(Monster monster)
    {
        var (x, y) = (monster.CellX, monster.CellY);
        if (IsInFloor(x, y) && eventObjects[x, y] == monster)
            SetWalk(x, y);
    }

    // As removing an equal cell would, without making one: a kill frees its cell.
    void ForgetNode(int x, int y)
    {
        for (var index = 0; index < nodeList.Count; index++)
        {
            if (nodeList[index].x != x || nodeList[index].y != y)
                continue;
            nodeList.RemoveAt(index);
            return;
        }
    }

    /// <summary>Puts an object on a cell, which then blocks the walk.</summary>
    public void SetEvents(int x, int y, MapEventBase? eventObject)
    {
        eventObjects[x, y] = eventObject;
        _regions[x, y] = kNoWalk;
        _lastregions[x, y] = kNoWalk;
    }

    public void ClearFrog(int x, int y) => _explored[x, y] = 1;

    /// <summary>
    /// Turns the building codes into the grids play reads: the walkability grid (1 walkable, 0 blocked) and the carved-cell grid
    /// (1 carved, 0 typed wall, 100 rock).
    /// </summary>
    public void OnChangeRegions()
    {
        for (var x = 0; x < _regions.GetLength(0); x++)
        {
            for (var y = 0; y < _regions.GetLength(1); y++)
            {
                _regions[x, y] = IsWalkCode(_regions[x, y]) ? kIsWalk : kNoWalk;
                _lastregions[x, y] = _lastregions[x, y] switch
                {
                    WALL_CELL => kNoWalk,
                    kOpenItem => kOpenItem,
                    _ => kIsWalk,
                };
            }
        }
    }

    /// <summary>Allocates every grid for a floor of W x H cells; the builders call it once.</summary>
    void AllocateGrids()
    {
        var ringedWidth = _dungeonWidth + 2 * Ring;
        var ringedHeight = _dungeonHeight + 2 * Ring;
        _dungeon = new Tile[ringedWidth, ringedHeight];
        _regions = new int[_dungeonWidth, _dungeonHeight];
        _lastregions = new int[_dungeonWidth, _dungeonHeight];
        _explored = new int[ringedWidth, ringedHeight];
        _spname = new string[ringedWidth, ringedHeight];
        eventObjects = new MapEventBase?[_dungeonWidth, _dungeonHeight];
        for (var i = 0; i < ringedWidth; i++)
        {
            for (var j = 0; j < ringedHeight; j++)
                _spname[i, j] = "";
        }
    }

    /// <summary>Every cell back to rock and fog; the ring and the uncarved floor read as plain wall.</summary>
    void ResetCells(int[,]? fog)
    {
        for (var i = 0; i < _dungeon.GetLength(0); i++)
        {
            for (var j = 0; j < _dungeon.GetLength(1); j++)
            {
                _dungeon[i, j] = Tile.Wall;
                var inFloor = i >= Ring && i < _dungeonWidth + Ring && j >= Ring && j < _dungeonHeight + Ring;
                if (inFloor)
                {
                    _regions[i - Ring, j - Ring] = kOpenItem;
                    _lastregions[i - Ring, j - Ring] = kOpenItem;
                }
                _explored[i, j] = fog?[i, j] ?? 0;
            }
        }
    }
}
