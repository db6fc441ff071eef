using System.Numerics;

namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>Shows or hides the dungeon screen's direction pad at a point of the screen, which is remembered for the next time.</summary>
    public void SetVirtualKey(bool show, Vector2 position)
    {
        oldPos = position;
        FightWindow.Shown()?.SetVirtualKey(show, position.X, position.Y);
    }

    /// <summary>The pad at the place it was shown last.</summary>
    public void SetVirtualKeyOldPos(bool show) => SetVirtualKey(show, oldPos);

    // After a fight the pad comes back, in the walking mode that uses it.
    void ShowPadAfterFight()
    {
        if (GlobalData.PadWalking)
            SetVirtualKeyOldPos(true);
    }
}
