using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    const string NoDesignedRecord = "无对应的主墓数据！";
    const string NoSavedRecord = "无对应的存档数据！";
    const string EvenSize = "场景尺寸必须是奇数";
    const string NoGrid = "A designed floor without cells, or with fewer than its size, cannot be built.";

    /// <summary>Whether a builder has filled the floor; one that refused its input leaves the floor without grids.</summary>
    public bool IsBuilt => _regions.Length > 0;

    /// <summary>Builds a designed floor: its cells as drawn, its coffins, boxes and monsters as listed, the hero and the map's traps.</summary>
    public void GenerateMainDungeon(MainMapData? mainmapdata)
    {
        if (mainmapdata is null)
        {
            Log.Error(NoDesignedRecord);
            return;
        }
        var arenaMap = LevelManager.Instance.LoadType == eLoadType.LoadMonsterFMap;
        if (!TakeSize(mainmapdata.Width, mainmapdata.Height, arenaMap, mainmapdata.mapGrid, null))
            return;
        LayStoredCells(mainmapdata.mapGrid!);
        foreach (var entry in mainmapdata.listCoffin)
        {
            var (x, y) = (entry[MainMapData.X], entry[MainMapData.Y]);
            var standing = entry[MainMapData.DIRECTION] != 0;
            List<IntVector2> cells = standing ? [new(x, y + 1), new(x, y)] : [new(x, y), new(x + 1, y)];
            AddCoffin(cells, standing ? Tile.VerticalCoffin : Tile.HorizontalCoffin, entry[MainMapData.ID]);
        }
        foreach (var entry in mainmapdata.listBox)
            CarveBox(entry[MainMapData.X], entry[MainMapData.Y], entry[MainMapData.ID]);
        foreach (var entry in mainmapdata.listMonster)
            CarveMonster(entry[MainMapData.X], entry[MainMapData.Y], entry[MainMapData.ID]);
        CreatePlayer();
        var trapNum = Run.GetMapConfig()?.trapNum ?? 0;
        OnChangeRegions();
        CreateTrap(trapNum);
    }

    /// <summary>Rebuilds a floor of a saved run: its cells, fog and objects as saved, then the hero's cell.</summary>
    public void GenerateLastDungeon(LastMapTemporaryData? data)
    {
        if (data is null)
        {
            Log.Error(NoSavedRecord);
            return;
        }
        if (!TakeSize(data.Width, data.Height, false, data.mapGrid, data.mapExplore))
            return;
        LayStoredCells(data.mapGrid);
        RestoreCoffins(data.listCoffin);
        RestoreBoxes(data.listBox);
        foreach (var entry in data.listMonster)
            CarveMonster(entry[MainMapData.X], entry[MainMapData.Y], entry[MainMapData.ID]);
        RestoreTraps(data.listTrap);
        RestoreMechanisms(data.listMechanism);
        CreatePlayer();
        OnChangeRegions();
    }

    /// <summary>
    /// Takes the stored size (a size below 1 keeps the current one) and makes the grids; false, with the floor left unbuilt,
    /// for an even size (allowed only on the arena's monster map) or a grid smaller than the size. A saved fog too small
    /// for the floor is left out, and the floor starts hidden.
    /// </summary>
    bool TakeSize(int width, int height, bool evenAllowed, Tile[,]? grid, int[,]? fog)
    {
        var w = width >= 1 ? width : _dungeonWidth;
        var h = height >= 1 ? height : _dungeonHeight;
        if ((w % 2 == 0 || h % 2 == 0) && !evenAllowed)
        {
            Log.Error(EvenSize);
            return false;
        }
        if (grid is null || grid.GetLength(0) < w || grid.GetLength(1) < h)
        {
            Log.Error(NoGrid);
            return false;
        }
        _dungeonWidth = w;
        _dungeonHeight = h;
        AllocateGrids();
        var fogFits = fog is not null && fog.GetLength(0) >= w + 2 * Ring && fog.GetLength(1) >= h + 2 * Ring;
        ResetCells(fogFits ? fog : null);
        return true;
    }

    /// <summary>
    /// Lays the stored cells: open and object cells become walkable floor, every other cell a recorded wall, and ladder cells
    /// get their ladders. Plain rock keeps the rock code, as on a floor just carved, so that digging beside it types the
    /// walls around the opening the same before and after a resume.
    /// </summary>
    void LayStoredCells(Tile[,] grid)
    {
        for (var x = 0; x < _dungeonWidth; x++)
        {
            for (var y = 0; y < _dungeonHeight; y++)
            {
                var stored = grid[x, y];
                var standsOn = stored is Tile.Monster or Tile.Box or Tile.HorizontalCoffin or Tile.VerticalCoffin;
                _dungeon[x + Ring, y + Ring] = standsOn ? Tile.Floor : stored;
                var code =
                    standsOn || IsOpen(stored) ? kIsWalk
                    : stored == Tile.Wall ? kOpenItem
                    : WALL_CELL;
                _regions[x, y] = code;
                _lastregions[x, y] = code;
                if (code != kIsWalk)
                    nodeList.Add(new IntVector2(x, y));
                if (stored is Tile.DownLadder or Tile.UpLadder)
                    AddLadder(new IntVector2(x, y), stored);
            }
        }
    }

    void RestoreCoffins(List<Dictionary<string, int>> entries)
    {
        foreach (var entry in entries)
        {
            List<IntVector2> cells = [new(entry["X1"], entry["Y1"]), new(entry["X2"], entry["Y2"])];
            AddCoffin(cells, entry["Tile"] != 0 ? Tile.VerticalCoffin : Tile.HorizontalCoffin, entry[MainMapData.ID]);
            CoffinList[^1].open = entry[SavedOpen] == 0;
        }
    }

    void RestoreBoxes(List<Dictionary<string, int>> entries)
    {
        foreach (var entry in entries)
        {
            var before = BoxList.Count;
            CarveBox(entry[MainMapData.X], entry[MainMapData.Y], entry[MainMapData.ID]);
            if (BoxList.Count > before)
                BoxList[^1].isOpen = entry[SavedOpen] == 0;
        }
    }

    void RestoreTraps(List<Dictionary<string, int>> entries)
    {
        foreach (var entry in entries)
        {
            var (x, y) = (entry[MainMapData.X], entry[MainMapData.Y]);
            var trap = new Trap((eTrapType)entry[MainMapData.ID], x, y);
            eventObjects[x, y] = trap;
            TrapList.Add(trap);
            CacheTrapList.Add(trap);
        }
    }

    void RestoreMechanisms(List<Dictionary<string, int>> entries)
    {
        foreach (var entry in entries)
        {
            var (x, y) = (entry[MainMapData.X], entry[MainMapData.Y]);
            var kind = (eMechanismType)entry[MainMapData.ID];
            var mechanism = new MechanismLadder(kind, x, y) { isOpen = entry[SavedOpen] == 0 };
            eventObjects[x, y] = mechanism;
            MechanismList.Add(mechanism);
            var code = kind == eMechanismType.Switch ? kSwitch : kIsWalk;
            _regions[x, y] = code;
            _lastregions[x, y] = code;
        }
    }

    /// <summary>The saved key of an object's state, which holds 0 for an opened object.</summary>
    const string SavedOpen = "Open";
}
