namespace Quillan;

/// <summary>
/// The arena record of one partner: its slot in the line-up's partner team, its practice level when last written, its arena
/// skill and the four magic pieces it wears. The bonuses are computed from the pieces' table ids, so an opponent's record
/// works without the pieces themselves.
/// </summary>
public sealed class PartnerData
{
    _Int _Level;
    _Int _SkillId;
    _Int _MagicEquip1;
    _Int _MagicEquip2;
    _Int _MagicEquip3;
    _Int _MagicEquip4;
    _Int _MagicEquipCSV1;
    _Int _MagicEquipCSV2;
    _Int _MagicEquipCSV3;
    _Int _MagicEquipCSV4;

    /// <summary>Partner id 1..8.</summary>
    public int Id;

    /// <summary>Slot 1..3 in the partner team, 0 outside it; kept for the server, the team itself is the line-up's array.</summary>
    public int TeamPos;

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    /// <summary>Skill row of the arena skill; 0 until first raised, standing for the partner row's battle skill.</summary>
    public int SkillId
    {
        get => _SkillId.Value;
        set => _SkillId.Value = value;
    }

    /// <summary>Low 32 bits of the unique id of the piece in magic slot 1; 0 for none.</summary>
    public int MagicEquip1
    {
        get => _MagicEquip1.Value;
        set => _MagicEquip1.Value = value;
    }

    public int MagicEquip2
    {
        get => _MagicEquip2.Value;
        set => _MagicEquip2.Value = value;
    }

    public int MagicEquip3
    {
        get => _MagicEquip3.Value;
        set => _MagicEquip3.Value = value;
    }

    public int MagicEquip4
    {
        get => _MagicEquip4.Value;
        set => _MagicEquip4.Value = value;
    }

    /// <summary>Equipment row of the piece in magic slot 1; 0 for none.</summary>
    public int MagicEquipCSV1
    {
        get => _MagicEquipCSV1.Value;
        set => _MagicEquipCSV1.Value = value;
    }

    public int MagicEquipCSV2
    {
        get => _MagicEquipCSV2.Value;
        set => _MagicEquipCSV2.Value = value;
    }

    public int MagicEquipCSV3
    {
        get => _MagicEquipCSV3.Value;
        set => _MagicEquipCSV3.Value = value;
    }

    public int MagicEquipCSV4
    {
        get => _MagicEquipCSV4.Value;
        set => _MagicEquipCSV4.Value = value;
    }

    /// <summary>The unique ids of the four magic slots, in slot order.</summary>
    public int[] MagicEquips => [MagicEquip1, MagicEquip2, MagicEquip3, MagicEquip4];

    /// <summary>The equipment rows of the four magic slots, in slot order.</summary>
    public int[] MagicEquipCSVs => [MagicEquipCSV1, MagicEquipCSV2, MagicEquipCSV3, MagicEquipCSV4];

    public void SetMagicEquip(int slot, int value)
    {
        switch (slot)
        {
            case 1:
                MagicEquip1 = value;
                break;
            case 2:
                MagicEquip2 = value;
                break;
            case 3:
                MagicEquip3 = value;
                break;
            case 4:
                MagicEquip4 = value;
                break;
        }
    }

    public void SetMagicEquipCSV(int slot, int value)
    {
        switch (slot)
        {
            case 1:
                MagicEquipCSV1 = value;
                break;
            case 2:
                MagicEquipCSV2 = value;
                break;
            case 3:
                MagicEquipCSV3 = value;
                break;
            case 4:
                MagicEquipCSV4 = value;
                break;
        }
    }
}
