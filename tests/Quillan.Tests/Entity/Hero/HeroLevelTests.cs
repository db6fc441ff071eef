/*
 * Checks how experience turns into levels: the requirement of each level, the stop at the cap, the
 * stats rebuilt on a level-up and the limits of the stored totals. Each test makes its hero
 * through Hero, which sets the cap in the config row, and then feeds PlayerUpgrade. Requirements
 * come from the base class table of 100 to 500 for levels 1 to 5.
 */
using System.Linq;

namespace Quillan.Tests.Hero;

public class HeroLevelTests : HeroTest
{
    public HeroLevelTests() => FinishMainTasks(1);

    /// <summary>
    /// Puts a row with the wanted cap in place of the base class's row 1 before the hero is made.
    /// Unlike that row, it names no gold, diamonds or models.
    /// </summary>
    Player Hero(int cap)
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                LevelLimit = cap,
                PlayerName = "5001",
            }
        );
        return NewHero();
    }

    [Fact]
    public void ExactlyTheRequirementGivesOneLevelAndAnEmptyBar()
    {
        var hero = Hero(5);

        hero.PlayerUpgrade(100, eChannelType.KillMonster);

        Assert.Equal((2, 0), (hero.Level, hero.Exp));
        Assert.Single(hero.cachePlayerData!.UpLevelTime, t => !string.IsNullOrEmpty(t));
    }

    [Fact]
    public void OneLargeGainCrossesSeveralLevelsAndStopsFullAtTheCap()
    {
        var hero = Hero(3);

        // Levels 1 and 2 use 100 + 200, the bar of level 3 takes 300 more, and the remaining 9,400
        // are dropped.
        hero.PlayerUpgrade(10_000, eChannelType.KillMonster);

        // Level 3 is the cap: its bar fills to its own requirement and stops there.
        Assert.Equal((3, 300), (hero.Level, hero.Exp));
        Assert.Equal(300, hero.cachePlayerData!.Exp);
    }

    [Fact]
    public void AtTheCapOnlyThePartThatFitsCounts()
    {
        var hero = Hero(1);

        hero.PlayerUpgrade(70, eChannelType.KillMonster);
        hero.PlayerUpgrade(70, eChannelType.KillMonster);
        hero.PlayerUpgrade(70, eChannelType.KillMonster);

        // The second gain adds only 30 and the third nothing, so the running total is 100 and not
        // 210.
        Assert.Equal((1, 100, 100), (hero.Level, hero.Exp, hero.cachePlayerData!.totalExp));
    }

    [Fact]
    public void AfterTheFirstLevelAnExactBarOfTheNextDoesNotLevelAgain()
    {
        var hero = Hero(5);

        hero.PlayerUpgrade(100 + 200, eChannelType.KillMonster);

        // The first 100 pay for level 1, and the 200 left equal level 2's requirement without
        // crossing it. The next single point makes 201, which gives level 3 with 1 left over.
        Assert.Equal((2, 200), (hero.Level, hero.Exp));
        hero.PlayerUpgrade(1, eChannelType.KillMonster);
        Assert.Equal((3, 1), (hero.Level, hero.Exp));
    }

    [Fact]
    public void ALevelUpRebuildsTheStatsOfTheNewLevelAtFullHitPoints()
    {
        var hero = Hero(5);

        hero.PlayerUpgrade(100, eChannelType.KillMonster);

        Assert.Equal((2000L, 2000L, 20, 10), (hero.HpMax, hero.Hp, hero.attribute.UpperLimitAtk, hero.attribute.Def));
    }

    [Fact]
    public void WithEveryStampUsedTheLevelStays()
    {
        var hero = Hero(200);
        var times = hero.cachePlayerData!.UpLevelTime;
        for (var i = 0; i < times.Length; i++)
            times[i] = "20260101000000";

        // Filling the stamps alone moves the level to 201, so it follows from the filled entries.
        // With no empty entry left, a gain neither raises the level nor overwrites a stamp.
        Assert.Equal(201, hero.Level);
        hero.PlayerUpgrade(1000, eChannelType.KillMonster);
        Assert.Equal(201, hero.Level);
        Assert.True(times.All(t => t == "20260101000000"));
    }

    [Theory]
    [InlineData(2000001, 6000L, 200)]
    [InlineData(2999999, 6000L, 200)]
    [InlineData(3000000, 2000L, 200)]
    public void InAGrowthMapTheRebuiltMaximumIsMultipliedAndFilled(int map, long hpMax, int mpMax)
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = map, HpGrow = 3 });
        var hero = Hero(5);
        hero.PlayerUpgrade(100, eChannelType.KillMonster);
        MapManager.Instance.SetConfigID(map);
        Manager.InMapScene = true;

        // Level 2 has 2000 Hp, tripled to 6000 for map ids 2000001 to 2999999; id 3000000 gets no
        // growth despite its HpGrow. Mp is never multiplied.
        hero.ReBuildAttribute(false);

        Assert.Equal((hpMax, hpMax, mpMax), (hero.HpMax, hero.Hp, hero.MpMax));
    }

    [Fact]
    public void TheTotalExperienceStopsAtTheThirtyTwoBitMaximumInsteadOfWrapping()
    {
        var hero = Hero(5);
        hero.cachePlayerData!.totalExp = int.MaxValue - 10;

        hero.PlayerUpgrade(int.MaxValue, eChannelType.KillMonster);

        Assert.Equal(int.MaxValue, hero.cachePlayerData.totalExp);
        Assert.Equal(5, hero.Level);
    }
}
