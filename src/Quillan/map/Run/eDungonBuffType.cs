namespace Quillan;

/// <summary>The drop buffs that a dungeon buff item names in its effect list, by the names written there.</summary>
public enum eDungonBuffType
{
    none = 0,
    sarvodrop = 1,
    expdrop = 5,
    equipdrop = 2,
    itemdrop = 4,
    golddrop = 3,
    alldrop = 6,
}
