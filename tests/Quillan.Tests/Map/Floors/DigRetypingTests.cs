/*
 * Checks how walls around a dug cell are given new types. Played turns a text sketch into a floor
 * in its played state, Dig opens one cell and has the surroundings retyped, and At reads the
 * resulting pieces. Coordinates count x from the left and y from the bottom row of the sketch.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Map.Floors;

public class DigRetypingTests
{
    /// <summary>
    /// Characters missing here, such as '#', ',' and '.', are skipped by Played and stay as
    /// Sketch.Carved made them.
    /// </summary>
    static readonly Dictionary<char, Tile> pieces = new()
    {
        ['T'] = Tile.TopWall,
        ['D'] = Tile.DownWall,
        ['L'] = Tile.LeftWall,
        ['R'] = Tile.RightWall,
        ['a'] = Tile.LeftDownWall,
        ['b'] = Tile.LeftTopWall,
        ['W'] = Tile.Wall,
    };

    /// <summary>A played floor: '#' rock, ',' and '.' floor, and letters for typed walls (both codes 0).</summary>
    static DungeonGenerator Played(params string[] rows)
    {
        var floor = Sketch.Carved(rows);
        // The conversion must run before the typed walls are zeroed: it reads a raw 0 as open
        // floor, so the reverse order would make those walls walkable.
        floor.OnChangeRegions();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var x = 0; x < rows[row].Length; x++)
            {
                if (!pieces.TryGetValue(rows[row][x], out var piece))
                    continue;
                // The first string is the top row: with five rows, row 0 becomes y 4 and row 4
                // becomes y 0.
                var y = rows.Length - 1 - row;
                floor.AddWallType(new IntVector2(x, y), piece);
                floor.Regions[x, y] = 0;
                floor.LastRegions[x, y] = 0;
            }
        }
        return floor;
    }

    static List<IntVector2> Dig(DungeonGenerator floor, int x, int y)
    {
        // The cell has to be open before its neighbours are retyped, since their new types depend
        // on which cells around them are open.
        floor.SetWalk(x, y);
        return floor.ChangeMapBlock(x, y);
    }

    static Tile At(DungeonGenerator floor, int x, int y) => floor.getTile(new IntVector2(x, y));

    [Fact]
    public void Digging_a_corridors_end_cap_lengthens_the_corridor_and_keeps_its_outline()
    {
        var floor = Played("#########", "#TTTTa###", "#,,,,R###", "#DDDDb###", "#########");

        var redraw = Dig(floor, 5, 2);

        Assert.Equal(Tile.Floor, At(floor, 5, 2));
        Assert.Equal(
            (Tile.TopWall, Tile.DownWall, Tile.RightWall, Tile.LeftDownWall, Tile.LeftTopWall),
            (At(floor, 5, 3), At(floor, 5, 1), At(floor, 6, 2), At(floor, 6, 3), At(floor, 6, 1))
        );
        // The new end cap was plain rock before; it must be blocked in both grids like the other
        // typed walls.
        Assert.Equal((0, 0), (floor.Regions[6, 2], floor.LastRegions[6, 2]));
        Assert.Equal(Tile.TopWall, At(floor, 3, 3));
        Assert.Equal(42, redraw.Count);
        Assert.Contains(new IntVector2(5, 2), redraw);
    }

    [Fact]
    public void Digging_through_the_wall_between_two_corridors_leaves_end_pieces_on_both_sides()
    {
        var floor = Played("#########", "#,,,,,,,#", "#TTTTTTT#", "#,,,,,,,#", "#########");

        Dig(floor, 4, 2);

        // Each piece is named for its open end: the wall left of the gap now ends on its right,
        // and the one right of it on its left.
        Assert.Equal((Tile.RightEndWall, Tile.LeftEndWall), (At(floor, 3, 2), At(floor, 5, 2)));
    }

    [Fact]
    public void Walls_retyped_by_several_digs_stay_recorded_once_so_digging_one_frees_it()
    {
        var floor = Played("#########", "#,,,,,,,#", "#TTTTTTT#", "#,,,,,,,#", "#########");

        Dig(floor, 4, 2);
        Dig(floor, 6, 2);
        // Both digs retype the wall at (5, 2) between them. A second entry for it could outlive
        // the next dig and keep the cell recorded as a wall.
        Assert.Equal(floor.NodeList.Distinct().Count(), floor.NodeList.Count);
        Dig(floor, 5, 2);

        Assert.False(floor.UsedNode(new IntVector2(5, 2)));
        // The cells above and below are open too; the filter keeps the row's own neighbours,
        // listed right before left.
        Assert.Equal([new IntVector2(6, 2), new IntVector2(4, 2)], floor.WalkPath(5, 2)!.Where(c => c.y == 2));
    }

    [Fact]
    public void A_wall_with_open_cells_on_four_sides_stands_alone()
    {
        var floor = Played("#######", "#,,,,,#", "#,,T,,#", "#,,,,,#", "#######");

        // The dug cell is two above the wall at (3, 2), so retyping has to reach past the adjacent
        // cells.
        Dig(floor, 3, 4);

        Assert.Equal(Tile.IndependentWall, At(floor, 3, 2));
    }

    [Fact]
    public void A_switch_counts_as_open_and_stays_blocked()
    {
        var floor = Played("#####", "#...#", "#.W.#", "#...#", "#####");
        floor.SetEvents(3, 2, new MechanismLadder(eMechanismType.Switch, 3, 2));

        Dig(floor, 2, 4);

        // The cell to the right holds the switch and is 0 in both grids, yet the wall is typed as
        // if that side were open.
        Assert.Equal(Tile.IndependentWall, At(floor, 2, 2));
        Assert.Equal((0, 0), (floor.Regions[3, 2], floor.LastRegions[3, 2]));
        // Beside '.' cells the dug cell becomes room floor; in the ',' corridor it became plain
        // floor.
        Assert.Equal(Tile.RoomFloor, At(floor, 2, 4));
    }
}
