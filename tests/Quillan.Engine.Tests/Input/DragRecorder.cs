/*
 * Writes drag and drop events to the inherited journal, so tests can check their order next to
 * presses and hovers.
 */
namespace Quillan.Engine.Tests.Input;

sealed class DragRecorder : Recorder, IBeginDrag, IDrag, IEndDrag, IDrop
{
    public void OnBeginDrag(PointerEvent e) => Write("BeginDrag", e);

    public void OnDrag(PointerEvent e) => Write("Drag", e);

    public void OnEndDrag(PointerEvent e) => Write("EndDrag", e);

    public void OnDrop(PointerEvent e) => Write("Drop", e);
}
