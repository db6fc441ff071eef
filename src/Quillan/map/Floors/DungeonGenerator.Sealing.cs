using System.Collections.Generic;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// Whether standing a box, a coffin or a switch on the cells would cut the floor's walkable cells in two. Those stay where
    /// they stand once used, so one in a narrow place could wall a ladder or the hero off for good; monsters, ladders, traps
    /// and step plates do not count, as the hero gets past them. The open cells beside the new object must still reach one
    /// another without it.
    /// </summary>
    bool CutsTheWay(IntVector2 first, IntVector2? second = null)
    {
        var beside = new List<IntVector2>(6);
        foreach (var cell in (IntVector2?[])[first, second])
        {
            if (cell is null)
                continue;
            foreach (var next in InFloorNeighbours(cell.x, cell.y))
            {
                if (next != first && next != second && PassableForGood(next) && !beside.Contains(next))
                    beside.Add(next);
            }
        }
        // An object with no open side could never be reached; one with a single open side blocks nothing.
        if (beside.Count < 2)
            return beside.Count == 0;
        var seen = new HashSet<(int, int)> { (beside[0].x, beside[0].y) };
        var frontier = new Queue<IntVector2>();
        frontier.Enqueue(beside[0]);
        var found = 1;
        while (frontier.Count > 0 && found < beside.Count)
        {
            var cell = frontier.Dequeue();
            foreach (var next in InFloorNeighbours(cell.x, cell.y))
            {
                if (next == first || next == second || !PassableForGood(next) || !seen.Add((next.x, next.y)))
                    continue;
                if (beside.Contains(next))
                    found++;
                frontier.Enqueue(next);
            }
        }
        return found < beside.Count;
    }

    /// <summary>Open floor or a ladder with nothing on it that stays for good.</summary>
    bool PassableForGood(IntVector2 cell)
    {
        var tile = getTile(cell);
        if (!IsOpen(tile) && tile is not (Tile.UpLadder or Tile.DownLadder))
            return false;
        if (_regions[cell.x, cell.y] is kBoxItem or kCoffin or kSwitch)
            return false;
        return eventObjects[cell.x, cell.y] is not (BoxItem or Coffin or MechanismLadder { emechanismtype: eMechanismType.Switch });
    }
}
