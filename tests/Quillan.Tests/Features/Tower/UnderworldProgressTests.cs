/*
 * Checks how HomeManager records underworld clears: gates of ten maps, the weekly reset, reward
 * points and gifts. The constructor registers three map rows and sets the clock to a Sunday
 * evening before waking the manager, so that two hours more lead into a new week. Clear passes
 * maps in order from the first, and the tests then compare the getters with the lists of times,
 * map ids and highest maps in Data.
 */
using System;
using System.IO;
using System.Linq;

namespace Quillan.Tests.Features.Tower;

public class UnderworldProgressTests : HostedTest
{
    static readonly DateTime Sunday = new(2026, 12, 27, 22, 0, 0);

    public UnderworldProgressTests()
    {
        // ASundayClearIsResetFromMondayButTheHighestMapsStay relies on exactly these three rows
        // when it expects three reward entries.
        foreach (var id in new[] { 2200001, 2200002, 2200021 })
            ConfigPool.Instance.UpdateConfig(new MapConfig { id = id });
        TimeManager.Instance.gameStartTime = Sunday;
        _ = Home;
    }

    static HomeManager Home => HomeManager.Instance;

    static TowerData Data => Home.towerData;

    static void Clear(int times)
    {
        // Starts from the first map on each call, so Clear(1) twice clears the same map twice.
        for (var k = 0; k < times; k++)
            Home.SetYouMingNewPass(new MapConfig { id = TowerMaps.UnderworldFirst + k % 130 });
    }

    /// <summary>
    /// A gate is ten clears, and asking for the gate drops the times beyond the last full one. 23
    /// clears give gate 3 and keep 20 times, while 130 stay at gate 13, the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(10, 2, 10)]
    [InlineData(23, 3, 20)]
    [InlineData(129, 13, 120)]
    [InlineData(130, 13, 130)]
    public void TheGateCountsOnlyWholeGates(int clears, int gate, int kept)
    {
        Clear(clears);
        LocalArchive.DeleteFile(GlobalData.PlayerTowerFile);
        Assert.Equal(gate, Home.GetYouMingPass());
        Assert.Equal(kept, Data.PassYoumingDateTime.Count);
        // The file is written only if times were dropped, so a multiple of ten, zero included,
        // leaves it missing.
        Assert.Equal(clears % 10 != 0, File.Exists(LocalArchive.PathOf(GlobalData.PlayerTowerFile)));
        Assert.Equal(clears, Data.YoumingHighFloorId.Count);
    }

    [Fact]
    public void ClearingAMapTwiceAddsTwoTimesButOneId()
    {
        Clear(1);
        Clear(1);
        // The base id lies just before the first map and is ignored, so the counts come from the
        // two clears above.
        Home.SetYouMingNewPass(new MapConfig { id = TowerMaps.UnderworldBase });
        Assert.Equal((2, 1, 1), (Data.PassYoumingDateTime.Count, Data.PassYoumingMapId.Count, Data.YoumingHighFloorId.Count));
        Assert.Equal("20261227220000", Data.FirstPassYoumingDateTime);
    }

    [Fact]
    public void ASundayClearIsResetFromMondayButTheHighestMapsStay()
    {
        Clear(2);
        // Emptied so that the query below has to fill the reward table again from the map rows.
        Data.YouMingRewardReceive.Clear();
        Assert.True(Home.IsNeedGetYouMingReward());
        Assert.Equal(3, Data.YouMingRewardReceive.Count);
        // 22:00 on Sunday plus two hours is Monday 00:00, the first moment of the new week.
        TimeManager.Instance.gameStartTime = Sunday.AddHours(2);
        Assert.False(Home.IsNeedGetYouMingReward());
        Assert.Empty(Data.PassYoumingMapId);
        Assert.Equal("", Data.FirstPassYoumingDateTime);
        Assert.Equal([2200001, 2200002], Data.YoumingHighFloorId);
        Assert.Equal(3, Data.YouMingRewardReceive.Count);
    }

    [Fact]
    public void TheFirstClearIsTakenFromTheTimesWhenMissing()
    {
        Clear(1);
        Data.FirstPassYoumingDateTime = "";
        Home.IsNeedGetYouMingReward();
        Assert.Equal("20261227220000", Data.FirstPassYoumingDateTime);
    }

    /// <summary>
    /// Gate 2 holds maps 2200011 to 2200020, so those two give neither point. 2200021 lies beyond
    /// it and 2200010 before it.
    /// </summary>
    [Theory]
    [InlineData(2200021, 2, true, false)]
    [InlineData(2200020, 2, false, false)]
    [InlineData(2200010, 2, false, true)]
    [InlineData(2200011, 2, false, false)]
    public void RewardPointsLookBeyondOrBeforeTheGate(int cleared, int gate, bool next, bool before)
    {
        Data.YouMingRewardReceive[cleared] = false;
        Data.PassYoumingMapId.Add(cleared);
        Assert.Equal((next, before), (Home.NextFloorRewardPoint(gate), Home.BeforeFloorRewardPoint(gate)));
    }

    [Fact]
    public void AMapCanBeGiftedOnlyWhenClearedThisWeekAndUncollected()
    {
        // The four maps are cleared and uncollected, cleared and collected, uncollected but not
        // cleared, and cleared without an entry set here. Only the first can be gifted and only
        // the second counts as received.
        Data.YouMingRewardReceive[2200001] = false;
        Data.YouMingRewardReceive[2200002] = true;
        Data.YouMingRewardReceive[2200003] = false;
        Data.PassYoumingMapId.AddRange([2200001, 2200002, 2200004]);
        Assert.Equal([true, false, false, false], new[] { 2200001, 2200002, 2200003, 2200004 }.Select(Home.IsYouMingCanGift));
        Assert.Equal([false, true, false, false], new[] { 2200001, 2200002, 2200003, 2200004 }.Select(Home.IsYouMingGiftReceive));
    }

    /// <summary>
    /// Level 12 clears 11 maps, one whole gate, so the gate is 2. The reward table gets all 130
    /// entries at any level, and the list of highest maps is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(12, 11, 2)]
    [InlineData(131, 130, 13)]
    public void TheUnderworldLevelSetterClearsTheMapsBelow(int level, int cleared, int gate)
    {
        Home.Set13Level(level);
        Assert.Equal(cleared, Data.PassYoumingMapId.Count);
        Assert.Equal(130, Data.YouMingRewardReceive.Count);
        Assert.Empty(Data.YoumingHighFloorId);
        Assert.Equal(gate, Home.GetYouMingPass());
        Home.ReSet13Level();
        Assert.Empty(Data.PassYoumingMapId);
    }
}
