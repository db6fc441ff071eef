using System.Collections.Generic;
using System.Linq;

namespace Quillan.Stages;

/// <summary>The four tower modes, in the order of the tower window's tabs.</summary>
public enum StageMode
{
    Spire,
    Trials,
    Underworld,
    WorldBoss,
}

/// <summary>
/// One stage of a tower mode: a map of the map table, its number within its mode (the spire's floor, the trial's boss, the
/// underworld's floor counted over all gates, the world boss's tier) and the level a hero needs for it.
/// </summary>
public sealed record Stage(StageMode Mode, int Number, MapConfig Map)
{
    const int SpireFloors = 100;
    const int Trials = 40;

    /// <summary>The level a hero of this stage has: the world boss asks the level of its second difficulty, the others their floor's.</summary>
    public int Level => Mode == StageMode.WorldBoss ? Map.difficulty2 : Map.difficulty;

    public string ModeName =>
        Mode switch
        {
            StageMode.Spire => "spire",
            StageMode.Trials => "trials",
            StageMode.Underworld => "underworld",
            _ => "world boss",
        };

    /// <summary>Every stage the map table holds, mode by mode, each mode in its own order.</summary>
    public static List<Stage> All()
    {
        var rows = ConfigPool.Instance.GetListConfig<MapConfig>();
        return
        [
            .. OfMode(rows, StageMode.Spire, TowerMaps.TowerBase + 1, TowerMaps.TowerBase + SpireFloors, TowerMaps.TowerBase),
            .. OfMode(rows, StageMode.Trials, TowerMaps.TrialBase + 1, TowerMaps.TrialBase + Trials, TowerMaps.TrialBase),
            .. OfMode(rows, StageMode.Underworld, TowerMaps.UnderworldFirst, TowerMaps.UnderworldLast, TowerMaps.UnderworldBase),
            .. OfMode(rows, StageMode.WorldBoss, TowerMaps.WorldBossFirst, TowerMaps.WorldBossLast, TowerMaps.WorldBossFirst - 1),
        ];
    }

    static IEnumerable<Stage> OfMode(List<MapConfig> rows, StageMode mode, int first, int last, int before) =>
        rows.Where(row => row.id >= first && row.id <= last).OrderBy(row => row.id).Select(row => new Stage(mode, row.id - before, row));

    /// <summary>The first and the last stage of each mode and every tenth between: a quick look over each whole curve.</summary>
    public static List<Stage> Sampled(IEnumerable<Stage> stages) =>
        [
            .. stages
                .GroupBy(stage => stage.Mode)
                .SelectMany(mode =>
                {
                    var last = mode.Max(stage => stage.Number);
                    return mode.Where(stage => stage.Number == 1 || stage.Number == last || stage.Number % 10 == 0);
                }),
        ];
}
