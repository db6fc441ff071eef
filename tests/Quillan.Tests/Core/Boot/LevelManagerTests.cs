using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Core.Boot;

public class LevelManagerTests : WindowTest
{
    sealed class StubbornScene : Scene
    {
        public bool ExitStarted;

        public override bool OnCanChangeScene() => false;

        public override void OnSceneExitStart() => ExitStarted = true;
    }

    readonly List<float> bar = new();

    public LevelManagerTests() => Assets.Mount(new MemorySource { ["Scenes/Main.xml"] = "<Node><Node name=\"HubRoot\" /></Node>" });

    void RecordBar(LoadingWindow loading) => bar.Add(loading.BarValue);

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
        Assert.Equal(0.005f, bar[0], 4);
        Assert.Equal(0.5f, bar[LevelManager.LoadingFrames - 1], 4);
    }

    [Fact]
    public void OtherWindowsAreDroppedAndAStubbornSceneStillChanges()
    {
        var stubborn = new Node("Boot").Add<StubbornScene>();
        stubborn.m_Id = "Boot";
        Assert.Equal("Boot", LevelManager.Instance.CurrentSceneId);
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Tower);
        Change(eLoadType.LoadMain);
        Assert.False(stubborn.ExitStarted);
        Assert.Null(Windows.GetWindow(WindowID.HelpWindow));
        Assert.NotNull(Windows.GetWindow(WindowID.LoadingWindow));
        Assert.NotNull(Node.FindRoot("HubRoot"));
    }

    [Fact]
    public void WithoutARootTheIdIsTheBootScenes() => Assert.Equal("GameApp", LevelManager.Instance.CurrentSceneId);
}
