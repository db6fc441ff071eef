using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// A designed floor drawn as text, the form in which designed floors are authored. Header lines name the floor ("id: 9001",
/// "style: 5") and the letters that stand for objects ("M: monster 1003", "b: box 1", "c: coffin 1"); after the line "grid:"
/// comes the floor, north at the top: '#' rock, '.' room floor, ',' corridor, '+' junction, '&lt;' up ladder, '&gt;' down
/// ladder, and the object letters. A coffin's letter fills both of its cells. Lines starting with ';' are comments.
/// </summary>
public sealed partial class FloorSketch
{
    public const char Rock = '#';
    public const char RoomFloor = '.';
    public const char Corridor = ',';
    public const char Junction = '+';
    public const char UpLadder = '<';
    public const char DownLadder = '>';
    const char Comment = ';';
    const string GridLine = "grid:";

    /// <summary>An object standing on the floor: its kind marker, table id and first cell (floor rows), and a coffin's lie.</summary>
    public readonly record struct Placed(Tile Kind, int Id, int X, int Y);

    readonly Dictionary<char, (Tile Kind, int Id)> legend = [];
    readonly List<Placed> placed = [];

    public int Id { get; private set; }

    public int Style { get; private set; }

    public int Width => Cells.GetLength(0);

    public int Height => Cells.GetLength(1);

    /// <summary>The drawn cells, [x, y] in floor rows, objects as their markers and rock as <see cref="Tile.Wall"/>.</summary>
    public Tile[,] Cells { get; private set; } = new Tile[0, 0];

    /// <summary>Boxes, monsters and coffins in reading order; a coffin's cell is its left or its lower cell.</summary>
    public IReadOnlyList<Placed> Objects => placed;

    public static FloorSketch Parse(string text)
    {
        var sketch = new FloorSketch();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var gridStart = sketch.ReadHeader(lines);
        sketch.ReadGrid(lines, gridStart);
        return sketch;
    }

    int ReadHeader(string[] lines)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == Comment)
                continue;
            if (line == GridLine)
            {
                if (Id <= 0)
                    throw new FloorSketchError(i + 1, 0, "the floor needs an \"id:\" above 0 before its grid");
                return i + 1;
            }
            ReadHeaderLine(line, i + 1);
        }
        throw new FloorSketchError(lines.Length, 0, "the floor has no \"grid:\" line");
    }

    void ReadHeaderLine(string line, int number)
    {
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        if (colon < 1)
            throw new FloorSketchError(number, 1, "expected \"name: value\"");
        var name = line[..colon].Trim();
        var words = line[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (name)
        {
            case "id":
                Id = Number(words, 0, number);
                return;
            case "style":
                Style = Number(words, 0, number);
                return;
        }
        if (name.Length != 1 || !char.IsLetter(name[0]))
            throw new FloorSketchError(number, 1, $"\"{name}\" is neither a setting nor a single object letter");
        if (words.Length != 2)
            throw new FloorSketchError(number, colon + 2, "an object letter takes a kind and a table id, as \"M: monster 1003\"");
        var kind = words[0] switch
        {
            "monster" => Tile.Monster,
            "box" => Tile.Box,
            "coffin" => Tile.HorizontalCoffin,
            _ => throw new FloorSketchError(number, colon + 2, $"\"{words[0]}\" is not monster, box or coffin"),
        };
        if (!legend.TryAdd(name[0], (kind, Number(words, 1, number))))
            throw new FloorSketchError(number, 1, $"the letter '{name}' is named twice");
    }

    static int Number(string[] words, int index, int line)
    {
        if (index < words.Length && int.TryParse(words[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        throw new FloorSketchError(line, 0, "expected a whole number");
    }

    /// <summary>The floor in the designed floor file's form, its walls typed, rows counted from the top.</summary>
    public JsonObject ToJson()
    {
        var typed = TypedCells();
        var grid = new JsonArray();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                grid.Add(Entry(x, y, (MainMapData.TileKey, typed[x, y].ToString())));
        }
        var boxes = new JsonArray();
        var coffins = new JsonArray();
        var monsters = new JsonArray();
        foreach (var thing in placed)
        {
            switch (thing.Kind)
            {
                case Tile.Box:
                    boxes.Add(Entry(thing.X, thing.Y, (MainMapData.ID, thing.Id)));
                    break;
                case Tile.Monster:
                    monsters.Add(Entry(thing.X, thing.Y, (MainMapData.ID, thing.Id)));
                    break;
                default:
                    var standing = thing.Kind == Tile.VerticalCoffin ? 1 : 0;
                    coffins.Add(Entry(thing.X, thing.Y, (MainMapData.ID, thing.Id), (MainMapData.DIRECTION, standing)));
                    break;
            }
        }
        return new JsonObject
        {
            [MainMapData.IdKey] = Id,
            [MainMapData.StyleKey] = Style,
            [MainMapData.WidthKey] = Width,
            [MainMapData.HeightKey] = Height,
            [MainMapData.BoxKey] = boxes,
            [MainMapData.CoffinKey] = coffins,
            [MainMapData.MonsterKey] = monsters,
            [MainMapData.GridKey] = grid,
        };
    }

    JsonObject Entry(int x, int y, params (string Key, JsonNode? Value)[] values)
    {
        var entry = new JsonObject();
        foreach (var (key, value) in values)
            entry[key] = value;
        entry[MainMapData.X] = x;
        entry[MainMapData.Y] = Height - 1 - y;
        return entry;
    }

    /// <summary>
    /// The cells with every rock cell beside the floor typed by the game's own wall rules; ladders and objects count as open
    /// floor, since the hero stands on their cells.
    /// </summary>
    public Tile[,] TypedCells()
    {
        var open = new Tile[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                open[x, y] = Cells[x, y] == Tile.Wall ? Tile.Wall : Tile.RoomFloor;
        }
        var floor = DungeonGenerator.FromCarved(open);
        floor.AddAllWall();
        var typed = (Tile[,])Cells.Clone();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (Cells[x, y] == Tile.Wall)
                    typed[x, y] = floor.getTile(new IntVector2(x, y));
            }
        }
        return typed;
    }
}
