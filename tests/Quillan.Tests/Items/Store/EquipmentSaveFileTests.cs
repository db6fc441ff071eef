/*
 * Checks how EquipmentManager writes its JSON document and what it makes of complete, old, odd and
 * damaged ones. Tests either build a store through its own calls and read the file back, or write
 * a document by hand before the first use of the store, because that first use loads it. The
 * helpers Pieces and Piece assemble such documents. KeptAside looks in the data folder for the
 * copy made of a damaged document. The last tests deal with the temporary copy of a run beside the
 * permanent one.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Items.Store;

public class EquipmentSaveFileTests : HostedTest
{
    public EquipmentSaveFileTests() => Install();

    static EquipmentManager Store => EquipmentManager.Instance;

    static string Saved => LocalArchive.Read(GlobalData.PlayerEquipFile);

    static void Write(string json) => LocalArchive.Write(GlobalData.PlayerEquipFile, json);

    static string Pieces(params string[] pieces) => string.Join(",", pieces);

    /// <summary>
    /// The raw string starts with two dollar signs, so single braces are JSON and doubled braces
    /// insert a value.
    /// </summary>
    static string Piece(long id, int configID, bool wear = false) =>
        $$"""{"ID":{{id}},"ConfigID":{{configID}},"Wear":{{(wear ? "true" : "false")}},"Strengthen":0}""";

    /// <summary>
    /// Matches on the prefix because the rest of the copy's name varies.
    /// </summary>
    bool KeptAside() => Directory.GetFiles(DataFolder).Any(f => Path.GetFileName(f).StartsWith(GlobalData.PlayerEquipFile + ".damaged-"));

    static Equipment Wear(int configID)
    {
        var piece = Store.CreateEquitment(configID)!;
        Store.AddEquipment(piece, false);
        piece.SetWearState(true);
        Store.WearEquip(piece, null);
        return piece;
    }

    [Fact]
    public void AFullStoreWrittenAndReadBackWritesTheSameDocument()
    {
        // Unlocking page two before wearing puts the sword on both pages, which the check of page
        // two's weapon slot relies on.
        Store.UnLockEquipPage(EquipmentManager.SecondPage);
        Wear(Sword).AddStrengthenLevel(Store.GetConfigEquitment(Sword)!);
        Wear(SetHelm).AddEnchantProperty("Def", 12);
        var stored = Store.CreateEquitment(Ring)!;
        Store.AddEquipment(stored, false);
        stored.SetItemPosition(ItemBase.InWarehouse);
        stored.SetLockState(true, stored);
        stored.SetReformIndex(1);
        stored.SetReformCount(2);
        Store.ServerID = 1;
        // The switch saves the store, so it has to come after the other changes for the text read
        // next to contain them.
        Store.ChangeWearEquip(EquipmentManager.SecondPage);
        var written = Saved;

        // After the restart the rows are installed again before the store is used, since loading a
        // piece needs the row of its ConfigID.
        Restart();
        Install();
        Store.SaveDataWhenNeed();

        Assert.Equal(written, Saved);
        var document = (JsonObject)JsonNode.Parse(written)!;
        Assert.Equal(
            ["EquipmentID", "ServerID", "Equimentpage1", "Equimentpage2", "CurWearEquipIndex", "equipPageUnLock", "Equipment"],
            document.Select(p => p.Key)
        );
        // The ring was admitted third. Its quality of 3 gives it two extra attributes, hence
        // AddAttribute1 and AddAttribute2.
        var ring = (JsonObject)document["Equipment"]![2]!;
        Assert.Equal(
            [
                "ID",
                "ConfigID",
                "Lock",
                "New",
                "Wear",
                "Strengthen",
                "itemPosition",
                "suitEnchantAct",
                "ReformIndex",
                "ReformCount",
                "BaseAttribute",
                "AddAttribute1",
                "AddAttribute2",
            ],
            ring.Select(p => p.Key)
        );
        Assert.Same(Store.GetConfigEquitment(Sword), Store.dicAllWearEquip[EquipmentManager.SecondPage][0]);
        Assert.False(KeptAside());
    }

    [Fact]
    public void AnEmptyStoreWritesEmptyPagesAndNoPieces()
    {
        Store.SaveDataWhenNeed();
        var document = (JsonObject)JsonNode.Parse(Saved)!;
        Assert.Empty(document["Equipment"]!.AsArray());
        // A page has eight places, and -1 marks a free one.
        Assert.Equal(Enumerable.Repeat(-1L, 8), document["Equimentpage1"]!.AsArray().Select(n => (long)n!));
        Assert.Equal(Enumerable.Repeat(-1L, 8), document["Equimentpage2"]!.AsArray().Select(n => (long)n!));
    }

    [Fact]
    public void APageKeepsEachHeldPieceOnceAndSlotsOnlyWornOnes()
    {
        // In the saved page 7 appears twice and 99 is not held, so one 7 and the 99 are dropped
        // and the gaps close up: 7, 8, then -1. Piece 8 keeps its place in the id list but fills
        // no slot, because it is not marked worn.
        Write(
            $$"""{"EquipmentID":10,"Equimentpage1":[7,-1,7,99,8,-1,-1,-1],"Equimentpage2":[],"Equipment":[{{Pieces(Piece(7, Sword, wear: true), Piece(8, Ring))}}]}"""
        );

        Assert.Equal([7, 8, -1, -1, -1, -1, -1, -1], Store.dicWearEquip[EquipmentManager.FirstPage]);
        Assert.Same(Store.GetEquitment(7), Store.dicAllWearEquip[EquipmentManager.FirstPage][0]);
        Assert.Null(Store.dicAllWearEquip[EquipmentManager.FirstPage][6]);
        Assert.False(KeptAside());
    }

    [Fact]
    public void ADocumentFromBeforeThePagesPutsTheWornPiecesOnPageOneAndIsWrittenBack()
    {
        // Without page arrays the Wear flags decide: 3 and 5 are listed in saved order, and the
        // piece's type picks the slot, so the ring lands in slot 6 and the sword in slot 0.
        Write(
            $$"""{"EquipmentID":10,"Equipment":[{{Pieces(Piece(3, Ring, wear: true), Piece(4, Cloak), Piece(5, Sword, wear: true))}}]}"""
        );

        Assert.Equal([3, 5, -1, -1, -1, -1, -1, -1], Store.dicWearEquip[EquipmentManager.FirstPage]);
        Assert.Same(Store.GetEquitment(5), Store.dicAllWearEquip[EquipmentManager.FirstPage][0]);
        Assert.Same(Store.GetEquitment(3), Store.dicAllWearEquip[EquipmentManager.FirstPage][6]);
        // Nothing here asks for a save, so the new page can be in the file just because loading
        // wrote it.
        Assert.Contains("\"Equimentpage1\":[3,5,-1,-1,-1,-1,-1,-1]", Saved);
    }

    /// <summary>
    /// A piece without a ConfigID, or with one that has no row, is dropped, while a wrong value in
    /// a lesser field such as Lock leaves the piece in place. A cut-off document or an Equipment
    /// value that is no array yields no pieces.
    /// </summary>
    [Theory]
    [InlineData("""{"EquipmentID":10,"Equipment":[{"ID":3,"ConfigID":3007,"Strengthen":0},{"ID":4,"ConfigID":8888},{"ID":5},"x"]}""", "3")]
    [InlineData(
        """{"EquipmentID":10,"Equimentpage1":[6,"y"],"equipPageUnLock":[1,1,1],"Equipment":[{"ID":6,"ConfigID":3011,"Wear":true}]}""",
        "6"
    )]
    [InlineData("""{"EquipmentID":10,"Equipment":[{"ID":3,"ConfigID":3007,"Lock":"no","AddAttribute1":{"Hp":"lots"}}]}""", "3")]
    [InlineData("""{"EquipmentID":"ten","CurWearEquipIndex":5,"Equipment":{}}""", "")]
    [InlineData("""{"EquipmentID":10,"Equipment":[{"ID":3,"Con""", "")]
    public void ADamagedDocumentLoadsWhatIsReadableAndIsKeptAside(string json, string loaded)
    {
        Write(json);

        // This first use of the store loads the document, so it must precede the checks for the
        // kept copy and the complaints.
        Assert.Equal(loaded, string.Join(" ", Store.EquipmentList.Select(e => e.id)));
        Assert.True(KeptAside());
        Assert.NotEmpty(Complaints());
        Assert.All(Store.CurrentSlots ?? [], slot => Assert.Null(slot));
        // Holds for the saved index of 5 as well, which falls back to page one.
        Assert.Equal(EquipmentManager.FirstPage, Store.CurWearEquipIndex);
        Assert.Equal(1, Store.equipPageUnLock[0]);
    }

    [Fact]
    public void ResumingARunWithoutATemporaryCopyFallsBackToThePermanentOne()
    {
        var sword = Wear(Sword);
        Store.DeleteTemporary();

        Store.ReloadDataWhenNeed(true);

        Assert.Equal([sword.id], Store.EquipmentList.Select(e => e.id));
        Assert.Equal(sword.id, Store.dicAllWearEquip[EquipmentManager.FirstPage][0]!.id);
    }

    [Fact]
    public void GivingUpARunReloadsThePieceOfBeforeTheRun()
    {
        Wear(Sword);
        Store.AddEquipmentFight(Store.CreateEquitment(Ring)!);
        // True writes the run's temporary copy, so the permanent file still holds the sword alone.
        // Reloading with false reads that file and reloading with true reads the temporary one.
        Store.WriteData(true);

        Store.ReloadDataWhenNeed(false);
        Assert.Single(Store.EquipmentList);
        Store.ReloadDataWhenNeed(true);
        Assert.Equal(2, Store.EquipmentList.Count);
    }
}
