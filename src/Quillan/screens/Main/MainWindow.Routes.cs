/*
 * Wires the hub's controls to the screens they open, and decides what a player without an account
 * gets instead of the account card, the mail or the arena. InitTitle calls Route once the button
 * fields are bound, because Route reads those fields directly. Controls known only by path go
 * through Tap or Press, which wrap the action in Clicked. The actions end in Open, which hands the
 * window id to WindowManager; OpenCounted also reports the visit to TaskManager.
 */
using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    // The texts the window names elsewhere already say other things, so these two captions have ids of their own.
    const int NoAccountMailText = 1161;
    const int WarehouseCaption = 1160;
    const int NoAccountArenaText = 600;
    const int ArenaClosedText = 1127;
    /// <summary>
    /// Goes along as the only argument from both controls here that open RechargeWindow.
    /// </summary>
    const int RechargeFromHub = 1;
    const int ArenaRankingView = 0;

    // Every control of the hub and where it leads; the ones marked cleared lose what their template gave them first.
    void Route()
    {
        Tap(TitlePath + "Name/Name_NameText/click", OpenAccountCard);
        // Field and node names are crossed: UpdateReward is bound to the Welfare node of the
        // scroll content and opens the invitation code, while Welfare is bound to the UpdateReward
        // node of the recharge group. BindFeatures holds the pairing.
        UpdateReward.OnClick.Add(() => Open(WindowID.InvitationCodeWindow));
        Daysign.OnClick.Set(() => Open(WindowID.SigninWindow));
        EmailButton.OnClick.Set(OpenMail);
        Welfare.OnClick.Set(() => Open(WindowID.WelfareWindow));
        Tap(RechargePath + "RechargeButton", () => Open(WindowID.RechargeWindow, RechargeFromHub));
        Tap(TitlePath + "Diamonds/Diamonds_Add", () => Open(WindowID.RechargeWindow, RechargeFromHub));
        RechargeActivities.OnClick.Set(() => Open(WindowID.LineActivitiesWindow));
        Rechargepackage.OnClick.Set(() => Open(WindowID.RechargePackageWindow));
        Tap("Bottom/Search", () => Open(WindowID.MapWorldWindow, eOpenMap.MainScene));
        Tap("Bottom/Search2", () => Open(WindowID.FreeMapWindow));
        Tap(MenuPath + "Bag", () => OpenCounted(WindowID.BagWindow, TaskOpenWindow.BagWindow));
        Tap(MenuPath + "Warehouse", () => OpenCounted(WindowID.WarehouseWindow, TaskOpenWindow.WarehouseWindow));
        Tap(MenuPath + "Strengthen", () => Open(WindowID.StrengthenWindow));
        Tap(MenuPath + "Monster", () => Open(WindowID.MonsterWindow));
        Tap(MenuPath + "Shop", () => Open(WindowID.ShopWindow));
        Tap(MenuPath + "Synthesis", () => Open(WindowID.SynthesisWindow));
        // The task system is told HomeWindow here although PartnerWindow opens: the two ids are
        // passed separately and need not match.
        Tap(MenuPath + "View", () => OpenCounted(WindowID.PartnerWindow, TaskOpenWindow.HomeWindow));
        Press(ContentPath + "Mission", () => OpenCounted(WindowID.TaskWindow, TaskOpenWindow.TaskWindow));
        Press(ContentPath + "Set", () => Open(WindowID.SettingsWindow));
        Press("Top/Notice", WindowManager.Instance.SetNoticeMsgShow);
        Press(ContentPath + "Tower", () => Open(WindowID.TowerWindow));
        Press(ContentPath + "Ranking", () => Open(WindowID.RankingWindow));
        Press(ContentPath + "Daily", () => Open(WindowID.DailyWindow));
        Press(ContentPath + "MonsterFight", OpenArena);
        Tap(TitlePath + "VIP", () => Open(WindowID.VIPWindow));
        Tap("Top/Offline", OnOffline);
        SkinBtn.OnClick.Set(Clicked(OpenSkins));
        SkinBtn2.OnClick.Set(Clicked(CloseSkins));
    }

    /// <summary>
    /// Accepts a path to any node, where Press needs a Button at its path.
    /// </summary>
    void Tap(string path, Action action) => UiClick.Set(Child(path), Clicked(action));

    /// <summary>
    /// Add keeps the handlers already on the button, so running Route a second time would make one
    /// press act twice.
    /// </summary>
    void Press(string path, Action action) => Get<Button>(path).OnClick.Add(Clicked(action));

    // The tap sound comes first, whatever the control does.
    static Action Clicked(Action action) =>
        () =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            action();
        };

    /// <summary>
    /// The extra values travel as one array: Search sends an array holding eOpenMap.MainScene, Bag
    /// sends an empty one.
    /// </summary>
    static void Open(WindowID window, params object[] args) => WindowManager.Instance.OpenWindow(window, args);

    // A screen whose opening counts for the tasks that ask the player to visit it.
    static void OpenCounted(WindowID window, TaskOpenWindow counted)
    {
        Open(window);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)counted, 1, 0, true);
    }

    static void OpenAccountCard()
    {
        // The arms are tried in order. A missing account, or one with a null or empty UserAccount,
        // gives NoAccount; an account with a UserName gives ChangeName; one with a UserAccount but
        // an empty UserName falls through to CannotChange.
        var mode = PlayerManager.Instance.curPlayerAccount switch
        {
            not { UserAccount.Length: > 0 } => eChangeNameWin.NoAccount,
            { UserName.Length: > 0 } => eChangeNameWin.ChangeName,
            _ => eChangeNameWin.CannotChange,
        };
        Open(WindowID.ChangeNameWindow, mode);
    }

    static void OpenMail()
    {
        // Uses the same test as the first arm of OpenAccountCard, a UserAccount that is not empty.
        // Without one a one-button message appears and no window id is opened.
        if (HasAccount)
            Open(WindowID.EmailWindow);
        else
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoAccountMailText), null);
    }

    // The arena needs an account, to register one, and a monster that has been tamed.
    static void OpenArena()
    {
        var windows = WindowManager.Instance;
        // The account is checked first, so a player without one gets the message leading to
        // LandingWindow even while the arena is closed. IsMonsterFightOpen is asked only when
        // there is an account, and the arena opens only when both tests pass.
        if (!HasAccount)
            windows.SetOneButtonText(
                Localization.GetUIText(NoAccountArenaText),
                () => windows.OpenWindow(WindowID.LandingWindow, FileType.ZhuceAccount)
            );
        else if (!HomeManager.Instance.IsMonsterFightOpen())
            windows.SetOneButtonText(Localization.GetUIText(ArenaClosedText), null);
        else
            Open(WindowID.MonsterFightUIWindow, ArenaRankingView);
    }
}
