/*
 * Finds a path with the fewest straight steps, ignoring the A* options for cost and direction.
 * FindPaths spreads outward from the start, storing each ring of newly reached cells with the cell
 * each was reached from; WalkBack then follows those parents from the last ring to the first. It
 * shares mStop and mClose with FindPath, so the returned list is cleared by the next search of
 * either kind.
 */
using System.Collections.Generic;

namespace Quillan.Paths;

public sealed partial class PathFinder
{
    /// <summary>
    /// The start's own ring counts, so a path has at most 99 steps.
    /// </summary>
    const int MaxRings = 100;

    /// <summary>
    /// A breadth-first search over cells of value exactly 1, straight steps only, one node per ring from start to end; null
    /// when the end was not endSeen within a hundred rings.
    /// </summary>
    public List<PathFinderNode>? FindPaths(Point start, Point end)
    {
        mStop = false;
        Stopped = false;
        mOpen.Clear();
        mClose.Clear();
        if (start.X == end.X && start.Y == end.Y)
        {
            mClose.Add(new PathFinderNode(0, 0, 0, start.X, start.Y, 0, 0));
            return mClose;
        }
        var estimate = HeuristicEstimate;
        var rings = new List<List<PathFinderNode>> { new() { new(estimate, 0, estimate, start.X, start.Y, start.X, start.Y) } };
        var visited = new HashSet<(int, int)> { (start.X, start.Y) };
        var frontier = new List<(int x, int y)> { (start.X, start.Y) };
        var endSeen = false;
        while (frontier.Count > 0 && rings.Count < MaxRings && !mStop && !endSeen)
        {
            var ring = new List<PathFinderNode>();
            rings.Add(ring);
            var next = new List<(int x, int y)>();
            foreach (var (cx, cy) in frontier)
            {
                // The first four Steps are the straight ones. Testing endSeen here keeps the next
                // step from overwriting a hit.
                for (var i = 0; i < 4 && !endSeen; i++)
                {
                    var (dx, dy) = Steps[i];
                    var (x, y) = (cx + dx, cy + dy);
                    // The border test must come first, as it keeps the grid read in range;
                    // visited.Add comes last so that only walkable cells are marked.
                    if (!IsOutBorder(new IntVector2(x, y)) && mGrid[x, y] == 1 && visited.Add((x, y)))
                    {
                        next.Add((x, y));
                        ring.Add(new PathFinderNode(estimate, 0, estimate, x, y, cx, cy));
                    }
                    // Set even when the end is blocked or outside the border: the search stops
                    // there, and WalkBack finds no node for it and returns null.
                    endSeen = x == end.X && y == end.Y;
                }
                if (endSeen)
                    break;
            }
            frontier = next;
        }
        return endSeen ? WalkBack(rings, end) : null;
    }

    /// <summary>True when the cell lies outside the grid less its last column and row.</summary>
    public bool IsOutBorder(IntVector2 cell) =>
        cell.x < 0 || cell.x > mGrid.GetLength(0) - 2 || cell.y < 0 || cell.y > mGrid.GetLength(1) - 2;

    /// <summary>
    /// Ring k holds the cells k steps away, so the path takes one node from each ring: three rings
    /// give start, middle and end.
    /// </summary>
    List<PathFinderNode>? WalkBack(List<List<PathFinderNode>> rings, Point end)
    {
        var path = new PathFinderNode[rings.Count];
        var last = rings[^1].FindIndex(n => n.X == end.X && n.Y == end.Y);
        if (last < 0)
            return null;
        path[^1] = rings[^1][last];
        for (var k = rings.Count - 1; k >= 1; k--)
        {
            var child = path[k];
            var parent = rings[k - 1].FindIndex(n => n.X == child.PX && n.Y == child.PY);
            if (parent < 0)
                return null;
            path[k - 1] = rings[k - 1][parent];
        }
        mClose.AddRange(path);
        return mClose;
    }
}
