using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Tells whether the pointer is over the interface, where a press belongs to a window and never reaches the floor.</summary>
public sealed class IPointerOverUI
{
    static readonly IPointerOverUI instance = new();

    IPointerOverUI() { }

    public static IPointerOverUI Instance => instance;

    /// <summary>True when an interface element lies under the pointer.</summary>
    public bool IsPointerOverUIObject() => Pointer.Hovered is not null;

    /// <summary>True when an interface element lies at that screen position now, wherever the pointer is.</summary>
    public bool IsPointerOverUIObject(Vector2 screenPosition) => Pointer.HitTest(screenPosition) is not null;
}
