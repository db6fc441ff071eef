/*
 * Turns the drawn rows below the header into Cells and the object list. ReadGrid checks size, row
 * widths and the outer ring while mapping each character through Kind; PlaceObjects then walks the
 * same letters to fill placed, handing coffins to PairCoffin. The header has to be read first,
 * because the even-size rule needs Id and the object letters need legend. A fault throws
 * FloorSketchError with its line in the text.
 */
using System.Collections.Generic;

namespace Quillan;

public sealed partial class FloorSketch
{
    void ReadGrid(string[] lines, int start)
    {
        // Blank lines are skipped, so a row's index does not give its text line; the line number
        // is kept beside it for errors.
        var rows = new List<(string Text, int Line)>();
        for (var i = start; i < lines.Length; i++)
        {
            var text = lines[i].TrimEnd();
            if (text.Length > 0)
                rows.Add((text, i + 1));
        }
        // start is the index after the "grid:" line, which equals that line's number counted from
        // 1, so the error points at it.
        if (rows.Count == 0)
            throw new FloorSketchError(start, 0, "the grid is empty");
        var width = rows[0].Text.Length;
        if ((width % 2 == 0 || rows.Count % 2 == 0) && !MainMapData.MayBeEven(Id))
            throw new FloorSketchError(rows[0].Line, 0, $"a floor is {width} x {rows.Count} cells; both must be odd");
        Cells = new Tile[width, rows.Count];
        var letters = new char[width, rows.Count];
        for (var row = 0; row < rows.Count; row++)
        {
            var (text, line) = rows[row];
            if (text.Length != width)
                throw new FloorSketchError(line, 0, $"the row is {text.Length} cells wide, the first {width}");
            for (var x = 0; x < width; x++)
            {
                // Text runs north to south but y grows northwards: of 21 rows, row 0 lands on y 20
                // and row 20 on y 0.
                var y = rows.Count - 1 - row;
                letters[x, y] = text[x];
                Cells[x, y] = Kind(text[x], line, x + 1);
                var onEdge = x == 0 || x == width - 1 || row == 0 || row == rows.Count - 1;
                if (onEdge && Cells[x, y] != Tile.Wall)
                    throw new FloorSketchError(line, x + 1, "the floor's outer ring must be rock");
            }
        }
        // Runs once all rows are in, because a standing coffin looks at the row to its south.
        PlaceObjects(letters, rows);
    }

    Tile Kind(char mark, int line, int column) =>
        mark switch
        {
            Rock => Tile.Wall,
            RoomFloor => Tile.RoomFloor,
            Corridor => Tile.Floor,
            Junction => Tile.Door,
            UpLadder => Tile.UpLadder,
            DownLadder => Tile.DownLadder,
            _ when legend.TryGetValue(mark, out var thing) => thing.Kind,
            _ => throw new FloorSketchError(line, column, $"'{mark}' is no cell mark and no object letter"),
        };

    /// <summary>Lists the objects in reading order (north row first, west to east), pairing each coffin's two cells.</summary>
    void PlaceObjects(char[,] letters, List<(string Text, int Line)> rows)
    {
        var paired = new bool[Width, Height];
        for (var y = Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < Width; x++)
            {
                // PairCoffin marks a coffin's second cell when it meets the first, so that cell
                // must not start another coffin.
                if (!legend.TryGetValue(letters[x, y], out var thing) || paired[x, y])
                    continue;
                if (thing.Kind != Tile.HorizontalCoffin)
                {
                    placed.Add(new Placed(thing.Kind, thing.Id, x, y));
                    continue;
                }
                var line = rows[Height - 1 - y].Line;
                placed.Add(PairCoffin(letters, paired, x, y, thing.Id, line));
            }
        }
    }

    /// <summary>A coffin lies across when its letter repeats to the east, and stands up when it repeats to the south.</summary>
    Placed PairCoffin(char[,] letters, bool[,] paired, int x, int y, int id, int line)
    {
        var letter = letters[x, y];
        paired[x, y] = true;
        // East is tried before south, so a 2 x 2 block of one letter becomes two coffins lying
        // across.
        if (x + 1 < Width && letters[x + 1, y] == letter && !paired[x + 1, y])
        {
            paired[x + 1, y] = true;
            Cells[x + 1, y] = Tile.HorizontalCoffin;
            return new Placed(Tile.HorizontalCoffin, id, x, y);
        }
        if (y > 0 && letters[x, y - 1] == letter && !paired[x, y - 1])
        {
            paired[x, y - 1] = true;
            // Kind marked both cells as lying across, so both are overwritten.
            Cells[x, y] = Tile.VerticalCoffin;
            Cells[x, y - 1] = Tile.VerticalCoffin;
            return new Placed(Tile.VerticalCoffin, id, x, y - 1);
        }
        throw new FloorSketchError(line, x + 1, $"the coffin '{letter}' needs its second cell to the east or the south");
    }
}
