namespace Quillan;

/// <summary>The kind of game event that a task counts; each kind has its own enumeration of child types.</summary>
public enum TaskType
{
    None = 0,
    UIOPEN = 1,
    ITEM_COLLECT = 2,
    EQUIPMENT_COLLECT = 3,
    KILL_MONSTER = 4,
    OPERATION = 5,
    ATTRIBUTE = 6,
}
