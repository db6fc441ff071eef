using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightingManager
{
    const float CritBase = 1.5f;
    const float ElementHitDelay = 0.1f;
    const float MonsterElementDelay = 0.2f;
    const float UndeadMpDelay = 0.15f;
    const float UndeadCap = 0.1f;

    /// <summary>The hero's normal hit on the monster: artifact buffs, critical hit, defence, penetration, life steal, passives.</summary>
    public void PhysicalDamage()
    {
        if (player is not Hero { } hero || monster is not { } foe)
            return;
        LayArtifactBuffs(hero, foe);
        float atk = hero.GetAtkVal();
        ref readonly var a = ref hero.attribute;
        var critical = RandomHelper.Range(1, 1000) < a.CriticalRate;
        var crit = critical ? (1 + a.CritAddRate / PerMille) * CritBase * (1 + a.ArAddCriteHurt / PerMille) : 1f;
        var penetrate = (int)((1 + a.PenetrateRate / PerMille) * a.Penetrate);
        var def = (1 + foe.attribute.DefRate / PerMille) * foe.attribute.Def;
        if (def < 0)
            def = 0;
        if (a.NoDefRate >= 1 && RandomHelper.Range(1, 1000) < a.NoDefRate)
            def = 0;
        var sum = def + atk;
        var b = (int)((sum > 0 ? atk * atk / sum : 0f) + penetrate);
        if (b <= 1)
            b = 1;
        var h = (int)((1 + a.HurtAddRate / PerMille) * b * (1 + a.ArAddPhyHurt / PerMille));
        var damage = (int)(crit * h);
        fighttotalhurt += damage;
        foe.Hurt(critical ? HurtType.Crit : HurtType.General, damage, "", "", false);
        if (a.PhyHemophagia >= 1)
        {
            var heal = (int)((float)((long)a.PhyHemophagia * damage) / PerMille);
            hero.Hurt(HurtType.RestoreHp, heal < 0 ? 1 : heal, "", "", false);
        }
        StartRoutine(AttriAttack());
        SkillManager.Instance.UsePassiveSkill(hero, foe);
    }

    static void LayArtifactBuffs(Hero fighter, Monster foe)
    {
        if (fighter is not Player hero)
            return;
        foreach (var buff in hero.dicArtifactBuff.Values)
        {
            if (buff.Probability >= 1 && RandomHelper.Range(0, 1000) < buff.Probability)
                BuffManager.Instance.AddBuffToEntity(buff.id, foe);
        }
    }

    /// <summary>The hero's element hit a moment after its normal hit; it ends the attack and may strike again at once.</summary>
    public IEnumerator AttriAttack()
    {
        var e = AttributeDamage(player, monster, 0);
        if (e < 1)
            yield return null;
        else
        {
            yield return Wait.Seconds(ElementHitDelay);
            if (monster is { IsDead: false } foe)
                foe.Hurt(HurtType.PropertyDamage, e, "", "", false);
        }
        if (player is not Hero { } hero)
            yield break;
        hero.InFightingState = false;
        if (monster is { } target && target.attribute.Hp > 0 && hero.attribute.DounbleAtkRate > 0)
        {
            if (RandomHelper.Range(1, 1000) < hero.attribute.DounbleAtkRate)
                Attack();
        }
    }

    /// <summary>The monster's normal hit on the hero, or, while the hero's undead body is armed, a heal instead.</summary>
    public void CalculateDamage()
    {
        if (player is not Hero { } hero || monster is not { } foe)
            return;
        ref readonly var h = ref hero.attribute;
        var def = (1 + h.DefRate / PerMille) * h.Def * (1 + h.ArAddDef / PerMille);
        if (def < 0)
            def = 0;
        var gap = foe.attribute.Penetrate - h.PenetrateReVal;
        var penetrate = gap >= 1 ? gap : 0;
        if (!hero.IsUndeadBody)
        {
            var m = (1 + foe.attribute.AtkRate / PerMille) * foe.attribute.Atk;
            hero.Hurt(HurtType.General, Base(m, def, penetrate), foe.mMonsterConfig.HitEffect, foe.mMonsterConfig.HitSound, false);
            StartRoutine(ShowAttDamage());
            return;
        }
        var raised = (float)(foe.attribute.Atk * (foe.attribute.AtkRate + 1000L)) / PerMille;
        var heal = (int)((float)((long)hero.UndeadBodyParam[0] * Base(raised, def, penetrate)) / PerMille);
        if (hero.HpMax * UndeadCap < heal)
            heal = (int)(hero.HpMax * UndeadCap);
        hero.Hurt(HurtType.RestoreHp, heal, "", "", false);
        StartRoutine(ShowUndeadMp());
        hero.IsUndeadBody = false;
    }

    // The base of a normal hit: the attack squared over defence plus attack, plus penetration, at least 1.
    static int Base(float m, float def, int penetrate)
    {
        var sum = def + m;
        var b = (int)((sum > 0 ? m * m / sum : 0f) + penetrate);
        return b > 1 ? b : 1;
    }

    /// <summary>The monster's element hit on the hero, 0.2 s after its normal hit.</summary>
    public IEnumerator ShowAttDamage()
    {
        var e = AttributeDamage(monster, player, 0);
        if (e < 1)
        {
            yield return null;
            yield break;
        }
        yield return Wait.Seconds(MonsterElementDelay);
        if (player is Hero { IsDead: false } hero)
            hero.Hurt(HurtType.PropertyDamage, e, "", "", false);
    }

    /// <summary>The undead body turns the monster's element hit into mana, at most a tenth of the hero's most.</summary>
    public IEnumerator ShowUndeadMp()
    {
        var a = AttributeDamage(monster, player, 0);
        if (a < 1 || player is not Hero { } caster)
            yield break;
        var recover = (int)((float)((long)caster.UndeadBodyParam[1] * a) / PerMille);
        yield return Wait.Seconds(UndeadMpDelay);
        if (player is not Hero { IsDead: false } hero)
            yield break;
        var cap = hero.MpMax * UndeadCap;
        hero.Hurt(HurtType.RestoreMp, cap < recover ? (int)cap : recover, "", "", false);
    }
}
