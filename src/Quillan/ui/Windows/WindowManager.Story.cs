using System.Collections.Generic;

namespace Quillan;

public sealed partial class WindowManager
{
    /// <summary>Plays the story lines <paramref name="fromId"/> to <paramref name="toId"/>; while a scene plays they follow it.</summary>
    public void PlayStory(int fromId, int toId)
    {
        var ids = new List<int>();
        for (var id = fromId; id <= toId; id++)
            ids.Add(id);
        OpenWindow(WindowID.StoryWindow, ids);
    }

    /// <summary>Whether a story scene is showing.</summary>
    public bool IsStoryPlaying => GetWindow(WindowID.StoryWindow) is { Active: true };
}
