using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class BuffManager
{
    /// <summary>Seconds between two steps of the clock.</summary>
    public const float StepSeconds = 0.05f;

    /// <summary>Seconds between two ticks of one buff.</summary>
    public const float TickSeconds = 1f;

    protected override void Update()
    {
        buffCounter += Time.Delta;
        if (buffCounter < StepSeconds)
            return;
        buffCounter = 0;
        StepClock(CurrentScene());
    }

    /// <summary>
    /// One step: in a fight the hero's buffs and trap buffs (while it lives) and the monster's buffs tick; on the map the hero's
    /// trap buffs tick and its other fight buffs are stripped.
    /// </summary>
    public void StepClock(BuffClockScene now)
    {
        if (now is { Fighting: true, FightHero: { } hero, FightMonster: { } monster })
        {
            if (hero.CurrentHp > 0)
            {
                TickAll(hero, hero.dicselfBuff);
                TickAll(hero, hero.dictrapsBuff);
            }
            TickAll(monster, monster.dicselfBuff);
        }
        else if (now.MapHero is { } walker)
        {
            if (walker.CurrentHp > 0)
                TickAll(walker, walker.dictrapsBuff);
            RemoveAllActiveBuff(walker);
        }
    }

    // A tick can kill the bearer, whose death strips its buffs: the walk goes over a copy of the store.
    void TickAll(Entity owner, OrderedDictionary<int, BuffData> store)
    {
        var now = Time.Elapsed;
        ticking.Clear();
        ticking.AddRange(store);
        foreach (var (id, buff) in ticking)
        {
            if (buff.configData?.Type == BuffType.AttriAtk || !owner.dicbuffTime.TryGetValue(id, out var last))
                continue;
            if (now < last + TickSeconds)
                continue;
            owner.dicbuffTime[id] = now;
            buff.BuffUpdate();
        }
        ticking.Clear();
    }
}
