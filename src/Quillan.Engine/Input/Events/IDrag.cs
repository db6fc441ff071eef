namespace Quillan.Engine;

/// <summary>Receives every movement of a drag; the node that handles this is the one being dragged.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent e);
}
