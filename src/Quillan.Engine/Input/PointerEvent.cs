using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// What a pointer handler is told. One object is reused for every event, so a handler that wants a value later copies it.
/// Positions are in design units, like <see cref="Pointer.Position"/>.
/// </summary>
public sealed class PointerEvent
{
    internal PointerEvent() { }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this press or hover.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches of this event; positive is a turn away from the player, which scrolls towards the top.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Unscaled seconds (<see cref="Time.Realtime"/>) of the last click.</summary>
    public float ClickTime { get; internal set; }

    /// <summary>The node under the pointer now, or null.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The node that took the present press, or null.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that takes the drags of the present press, or null.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// True at each press; a potential-drag handler may clear it, so that its drag begins at the first movement
    /// instead of after <see cref="Pointer.DragThreshold"/> units.
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;
}
