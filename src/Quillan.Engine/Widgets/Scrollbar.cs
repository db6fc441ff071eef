using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A bar whose <see cref="Handle"/> shows how far a view is scrolled (<see cref="Value"/>, 0 left or bottom, 1 right or top) and
/// how much of the content it shows (<see cref="Size"/>). Dragging the handle or pressing the track changes the value.
/// The handle is stretched along its parent's rectangle by its anchors.
/// </summary>
public sealed class Scrollbar : Selectable, IPotentialDrag, IDrag
{
    float value;
    float size = 0.2f;
    bool vertical;
    float grabOffset;
    Node? handle;

    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>Stretched along its parent's rectangle by its anchors.</summary>
    public Node? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    public bool Vertical
    {
        get => vertical;
        set
        {
            vertical = value;
            ShowValue();
        }
    }

    /// <summary>The fraction of the track that the handle covers, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    /// <summary>0..1; setting a different value raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || !handle.IsAlive())
            return;
        var area = Track();
        grabOffset = WidgetMath.IsWithin(e.Target, handle)
            ? Along(area.ToLocal(e.Position)) - Along(area.ToLocal(WidgetMath.Center(handle)))
            : 0;
        FollowPointer(e);
    }

    public void OnPotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable() && handle.IsAlive())
            FollowPointer(e);
    }

    protected override void Awake() => ShowValue();

    void FollowPointer(PointerEvent e)
    {
        var area = Track();
        var rect = area.Rect;
        var length = vertical ? rect.Height : rect.Width;
        var travel = length * (1 - size);
        if (travel <= 0)
            return;
        var start = vertical ? rect.Y : rect.X;
        var centre = Along(area.ToLocal(e.Position)) - grabOffset;
        Value = (centre - length * size / 2 - start) / travel;
    }

    float Along(Vector2 point) => vertical ? point.Y : point.X;

    Node Track() => handle!.Parent ?? Node;

    void Set(float wanted, bool notify)
    {
        var clamped = Math.Clamp(wanted, 0, 1);
        if (clamped == value)
            return;
        value = clamped;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    void ShowValue()
    {
        if (!handle.IsAlive())
            return;
        var from = value * (1 - size);
        var to = from + size;
        handle.AnchorMin = vertical ? new Vector2(handle.AnchorMin.X, from) : new Vector2(from, handle.AnchorMin.Y);
        handle.AnchorMax = vertical ? new Vector2(handle.AnchorMax.X, to) : new Vector2(to, handle.AnchorMax.Y);
    }
}
