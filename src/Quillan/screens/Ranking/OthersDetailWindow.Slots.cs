/*
 * Draws the set on show: the nine slots and the weapon in the hero figure's hand. ChangeWearEquip
 * calls UpdateItem and then RefreshEquip, and both read CurWearEquipIndex, the worn pieces and the
 * artifact id, so these must be set beforehand. The mounted figure is kept in weaponModel and
 * replaced only when another figure name is wanted.
 */
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

partial class OthersDetailWindow
{
    const int WeaponSortingOrder = 4;
    const int ChildSortingRaise = 4;

    /// <summary>The weapon figure in the hero figure's hand, or none.</summary>
    public Node? weaponModel { get; private set; }

    /// <summary>
    /// Found by SetPlayerModel at each opening; while it is null no figure is mounted.
    /// </summary>
    Node? playerWpSlot;

    /// <summary>Slots 1 to 8 from the set on show, slot 9 from the artifact.</summary>
    void UpdateItem()
    {
        dicAllWearEquip.TryGetValue(CurWearEquipIndex, out var worn);
        // ArtifactSlot is 8, so the loop covers indexes 0 to 7, just the length of a page's array.
        // A page with no entry hides all eight slots.
        for (var i = 0; i < ArtifactSlot; i++)
        {
            if (worn?[i] is { } piece)
                SetEquipment(equipmentItems[i], piece);
            else
                equipmentItems[i].Show(false);
        }
        if (Artifact() is { } row)
            SetArtifact(equipmentItems[ArtifactSlot], row);
        else
            equipmentItems[ArtifactSlot].Show(false);
    }

    /// <summary>
    /// An id of zero or less means no artifact; an id without a config row also gives null, and the
    /// ninth slot is then hidden.
    /// </summary>
    ItemConfig? Artifact() => useArtifactid <= 0 ? null : ConfigPool.Instance.GetConfig<ItemConfig>(useArtifactid);

    void SetEquipment(BagItem slot, Equipment piece)
    {
        var row = piece.equipmentConfig;
        slot.Star = lv(row);
        // The strengthening text is left empty at level 0, so that no zero is drawn on the slot.
        Fill(slot, row, row.Icon, row.Quality, piece.strengthenLevel >= 1 ? Number(piece.strengthenLevel) : "", piece.id);
        // The handler is assigned, not added, so refilling a slot on a page change replaces the
        // old one and a tap shows the piece now in it.
        slot.Node.Get<UIDragItem>().pointClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            SelectEquipmentItem(slot);
            SetEquipmentAttribute(piece);
        };
    }

    void SetArtifact(BagItem slot, ItemConfig row)
    {
        slot.Star = "";
        Fill(slot, row, row.Icon, row.Quality, "", row.id);
        slot.Node.Get<UIDragItem>().pointClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            SelectEquipmentItem(slot);
            SetPropAttribute(row);
        };
    }

    /// <summary>
    /// The id is the piece's own id for equipment, but the config row's id for an artifact.
    /// </summary>
    static void Fill(BagItem slot, Config row, string icon, int quality, string strengthen, long id)
    {
        BagEquipmentPage.ShowWorn(slot, row, icon, quality, strengthen);
        slot.Node.Get<UIDragItem>().SetItemID(id);
    }

    /// <summary>
    /// The figure holds the artifact when its figure exists, else the set's weapon, else the bare hand. A set without worn
    /// pieces shows the bare hand too, so that the weapon of the player viewed before never stays.
    /// </summary>
    void RefreshEquip()
    {
        // Index 0 holds the piece of kind 1. With no entry for the page, or nothing at that index,
        // the bare-hand row is used instead.
        var weapon = dicAllWearEquip.TryGetValue(CurWearEquipIndex, out var worn) ? worn[0]?.equipmentConfig : null;
        ChangeEquipmentToView(weapon ?? BareHand(), true);
    }

    static EquipmentConfig? BareHand() =>
        ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { NoWeapon: not 0 } row
            ? ConfigPool.Instance.GetConfig<EquipmentConfig>(row.NoWeapon)
            : null;

    /// <summary>
    /// A weapon row is required even when an artifact is to be shown, because the type check comes
    /// first. The artifact's figure is then tried, next the row's own model, and if neither can be
    /// loaded the hand is emptied.
    /// </summary>
    void ChangeEquipmentToView(EquipmentConfig? row, bool IsWear)
    {
        if (!IsWear || row is not { Type: ItemRule.ITEM_WEAPON })
            return;
        if (useArtifactid > 0)
        {
            var banner = Artifact()?.MapBanner ?? "";
            if (Figure(banner) is { } artifact)
            {
                // When the same figure is already in the hand it is left alone rather than
                // destroyed and mounted again.
                if (!HasFigure(banner))
                    Hang(artifact, banner);
                return;
            }
        }
        var model = row.Model ?? "";
        if (model.Length > 0 && Figure(model) is { } template)
        {
            if (!HasFigure(model))
                Hang(template, model);
            return;
        }
        DropWeapon();
    }

    /// <summary>
    /// The node may have been destroyed along with its parent, so it is tested for life before its
    /// name is read.
    /// </summary>
    bool HasFigure(string name) => weaponModel.IsAlive() && weaponModel!.Name == name;

    static Node? Figure(string name) =>
        name.Length == 0 ? null : ResourcesManager.Instance.GetResource<Node>(name, BagEquipmentPage.WeaponFolder);

    /// <summary>
    /// The old figure goes first, so the hand holds one figure at a time, and none if there is no
    /// hand to mount in.
    /// </summary>
    void Hang(Node template, string name)
    {
        DropWeapon();
        InstanceWeap(template, name);
    }

    void DropWeapon()
    {
        if (weaponModel.IsAlive())
            weaponModel!.Destroy();
        weaponModel = null;
    }

    /// <summary>Mounts a figure in the hero's hand, drawn above the hero, its nested parts above it in turn.</summary>
    void InstanceWeap(Node template, string name)
    {
        if (playerWpSlot is null)
            return;
        var figure = BagEquipmentPage.Mount(playerWpSlot, template, name);
        weaponModel = figure;
        if (figure.FindInChildren<SpriteRenderer>(true) is not { } renderer)
            return;
        renderer.SortingOrder = WeaponSortingOrder;
        var node = renderer.Node;
        // Follows the first child at most two levels down. The raise is added to each part's own
        // order, not to its parent's: a part at 1 ends at 5, above the figure's 4. A level without
        // a renderer is passed through.
        for (var depth = 0; depth < 2 && node.Children.Count > 0; depth++)
        {
            node = node.Children[0];
            if (node.Find<SpriteRenderer>() is { } inner)
                inner.SortingOrder += ChildSortingRaise;
        }
    }

    /// <summary>The level a piece asks for, plain.</summary>
    static string lv(EquipmentConfig row) => Localization.GetText(ItemInfoView.LevelLabelText) + Number(row.Level);
}
