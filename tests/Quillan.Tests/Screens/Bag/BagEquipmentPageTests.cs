/*
 * Tests the equipment side of the bag window: buying and switching equipment sets, the weapon
 * figure in the hero's hand, the VIP badge and the limits on dragging worn pieces. The helpers of
 * BagTest open the bag and hand out pieces, and a test sets the hero's state before OpenBag so
 * that the page is built from it. Results are checked both in the managers and on the page's
 * nodes.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Bag;

public sealed class BagEquipmentPageTests : BagTest
{
    const string CostPanel = "UIRoot/UIWin/SetWindow/Mission/Content03";
    const string OneButton = "UIRoot/UIWin/SetWindow/Mission/Content02";

    Node SetButton(int set) => Bag.EquipmentPage.Node.Child("Equimentpage" + set);

    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void TheSecondSetIsBoughtForExactly3000Diamonds(int diamonds, bool bought)
    {
        // The balance is kept in two places, on the hero and in the cached player data, and both
        // are set so that they agree.
        Hero.CP = Hero.cachePlayerData!.CP = diamonds;
        OpenBag();

        Host.Tap(SetButton(2));
        // The first tap only asks; this one confirms the price. At 2999 the set stays closed, no
        // diamonds are taken and a message with one button appears; at 3000 the balance ends at 0.
        Host.Tap(CostPanel + "/GreenButton/Button");

        // The unlock list counts sets from zero and CurWearEquipIndex from one, so the second set
        // is [1] here and 2 below.
        Assert.Equal(bought ? 1 : 0, EquipmentManager.Instance.equipPageUnLock[1]);
        Assert.Equal(bought ? diamonds - 3000 : diamonds, Hero.CP);
        Assert.Equal(bought ? 2 : 1, EquipmentManager.Instance.CurWearEquipIndex);
        Assert.Equal(bought, SetButton(2).Child("Unlock").Active);
        // There is one selection marker, moved under the button of the active set, so its parent
        // tells which set is marked.
        Assert.Same(
            bought ? SetButton(2) : SetButton(1),
            Bag.EquipmentPage.Node.Find("Equimentpage" + (bought ? 2 : 1) + "/SelectPage")?.Parent
        );
        if (!bought)
            Assert.True(Windows.GetWindow(WindowID.SetWindow)!.Node.Child(OneButton["UIRoot/UIWin/SetWindow/".Length..]).Active);
    }

    [Fact]
    public void TheHeroHoldsTheWornWeaponsFigureAndTheBareHandOnceItComesOff()
    {
        var sword = GivePiece(PlainSword);
        Hero.WearEquipment(sword.id);
        OpenBag();
        Assert.Equal(sword.equipmentConfig.Model, Bag.EquipmentPage.weaponModel?.Name);

        LongDrag(WornSlot(0).Node, Bag.BagsPage.Node.Child("Grid"));

        Assert.Equal("Fist", Bag.EquipmentPage.weaponModel?.Name);
    }

    [Fact]
    public void InDeleteModeTheWornSlotsTakeNoDrag()
    {
        var sword = GivePiece(PlainSword);
        Hero.WearEquipment(sword.id);
        OpenBag();
        Host.Tap(Bag.BagsPage.Node.Child("TabMenu/DeleteBtn"));

        LongDrag(WornSlot(0).Node, Bag.BagsPage.Node.Child("Grid"));

        Assert.Same(sword, Hero.Equipments[0]);
    }

    [Theory]
    [InlineData(0, "ui_vip_text_v00")]
    [InlineData(20000, "ui_vip_text_v09")]
    [InlineData(50000, "ui_vip_text_v10")]
    public void TheBadgeNamesTheVipLevelInTwoDigits(int growth, string badge)
    {
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = growth };

        OpenBag();

        Assert.Equal(badge, Bag.EquipmentPage.VipBadge.Sprite?.Name);
    }

    [Fact]
    public void TheActiveSetsButtonOnlyMovesTheMarkerAndHidesTheFrame()
    {
        var sword = GivePiece(PlainSword);
        Hero.WearEquipment(sword.id);
        OpenBag();
        Host.Tap(WornSlot(0).Node);
        Assert.True(BagWindow.PropSelect!.Node.Active);

        // Set 1 is already active, so the tap must not change sets or take off the sword; it only
        // clears the selection frame.
        Host.Tap(SetButton(1));

        Assert.False(BagWindow.PropSelect.Node.Active);
        Assert.Equal(1, EquipmentManager.Instance.CurWearEquipIndex);
        Assert.Same(sword, Hero.Equipments[0]);
    }
}
