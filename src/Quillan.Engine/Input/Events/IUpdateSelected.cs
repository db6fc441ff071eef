namespace Quillan.Engine;

/// <summary>Called once a frame, after the pointer events, while its node is Pointer.Selected.</summary>
public interface IUpdateSelected
{
    void OnUpdateSelected(PointerEvent e);
}
