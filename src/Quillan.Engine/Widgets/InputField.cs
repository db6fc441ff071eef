namespace Quillan.Engine;

/// <summary>
/// A one-line text box. Pressing it selects it and starts editing at the end of the text; typing, paste, Backspace, Delete,
/// the arrows, Home and End edit it; Enter or a press elsewhere ends the edit and raises <see cref="OnEndEdit"/>.
/// </summary>
public sealed partial class InputField : Selectable, IUpdateSelected
{
    const char Bullet = '\u2022';

    string text = "";
    int characterLimit;
    bool digitsOnly;

    /// <summary>Raised with the new text on every real change, typed or set.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Shows the text (or bullets, for a password) and the caret.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty, such as a greyed hint.</summary>
    public Node? Placeholder { get; set; }

    public bool Password { get; set; }

    public bool IsEditing { get; private set; }

    /// <summary>Characters allowed at most; 0 for no limit. A longer text is cut.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Text = text;
        }
    }

    /// <summary>Only the digits 0 to 9 are taken; others are dropped.</summary>
    public bool DigitsOnly
    {
        get => digitsOnly;
        set
        {
            digitsOnly = value;
            Text = text;
        }
    }

    public string Text
    {
        get => text;
        set => Replace(Filter(value ?? "", characterLimit > 0 ? characterLimit : int.MaxValue), notify: true);
    }

    /// <summary>Sets the text without raising <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) =>
        Replace(Filter(value ?? "", characterLimit > 0 ? characterLimit : int.MaxValue), notify: false);

    public override void OnSelect(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        IsEditing = true;
        Caret = text.Length;
        RestartBlink();
        Show();
    }

    public override void OnDeselect(PointerEvent e) => EndEdit();

    /// <summary>A press selects the field first, so the caret then moves to where it was pressed.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsEditing || !TextLabel.IsAlive())
            return;
        Caret = CaretAt(TextLabel, e.Position);
        RestartBlink();
        Show();
    }

    public void OnUpdateSelected(PointerEvent e)
    {
        if (!IsEditing)
            return;
        if (!IsInteractable())
        {
            EndEdit();
            return;
        }
        foreach (var input in Keyboard.FrameInput)
        {
            if (input.Kind == InputEventKind.Text)
                Insert(input.Text!);
            else if (input.Kind == InputEventKind.Key)
                Press(input.Key);
            if (!IsEditing)
                return;
        }
        Show();
    }

    protected override void Awake() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnInteractableChanged()
    {
        if (!Interactable)
            EndEdit();
    }

    void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        Show();
        OnEndEdit.Invoke(text);
    }

    void Replace(string value, bool notify)
    {
        Caret = Math.Min(Caret, value.Length);
        if (value == text)
            return;
        text = value;
        Show();
        if (notify)
            OnValueChanged.Invoke(text);
    }

    /// <summary>What may be inserted: no control characters, only digits when so set, and no more than <paramref name="room"/>.</summary>
    string Filter(string value, int room)
    {
        var kept = new System.Text.StringBuilder(Math.Min(value.Length, room));
        foreach (var c in value)
        {
            if (kept.Length >= room || (char.IsHighSurrogate(c) && kept.Length + 2 > room))
                break;
            if (char.IsControl(c) || (digitsOnly && c is < '0' or > '9'))
                continue;
            kept.Append(c);
        }
        return kept.ToString();
    }
}
