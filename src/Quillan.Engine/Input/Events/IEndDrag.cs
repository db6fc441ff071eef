namespace Quillan.Engine;

/// <summary>Receives the release that ends a drag, after any drop.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent e);
}
