/*
 * Handles gear dragged onto a partner or off it. Ordinary pieces go through HomeManager, while
 * magic pieces live in the partner's arena record, with a worn mark on the piece that must be kept
 * in step with it. Each path stores the change first and then redraws the items and the gear page.
 * Both handlers return false on every path, so the result doesn't tell whether anything was worn.
 */
using System.Globalization;

namespace Quillan;

partial class PartnerPageTwo
{
    /// <summary>A piece dropped on the partner: an ordinary one into its home equipment, a magic one into its arena record.</summary>
    bool EquipToFriend(object[]? args)
    {
        if (!Active || args is not { Length: > 0 } || Piece(args[0]) is not { } piece)
            return false;
        var t = Partner;
        if (!IsMagic(piece))
        {
            HomeManager.Instance.ChangeFriendEquip(t, piece);
            friendsEquipPage.EquipToFriend(t);
            Debuger.Log("Type  " + piece.equipmentConfig.Type);
            UpdateItem();
            Window?.EquipChangeFriend();
        }
        else
        {
            var k = MagicSlot(piece);
            piece.SetWearState(true);
            var record = Record(t);
            // Read before the slot is overwritten below. Slots count from 1 and the array from 0,
            // so slot 2 is MagicEquips[1].
            var old = record.MagicEquips[k - 1];
            // Without the last test, dropping a piece on the slot it already fills would clear the
            // worn mark set just above.
            if (old > 0 && EquipmentManager.Instance.GetEquitment(old) is { } worn && worn != piece)
                worn.SetWearState(false);
            // The unchecked cast keeps an id beyond the range of int from throwing.
            record.SetMagicEquip(k, unchecked((int)piece.id));
            record.SetMagicEquipCSV(k, piece.equipmentConfig.id);
            EquipmentManager.Instance.WriteData(false);
            PVPDataManager.Instance.ChangePartnerData(record);
            UpdateItem();
            friendsEquipPage.EquipToFriend(t);
        }
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        return false;
    }

    /// <summary>A worn piece dragged off: back to the bag, when the bag has a free cell.</summary>
    bool EquipOffFriend(object[]? args)
    {
        if (!Active || args is not { Length: > 0 })
            return false;
        // Checked before anything is taken off, so with a full bag the piece stays worn and the
        // player gets a tip.
        if (BagManager.Instance.GetBagLeft() < 1)
        {
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag);
            return false;
        }
        if (Piece(args[0]) is not { } piece)
            return false;
        var t = Partner;
        if (!IsMagic(piece))
        {
            HomeManager.Instance.PutOffFriendEquip(t, piece);
            friendsEquipPage.EquipOffFriend(t);
            Debuger.Log("Type  " + piece.equipmentConfig.Type);
            UpdateItem();
            Window?.EquipChangeFriend();
        }
        else
        {
            var k = MagicSlot(piece);
            piece.SetWearState(false);
            EquipmentManager.Instance.WriteData(false);
            var record = Record(t);
            // A 0 marks the slot as empty; EquipToFriend treats only ids above 0 as a worn piece.
            record.SetMagicEquip(k, 0);
            record.SetMagicEquipCSV(k, 0);
            PVPDataManager.Instance.ChangePartnerData(record);
            UpdateItem();
            friendsEquipPage.EquipOffFriend(t);
        }
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        return false;
    }

    /// <summary>The partner's arena record from the working line-up, or a new one, with its id and practice level.</summary>
    static PartnerData Record(int t)
    {
        // The id and level are refreshed on every call. Callers pass the record to
        // ChangePartnerData after their changes, which is what hands a new one over.
        var arena = PVPDataManager.Instance;
        var record = arena.GetPartnerData(t) ?? new PartnerData();
        record.Id = t;
        record.Level = arena.GetPartnerPracticeLv(t).Level;
        return record;
    }

    /// <summary>
    /// Gives null for an unknown id or a piece without its config, so callers can read
    /// equipmentConfig freely. An argument that can't be converted to a number throws.
    /// </summary>
    static Equipment? Piece(object id) =>
        EquipmentManager.Instance.GetEquitment(System.Convert.ToInt64(id, CultureInfo.InvariantCulture))
            is { equipmentConfig: not null } piece
            ? piece
            : null;
}
