/*
 * Covers values derived from the hero's attributes, namely the rating and the boosted hit points,
 * and the buffs an artifact brings. The artifact test puts its own rows into the shared ConfigPool
 * before it creates the items that refer to them.
 */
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
        // Deleting the file makes a second write visible: the rating is still -200, so the next
        // calculation must leave the file absent.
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
        // Together with the all-zero block, the rows fit a hit point term of Hp / 5 - 200: 0 gives
        // -200, 1000 gives 0 and 2000 gives 200.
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

        // The rate counts in thousandths, so 100 adds a tenth each time: 500 becomes 550, then
        // 605. Applying it once would stop at 550.
        Assert.Equal(605, hero.attribute.Hp);
    }

    [Fact]
    public void AnArtifactsHeroBuffsLandAtOnceAndTheOthersWaitForFights()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new ItemConfig
            {
                id = 700,
                Type = 9,
                Number = 1,
                Effect = ["901", "902"],
            }
        );
        pool.UpdateConfig(new BuffConfig { id = 901, Target = 2 });
        pool.UpdateConfig(new BuffConfig { id = 902, Target = 1 });
        var hero = NewHero();
        // Stack ids below 1 count as no artifact, so the worn one is not the first stack made.
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(700, 1)!, 1, false, eChannelType.KillMonster);
        var artifact = ItemManager.Instance.CreateItem(700, 1)!;
        ItemManager.Instance.AddItem(artifact, 1, false, eChannelType.KillMonster);

        ItemManager.Instance.UseArtifact(artifact.id);

        // The buff's Target decides where it goes: 901 with Target 2 is put on the hero straight
        // away, and 902 with Target 1 waits in dicArtifactBuff until the artifact is taken off.
        Assert.Equal([902], hero.dicArtifactBuff.Keys);
        Assert.True(hero.dicselfBuff.ContainsKey(901));
        ItemManager.Instance.RemoveArtifact();
        Assert.Empty(hero.dicArtifactBuff);
    }
}
