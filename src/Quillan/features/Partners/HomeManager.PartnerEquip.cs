using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Partner slots, one per partner equipment type 11 to 18; slot 0 is the weapon.</summary>
    public const int FriendEquipSlots = 8;

    const int FirstFriendEquipType = 11;
    const long TakenOff = -1;

    /// <summary>
    /// What a partner wears, by slot. The list is read in order; ids of pieces that no longer exist are skipped, and a second
    /// piece for a taken slot is marked not worn and left out.
    /// </summary>
    public Equipment?[] GetFriendEquips(int friendType)
    {
        var slots = new Equipment?[FriendEquipSlots];
        if (!homeData.dicFriendEquips.TryGetValue(friendType, out var ids) || ids is null)
            return slots;
        foreach (var id in ids)
        {
            if (EquipmentManager.Instance.GetEquitment(id) is not { } piece || SlotOf(piece) is not { } slot)
                continue;
            if (slots[slot] is null)
                slots[slot] = piece;
            else
                piece.SetWearState(false);
        }
        return slots;
    }

    public Equipment? GetFriendWeapon(int friendType) => GetFriendEquips(friendType)[0];

    /// <summary>Puts a piece on the partner, in the place of the piece of its slot or after the listed ones.</summary>
    public void ChangeFriendEquip(int friendType, Equipment equip)
    {
        if (!IsPartner(friendType) || SlotOf(equip) is not { } slot)
            return;
        var worn = GetFriendEquips(friendType)[slot];
        var ids = ListOf(friendType);
        if (worn is not null && ids.IndexOf(worn.id) is var at and >= 0)
        {
            worn.SetWearState(false);
            ids[at] = equip.id;
        }
        else
            ids.Add(equip.id);
        equip.SetWearState(true);
        var listed = ids.Count(id => id > 0);
        ReportPartner(TaskAttribute.PartnerEquipNum, listed, friendType);
        SaveEquipChange(friendType);
    }

    /// <summary>Takes a piece off the partner; its place in the list is kept as -1.</summary>
    public void PutOffFriendEquip(int friendType, Equipment equip)
    {
        if (!IsPartner(friendType))
            return;
        var slots = GetFriendEquips(friendType);
        equip.SetWearState(false);
        if (SlotOf(equip) is { } slot && slots[slot] is not null && ListOf(friendType) is var ids)
        {
            var at = ids.IndexOf(equip.id);
            if (at >= 0)
                ids[at] = TakenOff;
        }
        SaveEquipChange(friendType);
    }

    /// <summary>How many pieces of a suit the partner wears.</summary>
    public int GetSuitEquipCount(int suitID, int friendType) =>
        GetFriendEquips(friendType).Count(e => e is not null && e.equipmentConfig.Suit == suitID);

    static int? SlotOf(Equipment piece)
    {
        var slot = piece.equipmentConfig.Type - FirstFriendEquipType;
        return slot is >= 0 and < FriendEquipSlots ? slot : null;
    }

    List<long> ListOf(int friendType)
    {
        var lists = homeData.dicFriendEquips;
        if (!lists.TryGetValue(friendType, out var ids) || ids is null)
        {
            ids = [];
            lists[friendType] = ids;
        }
        return ids;
    }

    void SaveEquipChange(int friendType)
    {
        EquipmentManager.Instance.WriteData(false);
        RebuildHero();
        RefreshTeamPowerOf(friendType);
        WriteData(false);
    }
}
