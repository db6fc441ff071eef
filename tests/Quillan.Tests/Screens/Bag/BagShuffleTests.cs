/*
 * Plays a fixed random sequence of 120 pointer actions on an open bag and checks after each one
 * that nothing was lost, doubled or recounted. The ten pieces and the potion stack are given
 * before the bag opens, and their ids and counts are noted as the reference for the later checks.
 * The seed is constant, so a failure comes back at the same step.
 */
using System;
using System.Linq;

namespace Quillan.Tests.Screens.Bag;

/// <summary>
/// A seeded run of pointer drags, taps and double taps on the bag: wearing, taking off, switching pages and opening again.
/// After every step each piece the hero owns is either worn or in the bag, exactly once, and no stack changes its count.
/// </summary>
public sealed class BagShuffleTests : BagTest
{
    const int Steps = 120;

    [Fact]
    public void NoSequenceOfDragsAndTapsMakesOrLosesAPieceOrAStack()
    {
        var rows = new[] { PlainSword, BetterSword, Helmet, 1004, 1000 };
        // Ten pieces over five rows give two of each row, so the check has to go by id and not by
        // row.
        var pieces = Enumerable.Range(0, 10).Select(i => GivePiece(rows[i % rows.Length])).ToList();
        GiveStack(Potion, 7);
        var counts = ItemManager.Instance.ItemList.Sum(stack => stack.count);
        var random = new Random(20261229);
        OpenBag();

        for (var step = 0; step < Steps; step++)
        {
            switch (random.Next(5))
            {
                case 0 or 1:
                    var inBag = Bag.BagsPage.Slots.Where(slot => slot.Node.Active && slot.curItemBase is Equipment).ToList();
                    if (inBag.Count > 0)
                        LongDrag(inBag[random.Next(inBag.Count)].Node, WornSlot(random.Next(8)).Node);
                    break;
                case 2:
                    var worn = Bag.EquipmentPage.Slots.Where(slot => slot.Node.Active).ToList();
                    if (worn.Count > 0)
                        LongDrag(worn[random.Next(worn.Count)].Node, Bag.BagsPage.Node.Child("Grid"));
                    break;
                case 3:
                    var shown = Bag.BagsPage.Slots.Where(slot => slot.Node.Active && !slot.BagLock).ToList();
                    if (shown.Count > 0)
                        DoubleTap(shown[random.Next(shown.Count)].Node);
                    break;
                default:
                    Windows.CloseWindow(WindowID.BagWindow);
                    OpenBag();
                    break;
            }
            var wornNow = Hero.Equipments.OfType<Equipment>().ToList();
            var bagNow = Bag.BagsPage.Slots.Where(slot => slot.Node.Active).Select(slot => slot.curItemBase).OfType<Equipment>().ToList();
            // Both sides are sorted because dragging changes the order. A piece both worn and in
            // the bag would appear twice and fail here, as would one in neither.
            Assert.Equal(pieces.Select(piece => piece.id).Order(), wornNow.Concat(bagNow).Select(piece => piece.id).Order());
            Assert.Equal(wornNow.Count, Bag.EquipmentPage.Slots.Count(slot => slot.Node.Active));
            Assert.Equal(counts, ItemManager.Instance.ItemList.Sum(stack => stack.count));
        }
        // Without a worn piece at the end, a run whose drags did nothing would pass too.
        Assert.NotEmpty(Hero.Equipments.OfType<Equipment>());
    }
}
