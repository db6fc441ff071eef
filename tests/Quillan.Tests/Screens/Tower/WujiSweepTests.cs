/*
 * Drives the tower page's sweep by tapping its nodes and calling its methods, then checks the
 * hero's tower record, purse and bag. A sweep passes floors from the next one up to a chosen floor
 * and puts their ids into two lists, SweepSingleMapID for the free claim and SweepMapID for the
 * claim paid in diamonds. The mark IsSweepRewardGot goes up with a sweep and comes down when the
 * free list is emptied, whatever the paid list holds. Most of the tests start from Swept, which
 * leaves floor 40 next and 45 as the highest floor a sweep may reach.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Tower;

/// <summary>Sweeping floors already beaten, and the two lists that hold their rewards: free once, and again for diamonds.</summary>
public sealed class WujiSweepTests : TowerTest
{
    const string Bottom = Page_ + "Bottom/";
    const string Panel = Page_ + "03/";
    /// <summary>
    /// Map ids are 2000000 plus the floor number, so these are floors 40 to 43, the ones Sweep(43)
    /// passes when 40 is next.
    /// </summary>
    static readonly int[] FortyToFortyThree = [2000040, 2000041, 2000042, 2000043];

    // A VIP of the level that unlocks the sweep, best floor 55, the tower reset and climbed again to floor 40.
    Player Swept()
    {
        // The order matters: the climb to 55 sets the best floor, the reset sends the hero back
        // down without lowering it, and the climb to 39 leaves 40 as the next floor. Rewards are
        // taken on both climbs, since one left waiting would block the sweep.
        var hero = OpenTowerOn(GameProfile.Middle);
        OpenTheSweep();
        Climb(55, takeLast: true);
        Home.ResetTower();
        Climb(39, takeLast: true);
        Reopen();
        return hero;
    }

    /// <summary>
    /// The three refusals are met in turn on one hero: first the VIP level, then a best floor that
    /// is too low, then a reward still waiting.
    /// </summary>
    [Fact]
    public void A_sweep_needs_the_vip_level_no_waiting_reward_and_a_best_floor_ten_above_the_next()
    {
        OpenTowerOn(GameProfile.Middle);
        TapTower(Bottom + "Sweep");
        Assert.StartsWith(UiText(WujiPage.SweepLockedText), DialogText());
        ConfirmDialog();

        OpenTheSweep();
        // The limit lies ten floors under the best one, so a best floor of 10 gives 0 and there is
        // nothing to sweep, while a best floor of 55 gives 45.
        Climb(10, takeLast: true);
        Reopen();
        Assert.Equal(0, WujiPage.SweepLimit());
        TapTower(Bottom + "Sweep");
        Assert.Equal(UiText(WujiPage.NothingToSweepText), ToastText());

        // Without takeLast the reward of floor 11 stays unclaimed, and that is what the sweep
        // button reports next.
        Climb(11);
        Reopen();
        TapTower(Bottom + "Sweep");
        Assert.StartsWith(UiText(WujiPage.RewardWaitingText), DialogText());
    }

    [Fact]
    public void Sweeping_to_43_passes_floors_40_to_43_into_both_lists_and_a_second_sweep_adds_only_new_floors()
    {
        Swept();
        Assert.Equal((40, 45), (Home.GetTowerPass(), WujiPage.SweepLimit()));
        Page.Sweep(43);
        var data = Home.towerData;
        Assert.Equal(FortyToFortyThree, data.SweepSingleMapID);
        Assert.Equal(FortyToFortyThree, data.SweepMapID);
        // Floor 44 is next, no ordinary tower reward is waiting, and the sweep mark is up.
        Assert.Equal((44, false, true), (Home.GetTowerPass(), Home.IsNeedGetTowerReward(), data.IsSweepRewardGot));
        Assert.True(TowerNode(Bottom + "SweepReward").Active);

        // Beyond the limit nothing happens; the free list's claim already made stays made.
        Page.Sweep(46);
        // 46 is one above the limit of 45, so the whole request is refused and not cut down to 45.
        Assert.Equal(44, Home.GetTowerPass());
        // Taking floor 40 out by hand stands for a free claim. The next sweep adds 44 and 45 to
        // both lists, and 40 comes back in neither: the paid list still holds it from the first
        // sweep.
        data.SweepSingleMapID.Remove(2000040);
        Page.Sweep(45);
        Assert.Equal([2000041, 2000042, 2000043, 2000044, 2000045], data.SweepSingleMapID);
        Assert.Equal([.. FortyToFortyThree, 2000044, 2000045], data.SweepMapID);
    }

    [Fact]
    public void Claiming_the_free_list_allows_the_reset_and_claiming_the_paid_list_first_does_not()
    {
        var hero = Swept();
        Page.Sweep(43);
        TapTower(Bottom + "SweepReward");
        // This switches the panel to the paid list, so the claim button below empties SweepMapID
        // and leaves the free list alone.
        TapTower(Panel + "2/Button");
        // The purse is read before the claim because the payment and the winnings both change the
        // diamonds.
        var (gold, diamonds) = (hero.Gold, hero.CP);
        var price = FortyToFortyThree.Sum(id => ConfigPool.Instance.GetConfig<MapConfig>(id)!.DoubleRewardExpend);
        TapTower(Panel + "Button");
        ConfirmDialog();
        Assert.Empty(Home.towerData.SweepMapID);
        var paid = Home.SweepRewardsArr(FortyToFortyThree.Select(id => ConfigPool.Instance.GetConfig<MapConfig>(id)!).ToList());
        // The price of the four floors goes out and the diamonds among their rewards come in, so
        // the balance moves by the difference.
        Assert.Equal(diamonds - price + paid[TowerRewardSlots.DiamondId], hero.CP);
        Assert.Equal(gold + paid[TowerRewardSlots.GoldId], hero.Gold);
        // The paid claim leaves the mark up, which is why the reset further down answers with a
        // toast about waiting sweep rewards.
        Assert.True(Home.towerData.IsSweepRewardGot);
        Windows.CloseWindow(WindowID.GetPropWindow);
        TapCorner();
        TapTower(Bottom + "Reset");
        Assert.Equal(UiText(WujiPage.SweepRewardsWaitingText), ToastText());

        TapTower(Bottom + "SweepReward");
        TapTower(Panel + "Button");
        // Claiming the free list empties it and takes the mark down together.
        Assert.Equal((false, 0), (Home.towerData.IsSweepRewardGot, Home.towerData.SweepSingleMapID.Count));
        Assert.True(TowerNode(Panel + "noget").Active);
    }

    [Fact]
    public void Swept_whetstones_reach_the_bag_even_when_the_pickup_filter_leaves_white_materials_on_the_floor()
    {
        Swept();
        Page.Sweep(45);
        ReChargeManager.Instance.fightCollectData.GetWhiteMaterial = false;
        // A reward pair is the item's row id followed by its count, so index 0 finds the stacks
        // and index 1 is the amount expected.
        var whetstones = Floor(45).ItemsReward2!;
        // Sums over the stacks of the row, so the result does not depend on how the reward is
        // split between them.
        int Held() => ItemManager.Instance.GetConfigIDItem(whetstones[0]).Sum(stack => stack.count);
        var before = Held();
        TapTower(Bottom + "SweepReward");
        TapTower(Panel + "Button");
        Assert.Empty(Home.towerData.SweepSingleMapID);
        // Floors 40 to 45 are claimed at once, yet the rise equals floor 45's amount, so the check
        // rests on no other swept floor giving this item.
        Assert.Equal(before + whetstones[1], Held());
    }

    [Fact]
    public void A_row_claims_its_own_floor_and_only_the_last_free_row_clears_the_sweep_mark()
    {
        var hero = Swept();
        Page.Sweep(41);
        Page.ShowSweepFloorReward(WujiPage.SingleList);
        Host.Step();
        // The list's views carry their row object in Tag. Inactive views are filtered out so that
        // only rows on screen are counted.
        var rows = Page
            .SingleSweepList.Views.Select(view => view.Tag)
            .OfType<SweepSingleItem>()
            .Where(row => row.Node.ActiveInHierarchy)
            .ToList();
        Assert.Equal([2000040, 2000041], rows.Select(row => row.Floor!.id).Order());
        var gold = hero.Gold;
        var first = rows.Single(row => row.Floor!.id == 2000040);
        Host.Tap(first.Node.Child("0/Button"));
        Host.Step();
        Assert.Equal(gold + Floor(40).ItemsReward1![1], hero.Gold);
        Assert.Equal([2000041], Home.towerData.SweepSingleMapID);
        // Floor 41 is still in the free list, so one claimed row is not enough to lower the mark.
        Assert.True(Home.towerData.IsSweepRewardGot);
        // The row found the page that holds it, which drew the list again without the claimed floor.
        Assert.Same(Page, first.page);
        Assert.Equal(1, Page.SingleSweepList.Adapter!.GetCount());

        Windows.CloseWindow(WindowID.GetPropWindow);
        // The row is looked up again because the claim made the page draw its list anew.
        var last = Page.SingleSweepList.Views.Select(view => view.Tag).OfType<SweepSingleItem>().First(row => row.Node.ActiveInHierarchy);
        Host.Tap(last.Node.Child("0/Button"));
        Host.Step();
        Assert.Equal((0, false), (Home.towerData.SweepSingleMapID.Count, Home.towerData.IsSweepRewardGot));

        // A paid row costs its floor's price and leaves the mark alone.
        Windows.CloseWindow(WindowID.GetPropWindow);
        Page.ShowSweepFloorReward(WujiPage.DoubleList);
        Host.Step();
        var paid = Page.DoubleSweepList.Views.Select(view => view.Tag).OfType<SweepDoubleItem>().First(row => row.Node.ActiveInHierarchy);
        var diamonds = hero.CP;
        var floor = paid.Floor!;
        Host.Tap(paid.Node.Child("0/Button"));
        ConfirmDialog();
        // A floor may give no diamonds, in which case the default of 0 leaves just the price to be
        // taken off.
        var won = Home.SweepRewardsArr([floor]).GetValueOrDefault(TowerRewardSlots.DiamondId);
        Assert.Equal(diamonds - floor.DoubleRewardExpend + won, hero.CP);
        Assert.DoesNotContain(floor.id, Home.towerData.SweepMapID);
        Assert.False(Home.towerData.IsSweepRewardGot);
    }
}
