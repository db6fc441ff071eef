namespace Quillan;

/// <summary>The arena record of one collected monster and the piece it wears.</summary>
public sealed class MonsterEquipData
{
    _Int _Id;
    _Int _Level;
    _Int _EquipId1;
    _Int _EquipCSVId1;
    _Int _StrengthLv;

    /// <summary>Row id in the collected-monster table.</summary>
    public int Id
    {
        get => _Id.Value;
        set => _Id.Value = value;
    }

    /// <summary>The monster's level when the record was last written.</summary>
    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    /// <summary>Low 32 bits of the worn piece's unique id; 0 when nothing is worn.</summary>
    public int EquipId1
    {
        get => _EquipId1.Value;
        set => _EquipId1.Value = value;
    }

    /// <summary>Equipment row of the worn piece; 0 when nothing is worn.</summary>
    public int EquipCSVId1
    {
        get => _EquipCSVId1.Value;
        set => _EquipCSVId1.Value = value;
    }

    public int StrengthLv
    {
        get => _StrengthLv.Value;
        set => _StrengthLv.Value = value;
    }

    /// <summary>The worn piece's first three extra attributes in its order; null where it has fewer.</summary>
    public EquipAddAttribute? extraAdd1;
    public EquipAddAttribute? extraAdd2;
    public EquipAddAttribute? extraAdd3;

    /// <summary>The three extra attribute places in order.</summary>
    public EquipAddAttribute?[] ExtraAdds => [extraAdd1, extraAdd2, extraAdd3];

    public void SetExtraAdd(int place, EquipAddAttribute? value)
    {
        switch (place)
        {
            case 1:
                extraAdd1 = value;
                break;
            case 2:
                extraAdd2 = value;
                break;
            case 3:
                extraAdd3 = value;
                break;
        }
    }
}
