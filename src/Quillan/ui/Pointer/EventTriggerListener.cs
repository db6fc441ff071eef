using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The pointer callbacks of one interface node: click, double click, long press, press, release, enter, leave, selection,
/// drag and drop. Each callback is one slot: assigning replaces the one before. A screen takes a node's listener with
/// <see cref="Get"/>.
/// </summary>
public sealed partial class EventTriggerListener
    : Component,
        IPointerEnter,
        IPointerExit,
        IPointerDown,
        IPointerUp,
        IPointerClick,
        ISelect,
        IUpdateSelected,
        IBeginDrag,
        IDrag,
        IEndDrag,
        IDrop
{
    public delegate void VoidDelegate(Node go);
    public delegate void VoidEventDataDelegate(Node go, PointerEvent eventData);

    [NotCloned]
    public VoidDelegate? onClick { get; set; }

    /// <summary>A second click within <see cref="DoubleClickSeconds"/> of the first, instead of its <see cref="onClick"/>.</summary>
    [NotCloned]
    public VoidDelegate? onDoubleClick { get; set; }

    [NotCloned]
    public VoidDelegate? onDown { get; set; }

    [NotCloned]
    public VoidDelegate? onEnter { get; set; }

    [NotCloned]
    public VoidDelegate? onExit { get; set; }

    [NotCloned]
    public VoidDelegate? onUp { get; set; }

    [NotCloned]
    public VoidDelegate? onSelect { get; set; }

    /// <summary>Every frame while the node is selected.</summary>
    [NotCloned]
    public VoidDelegate? onUpdateSelect { get; set; }

    [NotCloned]
    public VoidEventDataDelegate? onBeginDrag { get; set; }

    [NotCloned]
    public VoidEventDataDelegate? onDrag { get; set; }

    [NotCloned]
    public VoidEventDataDelegate? onDragEnd { get; set; }

    [NotCloned]
    public VoidDelegate? onDrop { get; set; }

    /// <summary>Once a press has been held longer than <see cref="longPressDelay"/> on the node.</summary>
    [NotCloned]
    public VoidDelegate? onLongpress { get; set; }

    /// <summary>The listener of <paramref name="go"/>, added when it has none.</summary>
    public static EventTriggerListener Get(Node go) => go.GetOrAdd<EventTriggerListener>();

    public void OnPointerEnter(PointerEvent e) => onEnter?.Invoke(Node);

    public void OnPointerExit(PointerEvent e)
    {
        onExit?.Invoke(Node);
        EndPress();
    }

    public void OnSelect(PointerEvent e) => onSelect?.Invoke(Node);

    public void OnUpdateSelected(PointerEvent e) => onUpdateSelect?.Invoke(Node);

    public void OnDrop(PointerEvent e) => onDrop?.Invoke(Node);
}
