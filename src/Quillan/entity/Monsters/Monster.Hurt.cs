using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    const string MissingHitEffect = "不存在的特效= ";
    const string CritWordPath = "Text/2";

    /// <summary>A stun by the hero's hits needs this long since the last stun ended.</summary>
    const float StunRestSeconds = 5f;

    /// <summary>Applies a hit or a heal: bleeds may be resisted, heals stop at the maximum, hits at 0, which kills.</summary>
    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        if (val < 0 || attribute.Hp < 1)
            return;
        var textDirection = MapManager.GetDirection(CellX, CellY, targetX, targetY) == Direction.East ? Direction.East : Direction.West;
        switch (hurtType)
        {
            case HurtType.Bleed:
                if (Resists(attribute.BleedMissRate))
                {
                    ShowDodge(textDirection);
                    return;
                }
                val = BleedDamage(val, GameApp.FightHero?.attribute ?? default);
                attribute.Hp = Math.Max(0, attribute.Hp - val);
                break;
            case HurtType.RestoreHp:
                attribute.Hp = Math.Min(attribute.TotalHp, attribute.Hp + val);
                break;
            case HurtType.RestoreMp:
                break;
            default:
                lastHurtVal = val;
                attribute.Hp = Math.Max(0, attribute.Hp - val);
                break;
        }
        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, attribute.Hp);
        ShowHurt(hurtType, val, textDirection);
        if (hurtType == HurtType.General && EntityStat != EntityStat.Dizzy)
            TryStunByHit();
        if (attribute.Hp < 1)
            Death();
    }

    /// <summary>Applies a skill hit with the hero's skill bonuses, after the skill's hit effect and sound.</summary>
    public override void HurtSkill(SkillConfig skillConfig, int val, bool over)
    {
        if (isDead || !entity.IsAlive())
            return;
        if (!string.IsNullOrEmpty(skillConfig.HitEffects))
        {
            if (PooledEffects.Effect(skillConfig.HitEffects, EffectFolder, entity) is null)
                Debuger.Log(MissingHitEffect + skillConfig.HitEffects);
        }
        PlaySound(skillConfig.HitEffectsSound);
        var hero = GameApp.FightHero;
        Hurt(HurtType.General, SkillDamage(val, hero?.attribute ?? default), "", "", over);
        hero?.InFightingState = false;
    }

    /// <summary>A bleed tick grown by the hero's flat and per-mille bleed bonuses.</summary>
    public static long BleedDamage(long val, in Attribute hero) =>
        (long)((float)((val + hero.BleedAddVal) * (hero.BleedAddRate + 1000L)) / 1000);

    /// <summary>A skill's value grown by the hero's skill bonuses.</summary>
    public static long SkillDamage(int val, in Attribute hero) => hero.SkillAtkAddVal + (long)((hero.SkillAtkAddRate / 1000f + 1) * val);

    /// <summary>A monster's resistance holds when a draw of 1..999 is at most its chance.</summary>
    static bool Resists(int chance) => chance > 0 && RandomHelper.Range(1, 1000) <= chance;

    void TryStunByHit()
    {
        if (GameApp.FightHero is not { } hero)
            return;
        var chance = hero.attribute.StunAttackRate;
        if (chance > 0 && RandomHelper.Range(1, 1000) < chance && Time.Elapsed - dizzyOffTime > StunRestSeconds)
            BuffManager.Instance.AddBuffToEntity(hero.attribute.StunBuffId, this);
    }

    void ShowHurt(HurtType hurtType, long val, Direction textDirection)
    {
        var template = hurtType switch
        {
            HurtType.PropertyDamage => "PurpleText",
            HurtType.Crit => "CritText",
            HurtType.General => "YellowText",
            HurtType.Bleed => "DotText",
            HurtType.RestoreHp => "GreenText",
            HurtType.RestoreMp => "BackBlueText",
            _ => null,
        };
        if (template is null || FloatText(template) is not { } text)
            return;
        if (hurtType == HurtType.Crit && text.Node.Find(CritWordPath)?.Find<Label>() is { } word)
            word.Text = CritWord();
        if (hurtType == HurtType.General && PlayerHitEffect() is { } effect)
            PlaceEffect(effect);
        text.SetText(val, (int)textDirection, hurtType);
    }

    /// <summary>The dodge text over the monster, with no number.</summary>
    void ShowDodge(Direction textDirection)
    {
        if (FloatText("Text_Miss") is not { } text)
            return;
        if (text.hurtText is { } word)
            word.Text = DodgeWord();
        text.SetText((int)textDirection, HurtType.Miss);
    }

    UIHurtText? FloatText(string name)
    {
        if (!entity.IsAlive())
            return null;
        return PooledEffects.Number(name, entity!.WorldPosition)?.Find<UIHurtText>();
    }

    static string? PlayerHitEffect() =>
        Singleton<ConfigPool>.Instance.GetConfig<PlayerConfig>(1) is { AttackHit: { Length: > 0 } name } ? name : null;

    // The floating-text font draws its words from these glyph codes.
    static string CritWord() =>
        Debuger.language switch
        {
            eLanguage.zhCN => "[]",
            eLanguage.zhHantCN => "{}",
            _ => "CRIT",
        };

    static string DodgeWord() =>
        Debuger.language switch
        {
            eLanguage.zhCN => ",.",
            eLanguage.zhHantCN => "<>",
            _ => "DODGE",
        };
}
