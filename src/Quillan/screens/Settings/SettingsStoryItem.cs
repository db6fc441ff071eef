using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A row of the story list: a chapter's title, or a scene that opens with its story task, carries a badge until watched
/// and replays on a tap.
/// </summary>
public sealed class SettingsStoryItem : WindowItem
{
    public const string OpenBand = "ui_settings_title_02";
    public const string LockedBand = "ui_settings_title_03";

    Image Bg = null!;
    Image New = null!;
    Label storyTitle = null!;

    /// <summary>The scene the row shows; null for a chapter's title.</summary>
    public ScenarioreviewConfig? scenarioreviewconfig { get; private set; }

    public string Title => storyTitle.Text;

    public bool ShowsBadge => New.Node.Active;

    public string Band => Bg.Sprite?.Name ?? "";

    public override void OnInit()
    {
        Bg = Node.Get<Image>("Bg");
        New = Node.Get<Image>("New");
        storyTitle = Node.Get<Label>("Text");
        New.Sprite = BagItem.NewBadge();
        Node.Get<Button>("Button").OnClick.Set(Tap);
    }

    /// <summary>Shows the row as the title of a chapter.</summary>
    public void ShowStoryTitle(StoryChapter chapter)
    {
        Localization.SetFont(storyTitle);
        scenarioreviewconfig = null;
        New.Node.Active = false;
        storyTitle.Text = Localization.GetText(chapter.TitleId);
    }

    /// <summary>Shows the row as a scene: open or locked, with its badge while it has not been watched.</summary>
    public void ShowStoryTitle(ScenarioreviewConfig scene)
    {
        Localization.SetFont(storyTitle);
        scenarioreviewconfig = scene;
        var locked = IsLocked(scene);
        Bg.Sprite = UiSprites.Get(UiSprites.Common, locked ? LockedBand : OpenBand);
        New.Node.Active = !locked && !TaskManager.Instance.HadReadTaskStory(scene.MainID);
        storyTitle.Text = Localization.GetText(SettingsRules.ParseId(scene.Name));
    }

    /// <summary>A scene opens with its story task, or at once while the story lock is off.</summary>
    public static bool IsLocked(ScenarioreviewConfig scene) => !Debuger.StoryLock && !TaskManager.Instance.IsCompleteMainTask(scene.MainID);

    void Tap()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (scenarioreviewconfig is not { TalkID.Length: > 0 } scene || IsLocked(scene))
            return;
        var (first, last) = SettingsRules.TalkRange(scene.TalkID);
        WindowManager.Instance.PlayStory(first, last);
        TaskManager.Instance.ReadTaskStory(scene.MainID);
        New.Node.Active = false;
    }
}
