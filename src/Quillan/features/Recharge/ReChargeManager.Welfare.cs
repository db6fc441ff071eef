using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// The welfare claims: each day of a month card and of the lifelong card, and each growth-fund step the hero's level has
/// reached. A card's daily diamonds are the second number of its charge row's <c>Num</c>.
/// </summary>
public sealed partial class ReChargeManager
{
    const int DailyClaimIndex = 1;

    /// <summary>A welfare reward waits: today's month-card or lifelong-card claim, or a fund step to collect.</summary>
    public bool IsHadWelfareGet() => CanClaimMonthCard() || CanClaimLifelongCard() || ClaimableFundSteps().Any();

    /// <summary>Whole days of the month card left from today; 0 without one or once it has run out.</summary>
    public int MonthCardDaysLeft()
    {
        if (curRechargeData is not { MonthCardEndTime.Length: > 0 } data)
            return 0;
        var end = GlobalData.TransStringToDateTimeSecond(data.MonthCardEndTime);
        var left = (end.Date - Now().Date).Days;
        return Math.Max(left, 0);
    }

    public bool HasLifelongCard() => curRechargeData is { LifelongCardTime.Length: > 0 };

    public bool HasFund() => curRechargeData is { FundTime.Length: > 0 };

    public bool HasCat() => curRechargeData is { CatTime.Length: > 0 };

    public bool CanClaimMonthCard() => MonthCardDaysLeft() > 0 && !ClaimedToday(curRechargeData!.MonthCardClaimTime);

    public bool CanClaimLifelongCard() => HasLifelongCard() && !ClaimedToday(curRechargeData!.LifelongCardClaimTime);

    public bool IsFundStepClaimed(int step) => curRechargeData?.FundClaimed.Contains(step) ?? false;

    /// <summary>The fund steps the hero's level has opened and that wait to be collected; none without the fund.</summary>
    public IEnumerable<GrowthFundConfig> ClaimableFundSteps()
    {
        if (!HasFund() || GameApp.player is not { } hero)
            return [];
        return FundSteps().Where(step => step.Level <= hero.Level && !IsFundStepClaimed(step.id));
    }

    public static IEnumerable<GrowthFundConfig> FundSteps() =>
        ConfigPool.Instance.GetListConfig<GrowthFundConfig>().OrderBy(step => step.id);

    /// <summary>A card's daily diamonds: the second number of the first charge row of that kind; 0 when the table has none.</summary>
    public static int CardDailyDiamonds(int chargeType) =>
        ConfigPool.Instance.GetListConfig<ChargeConfig>().FirstOrDefault(row => row.Type == chargeType)
            is { Num.Length: > DailyClaimIndex } row
            ? row.Num[DailyClaimIndex]
            : 0;

    /// <summary>Pays today's month-card diamonds; the amount given, 0 when nothing waits.</summary>
    public int ClaimMonthCard() =>
        CanClaimMonthCard() ? Pay(CardDailyDiamonds(GameSDKListener.MonthCardType), data => data.MonthCardClaimTime = Stamp(Now())) : 0;

    /// <summary>Pays today's lifelong-card diamonds; the amount given, 0 when nothing waits.</summary>
    public int ClaimLifelongCard() =>
        CanClaimLifelongCard()
            ? Pay(CardDailyDiamonds(GameSDKListener.LifelongCardType), data => data.LifelongCardClaimTime = Stamp(Now()))
            : 0;

    /// <summary>Pays a fund step's diamonds once; the amount given, 0 when the step is not open or was collected.</summary>
    public int ClaimFundStep(int step) =>
        ClaimableFundSteps().FirstOrDefault(open => open.id == step) is { } row ? Pay(row.Diamonds, data => data.FundClaimed.Add(step)) : 0;

    /// <summary>The claim and the diamonds are written together, so a claim is never paid twice nor lost.</summary>
    int Pay(int diamonds, Action<RechargeData> mark)
    {
        if (GameApp.player is not { } hero)
            return 0;
        mark(Record());
        hero.ChangeCP(diamonds, eChannelType.Recharge);
        SaveRechargeData();
        PlayerManager.Instance.WriteData(false);
        return diamonds;
    }

    bool ClaimedToday(string claimTime) =>
        claimTime.Length > 0 && TimeManager.Instance.IsToday(GlobalData.TransStringToDateTimeSecond(claimTime));
}
