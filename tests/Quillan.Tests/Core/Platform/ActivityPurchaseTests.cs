/*
 * Drives recharge activities through three entrances: ReChargeManager directly, a reward mail, and
 * the store listener's recharge result. The constructor sets up the player, the charge and item
 * tables and a running activity, and single tests call Run again to move its dates. Purchases are
 * then read back from curRechargeData, which LoadData rebuilds from the recharge file. Entries are
 * numbered from 1 along the activity's charge list, so entry 1 is Pack and entry 2 is Gift.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Platform;

/// <summary>
/// Purchases of a recharge activity: counted only while it runs and only for its entries, a purchase by mail recorded as a
/// payment and left to collect, one made in the game handed over at once, and all of it kept in the recharge file.
/// </summary>
public sealed class ActivityPurchaseTests : NetTest
{
    /// <summary>
    /// Pack and Gift are charge ids, not entry numbers: Gift has id 16 but is bought as entry 2.
    /// </summary>
    const int Activity = 5;
    const int Pack = 2;
    const int Gift = 16;
    const int Herb = 40001;

    readonly GameSDKListener listener;
    readonly Player hero;

    public ActivityPurchaseTests()
    {
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        listener = GameSDKListener.Attach()!;
        hero = new Player(new PlayerConfig { id = 1 });
        GameApp.player = hero;
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new ChargeConfig
            {
                id = Pack,
                Type = 1,
                Num = [300],
                Cost = [30, 30],
            }
        );
        // Collecting this row pays Bonus1 as CP and Bonus2 as Gold. Its Herb bonus needs the
        // ItemConfig row registered below.
        pool.UpdateConfig(
            new ChargeConfig
            {
                id = Gift,
                Type = GameSDKListener.GiftPackageType,
                Num = [0],
                Cost = [6, 6],
                Bonus1 = 60,
                Bonus2 = 5000,
                Bonus3 = [GetPropWindow.KindItem, Herb, 5],
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Herb,
                Quality = 4,
                Type = 1,
                Number = 99,
            }
        );
        Server.Answer = _ => "cmdId=6001";
        // Started yesterday and ending in six days, so the activity is running unless a test moves
        // it.
        Run(-1, 6);
    }

    static ReChargeManager Manager => ReChargeManager.Instance;

    /// <summary>
    /// Dates are counted from the server time, so the activity stays running, ended or upcoming
    /// whatever day the tests run.
    /// </summary>
    static string Day(int fromToday) => GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetServerTime().AddDays(fromToday));

    /// <summary>
    /// Charge 99 has no row in the table on purpose; it gives the list a third entry that cannot be
    /// bought.
    /// </summary>
    static void Run(int beginDay, int endDay) => Manager.SetActivity(Activity, Day(beginDay), Day(endDay), [Pack, Gift, 99]);

    /// <summary>
    /// Returns null when the entry was never bought, but Single throws when the activity itself is
    /// missing or listed twice.
    /// </summary>
    static RechargeActivityEntry? Bought(int entry) =>
        Manager.curRechargeData!.Activities.Single(a => a.ActivityId == Activity).Entries.GetValueOrDefault(entry);

    /// <summary>
    /// Entry, first day and last day vary around the valid case. The list has three charges, so
    /// entries 0 and 4 fall just outside it, and entry 3 is inside but points at charge 99, which
    /// has no row.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool> Purchases =>
        new()
        {
            { "a running activity's entry", Activity, 1, -1, 6, true },
            { "its last entry", Activity, 2, -1, 6, true },
            { "an entry whose charge the table lacks", Activity, 3, -1, 6, false },
            { "an entry past its list", Activity, 4, -1, 6, false },
            { "entry 0", Activity, 0, -1, 6, false },
            { "another activity", Activity + 1, 1, -1, 6, false },
            { "an activity that ended yesterday", Activity, 1, -8, -1, false },
            { "an activity that begins tomorrow", Activity, 1, 1, 8, false },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseCountsOnlyInsideTheRunningActivity(string _, int activity, int entry, int beginDay, int endDay, bool counted)
    {
        Run(beginDay, endDay);

        Assert.Equal(counted, Manager.SaveActivityRecharge(activity, entry, false, "20261229080000"));

        Assert.Equal(counted ? 1 : 0, Manager.curRechargeData!.Activities.Sum(a => a.Entries.Values.Sum(e => e.BuyTimes)));
        // Saving an activity purchase adds no payment record by itself; in the mail test the
        // payment appears through EmailRewards.Credit.
        Assert.Empty(Manager.curRechargeData.Payments);
    }

    [Fact]
    public void AMailPurchaseIsPaidForThenWaitsAndIsCollectedOnce()
    {
        // For this kind of mail ConfigId carries the activity, Count the entry, and sendtime
        // becomes the key of the payment.
        var mail = new EmailData
        {
            baseType = EmailData.KindActivityPurchase,
            ConfigId = Activity,
            Count = 2,
            sendtime = "20261229080000",
        };
        EmailRewards.Credit(mail, null);

        var payment = Manager.curRechargeData!.Payments["20261229080000"];
        // Both numbers come from the Gift row: its Cost of 6 is the price and its Num of 0 the
        // amount. The same 6 is added to VipGrowth.
        Assert.Equal((6, 0), (payment.Price, payment.Amount));
        Assert.Equal("GMSendMail", Manager.curRechargeData.ReceiptIds.Last());
        Assert.Equal(6, Manager.curRechargeData.VipGrowth);
        Assert.True(Manager.IsHadRewardsGet(Activity));
        Assert.Equal(0, hero.CP);

        // The first collection uses up the one waiting reward, so the second returns false and CP
        // and Gold are paid a single time.
        Assert.True(GameSDKListener.CollectActivityReward(Activity, 2));
        Assert.False(GameSDKListener.CollectActivityReward(Activity, 2));

        Assert.Equal((60, 5000), (hero.CP, hero.Gold));
        Assert.False(Manager.IsHadRewardsGet(Activity));
        Assert.Single(Manager.curRechargeData.Payments);
    }

    [Fact]
    public void AWaitingPurchaseIsNotAnnouncedOnceTheActivityHasEnded()
    {
        // Bought while the activity runs and left waiting; only then are the dates moved into the
        // past, so the refusal below comes from the dates.
        Manager.SaveActivityRecharge(Activity, 1, true, "20261229080000");
        Run(-8, -1);

        Assert.False(Manager.IsHadRewardsGet(Activity));
        Assert.False(GameSDKListener.CollectActivityReward(Activity, 1));
        Assert.Equal(0, hero.CP);
    }

    [Fact]
    public void AGamePurchaseOfAnEntryIsHandedOverAtOnceAndCountedOnceWhenConfirmedAgain()
    {
        // The store confirms the same purchase twice with identical arguments. The product text
        // joins activity and entry as "5_1", and the repeat must not raise BuyTimes or RewardTimes
        // above 1.
        for (var i = 0; i < 2; i++)
            listener.GetRecharge("2", $"{Activity}_1", ["2", "cp1", "1", "S1"]);

        Assert.Equal(600, hero.CP);
        Assert.Equal((1, 1), (Bought(1)!.BuyTimes, Bought(1)!.RewardTimes));
        Assert.False(Manager.IsHadRewardsGet(Activity));
    }

    [Fact]
    public void ActivitiesAndTheirPurchasesAreKeptInTheRechargeFile()
    {
        Manager.SaveActivityRecharge(Activity, 2, true, "20261229080000");
        Manager.SaveActivityRecharge(Activity, 1, false, "20261229080001");

        // No explicit save comes before this, so what is read back shows that SetActivity and
        // SaveActivityRecharge write the file themselves.
        Manager.LoadData();

        var activity = Assert.Single(Manager.curRechargeData!.Activities);
        Assert.Equal([Pack, Gift, 99], activity.Charges);
        // Passing true leaves the reward waiting: bought once, rewarded zero times, and still
        // announced after the reload.
        Assert.Equal((1, 0), (Bought(2)!.BuyTimes, Bought(2)!.RewardTimes));
        Assert.NotEqual("", Bought(2)!.FirstBuyTime);
        Assert.True(Manager.IsHadRewardsGet(Activity));
    }

    [Fact]
    public void ADamagedActivityInTheFileIsLeftOutAndTheRestKept()
    {
        Manager.SaveActivityRecharge(Activity, 2, true, "20261229080000");
        var file = GlobalData.PlayerRechargeFile;
        var text = LocalArchive.Read(file);
        var document = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject();
        // An ActivityId that is text instead of a number makes this one element unreadable, while
        // the document around it stays valid JSON.
        document[RechargeDocument.ActivitiesKey]!.AsArray().Add(new System.Text.Json.Nodes.JsonObject { ["ActivityId"] = "x" });
        LocalArchive.Write(file, document.ToJsonString());

        Manager.LoadData();

        Assert.Single(Manager.curRechargeData!.Activities);
        Assert.Equal(1, Bought(2)!.BuyTimes);
        Assert.Equal(6, Manager.curRechargeData.VipGrowth);
    }
}
