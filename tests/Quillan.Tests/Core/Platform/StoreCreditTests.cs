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
        foreach (
            var row in new[]
            {
                Pack(2, 1, 300, 30),
                Pack(15, 1, 680, 68),
                Card(7, GameSDKListener.MonthCardType),
                Pack(10, GameSDKListener.LuckyCatType, 0, 18),
            }
        )
            ConfigPool.Instance.UpdateConfig(row);
        Server.Answer = _ => "cmdId=6001";
    }

    static ChargeConfig Pack(int id, int type, int diamonds, int price) =>
        new()
        {
            id = id,
            Type = type,
            Num = [diamonds],
            Cost = [price, price],
        };

    static ChargeConfig Card(int id, int type) =>
        new()
        {
            id = id,
            Type = type,
            Num = [300],
            Cost = [30, 30],
            Bonus1 = 100,
            Bonus2 = 10000,
        };

    string[] Acknowledged() => Sent().Where(text => text.StartsWith("cmdId=1027&", System.StringComparison.Ordinal)).ToArray();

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

    [Fact]
    public void OnlyTheFirstPurchaseOfAPackIsDoubled()
    {
        listener.GetRecharge("2", "", ["2", "cp1", "1", "S1"]);
        listener.GetRecharge("2", "", ["2", "cp2", "1", "S2"]);

        Assert.Equal(600 + 300, hero.CP);
    }

    [Fact]
    public void TheMonthCardGivesItsBonusesAndStartsItsDays()
    {
        listener.GetRecharge("7", "", ["7", "cp1", "1", "S1"]);

        Assert.Equal((100, 10000), (hero.CP, hero.Gold));
        Assert.NotEqual("", ReChargeManager.Instance.curRechargeData!.MonthCardEndTime);
    }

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
        Server.Answer = pairs =>
            pairs["cmdId"] == "1007" ? "cmdId=6001&ActivityId=&ProductId=2&CpOrderId=cp5&ServerID=1&OrderId=SANDBOX-cp5" : "cmdId=6001";

        ZERAZ.SDK_Pay("Pile of diamonds", 30, "2", "1", "cp5", 1);
        var question = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content01/Text").Text;
        Assert.Contains("No real money", question);
        Assert.Contains("Pile of diamonds", question);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/GreenButton/Button");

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
        for (var frame = 0; frame < 5; frame++)
            Host.Step();

        Assert.Empty(Sent());
        Assert.Equal(0, hero.CP);
    }
}
