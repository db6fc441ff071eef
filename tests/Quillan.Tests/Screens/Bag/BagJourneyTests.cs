/*
 * Plays whole visits to the bag with taps, double taps and drags, and checks after each action
 * that the hero's equipment, the grid and the info panel agree. The hero and the items are
 * prepared first and OpenBag comes after, so the grid is filled from them. Slots are looked up
 * again by item through SlotOf, since a change can move an entry to another cell. Some tests go on
 * to the skill and settings windows that share the bag's bottom bar.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Bag;

/// <summary>The bag by pointer alone: pick, compare, wear by a drag, take off by a drag back, use by a double tap, leave.</summary>
public sealed class BagJourneyTests : BagTest
{
    [Fact]
    public void APlayerWearsTheBetterSwordByDraggingItAndTakesItOffAgain()
    {
        var worn = GivePiece(PlainSword);
        Hero.WearEquipment(worn.id);
        var better = GivePiece(BetterSword);
        OpenBag();

        Host.Tap(SlotOf(better).Node);
        Assert.True(Bag.PropInfoPage.Content.Active);
        Assert.Same(better, Bag.PropInfoPage.ItemBaseProp);
        Assert.True(BagPage.SelectState);

        // Dropping onto an occupied slot is an exchange: the better sword leaves the grid and the
        // old one returns to it in the same action.
        LongDrag(SlotOf(better).Node, WornSlot(0).Node);
        Assert.Same(better, Hero.Equipments[0]);
        Assert.True(WornSlot(0).Node.Active);
        Assert.Same(better, WornSlot(0).curItemBase);
        Assert.Contains(Bag.BagsPage.Slots, slot => slot.Node.Active && slot.curItemBase == worn);
        Assert.DoesNotContain(Bag.BagsPage.Slots, slot => slot.Node.Active && slot.curItemBase == better);
        // The panel shows the piece just put on, and no frame is left marking the piece that took its place in the grid.
        Assert.Same(better, Bag.PropInfoPage.ItemBaseProp);
        Assert.False(BagWindow.PropSelect!.Node.Active && BagWindow.PropSelect.SetSelectState == BagPropSelect.BagSide);

        LongDrag(WornSlot(0).Node, Bag.BagsPage.Node.Child("Grid"));
        Assert.Null(Hero.Equipments[0]);
        Assert.False(WornSlot(0).Node.Active);
        Assert.Contains(Bag.BagsPage.Slots, slot => slot.Node.Active && slot.curItemBase == better);
    }

    [Fact]
    public void ADoubleTapUsesAUsableItemAndALockedOneStaysUnused()
    {
        var chest = GiveStack(Chest, 1);
        OpenBag();

        // On an item, unlike on a home monster, a true lockState means it is locked. The flag is
        // set directly, so UpdateBag must redraw the page before the double tap.
        chest.lockState = true;
        Bag.BagsPage.UpdateBag(Bag.BagsPage.CurrentIndex);
        DoubleTap(SlotOf(chest).Node);
        // The pattern is false both for a window that was never created and for one that exists
        // but is closed, so either counts as unused.
        Assert.False(Windows.GetWindow(WindowID.ChooseRewardWindow) is { Active: true });

        chest.lockState = false;
        Bag.BagsPage.UpdateBag(Bag.BagsPage.CurrentIndex);
        DoubleTap(SlotOf(chest).Node);
        Assert.True(Windows.GetWindow(WindowID.ChooseRewardWindow) is { Active: true });
    }

    [Fact]
    public void TheWayBackClosesTheBagAndRunsTheWaitingRetryWhileTheSkillTabKeepsItForLater()
    {
        var worn = GivePiece(PlainSword);
        Hero.WearEquipment(worn.id);
        var better = GivePiece(BetterSword);
        OpenBag();
        var ran = 0;
        // The callback stands for a reward that is waiting for room in the bag. Counting its runs
        // shows that the skill tab leaves it waiting and that ReturnBtn runs it exactly once.
        Bag.AddItem = () => ran++;

        Host.Tap(Bag.Node.Child("Bottom/TitleDown/SkillPage"));
        Assert.False(Bag.Active);
        Assert.Equal(0, ran);
        Windows.CloseWindow(WindowID.SkillWindow);

        OpenBag();
        Host.Tap(SlotOf(better).Node);
        // A difference must be showing before the bag is left, or the check for zeros at the end
        // would prove nothing.
        Assert.Contains(Bag.PropInfoPage.cp.ContrastPropertiesList(), value => value != 0);
        Host.Tap(Bag.Node.Child("Bottom/TitleDown/ReturnBtn"));

        Assert.False(Bag.Active);
        Assert.Equal(1, ran);
        Assert.All(Bag.PropInfoPage.cp.ContrastPropertiesList(), value => Assert.Equal(0, value));
    }

    [Fact]
    public void AnArtifactGoesOnByADragOntoTheHeroAndComesBackByADragOntoTheGrid()
    {
        var relic = GiveStack(30001, 1);
        OpenBag();

        // A worn slot hides its own node while it is empty, so the drop aims at the parent, which
        // is there to receive it.
        LongDrag(SlotOf(relic).Node, WornSlot(BagEquipmentPage.ArtifactSlot).Node.Parent!);

        Assert.Equal(relic.id, ItemManager.Instance.UseArtifactID);
        Assert.Same(relic, WornSlot(BagEquipmentPage.ArtifactSlot).curItemBase);
        Assert.True(WornSlot(BagEquipmentPage.ArtifactSlot).Node.Active);
        // The artifact's figure takes over the hero's hand, just as a worn weapon's does.
        Assert.Equal("Relic01", Bag.EquipmentPage.weaponModel?.Name);
        Assert.DoesNotContain(Bag.BagsPage.Slots, slot => slot.Node.Active && slot.curItemBase == relic);

        LongDrag(WornSlot(BagEquipmentPage.ArtifactSlot).Node, Bag.BagsPage.Node.Child("Grid"));

        // An id below 1 means that no artifact is worn.
        Assert.True(ItemManager.Instance.UseArtifactID < 1);
        Assert.False(WornSlot(BagEquipmentPage.ArtifactSlot).Node.Active);
        Assert.Contains(Bag.BagsPage.Slots, slot => slot.Node.Active && slot.curItemBase == relic);
    }

    // The bag, the skills and the settings share one bottom bar: a tab keeps its place as the player moves between them.
    [Fact]
    public void TheBagSkillsAndSettingsShowTheirSharedTabsInOneOrder()
    {
        string[] tabs = ["BagPage", "SkillPage", "SetPage"];
        string[] Order(WindowID id)
        {
            var bar = Windows.GetWindow(id)!.Node.Child("Bottom/TitleDown");
            // Sorting by the drawn centre compares what the player sees from left to right,
            // whatever order the nodes have in the tree.
            return tabs.OrderBy(tab => bar.Child(tab).WorldRect.Center.X).ToArray();
        }
        OpenBag();
        Assert.Equal(tabs, Order(WindowID.BagWindow));

        Host.Tap(Bag.Node.Child("Bottom/TitleDown/SkillPage/Button"));
        Host.Steps(2);
        // A GuideWindow may open over the new screen; closing it lets the next tap reach the bar
        // underneath.
        Windows.CloseWindow(WindowID.GuideWindow);
        Assert.True(Windows.GetWindow(WindowID.SkillWindow) is { Active: true });
        Assert.Equal(tabs, Order(WindowID.SkillWindow));

        Host.Tap(Windows.GetWindow(WindowID.SkillWindow)!.Node.Child("Bottom/TitleDown/SetPage/Button"));
        Host.Steps(2);
        Windows.CloseWindow(WindowID.GuideWindow);
        Assert.True(Windows.GetWindow(WindowID.SettingsWindow) is { Active: true });
        Assert.Equal(tabs, Order(WindowID.SettingsWindow));
    }
}
