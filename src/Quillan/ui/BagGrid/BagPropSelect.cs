using Quillan.Engine;

namespace Quillan;

/// <summary>Which side of an item screen its one selection frame marks: its bag grid, or the other side.</summary>
public sealed class BagPropSelect : Component
{
    public const int Nothing = 0;
    public const int BagSide = 1;
    public const int OtherSide = 2;

    int selectState;

    public int SetSelectState
    {
        get => selectState;
        set => selectState = value;
    }
}
