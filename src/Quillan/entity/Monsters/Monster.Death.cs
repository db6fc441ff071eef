using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Monster
{
    /// <summary>Dies once: falls, pays the hero, frees the hero's walk and starts the loot.</summary>
    public override void Death()
    {
        if (isDead)
            return;
        onAttackCompelte = null;
        isDead = true;
        ChangeStat(EntityStat.Death);
        // Without a figure no fall plays to end it: the floor lets the monster go at once.
        if (animation is null)
            LeaveFloor();
        var fights = FightingManager.Instance;
        // The developer test fight has no loot, kill count or floor to leave.
        if (SimulateFightData.IsTruthBattle)
            DropTreasureBox(fights);
        DestroyBuffIcons();
        // A monster that falls outside the fight in progress frees its own cell; the fight frees its monster's.
        if (fights.GetMonster() != this && MapManager.Instance.GetCurLevel() is not null)
            MapManager.Instance.ReleaseMonsterCell(this);
        fights.PreStopFight();
        fights.PlayerEndFight();
        PlayerControl.Player?.SetMoveState(true);
        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, CellX, CellY);
    }

    /// <summary>
    /// Starts the loot routine on the fight manager: a frame after the death the loot, a frame later the kill count and the task
    /// progress; then the fight ends. Its steps are kept by the fight manager, so that a kill makes no routine of its own.
    /// </summary>
    void DropTreasureBox(FightingManager fights) => fights.treasureBoxes.Start(fights.treasureBoxes.Take().Of(this));

    void DropLoot()
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<BoxConfig>(mMonsterConfig.Property) is { } box)
            DropManager.Instance.DropCreateItem(box.DropId, box.DropProbability, new Vector2(CellX, CellY));
    }

    void CountKill()
    {
        var map = MapManager.Instance;
        map.fightTimes++;
        if (map.GetCurLevel() is not null)
            map.RemoveMonster(this);
        TaskManager.Instance.UpdateMainTaskProgress(
            (int)TaskType.KILL_MONSTER,
            (int)TaskKillMonster.Designated,
            1,
            mMonsterConfig.id,
            true
        );
        FightingManager.Instance.StopFight();
        var deathCall = TaskManager.Instance.monsterDeadCall;
        TaskManager.Instance.monsterDeadCall = null;
        deathCall?.Invoke();
        ItemManager.Instance.FightItemUseCD = false;
        onAttackCompelte = null;
    }

    /// <summary>The loot routine's steps: a frame, the loot, a frame, the kill count; the monster is let go at the end.</summary>
    internal sealed class TreasureBoxSteps : RoutineSteps
    {
        const int LootStep = 1;
        const int CountStep = 2;

        Monster? monster;

        public TreasureBoxSteps Of(Monster dead)
        {
            monster = dead;
            return this;
        }

        protected override bool Run(int step)
        {
            switch (step)
            {
                case LootStep:
                    monster!.DropLoot();
                    break;
                case CountStep:
                    var dead = monster!;
                    monster = null;
                    dead.CountKill();
                    return false;
            }
            return Then(null);
        }
    }
}
