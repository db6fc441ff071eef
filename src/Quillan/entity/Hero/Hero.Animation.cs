using System;
using Quillan.Engine;

namespace Quillan;

public abstract partial class Hero
{
    private protected const string NoSkillRow = "player playSkill skillConfig";
    private protected const float AtkSpeedScale = 0.02f;

    // As many copies as a new pool starts with; a quicker hero that needs more still gets them, made when first needed.
    const int LookCopies = 2;
    private protected int animationSubscriptions;
    private protected bool itemEndSubscribed;

    private protected static string LoopOf(EntityStat stat) =>
        stat switch
        {
            EntityStat.Walk or EntityStat.Escape => WalkAnimation,
            EntityStat.AttackIdle => ReadyAnimation,
            _ => StandAnimation,
        };

    private protected void StartAttackLook()
    {
        if (fxTorch.TryGetValue(playerDirection, out var torch) && torch.Active)
            torch.Active = false;
        SubscribeAnimation();
        if (
            HeroConfig?.AttackEffect is { Length: > 0 } effect
            && ResourcesManager.Instance.GetResource<Node>(effect, EffectFolder, eResourcesType.Fight) != null
        )
            PlaceEffect(effect, null, null);
        SoundManager.Instance.PlaySE(eSEType.PlayAtk);
    }

    /// <summary>
    /// Readies the copies of the hero's one-shot looks before a fight's first blow: its attack effect, the hit effect its blows
    /// leave on the foe, and the cast and hit effects of the active skills on its bar. Each copy gets its effect's part, so
    /// that neither a blow nor the first cast of a skill builds a pool or completes a copy mid-fight.
    /// </summary>
    public static void ReadyFightLooks()
    {
        ReadyLook(HeroConfig?.AttackEffect);
        ReadyLook(HeroConfig?.AttackHit);
        var skills = SkillManager.Instance.EquippedActives;
        for (var i = 0; i < skills.Count; i++)
            if (skills[i].configData is { } row)
            {
                ReadyLook(row.Effects);
                ReadyLook(row.HitEffects);
            }
    }

    static void ReadyLook(string? effect)
    {
        if (!string.IsNullOrEmpty(effect))
            PooledEffects.ReserveEffects(effect, EffectFolder, LookCopies);
    }

    private protected void Play(string animation, bool loop, float timeScale)
    {
        if (playerAnimation == null)
            return;
        playerAnimation.TimeScale = timeScale;
        playerAnimation.Play(animation, loop);
    }

    private protected void SubscribeAnimation() => animationSubscriptions++;

    /// <summary>The view's events while an item-use animation plays: its end runs the stored callback once.</summary>
    public void AnimaEndEvent(string name)
    {
        if (!itemEndSubscribed || name != EndEvent)
            return;
        itemEndSubscribed = false;
        RunOnce(ref AnimaCallBack);
    }

    private protected static void RunOnce(ref Action? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }

    /// <summary>Plays a skill's animation, effect and sound; <paramref name="skillAction"/> runs at its "Hit".</summary>
    public override void PlaySkill(SkillConfig skillConfig, Action? skillAction)
    {
        if (skillConfig == null)
        {
            Debuger.Log(NoSkillRow);
            return;
        }
        PlaySkillEffect(skillConfig.Effects);
        SoundManager.Instance.GetSePlayer().Play(skillConfig.EffectsSound, false);
        if (skillAction != null)
            skillComplete = skillAction;
        SubscribeAnimation();
        playerAnimation?.Play(skillConfig.SkillAction, false);
    }

    // An attack's or a skill's hit: the attack and the skill land, and the hero may start its next one.
    private protected void OnHit()
    {
        RunOnce(ref attackComplete);
        isAttack = true;
        lastAttackTime = Time.Elapsed;
        RunOnce(ref skillComplete);
    }

    private protected void FaceSideways()
    {
        if (playerDirection is not (Direction.West or Direction.East))
            ChangeDirection(Direction.East);
    }
}
