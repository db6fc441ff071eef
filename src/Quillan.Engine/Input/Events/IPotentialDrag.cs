namespace Quillan.Engine;

/// <summary>Told at a press that a drag may follow; may clear PointerEvent.UseDragThreshold to start dragging at the first movement.</summary>
public interface IPotentialDrag
{
    void OnPotentialDrag(PointerEvent e);
}
