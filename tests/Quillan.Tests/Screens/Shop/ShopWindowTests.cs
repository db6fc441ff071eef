/*
 * Drives the shop window by pointer and checks what its nodes show. Each test first writes rows
 * into the shop pools the base constructor emptied, then opens the window and reads it back
 * through the path helpers, so the goods on screen are exactly the test's own. Rows have to be in
 * place before the opening or the tab tap that lists them. The tests cover paging, tab layout, the
 * map shop's levels, language change, the header, the dungeon shop, selling, dragging and the
 * memory a repeated opening takes.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Shop;

public sealed class ShopWindowTests : ShopWindowTest
{
    const int Potion = 10012;

    /// <summary>
    /// Looks the window up afresh on each call, so it works only after the window has been opened
    /// once.
    /// </summary>
    Node Part(string path) => Shop.Node.Child("Bottom/Commodity/" + path);

    string PageText => Part("Pages/PagesText").Get<Label>().Text;

    /// <summary>
    /// Filters by the active flag because the list can also hold cells that are switched off.
    /// </summary>
    int ShownGoods => Shop.listShopItems.Count(v => v.Node.Active);

    int MapShown => Shop.listShopMaps.Count(v => v.Node.Active);

    /// <summary>
    /// With nine goods a page, ten rows give two pages and show nine, while no rows give zero pages
    /// although the page number stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, "1/0", 0, false)]
    [InlineData(4, "1/1", 4, false)]
    [InlineData(10, "1/2", 9, true)]
    public void A_shop_counts_nine_goods_a_page_and_an_empty_one_says_so(int rows, string text, int shown, bool next)
    {
        for (var i = 1; i <= rows; i++)
            Row(Good(i, Potion, 10));

        Open();

        Assert.Equal(text, PageText);
        Assert.Equal(shown, ShownGoods);
        Assert.Equal(next, Part("ArrowRight").Active);
        Assert.False(Part("ArrowLeft").Active);
        Assert.Equal(rows == 0, Part("Empty").Active);
    }

    [Fact]
    public void The_arrows_turn_to_the_last_page_and_back()
    {
        for (var i = 1; i <= 10; i++)
            Row(Good(i, Potion, 10));
        Open();

        Host.Tap(Part("ArrowRight/Icon").Parent!);
        // Ten goods less the nine of page one leave a single good here.
        Assert.Equal(("2/2", 1, false, true), (PageText, ShownGoods, Part("ArrowRight").Active, Part("ArrowLeft").Active));

        Host.Tap(Part("ArrowLeft"));
        Assert.Equal(("1/2", 9, true, false), (PageText, ShownGoods, Part("ArrowRight").Active, Part("ArrowLeft").Active));
    }

    [Fact]
    public void The_dungeon_shop_s_two_tabs_move_up_into_the_first_places_and_the_tabs_shop_puts_them_back()
    {
        Open();
        Node Tab(string name) => Shop.Node.Child("Bottom/Tab/" + name);
        string[] names = ["TabReform", "TabEnchant", "TabMap", "TabHonor"];
        // Taken before the switch, left to right, since the dungeon shop moves the tabs: the map
        // tab goes from places[2] to places[0] and the honour tab from places[3] to places[1].
        var places = names.Select(name => Tab(name).WorldRect.X).ToArray();

        Shop.ShowDungeonShop();
        Host.Step();
        Assert.Equal((false, false), (Tab("TabReform").Active, Tab("TabEnchant").Active));
        Assert.Equal((places[0], places[1]), (Tab("TabMap").WorldRect.X, Tab("TabHonor").WorldRect.X));

        Host.Tap(Tab("TabHonor").Child("Button/Bg"));
        Assert.Equal(eShopType.Glory, Shop.eshoptype);
        // All four tabs are compared, so a tab left in its moved place fails the test.
        Assert.Equal(places, names.Select(name => Tab(name).WorldRect.X));
    }

    static void MapGood(int id, int item, int level, int mainId = 0) =>
        ConfigPool.Instance.UpdateConfig(
            new MapShopConfig
            {
                id = id,
                Cost = 1,
                CostNum = 5,
                treasureID = item,
                MapLevel = level,
                MainId = mainId,
            }
        );

    /// <summary>
    /// A page stands for one level in ascending order, while the number of pages also depends on
    /// the count of goods; the two can disagree, and the purple goods bring that about.
    /// </summary>
    [Fact]
    public void The_map_shop_shows_one_level_a_page_of_the_chosen_quality_and_a_page_without_a_level_shows_nothing()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(ItemRow(71, type: 7, quality: 1));
        pool.UpdateConfig(ItemRow(73, type: 7, quality: 3));
        // Seven white goods over two levels: two pages by the count of goods, and each has its level.
        for (var i = 0; i < 7; i++)
            MapGood(100 + i, 71, level: i < 4 ? 20 : 10);
        // Eleven purple goods of the lower level: three pages by the count, while the tier has only two levels.
        for (var i = 0; i < 11; i++)
            MapGood(200 + i, 73, level: 10);
        Open();

        Host.Tap(Shop.Node.Child("Bottom/Tab/TabMap/Button/Bg"));
        // Level 10 comes first with its three goods, although the four goods of level 20 were
        // added before them.
        Assert.Equal(("Lv.10", 3), (PageText, MapShown));
        Host.Tap(Part("ArrowRight"));
        Assert.Equal(("Lv.20", 4), (PageText, MapShown));

        Host.Tap(Part("Content/Content2/1/Purple/Ring"));
        // Choosing another quality returns to the first page. Only five of the eleven goods fit on
        // it, and the other six do not move to the next page, which belongs to level 20.
        Assert.Equal(("Lv.10", 5), (PageText, MapShown));
        Host.Tap(Part("ArrowRight"));
        // The level comes from the tier as a whole, so level 20 keeps its page though only white
        // goods have it.
        Assert.Equal(("Lv.20", 0), (PageText, MapShown));
        Host.Tap(Part("ArrowRight"));
        Assert.Equal(0, MapShown);
        Assert.False(Part("ArrowRight").Active);
        Assert.True(Part("Empty").Active);
    }

    [Fact]
    public void A_new_language_redraws_the_tabs_the_goods_and_the_map_level()
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 9, difficulty = 4 });
        ConfigPool.Instance.UpdateConfig(ItemRow(71, type: 7, quality: 1));
        // The star text comes from the item's map: item 71 points to map 9, whose difficulty 4
        // gives "Lv.4".
        ConfigPool.Instance.GetPool<ItemConfig>()[71].MapID = 9;
        MapGood(1, 71, level: 10);
        Open();
        Host.Tap(Shop.Node.Child("Bottom/Tab/TabMap/Button/Bg"));
        // Kept across the language change, so the later check proves that this very cell was
        // redrawn.
        var good = Shop.listShopMaps.First(v => v.Node.Active);
        Assert.Equal("Lv.4", good.Node.Get<Label>("Button/Star").Text);

        Debuger.language = eLanguage.zhCN;
        Shop.ChangeLanguage();

        Assert.Equal("等级4", good.Node.Get<Label>("Button/Star").Text);
        Assert.Equal("等级10", PageText);
        Assert.Equal(UiText(ShopWindow.MapTabText), Shop.Node.Get<Label>("Bottom/Tab/TabMap/Button/Text1").Text);
        // Pins the literal text; without it the comparison above would also pass if both sides had
        // stayed English.
        Assert.Equal("地图铺", UiText(ShopWindow.MapTabText));
    }

    [Fact]
    public void After_the_first_rebirth_the_map_shop_starts_at_its_reborn_tier()
    {
        ConfigPool.Instance.UpdateConfig(ItemRow(71, type: 7, quality: 1));
        MapGood(1, 71, level: 10, mainId: 0);
        MapGood(2, 71, level: 40, mainId: 10003);
        Hero.cachePlayerData!.FirstReincarn = true;
        Hero.cachePlayerData!.ReincarnState = 1;

        // Both rows sell the same item, so only the MainId can decide which one is returned. The
        // method is static and needs no open window.
        Assert.Equal([2], ShopWindow.GetAllMapShopConfig().Select(r => r.id));
    }

    [Theory]
    [InlineData(0, "ui_vip_text_v00")]
    [InlineData(5, "ui_vip_text_v05")]
    [InlineData(12, "ui_vip_text_v12")]
    public void The_header_shows_the_vip_badge_of_the_level(int level, string badge)
    {
        if (level > 0)
        {
            // With a single row left that asks for a growth of 1, the growth of 5 reaches whatever
            // level the row carries, so levels 5 and 12 need no figures of their own.
            ConfigPool.Instance.GetPool<VipConfig>().Clear();
            ConfigPool.Instance.UpdateConfig(new VipConfig { id = level, Growth = 1 });
            ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = 5 };
        }
        Hero.ChangeGold(1234, eChannelType.KillMonster);

        Open();

        Assert.Equal(badge, Shop.Node.Get<Image>("Top/Title/VIP/Image2").Sprite?.Name);
        // Compared with the hero's whole purse, not with 1234, so gold held beforehand does not
        // matter.
        Assert.Equal(
            Hero.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Shop.Node.Get<Label>("Top/Title/Money/Money_Text").Text
        );
    }

    [Fact]
    public void The_dungeon_shop_stands_alone_and_sells_nothing_of_the_bag_and_the_next_plain_opening_is_the_normal_shop()
    {
        ConfigPool.Instance.UpdateConfig(
            new DungeonShopConfig
            {
                id = 1,
                Cost = 2,
                CostNum = 4,
                treasureID = [Potion],
            }
        );
        // A normal good stands beside the dungeon good, so the single active cell below also
        // proves that the two shops do not mix.
        Row(Good(1, Potion, 10));

        Open(eShopType.Dungeon);
        Assert.Equal(eShopType.Dungeon, Shop.eshoptype);
        Assert.False(Shop.Node.Child("Bottom/Tab/TabReform").Active || Shop.Node.Child("Bottom/Tab/TabEnchant").Active);
        Assert.False(Shop.Node.Child("Bottom/Bag/TabMenu/SellBtn").Active || Shop.Node.Child("Bottom/Bag/TabMenu/SellLowBtn").Active);
        Assert.NotNull(Shop.listShopItems.Single(v => v.Node.Active).mDungeonShopConfig);

        Host.Tap(Shop.Node.Child("Bottom/Shop_Exit"));
        Assert.False(Shop.Active);
        // Opened without a type, the window must not keep the dungeon type of its last visit.
        Open();
        Assert.Equal(eShopType.Shop, Shop.eshoptype);
        Assert.True(Shop.Node.Child("Bottom/Tab/TabReform").Active && Shop.Node.Child("Bottom/Bag/TabMenu/SellBtn").Active);
    }

    [Fact]
    public void A_click_on_the_window_in_sell_mode_leaves_it()
    {
        Open();
        Host.Tap(Shop.Node.Child("Bottom/Bag/TabMenu/SellBtn"));
        Assert.True(Shop.BagsPage.SellState);

        Host.TapAt(PointerPlay.CenterOf(Part("Pages")));

        Assert.False(Shop.BagsPage.SellState);
        Assert.False(Shop.Node.Child("Bottom/Bag/ItemDeleteBg").Active);
    }

    [Fact]
    public void A_tapped_good_shows_in_the_item_panel_without_being_stored_until_a_drag_or_a_tap_beside_it()
    {
        Row(Good(1, Potion, 10));
        Open();

        Host.Tap(View(Potion).Node.Child("Button"));

        Assert.Equal(Potion, (Shop.PropInfoPage.ItemBaseProp as ItemProp)?.configID);
        // A tap only shows the good; nothing may reach the bag yet.
        Assert.Equal(0, Held(Potion));
        var card = Shop.PropInfoPage.Node.Child("Info");
        Assert.True(card.ActiveInHierarchy);

        // The card lies over the goods; the good below it still takes a drag, which puts the card away.
        Hero.Gold = 100;
        DragToBag(View(Potion));
        Assert.False(card.ActiveInHierarchy);
        // Confirm reads the dialog's current panel, so the drop must have raised the dialog by
        // now. The 100 gold covers the price of 10.
        Confirm();
        Assert.Equal(1, Held(Potion));

        Host.Tap(View(Potion).Node.Child("Button"));
        Host.TapAt(PointerPlay.CenterOf(Part("Pages")));
        Assert.False(card.ActiveInHierarchy);
    }

    // Seen at about 1.3 KB in the bench (texts of the header and the goods, the arrows' click wrappers); an opening that
    // listed its goods and the bag afresh made some 33 KB, enough for a collection to fall within one opening now and then.
    const long LaterOpeningBytes = 4 * 1024;

    [Fact]
    public void A_later_opening_over_a_full_bag_lists_the_goods_and_the_bag_without_new_lists()
    {
        for (var i = 1; i <= 12; i++)
            Row(Good(i, Potion, 10));
        for (var i = 0; i < 40; i++)
            Give(Potion, 99);
        // Two full rounds come first, so that what is made once, such as the window itself, stays
        // out of the measurement.
        Open();
        Windows.CloseWindow(WindowID.ShopWindow);
        Open();
        Windows.CloseWindow(WindowID.ShopWindow);

        var before = System.GC.GetAllocatedBytesForCurrentThread();
        // Calls the window manager directly, because Open would also step the host and add that
        // step's allocations. The goods must therefore be listed within the call itself.
        Windows.OpenWindow(WindowID.ShopWindow);
        var made = System.GC.GetAllocatedBytesForCurrentThread() - before;

        // Checked after the counter is read, so these lookups cost nothing in it, and they prove
        // that the cheap opening still filled the page.
        Assert.Equal("1/2", PageText);
        Assert.Equal(9, ShownGoods);
        Assert.InRange(made, 0, LaterOpeningBytes);
    }
}
