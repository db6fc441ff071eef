using Quillan.Engine.Tests;

namespace Quillan.Tests.Hero;

public class HeroLevelCapTests : HeroTest
{
    public HeroLevelCapTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new LevelLockConfig
            {
                id = 1,
                MainQuest = 5,
                LevelLimit = 30,
            }
        );
        pool.UpdateConfig(
            new LevelLockConfig
            {
                id = 2,
                MainQuest = 9,
                LevelLimit = 50,
            }
        );
        pool.UpdateConfig(
            new LevelLockConfig
            {
                id = 3,
                MainQuest = 12,
                LevelLimit = 70,
            }
        );
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 30)]
    [InlineData(9, 50)]
    // Every lock row done: the full 200, lowered to the phase row's limit.
    [InlineData(12, 200)]
    public void TheCapFollowsTheFirstUndoneLockRow(int mainTaskDone, int cap)
    {
        FinishMainTasks(mainTaskDone);

        Assert.Equal(cap, Manager.GetPlayerLevelLim());
    }

    // Asked at every kill's experience: the lock rows are read where they stand.
    [Fact]
    public void AskingTheCapMakesNoGarbage()
    {
        FinishMainTasks(5);
        Manager.GetPlayerLevelLim();

        Assert.Equal(0, Allocations.LeastOf(() => Manager.GetPlayerLevelLim()));
    }

    [Fact]
    public void AfterTheFirstRebirthTheRebornRowsLimitApplies()
    {
        FinishMainTasks(12);
        var hero = NewHero();
        hero.cachePlayerData!.FirstReincarn = true;
        hero.cachePlayerData.ReincarnState = 0;

        Assert.Equal(150, Manager.GetPlayerLevelLim());
    }

    [Theory]
    [InlineData(0, 0)]
    // From level 1 with an empty bar, a full bar at the cap of 10 needs the rows of levels 1 to 5 (the rest have none).
    [InlineData(100, 15)]
    [InlineData(1600, 0)]
    public void ThePillAllowanceCountsUpToAFullBarAtTheCap(int pill, int pills) => Assert.Equal(pills, Manager.CanUseExpDanCount(pill));

    [Fact]
    public void AtTheCapWithAFullBarNoPillFitsAndTheNoticeAnswers()
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                LevelLimit = 3,
                PlayerName = "5001",
            }
        );
        var hero = NewHero();
        hero.PlayerUpgrade(550, eChannelType.KillMonster);

        // Level 3 with 250 of its 300: one more pill of 50 fits, and the bar is not yet full.
        Assert.Equal((3, 250), (hero.Level, hero.Exp));
        Assert.Equal(1, Manager.CanUseExpDanCount(50));
        Assert.False(Manager.IsExpGetOver(50));

        hero.PlayerUpgrade(50, eChannelType.KillMonster);

        Assert.Equal(0, Manager.CanUseExpDanCount(50));
        Assert.True(Manager.IsExpGetOver(50));
    }
}
