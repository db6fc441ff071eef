/*
 * Turns a member's state into an animation and lands the normal attack from that animation's
 * event. Attack stores the hit in attackComplete and enters the Attack state; the rig's hit event
 * then runs it, frees the member to attack again and picks the resting state.
 */
using Quillan.Engine;

namespace Quillan;

public sealed partial class TeamPlayer
{
    /// <summary>Each point of attack speed quickens the attack animation by this much.</summary>
    const float SpeedPerPoint = 0.02f;

    Rig? listenedRig;

    /// <summary>Changes state and animation on the current view; a stun or a skill keeps the state as it is.</summary>
    public void ChangeStat(EntityStat stat)
    {
        if (stat is EntityStat.Dizzy or EntityStat.Skill)
            return;
        // Set before the view is checked, so the state also changes while there is no rig to
        // animate.
        EntityStat = stat;
        if (playerAnimation is not { } rig)
            return;
        // Undoes the attack's speed-up, which would otherwise carry over into standing, walking
        // and dying.
        rig.TimeScale = 1;
        switch (stat)
        {
            case EntityStat.Idle:
            case EntityStat.AttackIdle:
                rig.Play(StandAnimation, loop: true);
                break;
            case EntityStat.Walk:
            case EntityStat.Escape:
                rig.Play(WalkAnimation, loop: true);
                break;
            case EntityStat.Attack:
                // An AtkSpeed of 25 gives 25 * 0.02 + 1 = 1.5 times the normal pace, which also
                // brings the hit event forward.
                rig.TimeScale = attribute.AtkSpeed * SpeedPerPoint + 1;
                Listen(rig);
                rig.Play(AttackAnimation, loop: false);
                SoundManager.Instance.PlaySE(eSEType.PlayAtk);
                break;
            case EntityStat.Death:
                Listen(rig);
                rig.Play(DeathAnimation, loop: false);
                SoundManager.Instance.PlaySE(eSEType.PlayDead);
                break;
        }
    }

    /// <summary>
    /// Keeps one subscription, moved along when the rig changes; subscribing twice would run the
    /// handler twice per event.
    /// </summary>
    void Listen(Rig rig)
    {
        if (listenedRig == rig)
            return;
        if (listenedRig is not null)
            listenedRig.Event -= OnAnimationEvent;
        rig.Event += OnAnimationEvent;
        listenedRig = rig;
    }

    void OnAnimationEvent(string name)
    {
        if (name != HitEvent)
            return;
        // Cleared before the call, so a further hit event without a new attack deals no second
        // hit.
        var hit = attackComplete;
        attackComplete = null;
        hit?.Invoke();
        isAttack = true;
        lastAttackTime = Time.Elapsed;
        // Read after the hit, which may itself have ended the fight.
        if (FightingManager.Instance.fighting)
            ChangeStat(EntityStat.AttackIdle);
        else if (!Dizzy)
            ChangeStat(EntityStat.Idle);
    }
}
