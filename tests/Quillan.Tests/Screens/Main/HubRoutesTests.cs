/*
 * Taps the hub's controls by pointer and checks which screen opens, with which first argument, and
 * what has to hold before it does. The constructor puts probe windows in place of the routed
 * screens and creates a returning hero, and the tests then open the hub themselves. The inherited
 * Tap wheels a control of the scrolling column into reach before pressing it. OpenedWith then
 * reads the arguments the probe was last opened with, or null when that probe is not open.
 * Account, task and monster state is set through the game's own managers, between taps where a
 * test needs to pass one gate after another.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Main;

public sealed class HubRoutesTests : HubTest
{
    /// <summary>
    /// OpenedWith looks a screen up as a ProbeWindow, so a screen has to be listed here before a
    /// test can read its arguments. The guide window is left out because the guide test needs the
    /// real one.
    /// </summary>
    static readonly WindowID[] Routed =
    [
        WindowID.ChangeNameWindow,
        WindowID.InvitationCodeWindow,
        WindowID.SigninWindow,
        WindowID.EmailWindow,
        WindowID.WelfareWindow,
        WindowID.RechargeWindow,
        WindowID.LineActivitiesWindow,
        WindowID.RechargePackageWindow,
        WindowID.MapWorldWindow,
        WindowID.FreeMapWindow,
        WindowID.BagWindow,
        WindowID.WarehouseWindow,
        WindowID.StrengthenWindow,
        WindowID.MonsterWindow,
        WindowID.ShopWindow,
        WindowID.SynthesisWindow,
        WindowID.PartnerWindow,
        WindowID.TaskWindow,
        WindowID.SettingsWindow,
        WindowID.NoticeWindow,
        WindowID.TowerWindow,
        WindowID.RankingWindow,
        WindowID.DailyWindow,
        WindowID.MonsterFightUIWindow,
        WindowID.VIPWindow,
        WindowID.LandingWindow,
    ];

    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory gets its own probes
    /// and hero.
    /// </summary>
    public HubRoutesTests()
    {
        Probe(Routed);
        ReturningHero();
    }

    /// <summary>
    /// Paths here are relative to the hub's node. This prefix begins with the scroll view's path,
    /// which is what makes Tap wheel the column until the control can be hit.
    /// </summary>
    const string Content = "Top/Scroll View/Viewport/Content/";

    // Every control of the hub, the screen it opens and the first argument of that opening (null: none).
    public static TheoryData<string, WindowID, object?> Controls() =>
        new()
        {
            { Content + "Welfare", WindowID.InvitationCodeWindow, null },
            { Content + "Signin", WindowID.SigninWindow, null },
            { "Top/Recharge/UpdateReward", WindowID.WelfareWindow, null },
            { "Top/Recharge/RechargeButton", WindowID.RechargeWindow, 1 },
            { "Top/Title/Diamonds/Diamonds_Add", WindowID.RechargeWindow, 1 },
            { "Bottom/Search", WindowID.MapWorldWindow, eOpenMap.MainScene },
            { "Bottom/Search2", WindowID.FreeMapWindow, null },
            { "Bottom/Menu/Bag", WindowID.BagWindow, null },
            { "Bottom/Menu/Warehouse", WindowID.WarehouseWindow, null },
            { "Bottom/Menu/Strengthen", WindowID.StrengthenWindow, null },
            { "Bottom/Menu/Monster", WindowID.MonsterWindow, null },
            { "Bottom/Menu/Shop", WindowID.ShopWindow, null },
            { "Bottom/Menu/Synthesis", WindowID.SynthesisWindow, null },
            { "Bottom/Menu/View", WindowID.PartnerWindow, null },
            { Content + "Mission", WindowID.TaskWindow, null },
            { Content + "Set", WindowID.SettingsWindow, null },
            { "Top/Notice", WindowID.NoticeWindow, null },
            { Content + "Tower", WindowID.TowerWindow, null },
            { Content + "Ranking", WindowID.RankingWindow, null },
            { Content + "Daily", WindowID.DailyWindow, null },
            { "Top/Title/VIP", WindowID.VIPWindow, null },
        };

    /// <summary>
    /// Runs once per row of Controls, so a failure names the one control whose route broke.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controls))]
    public void EachControlOpensItsScreen(string control, WindowID screen, object? argument)
    {
        OpenHub();
        // A control that the hero's present state hides is switched on so that its route can still
        // be tapped. Only the node's own flag is set, so a control under an inactive parent would
        // stay hidden.
        if (!Shown(control))
            At(control).Active = true;
        Tap(control);
        // Null here means the screen did not open, while an opening without arguments gives an
        // empty array. FirstOrDefault turns that empty array into null, so a null row accepts both
        // no arguments and a null first one; the recharge rows need the value 1.
        var args = OpenedWith(screen);
        Assert.NotNull(args);
        Assert.Equal(argument, args.FirstOrDefault());
    }

    // The step after the first scene names the main line button: it is lit, and the click on it is the one its words ask for.
    [Fact]
    public void TheWorldMapStepLightsIntoTheDeepAndItsClickOpensTheWorldMapAndEndsTheStep()
    {
        OpenHub();
        Windows.OpenGuideStepWin(eGuideStepType.WorldMap);
        Host.Step();
        var guide = Windows.GetWindow<GuideWindow>(WindowID.GuideWindow)!;
        Assert.True(guide.Active);
        var button = At("Bottom/Search");
        // The hit may land on a child of the button, whose path starts with the button's own, so
        // the prefix is compared. A miss becomes the empty string and fails.
        Assert.StartsWith(button.Path, Pointer.HitTest(PointerPlay.CenterOf(button))?.Path ?? "");

        Host.Tap(button);
        Host.Step();
        Assert.Equal(eOpenMap.MainScene, OpenedWith(WindowID.MapWorldWindow)?.FirstOrDefault());
        Assert.False(guide.Active);
    }

    /// <summary>
    /// The counted value is the one the task system uses, which need not match the screen's name:
    /// the View control opens PartnerWindow but counts as HomeWindow.
    /// </summary>
    [Theory]
    [InlineData("Bottom/Menu/Bag", TaskOpenWindow.BagWindow)]
    [InlineData("Bottom/Menu/Warehouse", TaskOpenWindow.WarehouseWindow)]
    [InlineData("Bottom/Menu/View", TaskOpenWindow.HomeWindow)]
    [InlineData(Content + "Mission", TaskOpenWindow.TaskWindow)]
    public void ScreensThatTasksAskToVisitCountTheVisit(string control, TaskOpenWindow counted)
    {
        // The quest has to be in the pool before ReceiveTask, which is given only its id.
        var visit = new QuestConfig
        {
            id = 90001,
            TaskType = (int)TaskType.UIOPEN,
            ChildType = (int)counted,
            TaskValue = [0],
            Condition = [1],
        };
        ConfigPool.Instance.UpdateConfig(visit);
        TaskManager.Instance.ReceiveTask(visit.id);
        OpenHub();
        // Checked before the tap, so that the completion seen afterwards comes from the visit and
        // not from receiving the task or opening the hub.
        Assert.False(TaskManager.Instance.GetTask(visit.id)!.IsComplete);
        Tap(control);
        Assert.True(TaskManager.Instance.GetTask(visit.id)!.IsComplete);
    }

    /// <summary>
    /// No account gives NoAccount, an account with an empty name gives CannotChange, and a named
    /// account gives ChangeName.
    /// </summary>
    [Theory]
    [InlineData(null, null, eChangeNameWin.NoAccount)]
    [InlineData("wren.ashby", "", eChangeNameWin.CannotChange)]
    [InlineData("wren.ashby", "Wren", eChangeNameWin.ChangeName)]
    public void TheNameOpensTheAccountCardInTheModeTheAccountAllows(string? account, string? name, eChangeNameWin mode)
    {
        // The account string only decides whether to log in; LogIn supplies the account itself and
        // takes just the name.
        if (account is not null)
            LogIn(name);
        OpenHub();
        Tap("Top/Title/Name/Name_NameText/click");
        Assert.Equal(mode, OpenedWith(WindowID.ChangeNameWindow)?[0]);
    }

    [Fact]
    public void TheButtonColumnShowsABarForTheButtonsBelowItsView()
    {
        OpenHub();
        Host.Step();
        var view = At("Top/Scroll View/Viewport").WorldRect;
        var last = At(Content + "Set").WorldRect;
        // The button counts as in view only when both its edges lie inside the viewport. With a
        // view from 100 to 400, a button at 380 that is 60 high ends at 440 and is out of view,
        // which is the state this test needs.
        Assert.False(last.Y >= view.Y && last.Y + last.Height <= view.Y + view.Height, "the settings button is in view at the start");
        var bar = At("Top/Scroll View").Get<ScrollArea>().VerticalScrollbar;
        Assert.True(bar is { Node.ActiveInHierarchy: true }, "no bar tells that the column scrolls");
    }

    [Fact]
    public void MailNeedsAnAccount()
    {
        OpenHub();
        Tap(Content + "Email");
        Assert.Equal(UiText(1161), Dialog());
        // The message is dismissed first, so that the second tap is made on the hub with no dialog
        // up.
        PressDialog();
        Assert.Null(OpenedWith(WindowID.EmailWindow));

        LogIn("Wren");
        Tap(Content + "Email");
        Assert.NotNull(OpenedWith(WindowID.EmailWindow));
    }

    /// <summary>
    /// Walks the gates in order: no account gives a message that leads to the landing screen, an
    /// account without a tamed monster gives another message, and only then does the arena open.
    /// </summary>
    [Fact]
    public void TheArenaNeedsAnAccountThenATamedMonster()
    {
        OpenHub();
        Tap(Content + "MonsterFight");
        Assert.Equal(UiText(600), Dialog());
        PressDialog();
        Host.Step();
        Assert.Equal(FileType.ZhuceAccount, OpenedWith(WindowID.LandingWindow)?[0]);
        // Closed here so that the later null check can show that the second message does not lead
        // to the landing screen again.
        Windows.CloseWindow(WindowID.LandingWindow);

        LogIn("Wren");
        Tap(Content + "MonsterFight");
        Assert.Equal(UiText(1127), Dialog());
        PressDialog();
        Host.Step();
        Assert.Null(OpenedWith(WindowID.LandingWindow));
        Assert.Null(OpenedWith(WindowID.MonsterFightUIWindow));

        // An entry with lockState set to true is what lets the hub past the monster check.
        HomeManager.Instance.homeData.MonsterList.Add(new MonsterInfo { lockState = true });
        Tap(Content + "MonsterFight");
        Assert.Equal(0, OpenedWith(WindowID.MonsterFightUIWindow)?[0]);
    }
}
