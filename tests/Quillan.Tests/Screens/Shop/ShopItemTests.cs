/*
 * Hands config rows straight to a single `ShopItem` view, with no shop window around it, and reads
 * back its labels, pictures and visible parts. The constructor registers the item, equipment and
 * map rows the tests refer to, then loads the view from its asset and initialises it. Each
 * `Show...` method fills the same node for one kind of shop, so a test can show several goods in
 * turn and catch anything left over from the one before.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Shop;

public sealed class ShopItemTests : ShopTest
{
    const int MapItem = 70001;
    const int Relic = 30001;
    const int Potion = 10012;
    const int Helmet = 1003;

    readonly ShopItem view;

    public ShopItemTests()
    {
        var pool = ConfigPool.Instance;
        // The map item below points here through `MapID = 9`; the difficulty of 4 is what its star
        // label shows as "Lv.4".
        pool.UpdateConfig(new MapConfig { id = 9, difficulty = 4 });
        pool.UpdateConfig(
            new ItemConfig
            {
                id = MapItem,
                Type = 7,
                MapID = 9,
                Quality = 1,
                Icon = "icon_map_01",
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Relic,
                Type = 34,
                Quality = 1,
                Icon = "icon_relic_01",
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Potion,
                Type = 1,
                Quality = 1,
                Icon = "icon_potion_01",
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Helmet,
                Type = 4,
                Quality = 2,
                Icon = "icon_helmet_01",
            }
        );
        // The view is cloned under a canvas of fixed size, and the host runs one step before
        // `Init`, so the view is fetched and initialised from a node already in the running scene.
        var stage = new Node("Stage") { Size = new System.Numerics.Vector2(720, 1280) };
        stage.Add<Canvas>();
        var node = Assets.Load<Node>("UI/UIWidget/ShopItem")!.Clone(stage);
        Host.Step();
        view = node.Get<ShopItem>();
        view.Init();
    }

    Label Text(string part) => view.Node.Get<Label>("Button/" + part);

    Sprite? Picture(string part) => view.Node.Get<Image>("Button/" + part).Sprite;

    /// <summary>
    /// The hero's growth equals the row's threshold of 10, so the level counts as reached and its
    /// discount applies. `discount` is the share of the price still paid, in thousandths: 800 means
    /// 80 percent.
    /// </summary>
    static void Vip(int level, int discount)
    {
        ConfigPool.Instance.UpdateConfig(
            new VipConfig
            {
                id = level,
                Growth = 10,
                ShopDiscount = discount,
            }
        );
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = 10 };
    }

    [Theory]
    [InlineData(0, "99")] // no VIP: the full price
    [InlineData(800, "79")] // 99 x 800 / 1000, truncated
    public void The_black_market_shows_its_price_under_the_vip_discount(int discount, string shown)
    {
        // In the case of 0 no VIP row or recharge data is set, so the price of 99 goes through
        // unchanged.
        if (discount > 0)
            Vip(1, discount);

        view.ShowBlackMarketItem(
            new BlackShopConfig
            {
                Cost = 2,
                CostNum = 99,
                treasureID = Potion,
            }
        );

        Assert.Equal(shown, Text("Price").Text);
        Assert.Equal(UiSprites.Diamond, Picture("Money")?.Name);
        // A black market good has no stock to count down, so the part that shows units left must
        // be switched off.
        Assert.False(view.Node.Child("Button/Num").Active);
    }

    [Fact]
    public void A_map_item_shows_its_maps_stars_and_a_later_good_of_another_kind_clears_them()
    {
        view.ShowMapShopItem(
            new MapShopConfig
            {
                Cost = 2,
                CostNum = 5,
                treasureID = MapItem,
            }
        );
        Assert.Equal("Lv.4", Text("Star").Text);
        Assert.Equal("ui_common_frame_027", Picture("Bg")?.Name);

        // The same view now takes an equipment good. The star label has to be emptied on purpose,
        // since nothing else in this row would overwrite "Lv.4", and the frame follows the
        // helmet's own quality.
        view.ShowShopItem(
            new ShopConfig
            {
                shoptype = 1,
                Cost = 1,
                CostNum = 300,
                TreasureID = Helmet,
            }
        );
        Assert.Equal("", Text("Star").Text);
        Assert.Equal("icon_helmet_01", Picture("Icon")?.Name);
        Assert.Equal("ui_common_frame_016", Picture("Bg")?.Name);

        // The stars are set once more and followed by a good with no item row, to show that the
        // clearing does not depend on the row being found.
        view.ShowMapShopItem(new MapShopConfig { Cost = 1, treasureID = MapItem });
        view.ShowShopItem(new ShopConfig { shoptype = 2, TreasureID = 99999 }); // no item row
        Assert.Equal("", Text("Star").Text);
        // The view keeps the row it shows in a field per shop kind and resets the others;
        // `ShopLedgerTests` tells the kind of a good by which of these fields is filled.
        Assert.NotNull(view.mShopConfig);
        Assert.Null(view.mMapShopConfig);
    }

    /// <summary>
    /// The config type names are passed as strings and matched in the switch below. Black market
    /// and glory goods look a relic up among the equipment pictures, the town and dungeon shops
    /// among the props.
    /// </summary>
    [Theory]
    [InlineData(nameof(BlackShopConfig), "Equipment")]
    [InlineData(nameof(GloryShopConfig), "Equipment")]
    [InlineData(nameof(ShopConfig), "Prop")]
    [InlineData(nameof(DungeonShopConfig), "Prop")]
    public void A_relic_takes_its_picture_from_the_equipment_pictures_only_where_those_shops_say_so(string shop, string group)
    {
        switch (shop)
        {
            case nameof(BlackShopConfig):
                view.ShowBlackMarketItem(new BlackShopConfig { treasureID = Relic });
                break;
            case nameof(GloryShopConfig):
                view.ShowGloryShopItem(new GloryShopConfig { TreasureID = Relic, sell_num = 1 });
                break;
            case nameof(ShopConfig):
                view.ShowShopItem(new ShopConfig { TreasureID = Relic });
                break;
            default:
                // A dungeon row holds a list of ids. The relic stands first because the first
                // entry is the one shown.
                view.ShowDungeonShopItem(new DungeonShopConfig { treasureID = [Relic, Potion] });
                break;
        }

        Assert.Same(UiSprites.Get(group, "icon_relic_01"), Picture("Icon"));
    }

    [Fact]
    public void A_soul_takes_its_picture_from_the_collections_pictures_in_the_town_shop()
    {
        const int Soul = 20001;
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Soul,
                Type = BagItem.SoulType,
                Quality = 2,
                Icon = "ui_settings_soul_01",
            }
        );

        view.ShowShopItem(new ShopConfig { shoptype = 3, TreasureID = Soul });

        // Two lookups that both found nothing would also count as the same, so the picture is
        // first required to exist.
        Assert.NotNull(Picture("Icon"));
        Assert.Same(UiSprites.Get(UiSprites.Settings, "ui_settings_soul_01"), Picture("Icon"));
    }

    [Fact]
    public void A_glory_good_the_stock_does_not_know_shows_its_full_stock_and_is_saved()
    {
        view.ShowGloryShopItem(
            new GloryShopConfig
            {
                TreasureID = Potion,
                CostNum = 20,
                sell_num = 5,
            }
        );

        Assert.Equal("5/5", Text("Num").Text);
        Assert.True(view.Node.Child("Button/Num").Active);
        Assert.Equal("ui_common_icon_shop_02", Picture("Money")?.Name);
        // Showing the good is enough to enter it in the stock with its `sell_num` of 5 and to
        // write the item file; no purchase is involved.
        Assert.Equal(5, ItemManager.Instance.GloryShopItems[Potion]);
        Assert.Contains("GloryShopItems", LocalArchive.Read(GlobalData.PlayerItemFile));

        // The label reads units left over full stock. Lowering the stock to 3 and showing the same
        // row again gives "3/5", so an existing entry is used and not reset to 5.
        ItemManager.Instance.GloryShopItems[Potion] = 3;
        view.ShowGloryShopItem(view.mGloryShopConfig);
        Assert.Equal("3/5", Text("Num").Text);
    }

    [Fact]
    public void A_dungeon_row_sells_the_first_id_of_its_list_and_a_glory_diamond_shows_the_diamond()
    {
        view.ShowDungeonShopItem(new DungeonShopConfig { treasureID = [Potion, Relic], CostNum = 4 });
        Assert.Equal("icon_potion_01", Picture("Icon")?.Name);

        // Id 2 gets no item row in the constructor, yet the glory shop shows it with the diamond
        // picture.
        view.ShowGloryShopItem(new GloryShopConfig { TreasureID = 2, sell_num = 5 });
        Assert.Equal(UiSprites.Diamond, Picture("Icon")?.Name);
    }
}
