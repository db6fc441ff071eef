/*
 * Loads the packed tables, opens the world map in one language per case and measures the map names
 * on the opened point panels. The constructor must finish loading before a test sets the language
 * or opens the window, since both read the tables. A name passes when its box keeps off the
 * panel's rim and its laid-out text stays inside that box.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.WorldMap;

/// <summary>The shipped world map tables on the real point template, in every language the game offers.</summary>
public sealed class WorldMapNameTests : WindowTest
{
    /// <summary>
    /// Has no behaviour of its own; it only gives the loading coroutine a component to run on.
    /// </summary>
    sealed class Runner : Component { }

    // The stone panel's rim and its gilt corners take this much of each side.
    const float PanelRim = 16;

    public WorldMapNameTests()
    {
        Assets.Mount(PackedTables.Source());
        var routine = new Node("Loader").Add<Runner>().StartRoutine(ConfigPool.Instance.LoadCSV());
        // The coroutine advances only while the host steps, so the host is run until loading is
        // done.
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    [Theory]
    [InlineData(eLanguage.English)]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    public void EveryMapNameOnAPointsPanelStaysInsideItsFrame(eLanguage language)
    {
        Assert.True(Localization.SetLanguage((int)language, true));
        var window = (MapWorldWindow)WindowManager.Instance.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene)!;
        // Keeps the main world's points that lead to a map; a point with Mapid 0, such as home,
        // has no map name to measure.
        var points = window.WorldMap!.listMapPoint.Where(point => point.IsMainWorld && point.mExploreConfig!.Mapid > 0).ToList();
        // Without this check an empty list would skip the loop and the test would pass with
        // nothing measured.
        Assert.NotEmpty(points);

        foreach (var point in points)
        {
            // The message is filled in before the panel opens, so the measurements below see the
            // real name.
            point.ShowMapMessage(true);
            point.PlayAnimation(true);
            var name = point.name1!;
            var panel = point.background!.Node.WorldRect;
            var box = name.Node.WorldRect;
            Assert.True(
                box.X >= panel.X + PanelRim && box.X + box.Width <= panel.X + panel.Width - PanelRim,
                $"the name's box {box} reaches the rim of {panel}"
            );
            Assert.False(name.Overflows, $"\"{name.Text}\" does not fit its panel");
            Assert.True(name.CurrentLayout.Width <= box.Width, $"\"{name.Text}\" runs past its box");
        }
    }
}
