/*
 * Checks the window that opens a selection chest and gives the hero one of its candidates. The
 * constructor fills the config pool first, because creating items reads it, then makes a hero,
 * puts two chests in a 40-slot bag and records each show or hide of the bag's hero in heroShown.
 * OpenChest opens the window on the held stack, and Pick taps a slot and confirms. The tests then
 * compare the window's state, the chests left and what the hero received.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Quillan.Engine;

namespace Quillan.Tests.UI.Rewards;

public class ChooseRewardWindowTests : WindowTest
{
    const int Chest = 46001;
    const int Herb = 46002;
    const int WhiteSword = 46101;
    const int SwordSet = 461;
    const int SetBonus = 46200;
    const string Sure = "UIRoot/UIWin/ChooseRewardWindow/Equipment/TButton/GreenButton/Button";
    /// <summary>
    /// Opening the window adds false and closing it adds true, so a full visit reads [false, true].
    /// </summary>
    readonly List<bool> heroShown = [];

    public ChooseRewardWindowTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new ItemConfig
            {
                id = 1,
                Type = RewardLook.TypeGold,
                Quality = 1,
                Number = 1,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Herb,
                Type = 1,
                Quality = 1,
                Number = 99,
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = WhiteSword,
                Quality = 1,
                Type = 1,
                Level = 3,
                Suit = SwordSet,
            }
        );
        // The sword's set has all three bonuses, so the panel's longest suit list shows.
        for (var n = 1; n <= 3; n++)
            pool.UpdateConfig(
                new AddAttributeConfig
                {
                    id = SetBonus + n,
                    Effect = "Hp",
                    LowerLimit = 10 * n,
                }
            );
        pool.UpdateConfig(
            new SuitConfig
            {
                id = SwordSet,
                AddAttribute1 = SetBonus + 1,
                Condition1 = 2,
                AddAttribute2 = SetBonus + 2,
                Condition2 = 3,
                AddAttribute3 = SetBonus + 3,
                Condition3 = 4,
                SuitNum = 4,
            }
        );
        // Row 1: gold and the herb; row 2: the sword; row 3 names no candidates and row 4 does not exist.
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = 1,
                DropType = 2,
                DropId = [1, Herb],
                DropNum = [500],
            }
        );
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = 2,
                DropType = 1,
                DropId = [WhiteSword],
                DropNum = [1],
            }
        );
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = 3,
                DropType = 2,
                DropId = [],
                DropNum = [1],
            }
        );
        // Each Effect entry names a drop row. The empty one, row 3 without candidates and the
        // missing row 4 add nothing, so rows 1 and 2 leave three candidates: gold, herb and sword.
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Chest,
                Type = ChooseRewardWindow.SelectionType,
                Quality = 3,
                Number = 99,
                Effect = ["1", "", "3", "4", "2"],
            }
        );
        TestHero.Create();
        // The capacity has to be set before the chests are added, or there might be no room for
        // them.
        BagManager.Instance.Bag_MAX = 40;
        // Two chests, so that a successful choice leaves exactly 1 and a refused one leaves 2.
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(Chest)!, 2, false, eChannelType.DaySign);
        EventDispatcher.AddObserver(
            this,
            PlayerEvents.BagPlayerShowState,
            args =>
            {
                heroShown.Add((bool)args![0]);
                return false;
            }
        );
    }

    ChooseRewardWindow Window => Windows.GetWindow<ChooseRewardWindow>(WindowID.ChooseRewardWindow)!;

    static int Held(int id) => ItemManager.Instance.GetConfigItemCount(id);

    BagItem Slot(int n) => Window.Node.Get<BagItem>("Equipment/Grid/" + n);

    string Count(int n) => Slot(n).Node.Get<Label>("offset/Count").Text;

    void OpenChest()
    {
        Windows.OpenWindow(WindowID.ChooseRewardWindow, ItemManager.Instance.GetConfigIDItem(Chest)[0]);
        Host.Step();
    }

    void Pick(int n)
    {
        Host.Tap(PathOf(Slot(n).Node));
        Host.Tap(Sure);
    }

    [Fact]
    public void The_candidates_fill_the_slots_in_order_and_a_confirm_before_a_choice_does_nothing()
    {
        OpenChest();
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(n => Slot(n).Node.Active));
        // Row 1 gives one number for two ids, and 500 applies to both; a piece of equipment shows
        // no count.
        Assert.Equal(("500", "500", ""), (Count(1), Count(2), Count(3)));

        Host.Tap(Sure);
        Assert.True(Window.Active);
        Assert.Equal(2, Held(Chest));
    }

    [Fact]
    public void A_tapped_candidate_shows_in_the_item_panel_without_a_lock_and_a_new_opening_clears_it()
    {
        OpenChest();
        Assert.False(Window.InfoPage.Content.Active);

        Host.Tap(PathOf(Slot(3).Node));

        Assert.True(Window.InfoPage.Content.Active);
        // The panel must hold the very object that the confirm will hand out, not an equal one.
        Assert.Same(Window.Chosen, Window.InfoPage.ItemBaseProp);
        Assert.False(Window.InfoPage.LockToggle.Active);

        // The window is closed and opened again to show that the earlier choice does not carry
        // over to the next opening.
        Window.Close();
        OpenChest();
        Assert.False(Window.InfoPage.Content.Active);
    }

    [Fact]
    public void A_tapped_piece_names_its_level_once_and_its_whole_set_list_fits_the_panel()
    {
        // The level label and the level attribute's format, as the hero's texts give them.
        ConfigPool.Instance.UpdateConfig(new TextConfig(["74", "等级", "等級", "Lv."]));
        ConfigPool.Instance.UpdateConfig(new TextConfig(["31", "Lv.{0}", "Lv.{0}", "Lv.{0}"]));
        ConfigPool.Instance.AddConfig<LanguageConfig>((int)eLanguage.English);
        // The language is switched before the window opens, so that its labels take the English
        // texts set up above.
        Assert.True(Localization.SetLanguage((int)eLanguage.English, true));
        OpenChest();
        Host.Tap(PathOf(Slot(3).Node));
        // One more frame lets the panel lay out its rows before their rectangles are read.
        Host.Step();

        var panel = Window.InfoPage;
        var labels = new List<Label>();
        panel.Content.FindAllInChildren(labels);
        // Colour and other tags are stripped before the comparison. The sword's level 3 may appear
        // once: a second "Lv.3" from the attribute list would fail, and so would none.
        Assert.Single(labels, label => Regex.Replace(label.Text, "<[^>]+>", "").Trim() == "Lv.3");
        var body = panel.Content.Child("Body").WorldRect;
        // Both edges of each set row must lie inside the body, so a list that is too long fails at
        // its last row.
        Assert.All(
            panel.SuitRows,
            row =>
            {
                Assert.True(row.Shown);
                Assert.InRange(row.Node.WorldRect.Y, body.Y, body.YMax);
                Assert.InRange(row.Node.WorldRect.YMax, body.Y, body.YMax);
            }
        );
    }

    [Fact]
    public void Gold_goes_to_the_hero_without_a_bag_check()
    {
        // Set after the chests are in the bag, so no slot is free; gold must go through all the
        // same because it takes none.
        BagManager.Instance.Bag_MAX = 0;
        var gold = GameApp.player!.Gold;
        OpenChest();
        Pick(1);

        Assert.Equal((false, 1, gold + 500), (Window.Active, Held(Chest), GameApp.player.Gold));
        var reward = Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow)!;
        Assert.Equal((true, GetPropWindow.OneThing), (reward.Active, reward.Mode));
        // The reward window that opens next must not add a show or hide of its own.
        Assert.Equal([false, true], heroShown);
    }

    [Fact]
    public void A_chosen_piece_is_kept_even_when_the_pickup_filter_leaves_its_quality_behind()
    {
        // The sword has quality 1, which this filter would leave behind if the choice were treated
        // as a pickup.
        ReChargeManager.Instance.fightCollectData.GetWhiteEquip = false;
        OpenChest();
        Pick(3);

        Assert.Equal((false, 1), (Window.Active, Held(Chest)));
        Assert.Contains(EquipmentManager.Instance.EquipmentList, piece => piece.configID == WhiteSword);
    }

    [Fact]
    public void A_choice_without_room_keeps_the_window_and_the_chest()
    {
        // The two chests share one stack, which fills the only slot. The 500 herbs would need six
        // stacks of 99, so nothing is given and no chest is used up.
        BagManager.Instance.Bag_MAX = 1;
        OpenChest();
        Pick(2);

        Assert.Equal((true, 2, 0), (Window.Active, Held(Chest), Held(Herb)));
    }

    [Fact]
    public void Anything_but_a_selection_item_closes_the_window_at_once()
    {
        // The herb is created but not put in the bag; its type alone makes the window close.
        Windows.OpenWindow(WindowID.ChooseRewardWindow, ItemManager.Instance.CreateItem(Herb, 1)!);
        Host.Step();
        Assert.False(Window.Active);
        // Even a window that closes at once must show the hero again after hiding it.
        Assert.Equal([false, true], heroShown);
    }
}
