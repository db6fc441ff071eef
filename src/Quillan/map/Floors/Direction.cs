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

public static class DirectionFacing
{
    /// <summary>True for the three facings that look east, for which models and their effects are mirrored.</summary>
    public static bool FacesEast(this Direction direction) => direction is Direction.East or Direction.EastNorth or Direction.EastSouth;
}
