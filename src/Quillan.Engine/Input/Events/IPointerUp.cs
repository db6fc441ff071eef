namespace Quillan.Engine;

/// <summary>Receives the release of a press that went to its node, wherever the pointer is then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}
