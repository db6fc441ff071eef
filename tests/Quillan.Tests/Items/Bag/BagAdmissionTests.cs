/*
 * Covers how rewards and drops enter the bag through BagManager, and how a refused addition is
 * tried again through BagRoomRequest. A typical test sets a capacity, puts entries straight into
 * the stores with the BagTest helpers, then calls AddBagItem, AddFightDropItem or Retry and checks
 * the answer, the stored content and the make-room dialog. Answer and storage are separate facts:
 * a reward discarded by a filter still answers true. The managers are shared singletons, so
 * capacity and filter flags must be set before the call under test.
 */
using System.Linq;

namespace Quillan.Tests.Items.Bag;

public class BagAdmissionTests : BagTest
{
    static FightCollectData Filter => ReChargeManager.Instance.fightCollectData;

    static ItemProp New(int configID) => Items.CreateItem(configID)!;

    /// <summary>
    /// The ! only tells the compiler that the id has a registered row; nothing is checked at run
    /// time.
    /// </summary>
    static Equipment NewPiece(int configID) => Gear.CreateEquitment(configID)!;

    [Fact]
    public void ACurrencyItemIsNeverStoredAndAnswersFalse()
    {
        Capacity(18);
        Assert.False(Bag.AddBagItem(New(GoldBag), 500, eChannelType.TaskReward, true));
        Assert.Empty(Items.ItemList);
    }

    [Fact]
    public void VipGrowthWonInPlayIsCreditedAndNeverStored()
    {
        const int Growth = 5;
        Item(Growth, type: EmailRewards.VipGrowthType, number: 999999);
        // The credit adds up on this record, so a fresh one makes the two calls total exactly 200
        // + 50 = 250.
        ReChargeManager.Instance.curRechargeData = new RechargeData();
        Capacity(18);
        Assert.False(Bag.AddBagItem(New(Growth), 200, eChannelType.TaskReward, true));
        Assert.False(Bag.AddBagItem(New(Growth), 50, eChannelType.TaskReward, true));
        Assert.Equal(250, ReChargeManager.Instance.curRechargeData.VipGrowth);
        Assert.Empty(Items.ItemList);
    }

    /// <summary>
    /// With GetWhiteEquip off, a white piece from a task or a sale is dropped, yet the call answers
    /// true, so true does not prove that anything was stored. The UseGift channel bypasses the
    /// filter.
    /// </summary>
    [Theory]
    [InlineData(eChannelType.TaskReward, 0)]
    [InlineData(eChannelType.Sell, 0)]
    [InlineData(eChannelType.UseGift, 1)]
    public void TheEquipmentFilterDiscardsWhitePiecesExceptFromGifts(eChannelType channel, int stored)
    {
        Capacity(18);
        Filter.GetWhiteEquip = false;
        Assert.True(Bag.AddBagItem(NewPiece(Sword), 1, channel, true));
        Assert.Equal(stored, Gear.EquipmentList.Count);
    }

    [Fact]
    public void AFightDropGoesStraightInUntilTheBagIsFull()
    {
        Capacity(1);
        // The sword dropped below is white, but the fight drop path stores it despite this flag,
        // unlike AddBagItem.
        Filter.GetWhiteEquip = false;

        Assert.True(
            Bag.AddFightDropItem(
                new DropItemData
                {
                    type = BagManager.KindItem,
                    id = Potion,
                    count = 3,
                }
            )
        );
        Assert.True(
            Bag.AddFightDropItem(
                new DropItemData
                {
                    type = BagManager.KindEquipment,
                    id = Sword,
                    count = 1,
                }
            )
        );
        // Kind 3 is refused although five of the seven slots are still free.
        Assert.False(
            Bag.AddFightDropItem(
                new DropItemData
                {
                    type = 3,
                    id = Potion,
                    count = 1,
                }
            )
        );
        Assert.Equal(3, Units(Potion));
        Assert.Single(Gear.EquipmentList);

        // Potions and sword hold two of seven slots, so this adds five full stacks. The next
        // potion is refused even though the stack of 3 could take it, and this path leaves the
        // dialog closed.
        Fill(Bag.GetBagLeft());
        Assert.False(
            Bag.AddFightDropItem(
                new DropItemData
                {
                    type = BagManager.KindItem,
                    id = Potion,
                    count = 1,
                }
            )
        );
        Assert.False(DialogOpen);
    }

    [Theory]
    [InlineData(WhiteOre, 0)]
    [InlineData(OrangeOre, 3)]
    [InlineData(Potion, 3)]
    public void TheMaterialFilterNeverTouchesOrangeMaterialsOrOtherItems(int configID, int stored)
    {
        Capacity(18);
        Filter.GetWhiteMaterial = Filter.GetBlueMaterial = Filter.GetPurpleMaterial = false;
        Assert.True(Bag.AddBagItem(New(configID), 3, eChannelType.KillMonster, true));
        Assert.Equal(stored, Units(configID));
    }

    /// <summary>
    /// Six full stacks and one of 6 make 7 entries, exactly the capacity. Four more potions
    /// complete that stack to 10, while five would need a new slot; Key and Token get in by their
    /// item type.
    /// </summary>
    [Theory]
    [InlineData(Potion, 4, true)]
    [InlineData(Key, 1, true)]
    [InlineData(Token, 1, true)]
    [InlineData(Potion, 5, false)]
    public void AtCapacityOnlyExemptTypesAndStacksThatJoinAnotherGetIn(int configID, int count, bool stored)
    {
        Capacity(1);
        Fill(6);
        Stack(Potion, 6);
        Assert.Equal(stored, Bag.AddBagItem(New(configID), count, eChannelType.KillMonster, true));
        Assert.Equal(!stored, DialogOpen);
    }

    /// <summary>
    /// Capacity is 7 and the content must be below it before the piece arrives: 6 lets it in, 7
    /// does not, and an overfull 8 acts like 7.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    public void APieceOpensTheMakeRoomDialogOnceTheContentReachesTheCapacity(int content, bool stored)
    {
        Capacity(1);
        Fill(content);
        Assert.Equal(stored, Bag.AddBagItem(NewPiece(Sword), 1, eChannelType.Sell, true));
        Assert.Equal(stored ? 1 : 0, Gear.EquipmentList.Count);
        Assert.Equal(!stored, DialogOpen);
    }

    [Fact]
    public void AMapItemHasItsOwnAreaWhateverTheOrdinarySlots()
    {
        Capacity(18);
        // The map area holds two pages of 21, so 42 stacks. These 41 full ones and the partial one
        // leave room for a single map: the first addition lifts 4 to 5, the second is refused
        // although the ordinary slots are free.
        for (var i = 0; i < 2 * Limit - 1; i++)
            Stack(Map, 5);
        var partial = Stack(Map, 4);

        Assert.True(Bag.AddBagItem(New(Map), 1, eChannelType.KillMonster, true));
        Assert.Equal(5, partial.count);
        Assert.False(DialogOpen);
        Assert.False(Bag.AddBagItem(New(Map), 1, eChannelType.KillMonster, true));
        Assert.True(DialogOpen);
    }

    [Theory]
    [InlineData(eChannelType.UseGift, 1)]
    [InlineData(eChannelType.TaskReward, 0)]
    public void TheRetryKeepsAGiftsExemptionFromTheFilter(eChannelType channel, int stored)
    {
        Capacity(1);
        Fill(7);
        Filter.GetWhiteEquip = false;
        var request = new BagRoomRequest(NewPiece(Sword), 1, channel, false);
        // Freeing one entry brings the content to 6 of 7, so the retry gets past the room check
        // and the filter decides. The request has to carry the channel along, or the gift would be
        // discarded like the task reward.
        Items.ItemList.RemoveAt(0);

        Assert.True(request.Retry());
        Assert.Equal(stored, Gear.EquipmentList.Count);
    }

    [Fact]
    public void ARetryWithoutRoomShowsTheBagFullToastAndOffersTheDialogAgain()
    {
        Capacity(1);
        Fill(7);
        var request = new BagRoomRequest(NewPiece(Sword), 1, eChannelType.KillMonster, false);

        Assert.False(request.Retry());
        Assert.Equal(TipWindwoType.Tip_Bag, Toast);
        Assert.True(DialogOpen);
        Assert.Empty(Gear.EquipmentList);
    }

    [Fact]
    public void AParkedActionRunsOnceWhenTheRetryFitsAndTheSecondDropOnceAfterIt()
    {
        Capacity(1);
        Fill(6);
        // The parked actions sit on the window object, so it has to be open before GetWindow can
        // hand it over.
        Windows.OpenWindow(WindowID.SetWindow);
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        var parked = 0;
        var second = 0;
        dialog.cancleAction = () => parked++;
        dialog.DropTwiceCall = () => second++;
        var request = new BagRoomRequest(New(Potion), 3, eChannelType.KillMonster, false);

        Assert.True(request.Retry());
        // The counts are read after both calls, so an action that Cancel ran a second time would
        // show as 2.
        request.Cancel();

        Assert.Equal((1, 1), (parked, second));
        Assert.Null(dialog.cancleAction);
        // Fill(6) put in 60 potions in full stacks, so the 3 new ones take the seventh slot.
        Assert.Equal(3, Units(Potion) - 60);
    }

    [Fact]
    public void ADropRowBecomesARewardObjectAndAMissingRowAnEmptyOne()
    {
        var stack = Assert.IsType<ItemProp>(Bag.GetDropItemEquip(7));
        Assert.Equal((Potion, 4), (stack.configID, stack.count));
        // An id without a row gives an object of type None instead of null, and AddBagItem turns
        // that object away.
        Assert.Equal(ItemBaseType.None, Bag.GetDropItemEquip(404).BaseType);
        Assert.False(Bag.AddBagItem(Bag.GetDropItemEquip(404), 1, eChannelType.TaskReward, true));
        Assert.Empty(Items.ItemList);
    }
}
