namespace Quillan.Tests.Map.Floors;

/// <summary>Small hand-drawn floors for tests: the first row is the north edge; '#' rock, '.' room floor, ',' corridor, '+' junction.</summary>
static class Sketch
{
    public static Tile[,] Cells(params string[] rows)
    {
        var height = rows.Length;
        var width = rows[0].Length;
        var cells = new Tile[width, height];
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
                cells[x, height - 1 - row] = Kind(rows[row][x]);
        }
        return cells;
    }

    public static DungeonGenerator Carved(params string[] rows) => DungeonGenerator.FromCarved(Cells(rows));

    static Tile Kind(char mark) =>
        mark switch
        {
            '.' => Tile.RoomFloor,
            ',' => Tile.Floor,
            '+' => Tile.Door,
            _ => Tile.Wall,
        };
}
