using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Recharge;

/// <summary>
/// A VIP 2 on the shipped tables, by pointer from the hub's badge: the gifts of the levels reached claimed once each, a
/// level not reached offers nothing, and the shop tab sells by dragging a good onto the bag, refusing a good above the level.
/// </summary>
public sealed class VipJourneyTests : HubTest
{
    const string VipPath = "UIRoot/UIWin/VIPWindow/";
    const int Potion = 10013;
    const int Sword = 1002;

    VIPWindow Vip => Windows.GetWindow<VIPWindow>(WindowID.VIPWindow)!;

    VipLevelItem Level(int id) => Vip.Rows.First(row => row.Level!.id == id);

    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(stack => stack.count);

    void DragToBag(ShopItem good) =>
        Host.Drag(PointerPlay.CenterOf(good.Node), PointerPlay.CenterOf(Vip.Node.Child("Shop/Bag/BagBg")), frames: 12);

    [Fact]
    public void A_vip_claims_each_reached_gift_once_and_buys_in_the_vip_shop_by_dragging()
    {
        var hero = ReturningHero();
        hero.ChangeCP(600, eChannelType.KillMonster);
        var recharge = ReChargeManager.Instance;
        recharge.RechargeSave(15, 0, "20261201120000", "test", false, 10);
        Assert.Equal(2, recharge.GetCurVIP()!.id);
        OpenHub();

        Tap("Top/Title/VIP");
        Assert.True(Vip.Active);
        Assert.Contains("150 / 300", Vip.Node.Get<Label>("Header/Growth/Label").Text);

        // Level 1's gift is 50 diamonds, level 2's five potions; level 3 is not reached.
        var diamonds = hero.CP;
        Host.Tap(Level(1).Claim);
        Assert.True(RewardConfirm.Press(Host));
        Assert.Equal(diamonds + 50, hero.CP);
        Assert.True(recharge.IsVIPGiftReceive(1));
        Assert.False(Level(1).Claim.Active);
        var potions = Held(Potion);
        Host.Tap(Level(2).Claim);
        Assert.True(RewardConfirm.Press(Host));
        Assert.Equal(potions + 5, Held(Potion));
        Assert.False(Level(3).Claim.Active);
        Assert.Equal("Needs VIP 3", Level(3).Node.Get<Label>("State").Text);

        // The shop: a potion for 30 diamonds lands in the bag; the sword needs VIP 3. Showing it counts as a visit to the shop.
        var visit = new QuestConfig
        {
            id = 90003,
            TaskType = (int)TaskType.UIOPEN,
            ChildType = (int)TaskOpenWindow.ShopWindow,
            TaskValue = [0],
            Condition = [1],
        };
        ConfigPool.Instance.UpdateConfig(visit);
        TaskManager.Instance.ReceiveTask(visit.id);
        Host.Tap(VipPath + "Tabs/Shop");
        Assert.True(Vip.ShowingShop);
        Assert.True(TaskManager.Instance.GetTask(visit.id)!.IsComplete);
        diamonds = hero.CP;
        potions = Held(Potion);
        DragToBag(Vip.Goods.First(good => good.mVIPShopConfig!.TreasureID == Potion));
        Assert.Equal((diamonds - 30, potions + 1), (hero.CP, Held(Potion)));
        var pieces = EquipmentManager.Instance.BagEquipmentList.Count(piece => piece.configID == Sword);
        DragToBag(Vip.Goods.First(good => good.mVIPShopConfig!.TreasureID == Sword));
        Assert.Equal(diamonds - 30, hero.CP);
        Assert.Equal(pieces, EquipmentManager.Instance.BagEquipmentList.Count(piece => piece.configID == Sword));
        Assert.Contains("Needs VIP 3", Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content02/Text").Text);

        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content02/YellowButton/Button");
        Host.Tap(VipPath + "Frame/Close");
        Assert.False(Vip.Active);
        Assert.True(Hub.Active);
    }
}
