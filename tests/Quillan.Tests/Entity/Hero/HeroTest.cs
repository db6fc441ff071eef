/*
 * Gives the hero tests their shared tables and helpers. The constructor fills ConfigPool before
 * the constructor of a derived class runs, so that class can replace a row by using its id again.
 * Tests then call EnterOpenFloor if they need a map, FinishMainTasks if the level cap matters, and
 * NewHero for the hero itself.
 */
using System.Text.Json.Nodes;
using Quillan.Tests.Map.Floors;

namespace Quillan.Tests.Hero;

/// <summary>A hosted test with a small hero table: levels 1..5 needing 100, 200, 300, 400 and 500 experience.</summary>
public abstract class HeroTest : HostedTest
{
    /// <summary>
    /// Indexed by level - 1. Levels above 5 have no row.
    /// </summary>
    protected static readonly int[] LevelExp = [100, 200, 300, 400, 500];

    protected HeroTest()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new GlobalConfig
            {
                id = 1,
                BagLimit = 21,
                CandleMax = 100,
            }
        );
        pool.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                LevelLimit = 200,
                PlayerName = "5001",
                Gold = 300,
                CP = 20,
                ModelName = HeroView.Models,
                FxTorch = HeroView.Torches,
            }
        );
        // Row 2 supplies the level limit once the first rebirth is done.
        pool.UpdateConfig(
            new PlayerConfig
            {
                id = 2,
                Level = 1,
                LevelLimit = 150,
                PlayerName = "5001",
            }
        );
        for (var level = 1; level <= LevelExp.Length; level++)
        {
            // Stats grow in step with the level, so expected values are easy to work out: level 2
            // has Hp 2000, Mp 200, Atk 20 and Def 10.
            pool.UpdateConfig(
                new ExpConfig
                {
                    id = level,
                    Exp = LevelExp[level - 1],
                    Hp = 1000 * level,
                    Mp = 100 * level,
                    Atk = 10 * level,
                    Def = 5 * level,
                    AtkSpeed = 1000,
                }
            );
        }
    }

    protected static PlayerManager Manager => PlayerManager.Instance;

    /// <summary>Enters map 1 on a 31 x 21 floor of open cells inside a ring of rock, as floor 1.</summary>
    protected static DungeonGenerator EnterOpenFloor()
    {
        var rows = new string[21];
        // Columns 0 and 30 and rows 0 and 20 are rock, which leaves x from 1 to 29 and y from 1 to
        // 19 open.
        for (var y = 0; y < rows.Length; y++)
            rows[y] = y is 0 or 20 ? new string('#', 31) : "#" + new string('.', 29) + "#";
        // A map 1 row that a test has loaded beforehand is kept.
        if (ConfigPool.Instance.GetConfig<MapConfig>(1) is null)
            RunFixtures.AddMap(1, level: 1);
        var run = MapManager.Instance;
        run.SetConfigID(1);
        var floor = Sketch.Carved(rows);
        floor.OnChangeRegions();
        run.dungeonList.Add(floor);
        run.currLevel = 1;
        return floor;
    }

    /// <summary>The hero made from the profile the manager created as it woke.</summary>
    protected static Player NewHero() => Player.Create()!;

    /// <summary>Marks main-line tasks done by loading a task document that lists them.</summary>
    protected static void FinishMainTasks(params int[] ids)
    {
        var done = new JsonArray();
        foreach (var id in ids)
            done.Add(id);
        // The document has to be written before the reload that reads it. It lists only the ids of
        // this call.
        LocalArchive.WriteJson(GlobalData.PlayerTaskFile, new JsonObject { ["FinishMainline"] = done });
        TaskManager.Instance.ReloadDataWhenNeed(false);
    }
}
