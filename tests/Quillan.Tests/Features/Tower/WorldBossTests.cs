/*
 * Checks the world boss in HomeManager: when it is open, how a run is begun and ended, what glory
 * it pays and when the record starts afresh. The constructor registers the glory item, sets up
 * three boss records and fixes the server time, which these tests use instead of the game's start
 * time. A run is a begin followed by an end: the end stores time and damage in the next slot and
 * pays glory only for a begun run.
 */
using System;
using System.Globalization;
using System.Linq;

namespace Quillan.Tests.Features.Tower;

public class WorldBossTests : HostedTest
{
    static readonly DateTime TenFive = new(2026, 12, 28, 10, 5, 0);

    public WorldBossTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = HomeManager.GloryItemId,
                Type = 35,
                Number = 99999,
            }
        );
        // In a boss record the third part is the map id and the fourth the base glory.
        Home.curBoss = new DreamBossData
        {
            OpenHour = "12_20",
            BossData1 = "a_b_1200001_100",
            BossData2 = "a_b_1200002_200",
            BossData3 = "a_b_1200003_300",
        };
        Server(TenFive);
    }

    static HomeManager Home => HomeManager.Instance;

    static TowerData Data => Home.towerData;

    static void Server(DateTime now) => TimeManager.Instance.ServerNowTime = now;

    static MapConfig Boss(int difficulty2) => new() { id = 1200001, difficulty2 = difficulty2 };

    static int Glory() => ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId);

    /// <summary>
    /// The base is 100. A kill within 5 seconds doubles it, 45 seconds pays it as it is, and slower
    /// kills fall to 10, where 114 and 120 seconds both end.
    /// </summary>
    [Theory]
    [InlineData(3, 200)]
    [InlineData(5, 200)]
    [InlineData(8, 150)]
    [InlineData(20, 125)]
    [InlineData(45, 100)]
    [InlineData(61, 90)]
    [InlineData(90, 50)]
    [InlineData(114, 10)]
    [InlineData(120, 10)]
    public void GloryFallsWithTheKillTime(float seconds, int glory) => Assert.Equal(glory, HomeManager.BossGlory(100, seconds));

    /// <summary>
    /// The map id stays 1200001 throughout, so only difficulty2 can choose the record. 60 takes the
    /// first and 120 the second, while both 30 and 160 fall to the third. A kill in 40 seconds pays
    /// the base unchanged.
    /// </summary>
    [Theory]
    [InlineData(60, 100)]
    [InlineData(120, 200)]
    [InlineData(30, 300)]
    [InlineData(160, 300)]
    public void TheMapsTierChoosesTheBoss(int difficulty2, int glory)
    {
        Home.WriteBeginDreamBoss(TenFive, 1200001);
        Home.WriteEndDreamBoss(Boss(difficulty2), 40, 77);
        Assert.Equal(glory, Glory());
        Assert.Equal((40f, 77L), (Data.BossKillSecond[0], Data.TotalHurtBoss[0]));
    }

    /// <summary>
    /// Times are cut to two decimals, not rounded. Zero or less is stored as -1 and pays nothing,
    /// though the damage is still kept. The kill pays 8: base 7 at a quarter more is 8.75, cut to a
    /// whole number.
    /// </summary>
    [Theory]
    [InlineData(12.345f, 12.34f, 8)]
    [InlineData(-1f, -1f, 0)]
    [InlineData(0f, -1f, 0)]
    public void TheEndRecordsTheCutTimeAndPaysOnlyAKill(float killTime, float recorded, int glory)
    {
        // The record names map 1 while the run is on 1200001, and glory is still paid: the ids
        // need not match.
        Home.curBoss.BossData1 = "a_b_1_7";
        Home.WriteBeginDreamBoss(TenFive, 1200001);
        Home.WriteEndDreamBoss(Boss(50), killTime, 900);
        Assert.Equal((recorded, 900L), (Data.BossKillSecond[0], Data.TotalHurtBoss[0]));
        Assert.Equal(glory, Glory());
    }

    [Theory]
    [InlineData("a_b_1200001")]
    [InlineData("a_b_1200001_lots")]
    [InlineData("")]
    public void ABadBossRecordStillEndsTheRunWithoutGlory(string record)
    {
        Home.curBoss.BossData1 = record;
        Home.WriteBeginDreamBoss(TenFive, 1200001);
        Home.WriteEndDreamBoss(Boss(50), 20, 5);
        // Even a null map takes the next slot and stores its damage, so the third slot alone stays
        // 0. The bad record leads to a logged complaint, not an exception.
        Home.WriteEndDreamBoss(null, 20, 6);
        Assert.Equal(0, Glory());
        Assert.Equal([5L, 6L, 0L], Data.TotalHurtBoss);
        Assert.NotEmpty(Complaints());
    }

    [Fact]
    public void AKillWithoutABeginPaysNothingButIsRecorded()
    {
        Home.WriteEndDreamBoss(Boss(50), 3, 10);
        Assert.Equal(0, Glory());
        Assert.Equal(3f, Data.BossKillSecond[0]);
    }

    [Fact]
    public void ARunIsPaidOnce()
    {
        Home.WriteBeginDreamBoss(TenFive, 1200001);
        Home.WriteEndDreamBoss(Boss(50), 45, 10);
        // The first end used up the begin, so this one adds nothing to the 100.
        Home.WriteEndDreamBoss(Boss(50), 45, 10);
        Assert.Equal(100, Glory());
    }

    /// <summary>
    /// The run began at 10:05. Any time in that hour, and also the earlier 09:00, counts as fought;
    /// 11:05 does not, but keeps the run. After midnight the query itself clears the runs, so they
    /// are counted after it.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28 10:40:00", true, 1)]
    [InlineData("2026-12-28 11:05:00", false, 1)]
    [InlineData("2026-12-28 09:00:00", true, 1)]
    [InlineData("2026-12-29 00:10:00", false, 0)]
    public void TheFightStateComparesTheHourWithinACycle(string now, bool fought, int runsLeft)
    {
        Home.WriteBeginDreamBoss(TenFive, 1200001);
        Home.WriteEndDreamBoss(Boss(50), 45, 10);
        Assert.Equal(fought, Home.GetBossFightState(DateTime.Parse(now, CultureInfo.InvariantCulture)));
        Assert.Equal(runsLeft, Data.WorldBossMapId.Count(id => id != 0));
    }

    [Fact]
    public void AFourthBeginStartsANewCycleAndAnEarlierClockIsIgnored()
    {
        // The begin times run backwards, 10:04 to 10:02, and the slots still fill in the order of
        // the calls.
        for (var k = 1; k <= 3; k++)
            Home.WriteBeginDreamBoss(TenFive.AddMinutes(-k), 1200000 + k);
        Assert.Equal([1200001, 1200002, 1200003], Data.WorldBossMapId);
        Home.WriteBeginDreamBoss(TenFive.AddMinutes(9), 1200009);
        Assert.Equal([1200009, 0, 0], Data.WorldBossMapId);

        // With the server back at 09:05, neither the begin at 10:05 nor the one with map id 0 is
        // recorded.
        Server(TenFive.AddHours(-1));
        Home.WriteBeginDreamBoss(TenFive, 1200005);
        Home.WriteBeginDreamBoss(TenFive, 0);
        Assert.Equal([1200009, 0, 0], Data.WorldBossMapId);
        // 15 hours on is 01:05 the next day: a new cycle starts although two slots were still
        // free.
        Server(TenFive.AddHours(15));
        Home.WriteBeginDreamBoss(TenFive.AddHours(15), 1200007);
        Assert.Equal([1200007, 0, 0], Data.WorldBossMapId);
    }

    /// <summary>
    /// A listed hour is open from its first second to its last, so 12:59:59 is in and 13:00:00 is
    /// out. One part that is no number closes the boss even in the valid hour 12.
    /// </summary>
    [Theory]
    [InlineData("12_20", "2026-12-28 12:00:00", true)]
    [InlineData("12_20", "2026-12-28 12:59:59", true)]
    [InlineData("12_20", "2026-12-28 13:00:00", false)]
    [InlineData("12_20", "2026-12-28 20:30:00", true)]
    [InlineData("", "2026-12-28 12:00:00", false)]
    [InlineData("12_x", "2026-12-28 12:00:00", false)]
    public void TheBossIsOpenInTheListedHours(string hours, string now, bool open)
    {
        Home.curBoss.OpenHour = hours;
        Server(DateTime.Parse(now, CultureInfo.InvariantCulture));
        Assert.Equal(open, Home.GetBossOpenState());
    }
}
