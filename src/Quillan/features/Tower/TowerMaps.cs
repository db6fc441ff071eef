using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>The map-id ranges of the tower modes.</summary>
public static class TowerMaps
{
    public const int TowerBase = 2000000;
    public const int TrialBase = 2100000;
    public const int UnderworldFirst = 2200001;
    public const int UnderworldLast = 2200130;
    public const int UnderworldBase = 2200000;
    public const int UnderworldGates = 13;
    public const int MapsPerGate = 10;
    public const int WorldBossFirst = 1200001;
    public const int WorldBossLast = 1299999;

    /// <summary>A world-boss map.</summary>
    public static bool IsWorldBoss(int id) => id is >= WorldBossFirst and <= WorldBossLast;

    /// <summary>
    /// The world-boss maps as the fight screens set them apart (the shortcut bar, the run's summary and the always-lit
    /// rule): they take in the one id past the last as well.
    /// </summary>
    public static bool InWorldBossBand(int id) => id is >= WorldBossFirst and <= WorldBossLast + 1;

    /// <summary>
    /// An underworld record of n stages ever passed, as the underworld page and its board show it: the gate, a hyphen and the
    /// stage within it, so 23 reads 3-3, 20 reads 2-10 and 5 reads 1-5; a record of none reads 0-0.
    /// </summary>
    public static string GateAndStage(int stages)
    {
        if (stages <= 0)
            return "0-0";
        var stage = stages % MapsPerGate;
        var gate = (stages + MapsPerGate - 1) / MapsPerGate;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", gate, stage == 0 ? MapsPerGate : stage);
    }

    /// <summary>The underworld rows of the map table, in table order.</summary>
    public static IEnumerable<MapConfig> UnderworldRows() =>
        ConfigPool.Instance.GetListConfig<MapConfig>().Where(row => row.id is >= UnderworldFirst and <= UnderworldLast);
}
