using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The screen of the four side modes: the hero's name, level, VIP badge, gold and diamonds at the top, one tab each for the
/// infinite tower, the trials, the underworld and the world boss, the exit button, and the boss detail overlay over them.
/// Each tab is a page of its own under "Bottom/Pages"; the window always opens on the infinite tower.
/// </summary>
public sealed partial class TowerWindow : Window
{
    public const int TowerTabText = 264;
    public const int TrialsTabText = 727;
    public const int UnderworldTabText = 976;
    public const int WorldBossTabText = 1032;
    public const int ExitText = 376;

    public const string TabsPath = "Bottom/Tabs/";
    public const string PagesPath = "Bottom/Pages/";
    public const string WujiTab = "Wuji";
    public const string ShilianTab = "Shilian";
    public const string YoumingTab = "Youming";
    public const string DreamBossTab = "DreamBoss";
    public const string ExitPath = "Bottom/Exit";
    const string TabButton = "Button";
    const string TabCaption = "Button/Text";
    const string PageSuffix = "Page";
    const int HighlightSibling = 1;

    Node wuji = null!;
    Node shilian = null!;
    Node youming = null!;
    Node dreamBoss = null!;
    Node BossDetail = null!;
    Label _title1 = null!;
    Label _title2 = null!;
    Label _title3 = null!;
    Label _title4 = null!;
    Label _return = null!;
    Node TabSelect = null!;
    Node YouMingRewardPoint = null!;
    Group[] contentGroups = [];

    /// <summary>The tab pages; a page whose template the window does not carry is null and its tab only moves the highlight.</summary>
    public WindowPage? wujiPage { get; private set; }

    public WindowPage? shilianPage { get; private set; }

    public WindowPage? youmingPage { get; private set; }

    public WindowPage? dreamBossPage { get; private set; }

    public BossDetailPage? Bossdetailpage { get; private set; }

    /// <summary>The tab the highlight sits on.</summary>
    public Node CurrentTab { get; private set; } = null!;

    public override void OnInit()
    {
        wuji = Node.Child(TabsPath + WujiTab);
        shilian = Node.Child(TabsPath + ShilianTab);
        youming = Node.Child(TabsPath + YoumingTab);
        dreamBoss = Node.Child(TabsPath + DreamBossTab);
        (_title1, _title2, _title3, _title4) = (Caption(wuji), Caption(shilian), Caption(youming), Caption(dreamBoss));
        wujiPage = PageOf(WujiTab);
        shilianPage = PageOf(ShilianTab);
        youmingPage = PageOf(YoumingTab);
        dreamBossPage = PageOf(DreamBossTab);
        BossDetail = Node.Child("BossDetail");
        Bossdetailpage = BossDetail.Find<BossDetailPage>();
        TabSelect = Node.Child(TabsPath + "TabSelect");
        TabSelect.Active = false;
        YouMingRewardPoint = youming.Child("RewardPoint");
        _return = Node.Get<Label>(ExitPath + "/Text");
        BindHeader();
        BindTab(wuji, OpenWuji);
        BindTab(shilian, OpenShilian);
        BindTab(youming, OpenYouming);
        BindTab(dreamBoss, OpenDreamBoss);
        UiClick.Set(Node.Child(ExitPath), Exit);
        foreach (var name in (string[])[FightingEvents.OnPlayerPropertyChange, PlayerEvents.OnGoldUpdate, PlayerEvents.OnDiamondUpdate])
            EventDispatcher.AddObserver(this, name, SetMoney);
        contentGroups =
        [
            Node.Get<Group>("Bottom"),
            Node.Get<Group>("Top"),
            Node.Get<Group>(TabsPath.TrimEnd('/')),
            Node.Get<Group>(ExitPath),
        ];
        WindowManager.Instance.LayOutTallScreen(Node);
    }

    /// <summary>Opens on the infinite tower tab whatever the arguments, with the underworld's reward mark brought up to date.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        Show(wuji, wujiPage);
        Bossdetailpage?.Close();
        BossDetail.Active = false;
        YouMingRewardPoint.Active = HomeManager.Instance.IsNeedGetYouMingReward();
        SetMoney(null);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var label in (Label[])[_name, _level, _gold, _diamonds])
            Localization.SetFont(label);
        Localization.SetUIText(_title1, TowerTabText);
        Localization.SetUIText(_title2, TrialsTabText);
        Localization.SetUIText(_title3, UnderworldTabText);
        Localization.SetUIText(_title4, WorldBossTabText);
        Localization.SetUIText(_return, ExitText);
    }

    /// <summary>While the boss detail or a page's panel is up, nothing beneath it takes taps.</summary>
    public override void OnUpdate()
    {
        var boss = BossDetail.Active;
        var covered = boss || wujiPage is WujiPage { PanelOpen: true };
        contentGroups[0].Interactable = !boss;
        for (var i = 1; i < contentGroups.Length; i++)
            contentGroups[i].Interactable = !covered;
    }

    public void OpenWuji() => Show(wuji, wujiPage);

    public void OpenShilian() => Show(shilian, shilianPage);

    public void OpenYouming() => Show(youming, youmingPage);

    public void OpenDreamBoss() => Show(dreamBoss, dreamBossPage);

    /// <summary>Makes the world-boss page ask the server for its schedule and the own rank at its next opening.</summary>
    public void ResetTime() => (dreamBossPage as DreamBossPage)?.ResetTime();

    /// <summary>Shows the boss detail overlay for a monster's table row.</summary>
    public void ShowMonsterDetail(MonsterConfig config) => Bossdetailpage?.Open(config);

    /// <summary>Sets the underworld tab's mark that a reward is waiting.</summary>
    public void SetYouMingRewardPoint(bool waiting) => YouMingRewardPoint.Active = waiting;

    /// <summary>Whether the underworld tab's reward mark is up.</summary>
    public bool YouMingRewardShown => YouMingRewardPoint.Active;

    void Show(Node tab, WindowPage? page)
    {
        SetTabSelect(tab);
        foreach (var other in (WindowPage?[])[wujiPage, shilianPage, youmingPage, dreamBossPage])
        {
            if (other != page)
                other?.Close();
        }
        page?.Open();
    }

    /// <summary>Puts the highlight under the tab's button, behind its caption; a tab without a button leaves it where it is.</summary>
    void SetTabSelect(Node tab)
    {
        CurrentTab = tab;
        if (tab.Find(TabButton) is not { } button)
            return;
        TabSelect.SetParent(button);
        TabSelect.Position = Vector2.Zero;
        TabSelect.SiblingIndex = HighlightSibling;
        TabSelect.Active = true;
    }

    void BindTab(Node tab, System.Action open) =>
        UiClick.Set(
            tab.Child(TabButton),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                open();
            }
        );

    void Exit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.TowerWindow);
        if (windows.GetWindow(WindowID.MainWindow) is not { Active: true })
            windows.OpenWindow(WindowID.MainWindow);
    }

    WindowPage? PageOf(string tab) => Node.Find(PagesPath + tab + PageSuffix)?.Find<WindowPage>();

    static Label Caption(Node tab) => tab.Get<Label>(TabCaption);
}
