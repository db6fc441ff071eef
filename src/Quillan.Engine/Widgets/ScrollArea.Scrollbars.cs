/*
 * Ties the two optional bars to the content in both directions, with axis 0 for horizontal and 1
 * for vertical. A bar whose value changes calls its listener, which sets the normalized position
 * on that axis; when LateUpdate sees a change, UpdateScrollbars writes size and value back to the
 * bars. OnEnable and OnDisable attach and detach the listeners.
 */
namespace Quillan.Engine;

partial class ScrollArea
{
    Scrollbar? horizontalScrollbar;
    Scrollbar? verticalScrollbar;
    Action<float>? onHorizontalBar;
    Action<float>? onVerticalBar;

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => SwapScrollbar(ref horizontalScrollbar, value, 0);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => SwapScrollbar(ref verticalScrollbar, value, 1);
    }

    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; }
    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; }

    void SwapScrollbar(ref Scrollbar? bar, Scrollbar? value, int axis)
    {
        if (bar == value)
            return;
        // While the area is inactive only the field changes; OnEnable attaches the listener later.
        var listening = Enabled && Node.ActiveInHierarchy;
        if (listening)
            Listen(bar, axis, false);
        bar = value;
        if (listening)
            Listen(bar, axis, true);
    }

    void ListenToScrollbars(bool on)
    {
        Listen(horizontalScrollbar, 0, on);
        Listen(verticalScrollbar, 1, on);
    }

    void Listen(Scrollbar? bar, int axis, bool on)
    {
        if (!bar.IsAlive())
            return;
        // Each delegate is created once and kept, so Remove gets the very one that Add got.
        var listener =
            axis == 0
                ? onHorizontalBar ??= value => SetNormalizedPosition(value, 0)
                : onVerticalBar ??= value => SetNormalizedPosition(value, 1);
        // Removing first keeps a repeated call from adding the listener twice.
        bar!.OnValueChanged.Remove(listener);
        if (on)
            bar.OnValueChanged.Add(listener);
    }

    void UpdateScrollbars(System.Numerics.Vector2 offset)
    {
        ShowOnBar(horizontalScrollbar, 0, offset.X);
        ShowOnBar(verticalScrollbar, 1, offset.Y);
    }

    void ShowOnBar(Scrollbar? bar, int axis, float offset)
    {
        if (!bar.IsAlive())
            return;
        var contentSize = Axis(contentBounds.Size, axis);
        // A view of 200 over content of 800 gives 0.25; pulled 40 past an edge, the handle shrinks
        // to 160 / 800 = 0.2. Empty content fills the track and avoids dividing by zero.
        bar!.Size = contentSize > 0 ? Math.Clamp((Axis(viewBounds.Size, axis) - MathF.Abs(offset)) / contentSize, 0, 1) : 1;
        // Notifying here would call the area's own listener and move the content again.
        bar.SetWithoutNotify(GetNormalizedPosition(axis));
    }

    void UpdateScrollbarVisibility()
    {
        ShowBar(horizontalScrollbar, HorizontalScrollbarVisibility, 0);
        ShowBar(verticalScrollbar, VerticalScrollbarVisibility, 1);
    }

    void ShowBar(Scrollbar? bar, ScrollbarVisibility visibility, int axis)
    {
        // A permanent bar keeps whatever Active state it was given.
        if (bar.IsAlive() && visibility != ScrollbarVisibility.Permanent)
            bar.Node.Active = NeedsScrolling(axis);
    }
}
