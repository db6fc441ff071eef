using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TeamPlayer
{
    const string PartnerLog = "伙伴 ";
    const string AICastLog = " 施放AI 技能id = ";
    const string ComboSkillLog = "连击技能 ";
    const string ComboBuffLog = " buff ";
    const string ComboEnterLog = "进入连击";
    const string ComboHitLog = "连击 第(";
    const string ComboHitLogEnd = ")次 连击伤害 = ";

    const float CastLinger = 0.1f;
    const float ComboLead = 0.02f;

    /// <summary>AI rule id to the engine time it was last examined.</summary>
    public readonly OrderedDictionary<int, float> dicAITime = new();

    /// <summary>The partner's active skill, keyed by the skill row's name id, which stays the same across the skill's levels.</summary>
    public readonly OrderedDictionary<int, MonsterSkill> dicSkills = new();

    public readonly Dictionary<int, float> dicSkillCool = new();

    public MonsterSkill? curContinSkill;
    public BuffConfig? curContinBuff;
    public int continAtkTime;

    /// <summary>Once beside the monster: the partner's active skill joins when its intimacy has reached the skill's level.</summary>
    void SetUpAI()
    {
        var now = Time.Elapsed;
        var closeness = HomeManager.Instance.GetFriendCloseLv(Row.id);
        var active = SkillManager.Instance.GetFriendActiveSkill(Row.id);
        foreach (var ruleId in Row.AI)
        {
            dicAITime[ruleId] = now;
            if (Rule(ruleId) is not null && active.id != 0 && closeness >= active.GetLevel && !dicSkills.ContainsKey(active.nameID))
                dicSkills[active.nameID] = new MonsterSkill(active.id);
        }
    }

    /// <summary>Examines the due AI rules as a monster does, trying skills by their name ids.</summary>
    public void AIEvent(float time)
    {
        examined.Clear();
        foreach (var (ruleId, lastCheck) in dicAITime)
        {
            if (Rule(ruleId) is not { } rule)
                continue;
            var now = Time.Elapsed;
            if (now < lastCheck + rule.ActTime / 1000)
                continue;
            examined.Add((ruleId, now));
            ruleTried = rule;
            if (
                rule.SkillID.Length > 0
                && Monster.TryRule(
                    rule,
                    Monster.Draw(rule),
                    tryRuleSkill ??= (skillId, cast) => PrePlaySkill(NameOf(skillId), ruleTried, cast)
                )
            )
                break;
        }
        foreach (var (ruleId, at) in examined)
            dicAITime[ruleId] = at;
        examined.Clear();
    }

    // Reused by the rule check, which runs ten times a second in a fight: the rules looked at, and the rule being tried,
    // which the skill try made once reads instead of capturing it anew.
    readonly List<(int Id, float At)> examined = [];
    MonsterAIConfig? ruleTried;
    System.Func<int, float, bool>? tryRuleSkill;

    /// <summary>Checks the condition and the cooldown and casts after the warning time, without announcing anything.</summary>
    public bool PrePlaySkill(int skillId, MonsterAIConfig? rule, float announceSeconds)
    {
        // Tried ten times a second in a fight: the line is only put together while logging is on.
        if (Debuger.EnableLog)
            Debuger.Log(PartnerLog + Text(Row.nameID) + AICastLog + Text(skillId));
        if (rule is null || !AIConditions.ForPartner(rule, AIView.Of(this)))
            return false;
        if (!dicSkills.TryGetValue(skillId, out var skill))
            return true;
        if (dicSkillCool.TryGetValue(skillId, out var castAt) && Time.Elapsed < castAt + (skill.configData?.FillTime ?? 0))
            return false;
        FightingManager.Instance.StartRoutine(UseActiveSkill(announceSeconds, skillId));
        return true;
    }

    IEnumerator UseActiveSkill(float announceSeconds, int skillId)
    {
        yield return Wait.Seconds(announceSeconds);
        var fights = FightingManager.Instance;
        if (!fights.fighting)
            yield break;
        BuffConfig? combo = null;
        if (dicSkills.TryGetValue(skillId, out var skill) && EntityStat != EntityStat.Dizzy)
        {
            combo = Monster.ComboBuff(skill.configData?.SBuffIDs);
            if (combo is not null)
            {
                curContinBuff = combo;
                curContinSkill = skill;
                Debuger.Log(ComboSkillLog + Text(skillId) + ComboBuffLog + Text(combo.id));
            }
            skill.Use(this, fights.GetMonster());
            lastAttackTime = Time.Elapsed;
            dicSkillCool[skillId] = Time.Elapsed;
        }
        yield return Wait.Seconds(CastLinger);
        if (combo is not null)
            yield break;
        EntityStat = EntityStat.Idle;
        isAttack = true;
        ChangeStat(EntityStat.Idle);
    }

    /// <summary>The combo buff has started on this member: it strikes its series.</summary>
    public void EnterContinBuff()
    {
        Debuger.Log(ComboEnterLog);
        if (isDead)
            return;
        continAtkTime = 0;
        FightingManager.Instance.StartRoutine(DelayCalHurt());
    }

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
    /// Deals the combo's hits on the monster, spread over the combo buff's time. A combo buff that did not come from this
    /// member's own skill leaves no combo set, and then nothing happens.
    /// </summary>
    IEnumerator DelayCalHurt()
    {
        if (curContinBuff is null)
            yield break;
        var fights = FightingManager.Instance;
        var hits = curContinBuff.Superposition;
        for (var i = 0; i < hits; i++)
        {
            if (continAtkTime >= hits)
                continue;
            if (!fights.fighting || fights.GetMonster() is not { IsDead: false } monster || monster.attribute.Hp < 1)
                yield break;
            if (curContinSkill is null || curContinBuff is not { } combo)
                yield break;
            if (hits == continAtkTime + 1 && playerAnimation is { } rig)
                Listen(rig);
            playerAnimation?.Play(AttackAnimation, loop: false);
            yield return Wait.Seconds((float)combo.Time / hits - ComboLead);
            if (curContinSkill?.configData is not { } skillRow || curContinBuff is null || isDead || fights.GetMonster() is not { } target)
                yield break;
            ComboStrike(target, skillRow, combo);
        }
    }

    /// <summary>One combo hit; a fault in it is logged and the combo goes on.</summary>
    void ComboStrike(Entity monster, SkillConfig skillRow, BuffConfig combo)
    {
        try
        {
            continAtkTime++;
            if (!string.IsNullOrEmpty(Row.AttackSound))
                SoundManager.Instance.GetSePlayer().Play(Row.AttackSound, false);
            var defence = (monster.attribute.DefRate / 1000f + 1) * monster.attribute.Def;
            var physical = FightingManager.CombatFormula(GetAtkVal(), defence, attribute.Penetrate, 1);
            var hit = combo.Fixedvalue + (int)((float)(physical * combo.Percentage) / 1000);
            monster.HurtSkill(skillRow, hit, false);
            Debuger.Log(ComboHitLog + Text(continAtkTime) + ComboHitLogEnd + Text(hit));
        }
        catch (Exception e)
        {
            Debuger.LogError(e.Message);
        }
    }

    static int NameOf(int skillId) => Singleton<ConfigPool>.Instance.GetConfig<SkillConfig>(skillId)?.nameID ?? 0;

    static MonsterAIConfig? Rule(int id) => Singleton<ConfigPool>.Instance.GetConfig<MonsterAIConfig>(id);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
