namespace Quillan;

/// <summary>A place of the arena line-up: its position, and the end of its drag.</summary>
public interface IMonsterLineupSlot : IDragCard
{
    int curPos { get; }

    void EndDrag();
}
