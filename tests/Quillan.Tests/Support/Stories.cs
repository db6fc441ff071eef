namespace Quillan.Tests;

/// <summary>
/// Stories that a fixture's own steps set playing: giving the first main task plays its opening, and finishing tasks plays
/// their closings and the next tasks' openings. A playing story stays in front of every screen opened after it, so a
/// fixture that goes on to tap screens ends it first, as a player's skip does.
/// </summary>
static class Stories
{
    /// <summary>Ends the story on screen, if one plays.</summary>
    public static void SkipPlaying()
    {
        if (WindowManager.Instance.IsStoryPlaying)
            WindowManager.Instance.CloseWindow(WindowID.StoryWindow);
    }

    /// <summary>The first main task as a player holds it once its opening story is over.</summary>
    public static void GiveFirstMainTask()
    {
        TaskManager.Instance.GetFirstMainTask();
        SkipPlaying();
    }
}
