namespace Quillan.Engine;

/// <summary>Receives a press on its node or on a descendant that does not take presses itself.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}
