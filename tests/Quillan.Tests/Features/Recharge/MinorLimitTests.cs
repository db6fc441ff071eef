/*
 * Checks the payment limits for minors, for one payment and for a month's sum. The constructor
 * loads five charges and fixes the clock, Minor sets the player's age and verification state, and
 * Paid records earlier payments. A refusal has to show up twice, in the returned flag and in the
 * text of the dialog, so each case also proves that an accepted payment opens no such dialog.
 */
using System;
using Quillan.Tests.UI;

namespace Quillan.Tests.Features.Recharge;

public sealed class MinorLimitTests : WindowTest
{
    public MinorLimitTests()
    {
        foreach (var (id, price) in new[] { (1, 6), (2, 30), (3, 68), (4, 128), (5, 328) })
            ConfigPool.Instance.UpdateConfig(
                new ChargeConfig
                {
                    id = id,
                    Type = 1,
                    Num = [price * 10],
                    Cost = [price, price],
                }
            );
        // The fixed clock decides which recorded payments belong to the current month.
        Host.Clock.Set(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero));
    }

    static ReChargeManager Manager => ReChargeManager.Instance;

    static void Minor(int age, int state = ReChargeManager.VerifiedMinorState) =>
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = state, RealNameAge = age };

    static void Paid(string time, int price) => Manager.RechargeSave(price, price * 10, time, "S", true, 1);

    /// <summary>
    /// A window that is missing or inactive reads as empty text, so a refusal cannot be mistaken
    /// for an old, closed dialog.
    /// </summary>
    string Dialog() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Engine.Label>("Mission/Content02/Text").Text
            : "";

    /// <summary>
    /// The rows bracket each limit by price: at 12, 30 passes and 68 is refused; at 16 and 17, 68
    /// passes and 128 is refused. At 18 even 328 passes.
    /// </summary>
    [Theory]
    [InlineData(12, "2", false)]
    [InlineData(12, "3", true)]
    [InlineData(16, "3", false)]
    [InlineData(17, "4", true)]
    [InlineData(18, "5", false)]
    [InlineData(5, "5", false)]
    public void OnePaymentMayNotPassTheAgeBandsLimit(int age, string charge, bool refused)
    {
        Minor(age);

        Assert.Equal(refused, Manager.IsUnderAgePayBeyond(charge));
        Assert.Equal(refused, Dialog().StartsWith("单笔充值超出年龄限制", StringComparison.Ordinal));
    }

    /// <summary>
    /// The new charge is added to what was paid, and reaching the limit exactly is allowed: 170 +
    /// 30 = 200 passes at age 12 and 171 + 30 = 201 does not. From 16 the limit is 400.
    /// </summary>
    [Theory]
    [InlineData(12, 170, "2", false)]
    [InlineData(12, 171, "2", true)]
    [InlineData(12, 200, "1", true)]
    [InlineData(16, 370, "2", false)]
    [InlineData(16, 400, "1", true)]
    public void AMonthsPaymentsMayNotPassTheAgeBandsLimit(int age, int paidThisMonth, string charge, bool refused)
    {
        Minor(age);
        Paid("20261201080000", paidThisMonth);
        // This payment falls in the month before. If it counted, the first row would come to 500
        // and be refused.
        Paid("20261130230000", 300);

        Assert.Equal(refused, Manager.IsUnderAgeMonthPayFull(charge));
        Assert.Equal(refused, Dialog().StartsWith("当月充值超出年龄限制", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyAVerifiedMinorHasAMonthlyLimit()
    {
        Minor(12, state: 1);
        // 400 + 30 is far over the limit for age 12, so the verification state alone lets it
        // through.
        Paid("20261201080000", 400);

        Assert.False(Manager.IsUnderAgeMonthPayFull("2"));
    }

    [Fact]
    public void AnOrderPastTheLimitIsNeverRequested()
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "hero" };
        Minor(12);

        // Charge 3 costs 68, too much at age 12. The check has to come before sending, hence no
        // request in flight.
        NetAPI.RequestPay(_ => { }, "hero", "3", 0, 0);

        Assert.StartsWith("单笔充值超出年龄限制", Dialog());
        Assert.Equal(0, NetManager.InFlight);
    }
}
