namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// A floor whose cells were carved by hand, indexed [x, y]: open cells join region 0 and every other cell stays rock, as
    /// after carving, so that wall typing can run on it. The designed floors are typed this way when the content is built.
    /// </summary>
    public static DungeonGenerator FromCarved(Tile[,] cells)
    {
        var floor = new DungeonGenerator { _dungeonWidth = cells.GetLength(0), _dungeonHeight = cells.GetLength(1) };
        floor.AllocateGrids();
        floor.ResetCells(null);
        floor._currentRegion = 0;
        for (var x = 0; x < floor._dungeonWidth; x++)
        {
            for (var y = 0; y < floor._dungeonHeight; y++)
            {
                if (!IsOpen(cells[x, y]))
                    continue;
                floor._dungeon[x + Ring, y + Ring] = cells[x, y];
                floor._regions[x, y] = 0;
                floor._lastregions[x, y] = 0;
            }
        }
        return floor;
    }
}
