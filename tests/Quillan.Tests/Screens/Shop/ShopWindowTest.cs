using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Shop;

/// <summary>The shop window on the shipped screens and tables, with a hero of the first day and the shop tables emptied for rows of the test's own.</summary>
public abstract class ShopWindowTest : ShopTest
{
    protected const string WindowPath = "UIRoot/UIWin/ShopWindow/";
    protected const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";

    protected ShopWindowTest()
    {
        Hero = Player.Create()!;
        Hero.OnInitPlayerConfig();
        // The first day's things would stand in every count; the tests start from an empty bag.
        ItemManager.Instance.ItemList.Clear();
        EquipmentManager.Instance.EquipmentList.Clear();
        // The shop's guide steps were seen on an earlier visit; the journey meets them.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenShop);
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenBlack);
        foreach (
            var pool in (System.Collections.IDictionary[])
                [
                    ConfigPool.Instance.GetPool<ShopConfig>(),
                    ConfigPool.Instance.GetPool<BlackShopConfig>(),
                    ConfigPool.Instance.GetPool<DungeonShopConfig>(),
                    ConfigPool.Instance.GetPool<MapShopConfig>(),
                    ConfigPool.Instance.GetPool<GloryShopConfig>(),
                ]
        )
            pool.Clear();
    }

    protected Player Hero { get; }

    protected ShopWindow Shop => Windows.GetWindow<ShopWindow>(WindowID.ShopWindow)!;

    protected SetWindow Dialog => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    protected bool DialogOpen(SetType mode) =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } d && d.curSetType == mode;

    protected string DialogText(string path) => Dialog.Node.Get<Label>("Mission/" + path).Text;

    protected ShopWindow Open(params object[] args)
    {
        var shop = (ShopWindow)Windows.OpenWindow(WindowID.ShopWindow, args)!;
        Host.Step();
        return shop;
    }

    protected static void Row(ShopConfig row) => ConfigPool.Instance.UpdateConfig(row);

    protected static ShopConfig Good(int id, int item, int cost, int sellNum = 0, int kind = 3) =>
        new()
        {
            id = id,
            shoptype = kind,
            Cost = 1,
            CostNum = cost,
            sell_num = sellNum,
            TreasureID = item,
        };

    protected static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(s => s.count);

    protected static void Give(int item, int count)
    {
        var stack = ItemManager.Instance.CreateItem(item)!;
        Assert.True(ItemManager.Instance.AddItem(stack, count, true, eChannelType.Tower));
    }

    protected static ItemConfig ItemRow(int id, int type = 1, int quality = 1, int stack = 99, int sellPrice = 10) =>
        new()
        {
            id = id,
            Type = type,
            Quality = quality,
            Number = stack,
            SellType = 1,
            SellPrice = sellPrice,
            Icon = "icon_potion_01",
        };

    /// <summary>The shown good of the grid that sells this item.</summary>
    protected ShopItem View(int item) =>
        Shop.listShopItems.First(v =>
            v.Node.ActiveInHierarchy
            && (
                v.mShopConfig?.TreasureID
                ?? v.mBlackShopConfig?.treasureID
                ?? v.mGloryShopConfig?.TreasureID
                ?? (v.mDungeonShopConfig is { } d ? ShopItem.DungeonGood(d) : -1)
            ) == item
        );

    /// <summary>Drags the good by pointer onto the middle of the bag side.</summary>
    protected void DragToBag(ShopItem good) =>
        Host.Drag(PointerPlay.CenterOf(good.Node), PointerPlay.CenterOf(Shop.Node.Child("Bottom/Bag/BagBg")), frames: 12);

    /// <summary>Taps the confirm button of the dialog's open panel.</summary>
    protected void Confirm()
    {
        var panel = Dialog.Node.Child("Mission/Content0" + (int)Dialog.curSetType);
        var button = panel.Find("GreenButton/Button") ?? panel.Find("YellowButton/Button")!;
        Host.Tap(button);
        Host.Step();
    }

    protected void Cancel()
    {
        Host.Tap(Dialog.Node.Child("Mission/Content0" + (int)Dialog.curSetType + "/RedButton/Button"));
        Host.Step();
    }
}
