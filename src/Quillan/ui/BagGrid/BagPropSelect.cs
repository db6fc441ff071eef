using Quillan.Engine;

namespace Quillan;

/// <summary>Which side of an item screen its one selection frame marks: its bag grid, or the other side.</summary>
public sealed class BagPropSelect : Component
{
    public const int Nothing = 0;
    public const int BagSide = 1;
    public const int OtherSide = 2;
    public const string PressedTrigger = "Pressed";

    int selectState;

    public int SetSelectState
    {
        get => selectState;
        set => selectState = value;
    }

    /// <summary>Puts a selection frame on a slot of the given side: at the slot's centre, above its picture, with its pop.</summary>
    public static void Place(Node frame, Node slot, int side)
    {
        frame.SetParent(slot);
        frame.Position = System.Numerics.Vector2.Zero;
        frame.Active = true;
        frame.BringToFront();
        frame.GetOrAdd<BagPropSelect>().SetSelectState = side;
        frame.Find<Animator>()?.SetTrigger(PressedTrigger);
    }
}
