/*
 * Drives the sign-in window as a player would: a returning hero opens it, the test reads the
 * rewards listed and taps the button. Results show in the hero's curSignDay, the bag and the
 * diamonds. Tests that need other rewards or a VIP level change the rows in ConfigPool first and
 * open the window afterwards.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Features.SignIn;

public sealed class DaySignTests : HubTest
{
    const int Candle = 10019;
    const int Helmet = 1003;
    const string GetButton = "UIRoot/UIWin/SigninWindow/YellowButton/Button";

    readonly Player hero;

    /// <summary>
    /// The test framework builds a new instance for each test, so each one signs in with its own
    /// hero.
    /// </summary>
    public DaySignTests()
    {
        hero = ReturningHero();
        GameApp.player = hero;
    }

    /// <summary>
    /// The track travels as the window's integer argument. The host runs one step before the window
    /// is handed back, so callers read it after that step.
    /// </summary>
    DaysignWindow Open(eDaySignInType track = eDaySignInType.Normal)
    {
        var window = (DaysignWindow)Windows.OpenWindow(WindowID.SigninWindow, (int)track)!;
        Host.Step();
        return window;
    }

    // Day 2 of the shipped table gives a piece of equipment instead of its candles.
    static void SecondDayGivesAHelmet()
    {
        var row = ConfigPool.Instance.GetConfig<SignBonusConfig>(2)!;
        row.DailyReward = [1, Helmet, 1];
        ConfigPool.Instance.UpdateConfig(row);
    }

    /// <summary>
    /// Growth is set to exactly what level 1 asks for. The recharge data is created only when
    /// missing, so data that is already there keeps its other values.
    /// </summary>
    static void BecomeVip(int signInFactor)
    {
        var level = ConfigPool.Instance.GetConfig<VipConfig>(1)!;
        level.SignInUP = signInFactor;
        ConfigPool.Instance.UpdateConfig(level);
        ReChargeManager.Instance.curRechargeData ??= new RechargeData();
        ReChargeManager.Instance.curRechargeData.VipGrowth = level.Growth;
    }

    /// <summary>
    /// A missing reward counts as 0 and a piece of equipment as 1, so one list of numbers describes
    /// the whole week.
    /// </summary>
    static int Count(ItemBase? reward) =>
        reward switch
        {
            ItemProp stack => stack.count,
            Equipment => 1,
            _ => 0,
        };

    [Fact]
    public void A_vip_bonus_of_two_doubles_every_normal_count_but_no_piece_and_nothing_on_the_vip_track()
    {
        SecondDayGivesAHelmet();
        BecomeVip(2);
        // Day 2 is the helmet and stays at 1 while the stacks double: the seventh entry is 100
        // here, against the 50 diamonds that the same day pays without a bonus in the last test.
        var normal = Open().listRewards.Select(Count).ToArray();
        Assert.Equal([1000, 1, 6, 2000, 10, 4, 100], normal);
        var vip = Open(eDaySignInType.Vip).listRewards.Select(Count).ToArray();
        Assert.Equal([500, 3, 3, 1000, 5, 2, 50], vip);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Only_vip_levels_one_to_ten_have_sign_in_rewards(int level, bool listed)
    {
        var row = ConfigPool.Instance.GetConfig<SignBonusConfig>(1)!;
        // VipCell answers null outside levels 1 to 10; the cases sit on both sides of each bound.
        Assert.Equal(listed, DaySignRewards.VipCell(row, level) is not null);
    }

    [Fact]
    public void The_vip_track_without_a_vip_level_shows_level_one_s_rewards_and_cannot_be_signed()
    {
        var window = Open(eDaySignInType.Vip);
        // A lookup with level 0 would give null cells, so seven filled ones show that the window
        // falls back to a listed level for display only.
        Assert.Equal(7, window.listRewards.Count(r => r is not null));
        Assert.False(window.CanSign);
        Assert.Null(window.Chosen);
    }

    [Fact]
    public void A_full_bag_keeps_the_day_and_the_window_until_room_is_made()
    {
        SecondDayGivesAHelmet();
        hero.cachePlayerData!.curSignDay = 2;
        var bag = BagManager.Instance;
        // Adds helmets until one more would not fit. The limit of 500 ends the loop should the bag
        // never report itself full.
        for (var i = 0; !bag.IsBagFull(BagManager.KindEquipment, Helmet, 1) && i < 500; i++)
            EquipmentManager.Instance.AddEquipment(EquipmentManager.Instance.CreateEquitment(Helmet)!, false);
        // Closes any tip that filling the bag has raised, so the tip found after the tap comes
        // from the refused sign-in.
        Windows.CloseWindow(WindowID.TipWindow);
        var pieces = EquipmentManager.Instance.BagEquipmentList.Count;

        var window = Open();
        Host.Tap(GetButton);
        Assert.True(window.Active);
        Assert.True(Windows.GetWindow(WindowID.TipWindow) is { Active: true });
        Assert.Equal(pieces, EquipmentManager.Instance.BagEquipmentList.Count);
        Assert.Equal(2, hero.cachePlayerData.curSignDay);
        Assert.True(window.CanSign);

        // One piece out and the reward in brings the count back to the same number, so the day
        // moving from 2 to 3 is what tells the two taps apart.
        EquipmentManager.Instance.DeleteEquipment(EquipmentManager.Instance.BagEquipmentList[0].id);
        Host.Tap(GetButton);
        Assert.False(window.Active);
        Assert.Equal(pieces, EquipmentManager.Instance.BagEquipmentList.Count);
        Assert.Equal(3, hero.cachePlayerData.curSignDay);
    }

    [Fact]
    public void A_table_longer_than_the_week_gives_its_seventh_reward_on_every_later_day()
    {
        var eighth = ConfigPool.Instance.GetConfig<SignBonusConfig>(1)!;
        // Row 8 has a candle reward that must not be paid. Day 8 picks the seventh cell, index 6,
        // and pays its 50 diamonds, and the counter stays at 8.
        ConfigPool.Instance.UpdateConfig(
            new SignBonusConfig
            {
                id = 8,
                DailyReward = [2, Candle, 9],
                Vip1DailyReward = eighth.Vip1DailyReward,
            }
        );
        hero.cachePlayerData!.curSignDay = 8;
        var diamonds = hero.CP;
        var window = Open();
        Assert.Same(window.Days[6], window.Chosen);
        Host.Tap(GetButton);
        Assert.Equal(diamonds + 50, hero.CP);
        Assert.Equal(8, hero.cachePlayerData.curSignDay);
    }
}
