/*
 * Checks which wall piece a rock cell gets from the open cells around it. Typed carves a picture
 * from Sketches and runs AddAllWall, and the tests then read the result through getTile, Regions,
 * LastRegions and NodeList. The last test makes the same demand of a randomly generated floor,
 * comparing NodeList with the neighbours of each uncarved cell.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Map.Floors;

public class WallTypingTests
{
    /// <summary>
    /// The character index in a string is x; # is rock, and both . and , count as open floor.
    /// </summary>
    static readonly Dictionary<string, string[]> Sketches = new()
    {
        ["LoneRoom"] = ["#######", "#######", "##...##", "##...##", "##...##", "#######", "#######"],
        ["ParallelCorridors"] = ["#######", "#,,,,,#", "#######", "#,,,,,#", "#######"],
        ["Pillar"] = ["#####", "#...#", "#.#.#", "#...#", "#####"],
        ["BlindEnd"] = ["#####", "#####", "##,##", "#####", "#####"],
        ["EndCap"] = ["#####", "#...#", "###.#", "#...#", "#####"],
        ["TwoDiagonals"] = ["####", "##.#", "####", "##.#", "####"],
        ["FourDiagonals"] = ["#####", "#.#.#", "#####", "#.#.#", "#####"],
        ["OpenBelowAndAcross"] = ["#####", "#.###", "#####", "#,,,#", "#####"],
    };

    /// <summary>
    /// Contact across a corner is enough: (2, 2) in FourDiagonals has rock on its four sides and
    /// open floor only at its corners. BlindEnd expects Tile.Wall, the same tile as untouched rock,
    /// so the test also needs Regions and NodeList to tell that the cell was typed.
    /// </summary>
    public static TheoryData<string, int, int, Tile> Pieces() =>
        new()
        {
            { "LoneRoom", 3, 5, Tile.TopWall },
            { "LoneRoom", 3, 1, Tile.DownWall },
            { "LoneRoom", 1, 3, Tile.LeftWall },
            { "LoneRoom", 5, 3, Tile.RightWall },
            { "LoneRoom", 1, 5, Tile.RightDownWall },
            { "LoneRoom", 5, 5, Tile.LeftDownWall },
            { "LoneRoom", 1, 1, Tile.RightTopWall },
            { "LoneRoom", 5, 1, Tile.LeftTopWall },
            { "ParallelCorridors", 3, 2, Tile.TopWall },
            { "Pillar", 2, 2, Tile.IndependentWall },
            { "BlindEnd", 2, 1, Tile.Wall },
            { "EndCap", 2, 2, Tile.RightEndWall },
            { "TwoDiagonals", 1, 2, Tile.TrightWall },
            { "FourDiagonals", 2, 2, Tile.CrossWall },
            { "OpenBelowAndAcross", 2, 2, Tile.TupWall },
        };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Rock_beside_open_floor_takes_the_piece_its_shape_calls_for(string sketch, int x, int y, Tile piece)
    {
        var floor = Typed(sketch);
        var cell = new IntVector2(x, y);

        Assert.Equal(piece, floor.getTile(cell));
        Assert.Equal(DungeonGenerator.WALL_CELL, floor.Regions[x, y]);
        Assert.Equal(DungeonGenerator.WALL_CELL, floor.LastRegions[x, y]);
        Assert.Contains(cell, floor.NodeList);
    }

    [Fact]
    public void Rock_that_touches_no_open_cell_stays_plain_rock()
    {
        var floor = Typed("LoneRoom");

        Assert.Equal(Tile.Wall, floor.getTile(new IntVector2(0, 0)));
        Assert.Equal(DungeonGenerator.kOpenItem, floor.Regions[0, 0]);
        // The 3 by 3 room is ringed by 5 * 5 - 9 = 16 rock cells, corners included; (0, 0) lies
        // outside that ring.
        Assert.Equal(16, floor.NodeList.Count);
    }

    [Fact]
    public void Every_wall_of_a_carved_floor_that_borders_open_floor_is_typed()
    {
        using var host = Engine.TestHost.Create(9);
        var floor = new DungeonGenerator();
        floor.GenerateRandomDungeon(31, 21, 5, 5, 8, 300, 10);

        foreach (var cell in FloorShape.Cells(floor))
        {
            if (FloorShape.IsCarved(floor, cell))
                continue;
            // IsOutBorder comes first so that IsCarved is not asked about a cell off the map.
            var bordersOpen = floor.cardinal3.Any(s => !floor.IsOutBorder(cell + s) && FloorShape.IsCarved(floor, cell + s));
            Assert.Equal(bordersOpen, floor.NodeList.Contains(cell));
        }
    }

    static DungeonGenerator Typed(string sketch)
    {
        var floor = Sketch.Carved(Sketches[sketch]);
        floor.AddAllWall();
        return floor;
    }
}
