/*
 * Checks three small rules of the hero: which cells it can attack, the span of its attack value
 * and the cap on its candle steps.
 */
namespace Quillan.Tests.Hero;

public class HeroCellTests : HeroTest
{
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(6, 5, true)]
    [InlineData(5, 4, true)]
    [InlineData(6, 6, false)]
    [InlineData(7, 5, false)]
    public void TheAttackRangeIsTheOwnCellOrOneStraightStep(int x, int y, bool inRange)
    {
        // With the hero at (5, 5), the cell (6, 5) is one step away and in range, while the
        // diagonal (6, 6) takes two.
        var hero = NewHero();
        hero.X = 5;
        hero.Y = 5;

        Assert.Equal(inRange, hero.IsAAttackRange(x, y));
    }

    [Fact]
    public void AnAttackValueLiesBetweenTheLimitsWhicheverWayRoundTheyAre()
    {
        var hero = NewHero();
        hero.attribute = new Attribute { LowerLimitAtk = 10, UpperLimitAtk = 5 };
        // The value is drawn at random, so many draws are needed; both ends are allowed.
        for (var i = 0; i < 200; i++)
            Assert.InRange(hero.GetAtkVal(), 5, 10);
    }

    [Theory]
    [InlineData(1000, 150, 600, 500)]
    [InlineData(999, 150, 600, 250)]
    [InlineData(0, 0, 600, 100)]
    [InlineData(0, 0, 40, 40)]
    public void CandleStepsAreCappedByTheWidenedMaximum(int addRate, int continued, int added, int left)
    {
        var hero = NewHero();
        // The caps fit (100 + continued) * (1 + addRate / 1000) in whole numbers: 250 * 2 = 500 at
        // a rate of 1000, but 250 * 1 at 999. The attributes are set before the steps that they
        // limit.
        hero.attribute.CandleAddRate = addRate;
        hero.attribute.CandleContinued = continued;

        hero.WalkCount = added;

        Assert.Equal(left, hero.WalkCount);
    }
}
