using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Runs one fight at a time between the hero, with the partners of its carry team, and one monster of the floor: the attacks at
/// their own intervals, the damage, the end of the fight and its rewards, and the automatic healing between fights.
/// </summary>
public sealed partial class FightingManager : MonoSingleton<FightingManager>
{
    /// <summary>
    /// The hero of the fight in progress; forgotten when the fight stops. Any fighter may stand here for the formulas, but
    /// the loop only drives a <see cref="Player"/>.
    /// </summary>
    public Entity? player;

    /// <summary>The hero of the developer test fight.</summary>
    public Entity? fightPlayer;

    /// <summary>The monster of the fight in progress, or of the last one until it stops.</summary>
    public Monster? monster;

    /// <summary>The carry team of the run by slot, read by the map scene when it makes the partners' fighters.</summary>
    public readonly Dictionary<int, FriendattributeConfig> dicFriends = new();

    /// <summary>A skill use queued by a skill button; it runs once, at the hero's next free moment, and is then cleared.</summary>
    public Action? skillAction;

    /// <summary>
    /// A fight item tapped while the hero was mid-swing; it is used once the swing ends, after any queued skill, and is then
    /// cleared. The fight's start or end drops it.
    /// </summary>
    public Action? itemAction;

    public bool fighting;

    /// <summary>Where the experience and gold texts of the last kill float.</summary>
    public Vector3 textPos;

    public float intenval;
    public float autohealcheck;
    public float monsterAIcheck;
    public float teamAIcheck;

    /// <summary>Set by the hero's hit-point check at the healing threshold; the one-second check then drinks a potion.</summary>
    public bool InAutoHealHp;

    public bool InAutoHealMp;

    public float fightTime;

    /// <summary>The damage of the hero's normal hits in this fight; element hits, skills and partners do not count.</summary>
    public int fighttotalhurt;

    /// <summary>Game time of the last regeneration tick of the hero's own healing attribute.</summary>
    public float buffautohealhp;

    /// <summary>Filled by the world-boss record when it books a reward; cleared at each fight start and never run here.</summary>
    public Action? KillBoss;

    /// <summary>The last joystick position shown.</summary>
    public Vector2 oldPos;

    const float UnsetFightTime = 90f;

    // Kept routines of the hits and kills: the element hits of both sides, the monster's loot and the reward, each made
    // once and started again at every hit or kill.
    readonly RoutinePool<ElementHitSteps> elementHits;
    readonly RoutinePool<MonsterElementSteps> monsterElements;
    readonly RoutinePool<MonsterElementSteps> undeadMana;
    internal readonly RoutinePool<TeamPlayer.ElementHitSteps> partnerHits;
    internal readonly RoutinePool<Monster.TreasureBoxSteps> treasureBoxes;
    readonly RoutinePool<RewardSteps> rewards;

    public FightingManager()
    {
        elementHits = new(this, () => new ElementHitSteps(this));
        monsterElements = new(this, () => new MonsterElementSteps(this, undead: false));
        undeadMana = new(this, () => new MonsterElementSteps(this, undead: true));
        partnerHits = new(this, static () => new TeamPlayer.ElementHitSteps());
        treasureBoxes = new(this, static () => new Monster.TreasureBoxSteps());
        rewards = new(this, () => new RewardSteps(this));
    }

    /// <summary>Seconds the fight has lasted, to two decimals; 90 when the stored timer is negative.</summary>
    public float FightTime
    {
        get => fightTime < 0 ? UnsetFightTime : (int)(fightTime * 100) / 100f;
        set => fightTime = value;
    }

    /// <summary>The hero's normal-hit damage of the fight, at least 1, so that the records that divide by it never see 0.</summary>
    public int FightTotalHurt => Math.Max(1, fighttotalhurt);

    public Entity? GetPlayer() => player;

    public Monster? GetMonster() => monster;

    public Entity? GetFightPlayer() => fightPlayer;

    public override void Initialize()
    {
        base.Initialize();
        elementHits.Ready(1);
        monsterElements.Ready(1);
        undeadMana.Ready(1);
        partnerHits.Ready(2);
        treasureBoxes.Ready(1);
        rewards.Ready(1);
        BuffManager.WatchSceneOf(() => HasInstance ? Instance.BuffScene() : BuffClockScene.Idle);
    }

    public override void Release()
    {
        base.Release();
        dicFriends.Clear();
    }

    BuffClockScene BuffScene() => new(fighting, player ?? GameApp.FightHero, monster, MapHero());

    // The hero walking the map: the buff clock ticks its trap buffs outside fights.
    static Entity? MapHero() => PlayerManager.HasInstance && PlayerManager.Instance.InMapScene ? GameApp.player : null;
}
