namespace Quillan.Engine;

/// <summary>Receives wheel turns over its node.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent e);
}
