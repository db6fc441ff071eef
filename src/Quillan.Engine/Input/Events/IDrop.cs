namespace Quillan.Engine;

/// <summary>Receives the release of a drag over its node.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent e);
}
