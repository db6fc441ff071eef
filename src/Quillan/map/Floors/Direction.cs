namespace Quillan;

/// <summary>The eight facings, of a step on the floor and of a fighter.</summary>
public enum Direction
{
    North = 0,
    South = 1,
    West = 2,
    East = 3,
    EastNorth = 4,
    EastSouth = 5,
    WestNorth = 6,
    WestSouth = 7,
}
