/*
 * Checks how HomeManager keeps the tower: floors passed, rewards collected, sweeps, the weekly and
 * manual resets, and the level setters. The constructor fixes the clock and wakes the manager,
 * then a test drives Home and reads the outcome through its getters or straight from the lists in
 * Data. Tests that care about saving delete the tower file just before the call in question, so
 * its presence afterwards tells whether that call wrote. Time comes from the game clock, which
 * must be moved before the call that stamps or compares it.
 */
using System;
using System.IO;
using System.Linq;

namespace Quillan.Tests.Features.Tower;

public class TowerProgressTests : HostedTest
{
    // 28 December 2026 is a Monday.
    static readonly DateTime Monday = new(2026, 12, 28, 9, 0, 0);

    public TowerProgressTests()
    {
        // Set before Home is first touched, so that the manager wakes with the clock already
        // fixed.
        Clock(Monday);
        // Wakes the manager, which writes a new player's file, so that a test can watch for writes of its own.
        _ = Home;
    }

    static HomeManager Home => HomeManager.Instance;

    static TowerData Data => Home.towerData;

    static void Clock(DateTime now) => TimeManager.Instance.gameStartTime = now;

    /// <summary>
    /// Rewards fill the three cells in order, and a cell that is not given becomes null, so Map(id)
    /// alone is a row without rewards.
    /// </summary>
    static MapConfig Map(int id, params int[][] rewards)
    {
        var row = new MapConfig { id = id };
        row.ItemsReward1 = rewards.ElementAtOrDefault(0);
        row.ItemsReward2 = rewards.ElementAtOrDefault(1);
        row.ItemsReward3 = rewards.ElementAtOrDefault(2);
        return row;
    }

    static bool FileExists() => File.Exists(LocalArchive.PathOf(GlobalData.PlayerTowerFile));

    /// <summary>
    /// Goes through the game's own conversion, so expected stamps match the stored text without its
    /// format being spelled out here.
    /// </summary>
    static string Stamp(DateTime time) => GlobalData.TransDateTimeSecondToString(time);

    /// <summary>
    /// The tower and boss getters name the next floor to fight, hence 1 on an empty record; the
    /// other three count what is done, hence 0.
    /// </summary>
    [Fact]
    public void AnEmptyRecordStartsEveryModeAtTheBeginning()
    {
        Assert.Equal(
            (1, 1, 0, 0, 0),
            (Home.GetTowerPass(), Home.GetBossPass(), Home.GetBossChallenge(), Home.GetLastPass(), Home.GetLastGetRewardFloor())
        );
    }

    [Fact]
    public void AllHundredFloorsPassedLeaveNoNextFloorButStillRecordTheHighFloor()
    {
        for (var floor = 1; floor <= 100; floor++)
            Home.SetNewPass(Map(TowerMaps.TowerBase + floor));
        Assert.Equal((101, 100), (Home.GetTowerPass(), Home.GetLastPass()));

        // Slots count from zero, so index 4 is floor 5. With its stamp emptied and the file gone,
        // passing floor 5 again must stamp the slot and save, although all floors are already
        // passed.
        Data.HighFloorTime[4] = "";
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        Home.SetNewPass(Map(TowerMaps.TowerBase + 5));
        Assert.Equal(Stamp(Monday), Data.HighFloorTime[4]);
        Assert.True(FileExists());
    }

    /// <summary>
    /// The ids lie just outside the accepted range: 2000101 is one past floor 100, 2000000 is the
    /// base itself and 1999999 is below it.
    /// </summary>
    [Theory]
    [InlineData(2000101)]
    [InlineData(1999999)]
    [InlineData(2000000)]
    public void MapsOutsideTheTowerAreIgnoredAndNothingIsWritten(int mapId)
    {
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        Home.SetNewPass(Map(mapId));
        Assert.Equal(1, Home.GetTowerPass());
        Assert.Equal(0, Home.GetLastPass());
        Assert.False(FileExists());
    }

    /// <summary>
    /// Weeks turn at midnight between Sunday and Monday. One second across that line resets, while
    /// Monday the 21st to Sunday the 27th is almost seven days and does not.
    /// </summary>
    [Theory]
    [InlineData("2026-12-27 23:59:59", "2026-12-28 00:00:00", true)]
    [InlineData("2026-12-28 00:00:00", "2026-12-28 00:00:05", false)]
    [InlineData("2026-12-21 00:00:00", "2026-12-27 23:59:59", false)]
    [InlineData("2026-12-20 12:00:00", "2026-12-27 23:59:59", true)]
    public void TheWeeklyTowerResetClearsPassesOfAnEarlierWeekOnly(string passed, string now, bool reset)
    {
        Clock(DateTime.Parse(passed, System.Globalization.CultureInfo.InvariantCulture));
        Home.SetNewPass(Map(TowerMaps.TowerBase + 1));
        Home.SetNewPass(Map(TowerMaps.TowerBase + 2));
        Data.SweepMapID.Add(TowerMaps.TowerBase + 1);
        Data.IsSweepRewardGot = true;
        Clock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));

        // The test calls no reset by name: asking for the state after the clock has moved is
        // enough to apply it. Two floors were passed, so the next is 3 if the week still holds and
        // 1 if it was reset.
        Assert.Equal(!reset, Home.IsNeedGetTowerReward());
        Assert.Equal(reset ? 1 : 3, Home.GetTowerPass());
        Assert.Equal(!reset, Data.IsSweepRewardGot);
        Assert.Equal(reset ? 0 : 1, Data.SweepMapID.Count);
        // The highest floor ever passed outlives the weekly reset, so it stays 2 in all four
        // cases.
        Assert.Equal(2, Home.GetLastPass());
    }

    /// <summary>
    /// The 15 hours added to the day must be dropped again: the result is midnight of that Monday.
    /// A Sunday still belongs to the Monday six days before it.
    /// </summary>
    [Theory]
    [InlineData("2026-12-27", "2026-12-21")]
    [InlineData("2026-12-28", "2026-12-28")]
    [InlineData("2026-12-30", "2026-12-28")]
    [InlineData("2027-01-03", "2026-12-28")]
    public void TheWeekStartsAtTheLatestMonday(string day, string start)
    {
        var ci = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Equal(DateTime.Parse(start, ci), HomeManager.TowerWeekStart(DateTime.Parse(day, ci).AddHours(15)));
    }

    [Fact]
    public void NoPassesNeedNoRewardAndWriteNothing()
    {
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        Assert.False(Home.IsNeedGetTowerReward());
        Assert.False(Home.SetNewGetReward());
        Assert.False(FileExists());
    }

    [Fact]
    public void RewardsAreCollectedFromTheLowestFloor()
    {
        for (var floor = 1; floor <= 3; floor++)
            Home.SetNewPass(Map(TowerMaps.TowerBase + floor));
        // Any text that is not empty marks a floor as collected. Floor 1 is thus skipped, and one
        // call stamps floor 2 only, leaving floor 3 for the sweep call below.
        Data.GetRewardTime[0] = "x";
        Assert.True(Home.SetNewGetReward());
        Assert.Equal(["x", Stamp(Monday), ""], Data.GetRewardTime.Take(3));
        Home.SetSweepGetReward();
        Assert.False(Home.IsNeedGetTowerReward());
    }

    /// <summary>
    /// The middle cell [9] has one number and is left out. Doubling touches the last number only: 3
    /// becomes 6 and 1 becomes 2, while the leading 2 and the item id stay. A null map gives an
    /// empty result.
    /// </summary>
    [Theory]
    [InlineData(false, "2,5,3|2,7,1")]
    [InlineData(true, "2,5,6|2,7,2")]
    public void FloorRewardsTakeCellsOfTwoNumbers(bool isDouble, string expected)
    {
        var map = Map(2000001, [5, 3], [9], [7, 1]);
        Assert.Equal(expected, string.Join("|", Home.GetFloorRewardsArr(map, isDouble).Select(r => string.Join(",", r))));
        Assert.Empty(Home.GetFloorRewardsArr(null, isDouble));
    }

    /// <summary>
    /// Item 5 appears on both maps, 3 + 4 = 7, and keeps the first place it had on the first map.
    /// </summary>
    [Fact]
    public void SweepRewardsAddUpEachItemInOrderOfFirstAppearance()
    {
        var rewards = Home.SweepRewardsArr([Map(2000001, [5, 3], [8, 1]), Map(2000002, [9, 2], [5, 4])]);
        Assert.Equal([(5, 7), (8, 1), (9, 2)], rewards.Select(p => (p.Key, p.Value)));
    }

    /// <summary>
    /// Only item 5 is given a row here, so the reward for 404 is dropped without failing the
    /// others.
    /// </summary>
    [Fact]
    public void FloorRewardItemsSkipItemsWithoutARow()
    {
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = 5, Number = 99 });
        var items = Home.GetFloorRewards(Map(2000001, [5, 3], [404, 1]));
        Assert.Equal([(5, 3)], items.Cast<ItemProp>().Select(i => (i.configID, i.count)));
    }

    [Fact]
    public void SweptMapIdsAreRemovedOnceAndListedByRow()
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 2000001 });
        // The doubled id shows that one call removes just the first occurrence. 2000009 has no map
        // row, so it stays in the list of ids but is missing from the list of rows.
        Data.SweepMapID.AddRange([2000001, 2000009, 2000001]);
        Home.RemoveSweepMapId(2000001);
        Assert.Equal([2000009, 2000001], Data.SweepMapID);
        Assert.Equal([2000001], Home.SweepMapConfig().Select(m => m.id));
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        // This removal changes the list without saving it.
        Home.RemoveSweepSingleMapId(2000001);
        Assert.False(FileExists());
    }

    /// <summary>
    /// The next floor goes back to 1 while the highest floor passed stays at 1 instead of falling
    /// to 0.
    /// </summary>
    [Fact]
    public void TheManualResetKeepsTheHighFloorsAndStampsTheReset()
    {
        Home.SetNewPass(Map(2000001));
        Home.ResetTower();
        Assert.Equal((1, 1, Stamp(Monday)), (Home.GetTowerPass(), Home.GetLastPass(), Data.lastResetTime));
    }

    /// <summary>
    /// The level is the next floor to fight, so level 4 passes floors 1 to 3 and also marks their
    /// rewards as collected.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    [InlineData(101, 100)]
    public void TheTowerLevelSetterPassesAndCollectsTheFloorsBelow(int level, int passed)
    {
        Home.SetTowerLevel(level);
        Assert.Equal(passed + 1, Home.GetTowerPass());
        Assert.False(Home.IsNeedGetTowerReward());
    }

    [Fact]
    public void TheSettersDoNothingInsideAMap()
    {
        // With this profile in place the setters must refuse: level 5 would otherwise show up as 5
        // in the getters below.
        HomeManager.WatchTowerProfileOf(() => new TowerProfile(null, true));
        Home.SetTowerLevel(5);
        Home.SetBossLevel(5);
        Home.Set13Level(5);
        Assert.Equal((1, 1, 1), (Home.GetTowerPass(), Home.GetBossPass(), Home.GetYouMingPass()));
    }
}
