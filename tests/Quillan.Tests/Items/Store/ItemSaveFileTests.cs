/*
 * Checks how ItemManager writes its JSON document and how it loads old, damaged or overfull ones.
 * Tests either fill the store through its own calls and compare the file, or write a document by
 * hand before the first use of the store, which loads it. Reopen imitates a new start of the
 * program by restarting and installing the rows again. Further tests follow the default skin that
 * loading adds, the temporary copy of a run beside the permanent one, and the server stamp.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Items.Store;

public class ItemSaveFileTests : HostedTest
{
    public ItemSaveFileTests() => Install();

    static ItemManager Store => ItemManager.Instance;

    static string Saved => LocalArchive.Read(GlobalData.PlayerItemFile);

    static void Add(int configID, int count) => Store.AddItem(Store.CreateItem(configID)!, count, true, eChannelType.KillMonster);

    void Reopen()
    {
        Restart();
        Install();
    }

    bool KeptAside() => Directory.GetFiles(DataFolder).Any(f => Path.GetFileName(f).StartsWith(GlobalData.PlayerItemFile + ".damaged-"));

    /// <summary>
    /// Builds a store with something in many of the saved fields: potions in stacks of 99 and 51, a
    /// warehoused elixir, a locked rune, an ore as artifact, a server stamp and two shop entries.
    /// </summary>
    static void FillStore()
    {
        Add(Potion, 150);
        Add(Elixir, 3);
        Add(Rune, 4);
        Add(Ore, 30);
        var warehoused = Store.GetConfigIDItem(Elixir)[0];
        // The bag and the warehouse are separate lists, so moving a stack by hand takes three
        // steps: leave one list, change the position, join the other. Without the removal the
        // elixir would be held twice.
        Store.ItemList.Remove(warehoused);
        warehoused.SetItemPosition(ItemBase.InWarehouse);
        Store.WarehousePropList.Add(warehoused);
        Store.GetConfigIDItem(Rune)[0].SetLockState(true, Store.GetConfigIDItem(Rune)[0]);
        Store.UseArtifact(Store.GetConfigIDItem(Ore)[0].id);
        Store.ServerID = 1;
        Store.GloryShopItems[7] = 2;
        // The shop keys go in as 7 and then 3, so the comparison of documents also covers an order
        // that is not sorted.
        Store.GloryShopItems[3] = 1;
        Store.SaveDataWhenNeed();
    }

    [Fact]
    public void AFullStoreWrittenAndReadBackWritesTheSameDocument()
    {
        FillStore();
        var written = Saved;

        Reopen();
        Store.SaveDataWhenNeed();

        Assert.Equal(written, Saved);
        var document = (JsonObject)JsonNode.Parse(written)!;
        Assert.Equal(["ItemID", "ServerID", "UseArtifactID", "UseMarenSkin", "GloryShopItems", "Item"], document.Select(p => p.Key));
        var stack = (JsonObject)document["Item"]![0]!;
        Assert.Equal(["ID", "ConfigID", "Lock", "New", "Count", "itemPosition"], stack.Select(p => p.Key));
        // The warehoused elixir comes last, as warehouse stacks are written behind those of the
        // bag in the same array.
        Assert.Equal(Elixir, (int)document["Item"]!.AsArray()[^1]!["ConfigID"]!);
        Assert.False(KeptAside());
    }

    [Fact]
    public void ABagSideWithNoStackStillWritesTheItemList()
    {
        Store.SaveDataWhenNeed();
        var document = (JsonObject)JsonNode.Parse(Saved)!;
        Assert.Empty(document["Item"]!.AsArray());
        // With no artifact and no skin chosen, their keys are left out instead of being written
        // with an empty value.
        Assert.False(document.ContainsKey("UseArtifactID"));
        Assert.False(document.ContainsKey("UseMarenSkin"));
    }

    /// <summary>
    /// Stacks without a usable ConfigID or without a row are dropped, while a bad Lock costs the
    /// stack nothing. A repeated id 3 is replaced by 4, and an id of 0 becomes 1. An empty file, a
    /// stack of zero units and an itemPosition of 3 are put right without counting as damage.
    /// </summary>
    [Theory]
    [InlineData(
        """{"ItemID":9,"Item":[{"ID":3,"ConfigID":20001,"Count":4},{"ID":4,"Count":2},{"ID":5,"ConfigID":99999,"Count":1},{"ID":6,"ConfigID":"x","Count":1},{"ID":7,"ConfigID":20002,"Count":2,"Lock":"yes"}]}""",
        "3:4 7:2",
        true
    )]
    [InlineData("""{"ItemID":9,"Item":[{"ID":3,"ConfigID":20001,"Cou""", "", true)]
    [InlineData("", "", false)]
    [InlineData(
        """{"ItemID":2,"UseMarenSkin":"mine","Item":[{"ID":3,"ConfigID":20001,"Count":4},{"ID":3,"ConfigID":20002,"Count":2}]}""",
        "3:4 4:2",
        true
    )]
    [InlineData("""{"ItemID":0,"Item":[{"ID":0,"ConfigID":20001,"Count":4}]}""", "1:4", true)]
    [InlineData("""{"ItemID":"many","ServerID":"two","Item":{"ID":3}}""", "", true)]
    [InlineData("""{"ItemID":5,"GloryShopItems":[1,{"itemId":4,"itemNum":2}]}""", "", true)]
    [InlineData("""[1,2,3]""", "", true)]
    [InlineData(
        """{"ItemID":9,"Item":[{"ID":3,"ConfigID":20001,"Count":0},{"ID":4,"ConfigID":20001,"Count":2,"itemPosition":3}]}""",
        "4:2",
        false
    )]
    public void ADamagedDocumentLoadsWhatIsReadableAndIsKeptAside(string json, string loaded, bool damaged)
    {
        LocalArchive.Write(GlobalData.PlayerItemFile, json);

        // Loading may add the default skin under an id of its own, so it is left out of the
        // comparison.
        var stacks = Store.ItemList.Where(p => p.configID != ItemManager.MarenDefaultSkin);

        Assert.Equal(loaded, string.Join(" ", stacks.Select(p => $"{p.id}:{p.count}")));
        Assert.All(stacks, p => Assert.Equal(ItemBase.InBag, p.itemPosition));
        Assert.Equal(damaged, KeptAside());
        Assert.Equal(damaged, Complaints().Length > 0);
        // The counter must lie above the loaded ids even when the document says less, such as
        // ItemID 2 beside id 3; otherwise a new stack could repeat an id.
        Assert.All(Store.ItemList, p => Assert.True(p.id < Store.ItemID));
    }

    /// <summary>
    /// Ore stacks hold 50. Saved stacks are pooled and dealt out again: 60, 20 and 20 make 100, so
    /// two full stacks remain, and 60 and 60 make 120, which needs a third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 30 }, new[] { 50, 10 })]
    [InlineData(new[] { 60, 20, 20 }, new[] { 50, 50 })]
    [InlineData(new[] { 60, 60 }, new[] { 50, 50, 20 })]
    public void StacksOfTheMergedRangeAreRefilledToFullStacksOnLoad(int[] saved, int[] loaded)
    {
        var items = string.Join(",", saved.Select((count, i) => $$"""{"ID":{{i + 1}},"ConfigID":{{Ore}},"Count":{{count}}}"""));
        LocalArchive.Write(GlobalData.PlayerItemFile, $$"""{"ItemID":10,"Item":[{{items}}]}""");

        Assert.Equal(loaded, Store.ItemList.Where(p => p.configID == Ore).Select(p => p.count));
        // Refilling can create more stacks than were saved, and the extra one needs an id that no
        // other stack has.
        Assert.Equal(Store.ItemList.Count, Store.ItemList.Select(p => p.id).Distinct().Count());
    }

    [Fact]
    public void ADocumentWithoutTheDefaultSkinGainsOneSavedAndChosen()
    {
        LocalArchive.Write(GlobalData.PlayerItemFile, """{"ItemID":4,"Item":[{"ID":2,"ConfigID":20001,"Count":1}]}""");

        // Looking up the skin loads the document, and the load itself adds, chooses and saves it,
        // as the test makes no save call.
        var skin = Store.GetConfigIDItem(ItemManager.MarenDefaultSkin).Single();

        Assert.Equal(skin.id, Store.UseMarenSkin);
        var saved = (JsonObject)JsonNode.Parse(Saved)!;
        Assert.Equal(skin.id, (long)saved["UseMarenSkin"]!);
        Assert.Contains(saved["Item"]!.AsArray(), s => (int)s!["ConfigID"]! == ItemManager.MarenDefaultSkin);
    }

    [Fact]
    public void AResumedRunThatGainsTheDefaultSkinSavesItToTheTemporaryCopyOnly()
    {
        LocalArchive.Write(GlobalData.PlayerTemporaryItemFile, """{"ItemID":4,"Item":[{"ID":2,"ConfigID":20001,"Count":1}]}""");

        Store.ReloadDataWhenNeed(true);

        // The permanent file was never written here, so it has to stay empty although loading did
        // save.
        Assert.Empty(Saved);
        Assert.Contains("\"ConfigID\":101", LocalArchive.Read(GlobalData.PlayerTemporaryItemFile));
    }

    [Fact]
    public void ResumingARunWithoutATemporaryCopyFallsBackToThePermanentOne()
    {
        FillStore();
        var permanent = Saved;
        Store.DeleteTemporary();

        Store.ReloadDataWhenNeed(true);
        Store.SaveDataWhenNeed();

        Assert.Equal(permanent, Saved);
    }

    [Fact]
    public void GivingUpARunReloadsThePermanentCopyAndResumingItTheTemporaryOne()
    {
        FillStore();
        // The false keeps these five potions out of the permanent file, and WriteData with true
        // then puts them into the temporary copy. That makes 150 in one and 155 in the other.
        Store.AddItem(Store.CreateItem(Potion)!, 5, false, eChannelType.KillMonster);
        Store.WriteData(true);

        Store.ReloadDataWhenNeed(false);
        Assert.Equal(150, Store.GetConfigItemCount(Potion));
        Store.ReloadDataWhenNeed(true);
        Assert.Equal(155, Store.GetConfigItemCount(Potion));

        // A new start reads the permanent copy, even though a temporary one exists.
        Reopen();
        Assert.Equal(150, Store.GetConfigItemCount(Potion));
    }

    /// <summary>
    /// A ServerID of 0 means not stamped yet. On server 3 it stays 0, on server 1 it becomes 1 and
    /// is saved, and a stamp that matches the current server causes no write.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, false)]
    [InlineData(0, 1, 1, true)]
    [InlineData(2, 2, 2, false)]
    public void TheServerCheckStampsAnUnstampedStoreOnlyOnTheFirstServer(int stored, int current, int after, bool saved)
    {
        Store.ServerID = stored;
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(current);

        Store.CheckServerData();

        Assert.Equal(after, Store.ServerID);
        Assert.Equal(saved, Saved.Length > 0);
    }
}
