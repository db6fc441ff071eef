namespace Quillan.Engine;

/// <summary>Told when its node becomes Pointer.Selected.</summary>
public interface ISelect
{
    void OnSelect(PointerEvent e);
}
