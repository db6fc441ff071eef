/*
 * Checks the warehouse: its pages, its full check, the page flags and the WarehouseData record
 * that keeps its size on disk. Entries are placed with the BagTest helpers at the warehouse
 * position, while the record tests write through WriteData or LocalArchive and read back through
 * Load. Without a readable record the size is 16.
 */
using System.IO;

namespace Quillan.Tests.Items.Bag;

public class WarehouseTests : BagTest
{
    static WarehouseManager Warehouse => WarehouseManager.Instance;

    [Theory]
    [InlineData(1, 16)]
    [InlineData(2, 4)]
    [InlineData(3, 0)]
    [InlineData(0, 0)]
    public void PagesHoldSixteenEntriesPiecesFirst(int page, int entries)
    {
        // Two pieces and 18 stacks make 20 entries, so 16 and 4; the sword placed in the bag below
        // must not count. Pages 0 and 3 are empty rather than an error.
        var best = Piece(RedRing, ItemBase.InWarehouse);
        Piece(Sword, ItemBase.InWarehouse);
        for (var i = 0; i < 18; i++)
            Stack(Potion, 1, ItemBase.InWarehouse);
        Piece(Sword);

        Assert.Equal(entries, Warehouse.GetIndexBagItem(page).Count);
        Assert.Same(best, Warehouse.WHInitAllItems()[0]);
    }

    [Theory]
    [InlineData(15, null)]
    [InlineData(16, TipWindwoType.Tip_Warehouse)]
    [InlineData(17, TipWindwoType.Tip_Warehouse)]
    public void TheFullCheckOnlyShowsTheToastAndAlwaysAnswersFalse(int entries, TipWindwoType? toast)
    {
        for (var i = 0; i < entries; i++)
            Stack(Potion, 1, ItemBase.InWarehouse);
        // The answer is false even when full, so a caller learns of a full warehouse from the
        // toast alone.
        Assert.False(Warehouse.AddBagItem());
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void TheRecordSurvivesARestartAndANewOneHoldsSixteen()
    {
        Assert.Equal((16, 0), Read(WarehouseData.Load()));
        var record = new WarehouseData { SetWarehouseLength = 148, ServerID = 3 };
        Assert.True(record.WriteData());
        Restart();
        // The server id 3 comes back as 0: of the two values, the length is what survives writing
        // and loading.
        Assert.Equal((148, 0), Read(WarehouseData.Load()));
        WarehouseData.DeleteFile();
        Assert.Equal((16, 0), Read(WarehouseData.Load()));
    }

    [Theory]
    [InlineData("{\"WarehouseLength\":40,\"ServerID\":7}", 40, 7)]
    [InlineData("{\"WarehouseLength\":40}", 40, 0)]
    [InlineData("{\"ServerID\":7}", 16, 0)]
    [InlineData("{\"WarehouseLength\":\"x\"}", 16, 0)]
    [InlineData("[1]", 16, 0)]
    public void ADocumentLoadsWhatIsReadableAndADamagedOneIsKeptAside(string json, int length, int server)
    {
        LocalArchive.Write(GlobalData.PlayerWarehouseFile, json);
        Assert.Equal((length, server), Read(WarehouseData.Load()));
        var keptAside = Directory.GetFiles(DataFolder, GlobalData.PlayerWarehouseFile + ".damaged-*").Length > 0;
        // No readable case uses the length 16, so 16 marks the damaged ones. A document without a
        // usable length is rejected whole, which is why its server id 7 is lost too.
        Assert.Equal(length == 16, keptAside);
    }

    /// <summary>
    /// The first page needs no flag, so two set flags give (2 + 1) * 21 = 63. A gap, as in 0, 1, 0,
    /// leaves the size at its initial 0, yet page 3 still reports its own flag, the second one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 21)]
    [InlineData(new[] { 1, 1, 0 }, 63)]
    [InlineData(new[] { 1, 1, 1 }, 84)]
    [InlineData(new[] { 0, 1, 0 }, 0)]
    public void TheUnusedPageFlagsGiveWholePagesOrLeaveTheSizeAlone(int[] flags, int max)
    {
        Warehouse.SetBagState(flags);
        Assert.Equal(max, Warehouse.SetBag_MAX);
        Assert.Equal(flags[1] == 1, Warehouse.GetBagIndexState(3));
    }

    static (int, int) Read(WarehouseData data) => (data.SetWarehouseLength, data.ServerID);
}
