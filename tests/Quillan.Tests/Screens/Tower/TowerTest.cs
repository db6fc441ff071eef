using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Journey;

namespace Quillan.Tests.Screens.Tower;

/// <summary>The tower window on the shipped tables and screens, reached from the hub's tower button.</summary>
public abstract class TowerTest : DungeonJourney
{
    protected const string TowerPath = "UIRoot/UIWin/TowerWindow/";
    protected const string TowerButton = "Top/Scroll View/Viewport/Content/Tower";

    protected TowerWindow Tower => Windows.GetWindow<TowerWindow>(WindowID.TowerWindow)!;

    /// <summary>
    /// A stage's hero, the game started on its folder at <paramref name="at"/>, into the hub and the tower by pointer, with
    /// the hub's requests answered.
    /// </summary>
    protected Player OpenTowerOn(GameProfile stage, System.DateTimeOffset? at = null)
    {
        TestProfiles.Make(stage);
        Restart(at ?? HostOptions.TestStartTime);
        StartFromTheTitle();
        Tap(TowerButton);
        Host.Step();
        Assert.True(Tower.Active);
        AwaitTheHubsRequests();
        return GameApp.player!;
    }

    /// <summary>The hub's own exchanges answered: a page's request would be refused while one of them holds the line.</summary>
    protected void AwaitTheHubsRequests() => Assert.True(Await(() => NetManager.InFlight == 0, 10));

    protected WujiPage Page => (WujiPage)Tower.wujiPage!;

    protected static HomeManager Home => HomeManager.Instance;

    protected static MapConfig Map(int id) => ConfigPool.Instance.GetConfig<MapConfig>(id)!;

    protected static MapConfig Floor(int n) => Map(TowerMaps.TowerBase + n);

    /// <summary>
    /// Floors from the next one up to <paramref name="floors"/> passed, as runs pass them, every reward but the last one's
    /// taken unless <paramref name="takeLast"/>.
    /// </summary>
    protected static void Climb(int floors, bool takeLast = false)
    {
        for (var n = Home.GetTowerPass(); n <= floors; n++)
        {
            Home.SetNewPass(Floor(n));
            if (n < floors || takeLast)
                Home.SetNewGetReward();
        }
    }

    /// <summary>The VIP growth of the level that opens the spire's sweep.</summary>
    protected static void OpenTheSweep()
    {
        var level = ReChargeManager.Instance.GetVIPFunOpen(eVipAddType.TowerSweep);
        var growth = ConfigPool.Instance.GetConfig<VipConfig>(level)!.Growth;
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = growth };
    }

    /// <summary>The tower window opened again, as the hub's button does, so that the page redraws from the record.</summary>
    protected void Reopen()
    {
        Windows.OpenWindow(WindowID.TowerWindow);
        Host.Step();
    }

    protected string ToastText() =>
        Windows.GetWindow<TipWindow>(WindowID.TipWindow) is { Active: true } toast ? toast.Node.Get<Label>("Normal/Text").Text : "";

    protected const string Page_ = "Bottom/Pages/WujiPage/";

    /// <summary>A tap at the top left corner of the view, on whatever backdrop covers it.</summary>
    protected void TapCorner()
    {
        Host.TapAt(new System.Numerics.Vector2(-340, 620));
        Host.Step();
    }

    protected void TapTower(string path)
    {
        Host.Tap(TowerPath + path);
        Host.Step();
    }

    /// <summary>
    /// The challenge's map is up with the hero on its floor, within the game time a loading screen may take; a map that a
    /// run moves on to is up once the veil of its floor change is gone.
    /// </summary>
    protected Player EnterTheRun(int mapId)
    {
        Assert.True(
            Await(
                () =>
                    InTheDungeon()
                    && MapManager.Instance.configID == mapId
                    && Windows.GetWindow(WindowID.LoadingUIWindow) is not { Active: true },
                LoadingSeconds
            )
        );
        // An always-lit map keeps no candle, so the candle lesson never opens over it.
        if (FightWindow.AlwaysLit(mapId))
            Assert.False(GuideShown, "a guide step over the always-lit map " + mapId);
        ReadTheGuide();
        return GameApp.player!;
    }

    /// <summary>Game seconds that a scene change with its loading screen may take, there or back.</summary>
    protected const float LoadingSeconds = 20;

    /// <summary>
    /// The failure window of a challenge map offers only its way out; that is tapped, and the hub comes back with the tower
    /// window open.
    /// </summary>
    protected void LeaveTheFall()
    {
        var fallen = Windows.GetWindow(WindowID.ResurgenceWindow)!.Node;
        Assert.Equal(
            (true, true, false, false),
            (
                fallen.Child("Text/fail").Active,
                fallen.Child("Button/GreenButton").Active,
                fallen.Child("Button/YellowButton").Active,
                fallen.Child("Cost").Active
            )
        );
        Host.Tap(FallenPath + "Button/GreenButton/Button");
        Assert.True(Await(BackAtTheTower, LoadingSeconds));
        Host.Step();
    }

    /// <summary>The run's menu opens the bag, its settings tab goes back to town, and yes drops the run: the hub is back.</summary>
    protected void LeaveByTheSettingsWayHome()
    {
        Host.Tap(Screen.Node.Child("Bottom/TitleDown/Title/Menu"));
        Host.Step();
        var bag = Windows.GetWindow<BagWindow>(WindowID.BagWindow)!;
        Assert.True(bag.Active);
        ReadTheGuide();
        Host.Tap(bag.Node.Child("Bottom/TitleDown/SetPage"));
        Host.Step();
        ReadTheGuide();
        var settings = Windows.GetWindow<SettingsWindow>(WindowID.SettingsWindow)!;
        Assert.True(settings is { Active: true } && settings.IsActionEnabled(1));
        Host.Tap(settings.Node.Child("01/Exit01"));
        Assert.True(Host.RunUntil(Asked, 5));
        Host.Tap(QuestionPath + "GreenButton/Button");
        Assert.True(Await(InTheHub, LoadingSeconds));
    }

    /// <summary>Back from a run: the hub scene with the tower window open and the loading screen gone.</summary>
    protected bool BackAtTheTower() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && Tower is { Active: true }
        && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true };

    protected Node TowerNode(string path) => Tower.Node.Child(path);

    protected string TowerText(string path) => Tower.Node.Get<Label>(path).Text;
}
