/*
 * Feeds RunSaveReader documents held in memory, with no engine host or file involved. The Read
 * helper supplies the tile names and a map check that accepts id 1. One test compares the intact
 * fixture with what comes back; the other breaks one spot per case and expects the read to end in
 * InvalidDataException instead of a partly filled save.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json.Nodes;
using Xunit;

namespace Quillan.Tests;

public sealed class RunSaveReaderTests
{
    static readonly Dictionary<string, Tile> Tiles = TileNames();

    /// <summary>
    /// Each name in MapManager.TileName must also be a member of Tile, or Enum.Parse throws while
    /// the static field is being set and the tests of this class fail together.
    /// </summary>
    static Dictionary<string, Tile> TileNames()
    {
        var names = new Dictionary<string, Tile>();
        foreach (var name in MapManager.TileName)
            names[name] = Enum.Parse<Tile>(name);
        return names;
    }

    static RunSave Read(JsonObject document) => RunSaveReader.Read(document, Tiles, id => id == 1);

    [Fact]
    public void ASavedFloorComesBackWithItsObjectsAndGrids()
    {
        var save = Read(RunFixtures.Save(1));

        Assert.Equal(5_000_000_000L, save.Hp);
        Assert.Equal(new IntVector2(1, 1), save.PlayerPos);
        Assert.Equal(5, save.KillsById[7]);
        Assert.Equal(300, save.RunValues[RunSaveKeys.GoldDrop]);
        // A value the document lacks stays out of RunValues, so a caller can tell it from a stored
        // zero.
        Assert.False(save.RunValues.ContainsKey(RunSaveKeys.ExpDrop));
        var floor = Assert.Single(save.Floors);
        Assert.Equal(Tile.Floor, floor.mapGrid[1, 1]);
        // Grids are indexed x first: [2, 0] is the top value of the third column.
        Assert.Equal(Tile.Wall, floor.mapGrid[2, 0]);
        Assert.Equal(1, floor.mapRegion[1, 1]);
        Assert.Equal(0, floor.listBox[0]["Open"]);
        Assert.Equal(1, floor.listCoffin[0]["Tile"]);
        // The fixture's switch has no Open entry, and the reader fills in 1, which is closed.
        Assert.Equal(1, floor.listMechanism[0]["Open"]);
        Assert.Equal(3, floor.listTrap[0]["ID"]);
        // The fixture has no fog either, so a blank grid is made, ten cells larger than the floor
        // both ways: 3 + 10 = 13.
        Assert.Equal(new int[13, 13], floor.mapExplore);
    }

    /// <summary>
    /// Each case pairs a label with one edit to an otherwise valid document, so a refusal can be
    /// put down to that edit.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Damage =>
        new()
        {
            { "no map id", d => d.Remove("MapId") },
            { "a map the tables lack", d => d["MapId"] = 2 },
            { "no floor list", d => d.Remove("MapLevel") },
            { "a hero cell that is not one", d => d["playerPos"] = "1-1" },
            { "a hit point count in text", d => d["Hp"] = "many" },
            { "an unknown cell kind", d => Columns(d)[0]!["Tile"] = "Wal,Wall,Wall" },
            { "a column longer than its rows", d => Columns(d)[1]!["Tile"] = "Wall,Floor,Wall,Wall" },
            { "a floor without its size", d => ((JsonObject)d["MapLevel"]![0]!).Remove("Height") },
        };

    /// <summary>
    /// Returns the node inside the document, not a copy, so an edit to it damages the document
    /// itself.
    /// </summary>
    static JsonArray Columns(JsonObject document) => (JsonArray)document["MapLevel"]![0]!["mapGrid"]!;

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsRefusedWhole(string what, Action<JsonObject> damage)
    {
        var document = RunFixtures.Save(1);
        damage(document);

        var problem = Assert.Throws<InvalidDataException>(() => Read(document));
        // The label is shown if the message is empty, to tell which damage was refused without a
        // reason.
        Assert.False(string.IsNullOrEmpty(problem.Message), what);
    }
}
