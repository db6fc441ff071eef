/*
 * Packs floors drawn as text and reads them back with the game's own MainMapData loader, so the
 * packed JSON is tested in the form the game uses. Further tests cover faulty drawings, an id that
 * disagrees with the file name, and one floor given in two formats.
 */
using System.Text.Json.Nodes;

namespace Quillan.Pack.Tests;

public class FloorStageTests
{
    const string Floor = "id: 5\nM: monster 1003\ngrid:\n#######\n#<.M.>#\n#######\n";

    [Fact]
    public void A_drawn_floor_is_packed_as_its_designed_floor_file_with_walls_typed()
    {
        using var content = new ContentFolder();
        content.Write("floors/5.floor", Floor);
        content.Pack();

        var data = MainMapData.LoadData(JsonNode.Parse(File.ReadAllText(content.Packed("MainMap/5.txt"))))!;

        Assert.Equal((5, 7, 3), (data.mainmapID, data.Width, data.Height));
        // The grid is indexed [x, y] from zero, with the left wall at x = 0.
        Assert.Equal(Tile.UpLadder, data.mapGrid![1, 1]);
        Assert.Equal(Tile.Monster, data.mapGrid[3, 1]);
        // y grows upwards: the first drawn line is y = 2 and holds the top walls, the last is y =
        // 0.
        Assert.Equal(Tile.TopWall, data.mapGrid[3, 2]);
        Assert.Equal(Tile.DownWall, data.mapGrid[3, 0]);
        Assert.Equal((3, 1, 1003), (data.listMonster[0]["X"], data.listMonster[0]["Y"], data.listMonster[0]["ID"]));
    }

    [Theory]
    [InlineData("floors/5.floor", "id: 5\ngrid:\n#####\n#<.x#\n#####\n", "5.floor(4,4): error QP001: 'x'")]
    [InlineData("floors/6.floor", Floor, "6.floor: error QP001: the floor's id is 5")]
    public void A_faulty_floor_names_its_file_and_line(string name, string text, string where)
    {
        using var content = new ContentFolder();
        content.Write(name, text);

        var error = Assert.Single(Assert.Throws<PackException>(content.Pack).Errors);

        Assert.Contains(where, error.ToString());
    }

    [Fact]
    public void A_floor_both_drawn_and_given_as_json_is_refused()
    {
        using var content = new ContentFolder();
        content.Write("floors/5.floor", Floor);
        // Both sources describe floor 5, so packing must stop instead of choosing between them.
        content.Write("floors/5.json", "{\"mainmapID\": 5}");

        var error = Assert.Single(Assert.Throws<PackException>(content.Pack).Errors);

        Assert.Contains("keep one", error.ToString());
    }
}
