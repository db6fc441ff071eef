/*
 * Checks which rows ShopStock offers in the normal shop, the black market and the dungeon shop.
 * For the first two, Row writes a matching pair of rows and FinishMainLine records main-line
 * progress, from which ShopStock picks the tier, named by MainId. Items in the bag can then take
 * rows out again. The dungeon shop is only cut into pages.
 */
using System;
using System.Linq;

namespace Quillan.Tests.Features.Shops;

public class ShopStockTests : HostedTest
{
    const int Explore = 900;

    /// <summary>
    /// Use only costs 1 and 2: the black market row gets 2 for a cost of 1, and 1 for anything
    /// else. Id, MainId, shop type and good are the same in both tables, so one expected list
    /// serves both shops.
    /// </summary>
    static void Row(int id, int cost, int mainId, int shopType = 0, int sold = 0)
    {
        ConfigPool.Instance.UpdateConfig(
            new ShopConfig
            {
                id = id,
                Cost = cost,
                MainId = mainId,
                shoptype = shopType,
                TreasureID = sold,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new BlackShopConfig
            {
                id = id,
                Cost = cost == 1 ? 2 : 1,
                MainId = mainId,
                shoptype = shopType,
                treasureID = sold,
            }
        );
    }

    /// <summary>
    /// The quest rows go into the table before TaskManager is asked about them. Finishing a quest
    /// opens earlier tiers as well: with upTo 30, tier 10 is offered in the third case although no
    /// quest 10 is added here.
    /// </summary>
    static void FinishMainLine(int upTo)
    {
        foreach (var id in new[] { 1, upTo })
            ConfigPool.Instance.UpdateConfig(
                new QuestConfig
                {
                    id = id,
                    BaseType = TaskRule.TASK_MAINLINE,
                    Condition = [1],
                    TaskValue = [0],
                }
            );
        TaskManager.Instance.GetFirstMainTask();
        TaskManager.Instance.AddCompleteMainTask(upTo);
    }

    // Rows are "id:cost:mainId"; the black market gets the same rows with gold and diamonds swapped, so both agree.
    [Theory]
    [InlineData("1:1:0 2:2:0 3:1:20", 0, "1 2")] // no gold row's task complete: tier 0
    [InlineData("1:1:0 2:1:10 3:2:10 4:1:20", 10, "2 3")] // the tier's rows at any price, in table order
    [InlineData("1:1:10 2:2:30 3:1:10 4:2:10", 30, "1 3 4")] // a diamond row does not raise the tier
    [InlineData("1:1:10 2:2:30 3:1:30", 30, "2 3")] // a gold row of the same id opens it
    [InlineData("1:2:5 2:1:50", 10, "")] // tier 0 without rows offers nothing
    public void TheShopsOfferTheNewestOpenTier(string rows, int finished, string expected)
    {
        foreach (var row in rows.Split(' '))
        {
            var cells = row.Split(':').Select(int.Parse).ToArray();
            Row(cells[0], cells[1], cells[2]);
        }
        if (finished > 0)
            FinishMainLine(finished);

        // Dropping empty entries turns an expected "" into an empty list; int.Parse would throw on
        // the empty text. That case has its gold row at 50, beyond the finished 10, so the tier is
        // 0, and the other row belongs to 5.
        var ids = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
        Assert.Equal(ids, ShopStock.GetCorrespondingShopConfig().Select(r => r.id));
        Assert.Equal(ids, ShopStock.GetCorrespondingBlackShopConfig().Select(r => r.id));
    }

    [Fact]
    public void AnExploreItemLeavesBothShopsWhileOneIsInTheBag()
    {
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Explore,
                Type = ShopStock.ExploreItemType,
                Number = 5,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Explore + 1,
                Type = 1,
                Number = 5,
            }
        );
        // Row 1 alone meets all the conditions for being hidden: shop type 2, a good of
        // ExploreItemType, and that good in the bag. Each other row misses one of the first two,
        // row 4 by its shop type.
        Row(1, 1, 0, shopType: 2, sold: Explore);
        Row(2, 1, 0, shopType: 2, sold: Explore + 1); // not an explore item
        Row(3, 1, 0, shopType: 2, sold: 999); // no item row
        Row(4, 1, 0, shopType: 0, sold: Explore);

        ItemManager.Instance.CreateItemProp(Explore, 1);
        Assert.Equal([2, 3, 4], ShopStock.GetCorrespondingShopConfig().Select(r => r.id));
        Assert.Equal([2, 3, 4], ShopStock.GetCorrespondingBlackShopConfig().Select(r => r.id));

        // Once the bag holds none, row 1 is back in the next listing, so the bag is consulted on
        // each call and nothing is remembered.
        ItemManager.Instance.DeleteConfigIDItemCount(Explore, 1, true);
        Assert.Equal([1, 2, 3, 4], ShopStock.GetCorrespondingShopConfig().Select(r => r.id));
    }

    [Theory]
    [InlineData(10, 0, 9)]
    [InlineData(10, 1, 1)]
    [InlineData(10, 2, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(10, -1, 0)]
    public void APageHoldsNineRows(int rows, int page, int count)
    {
        for (var id = 1; id <= rows; id++)
            ConfigPool.Instance.UpdateConfig(new DungeonShopConfig { id = id });

        var shown = ShopStock.GetDungeonOldData(page);

        // Pages count from 0, so page 1 starts at id 10 and holds just that one of ten rows. For a
        // page out of range the count is 0 and the start does not matter: page -1 gives Range(-8,
        // 0), which is empty.
        Assert.Equal(Enumerable.Range(9 * page + 1, count), shown.Select(r => r.id));
    }
}
