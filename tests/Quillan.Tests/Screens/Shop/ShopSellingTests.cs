/*
 * Sells things from the bag side of the shop window and checks what may be marked, what is paid
 * and what stays. The sell button works in two steps: the first tap enters sell mode, taps on
 * slots mark and unmark, and the second tap asks before the sale; quick sell instead picks by the
 * stored quality toggles. Two last tests buy something to see which page and slot the bag turns
 * to. Helpers find a slot by the thing it holds, so a test can work only with what the current
 * page shows.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Features.Tasks;

namespace Quillan.Tests.Screens.Shop;

/// <summary>Selling on the shop's bag side, by taps on its buttons and slots.</summary>
public sealed class ShopSellingTests : ShopWindowTest
{
    const int Potion = 10012;
    const int Treasure = 81001;
    const int Gift = 81002;
    const int Material = 81003;
    const int WhiteHelmet = 1003;
    const string SellButton = "Bottom/Bag/TabMenu/SellBtn";

    public ShopSellingTests()
    {
        var pool = ConfigPool.Instance;
        // The types decide what the tests can do with each row: the gift cannot be marked, and the
        // material of quality 1 falls under the white material toggle. Equipment 90005 has quality
        // 5, the red one that brings a second question.
        pool.UpdateConfig(ItemRow(Treasure, type: 6, sellPrice: 100));
        pool.UpdateConfig(ItemRow(Gift, type: 12, sellPrice: 5));
        pool.UpdateConfig(ItemRow(Material, type: 5, quality: 1, sellPrice: 3));
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 90005,
                Type = 4,
                Quality = 5,
                Sale = 500,
                Icon = "icon_helmet_01",
            }
        );
    }

    ShopBagPage Page => Shop.BagsPage;

    /// <summary>
    /// Creates a piece and puts it among the hero's equipment, returning the instance so that a
    /// test can lock it, wear it or look for it afterwards.
    /// </summary>
    static Equipment Piece(int row)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(row)!;
        EquipmentManager.Instance.AddEquipment(piece, true);
        return piece;
    }

    /// <summary>
    /// Compares by reference because several pieces may share a config row. It throws when the
    /// thing is not in an active slot of the page on show.
    /// </summary>
    BagItem SlotOf(ItemBase thing) => Page.Slots.First(s => s.Node.Active && ReferenceEquals(s.curItemBase, thing));

    bool Marked(ItemBase thing) => SlotOf(thing).Node.Child("offset/Select").Active;

    void TapSlot(ItemBase thing) => Host.Tap(SlotOf(thing).Node);

    static ItemProp Stack(int item) => ItemManager.Instance.GetConfigIDItem(item).First();

    [Fact]
    public void Sell_mode_marks_what_may_be_sold_and_a_second_tap_unmarks_it()
    {
        Give(Potion, 5);
        Give(Gift, 1);
        Give(Treasure, 1);
        Stack(Treasure).SetLockState(true, Stack(Treasure));
        Open();

        Host.Tap(Shop.Node.Child(SellButton));
        Assert.True(Page.SellState && Shop.Node.Child("Bottom/Bag/ItemDeleteBg").Active);
        TapSlot(Stack(Potion));
        TapSlot(Stack(Gift)); // gifts are never sold
        TapSlot(Stack(Treasure)); // locked
        // The sell list is keyed by the stack's own id, not by its config id, and of the three
        // taps just the potion's got in.
        Assert.Equal([Stack(Potion).id], Page.BagPropSellList.Keys);
        Assert.True(Marked(Stack(Potion)));
        // The locked stack is drawn at half strength in sell mode, so the player sees that it
        // cannot be chosen.
        Assert.Equal(0.5f, SlotOf(Stack(Treasure)).offset.Get<Group>().Alpha);

        TapSlot(Stack(Potion));
        Assert.Empty(Page.BagPropSellList);
        Assert.False(Marked(Stack(Potion)));
    }

    [Fact]
    public void A_sale_pays_the_things_worth_and_leaves_sell_mode()
    {
        Give(Potion, 5);
        var helmet = Piece(WhiteHelmet);
        var gold = Hero.Gold;
        // The counting tasks are set up before the sale so that they can record it as it happens.
        Task[] sold =
        [
            TaskRows.Counting(90301, TaskOperation.SellProp),
            TaskRows.Counting(90302, TaskOperation.SellEquipment),
            TaskRows.Counting(90303, TaskOperation.SellTreasure),
        ];
        Open();

        Host.Tap(Shop.Node.Child(SellButton));
        TapSlot(Stack(Potion));
        TapSlot(helmet);
        Host.Tap(Shop.Node.Child(SellButton));
        Assert.True(DialogOpen(SetType.SellBagpack));
        Assert.Equal(UiText(ShopBagPage.SellQuestionText), DialogText("Content014/Text01"));
        Confirm();

        // Five potions at 10 each plus the helmet's `Sale` value arrive in one payment.
        Assert.Equal(gold + 5 * 10 + helmet.equipmentConfig.Sale, Hero.Gold);
        Assert.Equal(0, Held(Potion));
        Assert.DoesNotContain(helmet, EquipmentManager.Instance.EquipmentList);
        Assert.False(Page.SellState);
        // One sale counts once for each kind it held: items and equipment here, no treasure.
        Assert.Equal([1, 1, 0], sold.Select(task => task.progress[0]));
    }

    [Fact]
    public void A_red_piece_among_the_marks_asks_again_and_a_no_sells_nothing()
    {
        var red = Piece(90005);
        var gold = Hero.Gold;
        Open();

        Host.Tap(Shop.Node.Child(SellButton));
        TapSlot(red);
        Host.Tap(Shop.Node.Child(SellButton));
        // This answers the usual sale question; the red piece then brings up a second dialog, and
        // it is the no to that one which must stop the whole sale and still leave sell mode.
        Confirm();
        Assert.True(DialogOpen(SetType.Text2Button));
        Cancel();

        Assert.Equal(gold, Hero.Gold);
        Assert.Contains(red, EquipmentManager.Instance.EquipmentList);
        Assert.False(Page.SellState);
    }

    [Fact]
    public void The_worn_tab_shows_the_worn_pieces_dimmed_in_sell_mode_and_marks_none()
    {
        var worn = Piece(WhiteHelmet);
        Hero.WearEquipment(worn.id);
        Open();

        Host.Tap(Shop.Node.Child(SellButton));
        // Sell mode is already on when the tab changes, so the worn page has to apply the dimming
        // itself. The tap after it must leave the sell list empty.
        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/MenuIndex/8/Bg"));
        Assert.Equal(ShopBagPage.WornTab, Page.CurrentIndex);
        Assert.Equal(0.4f, SlotOf(worn).offset.Get<Group>().Alpha);
        TapSlot(worn);

        Assert.Empty(Page.BagEquipmentSellList);
    }

    [Fact]
    public void Quick_sell_takes_unlocked_pieces_and_materials_of_the_ticked_qualities_only()
    {
        ReChargeManager.Instance.bagQuickSellData.CopyFrom(
            new BagQuickSellData
            {
                SellWhiteEquip = true,
                SellBlueEquip = false,
                SellWhiteMaterial = true,
            }
        );
        var free = Piece(WhiteHelmet);
        var kept = Piece(WhiteHelmet);
        // The locked helmet has the same row and quality as the free one, so the lock alone keeps
        // it out of the selection.
        kept.SetLockState(true, kept);
        var red = Piece(90005);
        Give(Material, 4);
        Give(Potion, 2);
        var gold = Hero.Gold;
        Open();

        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellLowBtn"));
        Assert.True(DialogOpen(SetType.SellAndSet));
        // White pieces are ticked, which takes the free helmet and leaves the red piece.
        Assert.Equal([free.id], Page.BagEquipmentShortcutSellList.Keys);
        Confirm();

        // Four materials at 3 add 12 to the helmet's worth. The potions stay although they could
        // be sold by hand, since the quick sale covers equipment and materials.
        Assert.Equal(gold + free.equipmentConfig.Sale + 4 * 3, Hero.Gold);
        Assert.Equal((0, 2), (Held(Material), Held(Potion)));
        Assert.Contains(kept, EquipmentManager.Instance.EquipmentList);
        Assert.Contains(red, EquipmentManager.Instance.EquipmentList);
    }

    [Fact]
    public void A_toggle_changed_in_the_quick_sell_dialog_chooses_again()
    {
        ReChargeManager.Instance.bagQuickSellData.CopyFrom(new BagQuickSellData { SellWhiteEquip = false, SellBlueEquip = false });
        Give(Material, 4);
        Open();

        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellLowBtn"));
        // White material is not ticked at first, so the dialog opens with nothing chosen; the tap
        // on the toggle must rebuild the list and the sum of 4 x 3 = 12 while it is open.
        Assert.Empty(Page.BagPropShortcutSellList);
        Host.Tap(Dialog.Node.Child("Mission/Content015/2/White"));

        Assert.Equal([Stack(Material).id], Page.BagPropShortcutSellList.Keys);
        Assert.Equal("12", DialogText("Content015/Text04"));
    }

    [Fact]
    public void A_bought_item_whose_stacks_are_full_marks_its_new_stack_on_its_page()
    {
        Hero.Gold = 10000;
        // Thirty pieces fill page 1 and part of page 2; the potion's first stack is full at 99.
        for (var i = 0; i < 30; i++)
            Piece(WhiteHelmet);
        Give(Potion, 99);
        // Thirty pieces and the full stack take 31 slots, so a limit of 60 leaves room for the new
        // stack, which comes after them and so lies on page 2.
        BagManager.Instance.Bag_MAX = 60;
        Row(Good(1, Potion, 1, sellNum: 1));
        Open();

        DragToBag(View(Potion));

        Assert.Equal(2, Page.CurrentIndex);
        // The full stack holds 99, so the stack with a count of 1 is the new one, and its slot
        // must carry the frame.
        var fresh = ItemManager.Instance.GetConfigIDItem(Potion).Single(s => s.count == 1);
        Assert.True(SlotOf(fresh).Node.Find("ChooseFrame") is { Active: true });
    }

    [Fact]
    public void A_bought_map_item_that_is_the_twenty_fifth_opens_the_second_map_page()
    {
        Hero.Gold = 10000;
        // Rows for 70100 to 70124 are registered with a stack limit of 1, so each map item needs a
        // slot of its own. The first 24 are given, and the last, 70124, is left for the purchase.
        for (var i = 0; i < 25; i++)
            ConfigPool.Instance.UpdateConfig(ItemRow(70100 + i, type: 7, stack: 1));
        for (var i = 0; i < 24; i++)
            Give(70100 + i, 1);
        ConfigPool.Instance.UpdateConfig(
            new MapShopConfig
            {
                id = 1,
                Cost = 1,
                CostNum = 5,
                treasureID = 70124,
                MapLevel = 1,
            }
        );
        // Replaces the row the loop made for 70124, this time with a quality set.
        ConfigPool.Instance.UpdateConfig(ItemRow(70124, type: 7, quality: 1, stack: 1));
        Open();
        Shop.ClickBtnMap();

        DragToBag(Shop.listShopMaps.First(v => v.Node.Active));
        Confirm();

        Assert.Equal(BagManager.MapOverflowPage, Page.CurrentIndex);
        // The twenty-fifth map item is expected at slot index 3 of the overflow page, not at the
        // first slot.
        Assert.Equal(70124, (Page.Slots[3].curItemBase as ItemProp)?.configID);
        Assert.True(Page.Slots[3].Node.Find("ChooseFrame") is { Active: true });
    }
}
