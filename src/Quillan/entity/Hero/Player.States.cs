using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const int AttackOrderSide = 12;
    const int AttackOrderAhead = 11;
    const float AttackStepSeconds = 0.1f;
    const float FollowStepSeconds = 0.5f;

    /// <summary>
    /// Changes the state and plays its animation. Idle, walking and the fight stance wait while an attack plays; every request
    /// is ignored once the hero has started dying, and Skill is set only by the item-use animations.
    /// </summary>
    public override void ChangeStat(EntityStat stat)
    {
        if (IsWaitReborn || stat == EntityStat.Skill)
            return;
        if (stat is EntityStat.Idle or EntityStat.Walk or EntityStat.AttackIdle && EntityStat == EntityStat.Attack)
            return;
        EntityStat = stat;
        switch (stat)
        {
            case EntityStat.Attack:
                StartAttackLook();
                Play(AttackAnimation, false, 1 + AtkSpeedScale * attribute.AtkSpeed);
                break;
            case EntityStat.Death:
                IsWaitReborn = true;
                SubscribeAnimation();
                SoundManager.Instance.PlaySE(eSEType.PlayDead);
                Play(DeathAnimation, false, 1);
                break;
            default:
                Play(LoopOf(stat), true, 1);
                break;
        }
    }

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
                if (EntityStat is EntityStat.Death or EntityStat.Dizzy or EntityStat.Escape)
                    break;
                playerAnimation?.ClearTracks();
                EntityStat = EntityStat.AttackIdle;
                ChangeStat(EntityStat.AttackIdle);
                break;
            case DeadEvent:
                animationSubscriptions--;
                FightingManager.Instance.PlayerDead();
                DeathEnding();
                isAttack = true;
                break;
        }
    }

    /// <summary>Turns toward a fight target: sideways toward it, or East for one above, below or diagonal.</summary>
    public override void ChangeAttackStat(int posx, int posy, Action? action)
    {
        var direction = MapManager.GetDirection(X, Y, posx, posy);
        lastDirection = direction;
        tagX = posx;
        tagY = posy;
        if (direction is Direction.West or Direction.East)
        {
            ChangeDirection(direction);
            SetLayer(FloorRows - Y + AttackOrderSide);
            action?.Invoke();
        }
        else
        {
            ChangeDirection(Direction.East);
            action?.Invoke();
            SetLayer(FloorRows - Y + AttackOrderAhead);
        }
    }

    public override void MoveToAttack(Direction direction, int posy, Action? action) => action?.Invoke();

    /// <summary>After a won fight the hero steps onto the fought cell, the partners following.</summary>
    public override void OnAttackEnd()
    {
        ChangeStat(EntityStat.Idle);
        lastAttackTime = 0;
        PlayerControl.Player?.TeamPlayerMove(X, Y, tagX, tagY, FollowStepSeconds);
        SetXY(tagX, tagY);
        SetLayer(FloorRows - Y + CellOrder);
        Move(X * CellSize, Y * CellSize, AttackStepSeconds, null);
        MapManager.Instance.PlayerMoveNewPos(X, Y);
    }

    /// <summary>A successful escape: back on its own cell, torch shown, idle, the partners no longer fighting.</summary>
    public override void RunAwaySuccess()
    {
        SetLayer(FloorRows - Y + CellOrder);
        Move(X * CellSize, Y * CellSize, AttackStepSeconds, null);
        ShowFxTorchHideWeapon();
        ChangeStat(EntityStat.Idle);
        isAttack = true;
        if (PlayerControl.Player is { } control)
        {
            foreach (var partner in control.dicTeamPlayers.Values)
                partner.StopFight();
        }
    }

    /// <summary>A stun shows as the stunned state; the hero's own flag stays as it was, since the state stops its attacks.</summary>
    public override void EnterDizzy()
    {
        if (EntityStat == EntityStat.Escape)
            StopEscapeForStun();
        ChangeStat(EntityStat.Dizzy);
    }

    // A stun ends the flight: with the fight window up, the hero turns back sideways toward the monster it fled from.
    void StopEscapeForStun()
    {
        FightWindow.Shown()?.StopRunAway();
        if (
            WindowManager.HasInstance
            && WindowManager.Instance.GetWindow(WindowID.FightWindow) != null
            && FightingManager.Instance.GetMonster() is { } foe
        )
        {
            var toward = MapManager.GetDirection(X, Y, foe.CellX, foe.CellY);
            ChangeDirection(toward is Direction.West ? Direction.West : Direction.East);
        }
        if (PlayerControl.Player is { } control)
        {
            foreach (var partner in control.dicTeamPlayers.Values)
                partner.IsAttack = true;
        }
    }

    public override void EndDizzy()
    {
        if (EntityStat == EntityStat.Death || !FightingManager.Instance.fighting)
            return;
        ChangeStat(EntityStat.Idle);
        isAttack = true;
        InFightingState = false;
    }

    /// <summary>An item's use: an animation (state Skill), an effect and a sound, each when named ("0" names none).</summary>
    public override void UseItemEffct(string animaName, string effectName, string soundName, Action? effectCallback, Action? animaCallBack)
    {
        if (IsNamed(animaName))
        {
            FaceSideways();
            EntityStat = EntityStat.Skill;
            Play(animaName, false, 1);
            if (animaCallBack != null)
            {
                AnimaCallBack = animaCallBack;
                itemEndSubscribed = true;
            }
        }
        if (IsNamed(effectName))
            PlaceEffect(effectName, effectCallback, null);
        if (IsNamed(soundName))
            SoundManager.Instance.GetSePlayer().Play(soundName, false);
    }

    static bool IsNamed(string? name) => !string.IsNullOrEmpty(name) && name != "0";
}
