using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The companion's scenes: six story buttons, one for every fifth level of her intimacy. A button shows once the one before
/// it is unlocked and plays its scene once her intimacy reaches its level; the first is always open.
/// </summary>
public sealed class HomeStory : WindowPage
{
    public const string UnlockedSprite = "ui_common_frame_024";
    const string SpriteGroup = "Common";
    const int LaterButtons = 4;
    const int FirstLockedLevel = 10;
    const int LevelStep = 5;

    /// <summary>The intimacy row whose scene each button plays.</summary>
    static readonly Dictionary<string, int> sceneRows = new()
    {
        ["Unlock"] = 5,
        ["Lock"] = 10,
        ["Lock1"] = 15,
        ["Lock2"] = 20,
        ["Lock3"] = 25,
        ["Lock4"] = 30,
    };

    Node Unlock = null!;
    Node Lock = null!;
    Image _lock = null!;
    readonly List<Image> lockImageList = [];
    readonly List<Node> lockList = [];

    public override void OnInit() => InitPage();

    public override void OnOpen(params object[] args) => EventDispatcher.AddObserver(this, HomeEvents.OnStoryButton, OnStoryButton);

    public override void OnClose() { }

    /// <summary>Each card carries the title of its scene in the current language.</summary>
    public override void ChangeLanguage()
    {
        foreach (var (name, row) in sceneRows)
        {
            if (Node.Find(name + "/Title")?.Find<Label>() is { } title)
                title.Text = Localization.GetText(ConfigPool.Instance.GetConfig<Girlfriendlyconfig>(row)?.StoryName ?? 0);
        }
    }

    bool OnStoryButton(object[]? args)
    {
        InitPage();
        return false;
    }

    void InitPage()
    {
        Unlock = Node.Child("Unlock");
        Lock = Node.Child("Lock");
        _lock = Lock.Get<Image>("Image");
        EventTriggerListener.Get(Unlock).onClick = ButtonClick;
        lockImageList.Clear();
        lockList.Clear();
        for (var n = 1; n <= LaterButtons; n++)
        {
            lockImageList.Add(Node.Get<Image>("Lock" + n + "/Image"));
            var button = Node.Child("Lock" + n);
            lockList.Add(button);
            button.Active = false;
        }
        var level = HomeManager.Instance.homeData.FriendleLv;
        for (var k = 0; k <= LaterButtons && level >= FirstLockedLevel + LevelStep * k; k++)
        {
            Open(k == 0 ? Lock : lockList[k - 1], k == 0 ? _lock : lockImageList[k - 1]);
            if (k < LaterButtons)
                lockList[k].Active = true;
        }
    }

    void Open(Node button, Image image)
    {
        image.Sprite = SpriteManager.Instance.GetSprite(SpriteGroup, UnlockedSprite);
        button.Child("Lock1").Active = false;
        button.Child("Lock2").Active = false;
        button.Child("Icon").Active = true;
        if (button.Find<Button>() is { } press)
            press.Enabled = true;
        EventTriggerListener.Get(button).onClick = ButtonClick;
    }

    /// <summary>Plays the scene of the button clicked; a node that is not a story button does nothing.</summary>
    public void ButtonClick(Node go)
    {
        if (!sceneRows.TryGetValue(go.Name, out var row))
            return;
        if (ConfigPool.Instance.GetConfig<Girlfriendlyconfig>(row)?.Story is [var first, var last, ..])
            WindowManager.Instance.PlayStory(first, last);
    }
}
