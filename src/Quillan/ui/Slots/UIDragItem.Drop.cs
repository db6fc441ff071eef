/*
 * Decides what a finished drag does. OnEndDrag calls HandleDrop once the copy is gone or the cell
 * is back; HandleDrop picks a rule by ItemType, and the rule checks the target's name, tag and
 * parents. Wearing equipment and changing the artifact call the player or ItemManager directly,
 * while the rules for forge, synthesis, warehouse, home, shops and shortcuts announce the drop
 * through Post, with this cell as sender. A carried id that cannot be converted throws, and
 * OnEndDrag catches that and resets the drag.
 */
using Quillan.Engine;

namespace Quillan;

partial class UIDragItem
{
    /// <summary>
    /// Carries out the drop on the object under the pointer by the drag's kind. A target that matches no rule of the kind
    /// does nothing: the cell is already back in its place.
    /// </summary>
    void HandleDrop(DropTarget target)
    {
        // isscroll marks a drag handed to the list, which must not end as an item drop.
        if (isscroll)
            return;
        switch (ItemType)
        {
            case DragItemType.None:
                return;
            case DragItemType.BagToEquipment when target.IsEquipment:
                GameApp.player?.WearEquipment(UniqueId);
                return;
            case DragItemType.PropToEquipment when target.IsEquipment:
                Debuger.Log("装备神器");
                ItemManager.Instance.UseArtifact(UniqueId);
                return;
            case DragItemType.PropUnEquip when target.IsBag:
                Debuger.Log("卸下神器");
                ItemManager.Instance.RemoveArtifact();
                return;
            case DragItemType.EquipmentToBag when target.IsBag:
                GameApp.player?.TakeOffEquipment(UniqueId);
                return;
            // No target condition here: the forge rules test the target themselves, as each kind
            // has its own slots.
            case DragItemType.EquipmentToStrengthen or DragItemType.PropToStrengthen:
                DropOnForge(target);
                return;
            case DragItemType.StrengthenEquipmentToBag when target.IsBag:
                Post(StrengthenEvents.OnStrengthenEquipmentTakeOff, ItemID);
                return;
            case DragItemType.StrengthenPropToBag when target.IsBag:
                Post(StrengthenEvents.OnStrengthenStoneTakeOff, ItemID, extraParam);
                return;
            // A kind whose value lies between the two ends is routed here, so a DragItemType
            // member added inside a range joins that range's rule.
            case >= DragItemType.EquipmentToSynthesis and <= DragItemType.SynthesisPropToBag:
                DropOnSynthesis(target);
                return;
            case >= DragItemType.EquipmentToWarehouse and <= DragItemType.WarehousePropToBag:
                DropOnWarehouse(target);
                return;
            case >= DragItemType.ItemsToArtifice and <= DragItemType.SeePageToBag:
                DropOnHome(target);
                return;
            case >= DragItemType.ShopToBag and <= DragItemType.GloryShopToBag:
                DropFromShop(target);
                return;
            case DragItemType.ItemToShortcut or DragItemType.ShortcutToItem:
                DropOnShortcuts(target);
                return;
            case DragItemType.SkillToEquip or DragItemType.EquipSkillSwap:
                DropSkill(target);
                return;
            case >= DragItemType.FriendToEquip and <= DragItemType.SupportFriendSwap:
                DropPartner(target);
                return;
            case DragItemType.EquipToFriend when target.NameIs("Skill_Bg", DropTarget.BagTip):
                Post(PartnerEvent.EquipToFriend, ItemID);
                return;
            case DragItemType.EquipOffFriend when target.IsPartnerList || target.NameIs(DropTarget.BagTag, DropTarget.EquipTip):
                Post(PartnerEvent.EquipOffFriend, ItemID);
                return;
            case >= DragItemType.FriendInTeam and <= DragItemType.MonsterTeamSwap:
                DropOnLineup(target);
                return;
        }
    }

    /// <summary>
    /// The kind decides what a slot means: on the material slot an equipment piece posts a material
    /// drop and a prop posts a suit drop.
    /// </summary>
    void DropOnForge(DropTarget target)
    {
        var onMaterialSlot =
            target.NameAt(1) == "EquipmentMaterialItem" || target.NameAt(2) == "EquipmentMaterialItem" || target.Name == "Image02";
        if (ItemType == DragItemType.EquipmentToStrengthen)
        {
            // Tested before the material slot, so an Image02 inside StrengthenItem still counts as
            // the equipment slot.
            if (target.NameAt(1) == "StrengthenItem" || target.NameAt(2) == "StrengthenItem" || target.NameIs("Image01", "Image"))
                Post(StrengthenEvents.OnStrengthenEquipmentDrop, ItemID);
            else if (onMaterialSlot)
                Post(StrengthenEvents.OnStrengthenMaterialDrop, ItemID);
            return;
        }
        // For a prop, EquipmentMaterialItem itself takes a stone drop, while an object one or two
        // levels inside it takes a suit drop, unless MaterialItem matched first.
        if (target.Name == "MaterialItem" || target.NameAt(1) == "MaterialItem")
            Post(StrengthenEvents.OnStrengthenMaterialDrop, ItemID);
        else if (onMaterialSlot)
            Post(StrengthenEvents.OnStrengthenSuitDrop, ItemID);
        else if (target.NameAt(1) == "StoneItem" || target.Name == "EquipmentMaterialItem")
            Post(StrengthenEvents.OnStrengthenStoneDrop, ItemID);
    }

    void DropOnSynthesis(DropTarget target)
    {
        switch (ItemType)
        {
            case DragItemType.EquipmentToSynthesis:
                Debuger.Log("放入分解的装备");
                if (target.Name == "RefineryDragTip" || target.NameAt(2) == "StrengthenItem")
                    Post(SynthesisEvents.OnSynthesisEquipmentDrop, ItemID);
                return;
            case DragItemType.PropToSynthesis:
                Debuger.Log($"drag item to Synthesis {target.Name}  {target.NameAt(1)}");
                // This test and the next are separate, so an Image two levels below StrengthenItem
                // posts the drawing event and then the material event.
                if ((target.Name == DropTarget.EquipTip && target.NameAt(1) == "Page1") || target.NameAt(2) == "StrengthenItem")
                    Post(SynthesisEvents.OnSynthesisEquipDrawDrop, ItemID);
                if (target.NameAt(2) == "MaterialItem" || target.NameAt(1) == "MaterialItem" || target.NameIs("Image01", "Image"))
                    Post(SynthesisEvents.OnSynthesisMaterialDrop, ItemID);
                return;
            case DragItemType.SynthesisEquipmentToBag:
                Debuger.Log($"移除分解的装备 {target.Name}  {target.NameAt(2)}");
                if (target.Name == "BagBg" || target.IsBag)
                    Post(SynthesisEvents.OnSynthesisEquipmentTakeOff, ItemID);
                return;
            case DragItemType.SynthesisPropToBag:
                Debuger.Log("take off item to bag");
                if (target.Name != "BagBg" && !target.IsBag)
                    return;
                // The bag as target does not tell what was taken off, so the open screen does:
                // synthesisType 1 means a drawing; another type, or no such screen, means a
                // material.
                var drawing = Windows.GetWindow(WindowID.SynthesisWindow) is ISynthesisScreen { synthesisType: 1 };
                Post(drawing ? SynthesisEvents.OnSynthesisEquipDrawTakeOff : SynthesisEvents.OnSynthesisMaterialTakeOff, ItemID);
                return;
        }
    }

    void DropOnWarehouse(DropTarget target)
    {
        switch (ItemType)
        {
            case DragItemType.EquipmentToWarehouse
            or DragItemType.PropToWarehouse when target.NameIs("Item1", DropTarget.EquipTip) || target.Tag == "Warehouse":
                var stored =
                    ItemType == DragItemType.EquipmentToWarehouse
                        ? WarehouseEvents.OnEquipmentToWarehouse
                        : WarehouseEvents.OnPropToWarehouse;
                Post(stored, ItemID);
                // Sent after the move, so that the item's event is posted before the page is told
                // to update.
                Post(WarehouseEvents.OnWarehouseBagPageUpdate);
                return;
            case DragItemType.WarehouseEquipmentToBag
            or DragItemType.WarehousePropToBag when target.Tag == DropTarget.BagTag || target.Name == DropTarget.BagTip:
                var taken =
                    ItemType == DragItemType.WarehouseEquipmentToBag
                        ? WarehouseEvents.OnWarehouseEquipmentToBag
                        : WarehouseEvents.OnWarehousePropToBag;
                Post(taken, ItemID);
                // Taking out asks for the bar update, where storing asks for the bag page update.
                Post(WarehouseEvents.OnWarehouseBarUpdate);
                return;
        }
    }

    void DropOnHome(DropTarget target)
    {
        var onRefinery = target.Name == "RefineryDragTip" || target.NameAt(1) is "Refinery" or "ArtificeItem";
        switch (ItemType)
        {
            case DragItemType.ItemsToArtifice when onRefinery:
                Post(HomeEvents.OnItemsToArtifice, ItemID);
                return;
            case DragItemType.PageToSee when onRefinery:
                Post(HomeEvents.OnPageToSee, ItemID);
                return;
            case DragItemType.ArtificeItemsToBag
                when target.Name == DropTarget.BagTip || target.NameAt(1) == "Bag" || target.TagAt(1) == DropTarget.BagTag:
                Post(HomeEvents.OnContentItemUpdate, ItemID);
                Post(HomeEvents.OnHomeBagUpdate);
                return;
            // A parent named Bag, which is enough for ArtificeItemsToBag, is not accepted for this
            // kind.
            case DragItemType.SeePageToBag when target.Name == DropTarget.BagTip || target.TagAt(1) == DropTarget.BagTag:
                Post(HomeEvents.OnContentPageUpdate, ItemID);
                Post(HomeEvents.OnHomeBagUpdate);
                return;
        }
    }

    /// <summary>
    /// DropFromShop indexes this by ItemType minus ShopToBag, so the order must follow the shop
    /// kinds of DragItemType: ShopToBag gives 0 and so ShopBuyFromShop. A kind added to the range
    /// needs its event at the same offset; an index past the end throws an exception that the catch
    /// in OnEndDrag does not cover.
    /// </summary>
    static readonly string[] shopBuyEvents =
    [
        ShopEvents.ShopBuyFromShop,
        ShopEvents.ShopBuyFromBalck,
        ShopEvents.ShopBuyFromDungeon,
        ShopEvents.ShopBuyFromMap,
        ShopEvents.ShopBuyFromVIPShop,
        ShopEvents.ShopBuyFromGloryShop,
    ];

    /// <summary>A good dropped on the bag is bought; let go elsewhere after moving it, the shop hears so, except the map shop.</summary>
    void DropFromShop(DropTarget target)
    {
        // In Copy mode OnEndDrag has already destroyed the copy; this second call then finds
        // DragItem null and does nothing.
        DestroyCopy();
        if (Node.Find<IShopGood>() is not { } good)
            return;
        if (target.IsBag)
            Post(shopBuyEvents[ItemType - DragItemType.ShopToBag], good);
        else if (ShowType == DragShowType.Move && ItemType != DragItemType.MapToBag)
            Post(ShopEvents.ShopNoBuy, good);
    }

    /// <summary>The fight's item bar and shortcut bar: each rule is tried on its own, so one drop may match two.</summary>
    void DropOnShortcuts(DropTarget target)
    {
        // A place comes from one of two spots: the parent of a filled cell or, for an object
        // directly under the bar's list, the object's own name.
        var cellPlace = ShortcutCellPlace(target);
        var onBarList = target.NameAt(1) == ShortcutListName;
        if (ItemType == DragItemType.ItemToShortcut)
        {
            if (cellPlace is not null)
                Post(FightingEvents.OnFightItemToShortcut, ItemID, DropTarget.Index(cellPlace));
            if (onBarList)
                Post(FightingEvents.OnFightItemToShortcut, ItemID, DropTarget.Index(target.Name));
            return;
        }
        if (target.Tag == DropTarget.BagTag || target.Name == "ListBg" || target.TagAt(2) == DropTarget.BagTag)
            Post(FightingEvents.OnShortcutItemToBag, ItemID, extraParam);
        // extraParam is the place the item leaves. A swap with a filled cell needs a place name
        // from 0 to 4; ItemToShortcut above sets no such limit.
        if (cellPlace is "0" or "1" or "2" or "3" or "4")
            Post(FightingEvents.OnShortcutItemSwap, extraParam, DropTarget.Index(cellPlace));
        if (onBarList)
            Post(FightingEvents.OnShortcutItemSwap, extraParam, DropTarget.Index(target.Name));
    }

    /// <summary>
    /// The name of the bar place whose filled cell the drop lands on, be it the cell's own frame or a picture inside it;
    /// null off the bar's cells.
    /// </summary>
    static string? ShortcutCellPlace(DropTarget target)
    {
        // The nearest tagged level wins, and the place is the name one level above it: for a
        // picture two levels inside a cell whose parent is named 3, the tag is found at level 2
        // and the name at level 3 is returned, which is 3.
        for (var level = 0; level <= 2; level++)
        {
            if (target.TagAt(level) == ShortcutCellTag)
                return target.NameAt(level + 1);
        }
        return null;
    }

    /// <summary>
    /// This tag and the list name below must match what the bar's nodes carry, or a drop on the bar
    /// is not recognised.
    /// </summary>
    public const string ShortcutCellTag = "ShortcutItem";
    public const string ShortcutListName = "ShortcutList";

    /// <summary>
    /// Arguments travel in the order given, which listeners rely on. A call without any sends null,
    /// not an empty array, while a null ItemID still travels as an array of one element.
    /// </summary>
    void Post(string eventName, params object?[] args) =>
        EventDispatcher.PostEvent(eventName, this, args.Length == 0 ? null : (object[])args!);
}
