/*
 * Drives the forge window by events, with no pointer: a test posts a drop or a take-off with the
 * ring's id, then reads the bench and the bag's equipment list. A piece has to leave that list
 * while it lies on the bench.
 */
using Quillan.Tests.Items.Upgrading;

namespace Quillan.Tests.Screens.Strengthen;

/// <summary>The forge window from its real template: the bench follows the forge's events and its pages do their work.</summary>
public sealed class StrengthenWindowTests : UpgradeTest
{
    StrengthenWindow Open()
    {
        var window = (StrengthenWindow)Windows.OpenWindow(WindowID.StrengthenWindow)!;
        Host.Step();
        return window;
    }

    static void Post(string name, params object[] args) => EventDispatcher.PostEvent(name, null, args);

    [Fact]
    public void APieceDroppedOnTheBenchLeavesTheBagListsUntilItIsTakenBackOrTheForgeCloses()
    {
        var ring = Piece(Ring);
        var forge = Open();

        Post(StrengthenEvents.OnStrengthenEquipmentDrop, ring.id);
        Assert.Same(ring, forge.Piece);
        Assert.DoesNotContain(ring, Gear.BagEquipmentList);

        Post(StrengthenEvents.OnStrengthenEquipmentTakeOff, ring.id);
        Assert.Null(forge.Piece);
        Assert.Contains(ring, Gear.BagEquipmentList);

        // The ring is laid down again so that closing, with no take-off posted, is what has to
        // return it.
        Post(StrengthenEvents.OnStrengthenEquipmentDrop, ring.id);
        Windows.CloseWindow(WindowID.StrengthenWindow);
        Assert.Contains(ring, Gear.BagEquipmentList);
    }
}
