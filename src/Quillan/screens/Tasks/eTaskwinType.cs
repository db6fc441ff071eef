namespace Quillan;

/// <summary>The tabs of the task window.</summary>
public enum eTaskwinType
{
    Mission = 1,
    Achieve = 2,
}
