namespace Quillan;

/// <summary>Child types of <see cref="TaskType.KILL_MONSTER"/>.</summary>
public enum TaskKillMonster
{
    Any = 0,
    Designated = 1,
    MonsterType = 2,
}
