/*
 * Checks what reaches the hero from items: currency and experience rewards credited on the spot,
 * and stacks sold for diamonds. The constructor loads one item row for each kind of reward and one
 * sellable gem. Items are created by ItemManager and pass through it or BagManager, and the tests
 * then compare the hero's totals with the starting 300 gold and 20 CP.
 */
namespace Quillan.Tests.Hero;

public class HeroRewardTests : HeroTest
{
    const int GoldItem = 1;
    const int DiamondItem = 2;
    const int ExpItem = 3;
    const int Gem = 600;

    public HeroRewardTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new ItemConfig
            {
                id = GoldItem,
                Type = 10,
                Number = 999999,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = DiamondItem,
                Type = 11,
                Number = 999999,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = ExpItem,
                Type = 20,
                Number = 999999,
            }
        );
        // SellType 2 pays in CP, and the price is the largest int, so even one gem brings the
        // total past the 32-bit range.
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Gem,
                Type = 5,
                Number = 99,
                SellType = 2,
                SellPrice = int.MaxValue,
            }
        );
        FinishMainTasks(1);
    }

    [Fact]
    public void CurrencyRewardsAreCreditedToTheHeroAndStoreNothing()
    {
        var hero = NewHero();
        var bag = BagManager.Instance;

        // False here means that nothing was stored in the bag, not that the reward failed.
        Assert.False(bag.AddBagItem(ItemManager.Instance.CreateItem(GoldItem, 500)!, 500, eChannelType.TaskReward, true));
        Assert.False(bag.AddBagItem(ItemManager.Instance.CreateItem(DiamondItem, 5)!, 5, eChannelType.TaskReward, true));
        Assert.False(bag.AddBagItem(ItemManager.Instance.CreateItem(ExpItem, 100)!, 100, eChannelType.TaskReward, true));

        // Gold is 300 + 500 and CP 20 + 5; 100 experience is exactly what level 1 needs, hence
        // level 2.
        Assert.Equal((800, 25, 2), (hero.Gold, hero.CP, hero.Level));
        Assert.Empty(ItemManager.Instance.ItemList);
    }

    [Fact]
    public void SellingStacksPaysDiamondsWithoutWrappingAndRemovesThem()
    {
        var hero = NewHero();
        var items = ItemManager.Instance;
        var stack = items.CreateItem(Gem, 3)!;
        items.AddItem(stack, 3, false, eChannelType.KillMonster);

        Assert.True(items.SellItem([stack.id]));

        Assert.Equal(int.MaxValue, hero.CP);
        Assert.Null(items.GetItem(stack.id));
    }

    [Fact]
    public void ASaleNamingAStackNotHeldPaysNothing()
    {
        var hero = NewHero();
        var items = ItemManager.Instance;
        var stack = items.CreateItem(Gem, 1)!;
        items.AddItem(stack, 1, false, eChannelType.KillMonster);

        // The held stack is named before the unknown id, so paying stack by stack would already
        // have changed CP.
        Assert.False(BagManager.Instance.SellItems([], [stack.id, 424242]));

        Assert.Equal(20, hero.CP);
        Assert.NotNull(items.GetItem(stack.id));
    }
}
