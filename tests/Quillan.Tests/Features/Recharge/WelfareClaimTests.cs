/*
 * Prepares a hero of level 15, two cards and two fund steps, then buys, claims and reloads through
 * ReChargeManager. The record holds claim times for the cards and step ids for the fund, and the
 * comparison of those with the current game time and the hero's level decides whether something is
 * waiting. The clock is fixed, so "today" is the same day for the purchase, the claim and the
 * check.
 */
using System;
using Quillan.Tests.UI;

namespace Quillan.Tests.Features.Recharge;

/// <summary>The welfare claims: what announces a waiting reward, each claim paid once, and claims kept in the recharge file.</summary>
public sealed class WelfareClaimTests : WindowTest
{
    const int MonthCard = 7;
    const int Lifelong = 8;
    readonly Player hero;

    public WelfareClaimTests()
    {
        var pool = ConfigPool.Instance;
        // The second number in Num is the daily reward: 10 here and 20 for the lifelong card.
        pool.UpdateConfig(
            new ChargeConfig
            {
                id = MonthCard,
                Type = GameSDKListener.MonthCardType,
                Num = [300, 10],
                Cost = [30, 30],
            }
        );
        pool.UpdateConfig(
            new ChargeConfig
            {
                id = Lifelong,
                Type = GameSDKListener.LifelongCardType,
                Num = [980, 20],
                Cost = [98, 98],
            }
        );
        // The hero's level lies between the two steps, so step 1 can be claimed and step 2 cannot.
        pool.UpdateConfig(
            new GrowthFundConfig
            {
                id = 1,
                Level = 10,
                Diamonds = 300,
            }
        );
        pool.UpdateConfig(
            new GrowthFundConfig
            {
                id = 2,
                Level = 20,
                Diamonds = 500,
            }
        );
        Host.Clock.Set(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero));
        hero = new Player(new PlayerConfig { id = 1 }) { cachePlayerData = new PlayerData { Level = 15 } };
        // Claims pay the current player, so the hero has to be in place before a test claims
        // anything.
        GameApp.player = hero;
    }

    static ReChargeManager Manager => ReChargeManager.Instance;

    static RechargeData Record => Manager.curRechargeData!;

    /// <summary>
    /// Builds times from the game clock in the text form the record uses: 0 is a claim today, -1
    /// one on the day before.
    /// </summary>
    static string Stamp(int daysFromToday) =>
        GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime().AddDays(daysFromToday));

    /// <summary>
    /// The states are actions, not values, because they must run after the constructor has set up
    /// the tables, the clock and the hero.
    /// </summary>
    public static TheoryData<string, Action, bool> States =>
        new()
        {
            { "nothing bought", () => { }, false },
            { "month card, not claimed today", () => Manager.BuyMonthCard(), true },
            {
                "month card, claimed today",
                () =>
                {
                    Manager.BuyMonthCard();
                    Record.MonthCardClaimTime = Stamp(0);
                },
                false
            },
            {
                "month card, claimed yesterday",
                () =>
                {
                    // A card's claim is good for one day, so yesterday's leaves a new reward
                    // waiting.
                    Manager.BuyMonthCard();
                    Record.MonthCardClaimTime = Stamp(-1);
                },
                true
            },
            { "month card run out", () => Record.MonthCardEndTime = Stamp(-1), false },
            { "lifelong card, not claimed today", () => Manager.BuylifelongCard(), true },
            {
                "lifelong card, claimed today",
                () =>
                {
                    Manager.BuylifelongCard();
                    Record.LifelongCardClaimTime = Stamp(0);
                },
                false
            },
            { "fund with a step reached", () => Manager.BuyFund(), true },
            {
                "fund with the reached step collected",
                () =>
                {
                    Manager.BuyFund();
                    // Step 1 is the one step that level 15 reaches; once it is collected, the fund
                    // has nothing to offer.
                    Record.FundClaimed.Add(1);
                },
                false
            },
            { "a step reached without the fund", () => Record.FundClaimed.Add(2), false },
        };

    [Theory]
    [MemberData(nameof(States))]
    public void A_waiting_reward_is_announced(string state, Action arrange, bool waits)
    {
        Manager.SaveFirstCharge(0);
        arrange();

        // The state's name is passed as the message so that a failure tells which row it was.
        Assert.True(waits == Manager.IsHadWelfareGet(), state);
    }

    [Fact]
    public void Each_claim_pays_once_and_a_reload_remembers_it()
    {
        Manager.BuyMonthCard();
        Manager.BuylifelongCard();
        Manager.BuyFund();

        // The claims return what they paid, and together they make up the hero's balance: 10 + 20
        // + 300 = 330.
        Assert.Equal((10, 20, 300), (Manager.ClaimMonthCard(), Manager.ClaimLifelongCard(), Manager.ClaimFundStep(1)));
        // Level 15 has not reached the second step.
        Assert.Equal(0, Manager.ClaimFundStep(2));
        Assert.Equal(330, hero.CP);

        // No save is called here, so the claims must have written themselves to the file. Refused
        // claims return 0 and leave the balance alone.
        Manager.LoadData();
        Assert.Equal((0, 0, 0), (Manager.ClaimMonthCard(), Manager.ClaimLifelongCard(), Manager.ClaimFundStep(1)));
        Assert.False(Manager.IsHadWelfareGet());
        Assert.Equal(330, hero.CP);
    }

    [Fact]
    public void A_recharge_file_from_before_the_claims_reads_whole()
    {
        Manager.BuyMonthCard();
        var file = GlobalData.PlayerRechargeFile;
        var document = (System.Text.Json.Nodes.JsonObject)System.Text.Json.Nodes.JsonNode.Parse(LocalArchive.Read(file))!;
        // Taking out the whole welfare section imitates a file that has none. Its absence must not
        // count as damage, so nothing is logged, and the card's end time, stored outside the
        // section, is still read.
        document.Remove(RechargeDocument.WelfareKey);
        LocalArchive.WriteJson(file, document);

        Manager.LoadData();

        Assert.NotEqual("", Record.MonthCardEndTime);
        Assert.Empty(Record.CreditedOrders);
        Assert.Empty(Complaints());
    }
}
