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
        StartElementHit();
        SkillManager.Instance.UsePassiveSkill(hero, foe);
    }

    static void LayArtifactBuffs(Hero fighter, Monster foe)
    {
        if (fighter is not Player hero)
            return;
        // By place, not through the values view, which a hero makes at its first look.
        var buffs = hero.dicArtifactBuff;
        for (var i = 0; i < buffs.Count; i++)
        {
            var buff = buffs.GetAt(i).Value;
            if (buff.Probability >= 1 && RandomHelper.Range(0, 1000) < buff.Probability)
                BuffManager.Instance.AddBuffToEntity(buff.id, foe);
        }
    }

    /// <summary>The hero's element hit a moment after its normal hit; it ends the attack and may strike again at once.</summary>
    public IEnumerator AttriAttack() => new ElementHitSteps(this);

    // Each hit's element routine, from steps kept by the manager; a double strike starts its own beside the one it ends.
    void StartElementHit() => elementHits.Start(elementHits.Take());

    /// <summary>Lands the element hit measured at the normal hit, if the monster still stands, and ends the hero's attack.</summary>
    void EndHit(int element)
    {
        if (element >= 1 && monster is { IsDead: false } foe)
            foe.Hurt(HurtType.PropertyDamage, element, "", "", false);
        if (player is not Hero { } hero)
            return;
        hero.InFightingState = false;
        if (monster is { } target && target.attribute.Hp > 0 && hero.attribute.DounbleAtkRate > 0)
        {
            if (RandomHelper.Range(1, 1000) < hero.attribute.DounbleAtkRate)
                Attack();
        }
    }

    /// <summary>The element hit's steps: measured at once, landed 0.1 s later, or the attack ended a frame later without one.</summary>
    sealed class ElementHitSteps(FightingManager fights) : RoutineSteps
    {
        int element;

        protected override bool Run(int step)
        {
            if (step == 0)
            {
                element = AttributeDamage(fights.player, fights.monster, 0);
                return Then(element < 1 ? null : Wait.Seconds(ElementHitDelay));
            }
            fights.EndHit(element);
            return false;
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
            StartMonsterElement(undead: false);
            return;
        }
        var raised = (float)(foe.attribute.Atk * (foe.attribute.AtkRate + 1000L)) / PerMille;
        var heal = (int)((float)((long)hero.UndeadBodyParam[0] * Base(raised, def, penetrate)) / PerMille);
        if (hero.HpMax * UndeadCap < heal)
            heal = (int)(hero.HpMax * UndeadCap);
        hero.Hurt(HurtType.RestoreHp, heal, "", "", false);
        StartMonsterElement(undead: true);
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
    public IEnumerator ShowAttDamage() => new MonsterElementSteps(this, undead: false);

    /// <summary>The undead body turns the monster's element hit into mana, at most a tenth of the hero's most.</summary>
    public IEnumerator ShowUndeadMp() => new MonsterElementSteps(this, undead: true);

    // The monster's element hits, from steps kept by the manager: the hero's element damage, or the undead body's mana.
    void StartMonsterElement(bool undead)
    {
        var pool = undead ? undeadMana : monsterElements;
        pool.Start(pool.Take());
    }

    /// <summary>
    /// The monster's element hit, measured at its normal hit: the damage lands 0.2 s later, or the undead body's mana 0.15 s
    /// later; without an element the damage's routine ends a frame later, and the mana's at once.
    /// </summary>
    sealed class MonsterElementSteps(FightingManager fights, bool undead) : RoutineSteps
    {
        int element;
        int recover;

        protected override bool Run(int step) => step == 0 ? Measure() : Land();

        bool Measure()
        {
            element = AttributeDamage(fights.monster, fights.player, 0);
            if (!undead)
                return Then(element < 1 ? null : Wait.Seconds(MonsterElementDelay));
            if (element < 1 || fights.player is not Hero { } caster)
                return false;
            recover = (int)((float)((long)caster.UndeadBodyParam[1] * element) / PerMille);
            return Then(Wait.Seconds(UndeadMpDelay));
        }

        bool Land()
        {
            if (fights.player is not Hero { IsDead: false } hero)
                return false;
            if (undead)
            {
                var cap = hero.MpMax * UndeadCap;
                hero.Hurt(HurtType.RestoreMp, cap < recover ? (int)cap : recover, "", "", false);
            }
            else if (element >= 1)
                hero.Hurt(HurtType.PropertyDamage, element, "", "", false);
            return false;
        }
    }
}
