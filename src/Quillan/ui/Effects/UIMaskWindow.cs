using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A clear screen over everything that swallows taps while a transition plays, and closes itself after
/// <see cref="HoldSeconds"/>. Opening it again while it is open does not extend that time; closing it first cancels it.
/// </summary>
public sealed class UIMaskWindow : Window
{
    public const float HoldSeconds = 2.3f;

    Routine? closing;

    public override void Open(params object[] args)
    {
        base.Open(args);
        if (closing is { IsRunning: true })
            return;
        closing = StartRoutine(CloseLater());
    }

    IEnumerator CloseLater()
    {
        yield return Wait.Seconds(HoldSeconds);
        WindowManager.Instance.CloseWindow(WindowID.UIMaskWindow, false, null);
    }
}
