namespace Quillan.Engine;

/// <summary>
/// The base of the widgets the player presses: it knows whether the pointer is over it or holding it, whether it can be used,
/// and tints its graphic to show which (hover, press, off). The tint multiplies the colour the graphic has been given.
/// </summary>
public abstract partial class Selectable : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, ISelect, IDeselect
{
    bool interactable = true;

    /// <summary>Whether the player can use it. A <see cref="Group"/> above it that is not interactable turns it off too.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            if (!value)
                IsPressed = false;
            RefreshTint();
            OnInteractableChanged();
        }
    }

    /// <summary>The graphic that shows its state; by default the graphic on its own node.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    protected bool IsHovered { get; private set; }
    protected bool IsPressed { get; private set; }

    /// <summary>Usable now: interactable, enabled, and under no group that turns its subtree off.</summary>
    public bool IsInteractable()
    {
        if (!interactable || !Enabled || !Node.ActiveInHierarchy)
            return false;
        for (var node = Node; node != null; node = node.Parent)
        {
            var group = node.Find<Group>();
            if (group != null && group.Enabled && !group.Interactable)
                return false;
        }
        return true;
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        IsHovered = true;
        RefreshTint();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        IsHovered = false;
        RefreshTint();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        IsPressed = IsInteractable();
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        RefreshTint();
    }

    public virtual void OnSelect(PointerEvent e) { }

    public virtual void OnDeselect(PointerEvent e) { }

    protected virtual void OnInteractableChanged() { }

    protected override void OnEnable() => RefreshTint();

    // A group above can be switched off without telling its widgets, so the look follows it here.
    protected override void LateUpdate()
    {
        if (IsInteractable() != shownInteractable)
            RefreshTint();
    }

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        RefreshTint();
    }
}
