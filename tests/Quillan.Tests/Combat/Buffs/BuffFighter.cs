using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Combat.Buffs;

/// <summary>A fighter of any kind that records what buffs do to it and shows icons the way the hero and monsters do.</summary>
sealed class BuffFighter(FighterKind kind, Config? row = null) : Entity(row ?? new MonsterConfig { id = 1 }), IComboFighter
{
    public readonly List<(HurtType Kind, long Value)> Hurts = new();
    public long LiveHp = 1000;
    public long MaxHp = 1000;
    public int Deaths;
    public int Combos;

    public override FighterKind Kind => kind;

    public override long HpMax => MaxHp;

    public override long CurrentHp => kind is FighterKind.Hero or FighterKind.TestHero ? LiveHp : attribute.Hp;

    public void Show() => entity = new Node("Fighter");

    /// <summary>Bleed ticks take the monster's hit points and its death strips its buffs, as a monster's would.</summary>
    public bool DiesOfBleeding;

    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        Hurts.Add((hurtType, val));
        if (!DiesOfBleeding || hurtType != HurtType.Bleed)
            return;
        attribute.Hp -= val;
        if (attribute.Hp <= 0)
            Death();
    }

    public override void Death()
    {
        Deaths++;
        IsDead = true;
        BuffManager.Instance.RemoveAllActiveBuff(this);
    }

    public override void AddBuffIcon(BuffData buffData)
    {
        if (entity is null || listBuffIds.Contains(buffData.configID))
            return;
        var icon = BuffIcons.Make(entity);
        icon.SetBuff(buffData, this);
        listBuffItem.Add(icon);
        listBuffIds.Add(buffData.configID);
    }

    public void EnterContinBuff() => Combos++;

    public void EndContinBuff() => Combos--;
}
