/*
 * Checks how a monster's fight values come from its config row and from the difficulty. Growth is
 * tested first as a plain calculation, then on a monster built after the map and run difficulties
 * are set. The other tests cover the copied values, the bounds of the attack interval and the
 * reset.
 */
namespace Quillan.Tests.Monsters;

public class MonsterStatsTests : MonsterTest
{
    /// <summary>
    /// The expected values are hit points, attack and defence in that order. The hit points fit D x
    /// D, times ten for a boss: 49 and 490 at D = 7. Small difficulties can add nothing, as the
    /// ordinary monster's attack and defence at D = 3 show.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 490, 9, 7)]
    [InlineData(false, 7, 49, 4, 2)]
    [InlineData(true, 10, 1000, 20, 14)]
    [InlineData(false, 10, 100, 10, 5)]
    [InlineData(true, 3, 90, 1, 1)]
    [InlineData(false, 3, 9, 0, 0)]
    [InlineData(true, 0, 0, 0, 0)]
    public void DifficultyGrowsBossesFasterAndTruncates(bool boss, int d, int hp, int atk, int def) =>
        Assert.Equal(new MonsterGrowth(hp, atk, def), MonsterGrowth.For(boss, d));

    [Fact]
    public void AMonsterTakesItsFightValuesFromItsRow()
    {
        var monster = Make();
        var a = monster.attribute;

        Assert.Equal((500L, 500L, 40L, 10, 2000), (a.Hp, a.TotalHp, a.Atk, a.Def, a.TPAtkSpeed));
        Assert.Equal((1, 2, 3, 4, 5), (a.GoldAtk, a.WoodAtk, a.SoilAtk, a.WaterAtk, a.FireAtk));
        Assert.Equal((6, 7, 8, 9, 10), (a.GoldDef, a.WoodDef, a.SoilDef, a.WaterDef, a.FireDef));
        Assert.Equal((3, 5, 0), (a.Weakness, a.Penetrate, a.IfBoss));
        Assert.Equal((12, 34, 1.5f), (monster.Gold, monster.Exp, monster.scale));
        Assert.Equal(FighterKind.Monster, monster.Kind);
        Assert.Equal(0, monster.GetAtkVal());
    }

    /// <summary>
    /// The lower bound is not a clamp: below 150 the interval falls back to 1500, so 149 gives 1500
    /// while 150 stays. Above 5000 it is cut to 5000.
    /// </summary>
    [Theory]
    [InlineData(100, 1500)]
    [InlineData(149, 1500)]
    [InlineData(150, 150)]
    [InlineData(5000, 5000)]
    [InlineData(8000, 5000)]
    public void TheAttackIntervalIsBounded(int atkSpeed, int interval) =>
        Assert.Equal(interval, Make(Row(atkSpeed: atkSpeed)).attribute.TPAtkSpeed);

    [Fact]
    public void AResetRestoresFullHitPointsAndTakesTheBuffsOff()
    {
        var monster = Make();
        Pool.UpdateConfig(
            new BuffConfig
            {
                id = 7001,
                Type = BuffType.DefRate,
                Fixedvalue = 100,
                Time = 10,
            }
        );
        BuffManager.Instance.AddBuffToEntity(7001, monster);
        monster.attribute.Hp = 3;
        // The buff is on the monster and its id is in the list of shown ones; the reset has to
        // empty both.
        monster.listBuffIds.Add(7001);

        monster.ReSetData();

        Assert.Equal(500, monster.attribute.Hp);
        Assert.Empty(monster.dicselfBuff);
        Assert.Empty(monster.listBuffIds);
    }

    [Theory]
    // The map's difficulty 5 plus the run's 2: D = 7.
    [InlineData(0, 549, 44, 12)]
    [InlineData(2, 990, 49, 17)]
    public void TheCurrentMapsDifficultyAndTheRunsAreAddedTogether(int ifBoss, long hp, long atk, int def)
    {
        // Both difficulties have to be set before Make, as the values are read straight after
        // construction. At D = 7 an ordinary monster has 500 + 49, 40 + 4 and 10 + 2. IfBoss 2
        // gets the boss growth: 500 + 490, 40 + 9 and 10 + 7.
        Pool.UpdateConfig(new MapConfig { id = 42, difficulty2 = 5 });
        MapManager.Instance.SetConfigID(42);
        MapManager.Instance.SetOtherMapProp(0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0);

        var a = Make(Row(ifBoss: ifBoss)).attribute;

        Assert.Equal((hp, hp, atk, def), (a.Hp, a.TotalHp, a.Atk, a.Def));
    }
}
