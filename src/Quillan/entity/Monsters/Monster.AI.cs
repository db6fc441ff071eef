using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    const string ComboSkillLog = "连击技能 ";
    const string ComboBuffLog = " buff ";
    const string MissingSkillRow = "player playSkill skillConfig";
    const string MissingSkillEffect = "不存在的技能特效= ";

    /// <summary>Seconds the cast routine lingers after a skill is used.</summary>
    const float CastLinger = 0.1f;

    /// <summary>AI rule id to the engine time it was last examined, in the order of the row's rule list.</summary>
    public readonly OrderedDictionary<int, float> dicAITime = new();

    /// <summary>Skill id to its skill object.</summary>
    public readonly OrderedDictionary<int, MonsterSkill> dicSkills = new();

    /// <summary>Skill id to the engine time of its last cast.</summary>
    public readonly Dictionary<int, float> dicSkillCool = new();

    /// <summary>The skill of the running combo, or null.</summary>
    public MonsterSkill? curContinSkill;

    /// <summary>The combo buff row of the running combo, or null.</summary>
    public BuffConfig? curContinBuff;

    /// <summary>Combo hits dealt so far.</summary>
    public int continAtkTime;

    /// <summary>Rebuilds the AI tables from the row's rules: no rule is due before its interval has passed in this fight.</summary>
    void SetUpAI()
    {
        dicAITime.Clear();
        dicSkillCool.Clear();
        dicSkills.Clear();
        var now = Time.Elapsed;
        foreach (var ruleId in mMonsterConfig.AI ?? [])
        {
            dicAITime[ruleId] = now;
            foreach (var skillId in Rule(ruleId)?.SkillID ?? [])
            {
                var skill = new MonsterSkill(skillId);
                dicSkills.TryAdd(skill.configID, skill);
            }
        }
    }

    /// <summary>Examines the due AI rules and may announce one skill; the rules after that one wait for the next call.</summary>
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
                && TryRule(rule, Draw(rule), tryRuleSkill ??= (skillId, cast) => PrePlaySkill(skillId, ruleTried, cast))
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

    /// <summary>A whole number from 1 to the sum of the rule's weights.</summary>
    public static int Draw(MonsterAIConfig rule) => RandomHelper.Range(1, rule.Weight.Sum() + 1);

    /// <summary>
    /// Tries every skill whose running total of weights exceeds the draw, in order, until one try succeeds; the draw that
    /// equals the sum selects nothing. A try gets the skill id and its warning time in seconds.
    /// </summary>
    public static bool TryRule(MonsterAIConfig rule, int draw, System.Func<int, float, bool> tryCast)
    {
        var total = 0;
        for (var i = 0; i < rule.Weight.Length; i++)
        {
            total += rule.Weight[i];
            if (draw < total && tryCast(rule.SkillID[i], rule.CastTime[i] / 1000f))
                return true;
        }
        return false;
    }

    /// <summary>Checks the rule's condition and the skill's cooldown, then announces the skill on the fight window.</summary>
    public bool PrePlaySkill(int skillId, MonsterAIConfig? rule, float announceSeconds)
    {
        if (rule is null || !AIConditions.ForMonster(rule, AIView.Of(this)))
            return false;
        if (!dicSkills.TryGetValue(skillId, out var skill))
            return true;
        if (dicSkillCool.TryGetValue(skillId, out var castAt) && Time.Elapsed < castAt + (skill.configData?.FillTime ?? 0))
            return false;
        Announce(rule, skillId, announceSeconds);
        return true;
    }

    // Its own method: a lambda in the check above would capture the skill id on every check, cast or not.
    void Announce(MonsterAIConfig rule, int skillId, float announceSeconds)
    {
        ChangeStat(EntityStat.Skill);
        FightBubble.Show(rule.Notice, announceSeconds, () => OnAnnounced(skillId));
    }

    void OnAnnounced(int skillId)
    {
        if (!isDead && attribute.Hp > 0)
            FightingManager.Instance.StartRoutine(UseActiveSkill(skillId));
    }

    /// <summary>Casts the announced skill unless a stun came first; a combo buff among its effects starts the combo.</summary>
    IEnumerator UseActiveSkill(int skillId)
    {
        FightBubble.Hide();
        if (EntityStat != EntityStat.Dizzy && dicSkills.TryGetValue(skillId, out var skill))
        {
            if (skill.configData is { } row && ComboBuff(row.EBuffIDs) is { } combo)
            {
                curContinBuff = combo;
                curContinSkill = skill;
                Debuger.Log(ComboSkillLog + Text(skillId) + ComboBuffLog + Text(combo.id));
            }
            skill.Use(this, FightingManager.Instance.GetPlayer());
            if (skill.configData is { } played)
                PlaySkill(played, null);
            lastAttackTime = Time.Elapsed;
            dicSkillCool[skillId] = Time.Elapsed;
        }
        yield return Wait.Seconds(CastLinger);
    }

    /// <summary>Plays a skill's action, sound and effect; an "Attack01" action ends in the fight stance at its end.</summary>
    public override void PlaySkill(SkillConfig skillConfig, System.Action? action)
    {
        if (skillConfig is null)
        {
            Debuger.Log(MissingSkillRow);
            return;
        }
        if (!string.IsNullOrEmpty(skillConfig.SkillAction) && animation is { } rig)
        {
            if (skillConfig.SkillAction == AttackAnimation)
                ListenToEvents();
            rig.Play(skillConfig.SkillAction, loop: false, ActionTrack);
        }
        PlaySound(skillConfig.EffectsSound);
        // A skill row may name no effect: the swing and its sound are the whole look.
        if (string.IsNullOrEmpty(skillConfig.Effects))
            return;
        if (ResourcesManager.Instance.GetResource<Node>(skillConfig.Effects, EffectFolder, eResourcesType.Fight) is null)
        {
            Debuger.Log(MissingSkillEffect + skillConfig.Effects);
            return;
        }
        PlaceEffect(skillConfig.Effects);
    }

    static MonsterAIConfig? Rule(int id) => Singleton<ConfigPool>.Instance.GetConfig<MonsterAIConfig>(id);

    /// <summary>The first of the ids whose row is a combo buff.</summary>
    public static BuffConfig? ComboBuff(int[]? buffIds) =>
        (buffIds ?? [])
            .Select(id => Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(id))
            .FirstOrDefault(row => row is { Type: BuffType.Combo });

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
