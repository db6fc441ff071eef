/*
 * Turns the parsed JSON of a run save into a RunSave without touching the running game. Read takes
 * the run-wide values first, then the tallies, then passes each MapLevel entry to Floor, which
 * copies some of those run-wide values into its record and so depends on that order. Floor fills
 * its object lists and grids through Objects, ReadCoffins and Columns. The class keeps no state,
 * and since damage is reported by throwing, a caller gets a whole RunSave or none.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads a run save. A needed key that is missing or of the wrong kind, a bad hero cell, an unknown cell kind or a map the
/// tables do not know is damage: it throws <see cref="InvalidDataException"/>, and the save counts as no saved run.
/// </summary>
public static class RunSaveReader
{
    public static RunSave Read(JsonObject document, IReadOnlyDictionary<string, Tile> tiles, Func<int, bool> mapExists)
    {
        var mapId = document.Require<int>(RunSaveKeys.MapId);
        if (!mapExists(mapId))
            throw new InvalidDataException($"map {mapId} is not in the tables");
        // Keys read with Require are those a run cannot be resumed without; the Optional ones fall
        // back to the default given here.
        var save = new RunSave
        {
            MapId = mapId,
            MapStyle = document.Require<int>(RunSaveKeys.MapStyle),
            Level = document.Require<int>(RunSaveKeys.lastLevel),
            PlayerPos = Cell(document.Require<string>(RunSaveKeys.playerPos)),
            Hp = document.Optional(RunSaveKeys.Hp, 0L),
            Mp = document.Optional(RunSaveKeys.Mp, 0),
            WalkCount = document.Optional(RunSaveKeys.WalkCount, 0),
            FightTimes = document.Optional(RunSaveKeys.fightTimes, 0),
            FightTime = document.Optional(RunSaveKeys.FightTime, 0f),
            SuperMonster = document.Optional(RunSaveKeys.SuperMonster, 0) == 1,
            SettlementGold = document.Optional(RunSaveKeys.SettlementGold, 0),
            SettlementExp = document.Optional(RunSaveKeys.SettlementExp, 0),
        };
        foreach (var key in RunSaveKeys.RunValues)
        {
            // The indexer gives null both for an absent key and for a JSON null. Either way the
            // key stays out of RunValues, which keeps "not saved" distinct from a saved 0.
            if (document[key] is not null)
                save.RunValues[key] = document.Require<int>(key);
        }
        AddCounts(document, RunSaveKeys.KillMonsterId, RunSaveKeys.ID, save.KillsById);
        AddCounts(document, RunSaveKeys.KillMonsterType, RunSaveKeys.Type, save.KillsByType);
        AddCounts(document, RunSaveKeys.SettlementItem, RunSaveKeys.ConfigId, save.SettlementItem);
        if (document[RunSaveKeys.SettlementEquip] is not null)
        {
            foreach (var id in document.RequireValues<long>(RunSaveKeys.SettlementEquip))
            {
                // A repeated id is dropped, and the first occurrence keeps its place in the list.
                if (!save.SettlementEquip.Contains(id))
                    save.SettlementEquip.Add(id);
            }
        }
        // The array itself is required, but an empty one is accepted and gives a save with no
        // floors. Floors keep the document's order, so index 0 is floor 1.
        var floors = document.RequireArray(RunSaveKeys.MapLevel);
        for (var i = 0; i < floors.Count; i++)
            save.Floors.Add(Floor(Entry(floors[i], RunSaveKeys.MapLevel), save, tiles));
        return save;
    }

    /// <summary>"x_y" in whole numbers.</summary>
    static IntVector2 Cell(string text)
    {
        // "12_7" gives two parts and passes; "12" gives one and "12_7_1" three, and both are
        // refused.
        var parts = text.Split('_');
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
        )
            throw new InvalidDataException($"key \"{RunSaveKeys.playerPos}\" is not a cell: \"{text}\"");
        return new IntVector2(x, y);
    }

    /// <summary>Adds each entry's count under its key; a key met twice has its counts summed.</summary>
    static void AddCounts(JsonObject document, string listKey, string keyName, Dictionary<int, int> counts)
    {
        // An absent tally is not damage; the dictionary just stays empty.
        if (document[listKey] is null)
            return;
        foreach (var node in document.RequireArray(listKey))
        {
            var entry = Entry(node, listKey);
            var key = entry.Require<int>(keyName);
            counts[key] = counts.GetValueOrDefault(key) + entry.Require<int>(RunSaveKeys.Count);
        }
    }

    /// <summary>
    /// The cast gives null for a JSON null, a number, a text or an array, so all of these end in
    /// the same exception. The list key serves only its message.
    /// </summary>
    static JsonObject Entry(JsonNode? node, string listKey) =>
        node as JsonObject ?? throw new InvalidDataException($"key \"{listKey}\" has an entry that is not an object");

    static LastMapTemporaryData Floor(JsonObject floor, RunSave save, IReadOnlyDictionary<string, Tile> tiles)
    {
        var width = floor.Require<int>(RunSaveKeys.Width);
        var height = floor.Require<int>(RunSaveKeys.Height);
        // Checked before the arrays are made, because a negative size would fail there with a
        // different exception than the one that marks a damaged save.
        if (width < 1 || height < 1)
            throw new InvalidDataException($"a floor of {width} x {height} cells");
        // Cells that no column names keep the arrays' initial value. The explore grid is 10 larger
        // each way, so a floor of 30 x 20 gets one of 40 x 30.
        var record = new LastMapTemporaryData
        {
            mapID = save.MapId,
            MapStyle = save.MapStyle,
            Width = width,
            Height = height,
            Hp = save.Hp,
            Mp = save.Mp,
            WalkCount = save.WalkCount,
            mapGrid = new Tile[width, height],
            mapRegion = new int[width, height],
            mapExplore = new int[width + 10, height + 10],
        };
        // A box must state Open, so it is among the required keys; monsters and traps are read
        // without it.
        Objects(floor, RunSaveKeys.Box, record.listBox, [RunSaveKeys.ID, RunSaveKeys.X, RunSaveKeys.Y, RunSaveKeys.Open]);
        ReadCoffins(floor, record.listCoffin);
        Objects(floor, RunSaveKeys.Monster, record.listMonster, [RunSaveKeys.ID, RunSaveKeys.X, RunSaveKeys.Y]);
        Objects(floor, RunSaveKeys.Trap, record.listTrap, [RunSaveKeys.ID, RunSaveKeys.X, RunSaveKeys.Y]);
        // Only this object list may be missing; the box, coffin, monster and trap lists are
        // required even when empty.
        if (floor[RunSaveKeys.Mechanism] is not null)
            Objects(
                floor,
                RunSaveKeys.Mechanism,
                record.listMechanism,
                [RunSaveKeys.ID, RunSaveKeys.X, RunSaveKeys.Y],
                openByDefault: true
            );
        Columns(floor, RunSaveKeys.mapGrid, RunSaveKeys.Tile, width, height, (x, y, text) => record.mapGrid[x, y] = TileOf(text, tiles));
        Columns(floor, RunSaveKeys.mapRegion, RunSaveKeys.Region, width, height, (x, y, text) => record.mapRegion[x, y] = Whole(text));
        // Without this key the explore grid stays all zeros. The limits passed must match the
        // enlarged array, or valid outer columns would be refused as damage.
        if (floor[RunSaveKeys.mapExplore] is not null)
            Columns(
                floor,
                RunSaveKeys.mapExplore,
                RunSaveKeys.Explore,
                width + 10,
                height + 10,
                (x, y, text) => record.mapExplore[x, y] = Whole(text)
            );
        return record;
    }

    /// <summary>Each entry's numbers under the given keys; a switch without "Open" reads as closed (1).</summary>
    static void Objects(JsonObject floor, string listKey, List<Dictionary<string, int>> list, string[] keys, bool openByDefault = false)
    {
        foreach (var node in floor.RequireArray(listKey))
        {
            var entry = Entry(node, listKey);
            var values = new Dictionary<string, int>();
            foreach (var key in keys)
                values[key] = entry.Require<int>(key);
            // Read apart from the keys above, since Require would reject a switch entry that lacks
            // it.
            if (openByDefault)
                values[RunSaveKeys.Open] = entry.Optional(RunSaveKeys.Open, 1);
            list.Add(values);
        }
    }

    static void ReadCoffins(JsonObject floor, List<Dictionary<string, int>> list)
    {
        foreach (var node in floor.RequireArray(RunSaveKeys.Coffin))
        {
            var entry = Entry(node, RunSaveKeys.Coffin);
            var values = new Dictionary<string, int>();
            foreach (var key in (string[])[RunSaveKeys.ID, RunSaveKeys.X1, RunSaveKeys.Y1, RunSaveKeys.X2, RunSaveKeys.Y2])
                values[key] = entry.Require<int>(key);
            // The direction is stored as a number to fit the int dictionary: 0 for
            // HorizontalCoffin, 1 for any other name.
            values[RunSaveKeys.Tile] = entry.Require<string>(RunSaveKeys.Tile) == nameof(Tile.HorizontalCoffin) ? 0 : 1;
            values[RunSaveKeys.Open] = entry.Require<int>(RunSaveKeys.Open);
            list.Add(values);
        }
    }

    /// <summary>Rows of one value list per column; the row numbers come from the entry's own "Y" list.</summary>
    static void Columns(JsonObject floor, string listKey, string valueKey, int width, int height, Action<int, int, string> set)
    {
        // An entry with X 3, Y "0,1" and values "Wall,Floor" sets cell (3,0) to Wall and (3,1) to
        // Floor. Columns may come in any order, and a cell named twice keeps the later value.
        foreach (var node in floor.RequireArray(listKey))
        {
            var column = Entry(node, listKey);
            var x = column.Require<int>(RunSaveKeys.X);
            var rows = column.Require<string>(RunSaveKeys.Y).Split(',');
            var values = column.Require<string>(valueKey).Split(',');
            // Rows and values are paired by position, so lists of different length cannot be
            // matched up.
            if (x < 0 || x >= width || rows.Length != values.Length)
                throw new InvalidDataException($"key \"{listKey}\" has a damaged column {x}");
            for (var i = 0; i < rows.Length; i++)
            {
                // Splitting an empty text still yields one empty piece, which Whole refuses, so a
                // column with an empty row list is damage.
                var y = Whole(rows[i]);
                if (y < 0 || y >= height)
                    throw new InvalidDataException($"key \"{listKey}\" has a row {y} outside the floor");
                set(x, y, values[i]);
            }
        }
    }

    static Tile TileOf(string name, IReadOnlyDictionary<string, Tile> tiles) =>
        tiles.TryGetValue(name, out var tile) ? tile : throw new InvalidDataException($"unknown cell kind \"{name}\"");

    /// <summary>
    /// Accepts a sign and surrounding blanks, so "-1" gives -1 and range checks are left to the
    /// caller. "7.5", empty text and numbers too large for an int throw.
    /// </summary>
    static int Whole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"\"{text}\" is not a whole number");
}
