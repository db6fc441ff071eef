using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;
using Quillan.Tests.Map.Floors;

namespace Quillan.Tests;

/// <summary>A run on one hand-drawn floor of map 1, entered as floor 1.</summary>
public abstract class RunTest : HostedTest
{
    protected MapManager Run => MapManager.Instance;

    protected DungeonGenerator Enter(params string[] rows) => Enter(1, rows);

    protected DungeonGenerator Enter(int mapId, params string[] rows)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(mapId) is null)
            RunFixtures.AddMap(mapId, level: 1);
        Run.SetConfigID(mapId);
        var floor = Sketch.Carved(rows);
        floor.OnChangeRegions();
        Run.dungeonList.Add(floor);
        Run.currLevel = 1;
        return floor;
    }

    /// <summary>A 31 x 21 floor of room cells inside a ring of rock.</summary>
    protected DungeonGenerator EnterOpenFloor()
    {
        var rows = new string[21];
        for (var y = 0; y < rows.Length; y++)
            rows[y] = y is 0 or 20 ? new string('#', 31) : "#" + new string('.', 29) + "#";
        return Enter(rows);
    }

    /// <summary>The run save as last written, read back.</summary>
    protected RunSave ReadBack()
    {
        var document = (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerMapTemporary)!;
        return RunSaveReader.Read(document, Run.dicNameTile, id => Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(id) is not null);
    }

    /// <summary>The hero on the cell, with its movement control.</summary>
    protected static Player Hero(int x, int y)
    {
        var hero = new Player(new PlayerConfig { id = 1 }) { X = x, Y = y };
        hero.attribute.Mp = 1000;
        hero.Mp = 1000;
        GameApp.player = hero;
        new Quillan.Engine.Node("PlayerControl").Add<PlayerControl>().Init(hero);
        return hero;
    }

    protected static T Place<T>(DungeonGenerator floor, T thing, int x, int y)
        where T : MapEventBase
    {
        floor.EventObjects[x, y] = thing;
        return thing;
    }
}
