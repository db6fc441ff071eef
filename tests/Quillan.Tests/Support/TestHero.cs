namespace Quillan.Tests;

/// <summary>A level-one hero on the least of the hero tables, for tests that need someone to credit.</summary>
static class TestHero
{
    /// <summary>Registers the bag, hero and first level rows (level one needs <paramref name="levelExp"/>) and makes the hero.</summary>
    public static Player Create(int levelExp = 100)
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
            }
        );
        pool.UpdateConfig(
            new ExpConfig
            {
                id = 1,
                Exp = levelExp,
                Hp = 1000,
                AtkSpeed = 1000,
            }
        );
        return Player.Create()!;
    }
}
