using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The first partner's memories: the button at the top opens her story page over the window, where the scenes her intimacy
/// has opened are played; its close button takes the player back to the window as it was.
/// </summary>
partial class PartnerWindow
{
    public const string MemoriesButton = "Top/Memories";
    public const string MemoriesPath = "Memories";
    const int MemoriesText = 10802;

    Node memories = null!;

    /// <summary>The story page shown over the window.</summary>
    public HomeStory Stories { get; private set; } = null!;

    void BindMemories()
    {
        memories = Node.Child(MemoriesPath);
        memories.Active = false;
        Stories = memories.Get<HomeStory>(nameof(HomeStory));
        UiClick.Set(Node.Child(MemoriesButton), OpenMemories);
        UiClick.Set(memories.Child("Close"), CloseMemories);
    }

    /// <summary>Shows the story page over the window.</summary>
    public void OpenMemories()
    {
        if (WindowManager.Instance.IsDraging)
            return;
        SoundManager.Instance.PlaySE(eSEType.Button);
        memories.Active = true;
        memories.BringToFront();
        Stories.Open();
    }

    void CloseMemories()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        HideMemories();
    }

    void HideMemories()
    {
        Stories.Close();
        memories.Active = false;
    }

    void MemoriesLanguage()
    {
        SetText(MemoriesButton + "/Text", MemoriesText);
        SetText(MemoriesPath + "/Close/Text", ExitText);
    }
}
