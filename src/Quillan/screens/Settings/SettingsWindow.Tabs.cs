using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The four top tabs with their highlight, and the bottom bar that moves between the bag, skill and settings windows.</summary>
public sealed partial class SettingsWindow
{
    const string HighlightParent = "Button";
    const int HighlightIndex = 1;

    static readonly string[] tabPaths = ["Top/Tab/1", "Top/Tab/2", "Top/Tab/3", "Top/Tab/4"];
    static readonly string[] pagePaths = ["01", "02", "03", "04"];

    void BindTabs()
    {
        MenuSelect = Node.Child("Top/Tab/MenuSelect");
        MenuSelect.Active = false;
        uiTab = Node.GetOrAdd<WindowTab>();
        var pairs = new TabPage[tabPaths.Length];
        for (var i = 0; i < pairs.Length; i++)
            pairs[i] = new TabPage(Node.Child(tabPaths[i]), Node.Child(pagePaths[i]));
        uiTab.tabAndPage = pairs;
        uiTab.OnSelect = OnSelect;
        uiTab.Init();
    }

    void OnSelect(Node page, int index)
    {
        SetMenuSelect(uiTab.CurTab);
        switch (index)
        {
            case SettingsTab:
                InitSettings();
                break;
            case StoryTab:
                InitStory();
                break;
            case BestiaryTab:
                InitIllustrated();
                break;
            case CodexTab:
                InitEquiptSuit();
                break;
        }
    }

    void BindBottomBar()
    {
        TabSelect = Node.Child("Bottom/TitleDown/TabSelect");
        TabSelect.Active = false;
        btnBagPage = Node.Child("Bottom/TitleDown/BagPage");
        btnSkillPage = Node.Child("Bottom/TitleDown/SkillPage");
        btnSetPage = Node.Child("Bottom/TitleDown/SetPage");
        UiClick.Set(btnBagPage, () => SwitchWindow(WindowID.BagWindow));
        UiClick.Set(btnSkillPage, () => SwitchWindow(WindowID.SkillWindow));
        UiClick.Set(
            btnSetPage,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                SetBtnState(btnSetPage);
            }
        );
    }

    static void SwitchWindow(WindowID next)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.CloseWindow(WindowID.SettingsWindow);
        Windows.OpenWindow(next);
    }

    /// <summary>Puts the top highlight on a tab's button; a tab without one keeps the highlight where it was.</summary>
    public void SetMenuSelect(Node tab)
    {
        if (tab.Find(HighlightParent) is not { } button)
            return;
        PlaceHighlight(MenuSelect, button);
    }

    /// <summary>Puts the bottom highlight on a bottom-bar button.</summary>
    public void SetBtnState(Node button)
    {
        PlaceHighlight(TabSelect, button.Child(HighlightParent));
        TabSelect.Scale = Vector2.One;
    }

    // The highlight goes just above the button's own picture and below its caption.
    static void PlaceHighlight(Node highlight, Node button)
    {
        highlight.SetParent(button);
        highlight.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        highlight.Position = Vector2.Zero;
        highlight.SiblingIndex = HighlightIndex;
        highlight.Active = true;
    }
}
