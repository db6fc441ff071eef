using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Map.Floors;

/// <summary>Shape checks of a built floor, read from its cell kinds.</summary>
static class FloorShape
{
    public static IEnumerable<IntVector2> Cells(DungeonGenerator floor)
    {
        for (var x = 0; x < floor.DungeonWidht; x++)
        {
            for (var y = 0; y < floor.DungeonHeight; y++)
                yield return new IntVector2(x, y);
        }
    }

    /// <summary>Open floor and ladders: the cells the carving opened.</summary>
    public static bool IsCarved(DungeonGenerator floor, IntVector2 cell) =>
        floor.IsDoor(cell) || floor.getTile(cell) is Tile.UpLadder or Tile.DownLadder;

    public static List<IntVector2> OpenCells(DungeonGenerator floor) => Cells(floor).Where(c => IsCarved(floor, c)).ToList();

    /// <summary>The cells reachable from the start over the walkability grid, straight steps only.</summary>
    public static HashSet<IntVector2> Reachable(DungeonGenerator floor, IntVector2 start, System.Func<IntVector2, bool> passable)
    {
        var seen = new HashSet<IntVector2> { start };
        var queue = new Queue<IntVector2>([start]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            foreach (var step in floor.cardinal)
            {
                var next = cell + step;
                if (!floor.IsOutBorder(next) && passable(next) && seen.Add(next))
                    queue.Enqueue(next);
            }
        }
        return seen;
    }
}
