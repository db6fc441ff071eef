/*
 * Opens the world map window over a handful of made-up point rows and checks where the points,
 * name plates, panels and the hero's head end up. The constructor registers the rows shared by the
 * tests, and a test adds or replaces rows before it calls Open, so that the page is built from
 * them. Checks then go through the page's point list, with PointOf turning a row id into its
 * point. Expected positions are worked out from the row positions and the limits of the picture.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.WorldMap;

public sealed class MapWorldWindowTests : WindowTest
{
    /// <summary>
    /// Row 1 leads to map 1 and asks for task 1, which the hero has not done; row 1000 is the home
    /// point, with no task and no map. Tests that need other places register row 1 again under the
    /// same id.
    /// </summary>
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

    /// <summary>
    /// The page keeps listMapPoint and listPointData in step, so a row's index in one finds its
    /// point in the other. An unknown id gives index -1 and the lookup throws.
    /// </summary>
    static WorldMapPoint PointOf(WorldMapPage page, int rowId) => page.listMapPoint[page.listPointData.FindIndex(row => row.id == rowId)];

    /// <summary>
    /// The arguments reach the window as they are: the kind of opening first, then, for a return
    /// from a run, the map id.
    /// </summary>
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
        // Index 1 is row 1000, the home point, and index 0 is row 1, whose unfinished task keeps
        // its button off.
        Assert.Equal(page.listMapPoint[1].Node.Position, page.Head!.Position);
        Assert.False(page.listMapPoint[0].BtnPoint!.Interactable);
    }

    [Fact]
    public void APointsPanelCoversNoNameOfTheRowBelowNorOfItsOwnColumn()
    {
        // The points stand 120 apart across and 62 lower on each next column, as the world's chart lays them out.
        ConfigPool.Instance.UpdateConfig(Row(1, 1, [0, 111], [1], 1));
        ConfigPool.Instance.UpdateConfig(Row(2, 1, [120, 49], [0], 0));
        ConfigPool.Instance.UpdateConfig(Row(3, 1, [-120, 49], [0], 0));
        ConfigPool.Instance.UpdateConfig(Row(4, 1, [0, -13], [0], 0));
        var page = Open(eOpenMap.MainScene);
        var held = PointOf(page, 1);
        // Plays the point's opening animation, so the panel is measured as it stands when the
        // point is chosen.
        held.PlayAnimation(true);

        var panel = held.background!.Node.WorldRect;
        foreach (var rowId in new[] { 2, 3, 4 })
            Assert.False(panel.Overlaps(PointOf(page, rowId).pointName!.Node.WorldRect), $"the panel covers the name of row {rowId}");
    }

    [Fact]
    public void ANamesPlateFitsItsWordsKeepsClearOfThePinsBelowAndGoesWithTheName()
    {
        ConfigPool.Instance.UpdateConfig(new LanguageConfig { id = (int)eLanguage.English });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 9001, English = "Den" });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 9002, English = "The Hundred-Legged Sump of the Deep Mire" });
        // The language is set once its row and both texts are registered, and before the page
        // opens and measures the names.
        Assert.True(Localization.SetLanguage((int)eLanguage.English, true));
        var shortName = Row(1, 1, [-120, 111], [0], 0);
        shortName.Name = 9001;
        var longName = Row(2, 1, [120, 111], [1], 1);
        longName.Name = 9002;
        ConfigPool.Instance.UpdateConfig(shortName);
        ConfigPool.Instance.UpdateConfig(longName);
        // The three lower points stand 62 below the named ones (111 - 49) and 120 to either side
        // of them, so a plate that grows too wide or too low would meet a pin.
        foreach (var (id, x) in new[] { (3, -240), (4, 0), (5, 240) })
            ConfigPool.Instance.UpdateConfig(Row(id, 1, [x, 49], [0], 0));
        var page = Open(eOpenMap.MainScene);
        Node Plate(int rowId) => PointOf(page, rowId).Node.Child("WorldMapPoint/NamePlate");

        var pins = new[] { 3, 4, 5 }.Select(id => PointOf(page, id).pointIcon!.Node.WorldRect).ToList();
        foreach (var rowId in new[] { 1, 2 })
        {
            Assert.True(Plate(rowId).Active);
            var plate = Plate(rowId).WorldRect;
            var name = PointOf(page, rowId).pointName!;
            // A name wider than its label cannot draw past the label's box, so the plate has to
            // cover only the smaller of the two widths.
            Assert.True(
                System.Math.Min(name.PreferredWidth, name.Node.WorldRect.Width) <= plate.Width,
                $"the words of row {rowId} run off their plate"
            );
            Assert.All(pins, pin => Assert.False(plate.Overlaps(pin), $"the plate of row {rowId} lies on a pin below"));
        }
        Assert.True(Plate(1).WorldRect.Width < Plate(2).WorldRect.Width);

        // Opening the panel takes the name away, and the plate must go with it.
        PointOf(page, 2).PlayAnimation(true);
        Assert.False(Plate(2).Active);
    }

    [Fact]
    public void OpeningTwiceShowsEachPointOnceAndAfterARunTheHeadStandsOnItsMap()
    {
        Open(eOpenMap.MainScene);
        // The second opening says the hero comes from map 1. Row 1 has that Mapid, so the head
        // belongs at its position, (-180, 120), instead of the home point.
        var page = Open(eOpenMap.MapScene, 1);

        Assert.Equal(2, page.listMapPoint.Count);
        Assert.Single(page.MapPoint!.Children);
        Assert.Equal(new System.Numerics.Vector2(-180, 120), page.Head!.Position);
        // The page centres on the head within the picture's bounds: 1291 - 720 leaves 285.5 each way, and no room upwards.
        Assert.Equal(new System.Numerics.Vector2(180, 0), page.Node.Position);
    }

    [Fact]
    public void TheExtensionViewShowsTheHomeAndTheRandomMapsPointNamedAfterItsMapAndNothingElse()
    {
        ConfigPool.Instance.UpdateConfig(Row(7, 2, [300, 40], [0], 0));
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 50, nameID = 4200 });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 4200, English = "Sunken Vault" });
        // The profile holds the map id first and the point's row id second: map 50 is shown on the
        // point of row 7.
        PlayerManager.Instance.curPlayerData = new PlayerData { randomMapPoint = [50, 7] };
        var page = Open(eOpenMap.MainScene);

        page.ShowExtensionWorld();

        var (story, random, home) = (PointOf(page, 1), PointOf(page, 7), PointOf(page, 1000));
        Assert.False(story.Node.Active);
        Assert.True(home.Node.Active);
        Assert.True(random.Node.Active);
        Assert.Equal(50, random.SetMapID);
        Assert.Equal(Localization.GetText(4200), random.pointName!.Text);
        // Centring on row 7 would need a shift of -300, which is cut to the -285.5 that the
        // picture allows.
        Assert.False(page.Head!.Active);
        // The page slides to the point's column, held within the picture's 285.5 each way.
        Assert.Equal(new System.Numerics.Vector2(-285.5f, 0), page.Node.Position);
    }

    [Fact]
    public void ANewRandomPointTakesOneOfItsSixRowsAndIsRememberedInTheProfile()
    {
        // Gives the page 39 extension rows, enough for the list places checked below to exist.
        for (var id = 2; id <= 40; id++)
            ConfigPool.Instance.UpdateConfig(Row(id, 2, [id, 0], [0], 0));
        // Only the map id is remembered at first; the page has to draw a point and append its row
        // id, which makes the count 2.
        PlayerManager.Instance.curPlayerData = new PlayerData { randomMapPoint = [1] };
        var page = Open(eOpenMap.MainScene);

        page.RandomExtensionMapPoint();

        var random = PlayerManager.Instance.curPlayerData.randomMapPoint!;
        Assert.Equal(2, random.Count);
        // The profile remembers a row id while the allowed places are list indexes, so the id is
        // looked up before comparing.
        var place = page.listPointData.FindIndex(row => row.id == random[1]);
        Assert.Contains(place, (int[])[22, 28, 29, 30, 31, 32]);
        Assert.Equal(1, page.listMapPoint[place].SetMapID);
        var home = PointOf(page, 1000);
        // Apart from home, the drawn point must be the only active one, so no story point or other
        // extension point stays on show.
        Assert.Equal([page.listMapPoint[place]], page.listMapPoint.FindAll(point => point.Node.Active && point != home));
    }
}
