using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The player's progress in the tower, the trials, the underworld and the world boss. Fixed lists always hold their slot
/// count and fill from the front, so the filled slots form an unbroken run; an empty text or a zero means an empty slot.
/// </summary>
public sealed class TowerData
{
    public const int TowerFloors = 100;
    public const int HighFloorSlots = 101;
    public const int TrialBosses = 40;
    public const int TrialChallenges = 5;
    public const int WorldBossRuns = 3;

    _Int _ServerID;

    /// <summary>The game server the record belongs to; 0 until stamped.</summary>
    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    public string[] PassDateTime { get; } = Slots(TowerFloors);
    public string[] GetRewardTime { get; } = Slots(TowerFloors);
    public string[] HighFloorTime { get; } = Slots(HighFloorSlots);
    public string lastResetTime { get; set; } = "";
    public string[] PassBossDateTime { get; } = Slots(TrialBosses);
    public string[] BossChallengeTime { get; } = Slots(TrialChallenges);
    public string BossGetRewardFloor { get; set; } = "";
    public bool IsSweepRewardGot { get; set; }
    public Dictionary<int, int> SweepItems { get; } = [];
    public List<int> SweepMapID { get; } = [];
    public List<int> SweepSingleMapID { get; } = [];
    public List<string> PassYoumingDateTime { get; } = [];
    public List<int> PassYoumingMapId { get; } = [];
    public Dictionary<int, bool> YouMingRewardReceive { get; } = [];
    public List<int> YoumingHighFloorId { get; } = [];
    public string FirstPassYoumingDateTime { get; set; } = "";
    public int[] WorldBossMapId { get; private set; } = new int[WorldBossRuns];
    public string[] BossBeginTime { get; private set; } = Slots(WorldBossRuns);
    public float[] BossKillSecond { get; private set; } = new float[WorldBossRuns];
    public long[] TotalHurtBoss { get; private set; } = new long[WorldBossRuns];
    public int HonorNum { get; set; }
    public string PhoneIden { get; set; } = "";

    /// <summary>Starts a new world-boss cycle: all four run lists empty.</summary>
    public void ClearWorldBossCycle()
    {
        WorldBossMapId = new int[WorldBossRuns];
        BossBeginTime = Slots(WorldBossRuns);
        BossKillSecond = new float[WorldBossRuns];
        TotalHurtBoss = new long[WorldBossRuns];
    }

    /// <summary>The number of filled slots at the front of a fixed list.</summary>
    public static int Leading(string[] slots)
    {
        var n = 0;
        while (n < slots.Length && slots[n].Length > 0)
            n++;
        return n;
    }

    /// <summary>The first empty slot, or -1 when all are filled.</summary>
    public static int FirstEmpty(string[] slots) => Array.FindIndex(slots, s => s.Length == 0);

    public static void Empty(string[] slots) => Array.Fill(slots, "");

    static string[] Slots(int count)
    {
        var slots = new string[count];
        Array.Fill(slots, "");
        return slots;
    }
}
