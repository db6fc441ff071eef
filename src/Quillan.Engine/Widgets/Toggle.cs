namespace Quillan.Engine;

/// <summary>
/// An on-off switch: a click flips it, <see cref="Mark"/> is shown while it is on, and under a <see cref="ToggleGroup"/> turning it on
/// turns the others off. <see cref="OnValueChanged"/> is raised only when the state really changes.
/// </summary>
public sealed class Toggle : Selectable, IPointerClick
{
    bool isOn;
    ToggleGroup? group;
    Node? mark;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get => mark;
        set
        {
            mark = value;
            ShowMark();
        }
    }

    /// <summary>The group it belongs to; by default the nearest <see cref="ToggleGroup"/> above it.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Unregister(this);
            group = value;
            if (group == null)
                return;
            group.Register(this);
            if (isOn)
                group.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the state and the mark without raising <see cref="OnValueChanged"/>; the group still turns the others off.</summary>
    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        if (isOn && group != null && !group.AllowSwitchOff)
            return;
        IsOn = !isOn;
    }

    protected override void Awake()
    {
        Group ??= Node.Parent?.FindInParents<ToggleGroup>();
        ShowMark();
    }

    protected override void OnDestroy() => group?.Unregister(this);

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowMark();
        if (on)
            group?.TurnedOn(this);
        if (notify)
            OnValueChanged.Invoke(on);
    }

    void ShowMark()
    {
        if (mark.IsAlive())
            mark.Active = isOn;
    }
}
