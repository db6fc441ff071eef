/*
 * Keeps the weapon and gun models on the hero's view in step with what is worn or used.
 * ChangeEquipmentToView decides whether the shown weapon changes, and swaps it by calling
 * DestroyWeapons before InstanWeap, which hangs one clone on each of the North, West and South
 * rigs. The clones are recorded by facing in weaponModel, where East shares the West clone, so the
 * West entry answers for what is shown. ChangeGunAndWeapon separately manages a single gun clone
 * and hides or reveals the weapon of the current facing around it.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public abstract partial class Hero
{
    private protected static readonly Direction[] ModelFacings = [Direction.North, Direction.West, Direction.South];

    /// <summary>
    /// Null when the hero row is missing or its NoWeapon id is not positive, so callers must cope
    /// with having no bare-hand model.
    /// </summary>
    protected static EquipmentConfig? BareHand =>
        HeroConfig is { NoWeapon: > 0 } row ? ConfigPool.Instance.GetConfig<EquipmentConfig>(row.NoWeapon) : null;

    protected Node? WestWeapon => weaponModel.GetValueOrDefault(Direction.West);

    /// <summary>While true, a piece put on or taken off leaves the shown weapon as it is.</summary>
    protected virtual bool WeaponLocked => false;

    /// <summary>Updates the weapon model after a piece goes on (<paramref name="IsWear"/>) or comes off.</summary>
    public void ChangeEquipmentToView(EquipmentConfig? equipmentConfig, bool IsWear)
    {
        if (IsWear && equipmentConfig == null || !playerObjects.ContainsKey(Direction.West))
            return;
        if (WeaponLocked)
            return;
        if (!IsWear)
        {
            // A null config passes as a weapon coming off; only a known piece of another type is
            // ignored.
            if (equipmentConfig is { } row && row.Type != WeaponType || WestWeapon == null)
                return;
            DestroyWeapons();
            if (BareHand is { } bare && ResourcesManager.Instance.GetResource<Node>(bare.Model, WeaponFolder) is { } hand)
                InstanWeap(hand, bare.Model);
            return;
        }
        // IsWear is true from here on, so the first check has already ruled out a null config.
        if (equipmentConfig!.Type != WeaponType)
            return;
        if (string.IsNullOrEmpty(equipmentConfig.Model))
        {
            ForgetWeapons();
            return;
        }
        var model = ResourcesManager.Instance.GetResource<Node>(equipmentConfig.Model, WeaponFolder);
        if (WestWeapon is { } shown)
        {
            // Relies on InstanWeap naming each clone after its model; a match keeps the current
            // clones and their visibility.
            if (shown.Name == equipmentConfig.Model)
                return;
            DestroyWeapons();
        }
        if (model != null)
            InstanWeap(model, equipmentConfig.Model);
        else
            ForgetWeapons();
    }

    protected void DestroyWeapons()
    {
        // InstanWeap only appends to this list, so renderers of the old clones would linger if it
        // were not emptied here.
        listweaponLayer.Clear();
        foreach (var facing in ModelFacings)
        {
            if (weaponModel.GetValueOrDefault(facing) is { } model && model.IsAlive())
                model.Destroy();
        }
        ForgetWeapons();
    }

    private protected void ForgetWeapons()
    {
        foreach (var facing in ModelFacings)
            weaponModel[facing] = null;
        // East is not in ModelFacings, so its alias of the West clone has to be cleared by hand.
        weaponModel[Direction.East] = null;
    }

    /// <summary>Puts hidden clones of a weapon resource on the three models, scaled like their torches, sorted over the views.</summary>
    public void InstanWeap(Node obj, string weapModel)
    {
        foreach (var facing in ModelFacings)
        {
            if (!playerObjects.TryGetValue(facing, out var rig) || rig.Node.Children.Count == 0)
                continue;
            var clone = obj.Clone(rig.Node.Children[0]);
            clone.Name = weapModel;
            var scale = fxTorch.GetValueOrDefault(facing)?.Scale ?? Vector2.One;
            // North mirrors the torch's vertical scale: a torch at (1, 1) gives a weapon at (1,
            // -1).
            clone.Scale = facing == Direction.North ? new Vector2(scale.X, -scale.Y) : scale;
            clone.Position = Vector2.Zero;
            clone.Rotation = 0;
            clone.Active = false;
            weaponModel[facing] = clone;
            if (facing == Direction.West)
                weaponModel[Direction.East] = clone;
            listweaponLayer.AddRange(clone.FindAllInChildren<SpriteRenderer>(true));
        }
        // With a first view renderer at order 10 the weapons get 11, 13 and 13; with no renderers,
        // 1, 3 and 3.
        var order = playListRenderers.Count > 0 ? playListRenderers[0].SortingOrder + 1 : 1;
        SortWeapons(order, order + 2, order + 2);
    }

    /// <summary>Shows a gun model named by an item row id in place of the weapon, or takes the gun away.</summary>
    public void ChangeGunAndWeapon(bool IsUseGun, string GunName)
    {
        if (!IsUseGun)
        {
            RemoveGun();
            // The weapon returns only during a fight, and stays hidden while the torch of that
            // facing is active; a missing torch counts as inactive.
            if (Fighting)
                SetShown(
                    weaponModel.GetValueOrDefault(playerDirection),
                    fxTorch.GetValueOrDefault(playerDirection) is not { Active: true }
                );
            return;
        }
        if (string.IsNullOrEmpty(GunName))
            return;
        // Runs before the same-gun check, so a repeated call still hides a weapon that was shown
        // meanwhile.
        SetShown(weaponModel.GetValueOrDefault(playerDirection), false);
        if (gunModel.IsAlive() && gunModel!.Name == GunName)
            return;
        RemoveGun();
        if (
            playerAnimation == null
            || playerAnimation.Node.Children.Count == 0
            || ResourcesManager.Instance.GetResource<Node>(GunName, WeaponFolder, eResourcesType.Fight) is not { } gun
        )
            return;
        gunModel = gun.Clone(playerAnimation.Node.Children[0]);
        gunModel.Name = GunName;
        gunModel.Position = Vector2.Zero;
        gunModel.Scale = fxTorch.GetValueOrDefault(playerDirection)?.Scale ?? Vector2.One;
        if (gunModel.FindInChildren<SpriteRenderer>(true) is { } renderer && playListRenderers.Count > 0)
            renderer.SortingOrder = playListRenderers[0].SortingOrder + 1;
    }

    private protected void RemoveGun()
    {
        if (gunModel.IsAlive())
            gunModel!.Destroy();
        gunModel = null;
    }
}
