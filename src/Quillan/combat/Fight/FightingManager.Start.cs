namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>Whether the fight in progress took its snapshot of the hero's block, which the fight's end puts back.</summary>
    bool snapshotTaken;

    /// <summary>Starts a fight of the hero against the monster it tapped, or that landed within its reach.</summary>
    public void PrepareFight(Player hero, Monster foe)
    {
        if (!Ready(hero, foe))
            return;
        // A new player's first fight waits until the step that explains fights is closed.
        if (WindowManager.IsGuideWaiting(eGuideStepType.EnterFight))
            WindowManager.Instance.OpenGuideStepWin(eGuideStepType.EnterFight, WaitPreFight);
        else
            WaitPreFight();
    }

    // The fighters of a new fight with their stances and the hero's snapshot; a hero without hit points dies instead.
    bool Ready(Hero hero, Monster foe)
    {
        KillBoss = null;
        skillAction = null;
        itemAction = null;
        if (hero.Hp < 1)
        {
            hero.Death();
            return false;
        }
        player = hero;
        monster = foe;
        foe.ReSetData();
        hero.InFightingState = false;
        hero.IsAttack = true;
        hero.lastAttackTime = 0;
        buffautohealhp = 0;
        AttributeHelp.CopyAttribute(ref hero.EnterFightAtt, hero.attribute);
        snapshotTaken = true;
        return true;
    }

    /// <summary>The second step of a start: the fighters take their stance and the hero's turn towards the monster starts the fight.</summary>
    public void WaitPreFight()
    {
        KillBoss = null;
        fightTime = 0;
        fighttotalhurt = 0;
        playerHurt = playerHeal = 0;
        if (player is not Hero { } hero || monster is not { } foe)
            return;
        InputManager.SetFloorInput(false);
        foe.ChangeAttackStat(hero.X, hero.Y);
        hero.ChangeAttackStat(foe.CellX, foe.CellY, StartFight);
        hero.HideFxTorchShowWeapon();
        Hero.ReadyFightLooks();
        hero.IsUndeadBody = false;
        foreach (var partner in Partners())
            partner.ChangeAttackStat();
    }

    /// <summary>The partners on the map, in the order the hero's control added them.</summary>
    static System.Collections.Generic.IEnumerable<TeamPlayer> Partners() =>
        PlayerControl.Player?.dicTeamPlayers.Values ?? (System.Collections.Generic.IEnumerable<TeamPlayer>)[];

    public void StartFight()
    {
        EventDispatcher.PostEvent(FightingEvents.OnStartFight, null, [monster?.mMonsterConfig.id ?? 0]);
        fighting = true;
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null);
    }

    // Made once: each blow of a fight hands one of these to the fighter, which would otherwise make a new one a blow.
    System.Action? heroHitLands;
    System.Action? monsterHitLands;

    /// <summary>Starts one attack of the hero, unless the monster has no hit points left.</summary>
    public void Attack()
    {
        if (player is not Hero { } hero || monster is not { } foe || foe.attribute.Hp <= 0)
            return;
        hero.attackComplete = heroHitLands ??= PlayerAttackComplete;
        hero.Attack();
    }

    public void MonsterAttack()
    {
        if (player is not Hero { } hero || monster is not { } foe || hero.Hp <= 0)
            return;
        foe.onAttackCompelte = monsterHitLands ??= MonsterAttackComplete;
        foe.Attack();
    }

    public void PlayerAttackComplete() => PhysicalDamage();

    public void MonsterAttackComplete()
    {
        if (player is null || monster is not { } foe)
            return;
        CalculateDamage();
        foe.lastAttackTime = Quillan.Engine.Time.Elapsed;
    }
}
