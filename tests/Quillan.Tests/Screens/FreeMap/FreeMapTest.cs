using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;
using Quillan.Tests.Screens.Shop;

namespace Quillan.Tests.Screens.FreeMap;

/// <summary>The free map on the shipped tables and screens, with a hero whose bag holds only what the test gives it.</summary>
public abstract class FreeMapTest : ShopTest
{
    protected const string WindowPath = "UIRoot/UIWin/FreeMapWindow/";
    protected const string BagPath = WindowPath + "Bottom/MapList/";
    protected const int CellarChart = 10101;
    protected const int ThornwoodChart = 10102;
    protected const int DuneChart = 10103;
    protected const int CloisterChart = 10104;
    protected const int SunkenCellar = 7001;
    protected const int ThornwoodHollow = 7002;
    protected const int WardensCloister = 7004;

    protected FreeMapTest()
    {
        Hero = Player.Create()!;
        Hero.OnInitPlayerConfig();
        ItemManager.Instance.ItemList.Clear();
        // The guide's step for the first use was seen on an earlier visit.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.LocatePoint);
    }

    protected Player Hero { get; private set; }

    sealed class Loader : Component { }

    /// <summary>Ends the game and starts it again on the same folder: the profile and the item store are read back.</summary>
    protected void RestartGame()
    {
        Restart();
        Assets.Mount(PackedTables.Source());
        Assets.Mount(new FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        var routine = new Node("Loader").Add<Loader>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
        Debuger.language = eLanguage.English;
        Localization.Initialize();
        PlayerManager.Instance.LoadData(false);
        ItemManager.Instance.ReloadDataWhenNeed(false);
        Hero = Player.Create()!;
        Hero.OnInitPlayerConfig();
        Host.Step();
    }

    // The window manager of the game running now, also after a restart.
    protected new WindowManager Windows => WindowManager.Instance;

    protected FreeMapWindow FreeMap => Windows.GetWindow<FreeMapWindow>(WindowID.FreeMapWindow)!;

    protected FreeMapBagPage Page => FreeMap.MapBag;

    protected static ItemProp Give(int row, int count)
    {
        var stack = ItemManager.Instance.CreateItem(row, count)!;
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.KillMonster);
        return ItemManager.Instance.GetConfigIDItem(row).Last();
    }

    protected static int Held(int row) => ItemManager.Instance.GetConfigIDItem(row).Sum(s => s.count);

    protected FreeMapWindow OpenFreeMap()
    {
        var window = (FreeMapWindow)Windows.OpenWindow(WindowID.FreeMapWindow)!;
        Host.Step();
        return window;
    }

    protected BagItem SlotOf(int row) =>
        Page.Slots.First(slot => slot.Node.Active && slot.curItemBase is ItemProp stack && stack.configID == row);

    protected void TapSlot(BagItem slot) => Host.Tap(slot.Node);
}
