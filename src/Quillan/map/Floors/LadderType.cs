namespace Quillan;

/// <summary>Which ladders a random floor gets.</summary>
public enum LadderType
{
    Up = 0,
    Down = 1,
    UpAndDown = 2,
}
