using System;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class HomeManager
{
    public const int GloryItemId = 6;

    /// <summary>A world-boss cycle holds at most three runs and lasts at most this long from its first begin.</summary>
    static readonly TimeSpan BossCycle = TimeSpan.FromHours(14);

    const int BaseGloryField = 3;

    /// <summary>True in the hours that the schedule lists; a schedule with a hour that is not a number counts as closed.</summary>
    public bool GetBossOpenState()
    {
        if (curBoss is not { OpenHour.Length: > 0 } boss)
            return false;
        var hours = boss.OpenHour.Split('_');
        var parsed = hours.Select(h => int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1).ToArray();
        if (parsed.Contains(-1))
        {
            Log.Warning($"世界Boss开放时间无法读取: {boss.OpenHour}");
            return false;
        }
        return parsed.Contains(TimeManager.Instance.GetServerTime().Hour);
    }

    /// <summary>Whether the player has already fought in the current opening hour; an expired cycle is cleared, unwritten.</summary>
    public bool GetBossFightState(DateTime serverTime)
    {
        var data = towerData;
        if (data.BossBeginTime[0].Length == 0)
            return false;
        var first = GlobalData.TransStringToDateTimeSecond(data.BossBeginTime[0]);
        if (serverTime < first)
            return true;
        if (serverTime - first > BossCycle)
            data.ClearWorldBossCycle();
        for (var i = 0; i < TowerData.WorldBossRuns; i++)
        {
            var begin = data.BossBeginTime[i];
            if (begin.Length > 0 && GlobalData.TransStringToDateTimeSecond(begin).Hour == serverTime.Hour && data.TotalHurtBoss[i] > 0)
                return true;
        }
        return false;
    }

    public void WriteBeginDreamBoss(DateTime begin, int mapId)
    {
        if (mapId < 1)
            return;
        var data = towerData;
        if (data.BossBeginTime[0].Length > 0)
        {
            var first = GlobalData.TransStringToDateTimeSecond(data.BossBeginTime[0]);
            var now = TimeManager.Instance.GetServerTime();
            if (now < first)
                return;
            if (now - first > BossCycle || data.BossBeginTime[TowerData.WorldBossRuns - 1].Length > 0)
                data.ClearWorldBossCycle();
        }
        var slot = TowerData.FirstEmpty(data.BossBeginTime);
        if (slot >= 0)
        {
            data.BossBeginTime[slot] = GlobalData.TransDateTimeSecondToString(begin);
            data.WorldBossMapId[slot] = mapId;
        }
        WriteTowerData();
    }

    /// <summary>
    /// Ends a world-boss run left without a kill (a fall, or the way home from the settings) as given up, so the hour counts
    /// as fought; a run on any other map is left alone.
    /// </summary>
    public void GiveUpDreamBoss(MapConfig? map)
    {
        if (map is not null && TowerMaps.IsWorldBoss(map.id))
            WriteEndDreamBoss(map, -1, FightingManager.Instance.FightTotalHurt);
    }

    /// <summary>Records the end of a run (a kill time of 0 or below: given up) and pays glory for a kill of a begun run.</summary>
    public void WriteEndDreamBoss(MapConfig? map, float killTime, int totalHurt)
    {
        var data = towerData;
        if (killTime > 0)
            PayGlory(map, killTime);
        var slot = Array.IndexOf(data.BossKillSecond, 0f);
        if (slot >= 0)
        {
            data.BossKillSecond[slot] = killTime > 0 ? (int)(killTime * 100) / 100f : -1;
            data.TotalHurtBoss[slot] = totalHurt;
        }
        WriteTowerData();
    }

    /// <summary>The glory that a kill in the given seconds pays on a base; cut toward zero in single precision.</summary>
    public static int BossGlory(int baseGlory, float killTime)
    {
        if (killTime <= 5)
            return baseGlory * 2;
        var factor = killTime switch
        {
            <= 10 => 1.5f,
            <= 30 => 1.25f,
            <= 60 => 1f,
            <= 114 => Math.Min(0.9f, 1 - (killTime - 60) / 60),
            _ => 0.1f,
        };
        return (int)(baseGlory * factor);
    }

    /// <summary>
    /// The base glory of the boss a world-boss map belongs to, by its tier; null (logged) when the map has no row or the
    /// schedule's record for that tier lacks a numeric base.
    /// </summary>
    public int? BossBaseGlory(MapConfig? map)
    {
        if (map == null)
        {
            Log.Warning("世界Boss地图没有配置行, 不发荣誉");
            return null;
        }
        var record = map.difficulty2 switch
        {
            >= 50 and <= 99 => curBoss.BossData1,
            >= 100 and <= 149 => curBoss.BossData2,
            _ => curBoss.BossData3,
        };
        var fields = record.Split('_');
        if (
            fields.Length > BaseGloryField
            && int.TryParse(fields[BaseGloryField], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var glory)
        )
            return glory;
        Log.Warning($"世界Boss记录无法读取: \"{record}\", 不发荣誉");
        return null;
    }

    // A slot counts as paid once its damage is recorded, so a run is paid at most once.
    void PayGlory(MapConfig? map, float killTime)
    {
        var data = towerData;
        var slot = Enumerable
            .Range(0, TowerData.WorldBossRuns)
            .FirstOrDefault(i => data.BossBeginTime[i].Length > 0 && data.TotalHurtBoss[i] == 0, -1);
        if (slot < 0 || BossBaseGlory(map) is not { } baseGlory)
            return;
        var glory = BossGlory(baseGlory, killTime);
        if (ItemManager.Instance.CreateItem(GloryItemId) is { } item)
            BagManager.Instance.AddBagItem(item, glory, eChannelType.Tower, false);
        FightingManager.Instance.KillBoss = () => WindowManager.Instance.SetDreamBossGet(GetPropWindow.KindItem, GloryItemId, glory, null);
    }
}
