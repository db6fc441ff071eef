using System.Linq;

namespace Quillan;

public sealed partial class Player
{
    const int PurpleQuality = 3;
    const int OrangeQuality = 4;

    /// <summary>
    /// Puts on the owned piece with that id in place of the one in its slot, rebuilds the stats, tells the pages and saves the
    /// equipment store. A piece the hero may not wear is refused silently.
    /// </summary>
    public void WearEquipment(long onlyID)
    {
        if (EquipmentManager.Instance.GetEquitment(onlyID) is not { } piece || !piece.IsCanWear)
            return;
        AttributeHelp.CopyAttribute(ref attribute, CacheAttribute);
        var slot = piece.equipmentConfig.Type - 1;
        if (piece.equipmentConfig.Type == WeaponType)
            PVPDataManager.Instance.ChangeWeapon(piece.configID);
        var old = equipments[slot];
        if (old != null)
        {
            if (!OnBothPages(old))
                old.SetWearState(false);
            RemoveEquipmentAttribute(old);
            ChangeEquipmentToView(old.equipmentConfig, false);
        }
        piece.SetWearState(true);
        equipments[slot] = piece;
        EquipmentManager.Instance.WearEquip(piece, old);
        ReBuildAttribute(!PlayerManager.Instance.InMapScene);
        EventDispatcher.PostEvent(EquipmentEvents.OnPutOnEquipment, this, [piece]);
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, this);
        EquipmentManager.Instance.WriteData(false);
        ReportWornSet();
    }

    /// <summary>
    /// Takes the worn piece with that id off and rebuilds. A piece also worn on the other page stays marked worn and needs no
    /// room in the bag; otherwise a full bag refuses with its tip.
    /// </summary>
    public void TakeOffEquipment(long onlyID)
    {
        var slot = GetEquipment(onlyID);
        if (slot < 0 || equipments[slot] is not { } piece)
            return;
        var staysWorn = OnBothPages(piece);
        if (!staysWorn && BagManager.Instance.IsBagFull(BagManager.KindEquipment, piece.configID, 1))
        {
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag);
            return;
        }
        if (slot == WeaponSlot)
            PVPDataManager.Instance.ChangeWeapon(-1);
        if (!staysWorn)
            piece.SetWearState(false);
        AttributeHelp.CopyAttribute(ref attribute, CacheAttribute);
        RemoveEquipmentAttribute(piece);
        EquipmentManager.Instance.WearEquip(null, piece);
        ChangeEquipmentToView(piece.equipmentConfig, false);
        equipments[slot] = null;
        ReBuildAttribute(!PlayerManager.Instance.InMapScene);
        EventDispatcher.PostEvent(EquipmentEvents.OnPutDownEquipment, this, [slot]);
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, this);
        EquipmentManager.Instance.WriteData(false);
    }

    /// <summary>The slot (0..7) of the worn piece with that id, or -1.</summary>
    public int GetEquipment(long onlyID) => System.Array.FindIndex(equipments, piece => piece?.id == onlyID);

    /// <summary>Quality 0: every slot is filled; otherwise every slot holds a piece of exactly that quality.</summary>
    public bool CheckEquipmentTask(int quality) =>
        equipments.All(piece => piece != null && (quality == 0 || piece.equipmentConfig.Quality == quality));

    void ReportWornSet()
    {
        Report(0, TaskOperation.WearEquipmentAll);
        Report(PurpleQuality, TaskOperation.WearEquipmentAllPurple);
        Report(OrangeQuality, TaskOperation.WearEquipmentAllGold);

        void Report(int quality, TaskOperation child)
        {
            if (CheckEquipmentTask(quality))
                TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)child, 1, 0, true);
        }
    }

    static bool OnBothPages(Equipment piece)
    {
        var pages = EquipmentManager.Instance.dicWearEquip;
        return pages.TryGetValue(EquipmentManager.FirstPage, out var first)
            && first.Contains(piece.id)
            && pages.TryGetValue(EquipmentManager.SecondPage, out var second)
            && second.Contains(piece.id);
    }
}
