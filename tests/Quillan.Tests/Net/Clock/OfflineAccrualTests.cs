/*
 * Checks how TimeManager turns minutes away into offline gold and experience on the home record.
 * AccrueOfflineReward is called directly with fixed rates, while GetOfflineMesssage and the resume
 * after a pause take their rates from SkillManager and the last login from
 * ReChargeManager.curRechargeData. Those singletons must therefore be filled before the call.
 * Login times are written relative to gameStartTime, which keeps the expected minutes exact.
 */
using System.Text.Json.Nodes;

namespace Quillan.Tests.Net.Clock;

public class OfflineAccrualTests : HostedTest
{
    static readonly OfflineRates Rates = new(600, 600, GoldRate: 7, 0, ExpRate: 5, 0, VipAdd: 0);

    /// <summary>
    /// Ago(0) is the start of the session itself, which is also the stamp expected for a new login.
    /// </summary>
    static string Ago(int minutes) => GlobalData.TransDateTimeSecondToString(TimeManager.Instance.gameStartTime.AddMinutes(-minutes));

    [Fact]
    public void AnAbsenceIsAddedToTheHomeRecordAndSaved()
    {
        // Gold is worked out from the total time, old and new: (20 + 30) x 7 = 350. Experience
        // starts from zero: 30 x 5 = 150.
        HomeManager.Instance.homeData.offlineTimeGold = 20;

        Assert.True(TimeManager.Instance.AccrueOfflineReward(Ago(30), Rates));

        var data = HomeManager.Instance.homeData;
        Assert.Equal((50, 30, 350, 150), (data.offlineTimeGold, data.offlineTimeExp, data.offlineGold, data.offlineExp));
        var stored = (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerHomeFile)!;
        Assert.Equal(350, (int)stored[HomeKeys.OfflineGold]!);
    }

    /// <summary>
    /// Empty text, null and "0" all mean that no login is on record, so there is no start to count
    /// from.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("0")]
    public void WithoutARecordedLoginNothingIsCounted(string? lastLogin)
    {
        Assert.False(TimeManager.Instance.AccrueOfflineReward(lastLogin, Rates));
        Assert.Equal(0, HomeManager.Instance.homeData.offlineTimeGold);
    }

    [Fact]
    public void AShortAbsenceIsNotSaved()
    {
        // Nine minutes fall below the least absence that counts, while the 30 minutes of the other
        // tests are above it.
        Assert.False(TimeManager.Instance.AccrueOfflineReward(Ago(9), Rates));
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerHomeFile));
    }

    static void SetSkillRates()
    {
        // The experience time is limited to 20 minutes, less than the 30 minutes away, so that the
        // limit shows in the result.
        var skills = SkillManager.Instance;
        (skills.offinleGoldTime, skills.offlineExpTime) = (600, 20);
        (skills.offlineGoldRate, skills.offlineExpRate) = (7, 5);
    }

    [Fact]
    public void TheHubsCallCountsTheAbsenceAndStampsTheNewLogin()
    {
        SetSkillRates();
        ReChargeManager.Instance.curRechargeData = new RechargeData { lastLoginTime = Ago(30) };

        TimeManager.Instance.GetOfflineMesssage();

        var data = HomeManager.Instance.homeData;
        // Gold gets the full 30 x 7 = 210, but experience stops at its limit: 20 x 5 = 100.
        Assert.Equal((30, 20, 210, 100), (data.offlineTimeGold, data.offlineTimeExp, data.offlineGold, data.offlineExp));
        Assert.Equal(Ago(0), ReChargeManager.Instance.curRechargeData!.lastLoginTime);
    }

    [Fact]
    public void WithoutARechargeRecordOnlyTheLoginIsStamped()
    {
        SetSkillRates();
        ReChargeManager.Instance.curRechargeData = null;

        TimeManager.Instance.GetOfflineMesssage();

        Assert.Equal(0, HomeManager.Instance.homeData.offlineTimeGold);
        // The call has to create the missing record in order to stamp it; the next absence is then
        // counted from this login.
        Assert.Equal(Ago(0), ReChargeManager.Instance.curRechargeData!.lastLoginTime);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 0)]
    public void AResumeDuringARunCountsTheTimeAway(bool inMap, int counted)
    {
        SetSkillRates();
        var time = TimeManager.Instance;
        time.IsLoadCSVEnd = true;
        // The check is replaced by a fixed answer, so no real run is needed; when it says no, the
        // resume adds nothing.
        time.IsHeroInMap = () => inMap;
        ReChargeManager.Instance.curRechargeData = new RechargeData { lastLoginTime = Ago(0) };

        Host.Pause(true);
        // The clock moves between pause and resume, so the 30 minutes are time away and not time
        // played.
        Host.Clock.Advance(System.TimeSpan.FromMinutes(30));
        Host.Pause(false);

        Assert.Equal(counted, HomeManager.Instance.homeData.offlineTimeGold);
    }
}
