namespace Quillan;

public sealed partial class Monster
{
    bool listensToEvents;
    bool listensToEnds;

    // Made once, so that listening to the rig again at each attack makes no new handler.
    System.Action<string>? animationEvents;
    System.Action<string>? animationEnds;

    /// <summary>Puts the monster into its fight stance facing the hero's cell and sets its AI up afresh.</summary>
    public void ChangeAttackStat(int px, int py)
    {
        EntityStat = EntityStat.Idle;
        isAttack = true;
        ListenToEnds();
        ChangDirection(MapManager.GetDirection(CellX, CellY, px, py));
        targetX = px;
        targetY = py;
        enterDizzyTime = 0;
        dizzyOffTime = 0;
        SetUpAI();
        ReadyFall();
    }

    // The fall plays on a track of its own with its own cry and is listened to for its end: all three are made ready as the
    // fight starts, so that the blow that kills makes none of them, even one that comes before the monster's first attack.
    void ReadyFall()
    {
        animationEvents ??= OnAnimationEvent;
        animation?.ReadyTrack(DeathTrack);
        SoundManager.Instance.GetSePlayer().Ready(mMonsterConfig.DeadSound);
    }

    /// <summary>Starts one normal attack; its damage lands at the animation's hit.</summary>
    public void Attack()
    {
        if (!FightingManager.Instance.fighting || EntityStat == EntityStat.Dizzy)
            return;
        isAttack = false;
        ChangeStat(EntityStat.Attack);
    }

    /// <summary>Changes state and animation; a dead monster refuses all, one casting a skill all but a stun or death.</summary>
    public void ChangeStat(EntityStat stat)
    {
        if (animation is not { } rig)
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
        switch (stat)
        {
            case EntityStat.Idle:
            case EntityStat.Skill:
                rig.Play(StandAnimation, loop: true, PoseTrack);
                break;
            case EntityStat.Attack:
                ListenToEvents();
                rig.Play(AttackAnimation, loop: false, ActionTrack);
                PlaySound(mMonsterConfig.AttackSound);
                break;
            case EntityStat.Death:
                ListenToEvents();
                rig.Play(DeathAnimation, loop: false, DeathTrack);
                PlaySound(mMonsterConfig.DeadSound);
                FightBubble.Hide();
                break;
            case EntityStat.AttackIdle:
                rig.Play(ReadyAnimation, loop: true, PoseTrack);
                break;
            case EntityStat.Dizzy:
                rig.Play(StandAnimation, loop: true, PoseTrack);
                FightBubble.Hide();
                break;
        }
    }

    void ListenToEvents()
    {
        if (listensToEvents || animation is not { } rig)
            return;
        rig.Event += animationEvents ??= OnAnimationEvent;
        listensToEvents = true;
    }

    void StopListeningToEvents()
    {
        if (listensToEvents && animation is { } rig)
            rig.Event -= animationEvents;
        listensToEvents = false;
    }

    void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case HitEvent:
                isAttack = true;
                var hit = onAttackCompelte;
                onAttackCompelte = null;
                hit?.Invoke();
                break;
            case EndEvent when EntityStat is not (EntityStat.Death or EntityStat.Dizzy or EntityStat.Escape):
                StopListeningToEvents();
                animation?.ClearTracks();
                // Written first so that the end of a skill's action also leaves the Skill state.
                EntityStat = EntityStat.AttackIdle;
                ChangeStat(EntityStat.AttackIdle);
                break;
            case DeadEvent:
                StopListeningToEvents();
                LeaveFloor();
                break;
        }
    }

    void ListenToEnds()
    {
        if (listensToEnds || animation is not { } rig)
            return;
        rig.Completed += animationEnds ??= OnAnimationCompleted;
        listensToEnds = true;
    }

    /// <summary>Lets go of the rig, so that a new view is listened to afresh.</summary>
    void StopListening()
    {
        StopListeningToEvents();
        if (listensToEnds && animation is { } rig)
            rig.Completed -= animationEnds;
        listensToEnds = false;
    }

    void OnAnimationCompleted(string name)
    {
        if (name != DeathAnimation)
            return;
        onAttackCompelte = null;
        LeaveFloor();
    }

    /// <summary>The fall has played: the floor forgets the monster and its view goes.</summary>
    void LeaveFloor()
    {
        if (MapManager.Instance.GetCurLevel() is not null)
            MapManager.Instance.DeleteMonster(this);
    }

    static void PlaySound(string name)
    {
        if (!string.IsNullOrEmpty(name))
            SoundManager.Instance.GetSePlayer().Play(name, false);
    }
}
