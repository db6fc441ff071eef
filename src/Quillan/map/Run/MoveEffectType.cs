namespace Quillan;

/// <summary>The move marker's animation states, by name.</summary>
public enum MoveEffectType
{
    Idle = 0,
    WhiteEffect = 1,
    White = 2,
    Red = 3,
    RedEffect = 4,
}
