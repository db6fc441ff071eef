/*
 * Checks the questions asked before a reward is handed out: how many slots it needs
 * (GetNeedBagSpace) and whether the bag is too full for it (the IsBagFull overloads and
 * IsBagFullSynthesis). The overloads take a single entry, reward rows, reward objects or drop ids,
 * and compare the need with the free slots. Most tests use Capacity(1), which is 7 slots, and fill
 * some of them with full potion stacks so that new potions cannot join them.
 */
namespace Quillan.Tests.Items.Bag;

public class BagSpaceTests : BagTest
{
    const int PieceChoice = 71;
    const int PotionInFivePlaces = 72;

    /// <summary>
    /// Potions stack to 10. Holding 5 and adding 27, the open stack takes 5 and the other 22 need 3
    /// slots; a full stack of 10 takes nothing, so 20 more need 2.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0)]
    [InlineData(5, 7, 1)]
    [InlineData(5, 27, 3)]
    [InlineData(10, 20, 2)]
    public void AStackNeedsSlotsForWhatTheFirstStackWithRoomCannotTake(int held, int amount, int slots)
    {
        Stack(Potion, held);
        var mapNeed = 0;
        Assert.Equal(slots, Bag.GetNeedBagSpace(BagManager.KindItem, [Potion], [amount], ref mapNeed));
        Assert.Equal(0, mapNeed);
    }

    [Fact]
    public void MapItemsNeedMapRoomAndExemptTypesNeedNothing()
    {
        // The map need is added to the value passed in: 6 maps at 5 per stack need 2, and 1 + 2 =
        // 3. Key, currency and id 0 add nothing to either count.
        var mapNeed = 1;
        Assert.Equal(0, Bag.GetNeedBagSpace(BagManager.KindItem, [Map, Key, GoldBag, 0], [6, 4, 900, 3], ref mapNeed));
        Assert.Equal(3, mapNeed);
        Assert.Equal(5, Bag.GetNeedBagSpace(BagManager.KindEquipment, [Sword, Sword], [2, 3], ref mapNeed));
        // Without counts each listed piece counts once, hence 2 instead of 2 + 3.
        Assert.Equal(2, Bag.GetNeedBagSpace(BagManager.KindEquipment, [Sword, Sword], null, ref mapNeed));
    }

    /// <summary>
    /// A refusal also shows the bag toast, so calling this check has a visible side effect.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(9, true)]
    public void OnePieceFitsOnlyWhileTheContentIsBelowTheCapacity(int content, bool full)
    {
        Capacity(1);
        Fill(content);
        Assert.Equal(full, Bag.IsBagFull(BagManager.KindEquipment, Sword, 1));
        Assert.Equal(full ? TipWindwoType.Tip_Bag : null, Toast);
    }

    /// <summary>
    /// The exemptions differ from those of AddBagItem: at capacity a Token counts as not fitting
    /// here, while AddBagItem stores it. Potions still fit when the open stack of 6 can take them
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(Key, 1, false)]
    [InlineData(Token, 1, true)]
    [InlineData(Potion, 4, false)]
    [InlineData(Potion, 5, true)]
    public void AtCapacityAStackFitsWhenExemptOrWhenAStackCanTakeItWhole(int configID, int count, bool full)
    {
        Capacity(1);
        Fill(6);
        Stack(Potion, 6);
        Assert.Equal(full, Bag.IsBagFull(BagManager.KindItem, configID, count));
    }

    [Fact]
    public void AFullMapAreaRefusesANewMapStackEvenWithOrdinarySlotsFree()
    {
        Capacity(18);
        for (var i = 0; i < 2 * Limit; i++)
            Stack(Map, 5);
        Assert.True(Bag.IsBagFull(BagManager.KindItem, Map, 1));
        Assert.Equal(TipWindwoType.Tip_MapBag, Toast);
    }

    /// <summary>
    /// A row is kind, id and an optional count, where 2 is an item and 1 a piece. Two slots are
    /// free: 10 potions and a sword use both, 11 potions need two stacks and make it three. Ids 1
    /// and 3 are currencies, and the row of kind 3 adds nothing to the need.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 500 }, new[] { 2, 3 }, false)]
    [InlineData(new[] { 2, Potion, 10 }, new[] { 1, Sword }, false)]
    [InlineData(new[] { 2, Potion, 11 }, new[] { 1, Sword }, true)]
    [InlineData(new[] { 3, Potion, 90 }, new[] { 1, Sword, 2 }, false)]
    public void ARewardListFitsWhenTheFreeSlotsCoverItsItemsAndPieces(int[] first, int[] second, bool full)
    {
        Capacity(1);
        Fill(5);
        Assert.Equal(full, Bag.IsBagFull([first, second]));
    }

    [Fact]
    public void ARewardListOfCurrenciesOnlyFitsAFullBag()
    {
        Capacity(1);
        Fill(9);
        // Nine entries exceed the 7 slots, yet a list that needs no slot still fits; a single
        // potion does not.
        Assert.False(
            Bag.IsBagFull([
                [2, 1, 5],
                [2, 2],
                [2, 3, 7],
            ])
        );
        Assert.True(
            Bag.IsBagFull([
                [2, Potion, 1],
            ])
        );
    }

    [Fact]
    public void RewardObjectsCountPiecesAndStacksAndSkipTheCurrencyIds()
    {
        Capacity(1);
        // Two slots stay free, so a third object, be it a piece or a full stack, makes the list
        // too long.
        Fill(5);
        var potion = new ItemProp(0, ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!) { count = 10 };
        var sword = new Equipment(0, ConfigPool.Instance.GetConfig<EquipmentConfig>(Sword)!);
        Assert.False(Bag.IsBagFull([potion, sword]));
        Assert.True(Bag.IsBagFull([potion, sword, sword]));
        Assert.True(Bag.IsBagFull([potion, potion, potion]));
    }

    /// <summary>
    /// Row 7 gives 4 potions, one slot. The unreadable id x and the unregistered 99 add no need, so
    /// 99 fits even with nothing free.
    /// </summary>
    [Theory]
    [InlineData("7", 4, false)]
    [InlineData("7;x", 4, false)]
    [InlineData("7", 0, true)]
    [InlineData("99", 0, false)]
    public void DropIdsNeedTheSlotsOfTheirRows(string ids, int free, bool full)
    {
        Capacity(1);
        Fill(7 - free);
        Assert.Equal(full, Bag.IsBagFull(ids.Split(';')));
    }

    // A gift draws one candidate of each row for all the gifts opened together, at the row's first count.
    [Theory]
    [InlineData(PieceChoice, 1, 1, false)]
    [InlineData(PieceChoice, 2, 1, true)]
    [InlineData(PieceChoice, 2, 2, false)]
    [InlineData(PotionInFivePlaces, 1, 1, false)]
    [InlineData(PotionInFivePlaces, 3, 1, true)]
    [InlineData(PotionInFivePlaces, 3, 2, false)]
    public void ADropRowNeedsTheRoomOfTheOneCandidateItGives(int dropId, int gifts, int free, bool full)
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = PieceChoice,
                DropType = 1,
                DropId = [Sword, RedRing, Sword],
                DropNum = [1],
            }
        );
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = PotionInFivePlaces,
                DropType = 2,
                DropId = [Potion, Potion, Potion, Potion, Potion],
                DropNum = [4, 9],
            }
        );
        Capacity(1);
        Fill(7 - free);

        Assert.Equal(full, Bag.IsBagFull([dropId.ToString(System.Globalization.CultureInfo.InvariantCulture)], gifts));
    }

    /// <summary>
    /// Six entries of 7 leave the one free slot that turns the potion away. The Key passes at the
    /// same content because its type is exempt.
    /// </summary>
    [Theory]
    [InlineData(7, Potion, false)]
    [InlineData(6, Potion, true)]
    [InlineData(6, Key, false)]
    [InlineData(5, Potion, false)]
    public void SynthesisTurnsAwayAResultOnlyWithExactlyOneSlotFree(int content, int configID, bool full)
    {
        Capacity(1);
        Fill(content);
        Assert.Equal(full, Bag.IsBagFullSynthesis(BagManager.KindItem, configID, 1));
    }
}
