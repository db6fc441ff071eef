/*
 * Follows a purchase from the store's report to the hero's diamonds and gold, the recharge record,
 * the reward window and the acknowledgement sent to the server. The constructor prepares the state
 * the tests share: a listener, a hero, a logged-in account, one charge row per case and named
 * items. Tests then enter at one of three depths: Credit takes the order as one comma-separated
 * text, GetRecharge takes the fields already split, and ZERAZ.SDK_Pay starts at the confirmation
 * question and reaches the credit through a server answer. The helpers at the middle read back
 * what the windows show and which requests went out.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Platform;

/// <summary>Confirmed purchases are credited once and acknowledged; the desktop's sandbox store runs the whole journey.</summary>
public sealed class StoreCreditTests : NetTest
{
    readonly GameSDKListener listener;
    readonly Player hero;

    public StoreCreditTests()
    {
        Debuger.serverid = (int)eServerId.Android1;
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        listener = GameSDKListener.Attach()!;
        hero = new Player(new PlayerConfig { id = 1 });
        GameApp.player = hero;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "hero",
            UserPassword = "pw",
            UserId = "7",
        };
        // Ids are chosen so that one row covers one case: 2 is a pack that doubles and 15 one that
        // does not, 10 and 11 share a type but give 0 and 88 diamonds, and 9 gives an item where 7
        // and 8 give gold. The expected numbers in the tests below come from these rows, so
        // changing a row means changing them too.
        foreach (
            var row in new[]
            {
                Pack(2, 1, 300, 30),
                Pack(15, 1, 680, 68),
                Card(7, GameSDKListener.MonthCardType),
                Pack(10, GameSDKListener.LuckyCatType, 0, 18),
                Card(8, GameSDKListener.LifelongCardType),
                Card(9, GameSDKListener.GiftPackageType, gold: 0, reward: [GetPropWindow.KindItem, Herb, 3]),
                Pack(11, GameSDKListener.LuckyCatType, 88, 18),
                Card(12, GameSDKListener.FundType),
            }
        )
            ConfigPool.Instance.UpdateConfig(row);
        NameItems();
        // Every request gets this same reply unless a test replaces the function, as the sandbox
        // purchase does.
        Server.Answer = _ => "cmdId=6001";
    }

    /// <summary>
    /// Both cost entries hold the same price, so the expected VIP growth does not depend on which
    /// of them is read.
    /// </summary>
    static ChargeConfig Pack(int id, int type, int diamonds, int price) =>
        new()
        {
            id = id,
            Type = type,
            Num = [diamonds],
            Cost = [price, price],
        };

    /// <summary>
    /// Num is 300 while Bonus1 is 100, so a test that expects 100 diamonds from a card also shows
    /// that the bonus was credited and not Num. A gold of 0 or an empty reward leaves that part out
    /// of the reward window.
    /// </summary>
    static ChargeConfig Card(int id, int type, int gold = 10000, int[]? reward = null) =>
        new()
        {
            id = id,
            Type = type,
            Num = [300],
            Cost = [30, 30],
            Bonus1 = 100,
            Bonus2 = gold,
            Bonus3 = reward ?? [],
        };

    const int Herb = 40001;

    /// <summary>Named rows of the things a purchase gives, so the reward window shows what it holds in words.</summary>
    static void NameItems()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(new LanguageConfig { id = (int)eLanguage.English });
        var names = new (int Item, string Name)[]
        {
            (GameSDKListener.GoldItem, "Gold"),
            (GameSDKListener.DiamondItem, "Diamonds"),
            (GetPropWindow.VipGrowthItem, "VIP growth"),
            (Herb, "Herb"),
        };
        // An item reaches its name through a text row: Herb, 40001, has nameID 110001, and the
        // text row with that id holds "Herb". Both rows are needed for the window to show words.
        foreach (var (item, name) in names)
        {
            pool.UpdateConfig(new TextConfig { id = 70000 + item, English = name });
            pool.UpdateConfig(
                new ItemConfig
                {
                    id = item,
                    nameID = 70000 + item,
                    Quality = 1,
                    Type = 1,
                    Number = 99,
                }
            );
        }
        Assert.True(Localization.SetLanguage((int)eLanguage.English, true));
    }

    GetPropWindow Rewards => Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow)!;

    /// <summary>What the open reward window shows, as "name count" per thing; empty when it is closed.</summary>
    string RewardShown()
    {
        // A frame has to pass first, so that a window opened or changed by the preceding call has
        // its labels and slots in place before they are read.
        Host.Step();
        if (Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow) is not { Active: true } window)
            return "";
        // A single thing is drawn in a panel of its own, with other paths to its labels than the
        // list has. "Diamonds 680" comes from here, "Diamonds 100, Gold 10000" from the list.
        if (window.Mode == GetPropWindow.OneThing)
        {
            var one = window.Node.Child("Mission/GetOneProp");
            return one.Get<Label>("Text").Text + " " + one.Get<Label>("PropItem/offset/Count").Text;
        }
        var list = window.Node.Child("Mission/GetMoreProp");
        // Slots are numbered from 1. The unused ones are switched off, not removed, so the filter
        // on ActiveInHierarchy keeps their old texts out of the result.
        return string.Join(
            ", ",
            Enumerable
                .Range(1, GetPropWindow.ListShown)
                .Select(n => list.Child("PropItem" + n))
                .Where(slot => slot.ActiveInHierarchy)
                .Select(slot => slot.Get<Label>("offset/Text").Text + " " + slot.Get<Label>("offset/Count").Text)
        );
    }

    /// <summary>Presses the reward window's confirm, wherever its panel moved it.</summary>
    void ConfirmReward() => Host.Tap(YellowButton(Rewards.Node)!.Path);

    /// <summary>
    /// Searches depth first and returns the first match, or null when the whole tree has none.
    /// </summary>
    static Node? YellowButton(Node root)
    {
        foreach (var child in root.Children)
        {
            // The "or" belongs to the pattern, so this reads as: the child is named Button, and
            // its direct parent is named either YellowButton or Mission. A Button under any other
            // parent is passed over, though its own children are still searched.
            if (child.Name == "Button" && root.Name is "YellowButton" or "Mission")
                return child;
            if (YellowButton(child) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// The prefix includes the ampersand so that a longer command number beginning with 1027 cannot
    /// match.
    /// </summary>
    string[] Acknowledged() => Sent().Where(text => text.StartsWith("cmdId=1027&", System.StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The order's fields are split at commas: in "3_2,15,A100,1,S9" the charge is 15, A100 is the
    /// order the acknowledgement must name, and S9 is the receipt that is recorded. The second case
    /// shows that an empty first field does not stop the credit.
    /// </summary>
    [Theory]
    [InlineData("3_2,15,A100,1,S9")]
    [InlineData(",15,A100,1,S9")]
    public void AnOrderResultCreditsItsChargeWithItsDetailsAndIsAcknowledged(string order)
    {
        listener.Credit(order);
        Settle();

        // Pack 15 has no first-purchase bonus: only the six packs of the first-purchase offer double.
        Assert.Equal(680, hero.CP);
        var record = ReChargeManager.Instance.curRechargeData!;
        Assert.Equal("S9", record.ReceiptIds.Single());
        Assert.Equal(68, record.Payments.Values.Single().Price);
        var ack = Assert.Single(Acknowledged());
        Assert.Contains("A100", ack);
        Assert.Contains("UserAccount=hero", ack);
    }

    /// <summary>
    /// Pack 2 gives 300 doubled to 600, card 7 gives its Bonus1 of 100, and charge 10 gives no
    /// diamonds at all but is still recorded as a payment.
    /// </summary>
    [Theory]
    [InlineData(2, 600, 1)]
    [InlineData(7, 100, 1)]
    [InlineData(10, 0, 1)]
    public void EachKindOfChargeGivesItsOwn(int charge, int diamonds, int payments)
    {
        listener.GetRecharge(charge.ToString(System.Globalization.CultureInfo.InvariantCulture), "", ["", "cp", "1", "S1"]);

        Assert.Equal(diamonds, hero.CP);
        Assert.Equal(payments, ReChargeManager.Instance.curRechargeData!.Payments.Count);
    }

    [Theory]
    // A pack's first purchase doubles its diamonds and its VIP growth (the price in yuan); pack 15 never doubles.
    [InlineData(2, "Diamonds 600", "VIP growth 60")]
    [InlineData(15, "Diamonds 680", "VIP growth 68")]
    [InlineData(7, "Diamonds 100, Gold 10000", "VIP growth 30")]
    [InlineData(8, "Diamonds 100, Gold 10000", "VIP growth 30")]
    [InlineData(9, "Diamonds 100, Herb 3", "")]
    [InlineData(11, "Diamonds 88", "")]
    [InlineData(10, "", "")]
    [InlineData(12, "", "")]
    public void EachKindOfChargeShowsWhatItGaveThenTheVipGrowthItEarned(int charge, string received, string growth)
    {
        listener.GetRecharge(charge.ToString(System.Globalization.CultureInfo.InvariantCulture), "", ["", "cp", "1", "S1"]);

        // Reading the window also runs the frame in which it appears, so this has to come before
        // the dialog check and the confirm.
        Assert.Equal(received, RewardShown());
        Assert.Equal("", Dialog());
        // With nothing received there is no open window to confirm, so the test ends here.
        if (received == "")
            return;
        ConfirmReward();
        // Growth comes in a second window after the first is confirmed. For charges 9 and 11 the
        // expected text is empty, which means that no second window opens.
        Assert.Equal(growth, RewardShown());
    }

    [Fact]
    public void OnlyTheFirstPurchaseOfAPackIsDoubled()
    {
        // The two orders differ in both order id and receipt, so the second counts as a new
        // purchase and not as a repeat. The first gives 300 twice, the second 300 once.
        listener.GetRecharge("2", "", ["2", "cp1", "1", "S1"]);
        listener.GetRecharge("2", "", ["2", "cp2", "1", "S2"]);

        Assert.Equal(600 + 300, hero.CP);
    }

    [Fact]
    public void TheMonthCardGivesItsBonusesAndStartsItsDays()
    {
        listener.GetRecharge("7", "", ["7", "cp1", "1", "S1"]);

        // The amounts are the card's Bonus1 and Bonus2. The hero starts with neither, so the
        // totals are exactly what the card gave.
        Assert.Equal((100, 10000), (hero.CP, hero.Gold));
        Assert.NotEqual("", ReChargeManager.Instance.curRechargeData!.MonthCardEndTime);
    }

    /// <summary>
    /// Three ways for a charge to have no row: a number missing from the table, text that is not a
    /// number, and empty text. None may throw, and nothing may be in flight after a frame, because
    /// an acknowledgement would tell the server that the order was delivered.
    /// </summary>
    [Theory]
    [InlineData("99")]
    [InlineData("x")]
    [InlineData("")]
    public void AnUnknownChargeCreditsAndAcknowledgesNothing(string charge)
    {
        listener.GetRecharge(charge, "", ["", "cp", "1", "S1"]);
        Host.Step();

        Assert.Equal(0, hero.CP);
        Assert.Equal(0, NetManager.InFlight);
    }

    [Fact]
    public void WithoutAHeroTheOrderIsLeftForTheServerToOfferAgain()
    {
        // The order arrives for a charge that exists, so the missing hero is the only thing
        // holding it back. No request in flight means it was not acknowledged, and the complaint
        // is the only trace it leaves.
        GameApp.player = null;

        listener.GetRecharge("2", "", ["2", "cp1", "1", "S1"]);
        Host.Step();

        Assert.Equal(0, NetManager.InFlight);
        Assert.Contains(Complaints(), line => line.Contains("waits for a hero"));
    }

    [Fact]
    public void TheSandboxStoreAsksSaysNoMoneyMovesAndReportsThePurchase()
    {
        RecordingPlatform.OnChannel(ePlatform.Xiaomi);
        // The purchase request, 1007, is answered with a finished order for product 2, and
        // everything else, the acknowledgement included, gets the plain reply. Without the order
        // fields there would be nothing to credit.
        Server.Answer = pairs =>
            pairs["cmdId"] == "1007" ? "cmdId=6001&ActivityId=&ProductId=2&CpOrderId=cp5&ServerID=1&OrderId=SANDBOX-cp5" : "cmdId=6001";

        // Paying only opens the question. The request goes out after the green button is tapped,
        // and the credit follows from the server's answer.
        ZERAZ.SDK_Pay("Pile of diamonds", 30, "2", "1", "cp5", 1);
        var question = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content01/Text").Text;
        Assert.Contains("No real money", question);
        Assert.Contains("Pile of diamonds", question);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/GreenButton/Button");

        // The acknowledgement is the last step of the journey, so waiting for it means the request
        // and the credit checked below are already done.
        Assert.True(Pump(() => Acknowledged().Length == 1));
        Assert.Contains("CpOrderId=cp5", Sent().First(text => text.StartsWith("cmdId=1007&", System.StringComparison.Ordinal)));
        Assert.Equal(600, hero.CP);
    }

    [Fact]
    public void ACancelledSandboxPurchaseAsksNothingAndCreditsNothing()
    {
        RecordingPlatform.OnChannel(ePlatform.Xiaomi);

        ZERAZ.SDK_Pay("Pile of diamonds", 30, "2", "1", "cp5", 1);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/RedButton/Button");
        // A few frames give a request that was wrongly queued time to show up, so that the empty
        // list means something.
        for (var frame = 0; frame < 5; frame++)
            Host.Step();

        Assert.Empty(Sent());
        Assert.Equal(0, hero.CP);
    }
}
