using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One buff row applied to one fighter. It lives in the fighter's store from its first application on; when it expires or is
/// removed it is reset and stays stored, dormant (no owner), and the next application of the same id makes it live again.
/// </summary>
public sealed partial class BuffData
{
    public readonly int configID;
    public readonly BuffConfig? configData;

    /// <summary>The fighter the buff is on; null while dormant.</summary>
    public Entity? Owner;

    /// <summary>Seconds counted towards the next repeated effect.</summary>
    public float buffCounter;

    /// <summary>Seconds left; one less per tick.</summary>
    public float continued;

    /// <summary>Stacks taken after the first application.</summary>
    public int OverLayCounter;

    public int atk;
    public int hprate;

    /// <summary>Attack speed that the latest application gave the hero.</summary>
    public int atkspeed;

    /// <summary>Damage of one bleed tick.</summary>
    public int phyhurt;

    public int attrihurt;
    public int phydef;
    public int attridef;
    public int phyreduce;
    public int itemuse;

    /// <summary>Critical rate that all applications gave together.</summary>
    public int critical;

    /// <summary>Dodge rate that all applications gave together.</summary>
    public int dodgerate;

    public bool enterDizzy13;
    public bool enterDizzy15;

    public BuffData(int ID)
        : this(ID, Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(ID)) { }

    internal BuffData(int ID, BuffConfig? row)
    {
        configID = ID;
        configData = row;
    }

    /// <summary>A fresh application: full duration, no stacks, the effect once and, for a timed buff that shows one, an icon.</summary>
    public void ADDBuff(Entity owner, int overlay)
    {
        Owner = owner;
        buffCounter = 0;
        continued = configData?.Time ?? 0;
        BuffEvent();
        if (owner.EntityObj is not null && configData is { Time: > 0 } row && ShowsIconOnAdding(row.Type))
            owner.AddBuffIcon(this);
    }

    /// <summary>A further application while stored: a dormant buff starts afresh, a live one takes a stack up to its limit.</summary>
    public void BuffOverLay(Entity owner)
    {
        if (Owner is null)
        {
            owner.dicbuffTime[configID] = Time.Elapsed;
            ADDBuff(owner, 0);
            return;
        }
        if (configData is not { } row || OverLayCounter >= row.Superposition)
            return;
        OverLayCounter++;
        if (row.Type == BuffType.Bleed)
            StackBleed(Owner, row);
        else
            BuffEvent();
    }

    /// <summary>One tick of the buff's second clock: counts down, repeats the effect on its period, expires at the end.</summary>
    public void BuffUpdate()
    {
        if (Owner is null || configData is not { Time: > 0 } row)
            return;
        if (continued > 0)
            continued--;
        if (row.HurtTime > 0)
            buffCounter++;
        if (row.HurtTime > 0 && buffCounter >= row.HurtTime)
        {
            buffCounter = 0;
            BuffEvent();
        }
        // The effect may have killed the bearer, whose end strips its buffs: then there is nothing left to expire.
        if (continued == 0 && Owner is not null)
            RemoveBuff();
    }

    /// <summary>Takes the effect back, removes the icon and leaves the buff dormant.</summary>
    public void RemoveBuff()
    {
        RemoveBuffEvent();
        RemoveIcon();
        ReSet();
    }

    /// <summary>Destroys the buff's icon over the hero or a monster.</summary>
    public void RemoveIcon()
    {
        if (Owner is not { } owner)
            return;
        var showsIcons =
            owner.Kind == FighterKind.Hero && owner.EntityObj is not null && configData is { Time: > 0 }
            || owner.Kind == FighterKind.Monster;
        if (showsIcons && owner.listBuffItem.Find(ShowsThis) is { } icon)
            icon.DestoryItem();
    }

    /// <summary>Zeroes everything but the id and the row.</summary>
    public void ReSet()
    {
        Owner = null;
        buffCounter = 0;
        continued = 0;
        OverLayCounter = 0;
        atk = hprate = atkspeed = phyhurt = 0;
        attrihurt = phydef = attridef = phyreduce = itemuse = 0;
        critical = dodgerate = 0;
        enterDizzy13 = enterDizzy15 = false;
    }

    bool ShowsThis(BuffItem icon) => icon.IsAlive() && icon.curBuff?.configID == configID;

    // The stuns show their icon only when they take hold; combos and seals never show one.
    static bool ShowsIconOnAdding(int type) =>
        type is not (BuffType.Combo or BuffType.Seal or BuffType.StunByChance or BuffType.StunMonster);
}
