using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// A designed floor as read from its file "MainMap/&lt;id&gt;". The file counts rows from the top; this record holds floor rows,
/// counted from the bottom as everywhere else.
/// </summary>
public sealed class MainMapData
{
    public const string IdKey = "mainmapID";
    public const string StyleKey = "MapStyle";
    public const string WidthKey = "Width";
    public const string HeightKey = "Height";
    public const string BoxKey = "Box";
    public const string CoffinKey = "Coffin";
    public const string MonsterKey = "Monster";
    public const string GridKey = "mapGrid";
    public const string X = "X";
    public const string Y = "Y";
    public const string ID = "ID";
    public const string DIRECTION = "DIRECTION";
    public const string TileKey = "Tile";

    /// <summary>Designed floors numbered above this are arena boards, built only for the lane battle.</summary>
    public const int ArenaBoardsAbove = 10000000;

    /// <summary>
    /// Whether a designed floor may have an even size: a dungeon floor's rooms and corridors sit on odd cells, but an arena
    /// board is laid out for its lanes.
    /// </summary>
    public static bool MayBeEven(int id) => id > ArenaBoardsAbove;

    public int mainmapID;
    public int Width;
    public int Height;
    public int MapStyle;

    /// <summary>"ID", "X", "Y" per box.</summary>
    public List<Dictionary<string, int>> listBox = [];

    /// <summary>"ID", "DIRECTION" (0 lying across, else standing up), "X", "Y" per coffin.</summary>
    public List<Dictionary<string, int>> listCoffin = [];

    /// <summary>"ID", "X", "Y" per monster.</summary>
    public List<Dictionary<string, int>> listMonster = [];

    /// <summary>The cells, [x, y]; cells the file does not list are <see cref="Tile.None"/>. Null for an empty file.</summary>
    public Tile[,]? mapGrid;

    /// <summary>
    /// The record of a designed floor's JSON; null without JSON. A file whose id is 0 or less is empty: only its id is read.
    /// A file that breaks the format throws <see cref="InvalidDataException"/> naming what is wrong.
    /// </summary>
    public static MainMapData? LoadData(JsonNode? json)
    {
        if (json is null)
            return null;
        var document = json as JsonObject ?? throw new InvalidDataException("a designed floor is not a JSON object");
        var data = new MainMapData { mainmapID = document.Require<int>(IdKey) };
        if (data.mainmapID <= 0)
            return data;
        data.MapStyle = document.Require<int>(StyleKey);
        data.Width = document.Require<int>(WidthKey);
        data.Height = document.Require<int>(HeightKey);
        if (data.Width < 1 || data.Height < 1)
            throw new InvalidDataException($"a designed floor of {data.Width} x {data.Height} cells has no cells");
        data.listBox = data.Entries(document, BoxKey, ID);
        data.listCoffin = data.Entries(document, CoffinKey, ID, DIRECTION);
        data.listMonster = data.Entries(document, MonsterKey, ID);
        data.mapGrid = data.ReadGrid(document.RequireArray(GridKey));
        return data;
    }

    /// <summary>The file row of a floor row, or the floor row of a file row: the turn is its own inverse.</summary>
    public int TurnRow(int y) => Height - 1 - y;

    List<Dictionary<string, int>> Entries(JsonObject document, string key, params string[] keys)
    {
        var entries = new List<Dictionary<string, int>>();
        foreach (var node in document.RequireArray(key))
        {
            var element = node as JsonObject ?? throw new InvalidDataException($"an entry of \"{key}\" is not an object");
            var entry = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var name in keys)
                entry[name] = element.Require<int>(name);
            var (x, y) = Cell(element, key);
            entry[X] = x;
            entry[Y] = y;
            entries.Add(entry);
        }
        return entries;
    }

    Tile[,] ReadGrid(JsonArray cells)
    {
        var grid = new Tile[Width, Height];
        foreach (var node in cells)
        {
            var element = node as JsonObject ?? throw new InvalidDataException($"an entry of \"{GridKey}\" is not an object");
            var (x, y) = Cell(element, GridKey);
            grid[x, y] = ParseTile(element.Require<string>(TileKey));
        }
        return grid;
    }

    /// <summary>An entry's cell in floor rows, which must lie on the floor.</summary>
    (int X, int Y) Cell(JsonObject element, string list)
    {
        var x = element.Require<int>(X);
        var y = TurnRow(element.Require<int>(Y));
        if (x < 0 || x >= Width || y < 0 || y >= Height)
        {
            throw new InvalidDataException(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "an entry of \"{0}\" at ({1}, {2}) lies outside the {3} x {4} floor",
                    list,
                    x,
                    TurnRow(y),
                    Width,
                    Height
                )
            );
        }
        return (x, y);
    }

    /// <summary>A cell kind by its exact name; numbers and unknown names are refused.</summary>
    public static Tile ParseTile(string name)
    {
        if (Enum.TryParse<Tile>(name, ignoreCase: false, out var tile) && tile.ToString() == name)
            return tile;
        throw new InvalidDataException($"\"{name}\" names no kind of cell");
    }
}
