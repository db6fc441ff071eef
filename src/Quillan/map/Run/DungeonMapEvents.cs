namespace Quillan;

/// <summary>Events of the floor that the floor view and the mini map follow.</summary>
public enum DungeonMapEvents
{
    /// <summary>A switch was revealed; argument: its cell.</summary>
    OnMechanismShow,

    /// <summary>A wall was dug; arguments: x, y.</summary>
    OnExcavateWall,

    /// <summary>A box or coffin was opened; arguments: its cells.</summary>
    OnClickBoxCoffin,

    /// <summary>A coffin let out its monster; argument: the two coffin cells followed by the monster's cell.</summary>
    OnConffinDropMonster,

    /// <summary>A monster died; argument: its cell.</summary>
    OnMonsterDead,
}
