using System;

namespace Quillan;

/// <summary>Reaches the skill warning of the fight window while that window is open.</summary>
static class FightBubble
{
    /// <summary>The open fight window's warning, or null when there is no such window or it is closed.</summary>
    public static IAIDialogue? Open() =>
        WindowManager.Instance.GetWindow(WindowID.FightWindow) is { Active: true } and IAIDialogue dialogue ? dialogue : null;

    public static bool Show(string notice, float seconds, Action onFilled)
    {
        if (Open() is not { } dialogue)
            return false;
        dialogue.ShowAIDialogue(notice, seconds, onFilled);
        return true;
    }

    public static void Hide() => Open()?.HideAIDialogue();
}
