using System;

namespace Quillan;

public sealed partial class Equipment
{
    const float SetPieceGrowth = 0.15f;
    const float PlainGrowth = 0.1f;

    /// <summary>
    /// Sets the level and builds the base attributes for it: the row's values once, then one growth step per level. Meant
    /// for a piece without base attributes; on one that has them, the row's values are added once more.
    /// </summary>
    public void SetStrengthenLevel(int value)
    {
        strengthenLevel = value;
        InitProperty();
        for (var step = 0; step < value; step++)
            Grow(equipmentConfig);
    }

    /// <summary>One level up, growing the base attributes at the rate of <paramref name="equipment"/>'s row (callers pass the piece itself).</summary>
    public void AddStrengthenLevel(Equipment equipment)
    {
        strengthenLevel++;
        Grow(equipment.equipmentConfig);
    }

    // Each step adds the product rounded up, formed in single precision: 100 × 0.15 is a shade above 15 there, so a set
    // piece's first step gives 116.
    void Grow(EquipmentConfig row)
    {
        var rate = row.Suit >= 1 ? SetPieceGrowth : PlainGrowth;
        for (var i = 0; i < baseAttribute.Count; i++)
        {
            var (key, value) = baseAttribute.GetAt(i);
            if (key != AtkSpeedKey)
                baseAttribute.SetAt(i, value + (int)MathF.Ceiling((float)value * rate));
        }
    }
}
