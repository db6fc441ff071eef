using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Support.Profiles;

namespace Quillan.Tests.Screens.Daily;

/// <summary>The daily dungeon window on the shipped tables and screens, reached from the hub's daily button.</summary>
public abstract class DailyTest : StageTest
{
    protected const string DailyPath = "UIRoot/UIWin/DailyWindow/";
    protected const string DailyButton = "Top/Scroll View/Viewport/Content/Daily";
    protected const int LanternCellar = 15;

    protected DailyWindow Daily => Windows.GetWindow<DailyWindow>(WindowID.DailyWindow)!;

    /// <summary>
    /// A stage's hero with diamonds to spend, the game started on its folder at <paramref name="at"/> (the test clock's start
    /// when not given), from the title into the hub, and the daily window opened by its button.
    /// </summary>
    protected Player OpenDailyOn(GameProfile stage, int diamonds = 1000, System.DateTimeOffset? at = null)
    {
        TestProfiles.Make(stage).ChangeCP(diamonds, eChannelType.Recharge);
        Restart(at ?? HostOptions.TestStartTime);
        StartFromTheTitle();
        Tap(DailyButton);
        Assert.True(Daily.Active);
        return GameApp.player!;
    }

    protected ContentItem RowOf(int mapType) => Daily.ShownRows.Single(row => row.mapConfigs![0].MapType == mapType);

    protected void TapRow(ContentItem row, string path)
    {
        Host.Tap(row.Node.Child(path));
        Host.Step();
    }
}
