namespace Quillan;

/// <summary>The command of a story line.</summary>
public enum StoryType
{
    STORY_END = 0,
    STORY_TALK = 1,
    STORY_BACKGROUND = 2,
    STORY_SCREEN = 3,
    STORY_EFFECT = 4,
    STORY_TEXTANIMA = 5,
    STORY_GETITEM = 6,
    STORY_FINISH = 7,
}
