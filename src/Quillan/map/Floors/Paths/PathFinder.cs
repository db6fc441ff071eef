using System;
using System.Collections.Generic;

namespace Quillan.Paths;

/// <summary>
/// An A* search over a grid of entry costs indexed [x, y]: 0 blocks a cell, any other value is the cost of entering it. The
/// last column and the last row are never entered. With a turn penalty it prefers straight runs over the cheapest path.
/// </summary>
public sealed partial class PathFinder : IPathFinder
{
    const int TurnPenalty = 20;
    const double HeavyDiagonalFactor = 2.41;

    static readonly (int dx, int dy)[] Steps = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    readonly int[,] mGrid;
    readonly PriorityQueueB<PathFinderNode> mOpen = new(new ComparePFNode());
    readonly List<PathFinderNode> mClose = [];
    bool mStop;
    int mHoriz;

    public PathFinder(int[,]? grid) => mGrid = grid ?? throw new ArgumentNullException(nameof(grid), "Grid cannot be null");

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
    public List<PathFinderNode>? FindPath(Point start, Point end)
    {
        var bound0 = mGrid.GetLength(0) - 1;
        var bound1 = mGrid.GetLength(1) - 1;
        var estimate = HeuristicEstimate;
        mStop = false;
        Stopped = false;
        mOpen.Clear();
        mClose.Clear();
        mOpen.Push(new PathFinderNode(estimate, 0, estimate, start.X, start.Y, start.X, start.Y));
        var stepCount = Diagonals ? 8 : 4;
        while (mOpen.Count > 0 && !mStop)
        {
            var parent = mOpen.Pop();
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
            mClose.Add(parent);
        }
        Stopped = true;
        return null;
    }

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
        mOpen.Push(new PathFinderNode(newG + h, newG, h, x, y, parent.X, parent.Y));
    }

    /// <summary>Whether the first open or closed node on the cell was reached at no greater cost.</summary>
    bool HasNoWorse(int x, int y, int newG)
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
        foreach (var node in mClose)
        {
            if (node.X == x && node.Y == y)
                return node.G <= newG;
        }
        return false;
    }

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

    /// <summary>Keeps of the closed list only the chain of parents from the end back to the start.</summary>
    void TrimToPath()
    {
        var follow = mClose[^1];
        for (var i = mClose.Count - 1; i >= 0; i--)
        {
            var node = mClose[i];
            if (i == mClose.Count - 1 || (node.X == follow.PX && node.Y == follow.PY))
                follow = node;
            else
                mClose.RemoveAt(i);
        }
    }
}
