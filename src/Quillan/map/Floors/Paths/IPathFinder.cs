/*
 * Contract of a grid search: the caller sets the options, then calls FindPath, which gives the
 * nodes of a path or null.
 */
using System.Collections.Generic;

namespace Quillan.Paths;

public interface IPathFinder
{
    bool Stopped { get; }
    HeuristicFormula Formula { get; set; }
    bool Diagonals { get; set; }
    bool HeavyDiagonals { get; set; }
    int HeuristicEstimate { get; set; }
    bool PunishChangeDirection { get; set; }
    bool TieBreaker { get; set; }
    int SearchLimit { get; set; }
    double CompletedTime { get; set; }
    /// <summary>
    /// PathFinder clears this request whenever a search starts, so it only ends one already
    /// running.
    /// </summary>
    void FindPathStop();
    List<PathFinderNode>? FindPath(Point start, Point end);
}
