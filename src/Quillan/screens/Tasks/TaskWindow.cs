/*
 * Switches the task window between its daily and achievement pages and keeps the tab marker, help
 * button and texts in step. OnInit looks up the nodes and wires the taps, which must happen before
 * a tab can be shown. Opening and tab taps both store the wanted tab in the type property and
 * start SelectTab, which waits a frame and then closes one page and opens the other.
 * ChangeLanguage rewrites the fixed labels and redraws the page in view.
 */
using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The task window: daily quests and achievements on two tabs. Every opening shows the achievement tab, one frame later;
/// the tab shown is always the one named last, so of two taps in one frame the later wins.
/// </summary>
public sealed class TaskWindow : Window
{
    public const int TitleText = 307;
    public const int DailyTabText = 484;
    public const int AchieveTabText = 485;
    public const int RefreshText = 313;
    const int MarkerSibling = 1;

    Node MenuSelect = null!;
    Label _title = null!;
    Label _dailyTaskText = null!;
    Label _achieveTaskText = null!;
    Label _reset1 = null!;
    Label _reset2 = null!;
    Node DetailClick = null!;

    /// <summary>The tab to show; the achievements after every opening.</summary>
    public eTaskwinType type { get; private set; } = eTaskwinType.Achieve;

    public TaskAchievementPage taskAchievementPage { get; private set; } = null!;

    public TaskDailyPage taskDailyPage { get; private set; } = null!;

    public override void OnInit()
    {
        _title = Node.Get<Label>("TitleText");
        _dailyTaskText = Node.Get<Label>("Tab/1/Button/Text1");
        _achieveTaskText = Node.Get<Label>("Tab/2/Button/Text1");
        _reset1 = Node.Get<Label>("Mission/Button/Text1");
        _reset2 = Node.Get<Label>("Mission/ButtonMoney/Text1");
        DetailClick = Node.Child("Detail/click");
        DetailClick.Parent!.Active = true;
        UiClick.Set(
            DetailClick,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_DailyQuest);
            }
        );
        UiClick.Set(Node.Child("Task_Bg"), CloseByTap);
        UiClick.Set(Node.Child("Close"), CloseByTap);
        InitPage();
    }

    void InitPage()
    {
        taskAchievementPage = Node.Get<TaskAchievementPage>("Achievement");
        taskDailyPage = Node.Get<TaskDailyPage>("Mission");
        MenuSelect = Node.Child("Tab/MenuSelect");
        // The marker stays hidden until SetMenuSelect has put it under a button.
        MenuSelect.Active = false;
        UiClick.Set(Node.Child("Tab/1"), () => ChooseTab(eTaskwinType.Mission));
        UiClick.Set(Node.Child("Tab/2"), () => ChooseTab(eTaskwinType.Achieve));
    }

    void ChooseTab(eTaskwinType tab)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        type = tab;
        StartRoutine(SelectTab());
    }

    static void CloseByTap()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        var windows = WindowManager.Instance;
        // The tip window is closed along with this one, so a tip opened over the tasks does not
        // outlive them.
        windows.CloseWindow(WindowID.TaskWindow);
        windows.CloseWindow(WindowID.TipWindow);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        WindowManager.Instance.PlayWindowMusic(nameof(WindowID.TaskWindow));
        type = eTaskwinType.Achieve;
        StartRoutine(SelectTab());
    }

    public override void Close()
    {
        base.Close();
        // On a map the main window's music is not started.
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(nameof(WindowID.MainWindow));
    }

    public override void ChangeLanguage()
    {
        SetText(_title, TitleText);
        SetText(_dailyTaskText, DailyTabText);
        SetText(_achieveTaskText, AchieveTabText);
        SetText(_reset1, RefreshText);
        SetText(_reset2, RefreshText);
        // The rows take the new language's words from a redraw.
        if (taskDailyPage is { Active: true })
            taskDailyPage.InitDailyQuest();
        if (taskAchievementPage is { Active: true })
            taskAchievementPage.RefreshItem();
    }

    static void SetText(Label label, int id)
    {
        Localization.SetFont(label);
        label.Text = Localization.GetUIText(id);
    }

    /// <summary>Shows the tab named by <see cref="type"/> one frame after the tap or the opening.</summary>
    public IEnumerator SelectTab()
    {
        // The tab is read only after this wait. A daily tap followed by an achievement tap in the
        // same frame leaves type at Achieve, so both routines resume and show the achievements.
        yield return null;
        SetMenuSelect(type);
        var daily = type == eTaskwinType.Mission;
        // The help button belongs to the daily quests, so its parent node is hidden on the other
        // tab.
        DetailClick.Parent!.Active = daily;
        if (daily)
        {
            taskAchievementPage.Close();
            taskDailyPage.Open();
        }
        else
        {
            taskDailyPage.Close();
            taskAchievementPage.Open();
        }
    }

    /// <summary>Puts the marker under the tab's button, behind its words.</summary>
    public void SetMenuSelect(eTaskwinType tab)
    {
        // Without the button the marker stays where it was, while SelectTab still switches the
        // pages.
        if (Node.Find(tab == eTaskwinType.Mission ? "Tab/1/Button" : "Tab/2/Button") is not { } button)
            return;
        MenuSelect.SetParent(button);
        // The position counts from the new parent, so it is zeroed after the move.
        MenuSelect.AnchoredPosition = System.Numerics.Vector2.Zero;
        MenuSelect.SiblingIndex = MarkerSibling;
        MenuSelect.Active = true;
    }
}
