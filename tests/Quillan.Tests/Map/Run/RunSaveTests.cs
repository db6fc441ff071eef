/*
 * Checks what MapManager writes to the run save and when it writes nothing. Each test enters a
 * floor first, since the save is taken from the current run, then changes it and saves through
 * SaveCurMapData or through RemoveMonster. The result is read as raw JSON where the layout
 * matters, and through ReadBack where the restored values do. A missing save shows as null from
 * LocalArchive.ReadJson.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Xunit;

namespace Quillan.Tests;

public sealed class RunSaveTests : RunTest
{
    [Fact]
    public void AFloorIsWrittenColumnByColumnWithItsWholeFog()
    {
        EnterOpenFloor();

        Run.SaveCurMapData();

        var floor = (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerMapTemporary)!["MapLevel"]![0]!;
        var grid = (JsonArray)floor["mapGrid"]!;
        var fog = (JsonArray)floor["mapExplore"]!;
        Assert.Equal(31, grid.Count);
        // A column is one comma-separated string, so the 31 entries hold 21 values each.
        Assert.Equal(21, grid[0]!["Tile"]!.GetValue<string>().Split(',').Length);
        Assert.Equal(31, ((JsonArray)floor["mapRegion"]!).Count);
        // The fog reaches ten cells beyond the floor both ways: 31 + 10 columns of 21 + 10 values.
        Assert.Equal(41, fog.Count);
        Assert.Equal(31, fog[0]!["Explore"]!.GetValue<string>().Split(',').Length);
        // A floor without boxes still writes the list, as an empty array.
        Assert.Equal(new JsonArray().ToJsonString(), floor["Box"]!.ToJsonString());
    }

    [Fact]
    public void TheObjectsOfAFloorComeBackAsTheyWereLeft()
    {
        var floor = Enter("#####", "#...#", "#...#", "#...#", "#####");
        var box = Place(floor, new BoxItem(new BoxConfig { id = 5 }, 1, 1) { isOpen = true }, 1, 1);
        floor.BoxList.Add(box);
        var coffin = new Coffin(new CoffinConfig { id = 7 });
        // The order of these calls is kept in the save: the first cell becomes X1 and Y1, the
        // second X2 and Y2, hence 3, 3, 3, 2 below.
        coffin.Add(new IntVector2(3, 3), Tile.VerticalCoffin);
        coffin.Add(new IntVector2(3, 2), Tile.VerticalCoffin);
        floor.CoffinList.Add(coffin);
        // Clears fog before saving, so that the comparison of Explored below is not made on an
        // untouched grid.
        Run.ClearFrog(2, 2);

        Run.SaveCurMapData();

        var saved = ReadBack().Floors[0];
        // Open is 0 for the opened box and 1 for the coffin, which was left closed.
        Assert.Equal(0, saved.listBox[0]["Open"]);
        Assert.Equal(1, saved.listCoffin[0]["Tile"]);
        Assert.Equal(1, saved.listCoffin[0]["Open"]);
        Assert.Equal(
            [3, 3, 3, 2],
            [saved.listCoffin[0]["X1"], saved.listCoffin[0]["Y1"], saved.listCoffin[0]["X2"], saved.listCoffin[0]["Y2"]]
        );
        Assert.Equal(floor.Explored, saved.mapExplore);
        Assert.Equal(floor.Regions, saved.mapRegion);
        Assert.Equal(Tile.RoomFloor, saved.mapGrid[2, 2]);
    }

    [Fact]
    public void EachKillIsCountedByRowAndByKindAndSaved()
    {
        var floor = EnterOpenFloor();
        Singleton<ConfigPool>.Instance.UpdateConfig(new MonsterConfig { id = 101, TagType = 2 });
        for (var i = 0; i < 2; i++)
        {
            var monster = EntityManager.Instance.CreateMonster(101, new Vector3(3 + i, 3, 0))!;
            floor.MonsterList.Add(monster);
            // Removing the monster both counts the kill and saves the run: ReadBack finds the new
            // count, 1 and then 2, without a call to SaveCurMapData.
            Run.RemoveMonster(monster);
            Assert.Equal(i + 1, ReadBack().KillsById[101]);
        }

        Assert.Equal(2, Run.dicKillMonsterId[101]);
        // The kind is the row's TagType, here 2, counted apart from the row id 101.
        Assert.Equal(2, Run.dicKillMonsterType[2]);
        Assert.Empty(floor.MonsterList);
    }

    [Fact]
    public void TheDeveloperTestFightWritesNoRunSave()
    {
        EnterOpenFloor();
        // The flag has to be down before the save is asked for; SaveCurMapData then returns
        // without leaving a file.
        new Quillan.Engine.Node("Boot").Add<GameFrame>().IsTruthBattle = false;

        Run.SaveCurMapData();

        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerMapTemporary));
    }

    [Fact]
    public void ForgettingTheSavedRunDeletesItsFile()
    {
        EnterOpenFloor();
        // Saving first makes sure there is a file for DeleteTemporary to remove.
        Run.SaveCurMapData();

        Run.DeleteTemporary();

        // The floors kept in memory from the last run must go along with the file.
        Assert.Empty(Run.LastDungeonList);
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerMapTemporary));
    }
}
