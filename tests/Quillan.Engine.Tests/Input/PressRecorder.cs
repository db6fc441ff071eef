/*
 * Turns each press, hover and wheel event into a journal line through the inherited Write.
 */
using System.Globalization;

namespace Quillan.Engine.Tests.Input;

sealed class PressRecorder : Recorder, IPointerDown, IPointerUp, IPointerClick, IScroll, IPointerEnter, IPointerExit
{
    public void OnPointerDown(PointerEvent e) => Write("Down", e);

    public void OnPointerUp(PointerEvent e) => Write("Up", e);

    public void OnPointerClick(PointerEvent e) => Write("Click", e);

    /// <summary>
    /// The invariant culture keeps the line the same where decimals are written with a comma.
    /// </summary>
    public void OnScroll(PointerEvent e) => Write("Scroll" + e.Wheel.ToString(CultureInfo.InvariantCulture), e);

    public void OnPointerEnter(PointerEvent e) => Write("Enter", e);

    public void OnPointerExit(PointerEvent e) => Write("Exit", e);
}
