/*
 * Feeds progress and completion calls to a LoadingScene by hand and watches the loading window,
 * the fade panel and the scene's change flag. Enter sets the load type first, because the scene's
 * behaviour depends on it.
 */
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Core.Boot;

public class LoadingSceneTests : WindowTest
{
    LoadingWindow? Loading => Windows.GetWindow<LoadingWindow>(WindowID.LoadingWindow);

    LoadingScene Enter(eLoadType type)
    {
        LevelManager.Instance.LoadType = type;
        var scene = new Node("Loading").Add<LoadingScene>();
        // Adding the component makes it the current scene at once, without a frame.
        Assert.Same(scene, LevelManager.Instance.CurrentScene);
        return scene;
    }

    [Fact]
    public void AReturnToTheHubFadesOnItsSecondCompletionAndThenDropsTheLoadingWindow()
    {
        var scene = Enter(eLoadType.LoadMain);
        Assert.True(Loading!.Active);
        scene.OnLoadingProgress(40);
        Assert.Equal(0.4f, Loading.BarValue, 4);

        // The first completion only sets the change flag; the fade waits for the second.
        scene.OnLoadingComplete();
        Assert.True(scene.change);
        Assert.Null(UIManager.Instance.fadePanel);

        scene.OnLoadingComplete();
        Assert.NotNull(UIManager.Instance.fadePanel);
        // At half the fade the window must still exist; the next run brings the total to one and a
        // half fades, after which it is gone.
        Host.RunFor(scene.fadeTime / 2);
        Assert.NotNull(Loading);
        Host.RunFor(scene.fadeTime);
        Assert.Null(Loading);
    }

    [Fact]
    public void ANewPlayerFillsHalfTheBarAndLeavesAtOnceKeepingTheWindow()
    {
        var scene = Enter(eLoadType.NewPlayerLoad);
        scene.OnLoadingProgress(100);
        Assert.Equal(0.5f, Loading!.BarValue, 4);
        scene.OnLoadingComplete();
        Host.Step();
        Assert.False(scene.change);
        Assert.Null(UIManager.Instance.fadePanel);
        Assert.NotNull(Loading);
    }
}
