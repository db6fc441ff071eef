/*
 * Feeds small JSON floors to MainMapData.LoadData and checks what it stores or refuses. The JSON
 * counts rows from the top and the loaded data from the bottom, so a Y becomes Height - 1 - Y. The
 * frame is fixed at 31 x 21 and only its tile list varies.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Map.Floors;

public class MainMapDataTests
{
    /// <summary>
    /// The doubled braces insert the grid text as raw JSON, so an argument must itself be valid
    /// JSON.
    /// </summary>
    static JsonObject File(string grid = """[{"X": 3, "Y": 5, "Tile": "DownLadder"}]""") =>
        JsonNode
            .Parse(
                $$"""
                {"mainmapID": 7, "MapStyle": 5, "Width": 31, "Height": 21,
                 "Box": [{"ID": 1, "X": 2, "Y": 0}],
                 "Coffin": [{"ID": 2, "DIRECTION": 1, "X": 4, "Y": 20}],
                 "Monster": [{"ID": 1003, "X": 5, "Y": 10}],
                 "mapGrid": {{grid}}}
                """
            )!
            .AsObject();

    [Fact]
    public void Rows_are_turned_from_the_top_to_the_bottom()
    {
        var data = MainMapData.LoadData(File())!;

        Assert.Equal((7, 5, 31, 21), (data.mainmapID, data.MapStyle, data.Width, data.Height));
        // With height 21, box row 0 becomes 20, coffin row 20 becomes 0 and tile row 5 becomes 15;
        // the monster's row 10 is the middle one and stays.
        Assert.Equal(20, data.listBox[0]["Y"]);
        Assert.Equal(0, data.listCoffin[0]["Y"]);
        Assert.Equal(1, data.listCoffin[0]["DIRECTION"]);
        Assert.Equal((5, 10, 1003), (data.listMonster[0]["X"], data.listMonster[0]["Y"], data.listMonster[0]["ID"]));
        Assert.Equal(Tile.DownLadder, data.mapGrid![3, 15]);
        Assert.Equal(Tile.None, data.mapGrid[3, 5]);
    }

    [Fact]
    public void An_id_of_zero_is_an_empty_floor_whatever_else_the_file_holds()
    {
        // A Width that is no number must not fail the load, as the id of 0 settles the result.
        var data = MainMapData.LoadData(JsonNode.Parse("""{"mainmapID": 0, "Width": "wide"}"""))!;

        Assert.Equal(0, data.mainmapID);
        Assert.Null(data.mapGrid);
        Assert.Empty(data.listBox);
        Assert.Null(MainMapData.LoadData(null));
    }

    /// <summary>
    /// Rows run from 0 to 20, so 21 is already outside. "11" and "Wall, Floor" would get through a
    /// plain Enum.Parse, so these cases demand a stricter check of the name.
    /// </summary>
    [Theory]
    [InlineData("""[{"X": 3, "Y": 21, "Tile": "Wall"}]""", "outside")]
    [InlineData("""[{"X": -1, "Y": 0, "Tile": "Wall"}]""", "outside")]
    [InlineData("""[{"X": 3, "Y": 2, "Tile": "Lava"}]""", "Lava")]
    [InlineData("""[{"X": 3, "Y": 2, "Tile": "11"}]""", "11")]
    [InlineData("""[{"X": 3, "Y": 2, "Tile": "Wall, Floor"}]""", "Wall, Floor")]
    [InlineData("""[{"X": 3, "Tile": "Wall"}]""", "\"Y\"")]
    [InlineData("""{"X": 3}""", "mapGrid")]
    public void A_broken_file_is_refused_naming_the_fault(string grid, string named)
    {
        var fault = Assert.Throws<InvalidDataException>(() => MainMapData.LoadData(File(grid)));

        Assert.Contains(named, fault.Message);
    }
}
