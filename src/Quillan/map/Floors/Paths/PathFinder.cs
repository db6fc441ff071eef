using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Quillan.Paths;

/// <summary>
/// An A* search over a grid of entry costs indexed [x, y]: 0 blocks a cell, any other value is the cost of entering it. The
/// last column and the last row are never entered. With a turn penalty it prefers straight runs over the cheapest path.
/// A finder serves one grid for as many searches as asked and allocates nothing once its lists have grown. A held press on
/// the floor searches every frame, so the search's own methods are compiled fully optimised from their first call rather
/// than after the runtime has counted enough calls, which on a busy start of play takes minutes.
/// </summary>
public sealed partial class PathFinder : IPathFinder
{
    const int TurnPenalty = 20;
    const double HeavyDiagonalFactor = 2.41;
    const int NotClosed = int.MinValue;

    static readonly (int dx, int dy)[] Steps = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    readonly int[,] mGrid;
    readonly int width;
    readonly int height;
    readonly PriorityQueueB<PathFinderNode> mOpen = new(new ComparePFNode());
    readonly List<PathFinderNode> mClose = [];
    bool mStop;
    int mHoriz;

    /// <summary>
    /// How many open nodes stand on each cell, and the cost of the first closed node on it, by cell (x * height + y): lookups
    /// that keep the linear scans' answers while skipping the scans when the answer is already known.
    /// </summary>
    readonly int[] openCount;
    readonly int[] firstClosedG;

    public PathFinder(int[,]? grid)
    {
        mGrid = grid ?? throw new ArgumentNullException(nameof(grid), "Grid cannot be null");
        (width, height) = (grid.GetLength(0), grid.GetLength(1));
        openCount = new int[width * height];
        firstClosedG = new int[width * height];
    }

    /// <summary>Whether this finder searches that very grid, so that a caller can keep it for the next search.</summary>
    public bool Searches(int[,] grid) => ReferenceEquals(mGrid, grid);

    public bool Stopped { get; private set; } = true;

    public HeuristicFormula Formula { get; set; } = HeuristicFormula.Manhattan;

    public bool Diagonals { get; set; }

    public bool HeavyDiagonals { get; set; }

    public int HeuristicEstimate { get; set; } = 2;

    public bool PunishChangeDirection { get; set; }

    public bool TieBreaker { get; set; }

    public int SearchLimit { get; set; } = 2000;

    public double CompletedTime { get; set; }

    public void FindPathStop() => mStop = true;

    /// <summary>
    /// The path from start to end, start first, or null. The list is this finder's own and the next search clears it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<PathFinderNode>? FindPath(Point start, Point end)
    {
        var bound0 = width - 1;
        var bound1 = height - 1;
        var estimate = HeuristicEstimate;
        mStop = false;
        Stopped = false;
        mOpen.Clear();
        mClose.Clear();
        ResetLookups();
        Open(new PathFinderNode(estimate, 0, estimate, start.X, start.Y, start.X, start.Y));
        var stepCount = Diagonals ? 8 : 4;
        while (mOpen.Count > 0 && !mStop)
        {
            var parent = mOpen.Pop();
            Forget(parent);
            if (parent.X == end.X && parent.Y == end.Y)
            {
                mClose.Add(parent);
                TrimToPath();
                Stopped = true;
                return mClose;
            }
            if (mClose.Count > SearchLimit)
                break;
            if (PunishChangeDirection)
                mHoriz = parent.X - parent.PX;
            for (var i = 0; i < stepCount; i++)
                Expand(parent, i, start, end, bound0, bound1);
            Close(parent);
        }
        Stopped = true;
        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Expand(PathFinderNode parent, int stepIndex, Point start, Point end, int bound0, int bound1)
    {
        var (dx, dy) = Steps[stepIndex];
        var x = parent.X + dx;
        var y = parent.Y + dy;
        if (y >= bound1 || x >= bound0 || x < 0 || y < 0)
            return;
        var cost = mGrid[x, y];
        if (stepIndex >= 4 && HeavyDiagonals)
            cost = (int)(cost * HeavyDiagonalFactor);
        if (cost == 0)
            return;
        var newG = parent.G + cost;
        if (PunishChangeDirection)
        {
            if (dx != 0 && mHoriz == 0)
                newG += TurnPenalty;
            if (dy != 0 && mHoriz != 0)
                newG += TurnPenalty;
        }
        if (HasNoWorse(x, y, newG))
            return;
        var h = Heuristic(Math.Abs(x - end.X), Math.Abs(y - end.Y));
        if (TieBreaker)
        {
            var cross = (parent.X - end.X) * (start.Y - end.Y) - (start.X - end.X) * (parent.Y - end.Y);
            h = (int)(h + Math.Abs(cross) * 0.001);
        }
        Open(new PathFinderNode(newG + h, newG, h, x, y, parent.X, parent.Y));
    }

    /// <summary>Whether the first open or closed node on the cell was reached at no greater cost.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool HasNoWorse(int x, int y, int newG)
    {
        var cell = x * height + y;
        if (openCount[cell] > 0)
        {
            for (var i = 0; i < mOpen.Count; i++)
            {
                var node = mOpen[i];
                if (node.X == x && node.Y == y)
                {
                    if (node.G <= newG)
                        return true;
                    break;
                }
            }
        }
        return firstClosedG[cell] != NotClosed && firstClosedG[cell] <= newG;
    }

    void ResetLookups()
    {
        Array.Clear(openCount);
        Array.Fill(firstClosedG, NotClosed);
    }

    void Open(PathFinderNode node)
    {
        mOpen.Push(node);
        if (InGrid(node.X, node.Y))
            openCount[node.X * height + node.Y]++;
    }

    void Forget(PathFinderNode node)
    {
        if (InGrid(node.X, node.Y))
            openCount[node.X * height + node.Y]--;
    }

    void Close(PathFinderNode node)
    {
        mClose.Add(node);
        if (InGrid(node.X, node.Y) && firstClosedG[node.X * height + node.Y] == NotClosed)
            firstClosedG[node.X * height + node.Y] = node.G;
    }

    /// <summary>The start may lie anywhere; every other node lies on the grid.</summary>
    bool InGrid(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    int Heuristic(int dX, int dY)
    {
        var e = HeuristicEstimate;
        switch (Formula)
        {
            case HeuristicFormula.MaxDXDY:
                return e * Math.Max(dX, dY);
            case HeuristicFormula.DiagonalShortCut:
                var diagonal = Math.Min(dX, dY);
                return e * 2 * diagonal + e * (dX + dY - 2 * diagonal);
            case HeuristicFormula.Euclidean:
                return (int)(e * Math.Sqrt(dX * dX + dY * dY));
            case HeuristicFormula.EuclideanNoSQR:
                return (int)(e * (double)(dX * dX + dY * dY));
            case HeuristicFormula.Custom1:
                var o = Math.Abs(dX - dY);
                var d = Math.Abs((dX + dY - o) / 2);
                return e * (d + o + dX + dY);
            default:
                return e * (dX + dY);
        }
    }

    /// <summary>
    /// Keeps of the closed list only the chain of parents from the end back to the start, in place: the chain is gathered at
    /// the list's end, walking back, then turned round and moved to its front.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TrimToPath()
    {
        var count = mClose.Count;
        var kept = count - 1;
        var follow = mClose[kept];
        for (var i = count - 2; i >= 0; i--)
        {
            var node = mClose[i];
            if (node.X == follow.PX && node.Y == follow.PY)
            {
                mClose[--kept] = node;
                follow = node;
            }
        }
        mClose.RemoveRange(0, kept);
    }
}
