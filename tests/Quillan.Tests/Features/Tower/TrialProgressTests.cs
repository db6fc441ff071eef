/*
 * Checks how HomeManager records the trials: bosses beaten, challenges used, the last reward floor
 * and their weekly reset. Tests set the game clock where time matters, act through Home, and
 * compare its getters with the raw texts in Data, where an empty text means an unused slot.
 */
using System;
using System.Globalization;
using System.IO;

namespace Quillan.Tests.Features.Tower;

public class TrialProgressTests : HostedTest
{
    static HomeManager Home => HomeManager.Instance;

    static TowerData Data => Home.towerData;

    static void Clock(string now) => TimeManager.Instance.gameStartTime = DateTime.Parse(now, CultureInfo.InvariantCulture);

    /// <summary>
    /// Maps 2100001 to 2100040 count. Beating the last one alone still gives 2, so the next boss
    /// does not follow from the map's number.
    /// </summary>
    [Theory]
    [InlineData(2100001, 2)]
    [InlineData(2100040, 2)]
    [InlineData(2100041, 1)]
    [InlineData(2100000, 1)]
    public void OnlyTrialMapsAreRecorded(int mapId, int next)
    {
        Clock("2026-12-28 10:00:00");
        Home.SetNewBossPass(new MapConfig { id = mapId });
        Assert.Equal(next, Home.GetBossPass());
    }

    [Fact]
    public void ChallengesFillFiveSlotsAndAFullSetStillWrites()
    {
        Clock("2026-12-28 10:00:00");
        for (var i = 0; i < 5; i++)
            Home.NewBossChallenge();
        Assert.Equal(5, Home.GetBossChallenge());
        // All five slots are taken by now. The sixth challenge finds no room and leaves the count
        // at 5, yet it still saves the file.
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        Home.NewBossChallenge();
        Assert.Equal(5, Home.GetBossChallenge());
        Assert.True(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTowerFile)));
    }

    /// <summary>
    /// Zero and negative floors leave the stored text empty.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-3, "")]
    [InlineData(7, "7")]
    public void OnlyAPositiveRewardFloorIsKept(int num, string stored)
    {
        Home.LastGetReward(num);
        Assert.Equal(stored, Data.BossGetRewardFloor);
    }

    // Stamps: the first boss beaten and the first challenge; an empty text is none.
    [Theory]
    [InlineData("20261221100000", "", "2026-12-28 08:00:00", true)]
    [InlineData("20261228000000", "20261221100000", "2026-12-28 08:00:00", true)]
    [InlineData("20261228000000", "20261221100000", "2026-12-29 08:00:00", false)]
    [InlineData("", "20261221100000", "2026-12-29 08:00:00", true)]
    [InlineData("20261228000000", "", "2027-01-03 23:59:59", false)]
    [InlineData("20261228000000", "", "2027-01-04 00:00:00", true)]
    public void TheWeeklyTrialResetLooksAtTheFirstStamps(string passed, string challenged, string now, bool reset)
    {
        // Rows two and three hold the same stamps, a boss beaten this Monday and a challenge from
        // last week. On Monday the old challenge causes a reset, on Tuesday it no longer does;
        // without a beaten boss it still does on Tuesday.
        Data.PassBossDateTime[0] = passed;
        Data.BossChallengeTime[0] = challenged;
        Data.BossGetRewardFloor = "3";
        Clock(now);
        // Asking for the reward floor applies the reset, so the stamps must be compared after this
        // call.
        Assert.Equal(reset ? 0 : 3, Home.GetLastGetRewardFloor());
        Assert.Equal(reset ? ("", "") : (passed, challenged), (Data.PassBossDateTime[0], Data.BossChallengeTime[0]));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(41, 41)]
    public void TheBossLevelSetterBeatsTheBossesBelow(int level, int next)
    {
        // One challenge is used first, to show that the level setter keeps it and only
        // ReSetBossTimes clears it. Level 6 means bosses 1 to 5 are beaten.
        Home.NewBossChallenge();
        Home.SetBossLevel(level);
        Assert.Equal((next, 1, "0"), (Home.GetBossPass(), Home.GetBossChallenge(), Data.BossGetRewardFloor));
        Home.ReSetBossTimes();
        Assert.Equal(0, Home.GetBossChallenge());
    }
}
