/*
 * Decides whether the screen's drop hint is visible while an item is dragged. OnDrag calls
 * HintShown when the pointer has a target and writes the result to TipObject.Active: true shows
 * the hint, false hides it and null keeps its present state. With no target under the pointer
 * OnDrag hides it, as do the end of an item drag and Reset. These tests are kept apart from the
 * drop rules that HandleDrop runs, so a change to one does not reach the other.
 */
namespace Quillan;

partial class UIDragItem
{
    /// <summary>
    /// Compared with the target's own name only; a picture inside a slot is matched through the
    /// EquipmentTag of its parents instead. Being static, the array is not built anew each time the
    /// pointer moves.
    /// </summary>
    static readonly string[] equipmentSlotNames = ["1", "2", "3", "4", "5", "6", "7", "8"];

    /// <summary>
    /// Whether the drop hint shows over this target for the drag's kind; null for the kinds that leave it as it is. The
    /// hint is a guide only: the drop rules decide what a release does.
    /// </summary>
    bool? HintShown(DropTarget target) =>
        ItemType switch
        {
            DragItemType.BagToEquipment or DragItemType.PropToEquipment => target.Tag == DropTarget.EquipmentTag
                || target.Name == "WindowBg"
                || target.TagAt(1) == DropTarget.EquipmentTag
                || target.TagAt(2) == DropTarget.EquipmentTag
                || target.Name == DropTarget.EquipTip
                || target.NameIs(equipmentSlotNames),
            DragItemType.PropUnEquip
            or DragItemType.EquipmentToBag
            or DragItemType.StrengthenEquipmentToBag
            or DragItemType.StrengthenPropToBag
            or DragItemType.SynthesisEquipmentToBag
            or DragItemType.SynthesisPropToBag
            or (>= DragItemType.ShopToBag and <= DragItemType.GloryShopToBag) => target.NameIs("BagBg", DropTarget.BagTip)
                || target.TagAt(2) == DropTarget.BagTag,
            DragItemType.EquipmentToWarehouse or DragItemType.PropToWarehouse => target.NameIs(
                DropTarget.EquipTip,
                "Frame",
                "Warehouse",
                "Item1"
            ),
            DragItemType.WarehouseEquipmentToBag or DragItemType.WarehousePropToBag => target.NameIs(DropTarget.BagTip, "Bg"),
            DragItemType.ItemsToArtifice or DragItemType.PageToSee => target.Name == "RefineryDragTip"
                || target.NameAt(1) is "Refinery" or "ArtificeItem",
            DragItemType.ArtificeItemsToBag or DragItemType.SeePageToBag => target.Name == DropTarget.BagTip
                || target.NameAt(1) == "Bag"
                || target.TagAt(1) == DropTarget.BagTag
                || target.Tag == "HomeBagItem",
            DragItemType.SkillToEquip => target.NameIs("CarryBg", "Bg", "Icon"),
            DragItemType.EquipToFriend => target.NameIs("WindowBg", DropTarget.BagTip),
            DragItemType.EquipOffFriend => target.IsPartnerList || target.NameIs(DropTarget.BagTag, DropTarget.EquipTip),
            DragItemType.FriendInTeam or DragItemType.FriendOutTeam or DragItemType.MonsterTeamSwap => true,
            _ => null,
        };
}
