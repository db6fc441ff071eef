/*
 * Tracks the week's underworld clears in towerData: a time per recorded clear, the distinct
 * cleared map ids, and a collected flag per map id. The number of times gives the current gate,
 * while the ids and flags together decide the reward marks. IsNeedGetYouMingReward does the weekly
 * reset and fills an empty flag table; the reward queries find nothing to collect until the flags
 * exist. Changes are saved through WriteTowerData.
 */
using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>
    /// The gate to play now. A gate counts only when all its ten maps were cleared, so the clears of an unfinished gate are
    /// dropped (their map ids stay in the cleared and highest lists).
    /// </summary>
    public int GetYouMingPass()
    {
        var times = towerData.PassYoumingDateTime;
        var partial = times.Count % TowerMaps.MapsPerGate;
        if (partial != 0)
        {
            // At ten maps to a gate, 23 times lose their last 3; the remaining 20 give gate 20 /
            // 10 + 1 = 3.
            times.RemoveRange(times.Count - partial, partial);
            WriteTowerData();
        }
        // The last gate stays current once all are cleared; the formula below would give one gate
        // too many.
        var n = times.Count;
        if (n == TowerMaps.UnderworldGates * TowerMaps.MapsPerGate)
            return TowerMaps.UnderworldGates;
        return n < TowerMaps.MapsPerGate ? 1 : n / TowerMaps.MapsPerGate + 1;
    }

    public void SetYouMingNewPass(MapConfig map)
    {
        if (map.id <= TowerMaps.UnderworldBase)
            return;
        var data = towerData;
        var now = TowerNow();
        data.PassYoumingDateTime.Add(now);
        // Kept apart from the times because GetYouMingPass may trim those to nothing, and the
        // weekly reset still needs a stamp to test.
        if (data.FirstPassYoumingDateTime.Length == 0)
            data.FirstPassYoumingDateTime = now;
        if (!data.PassYoumingMapId.Contains(map.id))
            data.PassYoumingMapId.Add(map.id);
        if (!data.YoumingHighFloorId.Contains(map.id))
            data.YoumingHighFloorId.Add(map.id);
        WriteTowerData();
    }

    /// <summary>Runs the weekly underworld reset, then tells whether a map cleared this week has its reward uncollected.</summary>
    public bool IsNeedGetYouMingReward()
    {
        var data = towerData;
        // Set13Level adds times without this stamp, so it is taken from the oldest time.
        if (data.FirstPassYoumingDateTime.Length == 0 && data.PassYoumingDateTime.Count > 0)
            data.FirstPassYoumingDateTime = data.PassYoumingDateTime[0];
        if (data.FirstPassYoumingDateTime.Length > 0 && IsBeforeThisWeek(data.FirstPassYoumingDateTime))
            ResetYouMing();
        // Must follow the reset, which empties the table.
        if (towerData.YouMingRewardReceive.Count == 0)
        {
            foreach (var row in TowerMaps.UnderworldRows())
                towerData.YouMingRewardReceive.TryAdd(row.id, false);
        }
        return towerData.PassYoumingMapId.Any(id => towerData.YouMingRewardReceive.TryGetValue(id, out var got) && !got);
    }

    /// <summary>
    /// For gate 2 this looks at ids above the base + 20, the maps of gate 3 onward.
    /// </summary>
    public bool NextFloorRewardPoint(int gate) =>
        towerData.PassYoumingMapId.Any(id => id > gate * TowerMaps.MapsPerGate + TowerMaps.UnderworldBase && IsCollectable(id));

    /// <summary>
    /// For gate 3 the limit is the base + 30 - 10, so gates 1 and 2 are searched.
    /// </summary>
    public bool BeforeFloorRewardPoint(int gate) =>
        towerData.PassYoumingMapId.Any(id =>
            id <= gate * TowerMaps.MapsPerGate + TowerMaps.UnderworldBase - TowerMaps.MapsPerGate && IsCollectable(id)
        );

    public bool IsYouMingGiftReceive(int mapId) =>
        towerData.PassYoumingMapId.Contains(mapId) && towerData.YouMingRewardReceive.TryGetValue(mapId, out var got) && got;

    public bool IsYouMingCanGift(int mapId) => towerData.PassYoumingMapId.Contains(mapId) && IsCollectable(mapId);

    /// <summary>
    /// The highest list is kept, and the flags stay empty until IsNeedGetYouMingReward refills
    /// them.
    /// </summary>
    public void ResetYouMing()
    {
        var data = towerData;
        data.PassYoumingDateTime.Clear();
        data.PassYoumingMapId.Clear();
        data.YouMingRewardReceive.Clear();
        data.FirstPassYoumingDateTime = "";
        WriteTowerData();
    }

    /// <summary>A developer setter: the underworld as if maps 2200001 to 2200000 + level - 1 had been cleared now.</summary>
    public void Set13Level(int level)
    {
        if (TowerPlayer.InMapScene)
            return;
        ClearUnderworldWeek();
        var now = TowerNow();
        // Level 5 runs k from 0 to 3, adding four maps; level 1 or below adds none.
        for (var k = 0; k <= level - 2; k++)
        {
            towerData.PassYoumingDateTime.Add(now);
            towerData.PassYoumingMapId.Add(TowerMaps.UnderworldFirst + k);
        }
        WriteTowerData();
    }

    public void ReSet13Level()
    {
        if (TowerPlayer.InMapScene)
            return;
        ClearUnderworldWeek();
        WriteTowerData();
    }

    /// <summary>
    /// A map without a flag is not collectable.
    /// </summary>
    bool IsCollectable(int mapId) => towerData.YouMingRewardReceive.TryGetValue(mapId, out var got) && !got;

    /// <summary>
    /// Unlike ResetYouMing, this refills the flags at once and leaves the first-clear stamp and the
    /// saving alone.
    /// </summary>
    void ClearUnderworldWeek()
    {
        var data = towerData;
        data.PassYoumingDateTime.Clear();
        data.PassYoumingMapId.Clear();
        data.YouMingRewardReceive.Clear();
        for (var id = TowerMaps.UnderworldFirst; id <= TowerMaps.UnderworldLast; id++)
            data.YouMingRewardReceive[id] = false;
    }
}
