/*
 * Checks GetPropWindow in its many modes: a single reward, a reward list, a claim, a dismantle
 * yield, the offline reward, a tower sweep and a new VIP level. The constructor mounts a small
 * in-memory sprite index, adds the config rows and gives the bag 40 slots. Each test opens a mode
 * through the window manager, steps the host and taps the yellow button or the red and green pair.
 * Callbacks write to heard, so the asserts show whether they ran, how often and in what order.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Rewards;

public class RewardWindowTests : WindowTest
{
    const int Sword = 300001;
    const int Herb = 40001;
    const int Honour = 6;
    readonly List<string> heard = [];

    // The sprites these windows look up by name, each a square of one small page.
    static readonly string[] sprites = ["VIP/ui_vip_text_07", "VIP/ui_vip_text_12", "Equipment/icon_sword_02", "Prop/icon_potion_01"];

    public RewardWindowTests()
    {
        // The doubled braces come out as single ones in the JSON. The same 8 by 8 square serves
        // each name, since the tests compare sprite names and not pixels.
        var entries = string.Join(",", sprites.Select(name => $"\"{name}\": {{ \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 }}"));
        // Mounted before any window opens, because the windows look their sprites up by name when
        // they are filled.
        Assets.Mount(
            new MemorySource
            {
                ["atlas/index.json"] =
                    $"{{ \"pages\": [ {{ \"file\": \"atlas/Common-0.png\", \"width\": 16, \"height\": 16 }} ], \"sprites\": {{ {entries} }} }}",
            }
        );
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Sword,
                Icon = "icon_sword_02",
                Quality = 2,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Herb,
                Icon = "icon_potion_01",
                Quality = 1,
                Type = 1,
                Number = 99,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Honour,
                Icon = "ui_common_currency_prestige",
                Quality = 4,
                Type = RewardLook.TypeHonour,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = GetPropWindow.VipGrowthItem,
                Icon = "ui_common_currency_02",
                Quality = 3,
                Type = 29,
            }
        );
        // These two thresholds carry the VIP test: level 7 starts at 100 growth and level 12 at
        // 1000.
        pool.UpdateConfig(new VipConfig { id = 7, Growth = 100 });
        pool.UpdateConfig(new VipConfig { id = 12, Growth = 1000 });
        BagManager.Instance.Bag_MAX = 40;
    }

    GetPropWindow Window => Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow)!;

    /// <summary>The yellow button, wherever the last opening moved it.</summary>
    Node Yellow => Moved("Button", "YellowButton", "BtnSweep", "Mission");

    /// <summary>The red-and-green pair, wherever the last opening moved it.</summary>
    Node Pair => Moved("TButton", "Recharge", "Buttons", "Mission");

    /// <summary>
    /// The search runs anew on each use, because an opening may have moved the buttons under
    /// another parent since the last one.
    /// </summary>
    Node Moved(string name, params string[] anchors) => Below(Window.Node, name, anchors)!;

    static Node? Below(Node root, string name, string[] anchors)
    {
        foreach (var child in root.Children)
        {
            // The parent's name must match as well, since many nodes are called Button: the one
            // under RedButton is passed over when the yellow one is wanted.
            if (child.Name == name && System.Array.IndexOf(anchors, root.Name) >= 0)
                return child;
            // The search goes depth first and stops at the first match in child order.
            if (Below(child, name, anchors) is { } found)
                return found;
        }
        return null;
    }

    Node Red => Pair.Child("RedButton/Button");

    Node Green => Pair.Child("GreenButton/Button");

    /// <summary>
    /// Counts a node as hidden when any of its parents is inactive, even if the node itself is
    /// switched on.
    /// </summary>
    static bool Shown(Node node) => node.ActiveInHierarchy;

    void Tap(Node node) => Host.Tap(PathOf(node));

    [Fact]
    public void One_piece_of_equipment_shows_the_yellow_button_which_closes_and_runs_the_callback_once()
    {
        Windows.SetDaysignGet(GetPropWindow.KindEquipment, Sword, 1, () => heard.Add("sure"));
        Host.Step();
        Assert.Equal((true, false), (Shown(Yellow), Shown(Pair)));
        // Equipment shows no count, even though the call passes 1.
        Assert.Equal("", Window.Node.Get<Label>("Mission/GetOneProp/PropItem/offset/Count").Text);

        Tap(Yellow);
        Assert.False(Window.Active);
        Assert.Equal(["sure"], heard);
    }

    [Theory]
    // Growth 150 of which 40 is new stays at level 7; 1000 of which 900 is new goes from 7 to 12.
    [InlineData(150, 40, false, 0)]
    [InlineData(1000, 900, true, 12)]
    [InlineData(100, 100, true, 7)]
    public void Vip_growth_shows_the_new_level_only_when_it_reaches_one(int growth, int count, bool raised, int level)
    {
        // The growth is the total after the reward, so the window has to subtract the count to
        // find the old level: 150 - 40 = 110 was already level 7.
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = growth };
        Windows.SetDaysignGet(GetPropWindow.KindItem, GetPropWindow.VipGrowthItem, count, null);
        Host.Step();
        Assert.Equal((raised, !raised), (Shown(Yellow), Shown(Pair)));
        if (!raised)
            return;

        // After a level gain the yellow button does not close the window but turns it to the level
        // page, which has the red and green pair.
        Tap(Yellow);
        Assert.Equal((GetPropWindow.VipLevel, true, true), (Window.Mode, Shown(Window.Node.Child("Mission/GetVipLv")), Shown(Pair)));
        // The level is padded to two digits, so 7 looks for ui_vip_text_07.
        Assert.Equal($"ui_vip_text_{level:00}", Window.Node.Get<Image>("Mission/GetVipLv/VipIcon/Num1").Sprite!.Name);
    }

    [Fact]
    public void A_display_never_keeps_the_claim_of_an_earlier_one()
    {
        // This claim is never answered; the next opening replaces it, and its callback must not
        // run from the later yellow button.
        Windows.SetGetReward(
            [
                [2, Herb, 3],
            ],
            () => heard.Add("claim"),
            true
        );
        Host.Step();
        Windows.SetDaysignGet(GetPropWindow.KindItem, Honour, 10, null);
        Host.Step();
        Tap(Yellow);
        Assert.False(Window.Active);

        Windows.SetDreamBossGet(GetPropWindow.KindItem, Herb, 2, () => heard.Add("boss"));
        Host.Step();
        Assert.Equal((false, true), (Shown(Yellow), Shown(Pair)));
        Tap(Green);
        // There is nothing to show for these zeros, but the yellow button and the callback must
        // still work.
        Windows.SetDaysignGet(0, 0, 0, () => heard.Add("nothing"));
        Host.Step();
        Tap(Yellow);
        Assert.Equal(["boss", "nothing"], heard);
    }

    [Fact]
    public void A_reward_list_shows_the_first_five_things_and_runs_the_callback_after_closing()
    {
        // Each entry is kind, id and count. Kind 3 and the unknown id 99999 are skipped and take
        // no place, so the five shown are the sword and the herbs counted 5, 1, 2 and 3; the herb
        // counted 4 is the sixth and is left out.
        Windows.SetRewardGetShow(
            [
                [1, Sword, 5],
                [2, Herb, 5],
                [3, 1, 1],
                [2, 99999, 1],
                [2, Herb, 1],
                [2, Herb, 2],
                [2, Herb, 3],
                [2, Herb, 4],
            ],
            () => heard.Add("shown " + Window.Active)
        );
        Host.Step();
        var panel = Window.Node.Child("Mission/GetMoreProp");
        Assert.Equal(Enumerable.Repeat(true, 5), Enumerable.Range(1, 5).Select(n => Shown(panel.Child("PropItem" + n))));
        Assert.Equal(["", "5", "1", "2", "3"], Enumerable.Range(1, 5).Select(n => panel.Get<Label>($"PropItem{n}/offset/Count").Text));
        // Showing a list is display only: no herb reaches the bag.
        Assert.Empty(ItemManager.Instance.GetConfigIDItem(Herb));

        Tap(Yellow);
        // The callback sees the window already closed, so it is free to open it again.
        Assert.Equal(["shown False"], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_short_reward_row_sits_centred_in_its_panel_with_the_gaps_of_a_full_one(int count)
    {
        int[][] Herbs(int n) => Enumerable.Repeat(new[] { 2, Herb, 1 }, n).ToArray();
        Node Panel() => Window.Node.Child("Mission/GetMoreProp");
        float[] Places(int n) => Enumerable.Range(1, n).Select(i => Panel().Child("PropItem" + i).WorldPosition.X).ToArray();
        // A full row of five is laid out first to measure the gap that the shorter rows must keep.
        Windows.SetRewardGetShow(Herbs(5), null);
        Host.Step();
        var gap = Places(2)[1] - Places(2)[0];

        Windows.SetRewardGetShow(Herbs(count), null);
        Host.Step();
        var shown = Places(count);
        Assert.Equal(Panel().Child("Frame").WorldRect.Center.X, shown.Average(), 0.01f);
        // With a count of 1 there are no neighbours to compare, so only the centring above is
        // checked.
        Assert.All(shown.Zip(shown.Skip(1), (left, right) => right - left), step => Assert.Equal(gap, step, 0.01f));
    }

    [Fact]
    public void A_sweep_of_one_row_is_centred_and_a_longer_one_keeps_its_columns()
    {
        var stacks = Enumerable.Range(1, 11).Select(n => ItemManager.Instance.CreateItem(Herb, n)!).ToList();
        // Only active cells count, because rows are reused and keep their spare cells hidden.
        float[] Cells(int row) =>
            Window.SweepRewardlist[row].Node.Children.Where(cell => cell.Active).Select(cell => cell.WorldPosition.X).ToArray();

        Windows.GetSweepTowerReward(stacks.GetRange(0, 2), null);
        Host.Step();
        var middle = Window.Node.Child("Mission/SweepTower/RewardView").WorldRect.Center.X;
        Assert.Equal(middle, Cells(0).Average(), 0.01f);

        Windows.GetSweepTowerReward(stacks, null);
        Host.Step();
        Assert.Equal(middle, Cells(0).Average(), 0.01f);
        // The eleventh stack is alone in the third row and stays under the first column; only a
        // sweep that fits in one row is centred.
        Assert.Equal(Cells(0)[0], Cells(2).Single(), 0.01f);
    }

    [Fact]
    public void A_dismantle_yield_only_closes()
    {
        Windows.SetResolveGetShow(new Dictionary<int, int> { [Herb] = 4 }, () => heard.Add("sure"));
        Host.Step();
        Assert.False(Shown(Window.Node.Child("Mission/GetMoreProp/PropItem2")));
        Tap(Yellow);
        // The callback passed to a dismantle yield is never run by the button, so heard stays
        // empty.
        Assert.Equal((false, 0), (Window.Active, heard.Count));
    }

    /// <summary>
    /// Without permission the button just closes the window; with permission but no room it stays
    /// open, so that the claim can be tried again.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, new string[0])]
    [InlineData(true, 40, false, new[] { "claim" })]
    [InlineData(false, 40, false, new string[0])]
    public void A_claim_needs_permission_and_room(bool canGet, int capacity, bool staysOpen, string[] claimed)
    {
        BagManager.Instance.Bag_MAX = capacity;
        Windows.SetGetReward(
            [
                [2, Herb, 3],
            ],
            () => heard.Add("claim"),
            canGet
        );
        Host.Step();
        Tap(Yellow);
        Assert.Equal(staysOpen, Window.Active);
        Assert.Equal(claimed, heard);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_claim_of_a_row_without_a_stack_size_needs_a_slot_a_unit(int freeSlots, bool staysOpen)
    {
        // This row leaves Number at 0, so its units do not stack and 3 of them take 3 slots.
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Herb + 1,
                Quality = 1,
                Type = 1,
            }
        );
        // The bag starts empty, so its capacity is also the number of free slots.
        BagManager.Instance.Bag_MAX = freeSlots;
        Windows.SetGetReward(
            [
                [2, Herb + 1, 3],
            ],
            null,
            true
        );
        Host.Step();
        Tap(Yellow);
        Assert.Equal(staysOpen, Window.Active);
    }

    [Fact]
    public void The_offline_reward_is_claimed_by_green_and_left_by_red()
    {
        Windows.GetOfflineReward(1200, 800, () => heard.Add("claim"));
        Host.Step();
        Assert.Equal(
            ("1200", "800"),
            (Window.Node.Get<Label>("Mission/GetOffLine/Text2").Text, Window.Node.Get<Label>("Mission/GetOffLine/Text3").Text)
        );
        Tap(Red);
        Assert.Empty(heard);

        // The reward is opened a second time because each answer, red or green, needs a window of
        // its own to act on.
        Windows.GetOfflineReward(1200, 800, () => heard.Add("claim"));
        Host.Step();
        Tap(Green);
        Assert.Equal((false, 1), (Window.Active, heard.Count));
    }

    [Fact]
    public void A_sweep_lays_its_rewards_out_five_to_a_row_and_reuses_the_rows()
    {
        var stacks = Enumerable.Range(1, 11).Select(n => ItemManager.Instance.CreateItem(Herb, n)!).ToList();
        Windows.GetSweepTowerReward(stacks, () => heard.Add("granted " + Window.Active));
        Host.Step();
        // A sweep runs its callback at opening, without a tap and while the window is active,
        // unlike a reward list, which waits until it has closed.
        Assert.Equal(["granted True"], heard);
        Assert.Equal(new Vector2(537, 405), Window.Node.Child("Mission/SweepTower/RewardView/Viewport/Grid").Size);
        // Eleven stacks at five to a row need three rows, the last with one cell.
        Assert.Equal([5, 5, 1], Window.SweepRewardlist.Select(row => row.Node.Children.Count(cell => cell.Active)));

        Windows.GetSweepTowerReward(stacks.GetRange(0, 2), null);
        Host.Step();
        // The shorter sweep keeps the three rows and hides the two it does not need, so the list
        // never shrinks here.
        Assert.Equal([true, false, false], Window.SweepRewardlist.Select(row => row.Node.Active));
        // A sweep has no button to tap in this test; a tap near the edge of the screen closes it.
        Host.TapAt(new Vector2(0, 600));
        Assert.False(Window.Active);
    }

    [Fact]
    public void The_honour_upload_asks_first_when_the_last_save_time_is_known()
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "hero", UserName = "Hero" };
        // With a save time known, green opens a confirm dialog that quotes it instead of going
        // ahead at once.
        GlobalData.SetSaveDataTime(new System.DateTime(2026, 12, 28, 9, 30, 0));
        Windows.SetDreamBossGet(GetPropWindow.KindItem, Honour, 30, null);
        Host.Step();
        Tap(Green);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Assert.Equal(SetType.UserRegiste, dialog.curSetType);
        // The time follows the text directly, in 24-hour form with each part padded to two digits,
        // so 9 o'clock reads 09.
        Assert.Equal(UiText(GetPropWindow.LastSaveText) + "2026/12/28 09:30:00", dialog.Node.Get<Label>("Mission/Content013/Text02").Text);
    }
}
