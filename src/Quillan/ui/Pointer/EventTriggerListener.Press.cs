using Quillan.Engine;

namespace Quillan;

partial class EventTriggerListener
{
    /// <summary>Real seconds within which a second click makes a double click.</summary>
    public const float DoubleClickSeconds = 1.0f;

    /// <summary>Click time of the click that may start a double click; 0 when none.</summary>
    [NotCloned]
    public float lastClick { get; set; }

    /// <summary>Game seconds that a press must be held, and then some, before the long press.</summary>
    public float longPressDelay { get; set; } = 0.2f;

    [NotCloned]
    public bool isTouchDown { get; private set; }

    /// <summary>A press is held and its long press has not fired yet.</summary>
    [NotCloned]
    public bool isLongpress { get; private set; }

    /// <summary>Game time of the last press.</summary>
    [NotCloned]
    public float touchBegin { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        onDown?.Invoke(Node);
        isLongpress = true;
        touchBegin = Time.Elapsed;
        isTouchDown = true;
    }

    public void OnPointerUp(PointerEvent e)
    {
        onUp?.Invoke(Node);
        EndPress();
    }

    /// <summary>
    /// The first click of a pair calls <see cref="onClick"/> at once; a second within <see cref="DoubleClickSeconds"/> calls
    /// <see cref="onDoubleClick"/> instead, when there is one. Clicks while an item slot is dragged are not clicks at all.
    /// </summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (WindowManager.HasInstance && WindowManager.Instance.IsDraging)
            return;
        var t = e.ClickTime;
        if (lastClick > 0 && t - lastClick < DoubleClickSeconds)
        {
            lastClick = 0;
            if (onDoubleClick is { } twice)
                twice(Node);
            else if (onClick is { } once)
            {
                lastClick = t;
                once(Node);
            }
            return;
        }
        lastClick = t;
        onClick?.Invoke(Node);
    }

    // Game time, so a paused game never fires it; and only once a press.
    protected override void Update()
    {
        if (!isTouchDown || Time.Elapsed - touchBegin <= longPressDelay || !isLongpress || onLongpress is not { } hold)
            return;
        isLongpress = false;
        hold(Node);
    }

    void EndPress()
    {
        isTouchDown = false;
        isLongpress = false;
    }
}
