using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const float PadMaxX = 250;
    public const float PadMinY = -390;
    public const float PadMaxY = 300;

    Node VirtualKey = null!;
    readonly Dictionary<MoveDirection, Node> dicMoveVirtual = [];

    void BindPad()
    {
        VirtualKey = Node.Child("Bottom/VirtualKey");
        dicMoveVirtual.Clear();
        foreach (var direction in System.Enum.GetValues<MoveDirection>())
            dicMoveVirtual[direction] = VirtualKey.Child(direction.ToString());
        VirtualKey.Active = false;
    }

    /// <summary>Where the pad may stand: kept clear of the screen's edges and of the bottom bar.</summary>
    public static Vector2 PadPosition(float x, float y) =>
        new(System.Math.Clamp(x, -PadMaxX, PadMaxX), System.Math.Clamp(y, PadMinY, PadMaxY));

    /// <summary>
    /// Shows or hides the direction pad at a point of the screen. A key held runs the hero that way until it is let go; a tap
    /// takes one step.
    /// </summary>
    public void SetVirtualKey(bool show, float x, float y)
    {
        VirtualKey.Active = show;
        // The pad's point is taken from the screen's centre, whatever the shape of the bottom bar.
        VirtualKey.WorldPosition = Node.WorldPosition + PadPosition(x, y);
        foreach (var (direction, key) in dicMoveVirtual)
        {
            var listener = EventTriggerListener.Get(key);
            listener.onLongpress = _ => PlayerControl.Player?.MoveAuto(direction);
            listener.onUp = _ => PlayerControl.Player?.StopMove();
            listener.onClick = _ => PlayerControl.Player?.MoveOne(direction);
        }
    }

    public bool PadShown => VirtualKey.Active;

    /// <summary>The pad's centre from the screen's centre.</summary>
    public Vector2 PadAt => VirtualKey.WorldPosition - Node.WorldPosition;

    // In the pad mode the pad comes back at its last place once the item bar is in again, and goes while it is out.
    static void ShowPadAgain(bool show)
    {
        if (GlobalData.PadWalking)
            FightingManager.Instance.SetVirtualKeyOldPos(show);
    }
}
