namespace Quillan.Engine.Tests.Input;

/// <summary>Notes the real time of the last press and of the last click on its node.</summary>
sealed class PressTimer : Component, IPointerDown, IPointerClick
{
    public float PressedAt { get; private set; } = -1;
    public float ClickedAt { get; private set; } = -1;

    public void OnPointerDown(PointerEvent e) => PressedAt = Time.Realtime;

    public void OnPointerClick(PointerEvent e) => ClickedAt = e.ClickTime;
}
