namespace Quillan.Engine;

/// <summary>Told when its node stops being Pointer.Selected.</summary>
public interface IDeselect
{
    void OnDeselect(PointerEvent e);
}
