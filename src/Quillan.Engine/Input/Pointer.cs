using System.Numerics;

namespace Quillan.Engine;

/// <summary>The mouse, which stands in for a finger: one pointer, one button.</summary>
public static class Pointer
{
    /// <summary>Design units that a pressed pointer moves before its press becomes a drag.</summary>
    public const float DragThreshold = 8;

    static InputSystem Input => Host.Current.InputSystem;

    /// <summary>In design units, y up, around the centre of the interface: the world space of interface nodes.</summary>
    public static Vector2 Position => Input.Position;

    public static bool IsDown => Input.IsDown;

    /// <summary>Pressed during this frame's pointer stage.</summary>
    public static bool WasPressed => Input.WasPressed;

    /// <summary>Released during this frame's pointer stage.</summary>
    public static bool WasReleased => Input.WasReleased;

    /// <summary>Wheel notches of this frame; positive away from the player.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>The interface node under the pointer, or null over the world or nothing.</summary>
    public static Node? Hovered => Input.Hovered;

    /// <summary>The node that takes the keyboard. A press selects the first node from the one hit upwards that takes ISelect, or none.</summary>
    public static Node? Selected
    {
        get => Input.Selected;
        set => Input.Selected = value;
    }

    /// <summary>The interface node that would take a press at <paramref name="point"/> (design units), or null.</summary>
    public static Node? HitTest(Vector2 point) => Input.HitTest(point);
}
