/*
 * Checks the rules EquipmentManager keeps in memory: rolling extra attributes, handing out ids,
 * listing, wearing, suit bonuses and page switching. The constructor installs the StoreRows tables
 * first, because pieces are built from those rows. Admit creates a piece and hands it to the
 * store, and Wear goes on to seat it. Both work on the shared singleton, so pieces made earlier in
 * a test affect its later calls. The save file is read just to see whether an operation wrote to
 * it.
 */
using System.Collections.Generic;
using System.Linq;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Items.Store;

public class EquipmentManagerTests : HostedTest
{
    public EquipmentManagerTests() => Install();

    static EquipmentManager Store => EquipmentManager.Instance;

    static Equipment Admit(int configID)
    {
        var piece = Store.CreateEquitment(configID)!;
        Store.AddEquipment(piece, false);
        return piece;
    }

    /// <summary>
    /// The wear flag is set before WearEquip is called, and the null says that no piece is being
    /// replaced.
    /// </summary>
    static Equipment Wear(int configID)
    {
        var piece = Admit(configID);
        piece.SetWearState(true);
        Store.WearEquip(piece, null);
        return piece;
    }

    /// <summary>
    /// Extras follow the quality of the row: 1 gives none, 2 gives one, 3 gives two and 5 gives
    /// three. MagicOrb has quality 5 too, but its type is 32 and it gets none.
    /// </summary>
    [Theory]
    [InlineData(Cloak, 0)]
    [InlineData(SetHelm, 1)]
    [InlineData(Ring, 2)]
    [InlineData(Sword, 3)]
    [InlineData(MagicOrb, 0)]
    public void ExtraAttributesFollowQualityAndNeverRepeatARow(int configID, int extras)
    {
        var piece = Store.CreateEquitment(configID)!;

        Assert.Equal(extras, piece.addAttribute.Count);
        Assert.Equal(extras, piece.addAttribute.Select(a => a.name).Distinct().Count());
        Assert.All(
            piece.addAttribute,
            a =>
            {
                // An attribute is named Hp plus its row id, and the row's LowerLimit equals that
                // id, so Hp503 must carry a value from 503 to 513.
                var row = int.Parse(a.name[2..], System.Globalization.CultureInfo.InvariantCulture);
                Assert.InRange(a.value, row, row + 10);
                Assert.Equal(a.value, piece._addAttribute[a.name]);
            }
        );
    }

    [Fact]
    public void ARangeOfOneIdGivesNoTwoEntryRoll()
    {
        // Narrows the installed range of 501 to 505 to a single id; with the full range this
        // quality 3 row gives two extras.
        ConfigPool.Instance.GetConfig<EquipmentConfig>(Ring)!.AddAttributeID = [501];
        Assert.Empty(Store.CreateEquitment(Ring)!.addAttribute);
    }

    /// <summary>
    /// The piece ends up with the larger of its own id and the counter, and the counter moves one
    /// past it: 5 against 9 gives 9 and 10, while 12 against 9 gives 12 and 13.
    /// </summary>
    [Theory]
    [InlineData(5, 9, 9, 10)]
    [InlineData(12, 9, 12, 13)]
    public void AdmissionKeepsIdsUniqueWhateverIdThePieceCameWith(long made, long counter, long admitted, long next)
    {
        Store.equipmentID = counter;
        var piece = new Equipment(made, ConfigPool.Instance.GetConfig<EquipmentConfig>(Ring)!);

        Store.AddEquipment(piece, false);

        Assert.Equal((admitted, next), (piece.id, Store.equipmentID));
        Assert.True(piece.newState);
    }

    [Theory]
    [InlineData(Sword, true, true)]
    [InlineData(Ring, true, false)]
    [InlineData(Sword, false, false)]
    public void OnlyAnOrangeOrRedPieceFoundInARunIsKeptForTheSummary(int configID, bool inRun, bool listed)
    {
        // The installed Sword row has quality 5. Lowering it to 4 tests the bottom of the kept
        // range, with Ring at 3 just below it.
        ConfigPool.Instance.GetConfig<EquipmentConfig>(Sword)!.Quality = 4;
        PlayerManager.Instance.InMapScene = inRun;

        var piece = Admit(configID);

        Assert.Equal(listed ? [piece.id] : [], MapManager.Instance.listSettlementEquip);
    }

    [Fact]
    public void APieceAlreadyInTheRunSummaryIsNotListedTwice()
    {
        PlayerManager.Instance.InMapScene = true;
        // The counter holds the id the next piece will get, so the summary already contains the
        // sword's id before the sword is admitted.
        MapManager.Instance.listSettlementEquip.Add(Store.equipmentID);

        var piece = Admit(Sword);

        Assert.Equal([piece.id], MapManager.Instance.listSettlementEquip);
    }

    [Fact]
    public void DeletingStopsAtTheFirstPieceNotHeldAndSavesNothing()
    {
        var a = Admit(Ring);
        var b = Admit(Cloak);
        var saved = LocalArchive.Read(GlobalData.PlayerEquipFile);

        // The ring is removed, then 999 ends the deletion, so the cloak behind it stays. The ring
        // is gone from memory alone, as the file still equals the copy read before the call.
        Assert.False(Store.DeleteEquipments([a.id, 999, b.id]));

        Assert.Equal([b], Store.EquipmentList);
        Assert.Equal(saved, LocalArchive.Read(GlobalData.PlayerEquipFile));
        // Pricing skips an unknown id instead of stopping at it, which leaves the cloak's Sale of
        // 7.
        Assert.Equal(7, Store.GetSellEquipmentPrice([b.id, 999]));
    }

    [Fact]
    public void TheBagListLeavesOutWornWarehousedAndSlottedPieces()
    {
        var worn = Wear(Sword);
        var stored = Admit(Ring);
        stored.SetItemPosition(ItemBase.InWarehouse);
        var slotted = Admit(Cloak);
        slotted.SetUseState(true, false);
        var shown = Admit(SetHelm);
        var newer = Admit(SetHelm);

        // The two helms share one row, so their order shows that the later piece is listed first.
        Assert.Equal([newer, shown], Store.BagEquipmentList);
        Assert.Equal([stored], Store.WarehouseEquipmentList);
        Assert.True(worn.wearState);
    }

    [Fact]
    public void AWeaponPutOnWithTheSecondPageUnlockedAndEmptyIsWornOnBoth()
    {
        Store.UnLockEquipPage(EquipmentManager.SecondPage);
        // With page two unlocked and empty, this sword takes the weapon slot on both pages. The
        // second sword then replaces it on page one, and page two keeps the first.
        var first = Wear(Sword);
        var second = Admit(Sword);
        second.SetWearState(true);

        Store.WearEquip(second, first);

        Assert.Same(second, Store.dicAllWearEquip[EquipmentManager.FirstPage][0]);
        Assert.Same(first, Store.dicAllWearEquip[EquipmentManager.SecondPage][0]);
        Assert.Equal(second.id, Store.dicWearEquip[EquipmentManager.FirstPage][0]);
        Assert.Equal(8, Store.dicWearEquip[EquipmentManager.FirstPage].Count);
    }

    /// <summary>
    /// The suit's conditions are 2, 4 and 6 worn pieces, so one piece gives nothing and three still
    /// give just the first bonus.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 501 })]
    [InlineData(3, new[] { 501 })]
    public void ASuitSwitchesOnTheBonusesItsWornCountReachesAtTheirLowerLimit(int worn, int[] bonuses)
    {
        foreach (var id in new[] { SetHelm, SetGlove, SetBoot }.Take(worn))
            Wear(id);

        Assert.Equal(bonuses.Select(b => "Hp" + b), Store.GetAllSuitAdd().Select(a => a.name));
        Assert.All(Store.GetAllSuitAdd(), a => Assert.Equal(501, a.value));
    }

    [Fact]
    public void SwitchingToTheActivePageChangesNothing()
    {
        Store.ChangeWearEquip(EquipmentManager.FirstPage);
        // No test step has saved before this, so an empty file shows that the call returned
        // without writing.
        Assert.Empty(LocalArchive.Read(GlobalData.PlayerEquipFile));

        Store.ChangeWearEquip(EquipmentManager.SecondPage);
        Assert.Equal(EquipmentManager.SecondPage, Store.CurWearEquipIndex);
        Assert.NotEmpty(LocalArchive.Read(GlobalData.PlayerEquipFile));
    }
}
