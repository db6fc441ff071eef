/*
 * Pins down the generator's cell queries and state changes on tiny hand-drawn floors instead of
 * random ones. OnChangeRegions turns raw cell codes into a walk grid, Regions, and a carved grid,
 * LastRegions. After that, SetEvents blocks a cell and SetWalk opens it again, while the recorded
 * wall types decide whether WalkPath answers at all.
 */
namespace Quillan.Tests.Map.Floors;

public class DungeonGeneratorTests
{
    /// <summary>
    /// A 5 by 5 floor whose open cells run from 1 to 3 on both axes, with y counted from the
    /// bottom.
    /// </summary>
    static DungeonGenerator Room() => Sketch.Carved("#####", "#...#", "#...#", "#...#", "#####");

    /// <summary>
    /// The outermost cells, 0 and 4, still belong to the floor; only coordinates beyond them are
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, true)]
    [InlineData(5, 2, true)]
    [InlineData(0, 2, false)]
    [InlineData(4, 4, false)]
    [InlineData(2, -1, true)]
    [InlineData(2, 5, true)]
    public void The_border_is_the_floors_edge(int x, int y, bool outside) =>
        Assert.Equal(outside, Room().IsOutBorder(new IntVector2(x, y)));

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(5, 2)]
    [InlineData(-5, -5)]
    [InlineData(9, 9)]
    public void The_ring_reads_as_wall(int x, int y) => Assert.Equal(Tile.Wall, Room().getTile(new IntVector2(x, y)));

    [Fact]
    public void Only_straight_neighbours_count_as_beside_a_ladder()
    {
        var floor = Room();
        // SetTile takes indices that include the ring, while the queries take plain cell
        // coordinates, so this puts the ladder at (1, 1).
        floor.SetTile(new IntVector2(1 + DungeonGenerator.Ring, 1 + DungeonGenerator.Ring), Tile.DownLadder);

        // Despite its name, the method returns true when a ladder is beside the cell: (1, 2)
        // touches it, (2, 2) is only diagonal to it.
        Assert.True(floor.IsEightNoLadder(1, 2));
        Assert.False(floor.IsEightNoLadder(2, 2));
        Assert.False(floor.IsEightNoLadder(3, 3));
    }

    [Fact]
    public void Walk_path_is_null_on_a_recorded_wall_and_lists_walkable_neighbours_after_a_dig()
    {
        var floor = Room();
        floor.OnChangeRegions();
        floor.AddWallType(new IntVector2(2, 2), Tile.IndependentWall);
        // Blocking the cells above and to the right leaves just the lower and left neighbours for
        // the path to list.
        floor.Regions[2, 3] = DungeonGenerator.kNoWalk;
        floor.Regions[3, 2] = DungeonGenerator.kNoWalk;

        Assert.Null(floor.WalkPath(2, 2));
        Assert.True(floor.IsWall(new IntVector2(2, 2)));

        floor.SetWalk(2, 2);

        Assert.Equal([new IntVector2(2, 1), new IntVector2(1, 2)], floor.WalkPath(2, 2));
        Assert.Equal(DungeonGenerator.kIsWalk, floor.LastRegions[2, 2]);
    }

    [Fact]
    public void Walk_path_of_a_closed_in_cell_is_empty()
    {
        var floor = Sketch.Carved("###", "#.#", "###");
        floor.OnChangeRegions();

        // Empty means an open cell with nowhere to go; null is the answer for a recorded wall, so
        // callers must tell the two apart.
        Assert.Empty(floor.WalkPath(1, 1)!);
    }

    /// <summary>
    /// Things standing on a floor block walking but leave the cell carved, while ladders and the
    /// player leave it walkable. A raw 0 counts as open, so converting twice would open up walls,
    /// whose converted codes are 0 in both grids.
    /// </summary>
    [Theory]
    [InlineData(DungeonGenerator.kUpLadder, 1, 1)]
    [InlineData(DungeonGenerator.kDownLadder, 1, 1)]
    [InlineData(DungeonGenerator.PLAYER, 1, 1)]
    [InlineData(DungeonGenerator.kMonsterItem, 0, 1)]
    [InlineData(DungeonGenerator.kBoxItem, 0, 1)]
    [InlineData(DungeonGenerator.kCoffin, 0, 1)]
    [InlineData(DungeonGenerator.kSwitch, 0, 1)]
    [InlineData(DungeonGenerator.WALL_CELL, 0, 0)]
    [InlineData(DungeonGenerator.kOpenItem, 0, 100)]
    [InlineData(0, 1, 1)]
    public void Conversion_gives_the_walk_and_carved_grids(int code, int walk, int carved)
    {
        var floor = Room();
        floor.Regions[2, 2] = code;
        // Each grid is converted from its own codes, so both get the raw value.
        floor.LastRegions[2, 2] = code;

        floor.OnChangeRegions();

        Assert.Equal(walk, floor.Regions[2, 2]);
        Assert.Equal(carved, floor.LastRegions[2, 2]);
    }

    [Fact]
    public void Events_block_a_cell_and_set_walk_frees_it()
    {
        var floor = Room();
        floor.OnChangeRegions();
        var thing = new Tapped();

        floor.SetEvents(1, 1, thing);
        Assert.Equal(DungeonGenerator.kNoWalk, floor.Regions[1, 1]);
        Assert.Same(thing, floor.EventObjects[1, 1]);

        // Opening the cell also drops its event object, so nothing stays behind to be tapped on a
        // free cell.
        floor.SetWalk(1, 1);
        Assert.True(floor.IsWalk(1, 1));
        Assert.Null(floor.EventObjects[1, 1]);
    }

    // A kill frees its cell on the kill's frame: the cell leaves the recorded walls, and nothing is made to find it.
    [Fact]
    public void Set_walk_forgets_a_recorded_wall_cell_without_making_anything()
    {
        var floor = Room();
        floor.AddWallType(new IntVector2(2, 2), Tile.IndependentWall);
        // A second recorded wall shows that only the given cell is forgotten, not the whole
        // record.
        floor.AddWallType(new IntVector2(3, 3), Tile.IndependentWall);

        var made = Quillan.Engine.Tests.Allocations.LeastOf(() => floor.SetWalk(2, 2));

        Assert.Equal(0, made);
        Assert.False(floor.UsedNode(new IntVector2(2, 2)));
        Assert.True(floor.UsedNode(new IntVector2(3, 3)));
    }

    /// <summary>
    /// North is y plus one. The zero offset also gives East, so a caller that cares about standing
    /// still must check for it first.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Direction.North)]
    [InlineData(1, 0, Direction.East)]
    [InlineData(0, -1, Direction.South)]
    [InlineData(-1, 0, Direction.West)]
    [InlineData(-1, 1, Direction.WestNorth)]
    [InlineData(1, 1, Direction.EastNorth)]
    [InlineData(-1, -1, Direction.WestSouth)]
    [InlineData(1, -1, Direction.EastSouth)]
    [InlineData(0, 0, Direction.East)]
    [InlineData(2, 0, Direction.East)]
    public void Offsets_name_their_facing(int x, int y, Direction facing) =>
        Assert.Equal(facing, DungeonGenerator.GetDirForPos(new IntVector2(x, y)));

    /// <summary>
    /// An event that does nothing when clicked; the test needs only its identity, to see that the
    /// same object is stored.
    /// </summary>
    sealed class Tapped : MapEventBase
    {
        public void OnClick(int x, int y) { }
    }
}
