namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>
    /// The first step after the monster dies: its cell opens again, the hero leaves its stance and the floor takes taps again,
    /// which the map input keeps until the rewards have ended the fight.
    /// </summary>
    public void PreStopFight()
    {
        InputManager.SetFloorInput(true);
        // Only a fight's monster that has fallen gives its cell back: one the hero fled from still stands on it. The developer
        // test fight has no floor whose cell could open.
        if (monster is { IsDead: true } foe && MapManager.HasInstance && MapManager.Instance.GetCurLevel() is not null)
            MapManager.Instance.ReleaseMonsterCell(foe);
        if (player is Hero { IsDead: false } hero)
        {
            hero.OnAttackEnd();
            hero.ShowFxTorchHideWeapon();
        }
        PostEnd();
    }

    /// <summary>
    /// Books the kill's rewards; the gold routine ends the fight a moment later, or at once without a monster. The developer
    /// test fight's hero earns neither experience nor gold, so its fight ends at once and nothing reaches the profile.
    /// </summary>
    public void PlayerEndFight()
    {
        if (player is not Hero { IsDead: false } hero)
            return;
        if (monster is { } foe && SimulateFightData.IsTruthBattle)
            hero.GetExpGold(foe.Exp, foe.Gold);
        else
            fighting = false;
    }

    public void StopFight()
    {
        EndFight();
        player = null;
        monster = null;
    }

    /// <summary>
    /// Clears the fight state. The hero's fight buffs go, and its block is put back from the snapshot of this fight, whatever
    /// its hit points and also when it fell, so that no buff or debuff of the fight outlives it, not even into a revival.
    /// The low-health step still up goes too: the potions it points at work only in a fight.
    /// </summary>
    public void EndFight()
    {
        WindowManager.Instance.EndGuideStepShown(eGuideStepType.HpLower);
        if (player is Hero { } hero)
        {
            hero.InFightingState = false;
            BuffManager.Instance.RemoveAllActiveBuff(hero);
            if (snapshotTaken)
                AttributeHelp.CopyAttribute(ref hero.attribute, hero.EnterFightAtt);
        }
        snapshotTaken = false;
        itemAction = null;
        InputManager.SetFloorInput(true);
        if (monster is { IsDead: false } foe)
            BuffManager.Instance.RemoveAllActiveBuff(foe);
        ShowPadAfterFight();
    }

    /// <summary>
    /// A rebuild of the hero's block during its fight (a support partner's rise on the kill) is what the fight's end puts back:
    /// the rebuild has already dropped the fight's buffs, so the new block is the one to keep.
    /// </summary>
    public void KeepRebuiltBlock(Hero hero)
    {
        if (snapshotTaken && player == hero)
            AttributeHelp.CopyAttribute(ref hero.EnterFightAtt, hero.attribute);
    }

    /// <summary>The hero's death animation has ended: the monster is restored for another try; both stay stored.</summary>
    public void PlayerDead()
    {
        PostEnd();
        EndFight();
        if (monster is not { } foe)
            return;
        foe.ReSetData();
        foe.ChangeStat(EntityStat.Idle);
    }

    /// <summary>The hero starts to flee: it stops attacking, while the monster goes on until the flight succeeds.</summary>
    public void RunAway()
    {
        if (player is not Hero { IsDead: false } hero)
            return;
        hero.IsAttack = false;
        hero.RunAway();
        foreach (var partner in Partners())
            partner.StopFight();
    }

    public void WaitEscapeSucess()
    {
        fighting = false;
        RestoreMonster();
        if (player is Hero { IsDead: false } hero)
            hero.RunAwaySuccess();
        PostEnd();
        EndFight();
    }

    /// <summary>Ends a fight at once, without a result.</summary>
    public void ForceStopFight()
    {
        fighting = false;
        RestoreMonster();
        if (player is Hero { IsDead: false } hero)
        {
            hero.ChangeStat(EntityStat.Idle);
            hero.lastAttackTime = 0;
        }
        PostEnd();
        EndFight();
    }

    /// <summary>Loads the carry team for a new floor: it follows the hero only once the first rebirth is done.</summary>
    public void InitTeam()
    {
        if (LevelManager.Instance.LoadType == eLoadType.LoadMonsterFMap)
            return;
        dicFriends.Clear();
        if (!PlayerManager.Instance.FirstReincarn)
            return;
        foreach (var (slot, partner) in SkillManager.Instance.GetTeamPlayer())
            dicFriends[slot] = partner;
    }

    void RestoreMonster()
    {
        if (monster is not { } foe)
            return;
        foe.ReSetData();
        foe.ChangeStat(EntityStat.Idle);
    }

    static void PostEnd()
    {
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, null);
        EventDispatcher.PostEvent(FightingEvents.OnEndFight, null);
    }
}
