/*
 * Checks what a floor holds once ladders, boxes, coffins, monsters, traps and switches are placed.
 * Enter sets up the run for a map row before a floor is made, Generate turns that row and a seed
 * into a floor, and Sketch.Carved gives fixed rooms where one placement step can be called alone.
 * Regions tells whether a cell can be walked and EventObjects what stands on it, and both are held
 * against the object lists. Tests loop over seeds because placement is random.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using static Quillan.Tests.Map.Floors.FloorFixtures;

namespace Quillan.Tests.Map.Floors;

public class PopulationTests : HostedTest
{
    /// <summary>
    /// The seed is set before the floor is created and built, so that the draws repeat. The state
    /// of the run still matters: once the elite has stood, later floors go without it. CoffinCount
    /// is set on the generator because it is not among the arguments of GenerateRandomDungeon.
    /// </summary>
    static DungeonGenerator Generate(MapConfig row, LadderType ladders, int seed, int width = 31, int height = 21)
    {
        Rng.Seed(seed);
        var floor = new DungeonGenerator { LadderType = ladders, CoffinCount = row.coffinNum };
        floor.GenerateRandomDungeon(
            width,
            height,
            row.roomNum,
            row.roomSizeMin,
            row.roomSizeMax,
            row.randomNum,
            row.door,
            row.grid,
            boxNum: 3,
            monsterNum: row.monsterNum,
            trapNum: row.trapNum
        );
        return floor;
    }

    /// <summary>Cells the hero can cross once the monsters in the way are beaten; an opened box or coffin stays where it stands.</summary>
    static bool Crossable(DungeonGenerator floor, IntVector2 cell) =>
        floor.Regions[cell.x, cell.y] == 1 || floor.MonsterList.Exists(m => m.CellX == cell.x && m.CellY == cell.y);

    /// <summary>The first floor of a run has only a way down and starts the hero anywhere; later floors start it on the way up.</summary>
    [Theory]
    [InlineData(1, LadderType.Down, new[] { Tile.DownLadder })]
    [InlineData(2, LadderType.UpAndDown, new[] { Tile.DownLadder, Tile.UpLadder })]
    public void Every_shipped_size_floor_ends_with_its_ladders_reachable_from_the_hero_and_counts_within_the_row(
        int level,
        LadderType ladders,
        Tile[] ladderTiles
    )
    {
        var row = MapRow();
        row.grid = 300;
        Enter(row, level);
        for (var seed = 1; seed <= 2000; seed++)
        {
            var floor = Generate(row, ladders, seed);
            var hero = floor.PlayerPos!;
            var reach = FloorShape.Reachable(floor, hero, cell => Crossable(floor, cell));

            // The order is fixed too: the way down is listed before the way up.
            Assert.Equal(ladderTiles, floor.LadderList.Select(floor.getTile));
            Assert.All(floor.LadderList, ladder => Assert.Contains(ladder, reach));
            Assert.Equal(1, floor.Regions[hero.x, hero.y]);
            Assert.InRange(floor.BoxList.Count, 0, 3);
            Assert.InRange(floor.CoffinList.Count, 0, row.coffinNum);
            Assert.InRange(floor.TrapList.Count, 0, row.trapNum);
            // A box may bring a guard for each of its 4 straight sides, and one elite may be
            // added, so three boxes allow 13 monsters above monsterNum.
            Assert.InRange(floor.MonsterList.Count, 0, row.monsterNum + 4 * floor.BoxList.Count + 1);
        }
    }

    [Fact]
    public void Objects_keep_their_cells_blocked_and_traps_keep_clear_of_ladders_and_the_hero()
    {
        var row = MapRow();
        Enter(row, level: 2);
        for (var seed = 1; seed <= 200; seed++)
        {
            var floor = Generate(row, LadderType.UpAndDown, seed);
            foreach (var monster in floor.MonsterList)
            {
                Assert.Same(monster, floor.EventObjects[monster.CellX, monster.CellY]);
                Assert.Equal(0, floor.Regions[monster.CellX, monster.CellY]);
            }
            foreach (var box in floor.BoxList)
                Assert.Equal((0, Tile.RoomFloor), (floor.Regions[box.x, box.y], floor.getTile(new IntVector2(box.x, box.y))));
            // LastRegions still holds 1, the walkable state under the coffin, while Regions holds
            // 0 because the coffin blocks the cell.
            foreach (var cell in floor.CoffinList.SelectMany(c => c.CoffinList))
                Assert.Equal((0, 1), (floor.Regions[cell.x, cell.y], floor.LastRegions[cell.x, cell.y]));
            foreach (var trap in floor.TrapList)
            {
                // Traps lie on corridor floor and, unlike the objects above, leave their cell
                // walkable.
                Assert.Equal(Tile.Floor, floor.getTile(new IntVector2(trap.x, trap.y)));
                Assert.False(floor.IsEightNoLadder(trap.x, trap.y));
                Assert.NotEqual(floor.PlayerPos, new IntVector2(trap.x, trap.y));
                Assert.Equal(1, floor.Regions[trap.x, trap.y]);
            }
        }
    }

    [Fact]
    public void Boxes_take_their_tiers_in_order_and_a_box_past_every_tier_is_a_blocked_cell_without_a_box()
    {
        var row = MapRow();
        Enter(row);
        var floor = Sketch.Carved("#######", "#.....#", "#.....#", "#######");
        var logged = new List<string>();
        // Logging is switched on before the carving because the last check reads the message of
        // the fourth box.
        Debuger.EnableLog = true;

        floor.CarveBox(1, 1, 0);
        floor.CarveBox(3, 1, 0);
        floor.CarveBox(5, 1, 0);
        floor.CarveBox(1, 2, 0);

        // The tiers cover two chests and one bag. The fourth call finds none left, yet its cell is
        // still marked kBoxItem, with no object registered there.
        Assert.Equal([Chest, Chest, Bag], floor.BoxList.Select(b => b.boxConfig!.id));
        Assert.Equal(DungeonGenerator.kBoxItem, floor.Regions[1, 2]);
        Assert.Null(floor.EventObjects[1, 2]);
        Assert.Contains(Host.Logged, e => e.Message.Contains("boxID:0不存在"));
    }

    [Fact]
    public void A_box_gets_a_guard_on_every_free_straight_side()
    {
        var row = MapRow();
        Enter(row);
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            var floor = Sketch.Carved("#####", "#...#", "#...#", "#...#", "#####");

            floor.CreateBox(1);

            var box = Assert.Single(floor.BoxList);
            // Guards leave the room floor tile under them unchanged, so counting afterwards still
            // finds all the sides: 2 for a box in a corner of the 3 x 3 room, 3 at an edge and 4
            // in the centre.
            var sides = floor.cardinal.Count(s => floor.IsRoomFloor(new IntVector2(box.x + s.x, box.y + s.y)));
            Assert.Equal(sides, floor.MonsterList.Count);
            Assert.All(floor.MonsterList, m => Assert.Contains(m.mMonsterConfig.id, row.monsterID));
        }
    }

    [Fact]
    public void Boxes_and_coffins_never_stand_where_they_would_wall_part_of_the_floor_off()
    {
        Enter(MapRow());
        for (var seed = 1; seed <= 60; seed++)
        {
            Rng.Seed(seed);
            // Two rooms joined by a passage one cell wide, where a box or a coffin would part them for good.
            var floor = Sketch.Carved("###########", "#...###...#", "#.........#", "#...###...#", "###########");

            floor.CreateCoffin(2);
            floor.CreateBox(3);

            bool standsFree(IntVector2 cell) =>
                FloorShape.IsCarved(floor, cell) && floor.EventObjects[cell.x, cell.y] is not (BoxItem or Coffin);
            var free = FloorShape.Cells(floor).Where(standsFree).ToList();
            // A lone box at (5, 2) would leave 20 free cells but only 10 within reach of the
            // first, so the counts would differ.
            Assert.Equal(free.Count, FloorShape.Reachable(floor, free[0], standsFree).Count);
            // Without this check, placing nothing at all would pass.
            Assert.NotEmpty(floor.BoxList);
        }
    }

    [Fact]
    public void The_elite_stands_once_a_run_and_for_certain_after_two_misses()
    {
        var row = MapRow();
        var run = Enter(row, level: 2);
        var recharge = ReChargeManager.Instance;
        // Two misses are already counted, so the next floor must bring the elite whatever the seed
        // draws.
        recharge.curRechargeData = new RechargeData { SupreMonseterAddRate = 2 };

        var floor = Generate(row, LadderType.UpAndDown, 5);

        Assert.True(run.IsCreateSuperMonster);
        Assert.Single(floor.MonsterList, m => m.mMonsterConfig.id == Elite);
        // Success clears the count, and the run flag then keeps later floors without an elite and
        // without new misses.
        Assert.Equal(0, recharge.curRechargeData.SupreMonseterAddRate);
        for (var seed = 6; seed < 30; seed++)
            Assert.DoesNotContain(Generate(row, LadderType.UpAndDown, seed).MonsterList, m => m.mMonsterConfig.id == Elite);
        Assert.Equal(0, recharge.curRechargeData.SupreMonseterAddRate);
    }

    [Fact]
    public void A_missed_elite_raises_the_pity_count()
    {
        var row = MapRow();
        Enter(row, level: 2);
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData = new RechargeData();
        var counts = new List<int>();
        // The loop ends on the floor that brings the elite; the seed limit only stops it if none
        // comes.
        for (var seed = 1; seed < 40 && !MapManager.Instance.IsCreateSuperMonster; seed++)
        {
            Generate(row, LadderType.UpAndDown, seed);
            counts.Add(recharge.curRechargeData.SupreMonseterAddRate);
        }

        Assert.True(MapManager.Instance.IsCreateSuperMonster);
        Assert.Equal(0, counts[^1]);
        // Dropping the last entry, the reset to 0, leaves the misses. The longest row of counts is
        // 1, 2, 0, which is why three floors are the limit below.
        Assert.All(counts.SkipLast(1).Select((count, i) => (count, i)), pair => Assert.Equal(pair.i + 1, pair.count));
        Assert.InRange(counts.Count, 1, 3);
    }

    /// <summary>
    /// Inside the outer ring lie 13 x 9 = 117 and 5 x 5 = 25 cells, fewer than the 200 and 50
    /// monsters asked for, so placement must give up instead of searching on for room.
    /// </summary>
    [Theory]
    [InlineData(15, 11, 200)]
    [InlineData(7, 7, 50)]
    public void A_floor_too_small_for_its_row_still_ends_with_fewer_objects(int width, int height, int monsters)
    {
        var row = MapRow();
        row.monsterNum = monsters;
        Enter(row, level: 2);
        for (var seed = 1; seed <= 20; seed++)
        {
            var floor = Generate(row, LadderType.UpAndDown, seed, width, height);
            Assert.NotNull(floor.PlayerPos);
            Assert.True(floor.MonsterList.Count < monsters);
        }
    }

    [Fact]
    public void On_the_first_floor_of_an_ordinary_map_the_hero_starts_anywhere_and_later_on_the_up_ladder()
    {
        var row = MapRow();
        Enter(row, level: 1);
        var first = Generate(row, LadderType.Down, 8);
        Enter(row, level: 2);
        var later = Generate(row, LadderType.UpAndDown, 8);

        Assert.True(first.IsFloor(first.PlayerPos!));
        Assert.Equal(Tile.UpLadder, later.getTile(later.PlayerPos!));
    }

    [Fact]
    public void A_drawn_switch_kind_never_lands_on_a_corridor_even_when_the_search_looks_over_the_whole_floor()
    {
        var row = MapRow();
        (row.LockId, row.LockLevel, row.LockNum) = (0, [1], 1);
        Enter(row, level: 1);
        var rows = Enumerable.Repeat(new string('#', 31), 21).ToArray();
        // Row 10 of 21 becomes y 10, so the floor is rock except for the corridor cell (15, 10).
        // With a corridor as the only place, the outcome must be a step plate there for all the
        // seeds, and no other kind of switch.
        rows[10] = new string('#', 15) + "," + new string('#', 15);
        for (var seed = 1; seed <= 30; seed++)
        {
            Rng.Seed(seed);
            var floor = Sketch.Carved(rows);

            floor.CreateMechanism();

            var plate = Assert.Single(floor.MechanismList);
            Assert.Equal((eMechanismType.Step, 15, 10), (plate.emechanismtype, plate.x, plate.y));
        }
    }
}
