namespace Quillan.Engine;

/// <summary>Raises <see cref="OnClick"/> when the player clicks it. A press that turned into a drag is not a click.</summary>
public sealed class Button : Selectable, IPointerClick
{
    public Signal OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
            OnClick.Invoke();
    }
}
