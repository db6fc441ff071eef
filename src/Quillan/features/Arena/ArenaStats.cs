/*
 * Holds one monster's arena values as plain fields that are changed in place. From fills them from
 * a list, Add puts a piece's attributes on top, Raise applies the partner bonus, and ToList or
 * Store hands the outcome on. The order matters: Raise scales what the fields hold at that moment,
 * so attributes added later miss the scaling.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>A monster's five arena values while they are being computed.</summary>
internal sealed class ArenaStats
{
    public int Hp;
    public int UpAtk;
    public int LowAtk;
    public int Def;
    public int Speed;

    /// <summary>
    /// The list order is Hp, UpAtk, LowAtk, Speed, Def, with Speed before Def, and ToList must keep
    /// the same one. A list shorter than five throws.
    /// </summary>
    public static ArenaStats From(List<int> list) =>
        new()
        {
            Hp = list[0],
            UpAtk = list[1],
            LowAtk = list[2],
            Speed = list[3],
            Def = list[4],
        };

    /// <summary>Adds a piece's attributes by name; names that are none of the five add nothing.</summary>
    public void Add(OrderedDictionary<string, int> attributes)
    {
        foreach (var (name, value) in attributes)
        {
            switch (name)
            {
                case nameof(eAttributeType.Hp):
                    Hp += value;
                    break;
                case nameof(eAttributeType.LowerLimitAtk):
                    LowAtk += value;
                    break;
                case nameof(eAttributeType.UpperLimitAtk):
                    UpAtk += value;
                    break;
                case nameof(eAttributeType.Def):
                    Def += value;
                    break;
                case nameof(eAttributeType.AtkSpeed):
                    Speed += value;
                    break;
                // Plain attack lifts both limits: a value of 5 turns 10 to 20 into 15 to 25.
                case nameof(eAttributeType.Atk):
                    LowAtk += value;
                    UpAtk += value;
                    break;
            }
        }
    }

    /// <summary>The partner-equipment bonus, applied only when there is one.</summary>
    public void Raise(Dictionary<int, int> equip)
    {
        if (equip.Count == 0)
            return;
        Hp = PVPDataManager.Scaled(Hp, equip, PVPDataManager.HpKey);
        UpAtk = PVPDataManager.Scaled(UpAtk, equip, PVPDataManager.AtkKey);
        LowAtk = PVPDataManager.Scaled(LowAtk, equip, PVPDataManager.AtkKey);
        Def = PVPDataManager.Scaled(Def, equip, PVPDataManager.DefKey);
        // Speed is added flat, not scaled: 100 with a bonus of 20 gives 120, and a missing key
        // adds 0.
        Speed += equip.GetValueOrDefault(PVPDataManager.SpeedKey);
    }

    public List<int> ToList() => [Hp, UpAtk, LowAtk, Speed, Def];

    public void Store(MonsterInfo monster)
    {
        monster.Hp = Hp;
        monster.UpAtk = UpAtk;
        monster.LowAtk = LowAtk;
        monster.Speed = Speed;
        monster.Def = Def;
    }
}
