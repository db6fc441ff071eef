using System.Globalization;

namespace Quillan;

/// <summary>The payment limits of verified minors: one payment, and a calendar month's payments, by age band.</summary>
public sealed partial class ReChargeManager
{
    public const int VerifiedMinorState = 2;
    public const int YoungestPayer = 8;
    public const int OldestYoungBand = 15;
    public const int OldestMinor = 17;
    public const int YoungSingleLimit = 50;
    public const int OlderSingleLimit = 100;
    public const int YoungMonthLimit = 200;
    public const int OlderMonthLimit = 400;

    const string YoungSingleText = "单笔充值超出年龄限制\n(8~15岁单笔不得大于50元)";
    const string OlderSingleText = "单笔充值超出年龄限制\n(16~17岁单笔不得大于100元)";
    const string YoungMonthText = "当月充值超出年龄限制\n(8~15岁每月不得大于200元)";
    const string OlderMonthText = "当月充值超出年龄限制\n(16~17岁每月不得大于400元)";
    const string MonthFormat = "yyyyMM";

    /// <summary>Whether one payment of the charge is above the limit of the player's age band; the limit is shown when it is.</summary>
    public bool IsUnderAgePayBeyond(string rechargeId)
    {
        var age = RegisteredAge();
        var (limit, text) = age switch
        {
            >= YoungestPayer and <= OldestYoungBand => (YoungSingleLimit, YoungSingleText),
            > OldestYoungBand and <= OldestMinor => (OlderSingleLimit, OlderSingleText),
            _ => (int.MaxValue, ""),
        };
        if (PriceOf(rechargeId) <= limit)
            return false;
        Refuse(text);
        return true;
    }

    /// <summary>
    /// Whether a verified minor's payments this calendar month, with this charge, go past the month's limit of the age band;
    /// the limit is shown when they do.
    /// </summary>
    public bool IsUnderAgeMonthPayFull(string rechargeId)
    {
        if (PlayerManager.Instance.curPlayerData is not { RealNameState: VerifiedMinorState } profile || profile.RealNameAge > OldestMinor)
            return false;
        var (limit, text) = profile.RealNameAge <= OldestYoungBand ? (YoungMonthLimit, YoungMonthText) : (OlderMonthLimit, OlderMonthText);
        var paid = PaidThisMonth();
        if (paid < limit && paid + PriceOf(rechargeId) <= limit)
            return false;
        Refuse(text);
        return true;
    }

    int PaidThisMonth()
    {
        var month = TimeManager.Instance.GetCurTime().ToString(MonthFormat, CultureInfo.InvariantCulture);
        var paid = 0;
        foreach (var (time, payment) in curRechargeData?.Payments ?? [])
        {
            if (time.StartsWith(month, System.StringComparison.Ordinal))
                paid += payment.Price;
        }
        return paid;
    }

    static int RegisteredAge() => PlayerManager.Instance.curPlayerData?.RealNameAge ?? PlayerData.NoAge;

    /// <summary>The charge's price in yuan; 0 for a charge the table does not hold.</summary>
    static int PriceOf(string rechargeId) =>
        int.TryParse(rechargeId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
        && ConfigPool.Instance.GetConfig<ChargeConfig>(id) is { Cost.Length: > 1 } row
            ? row.Cost[1]
            : 0;

    static void Refuse(string text) => WindowManager.Instance.SetOneButtonText(text, null);
}
