using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class Player
{
    const int TopVipId = 10;

    /// <summary>Inside a run, the artifact in use shows as the weapon; without one, the worn weapon or the bare hand.</summary>
    public void UseArtifact()
    {
        if (!PlayerManager.Instance.InMapScene)
            return;
        var items = ItemManager.Instance;
        if (items.UseArtifactID > 0 && items.GetItem(items.UseArtifactID) is { } artifact)
        {
            var banner = artifact.configData.MapBanner ?? "";
            var model = ResourcesManager.Instance.GetResource<Node>(banner, WeaponFolder);
            if (WestWeapon?.Name == banner)
                return;
            if (model != null)
            {
                DestroyWeapons();
                InstanWeap(model, banner);
                return;
            }
        }
        var row = equipments[WeaponSlot]?.equipmentConfig ?? BareHand;
        ChangeEquipmentToView(row, true);
    }

    // An artifact held at the top VIP level keeps showing whatever the hero wears or takes off.
    protected override bool WeaponLocked =>
        ReChargeManager.Instance.GetCurVIP() is { id: TopVipId } && ItemManager.Instance.UseArtifactID > 0;

    protected override void ShowWeapon() => UseArtifact();
}
