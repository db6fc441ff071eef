namespace Quillan.Engine;

/// <summary>Receives the start of a drag, once the pointer has moved a few units from where it was pressed.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent e);
}
