using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's visit to the shops by pointer alone, on the shipped tables and screens: from the hub into the shop, past its
/// guide step, goods dragged into the bag in the store and the black market, a sale by marks and a quick sale, and back.
/// </summary>
public sealed class ShopJourneyTests : HubTest
{
    const string ShopPath = "UIRoot/UIWin/ShopWindow/";
    const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";
    const int Potion = 10012;
    const int Helmet = 1003;
    const int GreatPotion = 10014;

    ShopWindow Shop => Windows.GetWindow<ShopWindow>(WindowID.ShopWindow)!;

    SetWindow Dialogue => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(s => s.count);

    void CloseGuide()
    {
        Assert.True(Windows.GetWindow(WindowID.GuideWindow) is { Active: true });
        Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
        Host.RunFor(0.3f);
    }

    ShopItem Good(int item) =>
        Shop.listShopItems.First(v =>
            v.Node.ActiveInHierarchy && (v.mShopConfig?.TreasureID ?? v.mBlackShopConfig?.treasureID ?? 0) == item
        );

    void DragToBag(ShopItem good) =>
        Host.Drag(PointerPlay.CenterOf(good.Node), PointerPlay.CenterOf(Shop.Node.Child("Bottom/Bag/BagBg")), frames: 12);

    /// <summary>Taps the confirm button of the dialog's open panel.</summary>
    void ConfirmDialog()
    {
        var panel = Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType);
        Host.Tap(panel.Find("GreenButton/Button") ?? panel.Child("YellowButton/Button"));
        Host.RunFor(0.2f);
    }

    BagItem Slot(System.Func<ItemBase, bool> holds) =>
        Shop.BagsPage.Slots.First(s => s.Node.Active && s.curItemBase is { } thing && holds(thing));

    [Fact]
    public void From_the_hub_a_player_buys_by_dragging_sells_by_marks_and_by_quick_sale_and_leaves()
    {
        var hero = ReturningHero();
        hero.ChangeGold(2000, eChannelType.KillMonster);
        hero.ChangeCP(50, eChannelType.KillMonster);
        var potions = Held(Potion);
        OpenHub();

        Tap("Bottom/Menu/Shop");
        Assert.True(Shop.Active);
        CloseGuide();

        // Three potions: dragged on the bag, two more on the count, confirmed.
        var gold = hero.Gold;
        DragToBag(Good(Potion));
        Assert.Equal(SetType.Text2button1Slider, Dialogue.curSetType);
        Host.Tap(DialogPath + "Content08/max/Button");
        Host.Tap(DialogPath + "Content08/max/Button");
        ConfirmDialog();
        Assert.Equal((gold - 120, potions + 3), (hero.Gold, Held(Potion)));

        // A helmet is sold one at a time: it is bought as soon as it lands.
        DragToBag(Good(Helmet));
        Assert.Equal(gold - 420, hero.Gold);
        var helmet = EquipmentManager.Instance.BagEquipmentList.Single(e => e.configID == Helmet);

        // The black market takes diamonds.
        Host.Tap(ShopPath + "Bottom/Tab/TabEnchant/Button/Bg");
        CloseGuide();
        var great = Held(GreatPotion);
        var diamonds = hero.CP;
        DragToBag(Good(GreatPotion));
        ConfirmDialog();
        Assert.Equal((diamonds - 6, great + 1), (hero.CP, Held(GreatPotion)));

        // Sell mode: the helmet is marked and sold for its worth.
        gold = hero.Gold;
        Host.Tap(ShopPath + "Bottom/Bag/TabMenu/SellBtn");
        Host.Tap(Slot(thing => ReferenceEquals(thing, helmet)).Node);
        Host.Tap(ShopPath + "Bottom/Bag/TabMenu/SellBtn");
        Assert.Equal(SetType.SellBagpack, Dialogue.curSetType);
        ConfirmDialog();
        Assert.Equal(gold + helmet.equipmentConfig.Sale, hero.Gold);
        Assert.DoesNotContain(helmet, EquipmentManager.Instance.EquipmentList);

        // The quick sale with the white and blue equipment the settings tick: the hero's spare sword goes.
        var spares = EquipmentManager.Instance.BagEquipmentList.Where(e => !e.lockState && e.equipmentConfig.Quality is 1 or 2).ToList();
        Assert.NotEmpty(spares);
        gold = hero.Gold;
        Host.Tap(ShopPath + "Bottom/Bag/TabMenu/SellLowBtn");
        Assert.Equal(SetType.SellAndSet, Dialogue.curSetType);
        ConfirmDialog();
        Assert.Equal(gold + spares.Sum(e => e.equipmentConfig.Sale), hero.Gold);
        Assert.All(spares, e => Assert.DoesNotContain(e, EquipmentManager.Instance.EquipmentList));

        Host.Tap(ShopPath + "Bottom/Shop_Exit");
        Assert.False(Shop.Active);
        Assert.True(Hub.Active);
    }

    [Fact]
    public void The_vip_button_leaves_the_shop_for_the_vip_shop_but_not_while_a_good_is_dragged()
    {
        ReturningHero();
        OpenHub();
        Tap("Bottom/Menu/Shop");
        CloseGuide();

        Windows.IsDraging = true;
        Host.Tap(ShopPath + "Bottom/Tab/TabVip");
        Assert.True(Shop.Active);
        Windows.IsDraging = false;

        Host.Tap(ShopPath + "Bottom/Tab/TabVip");
        Assert.False(Shop.Active);
        var vip = Windows.GetWindow<VIPWindow>(WindowID.VIPWindow)!;
        Assert.True(vip.Active);
        Assert.True(vip.ShowingShop);
    }
}
