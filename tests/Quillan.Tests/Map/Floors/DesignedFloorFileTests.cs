/*
 * Builds shipped designed floors from the packed tables inside a run on a fixture map, and checks
 * that an unknown id yields null and a logged complaint.
 */
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Map.Floors;

public class DesignedFloorFileTests : PackedTablesTest
{
    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    public void Each_shipped_designed_floor_builds_with_its_ladders_its_warden_and_the_hero_on_the_way_up(int id)
    {
        // The id picks only the layout; the run itself stands on the fixture row, which must be
        // entered before the floor is built.
        var row = FloorFixtures.MapRow(mapType: 2);
        FloorFixtures.Enter(row, level: 2);
        var floor = new DungeonGenerator { IsMainDungeon = true, LadderType = LadderType.UpAndDown };

        floor.GenerateMainDungeon(MapManager.Instance.GetMainMapData(id));

        Assert.True(floor.IsBuilt);
        // The hero's start must be the up ladder's own cell, not one beside it.
        Assert.Equal(Tile.UpLadder, floor.getTile(floor.PlayerPos!));
        Assert.Contains(floor.LaddersList, ladder => ladder.ladderType == LadderType.Down);
        Assert.Contains(floor.MonsterList, monster => monster.mMonsterConfig.IfBoss == 2);
    }

    [Fact]
    public void A_missing_designed_floor_is_logged_and_gives_no_record()
    {
        Assert.Null(MapManager.Instance.GetMainMapData(999));

        Assert.Contains("无对应主墓数据,Id为999", Complaints());
    }
}
