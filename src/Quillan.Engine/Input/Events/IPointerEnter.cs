namespace Quillan.Engine;

/// <summary>Told when the pointer comes over its node or any descendant.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}
