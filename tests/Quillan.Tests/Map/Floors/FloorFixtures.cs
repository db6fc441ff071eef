namespace Quillan.Tests.Map.Floors;

/// <summary>Rows of the tests' own for a run on one map, so that balancing the shipped tables never breaks these tests.</summary>
static class FloorFixtures
{
    public const int MapId = 7;
    public const int Wolf = 9101;
    public const int Slime = 9102;
    public const int Elite = 9103;
    public const int Chest = 91;
    public const int Bag = 92;
    public const int LyingCoffin = 93;
    public const int StandingCoffin = 94;

    static ConfigPool Pool => Singleton<ConfigPool>.Instance;

    /// <summary>Map 7 with two box tiers, ordinary monsters and an elite, wind and gas traps, and coffins of both lies.</summary>
    public static MapConfig MapRow(int id = MapId, int mapType = 1)
    {
        foreach (var monster in new[] { Wolf, Slime, Elite })
        {
            Pool.UpdateConfig(
                new MonsterConfig
                {
                    id = monster,
                    ResName = "Fixture",
                    AtkSpeed = 2000,
                    Hp = 100,
                    Scale = 1,
                }
            );
        }
        Pool.UpdateConfig(new BoxConfig { id = Chest });
        Pool.UpdateConfig(new BoxConfig { id = Bag });
        Pool.UpdateConfig(new CoffinConfig { id = LyingCoffin });
        Pool.UpdateConfig(new CoffinConfig { id = StandingCoffin });
        var row = new MapConfig
        {
            id = id,
            MapType = mapType,
            level = 3,
            width = 31,
            height = 21,
            roomNum = 5,
            roomSizeMin = 5,
            roomSizeMax = 8,
            randomNum = 300,
            door = 10,
            grid = 200,
            monsterNum = 8,
            monsterID = [Wolf, Slime],
            SuperMonsterID = [Elite],
            Box1 = [Chest, 2],
            Box2 = [Bag, 1],
            Box3 = [0, 0],
            Box4 = [0, 0],
            trapNum = 3,
            trapID = [1, 2],
            coffinNum = 2,
            hCoffinID = [LyingCoffin],
            vCoffinID = [StandingCoffin],
        };
        Pool.UpdateConfig(row);
        return row;
    }

    /// <summary>Starts a run on the map at the given floor, as the run manager does before it builds a floor.</summary>
    public static MapManager Enter(MapConfig row, int level = 1)
    {
        var run = MapManager.Instance;
        run.SetConfigID(row.id);
        run.currLevel = level;
        return run;
    }
}
