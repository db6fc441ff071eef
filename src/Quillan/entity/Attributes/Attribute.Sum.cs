namespace Quillan;

public partial struct Attribute
{
    /// <summary>A new block with the sum of a and b in the strength, element and gain fields, through the setters; the rest stays 0.</summary>
    internal static Attribute Sum(in Attribute a, in Attribute b) =>
        new()
        {
            AtkSpeed = a.AtkSpeed + b.AtkSpeed,
            Hp = a.Hp + b.Hp,
            Mp = a.Mp + b.Mp,
            Atk = a.Atk + b.Atk,
            Def = a.Def + b.Def,
            Weakness = a.Weakness + b.Weakness,
            GoldAtk = a.GoldAtk + b.GoldAtk,
            WoodAtk = a.WoodAtk + b.WoodAtk,
            SoilAtk = a.SoilAtk + b.SoilAtk,
            WaterAtk = a.WaterAtk + b.WaterAtk,
            FireAtk = a.FireAtk + b.FireAtk,
            GoldDef = a.GoldDef + b.GoldDef,
            WoodDef = a.WoodDef + b.WoodDef,
            SoilDef = a.SoilDef + b.SoilDef,
            WaterDef = a.WaterDef + b.WaterDef,
            FireDef = a.FireDef + b.FireDef,
            HpRate = a.HpRate + b.HpRate,
            MpRate = a.MpRate + b.MpRate,
            AtkRate = a.AtkRate + b.AtkRate,
            DefRate = a.DefRate + b.DefRate,
            WeaknessRate = a.WeaknessRate + b.WeaknessRate,
            GoldAtkRate = a.GoldAtkRate + b.GoldAtkRate,
            WoodAtkRate = a.WoodAtkRate + b.WoodAtkRate,
            SoilAtkRate = a.SoilAtkRate + b.SoilAtkRate,
            WaterAtkRate = a.WaterAtkRate + b.WaterAtkRate,
            FireAtkRate = a.FireAtkRate + b.FireAtkRate,
            GoldDefRate = a.GoldDefRate + b.GoldDefRate,
            WoodDefRate = a.WoodDefRate + b.WoodDefRate,
            SoilDefRate = a.SoilDefRate + b.SoilDefRate,
            WaterDefRate = a.WaterDefRate + b.WaterDefRate,
            FireDefRate = a.FireDefRate + b.FireDefRate,
            CriticalRate = a.CriticalRate + b.CriticalRate,
            DodgeRate = a.DodgeRate + b.DodgeRate,
            Lucky = a.Lucky + b.Lucky,
            ExtraGold = a.ExtraGold + b.ExtraGold,
            ExtraExp = a.ExtraExp + b.ExtraExp,
        };
}
