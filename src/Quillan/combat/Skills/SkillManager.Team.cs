using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>
    /// Puts a partner in team slot index, replacing its occupant, or after the last one when index is no slot and an unlocked
    /// slot is free. A partner is never twice in the team nor both in it and in the support slot.
    /// </summary>
    public bool AddEquiptTeam(int ID, int index, bool NeedWrite)
    {
        if (!HasPartnerRow(ID) || HasEquiptTeam(ID) || ID == supportTeam)
            return false;
        var placed = false;
        if (index >= 1 && index <= equipTeamList.Count)
        {
            equipTeamList[index - 1] = ID;
            placed = true;
        }
        else if (equipTeamList.Count < GetEquiptTeamUnLockPosIndex())
        {
            equipTeamList.Add(ID);
            placed = true;
        }
        if (placed && NeedWrite)
            WriteData(false);
        RefreshTeamPower();
        return true;
    }

    /// <summary>Takes the partner out of slot index; the later slots move up.</summary>
    public bool RemoveEquipTeam(int ID, int index)
    {
        if (!HasPartnerRow(ID) || index < 1 || index > equipTeamList.Count || equipTeamList[index - 1] != ID)
            return false;
        equipTeamList.RemoveAt(index - 1);
        WriteData(false);
        RefreshTeamPower();
        return true;
    }

    public void SwapTeamEquip(int pos1, int pos2) => Swap(equipTeamList, pos1, pos2);

    public bool HasEquiptTeam(int ID) => equipTeamList.Contains(ID);

    public List<int> EquipTeam => equipTeamList.ToList();

    /// <summary>The carry team's partners by slot, read in place: a kill's rewards walk it without copying it.</summary>
    public IReadOnlyList<int> CarryTeam => equipTeamList;

    public List<FriendattributeConfig?> GetEquipTeam() => equipTeamList.Select(PartnerRow).ToList();

    /// <summary>The team's rows by 1-based slot; a partner without a row leaves its slot out.</summary>
    public Dictionary<int, FriendattributeConfig> GetTeamPlayer()
    {
        var team = new Dictionary<int, FriendattributeConfig>();
        for (var k = 1; k <= equipTeamList.Count; k++)
        {
            if (PartnerRow(equipTeamList[k - 1]) is { } row)
                team[k] = row;
        }
        return team;
    }

    public bool IsTeamUnLock(int index) => IsUnlocked(TeamUnLock, index);

    public int GetTeamUnLockPosIndex() => FirstLocked(TeamUnLock);

    public int GetEquiptTeamUnLockPosIndex() => FirstLocked(TeamUnLock);

    public void TeamUnLockPos() => UnlockNext(TeamUnLock);

    /// <summary>Puts a partner in the support slot (0 empties it) and saves, whatever NeedWrite says.</summary>
    public bool AddSupportTeam(int ID, bool NeedWrite)
    {
        if (ID != 0 && !HasPartnerRow(ID))
            return false;
        if (ID == supportTeam || HasEquiptTeam(ID))
            return false;
        supportTeam = ID;
        ChangePassiveSkill();
        WriteData(false);
        return true;
    }

    public bool RemoveSupportTeam(int ID)
    {
        if (!HasPartnerRow(ID) || ID != supportTeam)
            return false;
        supportTeam = 0;
        ChangePassiveSkill();
        WriteData(false);
        return true;
    }

    public bool HasSupportTeam(int ID) => ID == supportTeam;

    public FriendattributeConfig? GetSupportTeam() => supportTeam == 0 ? null : PartnerRow(supportTeam);

    /// <summary>Whether partner index + 1 is unlocked; each time it is, the partner task hears of it.</summary>
    public bool IsFriendUnLock(int index)
    {
        if (!IsUnlocked(TeamListUnLock, index))
            return false;
        ReportPartner(index + 1);
        return true;
    }

    public void FriendUnLockPos(int value)
    {
        if (value < 0 || value >= TeamListUnLock.Length || TeamListUnLock[value] != 0)
            return;
        TeamListUnLock[value] = 1;
        ReportPartner(value + 1);
        WriteData(false);
    }

    /// <summary>value while partner value + 1 is locked; the partner list's unlock position once it is open.</summary>
    public int GetFriendUnLockPosIndex(int value)
    {
        const int UnlockedPosition = 5;
        return value >= 0 && value < TeamListUnLock.Length && TeamListUnLock[value] == 0 ? value : UnlockedPosition;
    }

    /// <summary>The learned level of partner friendType's active skill, else its first level; an empty row when it has none.</summary>
    public SkillConfig GetFriendActiveSkill(int friendType) => FriendSkill(friendType, ActiveType);

    public SkillConfig GetFriendPassiveSkill(int friendType) => FriendSkill(friendType, PassiveType);

    SkillConfig FriendSkill(int friendType, int skillType)
    {
        var low = 1000 * friendType + 199000;
        var high = 1000 * friendType + 200000;
        var found = new SkillConfig();
        foreach (var row in Rows.Values)
        {
            if (row.SkillType == skillType && row.SkillLevel == 1 && row.id > low && row.id < high)
                found = GetSameSkill(row);
        }
        return found;
    }

    void ReportPartner(int partner) =>
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.GetPartner, 1, partner, true);

    // The cached power is worked out again by whoever reads it next.
    static void RefreshTeamPower() => HomeManager.Instance.homeData.TotalTeamPower = 0;

    static FriendattributeConfig? PartnerRow(int id) => Singleton<ConfigPool>.Instance.GetConfig<FriendattributeConfig>(id);

    static bool HasPartnerRow(int id) => PartnerRow(id) != null;
}
