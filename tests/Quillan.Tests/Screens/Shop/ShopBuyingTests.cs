/*
 * Drives purchases through the open shop window and compares the hero's gold, diamonds
 * (`Hero.CP`), glory tokens and held units before and after. Each test writes its balances and its
 * goods rows into the shared `ConfigPool` and managers, opens the window, picks a shop tab if it
 * needs another than the first, and drags a good's view onto the bag side. Where a count dialog
 * comes up, `More` raises the count and `Confirm` pays; a good with a single unit in the normal
 * shop skips that dialog. Refusals are checked as carefully as sales: the balance and the bag must
 * both stay as they were.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Shop;

/// <summary>Buying: every good is dragged by pointer from the shop onto the bag side, as a player does it.</summary>
public sealed class ShopBuyingTests : ShopWindowTest
{
    const int Potion = 10012;
    const int Helmet = 1003;
    const int Relic = 30001;
    const int GloryToken = ShopWindow.GloryToken;

    void Gold(int gold) => Hero.Gold = gold;

    void Diamonds(int diamonds) => Hero.CP = diamonds;

    /// <summary>
    /// Each tap adds one unit to a slider that starts at one, so `More(2)` buys three. Taps beyond
    /// the slider's total add nothing.
    /// </summary>
    void More(int times)
    {
        for (var i = 0; i < times; i++)
            Host.Tap(Dialog.Node.Child("Mission/Content08/max/Button"));
    }

    /// <summary>
    /// The slider's total is the gold divided by the price of 40, capped at 99: 1000 / 40 = 25,
    /// while 5000 / 40 = 125 is cut to 99. Two taps then make the count three, which costs 3 x 40 =
    /// 120 whatever the total was.
    /// </summary>
    [Theory]
    [InlineData(1000, 25)]
    [InlineData(5000, 99)]
    public void A_good_sold_by_the_count_offers_what_the_gold_buys_at_most_99_and_charges_the_count_chosen(int gold, int most)
    {
        Gold(gold);
        Row(Good(1, Potion, 40));
        Open();

        DragToBag(View(Potion));

        Assert.True(DialogOpen(SetType.Text2button1Slider));
        Assert.Equal(most, Dialog.SliderTotal);
        More(2);
        Confirm();
        Assert.Equal((gold - 120, 3), (Hero.Gold, Held(Potion)));
    }

    [Fact]
    public void A_single_unit_good_is_bought_at_once_on_the_bag_and_let_go_elsewhere_only_goes_back()
    {
        Gold(1000);
        Row(Good(1, Potion, 40, sellNum: 1));
        Open();

        // The first drag ends on the shop's own page area, so it must count as a drop outside the
        // bag: no gold leaves and the view is active again for the second drag.
        Host.Drag(PointerPlay.CenterOf(View(Potion).Node), PointerPlay.CenterOf(Shop.Node.Child("Bottom/Commodity/Pages")), frames: 12);
        Assert.Equal((1000, 0), (Hero.Gold, Held(Potion)));
        Assert.True(View(Potion).Node.Active);

        DragToBag(View(Potion));
        Assert.False(DialogOpen(SetType.Text2button1Slider));
        Assert.Equal((960, 1), (Hero.Gold, Held(Potion)));
    }

    [Fact]
    public void Too_little_gold_for_one_unit_is_refused_with_its_message()
    {
        // With 30 gold against a price of 40 not even one unit can be paid for, so a message
        // dialog opens in place of the slider.
        Gold(30);
        Row(Good(1, Potion, 40));
        Open();

        DragToBag(View(Potion));

        Assert.True(DialogOpen(SetType.Text1Button));
        Assert.Equal(UiText(ShopWindow.NoGoldText), DialogText("Content02/Text"));
        Assert.Equal((30, 0), (Hero.Gold, Held(Potion)));
    }

    [Fact]
    public void The_normal_shop_charges_gold_even_for_a_good_that_shows_diamonds()
    {
        // Both balances could pay the 40, so the result of 60 gold and 100 diamonds shows which
        // one was charged. `Cost = 2` on the row affects the picture of the price but not the
        // currency taken here.
        Gold(100);
        Diamonds(100);
        Row(
            new ShopConfig
            {
                id = 1,
                shoptype = 3,
                Cost = 2,
                CostNum = 40,
                sell_num = 1,
                TreasureID = Potion,
            }
        );
        Open();

        DragToBag(View(Potion));

        Assert.Equal((60, 100, 1), (Hero.Gold, Hero.CP, Held(Potion)));
    }

    [Fact]
    public void The_black_market_charges_diamonds_under_the_vip_discount_for_the_whole_count()
    {
        // The pool is shared, so it is emptied first; the row below is then the one VIP level
        // there is to reach.
        ConfigPool.Instance.GetPool<VipConfig>().Clear();
        ConfigPool.Instance.UpdateConfig(
            new VipConfig
            {
                id = 1,
                Growth = 1,
                ShopDiscount = 850,
            }
        );
        // A growth of 5 passes the row's threshold of 1, which puts the discount of 850 per
        // thousand into force.
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = 5 };
        Gold(500);
        Diamonds(100);
        // Priced in gold on the view; the black market takes diamonds all the same.
        ConfigPool.Instance.UpdateConfig(
            new BlackShopConfig
            {
                id = 1,
                shoptype = 3,
                Cost = 1,
                CostNum = 15,
                treasureID = Potion,
            }
        );
        Open();
        Host.Tap(Shop.Node.Child("Bottom/Tab/TabEnchant/Button/Bg"));

        DragToBag(View(Potion));
        More(3);
        Confirm();

        // The discount is applied to one unit and truncated before the count multiplies it: 15 x
        // 850 / 1000 = 12, and 4 x 12 = 48. Discounting the whole sum of 60 would give 51, so this
        // number also pins the order of the two steps.
        Assert.Equal((500, 100 - 48, 4), (Hero.Gold, Hero.CP, Held(Potion)));
    }

    [Fact]
    public void A_single_black_market_good_asks_first_and_is_hidden_once_bought()
    {
        Diamonds(100);
        ConfigPool.Instance.UpdateConfig(
            new BlackShopConfig
            {
                id = 1,
                shoptype = 3,
                Cost = 2,
                CostNum = 30,
                sell_num = 1,
                treasureID = Potion,
            }
        );
        Open();
        Shop.ClickBtnBlack();
        // The view is kept from before the purchase, so that the same node can be examined once it
        // has been hidden.
        var good = View(Potion);

        DragToBag(good);
        Assert.True(DialogOpen(SetType.ResetSkill));
        Confirm();

        Assert.Equal((70, 1), (Hero.CP, Held(Potion)));
        Assert.False(good.Node.Active);
    }

    [Fact]
    public void An_equipment_good_sells_one_piece_and_marks_it_on_the_bag_side()
    {
        Gold(5000);
        Row(Good(1, Helmet, 300, kind: 1));
        Open();

        DragToBag(View(Helmet));
        // 5000 gold would pay for sixteen pieces at 300, yet equipment (kind 1) is offered one at
        // a time.
        Assert.Equal(1, Dialog.SliderTotal);
        Confirm();

        Assert.Equal(4700, Hero.Gold);
        // `Single` fails on no piece as well as on two, and the slot must hold that very object,
        // not merely one of the same row.
        var piece = EquipmentManager.Instance.BagEquipmentList.Single(e => e.configID == Helmet);
        Assert.Same(piece, Shop.BagsPage.Slots[0].curItemBase);
        Assert.True(Shop.BagsPage.Slots[0].Node.Find("ChooseFrame") is { Active: true });
    }

    [Theory]
    [InlineData(16001, true)] // held once, and already held
    [InlineData(99999, false)] // no item row
    [InlineData(6, false)] // a kind the shop may not hand out
    public void A_good_that_cannot_be_delivered_costs_nothing(int item, bool alreadyHeld)
    {
        // 16001 alone gets an item row here; 99999 must stay without one for its case to mean
        // anything.
        if (item == 16001)
            ConfigPool.Instance.UpdateConfig(ItemRow(item, type: 8));
        if (alreadyHeld)
            Give(item, 1);
        Gold(1000);
        Row(Good(1, item, 40, sellNum: 1));
        Open();

        DragToBag(Shop.listShopItems.First(v => v.Node.Active));

        Assert.Equal(1000, Hero.Gold);
        // An item held beforehand must still count one, not two, so the expected number depends on
        // the case.
        Assert.Equal(alreadyHeld ? 1 : 0, Held(item));
    }

    [Fact]
    public void A_full_bag_takes_nothing_and_costs_nothing()
    {
        Gold(1000);
        ConfigPool.Instance.UpdateConfig(ItemRow(Relic, type: 34, stack: 1));
        Row(Good(1, Relic, 40, sellNum: 1));
        // The one slot goes to the potion, and a relic cannot join a potion's stack, so the
        // purchase finds no room although the gold would do.
        BagManager.Instance.Bag_MAX = 1;
        Give(Potion, 1);
        Open();

        DragToBag(View(Relic));

        Assert.Equal((1000, 0), (Hero.Gold, Held(Relic)));
    }

    /// <summary>
    /// `cost` is a price in glory tokens and `stock` the units for sale. The default kind 3 stands
    /// for an item good; equipment goods must pass 1.
    /// </summary>
    static void GloryRow(int id, int item, int cost, int stock, int kind = 3) =>
        ConfigPool.Instance.UpdateConfig(
            new GloryShopConfig
            {
                id = id,
                shoptype = kind,
                CostNum = cost,
                sell_num = stock,
                TreasureID = item,
            }
        );

    /// <summary>
    /// The total is the smaller of the stock and the tokens divided by the price: 5000 / 1 against
    /// 500 gives 500, 50 / 10 = 5 against 3 gives 3, and 5 against 9 gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 5000, 500)] // the units left, with no cap of 99
    [InlineData(10, 3, 50, 3)]
    [InlineData(10, 9, 50, 5)] // what the tokens buy
    public void A_glory_good_offers_the_units_left_or_what_the_tokens_buy(int cost, int stock, int tokens, int most)
    {
        Give(GloryToken, tokens);
        GloryRow(1, Potion, cost, stock);
        Open();
        Shop.TurnGlory();

        DragToBag(View(Potion));

        Assert.Equal(most, Dialog.SliderTotal);
    }

    [Fact]
    public void A_glory_piece_of_equipment_is_sold_one_at_a_time_for_one_price()
    {
        Give(GloryToken, 100);
        GloryRow(1, Helmet, 10, 5, kind: 1);
        Open();
        Shop.TurnGlory();

        DragToBag(View(Helmet));
        Assert.Equal(1, Dialog.SliderTotal);
        // The taps cannot raise the count past the total of one, so one price of 10 leaves 90
        // tokens and the stock falls from 5 to 4.
        More(3);
        Confirm();

        Assert.Equal(90, Held(GloryToken));
        Assert.Equal(4, ItemManager.Instance.GloryShopItems[Helmet]);
        Assert.Single(EquipmentManager.Instance.BagEquipmentList, e => e.configID == Helmet);
    }

    [Fact]
    public void Glory_diamonds_are_paid_as_diamonds_and_a_price_past_one_stack_is_taken_from_several()
    {
        // The stack limit is set before the tokens are given, so the 120 lie in several stacks of
        // at most 50. Three units at 20 cost 60, more than one stack can pay.
        ConfigPool.Instance.UpdateConfig(ItemRow(GloryToken, type: 35, stack: 50));
        Give(GloryToken, 120);
        Diamonds(0);
        GloryRow(1, ShopWindow.DiamondItem, 20, 5);
        Open();
        Shop.TurnGlory();

        DragToBag(View(ShopWindow.DiamondItem));
        More(2);
        Confirm();

        // The bought units arrive in `Hero.CP` instead of the bag, and the token label must show
        // the 60 left without the window being opened again.
        Assert.Equal((3, 60), (Hero.CP, Held(GloryToken)));
        Assert.Equal(2, ItemManager.Instance.GloryShopItems[ShopWindow.DiamondItem]);
        Assert.False(string.IsNullOrEmpty(Hero.cachePlayerData!.lastGloryBuyDate));
        Assert.Equal("60", Shop.Node.Get<Label>("Bottom/Tab/HonorNum").Text);
    }

    [Fact]
    public void A_glory_good_that_cannot_be_delivered_takes_no_token_and_no_stock()
    {
        Give(GloryToken, 100);
        GloryRow(1, 99999, 10, 5);
        Open();
        Shop.TurnGlory();

        DragToBag(Shop.listShopItems.First(v => v.Node.Active));
        Confirm();

        Assert.Equal(100, Held(GloryToken));
        // The stock has an entry even for an id with no item row, and a failed delivery must leave
        // it at its full 5.
        Assert.Equal(5, ItemManager.Instance.GloryShopItems[99999]);
    }

    [Fact]
    public void A_map_good_in_diamonds_whose_count_costs_too_much_is_refused()
    {
        ConfigPool.Instance.UpdateConfig(ItemRow(71, type: 7, quality: 1));
        ConfigPool.Instance.UpdateConfig(
            new MapShopConfig
            {
                id = 1,
                Cost = 2,
                CostNum = 10,
                treasureID = 71,
                MapLevel = 1,
            }
        );
        Diamonds(25);
        Open();
        Host.Tap(Shop.Node.Child("Bottom/Tab/TabMap/Button/Bg"));
        var good = Shop.listShopMaps.First(v => v.Node.Active);

        DragToBag(good);
        Assert.Equal(2, Dialog.SliderTotal);
        // The balance drops while the dialog is open. The slider was built for 25 / 10 = 2 units,
        // but two now cost 20 against 15, so the price has to be checked again on confirming.
        Diamonds(15);
        More(1);
        Confirm();

        Assert.True(DialogOpen(SetType.Text1Button));
        Assert.Equal(UiText(ShopWindow.NoDiamondText), DialogText("Content02/Text"));
        Assert.Equal((15, 0), (Hero.CP, Held(71)));
    }
}
