namespace Quillan;

/// <summary>Child types of <see cref="TaskType.ITEM_COLLECT"/>.</summary>
public enum TaskPropCollect
{
    None = 0,
    Prop = 1,
    Treasure = 2,
    Map = 3,
    PropID = 4,
}
