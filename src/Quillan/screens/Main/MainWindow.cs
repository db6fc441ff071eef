using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The hub between runs: the hero's name, level, VIP badge and money, the companion who talks when touched, the main-line task,
/// the companion's outfits, the waiting offline reward and the buttons that lead to every other screen.
/// </summary>
public sealed partial class MainWindow : Window
{
    const string BackgroundPath = "WindowBg";
    const string HubMusic = "MainWindow";

    /// <summary>Unique item id of the outfit the companion wears; 0 or below is her own dress.</summary>
    public long UseMarenSkinId { get; set; }

    Image bg = null!;

    public override void OnInit()
    {
        base.OnInit();
        UseMarenSkinId = ItemManager.Instance.UseMarenSkin;
        InitTitle();
        InitTask();
        Subscribe();
        LayOut();
        // The clock counts play time and stamps the offline start only while a run or this screen is on.
        TimeManager.Instance.IsHubActive = () => this.IsAlive() && Active;
    }

    void Subscribe()
    {
        EventDispatcher.AddObserver(this, FightingEvents.OnPlayerPropertyChange, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, SetMoney);
        EventDispatcher.AddObserver(this, EmailEvents.OnEmailWindowUpdate, EmailPointEvent);
        EventDispatcher.AddObserver(this, TaskEvents.OnTaskUpdate, OnTasksChanged);
        EventDispatcher.AddObserver(this, TaskEvents.OnDailyTaskUpdate, OnDailyQuestsChanged);
        TimeManager.Instance.DayChanged += OnNewDay;
    }

    // A task that moves on, is finished or claimed changes the panel and the task dot of an open hub.
    bool OnTasksChanged(object[]? args)
    {
        if (Active)
        {
            ShowDoingTask();
            OnTaskPoint();
        }
        return false;
    }

    // A daily quest that is done or claimed shows or clears the task dot of an open hub.
    bool OnDailyQuestsChanged(object[]? args)
    {
        if (Active)
            OnTaskPoint();
        return false;
    }

    // Midnight brings new daily quests and a new day's sign-in.
    void OnNewDay()
    {
        if (!this.IsAlive() || !Active)
            return;
        OnTaskPoint();
        OnDaySignPoint();
        WelfarePointEvent();
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveObserver<string>(this);
        if (TimeManager.HasInstance)
            TimeManager.Instance.DayChanged -= OnNewDay;
        base.OnDestroy();
    }

    // The bars follow a notched screen's safe area; the background covers the whole height.
    void LayOut()
    {
        SizeBackground();
        WindowManager.Instance.LayOutBars(Node);
    }

    void SizeBackground() => bg.Node.Size = WindowManager.Instance.ScreenBgSize;

    public override void Open(params object[] args)
    {
        base.Open([]);
        ResetSkin();
        UseMarenSkinId = ItemManager.Instance.UseMarenSkin;
        InitGirl();
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.LoadingWindow);
        OpenWindow();
        ZERAZ.SetSDKMenuBtnState(true);
        ReportRole();
        // The tower's world-boss page asks the server again after a visit to the hub.
        windows.GetWindow<TowerWindow>(WindowID.TowerWindow)?.ResetTime();
    }

    const string RoleServer = "1";
    const int FirstServer = 1;

    static void ReportRole()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { UserId.Length: > 0 } account)
            return;
        var level = GameApp.player?.Level ?? 0;
        var name = PlayerManager.Instance.curPlayerData?.NickName ?? "";
        ZERAZ.SendRoleInfo(account.UserId, Number(level), name, RoleServer, LoginWindow.ServerName(FirstServer));
    }

    /// <summary>The refresh of every opening: player line, money, talk, task, music, offline reward, red dots and server data.</summary>
    public void OpenWindow()
    {
        SetVipLv();
        RechargeActivities.Node.Active = false;
        ShowGrilTalk(false);
        UpdatePlayerInfo();
        SetMoney([]);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)TaskOpenWindow.MainWindow, 1, 0, true);
        ShowDoingTask();
        PlayMusic();
        ShowOffline();
        GuideAfterStory();
        RefreshPoints();
        Rechargepackage.Node.Active = Debuger.EggShell && Debuger.EnableLog;
        GetNetData();
        SizeBackground();
    }

    static void PlayMusic()
    {
        var windows = WindowManager.Instance;
        SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(HubMusic)));
    }

    // A scene that plays over the hub hands over to the world map's guide step when it closes.
    static void GuideAfterStory()
    {
        if (WindowManager.Instance.GetWindow<StoryWindow>(WindowID.StoryWindow) is { Active: true } story)
            story.closeCall = OpenWorldMapGuide;
    }

    static readonly System.Action OpenWorldMapGuide = () => WindowManager.Instance.OpenGuideStepWin(eGuideStepType.WorldMap);

    /// <summary>The dots in their order on every opening.</summary>
    void RefreshPoints()
    {
        OnTaskPoint();
        OnDaySignPoint();
        ShowGiftPoint();
        WelfarePointEvent();
        RewardPoint();
        GetMonsterFightReward();
    }

    public override void Close()
    {
        base.Close();
        ResetSkin();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        StartLuck();
    }

    static string Number(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static bool HasAccount => PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 };
}
