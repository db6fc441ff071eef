using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const string MissingEffect = "不存在的特效= ";
    const int ManaGiftBuffType = 8;
    const float UndeadHealCap = 0.1f;
    const float LowHpShare = 0.4f;

    /// <summary>
    /// Every hit, heal and mana gift on the hero: changes hit points or mana by kind, floats the number, keeps the fight's
    /// totals, arms automatic healing and the low-HP warning, and starts dying when hit points run out. While invincible only
    /// heals and mana gifts apply.
    /// </summary>
    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        var restores = hurtType is HurtType.RestoreHp or HurtType.RestoreMp;
        if (Invincible && !restores)
            return;
        if (Hp >= 1 && !Land(hurtType, val, hurtEffect, hurtSound))
            return;
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        if (Hp < 1 && !isDead)
            Death();
    }

    // False when the hit was dodged, which ends the hit with nothing changed.
    bool Land(HurtType hurtType, long val, string hurtEffect, string hurtSound)
    {
        if (hurtType == HurtType.General)
            PlayHitLook(hurtEffect, hurtSound);
        if (hurtType is HurtType.General or HurtType.Crit && Rng.Range(1, 1000) < attribute.DodgeRate)
        {
            ShowMiss();
            return false;
        }
        if (hurtType != HurtType.Bleed)
            lastHurtVal = val;
        if (hurtType == HurtType.General && FightingManager.Instance.fighting)
            val = Math.Max(0, val - (long)(val * attribute.DamageReductionRate / 1000f) - attribute.HurtReVal);
        if (!Apply(hurtType, val))
            return true;
        if (Hp < 0)
            Hp = 0;
        CheckAutoHp();
        var fight = FightingManager.Instance;
        if (hurtType == HurtType.RestoreHp)
            fight.playerHeal += val;
        else if (hurtType != HurtType.RestoreMp)
            fight.playerHurt += val;
        HpAlarm();
        ShowHurtText(hurtType, val);
        return true;
    }

    // False for the kinds that only show elsewhere (gains and misses), which change nothing here.
    bool Apply(HurtType hurtType, long val)
    {
        switch (hurtType)
        {
            case HurtType.General:
            case HurtType.Crit:
            case HurtType.PropertyDamage:
            case HurtType.Skill:
            case HurtType.Bleed:
                ChangeHp(-val);
                return true;
            case HurtType.RestoreHp:
                ChangeHp(val);
                return true;
            case HurtType.RestoreMp:
                ChangeMp((int)Math.Clamp(val, int.MinValue, int.MaxValue));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Turns the open fight window's low-health warning on at 40 % of the maximum or less, and off above it. The low-health
    /// guide step shows at the first fall below in a fight: it points at the shortcut bar's potions, which work only there,
    /// so a trap's fall outside a fight leaves it for the next fight. Once the health is back up it is put away, since a
    /// story or reward that opened over it would otherwise leave it saying the health is low to a hero at full health.
    /// </summary>
    public override void HpAlarm()
    {
        var low = Hp <= LowHpShare * HpMax;
        if (!low)
            WindowManager.Instance.EndGuideStepShown(eGuideStepType.HpLower);
        else if (FightingManager.Instance.fighting)
            WindowManager.Instance.OpenGuideStepWin(eGuideStepType.HpLower);
        MapManager.Instance.DungeonScreen()?.SetLowHpWarn(low);
    }

    static readonly string[] dodgeWords = [",.", "<>", "DODGE"];

    void ShowHurtText(HurtType hurtType, long val)
    {
        if (HurtWords.TemplateOf(hurtType) is not { } name || HurtWords.Place(name, WorldPosition) is not { } text)
            return;
        if (hurtType == HurtType.Crit)
            HurtWords.SetWord(text, HurtWords.CritWordPath, HurtWords.CritWords);
        text.Get<UIHurtText>()?.SetText(val, (int)playerDirection, hurtType);
    }

    void ShowMiss()
    {
        if (HurtWords.Place(HurtWords.MissText, WorldPosition) is not { } text)
            return;
        HurtWords.SetWord(text, HurtWords.MissWordPath, dodgeWords);
        text.Get<UIHurtText>()?.SetText((int)playerDirection, HurtType.Miss);
    }

    /// <summary>A skill's hit: its hit effect and sound, the fought monster's skill bonus, then the hit or, undead, a heal.</summary>
    public override void HurtSkill(SkillConfig skillConfig, int val, bool over)
    {
        if (isDead || !entity.IsAlive() || playerAnimation == null)
            return;
        PlaySkillHit(skillConfig);
        if (skillConfig.EBuffIDs is [var only] && ConfigPool.Instance.GetConfig<BuffConfig>(only) is { Type: ManaGiftBuffType })
            return;
        long hit = val;
        if (FightingManager.Instance.monster is { } monster)
            hit = monster.attribute.SkillAtkAddVal + (long)(hit * (monster.attribute.SkillAtkAddRate + 1000f) / 1000f);
        if (!isundeadbody)
        {
            Hurt(HurtType.Skill, hit, "", "", over);
            return;
        }
        var heal = Math.Min((long)(hit * UndeadBodyParam[0] / 1000f), (long)(HpMax * UndeadHealCap));
        Hurt(HurtType.RestoreHp, heal, "", "", false);
        isundeadbody = false;
    }

    // A skill row may name no hit effect (a plain bite): then only its sound plays.
    void PlaySkillHit(SkillConfig skillConfig)
    {
        if (!string.IsNullOrEmpty(skillConfig.HitEffects))
            PlaceSkillHit(skillConfig.HitEffects);
        SoundManager.Instance.GetSePlayer().Play(skillConfig.HitEffectsSound, false);
    }

    void PlaceSkillHit(string name)
    {
        if (PooledEffects.Effect(name, EffectFolder, entity) is null)
            Debuger.Log(MissingEffect + name);
    }
}
