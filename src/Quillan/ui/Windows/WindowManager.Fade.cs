using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class WindowManager
{
    /// <summary>Kept for the screens that still ask the manager for a fade; the fade overlay is <see cref="UIManager"/>, so this shows nothing.</summary>
    public void Fade(Color color, float begin, float end, Action? call) { }

    /// <summary>Kept for the screens that still ask the manager for a waiting mark; the connecting overlay shows the wait, so this shows nothing.</summary>
    public void SetWaiting() { }
}
