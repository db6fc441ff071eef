using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>Puts buffs on fighters, takes them off and drives their clock.</summary>
public sealed partial class BuffManager : MonoSingleton<BuffManager>
{
    const string NoSuchBuff = "buff no such ID = ";

    static readonly HostLocal<Func<BuffClockScene>> scene = new(() => static () => BuffClockScene.Idle);
    static readonly HostLocal<Action<List<int>>> fightSkillBuffs = new(() => static _ => { });

    // Reused by the clock, which steps twenty times a second in fights and on the map alike, so that a step leaves nothing
    // behind: the buffs being ticked, the ids being taken off and the icons being removed.
    readonly List<KeyValuePair<int, BuffData>> ticking = [];
    readonly List<int> buffIds = [];
    readonly List<BuffItem> icons = [];

    /// <summary>Time gathered towards the next clock step.</summary>
    public float buffCounter;

    /// <summary>Names the one who tells the clock about the fight and the map: the fight manager, once it runs fights.</summary>
    public static void WatchSceneOf(Func<BuffClockScene> current) => scene.Value = current;

    /// <summary>
    /// Names the one who knows the buff ids of the hero's equipped skills that a fight's end strips: the skill manager, once it
    /// keeps the hero's skills (the self-buffs of equipped active skills, then those of the equipped passives that act in fights),
    /// added to the list it is handed.
    /// </summary>
    public static void AskFightSkillBuffsOf(Action<List<int>> addBuffIds) => fightSkillBuffs.Value = addBuffIds;

    internal static BuffClockScene CurrentScene() => scene.Value();

    public void AddBuffToEntity(int buffID, Entity owner)
    {
        if (FindRow(buffID) is { } row)
            AddActiveBuff(row, owner);
    }

    /// <summary>Stacks the buff on its stored entry, or makes, applies and stores a new one.</summary>
    public void AddActiveBuff(BuffConfig buffConfig, Entity owner) => Apply(buffConfig, owner, owner.dicselfBuff);

    public void AddPassiveBuff(BuffConfig buffConfig, Entity owner) => AddActiveBuff(buffConfig, owner);

    /// <summary>As <see cref="AddActiveBuff"/>; an id without a row is passed over silently.</summary>
    public void AddPassiveBuff(int id, Entity owner)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(id) is { } row)
            AddActiveBuff(row, owner);
    }

    /// <summary>Puts a trap buff into the fighter's trap store; element-attack rows (type 11) never come from traps.</summary>
    public void AddTrapBuffToEntity(int buffID, Entity owner)
    {
        if (FindRow(buffID) is not { } row || row.Type == BuffType.AttriAtk)
            return;
        Apply(row, owner, owner.dictrapsBuff);
    }

    // A stack on the stored entry, or a new entry made, applied and then stored with its clock.
    static void Apply(BuffConfig row, Entity owner, OrderedDictionary<int, BuffData> store)
    {
        var id = row.id;
        if (store.TryGetValue(id, out var stored))
        {
            stored.BuffOverLay(owner);
            return;
        }
        var buff = new BuffData(id, row);
        buff.ADDBuff(owner, 0);
        // Stored only once applied, so an effect that strips the bearer's buffs cannot meet a half-made entry.
        store[id] = buff;
        owner.dicbuffTime[id] = Time.Elapsed;
    }

    static BuffConfig? FindRow(int buffID)
    {
        var row = Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(buffID);
        if (row is null)
            Debuger.LogError(NoSuchBuff + buffID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return row;
    }
}
