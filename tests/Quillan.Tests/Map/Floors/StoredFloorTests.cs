/*
 * Rebuilds floors from stored data in two ways and checks the result. GenerateMainDungeon takes a
 * designed floor, drawn as a sketch and passed through JSON, and GenerateLastDungeon takes the
 * record of a saved run. Afterwards the tile grid, the object lists, Regions and the hero's
 * position must agree with each other. Enter sets up the run before a floor is built.
 */
using System.Collections.Generic;
using System.Linq;
using static Quillan.Tests.Map.Floors.FloorFixtures;

namespace Quillan.Tests.Map.Floors;

public class StoredFloorTests : HostedTest
{
    /// <summary>
    /// With y counted from the bottom, the up ladder is at (1, 3), the down ladder at (6, 3), the
    /// box at (1, 1), the monster at (4, 1) and the coffin on (6, 2) and (6, 1).
    /// </summary>
    const string Hall = """
        id: 42
        M: monster 9103
        b: box 91
        c: coffin 94
        grid:
        #########
        #<,,..>.#
        #####.c.#
        #b..M.c.#
        #########
        """;

    /// <summary>
    /// Parses and loads anew on each call, so a test can change the lists, Width or grid of its
    /// copy without touching another's.
    /// </summary>
    static MainMapData Designed(string text = Hall) => MainMapData.LoadData(FloorSketch.Parse(text).ToJson())!;

    [Fact]
    public void A_designed_floor_stands_its_objects_as_listed_and_starts_the_hero_on_the_up_ladder()
    {
        Enter(MapRow(mapType: 2), level: 1);
        var floor = new DungeonGenerator { IsMainDungeon = true, LadderType = LadderType.Down };

        floor.GenerateMainDungeon(Designed());

        Assert.Equal((9, 5), (floor.DungeonWidht, floor.DungeonHeight));
        Assert.Equal(new IntVector2(1, 3), floor.PlayerPos);
        // The drawing decides the ladders: both are listed although LadderType is set to Down.
        Assert.Equal([LadderType.Up, LadderType.Down], floor.LaddersList.Select(l => l.ladderType));
        Assert.Contains(new IntVector2(1, 3), floor.NodeList);
        Assert.Equal(1, floor.Regions[6, 3]);
        Assert.Equal(Elite, Assert.Single(floor.MonsterList).mMonsterConfig.id);
        Assert.Equal((1, 1), (floor.BoxList[0].x, floor.BoxList[0].y));
        var coffin = Assert.Single(floor.CoffinList);
        Assert.Equal([new IntVector2(6, 2), new IntVector2(6, 1)], coffin.CoffinList);
        Assert.Equal(Tile.VerticalCoffin, coffin.Tile);
        // The coffin marker in the grid gives way to plain floor, and the blocking shows in
        // Regions alone.
        Assert.All(
            coffin.CoffinList,
            c => Assert.Equal((0, 1, Tile.Floor), (floor.Regions[c.x, c.y], floor.LastRegions[c.x, c.y], floor.getTile(c)))
        );
        Assert.Equal(DungeonGenerator.kNoWalk, floor.Regions[4, 1]);
        Assert.Equal(Tile.TopWall, floor.getTile(new IntVector2(3, 4)));
    }

    [Fact]
    public void A_marker_without_its_entry_is_plain_floor()
    {
        Enter(MapRow(mapType: 2));
        var data = Designed();
        // The grid still marks a box at (1, 1); with its list entry gone, the cell must become
        // walkable floor.
        data.listBox.Clear();
        var floor = new DungeonGenerator { IsMainDungeon = true };

        floor.GenerateMainDungeon(data);

        Assert.Equal((Tile.Floor, 1), (floor.getTile(new IntVector2(1, 1)), floor.Regions[1, 1]));
        Assert.Empty(floor.BoxList);
    }

    [Fact]
    public void A_designed_floor_without_an_up_ladder_starts_the_hero_on_a_walkable_cell()
    {
        Enter(MapRow(mapType: 2), level: 2);
        var floor = new DungeonGenerator { IsMainDungeon = true };

        // The replacement is as long as the text it replaces, so the ladder goes and the grid
        // keeps its 9 columns.
        floor.GenerateMainDungeon(Designed(Hall.Replace("#<,,", "#,,,", System.StringComparison.Ordinal)));

        Assert.NotNull(floor.PlayerPos);
        Assert.Equal(1, floor.Regions[floor.PlayerPos.x, floor.PlayerPos.y]);
    }

    /// <summary>
    /// Null passes no data at all, 8 is an even width, and 0 is not used as a width but as the mark
    /// for removing the grid.
    /// </summary>
    [Theory]
    [InlineData(null, "无对应的主墓数据！")]
    [InlineData(8, "场景尺寸必须是奇数")]
    [InlineData(0, "cannot be built")]
    public void A_missing_or_unbuildable_designed_floor_is_logged_and_leaves_the_floor_unbuilt(int? width, string logged)
    {
        Enter(MapRow(mapType: 2));
        var data = width is null ? null : Designed();
        if (data is not null && width > 0)
            data.Width = width.Value;
        if (data is not null && width == 0)
            data.mapGrid = null;
        var floor = new DungeonGenerator();

        floor.GenerateMainDungeon(data);

        Assert.False(floor.IsBuilt);
        Assert.Contains(Complaints(), c => c.Contains(logged));
    }

    static LastMapTemporaryData Saved(bool withFog)
    {
        // The grid is the typed form of the hall, while the object lists are written by hand and
        // may hold what the drawing does not, such as the trap and the switches.
        var grid = FloorSketch.Parse(Hall).TypedCells();
        var record = new LastMapTemporaryData
        {
            mapID = MapId,
            Width = 9,
            Height = 5,
            mapGrid = grid,
            listCoffin =
            [
                new()
                {
                    // A saved coffin names both its cells, the upper one first.
                    ["X1"] = 6,
                    ["Y1"] = 2,
                    ["X2"] = 6,
                    ["Y2"] = 1,
                    ["ID"] = StandingCoffin,
                    ["Tile"] = 1,
                    ["Open"] = 0,
                },
            ],
            listBox =
            [
                new()
                {
                    // In these records Open = 1 restores a closed object and 0 an opened one, for
                    // boxes, coffins and switches alike.
                    ["X"] = 1,
                    ["Y"] = 1,
                    ["ID"] = Chest,
                    ["Open"] = 1,
                },
                new()
                {
                    ["X"] = 2,
                    ["Y"] = 1,
                    ["ID"] = 999,
                    ["Open"] = 0,
                },
                new()
                {
                    ["X"] = 3,
                    ["Y"] = 1,
                    ["ID"] = Bag,
                    ["Open"] = 0,
                },
            ],
            listMonster =
            [
                new()
                {
                    ["X"] = 4,
                    ["Y"] = 1,
                    ["ID"] = Wolf,
                },
            ],
            listTrap =
            [
                new()
                {
                    ["X"] = 3,
                    ["Y"] = 3,
                    ["ID"] = 2,
                },
            ],
            listMechanism =
            [
                new()
                {
                    // The switch with ID 1 blocks its cell, while the plate with ID 2 leaves its
                    // cell walkable.
                    ["X"] = 5,
                    ["Y"] = 2,
                    ["ID"] = 1,
                    ["Open"] = 1,
                },
                new()
                {
                    ["X"] = 5,
                    ["Y"] = 3,
                    ["ID"] = 2,
                    ["Open"] = 0,
                },
            ],
        };
        if (withFog)
        {
            // The fog array is 10 larger than the 9 x 5 floor in both directions; the one marked
            // entry shows whether it is carried over.
            record.mapExplore = new int[19, 15];
            record.mapExplore[2, 3] = 1;
        }
        return record;
    }

    [Fact]
    public void A_saved_floor_comes_back_with_its_objects_states_and_fog()
    {
        Enter(MapRow(), level: 2);
        var floor = new DungeonGenerator();

        floor.GenerateLastDungeon(Saved(withFog: true));

        Assert.True(Assert.Single(floor.CoffinList).open);
        Assert.Equal([(Chest, false), (Bag, true)], floor.BoxList.Select(b => (b.boxConfig!.id, b.isOpen)));
        // The box with id 999 gets no entry in BoxList, yet its cell stays blocked.
        Assert.Equal(0, floor.Regions[2, 1]);
        Assert.Equal(Wolf, Assert.Single(floor.MonsterList).mMonsterConfig.id);
        var trap = Assert.Single(floor.TrapList);
        Assert.Equal((eTrapType)2, trap.etraptype);
        Assert.Same(trap, Assert.Single(floor.CacheTrapList));
        Assert.Equal(1, floor.Regions[3, 3]);
        var (switchOne, plate) = (floor.MechanismList[0], floor.MechanismList[1]);
        Assert.Equal((false, 0, 1), (switchOne.isOpen, floor.Regions[5, 2], floor.LastRegions[5, 2]));
        Assert.Equal((true, 1), (plate.isOpen, floor.Regions[5, 3]));
        Assert.Equal(1, floor.Explored[2, 3]);
        Assert.Equal(new IntVector2(1, 3), floor.PlayerPos);
    }

    [Fact]
    public void Digging_beside_rock_types_the_same_walls_on_a_floor_rebuilt_from_the_run_save()
    {
        Enter(MapRow(), level: 2);
        static DungeonGenerator Carved()
        {
            // The room spans x 2 to 6 and y 2 to 4, with two rows of rock above it, so a cell dug
            // on its north side still has rock beyond.
            var floor = Sketch.Carved("#########", "#########", "##.....##", "##.....##", "##.....##", "#########", "#########");
            floor.AddAllWall();
            floor.OnChangeRegions();
            return floor;
        }
        var fresh = Carved();
        var record = new LastMapTemporaryData
        {
            Width = 9,
            Height = 7,
            mapGrid = new Tile[9, 7],
        };
        // The tiles are copied before any digging, so both floors start from the same typed walls
        // and differ only in how they were built.
        foreach (var cell in FloorShape.Cells(fresh))
            record.mapGrid[cell.x, cell.y] = fresh.getTile(cell);
        var rebuilt = new DungeonGenerator();
        rebuilt.GenerateLastDungeon(record);

        foreach (var floor in new[] { fresh, rebuilt })
        {
            // Cell (4, 5) is the wall just north of the room, and both floors get the same two
            // calls in the same order.
            floor.SetWalk(4, 5);
            floor.ChangeMapBlock(4, 5);
        }

        Assert.Equal(FloorShape.Cells(fresh).Select(fresh.getTile), FloorShape.Cells(rebuilt).Select(rebuilt.getTile));
    }

    [Fact]
    public void A_saved_floor_without_fog_starts_hidden()
    {
        Enter(MapRow(), level: 2);
        var floor = new DungeonGenerator();

        // The record carries no mapExplore, so the floor has to come up with a fog array of its
        // own.
        floor.GenerateLastDungeon(Saved(withFog: false));

        Assert.All(floor.Explored.Cast<int>(), seen => Assert.Equal(0, seen));
    }

    [Fact]
    public void A_saved_first_floor_of_an_ordinary_map_resumes_even_before_the_run_counts_its_floors()
    {
        // At level 0 the hero must still be given a position.
        Enter(MapRow(), level: 0);
        var record = Saved(withFog: false);
        var floor = new DungeonGenerator();

        floor.GenerateLastDungeon(record);

        Assert.NotNull(floor.PlayerPos);
    }
}
