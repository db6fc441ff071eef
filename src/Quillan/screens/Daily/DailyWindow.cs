using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The daily dungeons: the weekday tab lists the dungeons open today, the event tab the entries of the server's daily
/// activity. Each dungeon is one reused row. Every opening starts on the weekday tab and redraws from the home record.
/// </summary>
public sealed partial class DailyWindow : Window
{
    public const int ChallengeBook = 10058;
    public const string RowTemplate = "Content";

    const int TitleWords = 234;
    const int WeekdayTabText = 906;
    const int ActivityTabText = 907;
    const int BookCaption = 1063;
    const int NoActivityText = 908;
    const string WeekdayTab = "1";
    const string ActivityTab = "2";
    const string GridPath = "scroll/Grid";
    const float GridWidth = 640;
    const float RowSpacing = 316;
    const float GridMargin = 10;

    readonly List<ContentItem> listContentItem = [];
    readonly List<List<MapConfig>> listGroup = [];
    Node TabSelect = null!;
    Node Normal = null!;
    Node Activity = null!;
    Node NoDailyActiveGo = null!;
    Label NoDailyActive = null!;
    Label TitleText = null!;
    Label normal = null!;
    Label activity = null!;
    Label _challangeBookDes = null!;
    Label challangeBookNum = null!;
    Node grid = null!;

    /// <summary>The activity id of the last daily activity reply; 0 for none.</summary>
    public int curActivityId { get; private set; }

    /// <summary>The rows now shown, in order.</summary>
    public IEnumerable<ContentItem> ShownRows => listContentItem.FindAll(row => row.Node.Active);

    /// <summary>The dungeons now listed, three maps each.</summary>
    public IReadOnlyList<List<MapConfig>> Groups => listGroup;

    /// <summary>A dungeon's run is starting: the rows take no second enter until the window opens again.</summary>
    public bool Entering { get; set; }

    public override void OnInit()
    {
        TabSelect = Node.Child("MenuSelect");
        Normal = Node.Child(WeekdayTab);
        Activity = Node.Child(ActivityTab);
        NoDailyActiveGo = Node.Child("NoDailyActive");
        NoDailyActive = Node.Get<Label>("NoDailyActive/NoDailyActive");
        TitleText = Node.Get<Label>("TitleText/TitleText");
        normal = Node.Get<Label>(WeekdayTab + "/Button/Text1");
        activity = Node.Get<Label>(ActivityTab + "/Button/Text1");
        _challangeBookDes = Node.Get<Label>("Currency/Text");
        challangeBookNum = Node.Get<Label>("Currency/Num");
        grid = Node.Child(GridPath);
        Node.Get<Button>(WeekdayTab + "/Button").OnClick.Set(OnWeekdayTab);
        Node.Get<Button>(ActivityTab + "/Button").OnClick.Set(OnActivityTab);
        Node.Get<Button>("Shadow").OnClick.Set(OnClose);
        Node.Get<Button>("Close").OnClick.Set(OnClose);
        Node.Get<Button>("Detail").OnClick.Set(OnHelp);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        Entering = false;
        SetTabSelect(Normal);
        RefreshWindow();
        NoDailyActiveGo.Active = false;
        NoDailyActive.Node.Active = !WindowManager.Instance.IsOpenDailyActivity;
    }

    public override void ChangeLanguage()
    {
        Localization.SetUIText(TitleText, TitleWords);
        Localization.SetUIText(normal, WeekdayTabText);
        Localization.SetUIText(activity, ActivityTabText);
        Localization.SetUIText(_challangeBookDes, BookCaption);
        Localization.SetUIText(NoDailyActive, NoActivityText);
        foreach (var row in listContentItem)
            row.ChangeLanguage();
    }

    /// <summary>Puts the highlight under the tab's button, behind its caption; a tab without a button is ignored.</summary>
    public void SetTabSelect(Node tab)
    {
        if (tab.Find("Button") is not { } button)
            return;
        TabSelect.SetParent(button);
        TabSelect.Position = Vector2.Zero;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    void OnWeekdayTab()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        NoDailyActiveGo.Active = false;
        SetTabSelect(Normal);
        RefreshWindow();
    }

    void OnActivityTab()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        SetTabSelect(Activity);
        NoDailyActiveGo.Active = true;
        HideRows();
        if (WindowManager.Instance.IsOpenDailyActivity)
            NetAPI.DailyActivity(ShowActivityReply);
        else
            // The event may have closed since the window opened: the page says so rather than staying blank.
            NoDailyActive.Node.Active = true;
    }

    /// <summary>The daily activity reply: its id (0 for none) and the entries the home record now holds.</summary>
    public void ShowActivityReply(int activityId)
    {
        if (!Active)
            return;
        curActivityId = activityId;
        NoDailyActive.Node.Active = activityId == 0;
        ActivityWindow();
    }

    void OnClose()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.DailyWindow);
    }

    void OnHelp()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Daily);
    }

    /// <summary>Shows " x " and the number of challenge books held.</summary>
    void ShowBooks() =>
        challangeBookNum.Text = " x " + ItemManager.Instance.GetConfigItemCount(ChallengeBook).ToString(CultureInfo.InvariantCulture);
}
