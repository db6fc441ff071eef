using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The free map and the treasure-map list for the screenshot gallery, each state reached through the calls the game makes:
/// a treasure map in use with its side paths, a map's details, the compass spinning, delete mode, and the list with a
/// chart unfolded.
/// </summary>
public static class FreeMapGallery
{
    const int CellarChart = 10101;
    const int ThornwoodChart = 10102;
    const int DuneChart = 10103;
    const int CloisterChart = 10104;
    const int ThornwoodHollow = 7002;
    const int HeroLevel = 12;

    static readonly (int Row, int Count)[] Held =
    [
        (CellarChart, 3),
        (ThornwoodChart, 2),
        (DuneChart, 1),
        (CloisterChart, 1),
        (FreeMapWindow.CompassItem, 4),
        (FreeMapWindow.GoldCompassItem, 1),
    ];

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("FreeMap", () => OpenFreeMap(withPaths: true)),
        new("FreeMap-Empty", () => OpenFreeMap(withPaths: false, maps: false)),
        new("FreeMap-Detail", OpenDetail),
        new("FreeMap-Compass", OpenCompass),
        new("FreeMap-Delete", OpenDelete),
        new("MapWindow", () => OpenList(unfold: false)),
        new("MapWindow-Chart", () => OpenList(unfold: true)),
    ];

    /// <summary>A hero of some experience with a few treasure maps and compasses in the bag.</summary>
    static void Stock(bool maps = true)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return;
        if (hero.cachePlayerData is null)
            hero.OnInitPlayerConfig();
        GalleryHero.AtLevel(hero, HeroLevel);
        hero.PlayerName = "Wren";
        hero.Gold = 8400;
        hero.CP = 260;
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.LocatePoint);
        if (!maps)
        {
            // An earlier scene may have stocked the bag: the empty chart holds no treasure map at all.
            ItemManager.Instance.DeleteItems([.. ItemManager.Instance.MapItems.Select(map => map.id)]);
            return;
        }
        foreach (var (row, count) in Held)
        {
            var missing = count - ItemManager.Instance.GetConfigItemCount(row);
            if (missing > 0 && ItemManager.Instance.CreateItem(row, missing) is { } stack)
                ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
        }
    }

    static FreeMapWindow? OpenFreeMap(bool withPaths, bool maps = true)
    {
        Stock(maps);
        if (withPaths && TreasureMapInUse.Profile is { } profile)
        {
            TreasureMapInUse.Use(ThornwoodHollow);
            profile.randomMapPoint!.Add(2);
            profile.otherThreePoint = [1, 4];
        }
        else
            TreasureMapInUse.Clear();
        return WindowManager.Instance.OpenWindow(WindowID.FreeMapWindow) as FreeMapWindow;
    }

    static void Tap(BagItem? slot) => slot?.Node.Get<UIDragItem>().pointClick?.Invoke(slot.Node);

    static BagItem? SlotOf(FreeMapWindow window, int row) =>
        window.MapBag.Slots.FirstOrDefault(slot => slot.Node.Active && slot.curItemBase is ItemProp stack && stack.configID == row);

    static void OpenDetail()
    {
        if (OpenFreeMap(withPaths: false) is { } window)
            Tap(SlotOf(window, ThornwoodChart));
    }

    // A compass used on a map without side paths: the dial spins until Stop.
    static void OpenCompass()
    {
        if (OpenFreeMap(withPaths: false) is not { } window)
            return;
        TreasureMapInUse.Use(ThornwoodHollow);
        window.SetWindowState();
        window.UseCompass(ItemManager.Instance.GetConfigItemCount(FreeMapWindow.CompassItem));
    }

    static void OpenDelete()
    {
        if (OpenFreeMap(withPaths: true) is not { } window)
            return;
        var toggle = window.MapBag.Node.Child("TabMenu/DeleteBtn");
        EventTriggerListener.Get(toggle).onClick?.Invoke(toggle);
        Tap(SlotOf(window, CellarChart));
        Tap(SlotOf(window, DuneChart));
    }

    static void OpenList(bool unfold)
    {
        Stock();
        if (WindowManager.Instance.OpenWindow(WindowID.MapWindow) is not MapWindow list || !unfold)
            return;
        var row = list._items.FirstOrDefault(r => r.Node.Active && r.MapId == ThornwoodHollow);
        if (row?.ItemClick.Find<Button>() is not { } button)
            return;
        button.OnClick.Invoke();
        var chart = row.Node.Find(MapWindow.PanelName);
        if (chart?.Find("Locate") is { } locate)
            EventTriggerListener.Get(locate).onClick?.Invoke(locate);
    }
}
