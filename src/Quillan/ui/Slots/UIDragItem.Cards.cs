/*
 * Holds the drop rules for skills, partners and the arena line-up, and the steps at the drag's
 * start that announce the selection and dress the copy. OnBeginDrag calls PostSelection before
 * anything is lifted; in Copy mode LiftCopy then passes the new clone to DressCopy. At the release
 * OnEndDrag puts the cell back first and only then reaches the drop methods through HandleDrop, so
 * Node.Parent names the cell's own place again there.
 */
using Quillan.Engine;

namespace Quillan;

partial class UIDragItem
{
    const int CarrySkillPlace = 6;

    /// <summary>A skill from the list lands on a bar place; one on the bar swaps places or, let go elsewhere, leaves the bar.</summary>
    void DropSkill(DropTarget target)
    {
        var skillId = Node.Find<SkillItem>()?.mSkillConfig?.id ?? 0;
        var onSkillCell = target.NameAt(1) == "SkillItem";
        // The place of a locked cell is read three levels up, while a skill cell gives it two
        // levels up.
        var onLockedPlace = target.Name == "LockBackGround" && target.NameAt(1) == "4" && target.NameAt(4) != "Skill";
        if (ItemType == DragItemType.SkillToEquip)
        {
            Debuger.Log($"SkillToEquip curObj.name {target.Name} parent {target.NameAt(1)} parent parent{target.NameAt(2)}");
            if (Windows.GetWindow(WindowID.SkillWindow) is not ISkillBarScreen skills)
                return;
            if (target.NameIs("Bg", "Icon") && onSkillCell)
                skills.SkillToEquip(skillId, target.IndexAt(2));
            else if (target.Name == "CarryBg")
                skills.SkillToEquip(skillId, CarrySkillPlace);
            else if (onLockedPlace)
                skills.SkillToEquip(skillId, target.IndexAt(3));
            return;
        }
        // A moved cell has already been returned, so the parent's name is the place the skill came
        // from.
        var place = DropTarget.Index(Node.Parent?.Name ?? "");
        // Icon sends the target's place and Bg sends 0. The last branch takes the skill off only
        // if the release is neither on an object named like its own place nor on a Bg: from place
        // 3, a release on an object named 3 changes nothing.
        if (target.Name == "Icon" && onSkillCell)
            Post(SkillEvents.EquipSkillSwap, place, target.IndexAt(2));
        else if (target.Name == "Bg" && onSkillCell)
            Post(SkillEvents.EquipSkillSwap, place, 0);
        else if (onLockedPlace)
            Post(SkillEvents.EquipSkillSwap, place, target.IndexAt(3));
        else if (target.Name != Node.Parent?.Name && target.Name != "Bg")
            Post(SkillEvents.RemoveEquipSkill, skillId, place);
    }

    /// <summary>A partner card goes into a team or the support place; a placed partner let go off its place leaves it.</summary>
    void DropPartner(DropTarget target)
    {
        var partnerId = Node.Find<IPartnerCard>()?.PartnerId ?? 0;
        if (ItemType == DragItemType.FriendToEquip)
        {
            Debuger.Log(string.Join("@", target.Name, target.NameAt(1), target.Tag, target.TagAt(1), target.NameAt(3)));
            if ((Windows.GetWindow(WindowID.PartnerWindow) as IPartnerScreen)?.teamPage is not { } team)
                return;
            // An icon counts unless its third parent is 3 or Team1, or its second parent has the
            // FriendList tag; a parent tagged TeamFriend is enough by itself.
            var onIcon = target.Name == "Icon" && target.NameAt(3) is not ("3" or "Team1") && target.TagAt(2) != "FriendList";
            if (target.TagAt(1) == "TeamFriend" || onIcon)
                team.TeamToEquip(partnerId, target.IndexAt(3));
            else if (target.TagAt(1) == "Support" && target.NameAt(1) != "Mask")
                team.TeamToSupport(partnerId);
            return;
        }
        var home = Node.Parent?.Name ?? "";
        Debuger.Log($"{target.Name}==={target.NameAt(1)}==={Node.Name}");
        if (target.Name == home || target.Name == "Icon")
            return;
        if (ItemType == DragItemType.EquipFriendSwap)
            Post(SkillEvents.RemoveEquipTeam, partnerId, DropTarget.Index(home));
        else
            Post(SkillEvents.RemoveSupport, partnerId);
    }

    /// <summary>
    /// MonsterTeamSwap moves a slot between positions; the other kinds routed here react only to a
    /// Mask, sending the index in the cell's own name and the one two levels above the target.
    /// </summary>
    void DropOnLineup(DropTarget target)
    {
        if (ItemType != DragItemType.MonsterTeamSwap)
        {
            if (target.Name == "Mask")
                Post(MonsterFightEvent.PartnerOutTeam, DropTarget.Index(Node.Name), target.IndexAt(2));
            return;
        }
        var place = Node.Find<IMonsterLineupSlot>();
        if (target.NameIs("haveBg", "emptyBg"))
        {
            if (place is not null)
                Post(MonsterFightEvent.MonsterChangePos, place.curPos, target.IndexAt(3));
        }
        else
            place?.EndDrag();
    }

    /// <summary>Makes the copy look like the cell: a card dresses its own copy; the shortcut drag shows the bare item icon.</summary>
    void DressCopy(Node copy)
    {
        if (IsShop(ItemType) && copy.Find<UIDragItem>() is { } copied)
            copied.ShowType = DragShowType.Copy;
        if (ItemType is DragItemType.SkillToEquip or DragItemType.EquipSkillSwap)
        {
            DressSkillCopy(copy);
            return;
        }
        if (Node.Find<IDragCard>() is { } card)
        {
            card.FillDragCopy(copy);
            return;
        }
        if (ItemType == DragItemType.ItemToShortcut && copy.Find<BagItem>() is { } slot)
        {
            // This kind carries a row id, not a stack id. An id without a row leaves the icon
            // empty, and the quality image is the one for 0 whatever the item's own.
            var row = ConfigPool.Instance.GetConfig<ItemConfig>(
                System.Convert.ToInt32(ItemID, System.Globalization.CultureInfo.InvariantCulture)
            );
            slot.Icon = row is null ? null : UiSprites.Get(UiSprites.Prop, row.Icon);
            slot.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(0));
        }
    }

    void DressSkillCopy(Node copy)
    {
        if (copy.Find<SkillItem>() is not { } cell || Node.Find<SkillItem>()?.mSkillConfig is not { } row)
            return;
        cell.Init();
        cell.SKillWindowSet(row);
        // Set after SKillWindowSet, so that nothing it fills in overrides them.
        cell.CanUpLv = false;
        cell.SkillLv = "";
    }

    /// <summary>Tells the screen what is being dragged, so that it shows its details.</summary>
    void PostSelection()
    {
        // UniqueId is read only in the arms that look something up, so a kind that falls to null
        // does not have its ItemID converted here.
        object? selected = ItemType switch
        {
            DragItemType.BagToEquipment
            or DragItemType.EquipmentToStrengthen
            or DragItemType.EquipmentToWarehouse
            or DragItemType.WarehouseEquipmentToBag => EquipmentManager.Instance.GetEquitment(UniqueId),
            DragItemType.PropToEquipment
            or DragItemType.PropToStrengthen
            or DragItemType.PropToWarehouse
            or DragItemType.ArtificeItemsToBag
            or DragItemType.PageToSee
            or DragItemType.SeePageToBag => ItemManager.Instance.GetItem(UniqueId),
            DragItemType.WarehousePropToBag => ItemManager.Instance.GetWareItem(UniqueId),
            _ => null,
        };
        if (selected is not null)
        {
            Post(BagEvents.OnSelectItem, selected);
            return;
        }
        // Partner gear is not in the switch above, so it gets here with nothing selected; it is
        // announced only while the partner window is active, together with that window's
        // curFriendType.
        if (
            ItemType is DragItemType.EquipToFriend or DragItemType.EquipOffFriend
            && Windows.GetWindow(WindowID.PartnerWindow) is IPartnerScreen partners and Window { Active: true }
            && EquipmentManager.Instance.GetEquitment(UniqueId) is { } piece
        )
            Post(BagEvents.OnSelectItem, piece, partners.curFriendType);
    }
}
