/*
 * Tests the list window that shows one row for each treasure map stack and lets the player unfold
 * a chart, find its points and enter a dungeon. OpenList opens the window and runs one step, after
 * which the helpers read the active rows and tap them. Rows are kept in _items and used again
 * between openings, and CurrentOpenItem names the one row that is unfolded. The grid height is
 * compared with HighMin for a folded row and HighMax for an unfolded one.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.FreeMap;

public sealed class MapWindowTests : FreeMapTest
{
    MapWindow List => Windows.GetWindow<MapWindow>(WindowID.MapWindow)!;

    MapWindow OpenList()
    {
        var list = (MapWindow)Windows.OpenWindow(WindowID.MapWindow)!;
        Host.Step();
        return list;
    }

    /// <summary>
    /// Rows not in use stay in _items switched off, so they are filtered out here.
    /// </summary>
    MapTaskItem[] RowsShown() => List._items.Where(row => row.Node.Active).ToArray();

    /// <summary>
    /// Finds a row by dungeon id, such as 7001, and not by the chart's item id, 10101.
    /// </summary>
    MapTaskItem Row(int mapId) => RowsShown().First(row => row.MapId == mapId);

    void TapRow(MapTaskItem row) => Host.Tap(row.ItemClick);

    [Fact]
    public void Without_maps_no_row_shows_and_the_list_has_no_height()
    {
        OpenList();
        Assert.Empty(RowsShown());
        Assert.Equal(0, List.Grid.Size.Y);
        Assert.True(List.Node.Child("Scroll/Empty").Active);
    }

    [Fact]
    public void Rows_are_reused_and_added_as_maps_arrive_and_each_row_shows_its_map()
    {
        Give(CellarChart, 3);
        OpenList();
        Assert.Single(RowsShown());
        var first = List._items[0];
        Host.Tap(List.Node.Child("TitleDown/Exit"));
        Give(ThornwoodChart, 1);
        Give(DuneChart, 2);
        OpenList();
        Assert.Equal(3, RowsShown().Length);
        // The row object made for the first opening must serve the second one too, with two more
        // added beside it.
        Assert.Same(first, List._items[0]);
        var cellar = Row(SunkenCellar);
        Assert.Equal(("Cellar Chart", "3", "Lv.2", true), (cellar.Name, cellar.Count, cellar.LevelText, cellar.CountShown));
        // Height goes by stacks and not by units: 3, 1 and 2 maps are six units but three rows.
        Assert.Equal(3 * MapWindow.HighMin, List.Grid.Size.Y);
    }

    [Fact]
    public void A_row_unfolds_its_chart_another_folds_it_and_a_second_tap_folds_its_own()
    {
        Give(CellarChart, 1);
        Give(ThornwoodChart, 1);
        OpenList();
        var cellar = Row(SunkenCellar);
        var thornwood = Row(ThornwoodHollow);
        TapRow(cellar);
        Assert.Same(cellar, List.CurrentOpenItem);
        // The unfolded row takes HighMax in place of HighMin, and the other row keeps HighMin.
        Assert.Equal(MapWindow.HighMin + MapWindow.HighMax, List.Grid.Size.Y);
        TapRow(thornwood);
        Assert.Same(thornwood, List.CurrentOpenItem);
        Assert.False(cellar.Node.Child(MapWindow.PanelName).Active);
        TapRow(thornwood);
        Assert.Null(List.CurrentOpenItem);
        Assert.Equal(2 * MapWindow.HighMin, List.Grid.Size.Y);

        // Opened again, every row is folded.
        TapRow(cellar);
        Host.Tap(List.Node.Child("TitleDown/Exit"));
        OpenList();
        Assert.Null(List.CurrentOpenItem);
        Assert.False(cellar.Node.Child(MapWindow.PanelName).Active);
        Assert.Equal(2 * MapWindow.HighMin, List.Grid.Size.Y);
    }

    [Fact]
    public void Locate_finds_the_three_hidden_points_and_then_goes_and_a_point_spends_one_map_to_enter()
    {
        Give(ThornwoodChart, 1);
        OpenList();
        TapRow(Row(ThornwoodHollow));
        var chart = Row(ThornwoodHollow).Node.Child(MapWindow.PanelName);
        var hidden = new[] { "Point/Material", "Point/Treasure", "Point/Equipment" };
        Assert.All(hidden, path => Assert.False(chart.Child(path).Active));
        // Three presses bring out the three hidden points, after which the locate button goes
        // away.
        for (var press = 0; press < 3; press++)
            Host.Tap(chart.Child("Locate"));
        Assert.All(hidden, path => Assert.True(chart.Child(path).Active));
        Assert.False(chart.Child("Locate").Active);

        Host.Tap(chart.Child("Point/Treasure"));
        // Choosing a point spends the single chart held, sets the dungeon as the current map and
        // asks for it to be loaded.
        Assert.Equal(0, Held(ThornwoodChart));
        Assert.Equal(ThornwoodHollow, MapManager.Instance.GetMapConfig()!.id);
        Assert.Equal(eLoadType.LoadMap, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void Past_a_page_of_maps_kind_1_rows_show_without_a_count_and_enter_without_spending_a_map()
    {
        // Changes the shared config row before the window opens, so that the rows are built for
        // maps that are entered directly.
        ConfigPool.Instance.GetConfig<ItemConfig>(CellarChart)!.MapType = MapWindow.EnterAtOnce;
        for (var i = 0; i < 22; i++)
            ItemManager.Instance.ItemList.Add(ItemManager.Instance.CreateItem(CellarChart, 1)!);
        OpenList();
        Assert.Equal(21, RowsShown().Length);
        // The grid is as tall as all 22 stacks although 21 rows are active, so the list can scroll
        // to the last one.
        Assert.Equal(22 * MapWindow.HighMin, List.Grid.Size.Y);
        var row = RowsShown()[0];
        Assert.False(row.CountShown);
        TapRow(row);
        Assert.Equal(22, Held(CellarChart));
        // Tapping such a row goes straight to loading: no chart panel is made under it, and all 22
        // maps remain.
        Assert.Null(row.Node.Find(MapWindow.PanelName));
        Assert.Equal(SunkenCellar, MapManager.Instance.GetMapConfig()!.id);
        Assert.Equal(eLoadType.LoadMap, LevelManager.Instance.LoadType);
    }
}
