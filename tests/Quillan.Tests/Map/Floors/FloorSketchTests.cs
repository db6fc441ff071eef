/*
 * Takes one drawn hall through the sketch pipeline: the text is parsed and compared as cells and
 * objects, then written as JSON and loaded as MainMapData. Broken texts must fail in the parser
 * with the line at fault. Rows are drawn north first but y counts up from the last row, so the '<'
 * in the second of five rows is cell (1, 3).
 */
using System.Linq;

namespace Quillan.Tests.Map.Floors;

public class FloorSketchTests
{
    const string Hall = """
        ; A small hall with its warden.
        id: 42
        style: 5
        M: monster 1003
        b: box 1
        c: coffin 2
        grid:
        #########
        #<,,..>.#
        #####.c.#
        #b..M.c.#
        #########
        """;

    [Fact]
    public void Objects_are_listed_in_reading_order_and_a_coffin_stands_on_its_lower_cell()
    {
        var sketch = FloorSketch.Parse(Hall);

        Assert.Equal((42, 5, 9, 5), (sketch.Id, sketch.Style, sketch.Width, sketch.Height));
        // The coffin leads because its upper 'c' sits at y 2, above the row of the box and the
        // monster, yet it is stored at (6, 1).
        Assert.Equal(
            [
                new FloorSketch.Placed(Tile.VerticalCoffin, 2, 6, 1),
                new FloorSketch.Placed(Tile.Box, 1, 1, 1),
                new FloorSketch.Placed(Tile.Monster, 1003, 4, 1),
            ],
            sketch.Objects
        );
        Assert.Equal(Tile.UpLadder, sketch.Cells[1, 3]);
        Assert.Equal(Tile.Floor, sketch.Cells[2, 3]);
    }

    [Fact]
    public void The_file_form_reads_back_with_its_walls_typed_and_its_objects_in_place()
    {
        var sketch = FloorSketch.Parse(Hall);

        var data = MainMapData.LoadData(sketch.ToJson())!;

        Assert.Equal(Tile.UpLadder, data.mapGrid![1, 3]);
        Assert.Equal(Tile.DownLadder, data.mapGrid[6, 3]);
        Assert.Equal(Tile.TopWall, data.mapGrid[3, 4]);
        Assert.Equal(Tile.DownWall, data.mapGrid[3, 0]);
        // The grid marks the coffin at its upper cell, while its list entry below holds the lower
        // one.
        Assert.Equal(Tile.VerticalCoffin, data.mapGrid[6, 2]);
        Assert.Equal((6, 1, 1), (data.listCoffin[0]["X"], data.listCoffin[0]["Y"], data.listCoffin[0]["DIRECTION"]));
        Assert.Equal((1, 1), (data.listBox[0]["X"], data.listBox[0]["Y"]));
        Assert.Equal((4, 1, 1003), (data.listMonster[0]["X"], data.listMonster[0]["Y"], data.listMonster[0]["ID"]));
        Assert.DoesNotContain(Tile.None, data.mapGrid.Cast<Tile>());
    }

    /// <summary>
    /// Lines count from 1 and include the header. A missing id is reported at the grid line, and an
    /// even row count at the first grid row.
    /// </summary>
    [Theory]
    [InlineData("id: 1\ngrid:\n###\n#.#\n##", 5, "wide")]
    [InlineData("id: 1\ngrid:\n###\n#.#\n#.#\n###", 3, "odd")]
    [InlineData("id: 1\ngrid:\n###\n#.,\n###", 4, "ring")]
    [InlineData("id: 1\ngrid:\n###\n#x#\n###", 4, "'x'")]
    [InlineData("id: 1\nc: coffin 1\ngrid:\n###\n#c#\n###", 5, "second cell")]
    [InlineData("id: 1\nq: dragon 1\ngrid:\n###", 2, "dragon")]
    [InlineData("style: 1\ngrid:\n###", 2, "id")]
    [InlineData("id: 1\n", 2, "grid")]
    public void Faults_name_their_line(string text, int line, string named)
    {
        var fault = Assert.Throws<FloorSketchError>(() => FloorSketch.Parse(text));

        Assert.Equal(line, fault.Line);
        Assert.Contains(named, fault.Message);
    }
}
