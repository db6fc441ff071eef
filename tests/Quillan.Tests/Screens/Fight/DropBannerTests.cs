/*
 * Checks what the fight window shows when an item drops: the banner at the top, and the antique
 * pop-up for finer finds. The constructor registers the config rows and sets the hero's level;
 * tests build drops from those rows with Piece or Stack and hand them to OnDropItem. Some then run
 * the host's clock to see when the banner starts to leave and when it is gone. A row has to be in
 * the config pool before a drop is made from it, since both helpers look it up by id.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class DropBannerTests : FightTest
{
    const int SwordRow = 1200;
    const int RingRow = 1300;
    const int PotionRow = 10013;
    const int ExploreRow = 16001;

    /// <summary>
    /// The text rows 901 and 902 give the sword and the ring their names through nameID. The ring
    /// differs in quality and level, which the pop-up and level tests rely on.
    /// </summary>
    public DropBannerTests()
    {
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 901, English = "Fang" });
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 902, English = "Band" });
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = SwordRow,
                nameID = 901,
                Type = 1,
                Quality = 2,
                Level = 3,
                LowerLimitAtk = 8,
                UpperLimitAtk = 14,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = RingRow,
                nameID = 902,
                Type = 7,
                Quality = 5,
                Level = 9,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = PotionRow,
                Type = 1,
                Quality = 2,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = ExploreRow,
                Type = 8,
                Quality = 3,
            }
        );
        Hero.cachePlayerData = new PlayerData { Level = 5 };
    }

    Node Banner => Fight.Node.Child("Top/Get");

    /// <summary>
    /// The label's path is the prefix Info0 with n appended, so n is a single digit, and the first
    /// line is 1.
    /// </summary>
    string Line(int n) => Fight.Node.Get<Label>("Top/Get/Info0" + n).Text;

    Node Antique => Fight.Node.Child("Fight/Antique");

    /// <summary>
    /// Builds a piece whose attributes are exactly those passed. The dictionary is cleared first so
    /// that nothing the constructor put there can add a line the test did not ask for. The row must
    /// already be registered.
    /// </summary>
    static Equipment Piece(int row, params (string Key, int Value)[] attributes)
    {
        var piece = new Equipment(ConfigPool.Instance.GetConfig<EquipmentConfig>(row)!);
        piece.baseAttribute.Clear();
        foreach (var (key, value) in attributes)
            piece.baseAttribute[key] = value;
        return piece;
    }

    static ItemProp Stack(int row, int count)
    {
        var stack = ItemManager.Instance.CreateItem(row)!;
        stack.SetCount(count, false);
        return stack;
    }

    [Fact]
    public void A_weapon_shows_its_attack_range_and_a_later_ring_clears_the_lines_it_lacks()
    {
        // Two attributes make one line here: the lower limit 8 and the upper limit 14 are joined
        // as 8-14.
        Fight.OnDropItem(Piece(SwordRow, ("LowerLimitAtk", 8), ("UpperLimitAtk", 14)));
        Assert.True(Fight.BannerShown);
        Assert.Equal("Fang", Fight.Node.Get<Label>("Top/Get/Name").Text);
        Assert.EndsWith("8-14", Line(1));

        Fight.OnDropItem(Piece(RingRow, ("Hp", 40)));
        Assert.EndsWith("40", Line(1));
        Assert.Equal("", Line(2));
        // The ring needs level 9 and the hero set up by the constructor is level 5, so the level
        // is expected in red.
        Assert.Equal(" <color=#ff0000>Lv.9</color>", Fight.Node.Get<Label>("Top/Get/PropItem/Star").Text);
    }

    [Theory]
    [InlineData(0, 12, "", "12")]
    [InlineData(30, 0, "30", "")]
    public void A_zero_attribute_leaves_its_line_empty(int hp, int def, string first, string second)
    {
        var lines = FightWindow.AttributeLines(Piece(RingRow, ("Hp", hp), ("Def", def)));
        Assert.Equal(2, lines.Count);
        Assert.EndsWith(first, lines[0]);
        Assert.EndsWith(second, lines[1]);
        // Any string ends with an empty one, so the EndsWith checks prove nothing where the
        // expected text is empty. This comparison settles the first line: it must be empty for hp
        // 0 and filled for hp 30.
        Assert.Equal(first == "", lines[0] == "");
    }

    [Fact]
    public void A_fine_piece_takes_the_banner_and_the_pop_up_and_an_explore_item_only_the_pop_up()
    {
        Fight.OnDropItem(Piece(RingRow));
        Assert.True(Fight.BannerShown);
        Assert.True(Antique.Active);

        // Both views are put away by hand before the second drop, so whatever shows afterwards was
        // brought up by the explore item and not left over from the ring.
        Antique.Get<FightAntiquePage>().Close();
        Banner.Active = false;
        Fight.OnDropItem(Stack(ExploreRow, 1));
        Assert.False(Fight.BannerShown);
        Assert.True(Antique.Active);
    }

    [Fact]
    public void The_pop_up_of_a_fine_find_closes_by_a_tap_on_its_confirm()
    {
        Fight.OnDropItem(Piece(RingRow));
        Assert.True(Antique.Active);

        Host.Tap(Antique.Child("Get/GreenButton"));

        Assert.False(Antique.Active);
    }

    [Fact]
    public void Gold_shows_its_coin_and_a_candle_drop_leaves_the_count_the_bag_now_holds()
    {
        // The gold row is registered before Stack is called, because CreateItem looks the row up
        // by its id.
        const int GoldRow = 1;
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = GoldRow,
                Type = ItemTypes.Gold,
                Icon = "coin",
                Number = 999999999,
            }
        );
        // The coin only in the common group, where every currency icon is kept.
        Assets.Mount(
            new MemorySource
            {
                ["atlas/index.json"] =
                    "{ \"pages\": [ { \"file\": \"atlas/Common-0.png\", \"width\": 16, \"height\": 16 } ], \"sprites\": { "
                    + "\"Common/coin\": { \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 } } }",
            }
        );
        Fight.OnDropItem(Stack(GoldRow, 20));
        Assert.Equal("coin", Fight.Node.Get<Image>("Top/Get/PropItem/Icon").Sprite?.Name);

        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = FightWindow.CandleItem,
                Type = 13,
                Number = 99,
            }
        );
        // The bag starts with 4 candles. The window hears of the fifth while the bag still holds
        // 4, so a label that merely copied the bag at that moment would stay at 4; it has to
        // follow the later AddItem to reach 5.
        ItemManager.Instance.AddItem(Stack(FightWindow.CandleItem, 4), 4, true, eChannelType.KillMonster);
        // A drop reaches the window first and the bag after it, as a monster's or a chest's does.
        var candle = Stack(FightWindow.CandleItem, 1);
        Fight.OnDropItem(candle);
        ItemManager.Instance.AddItem(candle, 1, true, eChannelType.KillMonster);
        Assert.EndsWith("5", Fight.Node.Get<Label>("Bottom/Candle/Count/Count").Text);
    }

    [Fact]
    public void The_banner_leaves_after_its_entry_but_waits_while_a_dialog_is_up()
    {
        Fight.OnDropItem(Stack(PotionRow, 3));
        Assert.Equal("3", Fight.Node.Get<Label>("Top/Get/PropItem/count").Text);
        Windows.SetOneButtonText("Bag full", null);
        // Four seconds is enough for an undisturbed banner to start leaving, as the test of a
        // second drop shows, so one that is still in place here is being held by the dialog.
        Host.RunFor(4);
        Assert.True(Fight.BannerShown);
        Assert.False(Fight.BannerLeaving);

        Windows.CloseWindow(WindowID.SetWindow);
        Assert.True(Host.RunUntil(() => Fight.BannerLeaving, 1));
        Assert.True(Host.RunUntil(() => !Fight.BannerShown, 1));
    }

    [Fact]
    public void The_banner_waits_for_a_bag_that_holds_the_pick_up_but_not_for_one_opened_to_look()
    {
        var bag = (BagWindow)Windows.OpenWindow(WindowID.BagWindow)!;
        // A bag with an AddItem callback counts as holding a pick-up. Clearing the callback while
        // the bag stays open must release the banner, which shows that the callback is what holds
        // it and not the open window.
        bag.AddItem = () => { };
        Fight.OnDropItem(Stack(PotionRow, 1));
        Host.RunFor(4);
        Assert.True(Fight.BannerShown);
        Assert.False(Fight.BannerLeaving);

        bag.AddItem = null;
        Assert.True(Host.RunUntil(() => Fight.BannerLeaving, 1));
        Assert.True(bag.Active);
    }

    [Fact]
    public void A_second_drop_restarts_the_banner_from_its_entry()
    {
        Fight.OnDropItem(Stack(PotionRow, 1));
        // The second drop arrives while the banner is already on its way out, the state in which
        // an unfinished exit could still hide the new item.
        Assert.True(Host.RunUntil(() => Fight.BannerLeaving, 4));
        Fight.OnDropItem(Stack(PotionRow, 2));
        Assert.False(Fight.BannerLeaving);
        Assert.Equal("2", Fight.Node.Get<Label>("Top/Get/PropItem/count").Text);
        Assert.True(Fight.BannerShown);
    }

    [Fact]
    public void A_find_opens_on_its_own_get_view_without_the_last_find_details()
    {
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 903, English = "A blade of old." });
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = 1400,
                nameID = 901,
                descID = 903,
                Quality = 4,
                Sale = 250,
            }
        );
        // The page is opened directly here, without a drop, and the same page is used for both
        // finds. Its detail view is left open on the first one, so the second Open has to reset
        // it.
        var page = Antique.Get<FightAntiquePage>();
        page.Open(Stack(ExploreRow, 1));
        Host.Tap(Antique.Child("Get/YellowButton"));
        Assert.True(page.DetailShown);

        page.Open(Piece(1400));
        Assert.False(page.DetailShown);
        Host.Tap(Antique.Child("Get/YellowButton"));
        Assert.Equal("A blade of old.", Antique.Get<Label>("Detail/ExplainContent").Text);
        Assert.Equal("250", Antique.Get<Label>("Detail/PriceNumber").Text);
        Assert.Equal("Fang", Antique.Get<Label>("Get/Name/Text").Text);

        // Opening with no item hides the pop-up instead of showing an empty one.
        page.Open();
        Assert.False(Antique.Active);
    }
}
