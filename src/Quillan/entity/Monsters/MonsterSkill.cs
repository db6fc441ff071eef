using System;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The skill through which a monster or a partner casts what its AI chose. Every such skill is this one class: the effect is
/// decided by the type of each buff row the skill names.
/// </summary>
public sealed class MonsterSkill : SkillCommand
{
    /// <summary>Skill ids below this are not castable skills.</summary>
    public const int FirstSkillId = 10001;

    /// <summary>The draining strike: it hurts the target and heals the caster by shares of one physical hit.</summary>
    public const int DrainSkillId = 100012;

    const string PartnerCastLog = "伙伴 ";
    const string ActiveCastLog = "使用主动技能";
    const string PassiveCastLog = "使用被动技能";
    const string MissingSkill = "不存在的技能";
    const string BuffGivenLog = "给对方加buff ";
    const string ExtraGoldLog = "造成额外金钱伤害 ";

    /// <summary>Effect rows that a monster skill deals at once rather than putting on the target as buffs.</summary>
    const int ManaStrike = 8;
    const int GoldStrike = 101;
    const int FireStrike = 105;
    const int ExtraGoldStrike = 112;

    static readonly string[] ElementLogs = ["造成金伤 ", "造成木伤 ", "造成土伤 ", "造成水伤 ", "造成火伤 "];

    public MonsterSkill(int id)
        : base(id) { }

    public override void Use(Entity? caster, Entity? target)
    {
        base.Use(caster, target);
        if (caster is null || caster.IsDead || target is null || target.IsDead || configID < FirstSkillId)
            return;
        switch (configData?.SkillType)
        {
            case SkillManager.PassiveType:
                UsePassiveSkill(caster, target);
                break;
            case SkillManager.ActiveType:
                UseActiveSkill(caster, target);
                break;
        }
    }

    public void UseActiveSkill(Entity caster, Entity target)
    {
        Debuger.Log(CastLog(caster));
        if (configData is not { } row)
        {
            Debuger.LogError(MissingSkill + Id());
            return;
        }
        var physical = PhysicalHit(caster, target);
        if (configID == DrainSkillId)
        {
            Drain(row, caster, target, physical);
            return;
        }
        foreach (var buffId in row.EBuffIDs ?? [])
        {
            if (BuffRow(buffId) is { } buff)
                Strike(row, buff, caster, target, physical);
        }
        GiveSelfBuffs(row, caster);
    }

    public void UsePassiveSkill(Entity caster, Entity? target)
    {
        Debuger.Log(PassiveCastLog + Id());
        if (configData is not { } row)
        {
            Debuger.LogError(MissingSkill + Id());
            return;
        }
        GiveSelfBuffs(row, caster);
    }

    /// <summary>One physical hit of the caster on the target, as the skill rows' shares are taken of.</summary>
    public static int PhysicalHit(Entity caster, Entity target)
    {
        var attack = (float)(caster.attribute.Atk * (caster.attribute.AtkRate + 1000L)) / 1000;
        var defence = (target.attribute.DefRate / 1000f + 1) * target.attribute.Def;
        return FightingManager.CombatFormula(attack, defence, caster.attribute.Penetrate, 1);
    }

    /// <summary>What one effect row does to the target; rows of no damage type put their buff on it.</summary>
    void Strike(SkillConfig row, BuffConfig buff, Entity caster, Entity target, int physical)
    {
        switch (buff.Type)
        {
            case BuffType.Attack:
                target.HurtSkill(row, buff.Fixedvalue + Share(buff.Percentage, physical), false);
                break;
            case BuffType.Weakness:
                var elements = FightingManager.AttributeDamage(caster, target, 0);
                target.HurtSkill(row, Math.Max(1, Share(buff.Percentage, elements)), false);
                break;
            case ManaStrike:
                target.HurtSkill(row, buff.Fixedvalue, false);
                target.Hurt(HurtType.RestoreMp, buff.Fixedvalue, "", "", false);
                break;
            case >= GoldStrike and <= FireStrike:
                var element = Element.All[buff.Type - GoldStrike];
                var through = Math.Max(element.Atk(caster.attribute) - element.Def(target.attribute), 0);
                var hit = Math.Max(1, buff.Fixedvalue + Share(buff.Percentage, through));
                target.HurtSkill(row, hit, false);
                Debuger.Log(ElementLogs[buff.Type - GoldStrike] + hit.ToString(CultureInfo.InvariantCulture));
                break;
            case ExtraGoldStrike:
                var gold = Math.Max(1, Share(buff.Percentage, caster.attribute.ExtraGold));
                target.HurtSkill(row, gold, false);
                Debuger.Log(ExtraGoldLog + gold.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                BuffManager.Instance.AddBuffToEntity(buff.id, target);
                Debuger.Log(BuffGivenLog + buff.id.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>
    /// The draining strike takes its shares from the last damage row and the last heal row among the caster's and then the
    /// target's buff ids, and puts no buff on anyone.
    /// </summary>
    static void Drain(SkillConfig row, Entity caster, Entity target, int physical)
    {
        int damageShare = 0,
            healShare = 0,
            healFlat = 0;
        foreach (var buffId in (row.SBuffIDs ?? []).Concat(row.EBuffIDs ?? []))
        {
            switch (BuffRow(buffId))
            {
                case { Type: BuffType.Attack } damage:
                    damageShare = damage.Percentage;
                    break;
                case { Type: BuffType.Heal } heal:
                    healShare = heal.Percentage;
                    healFlat = heal.Fixedvalue;
                    break;
            }
        }
        target.HurtSkill(row, Share(damageShare, physical), false);
        caster.Hurt(HurtType.RestoreHp, (long)((float)(healShare * physical) / 1000 + healFlat), "", "", false);
    }

    string Id() => configID.ToString(CultureInfo.InvariantCulture);

    string CastLog(Entity caster) =>
        caster.Config is FriendattributeConfig partner
            ? PartnerCastLog + partner.nameID.ToString(CultureInfo.InvariantCulture) + " " + ActiveCastLog + Id()
            : ActiveCastLog + Id();

    static BuffConfig? BuffRow(int id) => Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(id);

    /// <summary>A per-mille share of a value, in single precision and truncated.</summary>
    static int Share(int perMille, int value) => (int)((float)(perMille * value) / 1000);

    static void GiveSelfBuffs(SkillConfig row, Entity caster)
    {
        foreach (var buffId in row.SBuffIDs ?? [])
        {
            if (BuffRow(buffId) is not null)
                BuffManager.Instance.AddBuffToEntity(buffId, caster);
        }
    }
}
