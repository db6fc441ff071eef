using System.Collections.Generic;

namespace Quillan;

public abstract partial class Entity
{
    /// <summary>Every buff on the fighter but those laid by traps, by buff id. An expired buff stays here, dormant, for reuse.</summary>
    public readonly OrderedDictionary<int, BuffData> dicselfBuff = new();

    /// <summary>The buffs laid by traps, kept apart because they go on ticking outside fights.</summary>
    public readonly OrderedDictionary<int, BuffData> dictrapsBuff = new();

    /// <summary>The game clock at each buff's application or last tick, by buff id, for both stores.</summary>
    public readonly OrderedDictionary<int, float> dicbuffTime = new();

    /// <summary>The buff icons shown over the fighter; only the hero and monsters show any.</summary>
    public readonly List<BuffItem> listBuffItem = new();

    /// <summary>The buff ids of <see cref="listBuffItem"/>, one per icon, in step with it.</summary>
    public readonly List<int> listBuffIds = new();

    /// <summary>Which kind of fighter this is, for the buff effects that treat kinds differently.</summary>
    public virtual FighterKind Kind => FighterKind.Other;

    /// <summary>The hit points a heal's share is taken of; the hero kinds answer their own maximum.</summary>
    public virtual long HpMax => attribute.TotalHp;

    /// <summary>The hit points the fighter has now: a monster's or partner's block holds them; the hero keeps its own.</summary>
    public virtual long CurrentHp => attribute.Hp;

    /// <summary>Shows an icon for a timed buff over the fighter; fighters without icons do nothing.</summary>
    public virtual void AddBuffIcon(BuffData buffData) { }
}
