/*
 * Keeps the figure in the hero's hand in step with the artifact in use or the worn weapon.
 * RefreshEquip chooses from the current state, while ChangeEquipmentToView answers for one piece
 * going on or off; both replace the figure through DropWeapon and then InstanceWeap. They share
 * weaponModel, whose node name records which figure is held, and playerWpSlot, which must be set
 * before anything can be mounted.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class BagEquipmentPage
{
    public const string WeaponFolder = "Art/Weapon/";
    const int WeaponSortingOrder = 11;
    const int TopVipId = 10;

    /// <summary>The hero holds the artifact in use; without one the worn weapon, or the bare hand.</summary>
    void RefreshEquip()
    {
        var items = ItemManager.Instance;
        if (items.UseArtifactID > 0 && items.GetItem(items.UseArtifactID) is { } artifact)
        {
            var banner = artifact.configData.MapBanner ?? "";
            // The same figure, still alive, is kept rather than destroyed and cloned again.
            if (weaponModel?.Name == banner && weaponModel.IsAlive())
                return;
            if (Figure(banner) is { } template)
            {
                DropWeapon();
                InstanceWeap(template, banner);
                return;
            }
        }
        if (GameApp.player?.Equipments is not { Length: > 0 } worn)
            return;
        // Entry 0 is taken as the weapon. When it is empty the bare-hand row goes the same way, so
        // that row must also be of the weapon type to be drawn.
        ChangeEquipmentToView(worn[0]?.equipmentConfig ?? BareHand(), true);
    }

    static EquipmentConfig? BareHand() =>
        ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { NoWeapon: not 0 } row
            ? ConfigPool.Instance.GetConfig<EquipmentConfig>(row.NoWeapon)
            : null;

    static Node? Figure(string name) => name.Length == 0 ? null : ResourcesManager.Instance.GetResource<Node>(name, WeaponFolder);

    /// <summary>Shows a weapon row's figure when put on, or the bare hand when the weapon comes off.</summary>
    void ChangeEquipmentToView(EquipmentConfig? row, bool IsWear)
    {
        if (row is not { Type: ItemRule.ITEM_WEAPON })
            return;
        var artifactInUse = ItemManager.Instance.UseArtifactID >= 1;
        if (IsWear)
        {
            // An artifact in use keeps the hand, so a weapon put on meanwhile does not replace its
            // figure.
            if (artifactInUse)
                return;
            var model = row.Model ?? "";
            if (model.Length > 0 && weaponModel.IsAlive() && weaponModel!.Name == model)
                return;
            // Dropped before the lookup, so a row without a figure leaves the hand empty instead
            // of showing the previous weapon.
            DropWeapon();
            if (Figure(model) is { } template)
                InstanceWeap(template, model);
            return;
        }
        // Taking a weapon off leaves the hand alone when nothing is held, or when the VIP row is
        // 10 and an artifact is in use.
        if ((ReChargeManager.Instance.GetCurVIP()?.id == TopVipId && artifactInUse) || !weaponModel.IsAlive())
            return;
        DropWeapon();
        if (BareHand() is { } bare && Figure(bare.Model ?? "") is { } hand)
            InstanceWeap(hand, bare.Model!);
    }

    void DropWeapon()
    {
        if (weaponModel.IsAlive())
            weaponModel!.Destroy();
        // Cleared even if the node was already gone, so no dead figure stays referenced.
        weaponModel = null;
    }

    /// <summary>Mounts a figure in the hero's hand, drawn above the hero.</summary>
    void InstanceWeap(Node template, string name)
    {
        // Without a hand nothing is mounted, and weaponModel keeps the null that DropWeapon left.
        if (playerWpSlot is null)
            return;
        var figure = Mount(playerWpSlot, template, name);
        if (figure.FindInChildren<SpriteRenderer>(true) is { } renderer)
            renderer.SortingOrder = WeaponSortingOrder;
        weaponModel = figure;
    }

    /// <summary>A new figure from the template, named and held at the hand's origin.</summary>
    public static Node Mount(Node hand, Node template, string name)
    {
        var figure = template.Clone(hand);
        figure.Name = name;
        figure.Scale = Vector2.One;
        figure.Position = Vector2.Zero;
        figure.Rotation = 0;
        figure.Active = true;
        return figure;
    }
}
