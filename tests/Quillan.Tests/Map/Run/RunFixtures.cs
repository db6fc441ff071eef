/*
 * Builds the input data of the run tests: MapConfig rows, a designed floor as JSON text and a run
 * save as a tree of JSON nodes. AddMap registers the row made by Map in the ConfigPool singleton,
 * while Save wraps one Floor, whose grids come from Columns. The documents are built anew on each
 * call, so a test may damage its own copy. RunSaveReaderTests expects the exact numbers written
 * here, so change both together.
 */
using System.Text.Json.Nodes;

namespace Quillan.Tests;

/// <summary>Small map rows and run-save documents for the run's tests.</summary>
static class RunFixtures
{
    /// <summary>
    /// The default level is 3, while RunTest.Enter asks for level 1 when it has to add a row
    /// itself. The size matches the 31 x 21 cells of RunTest.EnterOpenFloor.
    /// </summary>
    public static MapConfig Map(int id, int mapType = 1, int level = 3, int[]? tomb = null) =>
        new()
        {
            id = id,
            MapType = mapType,
            level = level,
            tomb = tomb,
            width = 31,
            height = 21,
            Box1 = [0, 0],
            Box2 = [0, 0],
            Box3 = [0, 0],
            Box4 = [0, 0],
        };

    /// <summary>
    /// Call this before RunTest.Enter to have a floor entered under a row of your own: Enter adds
    /// its plain row just when the pool has none for that id.
    /// </summary>
    public static MapConfig AddMap(int id, int mapType = 1, int level = 3, int[]? tomb = null)
    {
        var row = Map(id, mapType, level, tomb);
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        return row;
    }

    /// <summary>A designed floor of 5 x 3 cells: rock around an up ladder, a corridor cell and a down ladder.</summary>
    public static string DesignedFloor(int id)
    {
        var grid = new JsonArray();
        // Cells are listed column by column, x outside and y inside, which gives 5 x 3 = 15
        // entries with their own coordinates.
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                // The conditions are tried from the top: a cell off the middle row, or at x 0 or
                // 4, is wall. Just (1, 1), (2, 1) and (3, 1) get past that, and (3, 1) falls
                // through to the down ladder.
                var tile =
                    y != 1 || x is 0 or 4 ? "Wall"
                    : x == 1 ? "UpLadder"
                    : x == 2 ? "Floor"
                    : "DownLadder";
                grid.Add(
                    new JsonObject
                    {
                        ["X"] = x,
                        ["Y"] = y,
                        ["Tile"] = tile,
                    }
                );
            }
        }
        // The result is text, unlike Floor, which hands back nodes that a test can still edit.
        return new JsonObject
        {
            ["mainmapID"] = id,
            ["MapStyle"] = 1,
            ["Width"] = 5,
            ["Height"] = 3,
            ["Box"] = new JsonArray(),
            ["Coffin"] = new JsonArray(),
            ["Monster"] = new JsonArray(),
            ["mapGrid"] = grid,
        }.ToJsonString();
    }

    /// <summary>A 3 x 3 floor as the run save writes it: walls around one walkable cell, a box, a coffin and a switch.</summary>
    public static JsonObject Floor() =>
        new()
        {
            ["Width"] = 3,
            ["Height"] = 3,
            ["Box"] = new JsonArray(
                new JsonObject
                {
                    ["ID"] = 5,
                    ["X"] = 1,
                    ["Y"] = 1,
                    ["Open"] = 0,
                }
            ),
            ["Coffin"] = new JsonArray(
                new JsonObject
                {
                    ["ID"] = 7,
                    ["X1"] = 1,
                    ["Y1"] = 2,
                    ["X2"] = 1,
                    ["Y2"] = 1,
                    ["Tile"] = "VerticalCoffin",
                    ["Open"] = 1,
                }
            ),
            ["Monster"] = new JsonArray(),
            ["Trap"] = new JsonArray(
                new JsonObject
                {
                    ["ID"] = 3,
                    ["X"] = 2,
                    ["Y"] = 1,
                }
            ),
            ["Mechanism"] = new JsonArray(
                new JsonObject
                {
                    ["ID"] = 1,
                    ["X"] = 1,
                    ["Y"] = 0,
                }
            ),
            ["mapGrid"] = Columns("Tile", "Wall,Wall,Wall", "Wall,Floor,Wall", "Wall,Wall,Wall"),
            ["mapRegion"] = Columns("Region", "0,0,0", "0,1,0", "0,0,0"),
        };

    /// <summary>
    /// Writes one entry per column, with x taken from the position of the string. The rows are
    /// fixed as "0,1,2", so a string needs exactly three values: "Wall,Floor,Wall" as the second
    /// argument makes (1, 1) floor and (1, 0) and (1, 2) wall.
    /// </summary>
    static JsonArray Columns(string key, params string[] columns)
    {
        var list = new JsonArray();
        for (var x = 0; x < columns.Length; x++)
            list.Add(
                new JsonObject
                {
                    ["X"] = x,
                    ["Y"] = "0,1,2",
                    [key] = columns[x],
                }
            );
        return list;
    }

    /// <summary>
    /// The values are picked to exercise the reader: Hp is beyond the range of an int, monster 7 is
    /// listed twice so that its counts must be added (2 + 3 = 5), and there is no ExpDrop entry.
    /// The hero's cell, written as x_y, is the one walkable cell of Floor. The map id has to be one
    /// the reader's caller accepts.
    /// </summary>
    public static JsonObject Save(int mapId) =>
        new()
        {
            ["MapId"] = mapId,
            ["MapStyle"] = 2,
            ["lastLevel"] = 1,
            ["playerPos"] = "1_1",
            ["Hp"] = 5_000_000_000L,
            ["Mp"] = 40,
            ["GoldDrop"] = 300,
            ["WalkCount"] = 12,
            ["fightTimes"] = 4,
            ["KillMonsterId"] = new JsonArray(new JsonObject { ["ID"] = 7, ["Count"] = 2 }, new JsonObject { ["ID"] = 7, ["Count"] = 3 }),
            ["MapLevel"] = new JsonArray(Floor()),
        };
}
