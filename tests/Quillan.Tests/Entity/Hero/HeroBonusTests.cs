namespace Quillan.Tests.Hero;

public class HeroBonusTests : HeroTest
{
    [Fact]
    public void AnAllZeroBlockRatesMinusTwoHundredAndIsStoredOnce()
    {
        Assert.Equal(-200, PlayerManager.HeroRating(default));
        var hero = NewHero();
        hero.attribute = default;

        Manager.CalHeroTotalValue();
        Assert.True(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerHomeFile)));
        LocalArchive.DeleteFile(GlobalData.PlayerHomeFile);
        Manager.CalHeroTotalValue();

        Assert.False(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerHomeFile)));
        Assert.Equal("-200", Manager.TotalValue());
    }

    [Theory]
    // Attack 10 on both limits, defence 5, Hp 1000: 10 + 5 + 0 = 15.
    [InlineData(10, 5, 1000, 15)]
    [InlineData(0, 0, 2000, 200)]
    public void TheRatingAddsItsTermsInOrder(int atk, int def, int hp, int rating)
    {
        var block = new Attribute
        {
            LowerLimitAtk = atk,
            UpperLimitAtk = atk,
            Def = def,
            Hp = hp,
        };

        Assert.Equal(rating, PlayerManager.HeroRating(block));
    }

    [Fact]
    public void TheHitPointBoostAppliesTwice()
    {
        var hero = NewHero();
        hero.attribute = new Attribute { Hp = 500, HpAddRate = 100 };

        Manager.FriendManaLvUp();

        Assert.Equal(605, hero.attribute.Hp);
    }
}
