using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightingManager
{
    const float WatchSeconds = 1f;
    const float TurnSeconds = 0.1f;
    const float HealCheckSeconds = 1f;
    const float RegenerationSeconds = 5f;
    const float StunSeconds = 7f;
    const int AtkSpeedStep = 8;
    const float TrialLimit = 180f;
    const float RebornLimit = 420f;
    const float PlainLimit = 240f;

    protected override void Update()
    {
        var dt = Time.Delta;
        if (!fighting)
            WatchOutsideFight(dt);
        else if (!FightStep(Time.Elapsed, dt))
            return;
        autohealcheck += dt;
        if (autohealcheck <= HealCheckSeconds)
            return;
        autohealcheck = 0;
        if (InAutoHealHp)
            AutoHealHp();
        if (InAutoHealMp)
            AutoHealMp();
    }

    // A hero left in its fight stance outside a fight is freed once no living monster remains; one at 0 hit points dies.
    void WatchOutsideFight(float dt)
    {
        intenval += dt;
        if (intenval <= WatchSeconds)
            return;
        intenval = 0;
        if (GameApp.FightHero is not { EntityObj: not null } hero)
            return;
        if (hero.Hp <= 0 && !hero.IsDead)
        {
            hero.Death();
            return;
        }
        if (hero.Hp < 1 || hero.IsAttack && !hero.InFightingState)
            return;
        if (monster is null || monster.attribute.Hp == 0 || monster.IsDead)
        {
            hero.IsAttack = true;
            hero.InFightingState = false;
            InputManager.SetFloorInput(true);
        }
    }

    /// <summary>One frame of a fight; false when a fighter is missing, which also skips the healing check.</summary>
    bool FightStep(float t, float dt)
    {
        if (player is not Hero { } hero || monster is not { } foe)
            return false;
        fightTime += dt;
        HeroTurn(hero, t);
        PartnersTurn(foe, t, dt);
        MonsterTurn(foe, t, dt);
        if (hero.IsDead && !hero.IsWaitReborn)
            hero.EntityStat = EntityStat.Death;
        if (fightTime > TimeLimit())
        {
            hero.Hp = 0;
            hero.Death();
        }
        return true;
    }

    void HeroTurn(Hero hero, float t)
    {
        if (hero.IsDead || !hero.IsAttack || hero.InFightingState)
            return;
        // An item parked while a blow was in the air was asked for before any skill tapped since: it goes first, or a player
        // who keeps tapping skills would never get the potion down.
        if (itemAction is { } parked)
        {
            itemAction = null;
            parked();
            if (hero.InFightingState)
                return;
        }
        if (skillAction is { } queued)
        {
            skillAction = null;
            queued();
            return;
        }
        if (hero.attribute.AutoHealHp > 0 && t - buffautohealhp >= RegenerationSeconds)
        {
            buffautohealhp = t;
            hero.Hurt(HurtType.RestoreHp, hero.attribute.AutoHealHp, "", "", false);
        }
        var interval = hero.attribute.Interval - AtkSpeedStep * hero.attribute.AtkSpeed;
        if (t - interval / 1000f > hero.lastAttackTime)
            Attack();
    }

    // Partners act on a 0.1 s turn: an attack when theirs is due, else their skill AI.
    void PartnersTurn(Monster foe, float t, float dt)
    {
        if (PlayerControl.Player is not { dicTeamPlayers.Count: > 0 } control)
            return;
        teamAIcheck += dt;
        if (teamAIcheck < TurnSeconds)
            return;
        teamAIcheck = 0;
        // A copy, as the turn may change the team; kept from turn to turn, so that a turn makes no new array.
        partnersOnTurn.Clear();
        partnersOnTurn.AddRange(control.dicTeamPlayers.Values);
        foreach (var partner in partnersOnTurn)
        {
            if (!partner.IsAttack || partner.InFightingState || partner.EntityStat == EntityStat.Skill || foe.attribute.Hp < 1)
                continue;
            if (t - partner.attribute.TPAtkSpeed / 1000f > partner.lastAttackTime)
                partner.Attack();
            else
                partner.AIEvent(t);
        }
    }

    readonly System.Collections.Generic.List<TeamPlayer> partnersOnTurn = [];

    void MonsterTurn(Monster foe, float t, float dt)
    {
        if (foe.IsDead || !foe.IsAttack)
            return;
        if (foe.Dizzy && foe.EntityStat != EntityStat.Dizzy)
        {
            foe.ChangeStat(EntityStat.Dizzy);
            return;
        }
        switch (foe.EntityStat)
        {
            case EntityStat.Skill:
                return;
            case EntityStat.Dizzy:
                EndStunWhenDue(foe);
                return;
        }
        if (t - foe.attribute.TPAtkSpeed / 1000f > foe.lastAttackTime)
        {
            MonsterAttack();
            return;
        }
        monsterAIcheck += dt;
        if (monsterAIcheck < TurnSeconds)
            return;
        monsterAIcheck = 0;
        foe.AIEvent(t);
    }

    // The stun lasts 7 s whatever its buff says: the stun buffs go first, then the stun.
    static void EndStunWhenDue(Monster foe)
    {
        if (Time.Elapsed - foe.enterDizzyTime <= StunSeconds)
            return;
        foreach (var (id, buff) in foe.dicselfBuff.ToArray())
        {
            if (buff.configData?.Type == BuffType.Stun)
                BuffManager.Instance.RemoveEntityBuff(id, foe);
        }
        foe.EndDizzy();
    }

    float TimeLimit()
    {
        var mapId = MapManager.HasInstance ? MapManager.Instance.GetMapConfig()?.id ?? 0 : 0;
        if (TowerMaps.IsWorldBoss(mapId))
            return TrialLimit;
        return PlayerManager.Instance.FirstReincarn ? RebornLimit : PlainLimit;
    }
}
