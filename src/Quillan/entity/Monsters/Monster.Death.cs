using System.Collections;
using System.Numerics;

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
            fights.StartRoutine(DropTreasureBox());
        DestroyBuffIcons();
        fights.PreStopFight();
        fights.PlayerEndFight();
        PlayerControl.Player?.SetMoveState(true);
        EventDispatcher.PostEvent(DungeonMapEvents.OnMonsterDead, this, [CellX, CellY]);
    }

    /// <summary>A frame after the death: the loot, the kill count and the task progress; then the fight ends.</summary>
    IEnumerator DropTreasureBox()
    {
        yield return null;
        if (Singleton<ConfigPool>.Instance.GetConfig<BoxConfig>(mMonsterConfig.Property) is { } box)
            DropManager.Instance.DropCreateItem(box.DropId, box.DropProbability, new Vector2(CellX, CellY));
        yield return null;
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
}
