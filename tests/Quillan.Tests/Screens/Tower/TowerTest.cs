using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Support.Profiles;

namespace Quillan.Tests.Screens.Tower;

/// <summary>The tower window on the shipped tables and screens, reached from the hub's tower button.</summary>
public abstract class TowerTest : StageTest
{
    protected const string TowerPath = "UIRoot/UIWin/TowerWindow/";
    protected const string TowerButton = "Top/Scroll View/Viewport/Content/Tower";

    protected TowerWindow Tower => Windows.GetWindow<TowerWindow>(WindowID.TowerWindow)!;

    /// <summary>A stage's hero, the game started on its folder at <paramref name="at"/>, into the hub and the tower by pointer.</summary>
    protected Player OpenTowerOn(GameProfile stage, System.DateTimeOffset? at = null)
    {
        TestProfiles.Make(stage);
        Restart(at ?? HostOptions.TestStartTime);
        StartFromTheTitle();
        Tap(TowerButton);
        Host.Step();
        Assert.True(Tower.Active);
        return GameApp.player!;
    }

    protected void TapTower(string path)
    {
        Host.Tap(TowerPath + path);
        Host.Step();
    }

    protected Node TowerNode(string path) => Tower.Node.Child(path);

    protected string TowerText(string path) => Tower.Node.Get<Label>(path).Text;
}
