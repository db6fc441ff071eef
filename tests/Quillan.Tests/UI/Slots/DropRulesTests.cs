/*
 * Drags a cell onto a named chain of nodes with real pointer events and compares the events the
 * drop posts with the expected list. The base class does the work: its constructor observes the
 * drop events and appends each one to Heard, NewCell makes the cell, Target builds the chain and
 * DragTo plays the gesture. The first theory is a table of drag kind, target and posted events;
 * the second covers targets where a place number is needed and the name gives none. Both also
 * check that the drag state is cleared afterwards.
 */
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

public sealed class DropRulesTests : DragTest
{
    /// <summary>
    /// In the expected strings 42 is CarriedId and 1 is Extra, both set by NewCell. Take
    /// ShortcutToItem on "Bar/3/Cell#ShortcutItem/Box/Icon": the pointer lands on Icon, the tagged
    /// cell is two levels up and its parent is named 3, so the result is "OnShortcutItemSwap:1,3",
    /// from place 1 to place 3. The same chain under a place named 7 expects no event.
    /// </summary>
    [Theory]
    // The forge: the equipment place, the material places, the stone place; the bag background takes nothing from it.
    [InlineData(DragItemType.EquipmentToStrengthen, "Forge/StrengthenItem/Icon", new[] { "OnStrengthenEquipmentDrop:42" })]
    [InlineData(DragItemType.EquipmentToStrengthen, "Forge/Image02", new[] { "OnStrengthenMaterialDrop:42" })]
    [InlineData(DragItemType.EquipmentToStrengthen, "Forge/BagBg", new string[0])]
    [InlineData(DragItemType.PropToStrengthen, "Forge/MaterialItem", new[] { "OnStrengthenMaterialDrop:42" })]
    [InlineData(DragItemType.PropToStrengthen, "EquipmentMaterialItem/Box/Icon", new[] { "OnStrengthenSuitDrop:42" })]
    [InlineData(DragItemType.PropToStrengthen, "StoneItem/Icon", new[] { "OnStrengthenStoneDrop:42" })]
    [InlineData(DragItemType.StrengthenEquipmentToBag, "Bag/Cell#Item", new[] { "OnStrengthenEquipmentTakeOff:42" })]
    [InlineData(DragItemType.StrengthenPropToBag, "Bag/Grid#Item/Cell/Icon", new[] { "OnStrengthenStoneTakeOff:42,1" })]
    [InlineData(DragItemType.StrengthenPropToBag, "Bag/Grid#Equipment/Cell", new string[0])]
    // Synthesis: a drawing dropped where it is both a drawing and a material is told twice.
    [InlineData(DragItemType.EquipmentToSynthesis, "RefineryDragTip", new[] { "OnSynthesisEquipmentDrop:42" })]
    [InlineData(DragItemType.PropToSynthesis, "Page1/EquipDragTip", new[] { "OnSynthesisEquipDrawDrop:42" })]
    [InlineData(
        DragItemType.PropToSynthesis,
        "StrengthenItem/MaterialItem/Icon",
        new[] { "OnSynthesisEquipDrawDrop:42", "OnSynthesisMaterialDrop:42" }
    )]
    [InlineData(DragItemType.SynthesisEquipmentToBag, "Bag/BagBg", new[] { "OnSynthesisEquipmentTakeOff:42" })]
    [InlineData(DragItemType.SynthesisPropToBag, "BagDragTip", new[] { "OnSynthesisMaterialTakeOff:42" })]
    // The warehouse and the bag beside it, each followed by the redraw of the side that changed.
    [InlineData(
        DragItemType.EquipmentToWarehouse,
        "Side/Warehouse#Warehouse",
        new[] { "OnEquipmentToWarehouse:42", "OnWarehouseBagPageUpdate" }
    )]
    [InlineData(DragItemType.PropToWarehouse, "Side/Item1", new[] { "OnPropToWarehouse:42", "OnWarehouseBagPageUpdate" })]
    [InlineData(DragItemType.PropToWarehouse, "Side/Bag/Cell#Item", new string[0])]
    [InlineData(DragItemType.WarehouseEquipmentToBag, "Bag/Cell#Item", new[] { "OnWarehouseEquipmentToBag:42", "OnWarehouseBarUpdate" })]
    [InlineData(DragItemType.WarehousePropToBag, "Bag/BagDragTip", new[] { "OnWarehousePropToBag:42", "OnWarehouseBarUpdate" })]
    // The home's pages.
    [InlineData(DragItemType.ItemsToArtifice, "Refinery/Icon", new[] { "OnEquipmentToArtifice:42" })]
    [InlineData(DragItemType.PageToSee, "ArtificeItem/Icon", new[] { "OnPageToSee:42" })]
    [InlineData(DragItemType.ArtificeItemsToBag, "Bag/Icon", new[] { "OnContentEquipmentUpdate:42", "OnHomeBagUpdate" })]
    [InlineData(DragItemType.SeePageToBag, "Cell#Item/Icon", new[] { "OnContentPageUpdate:42", "OnHomeBagUpdate" })]
    [InlineData(DragItemType.SeePageToBag, "Bag/Icon", new string[0])]
    // The fight's bars: the place number is the name of the bar place, or of the place holding the filled cell dropped on.
    [InlineData(DragItemType.ItemToShortcut, "Bar/ShortcutList/2", new[] { "OnFightItemToShortcut:42,2" })]
    [InlineData(DragItemType.ItemToShortcut, "ShortcutList/3/Cell#ShortcutItem/Box/Icon", new[] { "OnFightItemToShortcut:42,3" })]
    [InlineData(DragItemType.ItemToShortcut, "ShortcutList/3/Cell#ShortcutItem", new[] { "OnFightItemToShortcut:42,3" })]
    [InlineData(DragItemType.ShortcutToItem, "Bar/2/Cell#ShortcutItem", new[] { "OnShortcutItemSwap:1,2" })]
    [InlineData(DragItemType.ShortcutToItem, "Page/ListBg", new[] { "OnShortcutItemToBag:42,1" })]
    [InlineData(DragItemType.ShortcutToItem, "Bar/3/Cell#ShortcutItem/Box/Icon", new[] { "OnShortcutItemSwap:1,3" })]
    [InlineData(DragItemType.ShortcutToItem, "Bar/7/Cell#ShortcutItem/Box/Icon", new string[0])]
    [InlineData(DragItemType.ShortcutToItem, "Bar/ShortcutList/4", new[] { "OnShortcutItemSwap:1,4" })]
    // Partner equipment.
    [InlineData(DragItemType.EquipToFriend, "Partner/Skill_Bg", new[] { "EquipToFriend:42" })]
    [InlineData(DragItemType.EquipOffFriend, "Partner/EquipDragTip", new[] { "EquipOffFriend:42" })]
    [InlineData(DragItemType.EquipOffFriend, "Partner/Equip/Box/Slot", new string[0])]
    public void A_drop_posts_what_its_kind_and_target_ask_for_and_nothing_elsewhere(DragItemType kind, string target, string[] expected)
    {
        var cell = NewCell(kind);
        var lifted = 0;
        // Counting the lifts keeps the rows that expect no events honest: with a cell that never
        // left its place, Heard would be empty too.
        cell.pointBeginDrag = _ => lifted++;

        // The target is an argument, so its nodes exist before the pointer goes down.
        DragTo(cell, Target(target));

        Assert.Equal(1, lifted);
        // The whole list is compared in order, so an extra event fails the row, and rows with two
        // events also fix which comes first.
        Assert.Equal(expected, Heard);
        // The window manager and the cell each keep a drag flag, and both must be down even when
        // the target took nothing.
        Assert.False(Windows.IsDraging);
        Assert.False(cell.IsSelfDrag);
    }

    /// <summary>
    /// "Box" and "Mask" stand where these kinds look for a place number.
    /// </summary>
    [Theory]
    [InlineData(DragItemType.ItemToShortcut, "Bar/ShortcutList/Box")]
    [InlineData(DragItemType.FriendOutTeam, "Lineup/Row/Mask")]
    public void A_target_whose_name_is_no_place_number_leaves_the_cell_in_place_and_the_drag_state_clear(DragItemType kind, string target)
    {
        // The last assertion looks for a logged line, so logging is switched on before the drag.
        Debuger.EnableLog = true;
        var cell = NewCell(kind, DragShowType.Move);
        // Taken before the drag, so that the check below compares with the very parent the cell
        // started in and not just one of the same name.
        var home = cell.Node.Parent;

        DragTo(cell, Target(target));

        Assert.Empty(Heard);
        Assert.Same(home, cell.Node.Parent);
        Assert.False(Windows.IsDraging || cell.IsSelfDrag);
        Assert.Contains(Complaints(), line => line.Contains("failed"));
    }
}
