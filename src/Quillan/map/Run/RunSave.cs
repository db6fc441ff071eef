using System.Collections.Generic;

namespace Quillan;

/// <summary>A run save as read, before anything of it reaches the run: a damaged document changes nothing.</summary>
public sealed class RunSave
{
    public int MapId;
    public int MapStyle;

    /// <summary>The floor the hero was on.</summary>
    public int Level;

    public required IntVector2 PlayerPos;
    public long Hp;
    public int Mp;
    public int WalkCount;

    /// <summary>The drop buffs and run modifiers the document holds; absent ones keep the run's values.</summary>
    public readonly Dictionary<string, int> RunValues = [];

    public int FightTimes;
    public readonly Dictionary<int, int> KillsById = [];
    public readonly Dictionary<int, int> KillsByType = [];
    public float FightTime;
    public bool SuperMonster;
    public int SettlementExp;
    public int SettlementGold;
    public readonly Dictionary<int, int> SettlementItem = [];
    public readonly List<long> SettlementEquip = [];

    /// <summary>One record per floor, floor 1 first, with the floor's own values filled.</summary>
    public readonly List<LastMapTemporaryData> Floors = [];
}
