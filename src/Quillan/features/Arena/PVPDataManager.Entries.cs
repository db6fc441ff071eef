namespace Quillan;

public sealed partial class PVPDataManager
{
    /// <summary>
    /// Stores a monster record from the equipment page in the stored line-up: an existing record of its id takes its values,
    /// else it is appended. Then power, working copy and file follow; unsaved editor changes are dropped with the old copy.
    /// </summary>
    public void ChangeMonsterData(MonsterEquipData? monsterEquipData)
    {
        var data = StoredOrNew();
        if (monsterEquipData is null)
            return;
        if (data.Monster(monsterEquipData.Id) is { } stored)
        {
            stored.Level = monsterEquipData.Level;
            stored.StrengthLv = monsterEquipData.StrengthLv;
            stored.EquipId1 = monsterEquipData.EquipId1;
            stored.EquipCSVId1 = monsterEquipData.EquipCSVId1;
            stored.extraAdd1 = monsterEquipData.extraAdd1;
            stored.extraAdd2 = monsterEquipData.extraAdd2;
            stored.extraAdd3 = monsterEquipData.extraAdd3;
        }
        else
        {
            data.listAllMonster.Add(monsterEquipData);
        }
        Committed();
    }

    /// <summary>The same for a partner record from the partner pages.</summary>
    public void ChangePartnerData(PartnerData? partnerData)
    {
        var data = StoredOrNew();
        if (partnerData is null)
            return;
        if (data.Partner(partnerData.Id) is { } stored)
        {
            stored.Level = partnerData.Level;
            for (var slot = 1; slot <= ArenaKeys.MagicSlots; slot++)
            {
                stored.SetMagicEquip(slot, partnerData.MagicEquips[slot - 1]);
                stored.SetMagicEquipCSV(slot, partnerData.MagicEquipCSVs[slot - 1]);
            }
            stored.SkillId = partnerData.SkillId;
            stored.TeamPos = partnerData.TeamPos;
        }
        else
        {
            data.listAllPartner.Add(partnerData);
        }
        Committed();
    }

    void Committed()
    {
        CalMonsterTeamPower();
        cacheMyPVPDetailData = CopyData(myPVPDetailData);
        WriteData();
    }
}
