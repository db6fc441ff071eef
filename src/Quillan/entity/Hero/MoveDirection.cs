namespace Quillan;

/// <summary>A direction-pad step; there is no value 0, and any other value stands for the cell (0, 0).</summary>
public enum MoveDirection
{
    Up = 1,
    Left = 2,
    Down = 3,
    Right = 4,
}
