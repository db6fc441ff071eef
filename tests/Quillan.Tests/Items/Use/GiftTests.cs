/*
 * Checks how ItemManager opens gifts: each effect is the id of a drop row, and opening n gifts
 * applies each usable row n times. OpenGifts returns the rows to show, while UseRandOrLevelGift
 * answers whether the gift could be used and first makes sure the whole yield fits. The gift rows
 * are built in place by GiftOf and passed in directly, so no gift has to lie in the bag. Drop rows
 * 8 and 9 are added here on top of those of BagTest.
 */
using System.Linq;
using Quillan.Tests.Items.Bag;

namespace Quillan.Tests.Items.Use;

public class GiftTests : BagTest
{
    const int SwordDrop = 8;
    const int Gift = 42001;

    public GiftTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = SwordDrop,
                DropType = 1,
                DropId = [Sword],
                DropNum = [2],
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = 9,
                DropType = 3,
                DropId = [Sword],
            }
        );
    }

    static ItemConfig GiftOf(params string[] effects) =>
        new()
        {
            id = Gift,
            Type = 12,
            Effect = effects,
        };

    /// <summary>
    /// Ten openings give 4 potions and 2 swords each time, summed into one row per entry in the
    /// order of the effects. The swords do not stack, so twenty pieces with twenty different ids
    /// must appear.
    /// </summary>
    [Fact]
    public void OpeningTenGiftsAdmitsTenTimesEachDropAndShowsOneRowPerEntry()
    {
        Capacity(18);

        var rewards = Items.OpenGifts(GiftOf("7", "0", "404", "9", "8"), 10);

        // Entries 0, 404 (no drop row) and 9 (a monster drop) give nothing and show no row.
        Assert.Equal(
            [
                [2, Potion, 40],
                [1, Sword, 20],
            ],
            rewards!
        );
        Assert.Equal(40, Units(Potion));
        Assert.Equal(20, Gear.EquipmentList.Count(p => p.configID == Sword));
        Assert.Equal(20, Gear.EquipmentList.Select(p => p.id).Distinct().Count());
    }

    /// <summary>
    /// The room is checked for the total, not gift by gift: four gifts are refused before the first
    /// sword arrives, while two gifts, with 4 swords, go through.
    /// </summary>
    [Fact]
    public void TheBagMustHoldEveryGiftBeforeAnyIsOpened()
    {
        // A third of a page: 7 slots, room for the 2 swords of one gift and the potions, but not for the 8 swords of four.
        Capacity(1);
        Fill(2);

        Assert.False(Items.UseRandOrLevelGift(GiftOf("8"), 4));

        Assert.Empty(Gear.EquipmentList);
        Assert.Equal(TipWindwoType.Tip_Bag, Toast);
        Assert.True(Items.UseRandOrLevelGift(GiftOf("8"), 2));
        Assert.Equal(4, Gear.EquipmentList.Count);
    }

    /// <summary>
    /// An effect list left unset and an empty one are both accepted. The result is an empty list
    /// rather than null, and the gift still counts as used.
    /// </summary>
    [Fact]
    public void AGiftWithoutEffectsOpensToNothing()
    {
        Capacity(18);

        Assert.Empty(Items.OpenGifts(new ItemConfig { id = Gift, Type = 12 }, 3)!);
        Assert.True(Items.UseRandOrLevelGift(GiftOf(), 3));
        Assert.Empty(Items.ItemList);
    }
}
