using System;
using System.Collections;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    const string ComboEnterLog = "进入连击";
    const string ComboHitLog = "连击 第(";
    const string ComboHitLogEnd = ")次 连击伤害 = ";

    /// <summary>Each combo hit comes this much sooner than an even share of the combo's time.</summary>
    const float ComboLead = 0.02f;

    /// <summary>A healing undead body gives back at most this share of the hero's maximum.</summary>
    const float UndeadHealCap = 0.1f;

    /// <summary>A combo buff has started on the hero: the monster strikes its series.</summary>
    public void EnterContinBuff()
    {
        Debuger.Log(ComboEnterLog);
        if (isDead)
            return;
        continAtkTime = 0;
        FightingManager.Instance.StartRoutine(DelayCalHurt());
    }

    /// <summary>The combo buff has ended: the counters are cleared and the monster stands ready again.</summary>
    public void EndContinBuff()
    {
        EntityStat = EntityStat.Idle;
        continAtkTime = 0;
        curContinSkill = null;
        curContinBuff = null;
        isAttack = true;
        ChangeStat(EntityStat.Idle);
    }

    /// <summary>
    /// Deals the combo's hits spread over the combo buff's time. A combo buff that did not come from this monster's own skill
    /// leaves no combo set, and then nothing happens.
    /// </summary>
    IEnumerator DelayCalHurt()
    {
        if (curContinBuff is null || curContinSkill is null)
            yield break;
        var hero = FightingManager.Instance.GetPlayer();
        try
        {
            var hits = curContinBuff.Superposition;
            for (var i = 0; i < hits; i++)
            {
                if (continAtkTime >= hits)
                    continue;
                if (hero is null || hero.IsDead || hero.CurrentHp < 1 || curContinSkill is null || curContinBuff is null)
                    yield break;
                if (hits == continAtkTime + 1)
                    ListenToEvents();
                animation?.Play(AttackAnimation, loop: false, ActionTrack);
                yield return Wait.Seconds((float)curContinBuff.Time / hits - ComboLead);
                if (curContinSkill?.configData is not { } skillRow || curContinBuff is not { } combo || isDead)
                    yield break;
                continAtkTime++;
                PlaySound(mMonsterConfig.AttackSound);
                var hit = ComboHit(attribute, hero.attribute, combo);
                StrikeHero(hero, skillRow, hit);
                Debuger.Log(
                    ComboHitLog
                        + continAtkTime.ToString(CultureInfo.InvariantCulture)
                        + ComboHitLogEnd
                        + hit.ToString(CultureInfo.InvariantCulture)
                );
            }
        }
        finally
        {
            hero?.IsUndeadBody = false;
        }
    }

    /// <summary>One combo hit of the monster on the hero: the combo buff's flat part plus its share of a physical hit.</summary>
    public static int ComboHit(in Attribute monster, in Attribute hero, BuffConfig combo)
    {
        var attack = (float)(monster.Atk * (monster.AtkRate + 1000L)) / 1000;
        var defence = (hero.DefRate / 1000f + 1) * hero.Def;
        var physical = FightingManager.CombatFormula(attack, defence, monster.Penetrate, 1);
        return combo.Fixedvalue + (int)((float)(combo.Percentage * physical) / 1000);
    }

    /// <summary>The hit lands, or heals a hero in its undead-body state by a share of it, at most a tenth of its maximum.</summary>
    static void StrikeHero(Entity hero, SkillConfig skillRow, int hit)
    {
        if (!hero.IsUndeadBody)
        {
            hero.HurtSkill(skillRow, hit, false);
            return;
        }
        var heal = (long)((float)(hero.UndeadBodyParam[0] * hit) / 1000);
        var cap = hero.HpMax * UndeadHealCap;
        if (cap < heal)
            heal = (long)cap;
        hero.Hurt(HurtType.RestoreHp, heal, "", "", false);
    }
}
