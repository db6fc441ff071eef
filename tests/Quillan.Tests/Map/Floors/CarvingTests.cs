/*
 * Carves random floors over fixed runs of seeds and checks rules that must hold for each result,
 * not stored layouts. Carve seeds the shared Rng and then builds one floor, so its arguments
 * decide the outcome, and FloorShape reads back which cells are open and reachable. Tests that
 * need other generator arguments, or an Rng that is not reseeded, call GenerateRandomDungeon
 * directly.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Map.Floors;

public class CarvingTests : HostedTest
{
    static DungeonGenerator Carve(int seed, int width = 31, int height = 21, int? gridNum = null)
    {
        // Seeding must come before the generation, which draws from this shared state; otherwise a
        // failing seed could not be reproduced.
        Rng.Seed(seed);
        var floor = new DungeonGenerator();
        floor.GenerateRandomDungeon(width, height, 5, 5, 8, 300, 10, gridNum);
        return floor;
    }

    [Theory]
    [InlineData(31, 21)]
    [InlineData(41, 31)]
    [InlineData(21, 15)]
    public void Every_open_cell_is_joined_to_the_others_and_the_edge_is_never_carved(int width, int height)
    {
        for (var seed = 1; seed <= 200; seed++)
        {
            var floor = Carve(seed, width, height);
            var open = FloorShape.OpenCells(floor);

            Assert.NotEmpty(open);
            // Flooding from one open cell must reach as many cells as are open in all; a smaller
            // count means a cut-off pocket.
            Assert.Equal(open.Count, FloorShape.Reachable(floor, open[0], c => FloorShape.IsCarved(floor, c)).Count);
            Assert.DoesNotContain(open, c => c.x == 0 || c.y == 0 || c.x == width - 1 || c.y == height - 1);
        }
    }

    [Fact]
    public void Rooms_have_odd_sides_within_bounds_and_keep_three_cells_apart()
    {
        for (var seed = 1; seed <= 200; seed++)
        {
            var floor = Carve(seed);
            Assert.InRange(floor.Rooms.Count, 1, 5);
            foreach (var room in floor.Rooms)
            {
                Assert.Contains((int)room.Width, new[] { 5, 7, 9 });
                Assert.Contains((int)room.Height, new[] { 5, 7, 9 });
                // An odd corner plus an odd side gives an even end, so on a 31-wide floor the last
                // room column is at most 27.
                Assert.True(room.X % 2 == 1 && room.Y % 2 == 1);
                Assert.True(room.X + room.Width <= 29 && room.Y + room.Height <= 19);
                foreach (var other in floor.Rooms.Where(o => o != room))
                {
                    // One axis is enough. A room at X 1 with width 5 covers columns 1 to 5, so a
                    // neighbour to its right may start at 9, leaving 6, 7 and 8 between.
                    var apart =
                        other.X >= room.X + room.Width + 3
                        || room.X >= other.X + other.Width + 3
                        || other.Y >= room.Y + room.Height + 3
                        || room.Y >= other.Y + other.Height + 3;
                    Assert.True(apart, $"seed {seed}: {room} and {other}");
                }
            }
        }
    }

    [Fact]
    public void No_dead_ends_are_left()
    {
        for (var seed = 1; seed <= 100; seed++)
        {
            var floor = Carve(seed);
            // A dead end is an open cell with fewer than two carved cells among its straight
            // neighbours.
            foreach (var cell in FloorShape.OpenCells(floor))
                Assert.True(floor.cardinal.Count(s => FloorShape.IsCarved(floor, cell + s)) > 1, $"seed {seed}: dead end at {cell}");
        }
    }

    [Fact]
    public void The_same_generator_state_carves_the_same_floor_and_successive_floors_differ()
    {
        var first = Carve(7);
        var again = Carve(7);
        // Built without Carve, which would reseed: this floor draws on from the state that the
        // second carving left behind.
        var next = new DungeonGenerator();
        next.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10);

        Assert.Equal(first.Dungeon.Cast<Tile>(), again.Dungeon.Cast<Tile>());
        Assert.NotEqual(first.Dungeon.Cast<Tile>(), next.Dungeon.Cast<Tile>());
    }

    [Fact]
    public void A_given_seed_carves_again_what_the_recorded_seed_carved()
    {
        var first = Carve(11);
        var replay = new DungeonGenerator();
        replay.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10, seed: 123);
        var again = new DungeonGenerator();
        // The Rng is not reseeded between the two runs, so equal floors show that the seed
        // argument decides the carving, not the state left by earlier draws.
        again.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10, seed: 123);

        Assert.Equal(replay.Dungeon.Cast<Tile>(), again.Dungeon.Cast<Tile>());
        Assert.NotEqual(first.Seed, replay.Seed);
    }

    [Fact]
    public void A_carved_cell_target_repeats_the_carving_until_it_is_met()
    {
        for (var seed = 1; seed <= 50; seed++)
            Assert.True(Carve(seed, gridNum: 310).EffectiveNum >= 310);
    }

    [Fact]
    public void A_target_the_floor_cannot_hold_stops_with_a_warning_and_keeps_a_whole_floor()
    {
        // A 31 by 21 floor has only 651 cells, so this target cannot be met and the repeating has
        // to give up.
        var floor = Carve(3, gridNum: 100_000);

        Assert.Contains(Complaints(), c => c.Contains("100000"));
        Assert.NotEmpty(FloorShape.OpenCells(floor));
    }

    [Fact]
    public void An_even_size_builds_nothing()
    {
        var floor = Carve(3, width: 30);

        // The whole message must match, and the empty grid shows that the size is refused before
        // any cell is laid out.
        Assert.Contains("场景尺寸必须是奇数", Complaints());
        Assert.Empty(floor.Regions);
    }

    [Fact]
    public void Without_room_tries_no_room_is_made()
    {
        Rng.Seed(5);
        var floor = new DungeonGenerator();
        floor.GenerateRandomDungeon(15, 11, numRoomTries: 0);

        Assert.Empty(floor.Rooms);
        Assert.DoesNotContain(FloorShape.OpenCells(floor), c => floor.IsRoomFloor(c));
        Assert.NotEmpty(FloorShape.OpenCells(floor));
    }
}
