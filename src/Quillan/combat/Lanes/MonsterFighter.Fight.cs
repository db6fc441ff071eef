using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MonsterFighter
{
    const string EffectFolder = "Art/Effect/";
    const string HurtText = "YellowText";
    const float StepSeconds = 0.3f;
    const float SpeedToTimeScale = 0.02f;
    const int BreakBase = 500;
    const int BreakPerLevel = 15;

    static readonly Vector2 EffectOffset = new(0, -0.3f);

    enum Listening
    {
        None,
        Combat,
        BreakThrough,
    }

    Listening listening;

    // Made once: an attack, its animation's events and the listening that follows would otherwise make new ones each blow.
    System.Action? attackComplete;
    System.Action<string>? combatEvents;
    System.Action<string>? breakThroughEvents;

    // The slide each step plays again, made with the view so that no step makes one, and the step it is on.
    Tween? slide;
    (int FromX, int FromY, int X, int Y) stepping;

    void MakeSlide(Node view)
    {
        slide = view.TweenPosition(view.Position, StepSeconds).WithEase(Ease.Linear).OnComplete(ArriveFromStep);
        slide.Kill();
    }

    /// <summary>Enters an animation state; a dead fighter refuses all, one casting a skill all but death and stun.</summary>
    public void ChangeStat(EntityStat stat)
    {
        if (GetAnimation() is not { } rig)
            return;
        if (EntityStat == EntityStat.Death)
        {
            Debuger.Log(DeadRefusal + stat);
            return;
        }
        if (EntityStat == EntityStat.Skill && stat is not (EntityStat.Death or EntityStat.Dizzy))
        {
            Debuger.Log(SkillRefusal + stat);
            return;
        }
        EntityStat = stat;
        rig.TimeScale = 1;
        switch (stat)
        {
            case EntityStat.Idle or EntityStat.Dizzy or EntityStat.Skill:
                rig.Play(StandAnimation, loop: true, PoseTrack);
                break;
            case EntityStat.Attack:
                rig.TimeScale = AttackTimeScale;
                Listen(Listening.Combat);
                rig.Play(AttackAnimation, loop: false, ActionTrack);
                PlaySound(mDominateConfig.AttackSound);
                break;
            case EntityStat.Death:
                Listen(Listening.Combat);
                rig.Play(DeathAnimation, loop: false, DeathTrack);
                PlaySound(mDominateConfig.DeadSound);
                break;
            case EntityStat.AttackIdle:
                rig.Play(ReadyAnimation, loop: true, PoseTrack);
                break;
        }
    }

    float AttackTimeScale => attribute.AtkSpeed * SpeedToTimeScale + 1;

    /// <summary>Starts one attack; its damage lands at the animation's "Hit".</summary>
    public void Attack()
    {
        if (!Battle.InFighting || EntityStat == EntityStat.Dizzy)
            return;
        lastAttackTime = Time.Elapsed;
        isAttack = false;
        onAttackCompelte = attackComplete ??= AttackComplete;
        ChangeStat(EntityStat.Attack);
    }

    public void AttackComplete() => PhysicalDamage();

    /// <summary>A roll between the attack bounds less the target's defence, doubled by a speed advantage, at least 1.</summary>
    public void PhysicalDamage()
    {
        if (isDead || mTarget is not { IsDead: false } target)
            return;
        var low = System.Math.Min(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var high = System.Math.Max(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var damage = (long)RandomHelper.Range(low, high + 1) - target.attribute.Def;
        if (damage >= 1 && Beats(mDominateConfig.SpeedType, target.mDominateConfig.SpeedType))
            damage *= 2;
        target.Hurt(HurtType.General, System.Math.Max(damage, 1), mDominateConfig.HitEffect, mDominateConfig.HitSound, false);
    }

    /// <summary>Readies this many hit numbers and hit effects before a battle's first blow, so that its blows make none.</summary>
    public static void ReserveHitLooks(int copies)
    {
        PooledEffects.ReserveNumbers(HurtText, copies);
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { AttackHit.Length: > 0 } hero)
            PooledEffects.ReserveEffects(hero.AttackHit, EffectFolder, copies);
    }

    /// <summary>Speed type 1 beats 2, 2 beats 3 and 3 beats 1.</summary>
    public static bool Beats(int attacker, int defender) => attacker is >= 1 and <= 3 && defender == attacker % 3 + 1;

    public override void Hurt(HurtType hurtType, long val, string hurtEffect, string hurtSound, bool over)
    {
        if (val < 0 || attribute.Hp < 1)
            return;
        var facing = MapManager.GetDirection((int)entityPos.X, (int)entityPos.Y, targetX, targetY);
        if (facing is Direction.North or Direction.South)
            facing = Direction.West;
        lastHurtVal = val;
        attribute.Hp = System.Math.Max(attribute.Hp - val, 0);
        EventDispatcher.PostEvent(FightingEvents.OnMonsterHurt, null, attribute.Hp);
        ShowHit(facing, val);
        if (attribute.Hp < 1)
            Death();
    }

    void ShowHit(Direction facing, long val)
    {
        if (!entity.IsAlive())
            return;
        // Turned about the upright axis, as the model is: mirrored, never upside down.
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { AttackHit.Length: > 0 } hero)
            PooledEffects.Effect(hero.AttackHit, EffectFolder, entity, EffectOffset, direction.FacesEast());
        PooledEffects
            .Number(HurtText, MonsterFightWindow.NumberPlace(entity!.WorldPosition))
            ?.Find<UIHurtText>()
            ?.SetText(val, (int)facing, HurtType.General);
    }

    /// <summary>Falls: the fall's "Dead" hands the cell to the killer. The battle screen recounts and the side is judged.</summary>
    public override void Death()
    {
        if (isDead)
            return;
        onAttackCompelte = null;
        isDead = true;
        ChangeStat(EntityStat.Death);
        if (WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is { Active: true } window)
            window.ShowAliveFighterCount();
        Battle.JudgeFightingEnd(this);
    }

    /// <summary>One step to the cell: reserved at once, the old cell freed on arrival, a break-through at the far end.</summary>
    public void AutoMove(int x, int y)
    {
        if (!entity.IsAlive())
            return;
        var board = Battle.Board;
        board[x, y] = LaneBoard.Taken;
        var (fromX, fromY) = (X, Y);
        var to = new Vector2(x * LaneBoard.CellSize, y * LaneBoard.CellSize);
        // A fighter steps cell by cell with the one slide it keeps; a step asked while it still slides gets a slide of its own.
        if (slide is { IsActive: false } done && done.Target == entity)
        {
            stepping = (fromX, fromY, x, y);
            done.Replay(to);
            return;
        }
        SlideApart(fromX, fromY, x, y);
    }

    // Its own method, so that the step that replays the kept slide makes no closure for the arrival it does not need.
    void SlideApart(int fromX, int fromY, int x, int y) => Move(x, y, () => Arrive(fromX, fromY, x, y));

    void ArriveFromStep()
    {
        var (fromX, fromY, x, y) = stepping;
        Arrive(fromX, fromY, x, y);
    }

    void Arrive(int fromX, int fromY, int x, int y)
    {
        if (!Battle.InFighting)
            return;
        Battle.Board[fromX, fromY] = LaneBoard.Free;
        SetPos(x, y);
        var goal = fighterCamp == eMFighterCamp.MyFighter ? Battle.BoardWidth - 3 : LaneBoard.MyGoal;
        if (x == goal)
            BreakThrough();
    }

    void BreakThrough()
    {
        if (GetAnimation() is not { } rig)
            return;
        rig.TimeScale = AttackTimeScale;
        Listen(Listening.BreakThrough);
        rig.Play(AttackAnimation, loop: false, ActionTrack);
        PlaySound(mDominateConfig.AttackSound);
    }

    /// <summary>The events of the attack and the fall.</summary>
    public void AnimationEvent(string e)
    {
        switch (e)
        {
            case HitEvent:
                isAttack = true;
                var hit = onAttackCompelte;
                onAttackCompelte = null;
                hit?.Invoke();
                break;
            case EndEvent when EntityStat is not (EntityStat.Death or EntityStat.Dizzy or EntityStat.Escape):
                StopListening();
                GetAnimation()?.ClearTracks();
                ChangeStat(EntityStat.AttackIdle);
                break;
            case DeadEvent:
                Fallen();
                break;
        }
    }

    void Fallen()
    {
        StopListening();
        var (x, y) = (X, Y);
        ReleaseView(true);
        if (mTarget is { IsDead: false } killer)
        {
            killer.mTarget = null;
            killer.isAttack = false;
            killer.ChangeStat(EntityStat.Idle);
            killer.AutoMove(x, y);
        }
        mTarget = null;
    }

    /// <summary>The events of the strike at the rival's partner after a break-through.</summary>
    public void LastAnimationEvent(string e)
    {
        if (e == HitEvent)
            StrikePartner();
        else if (e == EndEvent)
            LeaveBoard();
    }

    void StrikePartner()
    {
        var value = Level * BreakPerLevel + BreakBase;
        var battle = Battle;
        var mine = fighterCamp == eMFighterCamp.MyFighter;
        var team = mine ? battle.dicOtherTeam : battle.dicMyTeam;
        if (team.TryGetValue(lineNo, out var partner))
            partner.Hurt(HurtType.General, value, mDominateConfig.HitEffect, mDominateConfig.HitSound, false);
        if (WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is not { } window)
            return;
        if (mine)
            window.ChangeOtherMpVal(value);
        else
            window.ChangeMyMpVal(value);
    }

    void LeaveBoard()
    {
        StopListening();
        var (x, y) = (X, Y);
        ReleaseView(true);
        isAttack = false;
        IsMoving = false;
        isDead = true;
        EntityStat = EntityStat.Death;
        var battle = Battle;
        if (
            battle.InFighting
            && !battle.IsAnyFighterAlive()
            && WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is { } window
        )
            window.CompareMpGetReasult();
        battle.Board[x, y] = LaneBoard.Free;
    }

    void Listen(Listening kind)
    {
        if (listening == kind || GetAnimation() is not { } rig)
            return;
        StopListening();
        if (kind == Listening.Combat)
            rig.Event += combatEvents ??= AnimationEvent;
        else
            rig.Event += breakThroughEvents ??= LastAnimationEvent;
        listening = kind;
    }

    void StopListening()
    {
        if (animation is { } rig)
        {
            rig.Event -= combatEvents;
            rig.Event -= breakThroughEvents;
        }
        listening = Listening.None;
    }

    static void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SoundManager.Instance.GetSePlayer().Play(name, false);
    }
}
