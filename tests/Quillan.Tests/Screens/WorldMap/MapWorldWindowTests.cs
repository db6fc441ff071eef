using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.WorldMap;

public sealed class MapWorldWindowTests : WindowTest
{
    public MapWorldWindowTests()
    {
        ConfigPool.Instance.UpdateConfig(Row(1, 1, [-180, 120], [1], 1));
        ConfigPool.Instance.UpdateConfig(Row(1000, 1, [0, -260], [0], 0));
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 1, difficulty = 1 });
    }

    static ExploreConfig Row(int id, int type, int[] position, int[] quests, int map) =>
        new()
        {
            id = id,
            Type = type,
            Position = position,
            Icon1 = "ui_map_point_01",
            Icon2 = "ui_map_point_02",
            Icon3 = "ui_map_point_03",
            Questid = quests,
            Mapid = map,
        };

    WorldMapPage Open(params object[] args)
    {
        var window = (MapWorldWindow)Windows.OpenWindow(WindowID.MapWorldWindow, args)!;
        return window.WorldMap!;
    }

    [Fact]
    public void FromTheHubTheHeadStandsOnTheHomePointAndAPointWithoutItsTaskCannotBeChosen()
    {
        var page = Open(eOpenMap.MainScene);

        Assert.Equal(2, page.listMapPoint.Count);
        Assert.Equal(page.listMapPoint[1].Node.Position, page.Head!.Position);
        Assert.False(page.listMapPoint[0].BtnPoint!.Interactable);
    }

    [Fact]
    public void OpeningTwiceShowsEachPointOnceAndAfterARunTheHeadStandsOnItsMap()
    {
        Open(eOpenMap.MainScene);
        var page = Open(eOpenMap.MapScene, 1);

        Assert.Equal(2, page.listMapPoint.Count);
        Assert.Single(page.MapPoint!.Children);
        Assert.Equal(new System.Numerics.Vector2(-180, 120), page.Head!.Position);
        // The page centres on the head within the picture's bounds: 1291 - 720 leaves 285.5 each way, and no room upwards.
        Assert.Equal(new System.Numerics.Vector2(180, 0), page.Node.Position);
    }
}
