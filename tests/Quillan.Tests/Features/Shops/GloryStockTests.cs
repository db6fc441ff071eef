/*
 * Exercises the glory shop's daily stock. Each test puts rows into ConfigPool and has ShopStock
 * list them, passing the recorded time as text. ShopStock works on the dictionary
 * ItemManager.GloryShopItems, which maps a good's TreasureID to the pieces left and is saved in
 * the player item file. The tests therefore look at three things: the rows returned, the stock
 * left in memory, and whether the file was written.
 */
using System;
using System.Linq;

namespace Quillan.Tests.Features.Shops;

public class GloryStockTests : HostedTest
{
    static DateTime Now => TimeManager.Instance.GetCurTime();

    /// <summary>
    /// Row ids and goods differ on purpose: listings are checked by id (1, 2), while the stock is
    /// keyed by TreasureID (50, 60), so mixing up the two keys shows at once.
    /// </summary>
    static void Rows()
    {
        ConfigPool.Instance.UpdateConfig(
            new GloryShopConfig
            {
                id = 1,
                TreasureID = 50,
                sell_num = 2,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new GloryShopConfig
            {
                id = 2,
                TreasureID = 60,
                sell_num = 1,
            }
        );
    }

    static string Stamp(DateTime time) => GlobalData.TransDateTimeSecondToString(time);

    [Fact]
    public void AnEmptyStockIsFilledFromTheTableAndSaved()
    {
        Rows();

        // No recorded time counts as a new day, so the empty stock takes each row's sell_num.
        var offered = ShopStock.GetGloryShopConfig(null);

        Assert.Equal([1, 2], offered.Select(r => r.id));
        Assert.Equal([50, 60], ItemManager.Instance.GloryShopItems.Keys);
        Assert.Equal([2, 1], ItemManager.Instance.GloryShopItems.Values);
        Restart();
        Assert.Equal([2, 1], ItemManager.Instance.GloryShopItems.Values);
    }

    // The good of row 2 was bought out at the recorded time; hours are from the game clock's now.
    [Theory]
    [InlineData(-1, false)] // today: still sold out
    [InlineData(-30, true)] // yesterday: full again
    [InlineData(30, false)] // later than the device clock: never a new day
    public void ASoldOutGoodReturnsOnTheNextDay(int hours, bool back)
    {
        // Good 50 starts at its full 2 and is offered in each case. Only good 60, at 0, depends on
        // the recorded day: a refill lifts it to its sell_num of 1 and brings row 2 back.
        Rows();
        var stock = ItemManager.Instance.GloryShopItems;
        stock.Add(50, 2);
        stock.Add(60, 0);

        var offered = ShopStock.GetGloryShopOldData(0, Stamp(Now.AddHours(hours)));

        Assert.Equal(back ? [1, 2] : [1], offered.Select(r => r.id));
        Assert.Equal(back ? 1 : 0, stock[60]);
    }

    [Fact]
    public void AListingThatDoesNotRefillSavesNothing()
    {
        Rows();
        ItemManager.Instance.GloryShopItems.Add(50, 1);
        var before = LocalArchive.Read(GlobalData.PlayerItemFile);

        // A stamp of the current time is the same day, so the stock of 1 for good 50 stays below
        // its sell_num of 2 and the file keeps its content.
        ShopStock.GetGloryShopConfig(Stamp(Now));

        Assert.Equal(before, LocalArchive.Read(GlobalData.PlayerItemFile));
        Assert.Equal([1, 2], ShopStock.GetGloryShopConfig(Stamp(Now)).Select(r => r.id)); // 60 has no entry: offered
    }

    [Fact]
    public void ARefillOnANewDayThatChangesNothingSavesNothing()
    {
        Rows();
        ShopStock.GetGloryShopConfig(null);
        var before = LocalArchive.Read(GlobalData.PlayerItemFile);
        // Stands for a purchase: one piece less, written to the file by hand. The NotEqual check
        // below proves that the file follows the stock, without which the later Equal would show
        // nothing.
        ItemManager.Instance.GloryShopItems[50] = 1;
        ItemManager.Instance.WriteData(false);
        var bought = LocalArchive.Read(GlobalData.PlayerItemFile);
        Assert.NotEqual(before, bought);

        ShopStock.GetGloryShopConfig(null); // refilled to 2 and 1: the save follows
        Assert.Equal(before, LocalArchive.Read(GlobalData.PlayerItemFile));
        // With the file gone, any write brings it back. Comparing contents would miss a save of
        // the same stock.
        System.IO.File.Delete(LocalArchive.PathOf(GlobalData.PlayerItemFile));

        ShopStock.GetGloryShopConfig(null); // refilled to the same stock: nothing written
        Assert.False(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerItemFile)));
        Assert.Equal([2, 1], ItemManager.Instance.GloryShopItems.Values);
    }

    [Fact]
    public void A_second_row_for_the_same_good_keeps_the_first_rows_stock_and_that_full_stock_is_not_saved_again()
    {
        Rows();
        // Good 50 now has two rows, with 2 and 5 pieces. The first row sets the stock to 2;
        // comparing that with the 5 of row 3 would find a difference on each refill and save
        // again.
        ConfigPool.Instance.UpdateConfig(
            new GloryShopConfig
            {
                id = 3,
                TreasureID = 50,
                sell_num = 5,
            }
        );
        ShopStock.GetGloryShopConfig(null);
        Assert.Equal([2, 1], ItemManager.Instance.GloryShopItems.Values);
        System.IO.File.Delete(LocalArchive.PathOf(GlobalData.PlayerItemFile));

        var offered = ShopStock.GetGloryShopConfig(null);

        // Row 3 is offered too, since it shares the 2 pieces that good 50 has left.
        Assert.Equal([1, 2, 3], offered.Select(r => r.id));
        Assert.False(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerItemFile)));
    }
}
