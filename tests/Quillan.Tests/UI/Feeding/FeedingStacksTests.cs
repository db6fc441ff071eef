/*
 * Tests how FeedingStacks.Consume takes the outcome of a feeding out of the player's items. Chosen
 * puts stacks in the ItemManager at the chosen position and saves them; Consume then gets them
 * with a FeedingResult of amount, stopping index and left-over units; Held reads what remains.
 * Some tests reload the store to check the saved data as well as the lists in memory.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.UI.Feeding;

public class FeedingStacksTests : HostedTest
{
    const int Seed = 30101;
    const int Other = 30102;
    const int StackSize = 20;

    public FeedingStacksTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Seed,
                Type = 6,
                Number = StackSize,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Other,
                Type = 6,
                Number = StackSize,
            }
        );
    }

    static ItemManager Store => ItemManager.Instance;

    List<ItemProp> Chosen(params (int Config, int Count)[] stacks)
    {
        var made = new List<ItemProp>();
        foreach (var (config, count) in stacks)
        {
            var stack = new ItemProp(Store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(config)!) { count = count };
            stack.SetItemPosition(ItemBase.OnSeePage);
            Store.ItemList.Add(stack);
            made.Add(stack);
        }
        // Saves the stacks while they are still chosen, which the reload test at the end relies
        // on.
        Store.WriteData(false);
        return made;
    }

    /// <summary>
    /// Units counts one item only, but Chosen counts stacks outside the bag across all items, so a
    /// 0 means that nothing at all is still chosen.
    /// </summary>
    static (int Units, int Chosen) Held(int config) =>
        (Store.ItemList.Where(p => p.configID == config).Sum(p => p.count), Store.ItemList.Count(p => p.itemPosition != ItemBase.InBag));

    /// <summary>
    /// Stop 1 with 3 left over uses up 5 and 7, gives 3 back and keeps 9: 12 units. Stop -1 uses
    /// none, so all 21 stay.
    /// </summary>
    [Theory]
    // stopping stack, left over -> units of the three stacks (5, 7, 9 of one item) still held
    [InlineData(-1, 0, 21)]
    [InlineData(0, 0, 16)]
    [InlineData(1, 0, 9)]
    [InlineData(1, 3, 12)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 9, 9)]
    public void OnlyTheStacksUpToTheStopAreUsedAndTheLeftOverStays(int k, int r, int units)
    {
        var stacks = Chosen((Seed, 5), (Seed, 7), (Seed, 9));

        FeedingStacks.Consume(stacks, new FeedingResult(0, k, r));

        Assert.Equal((units, 0), Held(Seed));
        // Reads the saved data back, so a change made only in memory would fail the second check.
        Store.ReloadDataWhenNeed(false);
        Assert.Equal((units, 0), Held(Seed));
    }

    [Fact]
    public void TheStacksAfterTheStopAreLeftWholeAndUnchosen()
    {
        var stacks = Chosen((Seed, 5), (Other, 7), (Seed, 9));

        FeedingStacks.Consume(stacks, new FeedingResult(0, 0, 0));

        Assert.Equal((9, 0), Held(Seed));
        Assert.Equal((7, 0), Held(Other));
        Assert.Equal([7, 9], stacks.Skip(1).Select(s => Store.GetItem(s.id)!.count));
    }

    [Fact]
    public void ALeftOverJoinsAnOpenStackOfItsItemAndComesBackUnlocked()
    {
        var open = Chosen((Seed, 18))[0];
        open.SetItemPosition(ItemBase.InBag);
        var stacks = Chosen((Seed, 10));
        stacks[0].lockState = true;

        FeedingStacks.Consume(stacks, new FeedingResult(0, 0, 6));

        // The 10 units are used and 6 come back: 2 fill the open stack from 18 to 20 and 4 form a
        // stack of their own.
        var counts = Store.ItemList.Where(p => p.configID == Seed).Select(p => p.count).Order().ToArray();
        Assert.Equal([4, StackSize], counts);
        Assert.DoesNotContain(Store.ItemList, p => p.lockState || p.itemPosition != ItemBase.InBag);
    }

    [Fact]
    public void AStackSavedWhileChosenReloadsInTheBag()
    {
        var stack = Chosen((Seed, 5))[0];

        Store.ReloadDataWhenNeed(false);

        Assert.Equal(ItemBase.InBag, Store.GetItem(stack.id)!.itemPosition);
        Assert.Empty(Store.WarehousePropList);
    }
}
