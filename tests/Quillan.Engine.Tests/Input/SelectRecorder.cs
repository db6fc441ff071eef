/*
 * Journals selection and deselection through Write but merely counts the selected updates, so they
 * don't fill the journal.
 */
namespace Quillan.Engine.Tests.Input;

sealed class SelectRecorder : Recorder, ISelect, IDeselect, IUpdateSelected
{
    public int Updates { get; private set; }

    public void OnSelect(PointerEvent e) => Write("Select", e);

    public void OnDeselect(PointerEvent e) => Write("Deselect", e);

    public void OnUpdateSelected(PointerEvent e) => Updates++;
}
