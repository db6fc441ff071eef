/*
 * Drives LevelManager through whole scene changes and checks the loading bar, the windows dropped
 * or opened and the state left behind. Change does the common work: it sets the load type, asks
 * for the Main scene and steps past the last loading frame while recording the bar. The scene and
 * window markup comes from memory, so each test decides what the hub holds. The load type must be
 * set before ChangeScene, since it decides how far the bar fills and which screens open.
 */
using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Core.Boot;

public class LevelManagerTests : WindowTest
{
    /// <summary>
    /// Refuses to be left and notes whether its exit was started, so a test can show that the
    /// change neither obeys the refusal nor calls OnSceneExitStart.
    /// </summary>
    sealed class StubbornScene : Scene
    {
        public bool ExitStarted;

        public override bool OnCanChangeScene() => false;

        public override void OnSceneExitStart() => ExitStarted = true;
    }

    /// <summary>
    /// Keeps the arguments it was opened with; the window markup in the tests below names it, so it
    /// stands in for the real screens.
    /// </summary>
    sealed class ArgsWindow : Window
    {
        public object[] Args = [];

        public override void Open(params object[] args)
        {
            Args = args;
            base.Open(args);
        }
    }

    readonly List<float> bar = new();

    /// <summary>
    /// The smallest scene that can be recognised: finding HubRoot proves that Main was really
    /// entered.
    /// </summary>
    public LevelManagerTests() => Assets.Mount(new MemorySource { ["Scenes/Main.xml"] = "<Node><Node name=\"HubRoot\" /></Node>" });

    void RecordBar(LoadingWindow loading) => bar.Add(loading.BarValue);

    /// <summary>
    /// The first value is recorded before any frame runs, so bar[n] is the bar after n frames. Five
    /// extra frames let the scene change finish, and a closed window is no longer recorded.
    /// </summary>
    void Change(eLoadType type)
    {
        var levels = LevelManager.Instance;
        levels.LoadType = type;
        levels.ChangeScene("Main");
        var loading = Windows.GetWindow<LoadingWindow>(WindowID.LoadingWindow)!;
        RecordBar(loading);
        for (var frame = 0; frame < LevelManager.LoadingFrames + 5; frame++)
        {
            Host.Step();
            if (loading.Active)
                RecordBar(loading);
        }
    }

    [Fact]
    public void AReturnToTheHubFillsTheWholeBarOverAHundredFrames()
    {
        Change(eLoadType.LoadMonsterFLoss);
        // One frame of a hundred is 1 / 100 = 0.01, and the last one, at index LoadingFrames - 1,
        // reaches 1.
        Assert.Equal(0.01f, bar[0], 4);
        Assert.Equal(1f, bar[LevelManager.LoadingFrames - 1], 4);
        for (var i = 1; i < LevelManager.LoadingFrames; i++)
            Assert.True(bar[i] > bar[i - 1]);
        Assert.NotNull(Node.FindRoot("HubRoot"));
    }

    [Fact]
    public void ANewPlayerFillsOnlyHalfTheBar()
    {
        Change(eLoadType.NewPlayerLoad);
        // Each step is half as large as for a return to the hub: 0.01 / 2 = 0.005 at first and 0.5
        // at the end.
        Assert.Equal(0.005f, bar[0], 4);
        Assert.Equal(0.5f, bar[LevelManager.LoadingFrames - 1], 4);
    }

    [Fact]
    public void OtherWindowsAreDroppedAndAStubbornSceneStillChanges()
    {
        var stubborn = new Node("Boot").Add<StubbornScene>();
        stubborn.m_Id = "Boot";
        // Confirms that the stubborn scene is the current one, or the rest would prove nothing
        // about leaving it.
        Assert.Equal("Boot", LevelManager.Instance.CurrentSceneId);
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower);
        Change(eLoadType.LoadMain);
        Assert.False(stubborn.ExitStarted);
        Assert.Null(Windows.GetWindow(WindowID.HelpWindow));
        Assert.NotNull(Windows.GetWindow(WindowID.LoadingWindow));
        Assert.NotNull(Node.FindRoot("HubRoot"));
    }

    /// <summary>
    /// The last column is the number handed to the arena window: 2 after a loss, 1 after a win. It
    /// is 0 where that window is not opened with a single number, as on the way to the login.
    /// </summary>
    [Theory]
    [InlineData(eLoadType.LoadMonsterFLoss, WindowID.MainWindow, 2)]
    [InlineData(eLoadType.LoadMonsterFWin, WindowID.MainWindow, 1)]
    [InlineData(eLoadType.LoadLogin, WindowID.LoginWindow, 0)]
    public void TheHubOpensTheScreensOfItsWayInAndThenReadsAsAPlainReturn(eLoadType type, WindowID first, int arena)
    {
        const string window = "<Node with=\"ArgsWindow\" anchor=\"fill\" />";
        // The constructor has already mounted a bare Main scene; this later mount must take
        // precedence, because only its version carries the MainScene component.
        Assets.Mount(
            new MemorySource
            {
                ["Scenes/Main.xml"] = "<Node><Node name=\"Hub\" with=\"MainScene\" MainScene.m_Id=\"Main\" /></Node>",
                ["UI/Window/MainWindow.xml"] = window,
                ["UI/Window/LoginWindow/LoginWindow.xml"] = window,
                ["UI/Window/MonsterFightUIWindow.xml"] = window,
            }
        );
        // Set to true beforehand so that the check below shows the hub clearing it.
        PlayerManager.Instance.InMapScene = true;
        Change(type);
        Assert.Equal("Main", LevelManager.Instance.CurrentSceneId);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
        Assert.False(PlayerManager.Instance.InMapScene);
        Assert.True(Windows.GetWindow(first)!.Active);
        Assert.False(Windows.GetWindow(WindowID.LoadingWindow)!.Active);
        var fight = Windows.GetWindow<ArgsWindow>(WindowID.MonsterFightUIWindow);
        Assert.Equal(arena, fight?.Args is [int shown] ? shown : 0);
        // The main window is missing only on the way to the login; both arena results open it
        // beneath the fight window.
        Assert.Equal(type == eLoadType.LoadLogin, Windows.GetWindow(WindowID.MainWindow) is null);
    }

    /// <summary>
    /// Explore type 1 leads back to the world map, opened with MapScene and the map's id 7; type 0
    /// leads to the main window, opened without arguments.
    /// </summary>
    [Theory]
    [InlineData(1, WindowID.MapWorldWindow)]
    [InlineData(0, WindowID.MainWindow)]
    public void APassedRunComesBackToItsMapAndKeepsTheWayIn(int exploreType, WindowID shown)
    {
        const string window = "<Node with=\"ArgsWindow\" anchor=\"fill\" />";
        Assets.Mount(
            new MemorySource
            {
                ["Scenes/Main.xml"] = "<Node><Node name=\"Hub\" with=\"MainScene\" MainScene.m_Id=\"Main\" /></Node>",
                ["UI/Window/MainWindow.xml"] = window,
                ["UI/Window/MapWorldWindow.xml"] = window,
            }
        );
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 7, ExploreType = exploreType });
        MapManager.Instance.SetConfigID(7);
        // This flag marks the run as passed; the hub uses it up, so it must read false after the
        // change.
        LevelManager.Instance.IsPassMainMap = true;

        // A way in that would open more than the hub: a passed run opens only its map and leaves the way in as it was.
        Change(eLoadType.LoadMainTower);

        Assert.False(LevelManager.Instance.IsPassMainMap);
        Assert.Equal(eLoadType.LoadMainTower, LevelManager.Instance.LoadType);
        Assert.Null(Windows.GetWindow(WindowID.TowerWindow));
        var opened = Windows.GetWindow<ArgsWindow>(shown);
        Assert.True(opened is { Active: true });
        Assert.Equal(exploreType == 1 ? [eOpenMap.MapScene, 7] : [], opened!.Args);
        Assert.Equal(exploreType == 1, Windows.GetWindow(WindowID.MainWindow) is null);
    }

    /// <summary>
    /// With no scene added by the test, the id still has a value instead of being null.
    /// </summary>
    [Fact]
    public void WithoutARootTheIdIsTheBootScenes() => Assert.Equal("GameApp", LevelManager.Instance.CurrentSceneId);
}
