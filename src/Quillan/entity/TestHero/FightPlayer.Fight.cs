using System;
using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightPlayer
{
    const float LowHpShare = 0.4f;

    // The dodge word by language: simplified Chinese, traditional Chinese, English.
    static readonly string[] dodgeWords = ["<>", ",.", "DODGE"];

    /// <summary>
    /// Every hit and heal on the test hero: dodges, the general hit's damage reduction, the change by kind with its floating
    /// number and the low-life warning, then death when life runs out. While invincible only heals apply. Unlike the real
    /// hero it drinks no automatic potion and has no flat hurt reduction.
    /// </summary>
    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        if (Invincible && hurtType is not (HurtType.RestoreHp or HurtType.RestoreMp))
            return;
        if (Hp > 0 && !Land(hurtType, val, hurtEffect, hurtSound))
            return;
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        if (Hp < 1 && !isDead)
            Death();
    }

    // False when the hit was dodged, which ends it with nothing changed.
    bool Land(HurtType hurtType, long val, string hurtEffect, string hurtSound)
    {
        if (hurtType == HurtType.General)
            PlayHitLook(hurtEffect, hurtSound);
        if (hurtType is not (HurtType.RestoreHp or HurtType.RestoreMp or HurtType.Bleed) && Dodges())
        {
            ShowMiss(hurtType);
            return false;
        }
        if (hurtType != HurtType.Bleed)
            lastHurtVal = val;
        val = Apply(hurtType, val);
        HpAlarm();
        ShowHurtText(hurtType, val);
        return true;
    }

    bool Dodges() => RandomHelper.Range(1, 1000) < attribute.DodgeRate;

    // The value as shown: a general hit in a fight is first reduced by the block's per-mille share.
    long Apply(HurtType hurtType, long val)
    {
        switch (hurtType)
        {
            case HurtType.General:
                if (FightingManager.Instance.fighting)
                    val -= (long)(val * attribute.DamageReductionRate / 1000f);
                val = Math.Max(val, 0);
                Hp -= val;
                break;
            case HurtType.Crit or HurtType.PropertyDamage or HurtType.Skill or HurtType.Bleed:
                Hp -= val;
                break;
            case HurtType.RestoreHp:
                Hp = Math.Min(Hp + val, attribute.Hp);
                break;
            case HurtType.RestoreMp:
                Mp = (int)Math.Clamp(Math.Min(Mp + val, attribute.Mp), int.MinValue, int.MaxValue);
                break;
        }
        return val;
    }

    void ShowHurtText(HurtType hurtType, long val)
    {
        if (
            !entity.IsAlive()
            || HurtWords.TemplateOf(hurtType) is not { } name
            || HurtWords.Place(name, entity!.WorldPosition) is not { } text
        )
            return;
        if (hurtType == HurtType.Crit)
            HurtWords.SetWord(text, HurtWords.CritWordPath, HurtWords.CritWords);
        text.Get<UIHurtText>()?.SetText(val, (int)playerDirection, hurtType);
    }

    void ShowMiss(HurtType hurtType)
    {
        if (!entity.IsAlive() || HurtWords.Place(HurtWords.MissText, entity!.WorldPosition) is not { } text)
            return;
        HurtWords.SetWord(text, HurtWords.MissWordPath, dodgeWords);
        text.Get<UIHurtText>()?.SetText((int)playerDirection, hurtType);
    }

    /// <summary>The low-life warning at 40 % of the maximum or less, set whenever the fight screen exists.</summary>
    public override void HpAlarm()
    {
        var low = HpMax * LowHpShare >= Hp;
        if (low)
            WindowManager.Instance.OpenGuideStepWin(eGuideStepType.HpLower);
        MapManager.Instance.DungeonScreen(evenClosed: true)?.SetLowHpWarn(low);
    }

    /// <summary>Starts dying: the death state follows one frame later, and its end ends the fight.</summary>
    public override void Death()
    {
        FaceSideways();
        attackComplete = null;
        isDead = true;
        PlayerControl.Player?.StopMove();
        FightingManager.Instance.StartRoutine(PlayDeathAnima());
    }

    public IEnumerator PlayDeathAnima()
    {
        yield return null;
        ChangeStat(EntityStat.Death);
    }

    /// <summary>Full life and mana, counting the added block, and alive again.</summary>
    public override void ReSet()
    {
        Hp = attribute.Hp + addAttribute.Hp;
        Mp = attribute.Mp + addAttribute.Mp;
        isDead = false;
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
    }

    /// <summary>Revives after a resurrection: full, idle, the fight over and the warning off.</summary>
    public override void Reborn()
    {
        IsWaitReborn = false;
        ReSet();
        RunAwaySuccess();
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null, []);
        EventDispatcher.PostEvent(FightingEvents.OnEndFight, null, []);
        FightingManager.Instance.EndFight();
        MapManager.Instance.DungeonScreen(evenClosed: true)?.SetLowHpWarn(false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Revive, 1, 0, true);
    }

    /// <summary>
    /// Moves to a state and plays its animation: unlike the real hero's, every request applies, also while dying or in an
    /// attack. Dying marks the wait for resurrection.
    /// </summary>
    public override void ChangeStat(EntityStat stat)
    {
        switch (stat)
        {
            case EntityStat.Attack:
                EntityStat = stat;
                StartAttackLook();
                Play(AttackAnimation, false, 1 + AtkSpeedScale * attribute.AtkSpeed);
                break;
            case EntityStat.Death:
                EntityStat = stat;
                IsWaitReborn = true;
                SubscribeAnimation();
                SoundManager.Instance.PlaySE(eSEType.PlayDead);
                Play(DeathAnimation, false, 1);
                break;
            case EntityStat.Idle or EntityStat.Walk or EntityStat.AttackIdle or EntityStat.Dizzy or EntityStat.Escape:
                EntityStat = stat;
                Play(LoopOf(stat), true, 1);
                break;
        }
    }

    /// <summary>
    /// The view's events while an attack, a skill or the death plays: a hit lands the attack; an end returns to the fight
    /// stance; the death's end ends the fight and always offers resurrection.
    /// </summary>
    public override void AnimationEvent(string name)
    {
        if (animationSubscriptions <= 0)
            return;
        switch (name)
        {
            case HitEvent:
                OnHit();
                break;
            case EndEvent:
                animationSubscriptions--;
                if (EntityStat is not (EntityStat.Death or EntityStat.Dizzy or EntityStat.Escape))
                    ChangeStat(EntityStat.AttackIdle);
                break;
            case DeadEvent:
                animationSubscriptions--;
                FightingManager.Instance.PlayerDead();
                WindowManager.Instance.OpenWindow(WindowID.ResurgenceWindow);
                isAttack = true;
                break;
        }
    }

    /// <summary>A successful escape: back to the cell's centre, torch shown, idle and free to attack again.</summary>
    public override void RunAwaySuccess()
    {
        Move(X * CellSize, Y * CellSize, kAttackMoveSpeed, null);
        ShowFxTorchHideWeapon();
        ChangeStat(EntityStat.Idle);
        isAttack = true;
    }

    public override void EnterDizzy() => ChangeStat(EntityStat.Dizzy);

    /// <summary>The stun ends straight into an attack while the fight runs.</summary>
    public override void EndDizzy()
    {
        if (EntityStat == EntityStat.Death || !FightingManager.Instance.fighting)
            return;
        EntityStat = EntityStat.Idle;
        isAttack = false;
        InFightingState = true;
        ChangeStat(EntityStat.Attack);
    }
}
