using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Journey;

/// <summary>
/// A treasure map by pointer alone, on the shipped tables and screens: from the hub onto the free map, the map used from the
/// bag page, a side path found with a compass, that path entered, its dungeon cleared, and the hub again with the treasure
/// map gone.
/// </summary>
public sealed class FreeMapJourneyTests : DungeonJourney
{
    const int CellarChart = 10101;
    const int SunkenCellar = 7001;
    const int Potion = 10012;
    const string FreeMapPath = "UIRoot/UIWin/FreeMapWindow/";
    const string CompassChoicePath = "UIRoot/UIWin/SetWindow/Mission/Content09/";
    const string PickUpFilterPath = "UIRoot/UIWin/SetWindow/Mission/Content016/";

    FreeMapWindow FreeMap => Windows.GetWindow<FreeMapWindow>(WindowID.FreeMapWindow)!;

    static void Give(int row, int count)
    {
        var stack = ItemManager.Instance.CreateItem(row, count)!;
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
    }

    // A hero of level 8 holding cellar charts, with whatever else the journey needs, at the hub.
    Player HeroAtTheHub(int charts, System.Action? more = null)
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        hero.cachePlayerData!.Level = 8;
        Give(CellarChart, charts);
        more?.Invoke();
        Windows.OpenWindow(WindowID.MainWindow);
        Host.Step();
        return hero;
    }

    [Fact]
    public void A_player_uses_a_treasure_map_finds_a_side_path_with_a_compass_clears_its_dungeon_and_the_map_is_gone()
    {
        var hero = HeroAtTheHub(
            charts: 1,
            () =>
            {
                Give(FreeMapWindow.CompassItem, 1);
                Give(FightWindow.CandleItem, 20);
                Give(Potion, 5);
            }
        );
        hero.cachePlayerData!.fightShortCutId = new() { [0] = Potion };

        // From the hub's free-map button; the map is tapped and used, and the first use's guide step is read.
        Host.Tap(HubPath + "Bottom/Search2");
        Assert.True(FreeMap.Active);
        var slot = FreeMap.MapBag.Slots.Single(s => s.Node.Active && s.curItemBase is ItemProp { configID: CellarChart });
        Host.Tap(slot.Node);
        Host.Tap(FreeMapPath + "Bottom/MapList/Detail/Btn_Use");
        Host.RunFor(0.5f);
        CloseGuide();
        var main = FreeMap.listPoints[FreeMapWindow.MainPoint];
        Assert.True(main.BtnPoint!.Node.ActiveInHierarchy);
        Assert.Equal(0, ItemManager.Instance.GetConfigItemCount(CellarChart));

        // The compass: chosen in the dialog, stopped by the player, and its side paths come in.
        Host.Tap(FreeMapPath + "Bottom/Locate/Button");
        Host.Tap(CompassChoicePath + "YellowButton1/Button");
        Assert.Equal(0, ItemManager.Instance.GetConfigItemCount(FreeMapWindow.CompassItem));
        var dial = FreeMap.mapPointLocatePage;
        Assert.True(Host.RunUntil(() => dial.Node.Child("Btn_Stop").ActiveInHierarchy, 3));
        Host.Tap(FreeMapPath + "Bagua/Btn_Stop");
        var kind = TreasureMapInUse.OpenKinds.First();
        var path = FreeMap.dicAssistEnter[kind];
        Assert.True(Host.RunUntil(() => !dial.Active && path.BtnPoint!.Node.ActiveInHierarchy && !FreeMap.Shadow.Active, 6));
        Assert.Equal(TreasureMapInUse.OpenCount, FreeMap.dicAssistEnter.Values.Count(p => p.Node.ActiveInHierarchy));

        // The side path leads into the dungeon with its kind's modifiers, and the treasure map is used up.
        Host.Tap(path.BtnPoint!.Node);
        Assert.True(Pump(InTheDungeon, wallSeconds: 30, pause: false));
        var run = MapManager.Instance;
        Assert.Equal(SunkenCellar, run.GetMapConfig()!.id);
        Assert.False(TreasureMapInUse.InUse);
        Assert.Empty(TreasureMapInUse.OpenKinds);
        Assert.True(
            kind switch
            {
                1 => run.goldAddRotio == 1000,
                2 => run.coffinAdd == 1,
                3 => run.box4Add == 3,
                4 => run.openCoffinAddItemRotio == 500,
                _ => run.expAddRotio == 500,
            }
        );

        // The one floor is crossed to its ladder, the summary taken, and the hub reached.
        // A map past the first offers the pick-up filter on entry, over the candle lesson; the player keeps it as it stands
        // and then reads the lesson.
        SkipTheStory();
        Assert.True(Host.RunUntil(() => Windows.GetWindow(WindowID.SetWindow) is { Active: true }, 2));
        Host.Tap(PickUpFilterPath + "GreenButton/Button");
        ReadTheGuide();
        KeepTheLight();
        WalkToAndTap(DownLadder());
        Assert.True(Host.RunUntil(Asked, 10));
        Host.Tap(QuestionPath + "GreenButton/Button");
        var summary = Windows.GetWindow<SettlementWindow>(WindowID.SettlementWindow);
        Assert.True(summary is { Active: true });
        Host.Tap(summary!.Node.Child("Button"));
        Assert.True(Pump(InTheHub, wallSeconds: 30, pause: false));

        // Back on the free map nothing is left of the treasure map.
        Host.Tap(HubPath + "Bottom/Search2");
        Assert.DoesNotContain(FreeMap.listPoints, p => p.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_opens_the_list_of_treasure_maps_from_the_free_map_and_enters_a_dungeon_from_its_chart()
    {
        HeroAtTheHub(charts: 2);

        Host.Tap(HubPath + "Bottom/Search2");
        Host.Tap(FreeMapPath + "Bottom/TitleDown/ListBtn");
        var list = Windows.GetWindow<MapWindow>(WindowID.MapWindow)!;
        Assert.True(list.Active);
        var row = list._items.Single(r => r.Node.Active);
        Assert.Equal("2", row.Count);

        // Its back button returns to the free map; the row's chart leads into the dungeon for one map.
        Host.Tap("UIRoot/UIWin/MapWindow/TitleDown/Exit");
        Assert.False(list.Active);
        Assert.True(FreeMap.Active);
        Host.Tap(FreeMapPath + "Bottom/TitleDown/ListBtn");
        Host.Tap(row.ItemClick);
        Assert.Same(row, list.CurrentOpenItem);
        Host.Tap(row.Node.Child(MapWindow.PanelName + "/Point/Normal"));
        Assert.Equal(1, ItemManager.Instance.GetConfigItemCount(CellarChart));
        Assert.True(Pump(InTheDungeon, wallSeconds: 30, pause: false));
        Assert.Equal(SunkenCellar, MapManager.Instance.GetMapConfig()!.id);
    }
}
