namespace Quillan.Engine;

/// <summary>Receives a press and release over the same handler, when the press did not become a drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}
