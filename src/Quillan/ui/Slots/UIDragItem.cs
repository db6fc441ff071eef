using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The pointer behaviour of a draggable cell (an item slot, a partner card, a skill, an arena place): it turns the pointer
/// events into a click, a double click, a long press and a drag. The drag moves the cell itself or a copy above every screen;
/// at the release the object under the pointer, by its name and tag and those of its parents, decides by the drag's kind
/// what happens. Inside a list, a drag that looks like scrolling goes to the list. Screens configure each cell as they fill it.
/// </summary>
public sealed partial class UIDragItem : Component, IPointerDown, IPointerUp, IPointerExit, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    public delegate void VoidDelegate(Node go);

    /// <summary>Seconds that a press is held before it lifts the item, and the period of the long-press poll.</summary>
    public const float LongPressSeconds = 0.3f;

    /// <summary>Real seconds within which a second click makes a double click.</summary>
    public const float DoubleClickSeconds = 1.0f;

    /// <summary>While dragging, the plane the pointer is projected on follows the rectangle under the pointer.</summary>
    public bool dragOnSurfaces { get; set; } = true;

    public DragItemType ItemType { get; set; }

    public DragShowType ShowType { get; set; }

    /// <summary>The carried identity: the 64-bit id of a stack or piece, or the 32-bit item row id for the shortcut drags.</summary>
    public object? ItemID { get; set; }

    /// <summary>A value passed with some drops: the place of a shortcut cell, the material place of the enchant page.</summary>
    public object? extraParam { get; set; }

    /// <summary>The screen's drop hint, shown while the pointer is over a target that would take the drop.</summary>
    [NotCloned]
    public Node? TipObject { get; set; }

    [NotCloned]
    public ScrollArea? mScrollArea { get; set; }

    [NotCloned]
    public ScrollLoop? mScrollLoop { get; set; }

    /// <summary>Kept for the owning screen; never called here.</summary>
    [NotCloned]
    public VoidDelegate? pointDown { get; set; }

    [NotCloned]
    public VoidDelegate? pointClick { get; set; }

    [NotCloned]
    public VoidDelegate? pointDoubleClick { get; set; }

    [NotCloned]
    public VoidDelegate? pointBeginDrag { get; set; }

    [NotCloned]
    public VoidDelegate? pointEndDrag { get; set; }

    public bool canDoubleClick { get; set; } = true;

    public bool canDrag { get; set; } = true;

    /// <summary>An item drag needs a long press; a short press that moves scrolls the list instead.</summary>
    public bool needLongPress { get; set; } = true;

    /// <summary>Click time of the last click that counted as a single click; 0 when none.</summary>
    [NotCloned]
    public float lastClick { get; private set; }

    /// <summary>The cell itself is being dragged.</summary>
    [NotCloned]
    public bool IsSelfDrag { get; private set; }

    /// <summary>The present drag was handed to the list.</summary>
    [NotCloned]
    public bool isDraging { get; private set; }

    /// <summary>The pointer is down on the cell.</summary>
    [NotCloned]
    public bool isPointerDown { get; private set; }

    /// <summary>True while the present press has not yet been held past <see cref="LongPressSeconds"/>.</summary>
    [NotCloned]
    public bool longPress { get; private set; }

    /// <summary>The copy that follows the pointer in <see cref="DragShowType.Copy"/> mode.</summary>
    [NotCloned]
    public Node? DragItem { get; private set; }

    Node? startTransform;
    Node? DraggingPlane;
    Group? group;
    float timePressStarted;
    bool isscroll;
    float intenval;
    PointerEvent? downdata;
    bool isNeedCheck;

    static WindowManager Windows => WindowManager.Instance;

    public void SetItemID(object? id) => ItemID = id;

    /// <summary>Carries a row id, keeping the boxed one it carries already when it is the same, as a list bound again often is.</summary>
    public void SetItemID(int id)
    {
        if (ItemID is not int carried || carried != id)
            ItemID = id;
    }

    /// <summary>Carries a stack's or a piece's id in the same way, keeping the boxed one when it is the same.</summary>
    public void SetItemID(long id)
    {
        if (ItemID is not long carried || carried != id)
            ItemID = id;
    }

    public void SetExtraParam(object? value) => extraParam = value;

    /// <summary>The carried id as the 64-bit id of a stack or piece.</summary>
    long UniqueId => System.Convert.ToInt64(ItemID, System.Globalization.CultureInfo.InvariantCulture);

    public void OnPointerDown(PointerEvent e)
    {
        if (Windows.IsDraging)
            return;
        timePressStarted = Time.Realtime;
        downdata = e;
        isPointerDown = true;
        longPress = true;
        isDraging = false;
        IsSelfDrag = false;
        Windows.IsDraging = false;
        // The poll starts with the press, so that a long press lifts the item as soon as it is long.
        intenval = 0;
    }

    public void OnPointerUp(PointerEvent e)
    {
        isPointerDown = false;
        if (IsSelfDrag && downdata is not null)
            OnEndDrag(downdata);
    }

    public void OnPointerExit(PointerEvent e) => isPointerDown = false;

    /// <summary>
    /// A click within <see cref="DoubleClickSeconds"/> of the last single click is a double click; the first click of the
    /// pair has already been told as a single click. Without a double-click handler the second click is a single click.
    /// </summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (isDraging || IsSelfDrag || Windows.IsDraging)
            return;
        var t = e.ClickTime;
        if (lastClick > 0 && t - lastClick < DoubleClickSeconds)
        {
            lastClick = 0;
            if (pointDoubleClick is { } twice && canDoubleClick)
            {
                twice(Node);
                return;
            }
        }
        lastClick = t;
        pointClick?.Invoke(Node);
    }

    /// <summary>The long-press poll, once every <see cref="LongPressSeconds"/> of frames.</summary>
    protected override void Update()
    {
        intenval += Time.UnscaledDelta;
        if (intenval <= LongPressSeconds)
            return;
        intenval = 0;
        if (!needLongPress || !isPointerDown)
            return;
        if (!HeldLong)
        {
            longPress = true;
            return;
        }
        longPress = false;
        if (!isDraging && !IsSelfDrag && !Windows.IsDraging && downdata is not null)
            OnBeginDrag(downdata);
    }

    /// <summary>A drag cut short elsewhere (the shared flag cleared while this cell still held it) is put back here.</summary>
    protected override void LateUpdate()
    {
        if (!isNeedCheck || Windows.IsDraging)
            return;
        isNeedCheck = false;
        Reset();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Reset();
    }

    bool HeldLong => Time.Realtime - timePressStarted > LongPressSeconds;
}
