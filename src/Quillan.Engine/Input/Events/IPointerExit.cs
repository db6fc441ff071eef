namespace Quillan.Engine;

/// <summary>Told when the pointer leaves its node and all its descendants.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}
