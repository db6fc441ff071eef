using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> chosen by dragging <see cref="Handle"/> or pressing the track, left to right.
/// The handle slides across its parent's rectangle; <see cref="FillImage"/> fills to the value.
/// </summary>
public sealed class Slider : Selectable, IPotentialDrag, IDrag
{
    float min;
    float max = 1;
    float value;
    bool wholeNumbers;
    Node? handle;
    Image? fillImage;

    // Where in the handle it was grabbed, so that it does not jump to centre itself under the pointer.
    float grabOffset;

    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>Slides across its parent's rectangle, its centre at the value.</summary>
    public Node? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    /// <summary>Filled up to the value.</summary>
    public Image? FillImage
    {
        get => fillImage;
        set
        {
            fillImage = value;
            ShowValue();
        }
    }

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: true);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Clamped to <see cref="Min"/>..<see cref="Max"/>; setting a different value raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from <see cref="Min"/> (0) to <see cref="Max"/> (1).</summary>
    [NotCloned]
    public float NormalizedValue
    {
        get => max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        set => Value = min + (max - min) * Math.Clamp(value, 0, 1);
    }

    public void SetWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable())
            return;
        grabOffset = 0;
        if (handle.IsAlive() && WidgetMath.IsWithin(e.Target, handle))
        {
            var area = SlideArea();
            grabOffset = area.ToLocal(e.Position).X - area.ToLocal(WidgetMath.Center(handle)).X;
        }
        FollowPointer(e);
    }

    public void OnPotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable())
            FollowPointer(e);
    }

    protected override void Awake() => ShowValue();

    void FollowPointer(PointerEvent e)
    {
        var area = SlideArea();
        var rect = area.Rect;
        if (rect.Width <= 0)
            return;
        var x = area.ToLocal(e.Position).X - grabOffset;
        NormalizedValue = (x - rect.X) / rect.Width;
    }

    Node SlideArea() => handle.IsAlive() && handle.Parent != null ? handle.Parent : Node;

    void Set(float wanted, bool notify)
    {
        var clamped = Math.Clamp(wanted, Math.Min(min, max), Math.Max(min, max));
        if (wholeNumbers)
            clamped = MathF.Round(clamped);
        if (clamped == value)
        {
            ShowValue();
            return;
        }
        value = clamped;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    void ShowValue()
    {
        var fraction = NormalizedValue;
        if (fillImage.IsAlive())
            fillImage.FillAmount = fraction;
        if (!handle.IsAlive())
            return;

        // The handle's centre sits at the value, whatever its pivot.
        handle.AnchorMin = new Vector2(fraction, handle.AnchorMin.Y);
        handle.AnchorMax = new Vector2(fraction, handle.AnchorMax.Y);
        handle.AnchoredPosition = new Vector2((handle.Pivot.X - 0.5f) * handle.Size.X, handle.AnchoredPosition.Y);
    }
}
