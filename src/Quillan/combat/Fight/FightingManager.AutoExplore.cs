using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>Paths of this many steps or more are too far for an automatic target.</summary>
    public const int AutoExploreReach = 50;

    /// <summary>
    /// The next target of automatic exploring while the run's switch is on: of the floor's monsters, then its unopened boxes,
    /// coffins and switches, the one the hero's shortest path reaches in fewest steps under <see cref="AutoExploreReach"/>, an
    /// earlier one keeping a tie; failing those, the last down ladder. Null with the switch off or nothing to go to. Nothing
    /// moves the hero to it.
    /// </summary>
    public IntVector2? AutoExploreNext()
    {
        var run = MapManager.Instance;
        if (!run.AutoExplore || PlayerControl.Player is not { } control)
            return null;
        IntVector2? best = null;
        var fewest = AutoExploreReach;
        foreach (var cell in AutoExploreCandidates(run))
        {
            if (control.FindPaths(cell.x, cell.y) is { } path && path.Count < fewest)
            {
                fewest = path.Count;
                best = cell;
            }
        }
        if (best is not null)
            return best;
        return run.GetLadders().LastOrDefault(ladder => ladder.ladderType == LadderType.Down) is { } down
            ? new IntVector2(down.xpos, down.ypos)
            : null;
    }

    static IEnumerable<IntVector2> AutoExploreCandidates(MapManager run)
    {
        foreach (var monster in run.GetMonsters())
            yield return new IntVector2(monster.CellX, monster.CellY);
        foreach (var box in run.GetBoxes().Where(box => !box.isOpen))
            yield return new IntVector2(box.x, box.y);
        foreach (var coffin in run.GetCoffins().Where(coffin => !coffin.open))
            yield return coffin.coffinList.Count > 0 ? coffin.coffinList[0] : new IntVector2(coffin.x, coffin.y);
        foreach (var mechanism in run.GetMechanism().Where(mechanism => !mechanism.isOpen))
            yield return new IntVector2(mechanism.x, mechanism.y);
    }
}
