/*
 * Checks gold and diamond changes, which must keep two balances equal: the one on the hero and the
 * one in cachePlayerData, the copy that is saved. Tests that start from another balance therefore
 * set both. A new hero here begins with 300 gold and 20 diamonds, and the expected values build on
 * that.
 */
namespace Quillan.Tests.Hero;

public class HeroCurrencyTests : HeroTest
{
    [Theory]
    // Near the top of the 32-bit range a sum taken in 32 bits wraps negative before any cap.
    [InlineData(999_999_000, int.MaxValue, 999_999_999)]
    [InlineData(999_999_000, 5_000, 999_999_999)]
    [InlineData(100, 50, 150)]
    public void GoldGainsAreCappedOnTheHeroAndTheProfileCopy(int start, int gain, int expected)
    {
        var hero = NewHero();
        hero.Gold = start;
        hero.cachePlayerData!.Gold = start;

        hero.ChangeGold(gain, eChannelType.Sell);

        // Gold stops at 999,999,999: 999,999,000 + 5,000 would be 1,000,004,000 and is cut to the
        // cap.
        Assert.Equal((expected, expected), (hero.Gold, hero.cachePlayerData.Gold));
    }

    [Fact]
    public void DiamondGainsStopAtTheThirtyTwoBitMaximumInsteadOfWrapping()
    {
        var hero = NewHero();
        // Diamonds have no lower cap than the int range, so starting ten below the top makes the
        // sum overflow unless it is taken in a wider type.
        hero.CP = int.MaxValue - 10;
        hero.cachePlayerData!.CP = int.MaxValue - 10;

        hero.ChangeCP(int.MaxValue, eChannelType.Sell);

        Assert.Equal((int.MaxValue, int.MaxValue), (hero.CP, hero.cachePlayerData.CP));
    }

    [Fact]
    public void AGainReachesTheSavedProfileWithTheAccountIdsKept()
    {
        // The id is set before NewHero, because the hero's profile copy takes it over when the
        // hero is made.
        Manager.curPlayerData!.UserDataBaseId = "db-7";
        var hero = NewHero();
        Assert.Equal("db-7", hero.cachePlayerData!.UserDataBaseId);

        hero.ChangeGold(700, eChannelType.TaskReward);
        hero.ChangeCP(5, eChannelType.TaskReward);
        // Loading again replaces the profile with the stored one, so 300 + 700 and 20 + 5 prove
        // that the gains were saved and not just held in memory.
        Manager.LoadData(false);

        Assert.Equal((1000, 25), (Manager.curPlayerData!.Gold, Manager.curPlayerData.CP));
    }

    [Theory]
    [InlineData(0, false, 20)]
    [InlineData(-5, false, 20)]
    [InlineData(21, false, 20)]
    [InlineData(20, true, 0)]
    public void SpendingNeedsAPositiveAmountWithinTheBalance(int amount, bool spent, int left)
    {
        var hero = NewHero();

        // A refused amount returns false and leaves both balances alone. Spending exactly the
        // balance of 20 is allowed and leaves 0, while 21 is refused.
        Assert.Equal(spent, hero.UseCP(amount, eChannelType.ShopBuy));
        Assert.Equal((left, left), (hero.CP, hero.cachePlayerData!.CP));
    }

    [Fact]
    public void GainsBelowOneChangeNothing()
    {
        var hero = NewHero();

        hero.ChangeGold(0, eChannelType.Sell);
        hero.ChangeCP(-3, eChannelType.Sell);

        Assert.Equal((300, 20), (hero.Gold, hero.CP));
    }
}
