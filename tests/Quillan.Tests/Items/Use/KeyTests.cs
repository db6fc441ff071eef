/*
 * Checks UseBagKeyItem, which enlarges the warehouse or the bag depending on the id of the key.
 * Its answer says whether the key did its work, and false comes back once the limit is reached.
 * Rows are passed in directly, so no key needs to be held.
 */
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Tests.Items.Bag;

namespace Quillan.Tests.Items.Use;

public class KeyTests : BagTest
{
    static ItemConfig KeyRow(int id) => new() { id = id, Type = 15 };

    /// <summary>
    /// 140 + 4 = 144 is the limit: the second key is refused, adds nothing and opens a dialog. The
    /// file is read back to show that the new length was saved.
    /// </summary>
    [Fact]
    public void TheWarehouseKeyAddsFourPlacesUpToItsLimitAndSavesTheRecord()
    {
        var record = PlayerManager.Instance.watehouseData;
        record.SetWarehouseLength = 140;

        Assert.True(Items.UseBagKeyItem(KeyRow(ItemManager.WarehouseKeyId)));
        Assert.Equal(144, record.SetWarehouseLength);
        var saved = (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerWarehouseFile)!;
        Assert.Equal("{\"WarehouseLength\":144}", saved.ToJsonString());

        Assert.False(Items.UseBagKeyItem(KeyRow(ItemManager.WarehouseKeyId)));
        Assert.Equal(144, record.SetWarehouseLength);
        Assert.True(DialogOpen);
    }

    /// <summary>
    /// A section is a third of a page, so the twelfth completes four pages. The status list has 18
    /// entries, 11 of them open, but the key stops at 12 sections all the same.
    /// </summary>
    [Fact]
    public void TheBagKeyOpensASectionUntilTheBagHasFourPages()
    {
        Capacity(11);
        PlayerManager.Instance.curPlayerData = new PlayerData { BagUnlockStatus = [.. Enumerable.Repeat(1, 11), .. new int[7]] };

        Assert.True(Items.UseBagKeyItem(KeyRow(ItemManager.BagKeyId)));
        Assert.Equal(12 * Limit / 3, Bag.Bag_MAX);

        Capacity(12);
        Assert.False(Items.UseBagKeyItem(KeyRow(ItemManager.BagKeyId)));
        Assert.Equal(4 * Limit, Bag.Bag_MAX);
    }

    /// <summary>
    /// An id that is neither the warehouse key nor the bag key still returns true.
    /// </summary>
    [Fact]
    public void AnyOtherKeyCountsAsUsed() => Assert.True(Items.UseBagKeyItem(KeyRow(10099)));
}
