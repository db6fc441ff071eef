/*
 * Adds up frame time and, once a second on a real run's floor, sweeps the floor's cached traps in
 * two passes, so that RemoveCacheTrap never runs while CacheTrapList is being enumerated.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>Once a second, the views of fired traps whose firing has played through are let go.</summary>
public sealed partial class MapManager
{
    readonly List<Trap> spentTraps = [];

    float intenval;

    protected override void Update()
    {
        intenval += Time.Delta;
        if (intenval < 1f)
            return;
        // The overshoot is dropped, not carried over: after 1.02 the next wait starts at 0.
        intenval = 0;
        if (IsRealGame && currLevel > 0 && PlayerManager.IsInMapScene && GetCurLevel() is { } floor)
            ReleaseSpentTraps(floor);
    }

    void ReleaseSpentTraps(DungeonGenerator floor)
    {
        spentTraps.Clear();
        foreach (var trap in floor.CacheTrapList)
        {
            if (trap.go.IsAlive() && trap.animator is { Enabled: true } animator && animator.NormalizedTime > 1 && trap.Istrigger)
                spentTraps.Add(trap);
        }
        foreach (var trap in spentTraps)
        {
            RemoveCacheTrap(trap);
            trap.ReleaseView();
        }
    }
}
