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

    protected WujiPage Page => (WujiPage)Tower.wujiPage!;

    protected static HomeManager Home => HomeManager.Instance;

    protected static MapConfig Floor(int n) => ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TowerBase + n)!;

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

    protected Node TowerNode(string path) => Tower.Node.Child(path);

    protected string TowerText(string path) => Tower.Node.Get<Label>(path).Text;
}
